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
        // Whatever is open closes first through its own close action, as the back key would close it, so that
        // one lobby window shows at a time and none is left open without its way back.
        GameManager.RunAndClearBack();

        Window.Visible = true;
        Window.BringToFront();
        GameManager.instance.OnBack = Close;
        opened();
    }

    /// <summary>Runs the window's set-up without showing it, for a host that shows it itself.</summary>
    public void SetUp() => opened();

    /// <summary>Hides the window.</summary>
    public void Close()
    {
        Window.Visible = false;
        GameManager.instance.ReleaseBack(Close);
    }
}
