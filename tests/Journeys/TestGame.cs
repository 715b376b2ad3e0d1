using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Yorbline.Content.Composition;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Input;
using Yorbline.Engine.Storage;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>
/// A whole game without a window, on a fake clock that moves with the steps, saved in memory or in a folder.
/// Any error the game logs fails the journey, unless the journey said it expects one.
/// </summary>
public sealed class TestGame : IDisposable
{
    /// <summary>The wall time a journey starts at unless it says otherwise.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Longest wait of a journey, in game seconds, unless it says otherwise.</summary>
    public const double DefaultTimeoutSeconds = 30;

    private readonly GameSetup setup;
    private readonly PacedServerTransport? server;
    private int allowedErrors;
    private SettableClock? device;

    private TestGame(GameSetup setup, FakeTimeProvider clock, MemoryPreferenceStore store)
    {
        this.setup = setup;
        server = setup.Server as PacedServerTransport;
        Clock = clock;
        Store = store;
        Log = setup.Log!;
        Game = GameRoot.Create(setup);
    }

    /// <summary>The wall clock the game reads.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>The in-memory save, when the game is not saved in a folder.</summary>
    public MemoryPreferenceStore Store { get; }

    /// <summary>The game; a restart replaces it.</summary>
    public YorblineGame Game { get; private set; }

    /// <summary>The game's log.</summary>
    public Log Log { get; }

    /// <summary>
    /// Starts a game as a first start or a later one, saved in <paramref name="store"/> (a new one when null) or in
    /// <paramref name="folder"/>.
    /// </summary>
    public static TestGame New(
        MemoryPreferenceStore? store = null,
        string? folder = null,
        FakeTimeProvider? clock = null,
        ulong seed = 1,
        ITableSource? tables = null,
        IServerTransport? server = null,
        string? pictures = null)
    {
        clock ??= NewClock();
        store ??= new MemoryPreferenceStore();
        var device = new SettableClock(clock);
        var setup = new GameSetup
        {
            Clock = device,
            Seed = seed,
            DataFolder = folder,
            MemoryStore = store,
            Log = new Log(),
            Tables = tables,
            Server = server is null ? null : new PacedServerTransport(server),
            PicturesFolder = pictures,
        };
        return new TestGame(setup, clock, store) { device = device };
    }

    /// <summary>Starts a game and waits until its lobby is ready; then the player holds the given balances.</summary>
    public static TestGame InLobby(BigInteger? exp = null, BigInteger? dollars = null, MemoryPreferenceStore? store = null, string? folder = null, IServerTransport? server = null, string? pictures = null)
    {
        var game = New(store, folder, server: server, pictures: pictures);
        game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby to be ready");
        if (exp is { } e)
        {
            GV.bigExp = e;
        }

        if (dollars is { } d)
        {
            GV.bigDollar = d;
        }

        return game;
    }

    /// <summary>Runs the game for a number of game seconds, the wall clock moving with it.</summary>
    public TestGame Advance(double seconds)
    {
        var steps = (long)Math.Ceiling(seconds / GameTime.StepSeconds);
        for (long i = 0; i < steps; i++)
        {
            Step();
        }

        return this;
    }

    /// <summary>Runs the game until a condition holds; fails saying what it waited for when the time runs out.</summary>
    public TestGame WaitUntil(Func<bool> condition, string what, double timeoutSeconds = DefaultTimeoutSeconds)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var steps = (long)Math.Ceiling(timeoutSeconds / GameTime.StepSeconds);
        for (long i = 0; i < steps; i++)
        {
            if (condition())
            {
                return this;
            }

            Step();
        }

        if (condition())
        {
            return this;
        }

        var why = Game.StartUpError is { } error ? $" Start-up stopped: {error}" : "";
        throw new TimeoutException($"Waited {timeoutSeconds} s for {what}, in vain.{why}");
    }

    /// <summary>Presses a visible interface node as a player would.</summary>
    public TestGame Press(string path)
    {
        Canvas.Press(path);
        Step();
        return this;
    }

    /// <summary>Types text into the focused field, as a player would.</summary>
    public TestGame Type(string text)
    {
        Game.Runtime.Input.Type(text);
        Step();
        return this;
    }

    /// <summary>Holds a key down, as a player would, until <see cref="Release"/>.</summary>
    public TestGame Hold(Key key)
    {
        Game.Runtime.Input.PressKey(key);
        return this;
    }

    /// <summary>Lets a held key go.</summary>
    public TestGame Release(Key key)
    {
        Game.Runtime.Input.ReleaseKey(key);
        return this;
    }

    /// <summary>The interface node at a path, to see whether it shows or can be pressed.</summary>
    public UiNode Node(string path) => Canvas.Get<UiNode>(path);

    /// <summary>The text shown at an interface path.</summary>
    public string Text(string path) => Canvas.TextOf(path);

    /// <summary>Says that the journey expects the game to log this many more errors.</summary>
    public TestGame ExpectErrors(int count)
    {
        allowedErrors += count;
        return this;
    }

    /// <summary>Quits as the player would (saving everything) and starts a new game on the same save, after a time away.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Game.Quit();
        Game.Dispose();
        ThrowOnErrors();
        Clock.Advance(away);
        Game = GameRoot.Create(setup);
        return this;
    }

    /// <summary>Sets the device's clock forwards or back by a span, as a player may in the phone's settings; the time the game steps through runs on.</summary>
    public TestGame SetDeviceClock(TimeSpan change)
    {
        device!.Shift += change;
        return this;
    }

    /// <summary>Quits the game, saving, and releases its folder.</summary>
    public void Dispose()
    {
        Game.Quit();
        Game.Dispose();
        ThrowOnErrors();
    }

    /// <summary>The game's interface canvas.</summary>
    public UiCanvas Canvas => Game.Runtime.GetService<UiCanvas>()
        ?? throw new InvalidOperationException("The game has no interface canvas.");

    private static FakeTimeProvider NewClock()
    {
        var clock = new FakeTimeProvider(DefaultStart);
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        return clock;
    }

    private void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(GameTime.StepSeconds));
        server?.Settle();
        Game.Step();
        ThrowOnErrors();
    }

    private void ThrowOnErrors()
    {
        if (Log.ErrorCount > allowedErrors)
        {
            var error = Log.LastError!;
            throw new InvalidOperationException($"The game logged an error: {error.Message}", error.Exception);
        }
    }
}
