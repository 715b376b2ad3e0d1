namespace Yorbline.Game;

/// <summary>The game's scenes by name, in the order of the build's scene list.</summary>
public static class GameScenes
{
    /// <summary>The start scene with the persistent managers.</summary>
    public const string Start = "YORB_Start";

    /// <summary>The loading scene every switch passes through.</summary>
    public const string Loading = "YORB_load";

    /// <summary>The lobby with the training track.</summary>
    public const string Lobby = "YORB_Lobby";

    /// <summary>The PVP lobby.</summary>
    public const string PvpLobby = "YORB_PVP_Lobby";

    /// <summary>The official lap race.</summary>
    public const string Race = "YORB_Race";

    /// <summary>The event races.</summary>
    public const string Event = "YORB_Event";

    /// <summary>The PVP race.</summary>
    public const string Pvp = "YORB_PVP";

    /// <summary>
    /// The build's scene list. The start and loading scenes hold positions 0 and 1; loading them never
    /// runs a scene-switch callback.
    /// </summary>
    public static IReadOnlyList<string> BuildList { get; } = [Start, Loading, Lobby, PvpLobby, Race, Event, Pvp];

    /// <summary>True for a scene that a switch ends in: any scene after the first two of the list.</summary>
    public static bool IsTarget(string name)
    {
        var position = -1;
        for (var i = 0; i < BuildList.Count; i++)
        {
            if (BuildList[i] == name)
            {
                position = i;
            }
        }

        return position is not (0 or 1);
    }
}
