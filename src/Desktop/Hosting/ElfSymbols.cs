using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Yorbline.Desktop.Hosting;

/// <summary>
/// Finds functions that a loaded Linux library holds but does not export, by its full symbol table: the address
/// of a hidden function is the library's load address plus the function's offset in the file, and the load
/// address follows from any exported function. Null wherever the library or its symbol table cannot be read.
/// </summary>
internal static class ElfSymbols
{
    private const int SectionHeaderOffsetAt = 0x28;
    private const int SectionHeaderSizeAt = 0x3A;
    private const int SectionCountAt = 0x3C;
    private const int SectionTypeAt = 4;
    private const int SectionOffsetAt = 24;
    private const int SectionSizeAt = 32;
    private const int SectionLinkAt = 40;
    private const int SymbolSize = 24;
    private const int SymbolValueAt = 8;
    private const uint SymbolTableType = 2;
    private const int FunctionType = 2;
    private const byte Elf64Class = 2;
    private static readonly byte[] Magic = [0x7F, (byte)'E', (byte)'L', (byte)'F'];

    /// <summary>
    /// Addresses of hidden functions in the library that exports <paramref name="known"/> at <paramref name="knownAddress"/>,
    /// in the order of <paramref name="wanted"/>; null unless every one is found.
    /// </summary>
    public static nint[]? Find(nint knownAddress, string known, params string[] wanted)
    {
        if (!OperatingSystem.IsLinux() || LibraryPath(knownAddress) is not { } path)
        {
            return null;
        }

        try
        {
            var offsets = FunctionOffsets(File.ReadAllBytes(path), [known, .. wanted]);
            if (offsets is null)
            {
                return null;
            }

            var loadAddress = knownAddress - (nint)offsets[0];
            return [.. offsets.Skip(1).Select(offset => loadAddress + (nint)offset)];
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The file mapped at an address of this process, from the kernel's map of it.</summary>
    private static string? LibraryPath(nint address)
    {
        var at = (ulong)address;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            var range = fields[0].Split('-');
            if (fields.Length < 6 || range.Length != 2)
            {
                continue;
            }

            var start = ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var end = ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            if (at >= start && at < end)
            {
                return fields[5].Trim();
            }
        }

        return null;
    }

    /// <summary>Offsets of the named functions in a 64-bit little-endian ELF file, or null unless all are there.</summary>
    private static ulong[]? FunctionOffsets(ReadOnlySpan<byte> file, string[] names)
    {
        if (file.Length < SectionCountAt + 2 || !file[..4].SequenceEqual(Magic) || file[4] != Elf64Class)
        {
            return null;
        }

        var sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(file[SectionHeaderOffsetAt..]);
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file[SectionHeaderSizeAt..]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file[SectionCountAt..]);
        for (var i = 0; i < count; i++)
        {
            var header = file.Slice(sections + (i * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[SectionTypeAt..]) != SymbolTableType)
            {
                continue;
            }

            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[SectionLinkAt..]);
            var strings = file.Slice(sections + (link * sectionSize), sectionSize);
            return Lookup(
                Section(file, header),
                Section(file, strings),
                names);
        }

        return null;
    }

    private static ReadOnlySpan<byte> Section(ReadOnlySpan<byte> file, ReadOnlySpan<byte> header) =>
        file.Slice(
            (int)BinaryPrimitives.ReadUInt64LittleEndian(header[SectionOffsetAt..]),
            (int)BinaryPrimitives.ReadUInt64LittleEndian(header[SectionSizeAt..]));

    private static ulong[]? Lookup(ReadOnlySpan<byte> symbols, ReadOnlySpan<byte> strings, string[] names)
    {
        var found = new ulong[names.Length];
        var left = names.Length;
        for (var at = 0; at + SymbolSize <= symbols.Length && left > 0; at += SymbolSize)
        {
            var symbol = symbols.Slice(at, SymbolSize);
            if ((symbol[4] & 0xF) != FunctionType)
            {
                continue;
            }

            var name = Name(strings, (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol));
            var index = Array.IndexOf(names, name);
            if (index >= 0 && found[index] == 0)
            {
                found[index] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[SymbolValueAt..]);
                left--;
            }
        }

        return left == 0 ? found : null;
    }

    private static string Name(ReadOnlySpan<byte> strings, int start)
    {
        var rest = strings[start..];
        var end = rest.IndexOf((byte)0);
        return Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
    }
}
