using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>The circuits laid through valleys, moors and sands.</summary>
public static class ValleyCircuits
{
    /// <summary>A red-rock circuit at sunset: a straight under the butte, a climb past the rock arch to a hairpin on the rim and a long sweep down.</summary>
    public static readonly CircuitDescription Mesa = new(
        Id: "mesa",
        Name: "Duskmesa Rim",
        RoadWidth: 13f,
        Points:
        [
            new(-420, 0),
            new(-120, 0),
            new(180, 0),
            new(330, 10),
            new(410, 70, 1f),
            new(420, 160, 2f),
            new(360, 220, 3f),
            new(270, 230, 4f),
            new(200, 280, 5f),
            new(190, 360, 6f),
            new(230, 430, 7f),
            new(200, 500, 8f),
            new(120, 520, 8f),
            new(60, 470, 7f),
            new(40, 380, 6f),
            new(-20, 320, 5f),
            new(-120, 300, 4f),
            new(-220, 330, 3f),
            new(-300, 380, 2f),
            new(-390, 360, 1f),
            new(-450, 280),
            new(-430, 180),
            new(-470, 90),
            new(-470, 30),
        ],
        Theme: new CircuitTheme(
            Name: "Sunset mesa",
            Scenery: SceneryKind.Desert,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#C9875A"),
            Gravel: Color.FromHex("#E8C9A0"),
            SkyTop: Color.FromHex("#2B3A7A"),
            Horizon: Color.FromHex("#FF9E5E"),
            Accent: Color.FromHex("#FF6A3D"),
            Backdrop: Backdrop.Mesas,
            Sunlight: Color.FromHex("#FFB070"),
            SkyFill: Color.FromHex("#B89CC0"),
            SunIntensity: 1f),
        Landmarks:
        [
            new Landmark(LandmarkKind.RockArch, -230, 160, 20f),
            new Landmark(LandmarkKind.Mesa, 430, 440),
            new Landmark(LandmarkKind.Butte, -150, 540),
        ]);

    /// <summary>A hill circuit among the paddies: a straight along the valley floor, then esses that climb round the terraced hills and drop back.</summary>
    public static readonly CircuitDescription Terraces = new(
        Id: "terraces",
        Name: "Jadestep Terraces",
        RoadWidth: 12f,
        Points:
        [
            new(-400, 0),
            new(-100, 0),
            new(200, 0),
            new(320, 20),
            new(390, 90, 2f),
            new(380, 170, 4f),
            new(310, 210, 5f),
            new(230, 190, 6f),
            new(160, 220, 7f),
            new(140, 300, 7f),
            new(190, 370, 8f),
            new(170, 450, 9f),
            new(90, 480, 9f),
            new(10, 440, 9f),
            new(-30, 370, 8f),
            new(-100, 340, 7f),
            new(-180, 380, 6f),
            new(-260, 420, 5f),
            new(-350, 390, 4f),
            new(-400, 310, 3f),
            new(-380, 230, 2f),
            new(-430, 160, 1f),
            new(-470, 80),
            new(-450, 20),
        ],
        Theme: new CircuitTheme(
            Name: "Rice terraces",
            Scenery: SceneryKind.Terraces,
            CornerRunOff: RunOffKind.Grass,
            Grass: Color.FromHex("#7FB548"),
            Gravel: Color.FromHex("#D6C89A"),
            SkyTop: Color.FromHex("#3C8AD8"),
            Horizon: Color.FromHex("#E4F0D8"),
            Accent: Color.FromHex("#2EA86A"),
            Backdrop: Backdrop.Hills,
            Clouds: 0.5f,
            Visibility: 0.85f),
        Landmarks:
        [
            new Landmark(LandmarkKind.RiceTerraces, -170, 170),
            new Landmark(LandmarkKind.RiceTerraces, 440, 410),
        ]);

    /// <summary>A valley circuit in cherry blossom: a straight past the teahouses, flowing esses along the stream and a loop round the pagoda.</summary>
    public static readonly CircuitDescription Blossom = new(
        Id: "blossom",
        Name: "Petalfall Valley",
        RoadWidth: 12.5f,
        Points:
        [
            new(-380, 0),
            new(-80, 0),
            new(220, 0),
            new(340, 30),
            new(400, 100, 1f),
            new(370, 180, 2f),
            new(290, 200, 2f),
            new(220, 250, 3f),
            new(230, 330, 4f),
            new(300, 380, 4f),
            new(330, 450, 3f),
            new(270, 510, 2f),
            new(170, 500, 2f),
            new(110, 440, 3f),
            new(40, 420, 3f),
            new(-40, 460, 2f),
            new(-130, 470, 1f),
            new(-210, 420),
            new(-230, 340),
            new(-300, 290),
            new(-400, 270),
            new(-460, 200),
            new(-460, 110),
            new(-430, 40),
        ],
        Theme: new CircuitTheme(
            Name: "Blossom valley",
            Scenery: SceneryKind.Blossom,
            CornerRunOff: RunOffKind.Grass,
            Grass: Color.FromHex("#8CC46A"),
            Gravel: Color.FromHex("#E0D2B4"),
            SkyTop: Color.FromHex("#4A8EE0"),
            Horizon: Color.FromHex("#F7E4EC"),
            Accent: Color.FromHex("#E8558A"),
            Backdrop: Backdrop.Hills,
            Sunlight: Color.FromHex("#FFF0E0")),
        Landmarks:
        [
            new Landmark(LandmarkKind.Pagoda, 40, 250, 15f),
            new Landmark(LandmarkKind.Pagoda, -340, 450, 45f),
        ]);

