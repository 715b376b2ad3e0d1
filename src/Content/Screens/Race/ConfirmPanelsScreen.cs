using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Race;

/// <summary>
/// The garage's three confirmations on the ladder's window: a new car, a crew change and a class upgrade.
/// They stand on a dimmed screen of their own, so the garage window under them takes no press while one is open.
/// </summary>
public static class ConfirmPanelsScreen
{
    /// <summary>Width of a confirmation in reference pixels.</summary>
    public const float PanelWidth = UiGrid.Unit * 56f;

    /// <summary>Size of the new car's picture in reference pixels.</summary>
    public static readonly Vector2 CarPictureSize = new(UiGrid.Unit * 22f, UiGrid.Unit * 13f);

    /// <summary>Size of the crew's picture in reference pixels.</summary>
    public static readonly Vector2 CrewPictureSize = new(UiGrid.Unit * 14f, UiGrid.Unit * 16f);

    /// <summary>Size of each car's picture on the class upgrade in reference pixels.</summary>
    public static readonly Vector2 ClassPictureSize = new(UiGrid.Unit * 20f, UiGrid.Unit * 12f);

    /// <summary>Lines of running text a confirmation keeps room for.</summary>
    private const float BodyLines = 2f;

    /// <summary>Builds the hidden panels under a parent and hands them to the ladder.</summary>
    public static ConfirmPanelsView Build(UiNode parent, trackraceCtrl ladder, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ladder);
        var showroom = new ConfirmShowroom(host);
        var root = parent.Add(new UiNode("ConfirmWin") { Visible = false });
        root.Stretch();
        root.Add(new Panel("Shade") { Color = Palette.Shade }).Stretch();

        var carName = Name("Label_Name");
        var carClass = ClassLetter();
        var great = ActionButton("Btn_Ok", RaceTexts.Great);
        great.OnClick = ladder.OnBuyFinish;
        var carPicture = Picture(CarPictureSize);
        var carInfo = Row("Car_Info", carPicture, Column(carName, Row("ClassRow", Badge(carClass), Spacer())));
        var car = Panel(root, "Car_Panel", RaceTexts.NewCar, carInfo, Text(RaceTexts.NewCarBody), great);

        var crewName = Name("Label_Name");
        var change = ActionButton("Btn_Change", RaceTexts.Change);
        change.OnClick = ladder.onBuyCrew;
        var crewPicture = Picture(CrewPictureSize);
        var crewInfo = Row("Crew_Info", crewPicture, Column(crewName));
        var crew = Panel(root, "Crew_Panel", RaceTexts.ChangeCrew, crewInfo, Text(RaceTexts.ChangeCrewBody), Buttons(Back(ladder), change));

        var before = ClassLetter();
        var after = ClassLetter();
        var price = new Label("Label_Num") { FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Of(Currency.Coin) };
        var upgrade = ActionButton("Btn_Upgrade", RaceTexts.Upgrade);
        upgrade.Add(Icon(Currency.Coin));
        upgrade.Add(price);
        upgrade.OnClick = ladder.OnUpgrade;
        var arrow = Caption(null, "Arrow");
        arrow.Text = "→";
        var classes = Row(
            "Classes",
            Spacer(),
            ClassCard("Car_Before", before, out var beforePicture),
            arrow,
            ClassCard("Car_After", after, out var afterPicture),
            Spacer());
        var upgradePanel = Panel(root, "Class_Panel", RaceTexts.UpgradeClass, classes, Buttons(Back(ladder), upgrade));

        var view = new ConfirmPanelsView
        {
            Window = root,
            CarPanel = car,
            CarName = carName,
            CarClass = carClass,
            CrewPanel = crew,
            CrewName = crewName,
            ClassPanel = upgradePanel,
            ClassPrice = price,
            ClassBefore = before,
            ClassAfter = after,
            CarPicture = carPicture,
            CrewPicture = crewPicture,
            BeforePicture = beforePicture,
            AfterPicture = afterPicture,
            ShowCar = showroom.ShowCar,
            ShowCrew = showroom.ShowCrew,
        };
        ladder.Panels = view;
        return view;
    }

    private static Label Text(string textId)
    {
        var text = Body(textId);
        text.Size = new Vector2(0f, text.FontSize * Label.LineSpacing * BodyLines);
        return text;
    }

    private static Label Name(string name) => new(name) { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true };

    /// <summary>The picture a model is drawn into, under the name the panels give it.</summary>
    private static ModelView Picture(Vector2 size) => new("icon_1") { FieldOfView = 30f, Size = size };

    /// <summary>A car's picture over its class's badge, centred.</summary>
    private static UiNode ClassCard(string name, Label classLabel, out ModelView picture)
    {
        picture = Picture(ClassPictureSize);
        return new UiNode(name) { Layout = new StackLayout(horizontal: false, Space.Half) { Cross = UiAlign.Center } }
            .With(picture, Badge(classLabel));
    }

    /// <summary>The class letter in the gold pill the car window marks a class with.</summary>
    private static UiNode Badge(Label letter) =>
        new Panel("Class")
        {
            Sprite = KitSprites.Pill,
            Color = Palette.Reward,
            Size = new Vector2(UiGrid.Unit * 6f, UiGrid.Unit * 4f),
            Layout = new StackLayout(horizontal: true, 0f) { Main = UiAlign.Center, Cross = UiAlign.Center },
        }.With(letter);

    private static Label ClassLetter() =>
        new("Label_Class") { FontSize = TextSize.Heading, Style = FontStyle.Heading, Color = Palette.Ink, Align = TextAlign.Center };

    private static UiNode Buttons(Button back, Button yes)
    {
        back.Flex = 1f;
        yes.Flex = 1f;
        return Row("Buttons", back, yes);
    }

    private static Button Back(trackraceCtrl ladder)
    {
        var back = QuietButton("Btn_Back", RaceTexts.NotNow);
        back.OnClick = ladder.OnBack;
        return back;
    }

    private static UiNode Panel(UiNode parent, string name, string titleId, params UiNode[] content)
    {
        var card = Card(name, [Title(titleId, size: TextSize.Heading), .. content]);
        card.Color = Palette.PanelDeep;
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(PanelWidth, 0f));
        card.Visible = false;
        parent.Add(card);
        return card;
    }
}
