using System.Collections;
using System.Globalization;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The player's event car: it drives its clips at the speed the player's car stats allow, keeps the race clock
/// and the mini-map icon, smokes its tyres at the start, widens the lens on a boost and, in the city race, makes
/// the whole pit stop with the player's crew before the second leg.
/// </summary>
public sealed class mCarCtrl : CarControl
{
    /// <summary>Drag camera of the race view, the one the boost zoom acts on.</summary>
    public const int DragRaceView = 5;

    /// <summary>City camera of the first leg's race view.</summary>
    public const int CityFirstView = 9;

    /// <summary>City camera of the second leg's race view.</summary>
    public const int CitySecondView = 10;

    /// <summary>Field of view of the race view without boost, in degrees.</summary>
    public const float NormalFov = 60f;

    /// <summary>Field of view the race view widens to on a boost, in degrees.</summary>
    public const float BoostFov = 70f;

    /// <summary>Seconds the lens takes to come back after a boost.</summary>
    public const float ZoomBackSeconds = 0.5f;

    /// <summary>Playback speed of the drive into the pit box.</summary>
    public const float PitInSpeed = 1.5f;

    /// <summary>Pause between the car leaving the box and the task panel going, in seconds.</summary>
    public const float PitOutSettleSeconds = 0.2f;

    /// <summary>Main button entry of the event exit button.</summary>
    private const int ExitEntry = 2;

    /// <summary>Main button entries of the boost button and its partner, hidden in the pit.</summary>
    private const int BoostEntry = GameUI.EventBoostEntry;
    private const int BoostPartnerEntry = 9;

    /// <summary>Main button entry of the top-right counters.</summary>
    private const int CountersEntry = GameUI.TopRightEntry;

    /// <summary>The scene's camera director.</summary>
    public cameraCtrl? _cam;

    /// <summary>The race view the boost zoom acts on.</summary>
    public Camera? race1Cam;

    /// <summary>The second leg's race view.</summary>
    public Camera? race2Cam;

    /// <summary>False while the start smoke builds up; true lets it fade.</summary>
    public bool isSkid;

    /// <summary>Duration of the current boost zoom.</summary>
    public float boostTime;

    /// <summary>Seconds of the current zoom phase.</summary>
    public float _totalDelta;

    /// <summary>Zoom phase: 0 none, 1 zoomed in for <see cref="boostTime"/>, 2 zooming back.</summary>
    public int _direction;

    /// <summary>The race clock in seconds.</summary>
    public float xTime;

    /// <summary>The pit task panel.</summary>
    public UiNode? pitInfo;

    private readonly WaitSeconds speedWait = Wait.Seconds(SpeedStepSeconds);

    private static GameUI Ui => GameUI.instance;

    /// <summary>Ability of the player's current crew: 0 chief, 1 driver, 2 jack, 3 and 4 tyres, 5 gas; 0 otherwise.</summary>
    public static float getCrewAbility(int index)
    {
        var crew = myAccount.instance?.account.mInfo?.mCrewInfo ?? throw new InvalidOperationException("The career has no current crew.");
        return CrewAbility.Of(Ui.getCrewStorage, crew, index);
    }

    /// <inheritdoc/>
    public override void dragSetting(SceneObject obj, cameraCtrl cam)
    {
        Bind(obj, cam);
        race1Cam = cam.Camera(dragSet: true, DragRaceView);
    }

    /// <inheritdoc/>
    public override void citySetting(SceneObject obj, cameraCtrl cam)
    {
        Bind(obj, cam);
        race1Cam = cam.Camera(dragSet: false, CityFirstView);
        race2Cam = cam.Camera(dragSet: false, CitySecondView);
    }

    /// <summary>The other car's binding; the player's car does not use it.</summary>
    public override void dragSetting(SceneObject obj)
    {
    }

    /// <summary>The other car's binding; the player's car does not use it.</summary>
    public override void citySetting(SceneObject obj)
    {
    }

    /// <inheritdoc/>
    public override void setPitCrewAnimation(ClipPlayer?[] m) => pitmCrewAni = m;

