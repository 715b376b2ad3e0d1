using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Yorbline.Content.Cars;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Theme;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The paint shop of a prize car on the lift, down the lobby's left edge under the profile card: folded it is
/// one swatch of the car's paint; pressed it unfolds into every paint, the car's own ringed, with a button
/// that folds it up again.
/// </summary>
public static class PaintPicker
{
    /// <summary>Name of the picker under the lobby's button bar.</summary>
    public const string RootName = "PaintPicker";

    /// <summary>Seconds the picker takes to unfold or fold.</summary>
    private const float FoldSeconds = 0.18f;

    /// <summary>Scale the swatches grow from as the picker unfolds.</summary>
    private const float FoldedScale = 0.86f;

    /// <summary>Side of a swatch's painted disc.</summary>
    private const float DiscSide = UiGrid.Unit * 5f;

    /// <summary>Height of a swatch button, a lobby button's.</summary>
    private const float SwatchSide = LobbyButton.Side;

    /// <summary>Width of a swatch button: wider than a lobby button, for the paints' names.</summary>
    private const float SwatchWidth = UiGrid.Unit * 11f;

    /// <summary>Side of a painted icon in texture pixels.</summary>
    private const int IconPixels = 96;

    private const string FoldChannel = "Fold";

    /// <summary>Builds the picker under the lobby's button bar and hands it to the lobby manager.</summary>
    public static UiNode Build(UiNode main, pvpmgr manager, SceneObject host, Vector2 topLeft)
    {
        ArgumentNullException.ThrowIfNull(main);
        ArgumentNullException.ThrowIfNull(manager);
        ArgumentNullException.ThrowIfNull(host);
        var height = (GoldPaints.Paints.Count + 2) * (SwatchSide + Space.Half);
        var root = main.Add(new UiNode(RootName) { Visible = false, BlocksPointer = false });
        root.Place(Vector2.Zero, new Vector2(SwatchWidth, height), topLeft);
        var column = root.Add(new UiNode("Swatches") { Layout = new StackLayout(horizontal: false, Space.Half), BlocksPointer = false });
        column.Stretch();
        column.Pivot = new Vector2(0.5f, 0f);

        var fold = LobbyButton.Make("Btn_Fold", FoldIcon, PvpTexts.Paint, onClick: null);
        fold.Visible = false;
        fold.Size = new Vector2(SwatchWidth, SwatchSide);
        fold.FindChild("Label")!.Size = new Vector2(SwatchWidth - Space.Gap, 0f);
        column.Add(fold);
        var buttons = new List<Button> { fold };
        var markers = new List<UiNode?> { null };
        for (var i = 1; i <= GoldPaints.Paints.Count; i++)
        {
            var (swatch, ring) = Swatch(i);
            column.Add(swatch);
            buttons.Add(swatch);
            markers.Add(ring);
        }

        var owner = new SceneObject(host.Runtime, RootName, host.Transform);
        var picker = owner.AddComponent<goldcarColorCtrl>();
        picker._anim = Clips(owner, column);
        picker.Lobby = manager;
        picker.Bind(buttons, markers);
        LobbyButton.Bind(fold, () => picker.OnColor(goldcarColorCtrl.ToggleButton));
        manager.iconColor = root;
        manager.colorPicker = picker;
        return root;
    }

    /// <summary>A swatch of paint <paramref name="paint"/>: its disc, its name, and the ring that marks the car's paint.</summary>
    private static (Button Swatch, UiNode Ring) Swatch(int paint)
    {
        var swatch = new Button("Paint_" + paint.ToString(CultureInfo.InvariantCulture))
        {
            Sprite = KitSprites.Button,
            Color = Palette.PanelDeep.WithAlpha(0.88f),
            Size = new Vector2(SwatchWidth, SwatchSide),
            Layout = new StackLayout(horizontal: false, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center },
            Visible = false,
        };
        var disc = swatch.Add(new Image("Disc") { Sprite = Disc(paint), Size = new Vector2(DiscSide, DiscSide), BlocksPointer = false });
        var ring = disc.Add(new Image("Ring") { Sprite = Ring, Color = Palette.Reward, IgnoreLayout = true, BlocksPointer = false, Visible = false });
        ring.Stretch(-Space.Half);
        swatch.Add(new Label("Label") { TextId = GoldPaints.Paints[paint - 1].NameId, FontSize = TextSize.Small, Style = FontStyle.Bold, Color = Palette.Text, Align = TextAlign.Center, ShrinkToFit = true, Size = new Vector2(SwatchWidth - Space.Gap, 0f) });
        return (swatch, ring);
    }

    /// <summary>The unfolding and folding clips: the swatches grow in and brighten.</summary>
    private static ClipPlayer Clips(SceneObject owner, UiNode column)
    {
        var player = owner.AddComponent<ClipPlayer>();
        foreach (var name in (string[])[goldcarColorCtrl.OpenClip, goldcarColorCtrl.CloseClip])
        {
            var clip = new Clip(name, FoldSeconds);
            clip.SetChannel(string.Empty, FoldChannel, new FloatCurve([0f, FoldSeconds], [0f, 1f]));
            player.AddClip(clip);
        }

        player.ChannelSampled = (_, channel, value) =>
        {
            if (channel == FoldChannel)
            {
                var scale = FoldedScale + ((1f - FoldedScale) * value);
                column.Scale = new Vector2(scale, scale);
                column.Alpha = 0.35f + (0.65f * value);
            }
        };
        return player;
    }

    /// <summary>A polished disc of a paint, lit from the top left.</summary>
    private static Sprite Disc(int paint)
    {
        var colour = GoldPaints.Of(paint);
        return Icon("paint/" + paint.ToString(CultureInfo.InvariantCulture), icon =>
        {
            icon.Circle(new SKPoint(12f, 12f), 11f, colour.Scale(0.55f));
            icon.Circle(new SKPoint(12f, 12f), 10f, new LinearGradient(new SKPoint(5f, 3f), new SKPoint(19f, 21f), colour.Lerp(Color.White, 0.55f), colour.Scale(0.7f)));
            icon.Fill(IconCanvas.Path("M5.5 9 A7 7 0 0 1 13 4.6 A9 9 0 0 0 7.2 11.5 Z"), Color.White.WithAlpha(0.55f));
        });
    }

    /// <summary>The ring round the car's own paint, white for tinting.</summary>
    private static Sprite Ring => Icon("paint/ring", icon => icon.StrokeCircle(new SKPoint(12f, 12f), 10.6f, Color.White, 1.8f));

    /// <summary>A chevron that folds the picker up.</summary>
    private static Sprite FoldIcon => Icon("paint/fold", icon =>
        icon.Stroke(IconCanvas.Path("M5 15 L12 8 L19 15"), Color.White, 2.6f));

    private static Sprite Icon(string name, Action<IconCanvas> draw) =>
        KitSprites.Atlas.GetOrPaint("pvp/" + name, IconPixels, IconPixels, icon =>
        {
            icon.UseGrid(24f);
            draw(icon);
        });
}
