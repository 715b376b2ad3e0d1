using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Whether an event course is a straight drag strip or the city course with its pit stop.</summary>
public enum EventCourseKind
{
    /// <summary>One straight run to the gantry.</summary>
    Drag,

    /// <summary>Two legs round the block with a pit stop between them.</summary>
    City,
}

/// <summary>An event course in a few lines: the place it is laid in (a circuit the circuit kit builds) and how it is raced.</summary>
public sealed record EventCourseDescription(string RootName, EventCourseKind Kind, CircuitDescription Place);

/// <summary>The four event courses: three drag strips and the city course.</summary>
public static class EventCourses
{
    /// <summary>A drag strip down the old ranch road where it crosses the highway, under red mesas and the water tower.</summary>
    public static readonly EventCourseDescription CrossRoad = new(
        "Event_Drag1",
        EventCourseKind.Drag,
        new CircuitDescription(
            Id: "crossroad",
            Name: "Cross Road",
            RoadWidth: 14f,
            Points:
            [
                new(-720, 0),
                new(-300, 0),
                new(100, 0),
                new(480, 0),
                new(600, 40, 1f),
                new(640, 150, 2f),
                new(560, 250, 3f),
                new(420, 300, 3f),
                new(260, 270, 2f),
                new(120, 330, 2f),
                new(-60, 300, 1f),
                new(-240, 340, 1f),
                new(-430, 300, 1f),
                new(-600, 330),
                new(-740, 250),
                new(-800, 120),
            ],
            Theme: new CircuitTheme(
                Name: "Cross Road",
                Scenery: SceneryKind.Desert,
                CornerRunOff: RunOffKind.Gravel,
                Grass: Color.FromHex("#D9B77E"),
                Gravel: Color.FromHex("#E8D2A4"),
                SkyTop: Color.FromHex("#3A86E0"),
                Horizon: Color.FromHex("#F4D9B0"),
                Accent: Color.FromHex("#E8572E"),
                Backdrop: Backdrop.Mesas),
            Landmarks:
            [
                new Landmark(LandmarkKind.WaterTower, 60, -60),
                new Landmark(LandmarkKind.Mesa, -250, -420),
                new Landmark(LandmarkKind.Butte, 420, -300),
            ]));

    /// <summary>A drag strip between the tower blocks of the old quarter at dusk, the sky going orange behind the roofs.</summary>
    public static readonly EventCourseDescription BackStreet = new(
        "Event_Drag2",
        EventCourseKind.Drag,
        new CircuitDescription(
            Id: "backstreet",
            Name: "Back Street",
            RoadWidth: 13f,
            Points:
            [
                new(-700, 0),
                new(-250, 0),
                new(200, 0),
                new(460, 0),
                new(560, 60, 1f),
                new(570, 190, 1f),
                new(470, 260, 1f),
                new(330, 230),
                new(200, 290),
                new(40, 250),
                new(-120, 300),
                new(-300, 260),
                new(-480, 300),
                new(-660, 240),
                new(-760, 120),
            ],
            Theme: new CircuitTheme(
                Name: "Back Street",
                Scenery: SceneryKind.Buildings,
                CornerRunOff: RunOffKind.Grass,
                Grass: Color.FromHex("#6F8E55"),
                Gravel: Color.FromHex("#C9BFA8"),
                SkyTop: Color.FromHex("#2C3E86"),
                Horizon: Color.FromHex("#F2A36B"),
                Accent: Color.FromHex("#B455E8")),
            Landmarks: [new Landmark(LandmarkKind.WaterTower, -420, -70)]));

    /// <summary>A drag strip along the harbour wall, the sea on one side and the lighthouse at the end of the mole.</summary>
    public static readonly EventCourseDescription Port = new(
        "Event_Drag3",
        EventCourseKind.Drag,
        new CircuitDescription(
            Id: "port",
            Name: "Port",
            RoadWidth: 14f,
            Points:
            [
                new(-700, 40),
                new(-250, 40),
                new(200, 40),
                new(470, 40),
                new(590, 80),
                new(630, 190),
                new(550, 290),
                new(380, 320),
                new(230, 290),
                new(60, 340),
                new(-120, 310),
                new(-320, 350),
                new(-520, 320),
                new(-690, 260),
                new(-780, 150),
            ],
            Theme: new CircuitTheme(
                Name: "Port",
                Scenery: SceneryKind.Palms,
                CornerRunOff: RunOffKind.Grass,
                Grass: Color.FromHex("#8DBF5C"),
                Gravel: Color.FromHex("#E6D6AA"),
                SkyTop: Color.FromHex("#2777DA"),
                Horizon: Color.FromHex("#D8ECF8"),
                Accent: Color.FromHex("#1FA3A8")),
            Landmarks: [new Landmark(LandmarkKind.Lighthouse, 560, -15)],
            ShoreZ: -20f));

    /// <summary>The city course: a tight lap round the downtown blocks with the team's pit boxes on the main street.</summary>
    public static readonly EventCourseDescription City = new(
        "Event_City",
        EventCourseKind.City,
        new CircuitDescription(
            Id: "downtown",
            Name: "Downtown",
            RoadWidth: 13f,
            Points:
            [
                new(-120, 0),
                new(0, 0),
                new(120, 0),
                new(160, 30),
                new(165, 80),
                new(120, 110),
                new(60, 100),
                new(20, 140),
                new(-40, 145),
                new(-90, 110),
                new(-115, 70),
                new(-160, 50),
                new(-165, 15),
            ],
            Theme: new CircuitTheme(
                Name: "Downtown",
                Scenery: SceneryKind.Buildings,
                CornerRunOff: RunOffKind.Grass,
                Grass: Color.FromHex("#86B35A"),
                Gravel: Color.FromHex("#D6CFBF"),
                SkyTop: Color.FromHex("#3C8BE3"),
                Horizon: Color.FromHex("#DCEAF6"),
                Accent: Color.FromHex("#FF8A1F")),
            Landmarks: [new Landmark(LandmarkKind.WaterTower, 60, 90)]));

    /// <summary>The courses by race index: the two drag strips, the city course, the third drag strip.</summary>
    public static IReadOnlyList<EventCourseDescription> ByRaceIndex { get; } = [CrossRoad, BackStreet, City, Port];
}
