using System.Numerics;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// A race entry window down the right half: the league rows in a column from the top, scrolled to bring the own
/// league's row to the middle as far as the list allows, and at the bottom the race button with the own league's
/// entry fee.
/// </summary>
public sealed class RaceListWindow
{
    /// <summary>Height of one league row.</summary>
    private const float RowHeight = UiGrid.Unit * 12f;

    /// <summary>Side of a row's cup.</summary>
    private const float CupSide = UiGrid.Unit * 8f;

    private RaceListWindow(Panel window, RaceEntryWindow controller)
    {
        Window = window;
        Controller = controller;
    }

    /// <summary>The window.</summary>
    public Panel Window { get; }

    /// <summary>The window's controller.</summary>
    public RaceEntryWindow Controller { get; }

    /// <summary>Builds the drag or the city window under a parent, its controller on an object under the host.</summary>
    public static RaceListWindow Build(UiNode parent, SceneObject host, bool city, PvpRaceFlow flow)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(host);
        var close = Kit.Kit.QuietButton("Btn_Close", PvpTexts.Close);
        close.OnClick = static () => GameManager.RunAndClearBack();
        var (window, list) = SideWindow.Build(parent, city ? "CityRaceWin" : "DragRaceWin", city ? PvpTexts.CityLeagues : PvpTexts.DragLeagues, close);
        window.Visible = false;
        window.Add(Kit.Kit.Caption(PvpTexts.PointsCaption, "Points"));
        var fee = window.Add(new FeeButton("Btn_Next", city ? CurrencyIcons.Of(Currency.Badge) : PvpIcons.Cube));
        fee.Visible = false;

        var holder = new SceneObject(host.Runtime, city ? "CityRaceWin" : "DragRaceWin", host.Transform);
        holder.SetActive(false);
        RaceEntryWindow controller = city ? holder.AddComponent<mRaceCityWinCtrl>() : holder.AddComponent<mRaceWinCtrl>();
        controller.NextBtn = fee;
        controller.FeeTag = fee;
        controller.Flow = flow;
        controller.Enter = static (idx, fee) => GameUI.instance.InitEnterPVPRace(idx, fee);
        var rows = new LeagueRowView[controller.RowCount];
        for (var k = 0; k < rows.Length; k++)
        {
            rows[k] = new LeagueRowView(list.Content, controller.RowName(k));
        }

