using System.Runtime.InteropServices;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// The one OpenGL call the drawing layer needs but the window library does not wrap: a depth-only clear
/// for model views inside panels. It is taken from the window library's own GL loader, so it targets the
/// same context; where the lookup fails the caller draws without clearing depth.
/// </summary>
internal static unsafe class GlExtras
{
    private const uint DepthBufferBit = 0x00000100;
    private static readonly nint ClearSlot = FindSlot("glad_glClear");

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
