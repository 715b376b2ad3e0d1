using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// What one picture is made of: the renderers of a world (or of one model's subtree) sorted into instanced
/// groups by mesh and material, with static scenery merged. Groups are kept from frame to frame so a steady
/// scene allocates nothing.
/// </summary>
public sealed class FramePlan
{
    /// <summary>Metres from the camera within which high graphics draws merged fine detail such as the extra trees.</summary>
    public const float HighDetailDistance = float.PositiveInfinity;

    /// <summary>Metres from the camera beyond which low graphics draws a moving thing's far mesh, where it has one.</summary>
    public const float LowMovingFarDistance = 30f;

    private readonly Dictionary<GroupKey, DrawGroup> dynamicGroups = [];
    private readonly List<DrawGroup> active = [];
    private readonly List<MeshRenderer> statics = [];
    private readonly List<DrawGroup> retired = [];
    private readonly List<ParticleEmitter> emitters = [];
    private Vector3? eye;
    private float detailDistance;
    private bool farMeshesNear;

    /// <summary>Merges the static scenery of this plan.</summary>
    public StaticBatcher Statics { get; } = new();

    /// <summary>The groups with at least one instance this frame, merged scenery first.</summary>
    public IReadOnlyList<DrawGroup> Groups => active;

    /// <summary>The emitters with live particles and a material this frame.</summary>
    public IReadOnlyList<ParticleEmitter> Emitters => emitters;

    /// <summary>
    /// Sorts the live renderers of a runtime into groups, blending moving ones between the last two steps; with an
    /// eye, merged scenery is chosen by its distance from it.
    /// </summary>
    public void Build(Runtime runtime, PoseHistory poses, float alpha, GraphicsLevel level, Func<MeshRenderer, bool>? include = null, Vector3? eye = null)
    {
        this.eye = eye;
        detailDistance = DetailDistance(level);
        farMeshesNear = level == GraphicsLevel.Low;
        Begin();
        var live = runtime.Lifecycle.Live;
        for (var k = 0; k < live.Count; k++)
        {
            if (live[k] is MeshRenderer renderer && (include is null || include(renderer)))
            {
                Add(renderer, poses, alpha, level, mergeStatic: true);
            }
            else if (live[k] is ParticleEmitter { Enabled: true, Material: not null, Count: > 0 } emitter)
            {
                emitters.Add(emitter);
            }
        }

        Finish(mergeStatic: true);
    }

    /// <summary>Collects the renderers under a root object, ignoring whether the root itself is switched on.</summary>
    public void BuildSubtree(SceneObject root, PoseHistory poses, float alpha, GraphicsLevel level)
    {
        Begin();
        AddTree(root, poses, alpha, level);
        Finish(mergeStatic: false);
    }

    /// <summary>Forgets the groups that had no instance this frame.</summary>
    public void Trim()
    {
        foreach (var group in dynamicGroups.Values)
        {
            if (group.Worlds.Count == 0)
            {
                retired.Add(group);
            }
        }

        foreach (var group in retired)
        {
            dynamicGroups.Remove(new GroupKey(group.Mesh, group.Material, group.CastsShadows));
        }

        retired.Clear();
    }

    /// <summary>Metres from the camera within which merged fine detail is drawn.</summary>
    private static float DetailDistance(GraphicsLevel level) => level == GraphicsLevel.High ? HighDetailDistance : 0f;

    private static bool Skipped(MeshRenderer renderer, GraphicsLevel level) =>
        renderer.Mesh is null || renderer.Material is null || renderer.Mesh.Indices.Length == 0
        || (level == GraphicsLevel.Low && renderer.DetailLevel > 0);

    private void Begin()
    {
        foreach (var group in dynamicGroups.Values)
        {
            group.Worlds.Clear();
        }

        statics.Clear();
        active.Clear();
        emitters.Clear();
    }

    private void AddTree(SceneObject obj, PoseHistory poses, float alpha, GraphicsLevel level)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer { Enabled: true } renderer)
            {
                Add(renderer, poses, alpha, level, mergeStatic: false);
            }
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Owner.ActiveSelf && !child.Owner.IsDestroying)
            {
                AddTree(child.Owner, poses, alpha, level);
            }
        }
    }

    private void Add(MeshRenderer renderer, PoseHistory poses, float alpha, GraphicsLevel level, bool mergeStatic)
    {
        if (Skipped(renderer, level))
        {
            return;
        }

        if (mergeStatic && renderer.IsStatic)
        {
            statics.Add(renderer);
            return;
        }

        var world = renderer.IsStatic ? renderer.Transform.WorldMatrix : poses.Blend(renderer.Transform, alpha);
        var key = new GroupKey(MovingMesh(renderer, world, level), renderer.Material!, renderer.CastsShadows);
        if (!dynamicGroups.TryGetValue(key, out var group))
        {
            group = new DrawGroup(key.Mesh, key.Material, key.Casts);
            dynamicGroups[key] = group;
        }

        group.Worlds.Add(world);
    }

    /// <summary>The mesh a moving renderer is drawn with: on low graphics its far mesh once it is far from the eye.</summary>
    private Mesh MovingMesh(MeshRenderer renderer, in Matrix4x4 world, GraphicsLevel level) =>
        level == GraphicsLevel.Low && renderer.FarMesh is { } far && eye is { } at
            && Vector3.DistanceSquared(world.Translation, at) > LowMovingFarDistance * LowMovingFarDistance
            ? far
            : renderer.Mesh!;

    private void Finish(bool mergeStatic)
    {
        if (mergeStatic)
        {
            Statics.Update(statics, farMeshesNear, detailApart: !float.IsPositiveInfinity(detailDistance));
            Statics.Select(eye, detailDistance);
            active.AddRange(Statics.Groups);
        }

        foreach (var group in dynamicGroups.Values)
        {
            if (group.Worlds.Count > 0)
            {
                active.Add(group);
            }
        }
    }

    private readonly record struct GroupKey(Mesh Mesh, Material Material, bool Casts);
}
