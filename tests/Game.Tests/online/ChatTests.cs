/*
 * Runs chatScript against scripted chat replies and checks the requests it posts and the state it
 * shows. The constructor sets the player, scripts the server and creates the component; most tests
 * then call Open, which connects and waits for the first channel to be selected. After that a test
 * sends a line, steps the runtime so the request goes out, and reads the posted bodies through
 * Calls.
 */
using System.Text.Json;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.online;

public sealed class ChatTests
{
    private readonly OnlineFixture f = new();
    private readonly chatScript chat;

    /// <summary>
    /// Nickname and flag are set before the component exists, since the connection uses the first
    /// and the local channel takes its name from the second.
    /// </summary>
    public ChatTests()
    {
        PVPmgr.instance!.pvp.userNick = "Ace";
        PVPmgr.instance.pvp.userFlag = "kr";
        f.Server
            .On("/chat/connect", "{\"user\":\"Ace\",\"last\":7}")
            .On("/chat/subscribe", request =>
            {
                // The reply is built from the requested channel names, with one history message
                // from Bo for each, so joining any channel succeeds without a script of its own.
                var names = JsonDocument.Parse(request.JsonBody!).RootElement.GetProperty("channels").EnumerateArray().Select(static c => c.GetString()).ToList();
                var channels = names.Select(n => $"{{\"name\":\"{n}\",\"messages\":[{{\"id\":3,\"channel\":\"{n}\",\"sender\":\"Bo\",\"message\":\"<i>hi</i>\"}}]}}");
                return new ServerReply($"{{\"channels\":[{string.Join(',', channels)}]}}", null, null);
            })
            .On("/chat/poll", "{\"messages\":[],\"last\":7}");
        chat = new SceneObject(f.Runtime, "Chat").AddComponent<chatScript>();
        chat.textList = new Label("Lines");
        chat.mInput = new InputField("Input");
        f.Runtime.Step();
    }

    /// <summary>
    /// Gives the JSON bodies posted to one path in the order sent. It expects each such request to
    /// have a body.
    /// </summary>
    private List<JsonElement> Calls(string path) =>
        [.. f.Server.Sent.Where(r => r.Url.AbsolutePath == path).Select(static r => JsonDocument.Parse(r.JsonBody!).RootElement)];

    /// <summary>
    /// Polls are left out because they may go on while the runtime steps, which would upset a
    /// comparison of counts before and after a command.
    /// </summary>
    private int Sent() => f.Server.Sent.Count(static r => r.Url.AbsolutePath != "/chat/poll");

    private void Open()
    {
        chat.OnInit();
        // A selected channel marks the end of connecting and subscribing; commands sent earlier
        // could meet an unconnected chat.
        f.StepUntil(() => chat.selectedChannelName.Length > 0);
    }

    [Fact]
    public void The_first_opening_connects_joins_global_with_its_history_and_announces_itself()
    {
        Open();

        Assert.Equal("Ace", Calls("/chat/connect").Single().GetProperty("user").GetString());
        var subscribe = Calls("/chat/subscribe").Single();
        Assert.Equal(chatScript.HistoryLengthToFetch, subscribe.GetProperty("history").GetInt32());
        Assert.Equal("Global", chat.selectedChannelName);
        // The tags must come through as plain characters, exactly as the sender wrote them.
        Assert.Equal("Bo: <i>hi</i>", chat.textList!.Text);
        var joined = Calls("/chat/publish").Single();
        Assert.Equal(("Global", chatScript.JoinedLine), (joined.GetProperty("channel").GetString(), joined.GetProperty("message").GetString()));
    }

    [Fact]
    public void The_local_button_does_nothing_before_the_connection_and_then_joins_the_flags_channel()
    {
        chat.OnLocal();
        Assert.Empty(f.Server.Sent);

        Open();
        chat.OnLocal();
        // The channel name is the player's flag from the constructor.
        f.StepUntil(() => chat.selectedChannelName == "kr");

        Assert.Equal(1, chat.localStatus);
        Assert.Contains(Calls("/chat/publish"), static p => p.GetProperty("channel").GetString() == "kr");
    }

    [Theory]
    [InlineData("\\s a,b c", "/chat/subscribe", "[\"a\",\"b\",\"c\"]")]
    [InlineData("\\unsubscribe x", "/chat/unsubscribe", "[\"x\"]")]
    public void Channel_commands_split_their_arguments_at_spaces_and_commas(string line, string path, string channels)
    {
        Open();
        // The count so far is the index of the next request. Open has already subscribed to
        // Global, so the new subscribe is entry 1, while the first unsubscribe is entry 0.
        var before = Calls(path).Count;

        chat.SendChatMessage(line);
        f.Steps(2);

        Assert.Equal(channels, Calls(path)[before].GetProperty("channels").GetRawText());
    }

    /// <summary>
    /// The first line names a user but has no text, and the last gives a word where the other rows
    /// give nothing usable either; none may cause a request.
    /// </summary>
    [Theory]
    [InlineData("\\msg Bo")]
    [InlineData("\\help")]
    [InlineData("\\state many")]
    public void A_command_without_what_it_needs_sends_nothing(string line)
    {
        Open();
        var before = Sent();

        chat.SendChatMessage(line);
        f.Steps(2);

        Assert.Equal(before, Sent());
    }

    [Fact]
    public void A_private_message_goes_to_its_user_and_a_plain_line_to_the_shown_channel()
    {
        Open();

        chat.SendChatMessage("\\msg Bo see you at the pits");
        chat.SendChatMessage("green flag");
        f.Steps(2);

        var sent = Calls("/chat/private").Single();
        // Only the first word after the command is the user; the rest stays one message with its
        // spaces.
        Assert.Equal(("Bo", "see you at the pits"), (sent.GetProperty("to").GetString(), sent.GetProperty("message").GetString()));
        Assert.Contains(Calls("/chat/publish"), static p => p.GetProperty("message").GetString() == "green flag");
    }

    [Fact]
    public void Submitting_while_disconnected_reconnects_and_keeps_the_typed_line()
    {
        // The failed connection leaves the chat offline, so the submit below has to start a second
        // attempt instead of publishing.
        f.Server.Fail("/chat/connect");
        chat.OnInit();
        f.Steps(3);
        chat.mInput!.Text = "anyone here?";

        chat.OnSubmit();
        f.Steps(3);

        Assert.Equal(2, Calls("/chat/connect").Count);
        // The line was not sent, so clearing the input would lose what the player typed.
        Assert.Equal("anyone here?", chat.mInput.Text);
        Assert.Empty(Calls("/chat/publish"));
    }

    [Fact]
    public void A_submitted_line_leaves_the_input_empty_and_without_the_keyboard()
    {
        var canvas = UiCanvas.Attach(f.Runtime);
        // The input is placed under a canvas before it is focused, so the later check can see the
        // focus being given up.
        canvas.Root.Add(chat.mInput!);
        Open();
        chat.mInput!.Focus();
        chat.mInput.Text = "green flag";

        chat.OnSubmit();
        f.Steps(2);

        Assert.Equal(string.Empty, chat.mInput.Text);
        Assert.False(chat.mInput.Focused);
        Assert.Contains(Calls("/chat/publish"), static p => p.GetProperty("message").GetString() == "green flag");
    }
}
