using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds.Effects;

/// <summary>Rubber on asphalt: the squeal of a sliding tyre and the roar of one spinning up.</summary>
public static class Tyres
{
    /// <summary>A squeal: a narrow, wavering band of noise with a faint whistle at its centre.</summary>
    public static float[] Squeal(double seconds, double hertz, uint seed)
    {
        var noise = new Noise(seed);
        var band = new Filter();
        var whistle = new Phase();
        return Render.Mono(seconds, t =>
        {
            var centre = hertz * (1 + (0.06 * Wave.Sine(7.3 * t)) + (0.03 * Wave.Sine(17.1 * t)));
            var hiss = band.BandPass(noise.Next(), centre, 14);
            var tone = 0.25f * Wave.Sine(whistle.Next(centre));
            return (3f * hiss + tone) * Envelope.Adsr(t, 0.03, 0.1, 0.8, seconds * 0.3, seconds * 0.7);
        });
    }

    /// <summary>A wheel spinning up: rumbling noise that brightens, with a squeal riding on top.</summary>
    public static float[] Spin(double seconds, uint seed)
    {
        var noise = new Noise(seed);
        var rumble = new Filter();
        var squeal = Squeal(seconds, 1250, seed + 3);
        var i = 0;
        return Render.Mono(seconds, t =>
        {
            var bright = 300 + (1800 * Envelope.Smooth(t, 0, seconds * 0.6));
            var roar = rumble.LowPass(noise.Next(), bright, 0.9) * Envelope.Adsr(t, 0.05, 0.2, 0.8, seconds * 0.35, seconds * 0.65);
            return roar + (0.6f * squeal[i++]);
        });
    }
}
