using System.Globalization;
using System.Text.Json;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The chat window: one channel at a time, the global one or the one of the player's flag, under the PVP
/// nickname, through the game server's chat. Typed lines go to the shown channel; a line that starts with a
/// backslash is a command. Other players' lines are shown as plain text, each under the name the server says
/// sent it.
/// </summary>
public sealed class chatScript : Component
{
    /// <summary>The global channel.</summary>
    public const string GlobalChannel = "Global";

    /// <summary>Past lines asked for when a channel is joined.</summary>
    public const int HistoryLengthToFetch = 20;

    /// <summary>Lines kept per channel on this side.</summary>
    public const int KeptLines = 60;

    /// <summary>Real seconds between two looks for new lines while connected.</summary>
    public const double PollSeconds = 1d;

    /// <summary>The line announced in a channel on joining it.</summary>
    public const string JoinedLine = "is Joined";

    /// <summary>The online status set on connecting.</summary>
    public const int OnlineStatus = 2;

    private readonly Dictionary<string, List<string>> channels = new(StringComparer.Ordinal);
    private readonly HashSet<string> privateChannels = new(StringComparer.Ordinal);
    private long lastId;
    private double nextPoll;
    private bool polling;

    /// <summary>The chat user id: the PVP nickname.</summary>
    public string UserName { get; private set; } = string.Empty;

    /// <summary>The channel to join when the connection is made.</summary>
    public List<string> ChannelsToJoinOnConnect { get; } = [GlobalChannel];

    /// <summary>The channel on screen; empty until the first one is shown.</summary>
    public string selectedChannelName { get; private set; } = string.Empty;

    /// <summary>0 for the global channel, 1 for the flag's.</summary>
    public int localStatus { get; private set; }

    /// <summary>True while connected to the chat.</summary>
    public bool stateCurrent { get; private set; }

    /// <summary>The input line.</summary>
    public InputField? mInput { get; set; }

    /// <summary>The message area.</summary>
    public Label? textList { get; set; }

    /// <summary>The local button's flag label.</summary>
    public Label? spFlag { get; set; }

    /// <summary>The global channel button.</summary>
    public UiNode? globalBtn { get; set; }

    /// <summary>The local channel button.</summary>
    public UiNode? localBtn { get; set; }

    /// <summary>The lines of a channel as this side holds them, oldest first.</summary>
    public IReadOnlyList<string> Lines(string channel) => channels.TryGetValue(channel, out var lines) ? lines : [];

    /// <summary>The window opens: name and flag from the PVP profile, then the channel of the present mode.</summary>
    public void OnInit()
    {
        var pvp = PVPmgr.instance?.pvp;
        var nick = pvp?.userNick ?? string.Empty;
        if (UserName.Length == 0 || UserName != nick)
        {
            UserName = nick;
        }

        var flag = pvp?.userFlag ?? string.Empty;
        if (spFlag is not null && spFlag.Text != flag.ToUpperInvariant())
        {
            spFlag.Text = flag.ToUpperInvariant();
        }

        if (localStatus == 1)
        {
            ChannelsToJoinOnConnect.Clear();
            ChannelsToJoinOnConnect.Add(flag);
            if (flag == selectedChannelName)
            {
                return;
            }

            Clear();
            ChannelChange(flag);
            return;
        }

        ChannelsToJoinOnConnect.Clear();
        ChannelsToJoinOnConnect.Add(GlobalChannel);
        if (selectedChannelName.Length == 0)
        {
            Connect();
            return;
        }

        if (selectedChannelName != GlobalChannel)
        {
            Clear();
            ChannelChange(GlobalChannel);
        }
    }

    /// <summary>The global button: only while connected.</summary>
    public void OnGlobal() => Choose(0);

    /// <summary>The local button: only while connected.</summary>
    public void OnLocal() => Choose(1);

    /// <summary>The input's submit: sends the line and takes the keyboard from the input, or reconnects and keeps the line while disconnected.</summary>
    public void OnSubmit()
    {
        if (textList is null || mInput is null)
        {
            return;
        }

        var line = mInput.Text.Trim();
        if (line.Length == 0)
        {
            return;
        }

        if (!stateCurrent)
        {
            Connect();
            return;
        }

        SendChatMessage(line);
        mInput.Text = string.Empty;
        if (mInput.Focused)
        {
            mInput.Canvas?.SetFocus(null);
        }
    }

