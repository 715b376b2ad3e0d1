/*
 * Builds the leaderboard window and ties it to a rankWinCtrl, which fetches the standings and
 * fills the lists. Build makes the tabs, a holder for each of the two lists, the waiting panel and
 * the player's own place, and hands over delegates that make a list, make a row and colour it.
 * Rows are matched by node name: PlayerRow names the nodes, and ShowPictures finds them again. The
 * opening callback starts the controller first and then sets the tabs to match its state.
 */
using System.Globalization;
using System.Numerics;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Pvp.Collection;

/// <summary>
/// The leaderboard window: the world list and the home list, one card per player with rank, car and class,
/// nick, flag, league tier and score, and the player's own place along the foot.
/// </summary>
public static class LeaderboardScreen
{
    /// <summary>Name of the window under its parent.</summary>
    public const string WindowName = "PvpRankWin";

    /// <summary>Height of a player's row.</summary>
    private const float RowHeight = UiGrid.Unit * 7f;

    /// <summary>Width of the rank column.</summary>
    private const float RankWidth = UiGrid.Unit * 6f;

    /// <summary>Height of the tab bar.</summary>
    private const float TabsHeight = UiGrid.Unit * 8f;

    /// <summary>Side of the spinner.</summary>
    private const float SpinnerSide = UiGrid.Unit * 8f;

    /// <summary>Width of a flag pill.</summary>
    private const float FlagWidth = UiGrid.Unit * 6f;

    /// <summary>Medal colours of the first three places.</summary>
    private static readonly Color[] Podium = [Palette.Reward, Color.FromHex("#D7E0EA"), Color.FromHex("#E08A4A")];

    /// <summary>Builds the hidden window under <paramref name="parent"/>, its controller under <paramref name="host"/>.</summary>
    public static (rankWinCtrl Controller, GarageWindow Window) Build(UiNode parent, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var controller = new SceneObject(host.Runtime, "PvpRanks", host.Transform).AddComponent<rankWinCtrl>();
        var close = QuietButton("Btn_Close", GarageTexts.Close);
        close.OnClick = static () => GameManager.RunAndClearBack();
        var window = CarouselFrame.Window(parent, WindowName, CollectionTexts.Leaderboard, close);
        var tabs = window.Add(new TabBar("Tabs", new TabEntry("Btn_Global", CollectionTexts.World, Menu.MenuFlags.Globe), new TabEntry("Btn_Local", CollectionTexts.Home, CollectionIcons.Flag)));
        tabs.Size = new Vector2(0f, TabsHeight);
        controller.globalBtn = tabs.Tabs[0];
        controller.localBtn = tabs.Tabs[1];
        // The home tab carries the player's country code, written by showFlag once the controller
        // knows it.
        var flagCode = tabs.Tabs[1].Add(new Label("icon_1") { FontSize = TextSize.Small, Style = FontStyle.Bold, Color = Palette.Muted });
        // Invariant upper case keeps codes right in any locale; under Turkish rules "it" would
        // otherwise become "İT".
        controller.showFlag = code => flagCode.Text = code.ToUpperInvariant();

        var lists = window.Add(new UiNode("Lists") { Flex = 1f });
        controller.globalObj = Content(lists, "Global");
        controller.localObj = Content(lists, "Local");
        // The controller calls this to get an empty vertical list inside either holder, whose rows
        // are stretched to the full width.
        controller.makeView = content =>
        {
            var view = content.Add(new ScrollView("List", horizontal: false));
            view.Stretch();
            view.Content.Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch };
            return view;
        };
        controller.makeRow = PlayerRow;
        controller.showPictures = ShowPictures;
        // Called with the number of entries in one list. The notice shows for a count of 0 and is
        // hidden again for any other, leaving the other list's notice alone.
        controller.listShown = (global, count) =>
        {
            var content = global ? controller.globalObj : controller.localObj;
            content.FindChild("Label_Empty")!.Visible = count == 0;
        };

        // Added after both holders and stretched over them, so a single panel serves whichever
        // list is being fetched.
        var wait = lists.Add(new Panel("Wait") { Color = Palette.PanelDeep.WithAlpha(0.85f), Visible = false, Layout = new StackLayout(horizontal: false, Space.Pad) { Main = UiAlign.Center, Cross = UiAlign.Center } });
        wait.Stretch();
        var spinner = wait.Add(new Image("Spinner") { Sprite = KitSprites.Pill, Color = Palette.Action, FillMethod = FillMethod.Radial360, Size = new Vector2(SpinnerSide, SpinnerSide) });
        wait.Add(Caption(CollectionTexts.Fetching));
        controller.waitObj = wait;
        controller.spWait = spinner;

