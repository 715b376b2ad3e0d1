using System.Numerics;

namespace Yorbline.Engine.Input;

/// <summary>
/// Input events in the order the platform saw them, handed to the logic one step at a time. A step takes events
/// until one would change a button or key that already changed in that step, or move the pointer after it went
/// down or up; the rest wait for the next step.
/// So a click whose press and release arrive together is seen down on one step and up on the next, however slow
/// the frame that brought it, and the same events always make the same steps.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();
    private readonly HashSet<Key> keysChanged = [];
    private bool pointerChanged;

    /// <summary>Events not yet handed to a step.</summary>
    public int Count => events.Count;

    /// <summary>Queues a pointer move.</summary>
    public void MovePointer(Vector2 position) => events.Enqueue(new InputEvent(InputEventKind.Move, position));

    /// <summary>Queues the pointer going down at a position.</summary>
    public void PressPointer(Vector2 position) => events.Enqueue(new InputEvent(InputEventKind.PointerDown, position));

    /// <summary>Queues the pointer coming up at a position.</summary>
    public void ReleasePointer(Vector2 position) => events.Enqueue(new InputEvent(InputEventKind.PointerUp, position));

    /// <summary>Queues a key going down.</summary>
    public void PressKey(Key key) => events.Enqueue(new InputEvent(InputEventKind.KeyDown, Key: key));

    /// <summary>Queues a key coming up.</summary>
    public void ReleaseKey(Key key) => events.Enqueue(new InputEvent(InputEventKind.KeyUp, Key: key));

    /// <summary>Queues wheel movement; positive away from the user.</summary>
    public void Scroll(float amount) => events.Enqueue(new InputEvent(InputEventKind.Wheel, Amount: amount));

    /// <summary>Queues typed text.</summary>
    public void Type(string text) => events.Enqueue(new InputEvent(InputEventKind.Text, Text: text));

    /// <summary>Hands the events of one step to the step's input, keeping back those that must wait for the next.</summary>
    public void Deliver(InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        pointerChanged = false;
        keysChanged.Clear();
        while (events.TryPeek(out var next) && TryApply(next, input))
        {
            events.Dequeue();
        }
    }

    /// <summary>Applies an event to this step's input, unless it changes what already changed in this step.</summary>
    private bool TryApply(InputEvent next, InputState input)
    {
        switch (next.Kind)
        {
            case InputEventKind.PointerDown or InputEventKind.PointerUp:
                if (pointerChanged)
                {
                    return false;
                }

                pointerChanged = true;
                if (next.Kind == InputEventKind.PointerDown)
                {
                    input.PressPointer(next.Position);
                }
                else
                {
                    input.ReleasePointer(next.Position);
                }

                return true;
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                if (!keysChanged.Add(next.Key))
                {
                    return false;
                }

                if (next.Kind == InputEventKind.KeyDown)
                {
                    input.PressKey(next.Key);
                }
                else
                {
                    input.ReleaseKey(next.Key);
                }

                return true;
            case InputEventKind.Move:
                // The interface reads the pointer where a step ends: a move after a press or release waits, so
                // that a button is let go where the player let it go.
                if (pointerChanged)
                {
                    return false;
                }

                input.MovePointer(next.Position);
                return true;
            case InputEventKind.Wheel:
                input.Scroll(next.Amount);
                return true;
            default:
                input.Type(next.Text!);
                return true;
        }
    }

    private enum InputEventKind
    {
        Move,
        PointerDown,
        PointerUp,
        KeyDown,
        KeyUp,
        Wheel,
        Text,
    }

    private readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, Key Key = default, float Amount = 0f, string? Text = null);
}
