using Raylib_cs;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>Uploads each texture once and again whenever its version changes; one without mip levels sends only its changed rows.</summary>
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
    private readonly Dictionary<Texture, (uint Id, int Version)> uploaded = new(ReferenceEqualityComparer.Instance);

    /// <summary>The GL name of a texture, uploading it first if needed; null gives plain white.</summary>
    public uint Get(Texture? texture)
    {
        if (texture is null)
        {
            return Rlgl.GetTextureIdDefault();
        }

        if (uploaded.TryGetValue(texture, out var entry))
        {
            if (entry.Version == texture.Version)
            {
                return entry.Id;
            }

            // An atlas page that gained a few images sends only the rows they fill; a page is megabytes.
            if (!texture.Mipmaps)
            {
                SendRows(entry.Id, texture, texture.RowsChangedSince(entry.Version));
                uploaded[texture] = (entry.Id, texture.Version);
                return entry.Id;
            }

            Rlgl.UnloadTexture(entry.Id);
        }

        var id = Upload(texture);
        uploaded[texture] = (id, texture.Version);
        return id;
    }

    public void Dispose()
    {
        foreach (var (id, _) in uploaded.Values)
        {
            Rlgl.UnloadTexture(id);
        }

        uploaded.Clear();
    }

    private static void SendRows(uint id, Texture texture, (int Top, int Rows) band)
    {
        if (band.Rows == 0)
        {
            return;
        }

        fixed (byte* pixels = texture.Pixels)
        {
            Rlgl.UpdateTexture(id, 0, band.Top, texture.Width, band.Rows, PixelFormat.UncompressedR8G8B8A8, pixels + ((long)band.Top * texture.Width * 4));
        }
    }

    private static uint Upload(Texture texture)
    {
        uint id;
        fixed (byte* pixels = texture.Pixels)
        {
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        }

        var wrap = texture.Repeat ? Repeat : ClampToEdge;
        Rlgl.TextureParameters(id, WrapS, wrap);
        Rlgl.TextureParameters(id, WrapT, wrap);
        Rlgl.TextureParameters(id, MagFilter, Linear);
        if (texture.Mipmaps)
        {
            var levels = 1;
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
            Rlgl.TextureParameters(id, MinFilter, LinearMipmapLinear);
        }
        else
        {
            Rlgl.TextureParameters(id, MinFilter, Linear);
        }

        return id;
    }
}
