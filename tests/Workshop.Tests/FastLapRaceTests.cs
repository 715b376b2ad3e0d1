using Yorbline.Game;
using Yorbline.Workshop.Career;

namespace Yorbline.Workshop.Tests;

public sealed class FastLapRaceTests
{
    /// <summary>A lap race on a track of the second run, at a coarse step, after the fresh start and an event race that come before it.</summary>
    [Theory]
    [InlineData(1000, 8f)]
    [InlineData(1004, 8f)]
    [InlineData(1004, 4f)]
    public void A_lap_race_played_in_coarse_steps_after_a_fresh_start_and_an_event_ends_with_a_result(int track, float speed)
    {
        using var session = new CareerSession(seed: 1, speed);
        var player = new CareerPlayer(session, seed: 1);
        player.Begin();
        MoveTo(MenuCtrl.FirstPrestigeTrack);
        player.Prestige();
        player.PlayEvent(EventMode.Drag1);
        MoveTo(track);

        // A race whose laps go uncounted never shows its result, and the player gives up on it with a timeout.
        player.Race();

        Assert.Equal(1, player.Races);
        Assert.Equal(player.Wins == 1 ? track + 1 : track, myAccount.instance!.account.mInfo!.currentTrack);
    }

    private static void MoveTo(int track)
    {
        myAccount.instance!.account.mInfo!.currentTrack = track;
        GV.gCurrentTrackId = track;
    }
}
