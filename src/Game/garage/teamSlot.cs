using System.Collections;
using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The content of the team upgrade window: the current crew's five skills and the current car's ten parts,
/// each a row with level, gauge, income bonus and an exp price button that buys on press and keeps buying
/// while held; the crew and car summaries; and the car's one class evolution, paid in coins.
/// </summary>
public sealed class teamSlot : Component
{
    /// <summary>The class after which no evolution is offered.</summary>
    public const int TopClassId = 3105;

    /// <summary>Car list entries sit at the car id minus this.</summary>
    private const int FirstCarId = 3000;

    /// <summary>The crew skill rows, by skill index.</summary>
    public UpgradeRow[] crewRows = [];

    /// <summary>The car part rows, by part index.</summary>
    public UpgradeRow[] carRows = [];

    /// <summary>The lap income bonus label.</summary>
    public Label? teamInfo;

    /// <summary>The coin price of the class evolution on offer; -1 when none is on offer.</summary>
    public int classCoin = -1;

    /// <summary>The crew summary's picture.</summary>
    public Image? crewIcon;

    /// <summary>The crew summary's sponsor picture.</summary>
    public Image? sponsorIcon;

    /// <summary>The crew's name.</summary>
    public Label? crewName;

    /// <summary>The car summary's picture.</summary>
    public Image? carIcon;

    /// <summary>The car's name.</summary>
    public Label? carName;

    /// <summary>The class evolution button.</summary>
    public Button? evoButton;

    /// <summary>The current class letter on the evolution button.</summary>
    public Label? evoClass;

    /// <summary>The coin price on the evolution button.</summary>
    public IPriceTag? evoPrice;

    /// <summary>The class badge shown instead of the button once no evolution is on offer.</summary>
    public UiNode? classBadge;

    /// <summary>The letter on the class badge.</summary>
    public Label? classBadgeLabel;

    /// <summary>The rows of the crew, which the crew detail panel replaces.</summary>
    public UiNode? crewsUpgrad;

    /// <summary>The rows of the car, which the car detail panel replaces.</summary>
    public UiNode? carsUpgrad;

    /// <summary>The crew detail panel.</summary>
    public UiNode? crewsInfo;

    /// <summary>The car detail panel.</summary>
    public UiNode? carsInfo;

    private bool built;

    private static GameUI Ui => GameUI.instance;

    private static myInfo Career => myAccount.instance?.account.mInfo
        ?? throw new InvalidOperationException("The career record is not loaded.");

    /// <summary>Binds the buttons and shows every row, the summaries and the lap income, once.</summary>
    public void Init()
    {
        if (built)
        {
            return;
        }

        built = true;
        if (evoButton is not null)
        {
            evoButton.OnClick = upgradeCarClass;
        }

        for (var i = 0; i < crewRows.Length; i++)
        {
            var index = i;
            if (crewRows[i].button is { } button)
            {
                HoldToRepeat.Bind(button, () => upCrewPress(index), () => upCrewRelease(index));
            }
        }

        for (var i = 0; i < carRows.Length; i++)
        {
            var index = i;
            if (carRows[i].button is { } button)
            {
                HoldToRepeat.Bind(button, () => upCarPress(index), () => upCarRelease(index));
            }
        }

        checkCrewDollar();
        checkCarDollar();
        ChangeSprite();
        checkExp();
    }

    /// <summary>Shows all fifteen rows again.</summary>
    public void reFreshCarDollar()
    {
        checkCrewDollar();
        checkCarDollar();
    }

    /// <summary>Shows the five crew rows again.</summary>
    public void checkCrewDollar()
    {
        for (var i = 0; i < crewRows.Length; i++)
        {
            crewPartDetail(i);
        }
    }

    /// <summary>Shows the ten car rows again.</summary>
    public void checkCarDollar()
    {
        for (var i = 0; i < carRows.Length; i++)
        {
            carPartDetail(i);
        }
    }

    /// <summary>Shows one crew row; true while the skill is below its limit.</summary>
    public bool crewPartDetail(int i)
    {
        var ui = Ui;
        return ShowRow(crewRows[i], ui.crewUpgradeExp(i), ui.crewUpgradCheck(i), ui.crewUpgradGageCheck(i), ui.crewUpgradNextGage(i), ui.crewPartLv(i), ui.crewUpgradePercentage(i));
    }

