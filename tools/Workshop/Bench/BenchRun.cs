using Yorbline.Desktop;
using Yorbline.Desktop.Rendering;
using Yorbline.Workshop.Reporting;
using Yorbline.Workshop.Windows;
using static Yorbline.Workshop.Windows.FrameFigureNames;
using static Yorbline.Workshop.Bench.BenchTargets;

namespace Yorbline.Workshop.Bench;

/// <summary>Takes every figure of the bench, each beside the same figure for an empty frame of this run.</summary>
public static class BenchRun
{
    private const string RaceNote = "18 cars lapping the first circuit with all its scenery";

    /// <summary>Runs the bench; the frame figures need a display and are reported as not measured without one.</summary>
    public static Report Run(Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(progress);
        var figures = new List<Measurement>();
        var noDisplay = LaunchCommand.CheckDisplay();
        progress("Drawing on high graphics ...");
        var (high, highError) = noDisplay is null ? WindowSession.Run(WindowSessions.Frames, nameof(GraphicsLevel.High)) : (null, null);
        progress("Drawing on low graphics ...");
        var (low, lowError) = noDisplay is null ? WindowSession.Run(WindowSessions.Frames, nameof(GraphicsLevel.Low)) : (null, null);
        var highWhy = Why(noDisplay, highError);
        var lowWhy = Why(noDisplay, lowError);
        figures.Add(Frame(HighFrames, "fps", high, RaceFps, EmptyFps, HighFramesPerSecond, highWhy ?? RaceAtSize));
        figures.Add(Frame(LowFrames, "fps", low, RaceFps, EmptyFps, LowFramesPerSecond, lowWhy ?? RaceAtSize));
        figures.Add(Frame(HighDrawCalls, "calls", high, RaceDrawCalls, EmptyDrawCalls, DrawCalls, highWhy));
        figures.Add(Frame(LowDrawCalls, "calls", low, RaceDrawCalls, EmptyDrawCalls, DrawCalls, lowWhy));
        progress("Stepping without a window ...");
        AddHeadless(figures);
        progress("Starting the game in a process of its own ...");
        figures.Add(LaunchFigure(noDisplay));
        AddSceneChange(figures, progress);
        figures.Add(Frame(Memory, "MB", high, RaceMemory, EmptyMemory, MemoryMegabytes, highWhy ?? "working set of the window's process after the race frames"));
        AddServer(figures, progress);
        return new Report("bench", figures);
    }

    private static readonly string RaceAtSize = $"{RaceNote}, {Width}×{Height}";

    private static string? Why(string? noDisplay, string? sessionError) =>
        noDisplay is not null ? $"needs a window: {noDisplay}" : sessionError;

    private static Measurement Frame(string name, string unit, SessionResult? session, string race, string empty, Target target, string? note) =>
        session is null
            ? Measurement.NotMeasured(name, unit, target, note ?? "the window session sent nothing")
            : new(name, unit, session[race].Value, session[empty].Value, target, note);

    private static void AddHeadless(List<Measurement> figures)
    {
        var (empty, race) = HeadlessBench.Run();
        figures.Add(new(Headless, "× real time", race.TimesRealTime, empty.TimesRealTime, TimesRealTime, RaceNote));
        figures.Add(new(Allocations, "bytes", race.BytesPerStep, empty.BytesPerStep, BytesPerStep, "while the cars lap"));
    }

    private static void AddSceneChange(List<Measurement> figures, Action<string> progress)
    {
        progress("Starting the game up to its lobby ...");
        var change = SceneChangeBench.StartToLobby();
        var empty = SceneChangeBench.EmptyChange();
        var waits = change.ScriptedWaitSeconds.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
        figures.Add(new(SceneChange, "s", change.WorkSeconds, empty, SceneChangeSeconds, $"start-up to the lobby, without a window; its {waits} s of scripted waits not counted"));
    }

    private static Measurement LaunchFigure(string? noDisplay)
    {
        if (noDisplay is not null)
        {
            return Measurement.NotMeasured(Launch, "s", LaunchSeconds, $"needs a window: {noDisplay}");
        }

        var (launch, error) = LaunchBench.Run();
        return launch is null
            ? Measurement.NotMeasured(Launch, "s", LaunchSeconds, error ?? "the game sent nothing")
            : new(Launch, "s", launch.CarMovingSeconds, launch.FirstFrameSeconds, LaunchSeconds, "process start to the training car moving on screen, on a saved game; beside it the first frame");
    }

    /// <summary>The server's figures; each growth figure is the median at 100,000 stored players beside the one at 1,000.</summary>
    private static void AddServer(List<Measurement> figures, Action<string> progress)
    {
        var server = ServerBench.Run(progress).GetAwaiter().GetResult();
        figures.Add(new(ServerRate, "req/s", server.RequestsPerSecond, null, ServerRequestsPerSecond, "mixed requests on loopback with 100,000 players stored"));
        figures.Add(new(ServerLatency, "ms", server.P99Milliseconds, null, ServerP99Milliseconds, "of those requests"));
        figures.Add(Growth(ServerMatching, server.MatchLargeMilliseconds, server.MatchSmallMilliseconds));
        figures.Add(Growth(ServerRanking, server.RankLargeMilliseconds, server.RankSmallMilliseconds));
    }

    private static Measurement Growth(string name, double large, double small) =>
        new(name, "× slower", large / small, null, ServerGrowth,
            string.Create(System.Globalization.CultureInfo.InvariantCulture, $"median {large:0.###} ms against {small:0.###} ms"));
}
