/*
 * Checks the progress editor, which restores a player's saved balances, lets single values be
 * changed and builds the document to upload. Tests feed a restore reply straight into
 * setAccountInfo, then use Apply, Balance, getAccountInfo or SaveProgress. A failed restore or a
 * missing operator key must keep requests from going out, which is read from the fake server's
 * list of request names.
 */
using System.Text.Json;
using Yorbline.Engine.Scenes;
using Yorbline.Game.Tests.online;

namespace Yorbline.Game.Tests.devtools;

public sealed class DebugMgrTests
{
    /// <summary>
    /// The first three amounts are strings and the rest are numbers, so both forms are read. The
    /// old code and the coupon are there so that the upload test can see them left out.
    /// </summary>
    private const string Restore = """{"progress_data_recover":{"myCoin":"40","GNutsCountBig":"3","strBigCube":"9","mBagde":2,"EvocubeCnt":1,"mForeverSpon":0,"otherIntValue01":0,"mPlayerRecoveryCode":"old","mCoupon":4}}""";

    private static (OnlineFixture Fixture, DebugMgr Editor) Editor()
    {
        var f = new OnlineFixture();
        var editor = new SceneObject(f.Runtime, "Editor").AddComponent<DebugMgr>();
        return (f, editor);
    }

    /// <summary>
    /// A refused value must leave the restored one showing, such as 40 at index 2. Index 6 takes
    /// thirty digits, while 99999999999 at index 8 is beyond a 32-bit integer and is refused. Index
    /// 2 takes a fraction, but index 3 does not take exponent form.
    /// </summary>
    [Theory]
    [InlineData(2, "12.5", true, "12.5")]
    [InlineData(2, "-1", false, "40")]
    [InlineData(2, "NaN", false, "40")]
    [InlineData(3, "500", true, "500")]
    [InlineData(3, "1e3", false, "3")]
    [InlineData(6, "123456789012345678901234567890", true, "123456789012345678901234567890")]
    [InlineData(6, "-9", false, "9")]
    [InlineData(7, "x", false, "2")]
    [InlineData(8, "99999999999", false, "1")]
    [InlineData(8, "7", true, "7")]
    public void A_value_that_does_not_parse_or_is_negative_changes_nothing(int index, string text, bool taken, string shown)
    {
        var (_, editor) = Editor();
        Assert.True(editor.setAccountInfo(Restore));

        Assert.Equal(taken, editor.Apply(index, text));
        Assert.Equal(shown, editor.Balance(index));
    }

    [Fact]
    public void The_upload_carries_the_edited_players_code_no_coupon_and_the_stand_ins_for_zero()
    {
        var (_, editor) = Editor();
        editor.setAccountInfo(Restore);

        using var document = JsonDocument.Parse(editor.getAccountInfo());

        Assert.False(document.RootElement.TryGetProperty("mCoupon", out _));
        Assert.Equal(string.Empty, document.RootElement.GetProperty("mPlayerRecoveryCode").GetString());
        Assert.Equal(ProgressDocument.NoSponsor, document.RootElement.GetProperty("mForeverSpon").GetInt32());
        Assert.Equal(ProgressDocument.SpareValueDefault, document.RootElement.GetProperty("otherIntValue01").GetInt32());
    }

    [Theory]
    [InlineData("""{"unexpected":"unknown_recovery_code"}""")]
    [InlineData("""{"is_recover_failed":1,"progress_data_recover":{}}""")]
    [InlineData("""{}""")]
    [InlineData("not json")]
    public void After_a_failed_restore_nothing_is_uploaded(string reply)
    {
        var (f, editor) = Editor();
        // A good restore comes first, so the failed one has to withdraw a profile that was already
        // loaded.
        editor.setAccountInfo(Restore);
        // Null means that no answer has come yet. The final check fails on null as well, so the
        // callback must really have run with false.
        bool? uploaded = null;

        Assert.False(editor.setAccountInfo(reply));
        editor.SaveProgress(ok => uploaded = ok);
        f.Steps(3);

        Assert.False(uploaded);
        Assert.DoesNotContain("player_progress_data_save", f.Server.Names);
    }

    [Fact]
    public void Without_an_operator_key_no_sign_in_is_sent()
    {
        var (f, editor) = Editor();
        // With a player id in place, the missing key is the reason left for sending nothing.
        editor.playerId = "123456789012";

        editor.StartLogin();
        f.Steps(3);

        Assert.DoesNotContain("player_login", f.Server.Names);
        Assert.False(editor.HasProfile);
    }
}
