using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>The circuits laid through open country: forest, salt, ash and snow.</summary>
public static class WildCircuits
{
    /// <summary>A forest circuit: a straight through the clearing, a climbing sweep under the lookout tower and a long curving descent back through the firs.</summary>
    public static readonly CircuitDescription Forest = new(
        Id: "forest",
        Name: "Hollowfir Woods",
        RoadWidth: 12f,
        Points:
        [
            new(-380, 0),
            new(-100, 0),
            new(200, 0),
            new(330, 10),
            new(420, 60, 1f),
            new(450, 150, 2f),
            new(430, 230, 3f),
            new(370, 280, 4f),
            new(290, 300, 5f),
            new(230, 340, 6f),
            new(200, 420, 7f),
            new(140, 480, 7f),
            new(60, 490, 6f),
            new(0, 450, 5f),
            new(-60, 380, 4f),
            new(-140, 300, 3f),
            new(-240, 220, 2f),
            new(-330, 160, 1f),
            new(-420, 120),
            new(-480, 70),
            new(-470, 20),
        ],
        Theme: new CircuitTheme(
            Name: "Forest",
            Scenery: SceneryKind.Pines,
            CornerRunOff: RunOffKind.Grass,
            Grass: Color.FromHex("#5E9A48"),
            Gravel: Color.FromHex("#D4C8A8"),
            SkyTop: Color.FromHex("#3A7BC8"),
            Horizon: Color.FromHex("#DCE9E4"),
            Accent: Color.FromHex("#E8772E"),
            Backdrop: Backdrop.Hills),
        Landmarks:
        [
            new Landmark(LandmarkKind.FireLookout, 160, 150),
            new Landmark(LandmarkKind.Chalet, -230, 90, 0f),
        ]);

    /// <summary>A salt-flat circuit: the longest straight of all, a double hairpin at the far end and a fast sweep home past the water tower.</summary>
    public static readonly CircuitDescription SaltFlats = new(
        Id: "saltflats",
        Name: "Whitepan Flats",
        RoadWidth: 14f,
        Points:
        [
            new(-600, 0),
            new(-200, 0),
            new(200, 0),
            new(500, 0),
            new(620, 30),
            new(670, 110),
            new(640, 190),
            new(560, 220),
            new(420, 210),
            new(300, 190, 1f),
            new(200, 220, 3f),
            new(170, 290, 5f),
            new(110, 330, 6f),
            new(30, 310, 5f),
            new(0, 250, 3f),
            new(-60, 210, 1f),
            new(-200, 205),
            new(-380, 215),
            new(-540, 200),
            new(-640, 150),
            new(-670, 70),
        ],
        Theme: new CircuitTheme(
            Name: "Salt flats",
            Scenery: SceneryKind.SaltFlats,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#EDEBE4"),
            Gravel: Color.FromHex("#D2CBB8"),
            SkyTop: Color.FromHex("#2E7FE0"),
            Horizon: Color.FromHex("#F5F1E8"),
            Accent: Color.FromHex("#2F6FA8"),
            Backdrop: Backdrop.Mesas),
        Landmarks:
        [
            new Landmark(LandmarkKind.WaterTower, -300, 105),
            new Landmark(LandmarkKind.Butte, 250, -260),
        ]);