    /// <summary>Connects under the nickname; the channels to join are subscribed once it is made.</summary>
    public void Connect()
    {
        if (UserName.Length == 0 || NetworkMain.instance is not { } client)
        {
            return;
        }

        Runtime.Log.Info("Connecting as: " + UserName);
        client.SendJson("/chat/connect", Json(new Dictionary<string, object> { ["user"] = UserName }), reply =>
        {
            if (reply.Error is not null || !TryRead(reply.Body, out var root))
            {
                Runtime.Log.Warning("The chat could not be reached: " + (reply.Error ?? "an unreadable answer"));
                stateCurrent = false;
                return;
            }

            lastId = root.TryGetProperty("last", out var last) && last.TryGetInt64(out var id) ? id : 0;
            stateCurrent = true;
            OnConnected();
        });
    }

    /// <summary>Joins a channel, asking for its recent lines; channels joined before stay joined.</summary>
    public void ChannelChange(string newChannel)
    {
        ChannelsToJoinOnConnect.Clear();
        ChannelsToJoinOnConnect.Add(newChannel);
        Subscribe([newChannel], HistoryLengthToFetch);
    }

    /// <summary>Shows a channel's lines, one "sender: message" each; nothing for an unknown channel.</summary>
    public void ShowChannel(string channelName)
    {
        if (string.IsNullOrEmpty(channelName))
        {
            return;
        }

        if (!channels.TryGetValue(channelName, out var lines))
        {
            Runtime.Log.Info("ShowChannel failed to find channel: " + channelName);
            return;
        }

        selectedChannelName = channelName;
        if (textList is not null)
        {
            textList.Text = string.Join('\n', lines);
        }
    }

    /// <summary>Sends a line to the shown channel or the private partner, or runs it as a command.</summary>
    public void SendChatMessage(string inputLine)
    {
        if (string.IsNullOrEmpty(inputLine))
        {
            return;
        }

        var partner = privateChannels.Contains(selectedChannelName) ? selectedChannelName[(selectedChannelName.IndexOf(':', StringComparison.Ordinal) + 1)..] : null;
        if (inputLine[0] == '\\')
        {
            Command(inputLine, partner);
            return;
        }

        if (partner is not null)
        {
            SendPrivate(partner, inputLine);
        }
        else
        {
            Publish(selectedChannelName, inputLine);
        }
    }

    /// <summary>Looks for new lines once a second while connected.</summary>
    protected override void Update()
    {
        if (!stateCurrent || polling || Time.RealTime < nextPoll || NetworkMain.instance is not { } client)
        {
            return;
        }

        polling = true;
        nextPoll = Time.RealTime + PollSeconds;
        client.SendJson("/chat/poll?after=" + lastId.ToString(CultureInfo.InvariantCulture), null, reply =>
        {
            polling = false;
            if (reply.Error is not null || !TryRead(reply.Body, out var root))
            {
                stateCurrent = false;
                return;
            }

            if (root.TryGetProperty("last", out var last) && last.TryGetInt64(out var id))
            {
                lastId = Math.Max(lastId, id);
            }

            Take(root, "messages", null);
        });
    }

    private void OnConnected()
    {
        if (ChannelsToJoinOnConnect.Count > 0)
        {
            Subscribe([.. ChannelsToJoinOnConnect], HistoryLengthToFetch);
        }

        Call("/chat/status", new Dictionary<string, object> { ["status"] = OnlineStatus, ["message"] = string.Empty });
    }

    private void Choose(int status)
    {
        if (!stateCurrent)
        {
            return;
        }

        SetInteractable(globalBtn, status != 0);
        SetInteractable(localBtn, status != 1);
        localStatus = status;
        OnInit();
    }

