/*
 * Checks when the lobby's notice dots and the prestige button appear and disappear. WithDots()
 * fills every notice slot with a hidden node, so a visible dot was lit by the code under test.
 * Most tests set a price or a track, add exp through plusBigExpCount(), which also refreshes the
 * dots, and then read a slot through Dot().
 */
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.economy;

public sealed class NoticeTests
{
    /// <summary>
    /// The next car's price is its base price times its factor, both taken from the fixture's
    /// tables.
    /// </summary>
    private const int NextCarPrice = EconomyFixture.FirstBuyDollar * EconomyFixture.FirstBuyDollarX;

    /// <summary>
    /// The limit is inclusive: one exp short leaves the dot dark, and the exact price lights it.
    /// </summary>
    [Theory]
    [InlineData(NextCarPrice - 1, false)]
    [InlineData(NextCarPrice, true)]
    public void The_next_car_dot_lights_once_the_exp_covers_its_price(int exp, bool lit)
    {
        var lobby = WithDots();
        // The price has to be worked out before the exp arrives, because the refresh compares the
        // exp with the stored price.
        lobby.Ui.changecarbuyDollar();

        lobby.Ui.plusBigExpCount(exp);

        Assert.Equal(NextCarPrice, lobby.Ui.carbuyDollar);
        Assert.Equal(lit, Dot(lobby, GameUI.NextCarNotice).Visible);
    }

    [Fact]
    public void The_upgrade_dot_lights_once_a_crew_skill_step_is_affordable()
    {
        var lobby = WithDots();
        var price = lobby.Ui.crewUpgradeExp(0);

        // Stops one exp short of the step, so that the single exp added next is what lights the
        // dot.
        lobby.Ui.plusBigExpCount(price - 1);
        Assert.False(Dot(lobby, GameUI.UpgradeNotice).Visible);

        lobby.Ui.plusBigExpCount(1);
        Assert.True(Dot(lobby, GameUI.UpgradeNotice).Visible);

        // This call puts the upgrade dot out, although the test has bought nothing in between.
        lobby.Ui.btnCheckCarExp();
        Assert.False(Dot(lobby, GameUI.UpgradeNotice).Visible);
    }

    [Fact]
    public void The_upgrade_dot_stays_dark_while_the_team_window_is_open_and_lights_once_it_closes()
    {
        var lobby = WithDots();
        // The window controller needs a node for the team window before it can open it, and a bare
        // one is enough here.
        lobby.Ui._mainWinCtrl.Register(LobbyWindow.Team, new UiNode("Team"));
        lobby.Ui._mainWinCtrl.openTheTeamWin();

        lobby.Ui.plusBigExpCount(lobby.Ui.crewUpgradeExp(0));
        Assert.False(Dot(lobby, GameUI.UpgradeNotice).Visible);

        lobby.Ui._mainWinCtrl.HideAll();
        // Closing the window does not bring the dot back within this test; the check is run again
        // and finds the exp that was earned while the window was open.
        lobby.Ui.btnCheckNoticsExp();
        Assert.True(Dot(lobby, GameUI.UpgradeNotice).Visible);
    }

    [Fact]
    public void Closing_the_epic_tab_prices_the_next_car_with_the_discount_bought_there()
    {
        var lobby = WithDots();
        // Car 3001 is the next one to buy. The amounts row gives epic 4006 a factor of 0.9 at its
        // first level, which is the discount expected below. In the raw string with two dollar
        // signs, single braces are plain JSON and double braces insert a value.
        new MemoryTables()
            .With(carStorage.TextName, $$"""[{ "ID": "3000" }, { "ID": "3001", "Buy_Dollar": {{EconomyFixture.FirstBuyDollar}}, "Buy_Dollar_X": {{EconomyFixture.FirstBuyDollarX}} }]""")
            .With(crewStorage.TextName, """[{ "ID": "2000" }, { "ID": "2001" }]""")
            .With(epicStorage.TextName, """[{ "ID": "4006", "Up_Limit": 5 }]""")
            .With(AmountStorage.TextName, """[{ "ID": "9001", "D_4006": 0.9 }]""")
            .LoadMainFresh();
        lobby.Ui.changecarbuyDollar();
        lobby.Ui.OnEpic();

        // The epic list starts at the first epic ID, so the slot is the difference between the two
        // IDs.
        GameUI.Set1(AbilityFormulas.CarPriceEpic - AbilityFormulas.FirstEpicId).epiclv = 1;
        // The same call opens the tab the first time and closes it the second time. The level is
        // raised in between, so the closing has to work out the price anew.
        lobby.Ui.OnEpic();

        Assert.Equal(NextCarPrice * 9 / 10, lobby.Ui.carbuyDollar);
    }

