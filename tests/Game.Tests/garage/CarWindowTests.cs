/*
 * Walks the garage's car window through offering, buying, evolving and choosing cars. The rig
 * starts with car 3000 owned and current, and OpenCarsOn shows a given car. Buying and evolving
 * take two steps: the button only raises the question, and the yes, Popup.OnCoinOk for a purchase
 * or Ladder.OnUpgrade for an evolution, checks and pays. Owned cars, current ids and exp are
 * static in Info and GV, so a test builds its rig before touching them.
 */
using System.Numerics;
using Yorbline.Engine.Ui;
using static Yorbline.Game.Tests.garage.GarageWindowRig;

namespace Yorbline.Game.Tests.garage;

public sealed class CarWindowTests
{
    /// <summary>
    /// Exp equal to the price is enough here, so 4500 can buy the 4.5K car and 4499 cannot. Car
    /// 3002 shows neither button while 3001 is still unowned.
    /// </summary>
    [Fact]
    public void The_next_car_offers_its_price_the_one_after_is_locked()
    {
        var rig = new GarageWindowRig(exp: 4500);

        rig.OpenCarsOn(3001);
        Assert.True(rig.Button(CarChangeCtrl.BuyButton).Visible);
        Assert.True(rig.Button(CarChangeCtrl.BuyButton).Interactable);
        Assert.Equal("4.5K", Text(rig.Button(CarChangeCtrl.BuyButton), "Label_Num"));
        Assert.Equal("D", Text(rig.Button(CarChangeCtrl.BuyButton), "Class/Label_Class"));
        Assert.False(rig.Cars_.gage!.Visible);

        rig.Cars_.changeCarValue("3002");
        Assert.False(rig.Button(CarChangeCtrl.BuyButton).Visible);
        Assert.False(rig.Button(CarChangeCtrl.SelectButton).Visible);
        Assert.True(rig.Cars_.sp!.Content.Find("3002/Info_Locked")!.Visible);

        GV.bigExp = 4499;
        // The button does not follow GV.bigExp by itself; changeCarValue has to run again to
        // refresh it.
        rig.Cars_.changeCarValue("3001");
        Assert.False(rig.Button(CarChangeCtrl.BuyButton).Interactable);
    }

    [Fact]
    public void Buying_the_next_car_pays_once_and_starts_it_fresh_at_the_default_class()
    {
        var rig = new GarageWindowRig(exp: 5000);
        // Level 7 on the old car shows that levels belong to a car's own record: the new one
        // starts at 1 and the old one keeps its 7.
        Info.mCarInfo!.engineLv = 7;
        rig.OpenCarsOn(3001);

        rig.Button(CarChangeCtrl.BuyButton).OnClick!();
        rig.Game.Popup.OnCoinOk();

        // 5000 - 4500 leaves 500.
        Assert.Equal(new BigInteger(500), GV.bigExp);
        Assert.Equal(3001, Info.currentCarId);
        Assert.Equal(2, Info.mCarList.Count);
        Assert.Equal(1, Info.mCarList[1].engineLv);
        Assert.Equal(7, Info.mCarList[0].engineLv);
        Assert.Equal("D", Info.mCarList[1].strClass);
        Assert.Equal("50%", rig.Cars_.lbBar!.Text);

        // A second yes for the same offer is heard by nobody, and the car after it was not offered.
        rig.Game.Popup.OnCoinOk();
        Assert.Equal(2, Info.mCarList.Count);
        Assert.Equal(new BigInteger(500), GV.bigExp);
    }

