/*
 * Compares a player's recorded run with the rival that replays it, and checks the replay's gear
 * and boost rules on their own. RecordPlayer drives the real dashboard, PvpDocuments.Replay turns
 * the result into a document, PvpRivalSetup.Prepare reads that back as a rival, and Reenact plays
 * it through RivalRun. Both helpers return distance added up per step of 1/60 s, so the lists can
 * be compared by index. The rule tests call RivalRun directly with hand-picked clock values; a leg
 * has to be started before its ticks and checks mean anything.
 */
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.PvpRaces;

public sealed class RivalRunTests
{
    private const float Step = 1f / 60;
    private const float RaceSeconds = 14f;

    /// <summary>Drives the dashboard with perfect shifts and a boost; the distance covered by each step's race clock.</summary>
    private static (pvpcarStat Run, List<float> Distance) RecordPlayer(PvpRig rig)
    {
        var stats = new pvpcarStat();
        stats.Fill(rig.Profile.MainCar!, PvpRig.Row());
        var dash = new SceneObject(rig.Runtime, "dashboard").AddComponent<dashboardCtrl>();
        var boostLeft = 0f;
        dash.OnInit(stats, seconds =>
        {
            GV.gEvtBoost = 1;
            GV.boostPress = true;
            boostLeft = seconds;
        });
        rig.Runtime.Step();
        dash.OnAccelPress();
        // The throttle is held until the needle reaches the middle of the perfect start zone, its
        // lower edge plus half its width, so the delay read below belongs to a well-timed start.
        while (dash.rpmArrow1 < stats.rpm_perfect[0] + (stats.perfectRange / 2))
        {
            rig.Runtime.Step();
        }

        GameManager.instance.startTimeCheck();
        var delay = dash.checkAccelPress();
        var distance = new List<float>();
        var started = false;
        for (var t = 0f; t < RaceSeconds; t += Step)
        {
            var clock = GameManager.instance.raceTime;
            // The car leaves only when the race clock has passed the tire time plus the delay
            // earned by the start; the started flag keeps OnInitStart to a single call.
            if (!started && clock >= stats.R_tireTime + delay)
            {
                dash.OnInitStart();
                started = true;
            }

            var a = dashboardCtrl.Angle(dash.rpmArrow1);
            // The bounds look swapped but are right for the dial: perfect_Max is the smaller angle
            // and perfect_Min the larger.
            if (started && dash.perfect_Max <= a && a <= dash.perfect_Min)
            {
                dash.OnGearChanage();
            }

            if (started && dash.currentGear == 3)
            {
                dash.OnBoost();
            }

            // The subtraction happens inside the condition and only while time is left, so the
            // flags are cleared once, on the step that crosses zero. boostLeft stays 0 until the
            // callback given to OnInit sets it.
            if (boostLeft > 0f && (boostLeft -= Step) <= 0f)
            {
                GV.gEvtBoost = 0;
                GV.boostPress = false;
            }

            rig.Runtime.Step();
            distance.Add((distance.Count == 0 ? 0f : distance[^1]) + (dash.AnimationSpeed * Step));
        }

        return (stats, distance);
    }

    /// <summary>Re-enacts a rival's run on the same clock; the distance by each step.</summary>
    private static List<float> Reenact(pvpAICarStat rival)
    {
        var run = new RivalRun(rival);
        var distance = new List<float>();
        var started = -1f;
        var nextTick = 0f;
        // The extra half step absorbs float rounding, so the last step at 14 s isn't lost and the
        // list matches the player's in length.
        for (var clock = Step; clock <= RaceSeconds + (Step / 2); clock += Step)
        {
            if (started < 0f && clock >= run.StartDelay)
            {
                run.StartLeg(0);
                started = clock;
                nextTick = clock + dashboardCtrl.SpeedTick;
            }

            if (started >= 0f && clock >= nextTick)
            {
                run.SpeedTick();
                // The next tick is counted from the previous due time rather than from the clock,
                // so frame rounding doesn't add up to a slower tick rate.
                nextTick += dashboardCtrl.SpeedTick;
            }

            run.GearRule(clock);
            run.BoostCheck(clock, Step);
            distance.Add((distance.Count == 0 ? 0f : distance[^1]) + (run.AniSpeed * Step));
        }

        return distance;
    }

