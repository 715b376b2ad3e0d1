using System.Diagnostics;
using Yorbline.Content.Tracks;
using Yorbline.Desktop.Hosting;
using Yorbline.Desktop.Rendering;
using Yorbline.Engine.Timing;
using Yorbline.Workshop.Windows;

namespace Yorbline.Workshop.Bench;

/// <summary>
/// Memory and GPU objects in a window after the first ten scene changes and again after a day of game time and
/// 200 changes, each taken after a full collection so that only what is kept counts, not garbage waiting.
/// </summary>
public static class DayBench
{
    /// <summary>Scene changes of the whole run.</summary>
    public const int Changes = 200;

    /// <summary>Changes after which the first figures are taken, once every scene has been built at least once.</summary>
    public const int SettledChanges = 10;

    /// <summary>Game time the run covers, in hours.</summary>
    public const double DayHours = 24;

    public const string SettledMemory = "daySettledMemory";
    public const string DayMemory = "dayMemory";
    public const string SettledGpuObjects = "daySettledGpuObjects";
    public const string DayGpuObjects = "dayGpuObjects";

    /// <summary>Frames drawn in each scene before the next change, so its meshes and textures are uploaded.</summary>
    private const int FramesPerChange = 3;

    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>Logic steps each scene plays between two changes, so the changes share out the day.</summary>
    private static readonly int StepsPerChange = (int)(DayHours * 3600 / GameTime.StepSeconds / Changes);

    /// <summary>In a window session: changes scene 200 times between the race and the event courses over a day of game time.</summary>
    public static SessionResult Session(int width, int height, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(progress);
        var scenes = new BenchScenes();
        using var host = new DesktopHost(scenes.Runtime, new DesktopHostOptions
        {
            Width = width,
            Height = height,
            Graphics = GraphicsLevel.High,
            FrameRateCap = 0,
            Sound = false,
        });
        // Five scenes, so the 10th and the 200th change land on the same one and their figures compare.
        string[] cycle = [BenchScenes.Race, .. EventCourses.ByRaceIndex.Select(BenchScenes.EventScene)];
        var settled = (Memory: 0.0, GpuObjects: 0.0);
        for (var change = 1; change <= Changes; change++)
        {
            scenes.Load(cycle[change % cycle.Length], host.StepWorld);
            for (var frame = 0; frame < FramesPerChange; frame++)
            {
                host.StepWorld(1);
                host.RenderFrame();
            }

            host.StepWorld(StepsPerChange - FramesPerChange);
            host.RenderFrame();
            scenes.ThrowOnErrors();
            if (change == SettledChanges)
            {
                settled = Kept(host);
            }

            if (change % 50 == 0)
            {
                progress($"Day: {change} scene changes");
            }
        }

        var day = Kept(host);
        return new SessionResult(
        [
            new(SettledMemory, settled.Memory),
            new(DayMemory, day.Memory),
            new(SettledGpuObjects, settled.GpuObjects),
            new(DayGpuObjects, day.GpuObjects),
        ]);
    }

    /// <summary>The process's working set after a full collection, and the meshes and textures the renderer holds on the GPU.</summary>
    private static (double Memory, double GpuObjects) Kept(DesktopHost host)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return (process.WorkingSet64 / BytesPerMegabyte, host.Renderer.UploadedMeshes + host.Renderer.UploadedTextures);
    }
}
