namespace Yorbline.Game;

/// <summary>The controller of the city course: two legs per car with a pit stop between them, both crews in their boxes.</summary>
public sealed class CityRaceCtrl : EventCourseRace
{
    /// <summary>Builds both cars and crews, their flames and controllers, the trigger component and the speed lines.</summary>
    public override void InitTrackSetting()
    {
        setCars();
        setCrews();
        NozzleEffect(mCar);
        NozzleEffect(aCar);
        _mCar = mCarPos?.GetOrAddComponent<mCarCtrl>();
        if (mCar is not null && _camArr is not null)
        {
            _mCar?.citySetting(mCar, _camArr);
        }

        foreach (var member in pitmCrewAni)
        {
            CrewMoves.ResetWrap(member);
            member?.Stop();
        }

        _mCar?.setPitCrewAnimation(pitmCrewAni);
        _aCar = aCarPos?.GetOrAddComponent<aCarCtrl>();
        if (aCar is not null)
        {
            _aCar?.citySetting(aCar);
        }

        _aCar?.setPitCrewAnimation(pitAiCrewAni);
        addObjectCityCollider();
        MakeSpeedEffect();
    }

    /// <summary>Starts the ready flights and aims the race views at the rival.</summary>
    public override void RaceCityStart() => StartRace(nameof(cameraCtrl.StartCityReady), static camera => camera.StartCityReady());

    /// <summary>The city course has no drag start.</summary>
    public override void RaceDragStart()
    {
    }

    /// <summary>Stops both cars, and the start if it still runs.</summary>
    public override void RaceCityFinish() => EndRace();

    /// <summary>The city course has no drag finish.</summary>
    public override void RaceDragFinish()
    {
    }
}
