/*
 * Checks the developer panel's view of the network client: its error callback, the form it sends
 * and its cookie handling. The fake server is given its replies or failures first, then a request
 * is made and the runtime is stepped until the callback has filled a nullable local. That local
 * must start as null, because StepUntil waits on it.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Game.Tests.online;

namespace Yorbline.Game.Tests.devtools;

public sealed class DevServerClientTests
{
    [Fact]
    public void The_panel_hears_a_transport_error_and_the_hubs_own_wait_still_ends()
    {
        var f = new OnlineFixture();
        f.Server.Fail("player_progress_data_save");
        IDevServerClient panel = f.Client;
        var heard = new List<string>();
        panel.setErrorCallback(heard.Add);
        bool? saved = null;

        // The save belongs to the hub, not the panel. One failure must reach both: the panel hears
        // the message, and the hub's callback still gets false.
        f.Hub.SaveProgress(ok => saved = ok);
        f.StepUntil(() => saved is not null);

        Assert.False(saved);
        Assert.Equal(["Connection refused"], heard);
    }

    [Fact]
    public void A_panel_request_goes_out_with_its_name_first_and_its_fields_in_order()
    {
        var f = new OnlineFixture();
        f.Server.On("race_prepared", """{"unexpected":"no_rival"}""");
        string? reply = null;

        ((IDevServerClient)f.Client).Send("race_prepared", [new("race_type", "d"), new("race_group", "3"), new("rank_score", "")], body => reply = body);
        f.StepUntil(() => reply is not null);

        // The last request is the one just made, whatever was sent before it. The empty rank_score
        // must still appear as a field.
        var form = f.Server.Sent[^1].Form!;
        Assert.Equal(["req", "race_type", "race_group", "rank_score"], form.Select(static p => p.Key));
        Assert.Equal("""{"unexpected":"no_rival"}""", reply);
    }

    [Fact]
    public void A_client_with_a_session_of_its_own_keeps_its_cookie_away_from_the_games_client()
    {
        var f = new OnlineFixture();
        f.Server.On("player_login", """{"is_login_ok":1,"recovery_code":"abc"}""", cookie: "session=tool");
        // OwnSession is set in the initializer, so it is already true when the component joins its
        // object. The shared instance must stay the fixture's client.
        var own = new SceneObject(f.Runtime, "Tool").AddComponent(new NetworkMain { OwnSession = true });
        string? reply = null;

        own.reqPlayerLogin_v3("42", "p", "1", "operator:k", body => reply = body);
        f.StepUntil(() => reply is not null);

        Assert.Same(f.Client, NetworkMain.instance);
        Assert.Equal("session=tool", own.mHeader[NetworkMain.CookieHeader]);
        Assert.False(f.Client.mHeader.TryGetValue(NetworkMain.CookieHeader, out var games) && games == "session=tool");
    }
}
