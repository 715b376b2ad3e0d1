using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds.Music;

/// <summary>The drum kit of the songs, each hit a short mono block.</summary>
public static class Drums
{
    /// <summary>Share of each hit's block over which what is left of it fades to nothing, so no hit ends in a click.</summary>
    private const double TailShare = 0.3;

    /// <summary>A kick: a sine falling fast in pitch, with a click on top.</summary>
    public static float[] Kick(float velocity, uint seed)
    {
        var block = new float[SoundBuffer.FramesOf(0.35)];
        var noise = new Noise(seed);
        var phase = 0.0;
        for (var i = 0; i < block.Length; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            var hertz = 48 + (110 * Math.Exp(-t / 0.035));
            var body = Wave.Sine(phase) * Envelope.Hit(t, 0.001, 0.12);
            var click = 0.25f * noise.Next() * Envelope.Hit(t, 0.0005, 0.004);
            block[i] = velocity * (body + click);
            phase += hertz / SoundBuffer.Rate;
        }

        return EaseOut(block);
    }

    /// <summary>A snare: a short tone and a longer burst of band-passed noise.</summary>
    public static float[] Snare(float velocity, uint seed)
    {
        var block = new float[SoundBuffer.FramesOf(0.25)];
        var noise = new Noise(seed);
        var filter = new Filter();
        for (var i = 0; i < block.Length; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            var tone = 0.5f * Wave.Sine(185 * t) * Envelope.Hit(t, 0.001, 0.03);
            var rattle = filter.BandPass(noise.Next(), 3200, 0.7) * Envelope.Hit(t, 0.001, 0.07);
            block[i] = velocity * (tone + (1.3f * rattle));
        }

        return EaseOut(block);
    }

    /// <summary>A soft rim knock for quiet grooves.</summary>
    public static float[] Rim(float velocity, uint seed)
    {
        var block = new float[SoundBuffer.FramesOf(0.08)];
        var noise = new Noise(seed);
        var filter = new Filter();
        for (var i = 0; i < block.Length; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            var knock = (0.6f * Wave.Sine(820 * t)) + (0.4f * filter.BandPass(noise.Next(), 1800, 2));
            block[i] = velocity * knock * Envelope.Hit(t, 0.0005, 0.015);
        }

        return EaseOut(block);
    }

    /// <summary>A hand clap: three quick bursts of noise and a short tail.</summary>
    public static float[] Clap(float velocity, uint seed)
    {
        var block = new float[SoundBuffer.FramesOf(0.25)];
        var noise = new Noise(seed);
        var filter = new Filter();
        for (var i = 0; i < block.Length; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            var bursts = Envelope.Hit(t, 0.0005, 0.006) + Envelope.Hit(t - 0.011, 0.0005, 0.006) + Envelope.Hit(t - 0.022, 0.0005, 0.06);
            block[i] = velocity * 1.4f * filter.BandPass(noise.Next(), 1400, 1.1) * bursts;
        }

        return EaseOut(block);
    }

    /// <summary>A hi-hat: high-passed noise, closed or left open to ring.</summary>
    public static float[] HiHat(float velocity, uint seed, bool open)
    {
        var tau = open ? 0.12 : 0.022;
        var block = new float[SoundBuffer.FramesOf(open ? 0.4 : 0.09)];
        var noise = new Noise(seed);
        var filter = new Filter();
        for (var i = 0; i < block.Length; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            block[i] = velocity * filter.HighPass(noise.Next(), 7500, 0.9) * Envelope.Hit(t, 0.0005, tau);
        }

        return EaseOut(block);
    }

    private static float[] EaseOut(float[] block)
    {
        var tail = (int)(block.Length * TailShare);
        for (var i = 0; i < tail; i++)
        {
            block[block.Length - 1 - i] *= (float)i / tail;
        }

        return block;
    }
}
