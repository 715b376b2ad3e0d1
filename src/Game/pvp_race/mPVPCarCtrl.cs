using System.Collections;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The player's PVP car. It plays the path clips of its side at the speed the dashboard computes from the
/// player's shifts, starts the race clock, waits out the launch delay and the tyre time in smoke, switches the
/// race cameras at its milestones, records its finish and, in a city race, makes the pit stop with two rounds of
/// the wheel-nut game.
/// </summary>
public sealed partial class mPVPCarCtrl : PathClipCar
{
    /// <summary>Clip time of the drag race's finish line on "R1", in seconds.</summary>
    public const float DragFinishTime = 31.05f;

    /// <summary>Clip time of the city race's finish line on "R2", in seconds.</summary>
    public const float CityFinishTime = 32.02f;

    /// <summary>Playback speed of the drive into the pit box.</summary>
    public const float PitInSpeed = 1.5f;

    /// <summary>Wheel spin factor while the car rolls into the box.</summary>
    public const float PitWheelSpeed = 0.33f;

    /// <summary>The race camera director.</summary>
    public cameraCtrl? _cam;

    /// <summary>The race manager.</summary>
    public pvpmgr? _pvpmgr;

    /// <summary>Wheel spin factor: 1 normally, slower while entering the pit.</summary>
    public float wSpeed = 1f;

    /// <summary>The car rolls: the start smoke fades out.</summary>
    public bool isSkid;

    /// <summary>Race clock at pit entry, then the pit duration.</summary>
    public float pitTimeRecord;

    /// <inheritdoc/>
    protected override bool CityCourse => City;

    private static bool City => GV.mRaceType == raceType.PVPCity;

    private static GameManager Manager => GameManager.instance;

    private static AudioMgr? Audio => AccountManager.instance.audio;

    /// <summary>Binds the car model and the camera director.</summary>
    public void pvpSetting(SceneObject obj, cameraCtrl cam)
    {
        BindModel(obj);
        _cam = cam;
        _pvpmgr = GameUI.instance.getPVPMgr;
        aniClipName = string.Empty;
    }

    /// <summary>Takes the pit crew's clip players, stopping those held before.</summary>
    public void setPitCrewAnimation(ClipPlayer?[] m)
    {
        ReleaseCrew();
        pitmCrewAni = m;
    }

