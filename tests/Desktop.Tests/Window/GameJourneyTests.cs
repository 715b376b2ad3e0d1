using System.Globalization;
using static Yorbline.Desktop.Tests.Window.GameScreens;

namespace Yorbline.Desktop.Tests.Window;

/// <summary>A new player's first visit, played through the real window with real clicks, and their return.</summary>
[Collection(WindowCollection.Name)]
public sealed class GameJourneyTests : IDisposable
{
    /// <summary>The first visit quits by itself after this long, so a stuck journey cannot leave the game running.</summary>
    private const int FirstVisitExitAfterSeconds = 90;

    /// <summary>More pages than this and the tutorial is taken not to end at all.</summary>
    private const int MostTutorialPages = 12;

    /// <summary>Tries of a click or key that changes nothing before the test fails.</summary>
    private const int InputAttempts = 3;

    /// <summary>How long a click or key is given to change the screen before it is tried again.</summary>
    private static readonly TimeSpan RepeatTimeout = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ScreenTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan RaceLoadTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan QuitTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LapInterval = TimeSpan.FromSeconds(1);

    /// <summary>How long the lobby must stay uncovered on the second start for the tutorial to count as gone.</summary>
    private static readonly TimeSpan SettleInterval = TimeSpan.FromSeconds(2);

    private readonly string dataFolder = Directory.CreateTempSubdirectory("yorbline-journey-").FullName;

    [WindowFact]
    public void ANewPlayerClicksThroughTheTutorialRacesQuitsAndComesBackStraightToTheLobby()
    {
        using (var game = WindowSession.Start(
            "journey-first-visit", dataFolder, "--exit-after", FirstVisitExitAfterSeconds.ToString(CultureInfo.InvariantCulture)))
        {
            game.WaitForWindow();
            game.WaitFor("tutorial", "the tutorial on a first start", IsTutorialPage, StartTimeout);
            ClickThroughTutorial(game);
            var lobby = game.WaitFor("lobby", "the lobby once the tutorial is done", IsLobby, ScreenTimeout);
            AssertCarLaps(game);

            RepeatUntilShown(game, () => game.Click(LobbyRaceButton), "ladder", "the ladder after the lobby's Race button", IsLadder);
            RepeatUntilShown(
                game, () => game.Click(LadderRaceButton), "leaving-ladder", "the ladder gone after its RACE button", picture => !IsLadder(picture));
            game.WaitFor("race", "the race scene after the ladder's RACE button", picture => IsRace(picture, lobby), RaceLoadTimeout);
            AssertNoLoggedErrors(game, "once the race was up");
            game.WaitFor("racing", "the race under way with its intro over", picture => IsRacing(picture, lobby), RaceLoadTimeout);

            LeaveRace(game, lobby);
            game.WaitFor("lobby-after-race", "the lobby after retiring from the race", IsLobby, RaceLoadTimeout);

            QuitBySignal(game);
        }

        using var comeback = WindowSession.Start("journey-comeback", dataFolder);
        comeback.WaitForWindow();
        var first = comeback.WaitFor(
            "first-screen", "the lobby (or, wrongly, the tutorial) on the second start", p => IsLobby(p) || IsTutorialPage(p), StartTimeout);
        Assert.False(IsTutorialPage(first), $"The tutorial came back on the second start: {first.Path}");
        Thread.Sleep(SettleInterval);
        var later = comeback.Screenshot("lobby-later");
        Assert.True(IsLobby(later), $"Awaited the lobby to stay up on the second start, but something covers it: {later.Path}");
        QuitBySignal(comeback);
    }

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    /// <summary>Clicks Next on each page, waiting for the page to turn, until the last page's button leaves for the lobby.</summary>
    private static void ClickThroughTutorial(WindowSession game)
    {
        var page = game.Screenshot("tutorial-page-1");
        for (var number = 1; number <= MostTutorialPages; number++)
        {
            page = TurnPage(game, page, number);
            if (IsLobby(page))
            {
                return;
            }
        }

        Assert.Fail($"The tutorial was still up after {MostTutorialPages} pages: {page.Path}");
    }

    private static Picture TurnPage(WindowSession game, Picture shown, int number) =>
        RepeatUntilShown(
            game,
            () => game.Click(TutorialNextButton),
            $"tutorial-page-{number}",
            $"the tutorial's page {number + 1} or the lobby after clicking Next on page {number}",
            picture => IsLobby(picture) || (IsTutorialPage(picture) && picture.ShareDifferent(shown, TutorialPageDots) > 0));

    /// <summary>
    /// Clicks or presses until the screen shows what is awaited. A click or key can go unseen while a scene is
    /// still loading behind the screen, as it is behind the tutorial's first page, so an input that changes
    /// nothing is repeated a few times before the test gives up.
    /// </summary>
    private static Picture RepeatUntilShown(WindowSession game, Action input, string label, string awaited, Func<Picture, bool> isShown)
    {
        for (var attempt = 1; ; attempt++)
        {
            input();
            try
            {
                return game.WaitFor($"{label}-try-{attempt}", $"{awaited} ({attempt} tries)", isShown, RepeatTimeout);
            }
            catch (TimeoutException) when (attempt < InputAttempts)
            {
            }
        }
    }

    /// <summary>
    /// Esc, then Retire on the question it asks. The question can close again without leaving when the key is
    /// seen held for a few frames, so a race that carries on is left again, a few times at most.
    /// </summary>
    private static void LeaveRace(WindowSession game, Picture lobby)
    {
        for (var attempt = 1; attempt <= InputAttempts; attempt++)
        {
            RepeatUntilShown(
                game, () => game.PressKey("Escape"), $"retire-question-{attempt}", "the retire question after Esc in the race", IsRetireQuestion);
            var after = RepeatUntilShown(
                game, () => game.Click(RetireButton), $"retired-{attempt}", "the retire question gone after its Retire button", picture => !IsRetireQuestion(picture));
            if (!IsRacing(after, lobby))
            {
                return;
            }
        }

        Assert.Fail($"Awaited the race to end after Esc and Retire, but it carried on after {InputAttempts} tries.");
    }

    /// <summary>The lobby's car keeps lapping behind the menus: the track view changes from one second to the next.</summary>
    private static void AssertCarLaps(WindowSession game)
    {
        var before = game.Screenshot("lobby-lapping");
        Thread.Sleep(LapInterval);
        var after = game.Screenshot("lobby-lapping-later");
        Assert.True(
            after.ShareDifferent(before, TrackView) > 0,
            $"Awaited the lobby's car to lap, but the track froze: {before.Path} and {after.Path} are the same.");
    }

    private static void QuitBySignal(WindowSession game)
    {
        game.Terminate();
        var status = game.WaitForExit(QuitTimeout);
        Assert.True(status == 0, $"Awaited exit status 0 after SIGTERM, got {status}. It said: {game.StandardError.Trim()}");
        AssertNoLoggedErrors(game, "after quitting");
    }

    private static void AssertNoLoggedErrors(WindowSession game, string moment)
    {
        var errors = game.LoggedErrors();
        Assert.True(errors.Count == 0, $"Awaited a log without errors {moment}, got: {string.Join(Environment.NewLine, errors)}");
    }
}
