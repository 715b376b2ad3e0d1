using System.Numerics;

namespace Yorbline.Engine.Animation;

/// <summary>A rotation that turns along the shortest arc between keys.</summary>
public sealed class RotationCurve
{
    private readonly float[] times;
    private readonly Quaternion[] values;

    /// <summary>Makes a curve from key times in seconds and one rotation per key.</summary>
    public RotationCurve(float[] times, Quaternion[] values)
    {
        KeyTimes.Validate(times, values);
        this.times = times;
        this.values = values;
    }

    /// <summary>Time of the last key in seconds.</summary>
    public float EndTime => times[^1];

    /// <summary>The rotation at a time; <paramref name="cursor"/> remembers where the last sample was.</summary>
    public Quaternion Sample(float time, ref int cursor)
    {
        if (times.Length == 1)
        {
            return values[0];
        }

        var i = KeyTimes.Locate(times, time, ref cursor, out var blend);
        return Quaternion.Slerp(values[i], values[i + 1], blend);
    }
}
