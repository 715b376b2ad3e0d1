/*
 * Checks how a ranking reply becomes a list of entries, how the rank window fills a row and when
 * it asks for a list again. The parsing tests build their JSON with Reply, which puts the owner
 * value in as it stands, so a test can send an object, a string, an array or null. The window
 * tests run on a CollectionRig and move its clock by hand.
 */
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.pvp_collection;

public sealed class RankReplyTests
{
    private const string Title = """{"carID":3005,"strClass":"A","carClass":3103,"userFlag":"de","userNick":"Pia","pvpRaceId":8004,"pvpRaceScore":1234567}""";

    [Fact]
    public void Entries_are_read_in_rank_order_with_the_players_position()
    {
        // The keys arrive as 2 and then 1, so the sorted result shows that the key decides the
        // rank, not the place in the reply.
        var (entries, position) = RankReply.Parse(Reply(7, ("2", 5, Title), ("1", 9, Title)));

        Assert.Equal(7, position);
        Assert.Equal([(1, 9), (2, 5)], entries.Select(static e => (e.rank, e.score)));
        Assert.Equal(("Pia", "de", 3005, "A", 8004, 1234567), (entries[0].userNick, entries[0].userFlag, entries[0].carID, entries[0].strClass, entries[0].pvpRaceId, entries[0].pvpRaceScore));
    }

    /// <summary>
    /// An empty string, an empty object, text that is not JSON, an array and null all lead to the
    /// same placeholder, whose name carries the rank. The entries before it must stay readable.
    /// </summary>
    [Theory]
    [InlineData("\"\"")]
    [InlineData("{}")]
    [InlineData("\"{not a title at all\"")]
    [InlineData("[1,2,3,4,5,6,7,8,9]")]
    [InlineData("null")]
    public void A_missing_or_broken_title_is_the_placeholder_of_its_rank_and_the_list_goes_on(string owner)
    {
        var (entries, _) = RankReply.Parse(Reply(0, ("1", 1, Title), ("2", 1, Title), ("3", 2, owner)));

        var third = entries[2];
        Assert.Equal(3, entries.Count);
        Assert.Equal(("adminTest-3", "kr", 3000, "S", 8000, 0), (third.userNick, third.userFlag, third.carID, third.strClass, third.pvpRaceId, third.pvpRaceScore));
    }

    [Fact]
    public void An_empty_list_and_a_missing_entry_do_not_break_the_reading()
    {
        Assert.Empty(RankReply.Parse("""{"rank_display":{},"rank_myself_position":0}""").Entries);
        // Two entries mean that ranks 1 and 2 are read. Key 5 is not looked up, and the missing
        // rank 2 becomes a placeholder.
        var (entries, _) = RankReply.Parse(Reply(0, ("1", 1, Title), ("5", 1, Title)));
        Assert.Equal(["Pia", "adminTest-2"], entries.Select(static e => e.userNick));
        // A reply that is not JSON at all throws, unlike a broken owner inside a sound reply.
        Assert.Throws<FormatException>(() => RankReply.Parse("<html>"));
    }

    [Fact]
    public void A_row_of_an_unknown_league_shows_no_tier_and_a_short_flag_shows_the_players_own()
    {
        var rig = new CollectionRig();
        rig.Profile.userFlag = "fr";
        var window = new Engine.Scenes.SceneObject(rig.Runtime, "Rank").AddComponent<rankWinCtrl>();
        var row = new UiNode("00").With(new Label("Label_Rank"), new Label("Label_RankLV"), new Label("Label_Rank_name"), new Label("Label_nickName"));
        // League 9123 has no row, so the tier label stays empty. The one-letter flag is replaced
        // in the entry itself by the profile's flag.
        var entry = new rankUserInfo { rank = 4, userNick = "Odd", userFlag = "x", pvpRaceId = 9123, pvpRaceScore = 1234567 };

        window.FillRow(row, entry);

        Assert.Equal("fr", entry.userFlag);
        Assert.Equal(string.Empty, ((Label)row.Find("Label_RankLV")!).Text);
        Assert.Equal(1234567.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), ((Label)row.Find("Label_Rank_name")!).Text);
        window.FillRow(row, new rankUserInfo { rank = 1, pvpRaceId = 8005 });
        Assert.Equal(rankWinCtrl.changeNumeric(pvpraceStatus.Get(8005).Rank_Num), ((Label)row.Find("Label_RankLV")!).Text);
    }

    [Fact]
    public void A_list_is_due_again_ten_minutes_after_its_fetch_and_at_once_after_a_race_starts()
    {
        var rig = new CollectionRig();
        var window = new Engine.Scenes.SceneObject(rig.Runtime, "Rank").AddComponent<rankWinCtrl>();
        var clock = rig.Lobby.Rules.Clock;
        Assert.True(window.OnRefreshTimeCheck(rankWinCtrl.Global));

        // allGetTime holds the moment when the next fetch is due, not the moment of the last one.
        window.allGetTime = clock.GetUtcNow().AddMinutes(rankWinCtrl.RefreshMinutes);
        clock.Advance(TimeSpan.FromMinutes(9));
        Assert.False(window.OnRefreshTimeCheck(rankWinCtrl.Global));
        // The local list keeps its own time and is still due, while the index 2 stands for no list
        // and is never due here.
        Assert.True(window.OnRefreshTimeCheck(rankWinCtrl.Local));
        Assert.False(window.OnRefreshTimeCheck(2));
        // This reaches exactly ten minutes, and the list is due at that very moment.
        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(window.OnRefreshTimeCheck(rankWinCtrl.Global));

        window.allGetTime = clock.GetUtcNow().AddMinutes(rankWinCtrl.RefreshMinutes);
        // The due time was just moved ten minutes ahead, so only the reset can make the list due
        // here.
        window.OnReSet();
        Assert.True(window.OnRefreshTimeCheck(rankWinCtrl.Global));
        Assert.True(window.bReset);
    }

    private static string Reply(int position, params (string Key, int Score, string Owner)[] entries) =>
        "{\"rank_display\":{" + string.Join(',', entries.Select(static e => $"\"{e.Key}\":{{\"score\":{e.Score},\"owner\":{e.Owner}}}")) + "},\"rank_myself_position\":" + position + "}";
}