    /// <summary>Starts the car's start sequence for the race type.</summary>
    public void startPVPRace()
    {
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

    /// <summary>Stops the car and every sequence of its start and pit stop when the race is left.</summary>
    public void RaceEndCar()
    {
        foreach (var name in (ReadOnlySpan<string>)[nameof(StartRacePVPCityDelay), nameof(StartRacePVPDragDelay), nameof(PitAnimationPlay), nameof(crewPitAniStart), nameof(GasAction), nameof(PitOutAnimation)])
        {
            StopRoutine(name);
        }

        StopDriving(bothLegs: true);
    }

    /// <summary>The finish line: records the player's time and tells the race manager.</summary>
    public void FinishLine()
    {
        Manager.RaceTimeRecord(true);
        _pvpmgr?.checkPVPResult();
    }

    /// <summary>Lights the start smoke under both skid anchors; it swells until the car rolls.</summary>
    public void makeSkidMark()
    {
        foreach (var smoke in SkidSmoke.Light(mCarObj))
        {
            StartRoutine(nameof(SkidDisable), SkidDisable(smoke));
        }
    }

    /// <summary>After the clips have moved: the clip driver.</summary>
    protected override void LateUpdate() => AnimationUpdate();

    /// <inheritdoc/>
    protected override float WheelFactor => wSpeed;

    private IEnumerator SkidDisable(SceneObject smoke) => SkidSmoke.Swell(smoke, () => isSkid = false, () => isSkid);

    private IEnumerator StartRacePVPCityDelay() => StartDelay(city: true);

    private IEnumerator StartRacePVPDragDelay() => StartDelay(city: false);

    /// <summary>The clock starts, the launch is judged, the tyres spin in smoke, then the car pulls away in gear 1.</summary>
    private IEnumerator StartDelay(bool city)
    {
        bWheel = true;
        wSpeed = 1f;
        if (city)
        {
            pitTimeRecord = 0f;
        }

        GameUI.instance.ShowRaceClock(true);
        Manager.startTimeCheck();
        var launch = _pvpmgr?.startCheckAccel() ?? dashboardCtrl.GOODDELAY;
        var tyres = _pvpmgr?.getPVPCarStatus.R_tireTime ?? 0f;
        _cam?.ChangeCamera(city, cameraCtrl.TyreSpin);
        Audio?.playTireSpin();
        makeSkidMark();
        yield return Wait.Seconds(launch);
        yield return Wait.Seconds(tyres);

        isSkid = true;
        aniSpeed = 0f;
        mIcon = city ? GameUI.instance.cityM : GameUI.instance.dargM;
        totalLeng = city ? LegLength(SecondLeg) + LegLength(FirstLeg) : LegLength(FirstLeg);
        mAni?.Play(FirstLeg);
        _pvpmgr?.startAnimationSpeed();
        if (city)
        {
            GV.mPVPState = PVPRACESTATE.RACE;
        }

        aniClipName = FirstLeg;
        Audio?.playmyCarPitOut();
        _cam?.ChangeCamera(city, city ? cameraCtrl.CityFirstView : cameraCtrl.DragRaceView);
        if (city)
        {
            mAni?.PlayQueued(PitInClip);
        }

        Manager.pitSoundStop();
        SetFinishLine(city ? SecondLeg : FirstLeg, city ? CityFinishTime : DragFinishTime, FinishLine);
    }

    /// <summary>Hands the dashboard's speed to the clip being driven and reacts to its end.</summary>
    private void AnimationUpdate()
    {
        aniSpeed = Manager.AniSpeed;
        switch (aniClipName)
        {
            case FirstLeg:
                if (DriveLeg(FirstLeg, aniSpeed))
                {
                    displayMiniMap(Leg(FirstLeg)!.Time);
                    return;
                }

                if (City)
                {
                    aniClipName = PitInClip;
                    StartRoutine(nameof(PitAnimationPlay), PitAnimationPlay());
                    _cam?.ChangeCityCamera(cameraCtrl.CityPitEntry);
                    displayMiniMap(LegLength(FirstLeg));
                    wSpeed = PitWheelSpeed;
                    return;
                }

                bWheel = false;
                aniClipName = string.Empty;
                StopBoost(autoStopSound: true);
                displayMiniMap(LegLength(FirstLeg));
                Manager.RaceTimeRecord(true);
                _cam?.ChangeDragCamera(cameraCtrl.DragResultView);
                _pvpmgr?.checkPVPResult();
                break;
            case PitInClip:
                if (DrivePitIn(PitInSpeed))
                {
                    Manager.pitSoundStart();
                    _cam?.ChangeCityCamera(cameraCtrl.CityPitBox);
                }

                break;
            case SecondLeg:
                if (DriveLeg(SecondLeg, aniSpeed))
                {
                    displayMiniMap(Leg(SecondLeg)!.Time + LegLength(FirstLeg));
                    return;
                }

                bWheel = false;
                aniClipName = string.Empty;
                StopBoost(autoStopSound: false);
                displayMiniMap(LegLength(SecondLeg) + LegLength(FirstLeg));
                Manager.RaceTimeRecord(true);
                _pvpmgr?.checkPVPResult();
                _cam?.ChangeCityCamera(cameraCtrl.CityResultView);
                break;
        }
    }

    /// <summary>Ends a running boost: flags down, visuals off.</summary>
    private static void StopBoost(bool autoStopSound)
    {
        if (EndPlayerBoost() && autoStopSound)
        {
            Audio?.playBoostAutoStop();
        }
    }
}