    [Fact]
    public void Closing_the_new_car_notice_prices_the_car_after_it()
    {
        var rig = new GarageWindowRig(exp: 5000);
        rig.Game.Ui.changecarbuyDollar();
        Assert.Equal(new BigInteger(4500), rig.Game.Ui.carbuyDollar);
        rig.OpenCarsOn(3001);

        rig.Button(CarChangeCtrl.BuyButton).OnClick!();
        rig.Game.Popup.OnCoinOk();
        // The notice panel appears only after this delay, and the next price, 27000, is set when
        // OnBuyFinish closes it.
        rig.Game.Wait(CarChangeCtrl.NoticeDelaySeconds);
        Assert.True(rig.Game.Ladder.Panels!.CarPanel.Visible);
        rig.Game.Ladder.OnBuyFinish();

        Assert.Equal(new BigInteger(27000), rig.Game.Ui.carbuyDollar);
    }

    /// <summary>
    /// Exp can drop between the click and the yes, so the yes checks the price again and leaves
    /// exp, car list and current car alone when it falls short.
    /// </summary>
    [Fact]
    public void A_yes_that_the_exp_no_longer_covers_grants_nothing()
    {
        var rig = new GarageWindowRig(exp: 4500);
        rig.OpenCarsOn(3001);
        rig.Button(CarChangeCtrl.BuyButton).OnClick!();

        GV.bigExp = 4000;
        rig.Game.Popup.OnCoinOk();

        Assert.Equal(new BigInteger(4000), GV.bigExp);
        Assert.Single(Info.mCarList);
        Assert.Equal(3000, Info.currentCarId);
    }

    [Fact]
    public void A_price_beyond_the_decimal_range_is_shown_and_cannot_be_paid()
    {
        var rig = new GarageWindowRig(exp: long.MaxValue);
        // 3001 and 3002 have to be owned for 3003 to be the next car on offer.
        Info.mCarList.Add(new CarInfo { carId = 3001, strClass = "D", carClass = 3100 });
        Info.mCarList.Add(new CarInfo { carId = 3002, strClass = "D", carClass = 3100 });

        var price = CarChangeCtrl.NextCarPrice(3003);
        rig.OpenCarsOn(3003);

        // The price is the square of decimal.MaxValue, about 6.3 × 10^57, so it must stay a
        // BigInteger all the way to the label; converting it to decimal would overflow.
        Assert.Equal(new BigInteger(decimal.MaxValue) * new BigInteger(decimal.MaxValue), price);
        Assert.False(rig.Button(CarChangeCtrl.BuyButton).Interactable);
        Assert.False(string.IsNullOrEmpty(Text(rig.Button(CarChangeCtrl.BuyButton), "Label_Num")));
    }

    [Fact]
    public void Evolving_keeps_the_parts_raises_the_limits_and_happens_once()
    {
        var rig = new GarageWindowRig(coins: 100);
        var car = Info.mCarInfo!;
        car.engineLv = 2;
        car.TireLv = 2;
        rig.OpenCarsOn(3000);
        var classUp = rig.Button(CarChangeCtrl.ClassUpButton);
        Assert.True(classUp.Visible);
        Assert.Equal("C", Text(classUp, "Label_Class"));
        // The gauge measures levels against the class limits. Evolving raises the limits and keeps
        // the levels at 2, so it falls from 61% to 31%.
        Assert.Equal("61%", rig.Cars_.lbBar!.Text);

        classUp.OnClick!();
        rig.Game.Ladder.OnUpgrade();

        // The evolution costs 40 of the 100 coins.
        Assert.Equal(60d, Coins);
        Assert.Equal(3101, Info.currentClassId);
        Assert.Equal("C", car.strClass);
        Assert.Equal(1, car.ClassUp);
        Assert.Equal(2, car.engineLv);
        Assert.Equal(4, carStorage.Get(3000).Engine_Up_Limit);
        Assert.Equal("31%", rig.Cars_.lbBar.Text);
        Assert.False(classUp.Visible);

        // Asks again after the class has changed, going past the hidden button. Neither coins nor
        // class may move a second time.
        rig.Cars_.OnCarClassUp();
        rig.Game.Ladder.OnUpgrade();
        Assert.Equal(60d, Coins);
        Assert.Equal(3101, Info.currentClassId);
    }

