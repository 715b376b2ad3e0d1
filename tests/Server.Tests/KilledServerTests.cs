/*
 * Checks that an acknowledged save survives a sudden end of the server. The server runs as a
 * separate process while a background loop saves numbered documents and records the last number
 * confirmed. The process is then killed, a new server is started on the same data folder, and both
 * the current progress and the history are compared with that number. StartProcess launches the
 * child and learns its address from its output.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Yorbline.Server.Tests;

public sealed class KilledServerTests
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task A_server_killed_while_saving_keeps_every_save_it_acknowledged()
    {
        var dataDir = Directory.CreateTempSubdirectory("yorbline-killed-").FullName;
        try
        {
            var (process, address) = await StartProcess(dataDir);
            var device = new GameClient(address, "device-" + Guid.NewGuid().ToString("N"));
            await device.SignIn();
            var acknowledged = -1;
            using var stop = new CancellationTokenSource();
            var saving = Task.Run(async () =>
            {
                // Saves run one after another, so when number i is confirmed all lower ones have
                // been confirmed too.
                for (var i = 0; !stop.IsCancellationRequested; i++)
                {
                    try
                    {
                        var reply = await device.Send("player_progress_data_save", ("progress_data", $$"""{"save":{{i}}}"""), ("is_add_history", "1"));
                        Assert.False(reply.IsRefusal());
                        // Set only once the reply has arrived and is not a refusal; a save still
                        // in flight does not count.
                        acknowledged = i;
                    }
                    catch (HttpRequestException)
                    {
                        // The kill breaks the connection, so this is the expected end of the loop.
                        return;
                    }
                }
            }, TestContext.Current.CancellationToken);

            // Waits until save 25 is confirmed, which makes 26 saves, so the kill lands in the
            // middle of steady writing.
            while (acknowledged < 25)
            {
                await Task.Delay(5, TestContext.Current.CancellationToken);
            }

            // The process must be gone before another server opens the same folder, and the loop
            // must have ended before its counter is read, or the number could still change.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync(TestContext.Current.CancellationToken);
            await stop.CancelAsync();
            await saving;
            var last = acknowledged;

            await using var restarted = await RunningServer.Start(dataDir: dataDir);
            var again = new GameClient(restarted.Host.Address, device.DeviceKey);
            Assert.Equal(1, (await again.Login(device.PlayerId)).GetProperty("is_login_ok").GetInt32());
            var restored = await again.Send("player_recovery_code_apply", ("recovery_code", device.RecoveryCode));
            // The stored number may be higher than the confirmed one: if save 31 was written but
            // its reply was lost, the counter stays at 30 while the restore returns 31.
            Assert.True(restored.GetProperty("progress_data_recover").GetProperty("save").GetInt32() >= last);
            var history = ProgressTests.HistoryOf(restarted, device.PlayerId)
                .Select(text => JsonDocument.Parse(text).RootElement.GetProperty("save").GetInt32()).ToList();
            Assert.Contains(last, history);
        }
        finally
        {
            if (Directory.Exists(dataDir))
            {
                Directory.Delete(dataDir, recursive: true);
            }
        }
    }

    /// <summary>Runs the server as its own process, as <c>./serve</c> does, and reads the address it took.</summary>
    private static async Task<(Process Process, Uri Address)> StartProcess(string dataDir)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, "Yorbline.Server.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // Port 0 lets the system choose a free port, so the real address is known only from the
        // output.
        foreach (var argument in new[] { assembly, "--data", dataDir, "--listen", "http://127.0.0.1:0" })
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start)!;
        using var timeout = new CancellationTokenSource(StartTimeout);
        while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            const string Serving = "Serving ";
            var at = line.IndexOf(Serving, StringComparison.Ordinal);
            if (at >= 0)
            {
                // Takes the text after "Serving " up to the next space; the root of that address
                // is what the client needs, so any path is dropped below.
                var endpoint = new Uri(line[(at + Serving.Length)..].Split(' ')[0]);
                // Keeps reading the child's output, because a full pipe would block its writes and
                // stall the server.
                _ = process.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
                return (process, new Uri(endpoint, "/"));
            }
        }

        // The output ended without the expected line, so the error stream is put in the message to
        // show why the start failed.
        throw new InvalidOperationException("The server process ended before it served: " + await process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken));
    }
}
