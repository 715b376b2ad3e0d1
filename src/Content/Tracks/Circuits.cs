using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>The circuits of the game, one entry each.</summary>
public static class Circuits
{
    /// <summary>A clifftop circuit by the sea: a long seaward straight, esses among palms and a lighthouse on the point.</summary>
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
            new(250, 32, 1f),
            new(50, 42, 1f),
            new(-150, 35),
            new(-330, 48),
            new(-445, 105),
            new(-478, 195, 1f),
            new(-446, 272, 2f),
            new(-465, 345, 1f),
            new(-445, 402),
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
        Landmarks: [new Landmark(LandmarkKind.Lighthouse, 160, -22)],
        ShoreZ: -40f);

    /// <summary>Every circuit, in the order the game lists them.</summary>
    public static IReadOnlyList<CircuitDescription> All { get; } = [Coast];
}
