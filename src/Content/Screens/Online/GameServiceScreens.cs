/*
 * Shows a leaderboard and an achievement list from what this computer has recorded. Build creates
 * both screens hidden and keeps the labels and gauges that change; the two Show methods refresh
 * those and then go through Open. At most one screen is open at a time, held in a field together
 * with the back handler it displaced. Close hides the screen and gives that handler back, so each
 * Open needs its Close before the next one, which Open itself sees to.
 */
using System.Globalization;
using System.Numerics;
using Yorbline.Content.Screens.Economy;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Screens.Pvp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Online;

/// <summary>
/// The game service's two screens on this computer, each a card over the dimmed game: the leaderboard with
/// the one player this machine knows and the best score it reported, and every achievement of the table with
/// its medal, its name and its progress. Close or the back key returns to what was open before.
/// </summary>
public sealed class GameServiceScreens : IGameServiceScreens
{
    /// <summary>Width of the leaderboard's card.</summary>
    public const float LeaderboardWidth = UiGrid.Unit * 64f;

    /// <summary>Width of the achievements' card.</summary>
    public const float AchievementsWidth = UiGrid.Unit * 80f;

    /// <summary>Height of the achievements' card: most of the screen, the list scrolls within it.</summary>
    public const float AchievementsHeight = UiGrid.Unit * 76f;

    /// <summary>Height of a line of either list.</summary>
    private const float LineHeight = UiGrid.Unit * 10f;

    /// <summary>Side of an achievement's medal.</summary>
    private const float MedalSide = UiGrid.Unit * 6f;

    /// <summary>Width of the leaderboard's rank.</summary>
    private const float RankWidth = UiGrid.Unit * 5f;

    /// <summary>Width of an achievement's percent.</summary>
    private const float PercentWidth = UiGrid.Unit * 7f;

    /// <summary>Size of the player's flag.</summary>
    private static readonly Vector2 FlagSize = new(UiGrid.Unit * 6f, UiGrid.Unit * 4f);

    /// <summary>Room each line keeps around its content.</summary>
    private const float Inset = KitSprites.ShadowMargin + Space.Gap;

    private readonly Panel leaderboard;
    private readonly Panel achievements;
    private readonly Label nick;
    private readonly Image flag;
    private readonly Label score;
    private readonly Label noScore;
    private readonly Label unlocked;
    private readonly ScrollView list;
    /// <summary>
    /// One entry per achievement row on screen, pairing the id its progress is asked for with the
    /// widgets that show it. It is filled once and then reused each time the screen opens.
    /// </summary>
    private readonly List<(string PlatformId, Gauge Gauge, Label Percent)> lines = [];
    /// <summary>
    /// The screen now showing, or null when both are hidden. Close relies on it to tell whether
    /// there is anything to do.
    /// </summary>
    private Panel? open;
    /// <summary>
    /// The back handler found when the screen opened. It may be null even while a screen is open,
    /// if nothing held the slot.
    /// </summary>
    private Action? keptBack;

    /// <summary>
    /// Takes finished widgets and wires nothing itself; being private, it leaves Build as the way
    /// to get an instance.
    /// </summary>
    private GameServiceScreens(Panel leaderboard, Panel achievements, Label nick, Image flag, Label score, Label noScore, Label unlocked, ScrollView list)
    {
        this.leaderboard = leaderboard;
        this.achievements = achievements;
        this.nick = nick;
        this.flag = flag;
        this.score = score;
        this.noScore = noScore;
        this.unlocked = unlocked;
        this.list = list;
    }

    /// <summary>Builds both screens over everything under <paramref name="parent"/>.</summary>
    public static GameServiceScreens Build(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        GameServiceScreens? screens = null;
        // The close buttons are wired before the instance exists, so they get this local function,
        // which reads the variable when it is pressed. Until the assignment at the end of Build a
        // call does nothing.
        void Close() => screens?.Close();

        var (leaderboard, board) = Screen(parent, "LeaderboardWin", GameServiceTexts.Leaderboard, LeaderboardWidth, Close);
        board.Add(Caption(GameServiceTexts.ThisComputer, "Label_Where"));
        // The rank is a fixed "1", as the board has a single line for a single player.
        var rank = new Label("Label_Rank") { Text = "1", FontSize = TextSize.Heading, Style = FontStyle.Numbers, Color = Palette.Reward, Align = TextAlign.Center, Size = new Vector2(RankWidth, 0f) };
        var flag = new Image("Sprite_Flag") { Size = FlagSize };
        var nick = new Label("Label_Nick") { FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Flex = 1f, Size = new Vector2(1f, 0f) };
        var score = new Label("Label_Score") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Reward, Align = TextAlign.Right };
        board.Add(Line("Player", rank, flag, Column("Who", nick, Caption(GameServiceTexts.Score, "Label_ScoreName")), Icon(MainIcons.Epic, Space.IconSmall + Space.Gap), score));
        var noScore = board.Add(Body(GameServiceTexts.NoScore, "Label_NoScore"));
        noScore.Color = Palette.Muted;
        noScore.Align = TextAlign.Center;

