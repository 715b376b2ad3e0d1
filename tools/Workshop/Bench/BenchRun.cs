/*
 * Runs the bench's measurements one after another and collects them as rows of a single report.
 * Two window sessions, on high and low graphics, come first, and their results feed all the frame,
 * draw call and triangle rows as well as the later memory row. Unless only frames are wanted, the
 * windowless, launch, scene change, day, window opening and server measurements follow. The
 * helpers turn each result into a Measurement, and a window measurement that could not be taken
 * still gets its row, with the reason as its note. Rows appear in the report in the order they are
 * added.
 */
using System.Globalization;
using Yorbline.Content.Tracks;
using Yorbline.Desktop;
using Yorbline.Desktop.Rendering;
using Yorbline.Workshop.Reporting;
using Yorbline.Workshop.Scenes;
using Yorbline.Workshop.Soak;
using Yorbline.Workshop.Windows;
using static Yorbline.Workshop.Windows.FrameFigureNames;
using static Yorbline.Workshop.Bench.BenchTargets;

namespace Yorbline.Workshop.Bench;

/// <summary>Takes every figure of the bench, each beside the same figure for an empty frame of this run.</summary>
public static class BenchRun
{
    /// <summary>
    /// The car count is written out here, while SlowestCircuit reads RaceScene.FullField, so check
    /// this text when the size of the field changes.
    /// </summary>
    private const string RaceNote = "18 cars lapping the first circuit with all its scenery";

    /// <summary>
    /// Runs the bench; the frame figures need a display and are reported as not measured without one. With
    /// <paramref name="framesOnly"/> it takes only the figures of the two frame sessions, for a quick look at drawing.
    /// </summary>
    public static Report Run(Action<string> progress, bool framesOnly = false)
    {
        ArgumentNullException.ThrowIfNull(progress);
        var figures = new List<Measurement>();
        // Null means a display is available; otherwise this is the reason there is none. It is
        // asked once, and every window measurement below is skipped or run by this one answer.
        var noDisplay = LaunchCommand.CheckDisplay();
        progress("Drawing on high graphics ...");
        // Without a display no session is started and both halves stay null; Why then supplies the
        // display's reason in place of a session error.
        var (high, highError) = noDisplay is null ? WindowSession.Run(WindowSessions.Frames, nameof(GraphicsLevel.High)) : (null, null);
        progress("Drawing on low graphics ...");
        var (low, lowError) = noDisplay is null ? WindowSession.Run(WindowSessions.Frames, nameof(GraphicsLevel.Low)) : (null, null);
        var highWhy = Why(noDisplay, highError);
        var lowWhy = Why(noDisplay, lowError);
        // The plus binds tighter than ??, so a reason for failure replaces the whole note, and the
        // race description with its processor times is used only when there is no such reason.
        figures.Add(Frame(HighFrames, "fps", high, RaceFps, EmptyFps, HighFramesPerSecond, highWhy ?? RaceAtSize + Processor(high, RaceProcessor)));
        figures.Add(Frame(LowFrames, "fps", low, RaceFps, EmptyFps, LowFramesPerSecond, lowWhy ?? RaceAtSize + Processor(low, RaceProcessor)));
        AddEventCourses(figures, high, HighEventFrames, HighFramesPerSecond, highWhy);
        AddEventCourses(figures, low, LowEventFrames, LowFramesPerSecond, lowWhy);
        figures.Add(SlowestCircuit(low, lowWhy));
        figures.Add(Frame(HighDrawCalls, "calls", high, RaceDrawCalls, EmptyDrawCalls, DrawCalls, highWhy));
        figures.Add(Frame(LowDrawCalls, "calls", low, RaceDrawCalls, EmptyDrawCalls, DrawCalls, lowWhy));
        // Triangle rows explain the frame rates and carry no target, so they go through Counted
        // rather than Frame.
        figures.Add(Counted(HighTriangles, "triangles", high, RaceTriangles, EmptyTriangles, highWhy ?? ShadowShare(high)));
        figures.Add(Counted(LowTriangles, "triangles", low, RaceTriangles, EmptyTriangles, lowWhy ?? ShadowShare(low)));
        // The shadow rows pass null for the empty frame's figure, so nothing is shown beside them.
        figures.Add(Counted(HighShadowTriangles, "triangles", high, RaceShadowTriangles, null, highWhy ?? ShadowCalls(high)));
        figures.Add(Counted(LowShadowTriangles, "triangles", low, RaceShadowTriangles, null, lowWhy ?? ShadowCalls(low)));
        // Everything above comes from the two frame sessions already run, so a quick look ends
        // here before any other process, save or server is started. The memory row is left out
        // too, though its figures come from the high session.
        if (framesOnly)
        {
            return new Report("bench", figures);
        }

        progress("Stepping without a window ...");
        AddHeadless(figures);
        progress("Starting the game in a process of its own ...");
        figures.Add(LaunchFigure(noDisplay));
        AddSceneChange(figures, progress);
        // Reads the high graphics session from the start of the run again, so no further window is
        // opened for it.
        figures.Add(Frame(Memory, "MB", high, RaceMemory, EmptyMemory, MemoryMegabytes, highWhy ?? "working set of the window's process after the race frames"));
        progress("Changing scenes through a day of game time ...");
        AddDay(figures, noDisplay);
        progress("Opening the lobby's windows ...");
        figures.Add(WindowOpeningFigure(noDisplay));
        AddServer(figures, progress);
        return new Report("bench", figures);
    }

