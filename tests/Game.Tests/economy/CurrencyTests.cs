/*
 * Checks the rules for spending and crediting coins, exp, dollars, badges and cubes, and what the
 * counters show. The tests build a LobbyFixture, set balances in GV, myRes and PVPmgr, call
 * GameUI, then compare balance and label. Those balances are reached through statics, so the
 * fixture comes first and the values after it. The counting tests also run a routine on the fake
 * clock, where the balance changes at once and only the label lags behind.
 */
using System.Numerics;
using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.lobby;

namespace Yorbline.Game.Tests.economy;

public sealed class CurrencyTests
{
    /// <summary>
    /// Coins need strictly more than the price: 100 coins cannot buy something for 100, but 100.5
    /// can.
    /// </summary>
    [Theory]
    [InlineData(100, 100, false)]
    [InlineData(100.5, 100, true)]
    [InlineData(0, 0, false)]
    public void Coins_must_exceed_the_price(double coins, double price, bool affordable)
    {
        // The fixture is built for its effect on the static state that checkCoin reads; the object
        // itself is not needed.
        _ = new LobbyFixture(coins);

        Assert.Equal(affordable, GameUI.checkCoin(price));
    }

    [Theory]
    [InlineData("500", "500", true)]
    [InlineData("499", "500", false)]
    public void Exp_and_dollars_accept_a_balance_equal_to_the_price(string balance, string price, bool affordable)
    {
        _ = new LobbyFixture();
        GV.bigExp = BigInteger.Parse(balance, System.Globalization.CultureInfo.InvariantCulture);
        GV.bigDollar = GV.bigExp;
        var cost = BigInteger.Parse(price, System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal(affordable, GameUI.checkBigExp(cost));
        Assert.Equal(affordable, GameUI.checkBigDollar(cost));
        // The half dollar is dropped before comparing, so a balance of 500 still covers 500.5.
        Assert.Equal(affordable, GameUI.checkDollar((decimal)cost + 0.5m));
    }

    [Fact]
    public void Takes_larger_than_the_balance_leave_zero_and_say_so_on_the_counters()
    {
        var game = WithCounters(coins: 30);
        GV.bigExp = 10;
        GV.bigDollar = 10;
        PVPmgr.instance!.pvp.mBadgeCount = 3;
        PVPmgr.instance!.pvp.mEvoCubeCount = 1;

        game.Ui.minusCoinNoCounting(50);
        game.Ui.minusBigExpCount(11);
        // A zero number makes the text count, so 999 is taken from 10 and the balance stops at
        // zero.
        game.Ui.minusBigDollarCount("999", 0);
        game.Ui.minusBagdeCount(5);
        // Even the largest int taken from a single cube ends at zero rather than below it.
        game.Ui.minusEvoCubeCount(int.MaxValue);

        Assert.Equal(0, myRes.instance!.mRes.myCoin);
        Assert.Equal(BigInteger.Zero, GV.bigExp);
        Assert.Equal(BigInteger.Zero, GV.bigDollar);
        Assert.Equal(0, PVPmgr.instance!.pvp.mBadgeCount);
        Assert.Equal(0, PVPmgr.instance!.pvp.mEvoCubeCount);
        Assert.All([game.Ui.lbCoin, game.Ui.lbExp, game.Ui.lbDollar, game.Ui.lbBadge, game.Ui.lbEvo], label => Assert.Equal("0", label!.Text));
    }

    [Fact]
    public void A_credit_raises_balance_and_lifetime_total_and_a_take_leaves_the_total()
    {
        var game = WithCounters();

        game.Ui.plusBigExpCount(1234);
        game.Ui.plusBigDollarCount("2500000", 0);
        game.Ui.minusBigExpCount(234);

        // 1234 credited less 234 taken leaves 1000, while the lifetime total stays at 1234.
        Assert.Equal(1000, GV.bigExp);
        Assert.Equal(1234, GV.bigTotalExp);
        Assert.Equal(2_500_000, GV.bigTotalDollar);
        Assert.Equal(Utility.ChangeMoney("1000"), game.Ui.lbExp!.Text);
        Assert.Equal(Utility.ChangeMoney("2500000"), game.Ui.lbDollar!.Text);
    }

    /// <summary>
    /// The number wins over the text when it is not zero: "123" with 5 adds 5, while "123" with 0
    /// adds 123.
    /// </summary>
    [Theory]
    [InlineData("123", 0ul, 123)]
    [InlineData("123", 5ul, 5)]
    public void The_text_form_takes_the_number_unless_it_is_zero(string text, ulong number, int added)
    {
        var game = WithCounters();

        game.Ui.plusBigExpCount(text, number);

        Assert.Equal(added, GV.bigExp);
    }

    [Fact]
    public void A_negative_credit_never_takes_a_balance_below_zero()
    {
        var game = WithCounters(coins: 5);
        GV.bigDollar = 3;

        game.Ui.plusBigDollarCount(-10);
        game.Ui.plusCoinNoCounting(-10);
        // The smallest int is the extreme case for a negative credit; the count still ends at
        // zero.
        game.Ui.plusBagdeCount(int.MinValue);

        Assert.Equal(BigInteger.Zero, GV.bigDollar);
        Assert.Equal(0, myRes.instance!.mRes.myCoin);
        Assert.Equal(0, PVPmgr.instance!.pvp.mBadgeCount);
    }

    [Fact]
    public void Badge_and_cube_counts_hold_at_the_top_of_their_range()
    {
        var game = WithCounters();
        PVPmgr.instance!.pvp.mBadgeCount = int.MaxValue - 1;

        // Plain int addition would wrap to a negative count here, since only one step is left
        // below the maximum. The count holds at the maximum instead.
        game.Ui.plusBagdeCount(10);
        game.Ui.plusEvoCubeCount(int.MaxValue);
        game.Ui.plusEvoCubeCount(1);

        Assert.Equal(int.MaxValue, PVPmgr.instance!.pvp.mBadgeCount);
        Assert.Equal(int.MaxValue, PVPmgr.instance!.pvp.mEvoCubeCount);
    }

    [Fact]
    public void Counting_up_an_exp_credit_shows_hundredths_then_the_balance()
    {
        var game = WithCounters();
        var shown = new List<string>();

        game.Ui.StartRoutine(nameof(GameUI.plusExpBigCounting), game.Ui.plusExpBigCounting(1000));
        // The balance is complete as soon as the routine starts, so spending during the animation
        // sees the full amount.
        Assert.Equal(1000, GV.bigExp);
        // The routine has already run to its first pause, so a label is recorded before each step.
        // The limit of 200 stops the loop if the routine never ends.
        for (var i = 0; i < 200 && game.Ui.IsRoutineRunning(nameof(GameUI.plusExpBigCounting)); i++)
        {
            shown.Add(game.Ui.lbExp!.Text);
            game.Step();
        }

        // One hundredth of 1000 is 10, so the label climbs 10, 20 and so on. It reaches 790, never
        // shows 800, and then jumps to the balance.
        Assert.Equal("10", shown[0]);
        Assert.Contains("790", shown);
        Assert.DoesNotContain("800", shown);
        Assert.Equal(Utility.ChangeMoney("1000"), game.Ui.lbExp!.Text);
    }

    [Fact]
    public void Counting_up_a_small_exp_credit_holds_the_old_balance_until_the_end()
    {
        var game = WithCounters();
        GV.bigExp = 7;

        // A hundredth of 50 is zero in whole numbers, so the label has nothing to add and stays at
        // 7 until the final jump to 57.
        game.Ui.StartRoutine(nameof(GameUI.plusExpBigCounting), game.Ui.plusExpBigCounting(50));
        game.Wait(1);
        Assert.Equal("7", game.Ui.lbExp!.Text);
        game.Wait(2);

        Assert.Equal("57", game.Ui.lbExp!.Text);
        Assert.Equal(57, GV.bigExp);
    }

    [Fact]
    public void Counting_up_coins_credits_at_once_and_ends_on_the_balance()
    {
        var game = WithCounters(coins: 20);

        game.Ui.StartRoutine(nameof(GameUI.plusCoinCounting), game.Ui.plusCoinCounting(1000));
        Assert.Equal(1020, myRes.instance!.mRes.myCoin);
        game.Wait(4);

        // The expected text uses the current culture because the digit grouping depends on the
        // machine's settings.
        Assert.Equal((1020d).ToString("N0", System.Globalization.CultureInfo.CurrentCulture), game.Ui.lbCoin!.Text);
    }

    [Fact]
    public void Paying_tests_the_balance_at_the_moment_of_paying()
    {
        var game = WithCounters(coins: 100);
        GV.bigExp = 50;

        // Paying follows the same rules as the checks: coins equal to the price are refused, exp
        // equal to the price is accepted. That leaves no exp, so a further price of 1 fails.
        Assert.False(game.Ui.TryPayCoins(100));
        Assert.True(game.Ui.TryPayExp(50));
        Assert.False(game.Ui.TryPayExp(1));

        Assert.Equal(100, myRes.instance!.mRes.myCoin);
        Assert.Equal(BigInteger.Zero, GV.bigExp);
    }

    /// <summary>
    /// Attaches labels for all five counters; tests that read a label need this instead of a bare
    /// LobbyFixture.
    /// </summary>
    private static LobbyFixture WithCounters(double coins = 0)
    {
        var game = new LobbyFixture(coins);
        game.Ui.lbExp = new Label("Exp");
        game.Ui.lbDollar = new Label("Dollar");
        game.Ui.lbCoin = new Label("Coin");
        game.Ui.lbBadge = new Label("Badge");
        game.Ui.lbEvo = new Label("Evo");
        return game;
    }
}