    [Fact]
    public void Evolving_tells_the_team_window_that_the_class_changed()
    {
        var rig = new GarageWindowRig(coins: 100);
        var team = new CountingWindow();
        rig.Game.Ui._mainWinCtrl.Register(LobbyWindow.Team, new UiNode("TeamUpgrade"), team);
        rig.OpenCarsOn(3000);

        rig.Button(CarChangeCtrl.ClassUpButton).OnClick!();
        // The click alone must not reset the team window; only the yes changes the class.
        Assert.Equal(0, team.ClassResets);
        rig.Game.Ladder.OnUpgrade();

        Assert.Equal(1, team.ClassResets);
    }

    /// <summary>
    /// Unlike buying with exp, evolving needs more coins than the price: 40 against 40 is refused.
    /// OnCarClassUp is called directly to show that the refusal does not rest on the disabled
    /// button alone.
    /// </summary>
    [Fact]
    public void Coins_equal_to_the_evolution_price_do_not_evolve()
    {
        var rig = new GarageWindowRig(coins: 40);
        rig.OpenCarsOn(3000);
        Assert.False(rig.Button(CarChangeCtrl.ClassUpButton).Interactable);

        rig.Cars_.OnCarClassUp();
        rig.Game.Ladder.OnUpgrade();

        Assert.Equal(3100, Info.currentClassId);
        Assert.Equal(40d, Coins);
    }

    [Fact]
    public void Choosing_an_owned_car_brings_back_its_own_levels_and_class()
    {
        var rig = new GarageWindowRig();
        var second = new CarInfo { carId = 3001, strClass = "B", carClass = 3102, ClassUp = 1 };
        second.partInit();
        second.BodyLv = 5;
        Info.mCarList.Add(second);
        rig.OpenCarsOn(3001);
        Assert.True(rig.Button(CarChangeCtrl.SelectButton).Visible);

        rig.Button(CarChangeCtrl.SelectButton).OnClick!();

        Assert.Equal(3001, Info.currentCarId);
        // The current car must be the very record in the list, not a copy, or later upgrades would
        // be lost to the list.
        Assert.Same(second, Info.mCarInfo);
        Assert.Equal(3102, Info.currentClassId);
        Assert.Equal("B", Info.strClass);
        Assert.Equal(1, Info.ClassUp);
        Assert.False(rig.Button(CarChangeCtrl.ClassUpButton).Visible);
        Assert.True(rig.Cars_.sp!.Content.Find("3001/Info_Selected")!.Visible);
        Assert.False(rig.Cars_.sp.Content.Find("3000/Info_Selected")!.Visible);
        Assert.Equal(0, rig.Cars_.mCarId);
    }

    /// <summary>
    /// These ratios are exact in binary, so 62.5 and 37.5 are true halves and go to the even 62 and
    /// 38.
    /// </summary>
    [Theory]
    [InlineData(0.625f, "62%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.5f, "50%")]
    public void The_gauge_rounds_halves_to_even(float ratio, string text) =>
        Assert.Equal(text, GarageFormulas.GaugeText(ratio));

    [Fact]
    public void Opening_springs_the_carousel_to_the_current_car()
    {
        var rig = new GarageWindowRig();
        Info.mCarList.Add(new CarInfo { carId = 3001, strClass = "D", carClass = 3100 });
        Info.currentCarId = 3001;
        rig.Cars_.setInitStatus();

        // Centring waits for its delay, so no spring target exists right after opening.
        Assert.Null(rig.Cars_.sp!.SpringTarget);
        rig.Game.Wait(CarouselCentre.CentreDelaySeconds);
        Assert.NotNull(rig.Cars_.sp.SpringTarget);
    }

    /// <summary>A lobby window that counts the class changes it is told of.</summary>
    private sealed class CountingWindow : ILobbyWindow
    {
        public int ClassResets { get; private set; }

        public void ResetClass() => ClassResets++;
    }
}
