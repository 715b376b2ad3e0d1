/*
 * Checks the orbit camera that turns its parent pivot by dragging and moves itself nearer or
 * farther with the wheel. OnDragging only sets the two speeds; the next runtime step applies them
 * to the pivot and then lets them decay. Drags are refused for a short delay after the component
 * is switched on, so tests that drag first step past it, while those that write a speed directly
 * need not.
 */
using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.lobby;

public sealed class OrbitCameraTests
{
    /// <summary>Where the scene puts the camera behind the pivot.</summary>
    private static readonly Vector3 CameraAt = new(0.5f, 1.5f, -8f);

    [Fact]
    public void A_drag_right_after_switching_on_is_ignored_and_one_after_the_delay_turns_the_view()
    {
        var (runtime, pivot, orbit) = Stand();
        orbit.OnDragging(new DragInfo(new Vector2(40f, 0f), IsMouse: false, ButtonIndex: 0));
        Step(runtime);
        Assert.Equal(0f, Angles(pivot).Yaw, 3);

        Step(runtime, 20);
        // A quarter of the drag becomes speed, with the axes crossed and the vertical sign
        // flipped: 20 / 4 = 5 for pitch and 8 / 4 = 2 for yaw. One step then turns the view by
        // those degrees, after which pitch speed falls to 4 and yaw speed to 1.9.
        orbit.OnDragging(new DragInfo(new Vector2(8f, -20f), IsMouse: false, ButtonIndex: 0));
        Assert.Equal(5f, orbit.orbitSpeedX, 4);
        Assert.Equal(2f, orbit.orbitSpeedY, 4);
        Step(runtime);

        var (pitch, yaw) = Angles(pivot);
        Assert.Equal(5f, pitch, 2);
        Assert.Equal(2f, yaw, 2);
        Assert.Equal(5f * 0.8f, orbit.orbitSpeedX, 4);
        Assert.Equal(2f * (1f - (3f / 60f)), orbit.orbitSpeedY, 4);
    }

    [Fact]
    public void A_right_button_drag_does_nothing_and_switching_off_refuses_drags_until_the_delay_has_passed_again()
    {
        var (runtime, _, orbit) = Stand();
        Step(runtime, 20);
        orbit.OnDragging(new DragInfo(new Vector2(30f, 30f), IsMouse: true, ButtonIndex: RTSCamModifiy.IgnoredMouseButton));
        Assert.Equal(0f, orbit.orbitSpeedY);

        orbit.Enabled = false;
        orbit.Enabled = true;
        // Ten steps are a sixth of a second and still inside the delay; the twenty used elsewhere
        // are a third and past it. Button 0 is accepted, so only the delay can refuse this drag.
        Step(runtime, 10);
        orbit.OnDragging(new DragInfo(new Vector2(30f, 0f), IsMouse: true, ButtonIndex: 0));
        Assert.Equal(0f, orbit.orbitSpeedY);
    }

    [Fact]
    public void The_yaw_limit_holds_the_yaw_from_before_the_frames_turn_so_the_view_passes_it_by_one_turn()
    {
        var (runtime, pivot, orbit) = Stand();
        pivot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 20f * MathUtil.Deg2Rad);
        orbit.orbitSpeedY = 3f;
        Step(runtime);
        // The limit is applied to the old yaw before the turn is added: 20 + 3 = 23. The next
        // frame pulls 23 back to 20 and adds the decayed speed, so the overshoot does not build
        // up.
        Assert.Equal(23f, Angles(pivot).Yaw, 2);

        var speed = orbit.orbitSpeedY;
        Step(runtime);
        Assert.Equal(20f + speed, Angles(pivot).Yaw, 2);
    }

    [Fact]
    public void Pitch_stays_inside_its_limits_and_the_wheel_never_takes_the_distance_out_of_its_range()
    {
        var (runtime, pivot, orbit) = Stand();
        Step(runtime, 20);
        for (var i = 0; i < 30; i++)
        {
            orbit.OnDragging(new DragInfo(new Vector2(0f, -400f), IsMouse: false, ButtonIndex: 0));
            Step(runtime);
        }

        Assert.Equal(70f, Angles(pivot).Pitch, 2);

        for (var i = 0; i < 120; i++)
        {
            runtime.Input.Scroll(5f);
            Step(runtime);
        }

        // The loops run long enough to reach the bound, and the exact comparison requires the
        // distance to rest on it. Only Z may change, as the check on X and Y shows.
        Assert.Equal(RTSCamModifiy.NearestDistance, orbit.Transform.LocalPosition.Z);
        for (var i = 0; i < 240; i++)
        {
            runtime.Input.Scroll(-5f);
            Step(runtime);
        }

        Assert.Equal(RTSCamModifiy.FarthestDistance, orbit.Transform.LocalPosition.Z);
        Assert.Equal(new Vector2(CameraAt.X, CameraAt.Y), new Vector2(orbit.Transform.LocalPosition.X, orbit.Transform.LocalPosition.Y));
    }

    /// <summary>
    /// At scale 30 a step covers half a game second, where an unbounded yaw decay of 1 - 3 × 0.5
    /// would give -0.5 and turn the view back. Speeds must therefore stay between zero and their
    /// previous value.
    /// </summary>
    [Theory]
    [InlineData(8f)]
    [InlineData(30f)]
    public void Long_frames_slow_the_turning_without_reversing_or_swelling_it(float timeScale)
    {
        var (runtime, pivot, orbit) = Stand();
        Step(runtime, 20);
        orbit.OnDragging(new DragInfo(new Vector2(10f, -10f), IsMouse: false, ButtonIndex: 0));
        runtime.Time.TimeScale = timeScale;
        var previous = Angles(pivot);
        var (pitchSpeed, yawSpeed) = (orbit.orbitSpeedX, orbit.orbitSpeedY);
        for (var i = 0; i < 10; i++)
        {
            Step(runtime);
            var now = Angles(pivot);
            Assert.True(now.Pitch >= previous.Pitch - 0.001f && now.Yaw >= previous.Yaw - 0.001f, $"The view turned back at frame {i}.");
            Assert.InRange(orbit.orbitSpeedX, 0f, pitchSpeed);
            Assert.InRange(orbit.orbitSpeedY, 0f, yawSpeed);
            (previous, pitchSpeed, yawSpeed) = (now, orbit.orbitSpeedX, orbit.orbitSpeedY);
        }
    }

    private static (Runtime Runtime, Transform Pivot, RTSCamModifiy Orbit) Stand()
    {
        var runtime = new Runtime();
        var pivot = new SceneObject(runtime, "Stand");
        var camera = new SceneObject(runtime, "Camera", pivot.Transform);
        camera.Transform.LocalPosition = CameraAt;
        var orbit = camera.AddComponent<RTSCamModifiy>();
        return (runtime, pivot.Transform, orbit);
    }

    private static void Step(Runtime runtime, int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            runtime.Step();
        }
    }

    private static (float Pitch, float Yaw) Angles(Transform pivot)
    {
        // Reads the angles from where the pivot's Z axis points. A positive pitch tips that axis
        // downwards, hence the minus sign; arcsine limits the readable pitch to 90 degrees either
        // way.
        var forward = Vector3.Transform(Vector3.UnitZ, pivot.LocalRotation);
        return (MathF.Asin(-forward.Y) * MathUtil.Rad2Deg, MathF.Atan2(forward.X, forward.Z) * MathUtil.Rad2Deg);
    }
}
