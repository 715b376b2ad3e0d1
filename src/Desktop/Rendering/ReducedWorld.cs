using Raylib_cs;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// Low graphics' picture of the world: drawn into an off-screen target smaller than the window and stretched over
/// it, so the 3D scene shades a quarter of the pixels while the interface is still drawn sharp on top.
/// </summary>
internal sealed class ReducedWorld : IDisposable
{
    /// <summary>
    /// Share of the window's width and height the world is drawn at. Half still shows cars, kerbs and boards clearly
    /// once stretched, and on a software renderer shading pixels is much of what a frame costs.
    /// </summary>
    public const float Scale = 0.5f;

    private RenderTarget? target;

    /// <summary>
    /// Binds the target for a window of this size, made or remade to fit, and returns its framebuffer and size; null
    /// where this GPU cannot make one, and the world is then drawn straight into the window.
    /// </summary>
    public (uint Framebuffer, PixelRect Viewport)? Begin(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, (int)MathF.Round(windowWidth * Scale));
        var height = Math.Max(1, (int)MathF.Round(windowHeight * Scale));
        if (target is null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget(width, height, withDepth: true);
        }

        if (!target.IsComplete)
        {
            return null;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(target.Framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        return (target.Framebuffer, new PixelRect(0, 0, width, height));
    }

    /// <summary>Goes back to the window and covers it with the target's picture, smoothly stretched and opaque.</summary>
    public void Present(int windowWidth, int windowHeight)
    {
        var picture = target!;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
        FlatView.Begin(windowWidth, windowHeight);

        // The world's see-through draws leave alpha below one in the target; the window must not show through.
        Rlgl.DisableColorBlend();
        Rlgl.SetTexture(picture.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);

        // A framebuffer's rows run from the bottom up, the window's from the top down.
        Rlgl.TexCoord2f(0, 1);
        Rlgl.Vertex2f(0, 0);
        Rlgl.TexCoord2f(0, 0);
        Rlgl.Vertex2f(0, windowHeight);
        Rlgl.TexCoord2f(1, 0);
        Rlgl.Vertex2f(windowWidth, windowHeight);
        Rlgl.TexCoord2f(1, 1);
        Rlgl.Vertex2f(windowWidth, 0);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableColorBlend();
    }

    /// <summary>Frees the target; the next frame on low graphics makes it again.</summary>
    public void Dispose()
    {
        target?.Dispose();
        target = null;
    }
}
