using System.Globalization;
using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// A decimal amount held exactly as whole units of a power of ten, so that sums and products of table
/// decimals keep every digit the 128-bit decimal would keep and never overflow, however large they grow.
/// </summary>
public readonly record struct ExactDecimal(BigInteger Units, int Scale)
{
    /// <summary>Significant digits a single-precision value keeps when it becomes a decimal.</summary>
    private const int SingleDigits = 7;

    private const int SignMask = unchecked((int)0x80000000);

    /// <summary>Zero.</summary>
    public static ExactDecimal Zero => new(BigInteger.Zero, 0);

    /// <summary>The exact value of a decimal.</summary>
    public static ExactDecimal From(decimal value)
    {
        var bits = decimal.GetBits(value);
        var magnitude = (new BigInteger((uint)bits[2]) << 64) | (new BigInteger((uint)bits[1]) << 32) | (uint)bits[0];
        var units = (bits[3] & SignMask) != 0 ? -magnitude : magnitude;
        return new ExactDecimal(units, value.Scale);
    }

    /// <summary>
    /// A single-precision value as a decimal of seven significant digits. Values beyond the decimal's range
    /// keep their seven digits instead of failing; a value that is not a number counts as 0.
    /// </summary>
    public static ExactDecimal FromSingle(float value)
    {
        if (!float.IsFinite(value))
        {
            return Zero;
        }

        if (Math.Abs(value) < (float)decimal.MaxValue / 10f)
        {
            return From((decimal)value);
        }

        // Beyond the decimal range: d.dddddd E+x written out gives the same seven digits.
        var text = value.ToString("E" + (SingleDigits - 1).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        var parts = text.Split('E');
        var digits = BigInteger.Parse(parts[0].Replace(".", string.Empty, StringComparison.Ordinal), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        var exponent = int.Parse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture) - (SingleDigits - 1);
        return exponent >= 0 ? new ExactDecimal(digits * BigInteger.Pow(10, exponent), 0) : new ExactDecimal(digits, -exponent);
    }

    /// <summary>The sum of two amounts.</summary>
    public static ExactDecimal operator +(ExactDecimal a, ExactDecimal b)
    {
        var scale = Math.Max(a.Scale, b.Scale);
        return new ExactDecimal(a.Rescaled(scale) + b.Rescaled(scale), scale);
    }

    /// <summary>The product of two amounts.</summary>
    public static ExactDecimal operator *(ExactDecimal a, ExactDecimal b) => new(a.Units * b.Units, a.Scale + b.Scale);

    /// <summary>The amount times a whole number.</summary>
    public static ExactDecimal operator *(ExactDecimal a, BigInteger b) => new(a.Units * b, a.Scale);

    /// <summary>The sum of two amounts.</summary>
    public static ExactDecimal Add(ExactDecimal a, ExactDecimal b) => a + b;

    /// <summary>The whole number nearest the amount, halves to the even neighbour.</summary>
    public BigInteger RoundHalfToEven()
    {
        var unit = BigInteger.Pow(10, Scale);
        var whole = BigInteger.DivRem(Units, unit, out var rest);
        var twice = BigInteger.Abs(rest) * 2;
        if (twice > unit || (twice == unit && !whole.IsEven))
        {
            whole += Units.Sign;
        }

        return whole;
    }

    /// <summary>The nearest whole number, halves to even, as a decimal held at the decimal's ends when it is beyond them.</summary>
    public decimal RoundedToDecimal()
    {
        var whole = RoundHalfToEven();
        if (whole > new BigInteger(decimal.MaxValue))
        {
            return decimal.MaxValue;
        }

        if (whole < new BigInteger(decimal.MinValue))
        {
            return decimal.MinValue;
        }

        return (decimal)whole;
    }

    private BigInteger Rescaled(int scale) => Units * BigInteger.Pow(10, scale - Scale);
}
