using System.Runtime.InteropServices;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// The OpenGL calls the drawing layer needs but the window library does not wrap: a depth-only clear for
/// model views inside panels, and framebuffer copies that resolve the smoothed picture for bloom and restore
/// the still scenery's shadow depths, and compact storage for shadow depths. They are
/// taken from the window library's own GL loader, so they target the same context; where a lookup fails the
/// caller goes without (no depth clear, no bloom).
/// </summary>
internal static unsafe class GlExtras
{
    private const uint DepthBufferBit = 0x00000100;
    private const uint ColorBufferBit = 0x00004000;
    private const uint Nearest = 0x2600;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint Texture2D = 0x0DE1;
    private const uint DepthComponent = 0x1902;
    private const uint DepthComponent16 = 0x81A5;
    private const uint UnsignedShort = 0x1403;
    private static readonly nint ClearSlot = FindSlot("glad_glClear");
    private static readonly nint TexImageSlot = FindSlot("glad_glTexImage2D");
    private static readonly nint BlitSlot = FindSlot("glad_glBlitFramebuffer");
    private static readonly nint FlushSlot = FindSlot("glad_glFlush");

    /// <summary>Hands the commands so far to the driver without waiting for them.</summary>
    public static void Flush()
    {
        if (FlushSlot == 0 || Marshal.ReadIntPtr(FlushSlot) == 0)
        {
            return;
        }

        var flush = (delegate* unmanaged<void>)Marshal.ReadIntPtr(FlushSlot);
        flush();
    }

    /// <summary>True when a framebuffer copy is available.</summary>
    public static bool CanCopyFramebuffer => BlitSlot != 0 && Marshal.ReadIntPtr(BlitSlot) != 0;

    /// <summary>Copies (and resolves, if smoothed) the colours of one framebuffer into another of the same size.</summary>
    public static void CopyColor(uint from, uint to, int width, int height)
    {
        if (!CanCopyFramebuffer)
        {
            return;
        }

        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Marshal.ReadIntPtr(BlitSlot);
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Raylib_cs.Rlgl.BindFramebuffer(DrawFramebuffer, to);
        blit(0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Raylib_cs.Rlgl.BindFramebuffer(DrawFramebuffer, 0);
    }

    /// <summary>Copies the depths of one framebuffer into another of the same size and depth format.</summary>
    public static void CopyDepth(uint from, uint to, int width, int height)
    {
        if (!CanCopyFramebuffer)
        {
            return;
        }

        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Marshal.ReadIntPtr(BlitSlot);
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Raylib_cs.Rlgl.BindFramebuffer(DrawFramebuffer, to);
        blit(0, 0, width, height, 0, 0, width, height, DepthBufferBit, Nearest);
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Raylib_cs.Rlgl.BindFramebuffer(DrawFramebuffer, 0);
    }

    /// <summary>
    /// Gives a depth texture 16-bit storage, half what the window library picks; enough for a shadow map, whose
    /// depth range is a few hundred metres. Leaves the texture as it was where the call is missing.
    /// </summary>
    public static void UseShortDepth(uint texture, int width, int height)
    {
        if (TexImageSlot == 0 || Marshal.ReadIntPtr(TexImageSlot) == 0)
        {
            return;
        }

        var texImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Marshal.ReadIntPtr(TexImageSlot);
        Raylib_cs.Rlgl.EnableTexture(texture);
        texImage(Texture2D, 0, (int)DepthComponent16, width, height, 0, DepthComponent, UnsignedShort, null);
        Raylib_cs.Rlgl.DisableTexture();
    }

    /// <summary>True when a depth-only clear is available.</summary>
    public static bool CanClearDepth => ClearSlot != 0 && Marshal.ReadIntPtr(ClearSlot) != 0;

    /// <summary>Clears the depth buffer of the bound framebuffer, leaving its colours.</summary>
    public static void ClearDepth()
    {
        if (!CanClearDepth)
        {
            return;
        }

        // The slot holds the loader's function pointer, filled in when the window opened.
        var clear = (delegate* unmanaged<uint, void>)Marshal.ReadIntPtr(ClearSlot);
        clear(DepthBufferBit);
    }

    private static nint FindSlot(string symbol)
    {
        try
        {
            var library = NativeLibrary.Load("raylib", typeof(GlExtras).Assembly, null);
            return NativeLibrary.TryGetExport(library, symbol, out var slot) ? slot : 0;
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }
}