        controller.lbRank = new Label("Label_Rank") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Reward, ShrinkToFit = true };
        var mine = Card("MySlot", Row("Row", Icon(CollectionIcons.Shield, Space.IconSmall + Space.Gap, "icon"), Caption(CollectionTexts.YourPlace), Spacer(), controller.lbRank));
        mine.Color = Palette.PanelRaised;
        window.Add(mine);

        // The tab bar's own callback is left empty, because the click handlers set at opening do
        // both the selecting and the loading.
        tabs.OnSelect = null;
        return (controller, new GarageWindow(window, () =>
        {
            controller.OnInit();
            // Must follow OnInit, which settles the buttons. A world button that can be pressed is
            // read as the home list being the open one, so tab 1 is selected; otherwise tab 0.
            tabs.Select(controller.globalBtn.Interactable ? 1 : 0);
            // Set after OnInit and by plain assignment, so these handlers replace any earlier
            // ones, and opening the window again doesn't stack them. The tab is selected before
            // the controller loads its list.
            controller.globalBtn.OnClick = () =>
            {
                tabs.Select(0);
                controller.OnGlobal();
            };
            controller.localBtn.OnClick = () =>
            {
                tabs.Select(1);
                controller.OnLocal();
            };
        }));
    }

    /// <summary>
    /// Makes a hidden holder for one list, with its own notice for no standings. The notice's name
    /// is what listShown looks for, and it stays hidden until a count is known, so it doesn't show
    /// while fetching.
    /// </summary>
    private static UiNode Content(UiNode lists, string name)
    {
        var content = lists.Add(new UiNode(name) { Visible = false });
        content.Stretch();
        var empty = content.Add(Body(CollectionTexts.NoStandings, "Label_Empty"));
        empty.Align = TextAlign.Center;
        empty.Stretch();
        empty.Visible = false;
        return content;
    }

    /// <summary>
    /// Makes a blank row; the texts and colours come later. The node names are a contract with the
    /// code that fills the row, and ShowPictures silently skips a name it can't find, so a renamed
    /// node would just keep its default look.
    /// </summary>
    private static UiNode PlayerRow()
    {
        // Fixed width, like the score's, so the columns line up from row to row; the nick takes
        // the space that remains.
        var rank = new Label("Label_Rank") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Center, Size = new Vector2(RankWidth, 0f), ShrinkToFit = true };
        var car = Icon(Main.MainIcons.Car, Space.IconLarge * 0.75f, "icon_Car");
        var cls = new Panel("Class") { Sprite = KitSprites.Pill, Color = Palette.Reward, Size = new Vector2(UiGrid.Unit * 5f, UiGrid.Unit * 3f), Layout = new StackLayout(horizontal: true, 0f) { Main = UiAlign.Center, Cross = UiAlign.Center } };
        cls.Add(new Label("Label_Class") { FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Ink });
        var nick = new Label("Label_nickName") { FontSize = TextSize.Body, Style = FontStyle.Bold, Color = Palette.Text, ShrinkToFit = true, Flex = 1f };
        var flag = new Panel("Flag") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised, Size = new Vector2(FlagWidth, UiGrid.Unit * 3f), Layout = new StackLayout(horizontal: true, 0f) { Main = UiAlign.Center, Cross = UiAlign.Center } };
        flag.Add(new Label("icon_Flag") { FontSize = TextSize.Small, Style = FontStyle.Bold, Color = Palette.Text });
        var league = Icon(CollectionIcons.Shield, Space.IconSmall + Space.Gap, "icon_Rank");
        var tier = new Label("Label_RankLV") { FontSize = TextSize.Caption, Style = FontStyle.Heading, Color = Palette.Text };
        var score = new Label("Label_Rank_name") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Muted, Align = TextAlign.Right, Size = new Vector2(UiGrid.Unit * 11f, 0f) };
        var row = Card("Row", Row("Line", rank, car, cls, Column("Who", nick, Row("Flag_Row", flag, Spacer())), league, tier, score));
        row.Size = new Vector2(0f, RowHeight);
        row.Padding = UiPadding.Symmetric(Space.Pad, Space.Half);
        return row;
    }

    /// <summary>
    /// Sets the flag code and the colours of a row from the player's entry. Each node is looked up
    /// by name and type, and one that is missing is passed over.
    /// </summary>
    private static void ShowPictures(UiNode row, rankUserInfo item)
    {
        if (row.Find("icon_Flag") is Label flag)
        {
            flag.Text = item.userFlag.ToUpperInvariant();
        }

        if (row.Find("Class") is Panel pill)
        {
            pill.Color = CollectionIcons.Class(item.carClass);
        }

        if (row.Find("icon_Car") is Image car)
        {
            car.Color = CollectionIcons.Class(item.carClass);
        }

        if (row.Find("Label_Rank") is Label rank)
        {
            // Rank 1 takes Podium[0] and rank 3 Podium[2]. Other ranks, 0 included, get the normal
            // text colour, which also keeps the index inside the array.
            rank.Color = item.rank is >= 1 and <= 3 ? Podium[item.rank - 1] : Palette.Text;
        }

        if (row.Find("icon_Rank") is Image league)
        {
            // The league table is keyed by the id as text, hence the invariant format. When the
            // table isn't loaded the comparison with true gives false, and the shield takes the
            // muted line colour, as for an unknown league.
            var known = pvpraceStatus.instance?.dictionary.ContainsKey(item.pvpRaceId.ToString(CultureInfo.InvariantCulture)) == true;
            league.Color = known ? LeagueColor(item.pvpRaceId) : Palette.Line;
        }
    }

    /// <summary>The shield of a league takes the colour of its group of three: bronze, silver, gold and up.</summary>
    private static Color LeagueColor(int league)
    {
        // Whole division puts three leagues in a step: offsets 0 to 2 from the first league give
        // 0, 3 to 5 give 1. From offset 15 up the result stays at 5, and an id below the first
        // league ends at 0.
        var step = Math.Clamp((league - pvpAccount.FirstLeague) / 3, 0, 5);
        // Counts up from class D, so the class numbers must follow one another for the six steps
        // to land on a colour.
        return CollectionIcons.Class(PvpClasses.D + step);
    }
}
