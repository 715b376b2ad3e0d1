using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds.Effects;

/// <summary>
/// The boost: a steady roar of gas with a turbine's whistle over it. It starts and ends within a few hundredths
/// of a second, so played back to back it sounds as one unbroken rush.
/// </summary>
public static class Boost
{
    /// <summary>Seconds the rush takes to come in and to go.</summary>
    private const double EdgeSeconds = 0.06;

    /// <summary>Level of a stretch of boost at a time: full but for eased edges, which hide the join of two repeats.</summary>
    public static float Edge(double t, double seconds)
    {
        var ramp = Envelope.Adsr(t, EdgeSeconds, 0, 1, EdgeSeconds, seconds - EdgeSeconds);
        return ramp * ramp;
    }

    /// <summary>One stretch of the boost.</summary>
    public static float[] Rush(double seconds, uint seed)
    {
        var noise = new Noise(seed);
        var roar = new Filter();
        var air = new Filter();
        var turbine = new Phase();
        return Render.Mono(seconds, t =>
        {
            var white = noise.Next();
            var body = roar.BandPass(white, 900, 0.6);
            var hiss = air.BandPass(white, 6000, 0.8) * 0.6f;
            var flutter = 1f + (0.08f * Wave.Sine(11 * t));
            var whistle = 0.12f * Wave.Sine(turbine.Next(2100 + (300 * t / seconds)));
            return Edge(t, seconds) * (((body + hiss) * flutter) + whistle);
        });
    }
}
