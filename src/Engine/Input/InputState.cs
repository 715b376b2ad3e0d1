using System.Numerics;

namespace Yorbline.Engine.Input;

/// <summary>What the player did during the current step: pointer, wheel, keys and typed text. The platform or a test fills it.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly System.Text.StringBuilder typed = new();

    /// <summary>Pointer position in window pixels.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>True while the primary button or finger is down.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>True on the step the pointer went down.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>True on the step the pointer went up.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Wheel movement this step; positive away from the user. Stands in for a pinch.</summary>
    public float Wheel { get; private set; }

    /// <summary>Text typed this step.</summary>
    public string TypedText => typed.ToString();

    /// <summary>True while the key is down.</summary>
    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>True on the step the key went down.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>True on the step the key went up.</summary>
    public bool WasReleased(Key key) => released.Contains(key);

    /// <summary>Moves the pointer.</summary>
    public void MovePointer(Vector2 position) => Pointer = position;

    /// <summary>Puts the pointer down at a position.</summary>
    public void PressPointer(Vector2 position)
    {
        Pointer = position;
        if (!PointerHeld)
        {
            PointerHeld = true;
            PointerPressed = true;
        }
    }

    /// <summary>Lifts the pointer at a position.</summary>
    public void ReleasePointer(Vector2 position)
    {
        Pointer = position;
        if (PointerHeld)
        {
            PointerHeld = false;
            PointerReleased = true;
        }
    }

    /// <summary>Adds wheel movement.</summary>
    public void Scroll(float amount) => Wheel += amount;

    /// <summary>Puts a key down.</summary>
    public void PressKey(Key key)
    {
        if (held.Add(key))
        {
            pressed.Add(key);
        }
    }

    /// <summary>Lifts a key.</summary>
    public void ReleaseKey(Key key)
    {
        if (held.Remove(key))
        {
            released.Add(key);
        }
    }

    /// <summary>Adds typed characters.</summary>
    public void Type(string text) => typed.Append(text);

    /// <summary>Clears the one-step events; call after each step.</summary>
    public void EndStep()
    {
        PointerPressed = false;
        PointerReleased = false;
        Wheel = 0f;
        pressed.Clear();
        released.Clear();
        typed.Clear();
    }
}
