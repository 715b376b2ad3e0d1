using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>The circuits of the game, one entry each.</summary>
public static class Circuits
{
    /// <summary>A clifftop circuit by the sea: a long inland straight, a kink along the cliff by the lighthouse and a hairpin among the palms.</summary>
    public static readonly CircuitDescription Coast = new(
        Id: "coast",
        Name: "Saltcliff Point",
        RoadWidth: 13f,
        Points:
        [
            new(-400, 420),
            new(-100, 420),
            new(200, 420),
            new(370, 412),
            new(455, 368, 1f),
            new(482, 290, 2f),
            new(455, 215, 3f),
            new(468, 140, 4f),
            new(506, 96, 4f),
            new(502, 50, 3f),
            new(462, 26, 2f),
            new(330, 28, 1f),
            new(230, 34, 1f),
            new(160, 60, 1f),
            new(80, 64, 1f),
            new(10, 42),
            new(-150, 35),
            new(-330, 48),
            new(-445, 105),
            new(-470, 190, 1f),
            new(-400, 236, 2f),
            new(-300, 240, 3f),
            new(-242, 250, 3f),
            new(-218, 286, 3f),
            new(-242, 322, 3f),
            new(-300, 332, 2f),
            new(-420, 334, 1f),
            new(-462, 352),
            new(-472, 388),
            new(-444, 412),
        ],
        Theme: new CircuitTheme(
            Name: "Coast",
            Scenery: SceneryKind.Palms,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#93C45E"),
            Gravel: Color.FromHex("#E6D6AA"),
            SkyTop: Color.FromHex("#2F7FDF"),
            Horizon: Color.FromHex("#D4E9F7"),
            Accent: Color.FromHex("#2B7DE9")),
        Landmarks: [new Landmark(LandmarkKind.Lighthouse, 120, -20)],
        ShoreZ: -40f);

    /// <summary>Every circuit, in the order the game lists them.</summary>
    public static IReadOnlyList<CircuitDescription> All { get; } = [Coast];
}
