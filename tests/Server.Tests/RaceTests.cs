/*
 * Plays racers and seekers against a real server to pin down matchmaking and rankings. Finish
 * uploads a run and Prepare asks for a rival; both address a pool made of a race type and a group,
 * and Nick reads whose run came back. Most tests first fill a pool through several signed-in
 * devices and then ask from another one, because a player is not matched with their own run. The
 * ranking tests use the same uploads and read positions through rank_display.
 */
using System.Text.Json;

namespace Yorbline.Server.Tests;

public sealed class RaceTests
{
    /// <summary>
    /// Built as raw text because a test compares it with the raw text of the reply, so even spacing
    /// and number format must survive storage. The nick is inserted without escaping and must not
    /// contain quotes or backslashes.
    /// </summary>
    private static string Replay(string nick) =>
        $$"""{"carID":3001,"strClass":"C","carClass":3101,"R1_GearTime":[{"R1_Gear":"3.27"}],"TotalRaceTime":28.02064,"userFlag":"kr","userNick":"{{nick}}","userImageName":"null"}""";

    private static string Title(string nick, int score) =>
        $$"""{"carID":3001,"strClass":"C","carClass":3101,"userFlag":"kr","userNick":"{{nick}}","pvpRaceId":8001,"pvpRaceScore":{{score}}}""";

