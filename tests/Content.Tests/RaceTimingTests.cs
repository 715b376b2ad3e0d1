/*
 * Checks race timing under strain with a field of 18 cars stepped 60 times a second. One test
 * drives the cars beyond table speeds and watches that no lap end or section change is lost.
 * Another runs one seed under two frame patterns and compares the lap ends, and the last measures
 * the memory each step allocates. All of them read the cars' state directly after each step.
 */
using Yorbline.Game;

namespace Yorbline.Content.Tests;

public sealed class RaceTimingTests
{
    /// <summary>A tap bonus that lifts every car past the fastest speed the tables give any car, boost doubled.</summary>
    private static float FasterThanAnyTable()
    {
        // A row with Speed_Max 2000, Rotation_Num 5 and Speed_Add 0.1 would give 2000 * 1.5 *
        // 0.001 = 3.
        var aiTop = trackStorage.instance!.dictionary.Values.Max(t => t.Speed_Max * (1f + (t.Rotation_Num * t.Speed_Add)) * 0.001f);
        var playerTop = carStorage.instance!.dictionary.Values.Max(c => (c.Engine_Stat_Default + (c.Engine_Up_Limit * c.Engine_Stat_Plus)) * 0.001f);
        // The 2 covers the doubled boost and the 1.5 adds half again, so a table top of 3 gives 9.
        return 2f * MathF.Max(aiTop, playerTop) * 1.5f;
    }

    [Fact]
    public void AtTheFastestSpeedEveryLapAndSectionStillLands()
    {
        var rig = TrackRig.Race();
        // A short race could end within the 40 s measured below, so it gets 50 laps.
        rig.Ui.getTrackStorage.Rotation_Num = 50;
        rig.RunFor(5);
        GV.xDel = FasterThanAnyTable();
        var row = rig.Ui.getTrackStorage;
        // Table points are hundredths of a clip second: 250 lies at 2.5 s.
        var accel = new[] { row.Accel_Poin_1, row.Accel_Poin_2, row.Accel_Poin_3, row.Accel_Poin_4 }.Select(p => p * 0.01f).ToArray();
        var brake = new[] { row.Brake_Poin_1, row.Brake_Poin_2, row.Brake_Poin_3, row.Brake_Poin_4 }.Select(p => p * 0.01f).ToArray();
        var progress = rig.Cars.Select(c => c.getAniLength()).ToArray();
        var fastest = 0f;
        for (var step = 0; step < 60 * 40; step++)
        {
            rig.Step();
            for (var i = 0; i < 18; i++)
            {
                var car = rig.Car(i);
                var clip = car.mAnim!.Find(car.strClip!)!;
                fastest = MathF.Max(fastest, clip.Speed);
                var now = car.getAniLength();
                // Progress may stand still but not fall. If the clip wrapped without its lap being
                // counted, the value would drop here.
                Assert.True(now >= progress[i], $"Car {i} lost a lap end: progress fell from {progress[i]} to {now}.");
                progress[i] = now;
                var t = clip.Time;
                // A clip speed of 9 covers 0.15 s in one step, which makes the margin 0.3 s. That
                // close to a point the routines may be changing over, so the car is not judged in
                // this step.
                var margin = (clip.Speed / 60f) + 0.15f;
                if (accel.Concat(brake).Any(p => MathF.Abs(p - t) < margin) || t < accel[0])
                {
                    continue;
                }

                var lastAccel = accel.Where(p => p <= t).Max();
                // Before the first brake point nothing matches, and -1 then ranks below any accel
                // point. With accel points passed at 1 and brake at 3, a time of 3.5 must find
                // brakeStart running.
                var lastBrake = brake.Where(p => p <= t).DefaultIfEmpty(-1f).Max();
                var braking = lastBrake > lastAccel;
                var loop = GV.mRaceMode == raceMode.trainingRace ? string.Empty : braking ? "brakeStart" : "accelStart";
                Assert.True(car.IsRoutineRunning(loop), $"Car {i} at clip time {t} runs no {loop}.");
            }
        }

        // Confirms that the speed in question was really reached, without which intact laps would
        // prove little.
        Assert.True(fastest > FasterThanAnyTable(), $"The cars only reached {fastest}.");
        Assert.All(rig.Cars, car => Assert.True(car.getCarTrackCount > 10, "Every car laps many times."));
    }

