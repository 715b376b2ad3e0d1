using Yorbline.Content.Screens.Main;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// Puts the team upgrade window and the epic section behind their tabs of the menu bar: a tab opens its
/// window, closing the other first, and a second press closes it again.
/// </summary>
public static class GarageTabs
{
    /// <summary>Builds both windows under <paramref name="parent"/> and binds the tabs found in <paramref name="menuBar"/>.</summary>
    public static (TeamCtrl Team, EpicBtnCtrl Epic) Attach(UiNode parent, UiNode? menuBar, SceneObject host)
    {
        var team = TeamUpgradeScreen.Build(parent, host);
        var epic = EpicPartsScreen.Build(parent, host);
        if (menuBar?.Find(GameUI.MenuButtons[2]) is Button teamTab)
        {
            LobbyButton.Bind(teamTab, () => Toggle(team.IsOpen, epic.IsOpen ? epic.Close : null, team.Open, team.Close));
        }

        if (menuBar?.Find(GameUI.MenuButtons[3]) is Button epicTab)
        {
            LobbyButton.Bind(epicTab, () => Toggle(epic.IsOpen, team.IsOpen ? team.Close : null, () => epic.Open(), epic.Close));
        }

        return (team, epic);
    }

    private static void Toggle(bool open, Action? closeOther, Action openThis, Action closeThis)
    {
        if (open)
        {
            closeThis();
            return;
        }

        closeOther?.Invoke();
        openThis();
    }
}
