using Microsoft.Extensions.Time.Testing;
using Yorbline.Content.Composition;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Input;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// Plays the game in its window on a clock that moves with the steps, so a tour sees the same game on every
/// machine however fast it draws. It draws a frame every <see cref="StepsPerFrame"/> logic steps, so a long
/// race can be played fast and still be watched.
/// </summary>
public sealed class TourPlayer(YorblineGame game, ITourWindow host, FakeTimeProvider clock, Log log)
{
    /// <summary>Longest wait for one screen, in game seconds.</summary>
    public const double TimeoutSeconds = 60;

    /// <summary>Logic steps a key is held for a tap: long enough for a fixed step to see it.</summary>
    private const int KeyTapSteps = 3;

    private int stepsSinceFrame;

    /// <summary>Game seconds played so far.</summary>
    public double GameSeconds { get; private set; }

    /// <summary>Logic steps played between two drawn frames; 1 draws every step.</summary>
    public int StepsPerFrame { get; set; } = 1;

    /// <summary>The game's interface canvas.</summary>
    public UiCanvas Canvas => game.Runtime.GetService<UiCanvas>()
        ?? throw new InvalidOperationException("The game has no interface canvas.");

    /// <summary>Presses a visible interface node as a player would, then plays one step.</summary>
    public void Press(string path)
    {
        Canvas.Press(path);
        Step();
    }

    /// <summary>Taps a key as a player would: down for a few steps, then up.</summary>
    public void Tap(Key key)
    {
        game.Runtime.Input.PressKey(key);
        for (var i = 0; i < KeyTapSteps; i++)
        {
            Step();
        }

        game.Runtime.Input.ReleaseKey(key);
        Step();
    }

    /// <summary>Whether the node at the path shows and nothing moves on it, below it or in the window around it.</summary>
    public bool Settled(string path) => Canvas.Find(path) is { VisibleInHierarchy: true } node && !Canvas.IsMoving(node);

    /// <summary>Plays until the condition holds; fails saying what it waited for when the time runs out.</summary>
    public void WaitUntil(Func<bool> condition, string what, double timeoutSeconds = TimeoutSeconds)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var limit = GameSeconds + timeoutSeconds;
        while (!condition())
        {
            if (GameSeconds >= limit)
            {
                var why = game.StartUpError is { } error ? $" Start-up stopped: {error}" : "";
                throw new TimeoutException($"Waited {timeoutSeconds} game seconds until {what}, in vain.{why}");
            }

            Step();
        }
    }

    /// <summary>Draws the screen as it stands and saves it as a PNG file.</summary>
    public void Shoot(string path)
    {
        host.SaveScreenshot(path);
        stepsSinceFrame = 0;
    }

    private void Step()
    {
        clock.Advance(TimeSpan.FromSeconds(GameTime.StepSeconds));
        host.StepWorld(1);
        GameSeconds += GameTime.StepSeconds;
        if (++stepsSinceFrame >= StepsPerFrame)
        {
            host.RenderFrame();
            stepsSinceFrame = 0;
        }

        if (log.ErrorCount > 0)
        {
            throw new InvalidOperationException($"The game logged an error: {log.LastError!.Message}", log.LastError.Exception);
        }
    }
}
