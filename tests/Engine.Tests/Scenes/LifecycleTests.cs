/*
 * Checks when components get their hooks, how their routines run, and how a step copes with a
 * component that throws or disables another. Small helper components make this visible: Recorder
 * lists its hooks by name, Ticker notes the time at each resume, Faulty throws and Disabler
 * switches off its victim. Each test builds scene objects on its own Runtime, steps it and
 * compares the records. Awake and OnEnable run as soon as a hidden object is shown, while Start
 * and the updates wait for a step.
 */
using System.Collections;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        protected override void Awake() => Calls.Add("Awake");

        protected override void OnEnable() => Calls.Add("OnEnable");

        protected override void Start() => Calls.Add("Start");

        protected override void FixedUpdate() => Calls.Add("FixedUpdate");

        protected override void Update() => Calls.Add("Update");

        protected override void LateUpdate() => Calls.Add("LateUpdate");

        protected override void OnDisable() => Calls.Add("OnDisable");

        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    private sealed class Ticker : Component
    {
        public List<double> Ticks { get; } = [];

        public IEnumerator Tick()
        {
            // One wait object is yielded on each round, so the timing test also covers reusing a
            // wait.
            var wait = Wait.Seconds(0.1);
            while (true)
            {
                Ticks.Add(Time.Time);
                yield return wait;
            }
        }
    }

    [Fact]
    public void Hooks_run_in_the_documented_order()
    {
        var runtime = new Runtime();
        var obj = new SceneObject(runtime, "car");
        var rec = obj.AddComponent<Recorder>();
        runtime.Step(0.02);
        obj.SetActive(false);
        // The object is already hidden here, so destroying it must not add a second OnDisable. The
        // step that follows must add no update hooks either, as the exact list shows.
        runtime.Destroy(obj);
        runtime.Step(0.02);

        Assert.Equal(
            ["Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate", "OnDisable", "OnDestroy"],
            rec.Calls);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void A_component_on_an_inactive_object_wakes_when_the_object_is_shown()
    {
        var runtime = new Runtime();
        var parent = new SceneObject(runtime, "parent");
        // Hidden before the child exists, so the child is inactive only through its parent.
        parent.SetActive(false);
        var child = new SceneObject(runtime, "child", parent.Transform);
        var rec = child.AddComponent<Recorder>();
        runtime.Step();
        Assert.Empty(rec.Calls);

        parent.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], rec.Calls);
    }

    [Fact]
    public void A_repeating_wait_of_a_tenth_resumes_every_six_steps_at_sixty_per_second()
    {
        var runtime = new Runtime();
        var ticker = new SceneObject(runtime, "t").AddComponent<Ticker>();
        ticker.StartRoutine(nameof(Ticker.Tick), ticker.Tick());
        for (var i = 0; i < 60; i++)
        {
            runtime.Step();
        }

        // One tick when the routine starts and one every six steps: 1 + 60 / 6 = 11. The last
        // falls on step 60, at 1.0 s.
        Assert.Equal(11, ticker.Ticks.Count);
        Assert.Equal(1.0, ticker.Ticks[^1], 6);
    }

    [Fact]
    public void Deactivating_an_object_stops_its_sequences()
    {
        var runtime = new Runtime();
        var obj = new SceneObject(runtime, "t");
        var ticker = obj.AddComponent<Ticker>();
        ticker.StartRoutine(nameof(Ticker.Tick), ticker.Tick());
        obj.SetActive(false);
        obj.SetActive(true);
        for (var i = 0; i < 30; i++)
        {
            runtime.Step();
        }

        // The single tick comes from StartRoutine, which runs the routine up to its first yield.
        // Showing the object again does not resume it; a live routine would have added five more
        // ticks in 30 steps.
        Assert.Single(ticker.Ticks);
        Assert.False(ticker.IsRoutineRunning(nameof(Ticker.Tick)));
    }

    [Fact]
    public void An_exception_in_a_component_is_logged_with_its_path_and_the_step_goes_on()
    {
        var runtime = new Runtime();
        var parent = new SceneObject(runtime, "track");
        var faulty = new SceneObject(runtime, "car", parent.Transform).AddComponent<Faulty>();
        var rec = new SceneObject(runtime, "other").AddComponent<Recorder>();
        runtime.Step();

        Assert.Equal(1, runtime.Log.ErrorCount);
        // The path includes the parent's name. The Recorder sits on another object added later, so
        // its Update shows that the step went on past the exception.
        Assert.Contains("track/car", runtime.Log.LastError!.Message, StringComparison.Ordinal);
        Assert.Contains("Update", rec.Calls);
        Assert.NotNull(faulty);
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_component_disabled_during_the_step_does_not_make_the_next_one_miss_its_update()
    {
        var runtime = new Runtime();
        // Made by hand so that the Disabler can hold it before it joins an object. Three
        // components in a row are needed: if disabling the second shortened the list being walked,
        // the third would slide into its place and be skipped.
        var second = new Recorder();
        var first = new SceneObject(runtime, "first").AddComponent(new Disabler(second));
        new SceneObject(runtime, "second").AddComponent(second);
        var third = new SceneObject(runtime, "third").AddComponent<Recorder>();
        runtime.Step();

        Assert.Contains("Update", third.Calls);
        Assert.DoesNotContain("Update", second.Calls);

        second.Enabled = true;
        runtime.Step();
        Assert.Single(second.Calls, "Update");
        Assert.NotNull(first);
    }

    private sealed class Disabler(Component victim) : Component
    {
        /// <summary>
        /// Limits the disabling to the first update. Without it the victim would be switched off
        /// again in the next step, before the one Update the test expects.
        /// </summary>
        private bool done;

        protected override void Update()
        {
            if (!done)
            {
                done = true;
                victim.Enabled = false;
            }
        }
    }
}