    private static readonly string RaceAtSize = $"{RaceNote}, {Width}×{Height}";

    /// <summary>One frame figure per event course, beside the empty frame of the same run, with its draw calls and triangles.</summary>
    private static void AddEventCourses(List<Measurement> figures, SessionResult? session, Func<string, string> name, Target target, string? why)
    {
        // A course's figures are looked up in the session by its RootName, while the row and its
        // note show the name of its place; the two must not be swapped.
        foreach (var course in EventCourses.ByRaceIndex)
        {
            // The reason for failure comes first. With neither a reason nor a session the note
            // stays null, so that Frame puts in its own text; the session is read only once it is
            // known to exist.
            var note = why ?? (session is null
                ? null
                : string.Create(CultureInfo.InvariantCulture, $"{BenchScenes.EventCars} cars on {course.Place.Name}, {Width}×{Height}; {session[EventDrawCalls(course.RootName)].Value:0} draw calls, {session[EventTriangles(course.RootName)].Value:0} triangles") + Processor(session, EventProcessor(course.RootName)));
            figures.Add(Frame(name(course.Place.Name), "fps", session, EventFps(course.RootName), EmptyFps, target, note));
        }
    }

    /// <summary>The full race on the circuit where low graphics drew fewest frames, beside the empty frame, named in the note.</summary>
    private static Measurement SlowestCircuit(SessionResult? session, string? why)
    {
        // Has to return before the search below, which reads a figure from the session for each
        // circuit.
        if (session is null)
        {
            return Measurement.NotMeasured(LowWorstCircuitFrames, "fps", LowFramesPerSecond, why ?? "the window session sent nothing");
        }

        // A circuit without a figure counts as infinitely fast, so it cannot pass for the slowest:
        // of 48, none and 41 fps, the one with 41 is chosen. If no circuit has a figure, the first
        // in the list is taken. Circuits.All must hold at least one circuit.
        var slowest = Circuits.All.MinBy(circuit => session[CircuitFps(circuit.Id)].Value ?? double.PositiveInfinity)!;
        var note = $"{RaceScene.FullField} cars lapping each of the {Circuits.All.Count} circuits with all its scenery, {Width}×{Height}; slowest: {slowest.Name}";
        return Frame(LowWorstCircuitFrames, "fps", session, CircuitFps(slowest.Id), EmptyFps, LowFramesPerSecond, note);
    }

    /// <summary>The processor time of a frame beside that of the empty frame, for the note of a frame figure.</summary>
    private static string Processor(SessionResult? session, string figure) =>
        session is null
            ? ""
            : string.Create(CultureInfo.InvariantCulture, $"; {session[figure].Value:0.#} ms of processor time a frame against {session[EmptyProcessor].Value:0.#} ms for the empty one");

    /// <summary>
    /// A missing display outranks a session error, since no session was started then. Null means no
    /// failure is known, and callers use that to fall through to their ordinary note.
    /// </summary>
    private static string? Why(string? noDisplay, string? sessionError) =>
        noDisplay is not null ? $"needs a window: {noDisplay}" : sessionError;

    /// <summary>
    /// Puts the race figure and the empty frame's figure of the same session side by side under one
    /// target. Without a session the row is kept as not measured, with the note as its reason.
    /// </summary>
    private static Measurement Frame(string name, string unit, SessionResult? session, string race, string empty, Target target, string? note) =>
        session is null
            ? Measurement.NotMeasured(name, unit, target, note ?? "the window session sent nothing")
            : new(name, unit, session[race].Value, session[empty].Value, target, note);

