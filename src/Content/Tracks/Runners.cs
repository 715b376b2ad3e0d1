using System.Numerics;
using Yorbline.Content.Crews;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The lobby's bonus runners: a rider on a bright tricycle with a boost flame, and a giant running boss in a
/// gold helmet. Like the cars they face along the car mount's −x; each carries a box collider as its tap target.
/// </summary>
public static class Runners
{
    /// <summary>Seconds of one pedal turn of the tricycle's run clip.</summary>
    private const float PedalSeconds = 0.5f;

    /// <summary>Seconds of the boss's stride cycle.</summary>
    private const float StrideSeconds = 0.6f;

    /// <summary>Size of the tricycle and its rider against life size, so that it is big enough to tap.</summary>
    private const float TricycleScale = 1.8f;

    /// <summary>Size of the boss against a crew member.</summary>
    private const float BossScale = 1.7f;

    /// <summary>Radius of the tricycle's front wheel, in metres.</summary>
    private const float FrontWheelRadius = 0.36f;

    /// <summary>Radius of the tricycle's rear wheels, in metres.</summary>
    private const float RearWheelRadius = 0.26f;

    private static readonly Color Frame = Color.FromHex("#2ED573");
    private static readonly Color Tyre = Color.FromHex("#1B1F27");
    private static readonly Color Seat = Color.FromHex("#101826");

    /// <summary>The tricycle with its rider, wheels and the point its boost flame sits at.</summary>
    public static SceneObject Tricycle(Runtime runtime)
    {
        var root = new SceneObject(runtime, EventTrackMgr.BikeName);
        var body = Turned(runtime, root, "Body", TricycleScale);
        var material = new Material("Tricycle") { Gloss = 0.5f };
        Part(runtime, body, "Frame", FrameMesh(), material, Vector3.Zero);
        var front = new SceneObject(runtime, "Wheel_F", body.Transform);
        front.Transform.LocalPosition = new Vector3(0f, FrontWheelRadius, 0.55f);
        Part(runtime, front, "Tyre", Wheel(FrontWheelRadius, 0.08f), material, Vector3.Zero);
        var rear = new SceneObject(runtime, "Wheel_R", body.Transform);
        rear.Transform.LocalPosition = new Vector3(0f, RearWheelRadius, -0.45f);
        Part(runtime, rear, "Tyre_L", Wheel(RearWheelRadius, 0.07f), material, new Vector3(-0.32f, 0f, 0f));
        Part(runtime, rear, "Tyre_R", Wheel(RearWheelRadius, 0.07f), material, new Vector3(0.32f, 0f, 0f));
        var boost = new SceneObject(runtime, trackBikeCtrl.BoostPointName, body.Transform);
        boost.Transform.LocalPosition = new Vector3(0f, 0.35f, -0.7f);
        boost.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

        var rider = CrewPrefab.Build(runtime, CrewPrefab.FirstId + 5, CrewPrefab.DriverRole);
        rider.Transform.SetParent(body.Transform);
        rider.Transform.LocalPosition = new Vector3(0f, 0.5f, -0.2f);
        rider.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);

