/*
 * Covers the soak in two ways: a short one is really played and must finish its 900 actions with
 * its figures holding, while the split into processes is only computed and checked for its shares.
 */
using Yorbline.Workshop.Reporting;
using Yorbline.Workshop.Soak;

namespace Yorbline.Workshop.Tests;

/// <summary>The soak plays a game, which keeps its state in statics, so it runs apart from the other tests.</summary>
[CollectionDefinition(nameof(SoakTests), DisableParallelization = true)]
[Collection(nameof(SoakTests))]
public sealed class SoakTests
{
    /// <summary>Enough actions from each start to leave the tutorial, open windows, race and come back.</summary>
    private const long ShortSoak = 900;

    [Fact]
    public void A_short_soak_from_every_start_logs_no_error_and_meets_no_dead_end()
    {
        var failures = new List<string>();
        var report = SoakRun.Run(new SoakOptions(ShortSoak, Enum.GetValues<SoakStart>(), Seed: 7), failures.Add);

        Assert.True(report.AllHold, string.Join(Environment.NewLine, failures));
        Assert.Equal(ShortSoak, Figure(report, "actions played"));
        Assert.True(Figure(report, "places pressed in") >= 10, "the random player hardly left the first screen");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    public void Shares_of_a_soak_in_processes_play_every_start_on_seeds_of_their_own(int processes)
    {
        var starts = Enum.GetValues<SoakStart>();
        var shares = SoakProcesses.Shares(new SoakOptions(9_000, starts, Seed: 7), processes);

        Assert.Equal(processes, shares.Count);
        Assert.Equal(starts, shares.SelectMany(s => s.Options.Starts).Distinct().Order());
        // The split may lose a remainder of up to one action for each process: 7 processes may
        // plan 8,993 to 9,000 actions.
        Assert.InRange(shares.Sum(s => s.Options.Actions), 9_000 - processes, 9_000);
        // Two shares may play the same start as long as their seeds differ; an equal pair of start
        // and seed would repeat the same play.
        var played = shares.SelectMany(s => s.Options.Starts.Select(start => (start, s.Options.Seed))).ToList();
        Assert.Equal(played.Count, played.Distinct().Count());
    }

    /// <summary>
    /// Single throws when the name is missing or repeated. A figure without a value becomes NaN,
    /// which fails both the equality and the &gt;= check above.
    /// </summary>
    private static double Figure(Report report, string name) =>
        report.Measurements.Single(m => m.Name == name).Value ?? double.NaN;
}
