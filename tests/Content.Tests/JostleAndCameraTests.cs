/*
 * Checks on a simulated track how far cars sway sideways, how the camera button cycles its rigs,
 * and how pausing and halting reach the cars' clips. The tests that need a track build their own
 * TrackRig, run it until the wanted state exists, and then read the track's fields directly. The
 * pit timer check needs no track, as it only formats a number of seconds.
 */
using Yorbline.Game;

namespace Yorbline.Content.Tests;

public sealed class JostleAndCameraTests
{
    [Fact]
    public void OddAndEvenCarsSwayOnTheirOwnSidesAndThePlayerInTheMiddle()
    {
        var rig = TrackRig.Race();
        // The ranges start inside out, with a minimum of 9 and a maximum of -9, so the first
        // sample replaces both ends.
        var range = new Dictionary<int, (float Min, float Max)> { [3] = (9, -9), [4] = (9, -9), [17] = (9, -9) };
        rig.RunUntil(() => rig.Car(17).bAni, 10, "the player's start section");
        rig.RunFor(4);
        for (var step = 0; step < 60 * 30; step++)
        {
            rig.Step();
            foreach (var i in range.Keys.ToArray())
            {
                var z = rig.Track.mymakeCars[i]!.Transform.LocalPosition.Z;
                range[i] = (MathF.Min(range[i].Min, z), MathF.Max(range[i].Max, z));
            }
        }

        // Odd car 3 keeps to the positive side and even car 4 to the negative, while the player's
        // car 17 moves at most 0.2 either way, so the three ranges never meet.
        Assert.Equal(1.7f, range[3].Min, 2);
        Assert.Equal(3f, range[3].Max, 2);
        Assert.Equal(-3.5f, range[4].Min, 2);
        Assert.Equal(-1.7f, range[4].Max, 2);
        Assert.Equal(-0.2f, range[17].Min, 2);
        Assert.Equal(0.2f, range[17].Max, 2);
    }

    [Fact]
    public void TheCameraButtonWaitsForThePlayerAndCyclesTheTrainingRigs()
    {
        var rig = TrackRig.Training();
        // The player's car is not running yet, so this press has to be ignored and the count stays
        // 0.
        rig.Track.ChangeCamera();
        Assert.Equal(0, rig.Track.camCount);
        rig.RunUntil(() => GV.runMyCar, 2, "the player's car to start");
        Assert.True(rig.Track.mainCam[0].ActiveSelf);
        for (var press = 1; press <= 5; press++)
        {
            rig.Track.ChangeCamera();
            // Presses 1 to 4 select rigs 1 to 4 and the fifth wraps round to 0. The scenery object
            // is hidden for rig 4 alone.
            Assert.Equal(press % 5, rig.Track.camCount);
            Assert.Equal(press % 5 == 4, !rig.Track.EvnObj!.ActiveSelf);
            Assert.Same(rig.Track.getCurrentCamera, rig.Track.mainCam[press % 5].GetComponentInChildren<Yorbline.Engine.Graphics.Camera>());
        }

        Assert.Equal(-0.5f, rig.Track.targetObj!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void HaltingAndPausingActOnEveryCar()
    {
        var rig = TrackRig.Race();
        rig.RunFor(8);
        // ToArray takes the times now. A lazy query would read them again after the pause and
        // compare them with themselves.
        var times = rig.Cars.Select(c => c.mAnim!.Find(c.strClip!)!.Time).ToArray();
        rig.Track.pauseAnimation(true);
        rig.RunFor(1);
        rig.Track.pauseAnimation(false);
        Assert.Equal(times, rig.Cars.Select(c => c.mAnim!.Find(c.strClip!)!.Time));
        Assert.All(rig.Cars, c => Assert.Equal(1f, c.mAnim!.Find(c.strClip!)!.Speed));
        rig.Track.stopAllAnimation();
        Assert.All(rig.Cars, c => Assert.False(c.bWheel));
        // The wheels stop at once, but the clip speed is checked only after a further 0.2 seconds.
        rig.RunFor(0.2);
        Assert.All(rig.Cars, c => Assert.Equal(0f, c.mAnim!.Find(c.strClip!)!.Speed));
    }

    [Theory]
    [InlineData(123.5f, "02:03.500")]
    [InlineData(65.25f, "01:05.250")]
    [InlineData(0f, "00:00.000")]
    public void ThePitTimerShowsMinutesAndSeconds(float seconds, string label) =>
        Assert.Equal(label, EventTrackMgr.PitTimeText(seconds));
}
