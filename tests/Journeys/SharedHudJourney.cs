/*
 * Checks the layout and state of the interface pieces that the lobby and the race share, reading
 * them from the static GameUI and from the canvas of a running TestGame. The journeys reach the
 * lobby, end the tutorial and then, for the race cases, enter a race through RaceGame and wait
 * until something shows or a lap is done. Overlap is judged by intersecting rectangles, so the
 * game has to run a moment after a change before they are measured.
 */
using Yorbline.Content.Screens.Kit;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>The lobby and the race share one boost button, one tap gauge and one right-hand group, made by the race HUD.</summary>
public sealed class SharedHudJourney
{
    [Fact]
    public void The_lobby_shows_the_race_huds_right_hand_group_above_the_tab_bar_with_the_crew_button()
    {
        using var game = TestGame.InLobby();
        var ui = GameUI.instance;
        ui.tutorialEnd();
        game.Advance(1);

        var right = ui.rightBtn!;
        Assert.Equal("RaceHud/rightBtn", right.Path);
        // Checked by reference: the lobby has to use the very nodes under RaceHud, and a
        // look-alike copy would fail.
        Assert.Same(right, ui.boostBtn!.Parent);
        Assert.Same(right, ui.mainBTN[GameUI.TapBoostGaugeEntry]!.Parent);
        Assert.NotNull(right.Find(GameUI.PitStopGroupName));
        Assert.True(right.Find(GameUI.TeamChangeButton)!.VisibleInHierarchy);
        Assert.NotNull(ui.noticsBTN[6]);

        var tabBar = ui.mainBTN[GameUI.MenuBarButton]!.Rect;
        var boost = ui.boostBtn.Rect;
        // Y grows downwards, so standing above the tab bar means that the button's bottom edge is
        // at or before the bar's top edge.
        Assert.True(boost.Max.Y <= tabBar.Y, $"The boost button ({boost}) reaches into the tab bar ({tabBar}).");
        Assert.True(ui.mainBTN[GameUI.OfficialRaceButton]!.Rect.Intersect(boost).IsEmpty);
        Assert.True(right.Find(GameUI.TeamChangeButton)!.Rect.Intersect(boost).IsEmpty);
    }

    [Fact]
    public void The_training_track_offers_the_tap_gauge_from_the_first_start_and_after_a_restart()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        game.Advance(1);
        Assert.True(GameUI.instance.mainBTN[GameUI.TapBoostGaugeEntry]!.VisibleInHierarchy, "No tap gauge on the first start's training track.");

        // The tutorial is not ended again after the restart, so the gauge has to appear from the
        // saved state alone.
        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
        game.Advance(1);
        Assert.True(GameUI.instance.mainBTN[GameUI.TapBoostGaugeEntry]!.VisibleInHierarchy, "No tap gauge on the training track after a restart.");
    }

    [Fact]
    public void In_a_race_no_two_pieces_of_the_hud_cover_each_other()
    {
        using var game = TestGame.InLobby();
        var ui = GameUI.instance;
        ui.tutorialEnd();
        // The ui reference taken in the lobby is used on into the race, as no restart replaces it.
        RaceGame.Enter(game);
        game.WaitUntil(() => ui.mainBTN[GameUI.TapBoostGaugeEntry]!.VisibleInHierarchy, "the race buttons to show");
        game.Advance(1);

        var canvas = game.Game.Runtime.GetService<UiCanvas>()!;
        List<UiNode> pieces =
        [
            ui.mainBTN[GameUI.CameraButtonEntry]!,
            ui.mainBTN[GameUI.StandingsEntry]!,
            ui.infoRaceTrack!,
            canvas.Find("RaceHud/RacePanel/Status")!,
            canvas.Find("RaceHud/RacePanel/Dash")!,
            ui.boostBtn!,
            ui.mainBTN[GameUI.TapBoostGaugeEntry]!,
        ];
        // Visibility comes first, since a hidden piece could pass the overlap check without
        // proving anything about the screen.
        Assert.All(pieces, static piece => Assert.True(piece.VisibleInHierarchy, piece.Path + " is hidden."));
        for (var i = 0; i < pieces.Count; i++)
        {
            // Starting at i + 1 compares a pair once and never a piece with itself; seven pieces
            // give 21 pairs.
            for (var j = i + 1; j < pieces.Count; j++)
            {
                Assert.True(pieces[i].Rect.Intersect(pieces[j].Rect).IsEmpty, $"{pieces[i].Path} covers {pieces[j].Path}.");
            }
        }
    }

    [Fact]
    public void A_standings_row_shows_its_place_tag_pit_mark_lap_count_and_final_lap_flag_side_by_side()
    {
        using var game = TestGame.InLobby();
        var ui = GameUI.instance;
        ui.tutorialEnd();
        RaceGame.Enter(game);
        game.WaitUntil(() => ui.mainBTN[GameUI.StandingsEntry]!.VisibleInHierarchy, "the standings to show");

        var panel = ui.mainBTN[GameUI.StandingsEntry]!;
        for (var row = 0; row < rankPoint.Rows; row++)
        {
            var line = panel.Find("Row" + row)!;
            var laps = (Label)line.Find("Laps")!;
            // Ten laps gives a two-digit count, a wider text to fit than a single digit.
            laps.Text = rankPoint.LapText(10);
            foreach (var mark in new[] { "Me", "FinalLap", "Slow", "MyPit" })
            {
                // The marks are forced on together, so the row is measured at its fullest whatever
                // the race's actual standings are.
                line.Find(mark)!.Visible = true;
            }

            game.Advance(0.1);
            Assert.False(laps.Overflows, $"Row {row}'s lap count {laps.Text} does not fit.");
            // MyPit is left out because it shares its place with Slow, as the last check of the
            // row demands; listing both would report an overlap.
            List<UiNode> pieces = [line.Find("Place")!, line.Find("Me/You")!, line.Find("Slow")!, laps, line.Find("FinalLap")!];
            for (var i = 0; i < pieces.Count; i++)
            {
                for (var j = i + 1; j < pieces.Count; j++)
                {
                    Assert.True(pieces[i].Rect.Intersect(pieces[j].Rect).IsEmpty, $"{pieces[i].Path} covers {pieces[j].Path}.");
                }
            }

            Assert.Equal(line.Find("Slow")!.Rect, line.Find("MyPit")!.Rect);
        }
    }

    [Fact]
    public void A_lap_of_the_race_wears_the_race_panels_durability_gauge_as_it_wears_the_car()
    {
        using var game = TestGame.InLobby();
        var ui = GameUI.instance;
        ui.tutorialEnd();
        RaceGame.Enter(game);
        // The wait is raised from the default 30 game seconds to 120, to leave time for a full
        // lap.
        game.WaitUntil(static () => GV.gTrackCount >= 1, "the player's first lap", timeoutSeconds: 120);
        // A few more steps let the gauge take up the durability left by the lap.
        game.Advance(0.1);

        var car = myAccount.instance!.account.mInfo!.mCarInfo!;
        // The share of durability left, from 1 when unworn down to 0; the cast keeps the division
        // from dropping the fraction.
        var worn = (float)car.mDurability / ui.MaxDurability();
        // Without wear a gauge that is simply always full would pass, so the journey insists on a
        // value below 1.
        Assert.True(worn < 1f, "The fixture needs a lap that wears the car.");
        var gauge = (Gauge)game.Node("RaceHud/RacePanel/Status/DurabilityGauge");
        Assert.True(gauge.VisibleInHierarchy);
        // Compared to three decimals, as both sides are rounded floats.
        Assert.Equal(worn, gauge.Level, 3);
    }
}