    /// <inheritdoc/>
    public override void RaceStartCar()
    {
        if (CityRace)
        {
            StartRoutine(nameof(StartRaceCityDelay), StartRaceCityDelay());
        }
        else
        {
            StartRoutine(nameof(StartRaceDelay), StartRaceDelay());
        }
    }

    /// <summary>
    /// Stops the car for good. Every sequence of the start and the pit stop ends here too, so a race left during
    /// a tyre delay or the pit stop never starts the car again later or leaves the pit state behind.
    /// </summary>
    public override void RaceEndCar()
    {
        foreach (var name in (ReadOnlySpan<string>)[nameof(StartRaceDelay), nameof(StartRaceCityDelay), nameof(AniSpeedUpdate), nameof(PitAnimationPlay), nameof(crewPitAniStart), nameof(GasAction), nameof(PitOutAnimation)])
        {
            StopRoutine(name);
        }

        StopDriving(bothLegs: CityRace);
        bSpeed = true;
        GV.gEvtBoost = 0f;
        GameManager.instance.bEvtPit = false;
        SetShown(pitInfo, false);
        mAni?.Stop();
        mCarObj = null;
        mAni = null;
    }

    /// <summary>Zooms the race view for a boost of <paramref name="xD"/> seconds.</summary>
    public void setBoost(float xD)
    {
        _totalDelta = 0f;
        boostTime = xD;
        Zoom(NormalFov, BoostFov, boostTime);
        _direction = 1;
    }

    /// <inheritdoc/>
    public override void AnimationUpdate()
    {
        var manager = GameManager.instance;
        switch (aniClipName)
        {
            case FirstLeg:
                if (DriveLeg(FirstLeg, aniSpeed))
                {
                    Progress(Leg(FirstLeg)!.Time);
                    return;
                }

                if (CityRace)
                {
                    aniClipName = PitInClip;
                    StartRoutine(nameof(PitAnimationPlay), PitAnimationPlay());
                    _cam?.ChangeCityCamera(cameraCtrl.CityPitEntry);
                }
                else
                {
                    FinishRun();
                }

                Progress(LegLength(FirstLeg));
                bSpeed = true;
                if (!CityRace)
                {
                    Ui.checkResult();
                }

                break;
            case SecondLeg:
                if (DriveLeg(SecondLeg, aniSpeed))
                {
                    Progress(Leg(SecondLeg)!.Time + LegLength(FirstLeg));
                    return;
                }

                bSpeed = true;
                FinishRun();
                Progress(LegLength(SecondLeg) + LegLength(FirstLeg));
                Ui.checkResult();
                break;
            case PitInClip:
                if (DrivePitIn(PitInSpeed))
                {
                    manager.pitSoundStart();
                    _cam?.ChangeCityCamera(cameraCtrl.CityPitBox);
                }

                break;
        }
    }

    /// <summary>The boost zoom moves on each frame.</summary>
    protected override void Update()
    {
        switch (_direction)
        {
            case 1:
                _totalDelta += Time.DeltaTime;
                if (_totalDelta > boostTime)
                {
                    _totalDelta = 0f;
                    _direction = 2;
                    Zoom(race1Cam?.FieldOfView ?? BoostFov, NormalFov, ZoomBackSeconds);
                }

                break;
            case 2:
                _totalDelta += Time.DeltaTime;
                if (_totalDelta > ZoomBackSeconds)
                {
                    _direction = 0;
                }

                break;
        }
    }

    /// <summary>After the clips have moved: the clip drive, then the race clock.</summary>
    protected override void LateUpdate()
    {
        AnimationUpdate();
        if (GameManager.instance.bpvpTime)
        {
            xTime += Time.DeltaTime;
            Ui.SetRaceClock(ClockText(xTime));
        }
    }

    /// <summary>The race clock as minutes and seconds with thousandths: 75.5 s reads 01:15.500.</summary>
    public static string ClockText(float seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00.000}", MathF.Floor(seconds / 60f), seconds % 60f);

    private void Bind(SceneObject obj, cameraCtrl cam)
    {
        mAni = Owner.GetComponent<ClipPlayer>();
        mCarObj = obj;
        _cam = cam;
        setWheel();
        _direction = 0;
    }

    private IEnumerator StartRaceDelay() => StartDelay(city: false);

    private IEnumerator StartRaceCityDelay() => StartDelay(city: true);

