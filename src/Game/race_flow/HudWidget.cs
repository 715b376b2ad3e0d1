using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// A controller bound to one HUD widget. The widget being shown or hidden plays the part of the component
/// being enabled or disabled: the controller hears of each change at its next step and runs its per-frame
/// and fixed steps only while the widget shows.
/// </summary>
public abstract class HudWidget : Component
{
    private bool shown;

    /// <summary>The widget this controller drives.</summary>
    public UiNode? Widget { get; private set; }

    /// <summary>True while the widget shows and the controller runs its steps.</summary>
    public bool Shown => shown;

    /// <summary>Hands over the widget and takes its current visibility as the starting state.</summary>
    public void BindWidget(UiNode widget)
    {
        ArgumentNullException.ThrowIfNull(widget);
        Widget = widget;
        OnBind(widget);
        shown = false;
        Watch();
    }

    /// <summary>Looks up the widget's parts once it is handed over.</summary>
    protected virtual void OnBind(UiNode widget)
    {
    }

    /// <summary>The widget has come into view.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>The widget has gone out of view.</summary>
    protected virtual void OnHidden()
    {
    }

    /// <summary>One frame's work while the widget shows.</summary>
    protected virtual void Step()
    {
    }

    /// <summary>One fixed step's work while the widget shows.</summary>
    protected virtual void FixedStep()
    {
    }

    /// <summary>Brings the controller's state in line with the widget's visibility now.</summary>
    public void Watch()
    {
        var visible = Widget?.VisibleInHierarchy ?? false;
        if (visible == shown)
        {
            return;
        }

        shown = visible;
        if (visible)
        {
            OnShown();
        }
        else
        {
            OnHidden();
        }
    }

    /// <inheritdoc />
    protected sealed override void Update()
    {
        Watch();
        if (shown)
        {
            Step();
        }
    }

    /// <inheritdoc />
    protected sealed override void FixedUpdate()
    {
        Watch();
        if (shown)
        {
            FixedStep();
        }
    }
}
