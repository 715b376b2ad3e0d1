namespace Yorbline.Content.Sounds.Synth;

/// <summary>
/// A state-variable filter giving low-, band- and high-pass outputs at once; cutoff and resonance may change
/// from sample to sample, as a sweep needs.
/// </summary>
public sealed class Filter
{
    private double low;
    private double band;
    private double lastCutoff = double.NaN;
    private double lastGain;

    /// <summary>Low-pass output of the last sample.</summary>
    public float Low { get; private set; }

    /// <summary>Band-pass output of the last sample.</summary>
    public float Band { get; private set; }

    /// <summary>High-pass output of the last sample.</summary>
    public float High { get; private set; }

    /// <summary>Filters one sample at a cutoff in hertz and a quality (0.5 soft, 10 ringing).</summary>
    public void Process(float input, double cutoffHertz, double quality = 0.707)
    {
        // The tangent is costly and most filters hold their cutoff, so it is worked out again only on a change.
        if (cutoffHertz != lastCutoff)
        {
            lastCutoff = cutoffHertz;
            lastGain = Math.Tan(Math.PI * Math.Clamp(cutoffHertz, 10, SoundBuffer.Rate * 0.45) / SoundBuffer.Rate);
        }

        var g = lastGain;
        var k = 1 / Math.Max(quality, 0.1);
        var high = (input - ((k + g) * band) - low) / (1 + (g * (g + k)));
        var v1 = g * high;
        var newBand = band + v1;
        band = newBand + v1;
        var v2 = g * newBand;
        var newLow = low + v2;
        low = newLow + v2;
        Low = (float)newLow;
        Band = (float)newBand;
        High = (float)high;
    }

    /// <summary>Low-pass output for one sample.</summary>
    public float LowPass(float input, double cutoffHertz, double quality = 0.707)
    {
        Process(input, cutoffHertz, quality);
        return Low;
    }

    /// <summary>Band-pass output for one sample.</summary>
    public float BandPass(float input, double cutoffHertz, double quality = 0.707)
    {
        Process(input, cutoffHertz, quality);
        return Band;
    }

    /// <summary>High-pass output for one sample.</summary>
    public float HighPass(float input, double cutoffHertz, double quality = 0.707)
    {
        Process(input, cutoffHertz, quality);
        return High;
    }
}
