using System.Numerics;
using Raylib_cs;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// A depth picture seen from the sun over a square around the camera's focus. The square moves in steps, and the
/// scenery that never moves is drawn into a second picture only when the square has moved or the scenery changed;
/// each frame starts from a copy of it and adds only what moves.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Steps per side of the square that it moves by, so the still scenery is redrawn only now and then.</summary>
    private const float MoveSteps = 10f;

    /// <summary>Depth range of the sun's box in metres; tall enough for gantries and grandstands.</summary>
    private const float DepthRange = 400f;

    /// <summary>How far ahead of the camera the shadowed square is centred, as a share of its side.</summary>
    private const float FocusAhead = 0.35f;

    private readonly uint framebuffer;
    private readonly uint staticFramebuffer;
    private Matrix4x4? staticLight;
    private int staticVersion;

    public ShadowMap(int size)
    {
        Size = size;
        (framebuffer, DepthTexture) = DepthTarget(size);
        (staticFramebuffer, StaticDepthTexture) = DepthTarget(size);
    }

    public int Size { get; }

    public uint DepthTexture { get; }

    public uint Framebuffer => framebuffer;

    /// <summary>The still scenery's depth, kept from frame to frame.</summary>
    public uint StaticFramebuffer => staticFramebuffer;

    private uint StaticDepthTexture { get; }

    /// <summary>True when the still scenery drawn for this sun view and this merge of the scenery can be reused.</summary>
    public bool HoldsStatics(Matrix4x4 light, int sceneryVersion) => staticLight == light && staticVersion == sceneryVersion;

    /// <summary>Records what the still scenery's picture was drawn for.</summary>
    public void RememberStatics(Matrix4x4 light, int sceneryVersion)
    {
        staticLight = light;
        staticVersion = sceneryVersion;
    }

    /// <summary>The sun's view-projection (row-vector form, depth 0..1) for a camera at eye looking along forward.</summary>
    public Matrix4x4 Fit(Sun sun, Vector3 eye, Vector3 forward)
    {
        var extent = sun.ShadowExtent;
        var along = sun.Transform.Forward;
        var flatForward = new Vector3(forward.X, 0f, forward.Z);
        flatForward = flatForward.LengthSquared() > 1e-6f ? Vector3.Normalize(flatForward) : Vector3.UnitZ;
        var focus = eye + (flatForward * extent * FocusAhead);
        var up = MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var rotation = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, along, up);

        // Move the square in steps, and in whole texels, so shadow edges do not crawl as the camera moves and the
        // still scenery's picture stays valid between steps.
        var step = extent / MoveSteps;
        var texel = extent / Size;
        var centre = Vector3.Transform(focus, rotation);
        centre.X = MathF.Round(MathF.Round(centre.X / step) * step / texel) * texel;
        centre.Y = MathF.Round(MathF.Round(centre.Y / step) * step / texel) * texel;
        centre.Z = MathF.Round(centre.Z / step) * step;
        var view = rotation * Matrix4x4.CreateTranslation(-centre.X, -centre.Y, -centre.Z + (DepthRange * 0.5f));
        return view * Matrix4x4.CreateOrthographicLeftHanded(extent, extent, 0f, DepthRange);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(DepthTexture);
        Rlgl.UnloadFramebuffer(staticFramebuffer);
        Rlgl.UnloadTexture(StaticDepthTexture);
    }

    private static (uint Framebuffer, uint Texture) DepthTarget(int size)
    {
        var target = Rlgl.LoadFramebuffer();
        var texture = Rlgl.LoadTextureDepth(size, size, false);
        GlExtras.UseShortDepth(texture, size, size);
        Rlgl.FramebufferAttach(target, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(target))
        {
            throw new InvalidOperationException("The shadow framebuffer is incomplete on this GPU.");
        }

        Rlgl.DisableFramebuffer();
        return (target, texture);
    }
}
