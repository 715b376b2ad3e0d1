using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Ui;

/// <summary>A sprite (or a plain colour) with a fill amount, for icons, bars and radial timers. It does not catch the pointer.</summary>
public class Image : UiNode, IUiColored
{
    private float fillAmount = 1f;

    /// <summary>Makes an image with a name.</summary>
    public Image(string name = "")
        : base(name)
    {
    }

    /// <summary>The picture; null fills with the colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The tint of the sprite, or the fill colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How a fill amount below 1 is shown.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Radius of the corners when drawn as a plain colour at full fill, in reference pixels.</summary>
    public float CornerRadius { get; set; }

    /// <inheritdoc/>
    protected internal override void Paint(UiPainter painter)
    {
        if (fillAmount >= 1f)
        {
            if (Sprite is not null)
            {
                painter.Sprite(VisualRect, Sprite, Color, Transform.ScaleFactor.X);
            }
            else
            {
                painter.RoundedRect(VisualRect, Color, CornerRadius, Transform.ScaleFactor.X);
            }

            return;
        }

        painter.Filled(VisualRect, Sprite, Color, FillMethod, fillAmount, FillReversed);
    }
}
