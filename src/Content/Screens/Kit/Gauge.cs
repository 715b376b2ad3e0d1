using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Kit;

/// <summary>A stat bar: the current level in full colour over a paler bar that shows what the next level brings.</summary>
public sealed class Gauge : UiNode, ILevelGauge
{
    /// <summary>Opacity of the preview of the next level.</summary>
    private const float PreviewAlpha = 0.4f;

    private readonly Image fill;
    private readonly Image preview;

    /// <summary>Makes a gauge in a colour.</summary>
    public Gauge(string name, Color color)
        : base(name)
    {
        Size = new Vector2(0f, Space.GaugeHeight);
        Add(new Image("Track") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised }).Stretch();
        preview = Add(new Image("Next") { Sprite = KitSprites.Pill, Color = color.WithAlpha(PreviewAlpha) });
        fill = Add(new Image("Level") { Sprite = KitSprites.Pill, Color = color });
        SetBar(preview, 0f);
        SetBar(fill, 0f);
    }

    /// <summary>The current level, from 0 to 1.</summary>
    public float Level { get; private set; }

    /// <summary>The level after the next upgrade, from 0 to 1.</summary>
    public float Next { get; private set; }

    /// <summary>Shows a level and the next one; on a canvas the bars grow to them.</summary>
    public void Show(float level, float next)
    {
        var fromLevel = Level;
        var fromNext = Next;
        Level = Math.Clamp(level, 0f, 1f);
        Next = Math.Clamp(Math.Max(level, next), 0f, 1f);
        if (Canvas is not { } canvas)
        {
            SetBar(fill, Level);
            SetBar(preview, Next);
            return;
        }

        canvas.Run(new Tween(this, "Level", Motion.GaugeGrow, Ease.OutCubic, t =>
        {
            SetBar(fill, fromLevel + ((Level - fromLevel) * t));
            SetBar(preview, fromNext + ((Next - fromNext) * t));
        }));
    }

    private static void SetBar(Image bar, float share)
    {
        bar.AnchorMin = Vector2.Zero;
        bar.AnchorMax = new Vector2(share, 1f);
        bar.Pivot = Vector2.Zero;
        bar.Position = Vector2.Zero;
        bar.Size = Vector2.Zero;
        bar.Visible = share > 0f;
    }
}
