/*
 * Breaks off or doubles the steps of an event race and checks what was paid, what was counted and
 * whether the lobby works afterwards. EventGame opens a lobby with the events unlocked and enters
 * a course, Leave answers the leave question with yes, and RaceAgain proves the state is usable by
 * running a whole further race.
 */
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>Leaving an event race at any moment pays at most once and lands on a lobby that races again.</summary>
public sealed class EventLeaveJourney
{
    [Fact]
    public void Leaving_during_the_lights_counts_no_play_and_pays_nothing()
    {
        using var game = EventGame.Open();
        var res = myRes.instance!.mRes;
        EventGame.Enter(game, EventModes.Drag2Race, EventModes.FirstLevel);
        game.WaitUntil(static () => GameUI.instance.Signal!.Visible, "the start lights");

        Leave(game);

        // Plays, total and rest stamp must all still be zero, because a play is counted by the
        // lights and this race was left before that.
        Assert.Equal((0, 0, 0L), (res.mPlayDrag2, res.mTotalDrag2, res.lastPlayTimeDrag2));
        Assert.Equal(0, (int)GV.SNuts);
        Assert.False(GameUI.instance.Signal!.Visible);
        RaceAgain(game, EventModes.Drag2Race);
    }

    [Fact]
    public void Leaving_the_city_race_in_its_pit_stop_leaves_no_pit_state_and_the_next_race_runs_whole()
    {
        using var game = EventGame.Open();
        EventGame.Enter(game, EventModes.CityRace, EventModes.FirstLevel);
        // Waits for the moment the pit flag is set, so that leaving has pit state to clear.
        game.WaitUntil(static () => GameManager.instance.bEvtPit, "the player's pit stop", 120);

        Leave(game);

        Assert.False(GameManager.instance.bEvtPit);
        Assert.False(GameUI.instance.pitcrewBtn!.Visible);
        Assert.Equal(0, (int)GV.BNuts);

        // The play counted at the lights put the city ladder to rest; the next race comes after it.
        myRes.instance!.mRes.lastPlayTimeCity = 0;
        RaceAgain(game, EventModes.CityRace);
    }

    [Fact]
    public void The_back_key_while_the_curtain_is_down_asks_nothing_and_the_race_goes_on()
    {
        using var game = EventGame.Open();
        // Called directly because EventGame.Enter returns only once the course is open, and the
        // key must be pressed while the move is still under way.
        GameUI.instance.EnterEvent(EventModes.Drag1Race, EventModes.FirstLevel);
        game.Advance(0.2);
        GameUI.instance.GameExitButton();
        Assert.False(GameUI.instance.popWin!.IsShowing);
        game.WaitUntil(static () => GameManager.instance.mGameState == GAMESTATE.EVENTRACE && !GameUI.instance.EventMoving, "the event course to open");
    }

    [Fact]
    public void Confirming_the_result_twice_pays_once()
    {
        using var game = EventGame.Open();
        EventGame.Tune();
        EventGame.Enter(game, EventModes.Drag1Race, EventModes.FirstLevel);
        game.WaitUntil(static () => GameUI.instance.raceResult!.Root.Visible, "the result", 150);
        var paid = GV.GNuts;
        // Without a real payment, the comparison after the two confirmations would hold for zero
        // as well.
        Assert.True(paid > 0);

        // Both calls run with no game time between them, like a double tap.
        GameUI.instance.OnResultOk();
        GameUI.instance.OnResultOk();
        EventGame.WaitForLobby(game);

        Assert.Equal(paid, GV.GNuts);
        Assert.Equal(paid.ToString(System.Globalization.CultureInfo.InvariantCulture), myRes.instance!.mRes.GNutsCountBig);
    }

    /// <summary>The leave button or the back key asks; yes leaves for the lobby.</summary>
    private static void Leave(TestGame game)
    {
        // While the race is still running this call opens the leave question instead of confirming
        // a result.
        GameUI.instance.OnResultOk();
        Assert.Equal(PopupPanel.LeaveRace, GameUI.instance.popWin!.ShownPanel);
        GameUI.instance.popWin.OnCoinOk();
        EventGame.WaitForLobby(game);
    }

    /// <summary>
    /// Returning from this means the course opened, reached a result within 150 game seconds and
    /// led back to the lobby.
    /// </summary>
    private static void RaceAgain(TestGame game, int raceIndex)
    {
        EventGame.Enter(game, raceIndex, EventModes.FirstLevel);
        game.WaitUntil(static () => GameUI.instance.raceResult!.Root.Visible, "the next race's result", 150);
        EventGame.Home(game);
    }
}
