using System.Globalization;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>One slot of the crew carousel: the crew's name, figures and speech line, then its state.</summary>
public static class crewteamSlot
{
    /// <summary>Background of the current, owned and next crews, and of the centred next crew while affordable.</summary>
    public static readonly Color CrewRed = new(112f / 255f, 37f / 255f, 37f / 255f);

    /// <summary>The first crew; slot i shows crew FirstCrew + i.</summary>
    public const int FirstCrew = 2000;

    /// <summary>The last crew.</summary>
    public const int LastCrew = 2007;

    /// <summary>Names the slot by its crew id, writes its name, figures and speech line, and shows its state.</summary>
    public static void setCrewSlot(UiNode slot, int index, myInfo info)
    {
        ArgumentNullException.ThrowIfNull(slot);
        var crewId = FirstCrew + index;
        var row = crewStorage.Get(crewId);
        slot.Name = GarageNodes.Text(crewId);
        GarageNodes.SetTextId(slot, "Label_Name", crewId + GameUI.CrewNameTextOffset);
        setCrewStatus(slot, index, info);
        GarageNodes.SetText(slot, "Ability_Dollar/Label_Stat", string.Format(CultureInfo.InvariantCulture, "x{0}%", row.Performance_1));
        GarageNodes.SetText(slot, "Ability_Dollar/Label_Exp", "+" + Utility.ChangeMoney(GarageNodes.Text64(row.Performance_2)) + "%");
        GarageNodes.SetTextId(slot, "icon_speech/Label_Text", row.Speech_ID);
    }

    /// <summary>Shows the slot as the current crew, an owned or next crew, or a locked one.</summary>
    public static void setCrewStatus(UiNode slot, int index, myInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var crewId = FirstCrew + index;
        var current = crewId == info.currentCrewId;
        var locked = !current && crewId >= LastBought(info) + 2;
        GarageNodes.Show(slot, "Info_Selected", current);
        GarageNodes.Show(slot, "Info_Locked", locked);
        carSlot.Tint(slot, "icon_1", locked ? carSlot.IconGrey : Color.White);
        carSlot.Tint(slot, "Main_BG", locked ? carSlot.SlotGrey : CrewRed);
    }

    /// <summary>The id of the last crew bought; the owned list holds the crews in id order without gaps.</summary>
    public static int LastBought(myInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return info.mCrewList.Count == 0 ? FirstCrew - 1 : info.mCrewList[^1].crewID;
    }
}
