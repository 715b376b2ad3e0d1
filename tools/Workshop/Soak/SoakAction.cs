namespace Yorbline.Workshop.Soak;

/// <summary>The kinds of thing the soak's player does, each with how often it is chosen.</summary>
public enum SoakAction
{
    /// <summary>Presses one of the controls that can be pressed where they show.</summary>
    PressControl,

    /// <summary>Taps anywhere on the screen.</summary>
    TapAnywhere,

    /// <summary>Drags across the screen, as to orbit a camera or scroll a list.</summary>
    Drag,

    /// <summary>Taps a key the game listens to.</summary>
    TapKey,

    /// <summary>Holds a key for a while, as the pedal is held.</summary>
    HoldKey,

    /// <summary>Types text into whatever field has the focus.</summary>
    Type,

    /// <summary>Watches the game for a moment.</summary>
    Wait,

    /// <summary>Watches the game for long enough that a race can end.</summary>
    LongWait,

    /// <summary>Quits the game, saving, and starts it again later.</summary>
    Restart,

    /// <summary>Takes the game server away, or brings it back.</summary>
    ToggleServer,

    /// <summary>Sets the device's clock forwards or back.</summary>
    SetClock,
}
