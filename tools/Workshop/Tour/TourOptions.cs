namespace Yorbline.Workshop.Tour;

/// <summary>Where the tour saves its pictures, the window's size and the language it plays in.</summary>
public sealed record TourOptions(string OutputFolder, int Width, int Height, string Language);
