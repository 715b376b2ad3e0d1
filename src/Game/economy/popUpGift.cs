using System.Collections;
using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>What a gift offer holds out: its kind and amount.</summary>
public enum GiftKind
{
    /// <summary>Coins.</summary>
    Coin,

    /// <summary>Exp.</summary>
    Exp,

    /// <summary>Dollars.</summary>
    Dollar,

    /// <summary>Badges.</summary>
    Badge,

    /// <summary>Trophies.</summary>
    Trophy,
}

/// <summary>A gift offer: its kind and amount.</summary>
public sealed record GiftOffer(GiftKind Kind, BigInteger Amount);

/// <summary>
/// The gift popup: it holds out one small reward for a rewarded video. An offer bar on the accept button
/// drains in three seconds of game time; an offer not accepted by then closes. A video that was shown pays
/// the reward the offer held when it was accepted, so a later offer never changes what an earlier one pays.
/// While an offer shows, its close stands in the back slot; whatever stood there before comes back when the
/// popup has closed.
/// </summary>
public sealed class popUpGift : Component
{
    /// <summary>Number of child panels: exp, coins, dollars, badges, an unused one, trophies.</summary>
    public const int PanelCount = 6;

    /// <summary>Panel of the exp offer.</summary>
    public const int ExpPanel = 0;

    /// <summary>Panel of the coin offer.</summary>
    public const int CoinPanel = 1;

    /// <summary>Panel of the dollar offer.</summary>
    public const int DollarPanel = 2;

    /// <summary>Panel of the badge offer.</summary>
    public const int BadgePanel = 3;

    /// <summary>Panel of the trophy offer.</summary>
    public const int TrophyPanel = 5;

    /// <summary>Game seconds the offer bar takes to drain.</summary>
    public const float OfferSeconds = 3f;

    /// <summary>The popup's opening clip, played backwards to close.</summary>
    public const string OpenClip = "Popup_Gift_1";

    /// <summary>Length of the opening clip in game seconds.</summary>
    public const float OpenClipSeconds = UiTweens.PopSeconds;

    /// <summary>Game seconds after the close before the back slot gets back what the offer displaced.</summary>
    public const float RestoreDelaySeconds = 0.1f;

    /// <summary>Material kind whose ability raises exp and dollar offers.</summary>
    public const int RaiseMaterial = 4125;

    /// <summary>Achievement line that counts trophy gifts among the watched videos.</summary>
    public const int VideoAchievementLine = 7;

    /// <summary>Name of each panel's decline button.</summary>
    public const string BackName = "Back";

    /// <summary>Name of each panel's accept button, which carries the offer bar.</summary>
    public const string AcceptName = "BTN_Yes";

    /// <summary>Path of the offer bar under a panel.</summary>
    public const string BarPath = "BTN_Yes/Bar";

    /// <summary>Path of the amount label under a panel.</summary>
    public const string AmountPath = "Reward/Label_Num";

    private const string OpenRoutine = "bounsAni";
    private const string CloseRoutine = "bounsReverse";

    private UiNode? root;
    private UiNode[] panels = [];
    private Action? closeAction;
    private Action? displaced;

    /// <summary>The six offer bars, one per panel (the unused panel's too).</summary>
    public Image?[] spBar = new Image?[PanelCount];

    /// <summary>Index of the open panel.</summary>
    public int spIndex;

    /// <summary>True while the offer bar drains.</summary>
    public bool bTime;

    /// <summary>Game seconds the offer bar has run.</summary>
    public float xDelta;

    /// <summary>Exp held by the exp offer.</summary>
    public BigInteger mExp;

    /// <summary>Coins held by the coin offer.</summary>
    public int mCoin;

    /// <summary>Dollars held by the dollar offer.</summary>
    public BigInteger mDollar;

    /// <summary>Badges held by the badge offer.</summary>
    public int mBadge;

    /// <summary>Trophies held by the trophy offer.</summary>
    public int mEvo;

    /// <summary>The offer shown last, or null before the first.</summary>
    public GiftOffer? Offer { get; private set; }

    /// <summary>The clip that plays now and its speed, 1 opening and -1 closing; null when still.</summary>
    public (string Clip, float Speed)? Playing { get; private set; }

    /// <summary>Raised when the popup has closed and hidden itself.</summary>
    public event Action? Closed;

    /// <summary>True while the popup shows.</summary>
    public bool IsShowing => root?.Visible ?? false;

