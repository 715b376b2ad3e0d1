using System.Collections;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The rival of an event race. It drives its clips like the player's car, from the stats of the level's AI row
/// and its car and crew rows, and makes its own pit stop in the city race; it has no boost, clock or camera.
/// </summary>
public sealed class aCarCtrl : CarControl
{
    /// <summary>Playback speed of the rival's drive into the pit box.</summary>
    public const float PitInSpeed = 1f;

    /// <summary>First of the two pauses before the rival's wheels stop in the box, in seconds.</summary>
    public const float PitWheelPauseA = 0.4f;

    /// <summary>Second of the two pauses before the rival's wheels stop in the box, in seconds.</summary>
    public const float PitWheelPauseB = 0.5f;

    /// <summary>Table stats are whole thousandths.</summary>
    private const float Thousandths = 0.001f;

    /// <summary>The rival's own boost factor; nothing in an event race raises it.</summary>
    public float gBoost;

    private readonly WaitSeconds speedWait = Wait.Seconds(SpeedStepSeconds);

    /// <summary>The AI row of the level being raced: the replayed level, or the current level of the race's own ladder.</summary>
    public static AIStorage.Item getAIItems()
    {
        var replayed = GameUI.instance.oldevtid;
        if (replayed != 0)
        {
            return AIStorage.Get(replayed);
        }

        var res = myRes.instance?.mRes ?? throw new InvalidOperationException("The player's resources are not loaded.");
        var mode = EventModes.ForType(GV.mRaceType) ?? EventMode.City;
        return AIStorage.Get(EventModes.Position(res, mode));
    }

    /// <summary>The rival's tyre delay in seconds.</summary>
    public static float getAITireDelay()
    {
        var car = carStorage.Get(GV.AiCarId);
        return Stat(car.Tire_Stat_Default, getAIItems().Tire_LV, car.Tire_Stat_Plus);
    }

    /// <summary>The rival's speed cap.</summary>
    public static float getAIMaxAnimation()
    {
        var car = carStorage.Get(GV.AiCarId);
        return Stat(car.Engine_Stat_Default, getAIItems().Engine_LV, car.Engine_Stat_Plus);
    }

    /// <summary>The rival's speed gain per step.</summary>
    public static float getAIMaxDeltaAnimation()
    {
        var car = carStorage.Get(GV.AiCarId);
        return Stat(car.R_Intake_Stat_Default, getAIItems().R_Intake_LV, car.R_Intake_Stat_Plus);
    }

    /// <summary>Ability of the rival's crew at the AI row's levels, used as they stand: 0 chief … 5 gas; 0 otherwise.</summary>
    public static float getCrewAbility(int index)
    {
        var crew = crewStorage.Get(GV.AiCrewId);
        var ai = getAIItems();
        return index switch
        {
            CrewAbility.Chief => Stat(crew.Chief_Stat_Default, ai.Chief_LV, crew.Chief_Stat_Plus),
            CrewAbility.Driver => Stat(crew.Driver_Stat_Default, ai.Driver_LV, crew.Driver_Stat_Plus),
            CrewAbility.Jack => Stat(crew.Jack_Stat_Default, ai.Jack_LV, crew.Jack_Stat_Plus),
            CrewAbility.TireRun => Stat(crew.Tire_Stat_Default_1, ai.Tire__LV1, crew.Tire_Stat_Plus_1),
            CrewAbility.TireChange => Stat(crew.Tire_Stat_Default_2, ai.Tire_LV2, crew.Tire_Stat_Plus_2),
            CrewAbility.Gas => Stat(crew.Gas_Stat_Default, ai.Gas_LV, crew.Gas_Stat_Plus),
            _ => 0f,
        };
    }

    /// <inheritdoc/>
    public override void dragSetting(SceneObject obj) => Bind(obj);

    /// <inheritdoc/>
    public override void citySetting(SceneObject obj) => Bind(obj);

    /// <summary>The player's binding; the rival does not use it.</summary>
    public override void dragSetting(SceneObject obj, cameraCtrl cam)
    {
    }

    /// <summary>The player's binding; the rival does not use it.</summary>
    public override void citySetting(SceneObject obj, cameraCtrl cam)
    {
    }

    /// <inheritdoc/>
    public override void setPitCrewAnimation(ClipPlayer?[] m)
    {
        if (pitmCrewAni is not null)
        {
            foreach (var member in pitmCrewAni)
            {
                member?.Stop();
            }
        }

        pitmCrewAni = m;
    }

    /// <inheritdoc/>
    public override void RaceStartCar() => StartRoutine(nameof(StartRaceDelay), StartRaceDelay());

    /// <summary>Stops the car for good; every sequence of its start and pit stop ends with it.</summary>
    public override void RaceEndCar()
    {
        foreach (var name in (ReadOnlySpan<string>)[nameof(StartRaceDelay), nameof(AniSpeedUpdate), nameof(PitAnimationPlay), nameof(crewPitAniStart), nameof(GasAction), nameof(PitOutAnimation)])
        {
            StopRoutine(name);
        }

        StopDriving(bothLegs: CityRace);
        bSpeed = true;
        mAni = null;
        mCarObj = null;
    }

    /// <summary>Starts the rival's pit stop.</summary>
    public void PitInAnimation() => StartRoutine(nameof(PitAnimationPlay), PitAnimationPlay());

