using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Input;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// Every screen the tour visits, in the order a player reaches them; a new screen is one more entry. Each step
/// presses what a player presses and waits until its screen has come to rest.
/// </summary>
public static class TourSteps
{
    /// <summary>Longest a lap race may take from the green flag to the victory stand, in game seconds.</summary>
    private const double RaceSeconds = 400;

    /// <summary>Confetti pieces in the air over the stand when its picture is taken.</summary>
    private const int ConfettiInAir = 300;

    /// <summary>Longest wait in game seconds for the tricycle: the most training laps it waits for, and some.</summary>
    private const double TricycleSeconds = 600;

    /// <summary>Logic steps played between two drawn frames while the training track laps until the tricycle comes.</summary>
    private const int TricycleStepsPerFrame = 120;

    /// <summary>Logic steps played between two drawn frames while a race runs.</summary>
    private const int RaceStepsPerFrame = 12;

    /// <summary>Laps the player's car has done when the mid-race picture is taken.</summary>
    private const int MidRaceLaps = 1;

    /// <summary>Seconds into the intro of the picture over the circuit, and of the one over the grid.</summary>
    private const float IntroSweepSeconds = 1.2f;

    private const float IntroGridSeconds = 3.8f;

    private const string Tutorial = "Main/Tutorial";
    private const string TutorialPages = Tutorial + "/Pages";
    private const string LobbyHud = "Main/LobbyHud";
    private const string Tabs = LobbyHud + "/MenuBar/Tabs/";
    private const string Popup = "Main/PopWin";
    private const string TeamWindow = LobbyHud + "/TeamWin";
    private const string EpicWindow = LobbyHud + "/EpicSectionWin";
    private const string Ladder = "TrackWin";
    private const string Result = "RaceResultSucc";

    /// <summary>The tour's steps.</summary>
    public static IReadOnlyList<TourStep> All { get; } =
    [
        new("tutorial-first", null, static p => TrackShown() && TutorialAt(p, 0), "the tutorial shows its first page over the built training track"),
        new("tutorial-last", TurnToLastPage, static p => TutorialAt(p, TutorialCtrl.StartPage) && p.Settled(Tutorial + "/BTN_Start"), "the tutorial shows its last page and the start button"),
        new("lobby", static p => p.Press(Tutorial + "/BTN_Start"), InLobby, "the tutorial has closed over the lobby"),
        new("exit-question", static p => p.Tap(Key.Escape), static p => GameUI.instance.popWin?.ShownPanel == PopupPanel.ExitGame && p.Settled(Popup), "the exit question has popped in"),
        new("team-upgrade", OpenTeamUpgrades, static p => p.Settled(TeamWindow), "the team upgrade window has slid in"),
        new("epic-parts", static p => p.Press(Tabs + "BTN_Epic"), static p => p.Settled(EpicWindow) && p.Canvas.Find(TeamWindow) is not { VisibleInHierarchy: true }, "the epic parts window has replaced the team window"),
        new("ladder", OpenLadder, static p => p.Settled(Ladder), "the ladder has popped in"),
        new("race-intro", static p => p.Press(Ladder + "/Header/BTN_Next"), static _ => IntroAt(IntroSweepSeconds), "the intro's camera sweeps over the circuit", RaceSeconds),
        new("race-intro-grid", null, static _ => IntroAt(IntroGridSeconds), "the intro's camera passes low over the grid", RaceSeconds),
        new("race-start", null, GreenFlagShows, "after the intro the green flag is raised over the field", RaceSeconds, RaceStepsPerFrame),
        new("race-mid", null, MidRace, "the player's car has done a lap and the flag and lap popups have gone", RaceSeconds, RaceStepsPerFrame),
        new("result", null, static p => GameUI.instance.RaceResultSucc?.Shown == true && p.Settled(Result), "the result window has come to rest", RaceSeconds, RaceStepsPerFrame),
        new("victory-stand", null, StandAtRest, "the victory stand's camera has come to rest under falling confetti", RaceSeconds),
        new("lobby-tricycle", static p => p.Press(Result + "/Result/BTN_OK"), TricycleInView, "the tricycle runs across the training track in view", TricycleSeconds, TricycleStepsPerFrame),
    ];

