using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// The frame of a garage window: a deep panel down the right side, between the counters and the tabs, no
/// wider than under half the screen so the track stays in view; a heading row and a scrolling list.
/// </summary>
public static class SideWindow
{
    /// <summary>Width of the window in reference pixels: under half of the 1280 reference width.</summary>
    public const float Width = UiGrid.Unit * 76f;

    /// <summary>Room kept free above the window for the counters.</summary>
    private const float TopClear = Space.TopBarHeight + Space.Gap;

    /// <summary>Room kept free below the window for the tabs.</summary>
    private const float BottomClear = Space.TabBarHeight + Space.Gap;

    /// <summary>Builds the frame under <paramref name="parent"/>; the heading row takes <paramref name="heading"/>.</summary>
    public static (Panel Window, ScrollView List) Build(UiNode parent, string name, string titleTextId, Button close, params UiNode[] heading)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var window = parent.Add(new Panel(name)
        {
            Sprite = KitSprites.Card,
            Color = Palette.PanelDeep,
            BlocksPointer = true,
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Pad),
            Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch },
            AnchorMin = new Vector2(1f, 0f),
            AnchorMax = new Vector2(1f, 1f),
            Pivot = new Vector2(1f, 0.5f),
            Size = new Vector2(Width, -(TopClear + BottomClear)),
            Position = new Vector2(-Space.Gap, (TopClear - BottomClear) / 2f),
        });
        // The title takes only the room the heading's other parts leave and shrinks into it, so a long title in
        // any language never pushes the close button out of the window.
        var title = new Label("Title") { TextId = titleTextId, FontSize = TextSize.Heading, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Flex = 1f, Size = new Vector2(1f, 0f) };
        window.Add(Row("Header", [title, .. heading, close]));
        var list = window.Add(new ScrollView("List", horizontal: false) { Flex = 1f });
        list.Content.Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch };
        return (window, list);
    }
}