    /// <summary>Shows one car row; true while the part is below its limit.</summary>
    public bool carPartDetail(int i)
    {
        var ui = Ui;
        return ShowRow(carRows[i], ui.carUpgradeExp(i), ui.carUpgradeCheck(i), ui.carUpgradGageCheck(i), ui.carUpgradNextGage(i), ui.carPartLv(i), ui.carUpgradePercentage(i));
    }

    /// <summary>Enables each upgrade button that the exp balance can pay for, the car's first.</summary>
    public void checkItemDollar()
    {
        var ui = Ui;
        for (var i = 0; i < carRows.Length; i++)
        {
            SetAffordable(carRows[i], ui.carUpgradeCheck(i));
        }

        for (var i = 0; i < crewRows.Length; i++)
        {
            SetAffordable(crewRows[i], ui.crewUpgradCheck(i));
        }
    }

    /// <summary>The check run every second while the window shows: buttons, the evolution, and a changed car or crew.</summary>
    public void checkDollar()
    {
        checkItemDollar();
        if (classCoin > 0 && evoButton is not null)
        {
            var affordable = GameUI.checkCoin(classCoin);
            evoButton.Interactable = affordable;
            evoPrice?.Show(ClassCoinText(), affordable);
        }

        if (GV.changeUserFlag)
        {
            GV.changeUserFlag = false;
            reFreshCarDollar();
            ChangeSprite();
        }
    }

    /// <summary>Shows the lap income bonus.</summary>
    public void checkExp() => UpgradeRow.Write(teamInfo, "+" + GameUI.MoneyText(Ui.getLapExp()) + "%");

    /// <summary>Shows the crew and car summaries and the class evolution area.</summary>
    public void ChangeSprite()
    {
        var info = Career;
        ShowPicture(crewIcon, Id(info.currentCrewId));
        var sponsor = Ui.checkSponID();
        if (sponsor == GameUI.NoSponsor)
        {
            SetShown(sponsorIcon, false);
        }
        else
        {
            ShowPicture(sponsorIcon, Id(sponsor));
        }

        ShowClassArea();
        ShowPicture(carIcon, Id(info.currentCarId));
        SetTextId(carName, info.currentCarId + GameUI.CarNameTextOffset);
        SetTextId(crewName, info.currentCrewId + GameUI.CrewNameTextOffset);
    }

    /// <summary>Shows the class evolution area and the ten car rows again.</summary>
    public void CarResetClass()
    {
        Init();
        ShowClassArea();
        checkCarDollar();
    }

    /// <summary>
    /// Asks to evolve the car's class for coins. The answer is taken only while the car can still evolve and
    /// the coins still cover the price, so the class is never raised unpaid or paid for twice.
    /// </summary>
    public void upgradeCarClass()
    {
        if (Career.ClassUp == 1)
        {
            return;
        }

        var price = classCoin;
        Ui.OnUpClass(yes =>
        {
            if (yes)
            {
                EvolveClass(price);
            }
        }, price);
    }

    /// <summary>Starts buying crew steps for as long as the button is held.</summary>
    public void upCrewPress(int i) => StartRoutine(nameof(upgradeCrew), upgradeCrew(i));

    /// <summary>Ends every crew hold and re-enables the buttons.</summary>
    public void upCrewRelease(int i)
    {
        _ = i;
        StopRoutine(nameof(upgradeCrew));
        checkItemDollar();
    }

    /// <summary>Starts buying car steps for as long as the button is held.</summary>
    public void upCarPress(int i) => StartRoutine(nameof(upgradeCarPart), upgradeCarPart(i));

    /// <summary>Ends every car hold and re-enables the buttons.</summary>
    public void upCarRelease(int i)
    {
        _ = i;
        StopRoutine(nameof(upgradeCarPart));
        checkItemDollar();
    }

    /// <summary>Shows the crew detail panel in place of the crew rows.</summary>
    public void openCrewInfo() => SwapDetail(crewsInfo, crewsUpgrad, showDetail: true);

    /// <summary>Shows the crew rows again.</summary>
    public void closedCrewInfo() => SwapDetail(crewsInfo, crewsUpgrad, showDetail: false);

    /// <summary>Shows the car detail panel in place of the car rows.</summary>
    public void openCarInfo() => SwapDetail(carsInfo, carsUpgrad, showDetail: true);

    /// <summary>Shows the car rows again.</summary>
    public void closedCarInfo() => SwapDetail(carsInfo, carsUpgrad, showDetail: false);