    /// <summary>Hands over the popup's root and its six panels, binds their buttons and hides it.</summary>
    public void Bind(UiNode popupRoot, IReadOnlyList<UiNode> panelNodes)
    {
        ArgumentNullException.ThrowIfNull(popupRoot);
        ArgumentNullException.ThrowIfNull(panelNodes);
        if (panelNodes.Count != PanelCount)
        {
            throw new ArgumentException($"The gift popup needs {PanelCount} panels, not {panelNodes.Count}.", nameof(panelNodes));
        }

        root = popupRoot;
        panels = [.. panelNodes];
        for (var i = 0; i < PanelCount; i++)
        {
            var panel = i;
            if (panels[i].Find(BackName) is Button back)
            {
                back.OnClick = OnBack;
            }

            if (panels[i].Find(AcceptName) is Button accept)
            {
                accept.OnClick = () => OnAdView(panel);
            }

            spBar[i] = panels[i].Find(BarPath) as Image;
        }

        HideAll();
    }

    /// <summary>Offers exp, raised by the owned materials of the exp-and-dollar kind.</summary>
    public void bonusExp(BigInteger exp)
    {
        mExp = Raised(exp);
        mCoin = 0;
        mDollar = BigInteger.Zero;
        mBadge = 0;
        Open(ExpPanel, new GiftOffer(GiftKind.Exp, mExp), GameUI.MoneyText(mExp));
    }

    /// <summary>Offers coins.</summary>
    public void bonusCoin(int coins)
    {
        mExp = BigInteger.Zero;
        mCoin = coins;
        mDollar = BigInteger.Zero;
        mBadge = 0;
        Open(CoinPanel, new GiftOffer(GiftKind.Coin, coins), Whole(coins));
    }

    /// <summary>Offers dollars, raised by the owned materials of the exp-and-dollar kind.</summary>
    public void bonusDollar(BigInteger dollars)
    {
        mExp = BigInteger.Zero;
        mCoin = 0;
        mDollar = Raised(dollars);
        mBadge = 0;
        Open(DollarPanel, new GiftOffer(GiftKind.Dollar, mDollar), GameUI.MoneyText(mDollar));
    }

    /// <summary>Offers badges.</summary>
    public void bonusBadge(int badges)
    {
        mExp = BigInteger.Zero;
        mCoin = 0;
        mDollar = BigInteger.Zero;
        mBadge = badges;
        Open(BadgePanel, new GiftOffer(GiftKind.Badge, badges), Whole(badges));
    }

    /// <summary>Offers trophies, which go to the cube total.</summary>
    public void bonusThrophy(int trophies)
    {
        mExp = BigInteger.Zero;
        mCoin = 0;
        mDollar = BigInteger.Zero;
        mBadge = 0;
        mEvo = trophies;
        Open(TrophyPanel, new GiftOffer(GiftKind.Trophy, trophies), Whole(trophies));
    }

    /// <summary>A panel's Back, and the back key: runs and clears the back slot, which closes the offer unpaid.</summary>
    public void OnBack() => GameManager.RunAndClearBack();

    /// <summary>Accept on the exp panel.</summary>
    public void OnAdView0() => OnAdView(ExpPanel);

    /// <summary>Accept on the coin panel.</summary>
    public void OnAdView1() => OnAdView(CoinPanel);

    /// <summary>Accept on the dollar panel.</summary>
    public void OnAdView2() => OnAdView(DollarPanel);

    /// <summary>Accept on the badge panel.</summary>
    public void OnAdView3() => OnAdView(BadgePanel);

    /// <summary>Accept on the trophy panel.</summary>
    public void OnAdView5() => OnAdView(TrophyPanel);

    /// <summary>The opening: plays the clip and, once it has played, fills the open panel's bar.</summary>
    public IEnumerator bounsAni(int panel)
    {
        xDelta = 0f;
        bTime = true;
        Playing = (OpenClip, 1f);
        yield return Wait.Seconds(OpenClipSeconds);
        Playing = null;
        spIndex = panel;
        SetFill(panel, 1f);
    }

    /// <summary>The closing: plays the clip backwards, then hides the popup and its panels.</summary>
    public IEnumerator bounsReverse()
    {
        StopRoutine(OpenRoutine);
        bTime = false;
        Playing = (OpenClip, -1f);
        if (root?.Canvas is not null)
        {
            root.PopOut(null, OpenClipSeconds);
        }

        yield return Wait.Seconds(OpenClipSeconds);
        Playing = null;
        HideAll();
        Closed?.Invoke();
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (!bTime)
        {
            return;
        }

        xDelta += Time.FixedDeltaTime;
        if (xDelta < OfferSeconds)
        {
            SetFill(spIndex, 1f - (xDelta / OfferSeconds));
            return;
        }

        bTime = false;
        SetFill(spIndex, 0f);
        CloseOffer();
    }

