using System.Numerics;
using static Yorbline.Content.Screens.Kit.Kit;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Garage;

/// <summary>The class evolution button: the current class letter, an arrow, and the coin price, green when affordable.</summary>
public sealed class EvolveButton : Button, IPriceTag
{
    /// <summary>Width of the button in reference pixels.</summary>
    private const float Width = UiGrid.Unit * 20f;

    /// <summary>Makes the button.</summary>
    public EvolveButton(string name)
        : base(name)
    {
        Sprite = KitSprites.Button;
        Size = new Vector2(Width, Space.ButtonHeight);
        var row = Add(new UiNode("Evo") { Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center } });
        row.Stretch();
        ClassLetter = row.Add(new Label("Label_Class") { FontSize = TextSize.Button, Style = FontStyle.Heading });
        Arrow = row.Add(new Label("Arrow") { Text = "\u25B2", FontSize = TextSize.Small });
        row.Add(Icon(Currency.Coin));
        Amount = row.Add(new Label("Label_Num") { FontSize = TextSize.Button, Style = FontStyle.Numbers, ShrinkToFit = true });
        Show("0", affordable: false);
    }

    /// <summary>The current class letter.</summary>
    public Label ClassLetter { get; }

    /// <summary>The price.</summary>
    public Label Amount { get; }

    private Label Arrow { get; }

    /// <inheritdoc/>
    public void Show(string amount, bool affordable)
    {
        Amount.Text = amount;
        Color = affordable ? Palette.Affordable : Palette.PanelRaised;
        var ink = affordable ? Palette.Ink : Palette.Muted;
        Amount.Color = ink;
        ClassLetter.Color = ink;
        Arrow.Color = ink;
    }
}
