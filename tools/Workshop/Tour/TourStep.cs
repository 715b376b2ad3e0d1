namespace Yorbline.Workshop.Tour;

/// <summary>
/// One screen of the tour: what the player presses to get there (nothing for the first screen), and the condition
/// that says the screen is ready for its picture. <paramref name="ReadyWhen"/> names the condition for failures.
/// A long screen, such as a race, may wait longer than <see cref="TourPlayer.TimeoutSeconds"/> and draw a frame
/// only every <paramref name="StepsPerFrame"/> logic steps.
/// </summary>
public sealed record TourStep(
    string Name,
    Action<TourPlayer>? Act,
    Func<TourPlayer, bool> Ready,
    string ReadyWhen,
    double TimeoutSeconds = TourPlayer.TimeoutSeconds,
    int StepsPerFrame = 1);
