/*
 * Covers how a device becomes a player and how long that lasts. Login with an empty id yields a
 * generated id, and a second login with that id and the same device key yields the cookie and the
 * recovery code. GameClient keeps the latest cookie and sends it with each request, so tests swap
 * its Cookie property to act with none, a made-up one or an old one. Refusals arrive as status 200
 * with a reason in the reply, which is why they are read with Refusal and not from the status.
 */
namespace Yorbline.Server.Tests;

public sealed class LoginTests
{
    [Fact]
    public async Task A_first_start_gets_an_id_then_signs_in_with_a_cookie_and_a_lasting_recovery_code()
    {
        await using var server = await RunningServer.Start();
        var device = server.NewDevice();

        // The first login only hands out an id: it does not sign in, and no cookie is set.
        var first = await device.Login("");
        var id = first.GetProperty("player_id_generated").GetString()!;
        Assert.Equal(0, first.GetProperty("is_login_ok").GetInt32());
        Assert.Null(device.Cookie);

        var second = await device.Login(id);
        var code = second.GetProperty("recovery_code").GetString()!;
        Assert.Equal(1, second.GetProperty("is_login_ok").GetInt32());
        Assert.Equal(code.ToLowerInvariant(), code);
        Assert.True(code.Length >= 16);
        Assert.NotNull(device.Cookie);

        // A repeated login must return the same code, since a player may have written it down.
        var third = await device.Login(id);
        Assert.Equal(code, third.GetProperty("recovery_code").GetString());
    }

    [Fact]
    public async Task A_player_id_alone_does_not_sign_in_another_device()
    {
        await using var server = await RunningServer.Start();
        var owner = await server.SignedInDevice();
        var stranger = server.NewDevice();

        // The id is right but the device key is another one, so the server offers a fresh id and
        // discloses neither a code nor a cookie.
        var reply = await stranger.Login(owner.PlayerId);

        Assert.Equal(0, reply.GetProperty("is_login_ok").GetInt32());
        Assert.NotEqual(owner.PlayerId, reply.GetProperty("player_id_generated").GetString());
        Assert.False(reply.TryGetProperty("recovery_code", out _));
        Assert.Null(stranger.Cookie);
    }

    [Theory]
    [InlineData("")]
    [InlineData("short")]
    [InlineData("a key with spaces in it")]
    public async Task A_login_without_a_usable_device_key_is_refused(string deviceKey)
    {
        await using var server = await RunningServer.Start();
        var device = server.NewDevice();

        // The key is passed as extra data in place of the device's own. Login falls back to its
        // own key only for null, so the empty case really is sent empty.
        var reply = await device.Login("", deviceKey);

        Assert.Equal(0, reply.GetProperty("is_login_ok").GetInt32());
        Assert.Equal("device_key_required", reply.Refusal());
        Assert.False(reply.TryGetProperty("player_id_generated", out _));
    }

    [Fact]
    public async Task The_country_is_stored_and_comes_back_at_the_next_login()
    {
        await using var server = await RunningServer.Start();
        var device = await server.SignedInDevice();

        Assert.False((await device.Send("player_change_attribute", ("country_code", "kr"))).IsRefusal());
        // The refused value must leave the stored one alone, which the login below confirms by
        // returning "kr".
        Assert.Equal("bad_country_code", (await device.Send("player_change_attribute", ("country_code", "kr'--"))).Refusal());

        var login = await device.Login(device.PlayerId);
        Assert.Equal("kr", login.GetProperty("country_code").GetString());
    }

    [Fact]
    public async Task Without_an_operator_key_setting_no_operator_sign_in_is_possible()
    {
        await using var server = await RunningServer.Start();
        var player = await server.SignedInDevice();
        var tool = server.NewDevice();

        // The "operator:" prefix, sent where a device key normally goes, asks for an operator
        // sign-in. With no key configured the whole route is off.
        var reply = await tool.Login(player.PlayerId, "operator:");

        Assert.Equal("operator_disabled", reply.Refusal());
        Assert.Null(tool.Cookie);
    }

    [Fact]
    public async Task With_the_operator_key_a_tool_signs_in_as_the_player_and_a_wrong_key_is_refused()
    {
        await using var server = await RunningServer.Start(new ServerSettings { OperatorKey = "correct horse" });
        var player = await server.SignedInDevice();
        var tool = server.NewDevice();

        Assert.Equal("operator_key_wrong", (await tool.Login(player.PlayerId, "operator:wrong")).Refusal());
        Assert.Null(tool.Cookie);

        var reply = await tool.Login(player.PlayerId, "operator:correct horse");
        Assert.Equal(1, reply.GetProperty("is_login_ok").GetInt32());
        Assert.Equal(player.RecoveryCode, reply.GetProperty("recovery_code").GetString());
        // The tool's cookie stands for the player, so a save made with it is accepted like the
        // player's own.
        Assert.False((await tool.Send("player_progress_data_save", ("progress_data", "{}"), ("is_add_history", "0"))).IsRefusal());
    }

    [Theory]
    [InlineData("player_change_attribute")]
    [InlineData("player_progress_data_save")]
    [InlineData("player_recovery_code_change")]
    [InlineData("player_recovery_code_apply")]
    [InlineData("race_prepared")]
    [InlineData("race_finished")]
    [InlineData("rank_display")]
    public async Task Requests_of_a_player_are_refused_without_a_live_cookie(string request)
    {
        await using var server = await RunningServer.Start();
        var device = await server.SignedInDevice();
        var real = device.Cookie!;

        // Three cookies are tried: none, one the server never issued, and the real one with a
        // letter put before its token. The requests carry no fields, so the login check has to
        // come before any check of the fields, or the reason would be a different one.
        device.Cookie = null;
        Assert.Equal("not_logged_in", (await device.Send(request)).Refusal());
        device.Cookie = "yorb_session=" + new string('A', 43);
        Assert.Equal("not_logged_in", (await device.Send(request)).Refusal());
        device.Cookie = real.Replace("yorb_session=", "yorb_session=x", StringComparison.Ordinal);
        Assert.Equal("not_logged_in", (await device.Send(request)).Refusal());
    }

    [Fact]
    public async Task Signing_in_again_retires_the_old_cookie_of_that_device()
    {
        await using var server = await RunningServer.Start();
        var device = await server.SignedInDevice();
        var old = device.Cookie;

        // The client overwrites its cookie at each login, so the old one is kept aside and put
        // back by hand.
        await device.Login(device.PlayerId);
        var fresh = device.Cookie;
        device.Cookie = old;

        Assert.Equal("not_logged_in", (await device.Send("rank_display", ("is_global", "1"))).Refusal());
        // The new cookie must still work, which shows that only the older one was retired.
        device.Cookie = fresh;
        Assert.False((await device.Send("rank_display", ("is_global", "1"))).IsRefusal());
    }
}
