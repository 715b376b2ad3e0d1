using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Yorbline.Workshop.Reporting;

namespace Yorbline.Workshop.Soak;

/// <summary>
/// A soak shared among processes, each with its own game, since a game keeps its state in statics: each plays
/// one start on a seed of its own, or a share of the starts when there are more starts than processes, and the
/// counts are added up.
/// </summary>
public static class SoakProcesses
{
    /// <summary>Switch that makes the workshop play its share and send its counts back.</summary>
    public const string ChildSwitch = "--soak-share";

    /// <summary>Seeds of two processes on the same start lie this far apart.</summary>
    public const ulong SeedStride = 1000;

    /// <summary>How the counts of a share begin on standard output.</summary>
    private const string TallyPrefix = "TALLY ";

    /// <summary>Plays the soak in <paramref name="processes"/> processes at once and reports the sum.</summary>
    public static Report Run(SoakOptions options, int processes, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(progress);
        var watch = Stopwatch.StartNew();
        var shares = Shares(options, processes);
        var tally = new SoakTally();
        var gate = new Lock();
        Parallel.ForEach(shares, new ParallelOptions { MaxDegreeOfParallelism = shares.Count }, (share, _) =>
        {
            var played = PlayShare(share, line =>
            {
                lock (gate)
                {
                    progress($"[{share.Index}] {line}");
                }
            });
            lock (gate)
            {
                tally.Add(played);
            }
        });
        SoakRun.WriteWhere(tally, progress);
        return SoakRun.Report(tally, watch.Elapsed);
    }

    /// <summary>In a process of a shared soak: plays its share and sends the counts on standard output.</summary>
    public static int PlayAsShare(SoakOptions options)
    {
        var tally = SoakRun.Play(options, line => Console.Error.WriteLine(line));
        Console.Out.WriteLine(TallyPrefix + JsonSerializer.Serialize(tally.ToDocument(), SoakTallyJsonContext.Default.SoakTallyDocument));
        return Report.Success;
    }

    /// <summary>The shares: one start each while there are processes to spare, seeds apart, actions alike.</summary>
    public static IReadOnlyList<SoakShare> Shares(SoakOptions options, int processes)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentOutOfRangeException.ThrowIfLessThan(processes, 1);
        var starts = options.Starts;
        var shares = new List<SoakShare>();
        if (processes >= starts.Count)
        {
            for (var i = 0; i < processes; i++)
            {
                var seed = options.Seed + ((ulong)(i / starts.Count) * SeedStride);
                shares.Add(new SoakShare(i, new SoakOptions(options.Actions / processes, [starts[i % starts.Count]], seed)));
            }

            return shares;
        }

        for (var i = 0; i < processes; i++)
        {
            var mine = starts.Where((_, k) => k % processes == i).ToList();
            shares.Add(new SoakShare(i, new SoakOptions(options.Actions / starts.Count * mine.Count, mine, options.Seed)));
        }

        return shares;
    }

    private static SoakTallyDocument PlayShare(SoakShare share, Action<string> progress)
    {
        var arguments = new List<string>
        {
            "soak", ChildSwitch,
            "--actions", share.Options.Actions.ToString(CultureInfo.InvariantCulture),
            "--seed", share.Options.Seed.ToString(CultureInfo.InvariantCulture),
            "--start",
        };
        arguments.AddRange(share.Options.Starts.Select(static s => s.ToString()));
        using var child = Process.Start(WorkshopProcess.StartInfo(arguments))
            ?? throw new InvalidOperationException("A soak process could not be started.");
        child.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                progress(text);
            }
        };
        child.BeginErrorReadLine();
        SoakTallyDocument? tally = null;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(TallyPrefix, StringComparison.Ordinal))
            {
                tally = JsonSerializer.Deserialize(line[TallyPrefix.Length..], SoakTallyJsonContext.Default.SoakTallyDocument);
            }
        }

        child.WaitForExit();
        if (tally is not null)
        {
            return tally;
        }

        // A process that dies takes its counts with it; the soak goes on and counts the death as an error.
        var death = $"soak process {share.Index} ended (status {child.ExitCode}) without its counts";
        progress(death);
        return new SoakTallyDocument(0, 0, 0, 1, 0, 0, [], [], [death]);
    }
}

/// <summary>One process's part of a shared soak.</summary>
public sealed record SoakShare(int Index, SoakOptions Options);
