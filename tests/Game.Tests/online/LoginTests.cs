/*
 * Plays the whole login sequence of the account hub against a scripted server and checks the
 * requests, their order and what is stored afterwards. Login starts the networkLogin routine and
 * steps until it ends, so a test can call it repeatedly to act out later starts with the same
 * stores. Tests change the script, flag, endpoint or stored values beforehand and often clear the
 * sent requests between logins to look at one start alone.
 */
namespace Yorbline.Game.Tests.online;

public sealed class LoginTests
{
    private const string NewId = "P000123";

    private readonly OnlineFixture f = new(Scripted());

    /// <summary>
    /// A country known from the device keeps the routine from waiting for one; tests of that wait
    /// clear it again.
    /// </summary>
    public LoginTests() => f.Hub.flagCode = "kr";

    /// <summary>
    /// Refuses any id but NewId and hands NewId out with the refusal, so a new player needs two
    /// player_login requests. Only the accepted one returns the session cookie, recovery code and
    /// country.
    /// </summary>
    private static FakeServerTransport Scripted() => new FakeServerTransport()
        .On("server_url", "{\"server_url\":\"\"}")
        .On("player_login", request => FakeServerTransport.Field(request, "player_id") == NewId
            ? new ServerReply("{\"is_login_ok\":1,\"recovery_code\":\"AbCd1234EfGh5678\",\"country_code\":\"kr\"}", "login=s1", null)
            : new ServerReply($"{{\"is_login_ok\":0,\"player_id_generated\":\"{NewId}\"}}", null, null));

    private void Login()
    {
        f.Hub.StartLogin();
        f.StepUntil(() => !f.Hub.IsRoutineRunning(nameof(AccountManager.networkLogin)));
    }

    [Fact]
    public void A_first_start_gets_an_id_then_logs_in_with_it_and_uploads_with_history()
    {
        Login();

        Assert.Equal(["server_url", "player_login", "player_login", "player_progress_data_save"], f.Server.Names);
        Assert.Equal("", FakeServerTransport.Field(f.Server.Sent[1], "player_id"));
        Assert.Equal(NewId, FakeServerTransport.Field(f.Server.Sent[2], "player_id"));
        Assert.Equal("google_play", FakeServerTransport.Field(f.Server.Sent[2], "platform"));
        Assert.Equal("1", FakeServerTransport.Field(f.Server.Sent[3], "is_add_history"));
        // The cookie from the accepted login must accompany the requests that follow it.
        Assert.Equal("login=s1", f.Server.Sent[3].Headers[NetworkMain.CookieHeader]);
        Assert.Equal(NewId, f.Plain.GetString(ServerIdentity.PlayerIdKey));
        // The server sent the code in mixed case; it is stored in lower case.
        Assert.Equal("abcd1234efgh5678", f.Store.GetString(ServerIdentity.RecoveryCodeKey));
        Assert.Equal(0, f.Store.GetInt(ServerIdentity.LoginCountKey));
        Assert.Equal("kr", PVPmgr.instance!.pvp.userFlag);
    }

    [Fact]
    public void Every_login_carries_the_same_random_device_key_and_the_id_alone_never_does()
    {
        Login();
        Login();

        // Three login requests are compared here: two from the first start, which had no id, and
        // one from the second.
        var keys = f.Server.Sent.Where(static r => FakeServerTransport.Field(r, "req") == "player_login")
            .Select(static r => FakeServerTransport.Field(r, "extra_data")).Distinct().ToList();
        var key = Assert.Single(keys);
        // The key is written as two characters for each byte.
        Assert.Equal(ServerIdentity.DeviceKeyBytes * 2, key.Length);
        Assert.NotEqual(NewId, key);
    }

    [Fact]
    public void Later_starts_count_to_ten_and_upload_with_history_on_the_tenth()
    {
        Login();
        // The first login uploaded and left the count at 0. The next nine only raise it to 9, and
        // the tenth after them uploads again and returns it to 0.
        for (var i = 1; i <= 9; i++)
        {
            f.Server.Sent.Clear();
            Login();
            Assert.DoesNotContain("player_progress_data_save", f.Server.Names);
            Assert.Equal(i, f.Store.GetInt(ServerIdentity.LoginCountKey));
        }

        f.Server.Sent.Clear();
        Login();
        Assert.Equal("player_progress_data_save", f.Server.Names[^1]);
        Assert.Equal(0, f.Store.GetInt(ServerIdentity.LoginCountKey));
    }

    /// <summary>
    /// A reply without the unexpected field counts as taken. With it, the older code stays stored
    /// and the server's own recovery code remains in use.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("{\"unexpected\":\"recovery_code_taken\"}", false)]
    public void An_older_save_code_is_moved_to_the_server_and_forgotten_only_once_taken(string reply, bool taken)
    {
        f.Store.SetString(ServerIdentity.OlderCodeKey, "oldcode123456789");
        f.Server.On("player_recovery_code_change", reply);

        Login();

        var change = f.Server.Names.IndexOf("player_recovery_code_change");
        // The save has to come directly after the code change, and it is sent without adding to
        // the history.
        Assert.Equal("player_progress_data_save", f.Server.Names[change + 1]);
        Assert.Equal("0", FakeServerTransport.Field(f.Server.Sent[change + 1], "is_add_history"));
        Assert.Equal(!taken, f.Store.HasKey(ServerIdentity.OlderCodeKey));
        Assert.Equal(taken ? "oldcode123456789" : "abcd1234efgh5678", f.Hub.mPlayerRecoveryCode);
    }

