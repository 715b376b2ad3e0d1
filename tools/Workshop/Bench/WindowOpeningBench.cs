using System.Diagnostics;
using System.Globalization;
using Yorbline.Content.Texts;
using Yorbline.Workshop.Tour;
using Yorbline.Workshop.Windows;

namespace Yorbline.Workshop.Bench;

/// <summary>The dearest frame of opening the lobby's windows, beside the lobby's usual frame.</summary>
public sealed record WindowOpeningFigures(double WorstMilliseconds, string WorstWindow, double LobbyMilliseconds);

/// <summary>
/// Plays the tour's lobby screens in a real window, from the first window it opens to the race ladder, timing every
/// frame, and finds the dearest frame spent while any one of them opened. The lobby's usual frame is the median
/// frame of the lobby with no window open, drawn just before. Two fresh games are played and each window counts
/// with the lesser of its two dearest frames, each against its own game's lobby: what opening a window costs shows
/// in both, while a frame that another program on a busy machine made dear seldom falls on the same window twice.
/// </summary>
public static class WindowOpeningBench
{
    /// <summary>The screen whose frames are the lobby's usual ones: the lobby just after the tutorial closes.</summary>
    public const string LobbyStep = "lobby";

    /// <summary>The first screen that opens a window over the lobby.</summary>
    public const string FirstWindowStep = "lobby-ranking";

    /// <summary>The last lobby window before the race: the ladder.</summary>
    public const string LastWindowStep = "ladder";

    public const string WorstFigure = "windowWorstMs";
    public const string LobbyFigure = "windowLobbyMs";

    /// <summary>Prefix of the figure that carries one window's dearest frame, before the window's screen name.</summary>
    public const string WindowFigurePrefix = "window:";

    /// <summary>Fresh games played; each window counts with its cheaper one.</summary>
    private const int Games = 2;

    /// <summary>Least lobby frames the median is taken over; fewer and the lobby is idled a little longer.</summary>
    private const int LobbyFrames = 60;

    /// <summary>In a window session: plays the lobby's screens and sends the worst opening frame and the lobby's median frame.</summary>
    public static SessionResult Session(string outputFolder, int width, int height, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(progress);
        var steps = TourSteps.All.TakeWhile(static s => s.Name != LastWindowStep).Append(TourSteps.All.First(static s => s.Name == LastWindowStep)).ToList();
        var timed = new List<TimedTourWindow>();
        var options = new TourOptions(outputFolder, width, height, InterfaceLanguages.English);
        var screens = TourRun.PlayScreensIn(options, steps, host =>
        {
            var window = new TimedTourWindow(new DesktopTourWindow(host), LobbyStep, LobbyFrames);
            timed.Add(window);
            return window;
        }, progress);
        var missed = screens.FirstOrDefault(static f => f.Value is null);
        if (missed is not null || timed.Count == 0)
        {
            return new SessionResult([new(WorstFigure, null, missed?.Note ?? "the tour opened no window"), new(LobbyFigure, null)]);
        }

        var frames = timed[0].FramesByStep;
        var windows = steps.SkipWhile(static s => s.Name != FirstWindowStep).Select(static s => s.Name).ToList();
        var timedWindows = windows.Where(name => frames.TryGetValue(name, out var f) && f.Count > 0).ToList();
        foreach (var name in windows.Except(timedWindows))
        {
            progress($"Not timed, as this game drew no frame of it: {name}");
        }

        var dearest = timedWindows.Select(name => (Name: name, Milliseconds: frames[name].Max())).ToList();
        var lobby = Median(frames[LobbyStep]);
        foreach (var (name, milliseconds) in dearest.OrderByDescending(static w => w.Milliseconds))
        {
            progress(string.Create(CultureInfo.InvariantCulture, $"Dearest frame opening {name}: {milliseconds:0.#} ms ({milliseconds / lobby:0.##}× the lobby's)"));
        }

        var worst = dearest.MaxBy(static w => w.Milliseconds);
        return new SessionResult([new(WorstFigure, worst.Milliseconds, worst.Name), new(LobbyFigure, lobby), .. dearest.Select(static w => new SessionFigure(WindowFigurePrefix + w.Name, w.Milliseconds))]);
    }

