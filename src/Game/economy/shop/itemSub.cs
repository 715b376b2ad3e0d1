using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

// The tab keeps the name the shop window and its layout know it by.
#pragma warning disable CS8981
/// <summary>
/// The shop's item tab: the four timed items bought for coins, with their countdowns while they run, the
/// seven coin items bought level by level, and a badge offer. Every purchase is confirmed in the popup and
/// is paid only while the balance still covers its price when the yes arrives.
/// </summary>
public sealed class itemSub : Component
#pragma warning restore CS8981
{
    /// <summary>Number of coin items.</summary>
    public const int CoinItems = 7;

    /// <summary>Shop row of the first coin item.</summary>
    public const int FirstCoinItemRow = 6400;

    /// <summary>Coins the badge offer charges, the price its confirmation shows.</summary>
    public const int BadgePrice = 10;

    /// <summary>Badges the badge offer grants: the dollar tab's rate of two badges a coin.</summary>
    public const int BadgeGrant = 20;

    /// <summary>The badge offer is open to a player with more coins than this.</summary>
    public const int BadgeCoinsNeeded = 100;

    /// <summary>Coin items whose level changes the event limits and cool-downs: 2 to 6.</summary>
    private const int FirstEventItem = 2;

    private const int TimedItems = GameManager.TimedShopItems;

    /// <summary>The four timed items, shop rows 6000 to 6003.</summary>
    public TimedItemRow[] btns = [.. Enumerable.Range(0, TimedItems).Select(static _ => new TimedItemRow())];

    /// <summary>The seven coin items, shop rows 6400 to 6406.</summary>
    public UpgradeRow[] btnsItem = [.. Enumerable.Range(0, CoinItems).Select(static _ => new UpgradeRow())];

    /// <summary>The gain of one more level, on each coin item's buy button.</summary>
    public Label?[] lbAdd = new Label?[CoinItems];

    /// <summary>The badge count.</summary>
    public Label? lbBadge;

    /// <summary>The badge offer's button.</summary>
    public Button? badageObj;

    /// <summary>Whether each timed item's countdown runs.</summary>
    public bool[] bTimeChk = new bool[TimedItems];

    /// <summary>Each running timed item's end.</summary>
    public DateTime[] adTime = new DateTime[TimedItems];

    /// <summary>The time left that the last countdown step computed.</summary>
    public TimeSpan cTime;

    /// <summary>The tab's panel; its countdowns run only while it shows.</summary>
    public UiNode? panel;

    private bool started;

    private static GameUI Ui => GameUI.instance;

    /// <summary>The coin item records, entry i for shop row 6400 + i.</summary>
    private static List<coinItemInfo> Items => ShopRecords.Resources.listCoinItem;

    /// <summary>The tab is opened: timed items show their countdown or their buy button, and every price is checked.</summary>
    public void initWin()
    {
        EnsureStarted();
        var ends = ShopRecords.Career.lastItemTime;
        for (var i = 0; i < TimedItems; i++)
        {
            var running = ends[i] != 0;
            SetShown(btns[i].countdown, running);
            SetShown(btns[i].buy, !running);
            bTimeChk[i] = running;
            if (running)
            {
                adTime[i] = AccountManager.converterTimeStamp(ends[i]);
            }
            else
            {
                GV.buyedItem[i] = 0f;
            }
        }

        checkCoinBtn();
    }

    /// <summary>Enables what the coins can pay for: timed items at their price or more, coin items and the badge offer above it.</summary>
    public void checkCoinBtn()
    {
        for (var i = 0; i < TimedItems; i++)
        {
            var price = TimedPrice(i);
            var affordable = ShopRecords.Coins - price >= 0;
            if (btns[i].buy is { Visible: true } buy)
            {
                buy.Interactable = affordable;
            }

            btns[i].price?.Show(Number(price), affordable);
        }

        for (var i = 0; i < CoinItems; i++)
        {
            checkCoin2Status(i, false);
        }

        UpgradeRow.Write(lbBadge, Number(PVPmgr.instance?.pvp.mBadgeCount ?? 0));
        if (badageObj is not null)
        {
            badageObj.Interactable = GameUI.checkCoin(BadgeCoinsNeeded);
            (badageObj as IPriceTag)?.Show(Number(BadgePrice), badageObj.Interactable);
        }
    }

    /// <summary>
    /// Shows coin item <paramref name="idx"/>; with <paramref name="b"/> it first gains a level, which is
    /// stored and saved. A level above the cap is clamped and the buy button gives way to the limit mark.
    /// </summary>
    public void checkCoin2Status(int idx, bool b)
    {
        var row = CoinItemRow(idx);
        var item = Items[idx];
        var widgets = btnsItem[idx];
        if (b)
        {
            item.itemLv += 1;
        }

        item.itemLv = ShopFormulas.ClampLevel(item.itemLv, row.Upgrade_MAX);
        item.itemUp = ShopFormulas.CoinItemEffect(row.Item_Add, item.itemLv);
        var cap = Math.Max(row.Upgrade_MAX, 1);
        var belowCap = widgets.SetGauge((float)item.itemLv / cap, (float)(item.itemLv + 1) / cap);
        UpgradeRow.Write(widgets.level, "LV" + Number(item.itemLv));
        UpgradeRow.Write(widgets.bonus, ShopFormulas.EffectText(idx, item.itemUp, item.itemLv));
        if (b)
        {
            ItemLevelChanged(idx, item);
        }

        if (belowCap)
        {
            var price = ShopFormulas.CoinItemPrice(row.Up_Unit_Ratio, item.itemLv);
            widgets.SetPrice(Number(price), GameUI.checkCoin(price));
        }
    }

    /// <summary>A timed item's buy button (0 to 3): asks, then starts the item and takes its price.</summary>
    public void OnBuy(int slot)
    {
        if (btns[slot].buy is { } buy)
        {
            buy.Interactable = false;
        }

        Ui.OnUseCoin(yes => BuyTimedItem(yes, slot), 0);
    }

    /// <summary>A coin item's buy button (0 to 6): asks, then takes the price shown and adds a level.</summary>
    public void OnBuyItem(int idx)
    {
        var row = CoinItemRow(idx);
        var level = Items[idx].itemLv;
        if (level >= row.Upgrade_MAX)
        {
            return;
        }

        var price = ShopFormulas.CoinItemPrice(row.Up_Unit_Ratio, level);
        Ui.OnUseCoin(yes => BuyItemLevel(yes, idx, price), price);
    }

    /// <summary>The badge offer: asks at its price of 10 coins, then grants 20 badges.</summary>
    public void OnBuyBadge() => Ui.OnBadgeBuy(BuyBadges, BadgePrice);

    /// <inheritdoc/>
    protected override void FixedUpdate()
    {
        if (!started || !(panel?.VisibleInHierarchy ?? true))
        {
            return;
        }

        for (var i = 0; i < TimedItems; i++)
        {
            if (!bTimeChk[i])
            {
                continue;
            }

            cTime = adTime[i] - GameClock.LocalNow();
            if (TimedItemRules.IsRunning(cTime))
            {
                UpgradeRow.Write(btns[i].time, TimedItemRules.CountdownText(cTime));
                continue;
            }

            bTimeChk[i] = false;
            SetShown(btns[i].countdown, false);
            ShopRecords.Career.lastItemTime[i] = 0;
            GV.buyedItem[i] = 0f;
            SetShown(btns[i].buy, true);
            checkCoinBtn();
        }
    }

    private static shopStorage.Item TimedRow(int slot) => shopStorage.Get(GameManager.FirstTimedItemRow + slot);

    private static int TimedPrice(int slot) => TimedRow(slot).Up_Unit_Ratio;

    private static shopStorage.Item CoinItemRow(int idx) => shopStorage.Get(FirstCoinItemRow + idx);

    private static string Number(double amount) => amount.ToString("N0", CultureInfo.CurrentCulture);

    private static void ItemLevelChanged(int idx, coinItemInfo item)
    {
        switch (idx)
        {
            case 1:
                GV.gTapEpic1 = (item.itemUp * 0.1f) + 1f;
                break;
            case 2:
                GV.gTapEpic2 = 0f;
                break;
        }

        myRes.instance?.SaveMyResource();
    }

    private void EnsureStarted()
    {
        if (started)
        {
            return;
        }

        started = true;
        for (var i = 0; i < TimedItems; i++)
        {
            var slot = i;
            if (btns[i].buy is { } buy)
            {
                buy.OnClick = () => OnBuy(slot);
            }

            UpgradeRow.Write(btns[i].affect, ShopFormulas.Duration(TimedRow(i).Item_Period));
        }

        for (var i = 0; i < CoinItems; i++)
        {
            var idx = i;
            if (btnsItem[i].button is { } buy)
            {
                buy.OnClick = () => OnBuyItem(idx);
            }

            UpgradeRow.Write(lbAdd[i], ShopFormulas.GainText(i, CoinItemRow(i).Item_Add));
        }

        if (badageObj is not null)
        {
            badageObj.OnClick = OnBuyBadge;
        }
    }

    private void BuyTimedItem(bool yes, int slot)
    {
        var row = TimedRow(slot);

        // Bought once while it is not running, and only while the coins still cover the price.
        if (yes && !bTimeChk[slot] && ShopRecords.Coins - row.Up_Unit_Ratio >= 0)
        {
            SetShown(btns[slot].buy, false);
            SetShown(btns[slot].countdown, true);
            var end = GameClock.LocalNow().AddSeconds(row.Item_Period);
            ShopRecords.Career.lastItemTime[slot] = GameClock.ToStamp(end);
            adTime[slot] = end;
            bTimeChk[slot] = true;
            GV.buyedItem[slot] = row.Item_Stat * GameManager.ItemStatScale;
            UpgradeRow.Write(btns[slot].time, TimedItemRules.CountdownText(end - GameClock.LocalNow()));
            Ui.setItemClear(slot);
            Ui.minusCoinNoCounting(row.Up_Unit_Ratio);
            ShopRecords.Analytics("OnShopItem", row.ID);
        }

        checkCoinBtn();
    }

    private void BuyItemLevel(bool yes, int idx, int price)
    {
        if (!yes || Items[idx].itemLv >= CoinItemRow(idx).Upgrade_MAX || ShopRecords.Coins - price < 0)
        {
            return;
        }

        Ui.minusCoinNoCounting(price);
        checkCoin2Status(idx, true);
        if (idx >= FirstEventItem)
        {
            Ui.EventLimitsFollowItems();
        }

        checkCoinBtn();
        ShopRecords.Analytics("OnShopItem", CoinItemRow(idx).ID);
    }

    private void BuyBadges(bool yes)
    {
        if (yes && GameUI.checkCoin(BadgeCoinsNeeded))
        {
            Ui.minusCoinNoCounting(BadgePrice);
            Ui.plusBagdeCount(BadgeGrant);
        }

        checkCoinBtn();
    }
}
