using Yorbline.Engine.Audio;

namespace Yorbline.Content.Tests.Sounds;

/// <summary>Measures of a clip's samples, channel by channel.</summary>
public static class ClipChecks
{
    /// <summary>How much louder than the clip's usual sample-to-sample steps its seam may be.</summary>
    public const double SeamAllowance = 1.5;

    public static float Peak(AudioClip clip) => clip.Samples.ToArray().Max(Math.Abs);

    public static double Rms(AudioClip clip) => Math.Sqrt(clip.Samples.ToArray().Average(s => (double)s * s));

    /// <summary>Root mean square of the last stretch of the clip, against its peak.</summary>
    public static double EndingLevel(AudioClip clip, double seconds)
    {
        var count = Math.Min(clip.Samples.Length, (int)(seconds * clip.SampleRate) * clip.Channels);
        var ending = clip.Samples[^count..].ToArray();
        return Math.Sqrt(ending.Average(s => (double)s * s)) / Peak(clip);
    }

    /// <summary>
    /// True when the jump and the bend from the last frame into the first are no larger than the clip's own
    /// near-largest ones, so the join can't be told from anywhere else in the loop.
    /// </summary>
    public static bool IsSeamless(AudioClip clip, out string detail)
    {
        detail = "";
        for (var c = 0; c < clip.Channels; c++)
        {
            var x = Channel(clip, c);
            var n = x.Length;
            var steps = new double[n - 1];
            var bends = new double[n - 2];
            for (var i = 0; i + 1 < n; i++)
            {
                steps[i] = Math.Abs(x[i + 1] - x[i]);
            }

            for (var i = 0; i + 2 < n; i++)
            {
                bends[i] = Math.Abs(x[i + 2] - (2 * x[i + 1]) + x[i]);
            }

            var seamStep = Math.Abs(x[0] - x[n - 1]);
            var seamBend = Math.Max(Math.Abs(x[0] - (2 * x[n - 1]) + x[n - 2]), Math.Abs(x[1] - (2 * x[0]) + x[n - 1]));
            var usualStep = Percentile(steps, 0.99) * SeamAllowance;
            var usualBend = Percentile(bends, 0.99) * SeamAllowance;
            if (seamStep > usualStep || seamBend > usualBend)
            {
                detail = $"channel {c}: seam step {seamStep:F4} (allowed {usualStep:F4}), bend {seamBend:F4} (allowed {usualBend:F4})";
                return false;
            }
        }

        return true;
    }

    private static float[] Channel(AudioClip clip, int channel)
    {
        var samples = clip.Samples;
        var frames = new float[clip.FrameCount];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = samples[(i * clip.Channels) + channel];
        }

        return frames;
    }

    private static double Percentile(double[] values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)(share * (sorted.Length - 1))];
    }
}
