using System.Collections;
using System.Globalization;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>The verdict of a launch or a gear shift, by its judgement-text index.</summary>
public enum ShiftVerdict
{
    Perfect = 0,
    Early = 2,
    Late = 3,
}

/// <summary>
/// The gear and RPM dashboard of a PVP race. It owns the player's speed model: the needle moves every fixed
/// step, the speed every 0.1 s, and that speed is the playback speed of the player's car. It judges the launch
/// and every shift (perfect, early, late), records the race time of each shift into the player's race stats,
/// and drives the race camera's field of view. RPM values are needle sweep angles in radians.
/// </summary>
public sealed class dashboardCtrl : Component
{
    /// <summary>Needle angle at zero RPM, in degrees.</summary>
    public const int ANGLEZERO = 360;

    /// <summary>Launch delay after a perfect launch, in seconds.</summary>
    public const float PEFRECTDLEAY = 0.0f;

    /// <summary>Launch delay after any other launch, in seconds.</summary>
    public const float GOODDELAY = 0.5f;

    /// <summary>Degrees per radian.</summary>
    public const float DegreesPerRadian = 57.29578f;

    /// <summary>A full turn of the dial, in radians, for the arcs' fill fractions.</summary>
    public const float FullTurn = 6.28319f;

    /// <summary>Seconds an early or late shift takes before the gear goes in.</summary>
    public const float SlowShiftDelay = 0.5f;

    /// <summary>Seconds between two speed ticks.</summary>
    public const float SpeedTick = 0.1f;

    /// <summary>Read-out RPM per radian of needle sweep per degree.</summary>
    public const float RpmPerDegree = 15f;

    /// <summary>Read-out miles per hour per unit of clip speed.</summary>
    public const float MphPerSpeed = 80f;

    /// <summary>Field of view at rest; the speed is added on top, in degrees.</summary>
    public const float BaseFieldOfView = 60f;

    /// <summary>Field of view added by a shift, in degrees.</summary>
    public const float ShiftKick = 5f;

    /// <summary>Field of view added by a boost, in degrees.</summary>
    public const float BoostWidening = 10f;

    /// <summary>Seconds of each half of the shift kick.</summary>
    public const float KickSeconds = 0.2f;

    /// <summary>Seconds the field of view takes to return after a boost.</summary>
    public const float BoostReturnSeconds = 0.5f;

    /// <summary>The shift floor as a share of the gear's perfect RPM.</summary>
    public const float FloorShare = 0.66f;

    /// <summary>Below this share of gear 1's perfect RPM the launch climbs at once rather than falling first.</summary>
    public const float LaunchClimbShare = 0.33f;

    /// <summary>Step of the arcs' growth and the seconds between steps.</summary>
    public const float FillStep = 0.01f;

    private Camera? race1Cam;
    private Camera? race2Cam;
    private Action<float>? boostStarter;

    /// <summary>The player's race stats of this race.</summary>
    public pvpcarStat _pvpCar = new();

    /// <summary>Needle mode: 0 still, 1 rising, 2 falling, 3 falling to the shift floor.</summary>
    public int mPressStatus;

    /// <summary>The needle moves on the next tick.</summary>
    public bool isRpm;

    /// <summary>The RPM, in radians of sweep.</summary>
    public float rpmArrow1;

    /// <summary>The shift floor.</summary>
    public float stopRpm;

    /// <summary>Multiplier of the falling rate: 3 after a perfect shift, 1.5 after another.</summary>
    public float decreasDelay = 3f;

    /// <summary>Perfect RPM of the gear whose arcs are shown.</summary>
    public float rpm_perfect;

    public float perfect_Max;
    public float perfect_Min;
    public float early_Min;

    /// <summary>0 neutral, then 1 to the car's top gear.</summary>
    public int currentGear;

    /// <summary>0 in the first leg, 1 in a city race's second leg.</summary>
    public int racemode;

    /// <summary>The launch has been judged; the accelerator is dead.</summary>
    public bool readyStatus;

