using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Yorbline.Content.Composition;
using Yorbline.Desktop.Hosting;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Scenes;
using Yorbline.Workshop.Reporting;
using Yorbline.Workshop.Sheets;
using Yorbline.Workshop.Windows;

namespace Yorbline.Workshop.Tour;

/// <summary>Plays a fresh game through every screen of the tour, then photographs the contact sheets.</summary>
public static class TourRun
{
    /// <summary>Seed of the tour's game, so two tours see the same game.</summary>
    private const ulong Seed = 1;

    /// <summary>Steps a sheet's scene plays before its picture, so clips and easing settle.</summary>
    private const int SheetSettleSteps = 10;

    /// <summary>The wall time the tour's game believes it starts at.</summary>
    private static readonly DateTimeOffset Start = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Runs the tour, the screens and each sheet in a window session of its own; every screen and sheet is one
    /// figure of the report, missed when it was not saved.
    /// </summary>
    public static Report Run(TourOptions options, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(progress);
        Directory.CreateDirectory(options.OutputFolder);
        var figures = new List<Measurement>();
        var size = $"{options.Width.ToString(CultureInfo.InvariantCulture)}x{options.Height.ToString(CultureInfo.InvariantCulture)}";
        var (screens, error) = WindowSession.Run(WindowSessions.Screens, options.OutputFolder, size, options.Language);
        for (var i = 0; i < TourSteps.All.Count; i++)
        {
            var file = FileName(i, TourSteps.All[i].Name);
            var figure = screens?[file];
            var target = new Target(TargetKind.AtMost, TourSteps.All[i].TimeoutSeconds);
            figures.Add(new(file, "s", figure?.Value, null, target, figure?.Note ?? error));
        }

        var (versus, versusError) = WindowSession.Run(WindowSessions.Versus, options.OutputFolder, size, options.Language);
        for (var i = 0; i < TourSteps.Versus.Count; i++)
        {
            var file = FileName(TourSteps.All.Count + i, TourSteps.Versus[i].Name);
            var figure = versus?[file];
            var target = new Target(TargetKind.AtMost, TourSteps.Versus[i].TimeoutSeconds);
            figures.Add(new(file, "s", figure?.Value, null, target, figure?.Note ?? versusError));
        }

        var (devScreens, devError) = WindowSession.Run(WindowSessions.DevScreens, options.OutputFolder, size, options.Language);
        for (var i = 0; i < TourDevSteps.Names.Count; i++)
        {
            var file = FileName(FirstDevIndex + i, TourDevSteps.Names[i]);
            var figure = devScreens?[file];
            figures.Add(new(file, "s", figure?.Value, null, new Target(TargetKind.AtMost, TourPlayer.TimeoutSeconds), figure?.Note ?? devError));
        }

        for (var i = 0; i < ContactSheets.All.Count; i++)
        {
            var file = FileName(FirstSheetIndex + i, ContactSheets.All[i].Name);
            var (sheet, sheetError) = WindowSession.Run(WindowSessions.Sheet, options.OutputFolder, size, i.ToString(CultureInfo.InvariantCulture));
            var figure = sheet?[file];
            figures.Add(new(file, "tiles", figure?.Value, null, SheetTarget, figure?.Note ?? sheetError));
        }

        return new Report("tour", figures);
    }

    /// <summary>The place of the developer tools' first screen, after the game's and the versus lobby's.</summary>
    public static int FirstDevIndex => TourSteps.All.Count + TourSteps.Versus.Count;

    /// <summary>The place of the first contact sheet, after every screen, the developer tools' last.</summary>
    public static int FirstSheetIndex => FirstDevIndex + TourDevSteps.Names.Count;

    /// <summary>The picture's file name: its place in the tour, then its name.</summary>
    public static string FileName(int index, string name) =>
        $"{(index + 1).ToString("000", CultureInfo.InvariantCulture)}-{name}.png";

    /// <summary>In a window session: plays a fresh game through the steps and saves a picture of each screen.</summary>
    public static SessionResult PlayScreens(TourOptions options, IReadOnlyList<TourStep> steps, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(steps);
        ArgumentNullException.ThrowIfNull(progress);
        var figures = new List<SessionFigure>();
        PlayScreens(options, steps, 0, null, figures, progress);
        return new SessionResult(figures);
    }

