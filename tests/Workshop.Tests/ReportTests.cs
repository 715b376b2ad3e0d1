/*
 * Checks how bench figures are judged and written out. A Target compares a value with its limit, a
 * Report turns its measurements into an exit status, and ReportTable and ReportJson render the
 * same report as text and as JSON.
 */
using System.Text.Json;
using Yorbline.Workshop.Bench;
using Yorbline.Workshop.Reporting;

namespace Yorbline.Workshop.Tests;

public sealed class ReportTests
{
    /// <summary>
    /// The rows sit on or next to the limit: AtLeast and AtMost hold at the limit itself, but Below
    /// does not, so 399.9 passes below 400 and 400 fails.
    /// </summary>
    [Theory]
    [InlineData(TargetKind.AtLeast, 30, 30, true)]
    [InlineData(TargetKind.AtLeast, 30, 29.9, false)]
    [InlineData(TargetKind.AtMost, 0, 0, true)]
    [InlineData(TargetKind.AtMost, 0, 8, false)]
    [InlineData(TargetKind.Below, 400, 399.9, true)]
    [InlineData(TargetKind.Below, 400, 400, false)]
    public void A_target_holds_only_on_its_side_of_the_limit(TargetKind kind, double limit, double value, bool holds)
    {
        Assert.Equal(holds, new Target(kind, limit).HeldBy(value));
    }

    [Fact]
    public void A_figure_not_measured_fails_the_run_and_says_why()
    {
        // Both numbers given for frames reach the limit of 60, so only the unmeasured launch can
        // make the run fail.
        var report = new Report("bench",
        [
            new("frames", "fps", 61, 120, new Target(TargetKind.AtLeast, 60)),
            Measurement.NotMeasured("launch", "s", new Target(TargetKind.AtMost, 2), "nothing to launch yet"),
        ]);

        Assert.NotEqual(Report.Success, report.ExitStatus);
        var table = ReportTable.Write(report);
        Assert.Contains("not measured yet", table, StringComparison.Ordinal);
        Assert.Contains("nothing to launch yet", table, StringComparison.Ordinal);
    }

    [Fact]
    public void The_json_of_a_bench_carries_every_figure_with_its_target_and_ratio()
    {
        var target = new Target(TargetKind.AtLeast, 1);
        // 4 over 2 gives the ratio of 2 expected below, and both numbers satisfy "at least 1", so
        // allHold must be true.
        var report = new Report("bench", [.. BenchTargets.Names.Select(name => new Measurement(name, "u", 4, 2, target))]);

        using var json = JsonDocument.Parse(ReportJson.Write(report));

        Assert.Equal("bench", json.RootElement.GetProperty("tool").GetString());
        Assert.True(json.RootElement.GetProperty("allHold").GetBoolean());
        var figures = json.RootElement.GetProperty("measurements").EnumerateArray().ToList();
        Assert.Equal(BenchTargets.Names, figures.Select(f => f.GetProperty("name").GetString()));
        Assert.All(figures, f =>
        {
            Assert.Equal(2, f.GetProperty("ratio").GetDouble());
            Assert.Equal("≥ 1", f.GetProperty("target").GetString());
            Assert.True(f.GetProperty("holds").GetBoolean());
        });
    }
}
