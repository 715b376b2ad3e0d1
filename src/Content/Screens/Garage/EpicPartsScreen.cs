using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// The epic section: a tab for the epic parts page and one for the materials page, and on the epic parts
/// page a card for each of the thirteen parts, priced in dollars. Hands every widget to the controllers.
/// </summary>
public static class EpicPartsScreen
{
    /// <summary>Height of the tag on the materials tab in reference pixels.</summary>
    private const float NewMarkHeight = UiGrid.Unit * 2.5f;

    /// <summary>Builds the section, hidden, under <paramref name="parent"/>; <see cref="EpicBtnCtrl.Open"/> shows it.</summary>
    /// <param name="parent">The node the window goes under.</param>
    /// <param name="host">The kept object the controllers' objects hang under, so they live as long as the screen.</param>
    public static EpicBtnCtrl Build(UiNode parent, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var owner = new SceneObject(host.Runtime, "EpicSection", host.Transform);
        owner.SetActive(false);
        var page = new SceneObject(host.Runtime, "EpicWin", owner.Transform).AddComponent<epicwin>();
        var controller = owner.AddComponent<EpicBtnCtrl>();
        controller._epicwin = page;

        var close = QuietButton("Btn_Close", GarageTexts.Close);
        controller.backButton = close;
        var (window, list) = SideWindow.Build(parent, "EpicSectionWin", GarageTexts.EpicTitle, close);

        // The page tabs share a row of their own under the heading, so that the close button keeps its place whatever the language.
        window.Remove(list);
        var tabs = window.Add(new UiNode("Tabs") { Size = new Vector2(0f, Space.ButtonHeight), Layout = new StackLayout(horizontal: true, Space.Gap) { Cross = UiAlign.Stretch } });
        controller.epicTab = tabs.Add(Tab("Tab_Epic", GarageTexts.EpicTitle));
        controller.treasureTab = tabs.Add(Tab("Tab_Materials", GarageTexts.Materials));
        window.Add(list);
        controller.window = window;
        controller.epicPage = list;
        var (materials, treasure) = MaterialScreen.Build(owner, host);
        controller.treasurePage = window.Add(materials);
        controller._treasuerwin = treasure;
        controller.btnObj = NewMark(controller.treasureTab);

        window.Visible = false;

        list.Content.Add(UpgradeCard.Section(GarageTexts.EpicSet1, "Set1"));
        page.set1 = new UpgradeRow[GameUI.EpicSet1Count];
        for (var k = 0; k < page.set1.Length; k++)
        {
            page.set1[k] = new UpgradeRow();
            list.Content.Add(UpgradeCard.Build($"Epic1_{k}", GarageIcons.EpicSet1(k), GarageTexts.EpicSet1Name(k), GarageTexts.EpicSet1Does(k), Palette.Reward, Currency.Dollar, page.set1[k]));
        }

        list.Content.Add(UpgradeCard.Section(GarageTexts.EpicSet2, "Set2"));
        page.set2 = new UpgradeRow[GameUI.EpicSet2Count];
        for (var k = 0; k < page.set2.Length; k++)
        {
            page.set2[k] = new UpgradeRow();
            list.Content.Add(UpgradeCard.Build($"Epic2_{k}", GarageIcons.EpicSet2(k), GarageTexts.EpicSet2Name(k), GarageTexts.EpicSet2Does(k), Palette.Reward, Currency.Dollar, page.set2[k]));
        }

        return controller;
    }

    /// <summary>A "New" tag over the top edge of the materials tab; shown when the section opens from its notice.</summary>
    private static UiNode NewMark(UiNode tab)
    {
        var mark = tab.Add(Badge("Badge_New"));
        mark.ShowWord(MaterialTexts.New, Palette.Action);
        mark.Label.Color = Palette.Text;
        mark.IgnoreLayout = true;
        mark.Visible = false;
        mark.Place(new Vector2(1f, 0f), new Vector2(0f, NewMarkHeight), new Vector2(-Space.Gap, -NewMarkHeight / 2f));
        return mark;
    }

    /// <summary>A page tab that takes an equal share of its row and shows red while its page is open; its word shrinks rather than spill.</summary>
    private static Button Tab(string name, string textId)
    {
        var tab = QuietButton(name, textId);
        tab.Look = PageTabLook;
        tab.Flex = 1f;
        tab.Layout = null;
        var label = (Label)tab.FindChild("Label")!;
        label.Align = TextAlign.Center;
        label.ShrinkToFit = true;
        label.Stretch(Space.Gap);
        return tab;
    }
}
