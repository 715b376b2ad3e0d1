using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The shop window: three tabs (items, dollars, coins) over their panels and a back button. The selected
/// tab's button is disabled, which is its selected look; opening a tab initialises its panel.
/// </summary>
public sealed class ShopBtnCtrl : Component
{
    /// <summary>Tab index of the item tab.</summary>
    public const int ItemTab = 0;

    /// <summary>Tab index of the dollar tab.</summary>
    public const int DollarTab = 1;

    /// <summary>Tab index of the coin tab.</summary>
    public const int CoinTab = 2;

    /// <summary>Number of tabs.</summary>
    public const int TabCount = 3;

    /// <summary>Place of the back button in <see cref="btns"/>.</summary>
    public const int BackButton = 3;

    /// <summary>A tab's panel stands this many places after its button in <see cref="btns"/>.</summary>
    public const int PanelOffset = 4;

    /// <summary>The value of <see cref="mPressCnt"/> while no tab is selected.</summary>
    public const int NoTab = 10;

    /// <summary>0-2 the tab buttons, 3 the back button, 4-6 the item, dollar and coin panels.</summary>
    public UiNode?[] btns = new UiNode?[PanelOffset + TabCount];

    /// <summary>The item tab.</summary>
    public itemSub? itemSub;

    /// <summary>The dollar tab.</summary>
    public dollarSub? dollarSub;

    /// <summary>The coin tab.</summary>
    public coinSub? coinSub;

    /// <summary>The window's interface root.</summary>
    public UiNode? window;

    /// <summary>The selected tab 0-2, or <see cref="NoTab"/>.</summary>
    public int mPressCnt = NoTab;

    private bool started;

    /// <summary>The item tab button.</summary>
    public void OnShop01() => OpenTab(ItemTab);

    /// <summary>The dollar tab button.</summary>
    public void OnShop02() => OpenTab(DollarTab);

    /// <summary>The coin tab button.</summary>
    public void OnShop03() => OpenTab(CoinTab);

    /// <summary>The back button: runs and empties the back slot.</summary>
    public void OnBack() => GameManager.RunAndClearBack();

    /// <summary>
    /// Shows the window. The first time it binds its buttons and opens the item tab; after that the tab that
    /// stays selected is refreshed.
    /// </summary>
    public void Open()
    {
        if (window is not null)
        {
            window.Visible = true;
            window.BringToFront();
        }

        Owner.SetActive(true);
        if (!started)
        {
            started = true;
            Bind(0, OnShop01);
            Bind(1, OnShop02);
            Bind(2, OnShop03);
            Bind(BackButton, OnBack);
            OpenTab(ItemTab);
            return;
        }

        Reshown();
    }

    /// <summary>Hides the window; the tabs' countdowns stop with it.</summary>
    public void Close()
    {
        if (window is not null)
        {
            window.Visible = false;
        }

        Owner.SetActive(false);
    }

    /// <summary>Opens tab k: the tab shown before gets its button back and its panel hidden.</summary>
    public void OpenTab(int k)
    {
        if (k is < 0 or >= TabCount)
        {
            throw new ArgumentOutOfRangeException(nameof(k), k, "The shop has tabs 0 to 2.");
        }

        if (mPressCnt != NoTab)
        {
            SetInteractable(btns[mPressCnt], true);
            SetShown(btns[mPressCnt + PanelOffset], false);
        }

        mPressCnt = k;
        SetInteractable(btns[k], false);
        SetShown(btns[k + PanelOffset], true);
        switch (k)
        {
            case ItemTab:
                itemSub?.initWin();
                break;
            case DollarTab:
                dollarSub?.initWin();
                break;
            default:
                coinSub?.initWin();
                break;
        }
    }

    private void Reshown()
    {
        if (mPressCnt == NoTab)
        {
            return;
        }

        if (IsShown(DollarTab))
        {
            dollarSub?.checkShop();
        }

        if (IsShown(ItemTab))
        {
            itemSub?.initWin();
        }
    }

    private bool IsShown(int tab) => btns[tab + PanelOffset]?.Visible ?? false;

    private void Bind(int place, Action handler)
    {
        if (btns[place] is Button button)
        {
            button.OnClick = handler;
        }
    }

    private static void SetInteractable(UiNode? node, bool interactable)
    {
        if (node is not null)
        {
            node.Interactable = interactable;
        }
    }
}
