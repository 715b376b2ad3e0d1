using System.Collections;
using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// Every credit and charge of exp, dollars, coins, badges and evolution cubes, each rewriting its counter.
/// No balance goes below zero: a take larger than the balance leaves 0, and so does a negative credit.
/// Callers test affordability first; exp and dollars accept a balance equal to the price, coins need more.
/// </summary>
public partial class GameUI
{
    /// <summary>A counting credit climbs in steps of this part of the amount.</summary>
    public const int CountingParts = 100;

    /// <summary>The exp count shows at most this many passes before it jumps to the balance.</summary>
    public const int ExpCountingPasses = 80;

    /// <summary>Game seconds between two shown steps of a counting credit.</summary>
    public const float CountingStepSeconds = 0.02f;

    /// <summary>Each step of the coin count is this single-precision part of the credit.</summary>
    private const float CoinCountingStep = 0.01f;

    /// <summary>The exp counter.</summary>
    public Label? lbExp;

    /// <summary>The dollar counter.</summary>
    public Label? lbDollar;

    /// <summary>The coin counter.</summary>
    public Label? lbCoin;

    /// <summary>The badge counter.</summary>
    public Label? lbBadge;

    /// <summary>The evolution-cube counter.</summary>
    public Label? lbEvo;

    private static ResourceClass Resources => myRes.instance?.mRes
        ?? throw new InvalidOperationException("The resource record is not loaded.");

    private static pvpAccount PvpProfile => PVPmgr.instance?.pvp
        ?? throw new InvalidOperationException("The PVP profile is not loaded.");

    /// <summary>True when the exp balance covers the price; equality suffices.</summary>
    public static bool checkBigExp(BigInteger dollar) => GV.bigExp - dollar >= 0;

    /// <summary>True when the dollar balance covers the price; equality suffices.</summary>
    public static bool checkBigDollar(BigInteger dollar) => GV.bigDollar - dollar >= 0;

    /// <summary>True when the dollar balance covers a decimal price rounded to whole dollars, halves to even.</summary>
    public static bool checkDollar(decimal dollar) =>
        checkBigDollar(new BigInteger(Math.Round(dollar, MidpointRounding.ToEven)));

    /// <summary>True only when the coins exceed the price: a balance equal to the price does not suffice.</summary>
    public static bool checkCoin(double dollar) => Resources.myCoin - dollar > 0;

    /// <summary>Credits exp to the balance and the lifetime total.</summary>
    public void plusBigExpCount(BigInteger mBig)
    {
        GV.bigExp = AtLeastZero(GV.bigExp + mBig);
        ShowExp();
        GV.bigTotalExp = AtLeastZero(GV.bigTotalExp + mBig);
        RefreshExpNotices();
    }

    /// <summary>Credits exp given as a number, or as decimal text when the number is 0.</summary>
    public void plusBigExpCount(string strBig, ulong exp) => plusBigExpCount(AmountOf(strBig, exp));

    /// <summary>Takes exp, leaving 0 when the price is larger than the balance.</summary>
    public void minusBigExpCount(BigInteger mBig)
    {
        GV.bigExp = AtLeastZero(GV.bigExp - mBig);
        ShowExp();
    }

    /// <summary>Takes exp given as a number, or as decimal text when the number is 0.</summary>
    public void minusBigExpCount(string strBig, ulong exp) => minusBigExpCount(AmountOf(strBig, exp));

    /// <summary>Credits dollars to the balance and the lifetime total.</summary>
    public void plusBigDollarCount(BigInteger mBig)
    {
        GV.bigDollar = AtLeastZero(GV.bigDollar + mBig);
        GV.bigTotalDollar = AtLeastZero(GV.bigTotalDollar + mBig);
        ShowDollars();
        RefreshDollarNotices();
    }

    /// <summary>Credits dollars given as a number, or as decimal text when the number is 0.</summary>
    public void plusBigDollarCount(string strBig, ulong dollar) => plusBigDollarCount(AmountOf(strBig, dollar));

    /// <summary>Takes dollars, leaving 0 when the price is larger than the balance.</summary>
    public void minusBigDollarCount(BigInteger mBig)
    {
        GV.bigDollar = AtLeastZero(GV.bigDollar - mBig);
        ShowDollars();
    }

    /// <summary>Takes dollars given as a number, or as decimal text when the number is 0.</summary>
    public void minusBigDollarCount(string strBig, ulong dollar) => minusBigDollarCount(AmountOf(strBig, dollar));

    /// <summary>Credits coins without the counting animation.</summary>
    public void plusCoinNoCounting(double coin)
    {
        Resources.myCoin = Math.Max(0d, Resources.myCoin + coin);
        ShowCoins();
    }

    /// <summary>Takes coins, leaving 0 when the price is larger than the balance.</summary>
    public void minusCoinNoCounting(double dollar)
    {
        Resources.myCoin = Math.Max(0d, Resources.myCoin - dollar);
        ShowCoins();
    }

