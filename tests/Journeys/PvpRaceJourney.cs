using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>PVP races played with the dashboard's keys, from the league's entry to the PVP lobby again.</summary>
public sealed class PvpRaceJourney
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_race_is_won_with_perfect_shifts_against_a_slow_run_and_lost_late_against_a_fast_one(bool city, bool win)
    {
        using var game = PvpGame.Open(out var rival);
        rival.Replay = win ? RecordedRival.Run(3000, 0, 6f, 30f, -1f) : RecordedRival.Run(3033, 15, 2f, 8f, 6f);
        var profile = PVPmgr.instance!.pvp;
        var row = pvpraceStatus.Get(GV.gPlayRaceId);
        var fee = PvpLeague.EntryFee(row, city);
        var before = city ? profile.mBadgeCount : (long)GV.bigCube;
        PvpGame.Enter(game, city, fee);
        Assert.Equal(PvpFlowState.Racing, GameUI.instance.PvpFlow!.State);

        PvpGame.Drive(game, win ? ShiftStyle.Perfect : ShiftStyle.Late);

        var manager = GameManager.instance;
        var run = GameUI.instance.getPVPMgr!.getPVPCarStatus;
        var outcome = GameUI.instance.getPVPMgr!.LastOutcome!.Value;
        Assert.True(win == outcome.Won, $"Player {manager.pvpMCar:0.00} s against the rival's {manager.pvpACar:0.00} s; shifts {string.Join(", ", run.R1_gearTime)}; second leg {string.Join(", ", run.R2_gearTime)}; pit {run.pitTotalTime:0.00} s");
        if (city)
        {
            Assert.InRange(run.pitTotalTime, 2f, 60f);
            Assert.True(run.R2_gearTime[0] > run.R1_gearTime[1], "The second leg's start was not recorded after the first leg's shifts.");
        }

        PvpGame.Home(game);
        var after = city ? profile.mBadgeCount : (long)GV.bigCube;
        Assert.Equal(win ? 2 * fee : 0, after - before);
        Assert.Single(rival.Uploaded);
        Assert.Equal(raceType.Normal, GV.mRaceType);
    }
}
