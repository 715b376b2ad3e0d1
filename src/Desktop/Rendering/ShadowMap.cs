using System.Numerics;
using Raylib_cs;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>A depth picture seen from the sun over a square around the camera's focus.</summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Depth range of the sun's box in metres; tall enough for gantries and grandstands.</summary>
    private const float DepthRange = 400f;

    /// <summary>How far ahead of the camera the shadowed square is centred, as a share of its side.</summary>
    private const float FocusAhead = 0.35f;

    private readonly uint framebuffer;

    public ShadowMap(int size)
    {
        Size = size;
        framebuffer = Rlgl.LoadFramebuffer();
        DepthTexture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(framebuffer, DepthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            throw new InvalidOperationException("The shadow framebuffer is incomplete on this GPU.");
        }

        Rlgl.DisableFramebuffer();
    }

    public int Size { get; }

    public uint DepthTexture { get; }

    public uint Framebuffer => framebuffer;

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

        // Move the square in whole texels so shadow edges do not crawl as the camera moves.
        var texel = extent / Size;
        var centre = Vector3.Transform(focus, rotation);
        centre.X = MathF.Round(centre.X / texel) * texel;
        centre.Y = MathF.Round(centre.Y / texel) * texel;
        var view = rotation * Matrix4x4.CreateTranslation(-centre.X, -centre.Y, -centre.Z + (DepthRange * 0.5f));
        return view * Matrix4x4.CreateOrthographicLeftHanded(extent, extent, 0f, DepthRange);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(DepthTexture);
    }
}
