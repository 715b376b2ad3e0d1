using Yorbline.Content.Screens.Kit;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>In an official race the HUD follows the car: its durability gauge wears lap by lap, and its place shows beside the laps.</summary>
public sealed class RaceCarStatusJourney
{
    /// <summary>Longest a three-lap race may take, in game seconds.</summary>
    private const double RaceSeconds = 300;

    private const string RaceGauge = "RaceHud/RacePanel/Status/Wear/DurabilityGauge";
    private const string PitInMark = "RaceHud/RacePanel/Status/Wear/Sprite_Pitin";
    private const string CarMarker = "RaceHud/RacePanel/Status";

    /// <summary>Reference pixels the marker may stand beside or above the top of the car on screen.</summary>
    private const float MarkerSlackPixels = 40f;
    private const string PlaceLabel = "LapCount/lbRank";
    private const string ResultPlace = "RaceResultSucc/Result/Place";

    /// <summary>An engine level that finishes the first race in the middle of the field.</summary>
    private const int MidFieldEngineLevel = 6;

    /// <summary>Game seconds the result is left open while the field drives on behind it.</summary>
    private const double ResultSettleSeconds = 10;

    [Fact]
    public void The_race_panels_durability_gauge_empties_as_the_laps_wear_the_car()
    {
        using var game = TestGame.InLobby();
        var ui = GameUI.instance;
        ui.tutorialEnd();
        RaceGame.Enter(game);
        game.WaitUntil(() => game.Node(RaceGauge).VisibleInHierarchy, "the race panel");
        var car = myAccount.instance!.account.mInfo!.mCarInfo!;
        var gauge = (Gauge)game.Node(RaceGauge);
        Assert.Equal(1f, gauge.Level);

        var full = car.mDurability;
        game.WaitUntil(() => car.mDurability < full, "a lap to wear the car", RaceSeconds);
        game.Advance(0.1);
        var expected = (float)car.mDurability / ui.MaxDurability();
        Assert.True(Math.Abs(gauge.Level - expected) < 0.001f, $"The race panel's gauge shows {gauge.Level} for a car worn to {expected} of its durability.");
    }

    [Fact]
    public void The_cars_marker_floats_just_over_the_players_car_on_screen_and_goes_for_the_pit_stop()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        RaceGame.Enter(game);
        game.WaitUntil(() => game.Node(CarMarker).VisibleInHierarchy, "the car's marker");
        game.Advance(1);

        // Under every camera the marker stands over the player's car: beside its middle, above its wheels and no
        // more than a car's height above its roof, whichever height the rig aims at.
        var track = GameManager.instance.mTrackMgr!;
        var car = track.mymakeCars[track.myCarNumber]!.Transform;
        var screen = game.Node("RaceHud/RacePanel").Rect;
        var shown = 0;
        for (var rig = 0; rig < track.mainCam.Count; rig++)
        {
            if (game.Node(CarMarker).Visible)
            {
                shown++;
                var marker = game.Node(CarMarker).VisualRect;
                var wheels = OnScreen(track, car.Position, screen);
                var roof = OnScreen(track, car.TransformPoint(new System.Numerics.Vector3(0f, 0.5f, 0f)), screen);
                var foot = marker.Y + marker.Height;
                Assert.True(Math.Abs(marker.Center.X - wheels.X) < MarkerSlackPixels, $"Camera {rig + 1}: the marker stands at x {marker.Center.X}, the car at {wheels.X}.");
                Assert.True(foot < roof.Y && roof.Y - foot < wheels.Y - roof.Y + MarkerSlackPixels, $"Camera {rig + 1}: the marker's foot at y {foot} is not just over the car, roof {roof.Y}, wheels {wheels.Y}.");
            }

            track.ChangeCamera();
            game.Advance(0.5);
        }

        Assert.True(shown >= 2, $"The marker showed under {shown} of the {track.mainCam.Count} cameras.");

