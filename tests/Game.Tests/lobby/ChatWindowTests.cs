/*
 * Exercises GameUI's chat window on bare nodes that start hidden, so whatever is visible later was
 * shown by the call under test or by the test itself.
 */
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.lobby;

public sealed class ChatWindowTests
{
    [Fact]
    public void The_chat_opens_once_closes_with_back_and_a_screen_change_hides_it_and_shows_its_button()
    {
        var lobby = new LobbyFixture();
        var ui = lobby.Ui;
        ui.chatWin = new UiNode("Chat") { Visible = false };
        ui.chatBtn = new UiNode("ChatButton") { Visible = false };
        ui.offerwallBtn = new UiNode("Offerwall") { Visible = false };

        ui.OnChat();
        lobby.Step();
        var close = lobby.Manager.OnBack;
        ui.OnChat();

        Assert.True(ui.chatWin.Visible);
        // The second OnChat must not install a new close, hence the reference check.
        Assert.Same(close, lobby.Manager.OnBack);

        GameManager.RunAndClearBack();
        lobby.Step(2);
        Assert.False(ui.chatWin.Visible);

        // Shown by hand, so the hiding below can only come from OnChatActivate.
        ui.chatWin.Visible = true;
        ui.OnChatActivate(true);

        Assert.False(ui.chatWin.Visible);
        Assert.True(ui.chatBtn.Visible);
        Assert.True(ui.offerwallBtn.Visible);
    }
}
