using System.Collections;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The rival's PVP car. It re-enacts a recorded run on the path clips of its side: the recorded start delay, its
/// own per-gear speeds, the gear changes at the recorded race times, the boost at its recorded time and, in a
/// city race, the recorded pit duration. Nothing of it is played by hand.
/// </summary>
public sealed class aPVPCarCtrl : PathClipCar
{
    /// <summary>Playback speed of the drive into the pit box.</summary>
    public const float PitInSpeed = 1.5f;

    /// <summary>Seconds after the second leg starts before the pit sequence ends.</summary>
    public const float PitOutSettleSeconds = 0.2f;

    /// <summary>The race manager.</summary>
    public pvpmgr? _pvpmgr;

    /// <summary>The rival's race stats and recorded run.</summary>
    public pvpAICarStat _pvpAcar = new();

    private RivalRun? run;
    private bool gearRule;

    /// <summary>The rival's gear, 0 during the tyre wait after the pit.</summary>
    public int currentGear => run?.currentGear ?? 0;

    /// <summary>The boost state: 3 none or over, 0 armed, 2 running.</summary>
    public int pBoost => run?.pBoost ?? RivalRun.BoostOver;

    /// <inheritdoc/>
    protected override bool CityCourse => City;

    private static bool City => GV.mRaceType == raceType.PVPCity;

    private static GameManager Manager => GameManager.instance;

    /// <summary>Binds the rival's model and reads its stats from the race manager.</summary>
    public void pvpSetting(SceneObject obj)
    {
        BindModel(obj);
        mIcon = City ? GameUI.instance.cityA : GameUI.instance.dragA;
        totalLeng = City ? LegLength(SecondLeg) + LegLength(FirstLeg) : LegLength(FirstLeg);
        _pvpmgr = GameUI.instance.getPVPMgr;
        _pvpAcar = _pvpmgr?.getPVPACarStatus ?? new pvpAICarStat();
        aniClipName = string.Empty;
        run = null;
    }

    /// <summary>Arms the boost when the run fired one and starts the start wait.</summary>
    public void startPVPRace()
    {
        run = new RivalRun(_pvpAcar);
        switch (GV.mRaceType)
        {
            case raceType.PVPCity:
                StartRoutine(nameof(StartRacePVPCityDelay), StartRacePVPCityDelay());
                break;
            case raceType.PVPDrag:
                StartRoutine(nameof(StartRacePVPDragDelay), StartRacePVPDragDelay());
                break;
        }
    }

    /// <summary>Stops the rival where it is when the race is left.</summary>
    public void RaceEndCar()
    {
        foreach (var name in (ReadOnlySpan<string>)[nameof(StartRacePVPCityDelay), nameof(StartRacePVPDragDelay), nameof(speedSimulate), nameof(PitAnimationPlay)])
        {
            StopRoutine(name);
        }

        StopDriving(bothLegs: true);
        gearRule = false;
    }

    /// <summary>The finish line: records the rival's time.</summary>
    public void FinishLine() => Manager.RaceTimeRecord(false);

    /// <summary>After the clips have moved: clip driver, gear rule, boost check.</summary>
    protected override void LateUpdate()
    {
        AnimationUpdate();
        if (run is null)
        {
            return;
        }

        if (gearRule)
        {
            run.GearRule(Manager.raceTime);
        }

        switch (run.BoostCheck(Manager.raceTime, Time.DeltaTime))
        {
            case true:
                Manager.OtherEvtBoostEffect(true);
                break;
            case false:
                Manager.OtherEvtBoostEffect(false);
                break;
        }
    }

    private IEnumerator StartRacePVPCityDelay() => StartDelay(city: true);

    private IEnumerator StartRacePVPDragDelay() => StartDelay(city: false);

    /// <summary>The rival waits its tyre time and recorded launch delay, then takes its first leg.</summary>
    private IEnumerator StartDelay(bool city)
    {
        bWheel = true;
        yield return Wait.Seconds(run!.StartDelay);
        totalLeng = city ? LegLength(SecondLeg) + LegLength(FirstLeg) : LegLength(FirstLeg);
        mAni?.Play(FirstLeg);
        aniClipName = FirstLeg;
        StartLeg(0);
        GV.mPVPState = PVPRACESTATE.RACE;
        if (city)
        {
            mAni?.PlayQueued(PitInClip);
        }

        SetFinishLine(city ? SecondLeg : FirstLeg, city ? mPVPCarCtrl.CityFinishTime : mPVPCarCtrl.DragFinishTime, FinishLine);
        yield return null;
    }

    private void StartLeg(int leg)
    {
        aniSpeed = 0f;
        run!.StartLeg(leg);
        gearRule = true;
        StopRoutine(nameof(speedSimulate));
        StartRoutine(nameof(speedSimulate), speedSimulate());
    }

    /// <summary>The rival's speed, one tick every 0.1 s.</summary>
    private IEnumerator speedSimulate()
    {
        var tick = Wait.Seconds(SpeedStepSeconds);
        while (run is { } r)
        {
            yield return tick;
            r.SpeedTick();
            aniSpeed = r.AniSpeed;
        }
    }

    private void AnimationUpdate()
    {
        switch (aniClipName)
        {
            case FirstLeg:
                if (DriveLeg(FirstLeg, aniSpeed))
                {
                    displayMiniMap(Leg(FirstLeg)!.Time);
                    return;
                }

                StopRoutine(nameof(speedSimulate));
                gearRule = false;
                displayMiniMap(LegLength(FirstLeg));
                if (City)
                {
                    aniClipName = PitInClip;
                    StartRoutine(nameof(PitAnimationPlay), PitAnimationPlay());
                    return;
                }

                EndRun();
                break;
            case PitInClip:
                DrivePitIn(PitInSpeed);
                break;
            case SecondLeg:
                if (DriveLeg(SecondLeg, aniSpeed))
                {
                    displayMiniMap(Leg(SecondLeg)!.Time + LegLength(FirstLeg));
                    return;
                }

                StopRoutine(nameof(speedSimulate));
                gearRule = false;
                displayMiniMap(LegLength(SecondLeg) + LegLength(FirstLeg));
                EndRun();
                break;
        }
    }

    private void EndRun()
    {
        bWheel = false;
        aniClipName = string.Empty;
        Manager.RaceTimeRecord(false);
        if (run?.pBoost == RivalRun.BoostRunning)
        {
            Manager.OtherEvtBoostEffect(false);
        }
    }

    /// <summary>The rival waits out its recorded pit time, spins its tyres and takes the second leg.</summary>
    private IEnumerator PitAnimationPlay()
    {
        if (run?.pBoost == RivalRun.BoostRunning)
        {
            // The visuals go; the boost itself keeps counting, as in the recorded run.
            Manager.OtherEvtBoostEffect(false);
        }

        yield return Wait.Seconds(_pvpAcar.pitTotalTime);
        bWheel = true;
        aniSpeed = 0f;
        run?.PitReady();
        yield return Wait.Seconds(_pvpAcar.R_tireTime);
        aniSpeed = 0f;
        mAni?.Play(SecondLeg);
        aniClipName = SecondLeg;
        StartLeg(1);
        yield return Wait.Seconds(PitOutSettleSeconds);
    }
}
