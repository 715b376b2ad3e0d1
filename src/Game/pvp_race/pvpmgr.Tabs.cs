using Yorbline.Engine.Graphics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The PVP lobby's tab host. A window hangs in the lobby by registering itself for a tab with
/// <see cref="RegisterTab"/>: the tab's button opens it (closing whatever was open), pressing the button again
/// or the back key closes it, and while it is open the lobby's own buttons and the orbit camera rest.
/// </summary>
#pragma warning disable CS8981 // The race manager keeps the name the race's other parts know it by.
public sealed partial class pvpmgr
#pragma warning restore CS8981
{
    /// <summary>The Main tab: the menu window.</summary>
    public const int MainTab = 0;

    /// <summary>The My car tab: the car inventory.</summary>
    public const int MyCarTab = 1;

    /// <summary>The Car up tab: part upgrades.</summary>
    public const int CarUpTab = 2;

    /// <summary>The Rank tab: the leaderboard.</summary>
    public const int RankTab = 3;

    /// <summary>The Shop tab.</summary>
    public const int ShopTab = 4;

    /// <summary>The drag race list.</summary>
    public const int DragTab = 5;

    /// <summary>The city race list.</summary>
    public const int CityTab = 6;

    /// <summary>No tab open.</summary>
    public const int NoTab = 10;

    /// <summary>Number of tab windows.</summary>
    public const int TabCount = 7;

    /// <summary>Number of lobby buttons: 0 to 4 the tab buttons, 5 to 7 the lobby's own buttons.</summary>
    public const int ButtonCount = 8;

    /// <summary>The first lobby button that is not a tab button.</summary>
    public const int FirstLobbyButton = 5;

    /// <summary>Colour of the open tab's button.</summary>
    public static readonly Color ActiveTabColor = new(187f / 255f, 49f / 255f, 49f / 255f);

    /// <summary>Colour of a closed tab's button.</summary>
    public static readonly Color IdleTabColor = new(17f / 255f, 196f / 255f, 196f / 255f);

    private readonly TabWindow?[] tabs = new TabWindow?[TabCount];

    /// <summary>The lobby buttons: 0 to 4 the tab buttons Main, My car, Car up, Rank and Shop; 5 to 7 the buttons hidden while a tab is open.</summary>
    public UiNode?[] subBtn { get; } = new UiNode?[ButtonCount];

    /// <summary>The open tab, or <see cref="NoTab"/>.</summary>
    public int mPressCnt { get; private set; } = NoTab;

    /// <summary>Gives a tab button the open or the closed tab's colour; the lobby's layout knows which of its parts to paint.</summary>
    public Action<UiNode, Color>? TabPainter { get; set; }

    /// <summary>
    /// Hangs a window in a tab: <paramref name="onOpen"/> sets it up each time before it shows and
    /// <paramref name="onClose"/> runs each time it hides. A tab registered again takes the new window.
    /// </summary>
    public void RegisterTab(int tab, UiNode window, Action? onOpen = null, Action? onClose = null)
    {
        ArgumentNullException.ThrowIfNull(window);
        ArgumentOutOfRangeException.ThrowIfNegative(tab);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(tab, TabCount);
        window.Visible = false;
        tabs[tab] = new TabWindow(window, onOpen, onClose);
        TabRegistered?.Invoke(tab);
    }

    /// <summary>Raised when a window is hung in a tab, with the tab; the lobby's tab button starts opening it.</summary>
    public event Action<int>? TabRegistered;

    /// <summary>True when a window hangs in the tab.</summary>
    public bool HasTab(int tab) => tab is >= 0 and < TabCount && tabs[tab] is not null;

    /// <summary>The window of a tab, or null.</summary>
    public UiNode? TabWindowOf(int tab) => HasTab(tab) ? tabs[tab]!.Window : null;

    /// <summary>Opens the Main tab.</summary>
    public void OnMain() => OpenTab(MainTab);

    /// <summary>Opens the My car tab.</summary>
    public void OnMyCar() => OpenTab(MyCarTab);

    /// <summary>Opens the Car up tab; without a PVP car the no-car popup opens instead.</summary>
    public void OnCarUp() => OpenTab(CarUpTab);

    /// <summary>Opens the Rank tab.</summary>
    public void OnRank() => OpenTab(RankTab);

    /// <summary>Opens the Shop tab.</summary>
    public void OnShop() => OpenTab(ShopTab);

    /// <summary>Opens the drag race list.</summary>
    public void OnRace() => OpenTab(DragTab);

    /// <summary>Opens the city race list.</summary>
    public void OnRaceCity() => OpenTab(CityTab);

    /// <summary>A Back button: runs and clears the back slot.</summary>
    public void OnBackClick() => GameManager.RunAndClearBack();

    /// <summary>The back key's step: runs and clears the back slot.</summary>
    public void OnBack() => GameManager.RunAndClearBack();

    /// <summary>The prestige reset started here closes what the back slot holds.</summary>
    public void onPresitge() => GameManager.RunAndClearBack();

    /// <summary>Closes what the back slot holds and leaves for the training track.</summary>
    public void OnMainBack()
    {
        GameManager.RunAndClearBack();
        GameUI.instance.InitReturntTrainingTrack();
    }

    /// <summary>True while a tab is open; otherwise the back slot is run and cleared.</summary>
    public bool checkOpenWindow()
    {
        if (mPressCnt != NoTab)
        {
            return true;
        }

        GameManager.RunAndClearBack();
        return false;
    }

    /// <summary>Opens tab <paramref name="tab"/>, closing the one open; pressing the open tab closes it.</summary>
    public void OpenTab(int tab)
    {
        if (tab == CarUpTab && Profile.mListPVP.Count == 0)
        {
            OnEmptyCar(static _ => { });
            return;
        }

        if (!HasTab(tab))
        {
            return;
        }

        var open = mPressCnt;
        if (open == NoTab)
        {
            GameManager.RunAndClearBack();
        }
        else if (open == tab)
        {
            GameManager.RunAndClearBack();
            return;
        }
        else if (open is DragTab or CityTab && tab < DragTab)
        {
            HideWindow(DragTab);
            HideWindow(CityTab);
        }
        else if (tab is DragTab or CityTab && open is DragTab or CityTab)
        {
            HideWindow(open);
        }
        else
        {
            HideWindow(open);
            PaintTab(open, IdleTabColor);
        }

        mPressCnt = tab;
        PaintTab(tab, ActiveTabColor);
        var manager = GameManager.instance;
        manager.OnBack = () => CloseTab(tab);
        var window = tabs[tab]!;
        window.OnOpen?.Invoke();
        if (tab == DragTab)
        {
            HideWindow(CityTab);
        }
        else if (tab == CityTab)
        {
            HideWindow(DragTab);
        }

        Show(window.Window, true);
        ShowLobbyButtons(false);
        SetOrbit(false);
        colorIconHide(false);
    }

    /// <summary>The close action of an open tab.</summary>
    private void CloseTab(int tab)
    {
        GameManager.instance.OnBack = null;
        PaintTab(tab, IdleTabColor);
        HideWindow(tab);
        mPressCnt = NoTab;
        ShowLobbyButtons(true);
        SetOrbit(true);
        colorIconHide(true);
    }

    private void HideWindow(int tab)
    {
        if (HasTab(tab))
        {
            tabs[tab]!.OnClose?.Invoke();
            Show(tabs[tab]!.Window, false);
        }
    }

    private void PaintTab(int tab, Color color)
    {
        if (tab >= FirstLobbyButton || subBtn[tab] is not { } button)
        {
            return;
        }

        TabPainter?.Invoke(button, color);
    }

    /// <summary>Shows or hides the lobby's own buttons 5 to 7, which a window over the right half covers.</summary>
    public void ShowLobbyButtons(bool shown)
    {
        for (var i = FirstLobbyButton; i < ButtonCount; i++)
        {
            Show(subBtn[i], shown);
        }
    }

    private static void Show(UiNode? node, bool shown)
    {
        if (node is not null && node.Visible != shown)
        {
            node.Visible = shown;
        }
    }

    /// <summary>A window hung in a tab, with its set-up and its tidy-up.</summary>
    private sealed record TabWindow(UiNode Window, Action? OnOpen, Action? OnClose);
}
