/*
 * Checks that the mission window, the gift offers and the sponsor video can be read and fit on the
 * screen. Each test gets a fixture from WithTables, which loads the shipped tables and gives the
 * mission lines their real goals and rewards. It then opens one screen, steps the game for a while
 * and hands the window to WindowChecks.AssertReadable.
 */
using Yorbline.Content.Screens.Economy;
using Yorbline.Content.Tables;
using Yorbline.Content.Tests.Garage;
using Yorbline.Content.Tests.Lobby;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Tests.Economy;

public sealed class RewardScreensTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_mission_window_reads_in_english_and_fits_with_a_reward_waiting_and_a_line_complete(int width, int height)
    {
        using var game = WithTables(width, height);
        var switcher = new MainWinCtrl();
        switcher.Bind(game.Canvas.Root.Add(new UiNode("Windows")));
        var missions = MissionWindow.Register(game.Canvas.Root.FindChild("Windows")!, switcher);
        var lines = myRes.instance!.mRes.mAchieve.listSub;
        (lines[1].breward, lines[1].mCount) = (true, lines[1].mTarget);
        (lines[4].breward, lines[4].bComplete) = (true, true);
        lines[6].mCount = lines[6].mTarget / 2;

        switcher.openMissionWin();
        game.Step(40);

        var window = switcher.missionWin!;
        WindowChecks.AssertReadable(game, window);
        // A waiting reward must show the claim button, while a completed line must show its full
        // label.
        Assert.True(window.Find("Body/List/Content/Mission1/Claim/BTN_Claim")!.VisibleInHierarchy);
        Assert.True(window.Find("Body/List/Content/Mission4/Claim/Label_Full")!.VisibleInHierarchy);
        // The slot list must hold the very node that stands in the window, not an equal one.
        Assert.Same(missions.achieveSlot.aItems[0], window.Find("Body/List/Content/Mission0"));
    }

    [Theory]
    [InlineData(GiftKind.Exp)]
    [InlineData(GiftKind.Coin)]
    [InlineData(GiftKind.Dollar)]
    [InlineData(GiftKind.Badge)]
    [InlineData(GiftKind.Trophy)]
    public void Every_gift_offer_reads_in_english_and_fits_on_a_small_screen(GiftKind kind)
    {
        using var game = WithTables(960, 540);
        var gift = GiftPopupScreen.Build(game.Canvas.Root, game.Ui, new SceneObject(game.Runtime, "Host"));
        // The last arm stands for Trophy but catches every kind not named above it, so a new
        // GiftKind needs its own arm or it would open the trophy offer.
        System.Action open = kind switch
        {
            GiftKind.Exp => () => gift.bonusExp(123_456_789),
            GiftKind.Coin => () => gift.bonusCoin(14),
            GiftKind.Dollar => () => gift.bonusDollar(98_765),
            GiftKind.Badge => () => gift.bonusBadge(10),
            _ => () => gift.bonusThrophy(4),
        };

        open();
        game.Step(20);

        // Single throws unless exactly one panel is visible, so this line also proves that the
        // offers do not show on top of each other.
        var shown = game.Ui.mainBTN[GameUI.GiftPopupSlot]!.Children.Single(c => c.Visible && c.Name.StartsWith("Panel", StringComparison.Ordinal));
        WindowChecks.AssertReadable(game, shown.FindChild("Dialog")!);
    }

    [Fact]
    public void The_sponsor_video_says_what_it_is_and_fits_on_a_small_screen()
    {
        using var game = WithTables(960, 540);
        var video = RewardedVideoPanel.Build(game.Canvas.Root, new SceneObject(game.Runtime, "Host"));

        video.Show(static _ => { });
        game.Step(30);

        var dialog = game.Canvas.Find("RewardedVideo/Dialog")!;
        WindowChecks.AssertReadable(game, dialog);
        // Comparing the text id and not the words keeps the check valid when the wording changes.
        Assert.Equal("19231", game.Canvas.Get<Label>("RewardedVideo/Dialog/Label_Text").TextId);
    }

    private static PopupScreenFixture WithTables(int width, int height)
    {
        var game = new PopupScreenFixture(width, height);
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        myRes.instance!.mRes.Initialize();
        // Each line takes its goal and reward from the table row of its current id, so the tables
        // must be loaded and the lines initialized before this loop. Tests that change a line,
        // such as setting its count to its target, depend on these values.
        foreach (var line in myRes.instance.mRes.mAchieve.listSub)
        {
            var row = AchieveStorage.Get(line.currentid);
            (line.mTarget, line.rType, line.reward) = (row.Mission_Goal, row.Reward_Type, row.Reward_Num);
        }

        return game;
    }
}
