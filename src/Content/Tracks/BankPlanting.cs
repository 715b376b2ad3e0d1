using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>
/// Plants trees on the grass banks that carry a raised road, standing on the slope itself, so a climb keeps its
/// woods close instead of crossing a bare plateau. Only the outside of straights and gentle bends is planted:
/// on the inside of a tight corner the banks fold over each other.
/// </summary>
internal sealed class BankPlanting(Runtime runtime, TrackPath path, RoadBuilder road, CircuitMaterials materials, List<Placement> placements)
{
    /// <summary>Banks lower than this, in metres, are too narrow to plant.</summary>
    private const float MinRoadHeight = 3f;

    /// <summary>Metres of bank kept clear behind the barrier.</summary>
    private const float BarrierGap = 3f;

    /// <summary>How far a tree is sunk into the slope, so its uphill side does not float.</summary>
    private const float Sink = 0.25f;

    private const float GroundLevel = -0.3f;
    private const int MaxAttemptsPerItem = 12;

    /// <summary>Samples either way within which the nearest point of the road must fall, so the bank below is this one.</summary>
    private const int SameStretch = 4;

    public void Plant(Random random, SceneObject group, Mesh mesh, int count)
    {
        var radius = Props.Radius(mesh);
        for (var n = 0; n < count; n++)
        {
            for (var attempt = 0; attempt < MaxAttemptsPerItem; attempt++)
            {
                var i = random.Next(path.Count);
                var top = path.Centre[i].Y;
                if (top < MinRoadHeight || MathF.Abs(path.Curvature[i]) > RoadBuilder.CornerCurvature)
                {
                    continue;
                }

                var scale = 0.8f + (random.NextSingle() * 0.5f);
                var footprint = radius * scale;
                var side = random.Next(2) == 0 ? -1f : 1f;
                var crest = (path.Width[i] / 2f) + RoadBuilder.RunOffWidth;
                var foot = road.ClearanceAt(i) - 2f;
                var from = crest + BarrierGap + footprint;
                if (foot - footprint <= from)
                {
                    continue;
                }

                var distance = from + (random.NextSingle() * (foot - footprint - from));
                var p = path.Centre[i] + (path.Right[i] * side * distance);
                if (!IsClear(p, i, from, footprint))
                {
                    continue;
                }

                var down = (distance - crest) / (foot - crest);
                p.Y = MathUtil.Lerp(top, GroundLevel, down) - Sink;
                var item = new SceneObject(runtime, mesh.Name["Prop/".Length..], group.Transform);
                item.Transform.LocalPosition = p;
                item.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, random.NextSingle() * MathF.Tau);
                item.Transform.LocalScale = new Vector3(scale);
                var renderer = item.AddComponent<MeshRenderer>();
                renderer.Mesh = mesh;
                renderer.FarMesh = Props.Far(mesh);
                renderer.Material = materials.Scenery;
                renderer.IsStatic = true;
                renderer.DetailLevel = n % 3 == 0 ? 0 : 1;
                placements.Add(new Placement(p, footprint));
                break;
            }
        }
    }

    private bool IsClear(Vector3 p, int stretch, float keepOut, float footprint)
    {
        var distance = path.DistanceToCentre(p, out var nearest);
        var apart = Math.Abs(nearest - stretch);
        if (Math.Min(apart, path.Count - apart) > SameStretch || distance < keepOut - 0.5f)
        {
            return false;
        }

        foreach (var other in placements)
        {
            var dx = other.Position.X - p.X;
            var dz = other.Position.Z - p.Z;
            var gap = other.Radius + footprint;
            if ((dx * dx) + (dz * dz) < gap * gap)
            {
                return false;
            }
        }

        return true;
    }
}
