/*
 * Drives whole PVP races from entry through matching and the dashboard to the lobby, and checks
 * times, money, league and the state of the flow. PvpGame opens the game and hands out a rival
 * whose Replay decides the opponent: a recorded run lets the race start, while none leads to the
 * Retry state. The replay must therefore be set before PvpGame.Enter. Drive plays the shifts and
 * Home returns to the lobby, after which rewards are read.
 */
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>PVP races played with the dashboard's keys, from the league's entry to the PVP lobby again.</summary>
public sealed class PvpRaceJourney
{
    /// <summary>
    /// Covers city and drag races, each won and lost, since they differ in currency and in the
    /// number of legs.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_race_is_won_with_perfect_shifts_against_a_slow_run_and_lost_late_against_a_fast_one(bool city, bool win)
    {
        using var game = PvpGame.Open(out var rival);
        rival.Replay = win ? RecordedRival.Run(3000, 0, 6f, 30f, -1f) : RecordedRival.Run(3033, 15, 2f, 8f, 6f);
        var profile = PVPmgr.instance!.pvp;
        var row = pvpraceStatus.Get(GV.gPlayRaceId);
        var fee = PvpLeague.EntryFee(row, city);
        // City races are paid in badges and drag races in bigCube. The balance is taken before
        // Enter, so it covers entry and reward together.
        var before = city ? profile.mBadgeCount : (long)GV.bigCube;
        PvpGame.Enter(game, city, fee);
        Assert.Equal(PvpFlowState.Racing, GameUI.instance.PvpFlow!.State);

        PvpGame.Drive(game, win ? ShiftStyle.Perfect : ShiftStyle.Late);

        var manager = GameManager.instance;
        var run = GameUI.instance.getPVPMgr!.getPVPCarStatus;
        var outcome = GameUI.instance.getPVPMgr!.LastOutcome!.Value;
        Assert.True(win == outcome.Won, $"Player {manager.pvpMCar:0.00} s against the rival's {manager.pvpACar:0.00} s; shifts {string.Join(", ", run.R1_gearTime)}; second leg {string.Join(", ", run.R2_gearTime)}; pit {run.pitTotalTime:0.00} s");
        if (city)
        {
            Assert.InRange(run.pitTotalTime, 2f, 60f);
            // Shift times run on across the pit stop, so the second leg's first entry must be
            // later than the first leg's last checked one.
            Assert.True(run.R2_gearTime[0] > run.R1_gearTime[1], "The second leg's start was not recorded after the first leg's shifts.");
        }

        PvpGame.Home(game);
        var after = city ? profile.mBadgeCount : (long)GV.bigCube;
        // A loss ends level with the balance from before Enter, so Enter supplies the fee that the
        // race then takes. With a fee of 30, a win ends 60 up and a loss 0.
        Assert.Equal(win ? 2 * fee : 0, after - before);
        Assert.Single(rival.Uploaded);
        Assert.Equal(raceType.Normal, GV.mRaceType);
    }

    [Fact]
    public void The_matching_cards_show_the_built_in_portraits_the_game_manager_holds()
    {
        using var game = PvpGame.Open(out var rival);
        rival.Replay = RecordedRival.Run(3000, 0, 6f, 30f, -1f);
        var manager = GameManager.instance;
        // Copies made by the with expression are equal to the originals but are different objects,
        // so Assert.Same passes only if the cards take their sprites from this array.
        var marked = manager.aiProfile.Select(static portrait => portrait! with { }).ToArray();
        manager.aiProfile = marked;

        PvpGame.Enter(game, city: false, fee: 0);
        game.Advance(1.0 / 60);

        var match = GameUI.instance.pvpMatch!;
        Assert.True(match.Root!.Visible, "The matching screen went before its cards could be seen.");
        Assert.Null(match.OtherPicture);
        Assert.Same(marked[pvpAICarStat.DefaultPortrait], ((Engine.Ui.Image)match.Root.Find("Me/Texture_Pic")!).Sprite);
        Assert.Same(marked[match.OtherPortrait], ((Engine.Ui.Image)match.Root.Find("Other/Texture_Pic")!).Sprite);
    }

    [Fact]
    public void A_win_that_reaches_the_league_points_promotes_and_greets_the_player_back_with_the_promotion_popup()
    {
        using var game = PvpGame.Open(out var rival);
        rival.Replay = RecordedRival.Run(3000, 0, 6f, 30f, -1f);
        var profile = PVPmgr.instance!.pvp;
        var league = pvpraceStatus.Get(PvpLeague.Lowest);
        // Puts the score exactly one drag win short. If the league needed 100 points and a win
        // gave 20, the player would start at 80 and land on 100, so reaching the mark must be
        // enough.
        profile.pvpRaceScore = league.Rank_Point - league.WinPoint_Drag;
        PvpGame.Enter(game, city: false, fee: 0);

        PvpGame.Drive(game, ShiftStyle.Perfect);
        PvpGame.Home(game);
        game.Advance(1);

        Assert.Equal(PvpLeague.Lowest + 1, profile.pvpRaceId);
        var popups = GameUI.instance.getPVPMgr!.popWin!;
        Assert.Equal(pvpPopCtrl.PromotionPanel, popups.ShownPanel);
    }

