using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>The two builds of a track: the lobby's training track and the official lap race.</summary>
public sealed partial class EventTrackMgr
{
    /// <summary>Cars on the training track: the decoy and the player's.</summary>
    public const int TrainingCarCount = 2;

    /// <summary>Field size the training track's rank label shows.</summary>
    public const int TrainingFieldLabel = 30;

    /// <summary>Height of the player's target point on the training track, in metres.</summary>
    public const float TrainingTargetHeight = 1f;

    /// <summary>Height of the target points in the race, in metres.</summary>
    public const float RaceTargetHeight = 0.5f;

    /// <summary>Sideways offset of a car's placed object from the racing line at set-up, in metres.</summary>
    public const float LaneOffset = 1f;

    /// <summary>Car root of the tricycle on the training track.</summary>
    public const int BikeRoot = 2;

    /// <summary>Car root of the boss on the training track.</summary>
    public const int BossRoot = 3;

    /// <summary>First and last car id an AI car is drawn from.</summary>
    public const int FirstCarId = 3000;

    /// <summary>Last car id an AI car is drawn from.</summary>
    public const int LastCarId = 3023;

    /// <summary>The "no sponsor" id.</summary>
    public const int NoSponsor = 5000;

    /// <summary>First real sponsor id.</summary>
    public const int FirstSponsor = 5001;

    /// <summary>Last sponsor id.</summary>
    public const int LastSponsor = 5005;

    /// <summary>First crew id.</summary>
    public const int FirstCrew = 2000;

    /// <summary>Last crew id.</summary>
    public const int LastCrew = 2007;

    /// <summary>Pool key and template of the training decoy car.</summary>
    public const string FaceCarName = "FaceCar";

    /// <summary>Pool key of the tricycle.</summary>
    public const string BikeName = "bike";

    /// <summary>Pool key of the boss.</summary>
    public const string BossName = "boss";

    private string[] rankLabels = [];
    private int rankLabelField;

    private static myInfo Info => myAccount.instance?.account.mInfo
        ?? throw new InvalidOperationException("The track is built before the account record is loaded.");

    /// <summary>Builds the training track: the player's car with one decoy, the runners, pit and crew.</summary>
    public void initTrainTrackSetting()
    {
        GV.gTrackCount = 0;
        var info = Info;
        mainCam = [.. mainCam.Take(4)];
        var fifth = mainCam.Count > 0 ? FindChild(mainCam[0].Transform.Parent, FifthRigName) : null;
        if (fifth is not null)
        {
            mainCam.Add(fifth);
        }

        TakeGroups();
        changePeople();
        strClips = TrackClipName();
        mCars = [.. Enumerable.Range(0, TrainingCarCount).Select(i => Owner.Transform.GetChild(i).Owner)];
        for (var i = mCars.Length + 1; i < CarRootCount && i < Owner.Transform.ChildCount; i++)
        {
            Owner.Transform.GetChild(i).Owner.SetActive(false);
        }

        myCarNumber = info.raceRank;
        GameUI.instance.lbRank = RankLabel(info.raceRank + 1, TrainingFieldLabel);
        var sponsor = GameUI.instance.checkSponID();
        mymakeCars = new SceneObject?[mCars.Length];
        for (var i = 0; i < mCars.Length; i++)
        {
            if (i == myCarNumber)
            {
                PlaceMyCar(i, sponsor, TrainingTargetHeight, race: false);
            }
            else
            {
                var face = TakeOrMake(GameManager.instance.pollCar, FaceCarName, CarMount(mCars[i]), "MyCar/" + FaceCarName);
                face.Tag = "AiCar";
                face.SetActive(false);
                mymakeCars[i] = face;
            }

            mymakeCars[i]!.Transform.LocalPosition = new Vector3(0f, 0f, i % 2 == 0 ? LaneOffset : -LaneOffset);
        }

        StartCars();
        PlaceRunners();
        GameManager.instance.ChangeSoundPosition(CarMount(mCars[myCarNumber]), true);
        NozzleEffect(getMyCar());
        PitAndCrew(info, sponsor);
        changePitStopTexture(sponsor);
        trackAnimation(strClips);
        MakeSpeedEffect();
        GameManager.instance.ChangeSoundPosition(PitCarMount(), false);
    }

    /// <summary>Builds the official race: the AI field with the player's car last, pit boxes, crews and events.</summary>
    public void initTrackSetting()
    {
        GV.gTrackCount = 0;
        var info = Info;
        changePitStopTextureOther();
        AICrewCreateOther(true);
        TakeGroups();
        Child(Owner, ArrowName)?.SetActive(false);
        strClips = TrackClipName();
        var carCount = GV.AiCarRaceCount + 1;
        mCars = [.. Enumerable.Range(0, carCount).Select(i => Owner.Transform.GetChild(i).Owner)];
        info.raceRank = GV.AiCarRaceCount;
        myCarNumber = info.raceRank;
        GV.gRankUp = GV.AiCarRaceCount;
        GameUI.instance.lbRank = RankLabel(info.raceRank + 1, GV.AiCarRaceCount + 1);
        var sponsor = GameUI.instance.checkSponID();
        var aiClass = GameUI.instance.getTrackStorage.AI_Class - carStorage.ClassRowOffset;
        var random = Runtime.Random;
        mymakeCars = new SceneObject?[carCount];
        for (var i = 0; i < carCount; i++)
        {
            var carId = random.Next(FirstCarId, LastCarId + 1);
            if (i == myCarNumber)
            {
                PlaceMyCar(i, sponsor, RaceTargetHeight, race: true);
            }
            else
            {
                var name = Id(carId);
                var model = TakeOrMake(GameManager.instance.pollCar, name, CarMount(mCars[i]), "MyCar/" + name);
                model.Tag = "Untagged";
                model.SetActive(false);
                mymakeCars[i] = model;
                var livery = random.Next(FirstSponsor, LastSponsor + 1);
                CreateClassForCar(model, carId, aiClass);
                model.GetComponent<CarType>()?.CarSponTextureInitialize(carId, livery);
                targetObj = MakeTarget(model.Transform, RaceTargetHeight);
            }

            mymakeCars[i]!.Transform.LocalPosition = new Vector3(0f, 0f, i % 2 == 0 ? -LaneOffset : LaneOffset);
        }

        StartCars();
        NozzleEffect(getMyCar());
        PitAndCrew(info, sponsor);
        changePitStopTexture(sponsor);
        trackAnimation(strClips);
        MakeSpeedEffect();
        GameManager.instance.ChangeSoundPosition(PitCarMount(), false);
        GameManager.instance.ChangeSoundPosition(CarMount(mCars[myCarNumber]), true);
        bToy = true;
    }

