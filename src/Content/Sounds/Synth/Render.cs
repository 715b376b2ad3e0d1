namespace Yorbline.Content.Sounds.Synth;

/// <summary>Makes a mono block sample by sample from a function of the time in seconds.</summary>
public static class Render
{
    /// <summary>A block of the given length whose samples are the function at each sample's time.</summary>
    public static float[] Mono(double seconds, Func<double, float> sample)
    {
        var block = new float[Math.Max(1, SoundBuffer.FramesOf(seconds))];
        for (var i = 0; i < block.Length; i++)
        {
            block[i] = sample((double)i / SoundBuffer.Rate);
        }

        return block;
    }

    /// <summary>A frequency that fits a whole, even number of cycles in the loop, so the loop repeats seamlessly.</summary>
    public static double LoopHertz(double hertz, int frames)
    {
        var seconds = (double)frames / SoundBuffer.Rate;
        var cycles = Math.Max(2, 2 * Math.Round(hertz * seconds / 2));
        return cycles / seconds;
    }
}
