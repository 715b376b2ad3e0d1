/*
 * Checks how command-line arguments and environment variables become launch options. Read parses
 * the arguments and hands the result to LaunchCommand.Read, which gives back either options or a
 * one-line error. The environment comes in as a lookup function, so the tests never depend on the
 * variables of the machine they run on.
 */
using Yorbline.Desktop.Rendering;

namespace Yorbline.Desktop.Tests;

public sealed class LaunchCommandTests
{
    /// <summary>
    /// Only HOME is known here, so the default data folder has to be built from it.
    /// </summary>
    private static readonly Func<string, string?> NoEnvironment = name => name == "HOME" ? "/home/player" : null;

    private static (LaunchOptions? Options, string? Error) Read(params string[] args) =>
        LaunchCommand.Read(LaunchCommand.Create().Parse(args), NoEnvironment);

    [Fact]
    public void No_arguments_give_the_default_window_and_data_folder()
    {
        var (options, error) = Read();

        Assert.Null(error);
        Assert.Equal((1280, 720), (options!.Width, options.Height));
        Assert.Equal("/home/player/.local/share/yorbline", options.DataFolder);
        Assert.Equal(GraphicsLevel.High, options.Graphics);
        Assert.Null(options.Server);
        Assert.Null(options.ExitAfterSeconds);
    }

    [Fact]
    public void Every_option_is_read()
    {
        var (options, error) = Read(
            "--data", "/tmp/saves", "--server", "http://127.0.0.1:5080", "--size", "1920x1080", "--seed", "42", "--dev",
            "--exit-after", "2.5", "--graphics", "Low");

        Assert.Null(error);
        Assert.Equal("/tmp/saves", options!.DataFolder);
        Assert.Equal(new Uri("http://127.0.0.1:5080"), options.Server);
        Assert.Equal((1920, 1080), (options.Width, options.Height));
        Assert.Equal(42UL, options.Seed);
        Assert.True(options.Dev);
        Assert.Equal(2.5, options.ExitAfterSeconds);
        Assert.Equal(GraphicsLevel.Low, options.Graphics);
    }

    /// <summary>
    /// The args text is split at spaces, so each case is an option with at most one value. The
    /// second text must appear in the error: the option's name in some cases, the rejected value in
    /// others.
    /// </summary>
    [Theory]
    [InlineData("--sise", "--sise")]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 1280x", "--size")]
    [InlineData("--size -1280x720", "--size")]
    [InlineData("--size 100x100", "--size")]
    [InlineData("--size 1280x720x3", "--size")]
    [InlineData("--seed banana", "banana")]
    [InlineData("--server ftp://files.example", "--server")]
    [InlineData("--server not-a-url", "--server")]
    [InlineData("--exit-after -3", "--exit-after")]
    [InlineData("--graphics ultra", "ultra")]
    public void Bad_input_is_one_line_naming_what_is_wrong(string args, string named)
    {
        var (options, error) = Read(args.Split(' '));

        Assert.Null(options);
        Assert.NotNull(error);
        Assert.Contains(named, error, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error);
    }

    [Fact]
    public void The_data_folder_follows_the_xdg_setting()
    {
        // With both variables set, XDG_DATA_HOME wins and HOME is not used.
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = "/srv/data", ["HOME"] = "/home/player" };

        Assert.Equal("/srv/data/yorbline", Hosting.DataFolder.Default(name => environment.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData(null, null, true)]
    [InlineData(":0", null, false)]
    [InlineData(null, "wayland-0", false)]
    public void A_missing_display_is_reported_before_the_window_opens(string? display, string? wayland, bool reported)
    {
        // GetValueOrDefault returns null both for a missing name and for a null value, so null
        // here stands for an unset variable.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        var error = LaunchCommand.CheckDisplay(name => environment.GetValueOrDefault(name));

        // Either variable alone is enough for a display. Elsewhere than on Linux no error is
        // expected, even with both unset.
        Assert.Equal(reported && OperatingSystem.IsLinux(), error is not null);
    }
}
