/*
 * Checks how the back key drives GameManager's single OnBack slot: a press runs what the slot
 * holds and empties it, while an empty slot brings up the exit question and stops time. Tests
 * build a LobbyFixture, fill the slot or leave it empty, then send the key as whole steps of a
 * sixtieth of a second. While time runs, a half-second block separates presses; while it is
 * paused, frames with the key down are counted instead. The race settings in GV are static and the
 * fixture's constructor sets them, so tests change them after building it.
 */
namespace Yorbline.Game.Tests.lobby;

public sealed class BackKeyTests
{
    [Fact]
    public void The_back_key_runs_the_slot_once_and_clears_it()
    {
        var game = new LobbyFixture();
        var closed = 0;
        game.Manager.OnBack = () => closed++;

        game.PressBack();

        Assert.Equal(1, closed);
        Assert.Null(game.Manager.OnBack);
        Assert.False(game.Popup.IsShowing);
    }

    [Fact]
    public void A_handler_left_by_the_running_action_takes_the_slot_and_one_left_outside_a_run_takes_it_at_once()
    {
        var game = new LobbyFixture();
        var beneath = 0;
        void Beneath() => beneath++;
        // Running the slot also clears it, so an action that wants a handler to remain passes it
        // to LeaveInBackSlot instead of relying on its own write.
        game.Manager.OnBack = () => GameManager.LeaveInBackSlot(Beneath);

        game.PressBack();

        // Each conversion of the local function makes a new delegate, so this compares by target
        // and method; a reference check would fail.
        Assert.Equal((Action)Beneath, game.Manager.OnBack);
        Assert.Equal(0, beneath);

        GameManager.LeaveInBackSlot(null);
        Assert.Null(game.Manager.OnBack);
        // A fresh action is run to show that the earlier Beneath does not come back: nothing left
        // behind by the first run may refill the slot.
        game.Manager.OnBack = () => { };
        GameManager.RunAndClearBack();
        Assert.Null(game.Manager.OnBack);
    }

    [Fact]
    public void Holding_the_back_key_acts_once_per_block()
    {
        var game = new LobbyFixture();
        var closed = 0;
        void Reopen() => game.Manager.OnBack = () => closed++;
        Reopen();
        // Each run empties the slot, so it is refilled every 0.05 s; otherwise the second press
        // would find it empty and open the exit question.
        game.Ui.InvokeRepeating("reopen", Reopen, 0.05f, 0.05f);

        // One second held: a press at once and one when the half-second block has run out.
        game.HoldBack(60);

        Assert.Equal(2, closed);
    }

    [Fact]
    public void With_the_slot_empty_the_back_key_asks_to_quit_and_stops_time()
    {
        var game = new LobbyFixture();

        game.PressBack();

        Assert.Equal(PopupPanel.ExitGame, game.Popup.ShownPanel);
        Assert.Equal(0f, game.Runtime.Time.TimeScale);
        Assert.True(GV.openSub);
        Assert.True(game.Rules.Store.HasKey(myAccount.Key));
        // The question puts its own close in the slot, which is how the next back press or a Back
        // button ends it.
        Assert.NotNull(game.Manager.OnBack);
    }

    [Fact]
    public void While_paused_the_back_key_must_be_seen_on_six_frames_to_close_the_exit_question()
    {
        var game = new LobbyFixture();
        game.Ui.GameExitButton();
        game.Step();

        game.HoldBack(5);
        Assert.Equal(PopupPanel.ExitGame, game.Popup.ShownPanel);

        // The count survives letting the key go: five frames, a release, then one more make six.
        // The release step itself does not count.
        game.HoldBack(1);
        Assert.False(game.Popup.IsShowing);
        Assert.Equal(1f, game.Runtime.Time.TimeScale);
        Assert.False(GV.openSub);
        Assert.Null(game.Manager.OnBack);
    }

    [Fact]
    public void The_long_press_that_opens_the_exit_question_does_not_close_it_too()
    {
        var game = new LobbyFixture();

        // Ten frames leave more than six after the question opens, yet it stays: frames of the
        // press that opened it do not count until the key has been released.
        game.HoldBack(10);
        Assert.Equal(PopupPanel.ExitGame, game.Popup.ShownPanel);

        game.HoldBack(6);
        Assert.False(game.Popup.IsShowing);
    }

