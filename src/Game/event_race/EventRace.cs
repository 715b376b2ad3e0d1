using System.Collections;
using System.Globalization;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// The race-scene controller on each event root: the drag and city controllers of the event races and the
/// versus race controller. It owns what every such course needs: both cars built and dressed with their drivers,
/// both pit crews and pit boxes, the trigger component on the player's car and the flames of both cars. The game
/// manager reaches the running race only through its operations.
/// </summary>
public abstract class EventRace : Component
{
    /// <summary>Holder of the player's car model under the player's car holder.</summary>
    public const string PlayerHolderName = "myCarObject";

    /// <summary>Holder of the other car's model under its car holder.</summary>
    public const string RivalHolderName = "AiCarObject";

    /// <summary>The pit box under each car side.</summary>
    public const string PitBoxName = "PitBox_1";

    /// <summary>Name of the speed-lines effect and its template under "Prefabs/Effect/".</summary>
    public const string SpeedEffectName = "SpeedFx_Boost_mCar";

    /// <summary>First car id of the gold models, which are painted by colour rather than dressed with a livery and kit.</summary>
    public const int FirstGoldCar = 3024;

    /// <summary>Last car id of the gold models.</summary>
    public const int LastGoldCar = 3033;

    /// <summary>Gold colours the rival's gold car is drawn from, first and last.</summary>
    public const int FirstGoldColour = 1;

    /// <summary>Last gold colour.</summary>
    public const int LastGoldColour = 5;

    /// <summary>Crew slots in a pit-crew rig.</summary>
    public const int CrewSlots = 4;

    /// <summary>The player's side: its first child's first child is the player's car holder; it also holds a pit box.</summary>
    public SceneObject? mCarPos;

    /// <summary>The other car's side, built the same way.</summary>
    public SceneObject? aCarPos;

    /// <summary>The player's pit-crew rig of four slots named by role, when the course has a pit stop.</summary>
    public SceneObject? mPitCrew;

    /// <summary>The other car's pit-crew rig.</summary>
    public SceneObject? aPitCrew;

    /// <summary>The player's car model in place.</summary>
    public SceneObject? mCar;

    /// <summary>The other car model in place.</summary>
    public SceneObject? aCar;

    /// <summary>The player's crew figures' clip players, in rig order.</summary>
    public ClipPlayer?[] pitmCrewAni = new ClipPlayer?[CrewSlots];

    /// <summary>The other crew's clip players, in rig order.</summary>
    public ClipPlayer?[] pitAiCrewAni = new ClipPlayer?[CrewSlots];

    /// <summary>The course's camera director.</summary>
    public cameraCtrl? _camArr;

    /// <summary>The one speed-lines effect of the course, shown on the car that boosts; made once per course.</summary>
    public SceneObject? _speedEffect;

    /// <summary>The player's car holder: the first child of the player's side's first child.</summary>
    public SceneObject? PlayerHolder => Holder(mCarPos);

    /// <summary>The other car's holder.</summary>
    public SceneObject? RivalHolder => Holder(aCarPos);

    /// <summary>Builds the course before its root is switched on.</summary>
    public abstract void InitTrackSetting();

    /// <summary>Starts a city race.</summary>
    public abstract void RaceCityStart();

    /// <summary>Starts a drag race.</summary>
    public abstract void RaceDragStart();

    /// <summary>Ends a city race.</summary>
    public abstract void RaceCityFinish();

    /// <summary>Ends a drag race.</summary>
    public abstract void RaceDragFinish();

    /// <summary>Skips the ready phase of the race camera.</summary>
    public virtual void RaceDragSkip()
    {
    }

    /// <summary>Starts a versus race.</summary>
    public virtual void PVPRaceStart()
    {
    }

    /// <summary>Ends a versus race.</summary>
    public virtual void PVPRaceFinish()
    {
    }

    /// <summary>Switches the boost effect of the player's car; <paramref name="power"/> is the boost's seconds.</summary>
    public virtual void RaceBoostEffect(bool on, float power)
    {
    }

    /// <summary>Switches the boost effect of the rival's car in a versus race.</summary>
    public virtual void OtherRaceBoostEffect(bool on)
    {
    }

    /// <summary>Switches the boost flames of the player's car alone; the speed lines are left as they are.</summary>
    public virtual void RaceTouchEffect(bool on)
    {
        if (on)
        {
            BoostEffect(mCar);
        }
        else
        {
            BoostEffectDisable(mCar);
        }
    }

    /// <summary>Loads the template "Prefabs/" + <paramref name="pName"/> under a parent, at its origin; the index is not used.</summary>
    public static SceneObject makeRaceCar(Transform parent, string pName, int index) => CarDressing.Make(parent, pName);

