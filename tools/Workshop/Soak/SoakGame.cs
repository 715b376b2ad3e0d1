using Microsoft.Extensions.Time.Testing;
using Yorbline.Content.Composition;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Workshop.Soak;

/// <summary>
/// One game without a window, saved in a folder of its own, on a clock that moves with its steps and a device
/// clock the player can set; the server's answers are waited for, so a seed plays the same way each time.
/// Every error the game logs is kept for the report.
/// </summary>
public sealed class SoakGame : IDisposable
{
    private static readonly DateTimeOffset Start = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    private readonly GameSetup setup;
    private readonly SettableClock device;
    private readonly PacedServerTransport server;
    private readonly List<LogEntry> errors = [];

    /// <summary>Starts a game saved in <paramref name="folder"/>, talking to <paramref name="server"/>.</summary>
    public SoakGame(string folder, IServerTransport server, ulong seed)
    {
        Clock = new FakeTimeProvider(Start);
        Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        device = new SettableClock(Clock);
        Log = new Log();
        Log.Listen(entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                errors.Add(entry);
            }
        });
        this.server = new PacedServerTransport(server);
        setup = new GameSetup { Clock = device, Seed = seed, DataFolder = folder, Log = Log, Server = this.server };
        Game = GameRoot.Create(setup);
    }

    /// <summary>The wall clock the steps move.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>The game's log.</summary>
    public Log Log { get; }

    /// <summary>The running game; a restart replaces it.</summary>
    public YorblineGame Game { get; private set; }

    /// <summary>Game seconds played in this game and its restarts.</summary>
    public double Seconds { get; private set; }

    /// <summary>The interface canvas of the running game.</summary>
    public UiCanvas Canvas => Game.Runtime.GetService<UiCanvas>()
        ?? throw new InvalidOperationException("The game has no interface canvas.");

    /// <summary>Errors logged since the last call, taken out of the list.</summary>
    public IReadOnlyList<LogEntry> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    /// <summary>Plays one logic step, the wall clock moving with it.</summary>
    public void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(GameTime.StepSeconds));
        server.Settle();
        Game.Step();
        Seconds += GameTime.StepSeconds;
    }

    /// <summary>Plays for a number of game seconds.</summary>
    public void Play(double seconds)
    {
        var steps = (long)Math.Ceiling(seconds / GameTime.StepSeconds);
        for (long i = 0; i < steps; i++)
        {
            Step();
        }
    }

    /// <summary>Plays until the condition holds or the time runs out; true when it held.</summary>
    public bool PlayUntil(Func<bool> condition, double seconds)
    {
        var steps = (long)Math.Ceiling(seconds / GameTime.StepSeconds);
        for (long i = 0; i < steps && !condition(); i++)
        {
            Step();
        }

        return condition();
    }

    /// <summary>Quits as the player would, saving, and starts the game again on the same save after a time away.</summary>
    public void Restart(TimeSpan away)
    {
        Game.Quit();
        Game.Dispose();
        Clock.Advance(away);
        Game = GameRoot.Create(setup);
    }

    /// <summary>Sets the device's clock forwards or back, as a player may in the phone's settings.</summary>
    public void SetDeviceClock(TimeSpan change) => device.Shift += change;

    /// <inheritdoc />
    public void Dispose()
    {
        Game.Quit();
        Game.Dispose();
    }
}
