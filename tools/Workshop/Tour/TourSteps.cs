using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Input;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// Every screen the tour visits, in the order a player reaches them; a new screen is one more entry. Each step
/// presses what a player presses and waits until its screen has come to rest.
/// </summary>
public static class TourSteps
{
    /// <summary>Longest a lap race may take from the green flag to the victory stand, in game seconds.</summary>
    private const double RaceSeconds = 400;

    /// <summary>Confetti pieces in the air over the stand when its picture is taken.</summary>
    private const int ConfettiInAir = 300;

    /// <summary>Longest wait in game seconds for the tricycle: the most training laps it waits for, and some.</summary>
    private const double TricycleSeconds = 600;

    /// <summary>Logic steps played between two drawn frames while the training track laps until the tricycle comes.</summary>
    private const int TricycleStepsPerFrame = 120;

    /// <summary>Logic steps played between two drawn frames while a race runs.</summary>
    private const int RaceStepsPerFrame = 12;

    /// <summary>Laps the player's car has done when the mid-race picture is taken.</summary>
    private const int MidRaceLaps = 1;

    /// <summary>Seconds into the intro of the picture from the crane, and of the one riding behind the player's car.</summary>
    private const float IntroSweepSeconds = 1.2f;

    private const float IntroGridSeconds = 3.8f;

    private const string Tutorial = "Main/Tutorial";
    private const string TutorialPages = Tutorial + "/Pages";
    private const string LobbyHud = "Main/LobbyHud";
    private const string Tabs = LobbyHud + "/MenuBar/Tabs/";
    private const string Popup = "Main/PopWin";
    private const string TeamWindow = LobbyHud + "/TeamWin";
    private const string EpicWindow = LobbyHud + "/EpicSectionWin";
    private const string Materials = EpicWindow + "/" + MainWinCtrl.TreasureWindowName;
    private const string MissionWindow = LobbyHud + "/mainWin/Windows/MissionWin";
    private const string Gift = "Main/PopUpGift";
    private const string Video = "Main/RewardedVideo";
    private const string CouponEntry = Popup + "/Panel29";
    private const string ShopWindow = LobbyHud + "/ShopWin";
    private const string StoreWindow = "Main/StoreWin";
    private const string Ladder = "TrackWin";
    private const string CarWindow = "Main/CarWin";
    private const string CrewWindow = "Main/TeamWin";
    private const string MenuWindow = LobbyHud + "/mainWin/Windows/MenuWin";
    private const string MenuPages = MenuWindow + "/Pages/";
    private const string MenuShown = MenuWindow + "/" + MenuCtrl.SubWindowName + "/";
    private const string Leaderboard = "Main/LeaderboardWin";
    private const string Achievements = "Main/AchievementsWin";
    private const string ServiceButtons = LobbyHud + "/ServiceBtn/";
    private const string VersusHint = LobbyHud + "/BTN_PVP/Help_Versus";
    private const string Result = "RaceResultSucc";

