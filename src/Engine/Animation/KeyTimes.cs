namespace Yorbline.Engine.Animation;

/// <summary>Finds the key pair around a time, starting from the pair found last so that playback walks instead of searching.</summary>
internal static class KeyTimes
{
    /// <summary>Checks that there is at least one key, one value per key and that times never go back.</summary>
    public static void Validate<T>(float[] times, T[] values)
    {
        if (times.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key.", nameof(times));
        }

        if (times.Length != values.Length)
        {
            throw new ArgumentException($"A curve has {times.Length} key times but {values.Length} values.", nameof(values));
        }

        for (var i = 1; i < times.Length; i++)
        {
            if (!(times[i] >= times[i - 1]))
            {
                throw new ArgumentException($"Key time {times[i]} at index {i} comes before the key before it.", nameof(times));
            }
        }
    }

    /// <summary>
    /// The index i of the key at or before <paramref name="time"/> with i + 1 after it, and the blend between
    /// them; times outside the keys clamp to the first or last key.
    /// </summary>
    public static int Locate(float[] times, float time, ref int cursor, out float blend)
    {
        var last = times.Length - 1;
        if (last == 0 || time <= times[0])
        {
            cursor = 0;
            blend = 0f;
            return 0;
        }

        if (time >= times[last])
        {
            cursor = last - 1;
            blend = 1f;
            return last - 1;
        }

        var i = Math.Clamp(cursor, 0, last - 1);
        if (times[i] > time)
        {
            i = Search(times, time);
        }
        else
        {
            // Playback moves forward a little each step; a few steps ahead is cheaper than a search.
            var walked = 0;
            while (times[i + 1] <= time && walked < WalkLimit)
            {
                i++;
                walked++;
            }

            if (times[i + 1] <= time)
            {
                i = Search(times, time);
            }
        }

        cursor = i;
        var span = times[i + 1] - times[i];
        blend = span > 0f ? (time - times[i]) / span : 1f;
        return i;
    }

    private const int WalkLimit = 4;

    private static int Search(float[] times, float time)
    {
        var found = Array.BinarySearch(times, time);
        var index = found >= 0 ? found : ~found - 1;
        while (index + 1 < times.Length - 1 && times[index + 1] <= time)
        {
            index++;
        }

        return Math.Clamp(index, 0, times.Length - 2);
    }
}
