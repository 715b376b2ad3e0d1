namespace Yorbline.Game;

/// <summary>
/// A rival's recorded run re-enacted over the course without a scene, through the rival's own speed model: the
/// start waits the tyre time and the recorded launch delay, gears change at the recorded times, the boost fires
/// at its recorded time, and a city race waits the recorded pit time between its legs.
/// </summary>
public static class PvpReenactment
{
    /// <summary>The rival's finish time in seconds, or 0 when its run never reaches the finish.</summary>
    public static float FinishTime(pvpAICarStat rival, bool city)
    {
        ArgumentNullException.ThrowIfNull(rival);
        var run = new RivalRun(rival);
        var clock = 0f;
        Stand(run, ref clock, run.StartDelay);
        var legs = city ? 2 : 1;
        for (var leg = 0; leg < legs; leg++)
        {
            run.StartLeg(leg);
            var length = PvpCourse.LegLength(city, leg);
            var distance = 0f;
            var tick = 0f;
            while (distance < length)
            {
                if (clock > PvpCourse.GiveUp)
                {
                    return 0f;
                }

                clock += PvpCourse.Step;
                tick += PvpCourse.Step;
                if (tick >= dashboardCtrl.SpeedTick)
                {
                    tick -= dashboardCtrl.SpeedTick;
                    run.SpeedTick();
                }

                run.GearRule(clock);
                run.BoostCheck(clock, PvpCourse.Step);
                distance += run.AniSpeed * PvpCourse.Step;
            }

            if (leg == 0 && city)
            {
                run.EndLeg();
                Stand(run, ref clock, rival.pitTotalTime);
                run.PitReady();
                Stand(run, ref clock, rival.R_tireTime);
            }
        }

        return clock;
    }

    /// <summary>Time passes with the car standing; a running boost goes on counting down.</summary>
    private static void Stand(RivalRun run, ref float clock, float seconds)
    {
        var until = clock + seconds;
        while (clock < until)
        {
            clock += PvpCourse.Step;
            run.BoostCheck(clock, PvpCourse.Step);
        }
    }
}
