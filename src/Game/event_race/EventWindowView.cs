using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>One ladder's button of the event window, with its rest countdown and its plays left.</summary>
public sealed record EventModeButtonView(Button Button, Label Time, Label Plays);

/// <summary>The parts of one level card of the event window.</summary>
public sealed class EventCardView(UiNode root)
{
    /// <summary>The card.</summary>
    public UiNode Root { get; } = root;

    /// <summary>The cover of a level above the ladder's position.</summary>
    public required UiNode Locked { get; init; }

    /// <summary>The cover of a level while its ladder rests.</summary>
    public required UiNode Dontplay { get; init; }

    /// <summary>The level's nuts.</summary>
    public required Label Num { get; init; }

    /// <summary>The nuts the material bonus adds.</summary>
    public required Label NumAdd { get; init; }

    /// <summary>The level's number.</summary>
    public required Label Level { get; init; }

    /// <summary>The mark of a level already beaten.</summary>
    public required UiNode Easy { get; init; }

    /// <summary>The mark of a level still to beat.</summary>
    public required UiNode Hard { get; init; }

    /// <summary>The start button.</summary>
    public required Button Start { get; init; }

    /// <summary>Shows the picture of the ladder's nut.</summary>
    public Action<NutKind>? NutPicture { get; init; }
}

/// <summary>The parts of the event window the controller drives.</summary>
public sealed class EventWindowView(UiNode root)
{
    /// <summary>The window.</summary>
    public UiNode Root { get; } = root;

    /// <summary>The three ladders' buttons, in window order.</summary>
    public required IReadOnlyList<EventModeButtonView> Modes { get; init; }

    /// <summary>The header over the drag ladders' cards.</summary>
    public required UiNode DragHeader { get; init; }

    /// <summary>The header over the city ladder's cards.</summary>
    public required UiNode CityHeader { get; init; }

    /// <summary>The button that shows the city ladder's cards raced on the city course; it shares the city ladder's plays and rest.</summary>
    public EventModeButtonView? CityCourse { get; init; }

    /// <summary>The header over the city ladder's cards when they start the city course.</summary>
    public UiNode? CourseHeader { get; init; }

    /// <summary>The card list panel.</summary>
    public required UiNode RaceInfo { get; init; }

    /// <summary>The card list, scrolled back to its start when a ladder shows.</summary>
    public required ScrollView List { get; init; }

    /// <summary>The cards, one per level in level order.</summary>
    public required IReadOnlyList<EventCardView> Cards { get; init; }

    /// <summary>The hint shown while no ladder is chosen.</summary>
    public required UiNode Hint { get; init; }
}
