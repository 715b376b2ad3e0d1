using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Yorbline.Content.Composition;
using Yorbline.Desktop.Hosting;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Scenes;
using Yorbline.Workshop.Reporting;
using Yorbline.Workshop.Sheets;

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

    /// <summary>Runs the tour; every screen and sheet is one figure of the report, missed when it was not saved.</summary>
    public static Report Run(TourOptions options, IReadOnlyList<TourStep> steps, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(steps);
        ArgumentNullException.ThrowIfNull(progress);
        Directory.CreateDirectory(options.OutputFolder);
        var figures = new List<Measurement>();
        PlayScreens(options, steps, figures, progress);
        ShootSheets(options, steps.Count, figures, progress);
        return new Report("tour", figures);
    }

    /// <summary>The picture's file name: its place in the tour, then its name.</summary>
    public static string FileName(int index, string name) =>
        $"{(index + 1).ToString("00", CultureInfo.InvariantCulture)}-{name}.png";

    private static void PlayScreens(TourOptions options, IReadOnlyList<TourStep> steps, List<Measurement> figures, Action<string> progress)
    {
        var data = Directory.CreateTempSubdirectory("yorbline-tour-");
        try
        {
            var clock = new FakeTimeProvider(Start);
            clock.SetLocalTimeZone(TimeZoneInfo.Utc);
            var log = new Log();
            using var game = GameRoot.Create(new GameSetup { Clock = clock, Seed = Seed, DataFolder = data.FullName, Log = log });
            using var host = OpenWindow(game.Runtime, options);
            var player = new TourPlayer(game, host, clock, log);
            var failed = false;
            for (var i = 0; i < steps.Count; i++)
            {
                var step = steps[i];
                var file = FileName(i, step.Name);
                if (failed)
                {
                    figures.Add(Measurement.NotMeasured(file, "s", ScreenTarget, "not reached: an earlier screen failed"));
                    continue;
                }

                progress($"Tour: {step.Name} ...");
                var before = player.GameSeconds;
                try
                {
                    step.Act?.Invoke(player);
                    player.WaitUntil(step.Ready, step.ReadyWhen);
                    player.Shoot(Path.Combine(options.OutputFolder, file));
                    figures.Add(new(file, "s", player.GameSeconds - before, null, ScreenTarget, $"game seconds until {step.ReadyWhen}"));
                }
                catch (Exception ex) when (ex is TimeoutException or InvalidOperationException or IOException)
                {
                    failed = true;
                    figures.Add(Measurement.NotMeasured(file, "s", ScreenTarget, ex.Message));
                }
            }

            game.Quit();
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void ShootSheets(TourOptions options, int screens, List<Measurement> figures, Action<string> progress)
    {
        var studio = new Runtime(new Log(), Seed);
        var pictures = Directory.CreateTempSubdirectory("yorbline-sheet-");
        try
        {
            using var host = OpenWindow(studio, options);
            var tiles = new List<(string Picture, string Label)>();
            var index = screens;
            foreach (var sheet in ContactSheets.All)
            {
                progress($"Sheet: {sheet.Name} ...");
                tiles.Clear();
                for (var i = 0; i < sheet.Entries.Count; i++)
                {
                    var entry = sheet.Entries[i];
                    var scene = $"{sheet.Name}_{i}";
                    studio.RegisterScene(scene, (runtime, _) => entry.Build(runtime));
                    studio.LoadScene(scene);
                    host.StepWorld(SheetSettleSteps);
                    var picture = Path.Combine(pictures.FullName, scene + ".png");
                    host.SaveScreenshot(picture);
                    tiles.Add((picture, entry.Label));
                }

                var file = FileName(index++, sheet.Name);
                SheetPainter.Paint(tiles, Path.Combine(options.OutputFolder, file));
                figures.Add(new(file, "tiles", tiles.Count, null, SheetTarget, "one labelled tile per entry"));
            }

            if (studio.Log.ErrorCount > 0)
            {
                throw new InvalidOperationException($"A sheet's scene logged an error: {studio.Log.LastError!.Message}", studio.Log.LastError.Exception);
            }
        }
        finally
        {
            pictures.Delete(recursive: true);
        }
    }

    private static DesktopHost OpenWindow(Runtime runtime, TourOptions options) => new(runtime, new DesktopHostOptions
    {
        Width = options.Width,
        Height = options.Height,
        Sound = false,
    });

    private static readonly Target ScreenTarget = new(TargetKind.AtMost, TourPlayer.TimeoutSeconds);

    private static readonly Target SheetTarget = new(TargetKind.AtLeast, 1);
}
