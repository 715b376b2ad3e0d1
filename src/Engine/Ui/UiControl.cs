using System.Numerics;

namespace Yorbline.Engine.Ui;

/// <summary>A panel that the pointer acts on: the canvas sends it presses, drags, releases and wheel turns.</summary>
public abstract class UiControl : Panel
{
    /// <summary>Makes a control with a name.</summary>
    protected UiControl(string name)
        : base(name)
    {
    }

    /// <summary>True while the pointer is over the control and nothing covers it.</summary>
    public bool Hovered { get; internal set; }

    /// <summary>True while the pointer went down on the control and has not been lifted.</summary>
    public bool Pressed { get; internal set; }

    /// <summary>The pointer went down on the control, at a point in reference pixels.</summary>
    protected internal virtual void OnPointerDown(Vector2 point)
    {
    }

    /// <summary>The pointer moved while held, by a delta in reference pixels.</summary>
    protected internal virtual void OnPointerDrag(Vector2 point, Vector2 delta)
    {
    }

    /// <summary>The pointer was lifted; <paramref name="inside"/> says whether it was over the control.</summary>
    protected internal virtual void OnPointerUp(Vector2 point, bool inside)
    {
    }

    /// <summary>The press was taken over by a scroll view that the pointer started to drag.</summary>
    protected internal virtual void OnPointerCancel()
    {
    }

    /// <summary>The wheel turned over the control.</summary>
    protected internal virtual void OnWheel(float amount)
    {
    }

    /// <summary>Runs a handler of game code, logging an exception with the control's path instead of letting it escape.</summary>
    protected void Invoke(Action? handler)
    {
        if (handler is null)
        {
            return;
        }

        try
        {
            handler();
        }
        catch (Exception ex)
        {
            var log = Canvas?.Log;
            if (log is null)
            {
                throw;
            }

            log.Error($"Exception in an interface handler on '{Path}': {ex.Message}", ex);
        }
    }
}
