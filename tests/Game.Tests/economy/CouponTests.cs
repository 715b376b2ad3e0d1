/*
 * Covers coupons from the parsed document, through the pure rule check, to coins paid in the
 * lobby. The rule tests call CouponRules and CouponDocument directly; the others publish a
 * document through FixtureSource, then open the entry, type a code and confirm it as a player
 * would. Outcomes are read from the popup's message id, the coin balance and the redeemed version
 * in the store. xUnit builds a new instance for each case, so the fields start fresh every time.
 */
using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.lobby;

namespace Yorbline.Game.Tests.economy;

public sealed class CouponTests
{
    /// <summary>
    /// Version 3 is what gets stored on redemption. The spacing matters too, because one test swaps
    /// the reward by matching the exact text.
    /// </summary>
    private const string Spring = """{ "version": 3, "startTime": "2026-03-01 00:00:00", "endTime": "2026-03-31 00:00:00", "couponNumber": "springgrid", "rewardCoin": 50 }""";

    private readonly LobbyFixture lobby = new();
    private readonly FixtureSource source = new();
    private readonly couponCtrl coupon;
    private readonly InputField code = new("Input");

    public CouponTests()
    {
        coupon = new SceneObject(lobby.Runtime, "Coupon").AddComponent<couponCtrl>();
        coupon.lbCodeText = code;
        coupon.winCtrl = lobby.Popup;
        lobby.Popup.coupon = coupon;
    }

    private static CouponDocument Document => CouponDocument.Parse(Spring, CultureInfo.InvariantCulture, out _)!;

    /// <summary>
    /// Both ends of the window are excluded: midnight on 1 March and on 31 March are refused. A
    /// wrong code outside the window reports the window, which shows that check comes first.
    /// Version 3 counts as redeemed only when 3 is stored; a stored 2 still lets it through.
    /// </summary>
    [Theory]
    [InlineData("springgrid", "2026-03-10", null, CouponResult.Accepted)]
    [InlineData("SpringGrid", "2026-03-10", null, CouponResult.Accepted)]
    [InlineData("springgrid", "2026-03-10", 3, CouponResult.AlreadyRedeemed)]
    [InlineData("springgrid", "2026-03-10", 2, CouponResult.Accepted)]
    [InlineData("autumn", "2026-03-10", null, CouponResult.WrongCode)]
    [InlineData("autumn", "2026-04-10", null, CouponResult.OutsideWindow)]
    [InlineData("springgrid", "2026-03-01", null, CouponResult.OutsideWindow)]
    [InlineData("springgrid", "2026-03-31", null, CouponResult.OutsideWindow)]
    public void A_code_is_checked_against_the_window_first_then_the_code_then_the_redeemed_version(string typed, string now, int? redeemed, int result) =>
        Assert.Equal(result, CouponRules.Check(typed, Document, DateTime.Parse(now, CultureInfo.InvariantCulture), redeemed));

    [Fact]
    public void A_code_published_with_capitals_can_never_match()
    {
        // The typed text is lowered before comparing but the published code is not, so
        // "springgrid" is compared with "SPRINGGRID" and fails even when the player types it
        // exactly.
        var shouting = Document with { Code = "SPRINGGRID" };

        Assert.Equal(CouponResult.WrongCode, CouponRules.Check("SPRINGGRID", shouting, new DateTime(2026, 3, 10), null));
    }

