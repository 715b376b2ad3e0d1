using System.Collections;

namespace Yorbline.Game;

/// <summary>The controller of the city course: two legs per car with a pit stop between them, both crews in their boxes.</summary>
public sealed class CityRaceCtrl : EventRace
{
    /// <summary>The player's car on its holder.</summary>
    public mCarCtrl? _mCar;

    /// <summary>The rival's car on its holder.</summary>
    public aCarCtrl? _aCar;

    /// <summary>The speed lines shown on the player's car during a boost; made once per course.</summary>
    public Engine.Scenes.SceneObject? _speedEffect;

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
        _speedEffect = MakeSpeedEffect(_speedEffect);
    }

    /// <summary>Starts the ready flights and aims the race views at the rival.</summary>
    public override void RaceCityStart()
    {
        StartRoutine(nameof(ReadyCityCamera), ReadyCityCamera());
        if (aCar is not null)
        {
            _camArr?.setTargetCamera(aCar.Transform);
        }
    }

    /// <summary>The city course has no drag start.</summary>
    public override void RaceDragStart()
    {
    }

    /// <summary>Stops both cars, and the start if it still runs.</summary>
    public override void RaceCityFinish()
    {
        StopRoutine(nameof(ReadyCityCamera));
        _camArr?.StopStart();
        _mCar?.RaceEndCar();
        _aCar?.RaceEndCar();
    }

    /// <summary>The city course has no drag finish.</summary>
    public override void RaceDragFinish()
    {
    }

    /// <inheritdoc/>
    public override void RaceBoostEffect(bool on, float power)
    {
        ShowBoost(on, _speedEffect);
        if (on)
        {
            _mCar?.setBoost(power);
        }
    }

    /// <inheritdoc/>
    public override void RaceTouchEffect(bool on)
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

    private IEnumerator ReadyCityCamera()
    {
        if (_camArr is null)
        {
            yield break;
        }

        _camArr.StartRoutine(nameof(cameraCtrl.StartCityReady), _camArr.StartCityReady());
        while (!_camArr.isAnimation)
        {
            yield return null;
        }

        _mCar?.RaceStartCar();
        _aCar?.RaceStartCar();
    }
}