    /// <summary>The boost was used in this race.</summary>
    public bool boostPress;

    /// <summary>The last speed handed to the player's car, which plays its clip at the game manager's speed.</summary>
    public float AnimationSpeed
    {
        get => animationSpeed;
        private set
        {
            animationSpeed = value;
            if (GameManager.instance is { } manager)
            {
                manager.AniSpeed = value;
            }
        }
    }

    private float animationSpeed;

    /// <summary>The needle's rotation, in degrees from 0 up to 360.</summary>
    public float NeedleAngle { get; private set; }

    /// <summary>The RPM read-out.</summary>
    public string RpmText { get; private set; } = Rpm(0f);

    /// <summary>The speed read-out.</summary>
    public string SpeedText { get; private set; } = Mph(0f);

    /// <summary>Sprite name of the gear indicator.</summary>
    public string GearSprite { get; private set; } = NeutralSprite;

    /// <summary>Fill of the perfect arc, 0 to 1.</summary>
    public float PerfectFill { get; private set; }

    /// <summary>Fill of the early arc, 0 to 1.</summary>
    public float EarlyFill { get; private set; }

    /// <summary>Rotation of the perfect arc's mark, in degrees.</summary>
    public float PerfectMark { get; private set; }

    /// <summary>Rotation of the early arc's mark, in degrees.</summary>
    public float EarlyMark { get; private set; }

    public bool AccelShown { get; private set; }
    public bool AccelAlertShown { get; private set; }
    public bool GearShown { get; private set; }
    public bool GearAlertShown { get; private set; }
    public bool BoostShown { get; private set; }
    public bool BoostAlertShown { get; private set; }

    /// <summary>The race camera's field of view, in degrees.</summary>
    public float FieldOfView => race1Cam?.FieldOfView ?? BaseFieldOfView;

    /// <summary>Aims the field-of-view effects at the race cameras; the second is the city race's second leg.</summary>
    public void OnSetCamera(Camera? cam, Camera? cam1)
    {
        race1Cam = cam;
        if (cam1 is not null)
        {
            race2Cam = cam1;
        }
    }

    /// <summary>Raised with each verdict, for the judgement text.</summary>
    public event Action<ShiftVerdict>? Judged;

    private const string NeutralSprite = "Dashboard_GN";
    private const string GearSpritePrefix = "Dashboard_G";

    private static AudioMgr? Audio => AccountManager.instance.audio;

    private static float RaceClock => GameManager.instance.raceTime;

    /// <summary>A needle angle in degrees for an RPM in radians.</summary>
    public static float Angle(float rpm) => ANGLEZERO - (rpm * DegreesPerRadian);

    /// <summary>Prepares the ready state of a new race with the player's race stats.</summary>
    public void OnInit(pvpcarStat stats, Action<float> startBoost)
    {
        ArgumentNullException.ThrowIfNull(stats);
        GV.mPVPState = PVPRACESTATE.READY;
        readyStatus = false;
        boostStarter = startBoost;
        BoostAlertShown = true;
        _pvpCar = stats;
        AnimationSpeed = 0f;
        currentGear = 0;
        rpm_perfect = _pvpCar.rpm_perfect[0];
        AccelShown = true;
        AccelAlertShown = true;
        GearShown = false;
        NeedleAngle = 0f;
        MoveMarks(0);
        StartArcs(grow: true);
        rpmArrow1 = 0f;
        mPressStatus = 0;
        isRpm = false;
        StopRoutine(nameof(rpmSimulate));
        StopRoutine(nameof(speedSimulate));
        StartRoutine(nameof(rpmSimulate), rpmSimulate());
        GV.gEvtBoost = 0;
        GearSprite = NeutralSprite;
        BoostShown = false;
        SpeedText = Mph(0f);
        RpmText = Rpm(0f);
        _direction = 0;
    }

