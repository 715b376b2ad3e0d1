/*
 * Drives cars through races and training laps in a headless game and checks speed control, model
 * swaps and the reuse of parked cars. TrackRig builds the game and steps it until a car reaches
 * the state a test needs. The tests then call the car or the manager directly and read the clip
 * speed, lap count or parked objects. Much of the state is static in GV, so the values set here
 * reach the cars without being passed.
 */
using Yorbline.Game;

namespace Yorbline.Content.Tests;

public sealed class TrackCarTests
{
    [Fact]
    public void ASectionBeforeTheStartPointLeavesTheSpeedAlone()
    {
        var rig = TrackRig.Race();
        var car = rig.Car(5);
        // The car must be playing but not yet past its start point, so the section calls below
        // arrive too early and have to be ignored.
        rig.RunUntil(() => car.mAnim!.IsPlaying, 3, "car 5 to start");
        car.accelSection(2);
        car.brakeSection(2);
        Assert.False(car.IsRoutineRunning("accelStart") || car.IsRoutineRunning("brakeStart"));
        Assert.Equal(1f, car.mAnim!.Find(car.strClip!)!.Speed);
    }

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 0.5f)]
    public void ABoostDeepensTheRaceBrakeStepAndEasesTheTrainingOne(bool training, float share)
    {
        var rig = training ? TrackRig.Training() : TrackRig.Race();
        var car = rig.MyCar;
        rig.RunUntil(() => car.bAni, 10, "the player's start section");
        // Running routines could change the clip speed between the setup and the assertion.
        car.StopAllRoutines();
        var clip = car.mAnim!.Find(car.strClip!)!;
        clip.Speed = 2f;
        GV.gBoost = 0.5f;
        GV.xDel = 0.1f;
        car.brakeSection(1);
        var d = rig.Ui.getMinDeltaAnimation();
        // With a boost of 0.5, the share of d is 1 + 0.5 in a race and 1 - 0.5 in training. From
        // speed 2 with xDel 0.1, the race result is 1.9 - 1.5d and the training result 1.9 - 0.5d.
        Assert.Equal(2f - (0.1f + (d * share)), clip.Speed, 4);
        Assert.Equal(clip.Speed, GV.totalAni, 4);
    }

    [Fact]
    public void AnExhaustedCarDrivesAtThePitSpeed()
    {
        var rig = TrackRig.Race();
        var car = rig.MyCar;
        rig.RunUntil(() => car.bAni, 10, "the player's start section");
        GV.gDuraMinus = 0.5f;
        rig.RunFor(0.2);
        // With gDuraMinus at 0.5, the clip runs at half of totalAni.
        Assert.Equal(GV.totalAni * 0.5f, car.mAnim!.Find(car.strClip!)!.Speed, 4);
    }

    [Fact]
    public void AModelSwapKeepsTheLapAndProgress()
    {
        var rig = TrackRig.Race();
        var car = rig.MyCar;
        // The count starts at 1, so 2 means one lap is complete.
        rig.RunUntil(() => car.getCarTrackCount == 2, 60, "the player's first lap");
        var progress = car.getAniLength();
        var wrapper = rig.Track.mymakeCars[17]!;
        car.setReplaceAnimation(17, wrapper, car.strClip!);
        Assert.Equal(2, car.getCarTrackCount);
        Assert.Equal(progress, car.getAniLength());
        // The wheel reference must move to the new model, or the car would go on turning a wheel
        // of the old one.
        Assert.Same(rig.Track.getMyCar()!.GetComponent<CarType>()!.Tires[0], car.flWheel);
        Assert.True(car.bWheel);
    }

    [Fact]
    public void TearingTheRaceDownParksEveryCarStripped()
    {
        var rig = TrackRig.Race();
        rig.RunFor(6);
        rig.Manager.destoryTrackManager();
        Assert.Null(rig.Manager.mTrackMgr);
        Assert.Equal(19, rig.Manager.pollCar.Count);
        Assert.All(rig.Manager.pollCar, car =>
        {
            Assert.False(car.ActiveSelf);
            Assert.Same(rig.Manager.selfmTr, car.Transform.Parent);
            Assert.Null(car.GetComponent<Yorbline.Engine.Triggers.BoxCollider>());
            Assert.Null(car.GetComponent<raceCarCtrl>());
        });
    }

    [Fact]
    public void TheLobbyAfterARaceReusesParkedModelsAndEachCarHasItsOwn()
    {
        var rig = TrackRig.Race();
        rig.RunFor(6);
        // The models are noted before the teardown, so the lobby's car can be recognised later as
        // one of the same objects.
        var parked = rig.Track.mymakeCars.Take(17).Append(rig.Track.getMyCar()).ToHashSet();
        rig.Manager.destoryTrackManager();
        GV.mRaceMode = raceMode.trainingRace;
        GV.GVInitialize();
        rig.Manager.InitTrackManager(1000);
        var lobby = rig.Manager.mTrackMgr!;
        TrackRig.Info.raceRank = 1;
        lobby.initTrainTrackSetting();
        Assert.Contains(lobby.getMyCar(), parked);
        Assert.NotSame(lobby.getMyCar(), lobby.pitCar);
        rig.RunFor(3);
        Assert.True(GV.gEntireLoad);
        Assert.Equal(2, lobby.mCars.Length);
    }
}
