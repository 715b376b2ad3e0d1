/*
 * Checks how the player's place changes when cars pass each other. RaceWith starts a race and
 * writes clip times straight into two cars, so raceMyRankCheckTest can compare their progress
 * without any driving. The last test instead lets a race run and watches the place move.
 */
using Yorbline.Game;

namespace Yorbline.Content.Tests;

public sealed class PlacesTests
{
    /// <summary>A race whose cars have all started, with the player's car and car r set to clip times.</summary>
    private static TrackRig RaceWith(int r, float carTime, float myTime)
    {
        var rig = TrackRig.Race();
        rig.RunUntil(() => GV.runMyCar, 5, "the player's car to start");
        // Both times are set after the last step, so the check that follows sees exactly these
        // values.
        rig.Car(r).mAnim!.Find(rig.Car(r).strClip!)!.Time = carTime;
        rig.MyCar.mAnim!.Find(rig.MyCar.strClip!)!.Time = myTime;
        return rig;
    }

    [Fact]
    public void PassingCarFiveMovesThePlayerToSixthAndPaysOnlyTheFirstTime()
    {
        var rig = RaceWith(5, 3f, 4f);
        rig.Track.raceMyRankCheckTest(5);
        // Car 5 at 3 s is behind the player at 4 s, so raceRank takes the car's number, 5. The
        // label counts from 1 and shows 6.
        Assert.Equal(5, TrackRig.Info.raceRank);
        Assert.Equal("6/18", rig.Ui.lbRank);
        Assert.Equal(5, GV.gRankUp);

        // At 5 s the car leads again and the player drops to 6, but gRankUp keeps the better 5.
        rig.Car(5).mAnim!.Find(rig.Car(5).strClip!)!.Time = 5f;
        rig.Track.raceMyRankCheckTest(5);
        Assert.Equal(6, TrackRig.Info.raceRank);
        Assert.Equal("7/18", rig.Ui.lbRank);

        rig.Car(5).mAnim!.Find(rig.Car(5).strClip!)!.Time = 3f;
        rig.Track.raceMyRankCheckTest(5);
        Assert.Equal(5, TrackRig.Info.raceRank);
        Assert.Equal(5, GV.gRankUp);
    }

    /// <summary>
    /// Being ahead of car 3 gives place 3, anything else place 4, and a tie at 4 s counts as not
    /// ahead.
    /// </summary>
    [Theory]
    [InlineData(4f, 4f, 4)]
    [InlineData(6f, 4f, 4)]
    [InlineData(2f, 4f, 3)]
    public void APassComparesProgressStrictly(float carTime, float myTime, int place)
    {
        var rig = RaceWith(3, carTime, myTime);
        // No case expects 8, so a check that changed nothing would fail.
        TrackRig.Info.raceRank = 8;
        rig.Track.raceMyRankCheckTest(3);
        Assert.Equal(place, TrackRig.Info.raceRank);
    }

    [Fact]
    public void TheTricycleAndBossNeverCountAsCarsAndTheTrainingTrackKeepsNoPlaces()
    {
        var rig = TrackRig.Training();
        rig.RunUntil(() => GV.runMyCar, 2, "the player's car to start");
        TrackRig.Info.raceRank = 1;
        rig.Track.raceMyRankCheckTest(0);
        Assert.Equal(1, TrackRig.Info.raceRank);
        var collider = rig.MyCar.mCar!.Owner.GetOrAddComponent<carRaceCollider>();
        collider.checkMyRank(rig.Track.bikeObj!.Transform, rig.MyCar.mCar);
        Assert.Equal(1, TrackRig.Info.raceRank);
    }

    [Fact]
    public void PassesInTheRaceMoveThePlayersPlace()
    {
        var rig = TrackRig.Race();
        GV.gBoost = 0.6f;
        var places = new HashSet<int>();
        rig.RunUntil(
            () =>
            {
                places.Add(TrackRig.Info.raceRank);
                return rig.MyCar.getCarTrackCount > 2 || rig.Manager.mGameState == GAMESTATE.OFFICERESULT;
            },
            200,
            "two laps of the player's car");
        Assert.True(places.Count > 1, "The trigger box reported passes that moved the player's place.");
        Assert.All(places, p => Assert.InRange(p, 0, 17));
    }
}