        var (achievements, medals) = Screen(parent, "AchievementsWin", GameServiceTexts.Achievements, AchievementsWidth, Close);
        // Screen places its card with a height of 0. This card gets a fixed height instead, so
        // that the list, with its flex of 1, has a definite remainder to fill and scroll in.
        achievements.FindChild("Card")!.Size = new Vector2(AchievementsWidth, AchievementsHeight);
        var unlocked = new Label("Label_Unlocked") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Reward, Align = TextAlign.Right };
        medals.Add(Row("Summary", Caption(GameServiceTexts.ThisComputer, "Label_Where"), Spacer(), Caption(GameServiceTexts.Unlocked, "Label_UnlockedName"), unlocked));
        var list = medals.Add(new ScrollView("List", horizontal: false) { Flex = 1f });
        list.Content.Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch };

        screens = new GameServiceScreens(leaderboard, achievements, nick, flag, score, noScore, unlocked, list);
        return screens;
    }

    /// <inheritdoc/>
    public void ShowLeaderboard()
    {
        // Values are read anew on each opening, so a score made since the last visit shows up.
        var best = LocalGameServices.BestScore();
        var profile = PVPmgr.instance?.pvp;
        // Without a profile the nickname is left empty and the flag lookup receives null; the
        // board still opens.
        nick.Text = profile?.userNick ?? string.Empty;
        flag.Sprite = PvpFlags.Of(profile?.userFlag);
        // Groups the digits in the player's own culture: 1234567 reads "1,234,567" in US English
        // and "1.234.567" in German.
        score.Text = best.ToString("N0", CultureInfo.CurrentCulture);
        // The note appears for a best score of zero or less. The player's line stays, so it then
        // stands above the note with that number.
        noScore.Visible = best <= 0;
        Open(leaderboard);
    }

    /// <inheritdoc/>
    public void ShowAchievements()
    {
        // The rows are built on the first opening. If the achievement table was not there yet the
        // list is still empty, so the next opening tries again; until then the summary reads "0 /
        // 0".
        if (lines.Count == 0)
        {
            AddLines();
        }

        var reached = 0;
        foreach (var (platformId, gauge, percent) in lines)
        {
            var progress = LocalGameServices.Progress(platformId);
            // Progress is a percentage and the gauge takes a fraction, so 45 becomes 0.45. Both
            // arguments get the same value.
            gauge.Show(progress / 100f, progress / 100f);
            // The text is rounded to a whole percent, while the count below compares the value
            // before rounding.
            percent.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}%", progress);
            if (progress >= AccountManager.CompletePercent)
            {
                reached++;
            }
        }

        unlocked.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", reached, lines.Count);
        // The scroll view keeps its position while hidden, so it is sent back to the top before
        // the screen opens.
        list.JumpTo(Vector2.Zero);
        Open(achievements);
    }

    /// <summary>
    /// Builds what both screens share: a hidden shade over the whole parent that keeps presses from
    /// the game behind it, and a centred card with title and close button. Callers add their
    /// content to the returned card, while the root is what gets shown and hidden. Open and Build
    /// look the card up as "Card", so the name has to stay.
    /// </summary>
    private static (Panel Root, Panel Card) Screen(UiNode parent, string name, string titleTextId, float width, Action close)
    {
        var root = parent.Add(new Panel(name) { Color = Palette.Shade, Visible = false, BlocksPointer = true });
        root.Stretch();
        var title = Title(titleTextId, "Label_Title", TextSize.Heading);
        title.Flex = 1f;
        title.Size = new Vector2(1f, 0f);
        var closeButton = QuietButton("BTN_Close", GameServiceTexts.Close);
        closeButton.OnClick = close;
        var card = Card("Card", Row("Header", title, closeButton));
        card.Color = Palette.PanelDeep;
        card.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(width, 0f));
        root.Add(card);
        return (root, card);
    }

    /// <summary>
    /// Makes one card-like line with its content side by side. The leaderboard's player and each
    /// achievement use it, so both lists have lines of the same height.
    /// </summary>
    private static Panel Line(string name, params UiNode[] content)
    {
        var line = new Panel(name)
        {
            Sprite = KitSprites.Card,
            Color = Palette.Panel,
            Layout = new StackLayout(horizontal: true, Space.Pad) { Cross = UiAlign.Center },
            Padding = UiPadding.Symmetric(Inset, 0f),
            Size = new Vector2(0f, LineHeight),
        };
        line.With(content);
        return line;
    }

    private void AddLines()
    {
        // Leaves the list empty when the table is not loaded, which is what lets ShowAchievements
        // try again later.
        if (AchieveStorage.instance is not { } table)
        {
            return;
        }

        // Ids are strings, so they are sorted by number; as text "10" would come before "9". An id
        // that is not a whole number throws here.
        var rows = table.dictionary.Values.OrderBy(static row => int.Parse(row.ID, CultureInfo.InvariantCulture));
        foreach (var row in rows)
        {
            var id = int.Parse(row.ID, CultureInfo.InvariantCulture);
            // Integer division drops the remainder, so ids that lie within the same step get the
            // same chain number and thus the same medal. The first id gives 0, and the id one full
            // step above it gives 1.
            var chain = (id - AchieveInfo.FirstAchievementId) / AchieveInfo.ChainIdStep;
            // The title's text id is worked out from the achievement id plus a fixed offset, so a
            // new achievement needs its title at the matching number in the language tables.
            var name = new Label("Label_Name")
            {
                TextId = (id + AchieveItem.TitleTextOffset).ToString(CultureInfo.InvariantCulture),
                FontSize = TextSize.Button,
                Style = FontStyle.Heading,
                Color = Palette.Text,
                ShrinkToFit = true,
                Size = new Vector2(1f, 0f),
            };
            var gauge = Gauge(Palette.Reward, "Gage");
            gauge.Flex = 1f;
            // The fixed width keeps the gauges equally long, whether the percent has one digit or
            // three.
            var percent = new Label("Label_Percent") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Reward, Align = TextAlign.Right, Size = new Vector2(PercentWidth, 0f) };
            list.Content.Add(Line("Achieve" + row.ID, Icon(AchievementIcons.Line(chain), MedalSide, "icon_Line"), Column("Info", name, ProgressRow(gauge, percent))));
            lines.Add((AccountManager.PlatformAchievementId(row), gauge, percent));
        }
    }

    private static UiNode ProgressRow(Gauge gauge, Label percent) =>
        new UiNode("Progress") { Layout = new StackLayout(horizontal: true, Space.Gap) { Cross = UiAlign.Center } }.With(gauge, percent);

    private void Open(Panel screen)
    {
        // Closing first puts the earlier back handler into the slot again. Without this, opening
        // one screen over the other would store Close itself as the handler to return to, and the
        // earlier one would be lost.
        if (open is not null)
        {
            Close();
        }

        var manager = GameManager.instance;
        // Has to be read before the next line overwrites the slot.
        keptBack = manager.OnBack;
        manager.OnBack = Close;
        open = screen;
        screen.Visible = true;
        screen.FindChild("Card")?.PopIn();
    }

    /// <summary>Hides the open screen and hands the back slot back to what held it before, by the Close button or the back key alike.</summary>
    private void Close()
    {
        // Makes a second call harmless, for example a press on the close button after the back key
        // has already closed the screen.
        if (open is not { } screen)
        {
            return;
        }

        open = null;
        screen.Visible = false;
        // Delegates are equal when they have the same target and method, so this holds as long as
        // the slot still has this object's Close. If something else has taken the slot since, its
        // handler is left alone.
        if (GameManager.instance.OnBack == (Action)Close)
        {
            GameManager.LeaveInBackSlot(keptBack);
        }

        // Dropped in either case, so that a stale handler is not kept alive or handed back by a
        // later Close.
        keptBack = null;
    }
}
