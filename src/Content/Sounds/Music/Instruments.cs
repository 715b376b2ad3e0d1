using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds.Music;

/// <summary>The pitched voices of the songs; each makes one note as a mono block that includes its release.</summary>
public static class Instruments
{
    /// <summary>Seconds a pitched note rings on after its written length.</summary>
    private const double Release = 0.12;

    /// <summary>A rounded bass: sine with a little triangle, soft at both ends.</summary>
    public static float[] RoundBass(double hertz, double seconds, float velocity)
    {
        var block = Block(seconds + Release);
        var step = hertz / SoundBuffer.Rate;
        var phase = 0.0;
        for (var i = 0; i < block.Length; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            var tone = (0.8f * Wave.Sine(phase)) + (0.25f * Wave.Triangle(phase * 2));
            block[i] = velocity * tone * Envelope.Adsr(t, 0.008, 0.25, 0.7, Release, seconds);
            phase += step;
        }

        return block;
    }

    /// <summary>A plucked saw bass whose filter closes after each attack.</summary>
    public static float[] SawBass(double hertz, double seconds, float velocity)
    {
        var block = Block(seconds + Release);
        var filter = new Filter();
        var step = hertz / SoundBuffer.Rate;
        var phase = 0.0;
        for (var i = 0; i < block.Length; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            var raw = (0.6f * Wave.Saw(phase, step)) + (0.5f * Wave.Square(phase * 0.5, step * 0.5));
            var cutoff = 180 + (1400 * Envelope.Hit(t, 0.002, 0.09));
            block[i] = velocity * filter.LowPass(raw, cutoff, 1.2) * Envelope.Adsr(t, 0.003, 0.1, 0.8, 0.05, seconds);
            phase += step;
        }

        return block;
    }

    /// <summary>Soft electric keys: a sine bell whose brightness fades as the note rings.</summary>
    public static float[] Keys(double hertz, double seconds, float velocity)
    {
        var block = Block(seconds + 0.4);
        var step = hertz / SoundBuffer.Rate;
        var phase = 0.0;
        var brightness = 1.6 / (2 * Math.PI);
        var tine = 0.12;
        var brightnessFall = Falloff(0.35);
        var tineFall = Falloff(0.05);
        for (var i = 0; i < block.Length; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            var tone = Wave.Sine(phase + (brightness * Wave.Sine(phase)));
            var bell = (float)tine * Wave.Sine(phase * 7);
            block[i] = velocity * (tone + bell) * Envelope.Adsr(t, 0.003, 1.2, 0.35, 0.4, seconds);
            phase += step;
            brightness *= brightnessFall;
            tine *= tineFall;
        }

        return block;
    }

    /// <summary>A warm pad of three slightly detuned saws under a gentle low-pass.</summary>
    public static float[] Pad(double hertz, double seconds, float velocity)
    {
        var block = Block(seconds + 0.3);
        var filter = new Filter();
        double[] detune = [1.0, 1.004, 0.996];
        var phases = new double[detune.Length];
        for (var i = 0; i < block.Length; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            var raw = 0f;
            for (var v = 0; v < detune.Length; v++)
            {
                var step = hertz * detune[v] / SoundBuffer.Rate;
                raw += Wave.Saw(phases[v], step) / detune.Length;
                phases[v] += step;
            }

            block[i] = velocity * filter.LowPass(raw, 1400, 0.8) * Envelope.Adsr(t, 0.15, 0.4, 0.8, 0.3, seconds);
        }

        return block;
    }

    /// <summary>A short bright chord stab for driving music.</summary>
    public static float[] Stab(double hertz, double seconds, float velocity)
    {
        var block = Block(seconds + 0.08);
        var filter = new Filter();
        var step = hertz / SoundBuffer.Rate;
        var phase = 0.0;
        var detuned = 0.0;
        for (var i = 0; i < block.Length; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            var raw = (0.5f * Wave.Saw(phase, step)) + (0.5f * Wave.Saw(detuned, step * 1.006));
            var cutoff = 900 + (2600 * Envelope.Hit(t, 0.002, 0.12));
            block[i] = velocity * filter.LowPass(raw, cutoff, 0.9) * Envelope.Adsr(t, 0.004, 0.15, 0.55, 0.08, seconds);
            phase += step;
            detuned += step * 1.006;
        }

        return block;
    }

    /// <summary>A soft lead: triangle and sine with a vibrato that comes in as the note is held.</summary>
    public static float[] SoftLead(double hertz, double seconds, float velocity)
    {
        var block = Block(seconds + 0.2);
        var phase = 0.0;
        for (var i = 0; i < block.Length; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            var vibrato = 1 + (0.004 * Envelope.Smooth(t, 0.15, 0.5) * Wave.Sine(5.2 * t));
            var tone = (0.6f * Wave.Triangle(phase)) + (0.5f * Wave.Sine(phase));
            block[i] = velocity * tone * Envelope.Adsr(t, 0.02, 0.2, 0.75, 0.2, seconds);
            phase += hertz * vibrato / SoundBuffer.Rate;
        }

        return block;
    }

    /// <summary>A bright lead: square and saw under a filter that opens on each note.</summary>
    public static float[] BrightLead(double hertz, double seconds, float velocity)
    {
        var block = Block(seconds + Release);
        var filter = new Filter();
        var phase = 0.0;
        for (var i = 0; i < block.Length; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            var vibrato = 1 + (0.006 * Envelope.Smooth(t, 0.2, 0.45) * Wave.Sine(6 * t));
            var step = hertz * vibrato / SoundBuffer.Rate;
            var raw = (0.5f * Wave.Square(phase, step, 0.3)) + (0.4f * Wave.Saw(phase * 1.003, step));
            var cutoff = 1800 + (2500 * Envelope.Hit(t, 0.005, 0.2));
            block[i] = velocity * filter.LowPass(raw, cutoff, 1.0) * Envelope.Adsr(t, 0.006, 0.2, 0.7, Release, seconds);
            phase += step;
        }

        return block;
    }

    /// <summary>The factor per sample of a fall by e every <paramref name="tau"/> seconds.</summary>
    private static double Falloff(double tau) => Math.Exp(-1 / (tau * SoundBuffer.Rate));

    private static float[] Block(double seconds) => new float[Math.Max(1, SoundBuffer.FramesOf(seconds))];
}
