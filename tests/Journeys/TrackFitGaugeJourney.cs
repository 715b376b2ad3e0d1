/*
 * Starts a lobby game with a huge experience balance, reads the gauge on the race button, presses
 * one engine upgrade in the team window and expects the fill to rise. The last check recomputes
 * the ratio from the car's performance and that of the current track, which ties the gauge to the
 * formula as well as to the direction of change.
 */
using System.Numerics;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>The lobby's race button shows how well the car's upgrades match the current track, and the gauge follows the upgrades.</summary>
public sealed class TrackFitGaugeJourney
{
    private const string Gauge = "Main/LobbyHud/BTN_Race/" + GameUI.LobbyTrackFitName;
    private const string Fill = Gauge + "/" + GameUI.LobbyTrackFitFillName;
    private const string TeamTab = "Main/LobbyHud/MenuBar/Tabs/BTN_TeamUpgrade";
    private const string TeamList = "Main/LobbyHud/TeamWin/List";
    private const string EngineRow = TeamList + "/Content/Part_01";

    [Fact]
    public void The_race_button_carries_the_track_fit_gauge_and_an_engine_step_bought_in_the_team_window_fills_it_further()
    {
        using var game = TestGame.InLobby(exp: BigInteger.Pow(10, 30));
        var ui = GameUI.instance;
        ui.tutorialEnd();
        game.Advance(1);
        var fill = (Image)game.Node(Fill);
        Assert.True(fill.VisibleInHierarchy, "The track-performance gauge is not on the lobby's race button.");
        Assert.Same(ui.spTrackValue, fill);
        var before = fill.FillAmount;
        Assert.InRange(before, 0.01f, GameUI.PerformanceRising);

        game.Press(TeamTab).Advance(0.5);
        var list = (ScrollView)game.Node(TeamList);
        // The list scrolls, so the engine row is brought to the centre before its button is
        // pressed. Its position is looked up, so a reordered list still works.
        list.CenterOn(list.Items.ToList().IndexOf(game.Node(EngineRow)), animate: false);
        game.Advance(0.1);
        game.Press(EngineRow + "/Price/BTN_Upgrade").Advance(0.5);

        Assert.True(fill.FillAmount > before, $"The gauge stayed at {before} after an engine step.");
        // Compared to four decimal places.
        Assert.Equal(GameUI.PerformanceRatio(ui.getCarChangeValue(0, false), (float)trackStorage.Get(myAccount.instance!.account.mInfo!.currentTrack).Performance_All), fill.FillAmount, 4);
    }
}
