using System.Collections;
using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Triggers;

namespace Yorbline.Game;

/// <summary>
/// A car on the 3D track: it starts after a staggered delay, steps its clip speed toward the section's limit ten
/// times a second, counts its laps, slows down for an AI pit stop and spins its wheels.
/// </summary>
public sealed class trackcarCtrl : AbstrackEventTrackCar
{
    /// <summary>Seconds between the starts of two neighbouring cars.</summary>
    public const float StartStagger = 0.2f;

    /// <summary>Seconds between two steps of a speed loop.</summary>
    public const float SpeedTick = 0.1f;

    /// <summary>Seconds after its lap end before an AI car slows down for its pit stop.</summary>
    public const float AiPitDelay = 5f;

    /// <summary>Index of the AI car that waves the green flag as it passes its start point.</summary>
    public const int FlagCarIndex = 0;

    /// <summary>Index of the AI car that switches the camera and shows the standings as it passes its start point.</summary>
    public const int CameraCarIndex = 15;

    /// <summary>AI cars with an index below this report their laps to the standings panel.</summary>
    public const int StandingsCars = 3;

    private static readonly Vector3 AiColliderCentre = new(0f, 0.5f, 0f);
    private static readonly Vector3 AiColliderSize = new(1f, 0.75f, 1.7f);
    private static readonly Vector3 PlayerTriggerCentre = new(-0.2f, 0.5f, 0f);
    private static readonly Vector3 PlayerTriggerSize = new(1f, 0.75f, 7.4f);

    private static readonly WaitSeconds AiPitDelayWait = Wait.Seconds(AiPitDelay);

    private readonly WaitSeconds tick = Wait.Seconds(SpeedTick);

    /// <summary>Last speed a loop computed, for inspection.</summary>
    public float testAni;

    /// <summary>This is the player's car.</summary>
    public bool bMyCar;

    /// <summary>True once the player's car has taken its place in the field after its start.</summary>
    public bool InPlace { get; private set; }

    /// <summary>Name of the track clip the car root plays.</summary>
    public string? strClip;

    /// <summary>Not used by any behaviour.</summary>
    public bool bCheck;

    /// <summary>The placed object: the AI car model, or the player's car wrapper.</summary>
    public Transform? mCar;

    /// <summary>The start section has been passed; sections and laps act only after it.</summary>
    public bool bAni;

    /// <summary>The last section was an accelerating one.</summary>
    public bool bAccelSection;

    /// <summary>The last section was a braking one.</summary>
    public bool bBrakeSection;

    /// <summary>Copy of the index taken at set-up.</summary>
    public int raceRank;

    /// <summary>Clip time noted when the track was paused.</summary>
    public float pauseAniTime;

    /// <summary>Pause factor in the clip speed: 1 running, 0 halted.</summary>
    public float pauseAni = 1f;

    /// <summary>AI slow-down factor in the clip speed: 1, or the track's AI pit-stop speed while pitting.</summary>
    public float duraSp;

    /// <summary>The clip player on the car root.</summary>
    public ClipPlayer? mAnim;

    /// <summary>Playback speed used when the clip is (re)started.</summary>
    public float carAniSpeed;

    private int rank;
    private int mTrackCount;

    /// <summary>
    /// The car was set up on the training track. The race mode switches before the curtain closes on the
    /// training track, and its cars keep lapping behind it: their laps must never count as a race's.
    /// </summary>
    private bool trainingCar;

    /// <summary>The car's index in the field: 0 the first AI car, the player's car last.</summary>
    public int mRank => rank;

    /// <summary>The lap the car is on, counting from 1.</summary>
    public int getCarTrackCount => mTrackCount;

    private ClipState? Clip => mAnim is null || strClip is null ? null : mAnim.Find(strClip);

    private static bool OnTraining => GV.mRaceMode == raceMode.trainingRace;

    /// <summary>The car laps a training track that is being left for a race.</summary>
    private bool LeftBehind => trainingCar && !OnTraining;

    /// <summary>Binds an AI car (or the training decoy) and launches its start.</summary>
    public void setAnimation(int i, SceneObject obj, string strClip)
    {
        Bind(i, obj.Transform, strClip);
        TakeWheels(obj);
        carAniSpeed = 1f;
        StartRoutine(nameof(RandomStart), RandomStart(i * StartStagger));
        if (!OnTraining && i == 0)
        {
            GameUI.instance.CutScencAnimation();
        }

        duraSp = 1f;
    }