    /// <summary>A count kept to see where a frame's work goes; it has no target of its own.</summary>
    private static Measurement Counted(string name, string unit, SessionResult? session, string race, string? empty, string? note) =>
        session is null
            ? new(name, unit, null, null, null, note ?? "the window session sent nothing")
            : new(name, unit, session[race].Value, empty is null ? null : session[empty].Value, null, note);

    /// <summary>
    /// Gives null rather than an empty text when there is no session, so that Counted can fall back
    /// on its own explanation.
    /// </summary>
    private static string? ShadowShare(SessionResult? session) =>
        session is null ? null : string.Create(CultureInfo.InvariantCulture, $"of which {session[RaceShadowTriangles].Value:0} in the shadow map");

    /// <summary>
    /// The draw call figure keeps up to one decimal, unlike the whole triangle counts in
    /// ShadowShare; null again leaves the explanation to Counted.
    /// </summary>
    private static string? ShadowCalls(SessionResult? session) =>
        session is null ? null : string.Create(CultureInfo.InvariantCulture, $"in {session[RaceShadowDrawCalls].Value:0.#} of the frame's draw calls");

    /// <summary>
    /// Needs no display, so these two rows are measured even where the window rows are not.
    /// </summary>
    private static void AddHeadless(List<Measurement> figures)
    {
        // One run returns the empty and the full race together; the race is the figure held to the
        // target and the empty one stands beside it.
        var (empty, race) = HeadlessBench.Run();
        figures.Add(new(Headless, "× real time", race.TimesRealTime, empty.TimesRealTime, TimesRealTime, RaceNote));
        figures.Add(new(Allocations, "bytes", race.BytesPerStep, empty.BytesPerStep, BytesPerStep, "while the cars lap"));
    }

