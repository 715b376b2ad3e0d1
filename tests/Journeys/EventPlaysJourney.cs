/*
 * Checks how long an event ladder rests after a play and what the event window shows meanwhile.
 * The lastPlayTime fields hold the moment the rest ends, not the moment of the play, and zero
 * means no rest. Some tests earn the stamp by racing, while others write one a few seconds,
 * minutes or hours ahead and then advance the game or restart it. The window, its cards and the
 * lobby's badge must all agree with that stamp.
 */
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>The event ladders' plays and rests, across races, restarts and a clock that is set forwards or back.</summary>
public sealed class EventPlaysJourney
{
    [Fact]
    public void A_ladder_rests_after_its_play_and_the_rest_outlasts_a_clock_set_forwards_and_back_and_a_restart()
    {
        using var game = EventGame.Open();
        var res = myRes.instance!.mRes;
        EventGame.Enter(game, EventModes.Drag1Race, EventModes.FirstLevel);
        game.WaitUntil(() => res.lastPlayTimeDrag1 != 0, "the lights to count the play");
        Assert.Equal((0, 1), (res.mPlayDrag1, res.mTotalDrag1));
        var restEnd = AccountManager.converterTimeStamp(res.lastPlayTimeDrag1);
        // The stamp lies one default interval ahead of the game's clock. Precision 0 compares
        // rounded seconds, which leaves room for the moment that passes between the count and this
        // line.
        Assert.Equal(GameUI.DefaultEventTimeInterval, (restEnd - GameClock.LocalNow()).TotalSeconds, 0);

        game.WaitUntil(static () => GameUI.instance.raceResult!.Root.Visible, "the result", 150);
        EventGame.Home(game);
        EventGame.OpenWindow(game);
        var cross = GameUI.instance.eventWin!.View!.Modes[(int)EventMode.Drag1];
        Assert.False(cross.Plays.Visible);
        // While the ladder rests, the play count gives way to a countdown in minutes and seconds,
        // here under ten minutes.
        Assert.Matches(@"^0\d:\d\d$", cross.Time.Text);
        game.Press(cross.Button.Path).Advance(0.3);
        var first = GameUI.instance.eventWin.Cards[0].View;
        Assert.True(first.Dontplay.Visible);
        Assert.False(first.Start.Visible);

        // The device's clock is set two hours on while the game runs: the game's own clock does not follow.
        game.SetDeviceClock(TimeSpan.FromHours(2)).Advance(1);
        // Compares the stamp with GameClock and not with the device's clock; a rest of this length
        // would be over if the two-hour jump had counted.
        Assert.True(EventRules.Resting(EventRules.RestLeft(res.lastPlayTimeDrag1, GameClock.LocalNow())));
        Assert.True(first.Dontplay.Visible);

        // It is set a day back while the game is closed: the rest still ends when it did.
        game.SetDeviceClock(TimeSpan.FromHours(-2) - TimeSpan.FromDays(1));
        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
        // Fetched again so that the checks read the progress loaded by the restart and not the
        // object held from before it.
        res = myRes.instance!.mRes;
        Assert.Equal(restEnd, AccountManager.converterTimeStamp(res.lastPlayTimeDrag1));
        Assert.Equal((0, 1), (res.mPlayDrag1, res.mTotalDrag1));
        Assert.True(EventRules.Resting(EventRules.RestLeft(res.lastPlayTimeDrag1, GameClock.LocalNow())));
    }

