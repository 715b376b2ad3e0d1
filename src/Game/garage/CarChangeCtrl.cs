using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The car window: a carousel of the 24 garage cars. For the centred car it offers one thing: make an owned
/// car current, buy the one car after the last bought for exp, or nothing for a car further along. The current
/// car may evolve one class up, once, for coins. Every purchase takes its price when the yes arrives and
/// only while the balance still covers it.
/// </summary>
public sealed class CarChangeCtrl : Component
{
    /// <summary>Button of the buy area that only shows or hides.</summary>
    public const int BuyAreaButton = 0;

    /// <summary>The buy button.</summary>
    public const int BuyButton = 1;

    /// <summary>The back button.</summary>
    public const int BackButton = 2;

    /// <summary>The select button.</summary>
    public const int SelectButton = 3;

    /// <summary>The class-up button.</summary>
    public const int ClassUpButton = 4;

    /// <summary>Game seconds after a purchase before the new-car notice opens.</summary>
    public const float NoticeDelaySeconds = 0.2f;

    /// <summary>The highest class, which cannot evolve.</summary>
    public const int TopClass = 3105;

    /// <summary>Achievement line of car purchases.</summary>
    public const int CarPurchaseLine = 2;

    /// <summary>Epic part that lowers car prices.</summary>
    public const int PriceEpic = 4006;

    /// <summary>First material that lowers car prices.</summary>
    public const int PriceMaterial = 4145;

    /// <summary>The window's buttons, by the indices above.</summary>
    public Button?[] btns = new Button?[5];

    /// <summary>The carousel; child i of its content is car 3000 + i.</summary>
    public ScrollView? sp;

    /// <summary>The row of 24 page dots.</summary>
    public UiNode? dots;

    /// <summary>The in-use label.</summary>
    public UiNode? labelUsed;

    /// <summary>The upgrade gauge of the centred owned car.</summary>
    public UiNode? gage;

    /// <summary>The gauge's fill.</summary>
    public Image? spBar;

    /// <summary>The gauge's percentage.</summary>
    public Label? lbBar;

    /// <summary>The buttons are bound.</summary>
    public bool bStart;

    /// <summary>A reposition is pending after a reset.</summary>
    public bool bPre;

    /// <summary>The class evolution price shown; -1 when the current car cannot evolve.</summary>
    public int classCoin = -1;

    /// <summary>The centred car id; 0 until the next centring after a purchase or selection.</summary>
    public int mCarId;

    private static myInfo Info => myAccount.instance?.account.mInfo
        ?? throw new InvalidOperationException("The career record is not loaded.");

    private static GameUI Ui => GameUI.instance;

    private IReadOnlyList<UiNode> Slots => sp?.Content.Children ?? [];

    /// <summary>Builds or refreshes the window each time it opens.</summary>
    public void setInitStatus()
    {
        if (!bStart)
        {
            bStart = true;
            Bind(BuyAreaButton, OnChange_C);
            Bind(BuyButton, OnChange_D);
            Bind(BackButton, OnBack);
            Bind(SelectButton, OnCarSelect);
            Bind(ClassUpButton, OnCarClassUp);
            GarageNodes.Show(btns[SelectButton], false);
            if (sp is not null)
            {
                CarouselCentre.Bind(sp, changeCarValue);
            }

            GarageNodes.MarkAlone(dots, Info.currentCarId - carSlot.FirstCar, GarageNodes.CurrentMark);
            for (var i = 0; i < Slots.Count; i++)
            {
                carSlot.setCarSlot(Slots[i], i);
            }
        }

        setCarSlotStatus();
        Invoke(nameof(centerOnSlot), centerOnSlot, CarouselCentre.CentreDelaySeconds);
    }

    /// <summary>Finishes a reposition pending after a reset.</summary>
    public void resetInitStatus() => bPre = false;

