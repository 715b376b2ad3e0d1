using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Graphics;

/// <summary>Looks along its object's +Z axis and draws the world; the enabled camera of highest depth is shown.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 50f;

    /// <summary>Near clip plane in metres.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Far clip plane in metres.</summary>
    public float Far { get; set; } = 1500f;

    /// <summary>Order among enabled cameras; the highest is the main one.</summary>
    public int Depth { get; set; }

    /// <summary>Post effects applied to this camera's picture, in order.</summary>
    public List<ImageEffect> Effects { get; } = [];

    /// <summary>The enabled camera of highest depth in the runtime, or null.</summary>
    public static Camera? Main(Runtime runtime)
    {
        Camera? best = null;
        foreach (var c in runtime.Lifecycle.Live)
        {
            if (c is Camera cam && cam.IsActiveAndEnabled && (best is null || cam.Depth >= best.Depth))
            {
                best = cam;
            }
        }

        return best;
    }

    /// <summary>The view matrix; the world is left-handed with Y up, so +X is right on screen when looking along +Z.</summary>
    public Matrix4x4 ViewMatrix()
    {
        var position = Transform.Position;
        return Matrix4x4.CreateLookAtLeftHanded(position, position + Transform.Forward, Transform.Up);
    }

    /// <summary>The projection matrix for an aspect ratio; depth maps to 0..1.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * MathUtil.Deg2Rad, aspect, Near, Far);

    /// <summary>A ray from the camera through a point given in 0..1 viewport coordinates, y down.</summary>
    public Ray ViewportPointToRay(Vector2 viewport, float aspect)
    {
        var ndc = new Vector2((viewport.X * 2f) - 1f, 1f - (viewport.Y * 2f));
        var tan = MathF.Tan(FieldOfView * MathUtil.Deg2Rad * 0.5f);
        var dir = Transform.Forward + (Transform.Right * ndc.X * tan * aspect) + (Transform.Up * ndc.Y * tan);
        return new Ray(Transform.Position, Vector3.Normalize(dir));
    }

    /// <summary>Where a world point falls in 0..1 viewport coordinates (y down); Z is the distance in front.</summary>
    public Vector3 WorldToViewport(Vector3 world, float aspect)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewMatrix() * ProjectionMatrix(aspect));
        if (MathF.Abs(clip.W) < 1e-6f)
        {
            return new Vector3(0.5f, 0.5f, 0f);
        }

        return new Vector3(((clip.X / clip.W) + 1f) * 0.5f, 1f - (((clip.Y / clip.W) + 1f) * 0.5f), clip.W);
    }
}

/// <summary>A ray with an origin and a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>A post effect on a camera's picture; the renderer knows how to draw each kind.</summary>
public sealed class ImageEffect(ImageEffectKind kind)
{
    /// <summary>Which effect.</summary>
    public ImageEffectKind Kind { get; } = kind;

    /// <summary>Whether it is applied.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Strength from 0 to 1.</summary>
    public float Strength { get; set; } = 1f;
}

/// <summary>The kinds of post effect.</summary>
public enum ImageEffectKind
{
    /// <summary>Darkened corners.</summary>
    Vignette,

    /// <summary>Glow around bright parts.</summary>
    Bloom,

    /// <summary>Streaks toward the edges on boost.</summary>
    SpeedLines,

    /// <summary>Blur along the direction of travel.</summary>
    MotionBlur,
}