    /// <summary>
    /// Each row breaks one thing: no text, no JSON, an array as root, missing fields, a version in
    /// words, an unreadable date, a numeric code, a fractional reward, a reward beyond the int
    /// range, and a missing closing brace.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "version": 3 }""")]
    [InlineData("""{ "version": "three", "startTime": "2026-03-01", "endTime": "2026-03-31", "couponNumber": "a", "rewardCoin": 5 }""")]
    [InlineData("""{ "version": 3, "startTime": "someday", "endTime": "2026-03-31", "couponNumber": "a", "rewardCoin": 5 }""")]
    [InlineData("""{ "version": 3, "startTime": "2026-03-01", "endTime": "2026-03-31", "couponNumber": 7, "rewardCoin": 5 }""")]
    [InlineData("""{ "version": 3, "startTime": "2026-03-01", "endTime": "2026-03-31", "couponNumber": "a", "rewardCoin": 1.5 }""")]
    [InlineData("""{ "version": 3, "startTime": "2026-03-01", "endTime": "2026-03-31", "couponNumber": "a", "rewardCoin": 99999999999 }""")]
    [InlineData("""{ "version": 3, "startTime": "2026-03-01", "endTime": "2026-03-31", "couponNumber": "a", "rewardCoin": 5""")]
    public void A_bad_document_is_refused_with_a_reason_and_nothing_thrown(string text)
    {
        Assert.Null(CouponDocument.Parse(text, CultureInfo.InvariantCulture, out var problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }

    [Fact]
    public void An_accepted_coupon_pays_its_coins_once_and_the_same_coupon_again_is_refused()
    {
        Publish(Spring);
        Confirm("SPRINGGRID");

        Assert.Equal(WindowCtrl.RewardPanel, lobby.Popup.ShownPanel);
        Assert.Equal(50d, myRes.instance!.mRes.myCoin);
        Assert.Equal(3, lobby.Rules.Store.GetInt(couponCtrl.RedeemedKey));
        // Decoding the stored record shows the coins were saved, not just held in memory.
        Assert.Equal(50d, RecordCodec.Decode<ResourceClass>(lobby.Rules.Store.GetString(myRes.Key)).myCoin);

        // The stored version is now 3, equal to the document's, so the second try gets the already
        // redeemed message and the balance stays at 50.
        Confirm("springgrid");

        Assert.Equal("18602", MessageText);
        Assert.Equal(50d, myRes.instance.mRes.myCoin);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_coupon_whose_coins_are_not_credited_is_not_used_up(int reward)
    {
        // The replacement must match the constant character for character; otherwise the reward
        // silently stays 50.
        Publish(Spring.Replace("\"rewardCoin\": 50", $"\"rewardCoin\": {reward}", StringComparison.Ordinal));

        Confirm("springgrid");

        Assert.Equal(0d, myRes.instance!.mRes.myCoin);
        // No key may be written when nothing was credited, so the player can still use the coupon
        // later.
        Assert.False(lobby.Rules.Store.HasKey(couponCtrl.RedeemedKey));
    }

    [Fact]
    public void A_bad_document_answers_as_a_failed_download_and_keeps_the_redeemed_version()
    {
        // An older version is stored first, so the test can tell an untouched value from one
        // overwritten with 3.
        lobby.Rules.Store.SetInt(couponCtrl.RedeemedKey, 2);
        Publish("""{ "version": 3, "couponNumber": "springgrid" }""");

        Confirm("springgrid");

        Assert.Equal("18604", MessageText);
        Assert.Equal(2, lobby.Rules.Store.GetInt(couponCtrl.RedeemedKey));
        Assert.Equal(0d, myRes.instance!.mRes.myCoin);
    }

    [Fact]
    public void Without_a_network_the_check_says_it_could_not_be_made()
    {
        // Publish is not called, so no coupon source is registered and the check ends in the same
        // message as a failed download.
        Confirm("springgrid");

        Assert.Equal("18604", MessageText);
    }

    [Fact]
    public void An_empty_code_is_refused_without_a_download()
    {
        Publish(Spring);
        Confirm("");

        // The message alone would not tell this from a failed download; the request count shows
        // the source was never asked.
        Assert.Equal(0, source.Requests);
        Assert.Equal("18604", MessageText);
    }

    [Fact]
    public void A_second_confirm_while_the_download_runs_asks_only_once()
    {
        Publish(Spring);
        // Holding the answer keeps the first download pending while the second confirm comes in.
        source.Hold = true;
        lobby.Ui.OnUseCoupon(null, 100);
        code.Text = "springgrid";

        coupon.OnChangeNick();
        coupon.OnChangeNick();
        source.Release();
        lobby.Step(2);

        Assert.Equal(1, source.Requests);
        Assert.Equal(50d, myRes.instance!.mRes.myCoin);
    }

    [Fact]
    public void Opening_the_entry_empties_the_code_typed_last_time()
    {
        code.Text = "leftover";

        lobby.Ui.OnUseCoupon(null, 100);

        Assert.Equal("", code.Text);
    }

    private void Publish(string text)
    {
        source.Text = text;
        // The text is set before the source is registered as a service, and Fetch reads it only
        // when it answers.
        lobby.Runtime.SetService<ICouponSource>(source);
    }

    private string MessageText => ((Label)lobby.Popup.Panel(PopupPanel.Message).Find("Label_Text")!).TextId ?? "";

    private void Confirm(string typed)
    {
        // Opening the entry clears the input, so the code has to be typed after this call. The
        // steps at the end let the answer reach the popup.
        lobby.Ui.OnUseCoupon(null, 100);
        code.Text = typed;
        coupon.OnChangeNick();
        lobby.Step(2);
    }

    private sealed class FixtureSource : ICouponSource
    {
        private Action<CouponFetch>? held;

        public string? Text { get; set; }

        public bool Hold { get; set; }

        public int Requests { get; private set; }

        public void Fetch(Action<CouponFetch> done)
        {
            Requests++;
            if (Hold)
            {
                // Just the latest callback is kept, so a test that expects one request must check
                // the count too.
                held = done;
                return;
            }

            // Without a hold the answer comes back inside the Fetch call itself, before the caller
            // continues.
            done(new CouponFetch(Text, null));
        }

        public void Release() => held?.Invoke(new CouponFetch(Text, null));
    }
}