    /// <summary>The reset on every return to the training track: one current mark, on the current car.</summary>
    public void resetStatus()
    {
        GarageNodes.ClearAll(dots, GarageNodes.CentredMark);
        GarageNodes.ClearAll(dots, GarageNodes.CurrentMark);
        GarageNodes.Mark(dots, Info.currentCarId - carSlot.FirstCar, GarageNodes.CurrentMark, true);
        bPre = true;
    }

    /// <summary>Springs the carousel to the current car.</summary>
    public void centerOnSlot() => CarouselCentre.CentreOn(sp, Info.currentCarId - carSlot.FirstCar);

    /// <summary>Refreshes every slot's state.</summary>
    public void setCarSlotStatus()
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            carSlot.setCarStatus(Slots[i], i, Info);
        }
    }

    /// <summary>A slot reached the centre: the window offers what fits that car.</summary>
    public void changeCarValue(string name)
    {
        if (GarageNodes.IdOf(name, carSlot.FirstCar, carSlot.LastCar) is not { } carId)
        {
            return;
        }

        mCarId = carId;
        var info = Info;
        GarageNodes.ClearAll(dots, GarageNodes.CentredMark);
        GarageNodes.Mark(dots, carId - carSlot.FirstCar, GarageNodes.CentredMark, true);
        GarageNodes.Show(btns[ClassUpButton], false);
        var owned = info.mCarList.Find(c => c.carId == carId);
        if (owned is not null)
        {
            ShowBuyArea(false);
            var current = carId == info.currentCarId;
            GarageNodes.Show(btns[SelectButton], !current);
            GarageNodes.Show(labelUsed, current);
            if (current)
            {
                SetUpClassUp();
            }

            ShowGauge(owned);
            return;
        }

        GarageNodes.Show(labelUsed, false);
        if (carId != carSlot.LastBought(info) + 1)
        {
            ShowBuyArea(false);
            GarageNodes.Show(btns[SelectButton], false);
            GarageNodes.Show(gage, false);
            return;
        }

        GarageNodes.Show(btns[SelectButton], false);
        GarageNodes.Show(gage, false);
        ShowBuyArea(true);
        var price = NextCarPrice(carId);
        var affordable = GameUI.checkBigExp(price);
        GarageNodes.SetText(btns[BuyButton], "Label_Num", GameUI.MoneyText(price));
        GarageNodes.Enable(btns[BuyButton], affordable);
        checkMainColor(affordable);
        GarageNodes.SetText(btns[BuyButton], "Class/Label_Class", GameManager.converterStrClasstoClassId(DefaultClass()));
        GarageNodes.Show(btns[BuyAreaButton], DefaultClass() != TopClass);
    }

    /// <summary>The centred next car's background follows whether it can be afforded.</summary>
    public void checkMainColor(bool affordable)
    {
        var slot = Slots.FirstOrDefault(s => s.Name == GarageNodes.Text(mCarId));
        carSlot.Tint(slot, "Main_BG", affordable ? carSlot.SlotTeal : carSlot.SlotGrey);
    }

    /// <summary>The first button of the buy area offers nothing of its own.</summary>
    public void OnChange_C()
    {
    }

    /// <summary>Buys the centred next car after the player's yes.</summary>
    public void OnChange_D()
    {
        if (GV.boostPress || mCarId == 0)
        {
            return;
        }

        var carId = mCarId;
        var price = NextCarPrice(carId);
        Ui.OnUseDollarCar(yes => BuyCar(yes, carId, price), price);
    }

    /// <summary>Makes the centred owned car the current car.</summary>
    public void OnCarSelect()
    {
        var info = Info;
        var car = info.mCarList.Find(c => c.carId == mCarId);
        if (car is not null)
        {
            checkmyDot();
            carSlot.setCarStatus(SlotOf(info.currentCarId)!, info.currentCarId - carSlot.FirstCar, info);
            info.currentCarId = car.carId;
            info.strClass = car.strClass ?? GameManager.converterStrClasstoClassId(car.carClass);
            info.currentClassId = car.carClass;
            info.ClassUp = car.ClassUp;
            info.mCarInfo = car;
            Ui.checkChangeClass();
            Ui.RedressTrackCar();
            Ui.changeCarStorage();
            ShowBuyArea(false);
            checkDot();
            setCarSlotStatus();
            mCarId = 0;
            PlayComplete();
            carStorage.setItemLimitLV(Ui.classMaxLv(0), info.currentCarId);
            GarageNodes.Show(labelUsed, true);
            ShowGauge(car);
            Ui.InitDurability();
            SetUpClassUp();
        }

        GarageNodes.Show(btns[SelectButton], false);
    }

    /// <summary>Evolves the current car one class up for coins after the player's yes.</summary>
    public void OnCarClassUp()
    {
        var info = Info;
        if (info.ClassUp == 1 || classCoin < 0)
        {
            return;
        }

        var price = classCoin;
        var carId = info.currentCarId;
        Ui.OnUpClass(yes => ClassUp(yes, carId, price), price);
    }

    /// <summary>Runs and empties the back slot.</summary>
    public void OnBack() => GameManager.RunAndClearBack();

    /// <summary>The upgrade gauge of an owned car: its nine part levels over their limits.</summary>
    public float changeCarUpgradeValue(CarInfo car)
    {
        ArgumentNullException.ThrowIfNull(car);
        var row = carStorage.Get(car.carId);
        if (row.Body_Up_Limit == 0)
        {
            carStorage.setItemLimitLV(Ui.classMaxLv(car.carClass), car.carId);
        }

        return GarageFormulas.CarUpgradeRatio(car, row);
    }

    /// <summary>Clears the current mark around the current car's dot.</summary>
    public void checkmyDot()
    {
        var index = Info.currentCarId - carSlot.FirstCar;
        for (var i = index - 1; i <= index + 1; i++)
        {
            GarageNodes.Mark(dots, i, GarageNodes.CurrentMark, false);
        }
    }

    /// <summary>Sets the current mark on the dot of the car just chosen.</summary>
    public void checkDot() => GarageNodes.MarkAlone(dots, Info.currentCarId - carSlot.FirstCar, GarageNodes.CurrentMark);

    /// <summary>The exp price of a car: its factors, lowered by epic part 4006 and materials 4145 to 4149.</summary>
    public static BigInteger NextCarPrice(int carId)
    {
        var row = carStorage.Get(carId);
        var resources = myRes.instance?.mRes ?? throw new InvalidOperationException("The resource record is not loaded.");
        return GarageFormulas.BuyPrice(
            row.Buy_Dollar,
            row.Buy_Dollar_X,
            p => AbilityFormulas.getEpicMinusAbility(p, PriceEpic, resources.listEpicSet1.ConvertAll(static e => new OwnedEpic(e.epicId, e.epiclv))),
            p => AbilityFormulas.getMaterialMinusAbility4145(p, PriceMaterial, resources.listMat.ConvertAll(static m => new OwnedMaterial(m.MatID, m.MatLv, m.Up_Max, m.Stat_Default, m.Up_Stat))));
    }

    private void BuyCar(bool yes, int carId, BigInteger price)
    {
        var info = Info;

        // The answer may come after the car was bought another way; it is neither granted nor paid twice.
        if (!yes || carId != carSlot.LastBought(info) + 1 || !Ui.TryPayExp(price))
        {
            return;
        }

        checkmyDot();
        Ui.IncreaseOtherAchievement(CarPurchaseLine, carId);
        info.currentCarId = carId;
        var car = new CarInfo { carId = carId, ClassUp = 0 };
        car.partInit();
        info.ClassUp = 0;
        GarageNodes.Show(labelUsed, true);
        if (GV.gDefaultCalss < carSlot.FirstCar)
        {
            GV.gDefaultCalss = carStorage.checkCubeClass(GV.bigCube);
        }

        info.currentClassId = GV.gDefaultCalss;
        info.strClass = GameManager.converterStrClasstoClassId(info.currentClassId);
        car.strClass = info.strClass;
        car.carClass = info.currentClassId;
        info.mCarInfo = car;
        info.mCarList.Add(car);
        carStorage.setItemLimitLV(Ui.classMaxLv(0), info.currentCarId);
        ShowGauge(car);
        setCarSlotStatus();
        Invoke(nameof(waitingPopUp), waitingPopUp, NoticeDelaySeconds);
        PlayComplete();
        SetUpClassUp();
        Ui.btnCheckCarExp();
    }

    /// <summary>The new-car notice; when it closes the lobby and the track take the new car.</summary>
    public void waitingPopUp() => Ui.buyCarPopup(_ =>
    {
        Ui.checkChangeClass();
        Ui.RedressTrackCar();
        Ui.changeCarStorage();
        Ui.carDurability(true);
        Ui.changecarbuyDollar();
        ShowBuyArea(false);
        checkDot();
        mCarId = 0;
        PlayComplete();
    });

    private void ClassUp(bool yes, int carId, int price)
    {
        var info = Info;

        // Only the car that was asked about, only once, and only paid for while the coins still cover it.
        if (!yes || info.currentCarId != carId || info.ClassUp == 1 || info.currentClassId >= TopClass)
        {
            return;
        }

        if (price > 0 && !Ui.TryPayCoins(price))
        {
            return;
        }

        info.ClassUp = 1;
        info.currentClassId++;
        carStorage.setItemLimitLV(Ui.classMaxLv(info.currentClassId), carId);
        info.strClass = GameManager.converterStrClasstoClassId(info.currentClassId);
        var car = info.mCarList[carId - carSlot.FirstCar];
        car.ClassUp = 1;
        car.strClass = info.strClass;
        car.carClass = info.currentClassId;
        info.mCarInfo = car;
        Ui.checkChangeClass();
        Ui.OnTeamClassUp();
        GarageNodes.Show(btns[ClassUpButton], false);
        setCarSlotStatus();
        Ui.RedressTrackClass();
        ShowGauge(car);
    }

    private void SetUpClassUp()
    {
        var info = Info;
        var button = btns[ClassUpButton];
        if (info.ClassUp == 1)
        {
            GarageNodes.Show(button, false);
            return;
        }

        if (info.currentClassId >= TopClass)
        {
            classCoin = -1;
            GarageNodes.Show(button, false);
            return;
        }

        classCoin = carStorage.Get(info.currentCarId).Buy_Coin_Evo;
        GarageNodes.Enable(button, GameUI.checkCoin(classCoin));
        GarageNodes.SetText(button, "Label_Num", classCoin.ToString("N0", CultureInfo.CurrentCulture));
        GarageNodes.SetText(button, "Label_Class", GameManager.converterStrClasstoClassId(info.currentClassId + 1));
        GarageNodes.Show(button, true);
    }

    private void ShowGauge(CarInfo car)
    {
        var ratio = changeCarUpgradeValue(car);
        if (spBar is not null)
        {
            spBar.FillAmount = ratio;
        }

        if (lbBar is not null)
        {
            lbBar.Text = GarageFormulas.GaugeText(ratio);
        }

        GarageNodes.Show(gage, true);
    }

    private void ShowBuyArea(bool shown)
    {
        GarageNodes.Show(btns[BuyAreaButton], shown);
        GarageNodes.Show(btns[BuyButton], shown);
    }

    private UiNode? SlotOf(int carId) => Slots.FirstOrDefault(s => s.Name == GarageNodes.Text(carId));

    private static int DefaultClass() => GV.gDefaultCalss < carSlot.FirstCar ? carStorage.checkCubeClass(GV.bigCube) : GV.gDefaultCalss;

    private static void PlayComplete() => AccountManager.instance.audio?.playComplete();

    private void Bind(int index, Action handler)
    {
        if (btns[index] is { } button)
        {
            button.OnClick = handler;
        }
    }
}
