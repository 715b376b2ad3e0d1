/*
 * Runs races on a TrackRig and checks the line-up, clip events, staggered start, finish and AI pit
 * stops. Every test builds its own race. The timed ones pass RunUntil a condition that may also
 * record what it sees on the way, with a limit and a description of what is awaited. Laps are read
 * from getCarTrackCount, which is 1 on the first lap and 2 once that lap ends. A pit stop shows as
 * duraSp falling below 1.
 */
using Yorbline.Engine.Animation;
using Yorbline.Game;

namespace Yorbline.Content.Tests;

public sealed class LapRaceTests
{
    [Fact]
    public void TheRaceFieldsSeventeenAiCarsWithThePlayerLast()
    {
        var rig = TrackRig.Race();
        var track = rig.Track;
        Assert.Equal(18, track.mCars.Length);
        // Car indexes start at 0, so the player at 17 is the last of 18 cars and 0 to 16 are the
        // AI cars.
        Assert.Equal(17, track.myCarNumber);
        Assert.Equal(17, TrackRig.Info.raceRank);
        Assert.Equal(17, GV.gRankUp);
        Assert.Equal("18/18", rig.Ui.lbRank);
        Assert.Equal(1f, track.mymakeCars[17]!.Transform.LocalPosition.Z);
        Assert.Equal("Player", track.mymakeCars[17]!.Tag);
        for (var i = 0; i < 17; i++)
        {
            var model = track.mymakeCars[i]!;
            Assert.InRange(int.Parse(model.Name, System.Globalization.CultureInfo.InvariantCulture), 3000, 3023);
            Assert.False(model.ActiveSelf, $"AI car {i} shows before its start.");
            // Even cars stand at -1 and odd cars at 1, so car 4 is at -1 and car 5 at 1.
            Assert.Equal(i % 2 == 0 ? -1f : 1f, model.Transform.LocalPosition.Z);
        }

        // The pit car has the same model name as the player's car but must be a separate object.
        Assert.NotSame(track.getMyCar(), track.pitCar);
        Assert.Equal(track.getMyCar()!.Name, track.pitCar!.Name);
        Assert.True(track.bToy);
    }

    [Fact]
    public void ASecondBuildOfTheSameTrackLeavesOneSetOfClipEvents()
    {
        var rig = TrackRig.Race();
        var clip = ((ClipPlayer)rig.Track.Owner.GetComponent<ClipPlayer>()!).States[^1].Clip;
        // The count is read before the second build, because the same clip object is looked at
        // again afterwards.
        var once = clip.Events.Count;
        rig.Track.trackAnimation(rig.Track.strClips);
        Assert.Equal(once, clip.Events.Count);
        // The total of 10 is checked as well, since two equal counts would also pass if both were
        // zero.
        Assert.Equal(1 + 4 + 4 + 1, once);
    }

    [Fact]
    public void CarsStartAFifthOfASecondApartWithThePlayerLast()
    {
        var rig = TrackRig.Race();
        // Null means the car has not been seen playing yet. Only the first sighting is stored, so
        // later steps cannot overwrite a start time.
        var started = new double?[18];
        rig.RunUntil(
            () =>
            {
                for (var i = 0; i < 18; i++)
                {
                    if (started[i] is null && rig.Car(i).mAnim!.IsPlaying)
                    {
                        started[i] = rig.Seconds;
                    }
                }

                return started.All(s => s is not null);
            },
            5,
            "every car to start");
        for (var i = 0; i < 18; i++)
        {
            // Car 5 is due at 1.0 seconds and the player, car 17, at 3.4, which is well inside the
            // limit of 5.
            Assert.InRange(started[i]!.Value, (i * 0.2) - 0.02, (i * 0.2) + 0.02);
        }

        Assert.True(GV.runMyCar);
        Assert.True(GV.gEntireLoad);
    }