    private static BigInteger Raised(BigInteger amount) => amount + GameUI.getPercentage(amount, GameUI.GiftRaiseAbility(RaiseMaterial));

    private static string Whole(int amount) => amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void Grant(int panel, BigInteger exp, int coins, BigInteger dollars, int badges, int trophies)
    {
        var ui = GameUI.instance;
        var hub = AccountManager.instance;
        switch (panel)
        {
            case ExpPanel:
                ui.plusBigExpCount(exp);
                hub.logAnalyticsEvent("OnBounsAdExp", "Exp", 0);
                break;
            case CoinPanel:
                ui.plusCoinNoCounting(coins);
                hub.logAnalyticsEvent("OnBounsCoin", "coin", coins);
                break;
            case DollarPanel:
                ui.plusBigDollarCount(dollars);
                hub.logAnalyticsEvent("OnBounsDollar", "dollar", 0);
                break;
            case BadgePanel:
                ui.plusBagdeCount(badges);
                hub.logAnalyticsEvent("OnBounsbadge", "badge", 0);
                break;
            case TrophyPanel:
                GV.bigCube += trophies;
                GameManager.instance.increaseAchievement(VideoAchievementLine, 0);
                break;
        }
    }

    private void Open(int panel, GiftOffer offer, string amountText)
    {
        Offer = offer;
        if (panels.Length == 0 || root is null)
        {
            return;
        }

        StopRoutine(CloseRoutine);
        if (panels[panel].Find(AmountPath) is Label amount)
        {
            amount.Text = amountText;
        }

        for (var i = 0; i < PanelCount; i++)
        {
            panels[i].Visible = i == panel;
        }

        root.Visible = true;
        root.Alpha = 1f;
        root.Scale = Vector2.One;
        root.BringToFront();
        if (root.Canvas is not null)
        {
            root.Canvas.StopTweens(root);
            panels[panel].PopIn(OpenClipSeconds);
        }

        StartRoutine(OpenRoutine, bounsAni(panel));
        TakeBackSlot();
    }

    /// <summary>The offer's close goes into the back slot; what stood there comes back after the close.</summary>
    private void TakeBackSlot()
    {
        var manager = GameManager.instance;
        closeAction ??= CloseNow;
        if (manager.OnBack != closeAction)
        {
            displaced = manager.OnBack;
        }

        CancelInvoke(nameof(RestoreBackSlot));
        manager.OnBack = closeAction;
    }

    private void OnAdView(int panel)
    {
        if (!IsShowing || Playing is { Speed: < 0f })
        {
            return;
        }

        bTime = false;
        if (GV.mRaceMode != raceMode.trainingRace)
        {
            GV.gHome = true;
        }

        // The amounts are taken now: the video answers later, and an offer that opens meanwhile must not
        // change what this one pays.
        var (exp, coins, dollars, badges, trophies) = (mExp, mCoin, mDollar, mBadge, mEvo);
        ClearAmount(panel);
        var answered = false;
        AccountManager.instance.ViewAdResult(shown =>
        {
            if (answered)
            {
                return;
            }

            answered = true;
            if (shown)
            {
                Grant(panel, exp, coins, dollars, badges, trophies);
            }

            CloseOffer();
        });
    }

    private void ClearAmount(int panel)
    {
        switch (panel)
        {
            case ExpPanel:
                mExp = BigInteger.Zero;
                break;
            case CoinPanel:
                mCoin = 0;
                break;
            case DollarPanel:
                mDollar = BigInteger.Zero;
                break;
            case TrophyPanel:
                mEvo = 0;
                break;
        }
    }

    /// <summary>Closes through the back slot while it holds this offer's close; else closes without touching it.</summary>
    private void CloseOffer()
    {
        if (closeAction is not null && GameManager.instance.OnBack == closeAction)
        {
            GameManager.RunAndClearBack();
            return;
        }

        if (IsShowing)
        {
            CloseNow();
        }
    }

    private void CloseNow()
    {
        bTime = false;
        StartRoutine(CloseRoutine, bounsReverse());
        Invoke(nameof(RestoreBackSlot), RestoreBackSlot, RestoreDelaySeconds);
    }

    private void RestoreBackSlot()
    {
        var manager = GameManager.instance;
        if (manager.OnBack is null)
        {
            manager.OnBack = displaced;
        }

        displaced = null;
    }

    private void SetFill(int panel, float fill)
    {
        if (panel >= 0 && panel < spBar.Length && spBar[panel] is { } bar)
        {
            bar.FillAmount = fill;
        }
    }

    private void HideAll()
    {
        foreach (var panel in panels)
        {
            panel.Visible = false;
        }

        if (root is not null)
        {
            root.Visible = false;
        }
    }
}
