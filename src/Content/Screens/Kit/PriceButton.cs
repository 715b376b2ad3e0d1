using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Kit;

/// <summary>A button showing a price: the currency's icon and the amount, green when the player can afford it.</summary>
public sealed class PriceButton : Button, IPriceTag
{
    /// <summary>Width of a price button in reference pixels.</summary>
    private const float Width = UiGrid.Unit * 17f;

    /// <summary>Makes a price button for a currency.</summary>
    public PriceButton(string name, Currency currency)
        : base(name)
    {
        Currency = currency;
        Sprite = KitSprites.Button;
        Size = new Vector2(Width, Space.ButtonHeight);
        var row = Add(new UiNode("Price") { Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center } });
        row.Stretch();
        row.Add(Kit.Icon(currency));
        Amount = row.Add(new Label("Amount") { FontSize = TextSize.Button, Style = FontStyle.Numbers, ShrinkToFit = true });
        Show("0", affordable: false);
    }

    /// <summary>The currency it is priced in.</summary>
    public Currency Currency { get; }

    /// <summary>The label with the amount.</summary>
    public Label Amount { get; }

    /// <summary>True when the last price shown was affordable.</summary>
    public bool Affordable { get; private set; }

    /// <summary>Shows an amount, already formatted, and whether the player has enough.</summary>
    public void Show(string amount, bool affordable)
    {
        Affordable = affordable;
        Amount.Text = amount;
        Color = affordable ? Palette.Affordable : Palette.PanelRaised;
        Amount.Color = affordable ? Palette.Ink : Palette.Muted;
    }
}
