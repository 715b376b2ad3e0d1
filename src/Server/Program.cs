/*
 * Runs the server as a command line program: Main declares the options and their defaults, and
 * Serve starts a GameServerHost, waits for a stop and disposes it. Nothing starts until
 * InvokeAsync, since SetAction only registers the handler. Start failures of the listed kinds
 * become one line on standard error and exit code 2.
 */
using System.CommandLine;

namespace Yorbline.Server;

/// <summary>Runs the game server on its own: <c>./serve --data DIR --listen URL</c>.</summary>
public static class Program
{
    /// <summary>Address listened at when none is given.</summary>
    public const string DefaultListen = "http://127.0.0.1:8080";

    /// <summary>Serves until stopped; returns 0 on a clean stop, 2 when the server cannot start.</summary>
    public static Task<int> Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "Folder of the server's database, objects, key, settings and coupon",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var listen = new Option<string>("--listen")
        {
            Description = "URL to listen at, such as http://0.0.0.0:8080 or https://0.0.0.0:8443",
            DefaultValueFactory = _ => DefaultListen,
        };
        var root = new RootCommand("The YORBLINE game server") { data, listen };
        // Both options have a default factory, which is why the values can be taken as non-null.
        root.SetAction((parsed, cancel) => Serve(parsed.GetValue(data)!, parsed.GetValue(listen)!, cancel));
        return root.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(string dataDir, string url, CancellationToken cancel)
    {
        GameServerHost host;
        try
        {
            host = await GameServerHost.StartAsync(dataDir, url, cancel: cancel);
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException or FormatException or InvalidOperationException)
        {
            await Console.Error.WriteLineAsync($"The server cannot start: {ex.Message}");
            return 2;
        }

        // The host is disposed before 0 is returned, also when the wait ends by cancellation.
        await using (host)
        {
            Console.WriteLine($"Serving {host.Endpoint} with data in '{Path.GetFullPath(dataDir)}'.");
            try
            {
                await host.WaitForShutdownAsync(cancel);
            }
            catch (OperationCanceledException)
            {
                // Asked to stop: the database has committed every acknowledged write.
            }
        }

        return 0;
    }

    /// <summary>
    /// The Create option makes the per-user parent folder when it is missing; without it
    /// GetFolderPath would return an empty string and the data path would become relative to the
    /// working directory.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "yorbline-server");
}
