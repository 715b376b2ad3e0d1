using System.Collections;
using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>After the finish: the result panel, the swing to the victory stand, the frozen track, and the stand's team.</summary>
public partial class GameUI
{
    /// <summary>Seconds from the end-of-race clean-up to the victory stand.</summary>
    public const float StandDelaySeconds = 2f;

    /// <summary>Seconds from the victory stand to the frozen track.</summary>
    public const float FreezeDelaySeconds = 2.5f;

    /// <summary>Camera clip of the victory stand.</summary>
    public const string StandCameraClip = "Cam_VictoryStand";

    /// <summary>Crew places on the stand.</summary>
    public const int StandCrewPlaces = 5;

    /// <summary>Resource folder of the car models.</summary>
    public const string CarModelFolder = "MyCar/";

    /// <summary>Resource folder of the crew figures.</summary>
    public const string CrewFolder = "PitCrew/";

    /// <summary>The race's victory stand, handed over by the race scene.</summary>
    public SceneObject? VictoryStand;

    /// <summary>The final-lap banner.</summary>
    public PopupClip? finalLap;

    /// <summary>The result panel, the victory stand and the stop of every car; a second finish shows nothing new.</summary>
    public IEnumerator raceResultCoroutin()
    {
        if (RaceResultSucc is null || RaceResultSucc.Shown)
        {
            yield break;
        }

        RaceResultSucc.Open();
        yield return Wait.Seconds(RaceResultSucc.ClipSeconds / 2f);
        setOfficialResult();
    }

    /// <summary>Ends the race's boost, sounds and bonus button, and calls the stand in two seconds.</summary>
    public void setOfficialResult()
    {
        if (GV.boostPress)
        {
            SuspendAutoBoost();
            GV.boostPress = false;
            AccountManager.instance.audio?.playBoostAutoStop();
        }

        Hide(pitcrewBtn);
        GameManager.instance.raceSoundStop();
        AccountManager.instance.audio?.playRaceBGMAutoStop();
        HideBonusButton();
        Invoke(nameof(setOfficailResultDelay), setOfficailResultDelay, StandDelaySeconds);
    }

    /// <summary>Shows the stand with its camera, and freezes the track a little later.</summary>
    public void setOfficailResultDelay()
    {
        var stand = FindStand();
        if (stand is not null)
        {
            stand.SetActive(true);
            DressRunnersUp();
            if (stand.GetComponent<ClipPlayer>() is { } clips && clips.Find(StandCameraClip) is not null)
            {
                clips.Play(StandCameraClip);
            }
        }

        Invoke(nameof(stopCarAnim), stopCarAnim, FreezeDelaySeconds);
    }

    /// <summary>Stops the clips of every car on the track.</summary>
    public void stopCarAnim()
    {
        GameManager.instance.mTrackMgr?.stopAllAnimation();
        bLastLap = false;
    }

    /// <summary>Dresses the victory stand with a car in a sponsor's livery and class kit, and its crew.</summary>
    public void ChangeCar(int mCrewId, int spId, int carId, int classid)
    {
        var stand = FindStand();
        var track = GameManager.instance.mTrackMgr;
        if (stand?.Transform.Find("Pos/Car") is not { } anchor || track is null)
        {
            return;
        }

        DressStandCar(anchor, carId, spId, classid, track);
        GV.bDriverAni = true;
        for (var i = 1; i <= StandCrewPlaces; i++)
        {
            if (stand.Transform.Find("Pos/Crew_" + i.ToString("D2", CultureInfo.InvariantCulture)) is not { ChildCount: > 0 } place)
            {
                continue;
            }

            DressCrewPlace(place.GetChild(0), mCrewId, spId, track);
        }
    }

