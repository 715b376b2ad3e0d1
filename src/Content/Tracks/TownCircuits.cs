using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>The circuits laid through towns, farmland and the seaside fair.</summary>
public static class TownCircuits
{
    /// <summary>A vineyard circuit in autumn: a straight past the cellars, then rolling esses over the slopes and a climb round the windmill.</summary>
    public static readonly CircuitDescription Vineyard = new(
        Id: "vineyard",
        Name: "Copperleaf Vines",
        RoadWidth: 12.5f,
        Points:
        [
            new(-350, 0),
            new(-50, 0),
            new(250, 0),
            new(360, 20),
            new(420, 80, 1f),
            new(410, 150, 2f),
            new(350, 190, 3f),
            new(290, 240, 4f),
            new(300, 320, 5f),
            new(260, 390, 6f),
            new(170, 410, 6f),
            new(90, 370, 5f),
            new(40, 300, 4f),
            new(-30, 280, 4f),
            new(-90, 330, 5f),
            new(-170, 380, 5f),
            new(-270, 370, 4f),
            new(-330, 300, 3f),
            new(-310, 220, 2f),
            new(-360, 150, 1f),
            new(-430, 100),
            new(-440, 40),
        ],
        Theme: new CircuitTheme(
            Name: "Vineyard",
            Scenery: SceneryKind.Vineyard,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#A9B55A"),
            Gravel: Color.FromHex("#E2CFA4"),
            SkyTop: Color.FromHex("#4A86D0"),
            Horizon: Color.FromHex("#F3E3C8"),
            Accent: Color.FromHex("#B8401E"),
            Backdrop: Backdrop.Hills,
            Sunlight: Color.FromHex("#FFE2B8")),
        Landmarks:
        [
            new Landmark(LandmarkKind.Windmill, 150, 150, 180f),
            new Landmark(LandmarkKind.Chalet, -190, 160, 90f),
        ]);

    /// <summary>A harbour circuit at dusk: the quayside straight under the cranes, then a loop of city blocks and a chicane back to the water.</summary>
    public static readonly CircuitDescription Harbour = new(
        Id: "harbour",
        Name: "Lanternquay Harbour",
        RoadWidth: 13f,
        Points:
        [
            new(-420, 40),
            new(-120, 40),
            new(180, 40),
            new(330, 44),
            new(410, 80),
            new(430, 160),
            new(400, 230),
            new(330, 250),
            new(260, 262, 1f),
            new(225, 310, 2f),
            new(232, 380, 3f),
            new(200, 440, 4f),
            new(130, 460, 4f),
            new(60, 430, 4f),
            new(30, 360, 3f),
            new(-20, 320, 2f),
            new(-100, 312, 1f),
            new(-170, 345),
            new(-230, 400),
            new(-310, 420),
            new(-390, 395),
            new(-440, 330),
            new(-445, 250),
            new(-420, 190),
            new(-440, 140),
            new(-470, 95),
        ],
        Theme: new CircuitTheme(
            Name: "Harbour",
            Scenery: SceneryKind.Buildings,
            CornerRunOff: RunOffKind.Grass,
            Grass: Color.FromHex("#6F8F5A"),
            Gravel: Color.FromHex("#CFC6B4"),
            SkyTop: Color.FromHex("#1B2350"),
            Horizon: Color.FromHex("#F2A66B"),
            Accent: Color.FromHex("#F2B134"),
            Sunlight: Color.FromHex("#FFB27A")),
        Landmarks:
        [
            new Landmark(LandmarkKind.Lighthouse, 470, 0),
            new Landmark(LandmarkKind.DockCrane, -250, 4, 180f),
            new Landmark(LandmarkKind.DockCrane, -175, 4, 180f),
        ],
        ShoreZ: -20f);

    /// <summary>An old-town street circuit: a straight down the boulevard, tight corners between the townhouses and a climb to the square under the clock tower.</summary>
    public static readonly CircuitDescription OldTown = new(
        Id: "oldtown",
        Name: "Cobbleford Old Town",
        RoadWidth: 12f,
        Points:
        [
            new(-380, 0),
            new(-80, 0),
            new(220, 0),
            new(320, 8),
            new(370, 50),
            new(375, 120),
            new(330, 160),
            new(250, 165, 1f),
            new(200, 200, 2f),
            new(195, 270, 4f),
            new(150, 320, 5f),
            new(70, 325, 5f),
            new(20, 280, 4f),
            new(-10, 210, 2f),
            new(-70, 180, 1f),
            new(-150, 190),
            new(-200, 240),
            new(-260, 290),
            new(-340, 290),
            new(-400, 240),
            new(-420, 160),
            new(-430, 80),
            new(-420, 25),
        ],
        Theme: new CircuitTheme(
            Name: "Old town",
            Scenery: SceneryKind.OldTown,
            CornerRunOff: RunOffKind.Grass,
            Grass: Color.FromHex("#8DB860"),
            Gravel: Color.FromHex("#D9CDB5"),
            SkyTop: Color.FromHex("#3C82D8"),
            Horizon: Color.FromHex("#EAE4D8"),
            Accent: Color.FromHex("#7A2E8A"),
            Backdrop: Backdrop.Hills),
        Landmarks:
        [
            new Landmark(LandmarkKind.ClockTower, 100, 160, 20f),
        ]);

