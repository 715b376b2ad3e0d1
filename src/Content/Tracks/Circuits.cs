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

    /// <summary>A canyon circuit under red mesas: a long straight past the water tower, a climb into esses and a hairpin at the top.</summary>
    public static readonly CircuitDescription Desert = new(
        Id: "desert",
        Name: "Rustback Canyon",
        RoadWidth: 13f,
        Points:
        [
            new(-450, 0),
            new(-150, 0),
            new(150, 0),
            new(300, 0),
            new(390, 30, 1f),
            new(430, 110, 2f),
            new(410, 200, 4f),
            new(340, 250, 6f),
            new(260, 235, 7f),
            new(190, 180, 7f),
            new(110, 175, 6f),
            new(50, 230, 5f),
            new(20, 310, 5f),
            new(-40, 360, 6f),
            new(-130, 370, 8f),
            new(-210, 330, 8f),
            new(-230, 260, 6f),
            new(-200, 190, 4f),
            new(-260, 140, 3f),
            new(-360, 150, 2f),
            new(-440, 120, 1f),
            new(-490, 60),
        ],
        Theme: new CircuitTheme(
            Name: "Desert",
            Scenery: SceneryKind.Desert,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#D9A46E"),
            Gravel: Color.FromHex("#F0D9A8"),
            SkyTop: Color.FromHex("#1170E6"),
            Horizon: Color.FromHex("#EDE4D3"),
            Accent: Color.FromHex("#E0662E"),
            Backdrop: Backdrop.Mesas),
        Landmarks:
        [
            new Landmark(LandmarkKind.Mesa, 170, 400),
            new Landmark(LandmarkKind.Butte, -330, 320),
            new Landmark(LandmarkKind.WaterTower, -60, -75),
        ]);

    /// <summary>A mountain circuit in the pines: a valley straight below the chalet, then hairpins that climb the slope and a fast drop home.</summary>
    public static readonly CircuitDescription Alpine = new(
        Id: "alpine",
        Name: "Frostpine Pass",
        RoadWidth: 12f,
        Points:
        [
            new(-350, 0),
            new(0, 0),
            new(250, 0),
            new(340, 20, 1f),
            new(380, 90, 2f),
            new(330, 150, 4f),
            new(150, 170, 6f),
            new(50, 176, 7f),
            new(-4, 178, 7.5f),
            new(-30, 203, 8f),
            new(-30, 231, 8.5f),
            new(-4, 256, 9f),
            new(50, 262, 9.5f),
            new(150, 270, 10f),
            new(230, 280, 11f),
            new(289, 287, 11.5f),
            new(313, 311, 12f),
            new(313, 339, 12f),
            new(289, 363, 12f),
            new(230, 370, 12f),
            new(120, 375, 12f),
            new(-60, 365, 11f),
            new(-200, 320, 9f),
            new(-300, 240, 7f),
            new(-360, 150, 4f),
            new(-420, 70, 2f),
            new(-415, 20),
        ],
        Theme: new CircuitTheme(
            Name: "Alpine",
            Scenery: SceneryKind.Alpine,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#7DBA5A"),
            Gravel: Color.FromHex("#CFCBC2"),
            SkyTop: Color.FromHex("#2468C8"),
            Horizon: Color.FromHex("#DCE8F2"),
            Accent: Color.FromHex("#D8231E"),
            Backdrop: Backdrop.Peaks),
        Landmarks:
        [
            new Landmark(LandmarkKind.Chalet, 140, 95),
            new Landmark(LandmarkKind.CableCar, -120, 460, 0f),
        ]);

    /// <summary>Every circuit, in the order the ladder's cups take them.</summary>
    public static IReadOnlyList<CircuitDescription> All { get; } =
    [
        Coast,
        Desert,
        Alpine,
        WildCircuits.Forest,
        TownCircuits.Vineyard,
        TownCircuits.Harbour,
        WildCircuits.SaltFlats,
        WildCircuits.Volcano,
        WildCircuits.SnowLake,
        TownCircuits.OldTown,
        WildCircuits.Island,
        ValleyCircuits.Mesa,
        ValleyCircuits.Terraces,
        ValleyCircuits.Blossom,
        ValleyCircuits.Moor,
        ValleyCircuits.Dunes,
        HighlandCircuits.Dam,
        HighlandCircuits.Fjord,
        TownCircuits.Fairground,
        HighlandCircuits.Glacier,
        TownCircuits.NightCity,
    ];
}
