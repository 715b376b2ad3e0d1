/*
 * Drives official and training races through RaceFixture, which reports line crossings to
 * GameUI.LoopCountAI with no 3D track. A test sets the player's place in raceRank before the
 * finishing crossing, because the result is read from that place. It then checks the game state,
 * the recorded RaceFinished values, the result panel and the money in GV. Much of this state is
 * static, so the fixture must be built first: its constructor replaces the account and resets the
 * race mode and track ids.
 */
using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.race_flow;

public sealed class LapRulesTests
{
    [Fact]
    public void AThreeLapRaceCountsDownThenWavesTheFinalLapThenPaysTheWin()
    {
        var race = new RaceFixture();
        var car = RaceFixture.Info.mCarInfo!;
        var full = car.mDurability;
        RaceFixture.Info.raceRank = 0;

        // A crossing is reported one higher than its number, so this sends LoopCountAI(2, true).
        // One of three laps is then done, which leaves "2" on the countdown and "1/3" on the
        // counter.
        race.PlayerCrosses(1);
        race.Wait(0.1);
        Assert.Equal("2", race.Ui.officalLap!.Label!.Text);
        Assert.Equal("1/3", race.Ui.lbTrackCount!.Text);
        Assert.True(car.mDurability < full, "The first lap wears the car.");
        var afterFirst = car.mDurability;

        race.PlayerCrosses(2);
        race.Wait(0.1);
        Assert.True(race.Ui.bLastLap);
        Assert.True(race.Ui.finalLap!.Shown);
        // Entering the final lap costs no durability, so the value from the first crossing must
        // still stand.
        Assert.Equal(afterFirst, car.mDurability);

        race.PlayerCrosses(3);
        race.Wait(0.1);
        Assert.Equal(GAMESTATE.OFFICERESULT, race.Manager.mGameState);
        Assert.Equal([true], race.Finishes);
        Assert.True(race.Result.Shown);
        Assert.True(race.Result.Clear!.Visible);

        // Two laps of 480 / 3, then the win: the track's 480 and its audience of 24.
        Assert.Equal(new BigInteger((2 * 160) + 480 + 24), GV.bigDollar);
        Assert.Equal(1, myRes.instance!.mRes.TotalFirstCount);
    }

    /// <summary>
    /// The rows pair both kinds of finisher with winning and losing places. Place 0 wins even when
    /// an AI car triggers the finish, and place 3 loses even when the player does.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 3, false)]
    [InlineData(true, 0, true)]
    [InlineData(false, 1, false)]
    public void ThePlayersPlaceAtTheFinishDecidesWhicheverCarCrossed(bool playerCrosses, int place, bool won)
    {
        var race = new RaceFixture();
        RaceFixture.Info.raceRank = place;
        if (playerCrosses)
        {
            race.PlayerCrosses(race.Laps);
        }
        else
        {
            race.AiCompletes(race.Laps);
        }

        Assert.Equal([won], race.Finishes);
        Assert.Equal(won, race.Result.Reward!.Visible);
        Assert.Equal(!won, race.Result.RewardFail!.Visible);
    }

    [Fact]
    public void TwoCarsFinishingInOneStepAndCarsCrossingAfterPayTheWinOnce()
    {
        var race = new RaceFixture();
        RaceFixture.Info.raceRank = 0;
        // No step runs between these calls, so both cars finish within the same logic step. The
        // later AI crossings, before and after a second of game time, must not finish the race
        // again.
        race.AiCompletes(race.Laps);
        race.PlayerCrosses(race.Laps);
        race.AiCompletes(race.Laps + 1);
        race.AiCompletes(race.Laps + 2);
        race.AiCompletes(race.Laps + 3);
        race.Wait(1);
        race.AiCompletes(race.Laps + 4);

        Assert.Equal([true], race.Finishes);
        // No earlier lap was reported, so there is no lap income: the balance is one win, 480 + 24
        // = 504.
        Assert.Equal(new BigInteger(480 + 24), GV.bigDollar);
        Assert.Equal(1, myRes.instance!.mRes.TotalFirstCount);
    }

    [Fact]
    public void ARaceThatEndsInThePlayersPitStopClearsThePitAndStaysFinished()
    {
        var race = new RaceFixture();
        var pit = new SceneObject(race.Runtime, "Btns_PitStop");
        race.Ui.pitButton = pit;
        RaceFixture.Info.raceRank = 2;
        race.Manager.mGameState = GAMESTATE.PITIN;
        GV.gDuraMinus = 0f;

        race.AiCompletes(race.Laps);
        // The pit-out clip normally puts the game back into racing. Coming after the finish, it
        // must restore the wear factor to 1 but leave OFFICERESULT in place.
        new SceneObject(race.Runtime, "Pit").AddComponent<PitAniCtrl>().finishCrewAni();

        Assert.Equal(GAMESTATE.OFFICERESULT, race.Manager.mGameState);
        Assert.False(pit.ActiveSelf);
        Assert.Equal(1f, GV.gDuraMinus);
        Assert.Equal([false], race.Finishes);
    }

    /// <summary>
    /// Winning on the newest track, 1000, opens 1001. Winning on 1000 when 1003 is already open
    /// changes nothing, and winning on 1104 opens no further track but marks the ladder as cleared.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 1001, true, false)]
    [InlineData(1000, 1003, 1003, false, false)]
    [InlineData(1104, 1104, 1104, true, true)]
    public void AWinOnTheNewestTrackOpensTheNextOne(int raced, int newest, int newestAfter, bool announced, bool ladderCleared)
    {
        var race = new RaceFixture(raced, newest);
        RaceFixture.Info.raceRank = 0;
        race.PlayerCrosses(race.Laps);

        Assert.Equal(newestAfter, GV.gCurrentTrackId);
        Assert.Equal(announced, race.Ui.btrackWin);
        Assert.Equal(ladderCleared, myAccount.instance!.account.bTrackClear);
        Assert.True(GV.bigDollar > trackStorage.Get(raced).RewardD1Big, "Every win pays the full reward.");
    }

    [Fact]
    public void TrainingLapsPayOnlyWhileTheLastIncomePopupIsDown()
    {
        var race = new RaceFixture();
        GV.mRaceMode = raceMode.trainingRace;
        race.Manager.mGameState = GAMESTATE.TRAININGRACE;
        race.Ui.labLabel = new LabBonusCtrl(new PopupClip(new Engine.Ui.UiNode("Lab") { Visible = false }, new Engine.Ui.Label("Label_D"), 0.5f), null);
        // Taken before any lap is counted, so it is the income of one lap to compare the balance
        // with.
        var lap = race.Ui.totalLabDollarBig();

        race.Ui.trackTrainingCount();
        race.Wait(1);
        // One second after the first lap its popup is still up, so this lap raises TrainingCount
        // but adds no income. The third lap comes after three more seconds and pays again, giving
        // two incomes for three laps.
        race.Ui.trackTrainingCount();
        race.Wait(1);
        Assert.Equal(lap, GV.bigExp);

        race.Wait(3);
        race.Ui.trackTrainingCount();
        race.Wait(0.1);
        Assert.Equal(lap * 2, GV.bigExp);
        Assert.Equal(3, RaceFixture.Info.TrainingCount);
    }
}
