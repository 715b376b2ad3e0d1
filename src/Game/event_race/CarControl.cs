using System.Collections;
using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// A car that plays the baked path clips of its holder ("R1", and in a city race "PitIn" and "R2") at a speed its
/// controller sets; the clip time is the car's progress, shown on a mini-map strip. The event cars and the PVP
/// cars stand on it.
/// </summary>
public abstract class PathClipCar : AbstrackEventTrackCar
{
    /// <summary>The first leg, or the whole run of a drag race.</summary>
    public const string FirstLeg = "R1";

    /// <summary>The drive into the pit box of the city race.</summary>
    public const string PitInClip = "PitIn";

    /// <summary>The second leg of the city race after the pit stop.</summary>
    public const string SecondLeg = "R2";

    /// <summary>
    /// Name of the event a course may put on a path clip where it crosses the finish line; a car's own finish
    /// line then stands there rather than at its default clip time.
    /// </summary>
    public const string FinishLineEvent = "FinishLine";

    /// <summary>Crew entries: tyre man, chief, jack man, gas man.</summary>
    public const int TireCrew = 0;

    /// <summary>Crew entry of the chief.</summary>
    public const int ChiefCrew = 1;

    /// <summary>Crew entry of the jack man.</summary>
    public const int JackCrew = 2;

    /// <summary>Crew entry of the gas man.</summary>
    public const int GasCrew = 3;

    /// <summary>Seconds between two steps of the speed loop.</summary>
    public const float SpeedStepSeconds = 0.1f;

    /// <summary>Length of the mini-map strip a progress of the whole race spans, in map units.</summary>
    public const float MiniMapSpan = 320f;

    /// <summary>Where the icon stops on the drag map.</summary>
    public const float DragMapEnd = 225f;

    /// <summary>Where the icon stops on the city map.</summary>
    public const float CityMapEnd = 256f;

    /// <summary>The path clips on the holder.</summary>
    public ClipPlayer? mAni;

    /// <summary>The pit crew: tyre man, chief, jack man, gas man.</summary>
    public ClipPlayer?[]? pitmCrewAni;

    /// <summary>The car body's lift clips, taken when a pit stop starts.</summary>
    public ClipPlayer? mCarAni;

    /// <summary>The car model.</summary>
    public SceneObject? mCarObj;

    /// <summary>The car's mini-map icon.</summary>
    public UiNode? mIcon;

    /// <summary>Total clip length of the race.</summary>
    public float totalLeng;

    /// <summary>The clip being driven, empty for none.</summary>
    public string aniClipName = "";

    /// <summary>Current playback speed of the driven clip.</summary>
    public float aniSpeed;

    /// <summary>Refuelling runs.</summary>
    public bool bGas;

    /// <summary>True when the race is run on the city course with its pit stop.</summary>
    protected abstract bool CityCourse { get; }

    /// <summary>Stops the wheels and takes the four from the model.</summary>
    public void setWheel()
    {
        bWheel = false;
        if (mCarObj is not null)
        {
            TakeWheels(mCarObj);
        }
    }

    /// <summary>Takes the holder's path clips, stopped, and the car model with its wheels, which stand still.</summary>
    protected void BindModel(SceneObject obj)
    {
        mAni = Owner.GetComponent<ClipPlayer>();
        mAni?.Stop();
        mCarObj = obj;
        setWheel();
    }

    /// <summary>Where on the mini-map a progress puts the icon; null when the icon should stay (no progress yet).</summary>
    public static float? MiniMapAt(float progress, float total, bool city)
    {
        var v = progress / total * MiniMapSpan;
        return v == 0f ? null : MathF.Min(v, city ? CityMapEnd : DragMapEnd);
    }

    /// <summary>Moves the icon up its strip for a progress in clip seconds.</summary>
    public void displayMiniMap(float t)
    {
        if (mIcon is not null && MiniMapAt(t, totalLeng, CityCourse) is { } v)
        {
            mIcon.Position = new Vector2(0f, -v);
        }
    }

    /// <summary>The state of a path clip, or null.</summary>
    protected ClipState? Leg(string name) => mAni?.Find(name);

    /// <summary>Length of a path clip in seconds, 0 when the holder has none.</summary>
    protected float LegLength(string name) => Leg(name)?.Length ?? 0f;