    [Fact]
    public void A_flag_that_differs_from_the_servers_is_sent_and_an_equal_one_is_not()
    {
        // The scripted server reports kr, so de is a difference that must be sent, exactly once.
        PVPmgr.instance!.pvp.userFlag = "de";
        Login();
        Assert.Equal("de", FakeServerTransport.Field(f.Server.Sent.Single(r => FakeServerTransport.Field(r, "req") == "player_change_attribute"), "country_code"));

        PVPmgr.instance.pvp.userFlag = "kr";
        f.Server.Sent.Clear();
        Login();
        Assert.DoesNotContain("player_change_attribute", f.Server.Names);
    }

    [Fact]
    public void With_no_country_from_the_device_the_flag_falls_back_after_eight_seconds()
    {
        f.Hub.flagCode = string.Empty;
        f.Hub.StartLogin();
        // Stops half a second before the fallback at sixty steps a second, 450 steps for eight
        // seconds, to show that the flag is not filled in early.
        f.Steps((int)(AccountManager.CountryFallbackSeconds * 60) - 30);
        Assert.Equal(string.Empty, PVPmgr.instance!.pvp.userFlag);

        f.StepUntil(() => !f.Hub.IsRoutineRunning(nameof(AccountManager.networkLogin)));
        Assert.Equal(AccountManager.FallbackFlag, PVPmgr.instance.pvp.userFlag);
    }

    [Fact]
    public void A_flag_chosen_while_the_country_is_awaited_is_kept_and_sent()
    {
        f.Hub.flagCode = string.Empty;
        f.Hub.StartLogin();
        f.Steps(60);
        // Chosen one second into the wait. The fallback may fill only an empty flag, so this
        // choice must survive and be reported to the server.
        PVPmgr.instance!.pvp.userFlag = "jp";

        f.StepUntil(() => !f.Hub.IsRoutineRunning(nameof(AccountManager.networkLogin)));

        Assert.Equal("jp", PVPmgr.instance.pvp.userFlag);
        Assert.Equal("jp", FakeServerTransport.Field(f.Server.Sent.Single(r => FakeServerTransport.Field(r, "req") == "player_change_attribute"), "country_code"));
    }

    [Fact]
    public void An_unreachable_server_ends_the_login_without_touching_the_identity()
    {
        f.Plain.SetString(ServerIdentity.PlayerIdKey, "KEPT01");
        // Each step of the login fails, so no reply can justify replacing the stored id or raising
        // the login count.
        f.Server.Fail("server_url").Fail("player_login").Fail("player_change_attribute").Fail("player_progress_data_save");

        Login();

        Assert.Equal(1, f.Hub.serverInfo);
        Assert.Equal("KEPT01", f.Plain.GetString(ServerIdentity.PlayerIdKey));
        Assert.Equal(0, f.Store.GetInt(ServerIdentity.LoginCountKey));
    }

    [Fact]
    public void An_identity_belongs_to_its_server_and_is_found_again_on_coming_back()
    {
        Login();
        f.Server.Endpoint = new Uri("http://127.0.0.3:7000/brux/client.php");
        Login();
        Assert.Equal("", FakeServerTransport.Field(f.Server.Sent.Last(r => FakeServerTransport.Field(r, "req") == "player_login" && FakeServerTransport.Field(r, "player_id") != NewId), "player_id"));

        f.Server.Endpoint = new Uri("http://127.0.0.1:5000/brux/client.php");
        f.Server.Sent.Clear();
        Login();
        // Back at the first server, the very first login request already carries the old id, so no
        // new one is asked for.
        Assert.Equal(NewId, FakeServerTransport.Field(f.Server.Sent.First(r => FakeServerTransport.Field(r, "req") == "player_login"), "player_id"));
        Assert.Equal("abcd1234efgh5678", f.Store.GetString(ServerIdentity.RecoveryCodeKey));
    }

    [Fact]
    public void A_server_the_platform_learns_of_after_the_start_still_gets_the_login()
    {
        var endpoint = f.Server.Endpoint;
        f.Server.Endpoint = null;
        f.Hub.StartLogin();
        // Without an endpoint the routine keeps waiting and sends nothing.
        f.Steps(120);
        Assert.Empty(f.Server.Sent);

        f.Server.Endpoint = endpoint;
        // The login is not started again; the waiting routine itself must notice the new endpoint
        // and finish.
        f.StepUntil(() => !f.Hub.IsRoutineRunning(nameof(AccountManager.networkLogin)));

        Assert.Equal(NewId, f.Hub.mPlayerID);
    }
}
