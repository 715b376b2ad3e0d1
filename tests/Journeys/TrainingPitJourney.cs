/*
 * Drives the wear-and-pit cycle of the training track through the on-screen controls. The tests
 * set the car's durability to 1, let a lap use it up, and wait for the pit button; those that go
 * on to the stop press it and follow the game state from PITIN back to TRAININGRACE. Around that
 * cycle they check the lobby gauge, the experience paid, the camera button, the pit clock and a
 * detour to an event course. The waits are in game seconds and the state is shared through static
 * instances, so each test opens its own game.
 */
using Yorbline.Content.Screens.Kit;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>On the training track a worn-out car calls for its crew on screen, and the player's press runs the stop.</summary>
public sealed class TrainingPitJourney
{
    /// <summary>Long enough for a lap, a pit stop and the car back on the track, in game seconds.</summary>
    private const double LapAndStopSeconds = 120;

    /// <summary>The pit-out hands the camera back within moments of the crew's last clip, in game seconds.</summary>
    private const double CameraReturnSeconds = 2;

    private const string PitStop = "RaceHud/rightBtn/Btns_PitStop/PitStop";
    private const string PitButton = PitStop + "/Btn_PitIn/Btn";
    private const string PitTime = "RaceHud/PitCrew/PitClock/lbPitTime";
    private const string LobbyGauge = "Main/LobbyHud/leftBtn/BTN_CarChange/Gage_Durability";

    [Fact]
    public void A_worn_car_on_the_training_track_shows_the_pit_button_and_an_empty_gauge_and_the_stop_pays_and_refills_it()
    {
        using var game = TestGame.InLobby();
        var ui = GameUI.instance;
        ui.tutorialEnd();
        var gauge = (Gauge)game.Node(LobbyGauge);
        // A full gauge and a hidden button are established first, so the later changes can only
        // come from the wear.
        game.WaitUntil(() => gauge.VisibleInHierarchy && gauge.Level == 1f, "the lobby's durability gauge full at the start");
        Assert.False(game.Node(PitStop).VisibleInHierarchy, "The pit button showed for a car that is not worn.");

        // One point is left rather than none, so the car must still drive for the button to
        // appear.
        myAccount.instance!.account.mInfo!.mCarInfo!.mDurability = 1;
        game.WaitUntil(() => game.Node(PitStop).VisibleInHierarchy, "the pit button once a lap wears the car out", LapAndStopSeconds);
        Assert.Equal(0f, gauge.Level);
        // Read before the press, because the stop is what raises it.
        var exp = GV.bigExp;

        game.Press(PitButton);
        game.WaitUntil(static () => GameManager.instance.mGameState == GAMESTATE.PITIN, "the pit stop");
        // The state alone is not enough: the button must also be gone, which shows that the car no
        // longer counts as worn.
        game.WaitUntil(() => GameManager.instance.mGameState == GAMESTATE.TRAININGRACE && !game.Node(PitStop).VisibleInHierarchy, "the car back on the track", LapAndStopSeconds);

        Assert.True(GV.bigExp > exp, $"The pit stop paid nothing: {exp} before, {GV.bigExp} after.");
        Assert.Equal(1f, gauge.Level);
        Assert.Equal(1f, GV.gDuraMinus);
    }

    [Fact]
    public void The_camera_button_leaves_with_the_car_for_the_pit_and_comes_back_with_it()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var camera = GameUI.instance.camBtn!;
        // The button must be visible first, or its absence during the stop would prove nothing.
        game.WaitUntil(() => camera.VisibleInHierarchy && GV.runMyCar, "the camera button over the running car");

        myAccount.instance!.account.mInfo!.mCarInfo!.mDurability = 1;
        game.WaitUntil(() => game.Node(PitStop).VisibleInHierarchy, "the pit button once a lap wears the car out", LapAndStopSeconds);
        game.Press(PitButton);
        game.WaitUntil(static () => GameManager.instance.mGameState == GAMESTATE.PITIN, "the pit stop");
        game.Advance(1);
        Assert.False(camera.VisibleInHierarchy, "The camera button stayed over the pit camera, where a press turns the view away from the crew.");

        game.WaitUntil(() => GameManager.instance.mGameState == GAMESTATE.TRAININGRACE, "the car back on the track", LapAndStopSeconds);
        // The state changes before the camera is handed back, so the button gets a short wait of
        // its own.
        game.WaitUntil(() => camera.VisibleInHierarchy, "the camera button back with the car", CameraReturnSeconds);
    }

    [Fact]
    public void The_pit_timer_counts_the_crews_work_on_the_pit_panel()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        myAccount.instance!.account.mInfo!.mCarInfo!.mDurability = 1;
        game.WaitUntil(() => game.Node(PitStop).VisibleInHierarchy, "the pit button once a lap wears the car out", LapAndStopSeconds);
        game.Press(PitButton);
        game.WaitUntil(static () => GameManager.instance.mGameState == GAMESTATE.PITIN, "the pit stop");
        game.Advance(1.5);

        Assert.True(game.Node(PitTime).VisibleInHierarchy, "The pit timer is not on screen during the stop.");
        var shown = game.Text(PitTime);
        // Two digits of minutes, then seconds with exactly three decimals: "00:01.480" gives
        // "01.480" in the second group, which parses to 1.48.
        var match = System.Text.RegularExpressions.Regex.Match(shown, @"^(\d\d):(\d\d\.\d{3})$");
        Assert.True(match.Success, $"The pit timer shows \"{shown}\".");
        var seconds = double.Parse(match.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
        // The clock is read 1.5 game seconds after PITIN was seen. The range accepts a clock that
        // started up to half a second later, or one that is a tenth ahead.
        Assert.InRange(seconds, 1.0, 1.6);
    }

    [Fact]
    public void A_car_worn_out_on_the_training_track_shows_no_pit_button_on_an_event_course_and_comes_home_refilled()
    {
        using var game = EventGame.Open();
        myAccount.instance!.account.mInfo!.mCarInfo!.mDurability = 1;
        game.WaitUntil(() => game.Node(PitStop).VisibleInHierarchy, "the pit button once a lap wears the car out", LapAndStopSeconds);

        // The car is already worn and calling for the pit when the event opens, so the button has
        // to be taken down by the change of course.
        EventGame.Enter(game, EventModes.Drag1Race, EventModes.FirstLevel);
        Assert.False(game.Node(PitStop).VisibleInHierarchy, "The training track's pit button showed over the event course.");

        game.WaitUntil(static () => GameUI.instance.raceResult!.Root.Visible, "the event result", LapAndStopSeconds);
        EventGame.Home(game);
        // One second gives the rebuilt training track time to show the button if the wear had
        // survived the event.
        game.Advance(1);
        Assert.False(game.Node(PitStop).VisibleInHierarchy, "The rebuilt training track still called for the pit.");
        Assert.Equal(1f, GameUI.instance.durabilityGage);
    }
}
