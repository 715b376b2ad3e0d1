/*
 * Checks the three-row standings panel, rankPoint, and the timed rank-up effect. Lap counts are
 * stored per slot, with separate slots for the AI cars and one for the player, and a refresh maps
 * them to rows using the player's zero-based place from the account. Tests therefore set Place
 * before reporting laps, and step the runtime where the refresh shows its result later.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.RaceFlow;

public sealed class StandingsTests
{
    private readonly RulesFixture rules = new();
    private readonly UiNode panel = new("Rank");
    private readonly rankPoint standings;

    public StandingsTests()
    {
        myAccount.instance = new myAccount();
        myAccount.instance.account.Initialize();
        standings = new SceneObject(rules.Runtime, "Rank").AddComponent<rankPoint>();
        for (var row = 0; row < rankPoint.Rows; row++)
        {
            standings.mes[row] = panel.Add(new UiNode("Me" + row));
            standings.laps[row] = panel.Add(new Label("Lap" + row));
            standings.finalLap[row] = panel.Add(new UiNode("Final" + row));
            standings.slowly[row] = panel.Add(new UiNode("Slow" + row));
            standings.mePitInfo[row] = panel.Add(new UiNode("Pit" + row));
        }

        // Binding comes last because enabling the panel clears the rows, so the row widgets must
        // already exist.
        standings.BindWidget(panel);
    }

    private int Place
    {
        set => myAccount.instance!.account.mInfo!.raceRank = value;
    }

    private string[] LapTexts => [.. standings.laps.Select(l => l!.Text)];

    private bool[] Shown(UiNode?[] marks) => [.. marks.Select(m => m!.Visible)];

    [Fact]
    public void EnablingThePanelClearsEveryRow()
    {
        Assert.Equal(["0LAP", "0LAP", "0LAP"], LapTexts);
        Assert.Equal([false, false, false], Shown(standings.mes));
        Assert.Equal([false, false, false], Shown(standings.finalLap));
    }

    [Fact]
    public void ThePlayerTakesTheRowOfTheirPlaceAndTheAiSlotsFillTheRest()
    {
        // Place 1 is the middle row. The AI slots with 4 and 2 laps take the rows around the
        // player's 3, and the third AI slot, with 1 lap, has no row left.
        Place = 1;
        standings.checkLapCountTest(0, 4);
        standings.checkLapCountTest(1, 2);
        standings.checkLapCountTest(2, 1);
        standings.checkLapCountTest(rankPoint.PlayerSlot, 3);
        standings.checkMyPitInfo(true);

        rules.Runtime.Frames(2);

        Assert.Equal(["4LAP", "3LAP", "2LAP"], LapTexts);
        Assert.Equal([false, true, false], Shown(standings.mes));
        Assert.Equal([false, true, false], Shown(standings.mePitInfo));
    }

    [Fact]
    public void AFourthPlacedPlayerLeavesTheRowsToTheThreeAiSlots()
    {
        // A place beyond the last row means no row is the player's, so AI slots 0 to 2 map
        // straight to rows 0 to 2.
        Place = 5;
        // Set before the lap report, whose refresh then brings the flag to the screen.
        standings.checkSlowPoint(true, 2);
        standings.checkLapCountTest(2, 6);

        rules.Runtime.Frames(2);

        Assert.Equal(["0LAP", "0LAP", "6LAP"], LapTexts);
        Assert.Equal([false, false, false], Shown(standings.mes));
        Assert.Equal([false, false, true], Shown(standings.slowly));
    }

    [Fact]
    public void ASlowFlagShowsOnlyAtTheNextRefresh()
    {
        Place = 5;
        standings.checkSlowPoint(true, 0);
        rules.Runtime.Frames(2);
        // Running steps is not enough: the flag is stored and waits for a refresh, which
        // checkMyRank requests below.
        Assert.False(standings.slowly[0]!.Visible);

        standings.checkMyRank();
        rules.Runtime.Frames(2);

        Assert.True(standings.slowly[0]!.Visible);
    }

    [Fact]
    public void WithThePlayerFirstTheAiFinalLapMarksMoveOneRowDown()
    {
        Place = 0;

        // Row 0 belongs to the leading player, so the mark for AI slot 0 lands on row 1. Marks add
        // up, and the next call keeps this one.
        standings.checkLastLapTest(0);
        Assert.Equal([false, true, false], Shown(standings.finalLap));

        standings.checkLastLapTest(2);
        Assert.Equal([false, true, true], Shown(standings.finalLap));
    }

    [Fact]
    public void APlaceChangePushesTheLapTextsDownFromThePlayersRow()
    {
        standings.laps[0]!.Text = "5LAP";
        standings.laps[1]!.Text = "4LAP";

        // The player enters row 0 with 3 laps, so "5LAP" and "4LAP" move down one row and the old
        // last text drops out.
        standings.checkMyPos(0, 3);

        Assert.Equal(["3LAP", "5LAP", "4LAP"], LapTexts);
        Assert.Equal([true, false, false], Shown(standings.mes));
    }

    [Fact]
    public void ShowingThePanelInANewRaceClearsTheFinalLapMarks()
    {
        standings.checkLastLapTest(1);
        panel.Visible = false;
        // The panel must be seen hidden for a step, otherwise switching it off and on between
        // steps would leave no change to react to.
        rules.Runtime.Step();

        panel.Visible = true;
        rules.Runtime.Step();

        Assert.Equal([false, false, false], Shown(standings.finalLap));
    }

    [Fact]
    public void TheRankUpEffectHidesItselfASecondAfterItShows()
    {
        var effect = new UiNode("RankUp");
        rules.Runtime.Step();
        new SceneObject(rules.Runtime, "RankUp").AddComponent<rankEffectDisable>().BindWidget(effect);

        // At 60 steps a second, 55 steps fall just short of the one-second limit and the ten after
        // them pass it.
        rules.Runtime.Frames(55);
        Assert.True(effect.Visible);
        rules.Runtime.Frames(10);

        Assert.False(effect.Visible);
    }
}