    [Fact]
    public void A_Back_button_closes_the_exit_question_and_time_runs_again()
    {
        var game = new LobbyFixture();
        game.PressBack();

        game.Popup.OnBack();

        Assert.False(game.Popup.IsShowing);
        Assert.Equal(1f, game.Runtime.Time.TimeScale);
        Assert.Null(game.Manager.OnBack);
    }

    [Fact]
    public void The_pause_stops_by_itself_after_a_thousand_real_seconds()
    {
        var game = new LobbyFixture();
        game.PressBack();

        game.Step(60);
        Assert.Equal(0f, game.Runtime.Time.TimeScale);
        // One step as long as the whole limit. Game time stands still at scale 0, so only a count
        // of real time can end the pause; the step after it gives the pause a frame to end in.
        game.Runtime.Step(GameUI.PauseLimitRealSeconds);
        game.Step();

        Assert.Equal(1f, game.Runtime.Time.TimeScale);
    }

    /// <summary>
    /// Only the first and third rows pause. Coming back from the store to a normal race uses up the
    /// flag (true to false) and skips the notice, while the drag race in easy mode pauses and keeps
    /// the flag. Training, a PVP type or a PVP mode is enough to prevent the notice.
    /// </summary>
    [Theory]
    [InlineData(raceType.Normal, raceMode.normalRace, false, true, false)]
    [InlineData(raceType.Normal, raceMode.normalRace, true, false, false)]
    [InlineData(raceType.DragRace, raceMode.easyRace, true, true, true)]
    [InlineData(raceType.Normal, raceMode.trainingRace, false, false, false)]
    [InlineData(raceType.PVPDrag, raceMode.normalRace, false, false, false)]
    [InlineData(raceType.Normal, raceMode.PVPRace, false, false, false)]
    public void Coming_back_to_a_race_shows_the_pause_notice(raceType type, raceMode mode, bool backFromStore, bool paused, bool storeFlagAfter)
    {
        var game = new LobbyFixture();
        GV.mRaceType = type;
        GV.mRaceMode = mode;
        GV.gHome = backFromStore;

        game.Ui.keyPressEscapetest(5);

        Assert.Equal(paused, game.Popup.ShownPanel == PopupPanel.RacePaused);
        Assert.Equal(paused ? 0f : 1f, game.Runtime.Time.TimeScale);
        Assert.Equal(storeFlagAfter, GV.gHome);
    }

    [Fact]
    public void The_pause_notice_over_a_question_hands_the_question_back_when_it_closes()
    {
        var game = new LobbyFixture();
        GV.mRaceMode = raceMode.normalRace;
        var heard = game.Ask(PopupPanel.LeaveRace);

        game.Ui.keyPressEscapetest(5);
        // Time is paused here, so closing the notice takes six frames. That must not answer the
        // question beneath, which is why exactly one false is expected at the end.
        game.HoldBack(6);
        Assert.Equal(PopupPanel.LeaveRace, game.Popup.ShownPanel);
        game.Wait(0.6);
        game.PressBack();

        Assert.Equal([false], heard);
        Assert.False(game.Popup.IsShowing);
    }

    [Fact]
    public void A_window_switched_off_opens_again_on_its_first_page()
    {
        var game = new LobbyFixture();
        var root = new Yorbline.Engine.Ui.UiNode("Window");
        root.Add(new Yorbline.Engine.Ui.UiNode("Front"));
        root.Add(new Yorbline.Engine.Ui.UiNode("Details"));
        var window = new winMain { window = root };
        var closed = 0;
        game.Manager.OnBack = () => closed++;

        window.SetActive(false);
        window.SetActive(true);
        // The handler was put in the slot before the window was switched off and on, so this also
        // shows that switching leaves the slot alone.
        window.OnBack();

        Assert.Equal([true, false], root.Children.Select(c => c.Visible));
        Assert.Equal(1, closed);
        Assert.Null(game.Manager.OnBack);
    }

    [Fact]
    public void Coming_back_twice_keeps_one_pause_notice_that_one_close_ends()
    {
        var game = new LobbyFixture();
        GV.mRaceMode = raceMode.normalRace;

        game.Ui.keyPressEscapetest(5);
        // A second call must not stack another notice, as a second question would; otherwise one
        // close would uncover the first and time would stay stopped.
        game.Ui.keyPressEscapetest(5);
        game.Popup.OnBack();

        Assert.False(game.Popup.IsShowing);
        Assert.Equal(1f, game.Runtime.Time.TimeScale);
    }
}
