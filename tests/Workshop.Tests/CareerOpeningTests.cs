/*
 * Plays simulated careers from a seed and checks the pace of a new player's first minutes.
 * CareerRun.Play returns milestones with their play times, which the tests compare with the limits
 * in CareerReport or with another seed's career.
 */
using Yorbline.Workshop.Career;

namespace Yorbline.Workshop.Tests;

public sealed class CareerOpeningTests
{
    /// <summary>The opening is played until the second car, or this long at most.</summary>
    private static readonly TimeSpan Opening = TimeSpan.FromMinutes(15);

    [Fact]
    public void A_new_player_who_spends_nothing_upgrades_at_once_wins_soon_after_and_buys_a_second_car()
    {
        // The run ends early once the second car is reached; otherwise it stops at the time limit
        // and the milestone checks fail.
        var career = CareerRun.Play(seed: 1, Opening, CareerSession.DefaultSpeed, enough: static p => p.HasReached(Milestone.SecondCar));

        var firstUpgrade = career.Milestones.Single(r => r.Milestone == Milestone.FirstUpgrade);
        // The time is counted from the end of the tutorial, not from the start of play.
        Assert.True(firstUpgrade.PlaySeconds - career.TutorialEnd <= CareerReport.FirstUpgradeSeconds, Describe(career));
        Assert.True(CareerReport.Holds(career, Milestone.FirstWin) == true, Describe(career));
        Assert.True(CareerReport.Holds(career, Milestone.SecondCar) == true, Describe(career));
        Assert.True(career.Upgrades > 0 && career.Wins > 0, Describe(career));
        Assert.True(Order(career, Milestone.FirstUpgrade) < Order(career, Milestone.FirstWin), "A race was won before any upgrade.");
    }

    [Fact]
    public void Two_seeds_play_two_different_openings()
    {
        var opening = TimeSpan.FromMinutes(3);
        var careers = new[] { 1ul, 2ul }.Select(seed => CareerRun.Play(seed, opening, CareerSession.DefaultSpeed)).ToList();

        // Each career becomes one line of milestone names, times to a tenth of a second and the
        // upgrade count, so a difference in any of them is enough.
        var told = careers.Select(c => string.Join(' ', c.Milestones.Select(r => $"{r.Milestone.Name}@{r.PlaySeconds:F1}")) + $" upgrades {c.Upgrades}").ToList();
        Assert.NotEqual(told[0], told[1]);
    }

    /// <summary>
    /// Gives -1 for a milestone that was not reached. A missing first win would therefore fail the
    /// comparison above.
    /// </summary>
    private static int Order(CareerResult career, Milestone milestone) =>
        career.Milestones.ToList().FindIndex(r => r.Milestone == milestone);

    /// <summary>
    /// Turns the printed report into the assertion message, so a failure shows the whole career.
    /// </summary>
    private static string Describe(CareerResult career)
    {
        using var text = new StringWriter();
        CareerReport.Print([career], text);
        return text.ToString();
    }
}