    /// <summary>Loads the template "Prefabs/" + a path under a parent, at its origin.</summary>
    public SceneObject makeRaceCar(Transform parent, string pName, int index) => CarDressing.Make(parent, pName);

    /// <summary>The player's car model: the wrapper's first child, or its second when the first is the target point.</summary>
    public SceneObject? getMyCar()
    {
        if (mymakeCars.Length <= myCarNumber || mymakeCars[myCarNumber] is not { } wrapper || wrapper.Transform.ChildCount == 0)
        {
            return null;
        }

        var first = wrapper.Transform.GetChild(0).Owner;
        return first.Name == TargetName && wrapper.Transform.ChildCount > 1 ? wrapper.Transform.GetChild(1).Owner : first;
    }

    /// <summary>The track clip's name: the last clip state on the root's clip player.</summary>
    private string TrackClipName()
    {
        var states = Owner.GetComponent<ClipPlayer>()?.States;
        return states is { Count: > 0 } ? states[^1].Name : throw new InvalidOperationException($"Track model '{Owner.Name}' carries no track clip.");
    }

    private void TakeGroups()
    {
        EvnObj = Child(Owner, EnvironmentName);
        lightObj = Child(Owner, LightName);
    }

    private void PlaceMyCar(int i, int sponsor, float targetHeight, bool race)
    {
        var info = Info;
        var wrapper = new SceneObject(Runtime, WrapperName);
        PlaceUnder(wrapper, CarMount(mCars[i]));
        var name = Id(info.currentCarId);
        var model = TakeOrMake(GameManager.instance.pollCar, name, wrapper.Transform, "MyCar/" + name);
        model.SetActive(true);
        if (race)
        {
            model.Tag = "Untagged";
        }

        mymakeCars[i] = wrapper;
        wrapper.Tag = "Player";
        wrapper.SetActive(false);
        wrapper.Name = name;
        model.GetComponent<CarType>()?.CarSponTextureInitialize(info.currentCarId, sponsor);
        CreateClassForCar(model, info.currentCarId, info.currentClassId);
        targetObj = MakeTarget(wrapper.Transform, targetHeight);
        GameUI.instance.raceCarInfo?.GetComponent<trackmyCarInfo>()?.SetInfo(targetObj.Transform);
        AimRigs();
    }

    private SceneObject MakeTarget(Transform parent, float height)
    {
        var target = new SceneObject(Runtime, TargetName);
        PlaceUnder(target, parent);
        target.Transform.LocalPosition = new Vector3(0f, height, 0f);
        return target;
    }

    private void StartCars()
    {
        for (var i = 0; i < mCars.Length; i++)
        {
            var car = mCars[i].AddComponent<trackcarCtrl>();
            if (i == myCarNumber)
            {
                car.setMyAnimation(i, mymakeCars[i]!, strClips);
            }
            else
            {
                car.setAnimation(i, mymakeCars[i]!, strClips);
            }
        }
    }

    private void MakeSpeedEffect()
    {
        _speedEffect = makeRaceCar(CarMount(mCars[myCarNumber]), "Effect/" + SpeedEffectName, 0);
        _speedEffect.SetActive(false);
        _speedEffect.Name = SpeedEffectName;
    }

    /// <summary>Takes a parked object by name and puts it under a parent, or loads the template there and names it so.</summary>
    private static SceneObject TakeOrMake(List<SceneObject> pool, string name, Transform parent, string template) =>
        CarDressing.TakeOrMake(pool, name, parent, template);

    private static SceneObject? FindChild(Transform? parent, string name)
    {
        if (parent is null)
        {
            return null;
        }

        foreach (var child in parent.Children)
        {
            if (child.Owner.Name == name)
            {
                return child.Owner;
            }
        }

        return null;
    }

    /// <summary>The rank label's text; the texts of a field are made once, so a pass during the race allocates nothing.</summary>
    private string RankLabel(int place, int field)
    {
        if (field != rankLabelField)
        {
            rankLabels = new string[field + 2];
            for (var p = 0; p < rankLabels.Length; p++)
            {
                rankLabels[p] = FormatRankLabel(p, field);
            }

            rankLabelField = field;
        }

        return place >= 0 && place < rankLabels.Length ? rankLabels[place] : FormatRankLabel(place, field);
    }

    private static string FormatRankLabel(int place, int field) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", place, field);
}