    [Fact]
    public void Perfect_shifts_beat_early_and_late_ones_in_the_same_car()
    {
        using var game = PvpGame.Open(out var rival);
        rival.Replay = RecordedRival.Run(3000, 0, 6f, 20f, -1f);
        var times = new Dictionary<ShiftStyle, float>();
        // The same game, car and rival serve all three styles, and boost is off, so the shifts are
        // what separates the times. Going Home after each race makes the next Enter possible.
        foreach (var (style, word) in (ReadOnlySpan<(ShiftStyle, string)>)[(ShiftStyle.Perfect, "PERFECT!"), (ShiftStyle.Early, "EARLY"), (ShiftStyle.Late, "LATE")])
        {
            PvpGame.Enter(game, city: false, fee: 0);
            var seen = PvpGame.Drive(game, style, boost: false);
            Assert.Contains(word, seen);
            times[style] = GameManager.instance.pvpMCar;
            PvpGame.Home(game);
        }

        Assert.True(times[ShiftStyle.Perfect] < times[ShiftStyle.Early], $"Perfect {times[ShiftStyle.Perfect]:0.00} s, early {times[ShiftStyle.Early]:0.00} s.");
        Assert.True(times[ShiftStyle.Perfect] < times[ShiftStyle.Late], $"Perfect {times[ShiftStyle.Perfect]:0.00} s, late {times[ShiftStyle.Late]:0.00} s.");
    }

    [Fact]
    public void The_shift_button_takes_the_shift_on_the_step_the_pointer_goes_down_on_it()
    {
        using var game = PvpGame.Open(out var rival);
        rival.Replay = RecordedRival.Run(3000, 0, 6f, 30f, -1f);
        PvpGame.Enter(game, city: false, fee: 0);
        var dash = GameUI.instance.getPVPMgr!.Dashboard!;
        // Waits until the needle is past the perfect point by 0.3 of the range. With a point of
        // 6000 and a range of 500, that is 6150.
        game.WaitUntil(
            () => dash.GearShown && dash.currentGear == 1 && dash.mPressStatus == 1 && dash.rpmArrow1 >= dash._pvpCar.rpm_perfect[1] + (dash._pvpCar.perfectRange * 0.3f),
            "the needle in the green of first gear");

        var input = game.Game.Runtime.Input;
        // The node's centre is in canvas units, so it is multiplied by the canvas scale to get the
        // pointer's position.
        var at = game.Node("PvpHud/PvpDash/Btn_Shift").VisualRect.Center * game.Canvas.Scale;
        input.MovePointer(at);
        input.PressPointer(at);
        game.Advance(1.0 / 60);

        // Checked one step after the press and before the release, so a button that acts on
        // release fails here. The second check shows the release does not shift again.
        Assert.Equal(2, dash.currentGear);
        input.ReleasePointer(at);
        game.Advance(1.0 / 60);
        Assert.Equal(2, dash.currentGear);
    }

    [Fact]
    public void With_no_run_to_race_refresh_asks_again_and_back_returns_the_fee_and_a_working_back_key()
    {
        using var game = PvpGame.Open(out var rival);
        var before = GV.bigCube;
        // No replay has been set, so the search finds nobody and the flow stops in Retry.
        PvpGame.Enter(game, city: false, fee: 30);
        game.WaitUntil(static () => GameUI.instance.pvpMatch!.Refresh!.VisibleInHierarchy, "Refresh and Back on the matching screen");
        Assert.Equal(PvpFlowState.Retry, GameUI.instance.PvpFlow!.State);

        game.Press("PvpMatching/Buttons/BTN_Refresh");
        // Refresh must vanish first; otherwise the next wait would be met by the old buttons and
        // not by a second failed search.
        Assert.False(game.Node("PvpMatching/Buttons/BTN_Refresh").Visible);
        game.WaitUntil(static () => GameUI.instance.pvpMatch!.Refresh!.VisibleInHierarchy, "Refresh and Back again after the retry");

        game.Press("PvpMatching/Buttons/BTN_Back");
        game.WaitUntil(static () => !GameUI.instance.PvpMoving && !GameUI.instance.pvpMatch!.Root!.Visible, "the PVP lobby after Back");
        Assert.Equal(before + 30, GV.bigCube);
        Assert.Equal(raceType.Normal, GV.mRaceType);
        Assert.Equal(PvpFlowState.Lobby, GameUI.instance.PvpFlow!.State);

        // With a run now available, entering again shows that backing out left the flow usable.
        rival.Replay = RecordedRival.Run(3000, 0, 6f, 20f, -1f);
        PvpGame.Enter(game, city: false, fee: 30);
        Assert.Equal(PvpFlowState.Racing, GameUI.instance.PvpFlow!.State);
    }

    [Fact]
    public void Quitting_while_a_rival_is_sought_returns_the_fee_in_the_saved_game()
    {
        using var game = PvpGame.Open(out _);
        var before = GV.bigCube;
        PvpGame.Enter(game, city: false, fee: 30);
        game.WaitUntil(static () => GameUI.instance.PvpFlow!.State == PvpFlowState.Retry, "no rival to be found");

        game.Restart();
        game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");

        // Enter supplied 30 and the entry took it, so before + 30 after the restart means the
        // refund is in the save.
        Assert.Equal(before + 30, GV.bigCube);
    }
}
