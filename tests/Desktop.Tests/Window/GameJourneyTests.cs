using System.Globalization;
using static Yorbline.Desktop.Tests.Window.GameScreens;

namespace Yorbline.Desktop.Tests.Window;

/// <summary>
/// A new player's first visit, played through the real window with quick real clicks and keys, each of which
/// must be seen the first time: through the tutorial, training (with the pit crew called for the worn car) and
/// upgrading until the ladder calls the first race fair, that race won, the stand, and back to a ladder with the
/// next race open; then their return, and the next race given up.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GameJourneyTests : IDisposable
{
    /// <summary>The first visit quits by itself after this long, so a stuck journey cannot leave the game running.</summary>
    private const int FirstVisitExitAfterSeconds = 720;

    /// <summary>The comeback quits by itself after this long: a race's intro and a retirement, on a loaded machine.</summary>
    private const int ComebackExitAfterSeconds = 240;

    /// <summary>Races of the first track a keen player runs, upgrading between them, before the journey counts it as unwinnable.</summary>
    private const int MostRaceAttempts = 3;

    /// <summary>Most pages of the upgrades' list read, top to bottom, before the list is taken to have no end.</summary>
    private const int MostUpgradePages = 12;

    /// <summary>Notches of the mouse wheel from one page of the upgrades' list to the next: less than a page, so no row is skipped.</summary>
    private const int NotchesPerUpgradePage = 4;

    /// <summary>Notches of the mouse wheel that surely bring the upgrades' list back to its top.</summary>
    private const int NotchesToTheTop = 60;

    /// <summary>Most upgrades bought from one page of the list, as fast as the player taps.</summary>
    private const int MostUpgradesPerPage = 30;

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

    /// <summary>How long the player trains, boosting and tapping, between looks at what the team can buy.</summary>
    private static readonly TimeSpan TrainingSpell = TimeSpan.FromSeconds(12);

    /// <summary>Longest the player trains and upgrades before the ladder calls the first race fair.</summary>
    private static readonly TimeSpan TrainingTimeout = TimeSpan.FromSeconds(300);

    /// <summary>Longest a pit stop keeps the lobby's buttons down, on a loaded machine.</summary>
    private static readonly TimeSpan PitStopTimeout = TimeSpan.FromSeconds(40);

    /// <summary>How long a scrolled list or a bought upgrade takes to show.</summary>
    private static readonly TimeSpan ListSettle = TimeSpan.FromSeconds(0.4);

    /// <summary>How long the lobby must stay uncovered on the second start for the tutorial to count as gone.</summary>
    private static readonly TimeSpan SettleInterval = TimeSpan.FromSeconds(2);

    private readonly string dataFolder = Directory.CreateTempSubdirectory("yorbline-journey-").FullName;

    [WindowFact]
    public void ANewPlayerClicksThroughTheTutorialUpgradesWinsTheFirstRaceComesBackStraightToTheLobbyAndRetiresFromTheNextRace()
    {
        using (var game = WindowSession.Start(
            "journey-first-visit", dataFolder, "--exit-after", FirstVisitExitAfterSeconds.ToString(CultureInfo.InvariantCulture)))
        {
            game.WaitForWindow();
            game.WaitFor("tutorial", "the tutorial on a first start", IsTutorialPage, StartTimeout);
            ClickThroughTutorial(game);
            var lobby = game.WaitFor("lobby", "the lobby once the tutorial is done", IsLobby, ScreenTimeout);
            AssertCarLaps(game);

            TrainUntilTheRaceIsFair(game);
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
    /// Trains as a sensible new player does: drives the lobby's car keenly for a spell, buys every upgrade the
    /// team can pay, and looks at the ladder, until the ladder calls the race up next fair. Leaves the ladder open.
    /// </summary>
    private static void TrainUntilTheRaceIsFair(WindowSession game)
    {
        var trained = System.Diagnostics.Stopwatch.StartNew();
        var pitStops = 0;
        while (true)
        {
            pitStops += DriveKeenly(game, "training", static _ => false, TrainingSpell, LobbyPitButtonFoot).PitStops;
            // A pit stop called late in the spell may still be under way, with the lobby's buttons down.
            game.WaitFor("lobby-trained", "the lobby after a spell of training", IsLobby, PitStopTimeout);
            BuyEveryAffordableUpgrade(game);
            game.Click(LobbyRaceButton);
            var ladder = game.WaitFor("ladder", "the ladder with its difficulty marker, after the lobby's Race button", IsLadderWithDifficulty, ScreenTimeout);
            if (IsRaceFair(ladder))
            {
                // A new car is worn out on its first lap: the crew's pay for the stop is the team's first real income.
                Assert.True(pitStops > 0, $"The pit button never showed on the training track before the first race: {ladder.Path}");
                return;
            }

            Assert.True(
                trained.Elapsed < TrainingTimeout,
                $"After {TrainingTimeout.TotalSeconds} s of training and upgrading the ladder still calls the first race too tough: {ladder.Path}");
            game.Click(LadderBackButton);
            game.WaitFor("lobby-training", "the lobby after the ladder's Back button", IsLobby, ScreenTimeout);
        }
    }

    /// <summary>
    /// Opens the team's upgrades from the lobby, reads their list from its top to its end a page at a time, taps
    /// every lit price of a car part until none is lit, and closes them again. The crew is left for later: a
    /// player out to win the first race spends on the car.
    /// </summary>
    private static void BuyEveryAffordableUpgrade(WindowSession game)
    {
        game.Click(LobbyTeamTab);
        game.WaitFor("upgrades", "the team's upgrades after the Team tab", IsTeamUpgrades, ScreenTimeout);
        var middleX = UpgradeList.X + UpgradeList.Width / 2.0;
        var middleY = UpgradeList.Y + UpgradeList.Height / 2.0;
        game.Scroll(middleX, middleY, -NotchesToTheTop);
        Thread.Sleep(ListSettle);
        var page = game.Screenshot("upgrades-top");
        for (var number = 1; number <= MostUpgradePages; number++)
        {
            page = BuyOnPage(game, page);
            game.Scroll(middleX, middleY, NotchesPerUpgradePage);
            Thread.Sleep(ListSettle);
            var next = game.Screenshot("upgrades-page");
            if (next.ShareDifferent(page, UpgradeList) == 0)
            {
                break;
            }

            page = next;
        }

        game.Click(TeamUpgradesClose);
        game.WaitFor("lobby-upgraded", "the lobby after the upgrades' Close button", IsLobby, ScreenTimeout);
    }

    /// <summary>Taps the topmost lit price of a car part on the page shown until none is lit, and returns the page as it is left.</summary>
    private static Picture BuyOnPage(WindowSession game, Picture page)
    {
        for (var bought = 0; bought < MostUpgradesPerPage; bought++)
        {
            var shown = page;
            var prices = AffordablePrices(shown).Where(middle => IsCarPartRow(shown, middle)).ToList();
            if (prices.Count == 0)
            {
                return page;
            }

            game.Click(UpgradePriceColumn.X + UpgradePriceColumn.Width / 2.0, prices[0]);
            Thread.Sleep(ListSettle);
            page = game.Screenshot("upgrade-bought");
        }

        return page;
    }

    /// <summary>
    /// Races as a keen player does, until the stand shows the win. A lost race sends the player back to the
    /// lobby to buy what the race paid for and race again, a few times at most.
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
            BuyEveryAffordableUpgrade(game);
            game.Click(LobbyRaceButton);
            game.WaitFor("ladder-again", "the ladder with the first race still up next", IsLadder, ScreenTimeout);
            game.Click(LadderRaceButton);
            game.WaitFor("racing-again", "the first race under way again", picture => IsRacing(picture, lobby), RaceLoadTimeout);
        }

        Assert.Fail($"The first race was lost {MostRaceAttempts} times in a row.");
    }

    /// <summary>Drives keenly until the race's result shows, won or lost, and returns its picture.</summary>
    private static Picture RaceToTheResult(WindowSession game)
    {
        var picture = DriveKeenly(game, "racing-to-win", static p => IsVictory(p) || IsDefeat(p), RaceTimeout, RacePitButtonFoot).Last;
        Assert.True(
            IsVictory(picture) || IsDefeat(picture),
            $"Awaited the race's result for {RaceTimeout.TotalSeconds} s of boosting; the last screenshot is {picture.Path}.");
        return picture;
    }

    /// <summary>
    /// Drives as a keen player does: the track held (Up) to push the car, the boost fired whenever it has
    /// charged (Space), and the crew called (P) whenever the pit button lights up where it stands, until a
    /// picture shows what is awaited or the spell is over. Returns the last picture and the pit stops called.
    /// </summary>
    private static (Picture Last, int PitStops) DriveKeenly(
        WindowSession game, string label, Func<Picture, bool> isAwaited, TimeSpan spell, ReferenceArea pitButtonFoot)
    {
        var driven = System.Diagnostics.Stopwatch.StartNew();
        var pitStops = 0;
        game.HoldKey("Up");
        try
        {
            while (true)
            {
                game.PressKey("space");
                Thread.Sleep(BoostInterval);
                game.ReleaseKey("Up").HoldKey("Up");
                var picture = game.Screenshot(label);
                if (isAwaited(picture) || driven.Elapsed > spell)
                {
                    return (picture, pitStops);
                }

                if (IsPitCalling(picture, pitButtonFoot))
                {
                    game.PressKey("p");
                    pitStops++;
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
