/*
 * Checks what InitTrainingTrack resets and what it carries over when a prestige restarts the
 * career. Both tests build a fixture on track 1040, register the scenes, switch to training mode
 * and set the records before the call, then read the account and GV again.
 */
using System.Numerics;

namespace Yorbline.Game.Tests.race_flow;

public sealed class PrestigeTests
{
    [Theory]
    [InlineData(5003, true)]
    [InlineData(5000, false)]
    public void APrestigeStartsTheCareerAgainButKeepsTheDollarsTheCubesClassAndTheSponsor(int sponsor, bool sponsorKept)
    {
        var race = new RaceFixture(1040, 1040);
        foreach (var scene in GameScenes.BuildList)
        {
            // The builders do nothing, so a scene change made during the prestige finds a
            // registered scene without building its content.
            race.Runtime.RegisterScene(scene, static (_, _) => { });
        }

        GV.mRaceMode = raceMode.trainingRace;
        GV.bigDollar = new BigInteger(123_456);
        GV.bigExp = new BigInteger(999);
        // The cubes survive, and the new class is computed from them, so a large amount tests that
        // the class is not simply set back to a starting value.
        GV.bigCube = BigInteger.Pow(10, 30);
        RaceFixture.Info.currentSponId = sponsor;
        RaceFixture.Info.lastContractTime = 77;
        myAccount.instance!.account.bTrackClear = true;
        myRes.instance!.mRes.prestigeCount = 2;

        race.Ui.InitTrainingTrack();

        // Read after the call, because Info looks up the account's current record and a reference
        // taken earlier could be stale.
        var fresh = RaceFixture.Info;
        Assert.Equal(new BigInteger(123_456), GV.bigDollar);
        Assert.Equal(BigInteger.Zero, GV.bigExp);
        Assert.Equal(1000, fresh.currentTrack);
        Assert.Equal(1000, GV.gCurrentTrackId);
        Assert.False(myAccount.instance!.account.bTrackClear);
        Assert.Equal(2, myRes.instance!.mRes.prestigeCount);
        Assert.Equal(carStorage.checkCubeClass(GV.bigCube), fresh.currentClassId);
        Assert.Equal(fresh.currentClassId, fresh.mCarInfo!.carClass);
        Assert.Equal(sponsorKept ? sponsor : 5000, fresh.currentSponId);
        // The contract time follows the sponsor: 5003 keeps its 77, while 5000 has it cleared to
        // 0.
        Assert.Equal(sponsorKept ? 77 : 0, fresh.lastContractTime);
    }

    [Fact]
    public void TheFirstPrestigeLiftsTheEventLockBeforeTheLobbyComesBack()
    {
        var race = new RaceFixture(1040, 1040);
        foreach (var scene in GameScenes.BuildList)
        {
            race.Runtime.RegisterScene(scene, static (_, _) => { });
        }

        var eventLock = new Engine.Ui.UiNode("EventLock") { Visible = true };
        race.Ui.mainBTN[GameUI.EventLockEntry] = eventLock;
        GV.mRaceMode = raceMode.trainingRace;
        // The lock is lifted at a count of 1, and it must already be hidden when the call returns,
        // with no step run.
        myRes.instance!.mRes.prestigeCount = 1;

        race.Ui.InitTrainingTrack();

        Assert.False(eventLock.Visible);
    }
}
