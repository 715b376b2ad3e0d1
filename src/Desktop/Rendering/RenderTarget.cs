using Raylib_cs;

namespace Yorbline.Desktop.Rendering;

/// <summary>An off-screen colour picture: a texture with a framebuffer around it, smoothly sampled and clamped.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int MagFilter = 0x2800;
    private const int MinFilter = 0x2801;
    private const int ClampToEdge = 0x812F;
    private const int Linear = 0x2601;

    public RenderTarget(int width, int height)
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
        IsComplete = Rlgl.FramebufferComplete(Framebuffer);
        Rlgl.DisableFramebuffer();
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public bool IsComplete { get; }

    public void Dispose() => Rlgl.UnloadFramebuffer(Framebuffer);
}
