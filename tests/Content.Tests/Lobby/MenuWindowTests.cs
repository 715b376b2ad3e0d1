/*
 * Opens the lobby's menu window over the shipped tables and visits its pages at two screen sizes.
 * PopupScreenFixture supplies the canvas and the game's shared objects. The test then loads the
 * tables, picks a car, crew and track, builds the windows and opens the main one, in that order.
 * On every page it checks clipping, button positions, missing texts and the window's size.
 */
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Tables;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Tests.Lobby;

public sealed class MenuWindowTests
{
    private const string Menu = "mainWin/Windows/MenuWin";

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void Every_menu_page_has_its_texts_fits_keeps_its_tabs_inside_and_covers_at_most_half_the_screen(int width, int height)
    {
        using var game = new PopupScreenFixture(width, height);
        // The tables are emptied and loaded before the storages below are asked for items. The
        // myRes instance initialized next was created by the fixture's constructor.
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        myRes.instance!.mRes.Initialize();
        game.Ui.carItem = carStorage.Get(3000);
        game.Ui.crewItem = crewStorage.Get(2000);
        game.Ui.trackItem_ = trackStorage.Get(1000);
        LobbyWindows.Build(game.Canvas.Root, game.Ui, new SceneObject(game.Runtime, "Host"));
        game.Ui.mainWin!.Visible = true;
        game.Ui._mainWinCtrl.openMainWin();
        game.Step(20);
        var window = game.Ui._mainWinCtrl.menuWin!;

        foreach (var page in new[] { "Btn_W_Career", "Btn_W_Setting", "Btn_W_Cloud", "Btn_W_Prestige" })
        {
            game.Canvas.Press(Menu + "/Pages/" + page);
            game.Step(2);

            // The fixture goes through the languages and ends on English, so the missing-text
            // check below sees the English texts.
            var overflows = string.Join(", ", game.OverflowsInEveryLanguage());
            Assert.True(overflows.Length == 0, $"Clipped on {page}: {overflows}");
            var outside = game.ButtonsOutsideInEveryLanguage(window);
            Assert.True(outside.Count == 0, $"Outside the menu on {page}: {string.Join("; ", outside)}");
            Assert.All(Labels(window), label => Assert.False(label.MissingText, $"'{label.Path}' has no English text."));
            var rect = window.VisualRect;
            // Only the width is held to half the canvas. The height just has to stay on screen.
            Assert.True(rect.Width <= game.Canvas.Size.X / 2f, $"The menu is {rect.Width} wide on {game.Canvas.Size.X}.");
            Assert.True(rect.Min.Y >= 0f && rect.Max.Y <= game.Canvas.Size.Y);
        }

        Assert.Equal("English", game.Canvas.TextOf(Menu + "/BTN_Lang/" + MenuCtrl.LanguageNameLabel));
    }

    private static IEnumerable<Label> Labels(UiNode node)
    {
        // Labels without a text id are passed over, as they have no table entry to miss. Hidden
        // branches are still walked, but VisibleInHierarchy keeps their labels out.
        if (node is Label { VisibleInHierarchy: true } label && !string.IsNullOrEmpty(label.TextId))
        {
            yield return label;
        }

        foreach (var found in node.Children.SelectMany(Labels))
        {
            yield return found;
        }
    }
}
