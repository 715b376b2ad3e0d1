/*
 * Samples each circuit's lap clip and checks straight sight lines against that track's scenery.
 * The test sets every race rig around the car at each sampled point, then joins neighbouring
 * samples of the intro flight into segments. SceneryHits answers for both: its constructor gathers
 * world-space boxes for placed objects and triangles for the merged static meshes, and Clear then
 * only reads them. A grid over X and Z limits each query to the triangles near its line.
 */
using System.Numerics;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tests;

/// <summary>Over a whole lap of every circuit, no race camera and no part of the intro flight sits inside scenery or looks through it.</summary>
public sealed class CameraSightTests
{
    /// <summary>Metres of lap between two looks from each rig.</summary>
    private const float LapStep = 8f;

    /// <summary>Camera positions along the intro flight that are checked.</summary>
    private const int FlightSamples = 160;

    /// <summary>Merged surfaces that lie flat on the road, which a camera always looks across.</summary>
    private static readonly string[] RoadSurfaces = ["Asphalt", "Rubber", "Kerb", "Paint"];

    private static readonly string[] PlacedGroups = ["ENV_Group/Trees", "ENV_Group/Buildings", "ENV_Group/Grandstands", "ENV_Group/Pits"];

    /// <summary>One track model of each circuit.</summary>
    public static TheoryData<int> EachCircuit => [.. Enumerable.Range(1, Circuits.All.Count)];

    [Theory]
    [MemberData(nameof(EachCircuit))]
    public void EveryRaceCameraSeesItsCarAndTheIntroFliesClearOfScenery(int model)
    {
        var runtime = new Runtime();
        TrackPrefabs.Register(runtime.Resources);
        var track = runtime.Resources.Instantiate(TrackPrefabs.TrackPath(model))!;
        var scenery = new SceneryHits(track);
        var lap = track.GetComponent<ClipPlayer>()!.States[0].Clip;
        // The samples are even in clip time, not in distance, so LapStep is an average: a 1000 m
        // lap gets 125 looks, about 8 m apart.
        var line = Sample(lap.Bindings.First(b => b.Position is not null).Position!, lap.Length, (int)(LapLength(lap) / LapStep));

        for (var k = 0; k < line.Count; k++)
        {
            var car = line[k];
            // The heading runs from the previous point to the next, wrapping round the lap. Adding
            // line.Count keeps the index from being -1 at k = 0, since % keeps the sign in C#.
            var forward = Vector3.Normalize(line[(k + 1) % line.Count] - line[(k - 1 + line.Count) % line.Count]);
            // For a car heading along +Z this order of factors gives +X, and the next cross
            // product gives +Y; swapping either pair would mirror the rig offsets.
            var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
            var up = Vector3.Cross(forward, right);
            Vector3 InCarFrame(Vector3 p) => car + (right * p.X) + (up * p.Y) + (forward * p.Z);
            for (var r = 0; r < TrackModel.Rigs.Count; r++)
            {
                var eye = InCarFrame(TrackModel.Rigs[r].Offset);
                var aim = InCarFrame(TrackModel.Rigs[r].Aim);
                Assert.True(scenery.Clear(eye, aim, out var what), $"Race camera {r + 1} at {eye} cannot see its car at {car}: {what} stands between.");
            }
        }

        var flight = IntroFlight.Bake("Intro", lap, track.Transform.WorldMatrix, RaceIntro.EyeName);
        var path = Sample(flight.Bindings.Single().Position!, flight.Length, FlightSamples);
        // Testing the segment between two samples also catches a thin wall that neither point
        // touches; 160 samples give 159 segments.
        for (var k = 1; k < path.Count; k++)
        {
            Assert.True(scenery.Clear(path[k - 1], path[k], out var what), $"The intro camera flies through {what} near {path[k]}.");
        }
    }

    private static float LapLength(Clip lap)
    {
        var points = Sample(lap.Bindings.First(b => b.Position is not null).Position!, lap.Length, 400);
        return points.Zip(points.Skip(1), Vector3.Distance).Sum();
    }

