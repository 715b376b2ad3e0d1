using System.Globalization;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>One slot of the car carousel: dressed once with the car's name and figures, then its state.</summary>
public static class carSlot
{
    /// <summary>Background of the current, owned and next slots, and of the centred next car while affordable.</summary>
    public static readonly Color SlotTeal = new(20f / 255f, 115f / 255f, 129f / 255f);

    /// <summary>Background of locked slots, and of the centred next car while it cannot be afforded.</summary>
    public static readonly Color SlotGrey = new(0.18431373f, 0.18431373f, 0.18431373f);

    /// <summary>Picture of a locked car.</summary>
    public static readonly Color IconGrey = new(0.5f, 0.5f, 0.5f);

    /// <summary>The first garage car; slot i shows car FirstCar + i.</summary>
    public const int FirstCar = 3000;

    /// <summary>The last garage car.</summary>
    public const int LastCar = 3023;

    /// <summary>Names the slot by its car id and writes the car's name, multiplier and bonus.</summary>
    public static void setCarSlot(UiNode slot, int index)
    {
        ArgumentNullException.ThrowIfNull(slot);
        var carId = FirstCar + index;
        var row = carStorage.Get(carId);
        slot.Name = GarageNodes.Text(carId);
        GarageNodes.SetTextId(slot, "Label_Name", carId + GameUI.CarNameTextOffset);
        GarageNodes.SetText(slot, "Ability_Stat/Label_Stat", string.Format(CultureInfo.InvariantCulture, "X{0}%", row.Performance_1));
        GarageNodes.SetText(slot, "Ability_Stat/Label_Exp", "+" + Utility.ChangeMoney(GarageNodes.Text64(row.Performance_2)) + "%");
    }

    /// <summary>Shows the slot as the current car, an owned or next car, or a locked one.</summary>
    public static void setCarStatus(UiNode slot, int index, myInfo info)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(info);
        var carId = FirstCar + index;
        var last = LastBought(info);
        var current = carId == info.currentCarId;
        var locked = !current && carId >= last + 2;
        GarageNodes.Show(slot, "Info_Selected", current);
        GarageNodes.Show(slot, "Info_Locked", locked);
        Tint(slot, "icon_1", locked ? IconGrey : Color.White);
        Tint(slot, "Main_BG", locked ? SlotGrey : SlotTeal);
        if (current)
        {
            ShowClass(slot, info.strClass);
            return;
        }

        setCarClass(slot, carId, info);
    }

    /// <summary>Shows the class badge of an owned car, or hides it.</summary>
    public static void setCarClass(UiNode slot, int carId, myInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var owned = info.mCarList.Find(c => c.carId == carId);
        if (owned is null)
        {
            GarageNodes.Show(slot, "Class", false);
            return;
        }

        ShowClass(slot, owned.strClass);
    }

    /// <summary>The id of the last car bought; the owned list holds the cars in id order without gaps.</summary>
    public static int LastBought(myInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return info.mCarList.Count == 0 ? FirstCar - 1 : info.mCarList[^1].carId;
    }

    /// <summary>Colours a picture or background of the slot.</summary>
    public static void Tint(UiNode? slot, string path, Color color)
    {
        if (slot?.Find(path) is Image image)
        {
            image.Color = color;
        }
    }

    private static void ShowClass(UiNode slot, string? letter)
    {
        var badge = slot.Find("Class");
        GarageNodes.Show(badge, true);
        if (badge?.Children.Count > 0 && badge.Children[0] is Label label)
        {
            label.Text = letter ?? string.Empty;
        }
    }
}
