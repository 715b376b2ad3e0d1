using System.Globalization;
using Yorbline.Engine.Diagnostics;

namespace Yorbline.Game;

/// <summary>
/// Short labels for big amounts, ratios of big amounts for gauges, and a log that only speaks in the
/// developer build. Labels use the player's current number format.
/// </summary>
public static class Utility
{
    /// <summary>Texts of 94 characters or more no longer fit the suffix table.</summary>
    private const int LongestShortFormInput = 93;

    /// <summary>Amounts with fewer digits than this are shown as they are.</summary>
    private const int ShortFormMinDigits = 4;

    /// <summary>Digit texts longer than this are cut before a ratio is taken, keeping the quotient's scale.</summary>
    private const int RatioDigits = 30;

    private const string ShortFormPattern = "#.#";
    private const string GroupedWholePattern = "#,0";

    /// <summary>Suffix i stands for 1000 to the power i: K, M, B, T, then aa to zz.</summary>
    private static readonly string[] Suffixes =
    [
        string.Empty, "K", "M", "B", "T",
        "aa", "bb", "cc", "dd", "ee", "ff", "gg", "hh", "ii", "jj", "kk", "ll", "mm",
        "nn", "oo", "pp", "qq", "rr", "ss", "tt", "uu", "vv", "ww", "xx", "yy", "zz",
    ];

    /// <summary>Where the developer build's log lines go; null on a player's device, which logs nothing.</summary>
    public static Log? EditorLog { get; set; }

    private static CultureInfo Format => CultureInfo.CurrentCulture;

    /// <summary>
    /// The short form of a whole amount given as its decimal digits: the two leading groups of three digits
    /// as a value with one decimal, then the suffix of its power of 1000 (1234 gives 1.2K).
    /// </summary>
    public static string ChangeMoney(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        if (WholePartOf(s) is { } whole)
        {
            // A fractional amount, such as a percentage, is shown by its whole part once that is long enough
            // to shorten, and as it stands below that.
            return whole.Length < ShortFormMinDigits ? s : ChangeMoney(whole);
        }

        if (s.Length > LongestShortFormInput)
        {
            return 999.ToString(ShortFormPattern, Format) + Suffixes[^1];
        }

        if (s.Length < ShortFormMinDigits)
        {
            return s;
        }

        if (!s.All(char.IsAsciiDigit))
        {
            throw new ArgumentException($"An amount must be written in decimal digits only, not \"{s}\".", nameof(s));
        }

        var groups = (s.Length - 1) / 3;
        var leadingLength = s.Length - (3 * groups);
        var leading = int.Parse(s.AsSpan(0, leadingLength), CultureInfo.InvariantCulture);
        var following = int.Parse(s.AsSpan(leadingLength, 3), CultureInfo.InvariantCulture);

        // The value is taken in single precision; as a decimal it keeps the three digits after the point
        // that the label is then rounded from.
        var value = ((leading * 1000) + following) / 1000f;
        return ((decimal)value).ToString(ShortFormPattern, Format) + Suffixes[groups];
    }

    /// <summary>The digits before the point of a text of digits with one decimal point; null for any other text.</summary>
    private static string? WholePartOf(string s)
    {
        var point = s.IndexOf('.', StringComparison.Ordinal);
        if (point <= 0 || point == s.Length - 1)
        {
            return null;
        }

        var whole = s[..point];
        var fraction = s[(point + 1)..];
        return whole.All(char.IsAsciiDigit) && fraction.All(char.IsAsciiDigit) ? whole : null;
    }

    /// <summary>A whole amount as a label of at most three significant digits with k or M.</summary>
    public static string FormatPriceValue(int n) => PriceLadder.Whole.Format(n, Format);

    /// <summary>An amount in the millions and up, counted in millions, with B or T.</summary>
    public static string FormatPriceDoubleValue1(double x) =>
        PriceLadder.Millions.Format(SaturatingInt32(x / PriceLadder.Million), Format);

    /// <summary>An amount of any size: whole-number ladder up to 10^9, millions ladder below 10^15, decimal ladder above.</summary>
    public static string FormatPriceValuedouble(double x)
    {
        if (x <= 1_000_000_000d)
        {
            return FormatPriceValue(SaturatingInt32(x));
        }

        if (x < 1_000_000_000_000_000d)
        {
            return FormatPriceDoubleValue1(x);
        }

        // Beyond the decimal range the label stays at the largest amount the ladder can show.
        var clamped = x >= (double)decimal.MaxValue ? decimal.MaxValue : (decimal)x;
        return FormatPricedoubleTest(clamped);
    }

    /// <summary>A decimal amount as a label of at most three significant digits, k up to dd.</summary>
    public static string FormatPriceDecimalValue(decimal d) => DecimalPriceLadder.Format(d, Format);

    /// <summary>The same ladder as <see cref="FormatPriceDecimalValue"/>, for the top range of doubles.</summary>
    public static string FormatPricedoubleTest(decimal d) => DecimalPriceLadder.Format(d, Format);

    /// <summary>
    /// The ratio of two whole amounts given as decimal digits. Long texts are cut to the first 30 digits of
    /// the longer one, both by the same count, so the quotient keeps its scale. A numerator cut away
    /// entirely gives 0; a denominator cut away entirely gives infinity, a full gauge once clamped.
    /// </summary>
    public static float ChangeFloat(string a, string b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        var cut = Math.Max(a.Length, b.Length) - RatioDigits;
        if (cut > 0)
        {
            a = a[..Math.Max(0, a.Length - cut)];
            b = b[..Math.Max(0, b.Length - cut)];
        }

        if (a.Length == 0)
        {
            return 0f;
        }

        if (b.Length == 0)
        {
            return float.PositiveInfinity;
        }

        return float.Parse(a, CultureInfo.InvariantCulture) / float.Parse(b, CultureInfo.InvariantCulture);
    }

    /// <summary>Groups a whole number below 1000 as every ladder does at its bottom.</summary>
    internal static string GroupedWhole(IFormattable value, IFormatProvider format) => value.ToString(GroupedWholePattern, format);

    /// <summary>Truncates toward zero, holding at the ends of the int range instead of wrapping.</summary>
    private static int SaturatingInt32(double x) => double.IsNaN(x) ? 0 : (int)Math.Clamp(Math.Truncate(x), int.MinValue, int.MaxValue);

    public static void Log(string message) => EditorLog?.Info(message);

    public static void LogWarning(string message) => EditorLog?.Warning(message);

    /// <summary>A warning ending in a number; the text is only made when a log listens, so a race step allocates nothing.</summary>
    public static void LogWarning(string message, int value)
    {
        if (EditorLog is { } log)
        {
            log.Warning(message + value.ToString(CultureInfo.InvariantCulture));
        }
    }

    public static void LogError(string message) => EditorLog?.Error(message);
}
