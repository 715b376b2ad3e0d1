namespace Yorbline.Server.Chat;

/// <summary>
/// Chat channels with a bounded history, private lines and online status, kept in memory: a restart starts the chat
/// afresh. Who sent a line is the chat name bound to the sender's login, never a name the line carries.
/// </summary>
internal sealed class ChatHub(ServerSettings settings)
{
    /// <summary>Longest chat name or channel name.</summary>
    public const int MaxNameLength = 32;

    /// <summary>Most channels kept at once; a line to a new channel past it is refused, so names cannot fill memory.</summary>
    public const int MaxChannels = 1_000;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Queue<ChatMessage>> channels = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Member> members = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Queue<ChatMessage>> privateLines = new(StringComparer.Ordinal);
    private long lastId;

    /// <summary>Binds a chat name to a player's login.</summary>
    public void Connect(string playerId, string name)
    {
        lock (gate)
        {
            members[playerId] = new Member(name);
        }
    }

    /// <summary>The chat name of a connected player, or null.</summary>
    public string? NameOf(string playerId)
    {
        lock (gate)
        {
            return members.TryGetValue(playerId, out var member) ? member.Name : null;
        }
    }

    /// <summary>Subscribes channels and returns the last messages of each, oldest first.</summary>
    public IReadOnlyList<(string Channel, IReadOnlyList<ChatMessage> History)> Subscribe(string playerId, IEnumerable<string> channels, int history)
    {
        lock (gate)
        {
            var member = members[playerId];
            var result = new List<(string, IReadOnlyList<ChatMessage>)>();
            foreach (var channel in channels.Distinct(StringComparer.Ordinal))
            {
                member.Channels.Add(channel);
                var kept = this.channels.TryGetValue(channel, out var queue) ? queue.ToList() : [];
                result.Add((channel, kept.Skip(Math.Max(0, kept.Count - history)).ToList()));
            }

            return result;
        }
    }

    /// <summary>Unsubscribes channels; returns those that were subscribed.</summary>
    public IReadOnlyList<string> Unsubscribe(string playerId, IEnumerable<string> channels)
    {
        lock (gate)
        {
            var member = members[playerId];
            return channels.Where(member.Channels.Remove).ToList();
        }
    }

    /// <summary>Adds a line to a public channel; null when that would open a channel past <see cref="MaxChannels"/>.</summary>
    public ChatMessage? Publish(string playerId, string channel, string message)
    {
        lock (gate)
        {
            if (!channels.ContainsKey(channel) && channels.Count >= MaxChannels)
            {
                return null;
            }

            var line = new ChatMessage(++lastId, channel, members[playerId].Name, message);
            Keep(channels, channel, line);
            return line;
        }
    }

    /// <summary>
    /// Sends a line to every player connected under the recipient's name, and keeps it for the sender too; null when
    /// nobody is connected under that name.
    /// </summary>
    public ChatMessage? SendPrivate(string playerId, string to, string message)
    {
        lock (gate)
        {
            if (!members.Values.Any(member => member.Name == to))
            {
                return null;
            }

            var sender = members[playerId].Name;
            var line = new ChatMessage(++lastId, to + ":" + sender, sender, message);
            Keep(privateLines, to, line);
            if (to != sender)
            {
                Keep(privateLines, sender, line with { Channel = sender + ":" + to });
            }

            return line;
        }
    }

    /// <summary>Stores the player's online status and its message.</summary>
    public void SetStatus(string playerId, int status, string message)
    {
        lock (gate)
        {
            var member = members[playerId];
            member.Status = status;
            member.StatusMessage = message;
        }
    }

    /// <summary>Lines newer than the given id in the player's channels and their private lines, oldest first.</summary>
    public IReadOnlyList<ChatMessage> Poll(string playerId, long after)
    {
        lock (gate)
        {
            var member = members[playerId];
            var lines = member.Channels
                .SelectMany(channel => channels.TryGetValue(channel, out var queue) ? queue : Enumerable.Empty<ChatMessage>())
                .Concat(privateLines.TryGetValue(member.Name, out var own) ? own : Enumerable.Empty<ChatMessage>())
                .Where(line => line.Id > after)
                .OrderBy(line => line.Id)
                .ToList();
            return lines;
        }
    }

    /// <summary>The id of the newest line.</summary>
    public long LastId
    {
        get
        {
            lock (gate)
            {
                return lastId;
            }
        }
    }

    private void Keep(Dictionary<string, Queue<ChatMessage>> store, string name, ChatMessage line)
    {
        if (!store.TryGetValue(name, out var queue))
        {
            queue = new Queue<ChatMessage>();
            store[name] = queue;
        }

        queue.Enqueue(line);
        while (queue.Count > settings.ChatHistoryLimit)
        {
            queue.Dequeue();
        }
    }

    private sealed class Member(string name)
    {
        public string Name { get; } = name;

        public HashSet<string> Channels { get; } = new(StringComparer.Ordinal);

        public int Status { get; set; }

        public string StatusMessage { get; set; } = "";
    }
}
