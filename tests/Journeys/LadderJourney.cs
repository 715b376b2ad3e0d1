/*
 * Plays the track ladder from the lobby: opening it, racing the selected track, losing, winning,
 * retiring and skipping, and checks its layout at several screen sizes and in the interface
 * languages. A full race goes through RaceOnce, WaitForFinish and BackToThePits in that order,
 * each waiting for the state the next one needs. The tests steer through shared state in GV,
 * GameUI.instance and GameManager.instance, so the tutorial is ended first and values are set only
 * once the game has reached the right phase. VisibleButtons, VisibleLabels and IsWithin walk the
 * node tree for the layout checks.
 */
using Yorbline.Content.Texts;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class LadderJourney
{
    /// <summary>Longest a three-lap race may take, in game seconds.</summary>
    private const double RaceSeconds = 300;

    [Fact]
    public void A_lost_race_keeps_the_ladder_and_a_won_one_opens_the_next_track_for_good()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        Assert.Equal(1000, myAccount.instance!.account.mInfo!.currentTrack);

        // This race is run without any boost, which is what makes it a loss.
        RaceOnce(game);
        WaitForFinish(game);
        Assert.True(GameUI.instance.RaceResultSucc!.RewardFail!.Visible, "Starting last with a new car, the first race is lost.");
        game.WaitUntil(static () => GameUI.instance.VictoryStand is { ActiveSelf: true }, "the victory stand");
        foreach (var step in GameUI.StandAnchors)
        {
            // Exactly one child under each anchor means that no step of the stand is empty and
            // none was filled twice.
            Assert.Equal(1, GameUI.instance.VictoryStand!.Transform.Find(step)!.ChildCount);
        }

        BackToThePits(game);
        // A loss must move neither the account's track nor the selected one.
        Assert.Equal(1000, myAccount.instance!.account.mInfo!.currentTrack);
        Assert.Equal(1000, GV.gCurrentTrackId);

        RaceOnce(game);

        // The boost the player fires, held for the whole race.
        game.WaitUntil(static () => GV.runMyCar, "the player's car to start");
        // Set only once the car is running and not renewed afterwards, so the value has to last
        // until the finish.
        GV.gBoost = 3f;
        WaitForFinish(game);
        Assert.True(GameUI.instance.RaceResultSucc!.Reward!.Visible, "With the boost held the player wins.");
        BackToThePits(game);
        Assert.Equal(1001, myAccount.instance!.account.mInfo!.currentTrack);

        // Reopening the ladder after the win shows that the newly reached track can be raced,
        // since its Next button is on screen.
        GameUI.instance.OnTrack();
        game.Advance(0.5);
        Assert.True(game.Game.Runtime.GetService<UiCanvas>()!.Find("TrackWin/Header/BTN_Next")!.VisibleInHierarchy);

        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
        // After a restart both values must come back as 1001: the progress on the account and the
        // track selected for racing.
        Assert.Equal(1001, myAccount.instance!.account.mInfo!.currentTrack);
        Assert.Equal(1001, GV.gCurrentTrackId);
    }

    [Fact]
    public void A_race_opens_under_the_raised_green_flag_which_is_waved_and_lowered_at_the_start()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();

        // The training track's own start waves the flag too; the race is entered once it is lowered again.
        game.WaitUntil(static () => GameUI.instance.raceStarted && !GameUI.instance.FlagGreen!.Root.Visible, "the training track's flag to be lowered");
        // The training track's start left this true. Clearing it lets the checks further down see
        // the real race's start and not the earlier one.
        GameUI.instance.raceStarted = false;
        GameUI.instance.OnTrack();
        game.Advance(0.5);
        game.Press("TrackWin/Header/BTN_Next");

        // The intro flies its own camera while the lobby's counters and buttons are gone and the flag is still down.
        game.WaitUntil(static () => GameUI.instance.cutScene is { ActiveSelf: true } && !GameUI.instance.loadingWin!.Visible, "the intro to play");
        var intro = GameUI.instance.cutScene!;
        Assert.True(intro.GetComponent<Engine.Animation.ClipPlayer>()!.IsPlayingClip(GameUI.CutSceneClip), "The intro's flight must play.");
        // The intro's eye must be the camera the runtime treats as its main one, otherwise the
        // flight would play without being what the player sees.
        Assert.Same(intro.Transform.Find("Eye")!.Owner.GetComponent<Engine.Graphics.Camera>(), Engine.Graphics.Camera.Main(game.Game.Runtime));
        Assert.False(GameUI.instance.FlagGreen!.Root.VisibleInHierarchy);
        var canvas = game.Game.Runtime.GetService<Engine.Ui.UiCanvas>()!;
        // Checks the whole parent chain, so the counters may be hidden themselves or through a
        // parent.
        Assert.False(canvas.Find("Main/TopRight/Counters")!.VisibleInHierarchy, "The lobby's counters must not show in a race.");
        Assert.False(canvas.Find("Main/LobbyHud/BTN_LapInfo")!.VisibleInHierarchy, "The lobby's bonus list must not show in a race.");

        // Down from the crane, the camera rides close behind the player's car where it really is, however fast the field left.
        var flight = intro.GetComponent<Engine.Animation.ClipPlayer>()!.Find(GameUI.CutSceneClip)!;
        // Measured on the clip's own time, not on game time, so the check lands 0.6 into the ride
        // however long loading took.
        game.WaitUntil(() => flight.Time >= Content.Tracks.IntroFlight.RideStart + 0.6f, "the intro's ride behind the player's car");
        var track = GameManager.instance.mTrackMgr!;
        // Read at this moment and not from the start grid, because the car has already driven off.
        var car = track.mCars[track.myCarNumber].Transform.Position;
        var eye = intro.Transform.Find("Eye")!;
        Assert.True(GV.runMyCar, "The player's car has left the start line by now.");
        // The lower bound keeps the camera from sitting inside the car, and the upper one fails if
        // it stayed behind at the start line.
        Assert.InRange(System.Numerics.Vector3.Distance(eye.Position, car), 6f, 30f);
        // A positive dot product puts the car in the half space in front of the camera. Looking
        // along (0,0,1) at a car 10 ahead gives 10; a car 10 behind gives -10.
        Assert.True(System.Numerics.Vector3.Dot(eye.Forward, car - eye.Position) > 0f, "The intro's camera looks away from the player's car.");

        game.WaitUntil(static () => GameUI.instance.FlagGreen!.Green.VisibleInHierarchy, "the green flag to be raised");
        // This is the order the start must keep: the intro is over and the race state is entered,
        // but the race has not started while the flag is still raised.
        Assert.False(intro.ActiveSelf);
        Assert.Equal(GAMESTATE.RACE, GameManager.instance.mGameState);
        Assert.False(GameUI.instance.raceStarted);

        // Waits for both conditions, since the race starts before the flag has been lowered.
        game.WaitUntil(static () => GameUI.instance.raceStarted && !GameUI.instance.FlagGreen!.Root.Visible, "the flag to be waved and lowered");
        Assert.False(GameUI.instance.FlagGreen!.Green.Visible);
        Assert.False(canvas.Find("Main/TopRight/Counters")!.VisibleInHierarchy, "The lobby's counters stay down once the race is on.");
    }

    [Fact]
    public void The_retire_question_asked_under_the_green_flag_lies_over_the_flag()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        GameUI.instance.OnTrack();
        game.Advance(0.5);
        game.Press("TrackWin/Header/BTN_Next");
        // The question has to be asked while the flag is up, so the test stops at this moment and
        // not at the start of the race.
        game.WaitUntil(static () => GameUI.instance.FlagGreen!.Green.VisibleInHierarchy, "the green flag to be raised");

        GameUI.instance.GameExitButton();
        game.Advance(0.5);
        Assert.Equal(PopupPanel.LeaveRace, GameUI.instance.popWin!.ShownPanel);
        var drawn = DrawOrder.Of(game.Canvas.Root).ToList();
        var question = game.Node("Main/PopWin/Panel" + PopupPanel.LeaveRace.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Guards the comparison below. If the flag were absent from the draw list its index would
        // be -1, and the question would pass as lying over it.
        Assert.True(GameUI.instance.FlagGreen!.Green.VisibleInHierarchy, "The flag went down before the question was asked.");
        // Later entries are drawn over earlier ones, so the question needs the higher index.
        Assert.True(drawn.IndexOf(question) > drawn.IndexOf(GameUI.instance.FlagGreen.Green), "The green flag is drawn over the retire question.");
    }

    [Fact]
    public void A_race_given_up_brings_the_lobby_back_with_the_next_car_and_crew_priced_afresh()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var ui = GameUI.instance;
        var carPrice = ui.carbuyDollar;
        var crewPrice = ui.crewbuyDollar;
        // A zero price would make the final comparison meaningless, so both must be real before
        // they are remembered.
        Assert.False(carPrice.IsZero || crewPrice.IsZero, "A first-run lobby has a next car and crew to price.");
        RaceOnce(game);
        // The pattern also accepts a missing cut scene, so the wait ends whether the intro object
        // was switched off or is gone.
        game.WaitUntil(() => GV.runMyCar && ui.cutScene is not { ActiveSelf: true }, "the race under way");
        // Stale marks: the remembered prices can only return if the lobby works them out again
        // after the race.
        ui.carbuyDollar = 1;
        ui.crewbuyDollar = 1;

        ui.OnResultOk();
        ui.popWin!.OnCoinOk();
        // The cover must be gone as well, because the training state alone does not show that the
        // lobby is ready to look at.
        game.WaitUntil(() => GameManager.instance.mGameState == GAMESTATE.TRAININGRACE && GV.gEntireLoad && !ui.loadingWin!.Visible, "the lobby after retiring");

        Assert.Equal(carPrice, ui.carbuyDollar);
        Assert.Equal(crewPrice, ui.crewbuyDollar);
    }

    [Fact]
    public void The_skip_question_opens_over_the_ladder_and_its_skip_button_takes_the_press()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var resources = myRes.instance!.mRes;
        resources.prestigeCount = 1;
        // A prestige made from track 1020 leaves 1020 in this field, so 1005 describes a team that
        // once got as far as 1005 and is now back on 1000, with track 1001 within its earlier
        // reach.
        resources.rewardAdDollar = 1005;
        resources.myCoin = 1000;
        GameUI.instance.OnTrack();
        game.Advance(0.5);

        game.Press("TrackWin/Header/BTN_Skip").Advance(0.2);
        Assert.True(game.Node("Main/PopWin/Panel27").VisibleInHierarchy);
        game.Press("Main/PopWin/Panel27/BTN_Skip");
        // Skipping loads another track, so the wait also asks for a track manager before the
        // progress is checked.
        game.WaitUntil(static () => GameUI.instance.LobbyReady && !GameUI.instance.loadingWin!.Visible && GameManager.instance.mTrackMgr is not null, "the lobby on the next track");

        Assert.Equal(1001, myAccount.instance!.account.mInfo!.currentTrack);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_ladder_opens_inside_the_screen_over_no_other_button(int width, int height)
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var canvas = game.Game.Runtime.GetService<UiCanvas>()!;
        // Resized before the ladder opens, so that it is opened at the size under test.
        canvas.Resize(width, height);
        GameUI.instance.OnTrack();
        game.Advance(0.5);

        var ladder = canvas.Find("TrackWin")!;
        Assert.True(ladder.VisibleInHierarchy);
        var area = ladder.VisualRect;
        // The bounds come from the canvas's own size and not from the width and height passed in,
        // because that is what the node rectangles are measured against.
        Assert.True(area.Min.X >= 0f && area.Min.Y >= 0f && area.Max.X <= canvas.Size.X && area.Max.Y <= canvas.Size.Y, $"The ladder {area} leaves the screen {canvas.Size}.");
        // Collects visible buttons outside the ladder whose drawn area touches it. Paths are kept
        // so that a failure names the buttons lying underneath.
        var covered = VisibleButtons(canvas.Root)
            .Where(b => !IsWithin(b, ladder) && !b.VisualRect.Intersect(area).IsEmpty)
            .Select(static b => b.Path);
        Assert.Empty(covered);
        Assert.True(canvas.Find("Main/LobbyHud/MenuBar")!.VisualRect.Intersect(area).IsEmpty, "The ladder lies over the tab bar.");
    }

    [Fact]
    public void A_worn_cars_pit_button_goes_while_the_ladder_is_open_and_comes_back_when_it_closes()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        // Almost worn out, so driving on the training track brings the pit button up. That takes
        // real driving, hence the long race timeout below.
        myAccount.instance!.account.mInfo!.mCarInfo!.mDurability = 1;
        const string pit = "RaceHud/rightBtn/Btns_PitStop/PitStop";
        game.WaitUntil(() => game.Node(pit).VisibleInHierarchy, "the pit button once a lap wears the car out", RaceSeconds);

        GameUI.instance.OnTrack();
        game.WaitUntil(() => game.Node("TrackWin").VisibleInHierarchy, "the ladder");
        Assert.False(game.Node(pit).VisibleInHierarchy, "The pit button showed through the ladder.");

        // Runs the pending back handler, which closes the ladder without a key press.
        GameManager.RunAndClearBack();
        game.Advance(0.5);
        Assert.True(game.Node(pit).VisibleInHierarchy, "The worn car's pit button did not come back with the ladder closed.");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Every_cup_card_keeps_its_names_and_locks_on_the_card_in_every_language(int width, int height)
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var canvas = game.Game.Runtime.GetService<UiCanvas>()!;
        canvas.Resize(width, height);
        GameUI.instance.OnTrack();
        game.Advance(0.5);
        // The concrete type is needed for Use, which switches the language directly without going
        // through the settings window.
        var texts = (LanguageTexts)game.Game.Runtime.GetService<ITextSource>()!;
        // Cups holds views and each view holds cards, hence the two levels. The list is taken
        // once, so the same cards are measured in every language.
        var cards = canvas.Find("TrackWin/Cups")!.Children.SelectMany(static view => view.Children).ToList();
        var spills = new List<string>();

        foreach (var code in InterfaceLanguages.Codes)
        {
            texts.Use(InterfaceLanguages.NameOf(code));
            // Lays the canvas out again after the switch, so the rectangles below belong to the
            // new texts.
            canvas.Layout();
            foreach (var card in cards)
            {
                var bounds = card.VisualRect;
                // Half a unit of tolerance on each side: on a card from 100 to 300, a label
                // starting at 99.6 passes and one at 99.4 is reported. Empty labels are skipped,
                // and clipped text is reported even when its box fits.
                spills.AddRange(VisibleLabels(card)
                    .Where(label => label.DisplayedText.Length > 0 && (label.Rect.Min.X < bounds.Min.X - 0.5f || label.Rect.Max.X > bounds.Max.X + 0.5f || label.Overflows))
                    .Select(label => $"{code}: {label.Name} \"{label.DisplayedText}\""));
            }
        }

        // Comes before the assertion, so the language is set back even when a label spills.
        texts.Use(InterfaceLanguages.NameOf(InterfaceLanguages.English));
        // All spills decide the result, but the message lists at most 20 different ones to stay
        // readable.
        Assert.True(spills.Count == 0, "Off its card or clipped: " + string.Join("; ", spills.Distinct().Take(20)));
    }

    [Fact]
    public void The_car_button_closes_the_open_ladder_before_its_window_opens()
    {
        using var game = TestGame.InLobby();
        var canvas = game.Game.Runtime.GetService<UiCanvas>()!;
        GameUI.instance.tutorialEnd();
        game.Press("Main/LobbyHud/BTN_Race").Advance(0.5);

        game.Press("Main/LobbyHud/leftBtn/BTN_CarChange").Advance(0.5);

        Assert.False(canvas.Find("TrackWin")!.VisibleInHierarchy);
        Assert.True(canvas.Find("Main/CarWin")!.VisibleInHierarchy);
        // Runs the car window's back handler. A null handler afterwards shows that the ladder's
        // own was not left waiting behind it.
        GameManager.RunAndClearBack();
        Assert.False(canvas.Find("Main/CarWin")!.VisibleInHierarchy);
        Assert.Null(GameManager.instance.OnBack);
    }

    /// <summary>The lobby's race button opens the ladder; Next races the selected track.</summary>
    private static void RaceOnce(TestGame game)
    {
        GameUI.instance.OnTrack();
        game.Advance(0.5);
        game.Press("TrackWin/Header/BTN_Next");
        // Returns when the race is built, not when the cars leave. Callers that need a moving car
        // wait for GV.runMyCar themselves.
        game.WaitUntil(static () => GameManager.instance.mGameState == GAMESTATE.RACE && GV.gEntireLoad, "the race to be built");
    }

    /// <summary>
    /// Walks the tree parent first. A hidden node ends its whole branch, so a button marked visible
    /// under a hidden parent is not returned.
    /// </summary>
    private static IEnumerable<Button> VisibleButtons(UiNode node)
    {
        if (!node.Visible)
        {
            yield break;
        }

        if (node is Button button)
        {
            yield return button;
        }

        foreach (var found in node.Children.SelectMany(VisibleButtons))
        {
            yield return found;
        }
    }

    /// <summary>
    /// The same walk for labels, with the same rule that a hidden node hides everything below it.
    /// </summary>
    private static IEnumerable<Label> VisibleLabels(UiNode node)
    {
        if (!node.Visible)
        {
            yield break;
        }

        if (node is Label label)
        {
            yield return label;
        }

        foreach (var found in node.Children.SelectMany(VisibleLabels))
        {
            yield return found;
        }
    }

    /// <summary>
    /// Climbs the parent chain until it meets the ancestor or runs out of parents. A node counts as
    /// being within itself, so the ladder's own root is excluded too.
    /// </summary>
    private static bool IsWithin(UiNode node, UiNode ancestor) =>
        node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor));

    private static void WaitForFinish(TestGame game) =>
        game.WaitUntil(static () => GameUI.instance.RaceResultSucc!.Shown, "a car to finish the race", RaceSeconds);

    /// <summary>
    /// Expects the result panel to be up already. Gives it a second before pressing OK, then
    /// returns once the training track is loaded and the loading cover is gone.
    /// </summary>
    private static void BackToThePits(TestGame game)
    {
        game.Advance(1);
        game.Press("RaceResultSucc/Result/BTN_OK");
        game.WaitUntil(
            static () => GameManager.instance.mGameState == GAMESTATE.TRAININGRACE && GV.gEntireLoad && !GameUI.instance.loadingWin!.Visible,
            "the training track after the race");
    }
}
