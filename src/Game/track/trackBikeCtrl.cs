using System.Collections;
using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// Runs a lobby bonus runner, the tricycle or the boss, round the training track on its runner root: it appears a
/// few seconds after its start call, laps faster than the player, and vanishes after a tap or a few laps.
/// </summary>
public sealed class trackBikeCtrl : Component
{
    /// <summary>Laps after which an untapped tricycle leaves.</summary>
    public const int BikeLaps = 5;

    /// <summary>Lap on whose end an untapped boss leaves.</summary>
    public const int BossLaps = 4;

    /// <summary>Shortest wait before a runner appears, in seconds; the longest is twice as much.</summary>
    public const float AppearSeconds = 3f;

    /// <summary>Tricycle speed as a multiple of the player's top clip speed.</summary>
    public const float BikePace = 1.25f;

    /// <summary>Boss speed as a multiple of the player's top clip speed.</summary>
    public const float BossPace = 1.2f;

    /// <summary>Speed of a tapped runner as a multiple of the player's top clip speed.</summary>
    public const float TappedPace = 0.5f;

    /// <summary>Playback speed of the boss figure's run clip.</summary>
    public const float BossRunSpeed = 2.5f;

    /// <summary>Seconds a tapped runner stays before it vanishes.</summary>
    public const float TappedSeconds = 3f;

    /// <summary>Turn of the tricycle's wheels, in degrees per second.</summary>
    public const float WheelDegreesPerSecond = 3000f;

    /// <summary>Name of the tricycle's boost flame point.</summary>
    public const string BoostPointName = "Boost_Pos";

    /// <summary>The tricycle's run clip.</summary>
    public const string BikeRunClip = "TriCycle_Run";

    /// <summary>The tricycle's clip after a tap.</summary>
    public const string BikeTapClip = "TriCycle_Tap";

    /// <summary>The boss figure's run clip.</summary>
    public const string BossRunClip = "run";

    /// <summary>The runner: the tricycle or the boss.</summary>
    public SceneObject? mBike;

    /// <summary>The runner's own animation.</summary>
    public ClipPlayer? anim;

    /// <summary>The runner root's animation, which plays the track clip.</summary>
    public ClipPlayer? animTrack;

    /// <summary>The track clip's name.</summary>
    public string strClipName = "";

    /// <summary>The track clip speed a tricycle run starts with.</summary>
    public float aniSpeed;

    /// <summary>The tricycle's front wheel.</summary>
    public Transform? fwheel;

    /// <summary>The tricycle's rear wheel.</summary>
    public Transform? rwheel;

    /// <summary>This controller runs the boss.</summary>
    public bool bBoss;

    /// <summary>Laps completed in the current run.</summary>
    public int mBikeCount;

    /// <summary>The runner was tapped during the current run.</summary>
    public bool bCntCount;

    /// <summary>The wheels turn.</summary>
    public bool bWheel;

    /// <summary>Binds the tricycle, its runner root's animation and the track clip.</summary>
    public void setAnimation(int idx, SceneObject obj, ClipPlayer? animtrack, string strClip)
    {
        mBike = obj;
        anim = obj.GetComponent<ClipPlayer>();
        animTrack = animtrack;
        aniSpeed = 1f;
        strClipName = strClip;
        if (obj.Transform.ChildCount > 0)
        {
            var body = obj.Transform.GetChild(0);
            fwheel = body.Find("Wheel_F");
            rwheel = body.Find("Wheel_R");
        }

        obj.GetOrAddComponent<raceCarCtrl>().setbikePosition();
    }

    /// <summary>Binds the boss, its runner root's animation and the track clip; the boss has no wheels.</summary>
    public void setBossAnimation(int idx, SceneObject obj, ClipPlayer? animtrack, string strClip)
    {
        mBike = obj;
        bBoss = true;
        anim = obj.Transform.ChildCount > 0 ? obj.Transform.GetChild(0).Owner.GetComponent<ClipPlayer>() : null;
        animTrack = animtrack;
        aniSpeed = 1f;
        strClipName = strClip;
        obj.GetOrAddComponent<raceCarCtrl>().setbikePosition();
    }

    /// <summary>Shows the runner root and lets the tricycle appear a few seconds later.</summary>
    public void startAnimation()
    {
        Owner.SetActive(true);
        StartRoutine(nameof(startBike), startBike());
    }

    /// <summary>Shows the runner root and lets the boss appear a few seconds later.</summary>
    public void startBossAnimation()
    {
        Owner.SetActive(true);
        StartRoutine(nameof(startBoss), startBoss());
    }

    /// <summary>Ends a tricycle run: everything stops and hides.</summary>
    public void stopAnimation()
    {
        bWheel = false;
        animTrack?.Stop();
        anim?.Stop();
        mBike?.SetActive(false);
        Owner.SetActive(false);
        BoostPoint()?.SetActive(false);
    }