        myAccount.instance!.account.mInfo!.mCarInfo!.mDurability = 1;
        game.WaitUntil(() => game.Node(PitInMark).VisibleInHierarchy, "the pit-in mark once a lap wears the car out", RaceSeconds);
        game.Press("RaceHud/rightBtn/Btns_PitStop/PitStop/Btn_PitIn/Btn");
        game.WaitUntil(() => GameManager.instance.mGameState == GAMESTATE.PITIN, "the pit stop");
        game.Advance(0.5);
        Assert.False(game.Node(CarMarker).VisibleInHierarchy, "The car's marker stayed up through the pit stop.");
    }

    private static System.Numerics.Vector2 OnScreen(EventTrackMgr track, System.Numerics.Vector3 world, Engine.Ui.UiRect screen)
    {
        var seen = track.getCurrentCamera!.WorldToViewport(world, screen.Width / screen.Height);
        return new System.Numerics.Vector2(seen.X * screen.Width, seen.Y * screen.Height);
    }

    [Fact]
    public void A_car_worn_out_in_a_race_shows_the_pit_in_mark_on_the_race_panel_until_the_stop()
    {
        using var game = TestGame.InLobby();
        var ui = GameUI.instance;
        ui.tutorialEnd();
        RaceGame.Enter(game);
        game.WaitUntil(() => game.Node(RaceGauge).VisibleInHierarchy, "the race panel");
        Assert.False(game.Node(PitInMark).VisibleInHierarchy, "The pit-in mark showed for a car that is not worn.");

        myAccount.instance!.account.mInfo!.mCarInfo!.mDurability = 1;
        game.WaitUntil(() => game.Node(PitInMark).VisibleInHierarchy, "the pit-in mark once a lap wears the car out", RaceSeconds);
        game.Press("RaceHud/rightBtn/Btns_PitStop/PitStop/Btn_PitIn/Btn");
        game.WaitUntil(() => GameManager.instance.mGameState == GAMESTATE.PITIN, "the pit stop");
        game.WaitUntil(() => GameManager.instance.mGameState == GAMESTATE.RACE && !game.Node(PitInMark).Visible, "the car back on the track", RaceSeconds);
    }

    [Fact]
    public void The_players_place_shows_beside_the_laps_from_last_on_the_grid_to_every_change()
    {
        using var game = TestGame.InLobby();
        var ui = GameUI.instance;
        ui.tutorialEnd();
        RaceGame.Enter(game);
        game.WaitUntil(() => game.Node(PlaceLabel).VisibleInHierarchy, "the place beside the laps");
        game.Advance(0.1);
        var field = GV.AiCarRaceCount + 1;
        Assert.Equal($"{field}/{field}", game.Text(PlaceLabel));

        var info = myAccount.instance!.account.mInfo!;
        game.WaitUntil(() => info.raceRank != GV.AiCarRaceCount, "a car to be passed", RaceSeconds);
        game.Advance(0.1);
        Assert.Equal($"{info.raceRank + 1}/{field}", game.Text(PlaceLabel));
    }

    [Fact]
    public void The_place_the_race_ended_in_is_the_place_the_result_and_the_label_show()
    {
        using var game = TestGame.InLobby();
        var ui = GameUI.instance;
        ui.tutorialEnd();

        // A tuned engine puts the car in the thick of the field, where cars pass it after the finish.
        myAccount.instance!.account.mInfo!.mCarInfo!.engineLv = MidFieldEngineLevel;
        RaceGame.Enter(game);
        game.WaitUntil(static () => GameManager.instance.mGameState == GAMESTATE.OFFICERESULT, "a car to finish the race", RaceSeconds);
        var info = myAccount.instance!.account.mInfo!;
        var finished = info.raceRank;

        // Every AI car that leaves the player's box after the finish, ahead or behind, leaves the place alone.
        var track = GameManager.instance.mTrackMgr!;
        for (var car = 0; car < GV.AiCarRaceCount; car++)
        {
            track.raceMyRankCheckTest(car);
        }

        Assert.Equal(finished, info.raceRank);

        // The field drives on behind the result until the stand settles; passes then no longer count.
        game.WaitUntil(static () => GameUI.instance.RaceResultSucc!.Shown, "the result", RaceSeconds);
        game.Advance(ResultSettleSeconds);
        var field = GV.AiCarRaceCount + 1;
        Assert.Equal(finished, info.raceRank);
        Assert.Equal($"{finished + 1} / {field}", game.Text(ResultPlace));
        Assert.Equal($"{finished + 1}/{field}", game.Text(PlaceLabel));
    }
}
