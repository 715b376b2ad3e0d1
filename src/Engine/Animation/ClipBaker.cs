using System.Numerics;

namespace Yorbline.Engine.Animation;

/// <summary>A point on a path: when the object is there, where, and which way it faces.</summary>
public readonly record struct PathSample(float Time, Vector3 Position, Quaternion Rotation);

/// <summary>Turns a sampled path into a clip that moves an object along it.</summary>
public static class ClipBaker
{
    /// <summary>
    /// Bakes samples, in time order from 0, into a clip whose length is the last sample's time. Rotations are
    /// flipped where needed so that each key turns the short way from the one before. The clip moves the object
    /// at <paramref name="path"/> below the player's object, the player's own object when it is empty.
    /// </summary>
    public static Clip Bake(string name, IReadOnlyList<PathSample> samples, WrapMode wrapMode = WrapMode.Loop, string path = "")
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Count < 2)
        {
            throw new ArgumentException($"Path '{name}' needs at least two samples to make a clip.", nameof(samples));
        }

        var times = new float[samples.Count];
        var positions = new Vector3[samples.Count];
        var rotations = new Quaternion[samples.Count];
        for (var i = 0; i < samples.Count; i++)
        {
            var sample = samples[i];
            times[i] = sample.Time;
            positions[i] = sample.Position;
            var rotation = Quaternion.Normalize(sample.Rotation);
            if (i > 0 && Quaternion.Dot(rotations[i - 1], rotation) < 0f)
            {
                rotation = Quaternion.Negate(rotation);
            }

            rotations[i] = rotation;
        }

        if (times[0] != 0f)
        {
            throw new ArgumentException($"Path '{name}' must start at time 0, not {times[0]}.", nameof(samples));
        }

        var clip = new Clip(name, times[^1], wrapMode);
        clip.SetPosition(path, new Vector3Curve(times, positions));
        clip.SetRotation(path, new RotationCurve(times, rotations));
        return clip;
    }
}
