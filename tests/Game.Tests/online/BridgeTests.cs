/*
 * Covers two ways text enters the game: an answer the host sends to a named method of the hub, and
 * a recovery code typed or offered in the load entry.
 */
namespace Yorbline.Game.Tests.online;

public sealed class BridgeTests
{
    [Theory]
    [InlineData("ok", 1)]
    [InlineData("OK", 2)]
    [InlineData("", 2)]
    [InlineData("denied", 2)]
    public void Only_the_exact_word_ok_from_the_host_grants_the_permission(string answer, int expected)
    {
        var f = new OnlineFixture();

        // The message is delivered by method name and counts as received even when the answer is a
        // refusal. The comparison is case-sensitive, so OK gives 2 like any other word.
        Assert.True(f.Hub.ReceiveNative(nameof(AccountManager.setPermissionOk), answer));

        Assert.Equal(expected, f.Hub.setPermissionInfo);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 15 and 19 characters are refused, 16 and 18
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("abcdefghijklmno", false)]
    [InlineData("abcdefghijklmnop", true)]
    [InlineData("abcdefghijklmnopqr", true)]
    [InlineData("abcdefghijklmnopqrs", false)]
    public void A_typed_recovery_code_of_16_to_18_characters_enables_the_load_button(string typed, bool enabled)
    {
        _ = new OnlineFixture();
        var entry = new loadCloudScript();
        var input = new Engine.Ui.InputField("Code");
        var load = new Engine.Ui.Button("Load");
        entry.Bind(input, load);
        entry.setLoad();

        input.Text = typed;
        entry.OnChange();

        Assert.Equal(enabled, load.Interactable);
        // A refused length must also leave the shared code empty, so that a load cannot pick up
        // the rejected text.
        Assert.Equal(enabled ? typed : string.Empty, GV.gCloudCode);
    }

    [Fact]
    public void The_entry_offers_the_devices_own_code_and_without_one_starts_with_the_button_off()
    {
        var f = new OnlineFixture();
        var entry = new loadCloudScript();
        var input = new Engine.Ui.InputField("Code");
        var load = new Engine.Ui.Button("Load");
        entry.Bind(input, load);

        entry.setLoad();
        Assert.False(load.Interactable);
        Assert.Equal(string.Empty, input.Text);

        f.Store.SetString(MenuCtrl.CloudCodeKey, "ownowncode123456");
        // The stored code is read again on each call, so one saved after the first call now fills
        // the input and enables the button.
        entry.setLoad();
        Assert.True(load.Interactable);
        Assert.Equal("ownowncode123456", input.Text);
        Assert.Equal("ownowncode123456", GV.gCloudCode);
    }
}
