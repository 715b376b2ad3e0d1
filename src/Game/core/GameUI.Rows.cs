namespace Yorbline.Game;

/// <summary>The rows of the current track, car and crew, taken from the career record when the lobby builds.</summary>
public partial class GameUI
{
    /// <summary>The current track's row.</summary>
    public trackStorage.Item? trackItem_;

    /// <summary>The current car's row.</summary>
    public carStorage.Item? carItem;

    /// <summary>The current crew's row.</summary>
    public crewStorage.Item? crewItem;

    /// <summary>The current track's row; throws when none is set.</summary>
    public trackStorage.Item getTrackStorage
    {
        get => trackItem_ ?? throw new InvalidOperationException("No current track row is set.");
        set => trackItem_ = value;
    }

    /// <summary>The current car's row; throws when none is set.</summary>
    public carStorage.Item getCarStorage
    {
        get => carItem ?? throw new InvalidOperationException("No current car row is set.");
        set => carItem = value;
    }

    /// <summary>Sets the current crew's row.</summary>
    public crewStorage.Item? getCrewStorage
    {
        set => crewItem = value;
    }
}
