using System.Numerics;

namespace Yorbline.Engine.Animation;

/// <summary>A position or scale that changes linearly between keys.</summary>
public sealed class Vector3Curve
{
    private readonly float[] times;
    private readonly Vector3[] values;

    /// <summary>Makes a curve from key times in seconds and one vector per key.</summary>
    public Vector3Curve(float[] times, Vector3[] values)
    {
        KeyTimes.Validate(times, values);
        this.times = times;
        this.values = values;
    }

    /// <summary>Time of the last key in seconds.</summary>
    public float EndTime => times[^1];

    /// <summary>The vector at a time; <paramref name="cursor"/> remembers where the last sample was.</summary>
    public Vector3 Sample(float time, ref int cursor)
    {
        if (times.Length == 1)
        {
            return values[0];
        }

        var i = KeyTimes.Locate(times, time, ref cursor, out var blend);
        return Vector3.Lerp(values[i], values[i + 1], blend);
    }
}
