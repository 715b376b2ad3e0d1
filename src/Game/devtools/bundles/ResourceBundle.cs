using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Yorbline.Game;

/// <summary>
/// A resource bundle: named entries of plain data, never code. On disk: the magic "YBUNDLE1", the entry count, each
/// entry as a name (UTF-8, with its length) and its bytes (with their length), all lengths little-endian, and last the
/// SHA-256 of everything before it, so a cut-off or damaged file is refused as a whole.
/// </summary>
public sealed partial class ResourceBundle
{
    /// <summary>The first bytes of every bundle.</summary>
    public static readonly byte[] Magic = "YBUNDLE1"u8.ToArray();

    /// <summary>Length of the closing checksum in bytes.</summary>
    public const int ChecksumBytes = 32;

    /// <summary>Most entries one bundle may hold.</summary>
    public const int MaxEntries = 4096;

    private readonly List<KeyValuePair<string, byte[]>> entries;

    private ResourceBundle(List<KeyValuePair<string, byte[]>> entries) => this.entries = entries;

    /// <summary>The entries in the order they were written.</summary>
    public IReadOnlyList<KeyValuePair<string, byte[]>> Entries => entries;

    /// <summary>The names of all entries, in order.</summary>
    public IEnumerable<string> GetAllAssetNames() => entries.Select(static e => e.Key);

    /// <summary>The bytes of the entry of that name, or null.</summary>
    public byte[]? Load(string name) => entries.FirstOrDefault(e => e.Key == name).Value;

    /// <summary>
    /// Whether an entry name is a plain relative name: letters, digits, '_', '-', '.' and '/' between parts, no part
    /// that is empty or starts with a dot; such a name can never point outside a folder it is put under.
    /// </summary>
    public static bool IsSafeName(string name) => name.Length is > 0 and <= 200 && SafeName().IsMatch(name);

    /// <summary>Writes entries as a bundle; throws on a name that is not safe or is given twice.</summary>
    public static byte[] Write(IEnumerable<KeyValuePair<string, byte[]>> content)
    {
        using var stream = new MemoryStream();
        var list = content.ToList();
        if (list.Count > MaxEntries)
        {
            throw new ArgumentException($"A bundle holds at most {MaxEntries} entries.", nameof(content));
        }

        stream.Write(Magic);
        WriteInt(stream, list.Count);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (name, data) in list)
        {
            if (!IsSafeName(name) || !seen.Add(name))
            {
                throw new ArgumentException($"'{name}' is not a usable entry name.", nameof(content));
            }

            var nameBytes = Encoding.UTF8.GetBytes(name);
            WriteInt(stream, nameBytes.Length);
            stream.Write(nameBytes);
            WriteInt(stream, data.Length);
            stream.Write(data);
        }

        stream.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>Reads a bundle; throws <see cref="InvalidDataException"/> when it is cut off, damaged or names an entry unsafely.</summary>
    public static ResourceBundle Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < Magic.Length + 4 + ChecksumBytes || !bytes[..Magic.Length].SequenceEqual(Magic))
        {
            throw new InvalidDataException("This is not a resource bundle.");
        }

        var body = bytes[..^ChecksumBytes];
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes[^ChecksumBytes..]))
        {
            throw new InvalidDataException("The bundle is incomplete or damaged: its checksum does not match.");
        }

        var at = Magic.Length;
        var count = ReadInt(body, ref at);
        if (count is < 0 or > MaxEntries)
        {
            throw new InvalidDataException("The bundle's entry count is out of range.");
        }

        var list = new List<KeyValuePair<string, byte[]>>(count);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var name = Encoding.UTF8.GetString(Take(body, ref at, ReadInt(body, ref at)));
            if (!IsSafeName(name) || !seen.Add(name))
            {
                throw new InvalidDataException($"The bundle names an entry '{name}' that is not a plain relative name.");
            }

            list.Add(new(name, Take(body, ref at, ReadInt(body, ref at)).ToArray()));
        }

        if (at != body.Length)
        {
            throw new InvalidDataException("The bundle has bytes after its last entry.");
        }

        return new ResourceBundle(list);
    }

    private static void WriteInt(Stream stream, int value)
    {
        Span<byte> buffer = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(buffer, value);
        stream.Write(buffer);
    }

    private static int ReadInt(ReadOnlySpan<byte> body, ref int at) => BinaryPrimitives.ReadInt32LittleEndian(Take(body, ref at, 4));

    private static ReadOnlySpan<byte> Take(ReadOnlySpan<byte> body, ref int at, int length)
    {
        if (length < 0 || length > body.Length - at)
        {
            throw new InvalidDataException("The bundle ends inside an entry.");
        }

        var part = body.Slice(at, length);
        at += length;
        return part;
    }

    [GeneratedRegex(@"^[A-Za-z0-9_-][A-Za-z0-9_.-]*(/[A-Za-z0-9_-][A-Za-z0-9_.-]*)*$")]
    private static partial Regex SafeName();
}
