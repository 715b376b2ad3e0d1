/*
 * Builds the tour subcommand and runs it from the parsed options. The action checks the window
 * size, the language and the display in that order, and the first failure ends it with a message
 * before the tour starts. After that, the tour's report becomes both the printed result and the
 * exit status. The accepted languages are read from the content assembly's embedded resources, so
 * the check follows what is built in.
 */
using System.CommandLine;
using Yorbline.Content.Composition;
using Yorbline.Desktop;
using Yorbline.Workshop.Reporting;

namespace Yorbline.Workshop.Tour;

/// <summary>The tour subcommand: plays the game to every screen in a real window and saves a picture of each.</summary>
public static class TourCommand
{
    /// <summary>
    /// Prefix and suffix are both cut from a resource name to get its code: "Texts/de.json" gives
    /// "de".
    /// </summary>
    private const string TextsFolder = "Texts/";
    private const string TextsExtension = ".json";

    /// <summary>The subcommand with its options.</summary>
    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "Folder for the pictures", Required = true };
        var size = new Option<string>("--size") { Description = "Window size as WIDTHxHEIGHT", DefaultValueFactory = _ => "1280x720" };
        var language = new Option<string>("--language") { Description = "Language code of the texts, such as en", DefaultValueFactory = _ => "en" };
        var json = new Option<bool>("--json") { Description = "Print one JSON object instead of a table" };
        var command = new Command("tour", "Plays the game in a window to every screen and saves one picture of each, then the contact sheets")
        {
            output, size, language, json,
        };
        command.SetAction(result =>
        {
            // The value cannot be null: --size and --language have defaults, and the parser
            // rejects a command line without --out before this action runs.
            var sizeText = result.GetValue(size)!;
            if (!LaunchCommand.TryParseSize(sizeText, out var width, out var height))
            {
                return Fail($"--size must be WIDTHxHEIGHT with each side from {LaunchCommand.MinimumSide} to {LaunchCommand.MaximumSide}; got '{sizeText}'.");
            }

            var code = result.GetValue(language)!;
            var shipped = ShippedLanguages();
            // The comparison is case-sensitive, so "EN" is refused where "en" is accepted.
            if (!shipped.Contains(code))
            {
                return Fail($"--language: the game has no texts for '{code}'; it has: {string.Join(", ", shipped)}.");
            }

            if (LaunchCommand.CheckDisplay() is { } noDisplay)
            {
                return Fail(noDisplay);
            }

            var options = new TourOptions(Path.GetFullPath(result.GetValue(output)!), width, height, code);
            // Progress lines go to standard error, which keeps standard output to the report
            // alone, so --json output can be piped into a parser.
            var report = TourRun.Run(options, line => Console.Error.WriteLine(line));
            Console.Out.Write(result.GetValue(json) ? ReportJson.Write(report) + Environment.NewLine : ReportTable.Write(report));
            return report.ExitStatus;
        });
        return command;
    }

    /// <summary>The language codes the game ships texts for, from the texts built into the content.</summary>
    public static IReadOnlyList<string> ShippedLanguages() =>
    [
        .. typeof(GameRoot).Assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith(TextsFolder, StringComparison.Ordinal) && n.EndsWith(TextsExtension, StringComparison.Ordinal))
            .Select(n => n[TextsFolder.Length..^TextsExtension.Length])
            .Order(StringComparer.Ordinal),
    ];

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        // One above the missed-target status, so a script can tell a refused start from a missed
        // target.
        return Report.TargetMissed + 1;
    }
}
