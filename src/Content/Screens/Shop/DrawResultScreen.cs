/*
 * Builds the hidden popup and wires it to a gachaCtrl component, which receives the nodes, the
 * button handlers and the clip player. For each box kind, Build adds one confirmation and one
 * result, both wrapped by Dialog and hidden as well. It also collects the Result column of each
 * result dialog, and Clips makes a player whose sampled value scales and fades those columns. The
 * kind is the shared index into the popup arrays, the clip names and the clip lengths, so these
 * must all cover BoxKinds.
 */
using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Shop;

/// <summary>
/// The draw result popup of the league boxes: for each box kind a confirmation with the box and, when the
/// caller names one, the car that may come out, and a result that springs the drawn car out of the box. The
/// longer the box's clip, the rarer the box.
/// </summary>
public static class DrawResultScreen
{
    /// <summary>Name of the popup's host under the canvas root.</summary>
    public const string RootName = "GachaWin";

    /// <summary>Name of the clip channel that carries how far the car is out of the box.</summary>
    public const string RevealChannel = "reveal";

    /// <summary>Length of each box's opening clip in seconds: bronze, silver, gold.</summary>
    private static readonly float[] ClipSeconds = [0.6f, 0.9f, 1.4f];

    /// <summary>Width of a dialog.</summary>
    private const float DialogWidth = UiGrid.Unit * 56f;

    /// <summary>Side of the box and car pictures.</summary>
    private const float PictureSide = UiGrid.Unit * 14f;

    /// <summary>Side of the small marks beside the car.</summary>
    private const float MarkSide = UiGrid.Unit * 5f;

    /// <summary>How much larger than the car its burst of light is.</summary>
    private const float BurstScale = 1.5f;

    /// <summary>The smallest the car is at the start of its reveal.</summary>
    private const float RevealFromScale = 0.4f;

    /// <summary>Builds the popup, hidden, under <paramref name="parent"/>.</summary>
    public static gachaCtrl Build(UiNode parent, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(host);
        var owner = new SceneObject(host.Runtime, "Gacha", host.Transform);
        var gacha = owner.AddComponent<gachaCtrl>();
        // Showing a dialog takes two steps, since this host and each dialog under it start hidden.
        var root = parent.Add(new UiNode(RootName) { Visible = false, BlocksPointer = true });
        root.Stretch();
        // Added before the dialogs so that it lies behind them, and blocks the pointer so that
        // clicks beside a dialog don't reach the screen below.
        root.Add(new Panel("Shade") { Color = Palette.Shade, BlocksPointer = true }).Stretch();
        gacha.host = root;
        var reveals = new List<UiNode>();
        for (var kind = 0; kind < gachaCtrl.BoxKinds; kind++)
        {
            gacha.popwins[kind] = root.Add(Confirmation(kind, gacha));
            var result = Result(kind, gacha);
            gacha.popresult[kind] = root.Add(result);
            // This path depends on the card name given in Dialog and the column name given in
            // Result. Renaming either still compiles, but the reveal would lose its node.
            reveals.Add(result.Find("Dialog/Result")!);
        }

        gacha.anim = Clips(host, reveals);
        return gacha;
    }

    /// <summary>
    /// Asks whether to open the box: the back button calls Close and the open button calls OnOk on
    /// the controller.
    /// </summary>
    private static UiNode Confirmation(int kind, gachaCtrl gacha)
    {
        var question = Icon(ShopIcons.Question, MarkSide, "icon_q");
        var gold = new Label("Label_Class") { TextId = ShopTexts.GoldChance, FontSize = TextSize.Caption, Color = Palette.Reward, Wrap = true, Visible = false, Size = new Vector2(UiGrid.Unit * 16f, 0f) };
        // The question mark and the gold chance text occupy the same centred spot, so only one is
        // meant to show; the text starts hidden.
        var carInfo = new UiNode("Car_Info") { Size = new Vector2(UiGrid.Unit * 16f, PictureSide) }.With(question, gold);
        question.Place(new Vector2(0.5f, 0.5f), question.Size);
        gold.Place(new Vector2(0.5f, 0.5f), new Vector2(UiGrid.Unit * 16f, PictureSide));
        var select = new UiNode("Car_Select") { Size = new Vector2(PictureSide, PictureSide) }.With(Icon(Main.MainIcons.Car, PictureSide, "icon_1"));
        var confirm = Row("Conferm", Icon(ShopIcons.Box(kind), PictureSide, "Box"), select, carInfo);
        confirm.Size = new Vector2(0f, PictureSide);
        var back = QuietButton("Btn_Back", ShopTexts.NotNow);
        back.OnClick = gacha.Close;
        var open = ActionButton("Btn_Ok", ShopTexts.Open);
        open.OnClick = gacha.OnOk;
        // Equal flex values give the two buttons equal shares of the row.
        back.Flex = 1f;
        open.Flex = 1f;
        return Dialog($"Confirm_{kind}", Title(ShopTexts.Box(kind), "Label_Title", TextSize.Heading), confirm, Body(ShopTexts.OpenBoxQuestion, "Label_Text"), Row("Buttons", back, open));
    }

