using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Yorbline.Desktop.Tests.Window;

/// <summary>
/// The built game running in a real window on the X display, driven as a player would drive it:
/// real clicks and key presses through xdotool, screenshots through ImageMagick.
/// </summary>
public sealed class WindowSession : IDisposable
{
    /// <summary>Width of the interface's reference layout, in pixels.</summary>
    public const int ReferenceWidth = 1280;

    /// <summary>Height of the interface's reference layout, in pixels.</summary>
    public const int ReferenceHeight = 720;

    /// <summary>The game's window title contains this.</summary>
    private const string WindowTitle = "YORBLINE";

    /// <summary>Seconds after which the game quits by itself, so that a stuck test cannot leave it running.</summary>
    private const int DefaultExitAfterSeconds = 20;

    private const int TerminateSignal = 15;

    /// <summary>The X pointer buttons that a mouse wheel's notches up and down send.</summary>
    private const string WheelUpButton = "4";

    private const string WheelDownButton = "5";

    private static readonly TimeSpan WindowTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan FirstPictureTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(250);

    private readonly Process process;
    private readonly StringBuilder standardError = new();
    private readonly StringBuilder standardOutput = new();
    private readonly string screenshotFolder;
    private int screenshotCount;

    private WindowSession(Process process, string dataFolder, string screenshotFolder)
    {
        this.process = process;
        DataFolder = dataFolder;
        this.screenshotFolder = screenshotFolder;
    }

    /// <summary>The game's data folder for this session.</summary>
    public string DataFolder { get; }

    /// <summary>The game's log in its data folder.</summary>
    public string LogPath => Path.Combine(DataFolder, "yorbline.log");

    /// <summary>The game's process id.</summary>
    public int ProcessId => process.Id;

    /// <summary>The window's id on the X display, once <see cref="WaitForWindow"/> has found it.</summary>
    public string? WindowId { get; private set; }

    /// <summary>Where the window lies on the screen, once <see cref="WaitForWindow"/> has found it.</summary>
    public WindowBounds Bounds { get; private set; }

    /// <summary>What the game has written to standard error so far.</summary>
    public string StandardError
    {
        get
        {
            lock (standardError)
            {
                return standardError.ToString();
            }
        }
    }

    /// <summary>
    /// Starts the game on the data folder, at 1280x720 and quitting after 20 s unless the arguments say
    /// otherwise; its screenshots go to a folder named after the session under TestResults.
    /// </summary>
    public static WindowSession Start(string name, string dataFolder, params string[] arguments) =>
        Start(name, dataFolder, new Dictionary<string, string>(), arguments);

    /// <summary>Starts the game as above, with <paramref name="environment"/> added to its environment.</summary>
    public static WindowSession Start(string name, string dataFolder, IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var screenshots = Path.Combine(GameBuild.RepositoryRoot, "TestResults", "screenshots", name);
        Directory.CreateDirectory(screenshots);
        foreach (var old in Directory.GetFiles(screenshots, "*.png"))
        {
            File.Delete(old);
        }

        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var (variable, value) in environment)
        {
            start.Environment[variable] = value;
        }

