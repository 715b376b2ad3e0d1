using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

// The window keeps the name the PVP lobby knows it by.
#pragma warning disable CS8981
/// <summary>
/// The PVP car inventory: the owned cars with the main car chosen among them, the bronze, silver and gold car
/// boxes, extra inventory slots, and the merge page. Drawn cars join the PVP profile; nothing here saves it,
/// the game's save points do.
/// </summary>
public sealed partial class invenWinCtrl : Component
#pragma warning restore CS8981
{
    /// <summary>The most inventory slots a player can own.</summary>
    public const int INVEN_CAR_COUNT = 20;

    /// <summary>Inventory slots of a new player.</summary>
    public const int StartInventory = 5;

    /// <summary>Coin price of one more inventory slot.</summary>
    public const int InventorySlotCoins = 450;

    /// <summary>Page of the owned cars.</summary>
    public const int OwnedPage = 0;

    /// <summary>Page of the gold box.</summary>
    public const int GoldPage = 3;

    /// <summary>Page of merging, reached from the owned cars.</summary>
    public const int MergePage = 4;

    /// <summary>The box prices are this fraction of the rewarded-video offers.</summary>
    private const int BoxPriceDivisor = 5;

    /// <summary>Badges per coin of a gold car's price.</summary>
    private const float BadgesPerCoin = 0.01f * 300f;

    /// <summary>Bronze box price in exp.</summary>
    public BigInteger BRONZE_BUY_EXP;

    /// <summary>Silver box price in dollars.</summary>
    public BigInteger SILVER_BUY_DOLLAR;

    /// <summary>Coin price of the chosen gold car.</summary>
    public int GOLD_BUY_COIN = 50;

    /// <summary>Badge price of the chosen gold car.</summary>
    public int GOLD_BUY_BADGE;

    /// <summary>Car id of the chosen gold car; 0 while none is chosen.</summary>
    public int GoldCarIndex;

    /// <summary>List index of the car centred on the owned page, and the merge target.</summary>
    public int selectCarIndex;

    /// <summary>The lobby's popups and refreshes.</summary>
    public IPvpCollectionHost? host;

    /// <summary>The five pages: owned, bronze, silver, gold, merge.</summary>
    public UiNode?[] pages = new UiNode?[5];

    /// <summary>The four tab buttons.</summary>
    public Button?[] tabs = new Button?[4];

    /// <summary>The owned carousel, null until built.</summary>
    public ScrollView? invenScroll;

    /// <summary>Makes the owned carousel under a page.</summary>
    public Func<UiNode, ScrollView>? makeOwnedList;

    /// <summary>Makes an owned slot for a list index.</summary>
    public Func<int, UiNode>? makeOwnedSlot;

    /// <summary>The gold carousel.</summary>
    public ScrollView? goldScroll;

    /// <summary>Buttons of the owned page.</summary>
    public Button? btnSelect, btnCompose;

    /// <summary>Buttons of the boxes.</summary>
    public Button? btnBronzeBuy, btnSilverBuy, btnGoldBuy, btnGoldBuyBadge, btnGoldCashBuy;

    /// <summary>The inventory expansion button.</summary>
    public Button? invenPlus;

    /// <summary>The car count, and count over size.</summary>
    public Label? lbCarNum, lbCarCount;

    /// <summary>The class chances of the gold page, hidden for cash cars.</summary>
    public UiNode? classGage;

    /// <summary>The marker shown while no car is owned.</summary>
    public UiNode? emptyObj;

    /// <summary>Told which page shows after a page switch, so that the tab bar and the page's pictures follow.</summary>
    public Action<int>? pageShown;

    private bool bound;

    private static pvpAccount Profile => PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The PVP profile is not loaded.");

    private static OtherClass Other => OtherManger.instance?.other ?? throw new InvalidOperationException("The other record is not loaded.");

    /// <summary>The inventory size; a stored 0 counts as the start size.</summary>
    public static int InventorySize
    {
        get
        {
            if (Other.otherIntValue01 == 0)
            {
                Other.otherIntValue01 = StartInventory;
            }

            return Other.otherIntValue01;
        }
    }

    /// <summary>Opens the window on its owned page.</summary>
    public void OnInit()
    {
        if (!bound)
        {
            bound = true;
            for (var i = 0; i < tabs.Length; i++)
            {
                var page = i;
                if (tabs[i] is { } tab)
                {
                    tab.OnClick = () => OnMainButton(page);
                }
            }

            Bind(btnSelect, OnSelect);
            Bind(btnCompose, OnCompose);
            Bind(btnBronzeBuy, OnBronzeBuy);
            Bind(btnSilverBuy, OnSliverBuy);
            Bind(btnGoldBuy, OnGoldBuy);
            Bind(btnGoldBuyBadge, OnGoldBuyBadge);
            Bind(btnGoldCashBuy, OnGoldCashBuy);
            Bind(invenPlus, OnInvenPlus);
            BindMerge();
            if (goldScroll is { } gold)
            {
                gold.OnCenteredChanged = i => changeGoldValue(NameAt(gold, i));
            }

            RefreshCounts();
        }

        OnMainButton(OwnedPage);
        DropMergeList();
        Shown(emptyObj, Profile.mListPVP.Count == 0);
    }

    /// <summary>Sets the box prices from the rewarded-video offers; once per PVP lobby start.</summary>
    public void ResourceGet()
    {
        SILVER_BUY_DOLLAR = GameUI.instance.adDollarPlus() / BoxPriceDivisor;
        BRONZE_BUY_EXP = GameUI.instance.adExpPlus() / BoxPriceDivisor;
        Price(btnSilverBuy, GameUI.MoneyText(SILVER_BUY_DOLLAR));
        Price(btnBronzeBuy, GameUI.MoneyText(BRONZE_BUY_EXP));
        GOLD_BUY_COIN = 0;
    }

    /// <summary>Drops the owned list so the next showing rebuilds it.</summary>
    public void OnRestartInfo() => DropOwnedList();

    /// <summary>Shows one page and switches the others off.</summary>
    public void OnMainButton(int page)
    {
        Shown(pages[MergePage], false);
        for (var i = 0; i < tabs.Length; i++)
        {
            Shown(tabs[i], true);
            SetEnabled(tabs[i], i != page);
            Shown(pages[i], i == page);
        }

        switch (page)
        {
            case OwnedPage:
                ShowOwned();
                break;
            case PvpBoxDraw.Bronze + 1:
                SetEnabled(btnBronzeBuy, GameUI.checkBigExp(BRONZE_BUY_EXP));
                break;
            case PvpBoxDraw.Silver + 1:
                SetEnabled(btnSilverBuy, GameUI.checkBigDollar(SILVER_BUY_DOLLAR));
                break;
            case GoldPage:
                OnInitGold();
                break;
        }

        pageShown?.Invoke(page);
    }

    /// <summary>The owned carousel reports the slot that reached its centre.</summary>
    public void changeCarInvenValue(string name)
    {
        if (!int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) || index < 0 || index >= Profile.mListPVP.Count)
        {
            return;
        }

        Shown(btnSelect, index != Profile.pvpMainCarIndex && Profile.mListPVP.Count > 1);
        Shown(btnCompose, Profile.mListPVP[index].carClass < PvpClasses.SS && Profile.mListPVP.Count > 1);
        selectCarIndex = index;
    }

    /// <summary>Makes the centred car the main car.</summary>
    public void OnSelect()
    {
        if (selectCarIndex < 0 || selectCarIndex >= Profile.mListPVP.Count)
        {
            return;
        }

        Profile.pvpMainCarIndex = selectCarIndex;
        RefreshMainMarkers();
        Shown(btnSelect, false);
        MainCarChanged?.Invoke();
        host?.ElevatorLobbyCarCheck();
        host?.CarInfoStatus();
    }

    /// <summary>Raised after the main car changed, so that the upgrade window shows it.</summary>
    public event Action? MainCarChanged;

    /// <summary>Buys a bronze box for exp.</summary>
    public void OnBronzeBuy() => BuyBox(PvpBoxDraw.Bronze, btnBronzeBuy, static w => GameUI.checkBigExp(w.BRONZE_BUY_EXP), static w => GameUI.instance.TryPayExp(w.BRONZE_BUY_EXP));

    /// <summary>Buys a silver box for dollars.</summary>
    public void OnSliverBuy() => BuyBox(PvpBoxDraw.Silver, btnSilverBuy, static w => GameUI.checkBigDollar(w.SILVER_BUY_DOLLAR), static w => GameUI.instance.TryPayDollars(w.SILVER_BUY_DOLLAR));

    /// <summary>Buys the chosen gold car for coins.</summary>
    public void OnGoldBuy() => BuyGold(static w => GameUI.checkCoin(w.GOLD_BUY_COIN), static w => GameUI.instance.TryPayCoins(w.GOLD_BUY_COIN));

    /// <summary>Buys the chosen gold car for badges.</summary>
    public void OnGoldBuyBadge() => BuyGold(static w => BadgesSuffice(w.GOLD_BUY_BADGE), static w =>
    {
        if (!BadgesSuffice(w.GOLD_BUY_BADGE))
        {
            return false;
        }

        GameUI.instance.minusBagdeCount(w.GOLD_BUY_BADGE);
        return true;
    });

    /// <summary>Buys the chosen cash car through the store; a paid car is always delivered.</summary>
    public void OnGoldCashBuy()
    {
        if (InventoryFull() || !PvpBoxDraw.IsCashCar(GoldCarIndex))
        {
            return;
        }

        var car = GoldCarIndex;
        AccountManager.instance.googleCashPurchase(
            paid =>
            {
                if (!paid)
                {
                    GameUI.instance.cashResult(false);
                    return;
                }

                AccountManager.instance.audio?.playComplete();

                // The car was paid for, so it is the player's whatever the box question answers, and it is
                // stored at once like every credited purchase; yes only decides whether its opening is shown.
                AddCar(PvpBoxDraw.Gold, car);
                PVPmgr.instance?.savePVPInfo();
                host?.OnGaCha(PvpBoxDraw.Gold, car, static _ => { });
            },
            CashProductId(car));
    }

    /// <summary>The store product of a cash car: "mgr.c", the car id and "1".</summary>
    public static string CashProductId(int carId) => "mgr.c" + carId.ToString(CultureInfo.InvariantCulture) + "1";

    /// <summary>Offers one more inventory slot.</summary>
    public void OnInvenPlus()
    {
        if (InventorySize >= INVEN_CAR_COUNT)
        {
            return;
        }

        host?.OnInvenPlusPop(
            yes =>
            {
                if (!yes || InventorySize >= INVEN_CAR_COUNT || !GameUI.instance.TryPayCoins(InventorySlotCoins))
                {
                    return;
                }

                Other.otherIntValue01 = InventorySize + 1;
                RefreshCounts();
            },
            InventorySlotCoins);
    }

    /// <summary>Draws a car from a box, appends it to the owned cars and returns it.</summary>
    public PVPCarInfo AddCar(int mode, int goldCar = 0)
    {
        var career = myAccount.instance?.account.mInfo ?? throw new InvalidOperationException("The career record is not loaded.");
        var car = PvpBoxDraw.Draw(Runtime.Random, Runtime.Log, mode, goldCar, career.mCarList.Count);
        Profile.mListPVP.Add(car);
        if (Profile.mListPVP.Count == 1)
        {
            Profile.pvpMainCarIndex = 0;
            MainCarChanged?.Invoke();
            host?.ElevatorLobbyCarCheck();
            host?.CarInfoStatus();
        }

        DropOwnedList();
        RefreshCounts();
        Shown(emptyObj, false);
        return car;
    }

    /// <summary>Readies the gold carousel: each slot named by its car id, none chosen.</summary>
    public void OnInitGold()
    {
        if (goldScroll is { } gold)
        {
            for (var i = 0; i < gold.Content.Children.Count; i++)
            {
                gold.Content.Children[i].Name = (GV.minCarId + i).ToString("D2", CultureInfo.InvariantCulture);
            }
        }

        GoldCarIndex = 0;
        SetEnabled(btnGoldBuy, false);
        SetEnabled(btnGoldBuyBadge, false);
        Shown(btnGoldCashBuy, false);
        if (goldScroll is { CenteredIndex: >= 0 } centred)
        {
            changeGoldValue(NameAt(centred, centred.CenteredIndex));
        }
    }

    /// <summary>The gold carousel reports the car that reached its centre.</summary>
    public void changeGoldValue(string name)
    {
        if (!int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || id < GV.minCarId || id > GV.maxCarId)
        {
            return;
        }

        GoldCarIndex = id;
        foreach (var slot in goldScroll?.Content.Children ?? [])
        {
            Shown(slot.Find("Select"), slot.Name == name);
        }

        var cash = PvpBoxDraw.IsCashCar(id);
        Shown(btnGoldBuy, !cash);
        Shown(btnGoldBuyBadge, !cash);
        Shown(classGage, !cash);
        Shown(btnGoldCashBuy, cash);
        if (cash)
        {
            return;
        }

        GOLD_BUY_COIN = carStatus.Get(id).Gacha_Coin;
        GOLD_BUY_BADGE = BadgePrice(GOLD_BUY_COIN);
        SetEnabled(btnGoldBuy, GameUI.checkCoin(GOLD_BUY_COIN));
        SetEnabled(btnGoldBuyBadge, BadgesSuffice(GOLD_BUY_BADGE));
        Price(btnGoldBuy, GOLD_BUY_COIN.ToString(CultureInfo.InvariantCulture));
        Price(btnGoldBuyBadge, GOLD_BUY_BADGE.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The badge price of a gold car: three badges a coin, in single precision, halves to even.</summary>
    public static int BadgePrice(int coins) => (int)MathF.Round(coins * BadgesPerCoin, MidpointRounding.ToEven);

    private static bool BadgesSuffice(int price) => Profile.mBadgeCount - price >= 0;

    private void BuyBox(int box, Button? button, Func<invenWinCtrl, bool> affordable, Func<invenWinCtrl, bool> pay)
    {
        if (InventoryFull() || !affordable(this))
        {
            return;
        }

        SetEnabled(button, false);
        host?.OnGaCha(box, 0, yes =>
        {
            // The balance is tested again when the yes arrives: it may have moved while the question was open.
            if (yes && !InventoryFull() && pay(this))
            {
                AddCar(box);
            }

            RestoreBuyButtons();
        });
    }

    private void BuyGold(Func<invenWinCtrl, bool> affordable, Func<invenWinCtrl, bool> pay)
    {
        // A gold box without a chosen car has nothing to sell, so nothing is charged.
        if (InventoryFull() || GoldCarIndex == 0 || PvpBoxDraw.IsCashCar(GoldCarIndex) || !affordable(this))
        {
            return;
        }

        var car = GoldCarIndex;
        SetEnabled(btnGoldBuy, false);
        SetEnabled(btnGoldBuyBadge, false);
        host?.OnGaCha(PvpBoxDraw.Gold, car, yes =>
        {
            if (yes && !InventoryFull() && pay(this))
            {
                AddCar(PvpBoxDraw.Gold, car);
            }

            RestoreBuyButtons();
        });
    }

    private void RestoreBuyButtons()
    {
        SetEnabled(btnBronzeBuy, GameUI.checkBigExp(BRONZE_BUY_EXP));
        SetEnabled(btnSilverBuy, GameUI.checkBigDollar(SILVER_BUY_DOLLAR));
        SetEnabled(btnGoldBuy, true);
        SetEnabled(btnGoldBuyBadge, true);
    }

    private bool InventoryFull()
    {
        if (Profile.mListPVP.Count < InventorySize)
        {
            return false;
        }

        host?.OnInvenCarFull(static _ => { });
        return true;
    }

    private void ShowOwned()
    {
        var cars = Profile.mListPVP;
        Shown(btnSelect, false);
        Shown(btnCompose, cars.Count >= 2);
        if (cars.Count == 0 || makeOwnedList is null || makeOwnedSlot is null || pages[OwnedPage] is not { } page)
        {
            return;
        }

        if (invenScroll is null)
        {
            PvpBoxDraw.Sort(Profile);
            invenScroll = makeOwnedList(page);
            var list = invenScroll;
            list.OnCenteredChanged = i => changeCarInvenValue(NameAt(list, i));
        }

        if (invenScroll.Content.Children.Count == 0)
        {
            for (var i = 0; i < cars.Count; i++)
            {
                var slot = makeOwnedSlot(i);
                slot.Name = i.ToString("D2", CultureInfo.InvariantCulture);
                invenScroll.Content.Add(slot);
            }

            RefreshMainMarkers();
            selectCarIndex = Math.Max(0, Profile.pvpMainCarIndex);
            invenScroll.CenterOn(selectCarIndex, animate: false);
            changeCarInvenValue(selectCarIndex.ToString("D2", CultureInfo.InvariantCulture));
        }
    }

    private void RefreshMainMarkers()
    {
        foreach (var slot in invenScroll?.Content.Children ?? [])
        {
            Shown(slot.Find("Info_Selected"), slot.Name == Profile.pvpMainCarIndex.ToString("D2", CultureInfo.InvariantCulture));
        }
    }

    private void DropOwnedList()
    {
        invenScroll?.Parent?.Remove(invenScroll);
        invenScroll = null;
    }

    private void RefreshCounts()
    {
        var count = Profile.mListPVP.Count;
        if (lbCarNum is not null)
        {
            lbCarNum.Text = count.ToString(CultureInfo.InvariantCulture);
        }

        if (lbCarCount is not null)
        {
            lbCarCount.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, InventorySize);
        }

        Shown(invenPlus, InventorySize < INVEN_CAR_COUNT);
    }

    private static string NameAt(ScrollView list, int index) =>
        index >= 0 && index < list.Items.Count ? list.Items[index].Name : string.Empty;

    private static void Bind(Button? button, Action action)
    {
        if (button is not null)
        {
            button.OnClick = action;
        }
    }

    private static void Price(Button? button, string text)
    {
        if (button?.Find("Label_Num") is Label label)
        {
            label.Text = text;
        }
    }

    private static void Shown(UiNode? node, bool shown)
    {
        if (node is not null)
        {
            node.Visible = shown;
        }
    }

    private static void SetEnabled(UiNode? node, bool enabled)
    {
        if (node is not null)
        {
            node.Interactable = enabled;
        }
    }
}
