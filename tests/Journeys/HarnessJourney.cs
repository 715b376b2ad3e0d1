/*
 * Checks that the test harness explains its own failures: a wait that times out carries its
 * description, and a press on a missing node carries its path.
 */
namespace Yorbline.Journeys;

public sealed class HarnessJourney
{
    [Fact]
    public void A_journey_that_waits_in_vain_or_presses_nothing_says_what_went_wrong()
    {
        using var game = TestGame.New();

        var waited = Assert.Throws<TimeoutException>(() => game.WaitUntil(static () => false, "a miracle", timeoutSeconds: 0.5));
        var pressed = Assert.Throws<InvalidOperationException>(() => game.Press("Lobby/NoSuchButton"));

        Assert.Contains("a miracle", waited.Message, StringComparison.Ordinal);
        Assert.Contains("Lobby/NoSuchButton", pressed.Message, StringComparison.Ordinal);
    }
}