        start.ArgumentList.Add(GameBuild.DesktopAssembly);
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(dataFolder);
        AddUnlessGiven(start, arguments, "--size", $"{ReferenceWidth}x{ReferenceHeight}");
        AddUnlessGiven(start, arguments, "--exit-after", DefaultExitAfterSeconds.ToString(CultureInfo.InvariantCulture));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("Could not start the game.");
        var session = new WindowSession(process, dataFolder, screenshots);
        process.ErrorDataReceived += (_, line) => session.Append(session.standardError, line.Data);
        process.OutputDataReceived += (_, line) => session.Append(session.standardOutput, line.Data);
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        process.StandardInput.Close();
        return session;
    }

    /// <summary>Waits until the game's window is on screen and learns where it is.</summary>
    public WindowSession WaitForWindow()
    {
        var search = Task.Run(() => ExternalCommand.Run(
            "xdotool", ["search", "--sync", "--onlyvisible", "--all", "--pid", ProcessId.ToString(CultureInfo.InvariantCulture), "--name", WindowTitle],
            WindowTimeout));
        while (!search.Wait(TimeSpan.FromMilliseconds(200)))
        {
            if (process.HasExited)
            {
                throw new InvalidOperationException(
                    $"The game exited with status {process.ExitCode} before its window appeared. It said: {StandardError.Trim()}");
            }
        }

        var found = search.IsCompletedSuccessfully
            ? search.Result
            : throw new TimeoutException($"No window titled {WindowTitle} appeared within {WindowTimeout.TotalSeconds} s.", search.Exception);
        WindowId = found.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();
        Bounds = ReadBounds(WindowId);
        return this;
    }

    /// <summary>
    /// Waits until the window shows a picture that is not blank: the first frames may still be loading.
    /// Returns that picture; throws if the window stays blank past the timeout.
    /// </summary>
    public Picture WaitUntilDrawn()
    {
        var waited = Stopwatch.StartNew();
        var path = Path.Combine(screenshotFolder, "00-first-drawn.png");
        while (true)
        {
            var picture = Capture(path);
            if (!picture.IsBlank())
            {
                return picture;
            }

            if (waited.Elapsed > FirstPictureTimeout)
            {
                throw new TimeoutException($"The window was still blank {FirstPictureTimeout.TotalSeconds} s after it appeared: {picture.Path}");
            }

            Thread.Sleep(PollInterval);
        }
    }

    /// <summary>
    /// Takes screenshots until one shows what is awaited and returns it. Throws, naming what was awaited and the
    /// last screenshot, when none does within the timeout or the game ends first.
    /// </summary>
    public Picture WaitFor(string label, string awaited, Func<Picture, bool> isShown, TimeSpan timeout)
    {
        screenshotCount++;
        var path = Path.Combine(screenshotFolder, $"{screenshotCount:D2}-{label}.png");
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var picture = Capture(path);
            if (isShown(picture))
            {
                return picture;
            }

            if (process.HasExited)
            {
                throw new InvalidOperationException(
                    $"Awaited {awaited}, but the game exited with status {process.ExitCode}; the last screenshot is {path}. It said: {StandardError.Trim()}");
            }

            if (waited.Elapsed > timeout)
            {
                throw new TimeoutException($"Awaited {awaited} for {timeout.TotalSeconds} s; the last screenshot is {path}.");
            }

            Thread.Sleep(PollInterval);
        }
    }

    /// <summary>
    /// Presses a key and waits for what it brings, pressing again whenever <paramref name="retry"/> passes with
    /// nothing to see, as a player does when a press was too early to count; throws as <see cref="WaitFor"/> does
    /// once <paramref name="timeout"/> has passed.
    /// </summary>
    public Picture PressKeyUntil(string key, string label, string awaited, Func<Picture, bool> isShown, TimeSpan retry, TimeSpan timeout) =>
        RepeatUntil(() => PressKey(key), label, awaited, isShown, retry, timeout);

    /// <summary>
    /// Clicks the middle of an area and waits for what it brings, clicking again whenever <paramref name="retry"/>
    /// passes with nothing to see, as a player does when a button was still popping in.
    /// </summary>
    public Picture ClickUntil(ReferenceArea area, string label, string awaited, Func<Picture, bool> isShown, TimeSpan retry, TimeSpan timeout) =>
        RepeatUntil(() => Click(area), label, awaited, isShown, retry, timeout);

    private Picture RepeatUntil(Action act, string label, string awaited, Func<Picture, bool> isShown, TimeSpan retry, TimeSpan timeout)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            act();
            var left = timeout - waited.Elapsed;
            try
            {
                return WaitFor(label, awaited, isShown, left < retry ? left : retry);
            }
            catch (TimeoutException) when (waited.Elapsed < timeout)
            {
            }
        }
    }

    /// <summary>
    /// Clicks at a point of the 1280x720 reference layout, scaled to the window's size: the pointer goes there
    /// and the button goes down and up at once, quicker than a frame, as a quick player's tap does.
    /// </summary>
    public WindowSession Click(double referenceX, double referenceY)
    {
        var (x, y) = ToScreen(referenceX, referenceY);
        // No --sync: xdotool waits for ever when the pointer is already where it is sent.
        Xdotool("mousemove", x, y, "mousedown", "1", "mouseup", "1");
        return this;
    }

    /// <summary>Clicks the middle of an area of the 1280x720 reference layout.</summary>
    public WindowSession Click(ReferenceArea area) => Click(area.X + area.Width / 2.0, area.Y + area.Height / 2.0);

    /// <summary>
    /// Turns the mouse wheel over a point of the 1280x720 reference layout, a notch at a time: down the page
    /// for a positive count of notches, up it for a negative one.
    /// </summary>
    public WindowSession Scroll(double referenceX, double referenceY, int notches)
    {
        var (x, y) = ToScreen(referenceX, referenceY);
        var button = notches > 0 ? WheelDownButton : WheelUpButton;
        var arguments = new List<string> { "mousemove", x, y };
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            arguments.AddRange(["click", button]);
        }

        Xdotool([.. arguments]);
        return this;
    }

    /// <summary>Presses and releases a key at once, named as xdotool names it ("Escape", "space", "a").</summary>
    public WindowSession PressKey(string key)
    {
        Xdotool("windowfocus", "--sync", RequireWindow(), "keydown", key, "keyup", key);
        return this;
    }

    /// <summary>Puts a key down and leaves it held.</summary>
    public WindowSession HoldKey(string key)
    {
        Xdotool("windowfocus", "--sync", RequireWindow(), "keydown", key);
        return this;
    }

    /// <summary>Lets a held key go.</summary>
    public WindowSession ReleaseKey(string key)
    {
        Xdotool("windowfocus", "--sync", RequireWindow(), "keyup", key);
        return this;
    }

    /// <summary>Takes a screenshot of the whole screen, saves it, and returns the window's part of it.</summary>
    public Picture Screenshot(string label)
    {
        screenshotCount++;
        return Capture(Path.Combine(screenshotFolder, $"{screenshotCount:D2}-{label}.png"));
    }

    /// <summary>Asks the game to quit, as the system does at shutdown.</summary>
    public void Terminate()
    {
        if (SendSignal(ProcessId, TerminateSignal) != 0)
        {
            throw new InvalidOperationException($"Could not send SIGTERM to the game (errno {Marshal.GetLastPInvokeError()}).");
        }
    }

    /// <summary>Waits for the game to end and returns its exit status; throws if it is still running after the timeout.</summary>
    public int WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
        {
            throw new TimeoutException($"The game was still running {timeout.TotalSeconds} s later.");
        }

        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>The lines of the game's log that report an error.</summary>
    public IReadOnlyList<string> LoggedErrors() =>
        File.Exists(LogPath) ? [.. File.ReadLines(LogPath).Where(line => line.StartsWith("ERROR ", StringComparison.Ordinal))] : [];

    /// <summary>Ends the game if it is still running.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
    }

    private Picture Capture(string path)
    {
        RequireWindow();
        ExternalCommand.Run("import", ["-window", "root", path]);
        return Picture.Load(path, Bounds);
    }

    private (string X, string Y) ToScreen(double referenceX, double referenceY)
    {
        RequireWindow();
        var x = Bounds.X + (int)Math.Round(referenceX * Bounds.Width / ReferenceWidth);
        var y = Bounds.Y + (int)Math.Round(referenceY * Bounds.Height / ReferenceHeight);
        return (x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
    }

    private string RequireWindow() =>
        WindowId ?? throw new InvalidOperationException("Wait for the window before driving it.");

    private static WindowBounds ReadBounds(string windowId)
    {
        var values = ExternalCommand.Run("xdotool", ["getwindowgeometry", "--shell", windowId])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture), StringComparer.Ordinal);
        return new WindowBounds(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int processId, int signal);

    private static void AddUnlessGiven(ProcessStartInfo start, string[] arguments, string option, string value)
    {
        if (!arguments.Contains(option))
        {
            start.ArgumentList.Add(option);
            start.ArgumentList.Add(value);
        }
    }

    private static void Xdotool(params string[] arguments) => ExternalCommand.Run("xdotool", arguments);

    private void Append(StringBuilder text, string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (text)
        {
            text.AppendLine(line);
        }
    }
}
