/*
 * Gathers one class's aero parts into a single mesh in the car's own space, sized from the
 * silhouette. Splitter and side parts are cumulative by class rank, while the two wings exclude
 * each other and the canards and fins need the top class. CarKit.BuildClassKit caches the result
 * by shape, letter and stripe colour, so a new input here must join that key. The bare class
 * yields no triangles, and the caller then mounts no part.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>The aero parts each class adds: a splitter, then skirts, then a small wing, a big wing, and canards with a diffuser.</summary>
public static class CarClassKits
{
    private static readonly Color Carbon = Color.FromHex("#1F242C");

    /// <summary>The kit's mesh for a silhouette; the bare class has none.</summary>
    public static Mesh Build(CarShape shape, CarClassLetter letter, Color accent)
    {
        var b = new MeshBuilder { Paint = Carbon };
        // Rank follows the enum's declaration order, D = 0 to SS = 5, so reordering the letters
        // would change which parts appear.
        var level = (int)letter;
        var nose = CarKit.StationZ(shape, 1f);
        var tail = CarKit.StationZ(shape, 0f);
        var width = shape.OpenWheels ? shape.Width + 0.6f : shape.Width;
        if (level >= (int)CarClassLetter.C)
        {
            var depth = letter == CarClassLetter.SS ? 0.4f : 0.26f;
            // Half the depth is taken off the centre, so the front edge stays 0.04 m ahead of the
            // nose at either depth.
            Shapes.Box(b, new Vector3(0, shape.RideHeight + 0.02f, nose - (depth / 2f) + 0.04f), new Vector3(width * 0.9f, 0.035f, depth));
        }

        if (level >= (int)CarClassLetter.B && !shape.OpenWheels)
        {
            // Leaves 0.15 m clear of each tyre: a 2.6 m wheelbase on 0.33 m wheels gives 1.64 m.
            var length = shape.Wheelbase - (2f * shape.WheelRadius) - 0.3f;
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Shapes.Box(b, new Vector3(side * ((shape.Width / 2f) - 0.02f), shape.RideHeight + 0.07f, shape.WheelbaseOffset), new Vector3(0.07f, 0.1f, length));
            }
        }

        if (level >= (int)CarClassLetter.B && shape.OpenWheels)
        {
            // A single-seater has no sills to skirt: it gets turning vanes beside the cockpit instead.
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Shapes.Box(b, new Vector3(side * ((shape.Width / 2f) + 0.05f), shape.RideHeight + 0.2f, shape.WheelbaseOffset + 0.35f), new Vector3(0.04f, 0.3f, 0.7f));
            }
        }

        if (letter == CarClassLetter.A)
        {
            Wing(b, tail + 0.25f, shape.TopAt(0.05f) + 0.1f, width * 0.78f, 0.22f, 0.08f, accent);
        }
        else if (level >= (int)CarClassLetter.S)
        {
            Wing(b, tail + 0.3f, shape.TopAt(0.08f) + 0.38f, width * 0.96f, 0.38f, 0.36f, accent);
            b.Paint = Carbon;
            // A second element 0.09 m above the wing, overlapping its trailing edge by 0.04 m.
            Shapes.Box(b, new Vector3(0, shape.TopAt(0.08f) + 0.47f, tail + 0.08f), new Vector3(width * 0.9f, 0.035f, 0.14f));
        }

        if (letter == CarClassLetter.SS)
        {
            b.Paint = Carbon;
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Shapes.Box(b, new Vector3(side * width * 0.42f, shape.RideHeight + 0.22f, nose - 0.2f), new Vector3(0.18f, 0.025f, 0.16f));
            }

            for (var fin = -2; fin <= 2; fin++)
            {
                Shapes.Box(b, new Vector3(fin * width * 0.12f, shape.RideHeight + 0.1f, tail + 0.12f), new Vector3(0.025f, 0.18f, 0.35f));
            }
        }

        return b.Build($"Kit/{shape.Name}_{letter}");
    }

    private static void Wing(MeshBuilder b, float z, float y, float span, float chord, float postHeight, Color accent)
    {
        b.Paint = Carbon;
        Shapes.Box(b, new Vector3(0, y, z), new Vector3(span, 0.045f, chord));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The extra 0.02 m pushes the post's top 0.01 m past the wing's mid-plane, inside its
            // thickness, so they join without a gap.
            Shapes.Box(b, new Vector3(side * span * 0.3f, y - (postHeight / 2f), z + 0.05f), new Vector3(0.04f, postHeight + 0.02f, 0.12f));
            b.Paint = accent;
            Shapes.Box(b, new Vector3(side * span / 2f, y + 0.02f, z), new Vector3(0.025f, 0.22f, chord + 0.12f));
            b.Paint = Carbon;
        }

    }
}