    /// <summary>The tour's steps.</summary>
    public static IReadOnlyList<TourStep> All { get; } =
    [
        new("tutorial-first", null, static p => TrackShown() && TutorialAt(p, 0), "the tutorial shows its first page over the built training track"),
        new("tutorial-last", TurnToLastPage, static p => TutorialAt(p, TutorialCtrl.StartPage) && p.Settled(Tutorial + "/BTN_Start"), "the tutorial shows its last page and the start button"),
        new("lobby", static p => p.Press(Tutorial + "/BTN_Start"), InLobby, "the tutorial has closed over the lobby"),
        new("lobby-ranking", static p => p.Press(ServiceButtons + "BTN_Leaderboard"), static p => p.Settled(Leaderboard + "/Card"), "the lobby's ranking button has opened the leaderboard of this computer"),
        new("lobby-medals", OpenLobbyMedals, static p => p.Settled(Achievements + "/Card"), "the back key has closed the leaderboard and the lobby's medals button has opened the achievements"),
        new("versus-locked", OpenLockedVersus, VersusHintShows, "the back key has closed the achievements and the versus button has shown what opens it"),
        new("exit-question", TapBackAgain, static p => GameUI.instance.popWin?.ShownPanel == PopupPanel.ExitGame && p.Settled(Popup), "the exit question has popped in"),
        new("team-upgrade", OpenTeamUpgrades, static p => p.Settled(TeamWindow), "the team upgrade window has slid in"),
        new("shop-items", static p => p.Press(Tabs + "BTN_Shop"), static p => ShopPageShows(p, "Items") && p.Canvas.Find(TeamWindow) is not { VisibleInHierarchy: true }, "the shop has replaced the team window on its item tab"),
        new("shop-cash", static p => p.Press(ShopWindow + "/Tabs/BTN_Cash"), static p => ShopPageShows(p, "Cash"), "the shop shows its cash tab"),
        new("shop-coins", static p => p.Press(ShopWindow + "/Tabs/BTN_Coins"), static p => ShopPageShows(p, "Coins"), "the shop shows its coin tab"),
        new("test-store", static p => p.Press(ShopWindow + "/Pages/Coins/Content/Packs/Pack_2/BTN_Buy"), static p => p.Settled(StoreWindow), "the test store asks about a coin pack"),
        new("purchase-done", static p => p.Press(StoreWindow + "/Dialog/Buttons/Btn_Ok"), static p => GameUI.instance.popWin?.ShownPanel == PopupPanel.PurchaseSucceeded && p.Settled(Popup), "the purchase notice has popped in"),
        new("shop-upgrades", OpenUpgrades, static p => ShopPageShows(p, "Items") && !(GameUI.instance.popWin?.IsShowing ?? false), "the item tab shows the team upgrades the new coins can buy"),
        new("epic-parts", static p => p.Press(Tabs + "BTN_Epic"), static p => p.Settled(EpicWindow) && p.Canvas.Find(TeamWindow) is not { VisibleInHierarchy: true }, "the epic parts window has replaced the team window"),
        new("materials", static p => p.Press(EpicWindow + "/Tabs/Tab_Materials"), static p => p.Settled(Materials + "/Body/Inventory/Mat_Scroll"), "the materials page shows the storage"),
        new("material-offers", static p => p.Press(Materials + "/Body/Inventory/Mat_Scroll/Content/00/Slot0/Own_Slot"), static p => p.Settled(Materials + "/Body/Mat_List"), "an empty slot has opened the three offers"),
        new("material-help", static p => p.Press(Materials + "/Bar/Btn_Info"), static p => GameUI.instance.popWin?.ShownPanel == PopupPanel.MaterialInfo && p.Settled(Popup), "the materials help has popped in"),
        new("car-window", OpenCars, static p => p.Settled(CarWindow) && p.Canvas.Get<ScrollView>(CarWindow + "/Cars") is { IsMoving: false }, "the car window has slid in with the locked cars beside the current one"),
        new("crew-window", OpenCrews, static p => p.Settled(CrewWindow) && p.Canvas.Get<ScrollView>(CrewWindow + "/CrewPage/Crews") is { IsMoving: false }, "the crew window has slid in with the fielded crew in the middle"),
        new("sponsor-tab", static p => p.Press(CrewWindow + "/Header/Btn_Sponsors"), static p => p.Settled(CrewWindow + "/SponsorPage") && p.Canvas.Get<ScrollView>(CrewWindow + "/SponsorPage/Sponsors") is { IsMoving: false }, "the crew window shows its sponsor tab"),
        new("missions", OpenMissions, static p => p.Settled(MissionWindow), "the mission window has replaced the epic parts window"),
        new("menu-prestige", static p => p.Press(Tabs + "BTN_Menu"), static p => MenuPageSettled(p, "W_Prestige"), "the menu has replaced the mission window on its prestige page"),
        new("menu-career", static p => p.Press(MenuPages + "Btn_W_Career"), static p => MenuPageSettled(p, "W_Career"), "the menu shows the career figures"),
        new("menu-settings", static p => p.Press(MenuPages + "Btn_W_Setting"), static p => MenuPageSettled(p, "W_Setting"), "the menu shows the settings"),
        new("menu-cloud", static p => p.Press(MenuPages + "Btn_W_Cloud"), static p => MenuPageSettled(p, "W_Cloud"), "the menu shows the cloud saves"),
        new("menu-services", static p => p.Press(MenuPages + "Btn_W_Service"), static p => MenuPageSettled(p, "W_Service"), "the menu shows the game services"),
        new("game-leaderboard", static p => p.Press(MenuWindow + "/BTN_Leader"), static p => p.Settled(Leaderboard + "/Card"), "the leaderboard of this computer has popped in over the menu"),
        new("game-achievements", OpenAchievements, static p => p.Settled(Achievements + "/Card"), "the achievements have replaced the leaderboard"),
        new("menu-services-back", TapBackAgain, static p => MenuPageSettled(p, "W_Service") && p.Canvas.Find(Achievements) is not { VisibleInHierarchy: true }, "the back key has closed the achievements over the menu"),
        new("gift-offer", OfferCoins, static p => p.Settled(Gift + "/Panel1"), "a coin gift is on offer"),
        new("sponsor-video", static p => p.Press(Gift + "/Panel1/Dialog/Buttons/BTN_Yes"), static p => p.Settled(Video), "the sponsor video counts down"),
        new("coupon-entry", OpenCoupon, static p => p.Settled(CouponEntry), "the coupon entry has popped in with a code typed"),
        new("coupon-answer", static p => p.Press(CouponEntry + "/Dialog/Buttons/Btn_Ok"), static p => p.Settled(Popup + "/Panel26"), "the coupon check has answered"),
        new("reward-notice", ShowOfferwallReward, static p => p.Settled(Popup + "/Panel28"), "the reward notice shows the coins an offerwall reward brings"),
        .. TourPanelSteps.All,
        .. TourCollectionSteps.All,
        new("ladder", OpenLadder, static p => p.Settled(Ladder), "the ladder has popped in"),
        new("race-intro", static p => p.Press(Ladder + "/Header/BTN_Next"), static _ => IntroAt(IntroSweepSeconds), "the intro's crane looks over the grid, the gantry and the grandstands", RaceSeconds),
        new("race-intro-grid", null, static _ => IntroAt(IntroGridSeconds), "the intro's camera rides low behind the player's car as it leaves the start, the field strung out ahead", RaceSeconds),
        new("race-start", null, GreenFlagShows, "after the intro the green flag is raised over the field", RaceSeconds, RaceStepsPerFrame),
        new("race-mid", null, MidRace, "the player's car has done a lap and the flag and lap popups have gone", RaceSeconds, RaceStepsPerFrame),
        new("result", null, static p => GameUI.instance.RaceResultSucc?.Shown == true && p.Settled(Result), "the result window has come to rest", RaceSeconds, RaceStepsPerFrame),
        new("victory-stand", null, StandAtRest, "the victory stand's camera has come to rest under falling confetti", RaceSeconds),
        new("lobby-tricycle", static p => p.Press(Result + "/Result/BTN_OK"), TricycleInView, "the tricycle runs across the training track in view", TricycleSeconds, TricycleStepsPerFrame),
        .. TourEventSteps.All,
        .. TourPvpSteps.All,
    ];

