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
            new(-450, 420),
            new(350, 420),
            new(470, 360, 1f),
            new(480, 250, 2f),
            new(390, 190, 3f),
            new(420, 110, 4f),
            new(530, 70, 4f),
            new(470, 35, 3f),
            new(300, 35, 2f),
            new(0, 45, 1f),
            new(-260, 35),
            new(-430, 90),
            new(-470, 200, 1f),
            new(-380, 280, 2f),
            new(-490, 350, 1f),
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
