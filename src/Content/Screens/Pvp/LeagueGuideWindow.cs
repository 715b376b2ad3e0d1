using System.Globalization;
using System.Numerics;
using Yorbline.Content.Screens.Garage;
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
/// The league guide down the right half of the PVP lobby: how a league is climbed and lost, then all eighteen
/// leagues from the first up, each with its cup and tier, the score range it spans and what a drag and a city
/// race win (and lose) there; the player's own league is marked and brought into view.
/// </summary>
public static class LeagueGuideWindow
{
    /// <summary>Name of the window under the lobby's root.</summary>
    public const string WindowName = "LeagueInfoWin";

    /// <summary>Prefix of a league row's name, before the league id.</summary>
    public const string RowPrefix = "League_";

    /// <summary>Seconds the window takes to slide in or out.</summary>
    private const float SlideSeconds = 0.2f;

    /// <summary>Reference pixels the window slides in from beyond its place.</summary>
    private const float SlideDistance = UiGrid.Unit * 8f;

    /// <summary>Height of one league row.</summary>
    private const float RowHeight = UiGrid.Unit * 7f;

    /// <summary>Side of a row's cup.</summary>
    private const float CupSide = UiGrid.Unit * 5f;

    /// <summary>Width of the tier numeral.</summary>
    private const float TierWidth = UiGrid.Unit * 5f;

    /// <summary>Width of the score range column.</summary>
    private const float ScoreWidth = UiGrid.Unit * 14f;

    /// <summary>Width of a race kind's points column.</summary>
    private const float PointsWidth = UiGrid.Unit * 10f;

    /// <summary>Height of a rule's two lines.</summary>
    private const float RuleHeight = UiGrid.Unit * 7f;

    /// <summary>Width of a rule's text beside its arrow.</summary>
    private const float RuleTextWidth = UiGrid.Unit * 62f;

    private const string SlideChannel = "Slide";

    /// <summary>Builds the window under the lobby's root and hands it and its clip to the lobby manager.</summary>
    public static Panel Build(UiNode root, pvpmgr manager, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(manager);
        ArgumentNullException.ThrowIfNull(host);
        var close = Kit.Kit.QuietButton("Btn_Close", PvpTexts.Close);
        close.OnClick = static () => GameManager.RunAndClearBack();
        var (window, list) = SideWindow.Build(root, WindowName, PvpTexts.Leagues, close);
        window.Visible = false;
        var content = list.Content;
        content.Add(Rule("Rise", Arrow(up: true), PvpTexts.LeagueRise));
        content.Add(Rule("Fall", Arrow(up: false), PvpTexts.LeagueFall));
        content.Add(Headings());
        var rows = new List<Panel>();
        manager.accountInfo = window;
        manager.accountInfoAnim = Clip(host, window);
        manager.LeagueInfoOpened += () =>
        {
            // The league table arrives after start-up, so the rows are made on the first opening.
            if (rows.Count == 0)
            {
                for (var league = PvpLeague.Lowest; league <= PvpLeague.Highest; league++)
                {
                    rows.Add(content.Add(Row(pvpraceStatus.Get(league))));
                }
            }

            // Laid out before the own row is centred, since a hidden window has not been placed yet.
            window.Visible = true;
            window.Canvas?.Layout();
            MarkOwn(list, rows);
        };
        return window;
    }

