using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The parts of one track slot of the ladder, as the ladder screen builds them.</summary>
public sealed class TrackSlotView
{
    /// <summary>The slot; its name is the track id.</summary>
    public required Button Root { get; init; }

    /// <summary>The locked look, with what unlocks it.</summary>
    public required UiNode Locked { get; init; }

    /// <summary>The cleared look.</summary>
    public required UiNode Cleared { get; init; }

    /// <summary>The look of the track to race.</summary>
    public required UiNode Race { get; init; }

    /// <summary>The selection mark.</summary>
    public required UiNode Select { get; init; }

    /// <summary>The win reward.</summary>
    public Label? Reward { get; init; }

    /// <summary>The bonus on the win reward.</summary>
    public Label? RewardAdd { get; init; }

    /// <summary>The number of laps.</summary>
    public Label? Laps { get; init; }

    /// <summary>The race's length in miles.</summary>
    public Label? Miles { get; init; }
}

/// <summary>The parts of one cup of the ladder: its card, its five slots and its cleared cover.</summary>
public sealed class CupView
{
    /// <summary>The cup; its name is the id of its first track.</summary>
    public required UiNode Root { get; init; }

    /// <summary>The five slots in track order.</summary>
    public required IReadOnlyList<TrackSlotView> raceItem { get; init; }

    /// <summary>The cover shown once the cup is cleared.</summary>
    public required UiNode AllClear { get; init; }

    /// <summary>The cup's name on its card.</summary>
    public Label? TrackName { get; init; }
}
