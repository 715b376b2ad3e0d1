using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// A readout of the wheel-driven engine model for a developer: gear, engine and wheel revs, speed and torque,
/// refreshed every fixed step once started, and a handle that shifts one gear up.
/// </summary>
#pragma warning disable CS8981 // The component keeps the lower-case name the scenes bind it by.
public sealed class pvpTest : Component
#pragma warning restore CS8981
{
    /// <summary>Lines of the readout.</summary>
    public const int LineCount = 5;

    /// <summary>The highest gear index the shift handle moves from; it never shifts past the one above.</summary>
    public const int LastShiftableGear = 3;

    /// <summary>The readout's five labels: gear, engine revs, wheel revs, speed and torque.</summary>
    public Label?[] lbInfo = new Label?[LineCount];

    /// <summary>The engine model read out.</summary>
    public carspeed? _mcar;

    /// <summary>True once the readout runs.</summary>
    public bool isPause { get; private set; }

    /// <summary>Starts the readout.</summary>
    public void pvpRaceInitStart() => isPause = true;

    /// <summary>Writes the model's numbers to the labels.</summary>
    public void updateLabel()
    {
        if (_mcar is not { } car)
        {
            return;
        }

        SetLine(0, "Gear : {0}", car.CurrentGear + 1);
        SetLine(1, "RPM : {0}", car.EngineRPM);
        SetLine(2, "wheelRPM : {0}", car.getWheelRpm);
        SetLine(3, "CurrentSpeed : {0}", car.currentSpeed);
        SetLine(4, "currentTorque : {0}", car.enginTorque);
    }

    /// <summary>Shifts the model one gear up, never past the fifth.</summary>
    public void ChangeGearPressTest()
    {
        if (_mcar is not { } car)
        {
            return;
        }

        Utility.Log(car.carCurrentGear.ToString(CultureInfo.InvariantCulture));
        if (car.carCurrentGear <= LastShiftableGear)
        {
            car.carCurrentGear++;
        }
    }

    /// <inheritdoc/>
    protected override void FixedUpdate()
    {
        if (!isPause)
        {
            return;
        }

        _mcar?.CarRace();
        updateLabel();
    }

    private void SetLine(int index, string format, object value)
    {
        if (lbInfo[index] is { } label)
        {
            label.Text = string.Format(CultureInfo.InvariantCulture, format, value);
        }
    }
}
