using Yorbline.Content.Screens.Pvp.Collection;
using Yorbline.Engine.Input;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// The league garage, tuning and leaderboard windows: the empty garage, the boxes, a gold car bought with the
/// coins the tour has earned and its opening, the garage with that car, the tuning, the star evolution and
/// the leaderboard. The windows open as the league lobby's tabs open them.
/// </summary>
public static class TourCollectionSteps
{
    private const string Garage = "Main/" + InventoryScreen.WindowName;
    private const string Pages = Garage + "/Pages/";
    private const string Tabs = Garage + "/Tabs/Tabs/";
    private const string Draw = "Main/" + Content.Screens.Shop.DrawResultScreen.RootName;
    private const string Tuning = "Main/" + UpgradeScreen.WindowName;
    private const string Ranks = "Main/" + LeaderboardScreen.WindowName;

    /// <summary>The steps.</summary>
    public static IReadOnlyList<TourStep> All { get; } =
    [
        new("pvp-garage-empty", OpenGarage, static p => p.Settled(Garage) && p.Settled(Pages + "Page_Mine/Cars/Empty"), "the league garage has slid in, empty, pointing at the boxes"),
        new("pvp-box-bronze", static p => p.Press(Tabs + "Tab_Bronze"), static p => p.Settled(Pages + "Page_Bronze"), "the bronze box shows what it holds"),
        new("pvp-box-gold", static p => p.Press(Tabs + "Tab_Gold"), GoldChosen, "the gold cars stand in their carousel with the first one chosen"),
        new("pvp-box-question", static p => p.Press(Pages + "Page_Gold/Buttons/Btn_Coins"), static p => p.Settled(Draw + "/Confirm_2"), "the gold box asks to be opened"),
        new("pvp-box-opening", static p => p.Press(Draw + "/Confirm_2/Dialog/Buttons/Btn_Ok"), static p => p.Settled(Draw + "/Result_2") && !(GameUI.instance.gacha?.anim?.IsPlaying ?? false), "the new car has sprung out of the gold box"),
        new("pvp-garage-car", ShowNewCar, static p => p.Settled(Pages + "Page_Mine/Cars/Car_ScrollView"), "the garage shows the new car as the one that races"),
        new("pvp-tuning", OpenTuning, static p => p.Settled(Tuning), "the tuning window lists the seven parts of the new car"),
        new("pvp-evolution", OpenEvolution, static p => p.Settled("Main/PvpEvolutionPop/Dialog"), "the star evolution of the body shows its price and chance"),
        new("pvp-leaderboard", OpenRanks, static p => p.Settled(Ranks) && p.Canvas.Find(Ranks + "/Lists/Wait") is not { VisibleInHierarchy: true }, "the leaderboard has asked for the standings and says what it found"),
    ];

    private static PvpCollectionWindows Windows => GameUI.instance.Runtime.GetService<PvpCollectionWindows>()
        ?? throw new InvalidOperationException("The league windows are not built.");

    /// <summary>Closes the open panel, then opens the league garage as its lobby tab does.</summary>
    private static void OpenGarage(TourPlayer player)
    {
        TourPanelSteps.CloseOpenPanel(player);
        Windows.InventoryWindow.Open();
    }

    private static bool GoldChosen(TourPlayer player) =>
        player.Settled(Pages + "Page_Gold")
        && player.Canvas.Get<ScrollView>(Pages + "Page_Gold/Car_ScrollView") is { IsMoving: false }
        && Windows.Inventory.GoldCarIndex != 0;

    /// <summary>Closes the opening and turns to the owned cars.</summary>
    private static void ShowNewCar(TourPlayer player)
    {
        player.Press(Draw + "/Result_2/Dialog/Btn_Ok");
        player.WaitUntil(() => player.Canvas.Find(Draw) is not { VisibleInHierarchy: true }, "the opening to close");
        player.Press(Tabs + "Tab_Mine");
    }

    /// <summary>Closes the garage with the back key and opens the tuning.</summary>
    private static void OpenTuning(TourPlayer player)
    {
        player.WaitUntil(static () => !GameUI.instance.bChk, "the back key to take presses again");
        player.Tap(Key.Escape);
        player.WaitUntil(() => player.Canvas.Find(Garage) is not { VisibleInHierarchy: true }, "the garage to close");
        Windows.UpgradeWindow.Open();
    }

    /// <summary>Opens the body's star evolution as its row's button does at a star gate.</summary>
    private static void OpenEvolution(TourPlayer player) => Windows.Popups.OnEvo(0, 0, static _ => { });

    /// <summary>Cancels the evolution, then opens the leaderboard in place of the tuning.</summary>
    private static void OpenRanks(TourPlayer player)
    {
        player.Press("Main/PvpEvolutionPop/Dialog/Buttons/Btn_Cancel");
        player.WaitUntil(() => player.Canvas.Find("Main/PvpEvolutionPop") is not { VisibleInHierarchy: true } && GameManager.instance.OnBack is not null, "the evolution to close and give the back slot back");
        Windows.RankWindow.Open();
    }
}
