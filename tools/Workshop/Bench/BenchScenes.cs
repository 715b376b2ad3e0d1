using Yorbline.Content.Tracks;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Scenes;
using Yorbline.Workshop.Scenes;

namespace Yorbline.Workshop.Bench;

/// <summary>
/// A runtime holding the scenes every figure compares: an empty frame, a full race, each event course with its two
/// cars, and a full race on every circuit.
/// </summary>
public sealed class BenchScenes
{
    /// <summary>Name of the empty scene.</summary>
    public const string Empty = "Bench_Empty";

    /// <summary>Name of the race scene.</summary>
    public const string Race = "Bench_Race";

    /// <summary>Cars on an event course: the player's and the rival's.</summary>
    public const int EventCars = 2;

    /// <summary>Seed of the bench's chance, so two runs play the same race.</summary>
    private const ulong Seed = 1;

    /// <summary>Makes a runtime with both scenes registered and none loaded.</summary>
    public BenchScenes()
    {
        Log = new Log();
        Runtime = new Runtime(Log, Seed);
        Runtime.RegisterScene(Empty, static (runtime, _) => EmptyScene.Build(runtime));
        Runtime.RegisterScene(Race, static (runtime, _) => RaceScene.Build(runtime, Circuits.All[0]));
        foreach (var course in EventCourses.ByRaceIndex)
        {
            Runtime.RegisterScene(EventScene(course), (runtime, _) => RaceScene.Build(runtime, course.Place, EventCars));
        }

        foreach (var circuit in Circuits.All)
        {
            Runtime.RegisterScene(CircuitScene(circuit), (runtime, _) => RaceScene.Build(runtime, circuit));
        }
    }

    /// <summary>Name of the scene of a full race on a circuit.</summary>
    public static string CircuitScene(CircuitDescription circuit)
    {
        ArgumentNullException.ThrowIfNull(circuit);
        return "Bench_Circuit_" + circuit.Id;
    }

    /// <summary>Name of the scene of an event course.</summary>
    public static string EventScene(EventCourseDescription course)
    {
        ArgumentNullException.ThrowIfNull(course);
        return "Bench_" + course.RootName;
    }

    /// <summary>The runtime the scenes load into.</summary>
    public Runtime Runtime { get; }

    /// <summary>The runtime's log; any error in it spoils the run.</summary>
    public Log Log { get; }

    /// <summary>Loads a scene now: asks for it and runs the step at whose end it is built.</summary>
    public void Load(string name, Action<int> step)
    {
        ArgumentNullException.ThrowIfNull(step);
        Runtime.LoadScene(name);
        step(1);
        ThrowOnErrors();
    }

    /// <summary>Stops the run when the game logged an error: a figure taken over a fault would mislead.</summary>
    public void ThrowOnErrors()
    {
        if (Log.ErrorCount > 0)
        {
            throw new InvalidOperationException($"The scene logged an error: {Log.LastError!.Message}", Log.LastError.Exception);
        }
    }
}
