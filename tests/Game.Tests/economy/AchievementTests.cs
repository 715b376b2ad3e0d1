/*
 * Checks the achievement lines from counting progress to claiming rewards and drawing the list.
 * The constructor resets the player's lines, loads small tables, copies each current row into its
 * line and builds a node tree per line for AchieveItem. Tests raise progress through the lobby
 * manager, claim through the button or OnClaim, and read the labels and the static balances. The
 * manager numbers lines from one, while Lines, entries and OnClaim count from zero.
 */
using System.Numerics;
using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.lobby;

namespace Yorbline.Game.Tests.economy;

public sealed class AchievementTests
{
    private readonly LobbyFixture lobby = new();
    private readonly AchieveItem list;
    private readonly UiNode[] entries = new UiNode[AchieveInfo.ChainCount];

    public AchievementTests()
    {
        // Every line has two steps, the track line three: targets 10 and 20 (tracks 1004, 1014, 1024;
        // cars 3001, 3003), rewards 100 and 200 of the line's reward type.
        var rows = new List<string>();
        for (var line = 0; line < AchieveInfo.ChainCount; line++)
        {
            var steps = line == 0 ? 3 : 2;
            for (var step = 0; step < steps; step++)
            {
                // The first three lines aim at an ID, of a track, a car or a crew, and the others
                // at an amount. The crew goals are 2001 and 2002.
                var goal = line switch { 0 => 1004 + (10 * step), 1 => 3001 + (2 * step), 2 => 2001 + step, _ => 10 * (step + 1) };
                var type = line switch { 0 => 2, 6 => 1, _ => 3 };
                rows.Add($$"""{ "ID": "{{7000 + (100 * line) + step}}", "Mission_Num": {{steps}}, "Mission_Goal": {{goal}}, "Reward_Type": {{type}}, "Reward_Num": {{100 * (step + 1)}}, "ID_Google": "g{{line}}.{{step}}", "ID_Apple": "None" }""");
            }
        }

        myRes.instance!.mRes.Initialize();
        new MemoryTables().With(AchieveStorage.TextName, "[" + string.Join(",", rows) + "]").LoadMainFresh();
        foreach (var line in Lines)
        {
            // The lines were initialized before the rows existed, so target, reward type and
            // reward are copied over here. Without this, Reach would work from targets that do not
            // match the table.
            var row = AchieveStorage.Get(line.currentid);
            (line.mTarget, line.rType, line.reward) = (row.Mission_Goal, row.Reward_Type, row.Reward_Num);
        }

        for (var n = 0; n < entries.Length; n++)
        {
            entries[n] = Entry(n);
        }

        list = new AchieveItem(entries);
        list.InitSlotStatus();
    }

    private static List<subAchieveInfo> Lines => myRes.instance!.mRes.mAchieve.listSub;

    /// <summary>
    /// Line number 4 in the manager is entry 3 here. Its first target is 10, so a count of 5 shows
    /// 50% and only the full 10 offers the claim.
    /// </summary>
    [Theory]
    [InlineData(10, true, "100%")]
    [InlineData(5, false, "50%")]
    [InlineData(0, false, "0%")]
    public void A_line_shows_its_progress_and_offers_its_claim_once_the_target_is_reached(int count, bool claimable, string percent)
    {
        lobby.Manager.increaseNutsAchievement(4, count);

        list.InitSlotStatus();

        Assert.Equal(claimable, entries[3].Find("BTN_Claim")!.Visible);
        Assert.Equal(percent, Text(3, "Affact_2"));
    }

    [Fact]
    public void Progress_just_short_of_the_target_shows_the_percent_cut_off_not_rounded_up()
    {
        Lines[3].mCount = 9.99;
        // Writing the count directly goes past the manager, so the line is marked as changed by
        // hand; otherwise the list would not redraw it. 9.99 of 10 is 99.9 percent, which must
        // show as 99%.
        Lines[3].bChange = true;

        list.InitSlotStatus();

        Assert.Equal("99%", Text(3, "Affact_2"));
        Assert.False(entries[3].Find("BTN_Claim")!.Visible);
    }

    /// <summary>
    /// Each case claims a first step worth 100 in one currency and expects the other two to stay at
    /// zero. Afterwards the line stands on the row with the next ID, shows its reward of 200 and
    /// has no claim to offer.
    /// </summary>
    [Theory]
    [InlineData(0, 100d, 0, 0)]
    [InlineData(6, 0d, 100, 0)]
    [InlineData(3, 0d, 0, 100)]
    public void Claiming_pays_the_step_in_its_reward_type_and_opens_the_next_step(int line, double coins, int exp, int dollars)
    {
        Reach(line);

        Press(line);

        Assert.Equal(coins, myRes.instance!.mRes.myCoin);
        Assert.Equal(new BigInteger(exp), GV.bigExp);
        Assert.Equal(new BigInteger(dollars), GV.bigDollar);
        Assert.Equal(7000 + (100 * line) + 1, Lines[line].currentid);
        Assert.False(entries[line].Find("BTN_Claim")!.Visible);
        Assert.Equal("0%", Text(line, "Affact_2"));
        Assert.Equal("200", Text(line, "RewardInfo/Label_Num"));
        Assert.Equal((7000 + (100 * line) + 1 + AchieveItem.TitleTextOffset).ToString(System.Globalization.CultureInfo.InvariantCulture), ((Label)entries[line].Find("Label_2")!).TextId);
    }

