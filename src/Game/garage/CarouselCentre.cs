using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The centre of a garage carousel: whenever another slot settles in the middle of the list it reports that
/// slot's name, which is the decimal id the slot shows. One implementation for the car, crew and sponsor lists.
/// </summary>
public static class CarouselCentre
{
    /// <summary>Game seconds after an opening before the list springs to the current choice.</summary>
    public const float CentreDelaySeconds = 0.3f;

    /// <summary>Reports the name of each slot that arrives in the centre of <paramref name="list"/>.</summary>
    public static void Bind(ScrollView list, Action<string> arrived)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(arrived);
        list.OnCenteredChanged = index =>
        {
            if (index >= 0 && index < list.Content.Children.Count)
            {
                arrived(list.Content.Children[index].Name);
            }
        };
    }

    /// <summary>Springs the list so slot <paramref name="index"/> sits in its centre.</summary>
    public static void CentreOn(ScrollView? list, int index)
    {
        if (list is not null && index >= 0 && index < list.Content.Children.Count)
        {
            list.CenterOn(index);
        }
    }
}
