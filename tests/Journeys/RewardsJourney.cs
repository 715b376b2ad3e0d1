/*
 * Drives the lobby's reward paths through real button presses and checks what each pays: a mission
 * claim, a gift behind a sponsor video, and a coupon. Each test notes a balance just before the
 * paying step and compares it afterwards, so earlier spending or earning does not count. The
 * helpers at the end type a coupon code, swap in a fixed coupon source, tap the bonus button until
 * a gift appears, and map a gift kind to its panel and balance.
 */
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class RewardsJourney
{
    private const string Tabs = "Main/LobbyHud/MenuBar/Tabs/";
    private const string Missions = "Main/LobbyHud/mainWin/Windows/MissionWin/Body/List/Content/";
    private const string Popup = "Main/PopWin/";
    private const string Coupon = Popup + "Panel29/Dialog/";
    private const string Gift = "Main/PopUpGift/";
    private const string Video = "Main/RewardedVideo";
    /// <summary>
    /// Depends on the order in which the game draws random numbers. If that order changes, the
    /// helper's repeated taps can still reach a gift.
    /// </summary>
    private const ulong GiftOnFirstTapSeed = 9;

    [Fact]
    public void Buying_the_next_car_makes_its_mission_claimable_and_claiming_pays_the_coins_and_opens_the_next_goal()
    {
        // Starts with ample exp so that the purchase below can go through.
        using var game = TestGame.InLobby(exp: 1_000_000_000);
        GameUI.instance.tutorialEnd();
        game.Press("Main/LobbyHud/leftBtn/" + GameUI.CarChangeButton).Advance(1);
        // Entries count from zero, so 1 is the second car. The jump is not animated, so the car is
        // in place when Buy is pressed.
        Canvas(game).Get<ScrollView>("Main/CarWin/Cars").CenterOn(1, animate: false);
        game.Advance(0.5).Press("Main/CarWin/Offer/Btn_Buy").Advance(0.5);
        game.Press(Popup + "Panel10/Dialog/Buttons/Btn_Ok");
        game.WaitUntil(() => Canvas(game).Find("ConfirmWin/Car_Panel") is { VisibleInHierarchy: true }, "the new-car notice");
        game.Advance(0.5).Press("ConfirmWin/Car_Panel/Btn_Ok").Advance(0.5);
        // Read after the purchase and before the claim, so the difference of 10 below is the
        // mission's pay alone.
        var coins = myRes.instance!.mRes.myCoin;

        game.Press(Tabs + "BTN_Mission").Advance(0.5);
        Assert.Equal("100%", game.Text(Missions + "Mission1/Info/Progress/Affact_2"));
        game.Press(Missions + "Mission1/Claim/BTN_Claim").Advance(0.5);

        Assert.Equal(coins + 10, myRes.instance.mRes.myCoin);
        // The same mission slot now holds the next goal, so its progress falls back to zero and
        // its claim button goes.
        Assert.Equal("0%", game.Text(Missions + "Mission1/Info/Progress/Affact_2"));
        Assert.False(Canvas(game).Find(Missions + "Mission1/Claim/BTN_Claim")!.Visible);
        // Compares the text's id, not its wording, so the check does not depend on the language
        // shown.
        Assert.Equal("17101", Canvas(game).Get<Label>(Missions + "Mission1/Info/Label_2").TextId);
    }

    [Fact]
    public void A_gift_from_the_bonus_button_pays_once_the_sponsor_video_has_counted_down()
    {
        // With this seed the first tap of the bonus button holds out a gift rather than an exp burst.
        using var game = TestGame.New(seed: GiftOnFirstTapSeed);
        game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby to be ready");
        var ui = GameUI.instance;
        ui.tutorialEnd();
        OfferFromBonusButton(game);
        // Held in a local because kind and amount are still needed after the popup has closed.
        var offer = ui.giftPopup!.Offer!;

        game.Press(Gift + $"Panel{Panel(offer.Kind)}/Dialog/Buttons/BTN_Yes").Advance(0.5);
        Assert.True(Canvas(game).Find(Video)!.VisibleInHierarchy);
        // Has to be read while the video is still running; once the gift has paid, the gain would
        // come out as zero.
        var before = Balance(offer.Kind);
        game.WaitUntil(() => !ui.giftPopup.IsShowing, "the video to end and the gift to close", RewardedVideoStandIn.LengthSeconds + 2);

        // The training track keeps paying exp per lap while the video runs, so exp may have grown by more.
        var gained = Balance(offer.Kind) - before;
        // An exp gift of 500 passes with a rise of 520, while a coin gift of 5 must raise the
        // balance by exactly 5.
        Assert.True(offer.Kind == GiftKind.Exp ? gained >= offer.Amount : gained == offer.Amount, $"{offer.Kind} rose by {gained}, not {offer.Amount}.");
        Assert.False(Canvas(game).Find(Video)!.VisibleInHierarchy);
    }

    [Fact]
    public void A_coupon_without_a_network_is_refused_plainly_and_back_leaves_the_lobby_as_it_was()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var coins = myRes.instance!.mRes.myCoin;

        // No coupon source is set up here, unlike in the redeeming test, so the code meets the
        // no-network answer.
        GameUI.instance.OnUseCoupon(null, 100);
        game.Advance(0.5);
        Type(game, "SPRINGGRID");
        game.Press(Coupon + "Buttons/Btn_Ok").Advance(0.5);

        Assert.Equal("18604", Canvas(game).Get<Label>(Popup + "Panel26/Dialog/Label_Text").TextId);
        game.Press(Popup + "Panel26/Dialog/Buttons/Btn_Ok").Advance(0.5);
        Assert.False(GameUI.instance.popWin!.IsShowing);
        Assert.Equal(coins, myRes.instance.mRes.myCoin);
    }

    [Fact]
    public void A_published_coupon_pays_once_and_survives_a_restart_as_redeemed()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var coins = myRes.instance!.mRes.myCoin;
        Redeem(game, "springgrid");
        Assert.Equal("x50", game.Text(Popup + "Panel28/Dialog/Reward/Label_Num"));
        game.Press(Popup + "Panel28/Dialog/Buttons/Btn_Ok").Advance(0.5);
        Assert.Equal(coins + 50, myRes.instance.mRes.myCoin);

        // The restart shows that the redemption was stored and not merely remembered by the
        // running game.
        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
        Redeem(game, "springgrid");

        // A different refusal from the no-network one, 18604: the source answers again, but this
        // player has already used the code.
        Assert.Equal("18602", Canvas(game).Get<Label>(Popup + "Panel26/Dialog/Label_Text").TextId);
        // Still a single payment of 50, counted from the balance before the first redemption.
        Assert.Equal(coins + 50, myRes.instance!.mRes.myCoin);
    }

    private static UiCanvas Canvas(TestGame game) => game.Game.Runtime.GetService<UiCanvas>()!;

    /// <summary>Clicks into the coupon box and types, as a player does.</summary>
    private static void Type(TestGame game, string text)
    {
        // The press gives the box focus; without it the typed text would have nowhere to go.
        game.Press(Coupon + "Input");
        game.Game.Runtime.Input.Type(text);
        game.Advance(0.1);
    }

    private static void Redeem(TestGame game, string code)
    {
        // Set on each call, so the source is also in place on the runtime that follows a restart,
        // and before the dialog asks for it.
        GameUI.instance.Runtime.SetService<ICouponSource>(new PublishedCoupon());
        GameUI.instance.OnUseCoupon(null, 100);
        game.Advance(0.5);
        Type(game, code);
        game.Press(Coupon + "Buttons/Btn_Ok").Advance(0.5);
    }

    /// <summary>Presses the bonus button each time it comes out until a tap holds out a gift rather than an exp burst.</summary>
    private static void OfferFromBonusButton(TestGame game)
    {
        var ui = GameUI.instance;
        // Gives up after six taps so that a bonus button that only yields bursts fails the test
        // instead of looping forever.
        for (var tries = 0; tries < 6; tries++)
        {
            var button = ui.mainBTN[GameUI.BonusButtonEntry]!;
            game.WaitUntil(() => button.VisibleInHierarchy, "the bonus button", GameUI.BonusButtonArmSeconds + 5);
            game.Advance(0.5).Press(button.Path).Advance(1);
            if (ui.giftPopup!.IsShowing)
            {
                return;
            }

            // Game time for the exp burst to pass before the button is looked for again.
            game.Advance(3);
        }

        throw new InvalidOperationException("The bonus button never held out a gift.");
    }

    /// <summary>
    /// The last arm catches every kind not named, here and in the balance lookup below, so a new
    /// gift kind needs an arm in both or it is treated as a trophy.
    /// </summary>
    private static int Panel(GiftKind kind) => kind switch
    {
        GiftKind.Exp => popUpGift.ExpPanel,
        GiftKind.Coin => popUpGift.CoinPanel,
        GiftKind.Dollar => popUpGift.DollarPanel,
        GiftKind.Badge => popUpGift.BadgePanel,
        _ => popUpGift.TrophyPanel,
    };

    /// <summary>
    /// Widens each balance to one big-integer type, so that a single subtraction and comparison
    /// serves all kinds.
    /// </summary>
    private static System.Numerics.BigInteger Balance(GiftKind kind) => kind switch
    {
        GiftKind.Exp => GV.bigExp,
        GiftKind.Coin => new System.Numerics.BigInteger(myRes.instance!.mRes.myCoin),
        GiftKind.Dollar => GV.bigDollar,
        GiftKind.Badge => PVPmgr.instance!.pvp.mBadgeCount,
        _ => GV.bigCube,
    };

    private sealed class PublishedCoupon : ICouponSource
    {
        /// <summary>
        /// Answers at once, before returning, so no waiting is needed. The coupon number matches
        /// the typed code, and the reward of 50 is what the popup shows as x50 and the balance
        /// gains.
        /// </summary>
        public void Fetch(Action<CouponFetch> done) => done(new CouponFetch(
            """{ "version": 7, "startTime": "2026-03-01 00:00:00", "endTime": "2026-03-31 00:00:00", "couponNumber": "springgrid", "rewardCoin": 50 }""",
            null));
    }
}