    /// <summary>Sets the playback speed of a path clip the holder has.</summary>
    protected void SetLegSpeed(string name, float speed)
    {
        if (Leg(name) is { } leg)
        {
            leg.Speed = speed;
        }
    }

    /// <summary>
    /// Gives a path clip the speed it is driven at; true while the clip still plays, false on the step it has
    /// ended.
    /// </summary>
    protected bool DriveLeg(string name, float speed)
    {
        SetLegSpeed(name, speed);
        return mAni?.IsPlayingClip(name) == true;
    }

    /// <summary>
    /// Drives the drive into the pit box at <paramref name="speed"/>; true on the step it ends, when the car
    /// stops driving a clip.
    /// </summary>
    protected bool DrivePitIn(float speed)
    {
        if (mAni?.IsPlaying == true)
        {
            SetLegSpeed(PitInClip, speed);
        }

        if (mAni?.IsPlayingClip(PitInClip) == true)
        {
            return false;
        }

        aniClipName = string.Empty;
        return true;
    }

    /// <summary>
    /// Halts the path clips (the second leg too when <paramref name="bothLegs"/>) and the wheels, drives no clip
    /// any more and lets the crew and the body's lift go.
    /// </summary>
    protected void StopDriving(bool bothLegs)
    {
        SetLegSpeed(FirstLeg, 0f);
        if (bothLegs)
        {
            SetLegSpeed(SecondLeg, 0f);
        }

        bWheel = false;
        bGas = false;
        aniClipName = string.Empty;
        ReleaseCrew();
        mCarAni?.Stop();
        mCarAni = null;
    }

    /// <summary>Empties the events of a path clip, those a versus race added to it included.</summary>
    protected void ClearLegEvents(string name) => Leg(name)?.Clip.ClearEvents();

    /// <summary>
    /// Replaces a path clip's events by one finish line that calls <paramref name="finish"/> for this car: where
    /// the course marked the line on the clip, else at <paramref name="time"/> clip seconds; a clip shorter than
    /// that finishes at its end instead.
    /// </summary>
    protected void SetFinishLine(string name, float time, Action finish)
    {
        ArgumentNullException.ThrowIfNull(finish);
        if (Leg(name) is not { } leg)
        {
            return;
        }

        foreach (var marked in leg.Clip.Events)
        {
            if (marked.FunctionName == FinishLineEvent)
            {
                time = marked.Time;
                break;
            }
        }

        leg.Clip.ClearEvents();
        if (time <= leg.Length)
        {
            leg.Clip.AddEvent(new ClipEvent(time, FinishLineEvent, (player, _) =>
            {
                if (player == mAni)
                {
                    finish();
                }
            }));
        }
    }

    /// <summary>A crew member's clip player, or null.</summary>
    protected ClipPlayer? Crew(int entry) => pitmCrewAni is { } crew && entry < crew.Length ? crew[entry] : null;

    /// <summary>The chief takes his stand and the tyre, jack and gas men loop their moves while the car comes in.</summary>
    protected void CrewToStations()
    {
        Crew(ChiefCrew)?.Play(CityPitCrew.ChiefIdle);
        CrewMoves.SetWrap(Crew(TireCrew), WrapMode.Loop);
        CrewMoves.SetWrap(Crew(JackCrew), WrapMode.Loop);
        CrewMoves.SetWrap(Crew(GasCrew), WrapMode.Loop);
    }

    /// <summary>
    /// The crew runs in at its run speeds; the wheels stop once the car is in the box, and the sequence ends
    /// when the jack man has lifted the right side.
    /// </summary>
    protected IEnumerator CrewRunsIn(float tireSpeed, float jackSpeed)
    {
        CityPitCrew.RunIn(Crew(TireCrew), Crew(GasCrew), Crew(JackCrew), tireSpeed, jackSpeed);
        while (mAni?.IsPlayingClip(PitInClip) == true)
        {
            yield return null;
        }

        bWheel = false;
        while (CrewMoves.Playing(Crew(JackCrew), CityPitCrew.JackRunRight))
        {
            yield return null;
        }
    }

