/*
 * Plays clips on a ClipPlayer inside a bare Runtime and checks which events fire, in what order,
 * and where the animated object ends up. Control runs the same way in the playback tests:
 * MakePlayer creates the runtime and player, a clip is added and played, and Run steps the
 * runtime, during which the player moves the clip time, samples curves and calls event handlers.
 * Expected values rest on a step of one sixtieth of a second, so 60 steps move a clip at speed 1
 * by one second. Ramp makes the object's x equal to the clip time, so a position also tells the
 * time that was sampled. Handlers append to local lists, which keep both count and order.
 */
using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Tests.Animation;

public sealed class ClipPlayerTests
{
    private const float Step = 1f / 60f;

    /// <summary>
    /// Returns the runtime along with the player, because the player only advances when that
    /// runtime is stepped.
    /// </summary>
    private static (Runtime Runtime, ClipPlayer Player) MakePlayer()
    {
        var runtime = new Runtime();
        var car = new SceneObject(runtime, "car");
        return (runtime, car.AddComponent<ClipPlayer>());
    }

    /// <summary>A clip of the given length whose object's x equals the clip time.</summary>
    private static Clip Ramp(string name, float length, WrapMode mode)
    {
        var clip = new Clip(name, length, mode);
        clip.SetPosition("", new Vector3Curve([0f, length], [Vector3.Zero, new Vector3(length, 0f, 0f)]));
        return clip;
    }

