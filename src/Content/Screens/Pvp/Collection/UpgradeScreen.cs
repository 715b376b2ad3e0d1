/*
 * Builds the league tuning window once, hidden, and wires it to its controller. Build makes the
 * controller on its own scene object, hands it a callback that draws the main car, and gives it
 * one row object per part, which PartCard fills with the controls the controller later updates.
 * The returned GarageWindow carries a set-up callback that chooses between the part list and the
 * no-car message, then has the controller refresh. The controller's rows and car callback are
 * assigned before the window is returned, so they are in place by the time that set-up runs.
 */
using System.Numerics;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Pvp.Collection;

/// <summary>
/// The league tuning window: the main car's model and class on top, then one card per part with its level
/// bar, its stars and the cube price of the next level, or its evolution at a star gate.
/// </summary>
public static class UpgradeScreen
{
    /// <summary>Name of the window under its parent.</summary>
    public const string WindowName = "PvpUpgradeWin";

    /// <summary>Where the main car's model stands.</summary>
    private static readonly Vector3 StagePosition = new(0f, -760f, 0f);

    /// <summary>Height of the car's stage.</summary>
    private const float StageHeight = UiGrid.Unit * 12f;

    /// <summary>Side of a star.</summary>
    private const float StarSide = UiGrid.Unit * 2f;

    /// <summary>Colour of the level bars.</summary>
    private static readonly Color Bar = Color.FromHex("#5AC8FA");

    /// <summary>Builds the hidden window under <paramref name="parent"/>, its controller under <paramref name="host"/>.</summary>
    public static (upgradeWinCtrl Controller, GarageWindow Window) Build(UiNode parent, SceneObject host, IPvpCollectionHost popups)
    {
        ArgumentNullException.ThrowIfNull(host);
        var controller = new SceneObject(host.Runtime, "PvpUpgrade", host.Transform).AddComponent<upgradeWinCtrl>();
        controller.host = popups;
        var showroom = new Showroom(host, "PvpTuningShowroom", StagePosition);
        var close = QuietButton("Btn_Close", GarageTexts.Close);
        // Closing goes through the game's shared back action, so the button does not hide the
        // window itself.
        close.OnClick = static () => GameManager.RunAndClearBack();
        var cubes = new Label("Label_Cubes") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = CollectionIcons.CubeColor };
        var cubeIcon = Icon(CollectionIcons.Cube, Space.IconSmall, "icon_Cube");
        cubeIcon.Color = CollectionIcons.CubeColor;
        var (window, list) = SideWindow.Build(parent, WindowName, CollectionTexts.TuningTitle, close, Row("Cubes", cubeIcon, cubes));
        window.Visible = false;

        var holder = new UiNode("Car_Stat") { Size = new Vector2(0f, StageHeight) };
        // Added to the window and not to the list, so the message can still show while the list is
        // hidden.
        var noCar = window.Add(Body(CollectionTexts.NoTuningCar, "Label_NoCar"));
        noCar.Align = TextAlign.Center;
        noCar.Visible = false;
        var info = Card("InfoWin", holder);
        info.Color = Palette.PanelDeep;
        list.Content.Add(info);
        controller.showCar = car =>
        {
            // Clearing also resets the showroom's place counter. Without it, old models would stay
            // on the row and the next car would stand 12 units further along.
            showroom.Clear();
            // Iterates over a copy, because removing a child changes the collection being walked.
            foreach (var child in holder.Children.ToArray())
            {
                holder.Remove(child);
            }

            holder.Add(CarCards.Stage(showroom, car.carID, car.strClass, car.carClass, StageHeight)).Stretch();
            var name = holder.Add(CarCards.Name(car.carID));
            name.Place(new Vector2(1f, 1f), new Vector2(UiGrid.Unit * 30f, TextSize.Body * 1.5f));
        };

        // The array index is the part number, the same one PartCard uses for the icon, the name
        // and the card's own name.
        controller.rows = new PvpPartRow[PvpParts.Count];
        for (var i = 0; i < PvpParts.Count; i++)
        {
            controller.rows[i] = new PvpPartRow();
            list.Content.Add(PartCard(i, controller.rows[i]));
        }

