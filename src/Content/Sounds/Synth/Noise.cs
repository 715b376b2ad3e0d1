namespace Yorbline.Content.Sounds.Synth;

/// <summary>White noise from a seeded generator, so a sound comes out the same every time it is made.</summary>
public sealed class Noise
{
    private uint state;

    /// <summary>Starts the noise from a seed; zero is replaced, as the generator would stick there.</summary>
    public Noise(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next sample, evenly spread from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state / (float)uint.MaxValue * 2f) - 1f;
    }

    /// <summary>A value evenly spread from 0 to 1.</summary>
    public float NextUnit() => (Next() + 1f) * 0.5f;

    /// <summary>A block of white noise.</summary>
    public float[] Block(int frames)
    {
        var block = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            block[i] = Next();
        }

        return block;
    }
}