    /// <summary>The gas man puts the hose in, <see cref="bGas"/> holds for the fill's seconds, and he takes it out.</summary>
    protected IEnumerator Refuel(float seconds)
    {
        var gas = Crew(GasCrew);
        CrewMoves.PlayAt(gas, CityPitCrew.GasInsert, 1f);
        bGas = true;
        yield return Wait.Seconds(seconds);
        bGas = false;
        CityPitCrew.GasOut(gas);
    }

    /// <summary>Ends a running boost of the player's car: the flag, its visuals and its factor; true when one ran.</summary>
    public static bool EndPlayerBoost()
    {
        if (!GV.boostPress)
        {
            return false;
        }

        GV.boostPress = false;
        GameManager.instance.EvtBoostEffect(false, 0f);
        GV.gEvtBoost = 0f;
        return true;
    }

    /// <summary>Stops the four crew members and drops them.</summary>
    protected void ReleaseCrew()
    {
        if (pitmCrewAni is null)
        {
            return;
        }

        foreach (var member in pitmCrewAni)
        {
            member?.Stop();
        }

        pitmCrewAni = null;
    }
}

/// <summary>
/// An event car: no physics, only the baked path clips of its holder, played at a speed that the car's stats
/// raise step by step.
/// </summary>
public abstract class CarControl : PathClipCar
{
    /// <summary>Time of "R1" saved by <see cref="dragStop"/>.</summary>
    public float tempLength;

    /// <summary>Speed of "R1" saved by <see cref="dragStop"/>.</summary>
    public float tempSpeed;

    /// <summary>Speed cap before boost.</summary>
    public float maxAni;

    /// <summary>Speed gain per step before boost.</summary>
    public float deltaAni;

    /// <summary>Stops the speed loop.</summary>
    public bool bSpeed;

    /// <summary>True in the event city race.</summary>
    protected static bool CityRace => GV.mRaceType == raceType.CityRace;

    /// <inheritdoc/>
    protected override bool CityCourse => CityRace;

    /// <summary>Starts the car once the start lights go out.</summary>
    public abstract void RaceStartCar();

    /// <summary>Stops the car for good.</summary>
    public abstract void RaceEndCar();

    /// <summary>Binds the other car for a city race.</summary>
    public abstract void citySetting(SceneObject obj);

    /// <summary>Binds the other car for a drag race.</summary>
    public abstract void dragSetting(SceneObject obj);

    /// <summary>Binds the player's car for a city race with the scene's camera director.</summary>
    public abstract void citySetting(SceneObject obj, cameraCtrl cam);

    /// <summary>Binds the player's car for a drag race with the scene's camera director.</summary>
    public abstract void dragSetting(SceneObject obj, cameraCtrl cam);

    /// <summary>Hands the car its pit crew's clip players.</summary>
    public abstract void setPitCrewAnimation(ClipPlayer?[] m);

    /// <summary>Drives the clips each frame.</summary>
    public abstract void AnimationUpdate();

    /// <summary>
    /// One step of a speed loop: the speed grows by the gain, boosted and tapped, and stops at the cap, which the
    /// boost and the tap raise too.
    /// </summary>
    public static float SpeedStep(float speed, float gain, float cap, float boost, float tap)
    {
        var next = speed + (tap + (gain + (gain * boost)));
        var limit = tap + (cap + (cap * boost));
        return next >= limit ? limit : next;
    }

    /// <summary>Holds the car where it is.</summary>
    public void dragStop()
    {
        StopRoutine(nameof(AniSpeedUpdate));
        aniSpeed = 0f;
        if (Leg(FirstLeg) is { } leg)
        {
            tempSpeed = leg.Speed;
            tempLength = leg.Time;
        }

        bWheel = false;
    }

    /// <summary>Lets a held car run on.</summary>
    public void dragResume()
    {
        if (Leg(FirstLeg) is { } leg)
        {
            leg.Speed = tempSpeed;
            leg.Time = tempLength;
        }

        StartRoutine(nameof(AniSpeedUpdate), AniSpeedUpdate());
        bWheel = true;
    }

    /// <summary>The speed loop, every <see cref="PathClipCar.SpeedStepSeconds"/> until <see cref="bSpeed"/>.</summary>
    protected abstract IEnumerator AniSpeedUpdate();
}