    /// <summary>The PVP lobby's steps, played on a saved team of their own after these.</summary>
    public static IReadOnlyList<TourStep> Versus => TourVersusSteps.All;

    /// <summary>Whether the menu shows the page and has come to rest, popped in whole.</summary>
    private static bool MenuPageSettled(TourPlayer player, string page) =>
        player.Settled(MenuWindow) && player.Settled(MenuShown + page);

    private static bool LobbyReady() => GameUI.HasInstance && GameUI.instance.LobbyReady;

    private static bool TrackShown() => LobbyReady() && GV.gEntireLoad && !(GameUI.instance.loadingWin?.VisibleInHierarchy ?? false);

    private static bool TutorialAt(TourPlayer player, int page) =>
        player.Settled(Tutorial) && player.Canvas.Get<ScrollView>(TutorialPages) is { IsMoving: false } pages && pages.CenteredIndex == page;

    private static bool InLobby(TourPlayer player) =>
        TrackShown()
        && !(GameUI.instance.mainBTN[GameUI.TutorialEntry]?.Visible ?? false)
        && !(GameUI.instance.loadingWin?.Visible ?? false)
        && player.Settled(LobbyHud);

    /// <summary>Presses Next page by page, each once the page before has come to rest.</summary>
    private static void TurnToLastPage(TourPlayer player)
    {
        for (var page = 1; page <= TutorialCtrl.StartPage; page++)
        {
            player.Press(Tutorial + "/BTN_Next");
            var next = page;
            player.WaitUntil(() => TutorialAt(player, next), $"the tutorial to turn to page {next + 1}");
        }
    }

