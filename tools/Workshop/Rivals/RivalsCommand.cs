/*
 * Builds the `rivals` command, whose action turns one seed into the rivals' text, saves it to a
 * file, prints the path and returns 0.
 */
using System.CommandLine;

namespace Yorbline.Workshop.Rivals;

/// <summary>The rivals subcommand: records the server's house rivals into their file.</summary>
public static class RivalsCommand
{
    /// <summary>The subcommand with its options.</summary>
    public static Command Create()
    {
        var seed = new Option<ulong>("--seed") { Description = "Seed of the bots' choices", DefaultValueFactory = _ => HouseRivalMaker.ShippedSeed };
        var output = new Option<string>("--out") { Description = "File to write", DefaultValueFactory = _ => HouseRivalMaker.FilePath };
        var command = new Command("rivals", "Records the house rivals: bots drive the dashboard in every league and race type") { seed, output };
        command.SetAction(result =>
        {
            var path = result.GetValue(output) ?? HouseRivalMaker.FilePath;
            // The text is made before the file is opened, so a failure in the maker leaves an
            // existing file as it was; on success that file is replaced.
            File.WriteAllText(path, HouseRivalMaker.Write(result.GetValue(seed)));
            Console.Out.WriteLine("Wrote " + path);
            return 0;
        });
        return command;
    }
}
