using Yorbline.Game;

namespace Yorbline.Workshop.Tour;

/// <summary>Every screen the tour visits, in the order a player reaches them; a new screen is one more entry.</summary>
public static class TourSteps
{
    /// <summary>The tour's steps.</summary>
    public static IReadOnlyList<TourStep> All { get; } =
    [
        new("lobby", null, static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby is ready"),
    ];
}