    /// <summary>Binds the player's car wrapper and launches its start, last of the field.</summary>
    public void setMyAnimation(int i, SceneObject obj, string strClip)
    {
        Bind(i, obj.Transform, strClip);
        if (obj.Transform.ChildCount > 0)
        {
            TakeWheels(obj.Transform.GetChild(0).Owner);
        }

        bMyCar = true;
        carAniSpeed = 1f;
        StartRoutine(nameof(RandomMyCarStart), RandomMyCarStart(i * StartStagger));
        GV.totalAni = 1f;
    }

    /// <summary>Takes the wheels of a new model in the player's wrapper; clip, speed, loops and laps carry on.</summary>
    public void setReplaceAnimation(int i, SceneObject obj, string strClip)
    {
        bWheel = false;
        mCar = obj.Transform;
        var model = obj.Transform.ChildCount > 1 && obj.Transform.GetChild(0).Owner.Name == EventTrackMgr.TargetName
            ? obj.Transform.GetChild(1).Owner
            : obj.Transform.GetChild(0).Owner;
        TakeWheels(model);
        obj.SetActive(true);
        bWheel = true;
    }

    /// <summary>The car's progress: clip time plus one clip length for every completed lap.</summary>
    public float getAniLength()
    {
        var clip = Clip;
        return clip is null ? 0f : clip.Time + (clip.Length * (mTrackCount - 1));
    }

    /// <summary>Clip event at the start point: acts once, when the car first passes it.</summary>
    public void startSection(int section = 0)
    {
        if (bAni)
        {
            return;
        }

        bAni = true;
        if (bMyCar)
        {
            if (mCar is null)
            {
                return;
            }

            mCar.Owner.GetOrAddComponent<carRaceCollider>();
            var jostle = mCar.Owner.GetComponent<racemyCarCtrl>();
            if (jostle is not null)
            {
                jostle.setLerping = true;
            }

            // The lobby's car can reach its start point behind the curtain closing on it for a race: that start
            // is not the race's, and the race HUD waits for the race's own car.
            if (!LeftBehind)
            {
                GameUI.instance.OnBoostStart();
            }

            StopRoutine(nameof(initAnimationSpeed));
        }
        else
        {
            if (rank == FlagCarIndex)
            {
                GameUI.instance.StartFlag();
            }

            if (rank == CameraCarIndex)
            {
                GameManager.instance.mTrackMgr?.ChangeCamera();
                GameUI.instance.ShowStandings();
            }

            if (mCar is null)
            {
                return;
            }

            var jostle = mCar.Owner.GetComponent<raceCarCtrl>();
            jostle?.lerpingDelay();
            GameManager.instance.fastFlag = true;
            jostle?.ChangePosition();
        }

        accelSection(0);
    }

    /// <summary>Clip event at an accelerate point: the braking loops stop and an accelerating loop starts.</summary>
    public void accelSection(int section)
    {
        if (!bAni)
        {
            return;
        }

        if (OnTraining)
        {
            StopRoutine(nameof(brakeStartTraining));
            StartRoutine(nameof(accelStartTraining), accelStartTraining());
        }
        else
        {
            StopRoutine(nameof(brakeStart));
            StartRoutine(nameof(accelStart), accelStart());
        }

        bAccelSection = true;
        bBrakeSection = false;
    }

    /// <summary>Clip event at a brake point: the accelerating loops stop and a braking loop starts.</summary>
    public void brakeSection(int section)
    {
        if (!bAni)
        {
            return;
        }

        if (OnTraining)
        {
            StopRoutine(nameof(accelStartTraining));
            StartRoutine(nameof(brakeStartTraining), brakeStartTraining());
        }
        else
        {
            StopRoutine(nameof(accelStart));
            StartRoutine(nameof(brakeStart), brakeStart());
        }

        bAccelSection = false;
        bBrakeSection = true;
    }

