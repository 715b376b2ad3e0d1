using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// A lobby window whose Back button runs the back slot. When the window is switched off every page but the
/// first goes with it, so it opens again on its first page.
/// </summary>
public class winMain
{
    /// <summary>The window's node; its first child is the page shown on opening.</summary>
    public UiNode? window;

    /// <summary>The Back button: runs and clears the back slot.</summary>
    public void OnBack() => GameManager.RunAndClearBack();

    /// <summary>Shows or switches off the window; switching off hides every child but the first.</summary>
    public void SetActive(bool active)
    {
        if (window is null)
        {
            return;
        }

        window.Visible = active;
        if (active)
        {
            return;
        }

        for (var i = 1; i < window.Children.Count; i++)
        {
            window.Children[i].Visible = false;
        }
    }
}

/// <summary>A popup-like window with Back and Exit buttons; it keeps the first-page rule of <see cref="winMain"/>.</summary>
public sealed class popupMain : winMain
{
    /// <summary>The Exit button: quits the game through the platform's quit service, when there is one.</summary>
    public void OnExit() => GameUI.instance.Runtime.GetService<IAppQuit>()?.Quit();
}
