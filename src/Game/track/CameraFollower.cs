using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// Keeps a camera on a target: it can ride along at an offset in the target's frame, aim at the target, and fit
/// its field of view so the target keeps its size on screen.
/// </summary>
public sealed class CameraFollower : Component
{
    /// <summary>What to follow.</summary>
    public Transform? target;

    /// <summary>Ride along at <see cref="offset"/> from the target, in the target's frame.</summary>
    public bool chase;

    /// <summary>Where to ride, in metres in the target's frame (x right, y up, z forward).</summary>
    public Vector3 offset = new(0f, 2f, -6f);

    /// <summary>Point aimed at, in metres in the target's frame.</summary>
    public Vector3 aimOffset;

    /// <summary>Aim at the target.</summary>
    public bool lookAt = true;

    /// <summary>Fit the field of view so a target of <see cref="targetSize"/> metres fills <see cref="screenShare"/> of the height.</summary>
    public bool fitFieldOfView;

    /// <summary>Size of the target in metres, for the field-of-view fit.</summary>
    public float targetSize = 5f;

    /// <summary>Share of the screen height the target should fill.</summary>
    public float screenShare = 0.45f;

    /// <summary>Narrowest and widest field of view in degrees.</summary>
    public Vector2 fieldOfViewRange = new(12f, 60f);

    /// <summary>How quickly the ride-along position catches up, per second; 0 snaps.</summary>
    public float smoothing = 8f;

    /// <summary>Metres the wanted place may move in one step before the camera cuts to it instead of easing.</summary>
    public const float CutDistance = 10f;

    private Camera? camera;
    private bool placed;
    private Vector3 lastWanted;

    /// <summary>
    /// Takes its place at once when switched on: a camera that comes on is a cut, so its first picture shows the
    /// target, rather than the spot where the rig stood before it easing over.
    /// </summary>
    protected override void OnEnable()
    {
        placed = false;
        Follow();
    }

    /// <summary>Moves after the cars have moved.</summary>
    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (target is null)
        {
            return;
        }

        if (chase)
        {
            // A target that was put somewhere else, rather than driven there, is followed by a cut: easing
            // over the gap would sweep the camera through the scenery.
            var wanted = target.TransformPoint(offset);
            var cut = !placed || smoothing <= 0f || Vector3.Distance(wanted, lastWanted) > CutDistance;
            var blend = cut ? 1f : 1f - MathF.Exp(-smoothing * Time.DeltaTime);
            Transform.Position = Vector3.Lerp(Transform.Position, wanted, blend);
            lastWanted = wanted;
            placed = true;
        }

        var aim = target.TransformPoint(aimOffset);
        if (lookAt)
        {
            Transform.LookAt(aim, Vector3.UnitY);
        }

        if (fitFieldOfView && (camera ??= Owner.GetComponent<Camera>()) is { } cam)
        {
            var distance = MathF.Max(Vector3.Distance(Transform.Position, aim), 0.1f);
            var degrees = 2f * MathF.Atan(targetSize / (2f * distance * screenShare)) * 180f / MathF.PI;
            cam.FieldOfView = Math.Clamp(degrees, fieldOfViewRange.X, fieldOfViewRange.Y);
        }
    }
}
