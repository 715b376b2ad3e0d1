using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds.Effects;

/// <summary>
/// Engines as layered harmonics of the firing frequency, a little uneven from cylinder to cylinder, over a bed of
/// combustion noise. The loops fit whole cycles of every layer, so they repeat without a seam and a source's pitch
/// can follow the car.
/// </summary>
public static class Engines
{
    /// <summary>Relative level of the first eight harmonics: strong low ones give the growl, the odd ones the bite.</summary>
    private static readonly float[] Harmonics = [1f, 0.7f, 0.55f, 0.3f, 0.32f, 0.16f, 0.14f, 0.08f];

    /// <summary>A seamless engine loop at a firing frequency in hertz; roughness from 0 (smooth) to 1 (racing cam).</summary>
    public static float[] Loop(double hertz, double seconds, float roughness, uint seed)
    {
        var frames = SoundBuffer.FramesOf(seconds);
        var loopSeconds = (double)frames / SoundBuffer.Rate;
        var fire = Render.LoopHertz(hertz, frames);
        var block = new float[frames];
        var noise = CircularNoise(frames, fire * 3, seed);
        var random = new Noise(seed + 1);
        var wanderCycles = new[] { 1.0, 2.0, 3.0 }.Select(c => c / loopSeconds).ToArray();
        var wanderPhase = wanderCycles.Select(_ => (double)random.NextUnit()).ToArray();
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / SoundBuffer.Rate;
            var phase = fire * t;
            var wander = 0.0;
            for (var w = 0; w < wanderCycles.Length; w++)
            {
                wander += Wave.Sine((wanderCycles[w] * t) + wanderPhase[w]) / (w + 2);
            }

            var tone = 0f;
            for (var h = 0; h < Harmonics.Length; h++)
            {
                var sway = 1 + (0.25 * wander * ((h % 3) - 1));
                tone += (float)(Harmonics[h] * sway * Wave.Sine((h + 1) * phase));
            }

            // Half the firing rate is one turn of the crank: an uneven cylinder makes the lope.
            var lope = 1f + (roughness * 0.35f * Wave.Sine(phase / 2));
            var pulse = 0.5f + (0.5f * Wave.Sine(phase));
            block[i] = (tone * lope * 0.5f) + (noise[i] * (0.25f + (0.5f * roughness)) * pulse);
        }

        return block;
    }

    /// <summary>An engine whose firing frequency follows a curve of time, as when it revs up or drops on a shift.</summary>
    public static float[] Sweep(double seconds, Func<double, double> hertz, Func<double, float> level, float roughness, uint seed)
    {
        var phase = new Phase();
        var noise = new Noise(seed);
        var filter = new Filter();
        return Render.Mono(seconds, t =>
        {
            var f = hertz(t);
            var p = phase.Next(f);
            var tone = 0f;
            for (var h = 0; h < Harmonics.Length; h++)
            {
                tone += Harmonics[h] * Wave.Sine((h + 1) * p);
            }

            var lope = 1f + (roughness * 0.35f * Wave.Sine(p / 2));
            var grit = filter.BandPass(noise.Next(), f * 3, 0.8) * (0.3f + (0.5f * roughness));
            return level(t) * ((tone * lope * 0.5f) + grit);
        });
    }

    /// <summary>Band-passed noise that repeats seamlessly: the filter is run round the block twice.</summary>
    private static float[] CircularNoise(int frames, double centre, uint seed)
    {
        var white = new Noise(seed).Block(frames);
        var filter = new Filter();
        var shaped = new float[frames];
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < frames; i++)
            {
                shaped[i] = filter.BandPass(white[i], centre, 0.9);
            }
        }

        return shaped;
    }
}
