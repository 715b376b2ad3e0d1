using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Economy;

/// <summary>
/// The lobby's strip of running timed items: one icon for each of the four kinds with its minutes:seconds
/// countdown below it, shown only while the item runs. The controller writes the countdowns.
/// </summary>
public static class TimedItemsPanel
{
    /// <summary>Side of an item icon in reference pixels.</summary>
    private const float IconSide = UiGrid.Unit * 6f;

    /// <summary>Builds the strip into a parent and hands it to the controller as its timed-item panel.</summary>
    public static UiNode Build(UiNode parent, GameUI ui)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ui);
        var strip = parent.Add(new UiNode("TimedItems") { Layout = new StackLayout(horizontal: true, Space.Gap) });
        for (var i = 0; i < GameUI.TimedItemIcons; i++)
        {
            var countdown = new Label("Label_Time") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Center };
            var item = Column($"Item{i}", Icon(EconomyIcons.TimedItem(i), IconSide, "Icon"), countdown);
            item.Visible = false;
            strip.Add(item);
        }

        ui.mainBTN[GameUI.TimedItemPanelEntry] = strip;
        return strip;
    }
}