    /// <summary>The tyres spin in smoke for the car's tyre delay, then the car pulls away on its first leg.</summary>
    private IEnumerator StartDelay(bool city)
    {
        var manager = GameManager.instance;
        bWheel = true;
        xTime = 0f;
        Ui.ShowRaceClock(true);
        manager.bpvpTime = true;
        var delay = Ui.getTireDelay();
        _cam?.ChangeCamera(city, cameraCtrl.TyreSpin);
        AccountManager.instance.audio?.playTireSpin();
        makeSkidMark();
        yield return Wait.Seconds(delay);

        Ui.ShowMainButton(ExitEntry, true);
        aniSpeed = 1f;
        GV.totalEvtAni = 1f;
        maxAni = Ui.getMaxAnimation();
        deltaAni = Ui.getMaxDeltaAnimation();
        if (city)
        {
            GV.gEvtBoost = 0f;
        }

        isSkid = true;
        bSpeed = false;
        manager.mAniTime = 0f;
        mIcon = city ? Ui.cityM : Ui.dargM;
        totalLeng = city ? LegLength(SecondLeg) + LegLength(FirstLeg) : LegLength(FirstLeg);
        StartRoutine(nameof(AniSpeedUpdate), AniSpeedUpdate());
        Ui.ShowTapBoostGauge(true);
        mAni?.Play(FirstLeg);
        aniClipName = FirstLeg;
        if (city)
        {
            mAni?.PlayQueued(PitInClip);
        }

        AccountManager.instance.audio?.playmyCarPitOut();
        _cam?.ChangeCamera(city, city ? CityFirstView : DragRaceView);
        Ui.EvtRaceExitButton(true);
        manager.pitSoundStop();
        Ui.eventBoostCtrl?.setInit();
        ClearLegEvents(city ? SecondLeg : FirstLeg);
    }

    /// <summary>The speed grows every 0.1 s up to its cap; the engine's pitch follows.</summary>
    protected override IEnumerator AniSpeedUpdate()
    {
        while (true)
        {
            aniSpeed = SpeedStep(aniSpeed, deltaAni, maxAni, GV.gEvtBoost, GV.xDel);
            if (GameManager.instance.getAudioSource is { } engine)
            {
                engine.Pitch = Math.Clamp(aniSpeed - 1f, 0.5f, 1f);
            }

            GV.totalEvtAni = aniSpeed;
            if (bSpeed)
            {
                yield break;
            }

            yield return speedWait;
        }
    }

    private void FinishRun()
    {
        GameManager.instance.bpvpTime = false;
        bWheel = false;
        aniClipName = "";
        EndPlayerBoost();
    }

    private void Progress(float t)
    {
        GameManager.instance.mAniTime = t;
        displayMiniMap(t);
    }

    /// <summary>Lights the start smoke under both skid anchors.</summary>
    public void makeSkidMark()
    {
        foreach (var smoke in SkidSmoke.Light(mCarObj))
        {
            StartRoutine(nameof(SkidDisable), SkidDisable(smoke));
        }
    }

    private IEnumerator SkidDisable(SceneObject smoke) => SkidSmoke.Swell(smoke, () => isSkid = false, () => isSkid);

    /// <summary>The pit stop begins as "R1" ends: boost off, HUD to the pit panel, the crew to work.</summary>
    private IEnumerator PitAnimationPlay()
    {
        var manager = GameManager.instance;
        EndPlayerBoost();
        if (Ui.mainBTN[BoostEntry] is { Visible: true })
        {
            Ui.ShowMainButton(BoostEntry, false);
            Ui.ShowMainButton(BoostPartnerEntry, false);
        }

        manager.bEvtPit = true;
        manager.raceSoundStop();
        AccountManager.instance.audio?.playmyCarPitin();
        Ui.ShowTapBoostGauge(false);
        Ui.ShowMainButton(CountersEntry, false);
        Ui.ShowMainButton(ExitEntry, false);
        mCarAni = mCarObj?.GetComponent<CarType>()?.CarAni;
        pitInfo = Ui.pitcrewBtn;
        SetShown(pitInfo, true);
        CrewToStations();
        StartRoutine(nameof(crewPitAniStart), crewPitAniStart());
        yield break;
    }

