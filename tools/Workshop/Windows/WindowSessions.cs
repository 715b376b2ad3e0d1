using System.Globalization;
using Yorbline.Content.Texts;
using Yorbline.Content.Tracks;
using Yorbline.Desktop;
using Yorbline.Desktop.Rendering;
using Yorbline.Workshop.Bench;
using Yorbline.Workshop.Tour;

namespace Yorbline.Workshop.Windows;

/// <summary>The kinds of window session the workshop starts, and what each does in the child process.</summary>
public static class WindowSessions
{
    /// <summary>Plays the tour's screens: arguments OUT WxH LANGUAGE.</summary>
    public const string Screens = "screens";

    /// <summary>Plays the developer tools' screens: arguments OUT WxH LANGUAGE.</summary>
    public const string DevScreens = "dev-screens";

    /// <summary>Plays the tour's PVP lobby screens on a saved team: arguments OUT WxH LANGUAGE.</summary>
    public const string Versus = "versus";

    /// <summary>Paints one contact sheet: arguments OUT WxH INDEX.</summary>
    public const string Sheet = "sheet";

    /// <summary>Times frames at a graphics level: argument High or Low.</summary>
    public const string Frames = "frames";

    /// <summary>Times the frames of opening the lobby's windows: arguments OUT WxH.</summary>
    public const string WindowFrames = "window-frames";

    /// <summary>Changes scene through a day of game time and measures what memory is kept: no arguments.</summary>
    public const string Day = "day";

    /// <summary>Runs the session the arguments after the switch name; returns the process's exit status.</summary>
    public static int Serve(IReadOnlyList<string> arguments)
    {
        ArgumentNullException.ThrowIfNull(arguments);
        void Progress(string line) => Console.Error.WriteLine(line);
        var result = arguments switch
        {
            [Screens, var output, var size, var language] => TourRun.PlayScreens(Options(output, size, language), TourSteps.All, Progress),
            [DevScreens, var output, var size, var language] => TourRun.PlayDevScreens(Options(output, size, language), Progress),
            [Versus, var output, var size, var language] => TourRun.PlayVersusScreens(Options(output, size, language), Progress),
            [Sheet, var output, var size, var index] => TourRun.ShootSheet(Options(output, size, InterfaceLanguages.English), int.Parse(index, CultureInfo.InvariantCulture), Progress),
            [Frames, var level] => FrameSession(Enum.Parse<GraphicsLevel>(level)),
            [WindowFrames, var output, var size] => WindowFrameSession(output, size, Progress),
            [Day] => DayBench.Session(BenchTargets.Width, BenchTargets.Height, Progress),
            _ => throw new ArgumentException($"Unknown window session: {string.Join(' ', arguments)}", nameof(arguments)),
        };
        WindowSession.Send(result);
        return 0;
    }

    private static TourOptions Options(string output, string size, string language)
    {
        if (!LaunchCommand.TryParseSize(size, out var width, out var height))
        {
            throw new ArgumentException($"Bad window size '{size}'.", nameof(size));
        }

        return new TourOptions(output, width, height, language);
    }

    private static SessionResult WindowFrameSession(string output, string size, Action<string> progress)
    {
        var options = Options(output, size, InterfaceLanguages.English);
        return WindowOpeningBench.Session(options.OutputFolder, options.Width, options.Height, progress);
    }

    private static SessionResult FrameSession(GraphicsLevel level)
    {
        // Low graphics must hold its rate on every circuit; high is measured on the first only, to keep the run short.
        var (empty, race, events, circuits) = FrameBench.Run(level, BenchTargets.Width, BenchTargets.Height, everyCircuit: level == GraphicsLevel.Low);
        var perCircuit = Circuits.All.Zip(circuits, static (circuit, figures) => new SessionFigure(FrameFigureNames.CircuitFps(circuit.Id), figures.FramesPerSecond));
        var courses = EventCourses.ByRaceIndex.Zip(events, static (course, figures) => (course.RootName, figures)).SelectMany(static c => new SessionFigure[]
        {
            new(FrameFigureNames.EventFps(c.RootName), c.figures.FramesPerSecond),
            new(FrameFigureNames.EventDrawCalls(c.RootName), c.figures.DrawCalls),
            new(FrameFigureNames.EventTriangles(c.RootName), c.figures.Triangles),
            new(FrameFigureNames.EventProcessor(c.RootName), c.figures.ProcessorMilliseconds),
        });
        return new SessionResult(
        [
            .. courses,
            .. perCircuit,
            new(FrameFigureNames.EmptyFps, empty.FramesPerSecond),
            new(FrameFigureNames.EmptyDrawCalls, empty.DrawCalls),
            new(FrameFigureNames.EmptyMemory, empty.MemoryMegabytes),
            new(FrameFigureNames.RaceFps, race.FramesPerSecond),
            new(FrameFigureNames.RaceDrawCalls, race.DrawCalls),
            new(FrameFigureNames.RaceMemory, race.MemoryMegabytes),
            new(FrameFigureNames.EmptyTriangles, empty.Triangles),
            new(FrameFigureNames.RaceTriangles, race.Triangles),
            new(FrameFigureNames.RaceShadowTriangles, race.ShadowTriangles),
            new(FrameFigureNames.RaceShadowDrawCalls, race.ShadowDrawCalls),
            new(FrameFigureNames.EmptyProcessor, empty.ProcessorMilliseconds),
            new(FrameFigureNames.RaceProcessor, race.ProcessorMilliseconds),
        ]);
    }
}

/// <summary>Names of the figures a frame session sends back.</summary>
public static class FrameFigureNames
{
    public const string EmptyFps = "emptyFps";
    public const string EmptyDrawCalls = "emptyDrawCalls";
    public const string EmptyMemory = "emptyMemory";
    public const string RaceFps = "raceFps";
    public const string RaceDrawCalls = "raceDrawCalls";
    public const string RaceMemory = "raceMemory";
    public const string EmptyTriangles = "emptyTriangles";
    public const string RaceTriangles = "raceTriangles";
    public const string RaceShadowTriangles = "raceShadowTriangles";
    public const string RaceShadowDrawCalls = "raceShadowDrawCalls";
    public const string EmptyProcessor = "emptyProcessorMs";
    public const string RaceProcessor = "raceProcessorMs";

    /// <summary>Frames per second on an event course, by the course's root name.</summary>
    public static string EventFps(string course) => "eventFps_" + course;

    /// <summary>Draw calls per frame on an event course.</summary>
    public static string EventDrawCalls(string course) => "eventDrawCalls_" + course;

    /// <summary>Triangles per frame on an event course.</summary>
    public static string EventTriangles(string course) => "eventTriangles_" + course;

    /// <summary>Frames per second of a full race on a circuit, by the circuit's id.</summary>
    public static string CircuitFps(string circuit) => "circuitFps_" + circuit;

    /// <summary>Processor milliseconds per frame on an event course, all threads together.</summary>
    public static string EventProcessor(string course) => "eventProcessorMs_" + course;
}
