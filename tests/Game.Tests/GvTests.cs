/*
 * Checks which static fields of GV a reset between races puts back and which it leaves alone. The
 * test gives fields values that differ from their reset state, calls GVInitialize once, and then
 * compares both groups.
 */
namespace Yorbline.Game.Tests;

public sealed class GvTests
{
    [Fact]
    public void A_reset_between_races_restores_the_race_fields_only()
    {
        // ResetDefaults leaves gRankUp at 0, so the 17 asserted later can come only from
        // GVInitialize.
        GV.ResetDefaults();
        Assert.Equal(0, GV.gRankUp);
        GV.gDuraMinus = 0;
        GV.gTrackCount = 3;
        GV.gPitCount = 2;
        GV.gBoost = 0.4f;
        GV.xDel = 0.2f;
        GV.boostPress = true;
        GV.runMyCar = true;
        GV.bigDollar = 12345;
        GV.gCurrentTrackId = 1007;
        GV.mRaceMode = raceMode.normalRace;
        GV.mRaceType = raceType.Normal;
        GV.mPVPState = PVPRACESTATE.RACE;
        GV.buyedItem[3] = 0.3f;

        GV.GVInitialize();

        Assert.Equal(17, GV.gRankUp);
        Assert.Equal(1.0f, GV.gDuraMinus);
        Assert.Equal(0, GV.gTrackCount + GV.gPitCount);
        Assert.Equal(0f, GV.gBoost + GV.xDel);
        Assert.False(GV.boostPress || GV.runMyCar);
        Assert.True(GV.changeUserFlag);
        // From here on the fields must survive: money, track, race mode and purchased items
        // outlast a single race.
        Assert.Equal(12345, GV.bigDollar);
        Assert.Equal(1007, GV.gCurrentTrackId);
        Assert.Equal(raceMode.normalRace, GV.mRaceMode);
        Assert.Equal(raceType.Normal, GV.mRaceType);
        Assert.Equal(PVPRACESTATE.RACE, GV.mPVPState);
        Assert.Equal(0.3f, GV.buyedItem[3]);
    }
}