    /// <summary>Credits badges; a count past the int range holds at its top.</summary>
    public void plusBagdeCount(int m)
    {
        PvpProfile.mBadgeCount = ClampedCount((long)PvpProfile.mBadgeCount + m);
        ShowCount(lbBadge, PvpProfile.mBadgeCount);
    }

    /// <summary>Takes badges, leaving 0 when there are fewer.</summary>
    public void minusBagdeCount(int m)
    {
        PvpProfile.mBadgeCount = ClampedCount((long)PvpProfile.mBadgeCount - m);
        ShowCount(lbBadge, PvpProfile.mBadgeCount);
    }

    /// <summary>Credits evolution cubes; a count past the int range holds at its top.</summary>
    public void plusEvoCubeCount(int m)
    {
        PvpProfile.mEvoCubeCount = ClampedCount((long)PvpProfile.mEvoCubeCount + m);
        ShowCount(lbEvo, PvpProfile.mEvoCubeCount);
    }

    /// <summary>Takes evolution cubes, leaving 0 when there are fewer.</summary>
    public void minusEvoCubeCount(int m)
    {
        PvpProfile.mEvoCubeCount = ClampedCount((long)PvpProfile.mEvoCubeCount - m);
        ShowCount(lbEvo, PvpProfile.mEvoCubeCount);
    }

    /// <summary>Rewrites the dollar counter, then the exp counter.</summary>
    public void InitResource()
    {
        ShowDollars();
        ShowExp();
    }

    /// <summary>Takes exp when the balance still covers the price; false, and nothing taken, when it does not.</summary>
    public bool TryPayExp(BigInteger price)
    {
        if (!checkBigExp(price))
        {
            return false;
        }

        minusBigExpCount(price);
        return true;
    }

    /// <summary>Takes dollars when the balance still covers the price; false, and nothing taken, when it does not.</summary>
    public bool TryPayDollars(BigInteger price)
    {
        if (!checkBigDollar(price))
        {
            return false;
        }

        minusBigDollarCount(price);
        return true;
    }

    /// <summary>Takes coins when the balance still exceeds the price; false, and nothing taken, when it does not.</summary>
    public bool TryPayCoins(double price)
    {
        if (!checkCoin(price))
        {
            return false;
        }

        minusCoinNoCounting(price);
        return true;
    }

    /// <summary>
    /// Credits exp at once and counts its label up in hundredths of the credit, for at most 79 shown steps,
    /// then shows the balance. Start it by name.
    /// </summary>
    public IEnumerator plusExpBigCounting(BigInteger exp)
    {
        var shown = GV.bigExp;
        GV.bigExp = AtLeastZero(GV.bigExp + exp);
        GV.bigTotalExp = AtLeastZero(GV.bigTotalExp + exp);
        var step = BigInteger.Divide(exp, CountingParts);
        var passes = 0;
        while (true)
        {
            shown += step;
            passes++;
            if (passes >= ExpCountingPasses || shown > GV.bigExp)
            {
                ShowExp();
                RefreshExpNotices();
                yield break;
            }

            SetText(lbExp, MoneyText(shown));
            yield return Wait.Seconds(CountingStepSeconds);
        }
    }

    /// <summary>Credits coins at once and counts their label up in hundredths of the credit. Start it by name.</summary>
    public IEnumerator plusCoinCounting(double coin)
    {
        var shown = Resources.myCoin;
        Resources.myCoin = Math.Max(0d, Resources.myCoin + coin);
        var target = shown + coin;
        var step = coin * CoinCountingStep;
        for (var passes = 1; ; passes++)
        {
            shown += step;
            if ((passes > 1 && passes >= CountingParts) || shown > target)
            {
                ShowCoins();
                yield break;
            }

            SetText(lbCoin, shown.ToString("N0", CultureInfo.CurrentCulture));
            yield return Wait.Seconds(CountingStepSeconds);
        }
    }

    /// <summary>The counter text of a big amount: its short form.</summary>
    public static string MoneyText(BigInteger amount) => Utility.ChangeMoney(BigDecimalText.Format(amount));

    private static BigInteger AmountOf(string strBig, ulong number) =>
        number != 0 ? number : BigInteger.Parse(strBig, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    private static BigInteger AtLeastZero(BigInteger value) => value.Sign < 0 ? BigInteger.Zero : value;

    private static int ClampedCount(long value) => (int)Math.Clamp(value, 0L, int.MaxValue);

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void ShowCount(Label? label, int count)
    {
        if (label is null)
        {
            return;
        }

        label.Text = string.Empty;
        label.Text = count.ToString(CultureInfo.CurrentCulture);
    }

    private void ShowExp() => SetText(lbExp, MoneyText(GV.bigExp));

    private void ShowDollars() => SetText(lbDollar, MoneyText(GV.bigDollar));

    private void ShowCoins() => SetText(lbCoin, Resources.myCoin.ToString("N0", CultureInfo.CurrentCulture));

    /// <summary>The notice badges follow what exp can now buy.</summary>
    partial void RefreshExpNotices();

    /// <summary>The notice badges follow what dollars can now buy.</summary>
    partial void RefreshDollarNotices();
}
