using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// The event races as a player meets them: the locked event button, then, once the team has its first
/// prestige, the event window with its ladders and cards, a drag race from the lights to the result, and the
/// city course with its pit stop.
/// </summary>
public static class TourEventSteps
{
    /// <summary>Longest an event race may take from its card to its result, in game seconds.</summary>
    private const double RaceSeconds = 150;

    /// <summary>Logic steps played between two drawn frames while an event race runs.</summary>
    private const int RaceStepsPerFrame = 4;

    /// <summary>Clip seconds the player's car has covered when the picture of the running race is taken.</summary>
    private const float RunningSeconds = 2.5f;

    /// <summary>Share of its task the quickest crew member has done when the picture of the pit stop is taken.</summary>
    private const float PitTaskShare = 0.4f;

    /// <summary>Start lamps that are lit in the picture of the lights.</summary>
    private const int LitLamps = 2;

    private const string EventButton = "Main/LobbyHud/leftBtn/BTN_Event";

    /// <summary>The steps, in the order a player reaches them.</summary>
    public static IReadOnlyList<TourStep> All { get; } =
    [
        new("event-locked", static p => p.Press(EventButton), HintShows, "the event button has shown what opens it"),
        new("event-window", OpenAfterPrestige, static p => WindowAtRest(p) && Window.Hint.VisibleInHierarchy, "the event window shows its ladders"),
        new("event-course-cards", static p => p.Press(Window.CityCourse!.Button.Path), static p => CardsAtRest(p, Window.CourseHeader!), "the city course's cards have come in"),
        new("event-drag-cards", static p => p.Press(Window.Modes[(int)EventMode.Drag1].Button.Path), static p => CardsAtRest(p, Window.DragHeader), "the first drag ladder's cards have come in"),
        new("event-lights", static p => StartFirstCard(p), LightsAt, "the start lights are coming on", RaceSeconds, RaceStepsPerFrame),
        new("event-drag-race", null, static _ => Running(), "both cars are under way", RaceSeconds, RaceStepsPerFrame),
        new("event-boost", static p => p.Press(Ui.mainBTN[GameUI.EventBoostEntry]!.Find(boostProgress.FaceName + "/Press")!.Path), static _ => GV.boostPress, "the event boost fires", RaceSeconds, RaceStepsPerFrame),
        new("event-drag-result", null, ResultAtRest, "the drag race's result has come to rest", RaceSeconds, RaceStepsPerFrame),
        new("event-city-race", CityRaceFromWindow, static _ => Running(), "the city race is under way", RaceSeconds, RaceStepsPerFrame),
        new("event-pit", null, static _ => CrewAtWork(), "the crew is at work on the player's car in its pit box", RaceSeconds, RaceStepsPerFrame),
        new("event-city-result", null, ResultAtRest, "the city race's result has come to rest", RaceSeconds, RaceStepsPerFrame),
        new("event-home", static p => ConfirmResult(p), static p => OnTrainingTrack(), "the training track is back after the event race", RaceSeconds, RaceStepsPerFrame),
    ];

    private static GameUI Ui => GameUI.instance;

    private static EventWindowView Window => Ui.eventWin?.View ?? throw new InvalidOperationException("The event window was not built.");

    private static bool HintShows(TourPlayer player) =>
        Ui.mainBTN[GameUI.EventHintEntry] is { VisibleInHierarchy: true } hint && !player.Canvas.IsTweening(hint);

    /// <summary>Lets the hint go, gives the team its first prestige as a save that has reached it holds, and presses the event button.</summary>
    private static void OpenAfterPrestige(TourPlayer player)
    {
        player.WaitUntil(static () => Ui.mainBTN[GameUI.EventHintEntry] is not { Visible: true }, "the lock hint to go");
        myRes.instance!.mRes.prestigeCount = 1;
        Ui.checkEventRaceLock(true);
        player.Press(EventButton);
    }

    private static bool WindowAtRest(TourPlayer player) => Ui.eventWin?.View is { } view && player.Settled(view.Root.Path);

    private static bool CardsAtRest(TourPlayer player, UiNode header) =>
        WindowAtRest(player) && header.VisibleInHierarchy && Window.RaceInfo.VisibleInHierarchy && !Window.List.IsMoving;

    private static void StartFirstCard(TourPlayer player) => player.Press(Window.Cards[0].Start.Path);

    private static bool Racing() =>
        GameManager.instance.mGameState == GAMESTATE.EVENTRACE && !Ui.EventMoving && !(Ui.loadingWin?.VisibleInHierarchy ?? false);

    private static bool LightsAt(TourPlayer player) =>
        Racing() && Ui.Signal is { VisibleInHierarchy: true } signal && signal.FindChild("Lamp" + LitLamps.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { Visible: true };

    private static bool Running() =>
        Racing() && Ui.mainBTN[GameUI.EventExitEntry] is { VisibleInHierarchy: true } && GameManager.instance.mAniTime >= RunningSeconds;

    private static bool CrewAtWork() =>
        Racing()
        && Ui.pitcrewBtn is { VisibleInHierarchy: true } card
        && card.Children.Any(static row => row.Find("Gage/Up") is Image { FillAmount: >= PitTaskShare });

    private static bool ResultAtRest(TourPlayer player) =>
        Ui.raceResult is { } result && result.Root.Visible && player.Settled(result.Root.Path);

    private static void ConfirmResult(TourPlayer player) => player.Press(Ui.raceResult!.Root.Find("Card/BTN_OK")!.Path);

    private static bool OnTrainingTrack() =>
        GameManager.instance.mGameState == GAMESTATE.TRAININGRACE && GV.gEntireLoad && !Ui.EventMoving && !(Ui.loadingWin?.Visible ?? false);

    /// <summary>Home from the drag race, back into the event window, and the first card of the city course.</summary>
    private static void CityRaceFromWindow(TourPlayer player)
    {
        ConfirmResult(player);
        player.WaitUntil(OnTrainingTrack, "the training track after the drag race", RaceSeconds);
        player.Press(EventButton);
        player.WaitUntil(() => WindowAtRest(player), "the event window");
        player.Press(Window.CityCourse!.Button.Path);
        player.WaitUntil(() => CardsAtRest(player, Window.CourseHeader!), "the city course's cards");
        StartFirstCard(player);
    }
}
