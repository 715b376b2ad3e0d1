namespace Yorbline.Engine.Animation;

/// <summary>A number that changes linearly between keys.</summary>
public sealed class FloatCurve
{
    private readonly float[] times;
    private readonly float[] values;

    /// <summary>Makes a curve from key times in seconds and one value per key.</summary>
    public FloatCurve(float[] times, float[] values)
    {
        KeyTimes.Validate(times, values);
        this.times = times;
        this.values = values;
    }

    /// <summary>Time of the last key in seconds.</summary>
    public float EndTime => times[^1];

    /// <summary>The value at a time; <paramref name="cursor"/> remembers where the last sample was.</summary>
    public float Sample(float time, ref int cursor)
    {
        if (times.Length == 1)
        {
            return values[0];
        }

        var i = KeyTimes.Locate(times, time, ref cursor, out var blend);
        return values[i] + ((values[i + 1] - values[i]) * blend);
    }
}