        controller.RowFilled += (k, row) => rows[k].Show(row);
        holder.SetActive(true);
        var view = new RaceListWindow(window, controller);
        controller.Opened += () => view.CentreOwnRow(list);
        return view;
    }

    /// <summary>Brings the own league's row into view and selects it, so the race button shows at once.</summary>
    private void CentreOwnRow(ScrollView list)
    {
        var rows = Controller.Rows;
        for (var k = 0; k < rows.Count; k++)
        {
            if (rows[k].Kind == LeagueRowKind.Own)
            {
                list.CenterOn(k, animate: false);
                Controller.Select(Controller.RowName(k));
                return;
            }
        }

        list.CenterOn(0, animate: false);
        Controller.Select(Controller.RowName(0));
    }

    /// <summary>
    /// One league row: cup, level and tier, the points and the score gauge. A locked row is dimmed: its card
    /// half filled, its cup and title subdued, and the lock line in place of the gauge and the points, so no figure of a league the
    /// player cannot race shows through it.
    /// </summary>
    private sealed class LeagueRowView
    {
        /// <summary>Tint of a locked row's cup: the cup's shape shows, its colour is gone.</summary>
        private static readonly Color LockedCup = Color.FromHex("#93A1B859");

        /// <summary>
        /// Fill of a locked row: the row's card half shows over the window, so its edges stand clear of the deep
        /// window behind it (the first row's top of the heading above it) while it still reads as dimmed.
        /// </summary>
        private static readonly Color LockedRow = Palette.Panel.WithAlpha(0.5f);

        private readonly Panel row;
        private readonly Image cup;
        private readonly Label level;
        private readonly Label tier;
        private readonly Label reward;
        private readonly Gauge gauge;
        private readonly Label gaugeText;
        private readonly UiNode gaugeRow;
        private readonly UiNode points;
        private readonly UiNode locked;

        public LeagueRowView(UiNode list, string name)
        {
            row = list.Add(new Panel(name)
            {
                Sprite = KitSprites.Card,
                Color = Palette.Panel,
                Size = new Vector2(0f, RowHeight),
                Layout = new StackLayout(horizontal: true, Space.Pad) { Cross = UiAlign.Center },
                Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Gap),
            });
            cup = row.Add(new Image("Sprite_Cup") { Size = new Vector2(CupSide, CupSide) });
            var middle = row.Add(Kit.Kit.Column("Middle"));
            var title = middle.Add(Kit.Kit.Row("Title"));
            tier = title.Add(new Label("Label_Rank") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Reward, Size = new Vector2(UiGrid.Unit * 5f, 0f) });
            level = title.Add(new Label("Label_LV") { FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Flex = 1f });
            gaugeRow = middle.Add(Kit.Kit.Row("RankGage"));
            gauge = gaugeRow.Add(Kit.Kit.Gauge(Palette.Reward, "Sprite_Gage"));
            gauge.Flex = 1f;
            gaugeText = gaugeRow.Add(new Label("Label_Rank") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Muted, Align = TextAlign.Right, Size = new Vector2(UiGrid.Unit * 14f, 0f), ShrinkToFit = true });
            locked = middle.Add(new UiNode("Info_Locked") { Layout = new StackLayout(horizontal: true, Space.Gap) { Cross = UiAlign.Center } });
            locked.Add(Kit.Kit.Icon(Main.MainIcons.Lock, Space.IconSmall));
            locked.Add(new Label("Label") { TextId = PvpTexts.LockedRow, FontSize = TextSize.Caption, Style = FontStyle.Bold, Color = Palette.Text, ShrinkToFit = true, Flex = 1f });
            locked.Visible = false;
            points = row.Add(new UiNode("Reward") { Layout = new StackLayout(horizontal: false, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center }, Size = new Vector2(UiGrid.Unit * 13f, RowHeight) });
            points.Add(new Image("Reward_icon") { Sprite = Main.MainIcons.Star, Color = Palette.Reward, Size = new Vector2(Space.IconSmall, Space.IconSmall) });
            reward = points.Add(new Label("Label_Reward_Point") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Affordable, Align = TextAlign.Center, ShrinkToFit = true, Size = new Vector2(UiGrid.Unit * 13f, 0f) });
        }

        public void Show(LeagueRow row)
        {
            var isLocked = row.Kind == LeagueRowKind.Locked;
            cup.Sprite = PvpIcons.Cup(row.Cup);
            cup.Color = isLocked ? LockedCup : Color.White;
            tier.Text = row.Tier;
            tier.Color = isLocked ? Palette.Muted : Palette.Reward;
            level.Text = PvpText.Format(level.Canvas?.Texts, PvpTexts.Level, row.Level);
            level.Color = isLocked ? Palette.Muted : Palette.Text;
            reward.Text = row.Reward;
            gauge.Show(row.Fill, row.Fill);
            gaugeText.Text = row.Gauge;
            gaugeRow.Visible = !isLocked;
            points.Visible = !isLocked;
            locked.Visible = isLocked;
            this.row.Color = isLocked ? LockedRow : Palette.Panel;
        }
    }

    /// <summary>The race button: "Race your league" with the fee's icon and amount, green when the balance covers it.</summary>
    private sealed class FeeButton : Button, IPriceTag
    {
        private readonly Label amount;

        public FeeButton(string name, Sprite icon)
            : base(name)
        {
            Sprite = KitSprites.Button;
            Color = Palette.Action;
            Size = new Vector2(0f, Space.ButtonHeight + Space.Gap);
            Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center };
            Padding = UiPadding.Symmetric(Space.Wide, 0f);
            Add(new Label("Label") { TextId = PvpTexts.RaceYourLeague, FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Ink, ShrinkToFit = true, Flex = 1f });
            var normal = Add(new Panel("Normal") { Sprite = KitSprites.Pill, Color = Palette.PanelDeep, Layout = new StackLayout(horizontal: true, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center }, Size = new Vector2(UiGrid.Unit * 14f, Space.ButtonHeight - Space.Gap) });
            normal.Add(Kit.Kit.Icon(icon, Space.IconSmall));
            amount = normal.Add(new Label("Label_Num") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Text, ShrinkToFit = true, Size = new Vector2(UiGrid.Unit * 8f, 0f) });
        }

        public void Show(string fee, bool affordable)
        {
            amount.Text = fee;
            amount.Color = affordable ? Palette.Affordable : Palette.Muted;
            Color = affordable ? Palette.Action : Palette.PanelRaised;
        }
    }
}