    /// <summary>Buys crew steps while the button is held.</summary>
    public IEnumerator upgradeCrew(int i) => HoldToRepeat.Repeat(
        () => Ui.crewUpgradeDollarMinus(i, checkExp),
        UnpaidStep,
        () => crewPartDetail(i));

    /// <summary>Buys car steps while the button is held.</summary>
    public IEnumerator upgradeCarPart(int i) => HoldToRepeat.Repeat(
        () => Ui.carUpgradeDollarMinus(i, checkExp),
        UnpaidStep,
        () => carPartDetail(i));

    /// <summary>Writes one row's price, whether the balance covers it, gauge, level and bonus; true while below the limit.</summary>
    private static bool ShowRow(UpgradeRow row, BigInteger price, bool affordable, float gauge, float nextGauge, int level, decimal bonus)
    {
        row.SetPrice(GameUI.MoneyText(price), affordable);
        var belowLimit = row.SetGauge(gauge, nextGauge);
        UpgradeRow.Write(row.level, UpgradeFormulas.LevelLabel(level));
        UpgradeRow.Write(row.bonus, UpgradeFormulas.BonusLabel(bonus));
        return belowLimit;
    }

    /// <summary>A held step could not be paid: the buttons show what the balance still covers, and the lap income.</summary>
    private void UnpaidStep()
    {
        checkItemDollar();
        checkExp();
    }

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);

    private static void SetAffordable(UpgradeRow row, bool affordable)
    {
        if (row.button is { Visible: true })
        {
            row.SetAffordable(affordable);
        }
    }

    private static void SetTextId(Label? label, int textId)
    {
        if (label is not null)
        {
            label.TextId = Id(textId);
        }
    }

    private static void SwapDetail(UiNode? detail, UiNode? rows, bool showDetail)
    {
        SetShown(detail, showDetail);
        SetShown(rows, !showDetail);
    }

    private void ShowPicture(Image? image, string name)
    {
        if (image is null)
        {
            return;
        }

        image.Visible = true;
        if (Runtime.GetService<IPictureSource>()?.Picture(name) is { } picture)
        {
            image.Sprite = picture;
        }
    }

    private string ClassCoinText() => classCoin.ToString("N0", CultureInfo.CurrentCulture);

    private void ShowClassArea()
    {
        var info = Career;
        UpgradeRow.Write(evoClass, info.strClass ?? string.Empty);
        if (info.ClassUp == 1 || info.currentClassId == TopClassId)
        {
            SetShown(evoButton, false);
            classCoin = -1;
            UpgradeRow.Write(classBadgeLabel, GameManager.converterStrClasstoClassId(info.currentClassId));
            SetShown(classBadge, true);
            return;
        }

        classCoin = Ui.getCarStorage.Buy_Coin_Evo;
        var affordable = GameUI.checkCoin(classCoin);
        if (evoButton is not null)
        {
            evoButton.Interactable = affordable;
        }

        evoPrice?.Show(ClassCoinText(), affordable);
        SetShown(evoButton, true);
        SetShown(classBadge, false);
    }

    private void EvolveClass(int price)
    {
        var info = Career;
        if (info.ClassUp == 1 || info.currentClassId >= TopClassId)
        {
            return;
        }

        if (price > 0 && !Ui.TryPayCoins(price))
        {
            return;
        }

        info.ClassUp = 1;
        info.currentClassId += 1;
        carStorage.setItemLimitLV(Ui.classMaxLv(0), info.currentCarId);
        info.strClass = GameManager.converterStrClasstoClassId(info.currentClassId);
        if (OwnedCar(info) is { } car)
        {
            car.ClassUp = 1;
            car.strClass = info.strClass;
            car.carClass = info.currentClassId;
        }

        Ui.checkChangeClass();
        SetShown(evoButton, false);
        UpgradeRow.Write(classBadgeLabel, info.strClass);
        SetShown(classBadge, true);
        classCoin = -1;
        GameManager.instance.mTrackMgr?.changeClass();
        checkCarDollar();
    }

    /// <summary>The owned car's record: at its place in the list when the list is in id order, else found by id.</summary>
    private static CarInfo? OwnedCar(myInfo info)
    {
        var index = info.currentCarId - FirstCarId;
        if (index >= 0 && index < info.mCarList.Count && info.mCarList[index].carId == info.currentCarId)
        {
            return info.mCarList[index];
        }

        return info.mCarList.Find(car => car.carId == info.currentCarId);
    }
}
