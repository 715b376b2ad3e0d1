using System.Numerics;
using Raylib_cs;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// A cheap glow: the finished picture is copied out, its bright parts are kept at a quarter of the size and
/// blurred both ways; the camera's effects pass adds the result back in the same full-screen draw as its
/// vignette and speed lines.
/// </summary>
internal sealed class BloomPass : IDisposable
{
    /// <summary>How much smaller the glow is drawn than the window, per side.</summary>
    private const int Shrink = 4;

    /// <summary>Luminance (0..1) from which a pixel starts to glow: highlights and white paint, not the pale sky.</summary>
    private const float Threshold = 0.9f;

    /// <summary>Strength of the glow at full effect strength.</summary>
    public const float Gain = 0.45f;

    private readonly ShaderProgram bright;
    private readonly ShaderProgram blur;
    private RenderTarget? copy;
    private RenderTarget? small;
    private RenderTarget? smallOther;

    public BloomPass()
    {
        bright = new ShaderProgram("bloom bright", ShaderSources.ScreenVertex, ShaderSources.BrightFragment);
        blur = new ShaderProgram("bloom blur", ShaderSources.ScreenVertex, ShaderSources.BlurFragment);
    }

    /// <summary>
    /// Makes the blurred glow of the window's picture and returns its texture, or null where this GPU cannot copy
    /// the picture; draws through <paramref name="drawScreen"/>, which covers the viewport.
    /// </summary>
    public uint? Blur(PixelRect screen, Action drawScreen)
    {
        if (!GlExtras.CanCopyFramebuffer || screen.Width < Shrink || screen.Height < Shrink || !EnsureTargets(screen.Width, screen.Height))
        {
            return null;
        }

        var (full, half, other) = (copy!, small!, smallOther!);
        GlExtras.CopyColor(0, full.Framebuffer, screen.Width, screen.Height);
        Rlgl.DisableColorBlend();
        Begin(bright, full.Texture, half);
        bright.Set("uTexel", new Vector2(1f / full.Width, 1f / full.Height));
        bright.Set("uThreshold", Threshold);
        drawScreen();
        Begin(blur, half.Texture, other);
        blur.Set("uStep", new Vector2(1f / half.Width, 0f));
        drawScreen();
        Begin(blur, other.Texture, half);
        blur.Set("uStep", new Vector2(0f, 1f / half.Height));
        drawScreen();
        Rlgl.DisableFramebuffer();
        return half.Texture;
    }

    public void Dispose()
    {
        ReleaseTargets();
        bright.Dispose();
        blur.Dispose();
    }

    private static void Bind(ShaderProgram program, uint texture)
    {
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        program.SetSampler("uSource", 0);
    }

    private static void Begin(ShaderProgram program, uint source, RenderTarget target)
    {
        Rlgl.EnableFramebuffer(target.Framebuffer);
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        program.Use();
        Bind(program, source);
    }

    private bool EnsureTargets(int width, int height)
    {
        if (copy is not null && copy.Width == width && copy.Height == height)
        {
            return copy.IsComplete && small!.IsComplete && smallOther!.IsComplete;
        }

        ReleaseTargets();
        copy = new RenderTarget(width, height);
        small = new RenderTarget(width / Shrink, height / Shrink);
        smallOther = new RenderTarget(width / Shrink, height / Shrink);
        return copy.IsComplete && small.IsComplete && smallOther.IsComplete;
    }

    private void ReleaseTargets()
    {
        copy?.Dispose();
        small?.Dispose();
        smallOther?.Dispose();
        copy = small = smallOther = null;
    }
}
