using System.Globalization;
using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// The car window: a carousel of the 24 garage cars as turning-table models with their names, class and
/// figures; page dots; the upgrade gauge; and one offer for the centred car — drive it, buy it, or evolve it.
/// </summary>
public static class CarChangeScreen
{
    /// <summary>Name of the header button that opens the class legend.</summary>
    public const string ClassInfoButton = "Btn_ClassInfo";

    /// <summary>Where the showroom models stand, far under the track.</summary>
    private static readonly Vector3 StagePosition = new(0f, -400f, 0f);

    /// <summary>Distance in world units between two showroom models.</summary>
    private const float ModelSpacing = 12f;

    /// <summary>Height of a slot's model view in reference pixels.</summary>
    private const float ModelHeight = UiGrid.Unit * 20f;

    /// <summary>The showroom camera relative to a model: in front, to the side and a little above.</summary>
    private static readonly Vector3 EyeOffset = new(-4.6f, 2.2f, 5.4f);

    /// <summary>The point of a model the showroom camera looks at.</summary>
    private static readonly Vector3 TargetOffset = new(0f, 0.55f, 0f);

    /// <summary>Builds the hidden window under <paramref name="parent"/>, bound to its controller, which lives under <paramref name="host"/>.</summary>
    public static GarageWindow Build(UiNode parent, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var runtime = host.Runtime;
        var owner = new SceneObject(runtime, "CarChange", host.Transform);
        var controller = owner.AddComponent<CarChangeCtrl>();
        var stager = owner.AddComponent<ShowroomStager>();
        var back = QuietButton("Btn_Back", GarageTexts.Close);

        // The classes a car can have, with the cubes each asks for, open from here, where a car's class shows.
        var classInfo = QuietButton(ClassInfoButton, MaterialTexts.Help);
        classInfo.Size = new Vector2(Space.ButtonHeight, Space.ButtonHeight);
        classInfo.Padding = UiPadding.None;
        classInfo.OnClick = static () => GameUI.instance.OnClassWindow();
        var window = CarouselFrame.Window(parent, "CarWin", GarageWindowTexts.CarTitle, classInfo, back);

        var list = CarouselFrame.Carousel("Cars");
        var stage = CarouselFrame.Stage(host, "CarShowroom", StagePosition);
        for (var i = 0; i <= carSlot.LastCar - carSlot.FirstCar; i++)
        {
            list.Content.Add(Slot(i));
        }

        window.Add(list);
        controller.sp = list;
        controller.dots = window.Add(CarouselFrame.Dots("Dots", list.Content.Children.Count));

        controller.gage = window.Add(CarouselFrame.GaugeRow(GarageWindowTexts.Upgraded, out var fill, out var percent));
        controller.spBar = fill;
        controller.lbBar = percent;

        var select = ActionButton("Btn_Select", GarageWindowTexts.Drive);
        select.Flex = 1f;
        var buy = CarouselFrame.PriceTag("Btn_Buy", Currency.Exp);
        var classLetter = new Label("Label_Class") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Reward };
        var newClass = buy.Add(Row("Class", classLetter));
        newClass.Flex = 0f;
        var buyArea = new Button("Btn_BuyArea") { Color = Engine.Graphics.Color.Clear, Interactable = false, Layout = new StackLayout(horizontal: true, Space.Half) { Cross = UiAlign.Center } };
        buyArea.Add(Caption(GarageWindowTexts.NewClass));
        var classUp = CarouselFrame.PriceTag("Btn_ClassUp", Currency.Coin, GarageWindowTexts.EvolveTo);
        classUp.Add(new Label("Label_Class") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Ink });
        var used = new Label("Label_Used") { TextId = GarageWindowTexts.InUse, FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Reward, Align = TextAlign.Center, Flex = 1f };
        controller.labelUsed = used;
        window.Add(Row("Offer", used, select, buyArea, buy, classUp));
        controller.btns = [buyArea, buy, back, select, classUp];
        foreach (var node in (UiNode[])[select, buyArea, buy, classUp, used])
        {
            node.Visible = false;
        }

        return new GarageWindow(window, () =>
        {
            controller.setInitStatus();
            controller.resetInitStatus();
            var slots = Enumerable.Range(0, list.Content.Children.Count).Where(i => Unstaged(list, i) is not null).ToList();
            stager.Stage(slots, Math.Max(list.CenteredIndex, 0), i => StageModel(runtime, stage, list, i));
        });
    }

    private static Panel Slot(int index)
    {
        var carId = carSlot.FirstCar + index;
        var model = new ModelView("Model") { FieldOfView = 30f, Size = new Vector2(0f, ModelHeight), Name = "Model_" + carId.ToString(CultureInfo.InvariantCulture) };
        var name = new Label("Label_Name") { FontSize = TextSize.Body, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Align = TextAlign.Center };
        var letter = new Label("Letter") { FontSize = TextSize.Body, Style = FontStyle.Heading, Color = Palette.Ink, Align = TextAlign.Center };
        var badge = new Panel("Class") { Sprite = KitSprites.Pill, Color = Palette.Reward, Size = new Vector2(UiGrid.Unit * 4f, UiGrid.Unit * 3f), Layout = new StackLayout(horizontal: true, 0f) { Main = UiAlign.Center } };
        badge.Add(letter);
        badge.Visible = false;
        var icon = Icon(GarageIcons.Car, Space.IconSmall, "icon_1");
        var stat = new Label("Label_Stat") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Text };
        var exp = new Label("Label_Exp") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Of(Currency.Exp) };
        var figures = Row("Ability_Stat", badge, Spacer(), stat, Icon(Currency.Exp), exp);
        var slot = CarouselFrame.Slot(model, name, Row("Kind", icon, Spacer()), figures);
        slot.Add(CarouselFrame.Lock(GarageWindowTexts.CarLocked));
        return slot;
    }

    /// <summary>The model view of a slot whose car is not on the showroom stage yet, or null.</summary>
    private static ModelView? Unstaged(ScrollView list, int index) =>
        list.Content.Children[index].Find("Model_" + (carSlot.FirstCar + index).ToString(CultureInfo.InvariantCulture)) is ModelView { Root: null } model ? model : null;

    /// <summary>Puts one slot's car on the showroom stage, unless it is there already.</summary>
    private static void StageModel(Runtime runtime, SceneObject stage, ScrollView list, int index)
    {
        if (Unstaged(list, index) is not { } model)
        {
            return;
        }

        var made = runtime.Resources.Instantiate("Prefabs/MyCar/" + (carSlot.FirstCar + index).ToString(CultureInfo.InvariantCulture));
        if (made is null)
        {
            return;
        }

        CarouselFrame.StandInPicture(model, made, stage, new Vector3(index * ModelSpacing, 0f, 0f), TargetOffset, EyeOffset);
    }
}
