using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Triggers;

/// <summary>A box in world space: a centre, three unit axes and the half extent along each.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Vector3 AxisX, Vector3 AxisY, Vector3 AxisZ, Vector3 Half)
{
    private const float DegenerateAxis = 1e-8f;

    /// <summary>The box of a collider with a centre and size in an object's space placed by its world matrix.</summary>
    public static OrientedBox FromLocal(Matrix4x4 world, Vector3 center, Vector3 size)
    {
        var x = new Vector3(world.M11, world.M12, world.M13);
        var y = new Vector3(world.M21, world.M22, world.M23);
        var z = new Vector3(world.M31, world.M32, world.M33);
        var scale = new Vector3(x.Length(), y.Length(), z.Length());
        return new OrientedBox(
            Vector3.Transform(center, world),
            Unit(x, Vector3.UnitX),
            Unit(y, Vector3.UnitY),
            Unit(z, Vector3.UnitZ),
            Vector3.Abs(size) * 0.5f * scale);
    }

    /// <summary>Half the size of the box's world-aligned bounds.</summary>
    public Vector3 BoundsHalf =>
        (Vector3.Abs(AxisX) * Half.X) + (Vector3.Abs(AxisY) * Half.Y) + (Vector3.Abs(AxisZ) * Half.Z);

    /// <summary>
    /// Tests two boxes that moved in a straight line during a step, each keeping its present orientation:
    /// whether they touched at any moment of the step, and whether they overlap at its end.
    /// </summary>
    public static void Sweep(OrientedBox a, Vector3 aStart, OrientedBox b, Vector3 bStart, out bool touched, out bool overlapsAtEnd)
    {
        // In A's frame B moves from (bStart - aStart) to (b.Center - a.Center); overlap on an axis is a range of t.
        var startOffset = bStart - aStart;
        var motion = (b.Center - a.Center) - startOffset;
        var enter = 0f;
        var exit = 1f;
        touched = false;
        overlapsAtEnd = false;
        Span<Vector3> axesA = [a.AxisX, a.AxisY, a.AxisZ];
        Span<Vector3> axesB = [b.AxisX, b.AxisY, b.AxisZ];
        for (var i = 0; i < 3; i++)
        {
            if (!Narrow(a, b, axesA[i], startOffset, motion, ref enter, ref exit) ||
                !Narrow(a, b, axesB[i], startOffset, motion, ref enter, ref exit))
            {
                return;
            }
        }

        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                if (axis.LengthSquared() > DegenerateAxis && !Narrow(a, b, axis, startOffset, motion, ref enter, ref exit))
                {
                    return;
                }
            }
        }

        touched = true;
        overlapsAtEnd = exit >= 1f;
    }

    /// <summary>The distance at which the ray enters the box, for a ray that starts outside it.</summary>
    public bool Raycast(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var offset = ray.Origin - Center;
        Span<Vector3> axes = [AxisX, AxisY, AxisZ];
        Span<float> half = [Half.X, Half.Y, Half.Z];
        var near = float.NegativeInfinity;
        var far = float.PositiveInfinity;
        var nearAxis = -1;
        var nearSign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var origin = Vector3.Dot(offset, axes[i]);
            var direction = Vector3.Dot(ray.Direction, axes[i]);
            if (MathF.Abs(direction) < 1e-9f)
            {
                if (MathF.Abs(origin) > half[i])
                {
                    return false;
                }

                continue;
            }

            var t1 = (-half[i] - origin) / direction;
            var t2 = (half[i] - origin) / direction;
            var sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }

            if (t1 > near)
            {
                near = t1;
                nearAxis = i;
                nearSign = sign;
            }

            far = MathF.Min(far, t2);
            if (near > far)
            {
                return false;
            }
        }

        // A ray that starts inside the box does not hit it, so a camera inside a volume still picks what is beyond.
        if (nearAxis < 0 || near < 0f || near > maxDistance)
        {
            return false;
        }

        distance = near;
        normal = axes[nearAxis] * nearSign;
        return true;
    }

    private static bool Narrow(OrientedBox a, OrientedBox b, Vector3 axis, Vector3 startOffset, Vector3 motion, ref float enter, ref float exit)
    {
        var reach = a.Radius(axis) + b.Radius(axis);
        var start = Vector3.Dot(startOffset, axis);
        var speed = Vector3.Dot(motion, axis);
        if (MathF.Abs(speed) < 1e-12f)
        {
            return MathF.Abs(start) <= reach;
        }

        var t1 = (-reach - start) / speed;
        var t2 = (reach - start) / speed;
        if (t1 > t2)
        {
            (t1, t2) = (t2, t1);
        }

        enter = MathF.Max(enter, t1);
        exit = MathF.Min(exit, t2);
        return enter <= exit;
    }

    private static Vector3 Unit(Vector3 v, Vector3 fallback)
    {
        var length = v.Length();
        return length > 1e-12f ? v / length : fallback;
    }

    private float Radius(Vector3 axis) =>
        (Half.X * MathF.Abs(Vector3.Dot(AxisX, axis))) +
        (Half.Y * MathF.Abs(Vector3.Dot(AxisY, axis))) +
        (Half.Z * MathF.Abs(Vector3.Dot(AxisZ, axis)));
}