    /// <summary>Builds both cars of an event race: the player's current car and the level's rival, each with livery, class kit and driver.</summary>
    public void setCars()
    {
        var info = Career;
        var sponsor = GameUI.instance.checkSponID();
        mCar = BuildSide(mCarPos, PlayerHolderName, info.currentCarId, player: true);
        Dress(mCar, info.currentCarId, sponsor, info.currentClassId);
        CarDressing.SeatDriver(info.currentCrewId, mCar, sponsor, forRace: true);
        aCar = BuildSide(aCarPos, RivalHolderName, GV.AiCarId, player: false);
        Dress(aCar, GV.AiCarId, GV.AiSponId, GV.AiClassId);
        CarDressing.SeatDriver(GV.AiCrewId, aCar, GV.AiSponId, forRace: true);
    }

    /// <summary>Builds the player's current car with its livery, class kit and driver, for a race whose own car is the career's.</summary>
    public void myCarMake()
    {
        var info = Career;
        myCarMake(info.currentCarId, info.currentClassId, FirstGoldColour);
    }

    /// <summary>Builds the player's car of a versus race: a gold car painted in its colour, any other dressed with livery and kit.</summary>
    public void myCarMake(int carId, int classId, int colorIndex)
    {
        var info = Career;
        var sponsor = GameUI.instance.checkSponID();
        mCar = BuildSide(mCarPos, PlayerHolderName, carId, player: true);
        if (IsGold(carId))
        {
            mCar.GetComponent<CarType>()?.carColorTexture(carId, colorIndex);
        }
        else
        {
            Dress(mCar, carId, sponsor, classId);
        }

        CarDressing.SeatDriver(info.currentCrewId, mCar, sponsor, forRace: true);
    }

    /// <summary>Builds the rival's car of a versus race: painted in a drawn gold colour or dressed with livery and kit.</summary>
    public void otherCarMake()
    {
        aCar = BuildSide(aCarPos, RivalHolderName, GV.AiCarId, player: false);
        if (IsGold(GV.AiCarId))
        {
            aCar.GetComponent<CarType>()?.carColorTexture(GV.AiCarId, Runtime.Random.Next(FirstGoldColour, LastGoldColour + 1));
        }
        else
        {
            Dress(aCar, GV.AiCarId, GV.AiSponId, GV.AiClassId);
        }

        CarDressing.SeatDriver(GV.AiCrewId, aCar, GV.AiSponId, forRace: true);
    }

    /// <summary>Fits the class kit of <paramref name="classId"/> to a car.</summary>
    public static void CreateClassForCar(SceneObject cars, int carid, int classId) => CarDressing.FitClassKit(cars, carid, classId);

    /// <summary>Seats the driver of a crew in a car, in a sponsor's colours.</summary>
    public static void makeDrivercrew(int _id, SceneObject? Car, int sponid) => CarDressing.SeatDriver(_id, Car, sponid, forRace: true);

    /// <summary>Builds both pit crews and colours both pit boxes; a course without a player's rig builds none.</summary>
    public void setCrews()
    {
        if (mPitCrew is null)
        {
            return;
        }

        myCrewMake();
        otherCrewMake();
    }

    /// <summary>Builds the player's pit crew in the sponsor's colours and colours the player's pit box.</summary>
    public void myCrewMake()
    {
        if (mPitCrew is null)
        {
            return;
        }

        var sponsor = GameUI.instance.checkSponID();
        pitmCrewAni = AICrewCreate(Career.currentCrewId, sponsor, mPitCrew);
        changePitStopTexture(sponsor, mCarPos);
    }

    /// <summary>Builds the rival's pit crew and colours its pit box.</summary>
    public void otherCrewMake()
    {
        if (aPitCrew is null)
        {
            return;
        }

        pitAiCrewAni = AICrewCreate(GV.AiCrewId, GV.AiSponId, aPitCrew);
        changePitStopTexture(GV.AiSponId, aCarPos);
    }

    /// <summary>Fills the four slots of a crew rig with the crew's figures in the sponsor's colours; returns their clip players in slot order.</summary>
    public static ClipPlayer?[] AICrewCreate(int mCrewID, int spId, SceneObject pitTr)
    {
        ArgumentNullException.ThrowIfNull(pitTr);
        var players = new ClipPlayer?[CrewSlots];
        var manager = GameManager.instance;
        var i = 0;
        foreach (var slot in pitTr.Transform.Children)
        {
            var key = Id(mCrewID) + "_" + slot.Owner.Name;
            if (slot.ChildCount > 0)
            {
                manager.PutBack(manager.pollCrew, slot.GetChild(0).Owner);
            }

            var figure = CarDressing.TakeOrMake(manager.pollCrew, key, slot, "PitCrew/" + key);
            figure.Transform.Rotation = slot.Rotation;
            figure.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            figure.SetActive(true);
            if (i < CrewSlots)
            {
                players[i] = figure.Transform.ChildCount > 0 ? figure.Transform.GetChild(0).Owner.GetComponent<ClipPlayer>() : null;
            }

            CarDressing.SkinFigure(figure, spId, slot.Owner.Name, mCrewID, forRace: true);
            i++;
        }

        return players;
    }

