using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>The circuits laid among the high mountains and down their fjords.</summary>
public static class HighlandCircuits
{
    /// <summary>A reservoir circuit: a straight through the birches, switchbacks up the gorge and a run along the foot of the dam.</summary>
    public static readonly CircuitDescription Dam = new(
        Id: "dam",
        Name: "Highspill Reservoir",
        RoadWidth: 12f,
        Points:
        [
            new(-380, 0),
            new(-80, 0),
            new(220, 0),
            new(330, 20),
            new(400, 90, 2f),
            new(390, 180, 4f),
            new(320, 230, 6f),
            new(220, 240, 8f),
            new(130, 270, 10f),
            new(100, 340, 12f),
            new(150, 400, 13f),
            new(240, 410, 14f),
            new(300, 460, 14f),
            new(270, 530, 13f),
            new(180, 550, 12f),
            new(60, 520, 11f),
            new(-40, 460, 10f),
            new(-140, 420, 8f),
            new(-240, 400, 6f),
            new(-330, 350, 4f),
            new(-400, 270, 2f),
            new(-430, 170, 1f),
            new(-460, 80),
            new(-440, 20),
        ],
        Theme: new CircuitTheme(
            Name: "Mountain dam",
            Scenery: SceneryKind.Lakeland,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#6FA85A"),
            Gravel: Color.FromHex("#C8C4BA"),
            SkyTop: Color.FromHex("#2F6FC8"),
            Horizon: Color.FromHex("#DDE9F0"),
            Accent: Color.FromHex("#1FA0A8"),
            Backdrop: Backdrop.Peaks),
        Landmarks:
        [
            new Landmark(LandmarkKind.Dam, 560, 80, 90f),
            new Landmark(LandmarkKind.FireLookout, 0, 250),
        ]);

    /// <summary>A fjord circuit in the mist: a straight along the water past the jetty, up the steep bank in esses and back down past the fishermen's huts.</summary>
    public static readonly CircuitDescription Fjord = new(
        Id: "fjord",
        Name: "Mistwater Fjord",
        RoadWidth: 12f,
        Points:
        [
            new(-450, 30),
            new(-150, 30),
            new(150, 30),
            new(320, 40),
            new(420, 90, 1f),
            new(440, 180, 3f),
            new(380, 260, 5f),
            new(280, 280, 6f),
            new(200, 330, 7f),
            new(190, 410, 8f),
            new(120, 470, 8f),
            new(30, 450, 6.5f),
            new(-10, 380, 5.5f),
            new(-80, 330, 5f),
            new(-180, 340, 4f),
            new(-260, 390, 4f),
            new(-350, 380, 3f),
            new(-420, 320, 2f),
            new(-440, 240, 1f),
            new(-430, 170),
            new(-460, 110),
            new(-480, 70),
        ],
        Theme: new CircuitTheme(
            Name: "Fjord",
            Scenery: SceneryKind.Fjord,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#5E8A4E"),
            Gravel: Color.FromHex("#B8B8B0"),
            SkyTop: Color.FromHex("#5E7C9A"),
            Horizon: Color.FromHex("#C8D4DC"),
            Accent: Color.FromHex("#C8402A"),
            Backdrop: Backdrop.Peaks,
            Sea: Color.FromHex("#2F5F78"),
            SkyFill: Color.FromHex("#A8B8C8"),
            SunIntensity: 0.9f,
            Clouds: 0.7f,
            Visibility: 0.85f),
        Landmarks:
        [
            new Landmark(LandmarkKind.SeaStacks, 260, -95),
            new Landmark(LandmarkKind.Pier, -250, -18, 180f),
        ],
        ShoreZ: -20f);

    /// <summary>A glacier circuit: a straight over the snowfield, a climb toward the ice cave at the glacier's snout and a winding drop past the meltwater lake.</summary>
    public static readonly CircuitDescription Glacier = new(
        Id: "glacier",
        Name: "Bluevault Glacier",
        RoadWidth: 12f,
        Points:
        [
            new(-400, 0),
            new(-100, 0),
            new(200, 0),
            new(340, 20),
            new(430, 90, 2f),
            new(440, 190, 4f),
            new(390, 270, 6f),
            new(300, 300, 7f),
            new(220, 350, 8f),
            new(200, 430, 9f),
            new(250, 500, 10f),
            new(200, 570, 10f),
            new(110, 580, 9f),
            new(40, 530, 8f),
            new(20, 450, 7.5f),
            new(-60, 410, 7f),
            new(-150, 420, 6f),
            new(-230, 450, 4f),
            new(-320, 440, 3f),
            new(-390, 380, 2f),
            new(-420, 290, 1f),
            new(-400, 200),
            new(-440, 120),
            new(-450, 50),
        ],
        Theme: new CircuitTheme(
            Name: "Glacier",
            Scenery: SceneryKind.Glacier,
            CornerRunOff: RunOffKind.Gravel,
            Grass: Color.FromHex("#E4EEF6"),
            Gravel: Color.FromHex("#BCC8D4"),
            SkyTop: Color.FromHex("#2A62B8"),
            Horizon: Color.FromHex("#E0ECF8"),
            Accent: Color.FromHex("#36A6E0"),
            Backdrop: Backdrop.Peaks,
            Sunlight: Color.FromHex("#F0F6FF")),
        Landmarks:
        [
            new Landmark(LandmarkKind.Glacier, 640, 70, 270f),
            new Landmark(LandmarkKind.FrozenLake, 100, 200, 90f),
        ]);
}
