namespace Yorbline.Game;

/// <summary>The current crew's row, taken from the career record when the lobby builds; the track and car rows stand with the stat getters.</summary>
public partial class GameUI
{
    /// <summary>The current crew's row.</summary>
    public crewStorage.Item? crewItem;

    /// <summary>Sets the current crew's row.</summary>
    public crewStorage.Item? getCrewStorage
    {
        set => crewItem = value;
    }
}
