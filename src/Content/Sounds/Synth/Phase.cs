namespace Yorbline.Content.Sounds.Synth;

/// <summary>An oscillator's phase in cycles, advanced sample by sample at a frequency that may glide.</summary>
public sealed class Phase
{
    /// <summary>The phase now, in cycles.</summary>
    public double Value { get; private set; }

    /// <summary>The phase advance of the last sample, for the smoothing of saws and squares.</summary>
    public double Step { get; private set; }

    /// <summary>Returns the phase now and moves on by one sample at the given frequency in hertz.</summary>
    public double Next(double hertz)
    {
        var now = Value;
        Step = hertz / SoundBuffer.Rate;
        Value += Step;
        return now;
    }
}
