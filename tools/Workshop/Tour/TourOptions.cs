namespace Yorbline.Workshop.Tour;

/// <summary>Where the tour saves its pictures and the size of the window it plays in.</summary>
public sealed record TourOptions(string OutputFolder, int Width, int Height);
