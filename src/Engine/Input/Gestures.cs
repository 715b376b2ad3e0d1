using System.Numerics;

namespace Yorbline.Engine.Input;

/// <summary>
/// Reads the pointer and wheel of each step as the touches of a phone: tap, drag, hold and pinch. Call
/// <see cref="Step"/> once per step, before anything reads the results.
/// </summary>
public sealed class Gestures
{
    /// <summary>Longest press in real seconds that still counts as a tap.</summary>
    public const float TapMaxSeconds = 0.3f;

    /// <summary>Window pixels the pointer may wander from where it went down before a press becomes a drag.</summary>
    public const float DragThresholdPixels = 12f;

    /// <summary>Real seconds a still press lasts before it counts as a hold.</summary>
    public const float HoldSeconds = 0.5f;

    /// <summary>Change of the pinch scale for one unit of wheel movement: 0.1 zooms in by a tenth.</summary>
    public const float PinchPerWheelStep = 0.1f;

    private bool down;
    private bool holdFired;
    private float heldSeconds;
    private Vector2 last;

    /// <summary>True on the step a tap ended.</summary>
    public bool Tapped { get; private set; }

    /// <summary>Where the last tap was, in window pixels.</summary>
    public Vector2 TapPosition { get; private set; }

    /// <summary>True on the step a press became a drag.</summary>
    public bool DragStarted { get; private set; }

    /// <summary>True from the step a drag started until the step it ended.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>True on the step a drag ended.</summary>
    public bool DragEnded { get; private set; }

    /// <summary>Where the current or last drag began, in window pixels.</summary>
    public Vector2 DragStart { get; private set; }

    /// <summary>How far the drag moved this step, in window pixels; on its first step, all the way from where it began.</summary>
    public Vector2 DragDelta { get; private set; }

    /// <summary>True on the step a still press became a hold.</summary>
    public bool HoldStarted { get; private set; }

    /// <summary>True while a hold lasts.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>Where the press went down, in window pixels.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>Zoom factor of this step's pinch: 1 for none, above 1 to spread the fingers, below 1 to pinch them.</summary>
    public float PinchScale { get; private set; } = 1f;

    /// <summary>Reads this step's input; <paramref name="realDeltaSeconds"/> is the unscaled length of the step.</summary>
    public void Step(InputState input, float realDeltaSeconds)
    {
        Tapped = false;
        DragStarted = false;
        DragEnded = false;
        DragDelta = Vector2.Zero;
        HoldStarted = false;
        PinchScale = MathF.Pow(1f + PinchPerWheelStep, input.Wheel);

        if (input.PointerPressed)
        {
            down = true;
            holdFired = false;
            heldSeconds = 0f;
            IsDragging = false;
            PressPosition = input.Pointer;
            last = input.Pointer;
        }
        else if (down)
        {
            heldSeconds += realDeltaSeconds;
        }

        if (down)
        {
            Track(input.Pointer);
        }

        if (input.PointerReleased && down)
        {
            Release(input.Pointer);
        }
    }

    private void Track(Vector2 pointer)
    {
        if (IsDragging)
        {
            DragDelta = pointer - last;
        }
        else if (Vector2.Distance(pointer, PressPosition) > DragThresholdPixels)
        {
            IsDragging = true;
            IsHolding = false;
            DragStarted = true;
            DragStart = PressPosition;
            DragDelta = pointer - PressPosition;
        }
        else if (!holdFired && heldSeconds >= HoldSeconds)
        {
            holdFired = true;
            IsHolding = true;
            HoldStarted = true;
        }

        last = pointer;
    }

    private void Release(Vector2 pointer)
    {
        down = false;
        IsHolding = false;
        if (IsDragging)
        {
            IsDragging = false;
            DragEnded = true;
        }
        else if (!holdFired && heldSeconds <= TapMaxSeconds)
        {
            Tapped = true;
            TapPosition = pointer;
        }
    }
}
