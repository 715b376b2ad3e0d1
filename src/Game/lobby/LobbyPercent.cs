using System.Globalization;
using System.Numerics;

namespace Yorbline.Game;

/// <summary>The percentages of the lobby's bonus labels, in the money short form.</summary>
public static class LobbyPercent
{
    /// <summary>Below this a fraction is still worth its one decimal; above it the short form rounds anyway.</summary>
    private const double FractionShownBelow = 1000d;

    /// <summary>
    /// A percentage in the money short form. The short form reads whole numbers only, so a fractional
    /// percentage keeps one decimal below 1000 and is cut to its whole part above, instead of being refused.
    /// </summary>
    public static string Of(double percent)
    {
        if (double.IsNaN(percent) || double.IsInfinity(percent))
        {
            return "0";
        }

        var whole = Math.Truncate(percent);
        var rounded = Math.Round(percent, 1, MidpointRounding.ToEven);
        if (rounded != whole && Math.Abs(percent) < FractionShownBelow)
        {
            return rounded.ToString("0.#", CultureInfo.InvariantCulture);
        }

        return Utility.ChangeMoney(new BigInteger(whole).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A whole percentage in the money short form.</summary>
    public static string Of(BigInteger percent) => GameUI.MoneyText(percent);
}
