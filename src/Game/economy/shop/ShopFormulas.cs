using System.Globalization;
using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// The shop's prices and amounts: coin-item levels, the saved purchase bonus and the exp of the dollar tab's
/// offers. Single precision is part of the rules where the prices are computed.
/// </summary>
public static class ShopFormulas
{
    /// <summary>Each level of a coin item costs this part of its unit price more.</summary>
    public const float LevelPriceStep = 0.2f;

    /// <summary>A plain coin pack saves this part of its coins for the bonus pack.</summary>
    public const float PurchaseBonusPart = 0.2f;

    /// <summary>Laps of exp a rewarded video on the dollar tab pays.</summary>
    public const int VideoExpLaps = 500;

    /// <summary>Laps of exp the coin trade on the dollar tab pays.</summary>
    public const int CoinExpLaps = 5000;

    /// <summary>Coin item 1 shows and applies its effect in tenths of a second.</summary>
    public const int TenthsItem = 1;

    /// <summary>Coin items whose effect is counted in seconds: 1, 2 and 3.</summary>
    private const int FirstSecondsItem = 1;

    /// <summary>The last coin item whose effect is counted in seconds.</summary>
    private const int LastSecondsItem = 3;

    /// <summary>Coin item 3 shortens a cool-down, so its effect is shown as a minus.</summary>
    private const int ShorteningItem = 3;

    /// <summary>The price shown for the next level: the unit price at level 0, then 20 percent more per level, rounded half to even.</summary>
    public static int CoinItemPrice(int unitPrice, int level)
    {
        if (level <= 0)
        {
            return unitPrice;
        }

        var price = unitPrice + (unitPrice * level * LevelPriceStep);
        return (int)Math.Round(price, MidpointRounding.ToEven);
    }

    /// <summary>A level clamped to the item's cap, never below 0.</summary>
    public static int ClampLevel(int level, int cap) => Math.Clamp(level, 0, Math.Max(cap, 0));

    /// <summary>The effect of a coin item at a level: the gain per level times the level.</summary>
    public static int CoinItemEffect(int gainPerLevel, int level) => gainPerLevel * level;

    /// <summary>The effect label of coin item <paramref name="index"/>; level 0 shows a bare 0 with its unit.</summary>
    public static string EffectText(int index, int effect, int level)
    {
        if (level == 0)
        {
            return IsSeconds(index) ? "0s" : "0";
        }

        return GainText(index, effect);
    }

    /// <summary>The text of an amount of coin item <paramref name="index"/>'s effect, with its sign and unit.</summary>
    public static string GainText(int index, int amount) => index switch
    {
        TenthsItem => "+" + Number(amount * 0.1f) + "s",
        ShorteningItem => "-" + Number(amount) + "s",
        _ when IsSeconds(index) => "+" + Number(amount) + "s",
        _ => "+" + Number(amount),
    };

    /// <summary>The coins a plain pack saves for the bonus pack: a fifth of its coins in single precision, truncated.</summary>
    public static int PurchaseBonus(int coins) => (int)MathF.Truncate(coins * PurchaseBonusPart);

    /// <summary>The saved bonus after a pack added to it; it holds at the top of its range.</summary>
    public static int AddBonus(int saved, int coins) => (int)Math.Min((long)saved + PurchaseBonus(coins), int.MaxValue);

    /// <summary>The exp of <paramref name="laps"/> laps raised by a whole percent.</summary>
    public static BigInteger LapsOfExp(BigInteger lapAmount, int percent, int laps) =>
        (lapAmount + (lapAmount * percent / 100)) * laps;

    /// <summary>A countdown of minutes and seconds, "mm:ss".</summary>
    public static string Duration(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);

    private static bool IsSeconds(int index) => index is >= FirstSecondsItem and <= LastSecondsItem;

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
