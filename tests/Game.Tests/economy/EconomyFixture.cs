using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.lobby;

namespace Yorbline.Game.Tests.economy;

/// <summary>
/// The lobby with a track whose lap pays a given amount (car and crew add nothing), the four timed shop items,
/// the epic part of the offline earnings and a first league, on the fake clock.
/// </summary>
internal sealed class EconomyFixture
{
    public const int FirstBuyDollar = 40;
    public const int FirstBuyDollarX = 25;

    public const string TimedShopRows = """
        [{ "ID": "6000", "Item_Stat": 100 }, { "ID": "6001", "Item_Stat": 50 },
         { "ID": "6002", "Item_Stat": 100 }, { "ID": "6003", "Item_Stat": 20 }]
        """;

    public EconomyFixture(int lapExp = 1000, string shopRows = TimedShopRows)
    {
        Game = new LobbyFixture();
        Clock = new SettableClock(Game.Rules.Clock);
        Game.Runtime.Clock = Clock;
        myRes.instance!.mRes.Initialize();
        var tables = new MemoryTables()
            .With(carStorage.TextName, $$"""[{ "ID": "3000" }, { "ID": "3001", "Buy_Dollar": {{FirstBuyDollar}}, "Buy_Dollar_X": {{FirstBuyDollarX}} }]""")
            .With(crewStorage.TextName, """[{ "ID": "2000", "Chief_Up_Dollar": 100, "Chief_Up_Limint": 10 }, { "ID": "2001", "Buy_Dollar": 30, "Buy_Dollar_X": 10 }]""")
            .With(trackStorage.TextName, $$"""[{ "ID": "1000", "strLap_Exp": {{lapExp}}, "strReward_D1": 100 }]""")
            .With(shopStorage.TextName, shopRows)
            .With(epicStorage.TextName, """[{ "ID": "4003", "Stat_Default": 10, "Up_Stat": 0, "Up_Limit": 10 }]""")
            .With(pvpraceStatus.TextName, """[{ "ID": "8000", "EntryFee_Drag": 24 }]""");
        tables.LoadMainFresh();
        TableLoad.LoadPvp(tables);
        Ui.changeCrewStorage();
        Ui.carItem = carStorage.Get(3000);
        Ui.trackItem_ = trackStorage.Get(1000);
        Popup.Panel(GameUI.OfflineEarningsPanel).Add(new Label("R_Exp"));
        Popup.Panel(GameUI.OfflineEarningsPanel).Add(new Label("R_num"));
    }

    public LobbyFixture Game { get; }

    public GameUI Ui => Game.Ui;

    public WindowCtrl Popup => Game.Popup;

    public Account Account => myAccount.instance!.account;

    public myInfo Career => Account.mInfo!;

    public ResourceClass Resources => myRes.instance!.mRes;

    public DateTime Now => GameClock.LocalNow();

    public SettableClock Clock { get; }

    /// <summary>Time passes, or the clock is set forward.</summary>
    public void Pass(TimeSpan span) => Clock.Offset += span;

    /// <summary>The clock is set back.</summary>
    public void SetBack(TimeSpan span) => Clock.Offset -= span;

    public long StampIn(TimeSpan ahead) => GameClock.ToStamp(Now + ahead);

    /// <summary>Steps through game seconds.</summary>
    public void Run(double seconds) => Game.Wait(seconds);

    public string OfferShown => Popup.Panel(GameUI.OfflineEarningsPanel).Find("R_Exp") is Label label ? label.Text : "";
}

/// <summary>The fake clock, which only runs forward, with an offset that can also be set back.</summary>
internal sealed class SettableClock(TimeProvider inner) : TimeProvider
{
    public TimeSpan Offset { get; set; }

    public override TimeZoneInfo LocalTimeZone => inner.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => inner.GetUtcNow() + Offset;
}
