using System.Collections;

namespace Yorbline.Game;

/// <summary>
/// What the drag and city controllers of the event races share: the two event cars, the player's boost with its
/// zoom, and the start of both cars when the lights are out.
/// </summary>
public abstract class EventCourseRace : EventRace
{
    /// <summary>The player's car on its holder.</summary>
    public mCarCtrl? _mCar;

    /// <summary>The rival's car on its holder.</summary>
    public aCarCtrl? _aCar;

    /// <inheritdoc/>
    public override void RaceBoostEffect(bool on, float power)
    {
        ShowBoost(on, mCar, PlayerHolder);
        if (on)
        {
            _mCar?.setBoost(power);
        }
    }

    /// <summary>Starts the ready flights and aims the race views at the rival; both cars go at the lights.</summary>
    protected void StartRace(string flightsName, Func<cameraCtrl, IEnumerator> flights)
    {
        StartRoutine(nameof(ReadyCamera), ReadyCamera(flightsName, flights));
        if (aCar is not null)
        {
            _camArr?.setTargetCamera(aCar.Transform);
        }
    }

    /// <summary>Stops both cars, and the start if it still runs.</summary>
    protected void EndRace()
    {
        StopRoutine(nameof(ReadyCamera));
        _camArr?.StopStart();
        _mCar?.RaceEndCar();
        _aCar?.RaceEndCar();
    }

    private IEnumerator ReadyCamera(string flightsName, Func<cameraCtrl, IEnumerator> flights) =>
        StartAtLights(flightsName, flights, () =>
        {
            _mCar?.RaceStartCar();
            _aCar?.RaceStartCar();
        });
}
