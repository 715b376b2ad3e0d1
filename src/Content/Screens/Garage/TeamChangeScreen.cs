/*
 * Assembles the two-page crew and sponsor window as a widget tree and leaves behaviour to a
 * TeamChangeCtrl. Build makes the controller first, because both page builders store their lists,
 * dots, buttons and labels in its fields and in its btns collection. Both pages map a slot index
 * to an id by adding the first id of the range, so child order in the lists carries meaning. The
 * callback given to GarageWindow stages the crew figures and then runs the controller's two status
 * calls. Figure views are found again by name, which ties CrewSlot to StageFigures.
 */
using System.Globalization;
using System.Numerics;
using Yorbline.Content.Textures;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// The crew and sponsor window: a crew tab with the eight pit crews as figures, and a sponsor tab with the
/// five sponsors' marks, their contracts and store offers. Hands every widget to the window's controller.
/// </summary>
public static class TeamChangeScreen
{
    /// <summary>Where the crew figures stand, far under the track and apart from the car showroom.</summary>
    private static readonly Vector3 StagePosition = new(0f, -400f, 200f);

    /// <summary>Distance in world units between two crew figures.</summary>
    private const float FigureSpacing = 6f;

    /// <summary>Height of a crew slot's model view in reference pixels.</summary>
    private const float FigureHeight = UiGrid.Unit * 20f;

    /// <summary>Height of a crew's motto under its figure: three lines of small text.</summary>
    private const float SpeechHeight = UiGrid.Unit * 7f;

    /// <summary>The camera relative to a figure: in front and a little to the side.</summary>
    private static readonly Vector3 EyeOffset = new(-1.2f, 1.3f, 3.4f);

    /// <summary>The point of a figure the camera looks at.</summary>
    private static readonly Vector3 TargetOffset = new(0f, 0.8f, 0f);

    /// <summary>Size of a sponsor's mark in reference pixels.</summary>
    private static readonly Vector2 MarkSize = new(UiGrid.Unit * 22f, UiGrid.Unit * 12f);

    /// <summary>Builds the hidden window under <paramref name="parent"/>, bound to its controller, which lives under <paramref name="host"/>.</summary>
    public static GarageWindow Build(UiNode parent, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var runtime = host.Runtime;
        var owner = new SceneObject(runtime, "TeamChange", host.Transform);
        // The page builders write into this component straight away, so its btns collection has to
        // be usable as soon as AddComponent returns.
        var controller = owner.AddComponent<TeamChangeCtrl>();
        var crewTab = QuietButton("Btn_Crews", GarageWindowTexts.Crews);
        var sponsorTab = QuietButton("Btn_Sponsors", GarageWindowTexts.Sponsors);
        var back = QuietButton("Btn_Back", GarageTexts.Close);
        var window = CarouselFrame.Window(parent, "TeamWin", GarageWindowTexts.TeamTitle, crewTab, sponsorTab, back);

        var stage = CarouselFrame.Stage(host, "CrewShowroom", StagePosition);
        // Fills controller.crewList, which the callback below reads with a null-forgiving
        // operator, so the page must be built before that callback can run.
        var crewPage = CrewPage(controller);
        controller.crewTeam = window.Add(crewPage);
        controller.sponTeam = window.Add(SponsorPage(controller));
        // These three entries come from the heading; CrewPage and SponsorPage have already filled
        // the buy, select, contract and timer entries under their own index constants.
        controller.btns[TeamChangeCtrl.CrewTabButton] = crewTab;
        controller.btns[TeamChangeCtrl.SponsorTabButton] = sponsorTab;
        controller.btns[TeamChangeCtrl.BackButton] = back;
        return new GarageWindow(window, () =>
        {
            // Figures are instantiated when this callback runs, not while the window is built, and
            // they are in place before the status calls start. Running it again is harmless for
            // filled views, since StageFigures passes over them.
            StageFigures(runtime, stage, controller.crewList!);
            controller.setInitStatus();
            controller.resetInitStatus();
        });
    }