    /// <summary>
    /// Times stop one step short of the end: length 8 and count 4 give 0, 2, 4 and 6. On a closed
    /// lap this keeps the start point from appearing twice.
    /// </summary>
    private static List<Vector3> Sample(Vector3Curve curve, float length, int count)
    {
        var cursor = 0;
        return [.. Enumerable.Range(0, count).Select(i => curve.Sample(length * i / count, ref cursor))];
    }

    /// <summary>The scenery of a track, asked whether a straight sight line passes through any of it.</summary>
    private sealed class SceneryHits
    {
        /// <summary>Side in metres of a cell of the grid the merged triangles are filed in.</summary>
        private const float Cell = 25f;

        /// <summary>Share of a sight line at either end that may touch a surface: its ends sit on the car and at the lens.</summary>
        private const float EndSlack = 0.02f;

        private readonly List<(Bounds Box, string Name)> boxes = [];
        private readonly List<(Vector3 A, Vector3 B, Vector3 C, string Name)> triangles = [];
        /// <summary>
        /// Maps a grid cell to indices into triangles. A triangle is listed in every cell its X and
        /// Z bounds touch; height plays no part.
        /// </summary>
        private readonly Dictionary<(int, int), List<int>> cells = [];

        public SceneryHits(SceneObject track)
        {
            foreach (var group in PlacedGroups)
            {
                foreach (var renderer in track.Transform.Find(group)!.Owner.GetComponentsInChildren<MeshRenderer>())
                {
                    boxes.Add((WorldBounds(renderer), renderer.Owner!.Path));
                }
            }

            foreach (var renderer in track.Transform.Find("ENV_Group/Static")!.Owner.GetComponentsInChildren<MeshRenderer>())
            {
                if (RoadSurfaces.Contains(renderer.Material!.Name))
                {
                    continue;
                }

                var mesh = renderer.Mesh!;
                var world = renderer.Transform.WorldMatrix;
                for (var t = 0; t < mesh.Indices.Length; t += 3)
                {
                    var a = Vector3.Transform(mesh.Positions[mesh.Indices[t]], world);
                    var b = Vector3.Transform(mesh.Positions[mesh.Indices[t + 1]], world);
                    var c = Vector3.Transform(mesh.Positions[mesh.Indices[t + 2]], world);
                    // triangles.Count is the index this triangle gets on the next line, so File
                    // has to run before Add.
                    File(triangles.Count, Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                    triangles.Add((a, b, c, renderer.Owner!.Name));
                }
            }
        }

        /// <summary>
        /// Stops at the first obstacle found, which need not be the nearest one.
        /// </summary>
        public bool Clear(Vector3 from, Vector3 to, out string what)
        {
            foreach (var (box, name) in boxes)
            {
                if (Crosses(box, from, to))
                {
                    what = name;
                    return false;
                }
            }

            // A triangle filed in several cells turns up more than once; the set limits it to one
            // test per query.
            var seen = new HashSet<int>();
            // Covers the whole rectangle of cells around the line. From X 10, Z 10 to X 60, Z 30
            // that is cells 0 to 2 by 0 to 1, six in all.
            var (x0, z0) = Key(Vector3.Min(from, to));
            var (x1, z1) = Key(Vector3.Max(from, to));
            for (var x = x0; x <= x1; x++)
            {
                for (var z = z0; z <= z1; z++)
                {
                    if (!cells.TryGetValue((x, z), out var list))
                    {
                        continue;
                    }

                    foreach (var t in list)
                    {
                        if (seen.Add(t) && Crosses(triangles[t], from, to))
                        {
                            what = triangles[t].Name;
                            return false;
                        }
                    }
                }
            }

            what = string.Empty;
            return true;
        }

        private void File(int index, Vector3 min, Vector3 max)
        {
            var (x0, z0) = Key(min);
            var (x1, z1) = Key(max);
            for (var x = x0; x <= x1; x++)
            {
                for (var z = z0; z <= z1; z++)
                {
                    if (!cells.TryGetValue((x, z), out var list))
                    {
                        cells[(x, z)] = list = [];
                    }

                    list.Add(index);
                }
            }
        }

        /// <summary>
        /// Floor keeps cells equal in size on both sides of zero: X = -10 goes to cell -1, where a
        /// plain cast would put it in cell 0 with X = 10.
        /// </summary>
        private static (int, int) Key(Vector3 p) => ((int)MathF.Floor(p.X / Cell), (int)MathF.Floor(p.Z / Cell));

        private static Bounds WorldBounds(MeshRenderer renderer)
        {
            var b = renderer.Mesh!.Bounds;
            var world = renderer.Transform.WorldMatrix;
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            for (var corner = 0; corner < 8; corner++)
            {
                // Rotation can move an extreme to any corner, so all eight are transformed. The
                // bits of corner pick Min or Max per axis: 5, binary 101, takes Max.X, Min.Y and
                // Max.Z.
                var local = new Vector3((corner & 1) == 0 ? b.Min.X : b.Max.X, (corner & 2) == 0 ? b.Min.Y : b.Max.Y, (corner & 4) == 0 ? b.Min.Z : b.Max.Z);
                var p = Vector3.Transform(local, world);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }

            return new Bounds(min, max);
        }

        /// <summary>Whether the segment passes through the box, by clipping it against each pair of faces.</summary>
        private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
        {
            var d = to - from;
            // enter and leave bound the share of the line inside every pair of faces so far.
            // Starting at 0.02 and 0.98 leaves out the first and last 20 cm of a 10 m line.
            var enter = EndSlack;
            var leave = 1f - EndSlack;
            for (var axis = 0; axis < 3; axis++)
            {
                var origin = from[axis];
                var step = d[axis];
                // A line parallel to these faces would divide by almost zero. It misses if it
                // starts outside them; otherwise this axis sets no limit.
                if (MathF.Abs(step) < 1e-6f)
                {
                    if (origin < box.Min[axis] || origin > box.Max[axis])
                    {
                        return false;
                    }

                    continue;
                }

                // A line from X = 0 to 10 meets a box from 4 to 6 at shares 0.4 and 0.6. Reversing
                // the line swaps the two, so Min and Max sort them.
                var t0 = (box.Min[axis] - origin) / step;
                var t1 = (box.Max[axis] - origin) / step;
                enter = MathF.Max(enter, MathF.Min(t0, t1));
                leave = MathF.Min(leave, MathF.Max(t0, t1));
                if (enter > leave)
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>Whether the segment meets the triangle away from its ends.</summary>
        private static bool Crosses((Vector3 A, Vector3 B, Vector3 C, string Name) tri, Vector3 from, Vector3 to)
        {
            var d = to - from;
            var e1 = tri.B - tri.A;
            var e2 = tri.C - tri.A;
            // Möller–Trumbore intersection: solves from + t * d = A + u * e1 + v * e2, with det as
            // the common divisor.
            var p = Vector3.Cross(d, e2);
            var det = Vector3.Dot(e1, p);
            // Near zero, the line is parallel to the triangle's plane or the triangle has no area.
            // The sign is ignored, so a triangle blocks from either side.
            if (MathF.Abs(det) < 1e-9f)
            {
                return false;
            }

            var s = from - tri.A;
            var u = Vector3.Dot(s, p) / det;
            if (u < 0f || u > 1f)
            {
                return false;
            }

            var q = Vector3.Cross(s, e1);
            var v = Vector3.Dot(d, q) / det;
            // u = 0.7 and v = 0.5 each pass alone, but their sum of 1.2 puts the hit beyond the
            // edge from B to C.
            if (v < 0f || u + v > 1f)
            {
                return false;
            }

            var t = Vector3.Dot(e2, q) / det;
            return t > EndSlack && t < 1f - EndSlack;
        }
    }
}
