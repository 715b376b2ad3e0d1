using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Yorbline.Journeys;

/// <summary>The game server run as the program a group starts with <c>./serve</c>, in a process of its own.</summary>
internal sealed partial class ServeProcess : IDisposable
{
    private const double StartSeconds = 60;

    private readonly Process process;

    private ServeProcess(Process process, Uri endpoint)
    {
        this.process = process;
        Endpoint = endpoint;
    }

    /// <summary>The game endpoint the server named once it listened.</summary>
    public Uri Endpoint { get; }

    /// <summary>Starts the server over <paramref name="dataDir"/> on a free loopback port and waits until it serves.</summary>
    public static ServeProcess Start(string dataDir)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Yorbline.Server.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { program, "--data", dataDir, "--listen", "http://127.0.0.1:0" })
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        var errors = process.StandardError.ReadToEndAsync();
        var named = Task.Run(() => NamedEndpoint(process.StandardOutput));
        var match = named.Wait(TimeSpan.FromSeconds(StartSeconds)) ? named.Result : null;
        if (match is not { Success: true })
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new InvalidOperationException("The server did not say where it serves: " + errors.Result);
        }

        // Whatever else it writes is read away, so that a full pipe never stalls it.
        _ = process.StandardOutput.ReadToEndAsync();
        return new ServeProcess(process, new Uri(match.Groups[1].Value));
    }

    /// <summary>Reads the start-up lines up to the one that names the endpoint; null when the output ends first.</summary>
    private static Match? NamedEndpoint(StreamReader output)
    {
        while (output.ReadLine() is { } line)
        {
            if (ServingLine().Match(line) is { Success: true } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
    }

    [GeneratedRegex("^Serving (\\S+) with data in")]
    private static partial Regex ServingLine();
}
