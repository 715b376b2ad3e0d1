/*
 * Checks trigger events and ray casts of the physics world on small scenes. Gate builds a thin
 * trigger box without a body, Car a solid box with a kinematic body that Mover pushes along +Z,
 * and Run steps the runtime for a stretch of game time. Recorder components on the objects collect
 * enter and exit calls in order, and the tests compare those lists. The ray tests ask the world
 * directly, without stepping.
 */
using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;

namespace Yorbline.Engine.Tests.Triggers;

public sealed class PhysicsWorldTests
{
    /// <summary>
    /// Notes the name of the other object, so a list reads as what its owner met and in which
    /// order.
    /// </summary>
    private sealed class Recorder : Component, ITriggerReceiver
    {
        public List<string> Seen { get; } = [];

        public void OnTriggerEnter(Collider other) => Seen.Add("enter " + other.Owner.Name);

        public void OnTriggerExit(Collider other) => Seen.Add("exit " + other.Owner.Name);
    }

    /// <summary>Drives its object along +Z by a fixed distance each fixed step, as a very fast car would.</summary>
    private sealed class Mover : Component
    {
        public float MetresPerFixedStep { get; set; }

        /// <summary>
        /// Sets the position outright, so the object jumps from place to place and whatever lies
        /// between two places is met only if the physics looks along the way.
        /// </summary>
        protected override void FixedUpdate() =>
            Transform.LocalPosition += new Vector3(0f, 0f, MetresPerFixedStep);
    }

    private static SceneObject Gate(Runtime runtime, float z, float yawDegrees = 0f)
    {
        var gate = new SceneObject(runtime, "gate");
        gate.Transform.LocalPosition = new Vector3(0f, 0f, z);
        gate.Transform.LocalRotation = MathUtil.Euler(0f, yawDegrees, 0f);
        var box = gate.AddComponent<BoxCollider>();
        box.Size = new Vector3(12f, 4f, 0.2f);
        box.IsTrigger = true;
        gate.AddComponent<Recorder>();
        return gate;
    }

