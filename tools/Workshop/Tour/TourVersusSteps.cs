/*
 * Takes the PVP lobby from its welcome to its help popup through a fixed list of steps. Each step
 * pairs an action, which presses controls by their canvas path, with a check that reads the canvas
 * or the PVP manager to tell when the screen can be pictured. The order is binding: several
 * actions begin by closing the window the step before left open, so a step that is moved or
 * dropped breaks its neighbour. Where a window must be gone before the next press, the action
 * waits for that itself, and the step's check then covers the screen being opened. The steps count
 * on the team TourVersus saves, with its prestiges and its prize car.
 */
using Yorbline.Content.Screens.Online;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Workshop.Tour;

/// <summary>The PVP lobby's screens, in the order a player who has prestiged twice reaches them from the lobby's PVP button.</summary>
public static class TourVersusSteps
{
    private const string Lobby = "PvpLobby/MainBtn";
    private const string Popups = "PvpPopWin";
    private const string Profile = "PvpLobby/AccountWin";
    private const string Identity = Profile + "/List/Content/Identity/Words";
    private const string Chooser = "PictureWin";
    /// <summary>
    /// Ends in a slash, unlike the other paths, so a button's name is added directly: Tabs +
    /// "BTN_Shop" gives "PvpLobby/MainBtn/TabBar/Tabs/BTN_Shop".
    /// </summary>
    private const string Tabs = Lobby + "/TabBar/Tabs/";
    private const string LeagueGuide = "PvpLobby/LeagueInfoWin";

    /// <summary>The steps.</summary>
    public static IReadOnlyList<TourStep> All { get; } =
    [
        new("versus-welcome", EnterVersus, static p => Popup(p, pvpPopCtrl.FirstVisitPanel), "the PVP lobby stands behind the first visit's welcome"),
        new("versus-lobby", static p => p.Press(Popups + "/Panel10/Dialog/Buttons/Btn_Ok"), LobbyAtRest, "the welcome has closed over the car on its lift"),
        new("versus-menu", static p => p.Press(Tabs + "BTN_Menu"), static p => p.Settled("Main/MenuWin"), "the Main tab shows the menu over the lift"),
        new("versus-shop", static p => p.Press(Tabs + "BTN_Shop"), static p => p.Settled("Main/ShopWin") && p.Canvas.Find("Main/MenuWin") is { Visible: false, Parent.Name: "Windows" }, "the Shop tab has replaced the menu with the shop"),
        new("versus-league-guide", OpenLeagueGuide, static p => p.Settled(LeagueGuide) && !(Manager.accountInfoAnim?.IsPlaying ?? false), "the league guide lists every league with the own one marked"),
        new("versus-paint", OpenPaints, static p => Manager.colorPicker is { IsOpen: true } && p.Settled(Lobby + "/PaintPicker") && !(Manager.colorPicker._anim?.IsPlaying ?? false), "the prize car's paint picker has unfolded"),
        new("versus-repainted", static p => p.Press(Lobby + "/PaintPicker/Swatches/Paint_4"), static p => Manager.colorPicker!.selectIdx == 4 && p.Settled(Lobby + "/PaintPicker"), "the prize car on the lift wears its new paint"),
        new("versus-drag-leagues", OpenDrag, static p => ListAtRest(p, "PvpLobby/DragRaceWin"), "the drag leagues show the own league with its race button"),
        new("versus-city-leagues", OpenCity, static p => ListAtRest(p, "PvpLobby/CityRaceWin"), "the city leagues show, locked below their first league"),
        new("versus-profile", OpenProfile, static p => p.Settled(Profile), "the profile window shows the nick, the flag and the leagues"),
        new("versus-pictures", static p => p.Press(Profile + "/List/Content/Identity/userTex"), ChooserAtRest, "the picture chooser shows the pictures folder with its thumbnails"),
        new("versus-picture-refused", static p => PressTile(p, TourPictures.NotAPicture), static p => p.Canvas.Find(Chooser + "/Dialog/Label_Message") is Label { TextId: PictureTexts.NotAPicture }, "the chooser says the notes are no picture"),
        new("versus-picture-set", ChoosePicture, static p => p.Settled(Profile + "/List/Content/Identity/userTex/Picture"), "the profile window shows the chosen picture"),
        new("versus-nickname", static p => p.Press(Identity + "/NickRow/BTN_Nick"), static p => Popup(p, pvpPopCtrl.NickPanel), "the nickname change has popped in"),
        new("versus-flags", OpenFlags, static p => Popup(p, pvpPopCtrl.FlagPanel), "the flag chooser has popped in"),
        new("versus-help", OpenHelp, static p => Popup(p, pvpPopCtrl.HelpPanel), "the help shows how to race"),
    ];