    /// <summary>Clip event at the clip's end: one lap done.</summary>
    public void finishEvent()
    {
        var state = GameManager.instance.mGameState;
        if (OnTraining || (trainingCar && !bMyCar))
        {
            if (!bMyCar)
            {
                mTrackCount++;
            }
            else if (state == GAMESTATE.TRAININGRACE)
            {
                GameUI.instance.trackTrainingCount();
                AccountManager.instance.audio?.playAcceleratePerfect();
            }

            return;
        }

        if (!bMyCar)
        {
            AiLapEnd();
            return;
        }

        if (state != GAMESTATE.RACE)
        {
            return;
        }

        GameUI.instance.checkRankPoint(GV.AiCarRaceCount, mTrackCount);
        mTrackCount++;
        GameUI.instance.LoopCountAI(mTrackCount, true);
        AccountManager.instance.audio?.playAcceleratePerfect();
    }

    /// <summary>Halts the car: wheels stop now, the clip speed drops to 0 at the loop's next step.</summary>
    public void StopAnimation()
    {
        bWheel = false;
        pauseAni = 0f;
    }

    /// <summary>Lets a halted car run again.</summary>
    public void resumeAllAnimation()
    {
        bWheel = true;
        pauseAni = 1f;
    }

    /// <summary>Stops the clip on the spot and notes its time.</summary>
    public void PauseAniTimeCheck()
    {
        if (mAnim is null)
        {
            return;
        }

        pauseAniTime = Clip?.Time ?? 0f;
        bWheel = false;
        mAnim.Stop();
    }

    /// <summary>Plays the clip again from the noted time at the start speed.</summary>
    public void StartAnimation()
    {
        bWheel = true;
        var clip = Clip;
        if (mAnim is null || clip is null)
        {
            return;
        }

        mAnim.Play(clip.Name);
        clip.Time = pauseAniTime;
        clip.Speed = carAniSpeed;
    }

    private void Bind(int i, Transform placed, string clipName)
    {
        rank = i;
        raceRank = i;
        strClip = clipName;
        mAnim = Owner.GetComponent<ClipPlayer>();
        mCar = placed;
        mTrackCount = 1;
        trainingCar = OnTraining;
    }

    private void AiLapEnd()
    {
        var row = GameUI.instance.getTrackStorage;
        var n = row.AI_Pitstop_Lap;
        var c = mTrackCount;
        if (rank < StandingsCars)
        {
            GameUI.instance.checkRankPoint(rank, c);
        }

        if (n != 0 && c % Math.Abs(n) == 0)
        {
            StartRoutine(nameof(AiCarDecrease), AiCarDecrease());
            if (rank < StandingsCars)
            {
                GameUI.instance.checkAiPitStop(true, rank, c);
            }
        }

        mTrackCount++;
        GameUI.instance.LoopCountAI(mTrackCount, false);
    }

    private void PlayClip(float speed)
    {
        var clip = Clip;
        if (mAnim is null || clip is null)
        {
            return;
        }

        clip.Speed = speed;
        mAnim.Play(clip.Name);
    }

    private void SetSpeed(float speed)
    {
        var clip = Clip;
        if (clip is not null)
        {
            clip.Speed = MathF.Max(0f, speed);
        }
    }

    private float CurrentSpeed => Clip?.Speed ?? 0f;

    private IEnumerator RandomStart(float xD)
    {
        yield return Wait.Seconds(xD);
        PlayClip(carAniSpeed);
        mCar?.Owner.SetActive(true);
        bWheel = true;
        yield return Wait.Seconds(xD * 0.1f);
        if (mCar is null)
        {
            yield break;
        }

        var box = mCar.Owner.GetOrAddComponent<BoxCollider>();
        box.Center = AiColliderCentre;
        box.Size = AiColliderSize;
        box.IsTrigger = false;
        var jostle = mCar.Owner.GetOrAddComponent<raceCarCtrl>();
        if (OnTraining)
        {
            jostle.setTraingPosition(rank);
        }
        else
        {
            jostle.setPosition(rank);
        }
    }