    /// <summary>
    /// Builds the crew tab's content and stores each widget the controller drives; the slots hold
    /// no crew data yet beyond the id in the figure's name.
    /// </summary>
    private static UiNode CrewPage(TeamChangeCtrl controller)
    {
        var page = new UiNode("CrewPage") { Flex = 1f, Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch } };
        var list = page.Add(CarouselFrame.Carousel("Crews"));
        // The bound is inclusive because it is a difference of two ids: for ids 1 to 8 it would be
        // 7, giving i from 0 to 7 and eight slots.
        for (var i = 0; i <= crewteamSlot.LastCrew - crewteamSlot.FirstCrew; i++)
        {
            list.Content.Add(CrewSlot(i));
        }

        controller.crewList = list;
        // The dot count is read from the list's children, so this has to follow the loop that adds
        // the slots.
        controller.dots2 = page.Add(CarouselFrame.Dots("Dots", list.Content.Children.Count));
        controller.gage = page.Add(CarouselFrame.GaugeRow(GarageWindowTexts.Upgraded, out var fill, out var percent));
        controller.spBar = fill;
        controller.lbBar = percent;

        // The in-use label and the hire button start hidden and share one row with the price
        // button, each flexing to fill the room it gets once shown.
        var used = new Label("Label_Used") { TextId = GarageWindowTexts.InUse, FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Reward, Align = TextAlign.Center, Flex = 1f, Visible = false };
        var select = ActionButton("Btn_Select", GarageWindowTexts.Hire);
        select.Flex = 1f;
        select.Visible = false;
        var buy = CarouselFrame.PriceTag("Btn_Buy", Currency.Exp);
        controller.labelUsed = used;
        controller.btns[TeamChangeCtrl.CrewBuyButton] = buy;
        controller.btns[TeamChangeCtrl.CrewSelectButton] = select;
        page.Add(Row("Offer", used, select, buy));
        return page;
    }

    /// <summary>
    /// Builds the sponsor tab's content in the same way as CrewPage, but starts invisible so that
    /// the two pages do not show together at first.
    /// </summary>
    private static UiNode SponsorPage(TeamChangeCtrl controller)
    {
        var page = new UiNode("SponsorPage") { Flex = 1f, Visible = false, Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch } };
        var list = page.Add(CarouselFrame.Carousel("Sponsors"));
        for (var i = 0; i <= sponteamSlot.LastSponsor - sponteamSlot.FirstSponsor; i++)
        {
            list.Content.Add(SponsorSlot(i));
        }

        controller.sponList = list;
        controller.dots1 = page.Add(CarouselFrame.Dots("Dots", list.Content.Children.Count));

        var contract = CarouselFrame.PriceTag("Btn_Contract", Currency.Coin, GarageWindowTexts.SignFor);
        // An extra label inside the price button, added without text; its name "Label" is the
        // handle for finding it later.
        contract.Add(new Label("Label") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Ink });
        contract.Visible = false;
        var timer = Row("Timer", Caption(GarageWindowTexts.EndsIn), new Label("Label_Time") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Reward });
        timer.Visible = false;
        controller.cashBtn = QuietButton("Btn_Cash", GarageWindowTexts.OwnIt);
        controller.cashBtn.Add(new Label("Label_Cash_Num") { FontSize = TextSize.Caption, Color = Palette.Text });
        controller.cashBtn.Visible = false;
        controller.selectBtn = ActionButton("Btn_Choose", GarageWindowTexts.FlyColours);
        controller.selectBtn.Visible = false;
        controller.btns[TeamChangeCtrl.ContractButton] = contract;
        // The timer is a row with a caption and a time label, not a button, yet it sits in btns
        // too, so code going through that collection must not assume every entry can be clicked.
        controller.btns[TeamChangeCtrl.ContractTimer] = timer;
        // All four widgets are hidden at this point, so the row shows nothing until something
        // makes one visible.
        page.Add(Row("Offer", contract, timer, controller.cashBtn, controller.selectBtn));
        return page;
    }

    private static Panel CrewSlot(int index)
    {
        var crewId = crewteamSlot.FirstCrew + index;
        // StageFigures looks this view up by exactly this name, so the prefix and the id format
        // must change in both places together.
        var figure = new ModelView("Figure_" + Id(crewId)) { FieldOfView = 30f, Size = new Vector2(0f, FigureHeight) };
        var name = new Label("Label_Name") { FontSize = TextSize.Body, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Wrap = true, Align = TextAlign.Center };
        var icon = Icon(GarageIcons.Crew, Space.IconSmall, "icon_1");
        var stat = new Label("Label_Stat") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Text };
        var exp = new Label("Label_Exp") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Of(Currency.Exp) };
        var speech = new Label("Label_Text") { FontSize = TextSize.Small, Color = Palette.Muted, Wrap = true, ShrinkToFit = true, Align = TextAlign.Center, Flex = 1f, Size = new Vector2(1f, 0f) };
        var bubble = Row("icon_speech", speech);

        // The motto wraps across the slot on three lines at most, and shrinks rather than run past the card.
        bubble.Size = new Vector2(0f, SpeechHeight);
        ((StackLayout)bubble.Layout!).Cross = UiAlign.Stretch;
        var slot = CarouselFrame.Slot(figure, name, Row("Ability_Dollar", icon, Spacer(), stat, Icon(Currency.Exp), exp), bubble);
        slot.Add(CarouselFrame.Lock(GarageWindowTexts.CrewLocked));
        return slot;
    }

    private static Panel SponsorSlot(int index)
    {
        // The remainder reuses brands when there are more sponsors than brands: with four brands,
        // index 4 would take brand 0. SponsorMarks.Named applies the same formula to id minus
        // FirstSponsor, which keeps a sponsor's colours equal in both places.
        var (_, back, ink) = SignTextures.Brands[index % SignTextures.Brands.Count];
        var mark = new Panel("icon_1") { Sprite = KitSprites.Card, Color = Shade(back), Size = MarkSize, Layout = new StackLayout(horizontal: false, 0f) { Main = UiAlign.Center, Cross = UiAlign.Center } };
        // The label is smaller than the mark by one Pad on each axis, so the centred text keeps
        // half a Pad clear on every side and shrinks to stay within it.
        mark.Add(new Label("Label") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Shade(ink), Align = TextAlign.Center, Wrap = true, ShrinkToFit = true, Size = MarkSize - new Vector2(Space.Pad, Space.Pad) });
        var caption = Caption(GarageWindowTexts.LapBonus, "Label_Caption");
        caption.Align = TextAlign.Center;
        var bonus = Row("Ability_Dollar", new Label("Bonus") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Of(Currency.Dollar), Align = TextAlign.Center, Flex = 1f });
        var slot = CarouselFrame.Slot(mark, caption, bonus);
        ((Image)slot.Find("Main_BG")!).Color = Palette.PanelRaised;
        return slot;
    }

    /// <summary>
    /// Scales byte channels to the 0 to 1 range, so 255 becomes 1 and 51 becomes 0.2; the source
    /// alpha is not carried over.
    /// </summary>
    private static Engine.Graphics.Color Shade(SkiaSharp.SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f);

    /// <summary>Puts each crew's driver figure on the stage the first time the window opens.</summary>
    private static void StageFigures(Runtime runtime, SceneObject stage, ScrollView list)
    {
        for (var i = 0; i < list.Content.Children.Count; i++)
        {
            var crewId = crewteamSlot.FirstCrew + i;
            // Matches only a view that exists and has no Root yet; a missing view or one that
            // already holds a model is skipped, so a repeated call does not load a second figure.
            if (list.Content.Children[i].Find("Figure_" + Id(crewId)) is not ModelView { Root: null } view)
            {
                continue;
            }

            // The number after the underscore is the role constant plus one: crew 3 with a role
            // constant of 0 would give "Prefabs/PitCrew/3_1".
            var made = runtime.Resources.Instantiate("Prefabs/PitCrew/" + Id(crewId) + "_" + Id(Crews.CrewPrefab.DriverRole + 1));
            if (made is null)
            {
                // A prefab that yields nothing leaves only its own slot without a figure; its Root
                // is still null, so the next call tries again.
                continue;
            }

            // The offset follows the slot index, not the number of figures made, so the third slot
            // stands at x = 12 even if an earlier one was skipped.
            CarouselFrame.StandInPicture(view, made, stage, new Vector3(i * FigureSpacing, 0f, 0f), TargetOffset, EyeOffset);
        }
    }

    /// <summary>
    /// Culture-independent digits keep widget names and resource paths the same under every system
    /// language.
    /// </summary>
    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
