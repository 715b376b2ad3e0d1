/*
 * Checks the circuits as built: scenery stays off the road, trees meet the ground, lanes are
 * smooth, the pit lane joins up, and the scene tree has the names the game searches for. Most
 * tests take a circuit id, fetch that circuit from the shared fixture and measure its meshes or
 * lanes against its centre path. Helpers at the end supply the geometry: the bend at a point, the
 * ground height under a point, and the points a renderer covers. The last test builds circuits of
 * its own, because it needs descriptions that must be refused.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tests;

/// <summary>
/// The fixture is one instance shared by all the tests here, so a test must only read the circuits;
/// a change would carry over into the next test.
/// </summary>
public sealed class CircuitKitTests(EveryCircuit circuits) : IClassFixture<EveryCircuit>
{
    /// <summary>
    /// Metres added to half the road's width: beside a 10 m road, scenery has to stay more than 6.5
    /// m from the centre line.
    /// </summary>
    private const float KerbAndMargin = 1.5f;

    private static readonly string[] SceneryGroups =
    [
        "ENV_Group/Trees",
        "ENV_Group/Buildings",
        "ENV_Group/Grandstands",
        "ENV_Group/Track_Peoples",
        "ENV_Group/Pits",
    ];

    /// <summary>
    /// One case for each pairing of circuit and group, so a failure names both.
    /// </summary>
    public static TheoryData<string, string> CircuitsAndGroups =>
        [.. Circuits.All.SelectMany(c => SceneryGroups.Select(g => (c.Id, g)))];

    [Theory]
    [MemberData(nameof(CircuitsAndGroups))]
    public void NoSceneryStandsOnTheRoad(string id, string group)
    {
        var circuit = circuits[id];
        var renderers = circuit.Root.Transform.Find(group)!.Owner.GetComponentsInChildren<MeshRenderer>();
        // Without this, a group that lost its renderers would pass, as the loop would have nothing
        // to check.
        Assert.NotEmpty(renderers);
        foreach (var renderer in renderers)
        {
            foreach (var point in Footprint(renderer))
            {
                // The call also gives the index of the nearest path sample, and the road's width
                // is read there because width is stored per sample.
                var distance = circuit.Path.DistanceToCentre(point, out var nearest);
                Assert.True(
                    distance > (circuit.Path.Width[nearest] / 2f) + KerbAndMargin,
                    $"{renderer.Owner!.Path} reaches {distance:0.0} m from the centre line at sample {nearest}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(EveryCircuit.Ids), MemberType = typeof(EveryCircuit))]
    public void NoMergedSceneryOrLandmarkReachesTheRoad(string id)
    {
        var circuit = circuits[id];
        var merged = circuit.Root.Transform.Find("ENV_Group/Static/Static_Scenery")!.Owner.GetComponent<MeshRenderer>()!.Mesh!;
        // The part with a far form is optional, so a missing one adds no points. The far mesh is
        // checked as well as the near one, since it is separate geometry that could reach the road
        // by itself.
        var withFar = circuit.Root.Transform.Find("ENV_Group/Static/Static_Scenery" + StaticBatch.WithFarSuffix)?.Owner.GetComponent<MeshRenderer>();
        var points = merged.Positions.Concat(withFar?.Mesh!.Positions ?? []).Concat(withFar?.FarMesh!.Positions ?? []);
        foreach (var point in points)
        {
            var distance = circuit.Path.DistanceToCentre(point, out var nearest);
            Assert.True(
                distance > (circuit.Path.Width[nearest] / 2f) + KerbAndMargin,
                $"Scenery at ({point.X:0}, {point.Y:0}, {point.Z:0}) is {distance:0.0} m from the centre line at sample {nearest}.");
        }
    }

    [Theory]
    [MemberData(nameof(EveryCircuit.Ids), MemberType = typeof(EveryCircuit))]
    public void NoTreeFloatsAboveTheGroundOrBankUnderIt(string id)
    {
        var circuit = circuits[id];
        var ground = circuit.Root.Transform.Find("ENV_Group/Static/Static_Grass")!.Owner.GetComponent<MeshRenderer>()!.Mesh!;
        var trees = circuit.Root.Transform.Find("ENV_Group/Trees")!.Children.Select(t => t.Position).ToList();
        // At least one tree must stand above 1 m, otherwise a circuit with flat planting would
        // pass without testing any slope.
        Assert.Contains(trees, t => t.Y > 1f);
        foreach (var tree in trees)
        {
            // When no ground lies under the tree the surface is minus infinity, and the assertion
            // fails. Otherwise 5 cm of tolerance is allowed above the ground, and a tree sunk into
            // it passes.
            var surface = SurfaceUnder(ground, tree);
            Assert.True(tree.Y <= surface + 0.05f, $"A tree at ({tree.X:0}, {tree.Z:0}) stands {tree.Y - surface:0.00} m above the ground.");
        }
    }

    [Theory]
    [MemberData(nameof(EveryCircuit.Ids), MemberType = typeof(EveryCircuit))]
    public void EveryRacingLaneIsClosedSmoothAndOnTheRoad(string id)
    {
        var circuit = circuits[id];
        Assert.Equal(RacingLine.LaneCount, circuit.RacingLine.Lanes.Count);
        foreach (var lane in circuit.RacingLine.Lanes)
        {
            Assert.True(lane.IsClosed);
            var gap = Vector3.Distance(lane.Points[^1], lane.Points[0]);
            // The lower bound shows that the first point is not repeated at the end; the upper
            // bound shows that the lane has no hole where it closes.
            Assert.InRange(gap, 0.5f, TrackPath.Spacing * 2f);
            var points = lane.Points;
            // Starting from the last point's bend puts the join between the end and the start of
            // the lap under the same jump limit as the rest.
            var previousTurn = Turn(points, points.Count - 1);
            for (var i = 0; i < points.Count; i++)
            {
                var turn = Turn(points, i);
                Assert.True(MathF.Abs(turn) < 6f, $"The lane bends {turn:0.0} degrees at point {i}.");
                Assert.True(MathF.Abs(turn - previousTurn) < 1.5f, $"The lane's bend jumps by {turn - previousTurn:0.0} degrees at point {i}.");
                previousTurn = turn;
            }
        }

        for (var i = 0; i < circuit.Path.Count; i++)
        {
            Assert.True(MathF.Abs(circuit.RacingLine.Offsets[i]) <= (circuit.Path.Width[i] / 2f) - RacingLine.EdgeMargin);
        }
    }

    [Fact]
    public void SamplingWrapsAroundTheLap()
    {
        var ideal = circuits[Circuits.Coast.Id].RacingLine.Ideal;
        var start = ideal.Sample(12f).Position;
        Assert.True(Vector3.Distance(start, ideal.Sample(12f + ideal.Length).Position) < 0.01f);
        // Going back a full lap gives a negative distance on any lap longer than 12 m. C#'s
        // remainder keeps that sign, so wrapping needs more than a plain remainder.
        Assert.True(Vector3.Distance(start, ideal.Sample(12f - ideal.Length).Position) < 0.01f);
    }

    [Theory]
    [MemberData(nameof(EveryCircuit.Ids), MemberType = typeof(EveryCircuit))]
    public void ThePitLaneLeavesAndRejoinsTheRacingLine(string id)
    {
        var circuit = circuits[id];
        var pit = circuit.PitLane;
        Assert.False(pit.IsClosed);
        var ideal = circuit.RacingLine.Ideal;
        // Each end of the pit lane must lie within half a metre of some point of the ideal line,
        // so a car can switch lanes without a visible jump.
        Assert.True(ideal.Points.Min(p => Vector3.Distance(p, pit.Sample(0f).Position)) < 0.5f);
        Assert.True(ideal.Points.Min(p => Vector3.Distance(p, pit.Sample(pit.Length).Position)) < 0.5f);
        var middle = pit.Sample(pit.Length / 2f).Position;
        var distance = circuit.Path.DistanceToCentre(middle, out var nearest);
        Assert.True(distance > circuit.Path.Width[nearest] / 2f, "The pit lane should run beside the road, not on it.");
    }

    [Theory]
    [MemberData(nameof(EveryCircuit.Ids), MemberType = typeof(EveryCircuit))]
    public void TheCircuitHasTheGroupsAndPitBoxesTheGameLooksFor(string id)
    {
        var root = circuits[id].Root.Transform;
        Assert.NotNull(root.Find("ENV_Group/Track_Peoples"));
        Assert.NotNull(root.Find("Light_Group"));
        var pits = root.Find("ENV_Group/Pits")!;
        Assert.Equal(5, pits.ChildCount);
        // The conditional access turns a missing PitBox_1 into null, so the assertion reports it
        // instead of a null reference being thrown.
        Assert.All(pits.Children, box => Assert.NotNull(box.Find("PitBox_1")?.Owner.GetComponent<MeshRenderer>()));
    }

    [Theory]
    [MemberData(nameof(EveryCircuit.Ids), MemberType = typeof(EveryCircuit))]
    public void StaticSceneryIsMergedAndRepeatedThingsShareMeshes(string id)
    {
        var root = circuits[id].Root;
        var merged = root.Transform.Find("ENV_Group/Static")!.Owner.GetComponentsInChildren<MeshRenderer>();
        // Renderers are counted against distinct pairs of material and far form. One material may
        // appear twice, once with a far form and once without; a third renderer of that material
        // means something was left unmerged.
        Assert.Equal(merged.Count, merged.Select(r => (r.Material, r.FarMesh is null)).Distinct().Count());
        Assert.All(merged.Where(r => r.FarMesh is not null), r => Assert.True(r.FarMesh!.TriangleCount < r.Mesh!.TriangleCount, $"{r.Mesh!.Name} has a far form no cheaper than itself."));
        var trees = root.Transform.Find("ENV_Group/Trees")!.Owner.GetComponentsInChildren<MeshRenderer>();
        Assert.True(trees.Count > 300, $"Only {trees.Count} trees.");
        // Hundreds of trees may use three meshes at most, so a tree built with its own copy of a
        // mesh soon breaks this.
        Assert.True(trees.Select(r => r.Mesh).Distinct().Count() <= 3);
        Assert.InRange(CircuitKit.TriangleCount(root), 1, 300_000);
    }

    [Fact]
    public void ADescriptionThatCannotMakeACircuitSaysWhy()
    {
        var runtime = new Runtime();
        // Each case changes one property of a valid circuit, so the expected message can be tied
        // to that change. The second has the four points needed to get past the count check.
        // Throws accepts ArgumentException itself, not a type derived from it.
        var tooFew = Circuits.Coast with { Points = [new(0, 0), new(100, 0), new(100, 100)] };
        Assert.Contains("at least 4", Assert.Throws<ArgumentException>(() => CircuitKit.Build(runtime, tooFew)).Message);
        var twisty = Circuits.Coast with { Points = [new(0, 0), new(60, 0), new(60, 60), new(0, 60)] };
        Assert.Contains("straight", Assert.Throws<ArgumentException>(() => CircuitKit.Build(runtime, twisty)).Message);
        var narrow = Circuits.Coast with { RoadWidth = 3f };
        Assert.Contains("narrow", Assert.Throws<ArgumentException>(() => CircuitKit.Build(runtime, narrow)).Message);
    }

    /// <summary>Degrees the path turns at point i, between the segment that arrives and the one that leaves.</summary>
    private static float Turn(IReadOnlyList<Vector3> p, int i)
    {
        var n = p.Count;
        var a = p[(i - 1 + n) % n];
        var b = p[i];
        var c = p[(i + 1) % n];
        var arrive = MathF.Atan2(b.X - a.X, b.Z - a.Z);
        var leave = MathF.Atan2(c.X - b.X, c.Z - b.Z);
        // Brings the difference of two headings into -180 up to, but not including, 180. Arriving
        // at 170 and leaving at -170 differs by -340; adding 540 gives 200, and subtracting 180
        // leaves a turn of 20. The 540 also keeps the remainder's input positive.
        return ((((leave - arrive) * 180f / MathF.PI) + 540f) % 360f) - 180f;
    }

    /// <summary>The highest point of the mesh straight above or below a point, or minus infinity when none is.</summary>
    private static float SurfaceUnder(Mesh mesh, Vector3 point)
    {
        var best = float.NegativeInfinity;
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[t]], mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]]);
            var area = Cross(b - a, c - a);
            // A triangle that is upright or has collapsed covers no ground seen from above, and
            // dividing by its area would give useless weights.
            if (MathF.Abs(area) < 1e-6f)
            {
                continue;
            }

            // These are the point's weights towards corners a and b, with the rest going to c.
            // Dividing by the signed area makes them positive inside the triangle whichever way it
            // is wound.
            var u = Cross(b - point, c - point) / area;
            var v = Cross(c - point, a - point) / area;
            var w = 1f - u - v;
            if (u >= 0f && v >= 0f && w >= 0f)
            {
                // The weights blend the corner heights: heights 0, 0 and 4 with weights 0.25, 0.25
                // and 0.5 give 2. Where triangles overlap, the highest wins.
                best = MathF.Max(best, (a.Y * u) + (b.Y * v) + (c.Y * w));
            }
        }

        return best;

        // Uses X and Z only, so the point's own height has no effect on which triangles lie under
        // it.
        static float Cross(Vector3 p, Vector3 q) => (p.X * q.Z) - (p.Z * q.X);
    }

    /// <summary>
    /// Yields a 5 by 5 grid over the bottom of the mesh's local bounds, moved into the world. Inner
    /// points matter because a wide object could straddle the road with its corners clear. Steps of
    /// 0.25 are exact in binary, so the loops do reach 1.
    /// </summary>
    private static IEnumerable<Vector3> Footprint(MeshRenderer renderer)
    {
        var b = renderer.Mesh!.Bounds;
        var world = renderer.Transform.WorldMatrix;
        for (var u = 0f; u <= 1f; u += 0.25f)
        {
            for (var v = 0f; v <= 1f; v += 0.25f)
            {
                yield return Vector3.Transform(new Vector3(b.Min.X + (b.Size.X * u), b.Min.Y, b.Min.Z + (b.Size.Z * v)), world);
            }
        }
    }
}