    /// <summary>Ends a boss run: everything stops and hides.</summary>
    public void stopBossAnimation()
    {
        animTrack?.Stop();
        anim?.Stop();
        mBike?.SetActive(false);
        Owner.SetActive(false);
    }

    /// <summary>The tricycle was tapped: it slows, plays its tap clip and vanishes a little later.</summary>
    public void stopTouchAnimation()
    {
        AccountManager.instance.audio?.play_PCycleTire();
        bCntCount = true;
        BoostPoint()?.SetActive(false);
        PlayOwn(BikeTapClip, 1f);
        StartRoutine(nameof(StopRunAnimation), StopRunAnimation());
        Invoke(nameof(disAppearBike), disAppearBike, TappedSeconds);
    }

    /// <summary>The boss was tapped: it slows and vanishes a little later.</summary>
    public void stopBossTouchAnimation()
    {
        bCntCount = true;
        StartRoutine(nameof(StopBossRunAnimation), StopBossRunAnimation());
        Invoke(nameof(disAppearBoss), disAppearBoss, TappedSeconds);
    }

    /// <summary>The tapped tricycle vanishes.</summary>
    public void disAppearBike() => stopAnimation();

    /// <summary>The tapped boss vanishes.</summary>
    public void disAppearBoss() => stopBossAnimation();

    /// <summary>The runner completed a lap of the track clip; an untapped runner leaves after its last one.</summary>
    public void finishEvent()
    {
        mBikeCount++;
        if (bCntCount)
        {
            return;
        }

        if (!bBoss && mBikeCount >= BikeLaps)
        {
            stopAnimation();
        }
        else if (bBoss && mBikeCount == BossLaps)
        {
            stopBossAnimation();
        }
    }

    /// <summary>The wheels turn about their own x axis while the tricycle runs.</summary>
    protected override void FixedUpdate()
    {
        if (!bWheel)
        {
            return;
        }

        var degrees = Time.FixedDeltaTime * WheelDegreesPerSecond;
        fwheel?.RotateLocal(Vector3.UnitX, degrees);
        rwheel?.RotateLocal(Vector3.UnitX, degrees);
    }

    private IEnumerator startBike()
    {
        yield return Wait.Seconds(AppearWait());
        mBikeCount = 0;
        bCntCount = false;
        BoostPoint()?.SetActive(true);
        mBike?.SetActive(true);
        PlayTrack(aniSpeed);
        PlayOwn(BikeRunClip, 1f);
        StartRoutine(nameof(StartRunAnimation), StartRunAnimation());
        bWheel = true;
    }

    private IEnumerator startBoss()
    {
        yield return Wait.Seconds(AppearWait());
        mBikeCount = 0;
        bCntCount = false;
        mBike?.SetActive(true);
        PlayTrack(TrackSpeed());
        PlayOwn(BossRunClip, BossRunSpeed);
        StartRoutine(nameof(StartBossRunAnimation), StartBossRunAnimation());
        bWheel = false;
    }

    private IEnumerator StartRunAnimation()
    {
        mBike?.GetComponent<raceCarCtrl>()?.ChangePosition();
        SetTrackSpeed(GameUI.instance.getMaxAnimation() * BikePace);
        yield break;
    }

    private IEnumerator StopRunAnimation()
    {
        mBike?.GetComponent<raceCarCtrl>()?.stoplerping();
        SetTrackSpeed(GameUI.instance.getMaxAnimation() * TappedPace);
        yield break;
    }

    private IEnumerator StartBossRunAnimation()
    {
        mBike?.GetComponent<raceCarCtrl>()?.ChangePosition();
        SetTrackSpeed(GameUI.instance.getMaxAnimation() * BossPace);
        yield break;
    }

    private IEnumerator StopBossRunAnimation()
    {
        mBike?.GetComponent<raceCarCtrl>()?.stoplerping();
        SetTrackSpeed(GameUI.instance.getMaxAnimation() * TappedPace);
        yield break;
    }

    private float AppearWait() => (Runtime.Random.NextFloat() + 1f) * AppearSeconds;

    private float TrackSpeed() => animTrack?.Find(strClipName)?.Speed ?? 1f;

    private void PlayTrack(float speed)
    {
        SetTrackSpeed(speed);
        if (animTrack?.Find(strClipName) is not null)
        {
            animTrack.Play(strClipName);
        }
    }

    private void SetTrackSpeed(float speed)
    {
        if (animTrack?.Find(strClipName) is { } state)
        {
            state.Speed = speed;
        }
    }

    private void PlayOwn(string clip, float speed)
    {
        if (anim?.Find(clip) is { } state)
        {
            state.Speed = speed;
            anim.Play(clip);
        }
    }

    private SceneObject? BoostPoint() =>
        mBike is { } bike && bike.Transform.ChildCount > 0 ? bike.Transform.GetChild(0).Find(BoostPointName)?.Owner : null;
}
