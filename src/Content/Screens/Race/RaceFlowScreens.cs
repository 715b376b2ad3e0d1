using Yorbline.Content.Tracks;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Race;

/// <summary>Builds the race flow's screens for the main screen controller, and the race scene's own objects.</summary>
public static class RaceFlowScreens
{
    /// <summary>
    /// Builds the ladder and the result window on a canvas and hands them to the controller, before the
    /// controller wakes on <paramref name="host"/>. The race's banners come from <see cref="RaceFlowHud"/>.
    /// </summary>
    public static trackraceCtrl Build(UiNode root, GameUI ui, SceneObject host, UiNode? dollarCounter = null)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        var ladder = host.GetOrAddComponent<trackraceCtrl>();
        LadderScreen.Build(root, ladder);
        ConfirmPanelsScreen.Build(root, ladder, host);
        ui.trackWin = ladder;
        ResultScreen.Build(root, ui, dollarCounter);
        return ladder;
    }

    /// <summary>The race scene: its manager with the victory stand and the intro, which it hands to the controller when it wakes.</summary>
    public static void BuildRaceScene(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var stand = VictoryStand.Build(runtime);
        var scene = new SceneObject(runtime, nameof(RaceMgr));
        scene.SetActive(false);
        var manager = scene.AddComponent<RaceMgr>();
        manager.victory = stand;
        manager.cutscene = RaceIntro.Build(runtime);
        scene.SetActive(true);
    }
}
