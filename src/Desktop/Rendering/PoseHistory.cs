using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// The world matrices of moving things at the last two logic steps, so a frame drawn between steps can blend
/// them. Entries not refreshed for a while belong to destroyed objects and are dropped.
/// </summary>
public sealed class PoseHistory
{
    private const long ForgetAfterSteps = 120;
    private readonly Dictionary<Transform, Pose> poses = new(ReferenceEqualityComparer.Instance);
    private readonly List<Transform> stale = [];
    private long step;

    /// <summary>Number of transforms followed.</summary>
    public int Count => poses.Count;

    /// <summary>Records a transform's matrix for the step that just ran.</summary>
    public void Record(Transform transform)
    {
        var world = transform.WorldMatrix;
        ref var pose = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(poses, transform, out var existed);
        if (!existed)
        {
            pose = new Pose(world, world, step);
            return;
        }

        if (pose.Step != step)
        {
            pose = new Pose(pose.Current, world, step);
        }
        else
        {
            pose = pose with { Current = world };
        }
    }

    /// <summary>Marks the start of a new logic step and forgets long-unseen transforms.</summary>
    public void NextStep()
    {
        step++;
        if (step % ForgetAfterSteps != 0)
        {
            return;
        }

        foreach (var (transform, pose) in poses)
        {
            if (step - pose.Step > ForgetAfterSteps)
            {
                stale.Add(transform);
            }
        }

        foreach (var transform in stale)
        {
            poses.Remove(transform);
        }

        stale.Clear();
    }

    /// <summary>The matrix between the previous step (0) and the last one (1); a transform never recorded gives its current matrix.</summary>
    public Matrix4x4 Blend(Transform transform, float alpha)
    {
        if (!poses.TryGetValue(transform, out var pose))
        {
            return transform.WorldMatrix;
        }

        return alpha >= 1f ? pose.Current : Matrix4x4.Lerp(pose.Previous, pose.Current, Math.Clamp(alpha, 0f, 1f));
    }

    private readonly record struct Pose(Matrix4x4 Previous, Matrix4x4 Current, long Step);
}
