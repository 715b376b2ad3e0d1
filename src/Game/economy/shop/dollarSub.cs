using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

// The tab keeps the name the shop window and its layout know it by.
#pragma warning disable CS8981
/// <summary>
/// The shop's dollar tab: rewarded videos and coins turned into exp, dollars, badges and the two video-only
/// timed items. The amounts follow the lap amount, so they grow with the player; each video has a cool-down
/// shown on its button.
/// </summary>
public sealed class dollarSub : Component
#pragma warning restore CS8981
{
    /// <summary>Row of the video that pays exp.</summary>
    public const int VideoExpRow = 0;

    /// <summary>Row of the coin trade for exp.</summary>
    public const int CoinExpRow = 1;

    /// <summary>Row of the video that pays dollars.</summary>
    public const int VideoDollarRow = 2;

    /// <summary>Row of the video that starts the no-wear item.</summary>
    public const int NoWearVideoRow = 3;

    /// <summary>Row of the video that starts the automatic-tapping item.</summary>
    public const int AutoTapVideoRow = 4;

    /// <summary>Row of the coin trade for badges.</summary>
    public const int BadgeRow = 5;

    /// <summary>Number of offers.</summary>
    public const int Rows = 6;

    /// <summary>Badges per purchase.</summary>
    public const int BADGE_COUNT = 200;

    /// <summary>Coin price of the badges.</summary>
    public const int BADGE_COIN = 100;

    private const int VideoExpShopRow = 6100;
    private const int CoinExpShopRow = 6101;
    private const int VideoDollarShopRow = 6102;
    private const int NoWearShopRow = 6103;
    private const int AutoTapShopRow = 6104;

    /// <summary>The six offers in row order.</summary>
    public DollarOfferRow[] btns = [.. Enumerable.Range(0, Rows).Select(static _ => new DollarOfferRow())];

    /// <summary>Coin price of the coin trade for exp.</summary>
    public int mCoin;

    /// <summary>The lap amount at the last refresh.</summary>
    public BigInteger rewardExp;

    /// <summary>The dollars of the dollar video at the last refresh.</summary>
    public BigInteger rewardDollar;

    /// <summary>Whether the cool-down of the exp video runs.</summary>
    public bool bTimeCheck;

    /// <summary>Whether the cool-down of the dollar video runs.</summary>
    public bool bTimeCheck2;

    /// <summary>Whether the cool-down of the no-wear video runs.</summary>
    public bool bTimeCheck3;

    /// <summary>Whether the cool-down of the automatic-tapping video runs.</summary>
    public bool bTimeCheck4;

    /// <summary>The time left that the last countdown step computed.</summary>
    public TimeSpan cTime;

    /// <summary>The tab's panel; its countdowns run only while it shows.</summary>
    public UiNode? panel;

    private static readonly int[] CountdownOrder = [VideoDollarRow, NoWearVideoRow, AutoTapVideoRow, VideoExpRow];

    private bool started;

    private static GameUI Ui => GameUI.instance;

    private static Account Account => ShopRecords.Account;

    /// <summary>The exp of the video offer at the last refresh.</summary>
    public BigInteger VideoExp => ShopFormulas.LapsOfExp(rewardExp, GameUI.ShopExpPercent(), ShopFormulas.VideoExpLaps);

    /// <summary>The exp of the coin trade at the last refresh.</summary>
    public BigInteger CoinExp => ShopFormulas.LapsOfExp(rewardExp, GameUI.ShopExpPercent(), ShopFormulas.CoinExpLaps);

    /// <summary>Writes the amounts, which follow the lap amount, and enables the coin trades the coins can pay.</summary>
    public void checkShop()
    {
        EnsureStarted();
        rewardExp = Ui.totalLabDollarBig();
        UpgradeRow.Write(btns[VideoExpRow].reward, GameUI.MoneyText(VideoExp));
        UpgradeRow.Write(btns[CoinExpRow].reward, GameUI.MoneyText(CoinExp));
        mCoin = shopStorage.Get(CoinExpShopRow).Up_Unit_Ratio;
        UpgradeRow.Write(btns[CoinExpRow].price, mCoin.ToString("N0", CultureInfo.CurrentCulture));
        rewardDollar = Ui.adDollarPlus();
        UpgradeRow.Write(btns[VideoDollarRow].reward, GameUI.MoneyText(rewardDollar));
        UpgradeRow.Write(btns[BadgeRow].price, BADGE_COIN.ToString(CultureInfo.InvariantCulture));
        UpgradeRow.Write(btns[BadgeRow].reward, BADGE_COUNT.ToString(CultureInfo.InvariantCulture));
        CheckCoinTrades();
    }

    /// <summary>The tab is opened: the amounts are written and each video shows its cool-down or is ready.</summary>
    public void initWin()
    {
        checkShop();
        foreach (var row in new[] { VideoExpRow, VideoDollarRow, NoWearVideoRow, AutoTapVideoRow })
        {
            var cooling = CoolDownEnd(row) != 0;
            SetShown(btns[row].time, cooling);
            SetInteractable(btns[row].buy, !cooling);
            SetShown(btns[row].icon_product, !cooling);
            SetFlag(row, cooling);
        }
    }

    /// <summary>An offer's button, 0 to 5.</summary>
    public void OnBuy(int row)
    {
        switch (row)
        {
            case CoinExpRow:
                Ui.OnUseCoin(yes => TradeCoins(yes, () => mCoin, () => Ui.plusBigExpCount(CoinExp)), 0);
                break;
            case BadgeRow:
                Ui.OnUseCoin(yes => TradeCoins(yes, static () => BADGE_COIN, static () => Ui.plusBagdeCount(BADGE_COUNT)), 0);
                break;
            case VideoExpRow or VideoDollarRow or NoWearVideoRow or AutoTapVideoRow:
                SetInteractable(btns[row].buy, false);
                AccountManager.instance.ViewAdResult(watched => VideoAnswered(row, watched));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(row), row, "The dollar tab has offers 0 to 5.");
        }
    }

    /// <inheritdoc/>
    protected override void FixedUpdate()
    {
        if (!started || !(panel?.VisibleInHierarchy ?? true))
        {
            return;
        }

        foreach (var row in CountdownOrder)
        {
            if (!Flag(row))
            {
                continue;
            }

            cTime = TimedItemRules.Remaining(CoolDownEnd(row));
            if (TimedItemRules.IsRunning(cTime))
            {
                UpgradeRow.Write(btns[row].time, TimedItemRules.CountdownText(cTime));
                continue;
            }

            SetFlag(row, false);
            SetShown(btns[row].icon_product, true);
            SetShown(btns[row].time, false);
            SetCoolDownEnd(row, 0);
            SetInteractable(btns[row].buy, true);
            if (row == NoWearVideoRow)
            {
                GV.buyedItem[GameManager.FirstVideoItemSlot] = 0f;
            }
            else if (row == AutoTapVideoRow)
            {
                GV.buyedItem[GameManager.SecondVideoItemSlot] = 0f;
            }
        }
    }

    private static void SetInteractable(UiNode? node, bool interactable)
    {
        if (node is not null)
        {
            node.Interactable = interactable;
        }
    }

    private static long CoolDownEnd(int row) => row switch
    {
        VideoExpRow => Account.lastViewAdTimeExp,
        VideoDollarRow => Account.lastViewAdTimeDollar,
        NoWearVideoRow => Account.lastViewAd1Time,
        _ => Account.lastViewAd2Time,
    };

    private static void SetCoolDownEnd(int row, long stamp)
    {
        switch (row)
        {
            case VideoExpRow:
                Account.lastViewAdTimeExp = stamp;
                break;
            case VideoDollarRow:
                Account.lastViewAdTimeDollar = stamp;
                break;
            case NoWearVideoRow:
                Account.lastViewAd1Time = stamp;
                break;
            default:
                Account.lastViewAd2Time = stamp;
                break;
        }
    }

    private static int ShopRowOf(int row) => row switch
    {
        VideoExpRow => VideoExpShopRow,
        VideoDollarRow => VideoDollarShopRow,
        NoWearVideoRow => NoWearShopRow,
        _ => AutoTapShopRow,
    };

    private static long StampIn(int seconds) => GameClock.ToStamp(GameClock.LocalNow().AddSeconds(seconds));

    /// <summary>
    /// Starts a video's timed item unless the paid item of the same kind runs longer; the paid item then
    /// keeps running and the video's item end is still written.
    /// </summary>
    private static void StartVideoItem(int row, shopStorage.Item shop)
    {
        var (paidSlot, videoSlot, countdown) = row == NoWearVideoRow
            ? (0, GameManager.FirstVideoItemSlot, GameManager.FirstVideoItemCountdown)
            : (2, GameManager.SecondVideoItemSlot, GameManager.SecondVideoItemCountdown);
        var itemEnd = StampIn(shop.Item_Stat);
        if (row == NoWearVideoRow)
        {
            Account.lastViewAd1ItemTime = itemEnd;
        }
        else
        {
            Account.lastViewAd2ItemTime = itemEnd;
        }

        var paidEnd = ShopRecords.Career.lastItemTime[paidSlot];
        var paidEndsFirst = paidEnd == 0
            || AccountManager.converterTimeStamp(paidEnd) < GameClock.LocalNow().AddSeconds(shop.Item_Stat);
        if (GV.buyedItem[paidSlot] == 0f || paidEndsFirst)
        {
            GV.buyedItem[videoSlot] = 1f;
            Ui.setItemClear(countdown);
        }
    }

    private bool Flag(int row) => row switch
    {
        VideoExpRow => bTimeCheck,
        VideoDollarRow => bTimeCheck2,
        NoWearVideoRow => bTimeCheck3,
        _ => bTimeCheck4,
    };

    private void SetFlag(int row, bool value)
    {
        switch (row)
        {
            case VideoExpRow:
                bTimeCheck = value;
                break;
            case VideoDollarRow:
                bTimeCheck2 = value;
                break;
            case NoWearVideoRow:
                bTimeCheck3 = value;
                break;
            default:
                bTimeCheck4 = value;
                break;
        }
    }

    private void EnsureStarted()
    {
        if (started)
        {
            return;
        }

        started = true;
        for (var row = 0; row < Rows; row++)
        {
            var offer = row;
            if (btns[row].buy is { } buy)
            {
                buy.OnClick = () => OnBuy(offer);
            }
        }
    }

    private void CheckCoinTrades()
    {
        SetInteractable(btns[CoinExpRow].buy, ShopRecords.Coins - mCoin > 0);
        SetInteractable(btns[BadgeRow].buy, ShopRecords.Coins - BADGE_COIN > 0);
    }

    /// <summary>A coin trade pays only while the coins still exceed its price when the yes arrives.</summary>
    private void TradeCoins(bool yes, Func<int> price, Action grant)
    {
        var coins = price();
        if (yes && ShopRecords.Coins - coins > 0)
        {
            grant();
            Ui.minusCoinNoCounting(coins);
            ShopRecords.Analytics("OnShopDollar", "CoinToDolar");
        }

        CheckCoinTrades();
    }

    private void VideoAnswered(int row, bool watched)
    {
        // A video pays once per cool-down, however often its answer arrives.
        if (!watched || CoolDownEnd(row) != 0)
        {
            SetInteractable(btns[row].buy, CoolDownEnd(row) == 0);
            return;
        }

        var shop = shopStorage.Get(ShopRowOf(row));
        SetCoolDownEnd(row, StampIn(shop.Item_Period));
        SetFlag(row, true);
        SetShown(btns[row].icon_product, false);
        SetShown(btns[row].time, true);
        UpgradeRow.Write(btns[row].time, TimedItemRules.CountdownText(TimedItemRules.Remaining(CoolDownEnd(row))));
        SetInteractable(btns[row].buy, false);
        switch (row)
        {
            case VideoExpRow:
                Ui.plusBigExpCount(VideoExp);
                break;
            case VideoDollarRow:
                Ui.plusBigDollarCount(rewardDollar);
                break;
            default:
                StartVideoItem(row, shop);
                break;
        }

        Ui.CountWatchedVideo();
        ShopRecords.Analytics("OnShopDollar", shop.ID);
    }
}
