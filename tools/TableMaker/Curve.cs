namespace Yorbline.Tools.TableMaker;

/// <summary>Smooth curves and the rounding that keeps table values readable.</summary>
internal static class Curve
{
    /// <summary>start × growth^step, as a double.</summary>
    public static double Geometric(double start, double growth, int step) => start * Math.Pow(growth, step);

    /// <summary>Rounds to a number of significant digits and returns a whole decimal.</summary>
    public static decimal WholeSignificant(double value, int digits)
    {
        if (value < 1)
        {
            return 1m;
        }

        var magnitude = (int)Math.Floor(Math.Log10(value)) + 1 - digits;
        var scale = Math.Pow(10, Math.Max(0, magnitude));
        return (decimal)(Math.Round(value / scale, MidpointRounding.AwayFromZero) * scale);
    }

    /// <summary>Splits an amount into a mantissa of at most three digits and a power-of-ten multiplier.</summary>
    public static (decimal Mantissa, decimal Multiplier) MantissaAndMultiplier(decimal whole)
    {
        var multiplier = 1m;
        while (whole >= 1000m && whole % 10m == 0m)
        {
            whole /= 10m;
            multiplier *= 10m;
        }

        return (whole, multiplier);
    }

    /// <summary>Linear interpolation between two values over a step of a run of steps.</summary>
    public static double Lerp(double from, double to, int step, int steps) => from + ((to - from) * step / Math.Max(1, steps - 1));

    /// <summary>A float written with at most the given decimals, so the file shows 0.35 and not 0.3499999.</summary>
    public static float Float(double value, int decimals = 3) => (float)Math.Round(value, decimals, MidpointRounding.AwayFromZero);
}
