/*
 * Builds all the lamps of one end of a car as a single mesh, so CarKit can draw them with one
 * unlit material. Positions come from the body's height and half-width near that end, and the
 * silhouette's lamp style picks boxes or drums. Spot lamps join the front mesh only.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>Head and tail lamps in the silhouette's style, and the rally car's spot lamps.</summary>
internal static class CarLights
{
    /// <summary>
    /// Shared by drum and disc so their rims meet.
    /// </summary>
    private const int RoundSegments = 8;

    /// <summary>The lamps at the nose or the tail.</summary>
    public static Mesh Build(CarShape shape, bool front)
    {
        var b = new MeshBuilder();
        var station = front ? 0.985f : 0.015f;
        var z = CarKit.StationZ(shape, station) + (front ? 0.04f : -0.04f);
        var top = shape.TopAt(station);
        var face = top - shape.RideHeight;
        // Height is a share of the end's face: with the ride height at 0.15 m and the top at 0.75
        // m, head lamps sit at 0.57 m.
        var y = shape.RideHeight + (face * (front ? 0.7f : 0.78f));
        var x = shape.HalfWidthAt(station) * 0.6f;
        var wide = front ? 0.34f : 0.4f;
        switch (shape.Lamps)
        {
            case CarLamps.Bar:
                // Ends where the outer edges of the slim pair would.
                Shapes.Box(b, new Vector3(0f, y, z), new Vector3((2f * x) + wide, 0.06f, 0.1f));
                break;
            case CarLamps.Round:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // The 0.1 m cap gives way to 30% of the face once that is under about 0.33 m
                    // tall.
                    Round(b, new Vector3(side * x, y, z), MathF.Min(0.1f, face * 0.3f), front);
                }

                break;
            case CarLamps.Twin:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    foreach (var offset in (ReadOnlySpan<float>)[-0.1f, 0.1f])
                    {
                        Shapes.Box(b, new Vector3((side * x) + offset, y, z), new Vector3(0.15f, 0.09f, 0.1f));
                    }
                }

                break;
            // Slim, and any style without its own case.
            default:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    Shapes.Box(b, new Vector3(side * x, y, z), new Vector3(wide, 0.1f, 0.1f));
                }

                break;
        }

        if (front && shape.Details.HasFlag(CarDetails.RallyLamps))
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Round(b, new Vector3(side * x * 0.55f, shape.RideHeight + (face * 0.32f), z + 0.03f), 0.09f, front: true);
            }
        }

        return b.Build(front ? "Car/HeadLights" : "Car/TailLights");
    }

    /// <summary>A round lamp: a short drum facing forward or back.</summary>
    private static void Round(MeshBuilder b, Vector3 centre, float radius, bool front)
    {
        var depth = 0.08f;
        // Turns the drum's Y axis to +Z at the front or -Z at the back, then shifts it half its
        // depth so it straddles the centre. Rotation must come first, or it would swing the offset
        // too.
        b.Placement = Matrix4x4.CreateRotationX((front ? 1f : -1f) * MathF.PI / 2f) * Matrix4x4.CreateTranslation(centre - (Vector3.UnitZ * (front ? depth / 2f : -depth / 2f)));
        Shapes.Frustum(b, Vector3.Zero, radius, radius, depth, RoundSegments, caps: false);
        // Closes only the outward end; the inner one stays open.
        Shapes.Disc(b, new Vector3(0f, depth, 0f), radius, RoundSegments, up: true);
        // The builder keeps its placement, so later shapes would otherwise land in this lamp's
        // frame.
        b.Placement = Matrix4x4.Identity;
    }
}
