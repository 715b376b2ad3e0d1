using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// One upgrade as a card: its icon, its name with level and bonus, a line of what it does, a stat bar that
/// previews the next level, and a price button that a "MAX" mark replaces at the limit.
/// </summary>
public static class UpgradeCard
{
    /// <summary>Side of the icon in reference pixels.</summary>
    private const float IconSide = UiGrid.Unit * 7f;

    /// <summary>Room the card keeps around its content: the shadow and one grid unit.</summary>
    private const float Inset = KitSprites.ShadowMargin + Space.Gap;

    /// <summary>Width of the slot the price button and the limit mark share.</summary>
    private const float PriceSlotWidth = UiGrid.Unit * 15f;

    /// <summary>Builds the card and fills <paramref name="row"/> with its widgets.</summary>
    public static Panel Build(string name, Sprite icon, string nameTextId, string? doesTextId, Color barColor, Currency currency, UpgradeRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var title = new Label("Name") { TextId = nameTextId, FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Flex = 1f };
        var level = Caption(name: "Label_LV");
        level.Style = FontStyle.Numbers;
        var bonus = new Label("Affact_2") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Of(Currency.Exp) };
        var gauge = Gauge(barColor, "Gage");
        var lines = new List<UiNode> { Row("Heading", title, level, bonus) };
        if (doesTextId is not null)
        {
            lines.Add(Caption(doesTextId, "Does"));
        }

        lines.Add(gauge);
        var button = PriceButton(currency, "BTN_Upgrade");
        button.Stretch();
        var full = new Label("Label_Full")
        {
            TextId = GarageTexts.Full,
            FontSize = TextSize.Button,
            Style = FontStyle.Heading,
            Color = Palette.Reward,
            Align = TextAlign.Center,
            Visible = false,
        };
        full.Stretch();
        var slot = new UiNode("Price") { Size = new Vector2(PriceSlotWidth, Space.ButtonHeight) }.With(button, full);

        row.button = button;
        row.price = button;
        row.gauge = gauge;
        row.level = level;
        row.bonus = bonus;
        row.full = full;

        var card = new Panel(name)
        {
            Sprite = KitSprites.Card,
            Color = Palette.Panel,
            Layout = new StackLayout(horizontal: true, Space.Pad) { Cross = UiAlign.Center },
            Padding = UiPadding.All(Inset),
        };
        // The texts take what the icon and the price leave, however long they run, so the price stays inside the card.
        var info = Column("Info", [.. lines]);
        info.Size = new Vector2(1f, 0f);
        card.With(Icon(icon, IconSide), info, slot);
        return card;
    }

    /// <summary>A section heading between groups of cards.</summary>
    public static Label Section(string textId, string name) =>
        new(name) { TextId = textId, FontSize = TextSize.Caption, Style = FontStyle.Heading, Color = Palette.Muted };
}
