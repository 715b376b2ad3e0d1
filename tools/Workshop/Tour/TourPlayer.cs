using Microsoft.Extensions.Time.Testing;
using Yorbline.Content.Composition;
using Yorbline.Desktop.Hosting;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// Plays the game in its window one logic step per frame, on a clock that moves with the steps, so a tour sees
/// the same game on every machine however fast it draws.
/// </summary>
public sealed class TourPlayer(YorblineGame game, DesktopHost host, FakeTimeProvider clock, Log log)
{
    /// <summary>Longest wait for one screen, in game seconds.</summary>
    public const double TimeoutSeconds = 60;

    /// <summary>Game seconds played so far.</summary>
    public double GameSeconds { get; private set; }

    /// <summary>Presses a visible interface node as a player would, then plays one step.</summary>
    public void Press(string path)
    {
        var canvas = game.Runtime.GetService<UiCanvas>()
            ?? throw new InvalidOperationException("The game has no interface canvas.");
        canvas.Press(path);
        Step();
    }

    /// <summary>Plays until the condition holds; fails saying what it waited for when the time runs out.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var limit = GameSeconds + TimeoutSeconds;
        while (!condition())
        {
            if (GameSeconds >= limit)
            {
                var why = game.StartUpError is { } error ? $" Start-up stopped: {error}" : "";
                throw new TimeoutException($"Waited {TimeoutSeconds} game seconds until {what}, in vain.{why}");
            }

            Step();
        }
    }

    /// <summary>Draws the screen as it stands and saves it as a PNG file.</summary>
    public void Shoot(string path) => host.SaveScreenshot(path);

    private void Step()
    {
        clock.Advance(TimeSpan.FromSeconds(GameTime.StepSeconds));
        host.StepWorld(1);
        host.RenderFrame();
        GameSeconds += GameTime.StepSeconds;
        if (log.ErrorCount > 0)
        {
            throw new InvalidOperationException($"The game logged an error: {log.LastError!.Message}", log.LastError.Exception);
        }
    }
}
