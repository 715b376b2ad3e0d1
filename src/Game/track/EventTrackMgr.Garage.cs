using System.Globalization;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// Re-dresses the running track when the garage changes the sponsor, car, crew or class, without stopping a car.
/// Each operation reads the new choice from the career record, so the caller stores it first.
/// </summary>
public sealed partial class EventTrackMgr
{
    /// <summary>Livery car id of the training decoy, which has no car id of its own and wears the sponsor alone.</summary>
    public const int FaceCarLivery = 0;

    /// <summary>The sponsor in effect changed: pit box, driver and crew skins and every car's livery follow.</summary>
    public void changSpon()
    {
        if (pitCar is null)
        {
            return;
        }

        var sponsor = GameUI.instance.checkSponID();
        var crewId = Info.currentCrewId;
        changePitStopTexture(sponsor);
        foreach (var car in (ReadOnlySpan<SceneObject?>)[pitCar, getMyCar()])
        {
            if (SeatedDriver(car) is { } driver)
            {
                Skin(driver, sponsor, Id(DriverRole), crewId);
            }
        }

        foreach (var slot in pitCrewGroup?.Transform.Children ?? [])
        {
            if (slot.ChildCount > 0)
            {
                Skin(slot.GetChild(0).Owner, sponsor, slot.Owner.Name, crewId);
            }
        }

        var carId = int.Parse(mymakeCars[myCarNumber]!.Name, CultureInfo.InvariantCulture);
        pitCar.GetComponent<CarType>()?.CarSponTextureInitialize(carId, sponsor);
        getMyCar()?.GetComponent<CarType>()?.CarSponTextureInitialize(carId, sponsor);
        for (var i = 0; i < mymakeCars.Length; i++)
        {
            if (i == myCarNumber || mymakeCars[i]?.GetComponent<CarType>() is not { } other)
            {
                continue;
            }

            if (GV.mRaceMode == raceMode.trainingRace)
            {
                other.CarSponTextureInitialize(FaceCarLivery, sponsor);
            }
            else
            {
                other.CarSponTextureInitialize(int.Parse(other.Owner.Name, CultureInfo.InvariantCulture), Runtime.Random.Next(FirstSponsor, LastSponsor + 1));
            }
        }
    }

    /// <summary>The current car changed: the player's model and the pit car are swapped, the car keeps its place on the lap.</summary>
    public void changeCar()
    {
        var info = Info;
        var manager = GameManager.instance;
        var wrapper = mymakeCars[myCarNumber]!;
        var sponsor = GameUI.instance.checkSponID();
        ParkCar(getMyCar());
        var name = Id(info.currentCarId);
        var model = TakeOrMake(manager.pollCar, name, wrapper.Transform, "MyCar/" + name);
        model.SetActive(true);
        wrapper.SetActive(false);
        wrapper.Name = name;
        model.GetComponent<CarType>()?.CarSponTextureInitialize(info.currentCarId, sponsor);
        mCars[myCarNumber].GetComponent<trackcarCtrl>()?.setReplaceAnimation(myCarNumber, wrapper, strClips);
        makeDrivercrew(info.currentCrewId, model, sponsor);
        CreateClassForCar(model, info.currentCarId, info.currentClassId);
        NozzleEffect(model);

        if (pitCar is not null)
        {
            manager.PutBack(manager.pollCar, pitCar);
            pitCar = null;
        }

        var pit = TakeOrMake(manager.pollCar, name, PitCarMount(), "MyCar/" + name);
        pitCar = pit;
        TakeWheels(pit);
        pit.SetActive(false);
        AimPitCamera(pit);
        pit.GetComponent<CarType>()?.CarSponTextureInitialize(info.currentCarId, sponsor);
        carPitAni = pit.Transform.ChildCount > 0 ? pit.Transform.GetChild(0).Owner.GetComponent<ClipPlayer>() : null;
        makeDrivercrew(info.currentCrewId, pit, sponsor);
        CreateClassForCar(pit, info.currentCarId, info.currentClassId);
        NozzleEffect(pit);
    }

    /// <summary>The current crew changed: the four crew figures and both drivers are swapped.</summary>
    public void changeCrew()
    {
        var manager = GameManager.instance;
        foreach (var slot in pitCrewGroup?.Transform.Children ?? [])
        {
            if (slot.ChildCount > 0)
            {
                manager.PutBack(manager.pollCrew, slot.GetChild(0).Owner);
            }
        }

        var crewId = Info.currentCrewId;
        var sponsor = GameUI.instance.checkSponID();
        AICrewCreate(crewId, sponsor);
        crewPitAni = CrewAniamtion();
        makeDrivercrew(crewId, pitCar, sponsor);
        makeDrivercrew(crewId, getMyCar(), sponsor);
    }

    /// <summary>The current class changed: the class kits of the pit car and of the player's car are swapped.</summary>
    public void changeClass()
    {
        var info = Info;
        var carId = int.Parse(mymakeCars[myCarNumber]!.Name, CultureInfo.InvariantCulture);
        if (pitCar is not null)
        {
            CreateClassForCar(pitCar, carId, info.currentClassId);
        }

        if (getMyCar() is { } model)
        {
            CreateClassForCar(model, carId, info.currentClassId);
        }
    }

    private static SceneObject? SeatedDriver(SceneObject? car)
    {
        if (car is null || car.Transform.ChildCount == 0)
        {
            return null;
        }

        var seat = FindChild(car.Transform.GetChild(0), DriverSeatName);
        return seat is { } s && s.Transform.ChildCount > 0 ? s.Transform.GetChild(0).Owner : null;
    }
}