    [Fact]
    public void The_last_step_claimed_completes_the_line_and_nothing_more_is_paid_or_offered()
    {
        Reach(5);
        list.OnClaim(5);
        Reach(5);
        list.OnClaim(5);
        var paid = GV.bigDollar;

        // A third claim and further progress come after the line is complete. Neither may pay
        // again or bring back the claim button.
        list.OnClaim(5);
        lobby.Manager.increaseNutsAchievement(6, 100);
        list.InitSlotStatus();

        Assert.Equal(new BigInteger(300), paid);
        Assert.Equal(paid, GV.bigDollar);
        Assert.True(Lines[5].bComplete);
        Assert.True(entries[5].Find("Label_Full")!.Visible);
        Assert.False(entries[5].Find("BTN_Claim")!.Visible);
        Assert.False(entries[5].Find("RewardInfo")!.Visible);
        Assert.Equal("100%", Text(5, "Affact_2"));
    }

    [Fact]
    public void A_claim_with_nothing_reached_pays_nothing()
    {
        // Nothing has been counted on this line, so the claim must neither pay nor move it on from
        // its first row, 7400.
        list.OnClaim(4);

        Assert.Equal(BigInteger.Zero, GV.bigDollar);
        Assert.Equal(7400, Lines[4].currentid);
    }

    [Fact]
    public void A_track_step_whose_successor_was_already_passed_is_claimable_again_at_once()
    {
        // Track 1016 lies beyond the second goal, 1014. Once 1004 is claimed, the line moves to a
        // step the player has already passed, so it must be reached at once with its count set to
        // 1014.
        myAccount.instance!.account.mInfo!.currentTrack = 1016;
        lobby.Manager.increaseOtherAchievement(GameUI.TrackWinAchievementLine, 1004);

        list.OnClaim(0);

        Assert.True(Lines[0].breward);
        Assert.Equal(1014d, Lines[0].mCount);
        Assert.True(entries[0].Find("BTN_Claim")!.Visible);
    }

    [Fact]
    public void Buying_a_car_counts_on_the_car_line_and_hiring_a_crew_on_the_crew_line()
    {
        lobby.Ui.IncreaseOtherAchievement(CarChangeCtrl.CarPurchaseLine, 3001);
        lobby.Ui.IncreaseOtherAchievement(TeamChangeCtrl.CrewPurchaseLine, 2001);

        Assert.True(Lines[1].breward);
        Assert.True(Lines[2].breward);
        Assert.False(Lines[3].breward);
        Assert.Equal(0d, Lines[3].mCount);
    }

    [Fact]
    public void Opening_the_window_refreshes_only_the_lines_that_changed()
    {
        var window = new achiveCtrl(list);
        Lines[3].mCount = 5;
        lobby.Manager.increaseNutsAchievement(5, 5);

        window.SetUp(false);

        Assert.Equal("0%", Text(3, "Affact_2"));
        Assert.Equal("50%", Text(4, "Affact_2"));
        Assert.False(Lines[4].bChange);
    }

    [Fact]
    public void A_reached_step_is_reported_complete_to_the_signed_in_game_service()
    {
        var service = new RecordingService();
        lobby.Runtime.SetService<IAchievementService>(service);

        lobby.Manager.increaseAchievement(7, 0);
        Reach(6);
        Press(6);

        // The reports are compared in order: g6.0 must be sent as complete before its successor
        // g6.1 is sent at zero.
        Assert.Equal([("g6.0", 10d), ("g6.0", 100d), ("g6.1", 0d)], service.Reports);
    }

    /// <summary>
    /// Builds the children that AchieveItem and the tests look up by name, so renaming one here
    /// breaks those lookups. Label_Num sits under RewardInfo and is found by its path.
    /// </summary>
    private static UiNode Entry(int n)
    {
        var entry = new UiNode($"Mission{n}");
        entry.Add(new Label("Label_2"));
        entry.Add(new Button("BTN_Claim"));
        entry.Add(new UiNode("Gage")).Add(new Image("Up"));
        entry.Add(new Label("Affact_2"));
        entry.Add(new Label("Label_Full"));
        var reward = entry.Add(new UiNode("RewardInfo"));
        var pictures = reward.Add(new UiNode("Ref"));
        foreach (var name in AchieveItem.RewardPictures)
        {
            pictures.Add(new Image(name));
        }

        reward.Add(new Label("Label_Num"));
        return entry;
    }

    /// <summary>
    /// Goes through the button's own handler, so it also proves that the list attached one; a
    /// missing handler would throw.
    /// </summary>
    private void Press(int line) => ((Button)entries[line].Find("BTN_Claim")!).OnClick!();

    /// <summary>
    /// Adds the whole current target rather than the part still missing, which is enough from any
    /// starting count.
    /// </summary>
    private void Reach(int line) => lobby.Manager.increaseNutsAchievement(line + 1, (decimal)Lines[line].mTarget);

    private string Text(int line, string path) => ((Label)entries[line].Find(path)!).Text;

    private sealed class RecordingService : IAchievementService
    {
        public List<(string, double)> Reports { get; } = [];

        /// <summary>
        /// Reporting as signed in lets the progress through to the recorder.
        /// </summary>
        public bool SignedIn => true;

        public void ReportProgress(string achievementId, double percent) => Reports.Add((achievementId, percent));
    }
}
