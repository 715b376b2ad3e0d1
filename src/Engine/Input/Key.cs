namespace Yorbline.Engine.Input;

/// <summary>The keys the game reacts to.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,

    /// <summary>Confirms.</summary>
    Enter,

    /// <summary>Boost and the pedal.</summary>
    Space,

    /// <summary>Deletes the character before the caret.</summary>
    Backspace,

    /// <summary>Moves the caret or a selection left.</summary>
    Left,

    /// <summary>Moves the caret or a selection right.</summary>
    Right,

    /// <summary>Moves up; shifts up in the dashboard.</summary>
    Up,

    /// <summary>Moves down; shifts down in the dashboard.</summary>
    Down,

    /// <summary>Next field.</summary>
    Tab,

    /// <summary>Letter keys the race buttons show.</summary>
    A,

    /// <summary>Letter key.</summary>
    B,

    /// <summary>Letter key.</summary>
    D,

    /// <summary>Letter key.</summary>
    E,

    /// <summary>Letter key.</summary>
    P,

    /// <summary>Letter key.</summary>
    Q,

    /// <summary>Letter key.</summary>
    S,

    /// <summary>Letter key.</summary>
    W,

    /// <summary>Number key 1.</summary>
    One,

    /// <summary>Number key 2.</summary>
    Two,

    /// <summary>Number key 3.</summary>
    Three,

    /// <summary>Number key 4.</summary>
    Four,

    /// <summary>Letter key.</summary>
    G,
}
