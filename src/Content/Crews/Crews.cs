using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Crews;

/// <summary>
/// The crews' colours, one entry per crew id from the first: overalls, trim and helmet differ in hue and in
/// lightness, so that two crews side by side in the pit lane are told apart at a glance.
/// </summary>
public static class Crews
{
    /// <summary>The third crew: navy overalls with racing-red trim and a white helmet.</summary>
    public static readonly FigureDescription Harbour = Team("Harbour", "#1B2638", "#FF3B30", "#F4F4F0");

    /// <summary>Every crew, in the order of the crew ids.</summary>
    public static IReadOnlyList<FigureDescription> All { get; } =
    [
        Team("Glacier", "#E8F1FA", "#2B7DE9", "#2B7DE9"),
        Team("Ember", "#C62828", "#FFC531", "#101826"),
        Harbour,
        Team("Fern", "#2E7D32", "#F4F4F0", "#FFC531"),
        Team("Dune", "#E0B872", "#3E2723", "#F4F4F0"),
        Team("Violet", "#5E35B1", "#2ED573", "#F4F4F0"),
        Team("Slate", "#37474F", "#FF7A1A", "#FF7A1A"),
        Team("Citrus", "#FFB300", "#101826", "#101826"),
    ];

    private static FigureDescription Team(string name, string overalls, string trim, string helmet) =>
        new("Crew_" + name, Color.FromHex(overalls), Color.FromHex(trim), Color.FromHex(helmet));
}