    /// <summary>
    /// In a window session: plays a fresh game with the developer tools, as <c>--dev</c> starts it, against a
    /// server of its own, and saves a picture of each tool.
    /// </summary>
    public static SessionResult PlayDevScreens(TourOptions options, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(progress);
        var server = TourDevServer.StartAsync().GetAwaiter().GetResult();
        try
        {
            var figures = new List<SessionFigure>();
            PlayScreens(options, TourDevSteps.For(server.SecondPlayerId), FirstDevIndex, server, figures, progress);
            return new SessionResult(figures);
        }
        finally
        {
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>In a window session: photographs every entry of one contact sheet and paints the sheet.</summary>
    public static SessionResult ShootSheet(TourOptions options, int sheetIndex, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(progress);
        var sheet = ContactSheets.All[sheetIndex];
        var file = FileName(FirstSheetIndex + sheetIndex, sheet.Name);
        progress($"Sheet: {sheet.Name} ...");
        var studio = new Runtime(new Log(), Seed);
        var pictures = Directory.CreateTempSubdirectory("yorbline-sheet-");
        try
        {
            using var host = OpenWindow(studio, options);
            var tiles = new List<(string Picture, string Label)>();
            for (var i = 0; i < sheet.Entries.Count; i++)
            {
                var entry = sheet.Entries[i];
                var scene = $"{sheet.Name}_{i.ToString(CultureInfo.InvariantCulture)}";
                studio.RegisterScene(scene, (runtime, _) => entry.Build(runtime));
                studio.LoadScene(scene);
                host.StepWorld(SheetSettleSteps);
                var picture = Path.Combine(pictures.FullName, scene + ".png");
                host.SaveScreenshot(picture);
                tiles.Add((picture, entry.Label));
            }

            if (studio.Log.ErrorCount > 0)
            {
                return new SessionResult([new(file, null, $"a scene of the sheet logged an error: {studio.Log.LastError!.Message}")]);
            }

            SheetPainter.Paint(tiles, Path.Combine(options.OutputFolder, file));
            return new SessionResult([new(file, tiles.Count, "one labelled tile per entry")]);
        }
        finally
        {
            pictures.Delete(recursive: true);
        }
    }

    private static void PlayScreens(TourOptions options, IReadOnlyList<TourStep> steps, int firstIndex, TourDevServer? dev, List<SessionFigure> figures, Action<string> progress)
    {
        var data = Directory.CreateTempSubdirectory("yorbline-tour-");
        try
        {
            var clock = NewClock();
            var log = new Log();
            using var game = GameRoot.Create(new GameSetup { Clock = clock, Seed = Seed, DataFolder = data.FullName, Log = log, Dev = dev is not null, Server = dev?.Transport });
            dev?.Install(game);
            PlaySteps(game, clock, log, options, steps, firstIndex, figures, progress);
            game.Quit();
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>In a window session: plays the saved team of the PVP lobby through the versus steps and saves a picture of each screen.</summary>
    public static SessionResult PlayVersusScreens(TourOptions options, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(progress);
        var figures = new List<SessionFigure>();
        var clock = NewClock();
        var versus = TourVersus.Open(clock, Seed).GetAwaiter().GetResult();
        try
        {
            PlaySteps(versus.Game, clock, versus.Log, options, TourSteps.Versus, TourSteps.All.Count, figures, progress);
        }
        finally
        {
            versus.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }

        return new SessionResult(figures);
    }

    private static FakeTimeProvider NewClock()
    {
        var clock = new FakeTimeProvider(Start);
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        return clock;
    }

    private static void PlaySteps(YorblineGame game, FakeTimeProvider clock, Log log, TourOptions options, IReadOnlyList<TourStep> steps, int firstIndex, List<SessionFigure> figures, Action<string> progress)
    {
        using var host = OpenWindow(game.Runtime, options);
        TourLanguage.Choose(options.Language);
        var player = new TourPlayer(game, new DesktopTourWindow(host), clock, log);
        var failed = false;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            var file = FileName(firstIndex + i, step.Name);
            if (failed)
            {
                figures.Add(new(file, null, "not reached: an earlier screen failed"));
                continue;
            }

            progress($"Tour: {step.Name} ...");
            var before = player.GameSeconds;
            try
            {
                player.StepsPerFrame = step.StepsPerFrame;
                step.Act?.Invoke(player);
                player.WaitUntil(() => step.Ready(player), step.ReadyWhen, step.TimeoutSeconds);
                player.Shoot(Path.Combine(options.OutputFolder, file));
                figures.Add(new(file, player.GameSeconds - before, $"game seconds until {step.ReadyWhen}"));
            }
            catch (Exception ex) when (ex is TimeoutException or InvalidOperationException or IOException)
            {
                failed = true;
                figures.Add(new(file, null, ex.Message));
            }
        }
    }

    private static DesktopHost OpenWindow(Runtime runtime, TourOptions options) => new(runtime, new DesktopHostOptions
    {
        Width = options.Width,
        Height = options.Height,
        Sound = false,
    });

    private static readonly Target SheetTarget = new(TargetKind.AtLeast, 1);
}
