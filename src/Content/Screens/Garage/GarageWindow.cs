using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// A garage window and how it opens: shown on top with its close action in the back slot, then its
/// controller's set-up runs; closing hides it and empties the back slot when the slot still holds its close.
/// </summary>
public sealed class GarageWindow(UiNode window, Action opened)
{
    /// <summary>The window's panel.</summary>
    public UiNode Window { get; } = window;

    /// <summary>Shows the window and sets it up.</summary>
    public void Open()
    {
        // One garage window at a time, so the track keeps the rest of the screen.
        if (GameManager.instance.OnBack?.Target is GarageWindow other && other != this)
        {
            other.Close();
        }

        Window.Visible = true;
        Window.BringToFront();
        GameManager.instance.OnBack = Close;
        opened();
    }

    /// <summary>Hides the window.</summary>
    public void Close()
    {
        Window.Visible = false;
        if (GameManager.instance.OnBack == Close)
        {
            GameManager.instance.OnBack = null;
        }
    }
}
