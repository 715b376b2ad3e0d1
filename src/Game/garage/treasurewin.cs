using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

// The page keeps the name the screen layout and the epic section know it by.
#pragma warning disable CS8981
/// <summary>
/// The materials page of the epic section: the inventory of owned materials in rows of four slots with one
/// slot for sale, the list of three offers with its free or paid refresh, and the detail panels where a
/// material is bought, upgraded or sold for nuts.
/// </summary>
public sealed partial class treasurewin : Component
#pragma warning restore CS8981
{
    /// <summary>Coin price of a paid refresh of the offers.</summary>
    public const int DefaultRefreshCoins = 50;

    /// <summary>A free refresh starts a cool-down this long.</summary>
    public static readonly TimeSpan RefreshCoolDown = TimeSpan.FromMinutes(10);

    /// <summary>A cool-down end further ahead than this means the clock went back; it counts as over.</summary>
    public const double LongestCoolDownSeconds = 3700;

    /// <summary>The detail panel shown while nothing is picked.</summary>
    public UiNode? defaultInfo;

    /// <summary>The detail panel of an owned material.</summary>
    public UiNode? matInfo;

    /// <summary>The detail panel of an offer.</summary>
    public UiNode? matbuyInfo;

    /// <summary>The offer list; its first three children are the offer buttons.</summary>
    public UiNode? matList;

    /// <summary>The inventory list in use, or null until it is built.</summary>
    public UiNode? matScroll;

    /// <summary>The grid inside the inventory list that holds the rows.</summary>
    public UiNode? mGrid;

    /// <summary>Where the inventory list is built.</summary>
    public UiNode? listHolder;

    /// <summary>Makes one inventory row of four slots.</summary>
    public Func<UiNode>? slotPrefabs;

    /// <summary>Makes an empty inventory list; its first child, or its content, holds the rows.</summary>
    public Func<UiNode>? scrollPrefabs;

    /// <summary>Shown with the inventory.</summary>
    public UiNode? btnUp;

    /// <summary>Shown with the offer list; goes back to the inventory.</summary>
    public UiNode? btnBack;

    /// <summary>The buy button of the offer detail.</summary>
    public Button? btnBuy;

    /// <summary>The gold, silver and bronze nut balances.</summary>
    public Label?[] btnCnt = new Label?[3];

    /// <summary>The three offer buttons, taken from the offer list at start.</summary>
    public Button?[] matButtons = new Button?[MaterialOffers.Count];

    /// <summary>The three offered ids.</summary>
    public int[] buyMatId = new int[MaterialOffers.Count];

    /// <summary>The offer picked, 0 to 2, or -1.</summary>
    public int selectMatIndex = -1;

    /// <summary>List index of the owned material in the detail panel.</summary>
    public int matIndex;

    /// <summary>Id of the owned material in the detail panel.</summary>
    public int matUp;

    /// <summary>The upgrade cost last shown; the next upgrade charges it.</summary>
    public decimal matUpNuts;

    /// <summary>The level label of the slot that opened the detail.</summary>
    public Label? lbMatLv;

    /// <summary>Coin price of a paid refresh.</summary>
    public int REFRESHCOIN = DefaultRefreshCoins;

    /// <summary>True while the free refresh cools down.</summary>
    public bool bTime;

    /// <summary>When the cool-down ends.</summary>
    public DateTime adTime;

    /// <summary>The cool-down left at the last count.</summary>
    public TimeSpan cTime;

    /// <summary>The countdown label.</summary>
    public Label? lbTime;

    /// <summary>The refresh button's free face.</summary>
    public UiNode? freeObj;

    /// <summary>The refresh button's paid face.</summary>
    public UiNode? useCoinObj;

    private readonly List<treasuerItem> rows = [];
    private Button? refreshButton;
    private Button? upgradeButton;
    private Button? sellButton;
    private bool started;
    private int shownSeconds = -1;

    private static ResourceClass Resources => myRes.instance?.mRes
        ?? throw new InvalidOperationException("The resource record is not loaded.");

    private static Account AccountRecord => myAccount.instance?.account
        ?? throw new InvalidOperationException("The account record is not loaded.");

    private static GameUI Ui => GameUI.instance;

    /// <summary>True when the gold balance covers the amount.</summary>
    public static bool goldnutCheck(decimal m) => Covers(GV.GNuts, m);

    /// <summary>True when the silver balance covers the amount.</summary>
    public static bool silvernutCheck(decimal m) => Covers(GV.SNuts, m);

    /// <summary>True when the bronze balance covers the amount.</summary>
    public static bool bronzenutCheck(decimal m) => Covers(GV.BNuts, m);

    /// <summary>True when the balance of the nut kind covers the amount.</summary>
    public static bool NutCheck(int kind, decimal m) => MaterialRules.NutKind(kind) switch
    {
        MaterialRules.SilverNut => silvernutCheck(m),
        MaterialRules.BronzeNut => bronzenutCheck(m),
        _ => goldnutCheck(m),
    };

    /// <summary>Takes whole nuts of a kind, never below 0; a negative amount is ignored.</summary>
    public static void NutsMinus(int kind, decimal m)
    {
        if (m < 0m)
        {
            return;
        }

        var take = new BigInteger(m);
        SetNuts(kind, BigInteger.Max(BigInteger.Zero, Nuts(kind) - take));
    }

    /// <summary>Adds whole nuts of a kind; a negative amount is ignored.</summary>
    public static void NutsPlus(int kind, decimal m)
    {
        if (m < 0m)
        {
            return;
        }

        SetNuts(kind, Nuts(kind) + new BigInteger(m));
    }

    /// <summary>The balance of a nut kind.</summary>
    public static BigInteger Nuts(int kind) => MaterialRules.NutKind(kind) switch
    {
        MaterialRules.SilverNut => GV.SNuts,
        MaterialRules.BronzeNut => GV.BNuts,
        _ => GV.GNuts,
    };

    /// <summary>Shows the three nut balances in the short form.</summary>
    public void resouceCheck()
    {
        BigInteger[] balances = [GV.GNuts, GV.SNuts, GV.BNuts];
        for (var i = 0; i < balances.Length && i < btnCnt.Length; i++)
        {
            UpgradeRow.Write(btnCnt[i], GameUI.MoneyText(balances[i]));
        }
    }

    /// <summary>Shows the nut balances and drops the inventory list, so the next <see cref="OnInit"/> builds it anew.</summary>
    public void resetStatus()
    {
        resouceCheck();
        DiscardList();
    }

    /// <inheritdoc/>
    protected override void Start() => EnsureStarted();

    /// <inheritdoc/>
    protected override void FixedUpdate()
    {
        if (bTime)
        {
            CountDown();
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        GarageNodes.Show(defaultInfo, true);
        GarageNodes.Show(matInfo, false);
        GarageNodes.Show(matbuyInfo, false);
        GarageNodes.Show(btnBuy, false);
        GarageNodes.Show(btnBack, false);
        GarageNodes.Show(matList, false);
        GarageNodes.Show(btnUp, true);
        HideOfferMarkers();
        GarageNodes.Show(matScroll, true);
    }

    // Compared as whole numbers, so a balance past the decimal range still compares.
    private static bool Covers(BigInteger balance, decimal m) => balance >= new BigInteger(Math.Ceiling(m));

    private static void SetNuts(int kind, BigInteger value)
    {
        switch (MaterialRules.NutKind(kind))
        {
            case MaterialRules.SilverNut:
                GV.SNuts = value;
                break;
            case MaterialRules.BronzeNut:
                GV.BNuts = value;
                break;
            default:
                GV.GNuts = value;
                break;
        }
    }

    private static void LogEvent(string name, string parameter) =>
        AccountManager.instance.logAnalyticsEvent(name, parameter, 0);

    /// <summary>Binds the offer and detail buttons, finds the refresh faces and loads the offers, once.</summary>
    private void EnsureStarted()
    {
        if (started)
        {
            return;
        }

        started = true;
        for (var i = 0; i < MaterialOffers.Count && matList is not null && i < matList.Children.Count; i++)
        {
            var index = i;
            matButtons[i] = matList.Children[i] as Button;
            if (matButtons[i] is { } offer)
            {
                offer.OnClick = () => OnBuyMatItem(index);
            }
        }

        if (btnBuy is not null)
        {
            btnBuy.OnClick = OnSelectMatBuy;
        }

        refreshButton = matList?.FindChild("Btn_Refresh") as Button;
        if (refreshButton is not null)
        {
            refreshButton.OnClick = OnMatRefresh;
            freeObj = refreshButton.FindChild("Free");
            useCoinObj = refreshButton.FindChild("UseCoin");
            lbTime = useCoinObj?.FindChild("Label_Time") as Label;
            GarageNodes.SetText(useCoinObj, "Label_Num", REFRESHCOIN.ToString("N0", CultureInfo.CurrentCulture));
        }

        if (AccountRecord.materialRefreshTime == 0)
        {
            ShowRefreshFace(free: true);
        }

        if (GamePlatform.IsEditor)
        {
            // A developer build starts every run on freshly drawn offers.
            GameStores.Encrypted.DeleteKey(MaterialOffers.Key);
        }

        refreshMatList();
        upgradeButton = matInfo?.FindChild("BTN_Upgrade") as Button;
        sellButton = matInfo?.FindChild("BTN_Sell") as Button;
        if (upgradeButton is not null)
        {
            upgradeButton.OnClick = OnMatUpgrade;
        }

        if (sellButton is not null)
        {
            sellButton.OnClick = OnMatSell;
        }
    }

    private void HideOfferMarkers()
    {
        foreach (var offer in matButtons)
        {
            GarageNodes.Show(offer?.FindChild("Select"), false);
        }
    }

    private void EnableOffers()
    {
        foreach (var offer in matButtons)
        {
            GarageNodes.Enable(offer, true);
        }

        HideOfferMarkers();
    }

    private void ShowDefaultInfo()
    {
        GarageNodes.Show(defaultInfo, true);
        GarageNodes.Show(matInfo, false);
    }
}