    private static SceneObject Car(Runtime runtime, string name, float metresPerFixedStep)
    {
        var car = new SceneObject(runtime, name);
        var box = car.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.5f, 0f);
        box.Size = new Vector3(1f, 0.75f, 1.7f);
        // A pair needs a body on one side to be reported, and the gate has none. Kinematic leaves
        // the motion to Mover.
        car.AddComponent<RigidBody>().IsKinematic = true;
        car.AddComponent<Mover>().MetresPerFixedStep = metresPerFixedStep;
        car.AddComponent<Recorder>();
        return car;
    }

    private static void Run(Runtime runtime, double seconds)
    {
        // Counts 60 steps to the second and rounds a part step up: 0.1 seconds give 6 steps.
        for (var i = 0; i < seconds * 60; i++)
        {
            runtime.Step();
        }
    }

    /// <summary>
    /// At 0.05 m a step the car overlaps the gate for some 38 steps and must still enter only once.
    /// At 60 m it goes from 120 to 180 and is at no step inside the gate at 151.3, so the crossing
    /// has to be found between steps.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0f)]
    [InlineData(5f, 0f)]
    [InlineData(5f, 40f)]
    [InlineData(60f, 0f)]
    public void A_car_crossing_a_thin_gate_enters_once_and_exits_once(float metresPerFixedStep, float gateYaw)
    {
        var runtime = new Runtime();
        var gate = Gate(runtime, 151.3f, gateYaw);
        var car = Car(runtime, "car", metresPerFixedStep);
        // Time enough for 300 m, about twice the way to the gate, at 0.02 seconds a fixed step: 5
        // m a step needs 60 fixed steps, or 1.2 seconds.
        Run(runtime, 300f / metresPerFixedStep * 0.02f);

        Assert.Equal(["enter car", "exit car"], gate.GetComponent<Recorder>()!.Seen);
        Assert.Equal(["enter gate", "exit gate"], car.GetComponent<Recorder>()!.Seen);
        // After the exit the pair must be forgotten, or it would still count as a contact.
        Assert.Equal(0, runtime.GetSystem<PhysicsWorld>()!.ContactCount);
    }

    /// <summary>
    /// In order: a bare trigger meets a solid box with a body; a trigger with a body meets a bare
    /// solid box; two triggers lack a body; two bodies lack a trigger.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true, true)]
    [InlineData(true, true, false, false, true)]
    [InlineData(true, false, true, false, false)]
    [InlineData(false, true, false, true, false)]
    public void Only_pairs_with_a_trigger_and_a_body_are_reported(bool aTrigger, bool aBody, bool bTrigger, bool bBody, bool reported)
    {
        var runtime = new Runtime();
        var a = new SceneObject(runtime, "a");
        var b = new SceneObject(runtime, "b");
        foreach (var (obj, trigger, body) in new[] { (a, aTrigger, aBody), (b, bTrigger, bBody) })
        {
            // Both objects stay at the origin where they are made, so their boxes overlap from the
            // start and only the flags decide the outcome.
            obj.AddComponent<BoxCollider>().IsTrigger = trigger;
            if (body)
            {
                obj.AddComponent<RigidBody>();
            }
        }

        var recorder = a.AddComponent<Recorder>();
        Run(runtime, 0.1);

        Assert.Equal(reported ? ["enter b"] : [], recorder.Seen);
    }

    [Fact]
    public void A_collider_switched_off_inside_a_trigger_still_gets_its_exit()
    {
        var runtime = new Runtime();
        var gate = Gate(runtime, 0f);
        var car = Car(runtime, "car", 0f);
        Run(runtime, 0.1);
        // The car stands still in the gate, so switching it off is the only thing that can end the
        // contact.
        car.SetActive(false);
        Run(runtime, 0.1);

        Assert.Equal(["enter car", "exit car"], gate.GetComponent<Recorder>()!.Seen);
    }

    [Fact]
    public void Every_receiver_on_both_objects_is_told()
    {
        var runtime = new Runtime();
        var gate = Gate(runtime, 0f);
        // GetComponent below returns the gate's first Recorder, so this second one is kept by
        // hand.
        var second = gate.AddComponent<Recorder>();
        Car(runtime, "car", 0f);
        Run(runtime, 0.1);

        Assert.Equal(["enter car"], gate.GetComponent<Recorder>()!.Seen);
        Assert.Equal(["enter car"], second.Seen);
    }

    [Fact]
    public void A_ray_hits_the_nearest_solid_box_and_passes_triggers_and_hidden_ones()
    {
        var runtime = new Runtime();
        // "hidden" and "gate" stand in front of the expected hit, and "far" is made before "near",
        // so taking the first box made would give the wrong answer.
        foreach (var (name, z, trigger, active) in new[] { ("hidden", 5f, false, false), ("gate", 8f, true, true), ("far", 30f, false, true), ("near", 20f, false, true) })
        {
            var obj = new SceneObject(runtime, name);
            obj.Transform.LocalPosition = new Vector3(0f, 0f, z);
            obj.AddComponent<BoxCollider>().IsTrigger = trigger;
            obj.SetActive(active);
        }

        var world = runtime.GetSystem<PhysicsWorld>()!;
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(world.Raycast(ray, 100f, out var hit));
        Assert.Equal("near", hit.Collider.Owner.Name);
        // The box at 20 is one unit deep by default, so its near face lies at 19.5.
        Assert.Equal(19.5f, hit.Distance, 4);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);

        Assert.True(world.Raycast(ray, 100f, out hit, includeTriggers: true));
        Assert.Equal("gate", hit.Collider.Owner.Name);

        // Ten units reach the gate's face at 7.5, but triggers are passed over by default and the
        // nearest solid face is at 19.5.
        Assert.False(world.Raycast(ray, 10f, out _));
    }

    [Fact]
    public void A_tap_in_the_middle_of_the_screen_picks_what_the_camera_looks_at()
    {
        var runtime = new Runtime();
        var eye = new SceneObject(runtime, "eye");
        eye.Transform.LocalPosition = new Vector3(0f, 10f, -10f);
        eye.Transform.LookAt(Vector3.Zero, Vector3.UnitY);
        eye.AddComponent<Camera>();
        var car = new SceneObject(runtime, "car");
        car.AddComponent<BoxCollider>().Size = new Vector3(2f, 1f, 4f);
        var world = runtime.GetSystem<PhysicsWorld>()!;
        var screen = new Vector2(1280f, 720f);

        Assert.True(world.RaycastFromScreen(screen / 2f, screen, 100f, out var hit));
        Assert.Equal("car", hit.Collider.Owner.Name);
        // This point is close to the corner of the screen, where the ray leaves the camera at a
        // wide angle and passes the small box.
        Assert.False(world.RaycastFromScreen(new Vector2(5f, 5f), screen, 100f, out _));
    }
}
