using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds.Effects;

/// <summary>Air horns: a few reedy tones in a chord that bend up into pitch as the air comes through.</summary>
public static class Horns
{
    /// <summary>One blast of the horn on the given tones in hertz.</summary>
    public static float[] Blast(double seconds, double[] hertz)
    {
        var phases = hertz.Select(_ => new Phase()).ToArray();
        var filter = new Filter();
        return Render.Mono(seconds + 0.1, t =>
        {
            var bend = 1 - (0.06 * Math.Exp(-t / 0.04));
            var reed = 0f;
            for (var v = 0; v < hertz.Length; v++)
            {
                var p = phases[v].Next(hertz[v] * bend);
                reed += Wave.Saw(p, phases[v].Step) / hertz.Length;
            }

            var body = filter.LowPass(reed, 2200, 1.3);
            return body * Envelope.Adsr(t, 0.025, 0.1, 0.85, 0.1, seconds);
        });
    }
}
