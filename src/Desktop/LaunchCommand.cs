/*
 * Declares the command-line options and turns a parse result into checked launch options. Create
 * puts the shared option objects into a root command, and Read looks values up by those same
 * objects, so the result must come from a command that Create made. Read stops at the first
 * problem and returns its message in place of the options. CheckDisplay stands apart from parsing
 * and looks at the environment. A new option needs a field, a place in Create and a line in Read.
 */
using System.CommandLine;
using System.Globalization;
using Yorbline.Desktop.Rendering;

namespace Yorbline.Desktop;

/// <summary>The command line: its options, and turning arguments into <see cref="LaunchOptions"/> or one line of error.</summary>
public static class LaunchCommand
{
    /// <summary>Smallest window side accepted, in pixels.</summary>
    public const int MinimumSide = 320;

    /// <summary>Largest window side accepted, in pixels.</summary>
    public const int MaximumSide = 16384;

    private static readonly Option<string?> DataOption = new("--data") { Description = "Folder for saves, settings and the log" };
    private static readonly Option<string?> ServerOption = new("--server") { Description = "Game server URL (default: one hosted by the game itself)" };
    private static readonly Option<string> SizeOption = new("--size") { Description = "Window size as WIDTHxHEIGHT", DefaultValueFactory = _ => "1280x720" };
    private static readonly Option<ulong?> SeedOption = new("--seed") { Description = "Seed for the game's chance, for repeatable games" };
    private static readonly Option<bool> DevOption = new("--dev") { Description = "Developer mode: editor branches and developer tools" };
    private static readonly Option<double?> ExitAfterOption = new("--exit-after") { Description = "Quit by itself after this many seconds, saving as on close" };
    private static readonly Option<GraphicsLevel> GraphicsOption = new("--graphics") { Description = "Picture quality: High or Low", DefaultValueFactory = _ => GraphicsLevel.High };

    /// <summary>The root command with every option, for parsing and for help.</summary>
    public static RootCommand Create() => new("YORBLINE, a racing-team management game")
    {
        DataOption, ServerOption, SizeOption, SeedOption, DevOption, ExitAfterOption, GraphicsOption,
    };

    /// <summary>Reads parsed arguments; returns the options, or null with one line saying what is wrong.</summary>
    public static (LaunchOptions? Options, string? Error) Read(ParseResult result, Func<string, string?>? environment = null)
    {
        // Must come before the GetValue calls: a value that could not be converted, such as text
        // for --seed, is reported here instead of being read below. The first error alone is
        // shown.
        if (result.Errors.Count > 0)
        {
            // Some parser messages list the accepted values on further lines; the player gets one line.
            var message = result.Errors[0].Message.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // Joins the trimmed, non-empty lines with spaces, so "Bad value\n  High\n  Low"
            // becomes "Bad value High Low".
            return (null, string.Join(' ', message));
        }

        var size = result.GetValue(SizeOption) ?? "1280x720";
        if (!TryParseSize(size, out var width, out var height))
        {
            return (null, $"--size must be WIDTHxHEIGHT with each side from {MinimumSide} to {MaximumSide}, such as 1280x720; got '{size}'.");
        }

        Uri? server = null;
        var serverText = result.GetValue(ServerOption);
        // The scheme needs its own check because "localhost:5000" parses as an absolute URI whose
        // scheme is "localhost". With no --server, the server stays null, which means the game
        // hosts its own.
        if (serverText is not null
            && (!Uri.TryCreate(serverText, UriKind.Absolute, out server) || (server.Scheme != Uri.UriSchemeHttp && server.Scheme != Uri.UriSchemeHttps)))
        {
            return (null, $"--server must be an http:// or https:// URL; got '{serverText}'.");
        }

        var exitAfter = result.GetValue(ExitAfterOption);
        // NaN compares false with everything, so "<= 0" alone would let it through; IsFinite stops
        // it and infinity.
        if (exitAfter is { } seconds && (!double.IsFinite(seconds) || seconds <= 0))
        {
            return (null, $"--exit-after must be a positive number of seconds; got '{seconds.ToString(CultureInfo.InvariantCulture)}'.");
        }

        var data = result.GetValue(DataOption);
        // An omitted option is null and falls through to the default folder; a blank one is
        // refused, as GetFullPath throws on an empty path.
        if (data is not null && string.IsNullOrWhiteSpace(data))
        {
            return (null, "--data must name a folder.");
        }

        return (new LaunchOptions
        {
            DataFolder = Path.GetFullPath(data ?? Hosting.DataFolder.Default(environment)),
            Server = server,
            Width = width,
            Height = height,
            Seed = result.GetValue(SeedOption),
            Dev = result.GetValue(DevOption),
            ExitAfterSeconds = exitAfter,
            Graphics = result.GetValue(GraphicsOption),
        }, null);
    }

    /// <summary>Parses "WIDTHxHEIGHT" within the accepted range.</summary>
    public static bool TryParseSize(string text, out int width, out int height)
    {
        // Both are set first because a wrong number of parts ends the && chain before either
        // TryParse assigns them.
        width = 0;
        height = 0;
        var parts = text.Trim().Split('x', 'X');
        // NumberStyles.None takes digits alone, so signs and inner spaces fail: " 1280X720 "
        // passes, "1280 x 720" and "+1280x720" do not. The out values count only when the result
        // is true: "1280x100" returns false with width 1280 and height 100.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= MinimumSide and <= MaximumSide
            && height is >= MinimumSide and <= MaximumSide;
    }

    /// <summary>Returns a line explaining why no window can open here, or null when a display is there.</summary>
    public static string? CheckDisplay(Func<string, string?>? environment = null)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        environment ??= Environment.GetEnvironmentVariable;
        // One non-empty variable is enough, and an empty one counts as unset. No connection is
        // tried, so null does not prove that the display answers.
        return string.IsNullOrEmpty(environment("DISPLAY")) && string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
            ? "No display found: set DISPLAY or WAYLAND_DISPLAY, or start the game from a desktop."
            : null;
    }
}
