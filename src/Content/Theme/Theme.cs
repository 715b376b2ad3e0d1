using Yorbline.Engine.Graphics;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Theme;

/// <summary>Every colour of the interface. Text colours keep a contrast of at least 4.5 to 1 on the fills they sit on.</summary>
public static class Palette
{
    /// <summary>The deepest panel: tab bar, popups, the counter strip.</summary>
    public static readonly Color PanelDeep = Color.FromHex("#101826");

    /// <summary>The usual panel and card fill.</summary>
    public static readonly Color Panel = Color.FromHex("#1B2638");

    /// <summary>A card raised on a panel, and the track of a gauge.</summary>
    public static readonly Color PanelRaised = Color.FromHex("#26344C");

    /// <summary>Thin dividers and outlines.</summary>
    public static readonly Color Line = Color.FromHex("#34445F");

    /// <summary>The dimmed world behind a popup.</summary>
    public static readonly Color Shade = Color.FromHex("#05080ECC");

    /// <summary>Main text.</summary>
    public static readonly Color Text = Color.White;

    /// <summary>Secondary text: captions, unselected tabs.</summary>
    public static readonly Color Muted = Color.FromHex("#93A1B8");

    /// <summary>Text on the bright action, affordable and reward fills.</summary>
    public static readonly Color Ink = Color.FromHex("#101826");

    /// <summary>The main action of a screen: race, confirm.</summary>
    public static readonly Color Action = Color.FromHex("#FF3B30");

    /// <summary>What the player can afford.</summary>
    public static readonly Color Affordable = Color.FromHex("#2ED573");

    /// <summary>Rewards, prizes and gold things.</summary>
    public static readonly Color Reward = Color.FromHex("#FFC531");

    /// <summary>The one colour of each currency, on its icon, its counter and its prices.</summary>
    public static Color Of(Currency currency) => currency switch
    {
        Currency.Exp => Color.FromHex("#5AC8FA"),
        Currency.Coin => Reward,
        Currency.Dollar => Color.FromHex("#9BE15D"),
        Currency.Nut => Color.FromHex("#C3CBD8"),
        Currency.Badge => Color.FromHex("#C49BFF"),
        Currency.EvoCube => Color.FromHex("#FF9F43"),
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "No colour for this currency."),
    };
}

/// <summary>Text sizes in reference pixels; none is below the 14-pixel floor.</summary>
public static class TextSize
{
    /// <summary>Small notes and badges.</summary>
    public const float Small = 14f;

    /// <summary>Captions under titles.</summary>
    public const float Caption = 16f;

    /// <summary>Running text.</summary>
    public const float Body = 18f;

    /// <summary>Button labels and counters.</summary>
    public const float Button = 20f;

    /// <summary>Card titles.</summary>
    public const float Title = 24f;

    /// <summary>Window headings.</summary>
    public const float Heading = 32f;
}

/// <summary>Lengths on the 8-pixel grid, in reference pixels.</summary>
public static class Space
{
    /// <summary>Half a grid unit, for hairline gaps.</summary>
    public const float Half = UiGrid.Unit / 2f;

    /// <summary>One grid unit: the gap between neighbours.</summary>
    public const float Gap = UiGrid.Unit;

    /// <summary>Two units: padding inside cards.</summary>
    public const float Pad = UiGrid.Unit * 2f;

    /// <summary>Three units: padding inside windows.</summary>
    public const float Wide = UiGrid.Unit * 3f;

    /// <summary>Height of a button.</summary>
    public const float ButtonHeight = UiGrid.Unit * 6f;

    /// <summary>Height of the counter strip along the top.</summary>
    public const float TopBarHeight = UiGrid.Unit * 7f;

    /// <summary>Height of the tab bar along the bottom.</summary>
    public const float TabBarHeight = UiGrid.Unit * 10f;

    /// <summary>Side of a small icon.</summary>
    public const float IconSmall = UiGrid.Unit * 3f;

    /// <summary>Side of a part or item icon.</summary>
    public const float IconLarge = UiGrid.Unit * 8f;

    /// <summary>Height of a stat gauge.</summary>
    public const float GaugeHeight = UiGrid.Unit * 1.5f;
}

/// <summary>Corner radii in reference pixels.</summary>
public static class Radius
{
    /// <summary>Cards and windows.</summary>
    public const float Card = 16f;

    /// <summary>Buttons.</summary>
    public const float Button = 12f;

    /// <summary>Gauges and badges: fully round ends.</summary>
    public const float Pill = 999f;
}

/// <summary>How long things move, in real seconds.</summary>
public static class Motion
{
    /// <summary>A window popping in.</summary>
    public const float Pop = UiTweens.PopSeconds;

    /// <summary>A window sliding in.</summary>
    public const float Slide = UiTweens.SlideSeconds;

    /// <summary>A window going away.</summary>
    public const float Close = UiTweens.CloseSeconds;

    /// <summary>A counter rolling to its new value.</summary>
    public const float CounterRoll = 0.6f;

    /// <summary>A gauge growing to a new level.</summary>
    public const float GaugeGrow = 0.25f;

    /// <summary>The selection mark moving between tabs.</summary>
    public const float TabSwitch = 0.18f;
}
