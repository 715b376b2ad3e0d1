using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Workshop.Career;

/// <summary>
/// What a player who spends no money does with the mission window and the coins it pays: claims every reward
/// that is due, and trades coins for badges in the shop when the badges run short. Badges come back only from
/// city races won, so a run of city races lost would otherwise leave the purse short of any city fee for good,
/// with the car's parts stuck at their star gates.
/// </summary>
internal sealed class CareerPurse
{
    /// <summary>Longest a screen may take to come up, in play seconds.</summary>
    private const double ScreenSeconds = 120;

    /// <summary>Most claims in a row on one mission line: its steps.</summary>
    private const int MostStepsPerLine = 10;

    private const string Tabs = "Main/LobbyHud/MenuBar/Tabs/";
    private const string Missions = "Main/LobbyHud/mainWin/Windows/MissionWin";

    private readonly CareerSession session;

    /// <summary>Makes the purse of a career's session.</summary>
    public CareerPurse(CareerSession session) => this.session = session;

    /// <summary>Mission rewards claimed.</summary>
    public int Claims { get; private set; }

    /// <summary>Packs of badges bought with coins.</summary>
    public int BadgePacks { get; private set; }

    private static pvpAccount Profile => PVPmgr.instance!.pvp;

    /// <summary>Opens the mission window, claims every reward that is due and closes it.</summary>
    public void ClaimMissions()
    {
        session.Press(Tabs + "BTN_Mission");
        session.WaitUntil(() => Settled(Missions), "the mission window", ScreenSeconds);
        var list = session.Canvas.Get<ScrollView>(Missions + "/Body/List");
        for (var line = 0; line < AchieveInfo.ChainCount; line++)
        {
            var entry = $"{Missions}/Body/List/Content/Mission{line}";
            var claim = entry + "/Claim/BTN_Claim";
            for (var step = 0; step < MostStepsPerLine && session.Canvas.Find(claim) is { Visible: true }; step++)
            {
                Reveal(list, session.Canvas.Find(entry)!);
                session.Press(claim);
                Claims++;
            }
        }

        CloseWindow(Missions + "/Header/BTN_Back", Missions);
    }

    /// <summary>Trades coins for badges in the shop's cash tab while the badges are fewer than wanted and the coins pay.</summary>
    public void TopUpBadges(int wanted)
    {
        if (Profile.mBadgeCount >= wanted || !GameUI.checkCoin(dollarSub.BADGE_COIN))
        {
            return;
        }

        session.Press(Tabs + "BTN_Shop");
        var shop = session.Game.Runtime.FindObjectOfType<ShopBtnCtrl>()
            ?? throw new InvalidOperationException("The shop did not open.");
        var window = shop.window!.Path;
        session.WaitUntil(() => Settled(window), "the shop", ScreenSeconds);
        session.Press(window + "/Tabs/BTN_Cash");
        var page = session.Canvas.Get<ScrollView>(window + "/Pages/Cash");
        session.WaitUntil(() => page.VisibleInHierarchy, "the shop's cash tab", ScreenSeconds);
        var buy = shop.dollarSub!.btns[dollarSub.BadgeRow].buy!;
        Reveal(page, buy.Parent!);
        while (Profile.mBadgeCount < wanted && GameUI.checkCoin(dollarSub.BADGE_COIN))
        {
            var before = Profile.mBadgeCount;
            session.Press(buy.Path);
            var popup = GameUI.instance.popWin!;
            session.WaitUntil(() => popup.IsShowing && !session.Canvas.IsTweening(popup.Panel(popup.ShownPanel)), "the coin trade's question", ScreenSeconds);
            session.Press(popup.Panel(popup.ShownPanel).Path + "/Dialog/Buttons/Btn_Ok");
            session.WaitUntil(() => !popup.IsShowing, "the coin trade's question to close", ScreenSeconds);

            // The closed question gives the back slot back to the shop a moment later; until then Back does nothing.
            session.Play(2 * WindowCtrl.RestoreDelaySeconds);
            if (Profile.mBadgeCount == before)
            {
                break;
            }

            BadgePacks++;
        }

        CloseWindow(window + "/Header/BTN_Back", window);
    }

    /// <summary>Scrolls a list until a node of it stands at its top, as a drag would.</summary>
    private void Reveal(ScrollView list, UiNode node)
    {
        list.JumpTo(new System.Numerics.Vector2(0f, list.Content.Rect.Y - node.Rect.Y));
        session.Step();
    }

    private void CloseWindow(string back, string window)
    {
        session.WaitUntil(() => session.Pressable(back) && !session.Canvas.IsTweening(session.Canvas.Find(window)!), "the window's back button", ScreenSeconds);
        session.Press(back);
        session.WaitUntil(() => session.Canvas.Find(window) is not { VisibleInHierarchy: true }, "the window to close", ScreenSeconds);
    }

    private bool Settled(string path) =>
        session.Canvas.Find(path) is { VisibleInHierarchy: true } node && !session.Canvas.IsTweening(node);
}
