using System.Globalization;
using System.Numerics;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Pvp.Collection;

/// <summary>
/// The cards a league car is shown on: its painted silhouette on a lit stage with its class letter, its
/// name, and below it its levels and stars, or its price.
/// </summary>
public static class CarCards
{
    /// <summary>Height of the car's stage in reference pixels.</summary>
    public const float StageHeight = UiGrid.Unit * 18f;

    /// <summary>Height of a merge material's card, which shares the merge page with the target and its words.</summary>
    public const float MaterialHeight = UiGrid.Unit * 20f;

    /// <summary>Height of a merge material's stage.</summary>
    public const float MaterialStageHeight = UiGrid.Unit * 9f;

    /// <summary>Width and height of the class pill.</summary>
    private static readonly Vector2 ClassPill = new(UiGrid.Unit * 6f, UiGrid.Unit * 4f);

    /// <summary>Side of a star mark.</summary>
    private const float StarSide = UiGrid.Unit * 2f;

    /// <summary>The stage: the car's model with its class pill.</summary>
    public static UiNode Stage(Showroom showroom, int carId, string classLetter, int classId, float height = StageHeight)
    {
        ArgumentNullException.ThrowIfNull(showroom);
        var stage = new UiNode("Stage") { Size = new Vector2(0f, height) };
        var model = stage.Add(Showroom.View(height));
        model.Stretch();
        showroom.Show(model, carId);
        var pill = stage.Add(new Panel("Class") { Sprite = KitSprites.Pill, Color = CollectionIcons.Class(classId), Layout = new StackLayout(horizontal: true, 0f) { Main = UiAlign.Center, Cross = UiAlign.Center } });
        pill.Add(new Label("Label_Class") { Text = classLetter, FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Ink });
        pill.Place(Vector2.Zero, ClassPill);
        return stage;
    }

    /// <summary>The name of a car from its text id.</summary>
    public static Label Name(int carId) =>
        new("Label_Name") { TextId = CollectionTexts.CarName(carId), FontSize = TextSize.Body, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center, ShrinkToFit = true };

    /// <summary>A slot of the owned cars: stage, name, total level and stars, and the in-use mark.</summary>
    public static UiNode Owned(Showroom showroom, PVPCarInfo car)
    {
        ArgumentNullException.ThrowIfNull(car);
        return Card(CarouselFrame.Slot(Stage(showroom, car.carID, car.strClass, car.carClass), Name(car.carID), LevelRow(car), Stars(car)));
    }

    /// <summary>A slot of the merge carousel: the owned slot with a chosen mark instead of the in-use one.</summary>
    public static UiNode Material(Showroom showroom, PVPCarInfo car)
    {
        ArgumentNullException.ThrowIfNull(car);
        var slot = Card(CarouselFrame.Slot(Stage(showroom, car.carID, car.strClass, car.carClass, MaterialStageHeight), Name(car.carID), LevelRow(car)));
        slot.FindChild("Info_Selected")!.Visible = false;
        slot.Size = new Vector2(CarouselFrame.SlotWidth, MaterialHeight);
        slot.Add(ChosenMark());
        return slot;
    }

    /// <summary>A slot of the gold cars: stage, name and the chosen mark; a cash car's class reads S.</summary>
    public static UiNode GoldCar(Showroom showroom, int carId)
    {
        var cash = PvpBoxDraw.IsCashCar(carId);
        var slot = Card(CarouselFrame.Slot(Stage(showroom, carId, cash ? "S" : "?", cash ? PvpClasses.S : PvpClasses.SS), Name(carId)));
        slot.FindChild("Info_Selected")!.Visible = false;
        slot.Add(ChosenMark()).FindChild("Tick")!.Visible = false;
        return slot;
    }

    /// <summary>Gives a slot its card colour; gold cars stand on a warmer card.</summary>
    private static Panel Card(Panel slot)
    {
        ((Image)slot.FindChild("Main_BG")!).Color = Palette.PanelRaised;
        return slot;
    }

    private static UiNode LevelRow(PVPCarInfo car)
    {
        var total = PvpClasses.TotalLevel(car);
        var most = (5 * PvpParts.MainCap) + (2 * PvpParts.BoostCap);
        var gauge = Gauge(Palette.Reward, "UpgradeGage");
        gauge.Flex = 1f;
        gauge.Show((float)total / most, (float)total / most);
        var level = new Label("Label_LV") { Text = string.Format(CultureInfo.InvariantCulture, "LV.{0}", total), FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Text };
        return Row("Level", level, gauge);
    }

    private static UiNode Stars(PVPCarInfo car)
    {
        var stars = 0;
        for (var p = 0; p < PvpParts.Count; p++)
        {
            stars += PvpParts.Stars(car, p);
        }

        var row = new UiNode("Stars") { Size = new Vector2(0f, StarSide), Layout = new StackLayout(horizontal: true, Space.Half) { Main = UiAlign.Center } };
        var star = row.Add(Icon(CollectionIcons.Star, StarSide, "Star"));
        star.Color = stars > 0 ? Palette.Reward : Palette.Line;
        row.Add(new Label("Count") { Text = stars.ToString(CultureInfo.InvariantCulture), FontSize = TextSize.Small, Style = FontStyle.Numbers, Color = Palette.Muted });
        return row;
    }

    private static UiNode ChosenMark()
    {
        var mark = new Panel("Select") { Sprite = KitSprites.Card, Color = Palette.Affordable.WithAlpha(0.18f), IgnoreLayout = true, BlocksPointer = false, Visible = false };
        mark.Stretch();
        var tick = mark.Add(Icon(CollectionIcons.MergeMark, Space.IconSmall + Space.Gap, "Tick"));
        tick.Color = Palette.Affordable;
        tick.Place(new Vector2(1f, 0f), tick.Size, new Vector2(-Space.Pad, Space.Pad));
        return mark;
    }
}
