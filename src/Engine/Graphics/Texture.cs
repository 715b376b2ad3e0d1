namespace Yorbline.Engine.Graphics;

/// <summary>An image as RGBA bytes, made by content code; the renderer uploads it once per version.</summary>
public sealed class Texture
{
    /// <summary>Makes a texture from straight (not premultiplied) RGBA bytes, row by row from the top.</summary>
    public Texture(string name, int width, int height, byte[] rgba, bool repeat = true, bool mipmaps = true)
    {
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"Texture '{name}': {rgba.Length} bytes for {width}x{height}.");
        }

        Name = name;
        Width = width;
        Height = height;
        Pixels = rgba;
        Repeat = repeat;
        Mipmaps = mipmaps;
    }

    /// <summary>The name it is found by, such as a resource path.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>RGBA bytes, four per pixel.</summary>
    public byte[] Pixels { get; }

    /// <summary>True to tile, false to clamp at the edges.</summary>
    public bool Repeat { get; }

    /// <summary>True to sample with mip levels (world textures); false for interface atlases.</summary>
    public bool Mipmaps { get; }

    /// <summary>How many of the latest changes are kept, for a renderer that is that far behind to send only their rows.</summary>
    private const int KeptChanges = 32;

    private readonly Queue<RowChange> changes = new();

    /// <summary>Raised by content code after changing the pixels, so the renderer uploads them again.</summary>
    public int Version { get; private set; }

    /// <summary>Marks the pixels as changed.</summary>
    public void Touch() => Touch(0, Height);

    /// <summary>Marks the pixels of a band of rows as changed, so that only those need sending again.</summary>
    public void Touch(int top, int rows)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(top);
        ArgumentOutOfRangeException.ThrowIfNegative(rows);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(top + rows, Height);
        Version++;
        changes.Enqueue(new RowChange(Version, top, top + rows));
        if (changes.Count > KeptChanges)
        {
            changes.Dequeue();
        }
    }

    /// <summary>
    /// The band of rows changed since <paramref name="version"/>, as first row and row count; every row when the
    /// changes since then are no longer all kept.
    /// </summary>
    public (int Top, int Rows) RowsChangedSince(int version)
    {
        if (version >= Version)
        {
            return (0, 0);
        }

        if (changes.Count == 0 || changes.Peek().Version > version + 1)
        {
            return (0, Height);
        }

        var top = Height;
        var bottom = 0;
        foreach (var change in changes)
        {
            if (change.Version > version)
            {
                top = Math.Min(top, change.Top);
                bottom = Math.Max(bottom, change.Bottom);
            }
        }

        return bottom > top ? (top, bottom - top) : (0, 0);
    }

    private readonly record struct RowChange(int Version, int Top, int Bottom);
}
