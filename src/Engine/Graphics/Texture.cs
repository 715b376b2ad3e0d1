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

    /// <summary>Raised by content code after changing the pixels, so the renderer uploads them again.</summary>
    public int Version { get; private set; }

    /// <summary>Marks the pixels as changed.</summary>
    public void Touch() => Version++;
}
