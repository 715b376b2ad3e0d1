namespace Yorbline.Game;

/// <summary>The controller of a drag course: one straight run per car, started by the camera's ready flights and lights.</summary>
public sealed class DragRaceCtrl : EventCourseRace
{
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
        MakeSpeedEffect();
    }

    /// <summary>A drag course has no city start.</summary>
    public override void RaceCityStart()
    {
    }

    /// <summary>Starts the ready flights and aims the race view at the rival.</summary>
    public override void RaceDragStart() => StartRace(nameof(cameraCtrl.StartDragReady), static camera => camera.StartDragReady());

    /// <summary>A drag course has no city finish.</summary>
    public override void RaceCityFinish()
    {
    }

    /// <summary>Stops both cars, and the start if it still runs.</summary>
    public override void RaceDragFinish() => EndRace();

    /// <summary>Skips the ready flights straight to the lights.</summary>
    public override void RaceDragSkip() => _camArr?.skipReady();
}
