/*
 * Exercises pvpmgr's tabs and pvpPopCtrl's popups, which share the single back slot in
 * GameManager.instance.OnBack. The nested Lobby wires both to nodes and steps the runtime once;
 * tests then call the button handlers and read visibility, mPressCnt and the recorded answers.
 * RunAndClearBack plays the back key: it runs the handler in the slot and empties it. Tabs and
 * popups therefore have to claim and release that slot in the right order.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.PvpRaces;

/// <summary>The PVP lobby's tab host and its popup host, on windows and panels of plain nodes.</summary>
public sealed class PvpLobbyTests
{
    private sealed class Lobby
    {
        public Lobby()
        {
            Rig = new PvpRig();
            var holder = new SceneObject(Rig.Runtime, "pvp");
            Manager = holder.AddComponent<pvpmgr>();
            var popup = holder.AddComponent<WindowCtrl>();
            Popups = holder.AddComponent<pvpPopCtrl>();
            var root = new UiNode("PvpPopWin");
            Panels = [.. Enumerable.Range(0, pvpPopCtrl.PanelCount).Select(i => root.Add(new UiNode("Panel" + i)))];
            // The same panel nodes go to the window here and stay readable through Panels; the
            // window is bound before the popup host receives it.
            popup.Bind(root, Panels);
            Popups.Bind(popup);
            Manager.popWin = Popups;
            for (var tab = 0; tab < pvpmgr.TabCount; tab++)
            {
                Windows[tab] = new UiNode("Window" + tab);
                // A for loop has one variable shared by all its lambdas. Without this copy, every
                // callback would record TabCount, the value after the loop.
                var opened = tab;
                Manager.RegisterTab(tab, Windows[tab], () => Opened.Add(opened));
            }

            for (var i = 0; i < pvpmgr.ButtonCount; i++)
            {
                Manager.subBtn[i] = new UiNode("Button" + i);
            }

            // All wiring comes before this step, so whatever the components do on their first step
            // finds windows, buttons and popups in place.
            Rig.Runtime.Step();
        }

        public PvpRig Rig { get; }

        public pvpmgr Manager { get; }

        public pvpPopCtrl Popups { get; }

        public UiNode[] Panels { get; }

        public UiNode[] Windows { get; } = new UiNode[pvpmgr.TabCount];

        public List<int> Opened { get; } = [];

        /// <summary>
        /// Looks at both ends of the lobby button range, which stand for the buttons between them.
        /// </summary>
        public bool LobbyButtonsShown => Manager.subBtn[pvpmgr.FirstLobbyButton]!.Visible && Manager.subBtn[pvpmgr.ButtonCount - 1]!.Visible;
    }

    [Fact]
    public void Opening_a_tab_closes_what_the_back_slot_held_and_pressing_it_again_closes_it()
    {
        var lobby = new Lobby();
        var closedBefore = false;
        // Stands for whatever was open before; opening a tab has to run this handler, not just
        // overwrite it.
        GameManager.instance.OnBack = () => closedBefore = true;

        lobby.Manager.OnRank();

        Assert.True(closedBefore);
        Assert.Equal(pvpmgr.RankTab, lobby.Manager.mPressCnt);
        Assert.True(lobby.Windows[pvpmgr.RankTab].Visible);
        Assert.Equal([pvpmgr.RankTab], lobby.Opened);
        Assert.False(lobby.LobbyButtonsShown);

        // The same button works as a toggle. Closing must also empty the back slot, or a later
        // back press would run the handler of a closed tab.
        lobby.Manager.OnRank();

        Assert.Equal(pvpmgr.NoTab, lobby.Manager.mPressCnt);
        Assert.False(lobby.Windows[pvpmgr.RankTab].Visible);
        Assert.True(lobby.LobbyButtonsShown);
        Assert.Null(GameManager.instance.OnBack);
    }

    [Fact]
    public void Race_lists_replace_each_other_and_a_tab_from_a_list_hides_both()
    {
        var lobby = new Lobby();
        lobby.Manager.OnRace();
        // No close call comes between the two lists, so the second one has to hide the first.
        lobby.Manager.OnRaceCity();

        Assert.False(lobby.Windows[pvpmgr.DragTab].Visible);
        Assert.True(lobby.Windows[pvpmgr.CityTab].Visible);

        lobby.Manager.OnShop();

        Assert.False(lobby.Windows[pvpmgr.CityTab].Visible);
        Assert.False(lobby.Windows[pvpmgr.DragTab].Visible);
        Assert.True(lobby.Windows[pvpmgr.ShopTab].Visible);

        // The back key closes the tab that is open now, not one that was replaced.
        GameManager.RunAndClearBack();
        Assert.False(lobby.Windows[pvpmgr.ShopTab].Visible);
        Assert.Equal(pvpmgr.NoTab, lobby.Manager.mPressCnt);
    }

    [Fact]
    public void Car_up_without_a_car_opens_the_no_car_popup_instead()
    {
        var lobby = new Lobby();
        lobby.Rig.Profile.mListPVP.Clear();
        // An index of -1 is also what a fresh profile holds when it has no car.
        lobby.Rig.Profile.pvpMainCarIndex = -1;

        lobby.Manager.OnCarUp();

        Assert.Equal(pvpmgr.NoTab, lobby.Manager.mPressCnt);
        Assert.Equal(pvpPopCtrl.NoCarPanel, lobby.Popups.ShownPanel);
        Assert.False(lobby.Windows[pvpmgr.CarUpTab].Visible);
    }

    [Fact]
    public void A_popup_closed_by_back_answers_no_once_and_gives_the_slot_back_a_moment_later()
    {
        var lobby = new Lobby();
        lobby.Manager.OnMyCar();
        // Kept so that the later check can compare by reference: the slot must get back this very
        // delegate, not a similar one.
        var tabClose = GameManager.instance.OnBack;
        var answers = new List<bool>();

        lobby.Manager.OnInvenPlusPop(answers.Add, 50);
        Assert.NotSame(tabClose, GameManager.instance.OnBack);
        GameManager.RunAndClearBack();

        Assert.Equal([false], answers);
        Assert.False(lobby.Popups.IsShowing);
        // The slot stays empty until the restore delay has passed, so another back press in that
        // time would not close the tab underneath. The extra 0.05 seconds below covers step
        // rounding.
        Assert.Null(GameManager.instance.OnBack);
        lobby.Rig.Run(WindowCtrl.RestoreDelaySeconds + 0.05);
        Assert.Same(tabClose, GameManager.instance.OnBack);
        Assert.True(lobby.Windows[pvpmgr.MyCarTab].Visible);
    }

    [Fact]
    public void A_popup_confirmed_answers_yes_once_and_no_no_follows()
    {
        var lobby = new Lobby();
        var answers = new List<bool>();

        lobby.Manager.OnEmptyCar(answers.Add);
        lobby.Popups.OnOk();
        // This back press comes after the popup is already confirmed; a handler left in the slot
        // would add a false to the answers.
        GameManager.RunAndClearBack();

        Assert.Equal([true], answers);
        Assert.False(lobby.Popups.IsShowing);
    }

    [Fact]
    public void The_first_visit_pays_its_badges_once_however_the_welcome_closes()
    {
        var lobby = new Lobby();
        new SceneObject(lobby.Rig.Runtime, "GUICamera").AddComponent<GameUI>();
        lobby.Rig.Profile.mBadgeCount = 5;

        lobby.Manager.startPVPLobby();
        Assert.Equal(pvpPopCtrl.FirstVisitPanel, lobby.Popups.ShownPanel);
        // Closing with back instead of the confirm button must still pay. The second lobby start
        // then has to show and pay nothing.
        GameManager.RunAndClearBack();
        lobby.Manager.startPVPLobby();

        Assert.Equal(5 + pvpmgr.FirstVisitBadges, lobby.Rig.Profile.mBadgeCount);
        // Despite its name, bFirst is true once the first visit is over.
        Assert.True(lobby.Rig.Profile.bFirst);
        Assert.False(lobby.Popups.IsShowing);
    }

    [Fact]
    public void A_promotion_opens_its_popup_half_a_second_after_the_return_and_only_once()
    {
        var lobby = new Lobby();
        lobby.Rig.Profile.bFirst = true;
        lobby.Rig.Profile.pvpRaceId = 8003;
        lobby.Manager.mBadgeUp = true;

        lobby.Manager.finishPVPRace();
        // The two runs bracket the half second: nothing at 0.4, open by 0.6.
        lobby.Rig.Run(0.4);
        Assert.False(lobby.Popups.IsShowing);
        lobby.Rig.Run(0.2);

        Assert.Equal(pvpPopCtrl.PromotionPanel, lobby.Popups.ShownPanel);
        // Showing the popup clears the flag, and that is why the second finishPVPRace stays quiet
        // even after a full second.
        Assert.False(lobby.Manager.mBadgeUp);
        GameManager.RunAndClearBack();
        lobby.Manager.finishPVPRace();
        lobby.Rig.Run(1);
        Assert.False(lobby.Popups.IsShowing);
    }
}
