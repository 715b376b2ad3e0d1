using Yorbline.Engine.Triggers;

namespace Yorbline.Game;

/// <summary>
/// A small engine and gearbox that drives a physics wheel by torque instead of a baked clip: the torque the
/// engine gives in each gear, the brake when the revs run out, the speed the wheel's turn makes, and the clip
/// speed a speedometer reading stands for. A developer's test of the wheel is its only user.
/// </summary>
#pragma warning disable CS8981 // The class keeps the name its test screen knows it by.
public sealed class carspeed
#pragma warning restore CS8981
{
    /// <summary>Engine torque before the gear ratio when nothing else is set.</summary>
    public const float DefaultEngineTorque = 100f;

    /// <summary>Motor torque while the engine winds up to its limit.</summary>
    public const float WindUpTorque = 30f;

    /// <summary>Brake torque of the engine's drag when the accelerator is let go above the idle revs.</summary>
    public const float EngineBrake = 50f;

    /// <summary>Speedometer reading that stands for clip speed 1.</summary>
    public const float CruiseReading = 80f;

    /// <summary>Clip speed change per speedometer unit away from the cruise reading.</summary>
    public const float SpeedPerUnit = 0.005f;

    /// <summary>Entries of the gear lamp row.</summary>
    public const int GearLedCount = 10;

    /// <summary>Radians of one turn, in single precision: a turn rolls 2π radii of road.</summary>
    private const float TwoPi = 6.2831855f;

    /// <summary>The driven wheel.</summary>
    public WheelCollider? FrontLeftWheel;

    /// <summary>Gear ratios, by gear.</summary>
    public float[] GearRatio = [];

    /// <summary>Current gear, 0 for the first.</summary>
    public int CurrentGear;

    /// <summary>Top of the engine's rpm window.</summary>
    public float MaxEngineRPM;

    /// <summary>Bottom of the engine's rpm window.</summary>
    public float MinEngineRPM;

    /// <summary>Engine rpm; only a reset writes it.</summary>
    public float EngineRPM;

    /// <summary>Torque applied while driving.</summary>
    public float motorInputTorque;

    /// <summary>Brake torque.</summary>
    public float brakePower;

    /// <summary>Speed from the wheel, in km/h.</summary>
    public float currentSpeed;

    /// <summary>The gear lamps.</summary>
    public float[] gearLED = [];

    /// <summary>The speedometer's reading the clip speed comes from.</summary>
    public float arrowSpeed;

    /// <summary>Torque applied by the last real-time update.</summary>
    public float enginTorque;

    /// <summary>Engine torque before the gear ratio.</summary>
    public float EngineTorque = DefaultEngineTorque;

    /// <summary>Paused; a reset clears it.</summary>
    public bool bPause;

    /// <summary>Sets the driven wheel.</summary>
    public WheelCollider setWheelCollider
    {
        set => FrontLeftWheel = value;
    }

    /// <summary>The current gear.</summary>
    public int carCurrentGear
    {
        get => CurrentGear;
        set => CurrentGear = value;
    }

    /// <summary>The driving torque.</summary>
    public float carInputTorque
    {
        get => motorInputTorque;
        set => motorInputTorque = value;
    }

    /// <summary>The wheel's rpm.</summary>
    public float getWheelRpm => Wheel.Rpm;

    private WheelCollider Wheel => FrontLeftWheel ?? throw new InvalidOperationException("The engine model has no wheel.");

    /// <summary>A fresh row of gear lamps, all off.</summary>
    public void SetGearLED() => gearLED = new float[GearLedCount];

    /// <summary>Sets the engine torque and the rpm limit; the ratios given are not taken, the model keeps its own.</summary>
    public void setGearRatio(float[] gearRatio, float x, float y)
    {
        _ = gearRatio;
        EngineTorque = x;
        MaxEngineRPM = y;
    }

    /// <summary>Back to first gear with the engine still.</summary>
    public void ResetEngine()
    {
        bPause = false;
        CurrentGear = 0;
        EngineRPM = 0f;
    }

    /// <summary>Puts the wheel's drive back to the cruise: clip speed 2.5.</summary>
    public static void WheelInputTorque() => GameManager.instance.AniSpeed = 2.5f;

    /// <summary>Drives the wheel with the engine's torque through the current gear, none at the rev limit.</summary>
    public void EnginRPMRealTimeUpdate()
    {
        var torque = EngineRPM < MaxEngineRPM ? EngineTorque / GearRatio[CurrentGear] : 0f;
        enginTorque = torque;
        Wheel.MotorTorque = torque;
    }

    /// <summary>The speed the wheel's turn makes, in km/h for a radius in metres, rounded half to even.</summary>
    public void currentSpeedUpdate() =>
        currentSpeed = MathF.Round(Wheel.Radius * TwoPi * Wheel.Rpm * 60f / 1000f, MidpointRounding.ToEven);

    /// <summary>
    /// The clip speed of a speedometer reading: 1 at the cruise reading, 0.5 percent less or more per unit below
    /// or above it; readings just off the cruise leave it; a reading of 0 or less stops the car.
    /// </summary>
    public void aniSpeedCalculation()
    {
        var a = arrowSpeed;
        var manager = GameManager.instance;
        if (a == CruiseReading)
        {
            manager.AniSpeed = 1f;
        }
        else if (a > 1f && a <= CruiseReading - 1f)
        {
            manager.AniSpeed = 1f - ((CruiseReading - a) * SpeedPerUnit);
        }
        else if (a >= CruiseReading + 1f)
        {
            manager.AniSpeed = 1f + ((a - CruiseReading) * SpeedPerUnit);
        }

        if (a <= 0f)
        {
            manager.AniSpeed = 1f;
            currentSpeed = 0f;
        }
    }

    /// <summary>Winds the engine up to its limit.</summary>
    public void EnginMaxInit()
    {
        if (EngineRPM < MaxEngineRPM)
        {
            Wheel.MotorTorque = WindUpTorque;
            Wheel.BrakeTorque = 0f;
        }
        else
        {
            Wheel.MotorTorque = 0f;
        }
    }

    /// <summary>Lets the engine fall back to idle, braking above it.</summary>
    public void EnginDelay() => Idle(brake: brakePower);

    /// <summary>Drives while the accelerator is held and the revs allow; otherwise settles to idle.</summary>
    public void EnginMinInit()
    {
        if (GameManager.instance.isPress)
        {
            Held(keepBrake: false);
            return;
        }

        Idle(brake: brakePower);
    }

    /// <summary>Drives while the accelerator is held and the revs allow; let go, the engine's drag brakes it.</summary>
    public void EnginRPMUpdate()
    {
        if (GameManager.instance.isPress)
        {
            Held(keepBrake: true);
            return;
        }

        Idle(brake: EngineBrake);
    }

    /// <summary>The race step of the test screen; the model drives nothing by itself.</summary>
    public void CarRace()
    {
    }

    /// <summary>The model drives nothing by itself.</summary>
    public void RaceUpdate()
    {
    }

    /// <summary>The model drives nothing by itself.</summary>
    public void InitCarSetting()
    {
    }

    /// <summary>The model drives nothing by itself.</summary>
    public void ShiftGear()
    {
    }

    private void Held(bool keepBrake)
    {
        var wheel = Wheel;
        if (EngineRPM < MaxEngineRPM)
        {
            wheel.MotorTorque = motorInputTorque;
            if (!keepBrake)
            {
                wheel.BrakeTorque = 0f;
            }

            return;
        }

        wheel.MotorTorque = 0f;
        wheel.BrakeTorque = brakePower;
    }

    private void Idle(float brake)
    {
        var wheel = Wheel;
        if (EngineRPM > MinEngineRPM)
        {
            wheel.MotorTorque = 0f;
            wheel.BrakeTorque = brake;
            return;
        }

        wheel.MotorTorque = motorInputTorque;
        wheel.BrakeTorque = 0f;
    }
}