    /// <summary>Puts a sponsor's pit box texture on a side's pit box; a missing texture leaves the box bare.</summary>
    public static void changePitStopTexture(int sponID, SceneObject? mObj)
    {
        var renderer = CarDressing.Child(mObj, PitBoxName)?.GetComponent<MeshRenderer>();
        if (renderer?.Material is { } material)
        {
            material.MainTexture = CarDressing.PitBoxTexture(sponID);
        }
    }

    /// <summary>Puts the drag trigger component on the player's car holder.</summary>
    public void addObjectDragCollider() => PlayerHolder?.GetOrAddComponent<dragCollider>().InitM_Status(_camArr);

    /// <summary>Puts the city trigger component on the player's car holder.</summary>
    public void addObjectCityCollider() => PlayerHolder?.GetOrAddComponent<cityCollider>().InitM_Status(_camArr);

    /// <summary>Lights the idle flames at a car's exhausts.</summary>
    public static void NozzleEffect(SceneObject? car) => CarDressing.LightFlames(car, CarDressing.NozzleName);

    /// <summary>Lights the boost flames at a car's exhausts.</summary>
    public static void BoostEffect(SceneObject? car) => CarDressing.LightFlames(car, CarDressing.BoostName);

    /// <summary>Puts the boost flames of a car out.</summary>
    public static void BoostEffectDisable(SceneObject? car) => CarDressing.DimFlames(car, CarDressing.BoostName);

    /// <summary>Makes the speed-lines effect under the player's car holder, once per course.</summary>
    protected void MakeSpeedEffect()
    {
        if (_speedEffect is not null || PlayerHolder is not { } holder)
        {
            return;
        }

        var effect = makeRaceCar(holder.Transform, "Effect/" + SpeedEffectName, 0);
        effect.SetActive(false);
        effect.Name = SpeedEffectName;
        _speedEffect = effect;
    }

    /// <summary>
    /// A car's boost visuals: its flames and the speed lines on its holder, or both put away with the speed lines
    /// parked under <paramref name="home"/>. The lines follow whichever car switched them on last.
    /// </summary>
    protected void ShowBoost(bool on, SceneObject? car, SceneObject? home)
    {
        if (on)
        {
            BoostEffect(car);
            if (_speedEffect is not null && car?.Transform.Parent is { } holder)
            {
                CarDressing.PlaceUnder(_speedEffect, holder);
                _speedEffect.SetActive(true);
            }

            return;
        }

        if (_speedEffect is not null)
        {
            _speedEffect.SetActive(false);
            if (home is not null)
            {
                CarDressing.PlaceUnder(_speedEffect, home.Transform);
            }
        }

        BoostEffectDisable(car);
    }

    /// <summary>Plays the camera director's ready flights and lights, and runs <paramref name="go"/> once the last light is on.</summary>
    protected IEnumerator StartAtLights(string flightsName, Func<cameraCtrl, IEnumerator> flights, Action go)
    {
        ArgumentNullException.ThrowIfNull(flights);
        ArgumentNullException.ThrowIfNull(go);
        if (_camArr is null)
        {
            yield break;
        }

        // A flag left raised by an earlier race must not start the cars before this intro has run.
        _camArr.isAnimation = false;
        _camArr.StartRoutine(flightsName, flights(_camArr));
        while (!_camArr.isAnimation)
        {
            yield return null;
        }

        go();
    }

    private static myInfo Career => myAccount.instance?.account.mInfo ?? throw new InvalidOperationException("The career record is not loaded.");

    private static bool IsGold(int carId) => carId is >= FirstGoldCar and <= LastGoldCar;

    private static SceneObject? Holder(SceneObject? side) =>
        side is not null && side.Transform.ChildCount > 0 && side.Transform.GetChild(0).ChildCount > 0
            ? side.Transform.GetChild(0).GetChild(0).Owner
            : null;

    private static void Dress(SceneObject car, int carId, int sponsor, int classId)
    {
        car.GetComponent<CarType>()?.CarSponTextureInitialize(carId, sponsor);
        CreateClassForCar(car, carId, classId);
    }

    /// <summary>Parks a side's previous car, takes or makes the car of <paramref name="carId"/> under the side's holder and shows it.</summary>
    private SceneObject BuildSide(SceneObject? side, string holderName, int carId, bool player)
    {
        var holder = Holder(side) ?? throw new InvalidOperationException($"The course '{Owner.Name}' has no car holder under its side.");
        var manager = GameManager.instance;
        var inner = CarDressing.Child(holder, holderName);
        if (inner is null)
        {
            inner = new SceneObject(Runtime, holderName);
            CarDressing.PlaceUnder(inner, holder.Transform);
        }
        else if (inner.Transform.ChildCount > 0)
        {
            manager.PutBack(manager.pollCar, inner.Transform.GetChild(0).Owner);
        }

        if (player)
        {
            manager.ChangeSoundPosition(holder.Transform, true);
            manager.ChangeSoundPosition(holder.Transform, false);
        }

        var name = Id(carId);
        var car = CarDressing.TakeOrMake(manager.pollCar, name, inner.Transform, "MyCar/" + name);
        car.SetActive(true);
        return car;
    }

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
