using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Yorbline.Desktop.Hosting;

/// <summary>
/// Sees each mouse button and key event of the window as the window system delivers it, before the window
/// library folds them into one state per frame (where a press and release between two frames cancel out). It
/// puts its own handlers in front of the library's and hands every event on to them, so the library's state
/// stays whole. Only where the library's windowing functions can be found: on other systems the caller polls.
/// </summary>
internal sealed unsafe class GlfwInputHooks : IDisposable
{
    private const int ReleaseAction = 0;
    private const int PressAction = 1;

    /// <summary>The hooks in place; a process has one window.</summary>
    private static GlfwInputHooks? active;

    private readonly nint window;
    private readonly delegate* unmanaged[Cdecl]<nint, nint, nint> setMouseButtonCallback;
    private readonly delegate* unmanaged[Cdecl]<nint, nint, nint> setKeyCallback;
    private readonly Action<int, bool> mouseButton;
    private readonly Action<int, bool> key;
    private delegate* unmanaged[Cdecl]<nint, int, int, int, void> libraryMouseButton;
    private delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> libraryKey;

    private GlfwInputHooks(nint window, nint[] setters, Action<int, bool> mouseButton, Action<int, bool> key)
    {
        this.window = window;
        setMouseButtonCallback = (delegate* unmanaged[Cdecl]<nint, nint, nint>)setters[0];
        setKeyCallback = (delegate* unmanaged[Cdecl]<nint, nint, nint>)setters[1];
        this.mouseButton = mouseButton;
        this.key = key;
    }

    /// <summary>
    /// Hooks the open window's mouse buttons (button number, down) and keys (key code, down); null where the
    /// window library's functions cannot be found. Key codes are the window library's own.
    /// </summary>
    public static GlfwInputHooks? TryInstall(Action<int, bool> mouseButton, Action<int, bool> key)
    {
        if (active is not null)
        {
            throw new InvalidOperationException("The window's input is already hooked.");
        }

        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0
            || !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, nameof(Raylib.InitWindow), out var known)
            || ElfSymbols.Find(known, nameof(Raylib.InitWindow), "glfwSetMouseButtonCallback", "glfwSetKeyCallback") is not { } setters)
        {
            return null;
        }

        var hooks = new GlfwInputHooks(window, setters, mouseButton, key);
        hooks.libraryMouseButton = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)
            hooks.setMouseButtonCallback(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnMouseButton);
        hooks.libraryKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)
            hooks.setKeyCallback(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)&OnKey);
        active = hooks;
        return hooks;
    }

    /// <summary>Gives the events back to the window library alone.</summary>
    public void Dispose()
    {
        if (active != this)
        {
            return;
        }

        setMouseButtonCallback(window, (nint)libraryMouseButton);
        setKeyCallback(window, (nint)libraryKey);
        active = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        if (active is not { } hooks)
        {
            return;
        }

        if (hooks.libraryMouseButton is not null)
        {
            hooks.libraryMouseButton(window, button, action, mods);
        }

        Report(hooks.mouseButton, button, action);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (active is not { } hooks)
        {
            return;
        }

        if (hooks.libraryKey is not null)
        {
            hooks.libraryKey(window, key, scancode, action, mods);
        }

        Report(hooks.key, key, action);
    }

    /// <summary>Passes on a press or release; repeats of a held key are not new presses.</summary>
    private static void Report(Action<int, bool> handler, int code, int action)
    {
        if (action is PressAction or ReleaseAction)
        {
            handler(code, action == PressAction);
        }
    }
}
