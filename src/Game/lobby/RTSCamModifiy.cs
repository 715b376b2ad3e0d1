using System.Numerics;
using Yorbline.Engine.Input;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>One drag of the gesture source: how far the pointer moved, whether a mouse moved it and with which button.</summary>
public readonly record struct DragInfo(Vector2 Delta, bool IsMouse, int ButtonIndex);

/// <summary>
/// The orbit camera of the PVP screens. It sits on the camera, whose parent is the pivot it turns about: a
/// one-finger drag sets a pitch and a yaw speed that die away, the wheel zooms, and pitch, yaw and distance stay
/// inside fixed limits. The PVP lobby switches it off while one of its windows covers the view.
/// </summary>
public sealed class RTSCamModifiy : Component
{
    /// <summary>Seconds after each enabling before drags turn the view.</summary>
    public const float EnableDelaySeconds = 0.3f;

    /// <summary>Mouse button whose drags are ignored (the right button).</summary>
    public const int IgnoredMouseButton = 1;

    /// <summary>Nearest the camera comes to the pivot, as its local z.</summary>
    public const float NearestDistance = -3f;

    /// <summary>Farthest the camera goes from the pivot, as its local z.</summary>
    public const float FarthestDistance = -15f;

    /// <summary>Share of the zoom speed that moves the distance per second.</summary>
    public const float ZoomRate = 0.01f;

    /// <summary>Zoom speed added per unit of the wheel axis, before the wheel factor.</summary>
    public const float WheelZoom = 500f;

    /// <summary>The wheel axis one notch of the wheel makes.</summary>
    public const float WheelAxisPerNotch = 0.1f;

    /// <summary>Share of the pitch speed lost per second.</summary>
    public const float PitchDamping = 12f;

    /// <summary>Share of the yaw speed lost per second.</summary>
    public const float YawDamping = 3f;

    /// <summary>Share of the zoom speed lost per second.</summary>
    public const float ZoomDamping = 4f;

    /// <summary>Half a turn in degrees: angles above it are read as negative.</summary>
    private const float HalfTurn = 180f;

    private readonly Gestures gestures = new();

    /// <summary>The camera's local z: its distance along the pivot's axis, negative behind the pivot.</summary>
    public float dist;

    /// <summary>Pitch change per frame, in degrees.</summary>
    public float orbitSpeedX;

    /// <summary>Yaw change per frame, in degrees.</summary>
    public float orbitSpeedY;

    /// <summary>Rate at which the distance changes.</summary>
    public float zoomSpeed;

    /// <summary>Degrees of pitch per unit of vertical drag.</summary>
    public float rotXSpeedModifier = 0.25f;

    /// <summary>Degrees of yaw per unit of horizontal drag.</summary>
    public float rotYSpeedModifier = 0.25f;

    /// <summary>Factor of the wheel's zoom.</summary>
    public float zoomSpeedModifier = 5f;

    /// <summary>Lowest pitch, in degrees.</summary>
    public float minRotX = -20f;

    /// <summary>Highest pitch, in degrees.</summary>
    public float maxRotX = 70f;

    /// <summary>Lowest yaw, in degrees.</summary>
    public float minRotY = -20f;

    /// <summary>Highest yaw, in degrees.</summary>
    public float maxRotY = 20f;

    /// <summary>The camera's local position taken at start; its x and y stay fixed.</summary>
    public Vector3 targetPos;

    /// <summary>True once drags are accepted, a moment after each enabling.</summary>
    public bool isClickActive;

    /// <summary>Accepts drags; called by name a moment after each enabling.</summary>
    public void EnableActive() => isClickActive = true;

    /// <summary>A drag replaces the turning speeds; ignored until drags are accepted and for the right mouse button.</summary>
    public void OnDragging(DragInfo drag)
    {
        if (!isClickActive || (drag.IsMouse && drag.ButtonIndex == IgnoredMouseButton))
        {
            return;
        }

        orbitSpeedX = -(drag.Delta.Y * rotXSpeedModifier);
        orbitSpeedY = drag.Delta.X * rotYSpeedModifier;
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        dist = Transform.LocalPosition.Z;
        targetPos = Transform.LocalPosition;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        orbitSpeedX = 0f;
        orbitSpeedY = 0f;
        zoomSpeed = 0f;
        Invoke(nameof(EnableActive), EnableActive, EnableDelaySeconds);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        CancelInvoke(nameof(EnableActive));
        isClickActive = false;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        ReadPointer();
        if (Transform.Parent is { } pivot)
        {
            Orbit(pivot);
        }

        dist = Math.Clamp(dist + (Time.DeltaTime * zoomSpeed * ZoomRate), FarthestDistance, NearestDistance);
        Transform.LocalPosition = new Vector3(targetPos.X, targetPos.Y, dist);

        var dt = Time.DeltaTime;
        orbitSpeedX *= Damping(PitchDamping, dt);
        orbitSpeedY *= Damping(YawDamping, dt);
        zoomSpeed *= Damping(ZoomDamping, dt);
        zoomSpeed += Runtime.Input.Wheel * WheelAxisPerNotch * WheelZoom * zoomSpeedModifier;
    }

    /// <summary>
    /// The factor a speed keeps over a frame: it loses its share per second times the frame's length. A frame long
    /// enough to lose it all stops the speed, rather than turning it round or making it grow.
    /// </summary>
    private static float Damping(float sharePerSecond, float dt) => MathF.Max(0f, 1f - (sharePerSecond * dt));

    /// <summary>Reads the angle in the range -180 to 180.</summary>
    private static float Signed(float degrees) => degrees > HalfTurn ? degrees - (2f * HalfTurn) : degrees;

    /// <summary>Pitch and yaw of a rotation made of a yaw about the vertical after a pitch about the horizontal, in degrees.</summary>
    private static (float Pitch, float Yaw) Angles(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var pitch = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f)) * MathUtil.Rad2Deg;
        var yaw = MathF.Atan2(forward.X, forward.Z) * MathUtil.Rad2Deg;
        return (Signed(pitch), Signed(yaw));
    }

    /// <summary>Turns the pivot by this frame's speeds; the yaw limit holds the yaw from before this frame's turn.</summary>
    private void Orbit(Transform pivot)
    {
        var (pitch, yaw) = Angles(pivot.LocalRotation);
        var heldYaw = yaw > maxRotY ? maxRotY : yaw < minRotY ? minRotY : yaw;
        var yawRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (heldYaw + orbitSpeedY) * MathUtil.Deg2Rad);
        var heldPitch = Math.Clamp(pitch + orbitSpeedX, minRotX, maxRotX);
        var pitchRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, heldPitch * MathUtil.Deg2Rad);
        pivot.LocalRotation = yawRotation * pitchRotation;
    }

    /// <summary>A drag of the pointer, in window pixels, is a drag of the gesture source.</summary>
    private void ReadPointer()
    {
        gestures.Step(Runtime.Input, Time.RealDeltaTime);
        if (gestures.IsDragging && gestures.DragDelta != Vector2.Zero)
        {
            OnDragging(new DragInfo(gestures.DragDelta, IsMouse: true, ButtonIndex: 0));
        }
    }
}
