using System.Buffers;
using System.Text.Json;

namespace Yorbline.Server.Protocol;

/// <summary>Compact JSON replies, written member by member.</summary>
internal static class JsonReply
{
    /// <summary>The member whose presence marks a refusal.</summary>
    public const string RefusalMember = "unexpected";

    /// <summary>A reply with no members: a success that carries nothing.</summary>
    public static byte[] Empty { get; } = "{}"u8.ToArray();

    /// <summary>A refusal with its reason.</summary>
    public static byte[] Unexpected(string reason) => Build(json => json.WriteString(RefusalMember, reason));

    /// <summary>An object whose members the action writes.</summary>
    public static byte[] Build(Action<Utf8JsonWriter> members)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            members(json);
            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }
}