    [Fact]
    public void TheRaceRunsToItsLastLapWithTheStartSectionActingOnce()
    {
        var rig = TrackRig.Race();
        var laps = rig.Ui.getTrackStorage.Rotation_Num;
        // The limit grows with the track's lap count, allowing 60 seconds for each lap.
        rig.RunUntil(() => rig.Manager.mGameState == GAMESTATE.OFFICERESULT, 60 * laps, "a car to finish the race");
        Assert.True(rig.Ui.raceStarted);
        Assert.True(rig.Ui.standingsShown);

        // Car 15 switches the rig once, however many times the cars pass their start point.
        Assert.Equal(1, rig.Track.camCount);
        // The count begins at 1, so a car has finished only when it is above the number of laps,
        // not equal to it.
        Assert.Contains(rig.Cars, car => car.getCarTrackCount > laps);
        foreach (var car in rig.Cars)
        {
            var clip = car.mAnim!.Find(car.strClip!)!;
            // The lap count rises as the clip time falls below getAniLength. With a length of 100,
            // a time of 55 and a clip of 20, it is 1 + (int)(45.01 / 20) = 3. The 0.01 keeps a
            // rounding error at a lap boundary from losing a lap.
            Assert.Equal(car.getCarTrackCount, 1 + (int)((car.getAniLength() - clip.Time + 0.01f) / clip.Length));
        }
    }

    /// <summary>
    /// Zero means no stops, 1 and -1 both mean a stop after each lap, and 2 or -3 pick out laps 2
    /// and 3. Lap 4 is never listed because watching ends with that lap, before its delayed
    /// slow-down could begin.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 1, 2, 3 })]
    [InlineData(-1, new[] { 1, 2, 3 })]
    [InlineData(2, new[] { 2 })]
    [InlineData(-3, new[] { 3 })]
    public void AiCarsPitAfterTheLapsTheTrackNames(int pitLap, int[] pitLaps)
    {
        var rig = TrackRig.Race();
        var row = rig.Ui.getTrackStorage;
        row.AI_Pitstop_Lap = pitLap;
        // Ten laps keep the race going well past the four that are watched.
        row.Rotation_Num = 10;
        var car = rig.Car(4);
        var slowLaps = new List<int>();
        double? slowFrom = null;
        double? slowTo = null;
        var lastLap = 1;
        rig.RunUntil(
            () =>
            {
                if (car.getCarTrackCount != lastLap)
                {
                    lastLap = car.getCarTrackCount;
                }

                // Each slow-down is logged once. slowFrom is set on its first slow step, slowTo on
                // the first step back at full speed, and the step after that clears both for the
                // next stop. The car is already on its next lap when it slows, so a count of 3 is
                // logged as lap 2.
                if (car.duraSp < 1f && slowFrom is null)
                {
                    slowFrom = rig.Seconds;
                    slowLaps.Add(car.getCarTrackCount - 1);
                }
                else if (car.duraSp >= 1f && slowFrom is not null && slowTo is null)
                {
                    slowTo = rig.Seconds;
                }
                else if (car.duraSp >= 1f && slowTo is not null)
                {
                    slowFrom = null;
                    slowTo = null;
                }

                return car.getCarTrackCount > 4;
            },
            400,
            "car 4 to drive four laps");
        Assert.Equal(pitLaps, slowLaps);
    }

    [Fact]
    public void AnAiPitStopSlowsTheCarFiveSecondsAfterItsLapForThePitTime()
    {
        var rig = TrackRig.Race();
        var row = rig.Ui.getTrackStorage;
        row.AI_Pitstop_Lap = 1;
        var car = rig.Car(2);
        rig.RunUntil(() => car.getCarTrackCount == 2, 120, "car 2 to end its first lap");
        var lapEnd = rig.Seconds;
        rig.RunUntil(() => car.duraSp < 1f, 10, "the pit slow-down");
        // The tolerance of 0.02 leaves room for the change being noticed only at a simulation
        // step.
        Assert.InRange(rig.Seconds - lapEnd, 5 - 0.02, 5 + 0.02);
        Assert.Equal(row.AI_Pitstop_Speed, car.duraSp);
        var slow = rig.Seconds;
        rig.RunUntil(() => car.duraSp >= 1f, 10, "the end of the slow-down");
        Assert.InRange(rig.Seconds - slow, row.AI_Pitstop_Time - 0.02, row.AI_Pitstop_Time + 0.02);
    }
}
