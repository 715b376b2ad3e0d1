using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The PVP race on the main screen: the race manager and the race road on the persistent host, the dashboard, the
/// wheel-nut game and the result window on a layer of their own, and the matching screen over the lobby. The
/// event race's lights, clock and mini-maps serve the PVP race as well.
/// </summary>
public static class PvpRaceHud
{
    /// <summary>Builds the layer and the matching screen on the canvas root and hands their controllers to the main screen controller.</summary>
    public static void Build(UiNode parent, GameUI ui, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        var manager = ui.getPVPMgr ?? throw new InvalidOperationException("The PVP lobby's manager is built before the race's panels.");
        var flow = ui.PvpFlow ?? throw new InvalidOperationException("The PVP race flow is built before the race's panels.");
        manager.Flow = flow;
        var dash = host.AddComponent<dashboardCtrl>();
        var screw = host.AddComponent<screwCtrl>();
        var boost = host.AddComponent<pvpBoostCtrl>();
        var result = host.AddComponent<pvpResultCtrl>();
        manager.Dashboard = dash;
        manager.Screw = screw;
        manager.BoostButton = boost;
        manager.Result = result;
        var judge = PvpJudgeText.Build(host);
        manager.judgeText = judge;

        var layer = parent.Add(new UiNode("PvpHud") { BlocksPointer = false });
        layer.Stretch();
        manager.dashUI = layer.Add(PvpDashboard.Build(host, dash, boost, judge));
        manager.screwUI = layer.Add(PvpNutGame.Build(host, screw, judge));
        PvpInfoCards.Build(layer, manager);
        layer.Add(PvpResultWindow.Build(host, result, manager));
        parent.Add(PvpMatching.Build(ui, host));
    }
}
