using System.Globalization;
using static Yorbline.Desktop.Tests.Window.GameScreens;

namespace Yorbline.Desktop.Tests.Window;

/// <summary>
/// A new player's first visit, played through the real window with quick real clicks and keys, each of which
/// must be seen the first time: through the tutorial, a first race won, the stand, and back to a ladder with
/// the next race open; then their return, and the next race given up.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GameJourneyTests : IDisposable
{
    /// <summary>The first visit quits by itself after this long, so a stuck journey cannot leave the game running.</summary>
    private const int FirstVisitExitAfterSeconds = 480;

    /// <summary>The comeback quits by itself after this long: a race's intro and a retirement, on a loaded machine.</summary>
    private const int ComebackExitAfterSeconds = 240;

    /// <summary>Races of the first track a keen player runs, without upgrading, before the journey counts it as unwinnable.</summary>
    private const int MostRaceAttempts = 3;

    /// <summary>More pages than this and the tutorial is taken not to end at all.</summary>
    private const int MostTutorialPages = 12;

    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ScreenTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan RaceLoadTimeout = TimeSpan.FromSeconds(60);

    /// <summary>How long the journey waits on a back key that brought nothing before it presses again.</summary>
    private static readonly TimeSpan BackKeyRetry = TimeSpan.FromSeconds(5);

    /// <summary>How long the journey waits on a notice's button that did nothing before it clicks again.</summary>
    private static readonly TimeSpan ButtonRetry = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan RaceTimeout = TimeSpan.FromSeconds(240);
    private static readonly TimeSpan QuitTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LapInterval = TimeSpan.FromSeconds(1);

    /// <summary>How often the racing player fires the boost (it fires only when it has charged) and taps the track again.</summary>
    private static readonly TimeSpan BoostInterval = TimeSpan.FromSeconds(1.5);

    /// <summary>How long the lobby must stay uncovered on the second start for the tutorial to count as gone.</summary>
    private static readonly TimeSpan SettleInterval = TimeSpan.FromSeconds(2);

    private readonly string dataFolder = Directory.CreateTempSubdirectory("yorbline-journey-").FullName;

    [WindowFact]
    public void ANewPlayerClicksThroughTheTutorialWinsTheFirstRaceComesBackStraightToTheLobbyAndRetiresFromTheNextRace()
    {
        using (var game = WindowSession.Start(
            "journey-first-visit", dataFolder, "--exit-after", FirstVisitExitAfterSeconds.ToString(CultureInfo.InvariantCulture)))
        {
            game.WaitForWindow();
            game.WaitFor("tutorial", "the tutorial on a first start", IsTutorialPage, StartTimeout);
            ClickThroughTutorial(game);
            var lobby = game.WaitFor("lobby", "the lobby once the tutorial is done", IsLobby, ScreenTimeout);
            AssertCarLaps(game);

            game.Click(LobbyRaceButton);
            game.WaitFor("ladder", "the ladder after the lobby's Race button", IsLadder, ScreenTimeout);
            game.Click(LadderRaceButton);
            game.WaitFor("race", "the race scene after the ladder's RACE button", picture => IsRace(picture, lobby), RaceLoadTimeout);
            AssertNoLoggedErrors(game, "once the race was up");
            game.WaitFor("racing", "the race under way with its intro over", picture => IsRacing(picture, lobby), RaceLoadTimeout);

            RaceToWin(game, lobby);
            game.Click(BackToPitsButton);
            // The newly opened track is announced over the lobby as soon as the curtain lifts; its button closes it.
            game.WaitFor("pits", "the lobby under the notice of the newly opened track, after Back to the pits", IsDimmedLobby, RaceLoadTimeout);
            game.ClickUntil(NewTrackOkButton, "lobby-after-race", "the lobby after the new-track notice's button closed it", IsLobby, ButtonRetry, ScreenTimeout);

            game.Click(LobbyRaceButton);
            game.WaitFor("next-race", "the ladder with the second race up next", IsSecondRaceUpNext, ScreenTimeout);

            QuitBySignal(game);
        }

        using var comeback = WindowSession.Start(
            "journey-comeback", dataFolder, "--exit-after", ComebackExitAfterSeconds.ToString(CultureInfo.InvariantCulture));
        comeback.WaitForWindow();
        var first = comeback.WaitFor(
            "first-screen", "the lobby (or, wrongly, the tutorial) on the second start", p => IsLobby(p) || IsTutorialPage(p), StartTimeout);
        Assert.False(IsTutorialPage(first), $"The tutorial came back on the second start: {first.Path}");
        Thread.Sleep(SettleInterval);
        var later = comeback.Screenshot("lobby-later");
        Assert.True(IsLobby(later), $"Awaited the lobby to stay up on the second start, but something covers it: {later.Path}");
        comeback.Click(LobbyRaceButton);
        comeback.WaitFor("next-race-kept", "the ladder still with the second race up next after the restart", IsSecondRaceUpNext, ScreenTimeout);
        RetireFromTheNextRace(comeback, later);
        QuitBySignal(comeback);
    }

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    /// <summary>
    /// Starts the race up next from the open ladder and gives it up: Esc asks whether to leave, Retire takes
    /// the team back to the lobby, and the race counts as lost, so the ladder still has it up next.
    /// </summary>
    private static void RetireFromTheNextRace(WindowSession game, Picture lobby)
    {
        game.Click(LadderRaceButton);
        game.WaitFor("second-race", "the second race under way with its intro over", picture => IsRacing(picture, lobby), RaceLoadTimeout);
        // The back key counts once the start lights are out; on a slow machine they may still be up here.
        game.PressKeyUntil("Escape", "retire-question", "the question whether to leave the race, after Esc", IsRetireQuestion, BackKeyRetry, RaceLoadTimeout);
        game.Click(RetireButton);
        game.WaitFor("lobby-after-retiring", "the lobby after retiring from the race", IsLobby, RaceLoadTimeout);
        AssertNoLoggedErrors(game, "after retiring from a race");
        game.Click(LobbyRaceButton);
        game.WaitFor("race-lost", "the ladder with the second race still up next, as the race was lost", IsSecondRaceUpNext, ScreenTimeout);
    }

    /// <summary>Clicks Next on each page, once, and waits for the page to turn, until the last page's button leaves for the lobby.</summary>
    private static void ClickThroughTutorial(WindowSession game)
    {
        var page = game.Screenshot("tutorial-page-1");
        for (var number = 1; number <= MostTutorialPages; number++)
        {
            var shown = page;
            game.Click(TutorialNextButton);
            page = game.WaitFor(
                $"tutorial-page-{number + 1}",
                $"the tutorial's page {number + 1} or the lobby after one click on Next on page {number}",
                picture => IsLobby(picture) || (IsTutorialPage(picture) && picture.ShareDifferent(shown, TutorialPageDots) > 0),
                ScreenTimeout);
            if (IsLobby(page))
            {
                return;
            }
        }

        Assert.Fail($"The tutorial was still up after {MostTutorialPages} pages: {page.Path}");
    }

    /// <summary>
    /// Races as a keen player does: the track held (Up) to push the field, the boost fired whenever it has
    /// charged (Space), until the stand shows the win. A race lost without any upgrade is raced again from the
    /// lobby, as a keen player would, a few times at most.
    /// </summary>
    private static void RaceToWin(WindowSession game, Picture lobby)
    {
        for (var attempt = 1; attempt <= MostRaceAttempts; attempt++)
        {
            var result = RaceToTheResult(game);
            if (IsVictory(result))
            {
                return;
            }

            game.Click(LossBackToPitsButton);
            game.WaitFor("lobby-after-loss", "the lobby after a lost race's Back to the pits", IsLobby, RaceLoadTimeout);
            game.Click(LobbyRaceButton);
            game.WaitFor("ladder-again", "the ladder with the first race still up next", IsLadder, ScreenTimeout);
            game.Click(LadderRaceButton);
            game.WaitFor("racing-again", "the first race under way again", picture => IsRacing(picture, lobby), RaceLoadTimeout);
        }

        Assert.Fail($"The first race was lost {MostRaceAttempts} times in a row.");
    }

    /// <summary>Boosts and taps until the race's result shows, won or lost, and returns its picture.</summary>
    private static Picture RaceToTheResult(WindowSession game)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        game.HoldKey("Up");
        try
        {
            while (true)
            {
                game.PressKey("space");
                Thread.Sleep(BoostInterval);
                game.ReleaseKey("Up").HoldKey("Up");
                var picture = game.Screenshot("racing-to-win");
                if (IsVictory(picture) || IsDefeat(picture))
                {
                    return picture;
                }

                if (waited.Elapsed > RaceTimeout)
                {
                    Assert.Fail($"Awaited the race's result for {RaceTimeout.TotalSeconds} s of boosting; the last screenshot is {picture.Path}.");
                }
            }
        }
        finally
        {
            game.ReleaseKey("Up");
        }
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