    /// <summary>Says no to the exit question, then opens the Team tab.</summary>
    private static void OpenTeamUpgrades(TourPlayer player)
    {
        player.Press(Popup + "/Panel1/Btn_Back");
        player.WaitUntil(() => !(GameUI.instance.popWin?.IsShowing ?? false) && InLobby(player), "the exit question to close");
        player.Press(Tabs + "BTN_TeamUpgrade");
    }

    private static bool ShopPageShows(TourPlayer player, string page) =>
        player.Settled(ShopWindow) && player.Canvas.Find(ShopWindow + "/Pages/" + page) is { VisibleInHierarchy: true };

    /// <summary>Closes the purchase notice, goes back to the item tab and scrolls it down to the team upgrades.</summary>
    private static void OpenUpgrades(TourPlayer player)
    {
        player.Press(Popup + "/Panel4/Dialog/Buttons/Btn_Ok");
        player.WaitUntil(() => !(GameUI.instance.popWin?.IsShowing ?? false), "the purchase notice to close");
        player.Press(ShopWindow + "/Tabs/BTN_Items");
        var page = player.Canvas.Get<ScrollView>(ShopWindow + "/Pages/Items");
        var section = player.Canvas.Find(ShopWindow + "/Pages/Items/Content/Upgrades")!;
        page.JumpTo(new System.Numerics.Vector2(0f, page.Content.Rect.Y - section.Rect.Y));
    }

    /// <summary>Closes the materials help and the epic parts window, then presses the lobby's car button.</summary>
    private static void OpenCars(TourPlayer player)
    {
        player.Press(Popup + "/Panel18/Btn_Ok");
        player.WaitUntil(() => !(GameUI.instance.popWin?.IsShowing ?? false) && GameManager.instance.OnBack is not null, "the materials help to close and give the back slot back");
        player.Press(EpicWindow + "/Btn_Close");
        player.WaitUntil(() => player.Canvas.Find(EpicWindow) is not { VisibleInHierarchy: true } && InLobby(player), "the epic parts window to close");
        player.Press(LobbyHud + "/leftBtn/" + GameUI.CarChangeButton);
    }

    /// <summary>Closes the car window, then presses the lobby's crew button.</summary>
    private static void OpenCrews(TourPlayer player)
    {
        player.Press(CarWindow + "/Header/Btn_Back");
        player.WaitUntil(() => player.Canvas.Find(CarWindow) is not { VisibleInHierarchy: true } && InLobby(player), "the car window to close");
        player.Press("RaceHud/rightBtn/" + GameUI.TeamChangeButton);
    }

    /// <summary>Closes the crew window, then presses the lobby's mission tab.</summary>
    private static void OpenMissions(TourPlayer player)
    {
        player.Press(CrewWindow + "/Header/Btn_Back");
        player.WaitUntil(() => player.Canvas.Find(CrewWindow) is not { VisibleInHierarchy: true } && InLobby(player), "the crew window to close");
        player.Press(Tabs + "BTN_Mission");
    }

    /// <summary>Closes the leaderboard with the back key and opens the achievements from the lobby.</summary>
    private static void OpenLobbyMedals(TourPlayer player)
    {
        player.Tap(Key.Escape);
        player.Press(ServiceButtons + "BTN_Achievements");
    }

    /// <summary>Closes the achievements with the back key and presses the locked versus button.</summary>
    private static void OpenLockedVersus(TourPlayer player)
    {
        TapBackAgain(player);
        player.Press(LobbyHud + "/BTN_PVP");
    }

    /// <summary>Taps the back key once the last tap no longer blocks it, as a player's second tap would come.</summary>
    private static void TapBackAgain(TourPlayer player)
    {
        player.WaitUntil(static () => !GameUI.instance.bChk, "the back key to act again");
        player.Tap(Key.Escape);
    }

    /// <summary>Closes the leaderboard and opens the achievements from the menu.</summary>
    private static void OpenAchievements(TourPlayer player)
    {
        player.Press(Leaderboard + "/BTN_Close");
        player.Press(MenuWindow + "/BTN_Achieve");
    }

