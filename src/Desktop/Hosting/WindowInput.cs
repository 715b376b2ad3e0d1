using System.Numerics;
using Raylib_cs;
using Yorbline.Engine.Input;

namespace Yorbline.Desktop.Hosting;

/// <summary>Copies the window's mouse, wheel, keys and typed characters into the runtime's input, in framebuffer pixels.</summary>
internal static class WindowInput
{
    private static readonly (KeyboardKey Window, Key Game)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.B, Key.B),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.E, Key.E),
        (KeyboardKey.P, Key.P),
        (KeyboardKey.Q, Key.Q),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.One, Key.One),
        (KeyboardKey.Two, Key.Two),
        (KeyboardKey.Three, Key.Three),
        (KeyboardKey.Four, Key.Four),
    ];

    public static void Feed(InputState input)
    {
        var pointer = Raylib.GetMousePosition() * PixelScale();
        input.MovePointer(pointer);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            input.PressPointer(pointer);
        }

        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            input.ReleasePointer(pointer);
        }

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f)
        {
            input.Scroll(wheel);
        }

        foreach (var (window, game) in Keys)
        {
            if (Raylib.IsKeyPressed(window))
            {
                input.PressKey(game);
            }

            if (Raylib.IsKeyReleased(window))
            {
                input.ReleaseKey(game);
            }
        }

        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
        {
            if (code >= ' ' && code <= 0x10FFFF && code is not (>= 0xD800 and <= 0xDFFF))
            {
                input.Type(char.ConvertFromUtf32(code));
            }
        }
    }

    /// <summary>Framebuffer pixels per window coordinate; above 1 on high-density screens.</summary>
    public static Vector2 PixelScale()
    {
        var screenWidth = Math.Max(1, Raylib.GetScreenWidth());
        var screenHeight = Math.Max(1, Raylib.GetScreenHeight());
        return new Vector2(Raylib.GetRenderWidth() / (float)screenWidth, Raylib.GetRenderHeight() / (float)screenHeight);
    }
}