    /// <summary>A moorland circuit under breaking rain clouds: a straight over the heath, sweepers climbing past the standing stones to a ridge and a hairpin under the ruined keep.</summary>
    public static readonly CircuitDescription Moor = new(
        Id: "moor",
        Name: "Greywether Moor",
        RoadWidth: 12f,
        Points:
        [
            new(-420, 0),
            new(-120, 0),
            new(180, 0),
            new(320, -10),
            new(430, 30, 2f),
            new(480, 120, 5f),
            new(450, 220, 8f),
            new(380, 300, 10f),
            new(280, 320, 8f),
            new(200, 280, 5f),
            new(120, 300, 5f),
            new(80, 380, 8f),
            new(0, 430, 11f),
            new(-90, 410, 11f),
            new(-120, 340, 8f),
            new(-200, 300, 5f),
            new(-300, 330, 4f),
            new(-380, 300, 3f),
            new(-440, 220, 1.5f),
            new(-430, 130),
            new(-480, 60),
            new(-470, 15),
        ],
        Theme: new CircuitTheme(
            Name: "Moor",
            Scenery: SceneryKind.Moor,
            CornerRunOff: RunOffKind.Grass,
            Grass: Color.FromHex("#93A052"),
            Gravel: Color.FromHex("#B8B2A2"),
            SkyTop: Color.FromHex("#3A6CAB"),
            Horizon: Color.FromHex("#B4CADF"),
            Accent: Color.FromHex("#5B7A99"),
            Backdrop: Backdrop.Hills,
            Sunlight: Color.FromHex("#FFE6BC"),
            SkyFill: Color.FromHex("#A2B6CE"),
            SunIntensity: 1.15f,
            Clouds: 0.45f,
            Visibility: 1f),
        Landmarks:
        [
            new Landmark(LandmarkKind.StoneCircle, -330, -60),
            new Landmark(LandmarkKind.StoneCircle, 250, 150, 40f),
            new Landmark(LandmarkKind.RuinedKeep, -250, 150),
        ]);

    /// <summary>A dune-sea circuit: the longest straight over the sand, a fast sweep round the oasis and a chicane between the dunes.</summary>
    public static readonly CircuitDescription Dunes = new(
        Id: "dunes",
        Name: "Sandwhisper Oasis",
        RoadWidth: 14f,
        Points:
        [
            new(-500, 0),
            new(-150, 0),
            new(200, 0),
            new(450, 0),
            new(580, 40),
            new(640, 130, 2f),
            new(600, 230, 4f),
            new(500, 270, 5f),
            new(380, 250, 5f),
            new(300, 290, 4f),
            new(280, 370, 3f),
            new(200, 430, 3f),
            new(90, 420, 3f),
            new(20, 360, 4f),
            new(-60, 330, 5f),
            new(-160, 360, 5f),
            new(-260, 400, 4f),
            new(-380, 380, 3f),
            new(-480, 320, 2f),
            new(-560, 230, 1f),
            new(-590, 130),
            new(-560, 50),
        ],
        Theme: new CircuitTheme(
            Name: "Dune sea",
            Scenery: SceneryKind.Dunes,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#E6C184"),
            Gravel: Color.FromHex("#F0DCB0"),
            SkyTop: Color.FromHex("#1E7FE0"),
            Horizon: Color.FromHex("#F2D7A6"),
            Accent: Color.FromHex("#D8742E"),
            Backdrop: Backdrop.Dunes,
            Sunlight: Color.FromHex("#FFE8C0"),
            SunIntensity: 1.2f,
            Clouds: 0.1f),
        Landmarks:
        [
            new Landmark(LandmarkKind.Oasis, 150, 190),
            new Landmark(LandmarkKind.Oasis, -300, 190),
            new Landmark(LandmarkKind.Butte, -330, 620),
            new Landmark(LandmarkKind.Camp, -75, 170, 20f),
            new Landmark(LandmarkKind.Camp, 470, 140, -30f),
            new Landmark(LandmarkKind.Camp, 40, -90, 10f),
        ]);
}
