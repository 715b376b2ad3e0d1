/*
 * Holds the limits the bench's figures are held to and the names they are reported under; the
 * measuring is done by the other bench classes. Each target pairs a limit with the direction in
 * which it is met. Nothing here links a name to a target, so the two must be kept in step by hand.
 * The name list takes in event courses by itself, two names for each, but a new constant has to be
 * added to it.
 */
using Yorbline.Content.Tracks;
using Yorbline.Workshop.Reporting;

namespace Yorbline.Workshop.Bench;

/// <summary>The figures the bench reports, with the targets the game must meet on this machine.</summary>
public static class BenchTargets
{
    /// <summary>Window size the frame figures are taken at.</summary>
    public const int Width = 1280;

    /// <summary>Window size the frame figures are taken at.</summary>
    public const int Height = 720;

    public static readonly Target HighFramesPerSecond = new(TargetKind.AtLeast, 30);
    public static readonly Target LowFramesPerSecond = new(TargetKind.AtLeast, 60);
    public static readonly Target DrawCalls = new(TargetKind.AtMost, 200);
    /// <summary>
    /// HeadlessBench divides game time by real time. Its 7,200 timed steps are 120 s of race, so
    /// 200 means finishing them within 0.6 s.
    /// </summary>
    public static readonly Target TimesRealTime = new(TargetKind.AtLeast, 200);
    /// <summary>
    /// HeadlessBench averages over 600 steps without rounding, so even one allocation on the
    /// stepping thread in that span gives a figure above 0.
    /// </summary>
    public static readonly Target BytesPerStep = new(TargetKind.AtMost, 0);
    public static readonly Target LaunchSeconds = new(TargetKind.AtMost, 2);
    public static readonly Target SceneChangeSeconds = new(TargetKind.AtMost, 0.5);
    public static readonly Target MemoryMegabytes = new(TargetKind.Below, 400);
    public static readonly Target WindowOpeningRatio = new(TargetKind.AtMost, 2);
    public static readonly Target DayGrowth = new(TargetKind.AtMost, 1.1);
    /// <summary>
    /// ServerBench offers only 2,200 requests a second, which caps what it can measure; raising
    /// this limit near or past that means raising the offered rate too.
    /// </summary>
    public static readonly Target ServerRequestsPerSecond = new(TargetKind.AtLeast, 2000);
    /// <summary>
    /// ServerBench counts latency from the moment a request was due, so time spent queuing behind a
    /// slow reply counts too.
    /// </summary>
    public static readonly Target ServerP99Milliseconds = new(TargetKind.Below, 50);
    public static readonly Target ServerGrowth = new(TargetKind.AtMost, 2);

    public const string HighFrames = "frames, high graphics";
    public const string LowFrames = "frames, low graphics";
    public const string LowWorstCircuitFrames = "frames, low graphics, slowest circuit";
    public const string HighDrawCalls = "draw calls per frame, high";
    public const string LowDrawCalls = "draw calls per frame, low";
    public const string HighTriangles = "triangles per frame, high";
    public const string LowTriangles = "triangles per frame, low";
    public const string HighShadowTriangles = "shadow-map triangles, high";
    public const string LowShadowTriangles = "shadow-map triangles, low";
    public const string Headless = "race without a window";
    public const string Allocations = "allocations per logic step";
    public const string Launch = "launch to a moving car";
    public const string SceneChange = "scene change beyond its waits";
    public const string LateSceneChange = "scene change, late save";
    public const string Memory = "memory, high graphics";
    public const string WindowOpening = "opening a window, dearest frame";
    public const string DayMemory = "memory after a day";
    public const string DayGpuObjects = "GPU objects after a day";
    /// <summary>
    /// The client count here, like the player counts below, is plain text; changing ServerBench's
    /// constants does not change it.
    /// </summary>
    public const string ServerRate = "server requests, 64 clients";
    public const string ServerLatency = "server p99 latency, 64 clients";
    public const string ServerMatching = "matchmaking, 100,000 vs 1,000 players";
    public const string ServerRanking = "ranking, 100,000 vs 1,000 players";

    /// <summary>The frame figure of an event course at high graphics, by the course's name.</summary>
    public static string HighEventFrames(string course) => $"frames, high graphics, {course}";

    /// <summary>The frame figure of an event course at low graphics.</summary>
    public static string LowEventFrames(string course) => $"frames, low graphics, {course}";

    /// <summary>Every figure's name, in the order the report lists them.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [HighFrames, LowFrames, .. EventCourses.ByRaceIndex.Select(c => HighEventFrames(c.Place.Name)), .. EventCourses.ByRaceIndex.Select(c => LowEventFrames(c.Place.Name)), LowWorstCircuitFrames,
            HighDrawCalls, LowDrawCalls, HighTriangles, LowTriangles, HighShadowTriangles, LowShadowTriangles, Headless, Allocations, Launch, SceneChange, LateSceneChange, Memory, DayMemory, DayGpuObjects, WindowOpening,
            ServerRate, ServerLatency, ServerMatching, ServerRanking];
}
