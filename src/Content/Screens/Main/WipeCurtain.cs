using System.Numerics;
using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Screens.Main;

/// <summary>
/// A loading curtain in racing colours: slanted bands sweep in one after another, the last one trailing a
/// chequered edge, until the screen is covered and the title shows. Its clip drives <see cref="Progress"/>
/// from 0 (open) to 1 (shut); playing the clip backward sweeps the bands out again.
/// </summary>
public sealed class WipeCurtain : UiNode
{
    /// <summary>Width of a band as a share of the screen's width; past 1 so the slant never shows a gap.</summary>
    private const float BandWidthShare = 2.2f;

    /// <summary>Share of the wipe by which each band trails the one before it.</summary>
    private const float BandLag = 0.12f;

    /// <summary>Width of the chequered edge in reference pixels.</summary>
    private const float CheckerWidth = UiGrid.Unit * 6f;

    /// <summary>Progress from which the title shows.</summary>
    private const float TitleFrom = 0.85f;

    /// <summary>Pixels of a band texture; the band is stretched, so a small texture keeps its slant.</summary>
    private const int BandPixels = 256;

    /// <summary>Slant of a band: its top edge runs ahead of its bottom edge by this share of its width.</summary>
    private const float Slant = 0.25f;

    private readonly Image[] bands;
    private readonly Image checker;
    private readonly UiNode title;
    private readonly bool fromLeft;
    private float progress;

    /// <summary>Makes a curtain of bands in the given colours, sweeping from the left or the right, with a two-line title.</summary>
    public WipeCurtain(string name, Color[] colors, bool fromLeft, string titleId, string captionId)
        : base(name)
    {
        ArgumentNullException.ThrowIfNull(colors);
        this.fromLeft = fromLeft;
        BlocksPointer = true;
        bands = new Image[colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            bands[i] = Add(new Image("Band" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)) { Sprite = Band(fromLeft), Color = colors[i] });
        }

        checker = Add(new Image("Checker") { Sprite = Checker(fromLeft) });
        title = Add(new UiNode("Title") { Layout = new StackLayout(horizontal: false, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center } });
        title.Stretch();
        title.Add(new Label("Heading") { TextId = titleId, FontSize = TextSize.Heading * 1.5f, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center });
        title.Add(new Label("Caption") { TextId = captionId, FontSize = TextSize.Body, Color = Palette.Muted, Align = TextAlign.Center });
        Progress = 0f;
    }

    /// <summary>How far the curtain is shut, from 0 (open) to 1 (covering the screen).</summary>
    public float Progress
    {
        get => progress;
        set
        {
            progress = Math.Clamp(value, 0f, 1f);
            title.Visible = progress >= TitleFrom;
            ForgetArrangement();
        }
    }

    /// <inheritdoc/>
    protected override bool IsOpaque => progress >= 1f && bands.All(static band => band.Color.A >= 1f);

    /// <inheritdoc/>
    protected override void OnArranged()
    {
        var width = Rect.Width;
        var height = Rect.Height;
        var bandWidth = width * BandWidthShare;
        var slant = bandWidth * Slant;
        var leadingEdge = 0f;
        var spread = 1f - (BandLag * (bands.Length - 1));
        for (var i = 0; i < bands.Length; i++)
        {
            var share = Math.Clamp((progress - (i * BandLag)) / spread, 0f, 1f);
            var eased = 1f - ((1f - share) * (1f - share) * (1f - share));
            var left = -bandWidth + (eased * (bandWidth - slant));
            Place(bands[i], left, bandWidth, width, height);
            leadingEdge = left + bandWidth - slant;
        }

        checker.Visible = progress > 0f && progress < 1f;
        Place(checker, leadingEdge - CheckerWidth, slant + CheckerWidth, width, height);
    }

    private void Place(UiNode node, float left, float nodeWidth, float width, float height)
    {
        var x = fromLeft ? left : width - left - nodeWidth;
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.Zero;
        node.Pivot = Vector2.Zero;
        node.Size = new Vector2(nodeWidth, height);
        node.Position = new Vector2(x, 0f);
    }

    /// <summary>A slanted band whose top edge is offset from its bottom edge by <paramref name="slant"/> pixels.</summary>
    private static SKPath Parallelogram(float width, float height, float slant, bool leaning)
    {
        var path = new SKPath();
        if (leaning)
        {
            path.MoveTo(slant, 0f);
            path.LineTo(width, 0f);
            path.LineTo(width - slant, height);
            path.LineTo(0f, height);
        }
        else
        {
            path.MoveTo(0f, 0f);
            path.LineTo(width - slant, 0f);
            path.LineTo(width, height);
            path.LineTo(slant, height);
        }

        path.Close();
        return path;
    }

    private static Sprite Band(bool fromLeft) =>
        KitSprites.Atlas.GetOrPaint(fromLeft ? "curtain/band-left" : "curtain/band-right", BandPixels, BandPixels, icon =>
        {
            using var path = Parallelogram(BandPixels, BandPixels, BandPixels * Slant, fromLeft);
            icon.Fill(path, Color.White);
        });

    private static Sprite Checker(bool fromLeft) =>
        KitSprites.Atlas.GetOrPaint(fromLeft ? "curtain/checker-left" : "curtain/checker-right", BandPixels / 2, BandPixels, icon =>
        {
            const int squares = 16;
            const float side = BandPixels / (float)squares;
            // As slanted as a band's edge at the reference size, so the chequers ride along the band.
            var referenceSlant = UiCanvas.ReferenceWidth * BandWidthShare * Slant;
            using var clip = Parallelogram(BandPixels / 2f, BandPixels, BandPixels / 2f * referenceSlant / (referenceSlant + CheckerWidth), fromLeft);
            icon.Canvas.ClipPath(clip, antialias: true);
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = false };
            using var ink = new SKPaint { Color = new SKColor(0x10, 0x18, 0x26), IsAntialias = false };
            for (var row = 0; row < squares; row++)
            {
                for (var col = 0; col < squares / 2; col++)
                {
                    icon.Canvas.DrawRect(col * side, row * side, side, side, (row + col) % 2 == 0 ? white : ink);
                }
            }
        });
}
