using Raylib_cs;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// Draws an interface draw list over the world: quads in order, batched while texture and clip stay the same,
/// and the 3D model views at their place in that order.
/// </summary>
public sealed class UiRenderer : IDisposable
{
    private readonly GpuTextures textures = new();
    private readonly Action<UiModelView, int> drawModel;

    /// <summary>Makes the interface renderer; <paramref name="drawModel"/> draws a model view given the framebuffer height.</summary>
    public UiRenderer(Action<UiModelView, int> drawModel) => this.drawModel = drawModel;

    /// <summary>Draws the list for a framebuffer of the given size and returns the number of batches drawn.</summary>
    public int Draw(UiDrawList list, int width, int height)
    {
        var batches = 0;
        var nextModel = 0;
        uint? texture = null;
        var clip = UiClip.None;
        Begin2D(width, height);
        var quads = list.Quads;
        for (var q = 0; q <= quads.Count; q++)
        {
            while (nextModel < list.Models.Count && list.ModelQuadIndex[nextModel] == q)
            {
                Rlgl.DrawRenderBatchActive();

                // A model in a scrolling list is cut to the list as its quads are.
                ApplyClip(list.Models[nextModel].Clip, height);
                drawModel(list.Models[nextModel], height);
                Rlgl.DisableScissorTest();
                nextModel++;
                Begin2D(width, height);
                texture = null;
                clip = UiClip.None;
                batches++;
            }

            if (q == quads.Count)
            {
                break;
            }

            var quad = quads[q];
            var id = textures.Get(quad.Texture);
            if (texture != id || quad.Clip != clip)
            {
                Rlgl.DrawRenderBatchActive();
                ApplyClip(quad.Clip, height);
                texture = id;
                clip = quad.Clip;
                batches++;
            }

            DrawQuad(quad, id);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.SetTexture(0);
        return batches;
    }

    /// <summary>
    /// Sends the list's new and changed textures to the GPU; called before anything of the frame is drawn. A
    /// software rasteriser told to change a texture that draws already queued read must first finish all of
    /// them, the whole world behind the interface included, so a glyph page that gained the glyphs of a
    /// window opening would otherwise split the frame in two.
    /// </summary>
    public void Upload(UiDrawList list)
    {
        var quads = list.Quads;
        Texture? sent = null;
        for (var q = 0; q < quads.Count; q++)
        {
            // Quads come in runs of one texture, so each run is looked up once.
            var texture = quads[q].Texture;
            if (texture is not null && !ReferenceEquals(texture, sent))
            {
                textures.Get(texture);
                sent = texture;
            }
        }
    }

    /// <summary>Frees the uploaded atlases.</summary>
    public void Dispose() => textures.Dispose();

    private static void Begin2D(int width, int height)
    {
        FlatView.Begin(width, height);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static void ApplyClip(UiClip clip, int height)
    {
        if (clip.IsNone)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Rlgl.EnableScissorTest();
        var x = (int)MathF.Floor(clip.X);
        var top = (int)MathF.Floor(clip.Y);
        var w = (int)MathF.Ceiling(clip.X + clip.Width) - x;
        var h = (int)MathF.Ceiling(clip.Y + clip.Height) - top;
        Rlgl.Scissor(x, height - (top + h), w, h);
    }

    private static void DrawQuad(in UiQuad quad, uint texture)
    {
        var c = quad.Color;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
        Rlgl.TexCoord2f(quad.UvMin.X, quad.UvMin.Y);
        Rlgl.Vertex2f(quad.Min.X, quad.Min.Y);
        Rlgl.TexCoord2f(quad.UvMin.X, quad.UvMax.Y);
        Rlgl.Vertex2f(quad.Min.X, quad.Max.Y);
        Rlgl.TexCoord2f(quad.UvMax.X, quad.UvMax.Y);
        Rlgl.Vertex2f(quad.Max.X, quad.Max.Y);
        Rlgl.TexCoord2f(quad.UvMax.X, quad.UvMin.Y);
        Rlgl.Vertex2f(quad.Max.X, quad.Min.Y);
        Rlgl.End();
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
