/*
 * Connects the command line to KillRun: it reads the options, runs the kills, prints the report in
 * one of two forms and hands the report's verdict back as the exit status.
 */
using System.CommandLine;
using Yorbline.Workshop.Reporting;

namespace Yorbline.Workshop.Kill;

/// <summary>The kill subcommand: the real game ended at random moments, and started again each time.</summary>
public static class KillCommand
{
    /// <summary>Runs of a full kill test.</summary>
    public const int FullRun = 200;

    /// <summary>The subcommand with its options.</summary>
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print one JSON object instead of a table" };
        var times = new Option<int>("--times") { Description = "How many times to start and end the game", DefaultValueFactory = _ => FullRun };
        var seed = new Option<ulong>("--seed") { Description = "Seed of the moments the game is ended at", DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kills the real game at random moments and checks that it always starts again with its last save") { json, times, seed };
        command.SetAction(result =>
        {
            var count = result.GetValue(times);
            // Status 2 keeps a bad count apart from the report's own 0 and 1, and returns before
            // any game is started.
            if (count < 1)
            {
                Console.Error.WriteLine("--times must be at least 1.");
                return 2;
            }

            // Progress goes to standard error, so standard output holds the report alone and the
            // JSON can be piped.
            var report = KillRun.Run(new KillOptions(count, result.GetValue(seed)), line => Console.Error.WriteLine(line));
            // The table text already ends with a line break; the JSON text does not, so one is
            // added.
            Console.Out.Write(result.GetValue(json) ? ReportJson.Write(report) + Environment.NewLine : ReportTable.Write(report));
            return report.ExitStatus;
        });
        return command;
    }
}
