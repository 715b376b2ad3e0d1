/*
 * Wires the command line to the career simulation: Create declares the options and an action that
 * runs only when the command is invoked. The action packs the parsed values into CareerOptions,
 * has CareerRun play the careers, and passes the result to the report and, if asked, the plot.
 */
using System.CommandLine;
using System.Globalization;

namespace Yorbline.Workshop.Career;

/// <summary>The career command: plays careers without a window and prints when each milestone is reached.</summary>
public static class CareerCommand
{
    /// <summary>Builds the command.</summary>
    public static Command Create()
    {
        var seed = new Option<ulong>("--seed") { Description = "Seed of the first career", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many careers to play, on seeds counting up from --seed", DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours") { Description = "Hours of play per career", DefaultValueFactory = _ => CareerRun.DefaultHours };
        var speed = new Option<float>("--speed") { Description = "Game seconds played in each step of real time", DefaultValueFactory = _ => CareerSession.DefaultSpeed };
        var plot = new Option<FileInfo?>("--plot") { Description = "PNG file to draw the careers' curves into" };
        var command = new Command("career", "Plays careers as a player who spends no money, and prints when each milestone is reached")
        {
            seed, seeds, hours, speed, plot,
        };
        command.SetAction(result =>
        {
            var options = new CareerOptions(
                result.GetValue(seed),
                Math.Max(1, result.GetValue(seeds)),
                TimeSpan.FromHours(result.GetValue(hours)),
                result.GetValue(speed));
            var careers = CareerRun.PlayAll(options, Console.Out);
            CareerReport.Print(careers, Console.Out);
            // Without --plot the value is null and no picture is drawn. The report is already
            // printed by now, so a failed save does not lose it.
            if (result.GetValue(plot) is { } file)
            {
                CareerPlot.Save(careers, file.FullName);
                Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Curve drawn into {file.FullName}"));
            }

            // Becomes the process exit code, so a script can tell from 1 that the report's checks
            // did not all hold.
            return CareerReport.AllHold(careers) ? 0 : 1;
        });
        return command;
    }
}