    /// <summary>A ridge circuit under a smoking volcano: a straight over the ash plain, a long climb up the ridge to a hairpin at the top and a plunge back through the lava fields.</summary>
    public static readonly CircuitDescription Volcano = new(
        Id: "volcano",
        Name: "Emberfall Ridge",
        RoadWidth: 12.5f,
        Points:
        [
            new(-350, -50),
            new(-50, -50),
            new(250, -50),
            new(360, -30),
            new(420, 30, 1f),
            new(430, 120, 2f),
            new(400, 220, 4f),
            new(380, 320, 6f),
            new(390, 420, 8f),
            new(360, 520, 10f),
            new(290, 580, 12f),
            new(210, 570, 13f),
            new(170, 500, 12f),
            new(190, 410, 10f),
            new(170, 330, 8f),
            new(100, 290, 7f),
            new(20, 300, 6f),
            new(-60, 340, 6f),
            new(-150, 330, 5f),
            new(-215, 270, 4f),
            new(-250, 190, 3f),
            new(-310, 120, 2f),
            new(-400, 90, 1f),
            new(-460, 40),
            new(-450, -20),
        ],
        Theme: new CircuitTheme(
            Name: "Volcanic",
            Scenery: SceneryKind.Volcanic,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#77725F"),
            Gravel: Color.FromHex("#4A4442"),
            SkyTop: Color.FromHex("#4E6F9A"),
            Horizon: Color.FromHex("#E8C9A8"),
            Accent: Color.FromHex("#E0662E"),
            Backdrop: Backdrop.Volcanoes,
            Sunlight: Color.FromHex("#FFD6A8")),
        Landmarks:
        [
            new Landmark(LandmarkKind.Volcano, -250, 820),
        ]);

    /// <summary>A winter circuit round a frozen lake: a straight along the south shore, a wide sweep past the lodge and a twisting run through the snowy pines.</summary>
    public static readonly CircuitDescription SnowLake = new(
        Id: "snowlake",
        Name: "Glimmermere",
        RoadWidth: 12f,
        Points:
        [
            new(-400, 0),
            new(-100, 0),
            new(200, 0),
            new(350, 15),
            new(450, 80),
            new(480, 180),
            new(450, 280),
            new(370, 340, 1f),
            new(260, 360, 2f),
            new(150, 340, 3f),
            new(60, 360, 4f),
            new(-20, 410, 4f),
            new(-110, 420, 3f),
            new(-190, 380, 2f),
            new(-230, 310, 1f),
            new(-300, 270),
            new(-400, 250),
            new(-470, 190),
            new(-490, 100),
            new(-460, 30),
        ],
        Theme: new CircuitTheme(
            Name: "Snow",
            Scenery: SceneryKind.Snow,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#EEF3F8"),
            Gravel: Color.FromHex("#C9D2DC"),
            SkyTop: Color.FromHex("#3E78C0"),
            Horizon: Color.FromHex("#E6EEF6"),
            Accent: Color.FromHex("#1F5FB0"),
            Backdrop: Backdrop.Peaks),
        Landmarks:
        [
            new Landmark(LandmarkKind.FrozenLake, 0, 190, 90f),
            new Landmark(LandmarkKind.Chalet, 310, 190, 270f),
        ]);

    /// <summary>An island circuit: a straight along the beach past the pier, then up through the palms to a loop under the smoking peak and back down to the sea.</summary>
    public static readonly CircuitDescription Island = new(
        Id: "island",
        Name: "Coralbay Isle",
        RoadWidth: 13f,
        Points:
        [
            new(-450, 30),
            new(-150, 30),
            new(150, 30),
            new(330, 35),
            new(430, 80),
            new(460, 160, 1f),
            new(410, 230, 2f),
            new(320, 260, 3f),
            new(230, 300, 4f),
            new(150, 360, 5f),
            new(90, 440, 6f),
            new(20, 520, 6f),
            new(-70, 560, 6f),
            new(-160, 540, 5f),
            new(-200, 470, 4f),
            new(-170, 400, 3f),
            new(-110, 350, 3f),
            new(-130, 280, 2f),
            new(-230, 230, 1f),
            new(-350, 200),
            new(-440, 150),
            new(-480, 90),
        ],
        Theme: new CircuitTheme(
            Name: "Island",
            Scenery: SceneryKind.Tropical,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#F3E2B8"),
            Gravel: Color.FromHex("#EADBB8"),
            SkyTop: Color.FromHex("#1E8FE8"),
            Horizon: Color.FromHex("#D8F3F7"),
            Accent: Color.FromHex("#FF6F61"),
            Sea: Color.FromHex("#1FB5C9")),
        Landmarks:
        [
            new Landmark(LandmarkKind.Pier, 250, -28, 180f),
            new Landmark(LandmarkKind.Volcano, 0, 900),
        ],
        ShoreZ: -30f);
}
