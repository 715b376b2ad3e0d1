using System.Diagnostics;
using Yorbline.Engine.Timing;

namespace Yorbline.Workshop.Bench;

/// <summary>What stepping a scene without a window cost: speed against real time and bytes allocated per step.</summary>
public sealed record StepFigures(double TimesRealTime, double BytesPerStep);

/// <summary>Runs the empty scene and the race without a window, as fast as the machine goes.</summary>
public static class HeadlessBench
{
    /// <summary>Steps run before measuring, so every car has started its clip and every cache is full.</summary>
    private const int WarmUpSteps = 600;

    /// <summary>Steps timed: two minutes of race.</summary>
    private const int TimedSteps = 60 * 120;

    /// <summary>Steps over which allocations are counted.</summary>
    private const int CountedSteps = 600;

    /// <summary>Measures the empty scene, then the race, in a runtime of their own.</summary>
    public static (StepFigures Empty, StepFigures Race) Run()
    {
        var scenes = new BenchScenes();
        var empty = Measure(scenes, BenchScenes.Empty);
        var race = Measure(scenes, BenchScenes.Race);
        return (empty, race);
    }

    private static StepFigures Measure(BenchScenes scenes, string scene)
    {
        var runtime = scenes.Runtime;
        scenes.Load(scene, Steps);
        Steps(WarmUpSteps);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(CountedSteps);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var started = Stopwatch.GetTimestamp();
        Steps(TimedSteps);
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        scenes.ThrowOnErrors();
        return new StepFigures(TimedSteps * GameTime.StepSeconds / seconds, allocated / (double)CountedSteps);

        void Steps(int count)
        {
            for (var i = 0; i < count; i++)
            {
                runtime.Step();
            }
        }
    }
}
