using System.Collections.Frozen;
using System.Numerics;
using Raylib_cs;
using Yorbline.Engine.Input;

namespace Yorbline.Desktop.Hosting;

/// <summary>
/// Queues the window's mouse, wheel, keys and typed characters for the runtime, in framebuffer pixels, and hands
/// them to the logic one step at a time. Where the window's events can be hooked, every press and release is
/// queued as it happens, so a quick click between two slow frames is not lost; elsewhere they are polled once a frame.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private static readonly FrozenDictionary<KeyboardKey, Key> Keys = new Dictionary<KeyboardKey, Key>
    {
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.A] = Key.A,
        [KeyboardKey.B] = Key.B,
        [KeyboardKey.D] = Key.D,
        [KeyboardKey.E] = Key.E,
        [KeyboardKey.G] = Key.G,
        [KeyboardKey.P] = Key.P,
        [KeyboardKey.Q] = Key.Q,
        [KeyboardKey.S] = Key.S,
        [KeyboardKey.W] = Key.W,
        [KeyboardKey.One] = Key.One,
        [KeyboardKey.Two] = Key.Two,
        [KeyboardKey.Three] = Key.Three,
        [KeyboardKey.Four] = Key.Four,
    }.ToFrozenDictionary();

    private readonly InputQueue queue = new();
    private readonly GlfwInputHooks? hooks;
    private Vector2 lastPointer = new(float.NaN);

    /// <summary>Hooks the open window's events where it can.</summary>
    public WindowInput()
    {
        hooks = GlfwInputHooks.TryInstall(OnMouseButton, OnKey);
    }

    /// <summary>True when every press and release is seen as it happens, false when they are polled once a frame.</summary>
    public bool SeesEachEvent => hooks is not null;

    /// <summary>Queues what the window saw since the last call; call once a frame, after the window's events were polled.</summary>
    public void Collect()
    {
        MoveTo(Pointer());
        if (hooks is null)
        {
            PollButtonAndKeys();
        }

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f)
        {
            queue.Scroll(wheel);
        }

        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
        {
            if (code >= ' ' && code <= 0x10FFFF && code is not (>= 0xD800 and <= 0xDFFF))
            {
                queue.Type(char.ConvertFromUtf32(code));
            }
        }
    }

    /// <summary>Hands the input of one logic step to the runtime's input.</summary>
    public void Deliver(InputState input) => queue.Deliver(input);

    /// <summary>Unhooks the window's events.</summary>
    public void Dispose() => hooks?.Dispose();

    /// <summary>Framebuffer pixels per window coordinate; above 1 on high-density screens.</summary>
    public static Vector2 PixelScale()
    {
        var screenWidth = Math.Max(1, Raylib.GetScreenWidth());
        var screenHeight = Math.Max(1, Raylib.GetScreenHeight());
        return new Vector2(Raylib.GetRenderWidth() / (float)screenWidth, Raylib.GetRenderHeight() / (float)screenHeight);
    }

    private static Vector2 Pointer() => Raylib.GetMousePosition() * PixelScale();

    private void MoveTo(Vector2 pointer)
    {
        if (pointer != lastPointer)
        {
            lastPointer = pointer;
            queue.MovePointer(pointer);
        }
    }

    private void PollButtonAndKeys()
    {
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            queue.PressPointer(lastPointer);
        }

        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            queue.ReleasePointer(lastPointer);
        }

        foreach (var (window, game) in Keys)
        {
            if (Raylib.IsKeyPressed(window))
            {
                queue.PressKey(game);
            }

            if (Raylib.IsKeyReleased(window))
            {
                queue.ReleaseKey(game);
            }
        }
    }

    /// <summary>A button event as it happens; the pointer is where the window library last saw it, which is where the button went.</summary>
    private void OnMouseButton(int button, bool down)
    {
        if (button != (int)MouseButton.Left)
        {
            return;
        }

        var pointer = Pointer();
        MoveTo(pointer);
        if (down)
        {
            queue.PressPointer(pointer);
        }
        else
        {
            queue.ReleasePointer(pointer);
        }
    }

    private void OnKey(int code, bool down)
    {
        if (!Keys.TryGetValue((KeyboardKey)code, out var key))
        {
            return;
        }

        if (down)
        {
            queue.PressKey(key);
        }
        else
        {
            queue.ReleaseKey(key);
        }
    }
}
