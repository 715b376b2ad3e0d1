namespace Yorbline.Server.Objects;

/// <summary>Buckets and keys of the object storage. A key is one plain file name: it cannot leave its bucket's folder.</summary>
internal static class ObjectName
{
    /// <summary>Bucket of profile pictures, keyed by the owner's player id.</summary>
    public const string PictureBucket = "yorbgrimage";

    /// <summary>Every bucket the storage serves; the three save-by-code buckets follow the code's length.</summary>
    public static IReadOnlyList<string> Buckets { get; } =
        [PictureBucket, "tamberlynyorbgrpool", "tamberlynyorbgrpoolios", "tamberlynyorbgrpooland"];

    private const int MaxKeyLength = 64;

    public static bool IsBucket(string name) => Buckets.Contains(name, StringComparer.Ordinal);

    /// <summary>Letters, digits, '_', '-' and '.', not starting with a dot: never a path, never hidden.</summary>
    public static bool IsKey(string key) =>
        key.Length is > 0 and <= MaxKeyLength
        && key[0] != '.'
        && key.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');
}
