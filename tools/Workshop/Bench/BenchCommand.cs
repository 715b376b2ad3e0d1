/*
 * Builds the command-line entry to the bench: it reads two switches, runs BenchRun and prints the
 * report as a table or as JSON. The report's own exit status becomes the result of the command, so
 * a calling script can act on it.
 */
using System.CommandLine;
using Yorbline.Workshop.Reporting;

namespace Yorbline.Workshop.Bench;

/// <summary>The bench subcommand: speed, draw calls, allocations and memory against their targets.</summary>
public static class BenchCommand
{
    /// <summary>The subcommand with its options.</summary>
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print one JSON object instead of a table" };
        var frames = new Option<bool>("--frames") { Description = "Take only the frame figures: frame rates, draw calls and triangles on both graphics levels" };
        var command = new Command("bench", "Measures frames, draw calls, speed without a window, allocations, scene changes and memory") { json, frames };
        command.SetAction(result =>
        {
            var asJson = result.GetValue(json);
            // Progress goes to the error stream, which leaves standard output with the report
            // alone, ready for piping.
            var report = BenchRun.Run(line => Console.Error.WriteLine(line), result.GetValue(frames));
            Console.Out.Write(asJson ? ReportJson.Write(report) + Environment.NewLine : ReportTable.Write(report));
            return report.ExitStatus;
        });
        return command;
    }
}