    private IEnumerator RandomMyCarStart(float xD)
    {
        yield return Wait.Seconds(xD);
        GV.runMyCar = true;
        PlayClip(1f);
        var ui = GameUI.instance;
        if (OnTraining)
        {
            StartRoutine(nameof(initAnimationSpeed), initAnimationSpeed());
            ui.LabTimeStart = true;
        }

        mCar?.Owner.SetActive(true);
        if (OnTraining)
        {
            GameManager.instance.mTrackMgr?.initCameraSet();
            ui.raceCarInfo?.SetActive(true);
        }

        GV.gEntireLoad = true;
        bWheel = true;
        yield return Wait.Seconds(xD * 0.1f);
        if (mCar is null)
        {
            InPlace = true;
            yield break;
        }

        mCar.Owner.GetOrAddComponent<racemyCarCtrl>().setMyPosition();
        InPlace = true;
        var box = mCar.Owner.GetOrAddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = PlayerTriggerCentre;
        box.Size = PlayerTriggerSize;
        var body = mCar.Owner.GetOrAddComponent<RigidBody>();
        body.IsKinematic = true;
    }

    private IEnumerator initAnimationSpeed()
    {
        var v = CurrentSpeed;
        while (true)
        {
            v = MathF.Min(v + GV.xDel, 1f + GV.xDel);
            SetSpeed(v * pauseAni);
            GV.totalAni = v;
            yield return tick;
        }
    }

    private IEnumerator accelStart() => SpeedLoop(accelerate: true, training: false);

    private IEnumerator brakeStart() => SpeedLoop(accelerate: false, training: false);

    private IEnumerator accelStartTraining() => SpeedLoop(accelerate: true, training: true);

    private IEnumerator brakeStartTraining() => SpeedLoop(accelerate: false, training: true);

    private IEnumerator SpeedLoop(bool accelerate, bool training)
    {
        var ui = GameUI.instance;
        var v = CurrentSpeed;
        float limit;
        float delta;
        if (bMyCar)
        {
            limit = accelerate ? ui.getMaxAnimation() : ui.getMinAnimation();
            delta = accelerate ? ui.getMaxDeltaAnimation() : ui.getMinDeltaAnimation();
            var state = GameManager.instance.mGameState;
            if (accelerate && state != GAMESTATE.EVENTRACE && state != GAMESTATE.PITIN)
            {
                AccountManager.instance.audio?.playAccelerateGood();
            }
        }
        else
        {
            limit = accelerate ? ui.getAIMaxAnimation(mTrackCount) : ui.getAIMinAnimation(mTrackCount);
            delta = accelerate ? ui.getAIMaxDeltaAnimation(mTrackCount) : ui.getAIMinDeltaAnimation(mTrackCount);
        }

        while (true)
        {
            v = bMyCar ? PlayerStep(v, limit, delta, accelerate, training) : AiStep(v, limit, delta, accelerate);
            testAni = v;
            if (bMyCar)
            {
                SetSpeed(v * GV.gDuraMinus * pauseAni);
                var engine = GameManager.instance.getAudioSource;
                if (engine is not null)
                {
                    engine.Pitch = Math.Clamp(v - 1f, 0.5f, 1f);
                }

                GV.totalAni = v;
            }
            else
            {
                SetSpeed(v * duraSp * pauseAni);
            }

            yield return tick;
        }
    }

    private static float PlayerStep(float v, float limit, float delta, bool accelerate, bool training)
    {
        var boost = GV.gBoost;
        var bound = (limit * (1f + boost)) + GV.xDel;
        if (accelerate)
        {
            v += GV.xDel + (delta * (1f + boost));
            return v >= bound ? bound : v;
        }

        // The training track eases its braking while the boost runs, the race deepens it.
        v -= GV.xDel + (delta * (training ? 1f - boost : 1f + boost));
        return v <= bound ? bound : v;
    }

    private static float AiStep(float v, float limit, float delta, bool accelerate)
    {
        var bound = limit + GV.xDel;
        if (accelerate)
        {
            v += delta + GV.xDel;
            return v >= bound ? bound : v;
        }

        v -= delta + GV.xDel;
        return v <= bound ? bound : v;
    }

    private IEnumerator AiCarDecrease()
    {
        var row = GameUI.instance.getTrackStorage;

        // Both pauses are made in the lap's step, so the step the slow-down starts in allocates nothing.
        var stop = Wait.Seconds(row.AI_Pitstop_Time);
        yield return AiPitDelayWait;
        duraSp = row.AI_Pitstop_Speed;
        yield return stop;
        duraSp = 1f;
        if (rank < StandingsCars)
        {
            GameUI.instance.checkAiPitStop(false, rank, mTrackCount);
        }
    }
}