    [Fact]
    public void Owning_the_last_car_leaves_no_price_and_no_dot()
    {
        var lobby = WithDots();
        // With the last car owned there is no next car and the price is 0. Any amount of exp would
        // cover that, so the dot must not rest on the comparison alone.
        lobby.Career.mCarList.Add(new CarInfo { carId = GameUI.LastCarId });
        lobby.Ui.changecarbuyDollar();

        lobby.Ui.plusBigExpCount(1_000_000);

        Assert.Equal(0, lobby.Ui.carbuyDollar);
        Assert.False(Dot(lobby, GameUI.NextCarNotice).Visible);
    }

    [Theory]
    [InlineData(raceMode.trainingRace, true)]
    [InlineData(raceMode.PVPRace, false)]
    public void The_next_crew_dot_lights_only_on_the_training_track(raceMode mode, bool lit)
    {
        var lobby = WithDots();
        lobby.Ui.changecrewbuyDollar();
        // The mode is set before the exp is added, since the refresh reads it. The same 300 exp is
        // enough in both rows, so only the mode makes the difference.
        GV.mRaceMode = mode;

        lobby.Ui.plusBigExpCount(300);

        Assert.Equal(lit, Dot(lobby, GameUI.NextCrewNotice).Visible);
    }

    [Fact]
    public void The_prestige_track_brings_out_the_button_and_the_first_time_its_dot()
    {
        var lobby = WithDots();
        var button = new UiNode("Prestige") { Visible = false };
        lobby.Ui.mainBTN[GameUI.PrestigeButtonSlot] = button;
        lobby.Career.currentTrack = GameUI.PrestigeTrack - 1;
        lobby.Ui.btnCheckPretige();
        Assert.False(button.Visible);

        lobby.Career.currentTrack = GameUI.PrestigeTrack;
        lobby.Ui.btnCheckPretige();
        Assert.True(button.Visible);
        Assert.True(Dot(lobby, GameUI.PrestigeNotice).Visible);

        // The dot is put out by hand and the notice marked as seen. The next check must keep the
        // button but must not light the dot again.
        Dot(lobby, GameUI.PrestigeNotice).Visible = false;
        lobby.Ui.checkprestigeNotice();
        lobby.Ui.btnCheckPretige();
        Assert.True(button.Visible);
        Assert.False(Dot(lobby, GameUI.PrestigeNotice).Visible);
    }

    [Theory]
    [InlineData(GameUI.PrestigeTrack, true)]
    [InlineData(GameUI.PrestigeTrack - 1, false)]
    public void The_prestige_button_goes_with_the_side_buttons_and_comes_back_only_from_the_prestige_track(int track, bool back)
    {
        var lobby = WithDots();
        var button = new UiNode("Prestige") { Visible = false };
        lobby.Ui.mainBTN[GameUI.PrestigeButtonSlot] = button;
        lobby.Career.currentTrack = GameUI.PrestigeTrack;
        lobby.Ui.btnCheckPretige();
        GV.mRaceMode = raceMode.trainingRace;

        lobby.Ui.rightBTNPitCheck(false);
        Assert.False(button.Visible);

        // The track changes while the side buttons are hidden. Showing them again must judge the
        // current track and not simply restore what was visible before.
        lobby.Career.currentTrack = track;
        lobby.Ui.rightBTNPitCheck(true);
        Assert.Equal(back, button.Visible);
    }

    private static EconomyFixture WithDots()
    {
        var lobby = new EconomyFixture();
        for (var i = 0; i < lobby.Ui.noticsBTN.Length; i++)
        {
            lobby.Ui.noticsBTN[i] = new UiNode("Notice") { Visible = false };
        }

        return lobby;
    }

    /// <summary>
    /// The slot cannot be null here, because WithDots() has filled the whole array.
    /// </summary>
    private static UiNode Dot(EconomyFixture lobby, int idx) => lobby.Ui.noticsBTN[idx]!;
}