    /// <summary>
    /// The score goes in twice, inside the title and as rank_score, and both must agree for the
    /// ranking checks. The reply is returned but most callers ignore it, so a refused upload shows
    /// up only in a later assertion.
    /// </summary>
    private static Task<JsonElement> Finish(GameClient player, string nick, string type, string group, int score) =>
        player.Send("race_finished",
            ("player_title_data", Title(nick, score)), ("race_type", type), ("race_group", group),
            ("rank_score", score.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("race_replay_data", Replay(nick)));

    /// <summary>
    /// The nick prefix by which the tests tell a house rival from a player's run; no nick uploaded
    /// here starts with it.
    /// </summary>
    private const string HouseTag = "[House] ";

    /// <summary>
    /// GetProperty throws when the replay is absent, so a reply without a rival fails the test here
    /// instead of giving an empty nick.
    /// </summary>
    private static string Nick(JsonElement reply) => reply.GetProperty("rival_replay_data").GetProperty("userNick").GetString() ?? "";

    private static Task<JsonElement> Prepare(GameClient player, string type, string group, int score) =>
        player.Send("race_prepared", ("race_type", type), ("race_group", group), ("rank_score", score.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    [Fact]
    public async Task Matchmaking_never_hands_a_player_their_own_run()
    {
        await using var server = await RunningServer.Start();
        var alone = await server.SignedInDevice();
        await Finish(alone, "alone", "d", "2", 150);

        // The pool holds only the caller's own run, so the answer has to fall back to a house
        // rival.
        Assert.StartsWith(HouseTag, Nick(await Prepare(alone, "d", "2", 150)));

        var rival = await server.SignedInDevice();
        var reply = await Prepare(rival, "d", "2", 150);
        // A second player asking the same question does get that run, which shows it was stored
        // and only withheld from its owner.
        Assert.Equal(Replay("alone"), reply.GetProperty("rival_replay_data").GetRawText());
        Assert.Equal(150, reply.GetProperty("rival_rank_score").GetInt32());
    }

    [Fact]
    public async Task The_rival_is_the_run_of_the_same_type_and_group_with_the_nearest_score()
    {
        await using var server = await RunningServer.Start();
        var scores = new[] { ("low", 100), ("middle", 500), ("high", 900) };
        foreach (var (nick, score) in scores)
        {
            await Finish(await server.SignedInDevice(), nick, "c", "4", score);
        }

        // These two decoys score exactly 560, nearer to the first query than any run in the right
        // pool. Ignoring either the type or the group would return one of them.
        await Finish(await server.SignedInDevice(), "drag", "d", "4", 560);
        await Finish(await server.SignedInDevice(), "other-group", "c", "5", 560);
        var seeker = await server.SignedInDevice();

        // For 560 the distances to 100, 500 and 900 are 460, 60 and 340, so "middle" wins. For 760
        // they are 660, 260 and 140, so "high" wins. The values 20 and 100,000 lie outside the
        // stored scores and must still find the nearest end.
        foreach (var (score, expected) in new[] { (560, "middle"), (20, "low"), (760, "high"), (100_000, "high") })
        {
            var reply = await Prepare(seeker, "c", "4", score);
            Assert.Equal(expected, reply.GetProperty("rival_replay_data").GetProperty("userNick").GetString());
        }
    }

    [Fact]
    public async Task A_player_alone_on_a_fresh_server_finds_a_house_rival_of_every_type_and_group_near_their_score()
    {
        await using var server = await RunningServer.Start();
        var alone = await server.SignedInDevice();
        foreach (var type in new[] { "c", "d" })
        {
            // Groups run from 1 to 18; the upload test below has 0 and 19 refused.
            for (var group = 1; group <= 18; group++)
            {
                var low = await Prepare(alone, type, group.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
                var high = await Prepare(alone, type, group.ToString(System.Globalization.CultureInfo.InvariantCulture), 1_000_000);

                Assert.StartsWith(HouseTag, Nick(low));
                // The race id follows the group: group 1 gives 8000 and group 18 gives 8017.
                Assert.Equal(8000 + group - 1, low.GetProperty("rival_replay_data").GetProperty("pvpRaceId").GetInt32());
                // Only the order of the two scores is checked, enough to show that the house rival
                // depends on the score asked for. The message names the failing pool.
                Assert.True(high.GetProperty("rival_rank_score").GetInt32() > low.GetProperty("rival_rank_score").GetInt32(), $"{type} {group}");
            }
        }
    }

    [Fact]
    public async Task A_real_players_run_is_preferred_to_a_house_rival_even_with_a_farther_score()
    {
        await using var server = await RunningServer.Start();
        var seeker = await server.SignedInDevice();
        // Asked before any player has raced in this pool, to show that a house rival is available
        // for the very same query.
        var house = await Prepare(seeker, "c", "3", 300);
        Assert.StartsWith(HouseTag, Nick(house));

        // A score of 5 is 295 away from the 300 asked for, yet the player's run has to win.
        await Finish(await server.SignedInDevice(), "player", "c", "3", 5);
        Assert.Equal("player", Nick(await Prepare(seeker, "c", "3", 300)));
        // Group 4 has no player's run, so the preference must not reach across pools.
        Assert.StartsWith(HouseTag, Nick(await Prepare(seeker, "c", "4", 300)));
    }

    /// <summary>
    /// The rows cover an empty type, an upper-case type, a negative group, exponent notation and a
    /// score above the int maximum of 2,147,483,647. Each must be refused rather than adjusted to a
    /// usable value.
    /// </summary>
    [Theory]
    [InlineData("", "1", "10")]
    [InlineData("D", "1", "10")]
    [InlineData("d", "-1", "10")]
    [InlineData("d", "1", "1e3")]
    [InlineData("d", "1", "99999999999")]
    public async Task Matchmaking_with_a_bad_field_is_refused(string type, string group, string score)
    {
        await using var server = await RunningServer.Start();
        var seeker = await server.SignedInDevice();

        var reply = await seeker.Send("race_prepared", ("race_type", type), ("race_group", group), ("rank_score", score));

        Assert.Equal("bad_race", reply.Refusal());
    }

    [Fact]
    public async Task A_new_race_replaces_the_players_run_in_its_pool()
    {
        await using var server = await RunningServer.Start();
        var racer = await server.SignedInDevice();
        await Finish(racer, "first", "d", "1", 10);
        await Finish(racer, "second", "d", "1", 40);
        var seeker = await server.SignedInDevice();

        // The query asks for 10, exactly the first run's score. Had that run been kept, it would
        // be the nearest and come back instead of the second.
        var reply = await Prepare(seeker, "d", "1", 10);

        Assert.Equal("second", reply.GetProperty("rival_replay_data").GetProperty("userNick").GetString());
        Assert.Equal(40, reply.GetProperty("rival_rank_score").GetInt32());
    }

    /// <summary>
    /// Each row spoils one field and keeps the others acceptable. Groups 0 and 19 sit just outside
    /// the range, and the replay "[]" is valid JSON but not an object.
    /// </summary>
    [Theory]
    [InlineData("x", "1", "10", "{}", "{}")]
    [InlineData("d", "0", "10", "{}", "{}")]
    [InlineData("d", "19", "10", "{}", "{}")]
    [InlineData("d", "1", "ten", "{}", "{}")]
    [InlineData("d", "1", "10", "not json", "{}")]
    [InlineData("d", "1", "10", "{}", "[]")]
    [InlineData("d' OR 1=1 --", "1", "10", "{}", "{}")]
    public async Task A_race_upload_with_a_bad_field_is_refused_and_stores_no_run(string type, string group, string score, string title, string replay)
    {
        await using var server = await RunningServer.Start();
        var racer = await server.SignedInDevice();
        var seeker = await server.SignedInDevice();

        var reply = await racer.Send("race_finished",
            ("player_title_data", title), ("race_type", type), ("race_group", group), ("rank_score", score), ("race_replay_data", replay));

        Assert.Equal("bad_race", reply.Refusal());
        // A player's run would be preferred to a house rival, so a house nick here shows that
        // nothing was stored in this pool.
        Assert.StartsWith(HouseTag, Nick(await Prepare(seeker, "d", "1", 10)));
    }

    [Fact]
    public async Task Rankings_list_players_by_score_with_their_titles_and_the_askers_position()
    {
        await using var server = await RunningServer.Start();
        // Kept in order of creation, so players[0] is the "kr" player with 300 points, who asks
        // for both lists below.
        var players = new List<GameClient>();
        foreach (var (country, score) in new[] { ("kr", 300), ("us", 900), ("kr", 600) })
        {
            var player = await server.SignedInDevice();
            await player.Send("player_change_attribute", ("country_code", country));
            await Finish(player, country + score, "d", "3", score);
            players.Add(player);
        }

        var global = await players[0].Send("rank_display", ("is_global", "1"));
        var list = global.GetProperty("rank_display");
        // The positions are the property names of a JSON object, counted from "1" for the highest
        // score, and they must also be written in that order.
        Assert.Equal(["1", "2", "3"], list.EnumerateObject().Select(entry => entry.Name));
        Assert.Equal([900, 600, 300], list.EnumerateObject().Select(entry => entry.Value.GetProperty("score").GetInt32()));
        Assert.Equal(Title("us900", 900), list.GetProperty("1").GetProperty("owner").GetRawText());
        Assert.Equal(3, global.GetProperty("rank_myself_position").GetInt32());

        // The local list keeps only the asker's country and counts positions anew: 900 belongs to
        // "us", so 300 moves from third to second.
        var local = await players[0].Send("rank_display", ("is_global", "0"));
        Assert.Equal(["kr600", "kr300"], local.GetProperty("rank_display").EnumerateObject()
            .Select(entry => entry.Value.GetProperty("owner").GetProperty("userNick").GetString()));
        Assert.Equal(2, local.GetProperty("rank_myself_position").GetInt32());
    }

    [Fact]
    public async Task A_player_without_races_is_not_ranked_and_without_a_country_has_no_local_list()
    {
        await using var server = await RunningServer.Start();
        var racer = await server.SignedInDevice();
        await Finish(racer, "racer", "c", "1", 50);
        // This player has neither raced nor set a country, which leads to both special cases
        // below.
        var newcomer = await server.SignedInDevice();

        var global = await newcomer.Send("rank_display", ("is_global", "1"));
        var local = await newcomer.Send("rank_display", ("is_global", "0"));

        // Position 0 stands for "not ranked", while the list itself still shows the one racer.
        Assert.Equal(0, global.GetProperty("rank_myself_position").GetInt32());
        Assert.Single(global.GetProperty("rank_display").EnumerateObject());
        Assert.Empty(local.GetProperty("rank_display").EnumerateObject());
        // The scope has to be "0" or "1"; another word is refused, not read as one of them.
        Assert.Equal("bad_scope", (await newcomer.Send("rank_display", ("is_global", "yes"))).Refusal());
    }

    [Fact]
    public async Task A_player_who_changes_country_moves_to_that_countrys_list_and_a_new_race_moves_them_in_it()
    {
        await using var server = await RunningServer.Start();
        var stay = await server.SignedInDevice();
        await stay.Send("player_change_attribute", ("country_code", "us"));
        await Finish(stay, "stay", "d", "1", 500);
        var mover = await server.SignedInDevice();
        await mover.Send("player_change_attribute", ("country_code", "kr"));
        await Finish(mover, "mover", "d", "1", 100);

        // No race follows this change, so the existing score of 100 must move to the new list by
        // itself, where it stands below 500.
        await mover.Send("player_change_attribute", ("country_code", "us"));
        Assert.Equal(2, (await mover.Send("rank_display", ("is_global", "0"))).GetProperty("rank_myself_position").GetInt32());

        // Now 900 passes 500 and the two swap places. The count of 2 at the end shows that the
        // mover's earlier entry was replaced, not joined by another.
        await Finish(mover, "mover", "d", "1", 900);
        var local = await mover.Send("rank_display", ("is_global", "0"));
        Assert.Equal(1, local.GetProperty("rank_myself_position").GetInt32());
        Assert.Equal(2, (await stay.Send("rank_display", ("is_global", "0"))).GetProperty("rank_myself_position").GetInt32());
        Assert.Equal(2, local.GetProperty("rank_display").EnumerateObject().Count());
    }

    [Fact]
    public async Task Positions_survive_a_restart_of_the_server()
    {
        // Not declared with "await using", because disposing a RunningServer deletes its data
        // folder, which the second server still needs.
        var first = await RunningServer.Start();
        var racers = new List<GameClient>();
        foreach (var score in new[] { 10, 30, 20 })
        {
            var racer = await first.SignedInDevice();
            await Finish(racer, "r" + score, "c", "2", score);
            racers.Add(racer);
        }

        // Only the host is stopped here. The second server opens the same folder and removes it
        // when it is disposed.
        await first.Host.DisposeAsync();
        await using var second = await RunningServer.Start(dataDir: first.DataDir);
        // Signs in as an existing player with the earlier device key and player id. This racer
        // scored 20, between 30 and 10, hence position 2 below.
        var again = new GameClient(second.Host.Address, racers[2].DeviceKey);
        await again.Login(racers[2].PlayerId);

        Assert.Equal(2, (await again.Send("rank_display", ("is_global", "1"))).GetProperty("rank_myself_position").GetInt32());
    }
}
