/*
 * Opens each lobby window in turn by pressing its button while a timed boost is running, then
 * looks for labels, images or buttons drawn after the window that overlap it. The boost is bought
 * first through the shop and its confirm dialog, so that its entry is showing in the lobby when
 * the window opens. A single overlapping node fails the case, and the message lists the path of
 * each one.
 */
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>An open lobby window lies over the lobby's buttons and strips beside it, never under them.</summary>
public sealed class LobbyWindowCoverJourney
{
    private const string Lobby = "Main/LobbyHud/";
    private const string Tabs = Lobby + "MenuBar/Tabs/";
    private const string ShopItems = Lobby + "ShopWin/Pages/Items/Content/";
    private const string SpendYes = "Main/PopWin/Panel2/Dialog/Buttons/Btn_Ok";

    public static TheoryData<string, string> Windows => new()
    {
        { Tabs + "BTN_Mission", Lobby + "mainWin/Windows/MissionWin" },
        { Lobby + "leftBtn/BTN_Event", Lobby + "mainWin/Windows/EventWin" },
        { Tabs + "BTN_TeamUpgrade", Lobby + "TeamWin" },
        { Tabs + "BTN_Epic", Lobby + "EpicSectionWin" },
        { Tabs + "BTN_Shop", Lobby + "ShopWin" },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_opened_while_a_timed_boost_runs_covers_everything_of_the_lobby_it_overlaps(string opener, string window)
    {
        using var game = EventGame.Open();
        myRes.instance!.mRes.myCoin = 100;
        game.Press(Tabs + "BTN_Shop").Advance(0.5);
        game.Press(ShopItems + "Timed_1/Price/BTN_Buy").Advance(0.5);
        game.Press(SpendYes).Advance(1.5);
        game.Press(Tabs + "BTN_Shop").Advance(0.5);
        Assert.True(GameUI.instance.mainBTN[GameUI.TimedItemPanelEntry]!.Children.Any(static item => item.VisibleInHierarchy), "No timed boost shows in the lobby.");

        game.Press(opener).Advance(0.5);
        var shown = game.Node(window);
        Assert.True(shown.VisibleInHierarchy, $"{window} did not open.");

        var drawn = DrawOrder.Of(game.Canvas.Root).ToList();
        var place = drawn.IndexOf(shown);
        // Later in the list means painted on top, so the nodes before the window are skipped and
        // its own descendants are not counted. If the window were missing from the list, IndexOf
        // would give -1 and the whole list would be checked.
        var above = drawn.Skip(place + 1)
            .Where(node => !DrawOrder.IsWithin(node, shown) && node is Label or Image or Button && !node.VisualRect.Intersect(shown.VisualRect).IsEmpty)
            .Select(static node => node.Path)
            .ToList();
        Assert.True(above.Count == 0, $"Drawn over {window}: {string.Join(", ", above)}");
    }
}
