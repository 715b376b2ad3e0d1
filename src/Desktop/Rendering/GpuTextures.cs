using Raylib_cs;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// Uploads each texture once and again whenever its version changes (one without mip levels sends only its changed
/// rows); where frames are counted, frees the copies of textures not drawn for a while or left behind by a scene
/// change, so they do not stay on the GPU (and in memory).
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int MagFilter = 0x2800;
    private const int MinFilter = 0x2801;
    private const int Repeat = 0x2901;
    private const int ClampToEdge = 0x812F;
    private const int Linear = 0x2601;
    private const int LinearMipmapLinear = 0x2703;

    private readonly Dictionary<Texture, Entry> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly UnusedCopies<Texture, Entry> copies;

    public GpuTextures() => copies = new UnusedCopies<Texture, Entry>(uploaded, static entry => Rlgl.UnloadTexture(entry.Id));

    /// <summary>Textures held on the GPU.</summary>
    public int Count => uploaded.Count;

    /// <summary>The GL name of a texture, uploading it first if needed; null gives plain white.</summary>
    public uint Get(Texture? texture)
    {
        if (texture is null)
        {
            return Rlgl.GetTextureIdDefault();
        }

        if (uploaded.TryGetValue(texture, out var entry))
        {
            entry.LastFrame = copies.Frame;
            if (entry.Version != texture.Version)
            {
                // Changed pixels go into the texture already there, which costs far less than making a new one.
                Refresh(entry.Id, texture, entry.Version);
                entry.Version = texture.Version;
            }

            return entry.Id;
        }

        var id = Upload(texture);
        uploaded[texture] = new Entry(id, texture.Version) { LastFrame = copies.Frame };
        return id;
    }

    /// <inheritdoc cref="UnusedCopies{TKey, TEntry}.EndFrame"/>
    public void EndFrame(bool sweep = false) => copies.EndFrame(sweep);

    public void Dispose()
    {
        foreach (var entry in uploaded.Values)
        {
            Rlgl.UnloadTexture(entry.Id);
        }

        uploaded.Clear();
    }

    private static void Refresh(uint id, Texture texture, int uploadedVersion)
    {
        // An atlas page that gained a few images sends only the rows they fill; a page is megabytes.
        var (top, rows) = texture.Mipmaps ? (0, texture.Height) : texture.RowsChangedSince(uploadedVersion);
        if (rows == 0)
        {
            return;
        }

        fixed (byte* pixels = texture.Pixels)
        {
            Rlgl.UpdateTexture(id, 0, top, texture.Width, rows, PixelFormat.UncompressedR8G8B8A8, pixels + ((long)top * texture.Width * 4));
        }

        if (texture.Mipmaps)
        {
            var levels = 1;
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
        }
    }

    private static uint Upload(Texture texture)
    {
        // Mip levels are sent made rather than asked of the GPU, which on a software rasteriser would first
        // finish all the frame's queued drawing.
        var (pixels, levels) = texture.Mipmaps
            ? (MipChain.Build(texture.Pixels, texture.Width, texture.Height), MipChain.Levels(texture.Width, texture.Height))
            : (texture.Pixels, 1);
        uint id;
        fixed (byte* data = pixels)
        {
            id = Rlgl.LoadTexture(data, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, levels);
        }

        var wrap = texture.Repeat ? Repeat : ClampToEdge;
        Rlgl.TextureParameters(id, WrapS, wrap);
        Rlgl.TextureParameters(id, WrapT, wrap);
        Rlgl.TextureParameters(id, MagFilter, Linear);
        Rlgl.TextureParameters(id, MinFilter, texture.Mipmaps ? LinearMipmapLinear : Linear);
        return id;
    }

    private sealed class Entry(uint id, int version) : IDrawnCopy
    {
        public uint Id { get; } = id;

        public int Version { get; set; } = version;

        public long LastFrame { get; set; }
    }
}