    private void Subscribe(IReadOnlyList<string> names, int history, bool show = true)
    {
        NetworkMain.instance?.SendJson("/chat/subscribe", Json(new Dictionary<string, object> { ["channels"] = names, ["history"] = history }), reply =>
        {
            if (reply.Error is not null || !TryRead(reply.Body, out var root) || !root.TryGetProperty("channels", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                Runtime.Log.Warning("The chat did not take the channels: " + (reply.Error ?? "an unreadable answer"));
                return;
            }

            var joined = new List<string>();
            foreach (var channel in list.EnumerateArray())
            {
                var name = channel.TryGetProperty("name", out var n) ? n.GetString() ?? string.Empty : string.Empty;
                joined.Add(name);
                var lines = LinesOf(name);
                lines.Clear();
                Take(channel, "messages", name);
            }

            foreach (var name in joined)
            {
                Publish(name, JoinedLine);
            }

            if (show && joined.Count > 0)
            {
                ShowChannel(joined[0]);
            }
        });
    }

    private void Command(string line, string? partner)
    {
        var space = line.IndexOf(' ', StringComparison.Ordinal);
        var word = space < 0 ? line : line[..space];
        var rest = space < 0 ? string.Empty : line[(space + 1)..].Trim();
        var args = rest.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        switch (word)
        {
            case "\\state" when args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var status):
                Call("/chat/status", new Dictionary<string, object> { ["status"] = status, ["message"] = args.Length > 1 ? "i am state 0 " + args[1] : "i am state 0" });
                break;
            case "\\subscribe" or "\\s" when args.Length > 0:
                Subscribe(args, 0, show: false);
                break;
            case "\\unsubscribe" or "\\u" when args.Length > 0:
                Call("/chat/unsubscribe", new Dictionary<string, object> { ["channels"] = args });
                break;
            case "\\clear":
                if (partner is not null)
                {
                    privateChannels.Remove(selectedChannelName);
                }
                else
                {
                    LinesOf(selectedChannelName).Clear();
                    ShowChannel(selectedChannelName);
                }

                break;
            case "\\msg" when rest.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries) is [var user, var message]:
                SendPrivate(user, message);
                break;
            case "\\msg":
                break;
            case "\\join" or "\\j" when args.Length > 0:
                Subscribe([args[0]], 0);
                break;
            default:
                Runtime.Log.Info("The command '" + word + "' is invalid.");
                break;
        }
    }

    private void Take(JsonElement holder, string member, string? channel)
    {
        if (!holder.TryGetProperty(member, out var messages) || messages.ValueKind != JsonValueKind.Array)
        {
            return;
        }

        var touched = false;
        foreach (var m in messages.EnumerateArray())
        {
            var name = channel ?? Text(m, "channel");
            if (name.Length == 0)
            {
                continue;
            }

            if (name.Contains(':', StringComparison.Ordinal))
            {
                privateChannels.Add(name);
            }

            var lines = LinesOf(name);
            lines.Add(string.Format(CultureInfo.InvariantCulture, "{0}: {1}", Text(m, "sender"), Text(m, "message")));
            if (lines.Count > KeptLines)
            {
                lines.RemoveAt(0);
            }

            touched |= name == selectedChannelName;
            if (m.TryGetProperty("id", out var id) && id.TryGetInt64(out var number))
            {
                lastId = Math.Max(lastId, number);
            }
        }

        if (touched)
        {
            ShowChannel(selectedChannelName);
        }
    }

    private void Publish(string channel, string message) =>
        Call("/chat/publish", new Dictionary<string, object> { ["channel"] = channel, ["message"] = message });

    private void SendPrivate(string user, string message) =>
        Call("/chat/private", new Dictionary<string, object> { ["to"] = user, ["message"] = message });

    private void Call(string path, Dictionary<string, object> body) =>
        NetworkMain.instance?.SendJson(path, Json(body), reply =>
        {
            if (reply.Error is not null)
            {
                Runtime.Log.Info($"The chat refused {path}: {reply.Error}");
            }
        });

    private List<string> LinesOf(string channel)
    {
        if (!channels.TryGetValue(channel, out var lines))
        {
            lines = [];
            channels[channel] = lines;
        }

        return lines;
    }

    private void Clear()
    {
        if (textList is not null)
        {
            textList.Text = string.Empty;
        }
    }

    private static string Text(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? string.Empty : string.Empty;

    private static bool TryRead(string body, out JsonElement root)
    {
        root = default;
        try
        {
            using var document = JsonDocument.Parse(body);
            root = document.RootElement.Clone();
            return root.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string Json(Dictionary<string, object> body) => JsonSerializer.Serialize(body, ChatJsonContext.Default.DictionaryStringObject);

    private static void SetInteractable(UiNode? node, bool on)
    {
        if (node is not null)
        {
            node.Interactable = on;
        }
    }
}
