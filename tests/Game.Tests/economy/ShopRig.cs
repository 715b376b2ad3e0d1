/*
 * Builds the shop that the shop tests run on, along with a store and a video whose answers the
 * tests control. The constructor creates the economy, adds the three tabs, gives them bare widgets
 * and registers both services; a test then calls initWin() on a tab before using it. Purchases run
 * from a tab through the popup or a service and end in the shared resources that the rig exposes.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.economy;

/// <summary>
/// The shop's three tabs on bare widgets over the economy fixture, with shop rows whose prices make the
/// edge cases plain, a store and a rewarded video that answer as told.
/// </summary>
internal sealed class ShopRig
{
    /// <summary>
    /// Up_Unit_Ratio is the price unit the tests count on, Recharge_no the amount a pack credits,
    /// and Item_Period a length in seconds. Item 6400 costs 100 at level 0, adds 10 per level and
    /// stops at level 3, so its full effect is 30.
    /// </summary>
    public const string Rows = """
        [{ "ID": "6000", "Item_Period": 1800, "Item_Stat": 100, "Up_Unit_Ratio": 100 },
         { "ID": "6001", "Item_Period": 1800, "Item_Stat": 50, "Up_Unit_Ratio": 30 },
         { "ID": "6002", "Item_Period": 1800, "Item_Stat": 100, "Up_Unit_Ratio": 25 },
         { "ID": "6003", "Item_Period": 1800, "Item_Stat": 20, "Up_Unit_Ratio": 40 },
         { "ID": "6100", "Item_Period": 600 }, { "ID": "6101", "Up_Unit_Ratio": 15 }, { "ID": "6102", "Item_Period": 900 },
         { "ID": "6103", "Item_Period": 1200, "Item_Stat": 1800 }, { "ID": "6104", "Item_Period": 1800, "Item_Stat": 600 },
         { "ID": "6200", "Recharge_no": 50 }, { "ID": "6300", "Recharge_no": 100 }, { "ID": "6301", "Recharge_no": 7 },
         { "ID": "6302", "Recharge_no": 4 }, { "ID": "6303", "Recharge_no": 1200 }, { "ID": "6304", "Recharge_no": 2500 },
         { "ID": "6305", "Recharge_no": 6500 }, { "ID": "6500", "Recharge_no": 20 }, { "ID": "6501", "Recharge_no": 40 },
         { "ID": "6400", "Up_Unit_Ratio": 100, "Item_Add": 10, "Upgrade_MAX": 3 },
         { "ID": "6401", "Up_Unit_Ratio": 7, "Item_Add": 2, "Upgrade_MAX": 10 },
         { "ID": "6402", "Up_Unit_Ratio": 50, "Item_Add": 5, "Upgrade_MAX": 5 },
         { "ID": "6403", "Up_Unit_Ratio": 50, "Item_Add": 5, "Upgrade_MAX": 5 },
         { "ID": "6404", "Up_Unit_Ratio": 50, "Item_Add": 1, "Upgrade_MAX": 5 },
         { "ID": "6405", "Up_Unit_Ratio": 50, "Item_Add": 1, "Upgrade_MAX": 5 },
         { "ID": "6406", "Up_Unit_Ratio": 50, "Item_Add": 1, "Upgrade_MAX": 5 }]
        """;

    public ShopRig(double coins = 0, int lapExp = 1000)
    {
        // The economy must come first, because Resources, Runtime and the tabs are all reached
        // through it.
        Economy = new EconomyFixture(lapExp, Rows);
        Resources.myCoin = coins;
        Items = Tab<itemSub>("Items");
        // The tab fixes the length of the array, and each row needs its widgets before initWin()
        // draws it.
        for (var i = 0; i < Items.btns.Length; i++)
        {
            Items.btns[i] = new TimedItemRow { buy = new Button("Buy"), countdown = new UiNode("Countdown"), time = new Label("Time"), affect = new Label("Affect") };
        }

        for (var i = 0; i < Items.btnsItem.Length; i++)
        {
            Items.btnsItem[i] = new UpgradeRow { button = new Button("Buy"), level = new Label("Level"), bonus = new Label("Effect"), full = new UiNode("Max") };
        }

        Items.badageObj = new Button("Badge");
        Cash = Tab<dollarSub>("Cash");
        for (var i = 0; i < Cash.btns.Length; i++)
        {
            Cash.btns[i] = new DollarOfferRow { buy = new Button("Buy"), reward = new Label("Reward"), price = new Label("Price"), time = new Label("Time"), icon_product = new UiNode("Icon") };
        }

        Coins = Tab<coinSub>("Coins");
        for (var i = 0; i < coinSub.Buttons; i++)
        {
            Coins.btns[i] = new Button("Buy");
            Coins.amounts[i] = new Label("Amount");
        }

        Coins.bonusLabel = new Label("Bonus");
        // Store and Video are property initialisers, so both exist before the constructor body
        // runs and can be registered here.
        Runtime.SetService<IStore>(Store);
        Runtime.SetService<IRewardedVideo>(Video);
    }

    public EconomyFixture Economy { get; }

    public Runtime Runtime => Economy.Game.Runtime;

    public WindowCtrl Popup => Economy.Popup;

    public itemSub Items { get; }

    public dollarSub Cash { get; }

    public coinSub Coins { get; }

    public TellingStore Store { get; } = new();

    public TellingVideo Video { get; } = new();

    public ResourceClass Resources => Economy.Resources;

    public int Badges => PVPmgr.instance!.pvp.mBadgeCount;

    /// <summary>
    /// Adds the component to a scene object of its own, so a tab is stepped by the fixture's
    /// runtime like any other component.
    /// </summary>
    private T Tab<T>(string name)
        where T : Component, new() => new SceneObject(Economy.Game.Runtime, name).AddComponent<T>();

}

/// <summary>A store that answers with <see cref="Answer"/>, as often as <see cref="Deliveries"/> says, at once or when told.</summary>
internal sealed class TellingStore : IStore
{
    private Action<bool>? waiting;

    public bool Answer { get; set; } = true;

    public int Deliveries { get; set; } = 1;

    public bool Later { get; set; }

    public List<string> Asked { get; } = [];

    public void Buy(string productId, Action<bool> done)
    {
        Asked.Add(productId);
        // With Later set, the callback is kept and nothing is answered until AnswerNow(). Only one
        // callback is held, and a further purchase would replace it.
        if (Later)
        {
            waiting = done;
            return;
        }

        // Calling back more than once imitates a store that reports the same purchase again; with
        // 0 deliveries no answer comes at all.
        for (var i = 0; i < Deliveries; i++)
        {
            done(Answer);
        }
    }

    /// <summary>
    /// Does nothing while no purchase waits. The callback is kept afterwards, so a second call
    /// answers the same purchase again.
    /// </summary>
    public void AnswerNow(bool bought) => waiting?.Invoke(bought);
}

/// <summary>A rewarded video that answers with <see cref="Answer"/> as often as <see cref="Deliveries"/> says.</summary>
internal sealed class TellingVideo : IRewardedVideo
{
    public bool Answer { get; set; } = true;

    public int Deliveries { get; set; } = 1;

    public void Show(Action<bool> answer)
    {
        // The answers arrive before Show() returns, so the caller has to be ready for them by the
        // time it asks.
        for (var i = 0; i < Deliveries; i++)
        {
            answer(Answer);
        }
    }
}