    /// <summary>
    /// Plays the fresh games and gives the dearest window, each window taken from the game where it cost less
    /// against that game's lobby.
    /// </summary>
    public static (WindowOpeningFigures? Figures, string? Error) Run(int width, int height)
    {
        var games = new List<SessionResult>();
        for (var game = 0; game < Games; game++)
        {
            var (result, error) = RunGame(width, height);
            if (result is null)
            {
                return (null, error);
            }

            games.Add(result);
        }

        var windows = games[0].Figures.Where(static f => f.Name.StartsWith(WindowFigurePrefix, StringComparison.Ordinal)).Select(static f => f.Name);
        var cheaper = windows.Select(name => Cheaper(games, name)).ToList();
        if (cheaper.Count == 0)
        {
            return (null, "the session sent no window's frames");
        }

        return (cheaper.MaxBy(static w => w.WorstMilliseconds / w.LobbyMilliseconds), null);
    }

    /// <summary>One window's dearest frame and its game's lobby frame, from the game where the two stood closer.</summary>
    private static WindowOpeningFigures Cheaper(IReadOnlyList<SessionResult> games, string figure)
    {
        var window = figure[WindowFigurePrefix.Length..];
        var played = games.Select(game => new WindowOpeningFigures(
            game.Figures.FirstOrDefault(f => f.Name == figure)?.Value ?? 0,
            window,
            game[LobbyFigure].Value ?? double.NaN));
        return played.MinBy(static w => w.WorstMilliseconds / w.LobbyMilliseconds)!;
    }

    /// <summary>Runs one game's session in a window process of its own and reads its figures.</summary>
    private static (SessionResult? Result, string? Error) RunGame(int width, int height)
    {
        var folder = Directory.CreateTempSubdirectory("yorbline-window-bench-");
        try
        {
            var size = $"{width.ToString(CultureInfo.InvariantCulture)}x{height.ToString(CultureInfo.InvariantCulture)}";
            var (result, error) = WindowSession.Run(WindowSessions.WindowFrames, folder.FullName, size);
            if (result is null)
            {
                return (null, error);
            }

            var worst = result[WorstFigure];
            return worst.Value is not null && result[LobbyFigure].Value is not null
                ? (result, null)
                : (null, worst.Note ?? "the session sent no frame times");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double Median(IReadOnlyList<double> values)
    {
        if (values.Count == 0)
        {
            throw new InvalidOperationException("The lobby drew no frame to compare the windows with.");
        }

        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}

/// <summary>
/// A tour window that times each frame, the logic steps before it and its drawing, and files the times under the
/// screen the tour is on. Saving a picture is not counted: a player's game never does it.
/// </summary>
public sealed class TimedTourWindow(ITourWindow inner, string idleStep, int idleFrames) : ITourWindow
{
    private readonly Dictionary<string, List<double>> frames = [];
    private List<double>? current;
    private string step = "";
    private double pendingSteps;

    /// <summary>The frame times in milliseconds of each screen the tour reached.</summary>
    public IReadOnlyDictionary<string, List<double>> FramesByStep => frames;

    /// <inheritdoc/>
    public void BeginStep(string name)
    {
        if (step == idleStep)
        {
            IdleUntilEnoughFrames();
        }

        step = name;
        current = [];
        frames[name] = current;
        pendingSteps = 0;
    }

    /// <inheritdoc/>
    public void StepWorld(int steps)
    {
        var started = Stopwatch.GetTimestamp();
        inner.StepWorld(steps);
        pendingSteps += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <inheritdoc/>
    public void RenderFrame()
    {
        var started = Stopwatch.GetTimestamp();
        inner.RenderFrame();
        current?.Add(pendingSteps + Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        pendingSteps = 0;
    }

    /// <inheritdoc/>
    public void SaveScreenshot(string path)
    {
        inner.SaveScreenshot(path);
        pendingSteps = 0;
    }

    /// <summary>Plays the lobby on, one step a frame, until its median rests on enough frames.</summary>
    private void IdleUntilEnoughFrames()
    {
        while (current is { } idle && idle.Count < idleFrames)
        {
            StepWorld(1);
            RenderFrame();
        }
    }
}
