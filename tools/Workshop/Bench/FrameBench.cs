using System.Diagnostics;
using Yorbline.Content.Tracks;
using Yorbline.Desktop.Hosting;
using Yorbline.Desktop.Rendering;

namespace Yorbline.Workshop.Bench;

/// <summary>
/// What drawing a scene cost in the window: frames per second, draw calls and triangles per frame (with the shadow
/// map's share of each), the process's memory, and the processor time a frame took on all the process's threads
/// (software GL's included), which other work on a shared machine stretches far less than the frame rate.
/// </summary>
public sealed record FrameFigures(
    double FramesPerSecond,
    double DrawCalls,
    double MemoryMegabytes,
    double Triangles,
    double ShadowTriangles,
    double ShadowDrawCalls,
    double ProcessorMilliseconds);

/// <summary>What one window's frame figures came to: the empty frame, the race, each event course and, where asked for, each circuit.</summary>
public sealed record FrameRun(FrameFigures Empty, FrameFigures Race, IReadOnlyList<FrameFigures> Events, IReadOnlyList<FrameFigures> Circuits);

/// <summary>Draws the empty scene, the race, each event course and each circuit in a real window, uncapped, and times the frames.</summary>
public static class FrameBench
{
    /// <summary>Frames drawn before timing starts, so shaders, buffers and caches are made.</summary>
    private const int WarmUpFrames = 30;

    /// <summary>Least real time a figure is taken over, in seconds.</summary>
    private const double MeasureSeconds = 4;

    /// <summary>Least frames a figure is taken over.</summary>
    private const int MeasureFrames = 20;

    /// <summary>Least real time each circuit's figure is taken over, in seconds: shorter, so all of them fit in a bench run.</summary>
    private const double CircuitMeasureSeconds = 1.5;

    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>
    /// Opens a window at a graphics level and measures the empty frame, then the race, then the event courses in
    /// race-index order; with <paramref name="everyCircuit"/>, then a full race on each circuit in ladder order.
    /// </summary>
    public static FrameRun Run(GraphicsLevel graphics, int width, int height, bool everyCircuit)
    {
        var scenes = new BenchScenes();
        using var host = new DesktopHost(scenes.Runtime, new DesktopHostOptions
        {
            Width = width,
            Height = height,
            Graphics = graphics,
            FrameRateCap = 0,
            Sound = false,
        });
        var empty = Measure(host, scenes, BenchScenes.Empty);
        var race = Measure(host, scenes, BenchScenes.Race);
        var events = EventCourses.ByRaceIndex.Select(course => Measure(host, scenes, BenchScenes.EventScene(course))).ToList();
        var circuits = everyCircuit
            ? Circuits.All.Select(circuit => Measure(host, scenes, BenchScenes.CircuitScene(circuit), CircuitMeasureSeconds)).ToList()
            : [];
        return new FrameRun(empty, race, events, circuits);
    }

    private static FrameFigures Measure(DesktopHost host, BenchScenes scenes, string scene, double measureSeconds = MeasureSeconds)
    {
        scenes.Load(scene, host.StepWorld);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            Frame(host);
        }

        scenes.ThrowOnErrors();
        using var process = Process.GetCurrentProcess();
        var processorBefore = process.TotalProcessorTime;
        var started = Stopwatch.GetTimestamp();
        var frames = 0;
        long drawCalls = 0;
        long shadowCalls = 0;
        long triangles = 0;
        long shadowTriangles = 0;
        while (frames < MeasureFrames || Stopwatch.GetElapsedTime(started).TotalSeconds < measureSeconds)
        {
            Frame(host);
            drawCalls += host.LastDrawCalls;
            shadowCalls += host.LastShadowDrawCalls;
            triangles += host.LastTriangles;
            shadowTriangles += host.LastShadowTriangles;
            frames++;
        }

        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        scenes.ThrowOnErrors();
        process.Refresh();
        return new FrameFigures(
            frames / seconds,
            drawCalls / (double)frames,
            process.WorkingSet64 / BytesPerMegabyte,
            triangles / (double)frames,
            shadowTriangles / (double)frames,
            shadowCalls / (double)frames,
            (process.TotalProcessorTime - processorBefore).TotalMilliseconds / frames);
    }

    /// <summary>One turn of the game's loop: a logic step, then the frame.</summary>
    private static void Frame(DesktopHost host)
    {
        host.StepWorld(1);
        host.RenderFrame();
    }
}