        // Shared by the controller's Changed event and the window's set-up, so the cube count is
        // current both after a change and on opening.
        void ShowCubes() => cubes.Text = GameUI.MoneyText(GV.bigCube);
        controller.Changed += ShowCubes;
        return (controller, new GarageWindow(window, () =>
        {
            // A missing manager counts as having no car: the null-conditional yields null, so the
            // message shows and the list hides.
            var hasCar = PVPmgr.instance?.pvp.MainCar is not null;
            noCar.Visible = !hasCar;
            list.Visible = hasCar;
            controller.OnRestartWin();
            controller.OnInit();
            ShowCubes();
        }));
    }

    /// <summary>
    /// Builds one part's card and stores its changeable controls in the row. The part number must
    /// be a valid index into the part names.
    /// </summary>
    private static Panel PartCard(int part, PvpPartRow row)
    {
        var icon = Icon(CollectionIcons.Part(part), Space.IconLarge, "icon");
        var name = new Label("Label_Name") { TextId = PvpParts.NameTextIds[part], FontSize = TextSize.Body, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Flex = 1f };
        row.lvLabel = new Label("Label_LV") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Muted };
        var stars = new UiNode("Stars") { Size = new Vector2(StarSide * 5f, StarSide), Layout = new StackLayout(horizontal: true, Space.Half) };
        var marks = new List<UiNode>();
        // One mark fewer than the number of whole star steps in the cap: a cap of 30 with 10
        // levels per star, for example, would give 30 / 10 - 1 = 2 marks.
        for (var s = 0; s < PvpParts.MainCap / PvpParts.LevelsPerStar - 1; s++)
        {
            var star = stars.Add(Icon(CollectionIcons.Star, StarSide, "Star"));
            star.Color = Palette.Reward;
            marks.Add(star);
        }

        row.stars = marks;
        var bar = new UiNode("Gage") { Size = new Vector2(0f, Space.GaugeHeight), Flex = 1f };
        bar.Add(new Image("Track") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised }).Stretch();
        // Stretched over the whole track, so the level shows through the horizontal fill and not
        // through the image's size.
        row.partGage = bar.Add(new Image("Up") { Sprite = KitSprites.Pill, Color = Bar, FillMethod = FillMethod.Horizontal });
        row.partGage.Stretch();
        var words = Column("Words", Row("Name", name, stars), Row("Level", row.lvLabel, bar));

        var up = CarouselFrame.PriceTag("BTN_Upgrade", Currency.EvoCube);
        up.Flex = 0f;
        // The evolution button and the full label take this same size, so the card's right-hand
        // column keeps its width whichever of them is showing.
        up.Size = new Vector2(UiGrid.Unit * 17f, Space.ButtonHeight);
        // Found by the currency's name, so the price tag must hold an image so named, or building
        // the window throws.
        var cube = (Image)up.FindChild(Currency.EvoCube.ToString())!;
        cube.Sprite = CollectionIcons.Cube;
        cube.Color = CollectionIcons.CubeColor;
        row.partUpButton = up;
        var evolve = ActionButton("BTN_Evolution", CollectionTexts.Evolve);
        evolve.Size = new Vector2(UiGrid.Unit * 17f, Space.ButtonHeight);
        evolve.Padding = UiPadding.Symmetric(Space.Gap, 0f);
        ((Label)evolve.FindChild("Label")!).ShrinkToFit = true;
        evolve.Color = Palette.Reward;
        ((Label)evolve.FindChild("Label")!).Color = Palette.Ink;
        row.partStarButton = evolve;
        var full = new Label("Label_Full") { TextId = CollectionTexts.Max, FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Reward, Align = TextAlign.Center, Size = new Vector2(UiGrid.Unit * 17f, Space.ButtonHeight) };
        row.maxLabel = full;
        // Two digits keep the names uniform: part 3 becomes Part_03.
        var card = Card("Part_" + part.ToString("D2", System.Globalization.CultureInfo.InvariantCulture), Row("Row", icon, words, up, evolve, full));
        return card;
    }
}
