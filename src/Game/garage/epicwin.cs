using System.Collections;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

// The page keeps the name the screen layout and the section's controller know it by.
#pragma warning disable CS8981
/// <summary>
/// The epic parts page: a row for each of the thirteen parts with level, gauge, value and a dollar price
/// button that buys on press and keeps buying while held.
/// </summary>
public sealed class epicwin : Component
#pragma warning restore CS8981
{
    /// <summary>The rows of set 1, by index (epic ids 4000 to 4007).</summary>
    public UpgradeRow[] set1 = [];

    /// <summary>The rows of set 2, by index (epic ids 4050 to 4054).</summary>
    public UpgradeRow[] set2 = [];

    private bool built;

    private static GameUI Ui => GameUI.instance;

    /// <summary>Binds the buttons and shows every row, once.</summary>
    public void Init()
    {
        if (built)
        {
            return;
        }

        built = true;
        for (var k = 0; k < set1.Length; k++)
        {
            var index = k;
            if (set1[k].button is { } button)
            {
                HoldToRepeat.Bind(button, () => upSet1Press(index), () => upSet1Release(index));
            }
        }

        for (var k = 0; k < set2.Length; k++)
        {
            var index = k;
            if (set2[k].button is { } button)
            {
                HoldToRepeat.Bind(button, () => upSet2Press(index), () => upSet2Release(index));
            }
        }

        RefreshSet2();
        RefreshSet1();
    }

    /// <summary>Shows all thirteen rows again; nothing before the page is built.</summary>
    public void checkCube()
    {
        if (!built)
        {
            return;
        }

        RefreshSet1();
        RefreshSet2();
    }

    /// <summary>Shows one set-1 row; true while the part is below its limit.</summary>
    public bool set1PartDetail(int k)
    {
        var ui = Ui;
        var row = set1[k];
        var belowLimit = row.SetGauge(set1UpgradeGageCheck(k), NextGage(GameUI.Set1(k)));
        if (belowLimit)
        {
            row.SetPrice(GameUI.MoneyText(ui.set1UpgradeDollar(k)), ui.set1UpgradeDollarCheck(k));
        }

        UpgradeRow.Write(row.level, UpgradeFormulas.LevelLabel(GameUI.Set1(k).epiclv));
        UpgradeRow.Write(row.bonus, ui.set1StatString(k));
        return belowLimit;
    }

    /// <summary>Shows one set-2 row; true while the part is below its limit.</summary>
    public bool set2PartDetail(int k)
    {
        var ui = Ui;
        var row = set2[k];
        var epic = GameUI.Set2(k);
        var belowLimit = row.SetGauge(set2UpgradeGageCheck(k), NextGage(epic));
        if (belowLimit)
        {
            row.SetPrice(GameUI.MoneyText(ui.set2UpgradeDollar(k)), ui.set2UpgradeDollarCheck(k));
        }

        UpgradeRow.Write(row.level, UpgradeFormulas.LevelLabel(epic.epiclv));
        var percent = UpgradeFormulas.EpicPercent(epicStorage.Get(epic.epicId), epic.epiclv);
        UpgradeRow.Write(row.bonus, UpgradeFormulas.EpicLabel(percent, lowersPrice: false, levelZero: false));
        return belowLimit;
    }

    /// <summary>How full a set-1 part's gauge is: level over limit.</summary>
    public float set1UpgradeGageCheck(int k) => Gage(GameUI.Set1(k));

    /// <summary>How full a set-2 part's gauge is: level over limit.</summary>
    public float set2UpgradeGageCheck(int k) => Gage(GameUI.Set2(k));

    /// <summary>Enables each button that the dollar balance can pay for.</summary>
    public void checkcubeCount()
    {
        var ui = Ui;
        for (var k = 0; k < set1.Length; k++)
        {
            SetAffordable(set1[k], ui.set1UpgradeDollarCheck(k));
        }

        for (var k = 0; k < set2.Length; k++)
        {
            SetAffordable(set2[k], ui.set2UpgradeDollarCheck(k));
        }
    }

    /// <summary>Starts buying set-1 steps for as long as the button is held.</summary>
    public void upSet1Press(int k) => StartRoutine(nameof(upgradeSet1), upgradeSet1(k));

    /// <summary>Ends every set-1 hold and shows all rows again.</summary>
    public void upSet1Release(int k)
    {
        _ = k;
        StopRoutine(nameof(upgradeSet1));
        RefreshSet2();
        RefreshSet1();
    }

    /// <summary>Starts buying set-2 steps for as long as the button is held.</summary>
    public void upSet2Press(int k) => StartRoutine(nameof(upgradeSet2), upgradeSet2(k));

    /// <summary>Ends every set-2 hold and shows all rows again.</summary>
    public void upSet2Release(int k)
    {
        _ = k;
        StopRoutine(nameof(upgradeSet2));
        RefreshSet2();
        RefreshSet1();
    }

    /// <summary>Buys set-1 steps while the button is held.</summary>
    public IEnumerator upgradeSet1(int k) =>
        HoldToRepeat.Repeat(() => Ui.set1UpgradeDollarMinus(k), checkcubeCount, () => set1PartDetail(k));

    /// <summary>Buys set-2 steps while the button is held.</summary>
    public IEnumerator upgradeSet2(int k) =>
        HoldToRepeat.Repeat(() => Ui.set2UpgradeDollarMinus(k), checkcubeCount, () => set2PartDetail(k));

    private static float Gage(EpicInfo epic) =>
        UpgradeFormulas.GaugeRatio(epic.epiclv, epicStorage.Get(epic.epicId).Up_Limit);

    private static float NextGage(EpicInfo epic) =>
        UpgradeFormulas.GaugeRatio(epic.epiclv + 1, epicStorage.Get(epic.epicId).Up_Limit);

    private static void SetAffordable(UpgradeRow row, bool affordable)
    {
        if (row.button is { Visible: true })
        {
            row.SetAffordable(affordable);
        }
    }

    private void RefreshSet1()
    {
        for (var k = 0; k < set1.Length; k++)
        {
            set1PartDetail(k);
        }
    }

    private void RefreshSet2()
    {
        for (var k = 0; k < set2.Length; k++)
        {
            set2PartDetail(k);
        }
    }
}
