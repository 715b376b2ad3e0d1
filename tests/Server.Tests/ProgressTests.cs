/*
 * Covers storing progress, keeping its history and restoring it by recovery code. A save always
 * concerns the signed-in player; is_add_history decides whether the document also joins the
 * history. Applying a code returns the current document of the player who holds it and, when that
 * is someone else, the id to switch to. Most checks go through the protocol, while HistoryOf and
 * ReadAllDatabaseBytes look into the database files for what replies do not show. HistoryOf is
 * also used by the test that kills a server.
 */
using Microsoft.Data.Sqlite;

namespace Yorbline.Server.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// Compared as raw text after a restore, so key order, quoting and spacing must come back
    /// exactly as sent.
    /// </summary>
    private const string Document = """{"lastViewAdTime":"0","myCoin":"1250","currentTrack":1004,"mCarInfo":[{"carId":3002}],"userNick":"Guest-12345678"}""";

    [Fact]
    public async Task Progress_saved_on_one_device_is_restored_on_another_by_its_code_which_then_signs_in_as_that_player()
    {
        await using var server = await RunningServer.Start();
        var home = await server.SignedInDevice();
        Assert.False((await home.Send("player_progress_data_save", ("progress_data", Document), ("is_add_history", "1"))).IsRefusal());
        var away = await server.SignedInDevice();

        // Codes are issued in lower case, so sending this one in capitals shows that case does not
        // matter when it is typed in.
        var reply = await away.Send("player_recovery_code_apply", ("recovery_code", home.RecoveryCode.ToUpperInvariant()));

        Assert.Equal(Document, reply.GetProperty("progress_data_recover").GetRawText());
        Assert.Equal(home.PlayerId, reply.GetProperty("player_id_switch").GetString());
        // Before the restore this device's key was unknown to the home player; applying the code
        // is what lets it log in under that id.
        var relogin = await away.Login(home.PlayerId);
        Assert.Equal(1, relogin.GetProperty("is_login_ok").GetInt32());
        Assert.Equal(home.RecoveryCode, relogin.GetProperty("recovery_code").GetString());
    }

    [Fact]
    public async Task Restoring_ones_own_code_switches_no_id()
    {
        await using var server = await RunningServer.Start();
        var device = await server.SignedInDevice();
        await device.Send("player_progress_data_save", ("progress_data", Document), ("is_add_history", "0"));

        var reply = await device.Send("player_recovery_code_apply", ("recovery_code", device.RecoveryCode));

        // The code belongs to the player already signed in, so there is nothing to switch and the
        // field is left out altogether.
        Assert.False(reply.TryGetProperty("player_id_switch", out _));
        Assert.Equal(Document, reply.GetProperty("progress_data_recover").GetRawText());
    }

    [Fact]
    public async Task History_keeps_only_the_newest_documents_while_the_current_one_is_the_last()
    {
        await using var server = await RunningServer.Start(new ServerSettings { HistoryLimit = 3 });
        var device = await server.SignedInDevice();
        // Saves 0 to 6 go into a history limited to three, which leaves 6, 5 and 4. The eighth
        // save is sent with "0", so it replaces the current document without entering the history.
        for (var i = 0; i < 7; i++)
        {
            await device.Send("player_progress_data_save", ("progress_data", $$"""{"save":{{i}}}"""), ("is_add_history", "1"));
        }

        await device.Send("player_progress_data_save", ("progress_data", """{"save":"plain"}"""), ("is_add_history", "0"));

        var kept = HistoryOf(server, device.PlayerId);
        Assert.Equal(["""{"save":6}""", """{"save":5}""", """{"save":4}"""], kept);
        var restored = await device.Send("player_recovery_code_apply", ("recovery_code", device.RecoveryCode));
        Assert.Equal("""{"save":"plain"}""", restored.GetProperty("progress_data_recover").GetRawText());
    }

    /// <summary>
    /// The first three rows break the document: no JSON, an array instead of an object, and text
    /// after the object. The last two have a good document but a history flag that is neither "0"
    /// nor "1".
    /// </summary>
    [Theory]
    [InlineData("not json", "0")]
    [InlineData("[1,2,3]", "0")]
    [InlineData("{\"a\":1} trailing", "0")]
    [InlineData("{\"a\":1}", "2")]
    [InlineData("{\"a\":1}", "")]
    public async Task A_malformed_upload_is_refused_and_keeps_the_stored_progress(string document, string history)
    {
        await using var server = await RunningServer.Start();
        var device = await server.SignedInDevice();
        await device.Send("player_progress_data_save", ("progress_data", Document), ("is_add_history", "0"));

        var reply = await device.Send("player_progress_data_save", ("progress_data", document), ("is_add_history", history));

        Assert.Equal("bad_progress_data", reply.Refusal());
        // Restoring the device's own code is the way to read back what is stored.
        var restored = await device.Send("player_recovery_code_apply", ("recovery_code", device.RecoveryCode));
        Assert.Equal(Document, restored.GetProperty("progress_data_recover").GetRawText());
    }

    [Fact]
    public async Task An_oversized_upload_is_refused()
    {
        await using var server = await RunningServer.Start(new ServerSettings { MaxProgressBytes = 1024 });
        var device = await server.SignedInDevice();
        // 2000 letters plus 10 characters of JSON around them make 2010 bytes, above the limit of
        // 1024. The document is otherwise valid, so only its size can be the reason.
        var big = "{\"pad\":\"" + new string('x', 2000) + "\"}";

        var reply = await device.Send("player_progress_data_save", ("progress_data", big), ("is_add_history", "1"));

        Assert.Equal("bad_progress_data", reply.Refusal());
        // History was asked for, so an empty one shows that the refusal came before anything was
        // written.
        Assert.Empty(HistoryOf(server, device.PlayerId));
    }

    [Fact]
    public async Task An_unknown_code_is_refused_and_repeated_guesses_are_stopped_even_for_a_right_code()
    {
        await using var server = await RunningServer.Start(new ServerSettings { GuessLimit = 3 });
        var owner = await server.SignedInDevice();
        await owner.Send("player_progress_data_save", ("progress_data", Document), ("is_add_history", "0"));
        var guesser = await server.SignedInDevice();

        // Three wrong codes use up the limit of three. The next attempt carries a correct code and
        // is still refused, so a guesser cannot learn that it was right.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal("unknown_recovery_code", (await guesser.Send("player_recovery_code_apply", ("recovery_code", $"guess{i}abcdefgh"))).Refusal());
        }

        var reply = await guesser.Send("player_recovery_code_apply", ("recovery_code", owner.RecoveryCode));
        Assert.Equal("too_many_attempts", reply.Refusal());
        Assert.False(reply.TryGetProperty("progress_data_recover", out _));
    }

    [Fact]
    public async Task A_code_of_a_player_who_never_saved_restores_nothing()
    {
        await using var server = await RunningServer.Start();
        var silent = await server.SignedInDevice();
        var other = await server.SignedInDevice();

        var reply = await other.Send("player_recovery_code_apply", ("recovery_code", silent.RecoveryCode));

        // The code exists but has no document behind it. The reason differs from that of an
        // unknown code, and no switch of id is offered.
        Assert.Equal("no_progress", reply.Refusal());
        Assert.False(reply.TryGetProperty("player_id_switch", out _));
    }

    [Fact]
    public async Task An_older_save_code_becomes_the_recovery_code_unless_another_player_holds_it()
    {
        await using var server = await RunningServer.Start();
        var device = await server.SignedInDevice();
        var other = await server.SignedInDevice();

        // The device chooses the code itself here, and the following login returns it in place of
        // the one the server issued.
        Assert.False((await device.Send("player_recovery_code_change", ("recovery_code", "abcdefgh12347"))).IsRefusal());
        Assert.Equal("abcdefgh12347", (await device.Login(device.PlayerId)).GetProperty("recovery_code").GetString());
        // A code leads to one player only, so a second player cannot take it.
        Assert.Equal("recovery_code_taken", (await other.Send("player_recovery_code_change", ("recovery_code", "abcdefgh12347"))).Refusal());
        Assert.Equal("bad_recovery_code", (await other.Send("player_recovery_code_change", ("recovery_code", "../../etc"))).Refusal());
    }

    [Fact]
    public async Task No_key_code_or_cookie_lies_in_the_database_in_the_clear()
    {
        await using var server = await RunningServer.Start();
        var device = await server.SignedInDevice();
        await device.Send("player_progress_data_save", ("progress_data", Document), ("is_add_history", "1"));
        // The client holds the whole Set-Cookie value, so the attributes after the first semicolon
        // and the name before the equals sign are cut off to leave the bare token.
        var token = device.Cookie!.Split(';')[0].Split('=')[1];
        // The server is stopped first so that the files are read after its last write.
        await server.Host.StopAsync(TestContext.Current.CancellationToken);

        var bytes = ReadAllDatabaseBytes(server.DataDir);

        foreach (var secret in new[] { device.DeviceKey, device.RecoveryCode, token })
        {
            Assert.DoesNotContain(secret, bytes, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Latin-1 turns each byte into one character, so binary pages can be searched as text without
    /// loss. The pattern also takes in the files SQLite keeps beside the database, such as its
    /// write-ahead log.
    /// </summary>
    private static string ReadAllDatabaseBytes(string dataDir) =>
        string.Concat(Directory.GetFiles(dataDir, "server.db*").Select(path => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(path))));

    /// <summary>
    /// Returns the player's history documents with the newest first, read straight from the
    /// database; a player with none gives an empty list.
    /// </summary>
    internal static List<string> HistoryOf(RunningServer server, string playerId)
    {
        // Without pooling the file is released as soon as the connection is disposed, so it does
        // not stay open when the data folder is deleted.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(server.DataDir, "server.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT document FROM progress_history WHERE player_id = $id ORDER BY seq DESC";
        command.Parameters.AddWithValue("$id", playerId);
        using var reader = command.ExecuteReader();
        var documents = new List<string>();
        while (reader.Read())
        {
            documents.Add(reader.GetString(0));
        }

        return documents;
    }
}
