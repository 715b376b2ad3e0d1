/*
 * Checks that mesh triangles are wound to face the right way, since back-face culling would hide
 * reversed ones. The cross product of two edges gives a triangle's facing, which is compared with
 * the stored normals for the kit meshes, or with the direction away from the centre for closed
 * shapes and a car body. The circuits come from a shared class fixture, while the cars, figure and
 * shapes are built inside the tests.
 */
using System.Numerics;
using Yorbline.Content.Cars;
using Yorbline.Content.Crews;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tests;

public sealed class WindingTests(EveryCircuit circuits) : IClassFixture<EveryCircuit>
{
    [Fact]
    public void FacesOfEveryKitMeshAgreeWithTheirNormals()
    {
        var runtime = new Runtime();
        var meshes = new List<Mesh>();
        meshes.AddRange(Cars.Cars.All.SelectMany(c => CarKit.Build(runtime, c, CarClassLetter.SS).Root.GetComponentsInChildren<MeshRenderer>().Select(r => r.Mesh!)));
        meshes.AddRange(FigureKit.Build(runtime, Crews.Crews.Harbour).GetComponentsInChildren<MeshRenderer>().Select(r => r.Mesh!));
        // Renderers can share a mesh, so Distinct keeps the same triangles from being checked
        // repeatedly.
        meshes.AddRange(Tracks.Circuits.All.SelectMany(c => circuits[c.Id].Root.GetComponentsInChildren<MeshRenderer>()).Select(r => r.Mesh!).Distinct());
        foreach (var mesh in meshes)
        {
            for (var t = 0; t < mesh.Indices.Length; t += 3)
            {
                var (a, b, c) = (mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]);
                var face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
                // A triangle with almost no area has no dependable facing, so it is skipped.
                if (face.LengthSquared() < 1e-10f)
                {
                    continue;
                }

                // Only the sign of the dot product matters, so the three normals are summed
                // without being averaged.
                var normal = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
                Assert.True(Vector3.Dot(face, normal) > 0, $"Triangle {t / 3} of '{mesh.Name}' is wound against its normals.");
            }
        }
    }

    [Fact]
    public void ClosedShapesFaceOutward()
    {
        var b = new MeshBuilder();
        Shapes.Box(b, Vector3.Zero, new Vector3(2, 1, 3));
        Shapes.Ellipsoid(b, Vector3.Zero, new Vector3(0.4f, 0.3f, 0.5f), 10, 6);
        Shapes.Frustum(b, new Vector3(0, -0.2f, 0), 0.3f, 0.1f, 0.4f, 8);
        var mesh = b.Build("Shapes");
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (p, q, r) = (mesh.Positions[mesh.Indices[t]], mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]]);
            var face = Vector3.Cross(q - p, r - p);
            if (face.LengthSquared() > 1e-10f)
            {
                // The vector from the origin to the triangle's middle stands for outward. This
                // works only while the shapes are convex and surround the origin, so a shape added
                // here must do the same.
                Assert.True(Vector3.Dot(face, (p + q + r) / 3f) > 0, $"Triangle {t / 3} faces inward.");
            }
        }
    }

    [Fact]
    public void TheCarBodyFacesOutwardAlongItsFlanksAndRoof()
    {
        // A single-seater: its body carries no mirrors, whose inner faces look back at the car.
        var car = CarKit.Build(new Runtime(), Cars.Cars.NightjarX);
        var mesh = car.Body.Mesh!;
        var centre = mesh.Bounds.Center;
        var (outward, total) = (0, 0);
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (p, q, r) = (mesh.Positions[mesh.Indices[t]], mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]]);
            var face = Vector3.Cross(q - p, r - p);
            var middle = (p + q + r) / 3f;
            // Triangles more than 1.2 units from the centre along Z are left out, which limits the
            // test to the middle of the body, where pointing away from the centre is a fair
            // measure of outward.
            if (face.LengthSquared() < 1e-10f || MathF.Abs(middle.Z - centre.Z) > 1.2f)
            {
                continue;
            }

            total++;
            outward += Vector3.Dot(face, middle - centre) > 0 ? 1 : 0;
        }

        // Enough triangles must survive the filter for the share below to mean something.
        Assert.True(total > 100);
        // A body is not fully convex, so a few faces may point inward: of 1000 counted, at least
        // 971 must face outward.
        Assert.True(outward > total * 0.97f, $"{total - outward} of {total} body faces point inward.");
    }
}
