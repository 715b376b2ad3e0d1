using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

// The tab keeps the name the shop window and its layout know it by.
#pragma warning disable CS8981
/// <summary>
/// The shop's coin tab: six coin packs, the bonus pack that pays out what the packs saved, two evolution-cube
/// packs and the coupon entry. A pack is bought through the store and credited once when the store says yes;
/// the credit is saved at once, so a purchase is never lost.
/// </summary>
public sealed class coinSub : Component
#pragma warning restore CS8981
{
    /// <summary>The button of the bonus pack.</summary>
    public const int BonusButton = 4;

    /// <summary>The first cube pack's button.</summary>
    public const int FirstCubeButton = 7;

    /// <summary>The coupon button.</summary>
    public const int CouponButton = 9;

    /// <summary>Number of buttons.</summary>
    public const int Buttons = 10;

    /// <summary>Shop row that holds the bonus pack's own coins; its product id ends in 6201.</summary>
    public const int BonusPackRow = 6200;

    /// <summary>Product of the bonus pack.</summary>
    public const int BonusProduct = 6201;

    /// <summary>Amount the coupon entry is opened with; it is not shown.</summary>
    private const int CouponAmount = 100;

    /// <summary>The shop row (and product) of each pack button; the coupon button has none.</summary>
    public static readonly IReadOnlyList<int> Products = [6300, 6301, 6302, 6303, BonusProduct, 6304, 6305, 6500, 6501];

    /// <summary>The ten buttons in order: packs 0-8 and the coupon button.</summary>
    public Button?[] btns = new Button?[Buttons];

    /// <summary>The amount each pack grants, by button.</summary>
    public Label?[] amounts = new Label?[Buttons];

    /// <summary>The saved bonus on the bonus pack, "+N".</summary>
    public Label? bonusLabel;

    private bool started;

    private static GameUI Ui => GameUI.instance;

    /// <summary>The tab is opened; the labels were written when it first started.</summary>
    public void initWin()
    {
        if (started)
        {
            return;
        }

        started = true;
        for (var k = 0; k < Buttons; k++)
        {
            var button = k;
            if (btns[k] is { } node)
            {
                node.OnClick = () => OnBuy(button);
            }

            if (k < Products.Count)
            {
                UpgradeRow.Write(amounts[k], Number(shopStorage.Get(RowOf(k)).Recharge_no));
            }
        }

        ShowBonus();
    }

    /// <summary>A pack button (0-8) buys through the store; the coupon button (9) opens the coupon entry.</summary>
    public void OnBuy(int button)
    {
        if (button is < 0 or >= Buttons)
        {
            throw new ArgumentOutOfRangeException(nameof(button), button, "The coin tab has buttons 0 to 9.");
        }

        SetInteractable(button, false);
        if (button == CouponButton)
        {
            Ui.OnUseCoupon(_ => SetInteractable(CouponButton, true), CouponAmount);
            return;
        }

        var product = Products[button];
        AccountManager.instance.googleCashPurchase(
            bought => Answered(button, bought),
            AccountManager.ProductPrefix + product.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The shop row whose amount a button grants.</summary>
    public static int RowOf(int button) => Products[button] == BonusProduct ? BonusPackRow : Products[button];

    private static string Number(int amount) => amount.ToString("N0", CultureInfo.CurrentCulture);

    private static ResourceClass Resources => ShopRecords.Resources;

    private void Answered(int button, bool bought)
    {
        if (bought)
        {
            Grant(button);
            Ui.cashResult(true);
            Ui.SaveAllRecords();
        }
        else
        {
            Ui.cashResult(false);
        }

        SetInteractable(button, true);
    }

    private void Grant(int button)
    {
        var amount = shopStorage.Get(RowOf(button)).Recharge_no;
        if (button == BonusButton)
        {
            Ui.plusCoinNoCounting(amount + Resources.totalBuyCoin);
            Resources.totalBuyCoin = 0;
        }
        else if (button >= FirstCubeButton)
        {
            Ui.plusEvoCubeCount(amount);
            return;
        }
        else
        {
            Ui.plusCoinNoCounting(amount);
            Resources.totalBuyCoin = ShopFormulas.AddBonus(Resources.totalBuyCoin, amount);
        }

        ShowBonus();
    }

    private void ShowBonus() => UpgradeRow.Write(bonusLabel, "+" + Number(Resources.totalBuyCoin));

    private void SetInteractable(int button, bool interactable)
    {
        if (btns[button] is { } node)
        {
            node.Interactable = interactable;
        }
    }
}