    /// <summary>
    /// Puts the cars that ran second and third at the finish on the lower steps of the stand, in the livery and
    /// kit they raced in; a step whose anchor the stand lacks, or a field too small, stays empty.
    /// </summary>
    public void DressRunnersUp()
    {
        var stand = FindStand();
        var track = GameManager.instance.mTrackMgr;
        if (stand is null || track is null)
        {
            return;
        }

        var order = track.mCars
            .Select((root, index) => (Car: root.GetComponent<trackcarCtrl>(), Index: index))
            .Where(static c => c.Car is not null)
            .OrderByDescending(static c => c.Car!.getAniLength())
            .ToList();
        for (var place = 1; place < StandAnchors.Length && place < order.Count; place++)
        {
            if (stand.Transform.Find(StandAnchors[place]) is not { } anchor)
            {
                continue;
            }

            var index = order[place].Index;
            if (index == track.myCarNumber)
            {
                var info = CareerInfo;
                DressStandCar(anchor, info.currentCarId, checkSponID(), info.currentClassId, track);
            }
            else if (track.mymakeCars[index]?.GetComponent<CarType>() is { CarId: > 0 } raced)
            {
                DressStandCar(anchor, raced.CarId, raced.SponsorId, getTrackStorage.AI_Class - carStorage.ClassRowOffset, track);
            }
        }
    }

    /// <summary>Anchors of the cars on the stand, from the top step down.</summary>
    public static readonly string[] StandAnchors = ["Pos/Car", "Pos/Car_2", "Pos/Car_3"];

    /// <summary>Parks what stands at a stand anchor and puts a car there in a sponsor's livery and a class kit.</summary>
    private static void DressStandCar(Transform anchor, int carId, int sponsorId, int classId, EventTrackMgr track)
    {
        var manager = GameManager.instance;
        var carName = Id(carId);
        ParkChildren(anchor, manager.pollCar);
        var car = manager.findPollCar(carName);
        if (car is null)
        {
            car = track.makeRaceCar(anchor, CarModelFolder + carName, 0);
            car.Name = carName;
        }
        else
        {
            Mount(car, anchor);
        }

        car.SetActive(true);
        car.GetComponent<CarType>()?.CarSponTextureInitialize(carId, sponsorId);
        track.CreateClassForCar(car, carId, classId);
    }

    private static void DressCrewPlace(Transform role, int crewId, int sponsorId, EventTrackMgr track)
    {
        var manager = GameManager.instance;
        var figureName = Id(crewId) + "_" + role.Owner.Name;
        ParkChildren(role, manager.pollCrew);
        var figure = manager.findPollCrew(figureName);
        if (figure is null)
        {
            figure = track.makeRaceCar(role, CrewFolder + figureName, 0);
            figure.Name = figureName;
        }
        else
        {
            Mount(figure, role);
        }

        figure.Transform.LocalPosition = Vector3.Zero;
        figure.SetActive(true);
        var dress = figure.GetOrAddComponent<textureaction>();
        dress.CrewHeadTextureInit(sponsorId, role.Owner.Name, true);
        dress.CrewBodyTextureInit(crewId, sponsorId, true);
    }

    /// <summary>Whatever stands at an anchor goes back to its pool under the game manager.</summary>
    private static void ParkChildren(Transform anchor, List<SceneObject> pool)
    {
        var manager = GameManager.instance;
        for (var i = anchor.ChildCount - 1; i >= 0; i--)
        {
            var parked = anchor.GetChild(i).Owner;
            parked.SetActive(false);
            parked.Transform.SetParent(manager.selfmTr);
            pool.Add(parked);
        }
    }

    private static void Mount(SceneObject obj, Transform anchor)
    {
        obj.Transform.SetParent(anchor);
        obj.Transform.LocalScale = Vector3.One;
        obj.Transform.LocalPosition = Vector3.Zero;
        obj.Transform.LocalRotation = Quaternion.Identity;
    }

    private SceneObject? FindStand() => VictoryStand ??= Runtime.FindObject(nameof(VictoryStand));

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>A running automatic boost is suspended by the end of the race.</summary>
    partial void SuspendAutoBoost();
}
