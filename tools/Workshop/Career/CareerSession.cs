using Microsoft.Extensions.Time.Testing;
using Yorbline.Content.Composition;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Storage;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Workshop.Career;

/// <summary>
/// A whole game without a window, saved in memory, on a clock that moves with the steps. It counts the time
/// played apart from the time away, so a career can be told in play time and in calendar time.
/// </summary>
public sealed class CareerSession : IDisposable
{
    /// <summary>The wall time a career starts at.</summary>
    public static readonly DateTimeOffset Start = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Normal steps played in each step unless a career asks otherwise.</summary>
    public const float DefaultSpeed = 4f;

    private readonly GameSetup setup;
    private readonly Log log;
    private readonly PacedServerTransport? server;

    /// <summary>
    /// Starts a new game on a seed; with a <paramref name="server"/> it logs in there and races its versus rivals.
    /// Each step waits for the server's answers in flight, so a seed plays the same however loaded the machine is.
    /// </summary>
    public CareerSession(ulong seed, float speed = DefaultSpeed, IServerTransport? server = null)
    {
        Speed = speed;
        Clock = new FakeTimeProvider(Start);
        Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        log = new Log();
        this.server = server is null ? null : new PacedServerTransport(server);
        setup = new GameSetup { Clock = Clock, Seed = seed, MemoryStore = new MemoryPreferenceStore(), Log = log, Server = this.server };
        Game = GameRoot.Create(setup);
    }

    /// <summary>Whether the game has a server to race versus rivals on.</summary>
    public bool Online => server is not null;

    /// <summary>
    /// Seconds each step plays, as a multiple of the normal step: the game plays as it would at a low frame rate.
    /// The rules run in fixed steps of their own, so the same rules are played, only fewer frames are computed.
    /// </summary>
    public float Speed { get; }

    /// <summary>The wall clock the game reads.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>The game; coming back after a time away replaces it.</summary>
    public YorblineGame Game { get; private set; }

    /// <summary>Seconds played, the time away not counted.</summary>
    public double PlaySeconds { get; private set; }

    /// <summary>Seconds since the career began, time away included.</summary>
    public double CalendarSeconds => (Clock.GetUtcNow() - Start).TotalSeconds;

    /// <summary>The game's interface canvas.</summary>
    public UiCanvas Canvas => Game.Runtime.GetService<UiCanvas>()
        ?? throw new InvalidOperationException("The game has no interface canvas.");

    /// <summary>Whether the lobby has started up.</summary>
    public static bool LobbyReady => GameUI.HasInstance && GameUI.instance.LobbyReady;

    /// <summary>Plays one logic step.</summary>
    public void Step() => Step(GameTime.StepSeconds * Speed);

    /// <summary>
    /// Plays one normal logic step, as a window at full frame rate does: the versus dashboard is watched and
    /// pressed step by step, so its needle is read as often as a player's eye reads it.
    /// </summary>
    public void StepNormal() => Step(GameTime.StepSeconds);

    private void Step(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        server?.Settle();
        Game.Runtime.Step(seconds);
        PlaySeconds += seconds;
        ThrowOnErrors();
    }

    /// <summary>Plays for a number of seconds.</summary>
    public void Play(double seconds)
    {
        var steps = (long)Math.Ceiling(seconds / (GameTime.StepSeconds * Speed));
        for (long i = 0; i < steps; i++)
        {
            Step();
        }
    }

    /// <summary>Plays until a condition holds; fails saying what it waited for when the time runs out.</summary>
    public void WaitUntil(Func<bool> condition, string what, double timeoutSeconds)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var limit = PlaySeconds + timeoutSeconds;
        while (!condition())
        {
            if (PlaySeconds >= limit)
            {
                var why = Game.StartUpError is { } error ? $" Start-up stopped: {error}" : $" {Describe()}";
                throw new TimeoutException($"Waited {timeoutSeconds} s for {what}, in vain.{why}");
            }

            Step();
        }
    }

    /// <summary>Presses a visible interface node as a player would, then plays one step.</summary>
    public void Press(string path)
    {
        Canvas.Press(path);
        Step();
    }

    /// <summary>Whether a node is shown, with every parent, and takes presses.</summary>
    public bool Pressable(string path)
    {
        for (var node = Canvas.Find(path); node is not null; node = node.Parent)
        {
            if (!node.Visible)
            {
                return false;
            }
        }

        return Canvas.Find(path) is UiControl { InteractableInHierarchy: true };
    }

    /// <summary>Quits, saving, stays away for a while and starts the game again on the same save.</summary>
    public void Leave(TimeSpan away)
    {
        Game.Quit();
        Game.Dispose();
        ThrowOnErrors();
        Clock.Advance(away);
        Game = GameRoot.Create(setup);
    }

    /// <summary>Quits, saving.</summary>
    public void Dispose()
    {
        Game.Quit();
        Game.Dispose();
    }

    /// <summary>What the game shows, for a message that says where a career got stuck.</summary>
    public static string Describe()
    {
        if (!GameUI.HasInstance || !GameManager.HasInstance)
        {
            return "The game has not started.";
        }

        var ui = GameUI.instance;
        var popup = ui.popWin is { IsShowing: true } shown ? shown.ShownPanel.ToString(System.Globalization.CultureInfo.InvariantCulture) : "none";
        return $"State {GameManager.instance.mGameState}, popup {popup}, loading {ui.loadingWin?.Visible}, lobby ready {ui.LobbyReady}, loaded {GV.gEntireLoad}.";
    }

    private void ThrowOnErrors()
    {
        if (log.ErrorCount > 0)
        {
            var error = log.LastError!;
            throw new InvalidOperationException($"The game logged an error: {error.Message}", error.Exception);
        }
    }
}
