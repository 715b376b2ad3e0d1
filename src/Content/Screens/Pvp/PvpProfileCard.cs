/*
 * Shows the player's PVP profile as a button in the lobby. Build creates the button and passes it
 * to the private constructor, which adds three rows and keeps the nodes whose content changes.
 * Refresh then copies the current profile into those nodes; Build does not call it, so the card
 * has no profile data until a caller does. Refresh reads the shared PVPmgr instance at the time of
 * the call and can be repeated whenever the profile changes.
 */
using System.Globalization;
using System.Numerics;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The PVP profile card at the lobby's top left: the flag and nick, the league's cup, tier and level with the
/// score, and a panel for the main car with its class and how far its parts are upgraded. Pressing it opens the
/// profile window.
/// </summary>
public sealed class PvpProfileCard
{
    /// <summary>Width of the card.</summary>
    public const float Width = UiGrid.Unit * 40f;

    /// <summary>Height of the card.</summary>
    public const float Height = UiGrid.Unit * 13f;

    /// <summary>
    /// These nodes are created once in the constructor; Refresh changes their content and never
    /// replaces them.
    /// </summary>
    private readonly Image flag;
    private readonly Label nick;
    private readonly Image cup;
    private readonly Label tier;
    private readonly Label level;
    private readonly Label score;
    private readonly UiNode carInfo;
    private readonly Label carClass;
    private readonly Gauge carGauge;
    private readonly Label carPercent;

    /// <summary>
    /// The rows stack from top to bottom in the order they are added: identity, league, car.
    /// </summary>
    private PvpProfileCard(Button root)
    {
        Root = root;
        var top = root.Add(Kit.Kit.Row("Identity"));
        flag = top.Add(new Image("Sprite_Flag") { Size = new Vector2(Space.IconSmall * 1.5f, Space.IconSmall) });
        nick = top.Add(new Label("Label_Name") { FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Flex = 1f });
        var league = root.Add(Kit.Kit.Row("League"));
        cup = league.Add(new Image("Sprite_Score") { Size = new Vector2(Space.IconSmall + Space.Pad, Space.IconSmall + Space.Pad) });
        tier = league.Add(new Label("Label_Rank") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Reward, Size = new Vector2(UiGrid.Unit * 5f, 0f) });
        // The level takes the width left between the fixed cup and tier on one side and the fixed
        // score on the other, and shrinks its text when that is too narrow.
        level = league.Add(new Label("Label_LV") { FontSize = TextSize.Caption, Style = FontStyle.Bold, Color = Palette.Muted, ShrinkToFit = true, Flex = 1f });
        score = league.Add(new Label("Label_Score") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Right, Size = new Vector2(UiGrid.Unit * 10f, 0f) });
        // Class, gauge and percentage sit in one row so that Refresh can hide them together.
        carInfo = root.Add(Kit.Kit.Row("CarInfo"));
        carClass = carInfo.Add(new Label("Label_Class") { FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Reward, Align = TextAlign.Center, Size = new Vector2(UiGrid.Unit * 4f, 0f) });
        carGauge = carInfo.Add(Kit.Kit.Gauge(Palette.Affordable, "Sprite_gage"));
        carGauge.Flex = 1f;
        carPercent = carInfo.Add(new Label("Label_RankPoint") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Right, Size = new Vector2(UiGrid.Unit * 7f, 0f) });
    }

    /// <summary>The card, a button.</summary>
    public Button Root { get; }

    /// <summary>What pressing the card opens.</summary>
    public Action? Opened { get; set; }

    /// <summary>Builds the card under a parent.</summary>
    public static PvpProfileCard Build(UiNode parent, pvpmgr manager)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(manager);
        var root = parent.Add(new Button("PvpInfo")
        {
            Sprite = KitSprites.Card,
            Color = Palette.PanelDeep.WithAlpha(0.92f),
            Size = new Vector2(Width, Height),
            Layout = new StackLayout(horizontal: false, Space.Half) { Cross = UiAlign.Stretch },
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Gap),
        });
        var card = new PvpProfileCard(root);
        // Opened is read at the moment of the press, so it may be set or changed after Build;
        // while it is null a press does nothing.
        root.OnClick = () => card.Opened?.Invoke();
        return card;
    }

    /// <summary>Fills the card from the PVP profile: flag, nick, league and score, and the main car.</summary>
    public void Refresh()
    {
        // Without a manager or a profile the card keeps whatever it showed before.
        if (PVPmgr.instance?.pvp is not { } profile)
        {
            return;
        }

        flag.Sprite = PvpFlags.Of(profile.userFlag);
        nick.Text = profile.userNick;
        var row = pvpraceStatus.Get(profile.pvpRaceId);
        cup.Sprite = PvpIcons.Cup(row.Rank_File);
        // A null or empty numeral leaves the tier label's text as it was, while cup, level and
        // score still change.
        if (PvpText.changeNumeric(row.Rank_Num) is { Length: > 0 } numeral)
        {
            tier.Text = numeral;
        }

        // The text table comes from the canvas the card hangs on; off a canvas, Format gets null
        // in its place.
        level.Text = PvpText.Format(Root.Canvas?.Texts, PvpTexts.Level, row.LEVEL);
        // The invariant culture keeps the score's form the same whatever the device's regional
        // settings.
        score.Text = profile.pvpRaceScore.ToString(CultureInfo.InvariantCulture);
        // A profile without a main car is a normal case: the upper rows are already filled by now,
        // and only the car row goes.
        if (profile.MainCar is not { } car)
        {
            carInfo.Visible = false;
            return;
        }

        // An earlier call may have hidden the row, so it has to be shown again once there is a
        // car.
        carInfo.Visible = true;
        carClass.Text = car.strClass;
        var fill = PvpGauges.LevelFill(car);
        // The gauge takes two values; both get the same fill, so they never differ on this card.
        carGauge.Show(fill, fill);
        carPercent.Text = PvpGauges.LevelText(car);
    }
}
