using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// The team upgrade window and the epic section as lobby windows: the window switcher opens them from their
/// tabs and closes them with the tab, the controllers keeping their own checks while they show.
/// </summary>
public static class GarageWindows
{
    /// <summary>Builds both windows under <paramref name="parent"/> and registers them with the window switcher.</summary>
    public static void Register(UiNode parent, SceneObject host, MainWinCtrl switcher)
    {
        ArgumentNullException.ThrowIfNull(switcher);
        var team = TeamUpgradeScreen.Build(parent, host);
        var epic = EpicPartsScreen.Build(parent, host);
        switcher.Register(LobbyWindow.Team, team.window!, new TeamWindow(team));
        switcher.Register(LobbyWindow.Epic, epic.window!, new EpicWindow(epic));
    }

    private sealed class TeamWindow(TeamCtrl team) : ILobbyWindow
    {
        public void SetUp(bool withTabs) => team.Open();

        public void Hidden() => team.Close();
    }

    private sealed class EpicWindow(EpicBtnCtrl epic) : ILobbyWindow
    {
        public void SetUp(bool withTabs) => epic.Open(withTabs);

        public void Hidden() => epic.Close();
    }
}