    /// <summary>Judges the launch; the launch delay in seconds, 0 after a perfect launch.</summary>
    public float checkAccelPress()
    {
        var a = Angle(rpmArrow1);
        Windows(currentGear);
        readyStatus = true;
        isRpm = false;
        AccelShown = false;
        AccelAlertShown = false;
        Audio?.releaseGear();
        var perfect = perfect_Max < a && a < perfect_Min;
        var delay = perfect ? PEFRECTDLEAY : GOODDELAY;
        Judged?.Invoke(perfect ? ShiftVerdict.Perfect : ShiftVerdict.Early);
        _pvpCar.R1_gearTime[0] = delay;
        return delay;
    }

    /// <summary>The first leg starts in gear 1.</summary>
    public void OnInitStart()
    {
        racemode = 0;
        EnterGear(1);
        AnimationSpeed = 0f;
        mPressStatus = rpmArrow1 < LaunchClimbShare * _pvpCar.rpm_perfect[1] ? 1 : 3;
        isRpm = true;
        GearShown = currentGear < _pvpCar.gearMax;
        BoostShown = true;
        boostPress = false;
        StartRoutine(nameof(speedSimulate), speedSimulate());
        GV.mPVPState = PVPRACESTATE.RACE;
    }

    /// <summary>City race: the neutral phase while the car spins its tyres out of the pit.</summary>
    public void OnR2Ready()
    {
        GV.mPVPState = PVPRACESTATE.READY;
        AnimationSpeed = 0f;
        currentGear = 0;
        NeedleAngle = 0f;
        MoveMarks(1);
        PerfectFill = 0f;
        rpm_perfect = _pvpCar.rpm_perfect[1];
        StartRoutine(nameof(fillAmountAnim), fillAmountAnim(EarlyTarget()));
        rpmArrow1 = 0f;
        isRpm = true;
        mPressStatus = 1;
        if (race2Cam is not null)
        {
            race1Cam = race2Cam;
        }

        StopRoutine(nameof(rpmSimulate));
        StartRoutine(nameof(rpmSimulate), rpmSimulate());
        GearSprite = NeutralSprite;
        BoostShown = false;
        SpeedText = Mph(0f);
    }

    /// <summary>City race: the second leg starts in gear 1.</summary>
    public void OnInitR2Start()
    {
        AnimationSpeed = 0f;
        racemode = 1;
        _pvpCar.R2_gearTime[0] = RaceClock;
        EnterGear(1);
        mPressStatus = 3;
        isRpm = true;
        BoostShown = !boostPress;
        GearShown = currentGear < _pvpCar.gearMax;
        StopRoutine(nameof(speedSimulate));
        StartRoutine(nameof(speedSimulate), speedSimulate());
        GV.mPVPState = PVPRACESTATE.RACE;
    }

    /// <summary>Hides the panel's race: both tick sequences stop.</summary>
    public void Hide()
    {
        StopRoutine(nameof(rpmSimulate));
        StopRoutine(nameof(speedSimulate));
    }

    /// <summary>The accelerator goes down: the needle climbs (before the launch only).</summary>
    public void OnAccelPress()
    {
        if (readyStatus)
        {
            return;
        }

        mPressStatus = 1;
        isRpm = true;
        Audio?.pressGear();
    }

    /// <summary>The accelerator comes up: the needle falls (before the launch only).</summary>
    public void OnAccelRelease()
    {
        if (readyStatus)
        {
            return;
        }

        mPressStatus = 2;
        isRpm = true;
        Audio?.releaseGear();
    }

