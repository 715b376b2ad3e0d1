/*
 * Checks what must be hidden, stopped or shown as the game moves between the training track and a
 * race. Each test enters the race by the same route, OnTrack and then the track window's next
 * button, and waits for the stage it needs: the shut curtain, the intro or the race under way. Two
 * of them go on to retire through the leave prompt and look at the lobby afterwards.
 */
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class CurtainJourney
{
    [Fact]
    public void The_shut_curtain_of_a_race_entry_hides_the_world_and_every_screen_under_it()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var ui = GameUI.instance;
        ui.OnTrack();
        game.Advance(0.5);
        game.Press("TrackWin/Header/BTN_Next");
        // The lap count is switched on while the curtain is shut, which gives the test a screen
        // that is visible and yet covered.
        game.WaitUntil(() => ui.infoRaceTrack!.Visible && ui.loadingWin!.Visible, "the race's lap count, set behind the shut curtain");

        var canvas = game.Game.Runtime.GetService<UiCanvas>()!;
        var shut = canvas.BuildFrame(1280, 720);
        Assert.True(shut.HidesWorld, "The shut curtain must leave the world behind it undrawn.");
        var drawn = shut.Quads.Count;
        // Hiding the covered screen must not change the number of quads. The game does not advance
        // between the two frames, so nothing else can alter the count.
        ui.infoRaceTrack!.Visible = false;
        Assert.Equal(drawn, canvas.BuildFrame(1280, 720).Quads.Count);
    }

    [Fact]
    public void A_race_given_up_takes_its_dial_and_car_status_away_with_it()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var ui = GameUI.instance;
        ui.OnTrack();
        game.Advance(0.5);
        game.Press("TrackWin/Header/BTN_Next");
        // The pattern also holds when there is no cut scene object at all, so the wait ends
        // whether the intro is switched off or gone.
        game.WaitUntil(() => GV.runMyCar && ui.mainBTN[GameUI.BoostPanelEntry]!.Visible && ui.cutScene is not { ActiveSelf: true }, "the race under way with its dial and car status");

        // During a race this only brings up the leave prompt. Confirming the prompt is what starts
        // the way back to the lobby.
        ui.OnResultOk();
        Assert.Equal(PopupPanel.LeaveRace, ui.popWin!.ShownPanel);
        ui.popWin.OnCoinOk();
        game.WaitUntil(() => GameManager.instance.mGameState == GAMESTATE.TRAININGRACE && GV.gEntireLoad && !ui.loadingWin!.Visible, "the lobby after retiring");

        Assert.False(ui.mainBTN[GameUI.BoostPanelEntry]!.Visible, "The race's dial stayed over the lobby.");
    }

    [Fact]
    public void A_boost_burning_on_the_training_track_goes_out_as_the_race_entry_starts()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var ui = GameUI.instance;
        // The training track is kept in a local, so the check after the press looks at the track
        // whose boost was lit, whatever the manager holds by then.
        var lobbyTrack = GameManager.instance.mTrackMgr!;
        ui.OnTrack();
        game.Advance(0.5);
        ui.OnBoost();
        Assert.True(lobbyTrack._speedEffect is { ActiveSelf: true }, "The boost never lit on the training track.");

        game.Press("TrackWin/Header/BTN_Next");

        // No further time is given after the press, so the effect must go out as the entry starts
        // and not when the race is built.
        Assert.False(lobbyTrack._speedEffect!.ActiveSelf, "The boost still burned behind the closing curtain.");
    }

    [Fact]
    public void The_boost_timer_of_the_training_track_does_not_run_on_into_the_race()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var ui = GameUI.instance;
        ui.OnTrack();
        game.Advance(0.5);
        ui.OnBoost();

        game.Press("TrackWin/Header/BTN_Next");
        // By the intro the curtain phase is over, so a timer or a pressed flag still set here
        // would carry into the race.
        game.WaitUntil(() => ui.cutScene is { ActiveSelf: true }, "the race's intro");

        Assert.False(ui.BoostTimer.bTimeChk, "The training track's boost ran on into the race.");
        Assert.False(GV.boostPress);
    }

    [Fact]
    public void Back_on_the_prestige_track_from_a_race_the_menu_tab_first_tells_of_the_prestige()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var ui = GameUI.instance;
        var dot = ui.noticsBTN[GameUI.PrestigeNotice]!;
        ui.OnTrack();
        game.Advance(0.5);
        game.Press("TrackWin/Header/BTN_Next");
        game.WaitUntil(() => GV.runMyCar && ui.mainBTN[GameUI.BoostPanelEntry]!.Visible && ui.cutScene is not { ActiveSelf: true }, "the race under way");
        Assert.False(dot.Visible);

        // The track id is set only after the dot was seen hidden, so the return to the lobby is
        // what has to light it.
        GV.gCurrentTrackId = GameUI.PrestigeTrack;
        ui.OnResultOk();
        ui.popWin!.OnCoinOk();
        game.WaitUntil(() => GameManager.instance.mGameState == GAMESTATE.TRAININGRACE && GV.gEntireLoad && !ui.loadingWin!.Visible, "the lobby after retiring");

        Assert.True(dot.Visible, "The prestige track was reached and the menu tab did not tell of it.");
    }
}
