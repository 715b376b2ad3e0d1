/*
 * Checks the lobby's training track, where the player drives behind a single decoy. TrackRig sets
 * the track up, and the tests then step the game until the cars start, finish laps or send out the
 * tricycle. The player's laps are read from the saved training count, because the car's own lap
 * counter stays at 1 here.
 */
using System.Numerics;
using Yorbline.Game;

namespace Yorbline.Content.Tests;

public sealed class TrainingTrackTests
{
    [Fact]
    public void TheLobbyTrackPutsThePlayerBehindOneDecoyAndKeepsTheRestHidden()
    {
        var rig = TrackRig.Training();
        var track = rig.Track;
        Assert.Equal(2, track.mCars.Length);
        Assert.Equal(1, track.myCarNumber);
        Assert.Equal("2/30", rig.Ui.lbRank);
        Assert.Equal(5, track.mainCam.Count);
        Assert.Equal(EventTrackMgr.FaceCarName, track.mymakeCars[0]!.Name);
        Assert.Equal("AiCar", track.mymakeCars[0]!.Tag);
        // The decoy sits one unit ahead of its root and the player one unit behind, which keeps
        // them two units apart on the same lap clip.
        Assert.Equal(new Vector3(0f, 0f, 1f), track.mymakeCars[0]!.Transform.LocalPosition);
        Assert.Equal("Player", track.mymakeCars[1]!.Tag);
        Assert.Equal(new Vector3(0f, 0f, -1f), track.mymakeCars[1]!.Transform.LocalPosition);
        for (var i = 3; i < EventTrackMgr.CarRootCount; i++)
        {
            Assert.False(track.Owner.Transform.GetChild(i).Owner.ActiveSelf, $"Car root {i} shows.");
        }

        Assert.False(track.EvnObj!.Transform.Find(EventTrackMgr.PeopleName)!.Owner.ActiveSelf);
        Assert.NotNull(track.bikeObj);
        Assert.NotNull(track.bossObj);
    }

    [Fact]
    public void OnTheTrainingTrackOnlyTheDecoyCountsItsLaps()
    {
        var rig = TrackRig.Training();
        rig.RunUntil(() => GV.gEntireLoad, 2, "the player's car to start");
        // A count of 3 means two finished laps, as the counter starts at 1.
        rig.RunUntil(() => rig.Car(0).getCarTrackCount >= 3, 120, "the decoy to finish two laps");
        Assert.Equal(1, rig.MyCar.getCarTrackCount);
        Assert.True(TrackRig.Info.TrainingCount >= 1, "The player's laps reach the training count.");
    }

    [Fact]
    public void TheTricycleComesOutWhenTheLapCountReachesItsDrawAndAnotherIsDrawn()
    {
        var rig = TrackRig.Training();
        rig.RunUntil(() => GV.gEntireLoad, 2, "the player's car to start");
        var bike = rig.Track.bikeObj!;
        // Setting the draw one above the current count makes the player's next lap the one that
        // sends the tricycle.
        rig.Ui.mBikeCount = GV.gTrackCount + 1;
        Assert.False(bike.ActiveInHierarchy);

        // A lap count of 0 could also be seen before the first lap ends, so the training count
        // must show that a lap was really finished and the counter reset.
        rig.RunUntil(() => GV.gTrackCount == 0 && TrackRig.Info.TrainingCount >= 1, 60, "the player's lap that sends the tricycle");
        // The upper limit of the draw is exclusive, so the largest possible value is one less than
        // the sum.
        Assert.InRange(rig.Ui.mBikeCount, GameUI.BikeLapsMin + GameUI.BikeLapsBase, GameUI.BikeLapsMaxExclusive + GameUI.BikeLapsBase - 1);
        rig.RunUntil(() => bike.ActiveInHierarchy, 10, "the tricycle to come out on the track");
    }
}
