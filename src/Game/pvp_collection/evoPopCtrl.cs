using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

// The popup keeps the name the PVP lobby's popup host knows it by.
#pragma warning disable CS8981
/// <summary>
/// The star evolution of one part of the main car: its badge price, the chance, and evolution cubes that raise
/// it. Badges and cubes are paid before the roll; the answer tells whether the star came.
/// </summary>
public sealed class evoPopCtrl : Component
#pragma warning restore CS8981
{
    /// <summary>Game seconds after the result closes before the back slot comes back.</summary>
    public const float FollowDelaySeconds = 0.1f;

    /// <summary>No outcome yet.</summary>
    public const int Undecided = 0;

    /// <summary>The evolution succeeded.</summary>
    public const int Succeeded = 1;

    /// <summary>The evolution failed.</summary>
    public const int Failed = 2;

    /// <summary>The popup's panel.</summary>
    public UiNode? panel;

    /// <summary>Spend one cube less or more, and evolve.</summary>
    public Button? leftBtn, rightBtn, upBtn;

    /// <summary>Cubes chosen, badge price, part name, chance, evolution cubes left.</summary>
    public Label? lbCube, lbBadge, lbPart, lbPer, myEvoCube;

    /// <summary>The chance gauge's fill.</summary>
    public Image? evoGage;

    /// <summary>Shows the part's icon by its name.</summary>
    public Action<string>? showPartIcon;

    /// <summary>Shows the outcome panel, success or failure, with its close action.</summary>
    public Action<bool, Action>? showOutcome;

    /// <summary>Hides the popup window that holds the outcome.</summary>
    public Action? hideOutcome;

    /// <summary>Evolution cubes chosen.</summary>
    public int clickCnt;

    /// <summary>Badge price.</summary>
    public int buyBagde;

    /// <summary>Base chance and the chance per cube, in percent.</summary>
    public int perBase, DeltaAdd;

    /// <summary>0 undecided, 1 success, 2 failure.</summary>
    public int mSuccess;

    /// <summary>The caller's answer.</summary>
    public Action<bool>? finishCallback;

    /// <summary>The back-slot action the popup displaced.</summary>
    public Action? backCall;

    private int part;

    private static pvpAccount Profile => PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The PVP profile is not loaded.");

    /// <summary>The chance in percent the chosen cubes give, capped at 100 for the display.</summary>
    public int ShownChance => Math.Min(100, perBase + (DeltaAdd * clickCnt));

    /// <summary>Opens the evolution of part <paramref name="idx"/> of the main car.</summary>
    public void EvoResult(int idx, int carIndex, Action<bool> answer)
    {
        if (Profile.MainCar is not { } car)
        {
            answer?.Invoke(false);
            return;
        }

        part = idx;
        buyBagde = PvpParts.EvolutionPrice(car.carClass, PvpParts.Stars(car, idx));
        Text(lbBadge, buyBagde.ToString(CultureInfo.InvariantCulture));
        clickCnt = 0;
        mSuccess = Undecided;
        Text(lbCube, "0");
        var cubes = Profile.mEvoCubeCount;
        Shown(leftBtn, false);
        Shown(rightBtn, cubes > 0);
        var row = PvpClasses.Row(car.carClass);
        perBase = row.Evocube_Percent_D;
        DeltaAdd = row.Evocube_Percent_Add;
        ShowChance();
        if (lbPart is not null)
        {
            lbPart.TextId = PvpParts.NameTextIds[idx];
        }

        showPartIcon?.Invoke(PvpParts.Icons[idx]);
        finishCallback = answer;
        var manager = GameManager.instance;
        backCall = manager.OnBack;
        manager.OnBack = Close;
        Owner.SetActive(true);
        Shown(panel, true);
        panel?.BringToFront();
        if (upBtn is not null)
        {
            upBtn.Interactable = Profile.mBadgeCount - buyBagde >= 0;
        }
    }

    /// <summary>One evolution cube more.</summary>
    public void OnRight()
    {
        clickCnt++;
        var cubes = Profile.mEvoCubeCount;
        Shown(rightBtn, !(cubes - clickCnt <= 0 || perBase + (DeltaAdd * clickCnt) > 100));
        Shown(leftBtn, true);
        ShowChance();
    }

    /// <summary>One evolution cube less.</summary>
    public void OnLeft()
    {
        clickCnt--;
        if (clickCnt <= 0)
        {
            clickCnt = 0;
            Shown(leftBtn, false);
        }

        Shown(rightBtn, true);
        ShowChance();
    }

    /// <summary>Pays and rolls the evolution, then shows its outcome.</summary>
    public void OnOk()
    {
        if (mSuccess != Undecided || finishCallback is null || Profile.mBadgeCount - buyBagde < 0)
        {
            return;
        }

        // The cubes are those chosen, never more than the player still holds.
        var cubes = Math.Min(clickCnt, Profile.mEvoCubeCount);
        GameUI.instance.minusBagdeCount(buyBagde);
        GameUI.instance.minusEvoCubeCount(cubes);
        var chance = perBase + (DeltaAdd * cubes);
        var success = PvpParts.Evolves(chance, Runtime.Random.Next(0, PvpParts.EvolutionRollRange));
        Answer(success);
        mSuccess = success ? Succeeded : Failed;
        GameManager.instance.OnBack = null;
        Shown(panel, false);
        var audio = AccountManager.instance.audio;
        if (success)
        {
            audio?.OnEvoSuccess();
        }
        else
        {
            audio?.OnEvo();
        }

        if (showOutcome is not null)
        {
            showOutcome(success, CloseOutcome);
            GameManager.instance.OnBack = CloseOutcome;
        }
        else
        {
            CloseOutcome();
        }
    }

    /// <summary>Cancels: answers no, and gives the back slot back.</summary>
    public void OnCancel() => Close();

    private void Close()
    {
        if (GameManager.instance.OnBack == Close)
        {
            GameManager.instance.OnBack = null;
        }

        Answer(false);
        Shown(panel, false);
        Invoke(nameof(setActionCallback), setActionCallback, FollowDelaySeconds);
    }

    private void CloseOutcome()
    {
        if (GameManager.instance.OnBack == CloseOutcome)
        {
            GameManager.instance.OnBack = null;
        }

        hideOutcome?.Invoke();
        Invoke(nameof(setActionCallback), setActionCallback, FollowDelaySeconds);
    }

    /// <summary>Puts the displaced back-slot action back, unless a window opened since has taken the slot.</summary>
    public void setActionCallback()
    {
        if (GameManager.instance.OnBack is null)
        {
            GameManager.instance.OnBack = backCall;
        }
    }

    private void Answer(bool yes)
    {
        var callback = finishCallback;
        finishCallback = null;
        callback?.Invoke(yes);
    }

    private void ShowChance()
    {
        var chance = ShownChance;
        if (evoGage is not null)
        {
            evoGage.FillAmount = chance / 100f;
        }

        Text(lbPer, chance.ToString(CultureInfo.InvariantCulture) + "%");
        Text(lbCube, clickCnt == 0 ? "0" : "+" + clickCnt.ToString(CultureInfo.InvariantCulture));
        Text(myEvoCube, (Profile.mEvoCubeCount - clickCnt).ToString(CultureInfo.InvariantCulture));
    }

    private static void Text(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void Shown(UiNode? node, bool shown)
    {
        if (node is not null)
        {
            node.Visible = shown;
        }
    }
}
