using System.Collections;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>The speedometer needle: every twentieth of a second it eases toward the angle of the player's speed.</summary>
public sealed class dashScript : HudWidget
{
    /// <summary>Seconds between two needle ticks.</summary>
    public const float TickSeconds = 0.05f;

    /// <summary>The highest speed the dial shows; the shared speed is capped there.</summary>
    public const float TopSpeed = 10f;

    /// <summary>Needle offset of the last tick.</summary>
    public float _speed;

    /// <summary>Smoothing time of the needle in seconds.</summary>
    public float smooth = 0.01f;

    /// <summary>Angular velocity kept by the smoothing between ticks.</summary>
    public float yVelocity;

    /// <summary>The speed read at the last tick.</summary>
    public float deltaspeed = 1f;

    /// <summary>Scale numerator.</summary>
    public float xy = 1f;

    /// <summary>Scale denominator.</summary>
    public float xz = 1f;

    /// <summary>Needle angle at speed 0, in degrees.</summary>
    public float speedY = 100f;

    /// <summary>The needle's angle about its axis, in degrees.</summary>
    public float needleAngle;

    /// <summary>One needle tick from the lap track's speed.</summary>
    public void DashboardIndicator() => GV.totalAni = Tick(GV.totalAni);

    /// <summary>One needle tick from the event race's speed.</summary>
    public void DashboardEventIndicator() => GV.totalEvtAni = Tick(GV.totalEvtAni);

    /// <summary>The needle's ticks while the dial shows.</summary>
    public IEnumerator DashBoard()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            if (GV.mRaceType == raceType.Normal)
            {
                DashboardIndicator();
            }
            else
            {
                DashboardEventIndicator();
            }
        }
    }

    /// <inheritdoc />
    protected override void OnShown() => StartRoutine(nameof(DashBoard), DashBoard());

    /// <inheritdoc />
    protected override void OnHidden() => StopRoutine(nameof(DashBoard));

    /// <summary>Reads a speed, caps it at the top of the dial and turns the needle toward it; returns the capped speed.</summary>
    private float Tick(float speed)
    {
        deltaspeed = speed;
        var capped = Math.Min(speed, TopSpeed);
        _speed = -(capped * (xy / xz));
        var target = _speed + speedY;
        needleAngle = AngleSmoothing.SmoothDampAngle(needleAngle, target, ref yVelocity, smooth, Time.DeltaTime);
        return capped;
    }
}
