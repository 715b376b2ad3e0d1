using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// The pieces the car and the crew and sponsor windows share: the opaque window panel along the right, a
/// centring carousel of slot cards, a row of page dots and buttons whose colour says whether they can be paid.
/// </summary>
public static class CarouselFrame
{
    /// <summary>Width of a garage window in reference pixels: under half of the 1280 reference width.</summary>
    public const float WindowWidth = UiGrid.Unit * 76f;

    /// <summary>Width of one carousel slot in reference pixels.</summary>
    public const float SlotWidth = UiGrid.Unit * 26f;

    /// <summary>Height of one carousel slot in reference pixels.</summary>
    public const float SlotHeight = UiGrid.Unit * 38f;

    /// <summary>Side of a page dot in reference pixels.</summary>
    private const float DotSide = UiGrid.Unit * 1.25f;

    /// <summary>Lines of text the lock's caption has room for before it shrinks.</summary>
    private const float LockCaptionLines = 2f;

    /// <summary>Room kept free above the window for the counters.</summary>
    private const float TopClear = Space.TopBarHeight + Space.Gap;

    /// <summary>Room kept free below the window for the tabs.</summary>
    private const float BottomClear = Space.TabBarHeight + Space.Gap;

    /// <summary>Builds a hidden window panel at the right with a heading row.</summary>
    public static Panel Window(UiNode parent, string name, string titleTextId, params UiNode[] heading)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var window = parent.Add(new Panel(name)
        {
            Sprite = KitSprites.Card,
            Color = Palette.PanelDeep,
            BlocksPointer = true,
            Visible = false,
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Pad),
            Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch },
            AnchorMin = new Vector2(1f, 0f),
            AnchorMax = new Vector2(1f, 1f),
            Pivot = new Vector2(1f, 0.5f),
            Size = new Vector2(WindowWidth, -(TopClear + BottomClear)),
            Position = new Vector2(-Space.Gap, (TopClear - BottomClear) / 2f),
        });
        var title = new Label("Title") { TextId = titleTextId, FontSize = TextSize.Heading, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Flex = 1f };
        window.Add(Row("Header", [title, .. heading]));
        return window;
    }

    /// <summary>A horizontal list that springs the nearest slot to its centre.</summary>
    public static ScrollView Carousel(string name)
    {
        var list = new ScrollView(name, horizontal: true) { CentersItems = true, Flex = 1f, Color = Color.Clear };
        list.Content.Layout = new StackLayout(horizontal: true, Space.Pad) { Cross = UiAlign.Center };
        return list;
    }

    /// <summary>A slot card of the names the window's rules look up, with a model or a picture on top.</summary>
    public static Panel Slot(UiNode picture, Label name, params UiNode[] below)
    {
        var background = new Image("Main_BG") { Sprite = KitSprites.Card, IgnoreLayout = true, BlocksPointer = false };
        background.Stretch();
        var selected = new Label("Info_Selected") { TextId = GarageWindowTexts.InUse, FontSize = TextSize.Small, Style = FontStyle.Bold, Color = Palette.Reward, Align = TextAlign.Center };
        var slot = new Panel("Slot")
        {
            Color = Color.Clear,
            Size = new Vector2(SlotWidth, SlotHeight),
            Padding = UiPadding.All(Space.Pad),
            Layout = new StackLayout(horizontal: false, Space.Half) { Cross = UiAlign.Stretch },
        };
        slot.Add(background);
        slot.Add(picture);
        slot.Add(name);
        foreach (var node in below)
        {
            slot.Add(node);
        }

        slot.Add(selected);
        return slot;
    }

    /// <summary>The lock over a slot: a shade, and at its foot a solid strip with a padlock and the words that tell what unlocks it.</summary>
    public static Panel Lock(string textId)
    {
        var shade = new Panel("Info_Locked") { Sprite = KitSprites.Card, Color = Palette.Shade, IgnoreLayout = true, BlocksPointer = false };
        shade.Stretch();
        shade.Layout = new StackLayout(horizontal: false, 0f) { Main = UiAlign.End, Cross = UiAlign.Stretch };
        var strip = shade.Add(new Panel("Strip")
        {
            Sprite = KitSprites.Card,
            Color = Palette.PanelDeep,
            Padding = UiPadding.All(Space.Gap),
            Layout = new StackLayout(horizontal: false, Space.Half) { Cross = UiAlign.Center },
        });
        var padlock = strip.Add(Icon(Main.MainIcons.Lock, Space.IconSmall, "Padlock"));
        padlock.Color = Palette.Reward;

        // The caption has room for a sentence on two lines under the padlock; a longer language shrinks it.
        var why = strip.Add(new Label("Why") { TextId = textId, FontSize = TextSize.Small, Style = FontStyle.Bold, Color = Palette.Text, Align = TextAlign.Center, Wrap = true, ShrinkToFit = true });
        why.Size = new Vector2(SlotWidth - (2f * Space.Gap), LockCaptionLines * TextSize.Small * Label.LineSpacing);
        return shade;
    }

    /// <summary>A row of page dots, each with a centred mark, a base and a current mark.</summary>
    public static UiNode Dots(string name, int count)
    {
        var row = new UiNode(name) { Layout = new StackLayout(horizontal: true, Space.Half) { Main = UiAlign.Center }, Size = new Vector2(0f, DotSide) };
        for (var i = 0; i < count; i++)
        {
            var dot = row.Add(new UiNode("Dot") { Size = new Vector2(DotSide, DotSide) });
            dot.Add(Mark("Centred", Palette.Text, DotSide));
            dot.Add(Mark("Base", Palette.Line, DotSide * 0.6f));
            dot.Add(Mark("Current", Palette.Reward, DotSide * 0.6f));
            dot.Children[0].Visible = false;
            dot.Children[2].Visible = false;
        }

        return row;
    }

    /// <summary>A button priced in a currency; green while it can be paid, grey when it cannot.</summary>
    public static Button PriceTag(string name, Currency currency, string? captionTextId = null)
    {
        var button = new Button(name)
        {
            Sprite = KitSprites.Button,
            Look = new ButtonLook(Palette.Affordable, Palette.Affordable.Scale(1.1f), Palette.Affordable.Scale(0.85f), Palette.PanelRaised),
            Size = new Vector2(0f, Space.ButtonHeight),
            Flex = 1f,
            Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center },
        };
        if (captionTextId is not null)
        {
            button.Add(new Label("Caption") { TextId = captionTextId, FontSize = TextSize.Caption, Style = FontStyle.Bold, Color = Palette.Ink });
        }

        button.Add(Icon(currency));
        button.Add(new Label("Label_Num") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Ink, ShrinkToFit = true });
        return button;
    }

    /// <summary>The upgrade gauge: a track with a fill whose amount the window sets, and the percentage beside it.</summary>
    public static UiNode GaugeRow(string captionTextId, out Image fill, out Label percent)
    {
        var bar = new UiNode("Bar") { Size = new Vector2(0f, Space.GaugeHeight), Flex = 1f };
        bar.Add(new Image("Track") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised }).Stretch();
        fill = bar.Add(new Image("Fill") { Sprite = KitSprites.Pill, Color = Palette.Reward, FillMethod = FillMethod.Horizontal });
        fill.Stretch();
        percent = new Label("Percent") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Text };
        var row = Row("Gauge", Caption(captionTextId), bar, percent);
        row.Visible = false;
        return row;
    }

    /// <summary>A scene object far below the track that holds the models the carousel shows, out of the track camera's sight.</summary>
    public static SceneObject Stage(SceneObject host, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(host);
        var stage = new SceneObject(host.Runtime, name, host.Transform);
        stage.Transform.Position = position;
        return stage;
    }

    /// <summary>
    /// Stands a made model on a stage at a place of its own and points a picture's camera at it: at the point
    /// <paramref name="targetOffset"/> above its foot, from <paramref name="eyeOffset"/> away.
    /// </summary>
    public static void StandInPicture(ModelView picture, SceneObject made, SceneObject stage, Vector3 standing, Vector3 targetOffset, Vector3 eyeOffset)
    {
        ArgumentNullException.ThrowIfNull(picture);
        ArgumentNullException.ThrowIfNull(made);
        ArgumentNullException.ThrowIfNull(stage);
        made.Transform.SetParent(stage.Transform);
        made.Transform.LocalPosition = standing;
        made.SetActive(true);
        picture.Root = made;
        picture.Target = stage.Transform.Position + standing + targetOffset;
        picture.Eye = picture.Target + eyeOffset;
    }

    private static Image Mark(string name, Color color, float side)
    {
        var mark = new Image(name) { Sprite = KitSprites.Pill, Color = color, IgnoreLayout = true, BlocksPointer = false };
        mark.Place(new Vector2(0.5f, 0.5f), new Vector2(side, side));
        return mark;
    }
}