    /// <summary>Closes the menu, then holds out a coin gift as the bonus button does.</summary>
    private static void OfferCoins(TourPlayer player)
    {
        player.Press(Tabs + "BTN_Menu");
        player.WaitUntil(() => player.Canvas.Find(MenuWindow) is not { VisibleInHierarchy: true } && InLobby(player), "the menu to close");
        GameUI.instance.giftPopup?.bonusCoin(12);
    }

    /// <summary>Skips the video, which closes the gift unpaid, then opens the coupon entry as the shop's coupon button does and types a code.</summary>
    private static void OpenCoupon(TourPlayer player)
    {
        player.Press(Video + "/Dialog/Btn_Skip");
        player.WaitUntil(() => player.Canvas.Find(Gift) is not { VisibleInHierarchy: true } && InLobby(player), "the gift popup to close");
        GameUI.instance.OnUseCoupon(null, 100);
        player.Canvas.Get<InputField>(CouponEntry + "/Dialog/Input").Text = "SPRING-GRID";
    }

    /// <summary>Closes the coupon's answer, then shows the reward notice as the offerwall does when it pays.</summary>
    private static void ShowOfferwallReward(TourPlayer player)
    {
        player.Press(Popup + "/Panel26/Dialog/Buttons/Btn_Ok");
        player.WaitUntil(() => !(GameUI.instance.popWin?.IsShowing ?? false) && InLobby(player), "the coupon's answer to close");
        GameUI.instance.OnRewardOffer(null, 50);
    }

    /// <summary>Closes the last panel, then presses the lobby's race button.</summary>
    private static void OpenLadder(TourPlayer player)
    {
        TourPanelSteps.CloseOpenPanel(player);
        player.WaitUntil(() => InLobby(player), "the lobby after the last panel");
        player.Press(LobbyHud + "/BTN_Race");
    }

    private static bool VersusHintShows(TourPlayer player) =>
        player.Canvas.Find(VersusHint) is { VisibleInHierarchy: true, Alpha: > 0.99f };

    private static bool IntroAt(float seconds) =>
        GameUI.instance.cutScene is { ActiveSelf: true } intro
        && !(GameUI.instance.loadingWin?.VisibleInHierarchy ?? false)
        && intro.GetComponent<ClipPlayer>()?.Find(GameUI.CutSceneClip) is { IsPlaying: true } clip
        && clip.Time >= seconds;

    private static bool GreenFlagShows(TourPlayer player) =>
        GameManager.instance.mGameState == GAMESTATE.RACE
        && !(GameUI.instance.loadingWin?.VisibleInHierarchy ?? false)
        && GameUI.instance.FlagGreen is { } flag
        && flag.Green.VisibleInHierarchy
        && !player.Canvas.IsTweening(flag.Root);

    private static bool MidRace(TourPlayer player)
    {
        var ui = GameUI.instance;
        PopupClip?[] popups = [ui.dollarLap, ui.officalLap, ui.finalLap, ui.pitOutLabel];
        return GV.gTrackCount >= MidRaceLaps
            && !(ui.FlagGreen?.Root.VisibleInHierarchy ?? false)
            && popups.All(static p => p is not { Shown: true });
    }

    /// <summary>Back on the training track, the tricycle is out and in the middle of the lobby camera's picture.</summary>
    private static bool TricycleInView(TourPlayer player)
    {
        if (GV.mRaceMode != raceMode.trainingRace
            || GameManager.instance.mTrackMgr is not { bikeObj: { ActiveInHierarchy: true } bike } track
            || track.getCurrentCamera is not { } camera)
        {
            return false;
        }

        var seen = camera.WorldToViewport(bike.Transform.Position, 16f / 9f);
        return seen.Z > 0f && seen.X is > 0.3f and < 0.7f && seen.Y is > 0.25f and < 0.75f;
    }

    private static bool StandAtRest(TourPlayer player) =>
        GameUI.instance.VictoryStand is { ActiveSelf: true } stand
        && !(stand.GetComponent<ClipPlayer>()?.IsPlayingClip(GameUI.StandCameraClip) ?? false)
        && stand.GetComponentsInChildren<ParticleEmitter>().Sum(static e => e.Count) >= ConfettiInAir;
}