    /// <summary>A seaside fairground circuit: a straight along the promenade by the pier, tight turns round the big wheel and the helter-skelter and back to the sea.</summary>
    public static readonly CircuitDescription Fairground = new(
        Id: "fairground",
        Name: "Pennywhirl Pier",
        RoadWidth: 12.5f,
        Points:
        [
            new(-420, 30),
            new(-120, 30),
            new(180, 30),
            new(320, 40),
            new(390, 100),
            new(380, 180),
            new(310, 220),
            new(230, 210, 1f),
            new(160, 240, 3f),
            new(150, 310, 5f),
            new(210, 360, 6f),
            new(220, 440, 5f),
            new(150, 490, 3f),
            new(50, 480, 1f),
            new(-10, 420),
            new(-40, 340, 1f),
            new(-110, 300, 2f),
            new(-200, 320, 2f),
            new(-250, 390, 1f),
            new(-330, 420),
            new(-410, 380),
            new(-450, 300),
            new(-430, 220),
            new(-450, 140),
            new(-470, 80),
        ],
        Theme: new CircuitTheme(
            Name: "Fairground",
            Scenery: SceneryKind.Fairground,
            CornerRunOff: RunOffKind.Grass,
            Grass: Color.FromHex("#86C060"),
            Gravel: Color.FromHex("#E8DCB8"),
            SkyTop: Color.FromHex("#2F8FE8"),
            Horizon: Color.FromHex("#DDF0FA"),
            Accent: Color.FromHex("#E23B30"),
            Sea: Color.FromHex("#2FA0C8")),
        Landmarks:
        [
            new Landmark(LandmarkKind.Pier, 150, -28, 180f),
            new Landmark(LandmarkKind.FerrisWheel, 290, 125, 90f),
            new Landmark(LandmarkKind.HelterSkelter, -200, 180),
        ],
        ShoreZ: -30f);

    /// <summary>A city circuit at night: the boulevard straight under the lit towers, then square corners through the blocks and a fast run home.</summary>
    public static readonly CircuitDescription NightCity = new(
        Id: "nightcity",
        Name: "Glowmarket Nights",
        RoadWidth: 12.5f,
        Points:
        [
            new(-420, 0),
            new(-120, 0),
            new(180, 0),
            new(300, 5),
            new(360, 50),
            new(365, 130),
            new(320, 175),
            new(240, 180),
            new(190, 220),
            new(185, 300, 2f),
            new(140, 345, 4f),
            new(60, 350, 5f),
            new(10, 310, 5f),
            new(0, 240, 4f),
            new(-50, 200, 2f),
            new(-130, 195),
            new(-180, 240),
            new(-190, 320),
            new(-240, 370),
            new(-320, 375),
            new(-380, 330),
            new(-400, 250, 3f),
            new(-410, 150, 5f),
            new(-420, 70, 3f),
            new(-440, 25),
        ],
        Theme: new CircuitTheme(
            Name: "Night city",
            Scenery: SceneryKind.NightCity,
            CornerRunOff: RunOffKind.Grass,
            Grass: Color.FromHex("#4C7454"),
            Gravel: Color.FromHex("#7A7672"),
            SkyTop: Color.FromHex("#0E1640"),
            Horizon: Color.FromHex("#634C94"),
            Accent: Color.FromHex("#FF3BA8"),
            Sunlight: Color.FromHex("#C4CEFF"),
            SkyFill: Color.FromHex("#6F7FC4"),
            SunIntensity: 0.95f,
            Clouds: 0.15f),
        Landmarks:
        [
            new Landmark(LandmarkKind.LitTowers, 100, 265),
            new Landmark(LandmarkKind.LitTowers, -300, 200),
            new Landmark(LandmarkKind.LitTowers, 560, 260),
        ]);
}
