using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// One picture to draw: where from, into which rectangle (GL pixels, from the bottom left) of which framebuffer
/// (0 for the window), and with what.
/// </summary>
public readonly record struct RenderView(
    Matrix4x4 View,
    Matrix4x4 Projection,
    Vector3 Eye,
    PixelRect Viewport,
    Atmosphere? Atmosphere,
    Sun? Sun,
    bool Shadows,
    bool Sky,
    float Time,
    uint Framebuffer = 0);

/// <summary>A rectangle of framebuffer pixels measured from the bottom left, as GL takes it.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
