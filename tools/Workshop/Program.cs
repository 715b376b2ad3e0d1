using System.CommandLine;
using Yorbline.Workshop.Bench;
using Yorbline.Workshop.Tour;

namespace Yorbline.Workshop;

/// <summary>The workshop: tools that play, picture and measure the game.</summary>
public static class Program
{
    /// <summary>Runs the subcommand named on the command line; 0 only when all its targets hold.</summary>
    public static int Main(string[] args)
    {
        var root = new RootCommand("YORBLINE workshop: tools that play, picture and measure the game")
        {
            TourCommand.Create(),
            BenchCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
