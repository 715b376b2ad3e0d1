using Yorbline.Desktop;
using Yorbline.Desktop.Rendering;
using Yorbline.Workshop.Reporting;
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
        if (noDisplay is null)
        {
            progress("Drawing on high graphics ...");
            var (highEmpty, high) = FrameBench.Run(GraphicsLevel.High, Width, Height);
            progress("Drawing on low graphics ...");
            var (lowEmpty, low) = FrameBench.Run(GraphicsLevel.Low, Width, Height);
            var size = $"{RaceNote}, {Width}×{Height}";
            figures.Add(new(HighFrames, "fps", high.FramesPerSecond, highEmpty.FramesPerSecond, HighFramesPerSecond, size));
            figures.Add(new(LowFrames, "fps", low.FramesPerSecond, lowEmpty.FramesPerSecond, LowFramesPerSecond, size));
            figures.Add(new(HighDrawCalls, "calls", high.DrawCalls, highEmpty.DrawCalls, DrawCalls));
            figures.Add(new(LowDrawCalls, "calls", low.DrawCalls, lowEmpty.DrawCalls, DrawCalls));
            progress("Stepping without a window ...");
            AddHeadless(figures);
            figures.Add(LaunchNotMeasured());
            AddSceneChange(figures, progress);
            figures.Add(new(Memory, "MB", high.MemoryMegabytes, highEmpty.MemoryMegabytes, MemoryMegabytes, "working set of this process after the race frames"));
        }
        else
        {
            var why = $"needs a window: {noDisplay}";
            figures.Add(Measurement.NotMeasured(HighFrames, "fps", HighFramesPerSecond, why));
            figures.Add(Measurement.NotMeasured(LowFrames, "fps", LowFramesPerSecond, why));
            figures.Add(Measurement.NotMeasured(HighDrawCalls, "calls", DrawCalls, why));
            figures.Add(Measurement.NotMeasured(LowDrawCalls, "calls", DrawCalls, why));
            progress("Stepping without a window ...");
            AddHeadless(figures);
            figures.Add(LaunchNotMeasured());
            AddSceneChange(figures, progress);
            figures.Add(Measurement.NotMeasured(Memory, "MB", MemoryMegabytes, why));
        }

        return new Report("bench", figures);
    }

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

    private static Measurement LaunchNotMeasured() =>
        Measurement.NotMeasured(Launch, "s", LaunchSeconds, "the game puts no car on screen yet: its lobby and race scenes are not wired to the track and cars");
}