    /// <inheritdoc/>
    public override void AnimationUpdate()
    {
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
                    PitInAnimation();
                }
                else
                {
                    bWheel = false;
                    aniClipName = "";
                }

                Progress(LegLength(FirstLeg));
                bSpeed = true;
                break;
            case SecondLeg:
                if (DriveLeg(SecondLeg, aniSpeed))
                {
                    Progress(Leg(SecondLeg)!.Time + LegLength(FirstLeg));
                    return;
                }

                bWheel = false;
                bSpeed = true;
                aniClipName = "";
                Progress(LegLength(SecondLeg) + LegLength(FirstLeg));
                break;
            case PitInClip:
                DrivePitIn(PitInSpeed);
                break;
        }
    }

    /// <summary>After the clips have moved.</summary>
    protected override void LateUpdate() => AnimationUpdate();

    private static float Stat(int standard, int level, int plus) => (standard * Thousandths) + (level * plus * Thousandths);

    private void Bind(SceneObject obj)
    {
        BindModel(obj);
        mCarAni?.Stop();
    }

    private IEnumerator StartRaceDelay()
    {
        bWheel = true;
        yield return Wait.Seconds(getAITireDelay());

        gBoost = 0f;
        aniSpeed = 1f;
        maxAni = getAIMaxAnimation();
        deltaAni = getAIMaxDeltaAnimation();
        bSpeed = false;
        GameManager.instance.aAniTime = 0f;
        var city = CityRace;
        mIcon = city ? GameUI.instance.cityA : GameUI.instance.dragA;
        totalLeng = city ? LegLength(SecondLeg) + LegLength(FirstLeg) : LegLength(FirstLeg);
        StartRoutine(nameof(AniSpeedUpdate), AniSpeedUpdate());
        mAni?.Play(FirstLeg);
        aniClipName = FirstLeg;
        if (city)
        {
            mAni?.PlayQueued(PitInClip);
        }

        ClearLegEvents(city ? SecondLeg : FirstLeg);
    }

    /// <inheritdoc/>
    protected override IEnumerator AniSpeedUpdate()
    {
        while (true)
        {
            aniSpeed = SpeedStep(aniSpeed, deltaAni, maxAni, gBoost, GV.xDel);
            if (bSpeed)
            {
                yield break;
            }

            yield return speedWait;
        }
    }

    private void Progress(float t)
    {
        GameManager.instance.aAniTime = t;
        displayMiniMap(t);
    }

    private IEnumerator PitAnimationPlay()
    {
        mCarAni = mCarObj?.GetComponent<CarType>()?.CarAni;
        Crew(ChiefCrew)?.Play(CityPitCrew.ChiefIdle);
        CrewMoves.ResetWrap(Crew(TireCrew));
        CrewMoves.ResetWrap(Crew(JackCrew));
        CrewMoves.ResetWrap(Crew(GasCrew));
        StartRoutine(nameof(crewPitAniStart), crewPitAniStart());
        yield return Wait.Seconds(PitWheelPauseA);
        yield return Wait.Seconds(PitWheelPauseB);
        bWheel = false;
    }

    private IEnumerator crewPitAniStart()
    {
        var tire = Crew(TireCrew);
        var jack = Crew(JackCrew);
        CityPitCrew.RunIn(tire, Crew(GasCrew), jack, getCrewAbility(CrewAbility.TireRun), getCrewAbility(CrewAbility.Jack));
        while (CrewMoves.Playing(tire, CityPitCrew.TireRunRight) || CrewMoves.Playing(jack, CityPitCrew.JackRunRight))
        {
            yield return null;
        }

        yield return Wait.Seconds(getCrewAbility(CrewAbility.Driver));

        CrewMoves.PlayAt(mCarAni, CityPitCrew.RightUp, 1f);
        StartRoutine(nameof(GasAction), GasAction());
        yield return Wait.Seconds(getCrewAbility(CrewAbility.TireChange));

        CityPitCrew.ToLeftSide(tire, jack, mCarAni, getCrewAbility(CrewAbility.TireRun), getCrewAbility(CrewAbility.Jack));

        // The rival waits the clip's own length, whatever speed the jack man plays it at.
        yield return Wait.Seconds(CrewMoves.Length(jack, CityPitCrew.JackRunLeft));

        CrewMoves.PlayAt(mCarAni, CityPitCrew.LeftUp, 1f);
        yield return Wait.Seconds(getCrewAbility(CrewAbility.TireChange));

        CityPitCrew.StepAway(tire, jack, mCarAni);
        while (bGas)
        {
            yield return null;
        }

        yield return Wait.Seconds(getCrewAbility(CrewAbility.Chief));
        StartRoutine(nameof(PitOutAnimation), PitOutAnimation());
    }

    private IEnumerator GasAction() => Refuel(getCrewAbility(CrewAbility.Gas));

    private IEnumerator PitOutAnimation()
    {
        bWheel = true;
        yield return Wait.Seconds(getAITireDelay());
        aniSpeed = 1f;
        gBoost = 0f;
        bSpeed = false;
        StartRoutine(nameof(AniSpeedUpdate), AniSpeedUpdate());
        mAni?.Play(SecondLeg);
        aniClipName = SecondLeg;
    }
}
