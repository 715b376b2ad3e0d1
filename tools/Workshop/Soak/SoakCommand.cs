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
        var command = new Command("soak", "Plays random actions through the whole game and counts logged errors and dead ends") { json, actions, seed, starts };
        command.SetAction(result =>
        {
            var chosen = result.GetValue(starts) is { Length: > 0 } named ? named : Enum.GetValues<SoakStart>();
            var count = result.GetValue(actions);
            if (count < chosen.Length)
            {
                Console.Error.WriteLine($"--actions must be at least {chosen.Length}, one for each start.");
                return 2;
            }

            var report = SoakRun.Run(new SoakOptions(count, chosen, result.GetValue(seed)), line => Console.Error.WriteLine(line));
            Console.Out.Write(result.GetValue(json) ? ReportJson.Write(report) + Environment.NewLine : ReportTable.Write(report));
            return report.ExitStatus;
        });
        return command;
    }
}
