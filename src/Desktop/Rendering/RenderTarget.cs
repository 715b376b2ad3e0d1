using Raylib_cs;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// An off-screen colour picture: a texture with a framebuffer around it, smoothly sampled and clamped, and a depth
/// buffer of its own where the picture is of a 3D scene.
/// </summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int MagFilter = 0x2800;
    private const int MinFilter = 0x2801;
    private const int ClampToEdge = 0x812F;
    private const int Linear = 0x2601;

    public RenderTarget(int width, int height, bool withDepth = false)
    {
        Width = width;
        Height = height;
        Texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Texture, WrapS, ClampToEdge);
        Rlgl.TextureParameters(Texture, WrapT, ClampToEdge);
        Rlgl.TextureParameters(Texture, MagFilter, Linear);
        Rlgl.TextureParameters(Texture, MinFilter, Linear);
        Framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(Framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (withDepth)
        {
            // A render buffer, not a texture: the depths are only tested against, never read back.
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(Framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }

        IsComplete = Rlgl.FramebufferComplete(Framebuffer);
        Rlgl.DisableFramebuffer();
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public bool IsComplete { get; }

    /// <summary>Frees the framebuffer with its depth buffer, and the colour texture, which the framebuffer does not own.</summary>
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Framebuffer);
        Rlgl.UnloadTexture(Texture);
    }
}
