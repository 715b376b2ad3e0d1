using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Ui;

/// <summary>Something whose colour a tween can change.</summary>
public interface IUiColored
{
    /// <summary>The colour it is drawn with.</summary>
    Color Color { get; set; }
}

/// <summary>A filled rect: a colour with rounded corners, or a nine-slice sprite. It covers what lies beneath it.</summary>
public class Panel : UiNode, IUiColored
{
    /// <summary>Makes a panel with a name.</summary>
    public Panel(string name = "")
        : base(name)
    {
        BlocksPointer = true;
    }

    /// <summary>The fill colour, or the tint of the sprite.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A nine-slice sprite drawn instead of the plain fill; null for none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Radius of the corners of the plain fill in reference pixels.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The colour actually drawn; controls change it for their states.</summary>
    protected virtual Color DrawColor => Color;

    /// <inheritdoc/>
    protected internal override void Paint(UiPainter painter)
    {
        var color = DrawColor;
        if (color.A <= 0f)
        {
            return;
        }

        var scale = Transform.ScaleFactor.X;
        if (Sprite is not null)
        {
            painter.Sprite(VisualRect, Sprite, color, scale);
        }
        else
        {
            painter.RoundedRect(VisualRect, color, CornerRadius, scale);
        }
    }
}