    private static void AddSceneChange(List<Measurement> figures, Action<string> progress)
    {
        progress("Starting the game up to its lobby ...");
        var change = SceneChangeBench.StartToLobby();
        // Measured once and set beside both the fresh start and the late career, so the two rows
        // can be compared with each other.
        var empty = SceneChangeBench.EmptyChange();
        // The scripted waits are named in the note only; the figure itself is WorkSeconds, which
        // leaves them out.
        var waits = change.ScriptedWaitSeconds.ToString("0.##", CultureInfo.InvariantCulture);
        figures.Add(new(SceneChange, "s", change.WorkSeconds, empty, SceneChangeSeconds, $"start-up to the lobby, without a window; its {waits} s of scripted waits not counted"));
        progress("Starting a late career up to its lobby ...");
        // The late save is written to a folder that this method must remove once the measurement
        // is over.
        var folder = SceneChangeBench.WriteLateSave();
        // The folder is deleted even when the start-up fails, so a broken run leaves no save
        // behind.
        try
        {
            var late = SceneChangeBench.StartToLobby(folder);
            var lateWaits = late.ScriptedWaitSeconds.ToString("0.##", CultureInfo.InvariantCulture);
            figures.Add(new(LateSceneChange, "s", late.WorkSeconds, empty, SceneChangeSeconds,
                $"the same on a saved career at track {SoakSaves.LateTrack}, {SoakSaves.LatePrestiges} prestiges; its {lateWaits} s of scripted waits not counted"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What memory and GPU objects are kept after a day and 200 scene changes, as multiples of what they were after ten.</summary>
    private static void AddDay(List<Measurement> figures, string? noDisplay)
    {
        const string Unit = "× after 10 changes";
        var (day, error) = noDisplay is null ? WindowSession.Run(WindowSessions.Day) : (null, $"needs a window: {noDisplay}");
        // Both rows are added before returning, so the report has the same rows whether or not the
        // session ran.
        if (day is null)
        {
            figures.Add(Measurement.NotMeasured(DayMemory, Unit, DayGrowth, error ?? "the window session sent nothing"));
            figures.Add(Measurement.NotMeasured(DayGpuObjects, Unit, DayGrowth, error ?? "the window session sent nothing"));
            return;
        }

        // The day session must deliver all four values read here and on the next line, because a
        // missing one throws instead of giving a row that is not measured.
        var (settled, late) = (day[DayBench.SettledMemory].Value!.Value, day[DayBench.DayMemory].Value!.Value);
        var (settledObjects, lateObjects) = (day[DayBench.SettledGpuObjects].Value!.Value, day[DayBench.DayGpuObjects].Value!.Value);
        var over = $"{DayBench.DayHours:0} h of game time and {DayBench.Changes} scene changes, high graphics";
        // Growth is late over settled: 330 MB against 300 MB gives 1.1, and 1 means nothing was
        // gained. The settled value is already the divisor, so no empty figure stands beside it.
        figures.Add(new(DayMemory, Unit, late / settled, null, DayGrowth,
            string.Create(CultureInfo.InvariantCulture, $"working set after a full collection, {late:0} MB against {settled:0} MB after {DayBench.SettledChanges} changes; {over}")));
        figures.Add(new(DayGpuObjects, Unit, lateObjects / settledObjects, null, DayGrowth,
            string.Create(CultureInfo.InvariantCulture, $"meshes and textures the renderer holds, {lateObjects:0} against {settledObjects:0}, on the same course")));
    }

    /// <summary>The dearest frame of opening any lobby window as a multiple of the lobby's usual frame, the times in the note.</summary>
    private static Measurement WindowOpeningFigure(string? noDisplay)
    {
        if (noDisplay is not null)
        {
            return Measurement.NotMeasured(WindowOpening, "× lobby frame", WindowOpeningRatio, $"needs a window: {noDisplay}");
        }

        var (opening, error) = WindowOpeningBench.Run(Width, Height);
        // Dividing by the lobby's own median frame makes the figure relative to the machine: a
        // worst frame of 40 ms against a median of 8 ms gives 5. The milliseconds go into the
        // note, since the ratio alone hides them.
        return opening is null
            ? Measurement.NotMeasured(WindowOpening, "× lobby frame", WindowOpeningRatio, error ?? "the window session sent nothing")
            : new(WindowOpening, "× lobby frame", opening.WorstMilliseconds / opening.LobbyMilliseconds, null, WindowOpeningRatio,
                string.Create(CultureInfo.InvariantCulture, $"{opening.WorstMilliseconds:0.#} ms opening '{opening.WorstWindow}' against the lobby's median {opening.LobbyMilliseconds:0.#} ms, high graphics, {Width}×{Height}"));
    }

    private static Measurement LaunchFigure(string? noDisplay)
    {
        // The game is started only when a display exists, as the figure ends with the car moving
        // on screen.
        if (noDisplay is not null)
        {
            return Measurement.NotMeasured(Launch, "s", LaunchSeconds, $"needs a window: {noDisplay}");
        }

        var (launch, error) = LaunchBench.Run();
        // The column that holds the empty frame elsewhere holds the time to the first frame here,
        // which shows how much of the launch comes after it.
        return launch is null
            ? Measurement.NotMeasured(Launch, "s", LaunchSeconds, error ?? "the game sent nothing")
            : new(Launch, "s", launch.CarMovingSeconds, launch.FirstFrameSeconds, LaunchSeconds, "process start to the training car moving on screen, on a saved game; beside it the first frame");
    }

    /// <summary>The server's figures; each growth figure is the median at 100,000 stored players beside the one at 1,000.</summary>
    private static void AddServer(List<Measurement> figures, Action<string> progress)
    {
        // The bench is synchronous, so it blocks here until the server run ends; GetResult
        // rethrows the first failure itself rather than wrapped in an AggregateException.
        var server = ServerBench.Run(progress).GetAwaiter().GetResult();
        figures.Add(new(ServerRate, "req/s", server.RequestsPerSecond, null, ServerRequestsPerSecond, "mixed requests on loopback with 100,000 players stored"));
        figures.Add(new(ServerLatency, "ms", server.P99Milliseconds, null, ServerP99Milliseconds, "of those requests"));
        // The large store goes first and the small one second, as Growth divides them in that
        // order.
        figures.Add(Growth(ServerMatching, server.MatchLargeMilliseconds, server.MatchSmallMilliseconds));
        figures.Add(Growth(ServerRanking, server.RankLargeMilliseconds, server.RankSmallMilliseconds));
    }

    /// <summary>
    /// Slowdown is the large median over the small one, so 0.6 ms against 0.5 ms gives 1.2; both
    /// times go into the note to show the scale behind the ratio.
    /// </summary>
    private static Measurement Growth(string name, double large, double small) =>
        new(name, "× slower", large / small, null, ServerGrowth,
            string.Create(System.Globalization.CultureInfo.InvariantCulture, $"median {large:0.###} ms against {small:0.###} ms"));
}