    /// <summary>The crew's work, each step timed by the player's crew: right side, left side, fuel, the chief's go.</summary>
    private IEnumerator crewPitAniStart()
    {
        var tire = Crew(TireCrew);
        var jack = Crew(JackCrew);
        yield return CrewRunsIn(getCrewAbility(CrewAbility.TireRun), getCrewAbility(CrewAbility.Jack));

        var driver = getCrewAbility(CrewAbility.Driver);
        Ui.PitTask(GameUI.DriverTask)?.StartProgress(driver);
        yield return Wait.Seconds(driver);

        CrewMoves.PlayAt(mCarAni, CityPitCrew.RightUp, 1f);
        StartRoutine(nameof(GasAction), GasAction());
        var change = getCrewAbility(CrewAbility.TireChange);
        Ui.PitTask(GameUI.TireTask)?.StartTireProgress(change);
        yield return Wait.Seconds(change);

        var push = getCrewAbility(CrewAbility.Jack);
        CityPitCrew.ToLeftSide(tire, jack, mCarAni, getCrewAbility(CrewAbility.TireRun), push);
        Ui.PitTask(GameUI.JackTask)?.StartJackProgress(CrewMoves.Length(jack, CityPitCrew.JackRunLeft), push);
        while (CrewMoves.Playing(jack, CityPitCrew.JackRunLeft))
        {
            yield return null;
        }

        CrewMoves.PlayAt(mCarAni, CityPitCrew.LeftUp, 1f);
        change = getCrewAbility(CrewAbility.TireChange);
        Ui.PitTask(GameUI.TireTask)?.StartTireProgress(change);
        yield return Wait.Seconds(change);

        CityPitCrew.StepAway(tire, jack, mCarAni);
        while (bGas)
        {
            yield return null;
        }

        var chief = getCrewAbility(CrewAbility.Chief);
        Ui.PitTask(GameUI.ChiefTask)?.StartProgress(chief);
        yield return Wait.Seconds(chief);

        StartRoutine(nameof(PitOutAnimation), PitOutAnimation());
    }

    private IEnumerator GasAction()
    {
        var seconds = getCrewAbility(CrewAbility.Gas);
        Ui.PitTask(GameUI.GasTask)?.StartProgress(seconds);
        yield return Refuel(seconds);
    }

    /// <summary>The car spins its wheels out of the box and takes the second leg from a standing start.</summary>
    private IEnumerator PitOutAnimation()
    {
        var manager = GameManager.instance;
        race1Cam = race2Cam;
        var delay = Ui.getTireDelay();
        Ui.PitTask(GameUI.SpinTask)?.StartProgress(delay);
        bWheel = true;
        _cam?.ChangeCityCamera(cameraCtrl.CityPitExit);
        AccountManager.instance.audio?.playTireSpin();
        makeSkidMark();
        yield return Wait.Seconds(delay);

        Ui.ShowTapBoostGauge(true);
        Ui.ShowMainButton(CountersEntry, true);
        isSkid = true;
        GV.gEvtBoost = 0f;
        aniSpeed = 1f;
        GV.totalEvtAni = 1f;
        if (_cam is not null)
        {
            _cam.aniCompareDelta = 0f;
        }

        bSpeed = false;
        mAni?.Play(SecondLeg);
        aniClipName = SecondLeg;
        _cam?.CityRaceCameraSetting();
        AccountManager.instance.audio?.playmyCarPitOut();
        _cam?.ChangeCityCamera(CitySecondView);
        StartRoutine(nameof(AniSpeedUpdate), AniSpeedUpdate());
        Ui.ShowMainButton(BoostEntry, true);
        Ui.ShowMainButton(BoostPartnerEntry, true);
        Ui.ShowMainButton(ExitEntry, true);
        manager.bEvtPit = false;
        manager.pitSoundStop();
        yield return Wait.Seconds(PitOutSettleSeconds);
        SetShown(pitInfo, false);
    }

    private void Zoom(float from, float to, float seconds)
    {
        if (race1Cam is null)
        {
            return;
        }

        var tween = race1Cam.Owner.GetOrAddComponent<FovTween>();
        tween.Begin(race1Cam, from, to, seconds);
    }
}