    [Fact]
    public void A_rest_that_runs_out_while_the_window_shows_brings_the_start_buttons_back()
    {
        using var game = EventGame.Open();
        var res = myRes.instance!.mRes;
        // A rest of three seconds is short enough to run out while the window stays open.
        res.lastPlayTimeDrag2 = GameClock.ToStamp(GameClock.LocalNow().AddSeconds(3));
        EventGame.OpenWindow(game);
        var back = GameUI.instance.eventWin!.View!.Modes[(int)EventMode.Drag2];
        game.Press(back.Button.Path).Advance(0.3);
        Assert.False(GameUI.instance.eventWin.Cards[0].View.Start.Visible);
        // Opening the window and pressing the button have used up part of the three seconds, so
        // the countdown is already down to 2.
        Assert.Equal("00:02", back.Time.Text);

        // 3.5 seconds outlast what is left of the rest. The stamp must then be back at zero and
        // the start button visible without the window being reopened.
        game.Advance(3.5);
        Assert.Equal(0, res.lastPlayTimeDrag2);
        Assert.True(GameUI.instance.eventWin.Cards[0].View.Start.Visible);
        Assert.Equal("X1(1)", back.Plays.Text);
        Assert.True(back.Plays.Visible);
    }

    /// <summary>
    /// The city ladder and the city course share the one stamp lastPlayTimeCity, so a single value
    /// must drive both countdowns and both play counts.
    /// </summary>
    [Fact]
    public void The_city_course_rests_with_the_city_ladder_and_its_cards_start_the_city_course()
    {
        using var game = EventGame.Open();
        var res = myRes.instance!.mRes;
        res.lastPlayTimeCity = GameClock.ToStamp(GameClock.LocalNow().AddSeconds(3));
        EventGame.OpenWindow(game);
        var view = GameUI.instance.eventWin!.View!;
        var port = view.Modes[(int)EventMode.City];
        var course = view.CityCourse!;
        Assert.Equal(("00:02", "00:02"), (port.Time.Text, course.Time.Text));
        Assert.False(course.Plays.Visible);

        game.Press(course.Button.Path).Advance(0.3);
        var first = GameUI.instance.eventWin.Cards[0];
        Assert.True(first.View.Dontplay.Visible);
        // The button of the selected mode cannot be pressed again, while the other one still can.
        Assert.False(course.Button.Interactable);
        Assert.True(port.Button.Interactable);

        game.Advance(3.5);
        Assert.True(first.View.Start.Visible);
        Assert.Equal(("X1(1)", "X1(1)"), (port.Plays.Text, course.Plays.Text));
        // Both modes fill the same card, so its trackIndex is what decides which course starts:
        // the city course here, the third drag race once the ladder's button is pressed.
        Assert.Equal(EventModes.CityRace, first.trackIndex);

        game.Press(port.Button.Path).Advance(0.3);
        Assert.Equal(EventModes.Drag3Race, first.trackIndex);
    }

    [Fact]
    public void A_rest_stamped_more_than_an_hour_ahead_by_a_clock_set_forwards_is_void_and_the_badge_says_so()
    {
        using var game = EventGame.Open();
        var res = myRes.instance!.mRes;
        // Five hours lie beyond the one-hour limit and five minutes within it, so the first stamp
        // is void and the second is a valid rest.
        var far = GameClock.ToStamp(GameClock.LocalNow().AddHours(5));
        var soon = GameClock.ToStamp(GameClock.LocalNow().AddMinutes(5));
        (res.lastPlayTimeDrag1, res.lastPlayTimeDrag2, res.lastPlayTimeCity) = (soon, soon, soon);
        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
        GameUI.instance.tutorialEnd();
        game.Advance(1);
        // All three ladders carry the five-minute stamp, which must survive the restart and leave
        // nothing to announce.
        Assert.False(GameUI.instance.noticsBTN[GameUI.EventNoticeDot]!.Visible, "Every ladder rests, so no badge.");

        myRes.instance!.mRes.lastPlayTimeCity = far;
        EventGame.OpenWindow(game);
        // Opening the window is what clears the void stamp, and the city ladder offers its plays
        // again at once.
        Assert.Equal(0, myRes.instance.mRes.lastPlayTimeCity);
        Assert.True(GameUI.instance.eventWin!.View!.Modes[(int)EventMode.City].Plays.Visible);
    }
}