    private static bool LobbyReady() => GameUI.HasInstance && GameUI.instance.LobbyReady;

    private static bool TrackShown() => LobbyReady() && GV.gEntireLoad && !(GameUI.instance.loadingWin?.VisibleInHierarchy ?? false);

    private static bool TutorialAt(TourPlayer player, int page) =>
        player.Settled(Tutorial) && player.Canvas.Get<ScrollView>(TutorialPages) is { IsMoving: false } pages && pages.CenteredIndex == page;

    private static bool InLobby(TourPlayer player) =>
        TrackShown()
        && !(GameUI.instance.mainBTN[GameUI.TutorialEntry]?.Visible ?? false)
        && !(GameUI.instance.loadingWin?.Visible ?? false)
        && player.Settled(LobbyHud);

    /// <summary>Presses Next page by page, each once the page before has come to rest.</summary>
    private static void TurnToLastPage(TourPlayer player)
    {
        for (var page = 1; page <= TutorialCtrl.StartPage; page++)
        {
            player.Press(Tutorial + "/BTN_Next");
            var next = page;
            player.WaitUntil(() => TutorialAt(player, next), $"the tutorial to turn to page {next + 1}");
        }
    }

    /// <summary>Says no to the exit question, then opens the Team tab.</summary>
    private static void OpenTeamUpgrades(TourPlayer player)
    {
        player.Press(Popup + "/Panel1/Btn_Back");
        player.WaitUntil(() => !(GameUI.instance.popWin?.IsShowing ?? false) && InLobby(player), "the exit question to close");
        player.Press(Tabs + "BTN_TeamUpgrade");
    }

    /// <summary>Closes the epic parts window, then presses the lobby's race button.</summary>
    private static void OpenLadder(TourPlayer player)
    {
        player.Press(EpicWindow + "/Btn_Close");
        player.WaitUntil(() => player.Canvas.Find(EpicWindow) is not { VisibleInHierarchy: true } && InLobby(player), "the epic parts window to close");
        player.Press(LobbyHud + "/BTN_Race");
    }

    private static bool IntroAt(float seconds) =>
        GameUI.instance.cutScene is { ActiveSelf: true } intro
        && !(GameUI.instance.loadingWin?.VisibleInHierarchy ?? false)
        && intro.GetComponent<ClipPlayer>()?.Find(GameUI.CutSceneClip) is { IsPlaying: true } clip
        && clip.Time >= seconds;

    private static bool GreenFlagShows(TourPlayer player) =>
        GameManager.instance.mGameState == GAMESTATE.RACE
        && !(GameUI.instance.loadingWin?.VisibleInHierarchy ?? false)
        && GameUI.instance.FlagGreen is { } flag
        && flag.Green.VisibleInHierarchy
        && !player.Canvas.IsTweening(flag.Root);

    private static bool MidRace(TourPlayer player)
    {
        var ui = GameUI.instance;
        PopupClip?[] popups = [ui.dollarLap, ui.officalLap, ui.finalLap, ui.pitOutLabel];
        return GV.gTrackCount >= MidRaceLaps
            && !(ui.FlagGreen?.Root.VisibleInHierarchy ?? false)
            && popups.All(static p => p is not { Shown: true });
    }

    /// <summary>Back on the training track, the tricycle is out and in the middle of the lobby camera's picture.</summary>
    private static bool TricycleInView(TourPlayer player)
    {
        if (GV.mRaceMode != raceMode.trainingRace
            || GameManager.instance.mTrackMgr is not { bikeObj: { ActiveInHierarchy: true } bike } track
            || track.getCurrentCamera is not { } camera)
        {
            return false;
        }

        var seen = camera.WorldToViewport(bike.Transform.Position, 16f / 9f);
        return seen.Z > 0f && seen.X is > 0.3f and < 0.7f && seen.Y is > 0.25f and < 0.75f;
    }

    private static bool StandAtRest(TourPlayer player) =>
        GameUI.instance.VictoryStand is { ActiveSelf: true } stand
        && !(stand.GetComponent<ClipPlayer>()?.IsPlayingClip(GameUI.StandCameraClip) ?? false)
        && stand.GetComponentsInChildren<ParticleEmitter>().Sum(static e => e.Count) >= ConfettiInAir;
}
