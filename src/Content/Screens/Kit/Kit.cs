using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Screens.Kit;

/// <summary>Builds the pieces screens are written with, so that a screen reads like the picture it makes.</summary>
public static class Kit
{
    /// <summary>A card: a shadowed panel whose content stands in a column.</summary>
    public static Panel Card(string name, params UiNode[] content)
    {
        var card = new Panel(name)
        {
            Sprite = KitSprites.Card,
            Color = Palette.Panel,
            Layout = new StackLayout(horizontal: false, Space.Pad) { Cross = UiAlign.Stretch },
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Pad),
        };
        card.With(content);
        return card;
    }

    /// <summary>Items side by side, centred across, a grid unit apart.</summary>
    public static UiNode Row(params UiNode[] items) => Row("Row", items);

    /// <summary>A named row.</summary>
    public static UiNode Row(string name, params UiNode[] items) =>
        new UiNode(name) { Layout = new StackLayout(horizontal: true, Space.Gap) }.With(items);

    /// <summary>Items one under another, as wide as the column, a grid unit apart.</summary>
    public static UiNode Column(params UiNode[] items) => Column("Column", items);

    /// <summary>A named column.</summary>
    public static UiNode Column(string name, params UiNode[] items) =>
        new UiNode(name) { Layout = new StackLayout(horizontal: false, Space.Half) { Cross = UiAlign.Stretch }, Flex = 1f }.With(items);

    /// <summary>Takes the spare length of a row, pushing what follows to the end.</summary>
    public static UiNode Spacer() => new("Spacer") { Flex = 1f };

    /// <summary>A heavy slanted title from a text id.</summary>
    public static Label Title(string textId, string name = "Title", float size = TextSize.Title) =>
        new(name) { TextId = textId, FontSize = size, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true };

    /// <summary>A muted caption, from a text id or set later with literal text.</summary>
    public static Label Caption(string? textId = null, string name = "Caption") =>
        new(name) { TextId = textId, FontSize = TextSize.Caption, Color = Palette.Muted, ShrinkToFit = true };

    /// <summary>Running text that wraps.</summary>
    public static Label Body(string textId, string name = "Body") =>
        new(name) { TextId = textId, FontSize = TextSize.Body, Color = Palette.Text, Wrap = true, ShrinkToFit = true };

    /// <summary>A drawn icon of a side in reference pixels.</summary>
    public static Image Icon(Engine.Graphics.Sprite sprite, float side = Space.IconLarge, string name = "Icon") =>
        new(name) { Sprite = sprite, Size = new Vector2(side, side) };

    /// <summary>The icon of a currency.</summary>
    public static Image Icon(Currency currency, float side = Space.IconSmall) => Icon(CurrencyIcons.Of(currency), side, currency.ToString());

    /// <summary>A button with a price in a currency.</summary>
    public static PriceButton PriceButton(Currency currency, string name = "Buy") => new(name, currency);

    /// <summary>A stat bar in a colour that previews the next level.</summary>
    public static Gauge Gauge(Engine.Graphics.Color color, string name = "Gauge") => new(name, color);

    /// <summary>A small pill with a count or a word.</summary>
    public static Badge Badge(string name = "Badge") => new(name);

    /// <summary>The main action of a screen: a red button with a heavy label from a text id.</summary>
    public static Button ActionButton(string name, string textId) =>
        TextButton(name, textId, Palette.Action, Palette.Ink);

    /// <summary>
    /// The look of a tab that switches pages within a window: a raised pill, and in the action colour while its page
    /// shows. The window disables the tab of the page on show, so the disabled look is the selected one.
    /// </summary>
    public static ButtonLook PageTabLook { get; } = new(Palette.PanelRaised, Palette.Line, Palette.Panel, Palette.Action);

    /// <summary>A quiet button for the other choices.</summary>
    public static Button QuietButton(string name, string textId) =>
        TextButton(name, textId, Palette.PanelRaised, Palette.Text);

    private static Button TextButton(string name, string textId, Engine.Graphics.Color fill, Engine.Graphics.Color text)
    {
        var button = new Button(name)
        {
            Sprite = KitSprites.Button,
            Color = fill,
            Size = new Vector2(0f, Space.ButtonHeight),
            Layout = new StackLayout(horizontal: true) { Main = UiAlign.Center },
            Padding = UiPadding.Symmetric(Space.Wide, 0f),
        };
        button.Add(new Label("Label") { TextId = textId, FontSize = TextSize.Button, Style = FontStyle.Heading, Color = text });
        return button;
    }
}