    /// <summary>
    /// The Result column built here is what the clip animates; the title and the button stay
    /// outside it and so hold still during the reveal.
    /// </summary>
    private static UiNode Result(int kind, gachaCtrl gacha)
    {
        var burst = Icon(ShopIcons.Burst(kind), PictureSide * BurstScale, "Burst");
        var car = Icon(Main.MainIcons.Car, PictureSide, "icon_1");
        // The height is that of the burst, 14 * 1.5 = 21 grid units, so the light fits within its
        // row. The burst comes before the car so that it lies behind it.
        var carInfo = new UiNode("Car_Info") { Size = new Vector2(0f, PictureSide * BurstScale) }.With(burst, car);
        burst.Place(new Vector2(0.5f, 0.5f), burst.Size);
        car.Place(new Vector2(0.5f, 0.5f), car.Size);
        var cls = new Label("Label_Class") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Reward, Align = TextAlign.Center };
        var name = new Label("Label_Name") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center, ShrinkToFit = true };
        // The class and name labels sit in wrappers of fixed height, so the dialog keeps its
        // layout whatever text they are given.
        var result = Column("Result", carInfo, new UiNode("Class") { Size = new Vector2(0f, Space.ButtonHeight) }.With(cls), new UiNode("BG_Group") { Size = new Vector2(0f, Space.ButtonHeight) }.With(name));
        cls.Stretch();
        name.Stretch();
        var content = new List<UiNode> { Title(ShopTexts.NewCar, "Label_Title", TextSize.Heading), result };
        // Only the last kind, the gold box, gets this extra row of small marks.
        if (kind == gachaCtrl.BoxKinds - 1)
        {
            var crown = new UiNode("icon_1 (4)") { Size = new Vector2(MarkSide, MarkSide) }.With(new Image("Gold") { Sprite = Main.MainIcons.Star, Color = Palette.Reward, Size = new Vector2(MarkSide, MarkSide) });
            // Hides the star inside the wrapper and not the wrapper itself, which keeps its place
            // in the row, so showing the star later moves nothing.
            crown.Children[0].Visible = false;
            var info = new UiNode("Car_Info") { Size = new Vector2(MarkSide * 2f, MarkSide), Layout = new StackLayout(horizontal: true, Space.Gap) }
                .With(Icon(ShopIcons.Box(kind), MarkSide, "icon_1 (2)"), crown);
            var select = new UiNode("Car_Select") { Size = new Vector2(MarkSide, MarkSide) }.With(Icon(Main.MainIcons.Car, MarkSide, "icon_1"));
            // A spacer at each end keeps the marks in the middle.
            var marks = Row("Conferm", Spacer(), select, info, Spacer());
            marks.Size = new Vector2(0f, MarkSide);
            content.Add(marks);
        }

        var great = ActionButton("Btn_Ok", ShopTexts.Great);
        great.OnClick = gacha.OnFinish;
        content.Add(great);
        return Dialog($"Result_{kind}", [.. content]);
    }

    /// <summary>
    /// Wraps the content in a centred card inside a stretched, hidden panel; the caller shows or
    /// hides the whole dialog through that panel.
    /// </summary>
    private static UiNode Dialog(string name, params UiNode[] content)
    {
        // Centres only labels passed directly; those nested in a row or column keep the alignment
        // they were built with.
        foreach (var node in content)
        {
            if (node is Label label)
            {
                label.Align = TextAlign.Center;
            }
        }

        var card = Card("Dialog", content);
        card.Color = Palette.PanelDeep;
        card.BlocksPointer = true;
        card.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(DialogWidth, 0f));
        var panel = new UiNode(name) { Visible = false };
        panel.Stretch();
        panel.Add(card);
        return panel;
    }

    /// <summary>
    /// Adds one clip per box kind to a single player. The clips carry only a number on the reveal
    /// channel, and the callback below turns it into scale and opacity.
    /// </summary>
    private static ClipPlayer Clips(SceneObject host, IReadOnlyList<UiNode> reveals)
    {
        var player = new SceneObject(host.Runtime, "GachaClips", host.Transform).AddComponent<ClipPlayer>();
        for (var kind = 0; kind < gachaCtrl.BoxKinds; kind++)
        {
            var seconds = ClipSeconds[kind];
            var clip = new Clip(gachaCtrl.Clips[kind], seconds);
            // The value overshoots to 1.1 at 70 % of the clip and settles at 1, which makes the
            // spring. For the 0.6 second clip the peak comes at 0.42 seconds.
            clip.SetChannel(string.Empty, RevealChannel, new FloatCurve([0f, seconds * 0.7f, seconds], [0f, 1.1f, 1f]));
            player.AddClip(clip);
        }

        player.ChannelSampled = (_, channel, value) =>
        {
            if (channel != RevealChannel)
            {
                return;
            }

            // The callback ignores which clip is playing and moves the result columns of all kinds
            // together, including those in hidden dialogs.
            foreach (var reveal in reveals)
            {
                // A value of 0 gives scale 0.4, 1 gives full size, and the 1.1 peak gives 0.4 +
                // 0.6 * 1.1 = 1.06. Opacity can't overshoot, so it is clamped to 1.
                reveal.Scale = Vector2.One * (RevealFromScale + ((1f - RevealFromScale) * value));
                reveal.Alpha = Math.Clamp(value, 0f, 1f);
            }
        };
        return player;
    }
}
