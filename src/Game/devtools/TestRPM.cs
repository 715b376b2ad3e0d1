using System.Collections;
using System.Globalization;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>Sweeps a needle from zero round to its rest angle, to check a gauge's pivot and range.</summary>
public sealed class TestRPM : Component
{
    /// <summary>Angle in degrees the needle rests at once the sweep is over.</summary>
    public const float RestDegrees = 216.76054f;

    /// <summary>Radians the sweep moves per frame, and where it starts.</summary>
    public const float StepRadians = 0.01f;

    /// <summary>Radians after which the sweep stops.</summary>
    public const float SweepRadians = 2.5f;

    /// <summary>Degrees per radian, as the sweep turns them.</summary>
    public const float DegreesPerRadian = 57.29578f;

    /// <summary>The needle that sweeps.</summary>
    public Transform? testObj;

    /// <summary>The arrow set to the rest angle at once.</summary>
    public Transform? arrow;

    /// <summary>The needle's angle in degrees at a sweep of r radians.</summary>
    public static float SweepDegrees(float radians) => radians <= SweepRadians ? 360f - (radians * DegreesPerRadian) : RestDegrees;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        StartRoutine(nameof(testSimutation), testSimutation());
        if (arrow is not null)
        {
            arrow.LocalRotation = MathUtil.Euler(0f, 0f, RestDegrees);
        }

        Utility.LogWarning(RestDegrees.ToString(CultureInfo.InvariantCulture));
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        if (testObj is not null)
        {
            testObj.LocalRotation = MathUtil.Euler(0f, 0f, 0f);
        }
    }

    /// <summary>Turns the needle a step each frame; past the sweep it holds at the rest angle.</summary>
    public IEnumerator testSimutation()
    {
        var r = StepRadians;
        while (true)
        {
            var degrees = SweepDegrees(r);
            if (testObj is not null)
            {
                testObj.LocalRotation = MathUtil.Euler(0f, 0f, degrees);
            }

            if (r <= SweepRadians)
            {
                Utility.LogWarning(degrees.ToString(CultureInfo.InvariantCulture));
            }

            r += StepRadians;
            yield return null;
        }
    }
}
