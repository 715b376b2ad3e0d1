using System.Numerics;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Screens.Menu;
using Yorbline.Content.Screens.Shop;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Lobby;

/// <summary>
/// The lobby main window: the windows the tabs open stand at the screen's left, under the top buttons and
/// over the tab bar, leaving the rest of the screen to the track and the car. Each window is a framed panel
/// with its title and a Back button, registered with the window switcher in its place.
/// </summary>
public static class LobbyWindows
{
    /// <summary>Width of a lobby window; well under half the reference width.</summary>
    public const float WindowWidth = UiGrid.Unit * 66f;

    /// <summary>Gap above a window, under the top-left buttons.</summary>
    public const float TopInset = Space.Pad + LobbyButton.Side + Space.Gap;

    /// <summary>Gap below a window, over the tab bar.</summary>
    public const float BottomInset = Space.TabBarHeight + Space.Pad;

    /// <summary>Builds the main window under the lobby HUD and the windows of this build, and hands them over.</summary>
    public static void Build(UiNode lobby, GameUI ui, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(lobby);
        ArgumentNullException.ThrowIfNull(ui);
        var main = lobby.Add(new UiNode("mainWin") { Visible = false });
        main.Stretch();
        ui.mainWin = main;
        var switcher = ui._mainWinCtrl;
        var windows = main.Add(new UiNode("Windows"));
        windows.Stretch();
        switcher.Bind(windows);

        var menu = new MenuCtrl(ui);
        switcher.menu = menu;
        var (frame, body) = Frame(windows, "MenuWin", MenuTexts.Title, switcher);
        MenuWindow.Build(body, menu);
        switcher.Register(LobbyWindow.Menu, frame);
        GarageWindows.Register(lobby, host, switcher);
        ShopWindow.Register(lobby, host, switcher);
        Economy.MissionWindow.Register(windows, switcher);
        Event.EventWindowScreen.Register(windows, ui, host, switcher);
    }

    /// <summary>A framed lobby window with a title and a Back button; content goes into the returned body.</summary>
    public static (Panel Frame, UiNode Body) Frame(UiNode parent, string name, string titleId, MainWinCtrl switcher)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(switcher);
        var frame = parent.Add(new Panel(name)
        {
            Sprite = KitSprites.Card,
            Color = Palette.PanelDeep,
            BlocksPointer = true,
            Visible = false,
            Layout = new StackLayout(horizontal: false, Space.Pad) { Cross = UiAlign.Stretch },
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Pad),
        });
        frame.AnchorMin = new Vector2(0f, 0f);
        frame.AnchorMax = new Vector2(0f, 1f);
        frame.Pivot = new Vector2(0f, 0.5f);
        // The card's shadow lies outside the panel it draws: the frame reaches out by that margin, so the panel
        // itself lines up with the column of lobby buttons at the screen's edge and covers it whole.
        var top = TopInset - KitSprites.ShadowMargin;
        var bottom = BottomInset - KitSprites.ShadowMargin;
        frame.Size = new Vector2(WindowWidth, -(top + bottom));
        frame.Position = new Vector2(MainScreen.Edge - KitSprites.ShadowMargin, (top - bottom) / 2f);
        var back = QuietButton("BTN_Back", MainTexts.Back);
        back.OnClick = switcher.OnBack;
        var header = frame.Add(Row("Header", Title(titleId, "Label_Title", TextSize.Heading), Spacer(), back));
        header.Size = new Vector2(0f, Space.ButtonHeight);
        var body = frame.Add(new UiNode("Body") { Flex = 1f, Layout = new StackLayout(horizontal: false, Space.Pad) { Cross = UiAlign.Stretch } });
        return (frame, body);
    }
}
