using System.Globalization;
using System.Numerics;

namespace Yorbline.Game;

/// <summary>Big amounts as stored: canonical decimal text of a non-negative integer.</summary>
public static class BigDecimalText
{
    /// <summary>Parses stored decimal text; anything that is not a non-negative integer reads as 0.</summary>
    public static BigInteger Parse(string? text) =>
        BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : BigInteger.Zero;

    /// <summary>The canonical decimal text of an amount; a negative amount is stored as 0.</summary>
    public static string Format(BigInteger value) =>
        value.Sign < 0 ? "0" : value.ToString(CultureInfo.InvariantCulture);
}
