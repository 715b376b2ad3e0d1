/*
 * Plays through the car and team windows of the garage: how they read on two screen sizes, buying
 * the next car, and hiring the next crew. InGarage prepares the tables, the account, the confirm
 * panels and the money. OpenOnTheNextOffer then brings a window to the item that can be bought.
 * The purchase tests press real buttons by path and check the account as well as what is on
 * screen.
 */
using System.Numerics;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Tables;
using Yorbline.Content.Tests.Lobby;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Tests.Garage;

public sealed class CarAndTeamWindowTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void Both_windows_read_in_English_fit_and_leave_the_track_in_view(int width, int height)
    {
        using var game = InGarage(width, height, exp: 0);
        var cars = CarChangeScreen.Build(game.Canvas.Root, new SceneObject(game.Runtime, "Host"));
        var team = TeamChangeScreen.Build(game.Canvas.Root, new SceneObject(game.Runtime, "Host"));

        cars.Open();
        game.Step(40);
        WindowChecks.AssertReadable(game, cars.Window);

        team.Open();
        game.Step(40);
        // Opening the team window must hide the car window, which was left open on purpose.
        Assert.False(cars.Window.Visible);
        WindowChecks.AssertReadable(game, team.Window);
        // The sponsors are a second page of the same window, so it is checked again after the
        // switch.
        game.Canvas.Press("TeamWin/Header/Btn_Sponsors");
        game.Step(40);
        WindowChecks.AssertReadable(game, team.Window);
    }

    [Fact]
    public void Pressing_the_price_of_the_next_car_buys_it_after_the_yes()
    {
        using var game = InGarage(1280, 720, exp: 1_000_000_000);
        var cars = CarChangeScreen.Build(game.Canvas.Root, new SceneObject(game.Runtime, "Host"));
        OpenOnTheNextOffer(game, cars.Open, cars.Window, "Cars");

        game.Canvas.Press("CarWin/Offer/Btn_Buy");
        game.Step();
        // The price button only opens the question. Nothing is bought until its Ok button is
        // pressed below.
        Assert.Equal(GameUI.BuyForExpPanel, game.Popup.ShownPanel);
        Assert.False(((Label)game.Popup.Panel(GameUI.BuyForExpPanel).Find("Label_Text")!).MissingText);
        game.Canvas.Press("PopWin/Panel10/Dialog/Buttons/Btn_Ok");
        game.Step();
        game.Step();

        var info = myAccount.instance!.account.mInfo!;
        // The new car is put to use at once, and the list holds it beside the car the account
        // started with.
        Assert.Equal(3001, info.currentCarId);
        Assert.Equal(2, info.mCarList.Count);
        Assert.True(GV.bigExp < 1_000_000_000);
        game.Step(30);
        Assert.False(game.Popup.IsShowing);
        // After the purchase the question gives way to a panel presenting the new car, which stays
        // until its own Ok is pressed.
        Assert.True(game.Canvas.Root.Find("ConfirmWin/Car_Panel")!.Visible);
        Assert.Equal("D", ((Label)game.Canvas.Root.Find("ConfirmWin/Car_Panel/Car_Info/Column/ClassRow/Class/Label_Class")!).Text);
        Assert.False(((Label)game.Canvas.Root.Find("ConfirmWin/Car_Panel/Car_Info/Column/Label_Name")!).MissingText);
        game.Canvas.Press("ConfirmWin/Car_Panel/Btn_Ok");
        game.Step(10);
        Assert.False(game.Canvas.Root.Find("ConfirmWin")!.Visible);
    }

    [Fact]
    public void The_crew_question_on_the_ladder_window_names_the_crew_and_hires_it_on_change()
    {
        using var game = InGarage(1280, 720, exp: 1_000_000_000);
        var team = TeamChangeScreen.Build(game.Canvas.Root, new SceneObject(game.Runtime, "Host"));
        OpenOnTheNextOffer(game, team.Open, team.Window, "Crews");

        game.Canvas.Press("TeamWin/CrewPage/Offer/Btn_Buy");
        game.Step(10);
        Assert.True(game.Canvas.Root.Find("ConfirmWin/Crew_Panel")!.Visible);
        var name = (Label)game.Canvas.Root.Find("ConfirmWin/Crew_Panel/Crew_Info/Column/Label_Name")!;
        Assert.False(name.MissingText);
        // The name's text id is the crew id plus a fixed offset, written in the invariant culture
        // so that the machine's language cannot change the expected string.
        Assert.Equal((2001 + GameUI.CrewNameTextOffset).ToString(System.Globalization.CultureInfo.InvariantCulture), name.TextId);
        // Press refuses a button that lies under another node and names the cover. This proves
        // that the shade keeps the window behind it from being used while the question is open.
        Assert.Contains("covered by 'ConfirmWin/Shade'", Assert.Throws<InvalidOperationException>(() => game.Canvas.Press("TeamWin/CrewPage/Offer/Btn_Buy")).Message);

        game.Canvas.Press("ConfirmWin/Crew_Panel/Buttons/Btn_Change");
        game.Step(10);
        // Crew 2001 takes over only after the change button is pressed, and the same press closes
        // the question.
        Assert.Equal(2001, myAccount.instance!.account.mInfo!.currentCrewId);
        Assert.False(game.Canvas.Root.Find("ConfirmWin")!.Visible);
    }

    /// <summary>Opens a garage window, which stands on what is in use, and centres its list on the next offer.</summary>
    private static void OpenOnTheNextOffer(PopupScreenFixture game, Action open, UiNode window, string listName)
    {
        open();
        game.Step(40);
        var list = (ScrollView)window.Find(listName)!;
        // The window must open on the item in use at index 0, otherwise index 1 would not be the
        // next offer.
        Assert.Equal(0, list.CenteredIndex);
        // Without animation the list does not have to scroll to the offer before its button is
        // pressed.
        list.CenterOn(1, animate: false);
        game.Step(10);
    }

    /// <summary>
    /// The order matters: the tables come before the calls that read rows from them, and trackWin
    /// must exist before the confirm panels are built, because they are given it. The exp decides
    /// whether a test can buy anything; 0 is enough for layout checks.
    /// </summary>
    private static PopupScreenFixture InGarage(int width, int height, long exp)
    {
        var game = new PopupScreenFixture(width, height);
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        myRes.instance!.mRes.Initialize();
        game.Ui.changeCarStorage();
        game.Ui.changeCrewStorage();
        game.Ui.trackItem_ = trackStorage.Get(1000);
        game.Ui.trackWin = new SceneObject(game.Runtime, "trackWin").AddComponent<trackraceCtrl>();
        Screens.Race.ConfirmPanelsScreen.Build(game.Canvas.Root, game.Ui.trackWin, new SceneObject(game.Runtime, "Host"));
        GV.bigExp = new BigInteger(exp);
        GV.gDefaultCalss = 3100;
        return game;
    }
}
