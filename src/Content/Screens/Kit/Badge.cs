using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Screens.Kit;

/// <summary>A small gold pill with a count or a short word, as wide as its text.</summary>
public sealed class Badge : Panel
{
    /// <summary>Height of a badge in reference pixels.</summary>
    private const float Height = UiGrid.Unit * 3f;

    /// <summary>Makes a badge.</summary>
    public Badge(string name)
        : base(name)
    {
        Sprite = KitSprites.Pill;
        Color = Palette.Reward;
        BlocksPointer = false;
        Size = new Vector2(0f, Height);
        Layout = new StackLayout(horizontal: true) { Main = UiAlign.Center };
        Padding = UiPadding.Symmetric(Space.Gap, 0f);
        Label = Add(new Label("Text") { FontSize = TextSize.Small, Style = FontStyle.Bold, Color = Palette.Ink });
    }

    /// <summary>The label inside.</summary>
    public Label Label { get; }

    /// <summary>Shows a count, hiding the badge at zero.</summary>
    public void ShowCount(int count)
    {
        Label.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Visible = count > 0;
    }

    /// <summary>Shows a word from a text id in a fill colour, with ink that reads on it.</summary>
    public void ShowWord(string textId, Color fill)
    {
        Label.TextId = textId;
        Color = fill;
        Visible = true;
    }
}