    /// <summary>
    /// Read anew on each use and taken to be non-null, so it may be used only once the game's UI
    /// stands. EnterVersus sees to that by waiting for TourVersus.Ready, which checks
    /// GameUI.HasInstance first.
    /// </summary>
    private static pvpmgr Manager => GameUI.instance.getPVPMgr!;

    /// <summary>
    /// The panel's number becomes part of its path, so panel 10 is looked for at
    /// "PvpPopWin/Panel10". The manager must name that panel as shown, and both the panel and the
    /// window around it must have settled.
    /// </summary>
    private static bool Popup(TourPlayer player, int panel) =>
        Manager.popWin!.ShownPanel == panel && player.Settled(Popups + "/Panel" + panel.ToString(System.Globalization.CultureInfo.InvariantCulture)) && player.Settled(Popups);

    /// <summary>
    /// The lobby already stands behind the welcome, so its own rest proves little: the popup must
    /// also be gone and the car lift must have stopped.
    /// </summary>
    private static bool LobbyAtRest(TourPlayer player) =>
        !Manager.popWin!.IsShowing && player.Settled(Lobby) && GameUI.instance.InPvpLobby && !Manager.LiftMoving;

    /// <summary>
    /// Checks the window and its list separately, because a window can be in place while its list
    /// still scrolls. A null list counts as not ready.
    /// </summary>
    private static bool ListAtRest(TourPlayer player, string window) =>
        player.Settled(window) && player.Canvas.Get<ScrollView>(window + "/List") is { IsMoving: false };

    /// <summary>
    /// Holds the step back while a visible tile has no sprite or still shows the waiting icon.
    /// Hidden tiles are skipped, and a list with no visible tile passes, since All is true for an
    /// empty sequence.
    /// </summary>
    private static bool ChooserAtRest(TourPlayer player) =>
        player.Settled(Chooser + "/Dialog") && player.Canvas.Get<ScrollView>(Chooser + "/Dialog/List") is { } list
        && list.Content.Children.Where(static tile => tile.Visible).All(static tile => tile.FindChild("Picture") is Image { Sprite: not null } picture && picture.Sprite != PictureIcons.Waiting);

    /// <summary>Presses the chooser's tile of a file.</summary>
    private static void PressTile(TourPlayer player, string file)
    {
        var tiles = player.Canvas.Get<ScrollView>(Chooser + "/Dialog/List")!.Content.Children;
        // Matches the file name shown on the tile, in full and case-sensitively, then uses the
        // tile's own name for the path. First throws if no tile carries that text.
        var tile = tiles.First(tile => tile.FindChild("Label_Name") is Label label && label.Text == file);
        player.Press(Chooser + "/Dialog/List/Content/" + tile.Name);
    }

    /// <summary>Chooses the sunset and waits for the chooser to close.</summary>
    private static void ChoosePicture(TourPlayer player)
    {
        PressTile(player, TourPictures.Chosen);
        // The step's check looks only at the picture in the profile window, so without this wait
        // the chooser could still be in view.
        player.WaitUntil(() => player.Canvas.Find(Chooser) is not { Visible: true }, "the picture chooser to close");
    }

    /// <summary>Waits for the saved team's lobby and login, then presses the PVP button.</summary>
    private static void EnterVersus(TourPlayer player)
    {
        // Waits here and not in the step's check, because the press itself needs a finished login
        // and a loading window that has gone.
        player.WaitUntil(TourVersus.Ready, "the saved team's lobby, logged in");
        player.Press("Main/LobbyHud/BTN_PVP");
    }

