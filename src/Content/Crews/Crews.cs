using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Crews;

/// <summary>The crews' colours, one entry each.</summary>
public static class Crews
{
    /// <summary>The first crew: navy overalls with racing-red trim and a white helmet.</summary>
    public static readonly FigureDescription Harbour = new("Crew_Harbour", Color.FromHex("#1B2638"), Color.FromHex("#FF3B30"), Color.FromHex("#F4F4F0"));

    public static IReadOnlyList<FigureDescription> All { get; } = [Harbour];
}
