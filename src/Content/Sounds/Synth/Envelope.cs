namespace Yorbline.Content.Sounds.Synth;

/// <summary>Loudness over time of a sounding note, by seconds since it started.</summary>
public static class Envelope
{
    /// <summary>
    /// Attack, decay to a sustain level, hold until <paramref name="gate"/> seconds, then release; all times in seconds.
    /// </summary>
    public static float Adsr(double t, double attack, double decay, double sustain, double release, double gate)
    {
        if (t < 0)
        {
            return 0f;
        }

        var held = Held(Math.Min(t, gate), attack, decay, sustain);
        if (t <= gate)
        {
            return (float)held;
        }

        var after = t - gate;
        return after >= release ? 0f : (float)(held * (1 - (after / release)));
    }

    /// <summary>A quick rise then a fall by a factor of e every <paramref name="tau"/> seconds.</summary>
    public static float Hit(double t, double attack, double tau)
    {
        if (t < 0)
        {
            return 0f;
        }

        return t < attack ? (float)(t / attack) : (float)Math.Exp(-(t - attack) / tau);
    }

    /// <summary>Rises from 0 to 1 and back along half a sine over the whole length.</summary>
    public static float Arch(double t, double length) =>
        t < 0 || t > length ? 0f : (float)Math.Sin(Math.PI * t / length);

    /// <summary>Smooth 0 to 1 between two times.</summary>
    public static float Smooth(double t, double from, double to)
    {
        var x = Math.Clamp((t - from) / (to - from), 0, 1);
        return (float)(x * x * (3 - (2 * x)));
    }

    private static double Held(double t, double attack, double decay, double sustain)
    {
        if (t < attack)
        {
            return t / attack;
        }

        var d = t - attack;
        return d >= decay ? sustain : 1 - ((1 - sustain) * d / decay);
    }
}