    /// <summary>Closes the shop by pressing its tab again, then opens the league guide.</summary>
    private static void OpenLeagueGuide(TourPlayer player)
    {
        player.Press(Tabs + "BTN_Shop");
        // mPressCnt returns to NoTab once the open tab or league window has closed; OpenCity and
        // OpenProfile wait for the same value.
        player.WaitUntil(() => Manager.mPressCnt == pvpmgr.NoTab, "the shop to close");
        player.Press(Lobby + "/RaceButtons/Extras/BTN_Leagues");
    }

    /// <summary>Closes the league guide with the back key and presses the prize car's paint.</summary>
    private static void OpenPaints(TourPlayer player)
    {
        // While bChk is set the back key does not act, so an early tap would be lost and the wait
        // for the guide to close would run out.
        player.WaitUntil(static () => !GameUI.instance.bChk, "the back key to take presses again");
        player.Tap(Engine.Input.Key.Escape);
        player.WaitUntil(() => player.Canvas.Find(LeagueGuide) is not { Visible: true }, "the league guide to close");
        // Prepare in TourVersus saves the prize car with colorIndex 1, so this is the swatch of
        // the paint it already wears, and pressing it unfolds the picker. The next step presses
        // Paint_4 and expects selectIdx 4.
        player.Press(Lobby + "/PaintPicker/Swatches/Paint_1");
    }

    /// <summary>Folds the paint picker up, then opens the drag leagues.</summary>
    private static void OpenDrag(TourPlayer player)
    {
        player.Press(Lobby + "/PaintPicker/Swatches/Btn_Fold");
        // Folding is waited for so that the race button is pressed with the picker out of the way.
        player.WaitUntil(() => Manager.colorPicker is { IsOpen: false }, "the paint picker to fold");
        player.Press(Lobby + "/RaceButtons/BTN_Drag");
    }

    /// <summary>
    /// Expects the drag leagues to be open from the step before, closes them and opens the city
    /// leagues.
    /// </summary>
    private static void OpenCity(TourPlayer player)
    {
        player.Press("PvpLobby/DragRaceWin/Header/Btn_Close");
        player.WaitUntil(() => Manager.mPressCnt == pvpmgr.NoTab, "the drag leagues to close");
        player.Press(Lobby + "/RaceButtons/BTN_City");
    }

    /// <summary>
    /// Expects the city leagues to be open; the profile opens from the lobby's info display once
    /// they have closed.
    /// </summary>
    private static void OpenProfile(TourPlayer player)
    {
        player.Press("PvpLobby/CityRaceWin/Header/Btn_Close");
        player.WaitUntil(() => Manager.mPressCnt == pvpmgr.NoTab, "the city leagues to close");
        player.Press(Lobby + "/PvpInfo");
    }

    private static void OpenFlags(TourPlayer player)
    {
        player.Press(Popups + "/Panel1/Dialog/Buttons/Btn_Back");
        // Two conditions, because a popup that no longer shows does not by itself prove that the
        // back key has its handler again.
        player.WaitUntil(() => !Manager.popWin!.IsShowing && GameManager.instance.OnBack is not null, "the nickname change to close and give the back slot back");
        player.Press(Identity + "/FlagRow/BTN_Flag");
    }

    /// <summary>
    /// Clears two layers from the top down, first the flag chooser and then the profile window
    /// beneath it, because the help button sits in the lobby under both.
    /// </summary>
    private static void OpenHelp(TourPlayer player)
    {
        player.Press(Popups + "/Panel2/Dialog/Buttons/Btn_Back");
        player.WaitUntil(() => !Manager.popWin!.IsShowing && GameManager.instance.OnBack is not null, "the flag chooser to close and give the back slot back");
        player.Press(Profile + "/Header/Btn_Close");
        player.WaitUntil(() => player.Canvas.Find(Profile) is not { Visible: true }, "the profile window to close");
        player.Press(Lobby + "/RaceButtons/Extras/BTN_Help");
    }
}
