namespace Yorbline.Workshop.Tour;

/// <summary>
/// One screen of the tour: what the player presses to get there (nothing for the first screen), and the condition
/// that says the screen is ready for its picture. <paramref name="ReadyWhen"/> names the condition for failures.
/// </summary>
public sealed record TourStep(string Name, Action<TourPlayer>? Act, Func<bool> Ready, string ReadyWhen);
