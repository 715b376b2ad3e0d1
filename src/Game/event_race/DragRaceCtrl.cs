using System.Collections;

namespace Yorbline.Game;

/// <summary>The controller of a drag course: one straight run per car, started by the camera's ready flights and lights.</summary>
public sealed class DragRaceCtrl : EventRace
{
    /// <summary>The player's car on its holder.</summary>
    public mCarCtrl? _mCar;

    /// <summary>The rival's car on its holder.</summary>
    public aCarCtrl? _aCar;

    /// <summary>The speed lines shown on the player's car during a boost; made once per course.</summary>
    public Engine.Scenes.SceneObject? _speedEffect;

    /// <summary>Builds both cars, their flames and controllers, the trigger component and the speed lines.</summary>
    public override void InitTrackSetting()
    {
        setCars();
        NozzleEffect(mCar);
        NozzleEffect(aCar);
        _mCar = mCarPos?.GetOrAddComponent<mCarCtrl>();
        if (mCar is not null && _camArr is not null)
        {
            _mCar?.dragSetting(mCar, _camArr);
        }

        _aCar = aCarPos?.GetOrAddComponent<aCarCtrl>();
        if (aCar is not null)
        {
            _aCar?.dragSetting(aCar);
        }

        addObjectDragCollider();
        _speedEffect = MakeSpeedEffect(_speedEffect);
    }

    /// <summary>A drag course has no city start.</summary>
    public override void RaceCityStart()
    {
    }

    /// <summary>Starts the ready flights and aims the race view at the rival.</summary>
    public override void RaceDragStart()
    {
        StartRoutine(nameof(ReadyDragCamera), ReadyDragCamera());
        if (aCar is not null)
        {
            _camArr?.setTargetCamera(aCar.Transform);
        }
    }

    /// <summary>A drag course has no city finish.</summary>
    public override void RaceCityFinish()
    {
    }

    /// <summary>Stops both cars, and the start if it still runs.</summary>
    public override void RaceDragFinish()
    {
        StopRoutine(nameof(ReadyDragCamera));
        _camArr?.StopStart();
        _mCar?.RaceEndCar();
        _aCar?.RaceEndCar();
    }

    /// <summary>Skips the ready flights straight to the lights.</summary>
    public override void RaceDragSkip() => _camArr?.skipReady();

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

    private IEnumerator ReadyDragCamera()
    {
        if (_camArr is null)
        {
            yield break;
        }

        _camArr.StartRoutine(nameof(cameraCtrl.StartDragReady), _camArr.StartDragReady());
        while (!_camArr.isAnimation)
        {
            yield return null;
        }

        _mCar?.RaceStartCar();
        _aCar?.RaceStartCar();
    }
}
