using System.Globalization;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>One slot of the sponsor list: the sponsor's name and bonus, and the mark of the sponsor in effect.</summary>
public static class sponteamSlot
{
    /// <summary>The first sponsor; slot i shows sponsor FirstSponsor + i.</summary>
    public const int FirstSponsor = 5001;

    /// <summary>The last sponsor.</summary>
    public const int LastSponsor = 5005;

    /// <summary>A sponsor's name is the text of its id plus this.</summary>
    public const int NameTextOffset = 7499;

    /// <summary>Names the slot by its sponsor id and writes its bonus and name.</summary>
    public static void setSponSlot(UiNode slot, int index)
    {
        ArgumentNullException.ThrowIfNull(slot);
        var sponsor = FirstSponsor + index;
        slot.Name = GarageNodes.Text(sponsor);
        if (slot.Find("Ability_Dollar") is { Children.Count: > 0 } bonus && bonus.Children.OfType<Label>().FirstOrDefault() is { } label)
        {
            label.Text = string.Format(CultureInfo.InvariantCulture, "+{0}%", sponStorage.Get(sponsor).Performance_1);
        }

        GarageNodes.SetTextId(slot, "Label", sponsor + NameTextOffset);
    }
}
