using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// A button priced in nuts: the nut of the material's kind and the amount, green while the player has enough.
/// The materials page sets the nut's picture, since one button serves all three kinds.
/// </summary>
public sealed class NutPriceButton : Button, IPriceTag
{
    /// <summary>Width of the button in reference pixels.</summary>
    public const float Width = UiGrid.Unit * 17f;

    /// <summary>Makes the button; its nut image is named <paramref name="iconName"/>.</summary>
    public NutPriceButton(string name, string iconName)
        : base(name)
    {
        Sprite = KitSprites.Button;
        Size = new Vector2(Width, Space.ButtonHeight);
        var row = Add(new UiNode("Price") { Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center } });
        row.Stretch();
        row.Add(new Image(iconName) { Sprite = MaterialIcons.Nut(MaterialRules.GoldNut), Size = new Vector2(Space.IconSmall, Space.IconSmall) });
        Amount = row.Add(new Label("Label_Num") { FontSize = TextSize.Button, Style = FontStyle.Numbers, ShrinkToFit = true });
        Show("0", affordable: false);
    }

    /// <summary>The label with the amount.</summary>
    public Label Amount { get; }

    /// <inheritdoc/>
    public void Show(string amount, bool affordable)
    {
        Amount.Text = amount;
        Color = affordable ? Palette.Affordable : Palette.PanelRaised;
        Amount.Color = affordable ? Palette.Ink : Palette.Muted;
    }
}
