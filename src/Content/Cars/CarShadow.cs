using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>
/// The soft dark patch on the ground under a car, darkest under the car and fading out past its sides, so the car
/// sits on the road even where no sun shadow is drawn. It is a rounded rectangle, since an ellipse round a car
/// would hide under its corners. One mesh a metre square serves every car, stretched to each car's footprint, so a
/// whole field draws its patches in one call.
/// </summary>
public static class CarShadow
{
    /// <summary>Height of the patch above the ground in metres: clear of the road's surface at a distance.</summary>
    public const float Lift = 0.04f;

    /// <summary>Points round each ring of the patch.</summary>
    private const int Segments = 24;

    /// <summary>Exponent of the rounded rectangle: 2 is an ellipse, higher is squarer.</summary>
    private const float Squareness = 4f;

    /// <summary>Half-size, as a share of the footprint, out to which the patch is at its darkest.</summary>
    private const float CoreHalf = 0.46f;

    /// <summary>Half-size, as a share of the footprint, at which the patch has faded out.</summary>
    private const float RimHalf = 0.68f;

    /// <summary>Opacity under the car.</summary>
    private const float CoreOpacity = 0.62f;

    /// <summary>The patch's material: black, see-through, lying on the road.</summary>
    public static Material Material { get; } = new("CarShadow", ShaderKind.Transparent)
    {
        BaseColor = new Color(0f, 0f, 0f, CoreOpacity),
        Gloss = 0f,
        ReceivesShadows = false,
        LiesOnSurface = true,
    };

    /// <summary>The patch for a footprint a metre square, facing up, centred on the origin.</summary>
    public static Mesh Mesh { get; } = Build();

    /// <summary>The stretch that fits the patch to a car's footprint.</summary>
    public static Vector3 ScaleFor(CarShape shape) => new(shape.Width, 1f, shape.Length);

    private static Mesh Build()
    {
        var b = new MeshBuilder();
        var core = Color.White;
        var rim = new Color(1f, 1f, 1f, 0f);
        var centre = b.AddVertex(Vector3.Zero, Vector3.UnitY, new Vector2(0.5f, 0.5f), core);
        var inner = Ring(b, CoreHalf, core);
        var outer = Ring(b, RimHalf, rim);
        for (var i = 0; i < Segments; i++)
        {
            var next = (i + 1) % Segments;
            b.AddTriangle(centre, inner + next, inner + i);
            b.AddTriangle(inner + i, inner + next, outer + next);
            b.AddTriangle(inner + i, outer + next, outer + i);
        }

        return b.Build("Car/Shadow");
    }

    /// <summary>Adds a rounded rectangle of points at a half-size; returns the index of its first.</summary>
    private static int Ring(MeshBuilder b, float half, Color color)
    {
        var first = b.VertexCount;
        for (var i = 0; i < Segments; i++)
        {
            var angle = i * MathF.Tau / Segments;
            var at = new Vector3(Squircle(MathF.Cos(angle)) * half, 0f, Squircle(MathF.Sin(angle)) * half);
            b.AddVertex(at, Vector3.UnitY, new Vector2(0.5f + at.X, 0.5f + at.Z), color);
        }

        return first;
    }

    private static float Squircle(float c) => MathF.Sign(c) * MathF.Pow(MathF.Abs(c), 2f / Squareness);
}
