namespace Yorbline.Workshop.Tour;

/// <summary>Where the tour saves its pictures, the size of the window it plays in and the language of its texts, such as "de".</summary>
public sealed record TourOptions(string OutputFolder, int Width, int Height, string Language);
