using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Yorbline.Content.Composition;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Storage;
using Yorbline.Engine.Timing;
using Yorbline.Game;
using Yorbline.Workshop.Soak;

namespace Yorbline.Workshop.Bench;

/// <summary>Real seconds a scene change costs beyond the game time its scripts wait.</summary>
public sealed record SceneChangeFigures(double WorkSeconds, double ScriptedWaitSeconds);

/// <summary>
/// Times the game's own scene change from start-up to the lobby without a window. Stepping without a window costs
/// nothing for the game time a script waits, so the real time taken is the work the change does beyond its waits.
/// </summary>
public static class SceneChangeBench
{
    /// <summary>Longest start-up the bench waits for, in game seconds.</summary>
    private const double TimeoutSeconds = 60;

    /// <summary>The wall time the game believes it starts at.</summary>
    private static readonly DateTimeOffset Start = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Starts a game and times it until its lobby is ready: a fresh game in memory, or the game saved in
    /// <paramref name="folder"/>, started a day after the save was made.
    /// </summary>
    public static SceneChangeFigures StartToLobby(string? folder = null)
    {
        var clock = new FakeTimeProvider(folder is null ? Start : Start + TimeSpan.FromDays(1));
        var log = new Log();
        var setup = folder is null
            ? new GameSetup { Clock = clock, Seed = 1, MemoryStore = new MemoryPreferenceStore(), Log = log }
            : new GameSetup { Clock = clock, Seed = 1, DataFolder = folder, Log = log };
        var started = Stopwatch.GetTimestamp();
        using var game = GameRoot.Create(setup);
        var maxSteps = (long)(TimeoutSeconds / GameTime.StepSeconds);
        long steps = 0;
        while (!(GameUI.HasInstance && GameUI.instance.LobbyReady))
        {
            if (steps >= maxSteps || game.StartUpError is not null || log.ErrorCount > 0)
            {
                var why = game.StartUpError ?? log.LastError?.Message ?? $"the lobby was not ready after {TimeoutSeconds} game seconds";
                throw new InvalidOperationException($"Start-up did not reach the lobby: {why}");
            }

            clock.Advance(TimeSpan.FromSeconds(GameTime.StepSeconds));
            game.Step();
            steps++;
        }

        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        game.Quit();
        return new SceneChangeFigures(seconds, steps * GameTime.StepSeconds);
    }

    /// <summary>Writes a late career (near the last track, past the second prestige, rich) into a new folder and returns it.</summary>
    public static string WriteLateSave()
    {
        var folder = Directory.CreateTempSubdirectory("yorbline-late-save-").FullName;
        using var game = new SoakGame(folder, new NoServerTransport(), seed: 1);
        SoakSaves.Prepare(game, SoakStart.Late);
        game.Game.Quit();
        return folder;
    }

    /// <summary>Times loading the empty scene, the least a scene change can cost.</summary>
    public static double EmptyChange()
    {
        var scenes = new BenchScenes();
        var started = Stopwatch.GetTimestamp();
        scenes.Load(BenchScenes.Empty, count => scenes.Runtime.Step());
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    }
}
