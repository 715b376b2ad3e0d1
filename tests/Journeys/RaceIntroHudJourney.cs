using Yorbline.Engine.Animation;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>
/// The race HUD stays down through the intro's flight until the player's car passes its start point in the race,
/// also when the race is entered while the lobby's car has yet to reach its own start point.
/// </summary>
public sealed class RaceIntroHudJourney
{
    /// <summary>Longest a three-lap race may take, in game seconds.</summary>
    private const double RaceSeconds = 300;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_race_entered_before_the_lobby_car_reaches_its_start_shows_no_race_hud_in_the_intro(bool afterARace)
    {
        using var game = TestGame.InLobby();
        var ui = GameUI.instance;
        ui.tutorialEnd();
        if (afterARace)
        {
            RaceToTheEndAndBack(game);
        }

        // Straight from the lobby into the ladder and on, so that the lobby's car reaches its start point while the curtain closes.
        var lobbyCar = PlayerCar();
        ui.OnTrack();
        game.Advance(LadderSeconds);
        Assert.False(lobbyCar.bAni, "The fixture needs the lobby's car short of its start point when the race is chosen.");
        game.Press(NextButton);
        game.WaitUntil(() => GameManager.instance.mGameState == GAMESTATE.RACE && ui.cutScene is { ActiveSelf: true } && !ui.loadingWin!.Visible, "the intro to play");
        Assert.True(lobbyCar.bAni, "The fixture needs the lobby's car to reach its start point behind the closing curtain.");

        var raceCar = PlayerCar();
        var intro = ui.cutScene!.GetComponent<ClipPlayer>()!.Find(GameUI.CutSceneClip)!;
        while (!raceCar.bAni)
        {
            Assert.True(ui.cutScene.ActiveSelf, "The player's car passes its start point before the intro ends.");
            var shown = RaceHudPieces(game).Where(static piece => piece.VisibleInHierarchy).Select(static piece => piece.Path).ToList();
            Assert.True(shown.Count == 0, $"At {intro.Time:F2} s of the intro, before the player's car starts, the race HUD shows: {string.Join(", ", shown)}.");
            game.Advance(0.05);
        }

        game.WaitUntil(() => ui.cutScene is not { ActiveSelf: true }, "the intro to end");

        // The car's marker shows once the race camera has the car in its picture, a moment after the intro.
        game.Advance(MarkerSettleSeconds);
        Assert.All(RaceHudPieces(game), static piece => Assert.True(piece.VisibleInHierarchy, piece.Path + " is hidden once the race is under way."));
    }

    /// <summary>Game seconds after the intro by which the race camera has the player's car in its picture.</summary>
    private const double MarkerSettleSeconds = 0.5;

    /// <summary>Game seconds the ladder is open before its race button is pressed.</summary>
    private const double LadderSeconds = 0.3;

    private const string NextButton = "TrackWin/Header/BTN_Next";

    private static trackcarCtrl PlayerCar()
    {
        var track = GameManager.instance.mTrackMgr!;
        return track.mCars[track.myCarNumber].GetComponent<trackcarCtrl>()!;
    }

    private static IEnumerable<UiNode> RaceHudPieces(TestGame game) =>
    [
        game.Node("RaceHud/RacePanel/Dash"),
        game.Node("RaceHud/RacePanel/Status"),
        GameUI.instance.boostBtn!,
        GameUI.instance.mainBTN[GameUI.TapBoostGaugeEntry]!,
        GameUI.instance.mainBTN[GameUI.LapRaceGroupEntry]!,
    ];

    private static void RaceToTheEndAndBack(TestGame game)
    {
        GameUI.instance.OnTrack();
        game.WaitUntil(() => game.Node(NextButton).VisibleInHierarchy, "the ladder's race button");
        game.Press(NextButton);
        game.WaitUntil(static () => GameUI.instance.RaceResultSucc!.Shown, "a car to finish the race", RaceSeconds);
        game.Advance(1);
        game.Press("RaceResultSucc/Result/BTN_OK");
        game.WaitUntil(
            static () => GameManager.instance.mGameState == GAMESTATE.TRAININGRACE && GV.gEntireLoad && !GameUI.instance.loadingWin!.Visible,
            "the training track after the race");
    }
}