        var clips = root.AddComponent<ClipPlayer>();
        clips.AddClip(Bob(trackBikeCtrl.BikeRunClip, "Body", PedalSeconds, WrapMode.Loop, 0.03f, 0f));
        clips.AddClip(Bob(trackBikeCtrl.BikeTapClip, "Body", 1f, WrapMode.Loop, 0.05f, 14f));
        Collider(root, new Vector3(1f, 1.2f, 1.2f) * TricycleScale);
        return root;
    }

    /// <summary>The boss: a giant figure in a gold helmet whose run clip plays on the figure.</summary>
    public static SceneObject Boss(Runtime runtime)
    {
        var root = new SceneObject(runtime, EventTrackMgr.BossName);
        var figure = FigureKit.Build(runtime, new FigureDescription("Boss", Color.FromHex("#101826"), Color.FromHex("#FFC531"), Color.FromHex("#FFC531")), root.Transform);
        figure.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, CarFacing);
        figure.Transform.LocalScale = new Vector3(BossScale / TrackModel.MountScale);
        figure.AddComponent<ClipPlayer>().AddClip(Stride());
        Collider(root, new Vector3(1.2f, 2.4f, 1.2f));
        return root;
    }

    /// <summary>Turn that makes a part built facing +z face along the mount's −x, as the cars do.</summary>
    private const float CarFacing = -MathF.PI / 2f;

    private static SceneObject Turned(Runtime runtime, SceneObject root, string name, float scale)
    {
        var part = new SceneObject(runtime, name, root.Transform);
        part.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, CarFacing);
        part.Transform.LocalScale = new Vector3(scale / TrackModel.MountScale);
        return part;
    }

    private static void Part(Runtime runtime, SceneObject parent, string name, Mesh mesh, Material material, Vector3 at)
    {
        var part = new SceneObject(runtime, name, parent.Transform);
        part.Transform.LocalPosition = at;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }

    private static void Collider(SceneObject root, Vector3 size)
    {
        var box = root.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = new Vector3(0f, size.Y / 2f, 0f);
        box.Enabled = false;
    }

    /// <summary>A body that bobs up and down and, when rocking, tips from side to side.</summary>
    private static Clip Bob(string name, string path, float seconds, WrapMode wrap, float height, float rockDegrees)
    {
        var clip = new Clip(name, seconds, wrap);
        var rest = Quaternion.CreateFromAxisAngle(Vector3.UnitY, CarFacing);
        var rock = rockDegrees * MathF.PI / 180f;
        float[] times = [0f, seconds * 0.25f, seconds * 0.5f, seconds * 0.75f, seconds];
        clip.SetPosition(path, new Vector3Curve(times, [Vector3.Zero, new(0f, height, 0f), Vector3.Zero, new(0f, height, 0f), Vector3.Zero]));
        clip.SetRotation(path, new RotationCurve(times, [
            rest,
            rest * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rock),
            rest,
            rest * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -rock),
            rest,
        ]));
        return clip;
    }

    /// <summary>A running stride on the spot: legs and arms swing in turn and the pelvis bobs.</summary>
    private static Clip Stride()
    {
        var clip = new Clip(trackBikeCtrl.BossRunClip, StrideSeconds, WrapMode.Loop);
        float[] times = [0f, StrideSeconds / 4f, StrideSeconds / 2f, StrideSeconds * 0.75f, StrideSeconds];
        float[] swing = [40f, 0f, -40f, 0f, 40f];
        Swing(clip, "Pelvis/UpperLeg_L", times, swing, -1f);
        Swing(clip, "Pelvis/UpperLeg_R", times, swing, 1f);
        Swing(clip, "Pelvis/Torso/UpperArm_L", times, swing, 0.8f);
        Swing(clip, "Pelvis/Torso/UpperArm_R", times, swing, -0.8f);
        clip.SetRotation("Pelvis/Torso", new RotationCurve([0f], [Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.25f)]));
        var hip = FigureKit.HipHeight;
        clip.SetPosition("Pelvis", new Vector3Curve(times, [new(0f, hip, 0f), new(0f, hip + 0.06f, 0f), new(0f, hip, 0f), new(0f, hip + 0.06f, 0f), new(0f, hip, 0f)]));
        return clip;
    }

    private static void Swing(Clip clip, string path, float[] times, float[] degrees, float sign) =>
        clip.SetRotation(path, new RotationCurve(times, [.. degrees.Select(d => Quaternion.CreateFromAxisAngle(Vector3.UnitX, sign * d * MathF.PI / 180f))]));

    private static Mesh FrameMesh()
    {
        var b = new MeshBuilder { Paint = Frame };
        Shapes.Box(b, new Vector3(0f, 0.42f, 0.05f), new Vector3(0.1f, 0.08f, 1f));
        Shapes.Box(b, new Vector3(0f, 0.55f, 0.5f), new Vector3(0.08f, 0.35f, 0.08f));
        Shapes.Box(b, new Vector3(0f, 0.3f, -0.45f), new Vector3(0.7f, 0.06f, 0.06f));
        Shapes.Box(b, new Vector3(0f, 0.74f, 0.5f), new Vector3(0.5f, 0.04f, 0.04f));
        b.Paint = Seat;
        Shapes.Box(b, new Vector3(0f, 0.5f, -0.2f), new Vector3(0.26f, 0.06f, 0.3f));
        return b.Build("Tricycle/Frame");
    }

    /// <summary>A wheel turning about x.</summary>
    private static Mesh Wheel(float radius, float width)
    {
        var b = new MeshBuilder { Paint = Tyre };
        const int Segments = 14;
        var rings = new List<Vector3[]>();
        foreach (var x in (ReadOnlySpan<float>)[-width / 2f, width / 2f])
        {
            var ring = new Vector3[Segments];
            for (var i = 0; i < Segments; i++)
            {
                var a = i * MathF.Tau / Segments;
                ring[i] = new Vector3(x, MathF.Sin(a) * radius, MathF.Cos(a) * radius);
            }

            rings.Add(ring);
        }

        Shapes.Loft(b, rings, p => new Vector2(p.X, p.Y), closedRings: true);
        b.Paint = Color.FromHex("#F4F4F0");
        Shapes.Ellipsoid(b, Vector3.Zero, new Vector3(width * 0.6f, radius * 0.45f, radius * 0.45f), 8, 4);
        return b.Build("Tricycle/Wheel");
    }
}
