using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The parts of the ladder panel, as the ladder screen builds them.</summary>
public sealed class LadderView
{
    /// <summary>The ladder panel.</summary>
    public required UiNode Panel { get; init; }

    /// <summary>The scroll list of the cups.</summary>
    public required ScrollView sp { get; init; }

    /// <summary>The 21 cups in cup order.</summary>
    public required IReadOnlyList<CupView> Cups { get; init; }

    /// <summary>The cup dots in cup order: the centre mark and the current-cup mark of each.</summary>
    public required IReadOnlyList<(UiNode Centre, UiNode Current)> dots { get; init; }

    /// <summary>The five difficulty markers; the first is never lit by the display.</summary>
    public required IReadOnlyList<UiNode> trackDiff { get; init; }

    /// <summary>The Next button.</summary>
    public required Button NextBtn { get; init; }

    /// <summary>The Skip button.</summary>
    public required Button skipBtn { get; init; }

    /// <summary>The skip's coin price.</summary>
    public Label? skipPrice { get; init; }

    /// <summary>The difficulty display.</summary>
    public required UiNode nextObj { get; init; }

    /// <summary>The gauge of the difficulty display.</summary>
    public required Image trackFill { get; init; }

    /// <summary>The percentage of the difficulty display.</summary>
    public required Label lbtrackFill { get; init; }
}