    /// <summary>
    /// The index is zero-based while entry 0 already holds one step of travel, hence the +1: index
    /// 119 means 120 steps, or 2 s. A goal that is not reached gives -1 + 1 = 0 s.
    /// </summary>
    private static float TimeToCover(List<float> distance, float goal) => (distance.FindIndex(d => d >= goal) + 1) * Step;

    [Fact]
    public void A_rival_re_enacting_a_recorded_run_finishes_close_to_the_run_it_replays()
    {
        var rig = new PvpRig();
        rig.Profile.userFlag = "nz";
        var (run, player) = RecordPlayer(rig);
        var replay = PvpDocuments.Replay(rig.Profile.MainCar!, run, PvpRig.Crew, rig.Sponsor, RaceSeconds, rig.Profile);
        pvpAICarStat? rival = null;
        PvpRivalSetup.Prepare(rig.Runtime, true, "{\"rival_replay_data\":" + replay + "}", r => rival = r);

        // No step is run after Prepare, so its callback must have delivered the rival before it
        // returned.
        var replayed = Reenact(rival!);
        // The goal lies at 95% of the player's distance, which leaves a slightly slower replay
        // room to reach it within the same 14 s.
        var goal = player[^1] * 0.95f;

        Assert.True(run.BoostEvtTime > 0f);
        Assert.All(run.R1_gearTime[1..rival!.gearMax], time => Assert.True(time > 0f));
        Assert.InRange(TimeToCover(replayed, goal) - TimeToCover(player, goal), -0.25f, 0.25f);
    }

    [Fact]
    public void A_run_that_never_left_first_gear_stays_in_it_and_a_run_without_boost_never_boosts()
    {
        var rig = new PvpRig();
        var rival = new pvpAICarStat();
        rival.Fill(rig.Profile.MainCar!, PvpRig.Row());
        // No gear or boost times are recorded here, so they are zero. Zero has to mean "did not
        // happen"; read as a time already passed, it would shift or boost at once.
        var run = new RivalRun(rival);

        run.StartLeg(0);
        for (var clock = 0f; clock < 30f; clock += Step)
        {
            run.GearRule(clock);
            Assert.Null(run.BoostCheck(clock, Step));
        }

        Assert.Equal(1, run.currentGear);
    }

    [Fact]
    public void Passed_gear_times_are_taken_one_gear_per_frame_when_a_leg_starts_late()
    {
        var rig = new PvpRig();
        var rival = new pvpAICarStat();
        rival.Fill(rig.Profile.MainCar!, PvpRig.Row());
        // At clock 50 the four recorded times have all passed, yet first gear climbs only to
        // fourth: the entry at index 0 causes no shift, and the zeros after 43 stop the climb.
        // Five calls are made to show that it stops.
        float[] second = [40f, 41f, 42f, 43f, 0f, 0f, 0f];
        rival.R2_gearTime = second;
        var run = new RivalRun(rival);

        run.StartLeg(1);
        run.GearRule(50f);
        Assert.Equal(2, run.currentGear);
        run.GearRule(50f);
        run.GearRule(50f);
        run.GearRule(50f);
        run.GearRule(50f);

        Assert.Equal(4, run.currentGear);
    }

    [Fact]
    public void The_boost_fires_after_its_recorded_time_lasts_its_duration_and_multiplies_the_speed()
    {
        var rig = new PvpRig();
        var rival = new pvpAICarStat { BoostEvtTime = 2f };
        rival.Fill(rig.Profile.MainCar!, PvpRig.Row());
        var run = new RivalRun(rival);
        run.StartLeg(0);
        run.SpeedTick();
        var plain = run.AniSpeed;

        // BoostCheck answers null for no change, true when the boost starts and false when it
        // ends. The clock must be past the recorded 2 s, not equal to it.
        Assert.Null(run.BoostCheck(2f, Step));
        Assert.True(run.BoostCheck(2.01f, Step));
        // Restarting the leg and ticking once repeats the situation in which plain was measured,
        // so the boost factor is the only difference between the two speeds.
        run.StartLeg(0);
        run.SpeedTick();
        Assert.Equal(plain * rival.R_boostPower, run.AniSpeed, 5);
        // Each call uses up half the duration, so the second one ends the boost. The last check
        // shows that it doesn't fire again.
        Assert.Null(run.BoostCheck(2.5f, rival.R_boostTime / 2));
        Assert.False(run.BoostCheck(3f, rival.R_boostTime / 2));
        Assert.Null(run.BoostCheck(9f, Step));
    }
}
