namespace Yorbline.Content.Sounds.Synth;

/// <summary>Oscillator shapes by phase in cycles (0 to 1); saw and square are smoothed at their jumps against aliasing.</summary>
public static class Wave
{
    /// <summary>Entries in one cycle of the sine table; with straight lines between them the error stays below 1e-6.</summary>
    private const int TableSize = 4096;

    private static readonly float[] SineTable = MakeSineTable();

    /// <summary>A sine, read from a table: a minute of music holds tens of millions of them.</summary>
    public static float Sine(double phase)
    {
        var position = (phase - Math.Floor(phase)) * TableSize;
        var index = (int)position;
        var fraction = (float)(position - index);
        return SineTable[index] + ((SineTable[index + 1] - SineTable[index]) * fraction);
    }

    /// <summary>A triangle.</summary>
    public static float Triangle(double phase)
    {
        var p = phase - Math.Floor(phase);
        return (float)(p < 0.5 ? (4 * p) - 1 : 3 - (4 * p));
    }

    /// <summary>A rising saw; <paramref name="step"/> is the phase advance per sample, which sets the smoothing.</summary>
    public static float Saw(double phase, double step)
    {
        var p = phase - Math.Floor(phase);
        return (float)((2 * p) - 1 - Blep(p, step));
    }

    /// <summary>A square of the given duty from 0 to 1.</summary>
    public static float Square(double phase, double step, double duty = 0.5)
    {
        var p = phase - Math.Floor(phase);
        var value = p < duty ? 1.0 : -1.0;
        value += Blep(p, step);
        value -= Blep((p - duty + 1) % 1.0, step);
        return (float)value;
    }

    /// <summary>Frequency in hertz of a note number, 69 being A at 440 Hz.</summary>
    public static double NoteHertz(double note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);

    private static float[] MakeSineTable()
    {
        var table = new float[TableSize + 1];
        for (var i = 0; i <= TableSize; i++)
        {
            table[i] = (float)Math.Sin(2 * Math.PI * i / TableSize);
        }

        return table;
    }

    /// <summary>A band-limited step correction that rounds off a jump of the wave at phase 0.</summary>
    private static double Blep(double p, double step)
    {
        if (step <= 0)
        {
            return 0;
        }

        if (p < step)
        {
            var t = p / step;
            return t + t - (t * t) - 1;
        }

        if (p > 1 - step)
        {
            var t = (p - 1) / step;
            return (t * t) + t + t + 1;
        }

        return 0;
    }
}
