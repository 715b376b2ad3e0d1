/*
 * Checks the bridge between the race flow and the game server, reached through the services that
 * OnlineRaces.Register puts on the runtime. One test follows both race requests through the client
 * to the fake server and back; the other removes the endpoint and expects refusals without any
 * traffic.
 */
namespace Yorbline.Game.Tests.online;

public sealed class OnlineRacesTests
{
    [Fact]
    public void The_race_flow_finds_the_client_which_sends_each_race_request_with_its_fields_in_place()
    {
        var f = new OnlineFixture();
        f.Server.On("race_finished", "{}").On("race_prepared", "{\"rival_replay_data\":{\"carID\":3000},\"rival_rank_score\":40}");
        OnlineRaces.Register(f.Runtime);
        var races = f.Runtime.GetService<IPvpRaceServer>()!;
        bool? uploaded = null;
        (bool Ok, string? Text)? match = null;

        races.FinishRace("{\"title\":1}", "c", "5", "210", "{\"replay\":1}", ok => uploaded = ok);
        races.PrepareRace("d", "6", "230", (ok, text) => match = (ok, text));
        // Both callbacks arrive during later steps, so the nullable results double as "not
        // answered yet" marks.
        f.StepUntil(() => uploaded is not null && match is not null);

        Assert.True(f.Runtime.GetService<INetworkReachability>()!.IsReachable);
        Assert.True(uploaded);
        Assert.True(match!.Value.Ok);
        Assert.Contains("rival_replay_data", match.Value.Text);
        var finished = f.Server.Sent.Single(r => FakeServerTransport.Field(r, "req") == "race_finished");
        // The arguments are strings with distinct values, so two swapped ones, such as group "5"
        // and score "210", would show up here.
        Assert.Equal(
            ["{\"title\":1}", "c", "5", "210", "{\"replay\":1}"],
            new[] { "player_title_data", "race_type", "race_group", "rank_score", "race_replay_data" }.Select(k => FakeServerTransport.Field(finished, k)));
        var prepared = f.Server.Sent.Single(r => FakeServerTransport.Field(r, "req") == "race_prepared");
        Assert.Equal(["d", "6", "230"], new[] { "race_type", "race_group", "rank_score" }.Select(k => FakeServerTransport.Field(prepared, k)));
    }

    [Fact]
    public void With_no_server_the_device_counts_as_offline_and_both_race_requests_answer_no_at_once()
    {
        var f = new OnlineFixture(new FakeServerTransport { Endpoint = null });
        OnlineRaces.Register(f.Runtime);
        var races = f.Runtime.GetService<IPvpRaceServer>()!;
        var answers = new List<bool>();

        // No step follows these calls, so both answers have to come before the calls return.
        races.PrepareRace("d", "1", "0", (ok, _) => answers.Add(ok));
        races.FinishRace("{}", "d", "1", "0", "{}", answers.Add);

        Assert.False(f.Runtime.GetService<INetworkReachability>()!.IsReachable);
        Assert.Equal([false, false], answers);
        Assert.Empty(f.Server.Sent);
    }
}