    private static void Run(Runtime runtime, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            runtime.Step();
        }
    }

    /// <summary>
    /// Speed times steps gives the same distance in each row: 1 x 186/60, 31 x 6/60 and 62 x 3/60
    /// are all 3.1 seconds of clip. At speed 62 a single step covers more than a whole lap, so
    /// events must be collected across the wrap and not just between two times within one lap.
    /// </summary>
    [Theory]
    [InlineData(1f, 186)]
    [InlineData(31f, 6)]
    [InlineData(62f, 3)]
    public void Every_event_fires_once_and_in_order_however_fast_the_lap_runs(float speed, int steps)
    {
        // 3.1 laps of a one-second lap at every speed: three whole laps and the start of the fourth.
        var (runtime, player) = MakePlayer();
        var fired = new List<string>();
        var lap = new Clip("lap", 1f, WrapMode.Loop);
        // The events are added out of order on purpose. They must fire sorted by time, and the two
        // at 0.5 must keep the order in which they were added, so brake comes before brake2. An
        // event exactly at the length belongs to the ending lap and fires before the start event
        // of the next.
        foreach (var (time, name) in new[] { (0.5f, "brake"), (0f, "start"), (1f, "finish"), (0.25f, "accel"), (0.5f, "brake2") })
        {
            lap.AddEvent(new ClipEvent(time, name, e => fired.Add(e.FunctionName)));
        }

        player.AddClip(lap).Speed = speed;
        player.Play("lap");
        Run(runtime, steps);

        string[] oneLap = ["start", "accel", "brake", "brake2", "finish"];
        Assert.Equal([.. oneLap, .. oneLap, .. oneLap, "start"], fired);
        Assert.Equal(0.1f, player["lap"].Time, 3);
    }

    [Fact]
    public void Setting_the_time_by_hand_fires_nothing_and_playback_goes_on_from_there()
    {
        var (runtime, player) = MakePlayer();
        var fired = new List<float>();
        var lap = new Clip("lap", 2f, WrapMode.Loop);
        foreach (var time in new[] { 0.5f, 1f, 1.5f })
        {
            lap.AddEvent(new ClipEvent(time, "mark", e => fired.Add(e.Time)));
        }

        var state = player.AddClip(lap);
        player.Play("lap");
        // Six steps bring the clip to 0.1, short of the first mark.
        Run(runtime, 6);
        // Jumps over the marks at 0.5 and 1. The next step plays from 1.2 to about 1.217, so an
        // empty list shows that the skipped stretch isn't replayed.
        state.Time = 1.2f;
        runtime.Step();
        Assert.Empty(fired);

        // Playback goes on to about 1.717 and crosses just the mark at 1.5.
        Run(runtime, 30);
        Assert.Equal([1.5f], fired);
    }

    [Fact]
    public void A_handler_that_stops_the_clip_stops_the_rest_of_the_step()
    {
        var (runtime, player) = MakePlayer();
        var fired = new List<string>();
        var lap = new Clip("lap", 1f, WrapMode.Loop);
        lap.AddEvent(new ClipEvent(0.2f, "halt", _ =>
        {
            fired.Add("halt");
            player.Stop();
        }));
        lap.AddEvent(new ClipEvent(0.4f, "later", _ => fired.Add("later")));
        // At speed 30 one step spans 0 to 0.5 and so holds both events. The second is already due
        // when the first handler calls Stop, and it must be dropped all the same.
        player.AddClip(lap).Speed = 30f;
        player.Play("lap");
        runtime.Step();

        Assert.Equal(["halt"], fired);
        Assert.False(player.IsPlaying);
        // Stop also rewinds, and the step that was under way must not write its own end time over
        // the zero.
        Assert.Equal(0f, player["lap"].Time);
    }

    /// <summary>
    /// The clip is 2 seconds long and runs for one second at a speed equal to the elapsed value, so
    /// that value is the unwrapped clip time. Ping-pong at 2.5 is on its way back, at 4 - 2.5 =
    /// 1.5, and at 4.5 it's going out again, at 0.5. Once and ClampForever both hold x at 2 past
    /// the end, but only Once stops playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 1.5f, 1.5f, true)]
    [InlineData(WrapMode.Once, 3f, 2f, false)]
    [InlineData(WrapMode.Loop, 2.5f, 0.5f, true)]
    [InlineData(WrapMode.PingPong, 2.5f, 1.5f, true)]
    [InlineData(WrapMode.PingPong, 4.5f, 0.5f, true)]
    [InlineData(WrapMode.ClampForever, 3f, 2f, true)]
    public void Each_wrap_mode_places_the_object_where_it_should_be(WrapMode mode, float elapsed, float expectedX, bool stillPlaying)
    {
        var (runtime, player) = MakePlayer();
        player.AddClip(Ramp("move", 2f, mode)).Speed = elapsed;
        player.Play("move");
        Run(runtime, 60);

        Assert.Equal(expectedX, player.Transform.LocalPosition.X, 3);
        Assert.Equal(stillPlaying, player.IsPlaying);
    }

    [Fact]
    public void Ping_pong_fires_events_on_the_way_out_and_back_and_once_at_each_turn()
    {
        var (runtime, player) = MakePlayer();
        var fired = new List<float>();
        var swing = new Clip("swing", 1f, WrapMode.PingPong);
        foreach (var time in new[] { 0f, 0.25f, 1f })
        {
            swing.AddEvent(new ClipEvent(time, "mark", e => fired.Add(e.Time)));
        }

        // Covers 2.3 lengths in one second: out to 1, back to 0, then out again to 0.3. The marks
        // at 0 and 1 lie on the turns, where the end of one pass is the start of the next, and
        // must not fire twice.
        player.AddClip(swing).Speed = 2.3f;
        player.Play("swing");
        Run(runtime, 60);

        Assert.Equal([0f, 0.25f, 1f, 0.25f, 0f, 0.25f], fired);
    }

    [Fact]
    public void A_queued_clip_starts_when_the_first_ends_and_gets_the_rest_of_the_step()
    {
        var (runtime, player) = MakePlayer();
        player.AddClip(Ramp("intro", 1f, WrapMode.Once));
        player.AddClip(Ramp("lap", 4f, WrapMode.Loop));
        player.Play("intro");
        player.PlayQueued("lap");
        // 90 steps are 1.5 seconds. The intro uses 1, which leaves 0.5 for the queued clip; time
        // lost at the handover would show up in both the clip time and the position.
        Run(runtime, 90);

        Assert.True(player.IsPlayingClip("lap"));
        Assert.False(player["intro"].IsPlaying);
        Assert.Equal(0.5f, player["lap"].Time, 3);
        Assert.Equal(0.5f, player.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_clip_queued_behind_a_loop_waits_for_the_end_of_that_loop()
    {
        var (runtime, player) = MakePlayer();
        player.AddClip(Ramp("lap", 1f, WrapMode.Loop));
        player.AddClip(Ramp("pit", 3f, WrapMode.Once));
        player.Play("lap");
        // Queues the second clip in the middle of a lap, at 0.5.
        Run(runtime, 30);
        player.PlayQueued("pit");
        // Brings the loop to 0.9, so the queued clip must still be waiting.
        Run(runtime, 24);
        Assert.True(player.IsPlayingClip("lap"));

        // Reaches 1.1 in total. The loop gives way at 1, and the queued clip receives the
        // remaining 0.1.
        Run(runtime, 12);
        Assert.True(player.IsPlayingClip("pit"));
        Assert.Equal(0.1f, player["pit"].Time, 3);
    }

    [Fact]
    public void Events_added_to_a_players_own_copy_fire_only_on_that_player()
    {
        var runtime = new Runtime();
        var shared = Ramp("lap", 1f, WrapMode.Loop);
        var hits = new List<string>();
        var players = new List<ClipPlayer>();
        foreach (var name in new[] { "red", "blue" })
        {
            var player = new SceneObject(runtime, name).AddComponent<ClipPlayer>();
            var state = player.AddClip(shared);
            // Adding an event through the state, not through the clip, must leave the shared clip
            // untouched and give this player a clip of its own.
            state.AddEvent(new ClipEvent(0.5f, "section", _ => hits.Add(name)));
            player.Play("lap");
            players.Add(player);
        }

        // The blue player stands still at 0 while red passes 0.5 within the 40 steps. If the two
        // still shared one event list, red's pass would also call blue's handler and add a second
        // hit.
        players[1]["lap"].Speed = 0f;
        Run(runtime, 40);

        Assert.Equal(["red"], hits);
        Assert.Empty(shared.Events);
        Assert.NotSame(players[0]["lap"].Clip, players[1]["lap"].Clip);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_later_events_still_fire()
    {
        var (runtime, player) = MakePlayer();
        var fired = new List<string>();
        var lap = new Clip("lap", 1f, WrapMode.Loop);
        // The exception must end at the player: it becomes one logged error that names the event,
        // and the event at 0.2 is still reached within the 15 steps, which go to 0.25.
        lap.AddEvent(new ClipEvent(0.1f, "broken", _ => throw new InvalidOperationException("no car")));
        lap.AddEvent(new ClipEvent(0.2f, "fine", e => fired.Add(e.FunctionName)));
        player.AddClip(lap);
        player.Play("lap");
        Run(runtime, 15);

        Assert.Equal(["fine"], fired);
        Assert.Equal(1, runtime.Log.ErrorCount);
        Assert.Contains("broken", runtime.Log.LastError!.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Curves_drive_children_and_named_channels()
    {
        var (runtime, player) = MakePlayer();
        var body = new SceneObject(runtime, "Body", player.Transform);
        var wheel = new SceneObject(runtime, "Wheel_FL", body.Transform);
        var clip = new Clip("spin", 1f, WrapMode.Once);
        // The path names objects from the player's own object downward, one child name per level,
        // so Wheel_FL is found through Body.
        clip.SetRotation("Body/Wheel_FL", new RotationCurve([0f, 1f], [Quaternion.Identity, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)]));
        clip.SetScale("Body", new Vector3Curve([0f, 1f], [Vector3.One, new Vector3(3f)]));
        clip.SetChannel("", "fill", new FloatCurve([0f, 1f], [0f, 10f]));
        // Starts as null so that a channel that is never sampled fails the test instead of passing
        // as zero.
        float? fill = null;
        player.ChannelSampled = (_, channel, value) => fill = channel == "fill" ? value : fill;
        player.AddClip(clip);
        player.Play("spin");
        Run(runtime, 30);

        var halfway = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f);
        // A quaternion and its negation describe the same rotation, so the absolute dot product is
        // compared with 1 and the sign is ignored.
        Assert.True(MathF.Abs(Quaternion.Dot(halfway, wheel.Transform.LocalRotation)) > 0.9999f);
        Assert.Equal(2f, body.Transform.LocalScale.X, 3);
        Assert.Equal(5f, fill!.Value, 3);
    }

    [Fact]
    public void A_baked_path_moves_the_car_through_its_samples_and_turns_the_short_way()
    {
        var (runtime, player) = MakePlayer();
        var quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);

        // The second rotation is the same turn written with the opposite sign.
        var clip = ClipBaker.Bake("line", [
            new PathSample(0f, Vector3.Zero, Quaternion.Identity),
            new PathSample(1f, new Vector3(0f, 0f, 10f), Quaternion.Negate(quarter)),
            new PathSample(2f, new Vector3(10f, 0f, 10f), quarter),
        ]);
        player.AddClip(clip);
        player.Play("line");
        // Half a second is the middle of the first segment, which gives z = 5 and an eighth turn.
        // Blending straight towards the negated quaternion would go the long way round and stand
        // at -135 degrees here instead of 45.
        Run(runtime, 30);

        Assert.Equal(WrapMode.Loop, clip.WrapMode);
        // The length of a baked clip comes from the time of its last sample.
        Assert.Equal(2f, clip.Length);
        Assert.Equal(5f, player.Transform.LocalPosition.Z, 3);
        var eighth = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        Assert.True(MathF.Abs(Quaternion.Dot(eighth, player.Transform.LocalRotation)) > 0.9999f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_clip_needs_a_positive_length(float length) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Clip("empty", length));

    [Fact]
    public void An_event_past_the_end_or_an_unknown_clip_is_refused()
    {
        var (_, player) = MakePlayer();
        var clip = new Clip("lap", 1f);
        // The limit is the clip's length itself: an event exactly at the end is accepted, as the
        // lap test above relies on, while 1.5 in a one-second clip throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.AddEvent(new ClipEvent(1.5f, "late", _ => { })));
        Assert.Throws<KeyNotFoundException>(() => player.Play("missing"));
        Assert.Throws<ArgumentOutOfRangeException>(() => player.AddClip(clip).Speed = float.NaN);
    }

    [Fact]
    public void A_clip_played_backward_from_its_end_fires_its_events_in_reverse_and_stops_at_the_start()
    {
        // A curtain opens by playing its closing clip backward.
        var (runtime, player) = MakePlayer();
        var fired = new List<string>();
        var curtain = Ramp("curtain", 1f, WrapMode.Once);
        curtain.AddEvent(new ClipEvent(0.25f, "low", e => fired.Add(e.FunctionName)));
        curtain.AddEvent(new ClipEvent(0.75f, "high", e => fired.Add(e.FunctionName)));
        var state = player.AddClip(curtain);
        // The time is set before Play, and Play must start from it. Started from 0 at a negative
        // speed, the clip would have nothing left to run.
        state.Time = 1f;
        state.Speed = -1f;
        player.Play("curtain");

        // Goes from 1 down to 0.5 and so passes only the event at 0.75.
        Run(runtime, 30);
        Assert.Equal(["high"], fired);
        Assert.Equal(0.5f, player.Transform.LocalPosition.X, 2);

        // 40 steps are more than the 30 needed to reach 0, so the clip must stop there and hold x
        // at 0, not run into negative time.
        Run(runtime, 40);
        Assert.Equal(["high", "low"], fired);
        Assert.Equal(0f, player.Transform.LocalPosition.X, 3);
        Assert.False(player.IsPlaying);
    }
}