    /// <summary>The gear-shift button: judges the shift by the needle's angle now.</summary>
    public void OnGearChanage()
    {
        if (mPressStatus == 3 || GV.mPVPState == PVPRACESTATE.READY || currentGear >= _pvpCar.gearMax)
        {
            return;
        }

        // Judged on the unwrapped angle: at zero RPM the needle's rotation wraps to 0, which would read as
        // past the top of the dial and count as a late shift.
        var a = Angle(rpmArrow1);
        if (perfect_Max <= a && a <= perfect_Min)
        {
            CameraKick();
            isRpm = false;
            mPressStatus = 3;
            Judged?.Invoke(ShiftVerdict.Perfect);
            GearAlertShown = false;
            decreasDelay = 3f;
            DelayGearSpeed();
            Audio?.GearPefect();
            return;
        }

        ShiftVerdict verdict;
        if (perfect_Min < a && a < early_Min)
        {
            verdict = ShiftVerdict.Early;
        }
        else if (a < perfect_Max)
        {
            verdict = ShiftVerdict.Late;
        }
        else
        {
            return;
        }

        CameraKick();
        mPressStatus = 3;
        decreasDelay = 1.5f;
        isRpm = false;
        StartRoutine(nameof(DelayedShift), DelayedShift());
        Audio?.Gearetc();
        Judged?.Invoke(verdict);
    }

    /// <summary>The boost button: one boost per race, only while racing and while no boost runs.</summary>
    public void OnBoost()
    {
        if (GV.mPVPState != PVPRACESTATE.RACE || GV.boostPress || boostPress)
        {
            return;
        }

        boostPress = true;
        _direction = 1;
        _totalDelta = 0f;
        boostTime = _pvpCar.R_boostTime;
        TweenFov(FieldOfView + BoostWidening, boostTime);
        _pvpCar.BoostEvtTime = RaceClock;
        BoostAlertShown = false;
        boostStarter?.Invoke(_pvpCar.R_boostTime);
    }

    /// <summary>Puts the next gear in, recording when the current one was left.</summary>
    public void DelayGearSpeed()
    {
        if (currentGear >= _pvpCar.gearMax)
        {
            mPressStatus = 1;
            isRpm = true;
            return;
        }

        var times = racemode == 0 ? _pvpCar.R1_gearTime : _pvpCar.R2_gearTime;
        times[currentGear] = RaceClock;
        EnterGear(currentGear + 1);
        isRpm = true;
    }

    private float boostTime;
    private int _direction;
    private float _totalDelta;

    private IEnumerator DelayedShift()
    {
        yield return Wait.Seconds(SlowShiftDelay);
        DelayGearSpeed();
    }

    private void EnterGear(int gear)
    {
        currentGear = gear;
        GearSprite = GearSpritePrefix + gear.ToString(CultureInfo.InvariantCulture);
        rpm_perfect = _pvpCar.rpm_perfect[gear];
        stopRpm = FloorShare * rpm_perfect;
        MoveMarks(gear);
        var top = gear >= _pvpCar.gearMax;
        if (top)
        {
            StopRoutine(nameof(fillAmountPerfectAnim));
            PerfectFill = 0f;
            GearShown = false;
        }

        StartArcs(grow: !top);
        Windows(gear);
    }

    private void Windows(int gear)
    {
        var rp = _pvpCar.rpm_perfect[gear];
        perfect_Max = Angle(rp + _pvpCar.perfectRange);
        perfect_Min = Angle(rp);
        early_Min = Angle(rp - (_pvpCar.earlyRange * 0.5f));
    }

    private void MoveMarks(int gear)
    {
        var rp = _pvpCar.rpm_perfect[gear];
        PerfectMark = Angle(rp);
        EarlyMark = Angle(rp - (_pvpCar.earlyRange * 0.5f));
    }

    private void StartArcs(bool grow)
    {
        if (grow)
        {
            StartRoutine(nameof(fillAmountPerfectAnim), fillAmountPerfectAnim(_pvpCar.perfectRange / FullTurn));
        }

        StartRoutine(nameof(fillAmountAnim), fillAmountAnim(EarlyTarget()));
    }

    private float EarlyTarget() => (_pvpCar.rpmMax - (rpm_perfect - (_pvpCar.earlyRange * 0.5f))) / FullTurn;

    /// <summary>Grows the early arc to its target fill.</summary>
    public IEnumerator fillAmountAnim(float target)
    {
        EarlyFill = 0f;
        while (EarlyFill + FillStep < target)
        {
            EarlyFill += FillStep;
            yield return Wait.Seconds(FillStep);
        }

        EarlyFill = target;
    }

