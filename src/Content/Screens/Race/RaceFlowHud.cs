using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Race;

/// <summary>
/// The pieces of the HUD that the lap rules drive: the loading curtain, the lap count, the green and
/// final-lap flags, the laps-to-go and lap-prize popups, the final-lap banner and the training income.
/// </summary>
public static class RaceFlowHud
{
    /// <summary>Seconds of a lap popup's clip.</summary>
    public const float PopupClipSeconds = 0.25f;

    /// <summary>Seconds the flag waves.</summary>
    public const float FlagSeconds = 1.6f;

    /// <summary>Width of a lap popup.</summary>
    public const float PopupWidth = UiGrid.Unit * 26f;

    /// <summary>Side of one checker of the final-lap flag.</summary>
    public const float CheckerSide = UiGrid.Unit * 2f;

    /// <summary>The label of the player's place beside the lap count; the race HUD's view keeps it current.</summary>
    public const string PlaceLabelName = "lbRank";

    /// <summary>Builds the pieces under a parent and hands them to the controller.</summary>
    public static void Build(UiNode parent, GameUI ui)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ui);
        var lapCount = parent.Add(new Panel("LapCount") { Sprite = KitSprites.Pill, Color = Palette.PanelDeep.WithAlpha(0.9f), Padding = UiPadding.Symmetric(Space.Pad, 0f), Layout = new StackLayout(horizontal: true, Space.Gap), Visible = false });
        // Below the currency counters, which run along the top.
        lapCount.Place(new Vector2(0.5f, 0f), new Vector2(0f, Space.TopBarHeight - Space.Gap), new Vector2(0f, Space.TopBarHeight + Space.Gap));
        ui.infoRaceTrackName = lapCount.Add(new Label("TrackName") { FontSize = TextSize.Caption, Style = FontStyle.Heading, Color = Palette.Muted });
        lapCount.Add(Caption(RaceTexts.Laps));
        ui.infoRaceTrack = lapCount;
        ui.lbTrackCount = lapCount.Add(new Label("lbTrackCount") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text });
        lapCount.Add(Caption(RaceTexts.Place));
        lapCount.Add(new Label(PlaceLabelName) { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text });

        ui.officalLap = LapPopup(parent, "officalLap", RaceTexts.LapsLeft, Palette.Text, new Vector2(0f, -UiGrid.Unit * 14f), out _);
        ui.officalLapGift = null;
        ui.dollarLap = LapPopup(parent, "dollarLap", RaceTexts.LapDollars, Palette.Of(Currency.Dollar), new Vector2(0f, -UiGrid.Unit * 4f), out _);
        var income = LapPopup(parent, "labLabel", null, Palette.Of(Currency.Exp), new Vector2(0f, -UiGrid.Unit * 14f), out var incomeRow);
        var itemMark = incomeRow.Add(new Label("ItemMark") { TextId = RaceTexts.Boosted, FontSize = TextSize.Caption, Style = FontStyle.Heading, Color = Palette.Reward, Visible = false });
        ui.labLabel = new LabBonusCtrl(income, itemMark);
        ui.pitOutLabel = LapPopup(parent, "pitOutLabel", null, Palette.Of(Currency.Exp), new Vector2(0f, UiGrid.Unit * 6f), out _);

        var banner = parent.Add(new Panel("finalLap") { Sprite = KitSprites.Card, Color = Palette.Action, Padding = UiPadding.Symmetric(Space.Wide, Space.Gap), Layout = new StackLayout(horizontal: true, Space.Pad), Visible = false });
        banner.Place(new Vector2(0.5f, 0.3f), new Vector2(0f, 0f));
        banner.Add(Checkers("Left"));
        banner.Add(new Label("Label") { TextId = RaceTexts.FinalLap, FontSize = TextSize.Heading, Style = FontStyle.Heading, Color = Palette.Text });
        banner.Add(Checkers("Right"));
        ui.finalLap = new PopupClip(banner, null, PopupClipSeconds);

        // The loading window and its curtains belong to the main screen.
        ui.FlagGreen = Flag(parent);
    }

    private static PopupClip LapPopup(UiNode parent, string name, string? captionId, Engine.Graphics.Color color, Vector2 offset, out UiNode row)
    {
        var popup = parent.Add(new Panel(name) { Sprite = KitSprites.Card, Color = Palette.PanelDeep.WithAlpha(0.92f), Padding = UiPadding.Symmetric(Space.Wide, Space.Gap), Layout = new StackLayout(horizontal: true, Space.Gap), Visible = false });
        popup.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), offset);
        var value = popup.Add(new Label("Label_D") { FontSize = TextSize.Heading, Style = FontStyle.Heading, Color = color });
        if (captionId is not null)
        {
            popup.Add(new Label("Caption") { TextId = captionId, FontSize = TextSize.Title, Color = Palette.Text });
        }

        row = popup;
        return new PopupClip(popup, value, PopupClipSeconds);
    }

    /// <summary>The flag: two green halves that swing in at the start, a chequered flag on the final lap.</summary>
    private static RaceFlag Flag(UiNode parent)
    {
        var root = parent.Add(new UiNode("FlagGreen") { Visible = false });
        root.Place(new Vector2(0.5f, 0.22f), new Vector2(UiGrid.Unit * 60f, UiGrid.Unit * 12f));
        var green = root.Add(new Panel("Green") { Sprite = KitSprites.Card, Color = Palette.Affordable, Visible = false, Layout = new StackLayout(horizontal: false) { Main = UiAlign.Center } });
        green.Stretch();
        green.Add(new Label("Label") { TextId = RaceTexts.GreenFlag, FontSize = TextSize.Heading * 1.25f, Style = FontStyle.Heading, Color = Palette.Ink, Align = TextAlign.Center });
        var chequered = root.Add(new Panel("Chequered") { Sprite = KitSprites.Card, Color = Palette.Text, Visible = false, Layout = new StackLayout(horizontal: true, Space.Pad) { Main = UiAlign.Center } });
        chequered.Stretch();
        chequered.Add(Checkers("Left"));
        chequered.Add(new Label("Label") { TextId = RaceTexts.FinalLap, FontSize = TextSize.Heading * 1.25f, Style = FontStyle.Heading, Color = Palette.Ink });
        chequered.Add(Checkers("Right"));
        var flag = new RaceFlag(root, green, chequered, FlagSeconds);
        flag.Waving = () =>
        {
            root.Scale = new Vector2(0.7f, 1f);
            root.ScaleTo(1f, UiTweens.PopSeconds * 2f, Ease.OutBack);
        };
        return flag;
    }

    /// <summary>Two rows of black and white squares, the finish flag's pattern.</summary>
    private static UiNode Checkers(string name)
    {
        var grid = new UiNode(name) { Layout = new GridLayout(new Vector2(CheckerSide, CheckerSide), 4, 0f) };
        for (var i = 0; i < 8; i++)
        {
            var dark = ((i / 4) + i) % 2 == 0;
            grid.Add(new Panel($"Sq{i}") { Color = dark ? Palette.Ink : Palette.Text, Size = new Vector2(CheckerSide, CheckerSide) });
        }

        return grid;
    }
}