    [Fact]
    public void TheSameSeedRunsTheSameRaceHoweverTheFramesFall()
    {
        static List<(int Car, int Lap, long Step)> Run(int[] frameSteps)
        {
            var rig = TrackRig.Race(seed: 42);
            var ends = new List<(int, int, long)>();
            var laps = new int[18];
            var frame = 0;
            while (rig.Manager.mGameState != GAMESTATE.OFFICERESULT && rig.Seconds < 600)
            {
                // A frame may run several logic steps or none; the logic itself always steps by 1/60 s.
                for (var s = 0; s < frameSteps[frame++ % frameSteps.Length]; s++)
                {
                    rig.Step();
                    for (var i = 0; i < 18; i++)
                    {
                        if (rig.Car(i).getCarTrackCount != laps[i])
                        {
                            laps[i] = rig.Car(i).getCarTrackCount;
                            // The step count is part of the entry, so two runs match only if each
                            // lap ends on the same step and in the same order.
                            ends.Add((i, laps[i], rig.Runtime.Time.StepCount));
                        }
                    }
                }
            }

            return ends;
        }

        var steady = Run([1]);
        var uneven = Run([0, 3, 1, 0, 2, 5, 1]);
        // Two nearly empty lists could be equal too, so a fair number of lap ends is required
        // first.
        Assert.True(steady.Count > 50);
        Assert.Equal(steady, uneven);
    }

    [Fact]
    public void ALappingStepAllocatesNothing()
    {
        var rig = TrackRig.Race();
        rig.Ui.getTrackStorage.Rotation_Num = 50;
        // Lets the start and first-use allocations pass before anything is measured.
        rig.RunFor(30);
        var clips = rig.Cars.Select(c => c.mAnim!.Find(c.strClip!)!).ToArray();
        var eventTimes = clips[0].Clip.Events.Select(e => e.Time).ToArray();
        var quiet = 0;
        var afterCrossing = false;
        for (var step = 0; step < 60 * 20; step++)
        {
            // Taken before the byte count is read, because building this array allocates.
            var before = clips.Select(c => c.Time).ToArray();
            var bestPlace = GV.gRankUp;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            rig.Step();
            var used = GC.GetAllocatedBytesForCurrentThread() - bytes;
            var crossed = false;
            for (var i = 0; i < clips.Length && !crossed; i++)
            {
                var after = clips[i].Time;
                // When the time rose, an event counts if it lies between the two times. When it
                // fell, the clip wrapped: going from 9.9 to 0.1 crosses events at 9.95 and 0.05
                // but not one at 5. The 1e-4 absorbs rounding at the edges.
                crossed = eventTimes.Any(e => after >= before[i] ? e > before[i] - 1e-4f && e <= after + 1e-4f : e > before[i] - 1e-4f || e <= after + 1e-4f);
            }

            // A lap's payment is a timed sequence started at the crossing: it runs in the following step.
            // A pass to a new best place pays its reward in the step of the pass.
            var paying = afterCrossing || GV.gRankUp != bestPlace;
            afterCrossing = crossed;
            if (crossed || paying)
            {
                continue;
            }

            quiet++;
            Assert.True(used == 0, $"A step without clip events allocated {used} bytes at {rig.Seconds:0.00} s.");
        }

        // If nearly every step were skipped, the allocation check would pass without having tested
        // much.
        Assert.True(quiet > 300, $"Only {quiet} steps passed no event.");
    }
}
