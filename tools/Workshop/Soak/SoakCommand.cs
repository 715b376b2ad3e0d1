/*
 * Turns the options of `soak` into one `SoakOptions` and picks how to play it: as a share, in this
 * process, or across several. Counts are checked before play starts, and a bad one returns 2.
 * Progress goes to standard error and the report to standard output, so piped output holds just
 * the report, whose own status becomes the exit code.
 */
using System.CommandLine;
using Yorbline.Workshop.Reporting;

namespace Yorbline.Workshop.Soak;

/// <summary>The soak subcommand: random actions through every mode, from new, middle and late saves.</summary>
public static class SoakCommand
{
    /// <summary>Actions of a full soak.</summary>
    public const long FullSoak = 1_000_000;

    /// <summary>The subcommand with its options.</summary>
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print one JSON object instead of a table" };
        var actions = new Option<long>("--actions") { Description = "Actions in all, shared among the starts", DefaultValueFactory = _ => FullSoak };
        var seed = new Option<ulong>("--seed") { Description = "Seed of the random player", DefaultValueFactory = _ => 1 };
        var starts = new Option<SoakStart[]>("--start") { Description = "Saves to start from (new, middle, late); all three unless named", AllowMultipleArgumentsPerToken = true };
        var processes = new Option<int>("--processes") { Description = "Processes that play at once, each a start on a seed of its own", DefaultValueFactory = _ => 1 };
        var share = new Option<bool>(SoakProcesses.ChildSwitch) { Hidden = true };
        var command = new Command("soak", "Plays random actions through the whole game and counts logged errors and dead ends") { json, actions, seed, starts, processes, share };
        command.SetAction(result =>
        {
            // An absent or empty `--start` selects all the enum's values. Named starts are kept as
            // given, so a repeated one counts again in the check below.
            var chosen = result.GetValue(starts) is { Length: > 0 } named ? named : Enum.GetValues<SoakStart>();
            var count = result.GetValue(actions);
            if (count < chosen.Length)
            {
                Console.Error.WriteLine($"--actions must be at least {chosen.Length}, one for each start.");
                return 2;
            }

            var options = new SoakOptions(count, chosen, result.GetValue(seed));
            // The hidden switch is tested before `--processes` is read, so a share plays in this
            // process and skips the report printing below.
            if (result.GetValue(share))
            {
                return SoakProcesses.PlayAsShare(options);
            }

            var parallel = result.GetValue(processes);
            // Eight processes need at least 8 actions: 7 is refused here even when it covers the
            // starts.
            if (parallel < 1 || count < parallel)
            {
                Console.Error.WriteLine("--processes must be at least 1 and at most --actions.");
                return 2;
            }

            var report = parallel == 1
                ? SoakRun.Run(options, line => Console.Error.WriteLine(line))
                : SoakProcesses.Run(options, parallel, line => Console.Error.WriteLine(line));
            Console.Out.Write(result.GetValue(json) ? ReportJson.Write(report) + Environment.NewLine : ReportTable.Write(report));
            return report.ExitStatus;
        });
        return command;
    }
}
