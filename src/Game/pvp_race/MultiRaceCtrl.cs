using System.Collections;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The scene controller of a PVP race on a drag or city root: it builds the player's car and crew when the root
/// is entered, the rival's when the race starts, plays the camera intro, opens the matching screen onto the race
/// and starts both cars in the same frame at the third start light. It shows either car's boost visuals on request
/// and takes no part in deciding the finish.
/// </summary>
public sealed class MultiRaceCtrl : EventRace
{
    /// <summary>First of the five gold models the rival is shown with, whatever car its run used.</summary>
    public const int FirstRivalModel = 3024;

    /// <summary>Last of the rival's models.</summary>
    public const int LastRivalModel = 3028;

    /// <summary>Seconds between the rival's build and the camera intro.</summary>
    public const float IntroDelay = 0.02f;

    /// <summary>The player's PVP car.</summary>
    public mPVPCarCtrl? _mCar;

    /// <summary>The rival's PVP car.</summary>
    public aPVPCarCtrl? _aCar;

    private static bool City => GV.mRaceType == raceType.PVPCity;

    private static bool Pvp => GV.mRaceType is raceType.PVPCity or raceType.PVPDrag;

    private static pvpmgr? Manager => GameUI.instance.getPVPMgr;

    /// <summary>Builds the player's side: car, crew (city only), flames, finish trigger, controller and speed lines.</summary>
    public override void InitTrackSetting()
    {
        var car = PVPmgr.instance?.pvp.MainCar ?? throw new InvalidOperationException("The player owns no PVP car to race.");
        myCarMake(car.carID, car.carClass, car.colorIndex);
        if (City)
        {
            myCrewMake();
        }

        NozzleEffect(mCar);
        PlayerHolder?.GetOrAddComponent<PVPCollider>().InitM_Status(_camArr);
        settingCarAni();
        MakeSpeedEffect();
    }

    /// <summary>A PVP race has no event city start.</summary>
    public override void RaceCityStart()
    {
    }

    /// <summary>A PVP race has no event drag start.</summary>
    public override void RaceDragStart()
    {
    }

    /// <summary>The finish is decided by the cars and the race manager.</summary>
    public override void RaceCityFinish()
    {
    }

    /// <summary>The finish is decided by the cars and the race manager.</summary>
    public override void RaceDragFinish()
    {
    }

    /// <summary>The start message: the rival is built and the intro runs.</summary>
    public override void PVPRaceStart()
    {
        if (Pvp)
        {
            StartRoutine(nameof(ReadyCityCamera), ReadyCityCamera());
        }
    }

    /// <summary>The cars stop where they are when the race is left.</summary>
    public override void PVPRaceFinish()
    {
        StopRoutine(nameof(ReadyCityCamera));
        _camArr?.StopStart();
        _mCar?.RaceEndCar();
        _aCar?.RaceEndCar();
    }

    /// <summary>Builds the rival's side: a drawn model, its crew (city only), flames and controller, and aims the race cameras at it.</summary>
    public void InitOtherTrackSetting()
    {
        var rival = Manager?.getPVPACarStatus ?? new pvpAICarStat();
        GV.AiCarId = Runtime.Random.Next(FirstRivalModel, LastRivalModel + 1);
        GV.AiCrewId = rival.pCrewId;
        GV.AiSponId = rival.pSponId;
        GV.AiClassId = rival.pCarInfo.carClass;
        otherCarMake();
        if (City)
        {
            otherCrewMake();
        }

        NozzleEffect(aCar);
        settingAiCarAni();
        if (aCar is not null)
        {
            _camArr?.setTargetPVPCamera(aCar.Transform);
        }

        var city = City;
        var first = _camArr?.Camera(dragSet: !city, city ? cameraCtrl.CityFirstView : cameraCtrl.DragRaceView);
        var second = city ? _camArr?.Camera(dragSet: false, cameraCtrl.CitySecondView) : null;
        Manager?.CameraFOVSetUp(first, second);
    }

    /// <summary>Hands the player's car its model, camera director and crew.</summary>
    public void settingCarAni()
    {
        _mCar = mCarPos?.GetOrAddComponent<mPVPCarCtrl>();
        if (_mCar is null || mCar is null || _camArr is null)
        {
            return;
        }

        _mCar.pvpSetting(mCar, _camArr);
        if (City)
        {
            foreach (var member in pitmCrewAni)
            {
                CrewMoves.ResetWrap(member);
                member?.Stop();
            }

            _mCar.setPitCrewAnimation(pitmCrewAni);
        }
    }

    /// <summary>Hands the rival's car its model.</summary>
    public void settingAiCarAni()
    {
        _aCar = aCarPos?.GetOrAddComponent<aPVPCarCtrl>();
        if (_aCar is not null && aCar is not null)
        {
            _aCar.pvpSetting(aCar);
        }
    }

    /// <inheritdoc/>
    public override void RaceBoostEffect(bool on, float power) => ShowBoost(on, mCar, PlayerHolder);

    /// <inheritdoc/>
    public override void OtherRaceBoostEffect(bool on) => ShowBoost(on, aCar, RivalHolder);

    /// <summary>Builds the rival, waits a moment, runs the intro, opens the race and starts both cars at the third light.</summary>
    private IEnumerator ReadyCityCamera()
    {
        InitOtherTrackSetting();
        yield return Wait.Seconds(IntroDelay);
        if (_camArr is null)
        {
            yield break;
        }

        var intro = check();
        GameUI.instance.CompletePVPRaceMatch(static () => { });
        yield return intro;
    }

    /// <summary>Starts the intro, whose flag clears as it starts, and waits for the third light to start both cars.</summary>
    private IEnumerator check() =>
        City
            ? StartAtLights(nameof(cameraCtrl.StartCityPVPReady), static camera => camera.StartCityPVPReady(), StartCars)
            : StartAtLights(nameof(cameraCtrl.StartDragPVPReady), static camera => camera.StartDragPVPReady(), StartCars);

    private void StartCars()
    {
        _aCar?.startPVPRace();
        _mCar?.startPVPRace();
    }
}