    /// <summary>Marks the player's own league and brings its row to the middle of the list.</summary>
    private static void MarkOwn(ScrollView list, List<Panel> rows)
    {
        var own = PVPmgr.instance?.pvp.pvpRaceId ?? PvpLeague.Lowest;
        foreach (var row in rows)
        {
            var mine = row.Name == RowPrefix + own.ToString(CultureInfo.InvariantCulture);
            row.Color = mine ? Palette.PanelRaised : Palette.Panel;
            if (row.FindChild("Label_LV") is Label level && int.TryParse(row.Name.AsSpan(RowPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            {
                level.Text = PvpText.Format(level.Canvas?.Texts, PvpTexts.Level, pvpraceStatus.Get(id).LEVEL);
            }

            if (row.FindChild("You") is { } you)
            {
                you.Visible = mine;
            }

            if (mine)
            {
                list.CenterOn(list.Items.ToList().IndexOf(row), animate: false);
            }
        }
    }

    /// <summary>One way a league changes, with its arrow.</summary>
    private static UiNode Rule(string name, Sprite arrow, string textId)
    {
        var text = Kit.Kit.Body(textId, "Label");
        text.Size = new Vector2(RuleTextWidth, RuleHeight);
        var rule = Kit.Kit.Row(name, Kit.Kit.Icon(arrow, Space.IconSmall + Space.Gap), text);
        rule.Size = new Vector2(0f, RuleHeight);
        return rule;
    }

    /// <summary>The captions over the columns of the rows.</summary>
    private static UiNode Headings()
    {
        var every = Kit.Kit.Caption(PvpTexts.EveryLeague, "Label_Every");
        every.Flex = 1f;
        var row = Kit.Kit.Row("Headings", every, Heading(PvpTexts.Score, ScoreWidth), Heading(PvpTexts.Drag, PointsWidth), Heading(PvpTexts.City, PointsWidth));
        row.Padding = UiPadding.Symmetric(KitSprites.ShadowMargin + Space.Gap, 0f);
        row.Size = new Vector2(0f, UiGrid.Unit * 4f);
        return row;
    }

    private static Label Heading(string textId, float width)
    {
        var heading = Kit.Kit.Caption(textId, "Label_" + textId);
        heading.Align = TextAlign.Center;
        heading.Size = new Vector2(width, 0f);
        return heading;
    }

    /// <summary>A league's row: cup, tier and level, score range, and the drag and city points.</summary>
    private static Panel Row(pvpraceStatus.Item league)
    {
        var row = new Panel(RowPrefix + league.ID.ToString(CultureInfo.InvariantCulture))
        {
            Sprite = KitSprites.Card,
            Color = Palette.Panel,
            Size = new Vector2(0f, RowHeight),
            Layout = new StackLayout(horizontal: true, Space.Gap) { Cross = UiAlign.Center },
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Half),
        };
        row.Add(new Image("Sprite_Cup") { Sprite = PvpIcons.Cup(league.Rank_File), Size = new Vector2(CupSide, CupSide) });
        row.Add(new Label("Label_Rank") { Text = PvpText.changeNumeric(league.Rank_Num), FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Reward, Size = new Vector2(TierWidth, 0f) });
        row.Add(new Label("Label_LV") { FontSize = TextSize.Caption, Style = FontStyle.Bold, Color = Palette.Text, ShrinkToFit = true, Flex = 1f });
        var you = row.Add(new Panel("You") { Sprite = KitSprites.Pill, Color = Palette.Action, Visible = false, BlocksPointer = false, Size = new Vector2(UiGrid.Unit * 7f, UiGrid.Unit * 3f) });
        var word = you.Add(new Label("Label") { TextId = PvpTexts.You, FontSize = TextSize.Small, Style = FontStyle.Bold, Color = Palette.Ink, Align = TextAlign.Center, ShrinkToFit = true });
        word.Stretch(Space.Half / 2f);
        row.Add(Figure("Label_Score", Count(league.Rank_Ref_Single) + " – " + Count(league.Rank_Point), Palette.Text, ScoreWidth));
        row.Add(Figure("Label_Drag", Points(league.WinPoint_Drag, league.DefeatPoint_Drag), Palette.Affordable, PointsWidth));
        row.Add(Figure("Label_City", Points(league.WinPoint_City, league.DefeatPoint_City), Palette.Affordable, PointsWidth));
        return row;
    }

    private static Label Figure(string name, string text, Color color, float width) =>
        new(name) { Text = text, FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = color, Align = TextAlign.Center, ShrinkToFit = true, Size = new Vector2(width, 0f) };

    private static string Points(int win, int loss) => "+" + Count(win) + " (-" + Count(loss) + ")";

    private static string Count(int amount) => amount.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>The slide of the window: in from the right and brightening, and the same backwards on the way out.</summary>
    private static ClipPlayer Clip(SceneObject host, Panel window)
    {
        var player = new SceneObject(host.Runtime, WindowName, host.Transform).AddComponent<ClipPlayer>();
        var clip = new Clip(pvpmgr.LeagueInfoClip, SlideSeconds);
        clip.SetChannel(string.Empty, SlideChannel, new FloatCurve([0f, SlideSeconds], [0f, 1f]));
        player.AddClip(clip);
        var rest = window.Position;
        player.ChannelSampled = (_, channel, value) =>
        {
            if (channel == SlideChannel)
            {
                var eased = 1f - ((1f - value) * (1f - value));
                window.Position = rest + new Vector2(SlideDistance * (1f - eased), 0f);
                window.Alpha = eased;
            }
        };
        return player;
    }

    /// <summary>A green arrow up for a promotion, a red one down for a demotion.</summary>
    private static Sprite Arrow(bool up) => KitSprites.Atlas.GetOrPaint(up ? "pvp/league-rise" : "pvp/league-fall", 96, 96, icon =>
    {
        icon.UseGrid(24f);
        var colour = up ? Palette.Affordable : Palette.Action;
        icon.Circle(new SkiaSharp.SKPoint(12f, 12f), 11f, colour.WithAlpha(0.22f));
        icon.Fill(IconCanvas.Path(up ? "M12 4.5 L19 12 H14.5 V19.5 H9.5 V12 H5 Z" : "M12 19.5 L19 12 H14.5 V4.5 H9.5 V12 H5 Z"), colour);
    });
}
