using System.CommandLine;
using Yorbline.Workshop.Bench;
using Yorbline.Workshop.Career;
using Yorbline.Workshop.Kill;
using Yorbline.Workshop.Rivals;
using Yorbline.Workshop.Soak;
using Yorbline.Workshop.Tour;
using Yorbline.Workshop.Windows;

namespace Yorbline.Workshop;

/// <summary>The workshop: tools that play, picture and measure the game.</summary>
public static class Program
{
    /// <summary>Runs the subcommand named on the command line; 0 only when all its targets hold.</summary>
    public static int Main(string[] args)
    {
        if (args is [WindowSession.Switch, .. var session])
        {
            return WindowSessions.Serve(session);
        }

        if (args is [LaunchBench.Switch, .. var game])
        {
            return Desktop.Program.Main(game);
        }

        var root = new RootCommand("YORBLINE workshop: tools that play, picture and measure the game")
        {
            TourCommand.Create(),
            BenchCommand.Create(),
            CareerCommand.Create(),
            SoakCommand.Create(),
            KillCommand.Create(),
            RivalsCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