    /// <summary>Grows the perfect arc to its target fill.</summary>
    public IEnumerator fillAmountPerfectAnim(float target)
    {
        PerfectFill = 0f;
        while (PerfectFill + FillStep < target)
        {
            PerfectFill += FillStep;
            yield return Wait.Seconds(FillStep);
        }

        PerfectFill = target;
    }

    /// <summary>Moves the needle once per fixed step.</summary>
    public IEnumerator rpmSimulate()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            if (!isRpm || mPressStatus == 0)
            {
                continue;
            }

            var g = currentGear;
            var fall = (_pvpCar.rpm_add_gear[g] + _pvpCar.rpm_decrease) * decreasDelay;
            switch (mPressStatus)
            {
                case 1:
                    rpmArrow1 += _pvpCar.rpm_add_gear[g];
                    if (rpmArrow1 > _pvpCar.rpmMax)
                    {
                        rpmArrow1 = _pvpCar.rpmMax;
                        isRpm = false;
                    }

                    break;
                case 2:
                    rpmArrow1 -= fall;
                    if (rpmArrow1 <= 0f)
                    {
                        rpmArrow1 = 0f;
                        isRpm = false;
                    }

                    break;
                case 3:
                    rpmArrow1 -= fall;
                    if (rpmArrow1 <= stopRpm)
                    {
                        rpmArrow1 = stopRpm;
                        mPressStatus = 1;
                    }

                    break;
            }

            RpmText = Rpm(rpmArrow1);
            NeedleAngle = Angle(rpmArrow1) % 360f;
        }
    }

    /// <summary>Moves the speed every 0.1 s, from 0 up to the current gear's limit.</summary>
    public IEnumerator speedSimulate()
    {
        var v = 0f;
        while (true)
        {
            yield return Wait.Seconds(SpeedTick);
            var g = currentGear;
            v += _pvpCar.R_SpeedAdd[g];
            v = MathF.Min(v, _pvpCar.R_Speed[g]);
            if (GV.gEvtBoost != 0)
            {
                AnimationSpeed = v * _pvpCar.R_boostPower;
            }
            else
            {
                AnimationSpeed = v;
                if (_direction == 0 && race1Cam is not null)
                {
                    race1Cam.FieldOfView = v + BaseFieldOfView;
                }
            }

            SpeedText = Mph(AnimationSpeed);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        _totalDelta += Time.DeltaTime;
        switch (_direction)
        {
            case 3 when _totalDelta > KickSeconds:
                TweenFov(AnimationSpeed + BaseFieldOfView, KickSeconds);
                _totalDelta = 0f;
                _direction = 4;
                break;
            case 4 when _totalDelta > KickSeconds:
                _direction = 0;
                break;
            case 1 when _totalDelta > boostTime:
                _totalDelta = 0f;
                _direction = 2;
                TweenFov(AnimationSpeed + BaseFieldOfView, BoostReturnSeconds);
                break;
            case 2 when _totalDelta > BoostReturnSeconds:
                _direction = 0;
                break;
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => Hide();

    private void CameraKick()
    {
        if (_direction != 0)
        {
            return;
        }

        TweenFov(FieldOfView + ShiftKick, KickSeconds);
        _totalDelta = 0f;
        _direction = 3;
    }

    private void TweenFov(float target, float seconds)
    {
        if (race1Cam is null)
        {
            return;
        }

        var tween = race1Cam.Owner.GetComponent<FovTween>() ?? race1Cam.Owner.AddComponent<FovTween>();
        tween.Begin(race1Cam, race1Cam.FieldOfView, target, seconds);
    }

    private static string Rpm(float rpm) =>
        MathF.Round(rpm * DegreesPerRadian * RpmPerDegree, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture) + "RPM";

    private static string Mph(float speed) =>
        MathF.Round(speed * MphPerSpeed, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture) + "MPH";
}
