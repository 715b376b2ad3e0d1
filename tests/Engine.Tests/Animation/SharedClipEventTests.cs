/*
 * Checks events that sit on a clip itself, as opposed to a player's own copy, when the clip is
 * shared or set up again. The clip is added to ClipPlayers and the runtime is stepped 40 times,
 * about 0.67 seconds, which takes a one-second loop past its event at 0.5 exactly once.
 */
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Tests.Animation;

public sealed class SharedClipEventTests
{
    [Fact]
    public void One_clip_played_by_two_objects_tells_each_player_its_own_pass()
    {
        var runtime = new Runtime();
        var lap = new Clip("lap", 1f, WrapMode.Loop);
        var passes = new List<string>();
        // This form of the handler receives the player whose playback passed the event. The clip
        // holds a single handler for both objects, so that argument is the only way to tell them
        // apart.
        lap.AddEvent(new ClipEvent(0.5f, "half", (player, _) => passes.Add(player.Owner.Name)));
        foreach (var name in new[] { "a", "b" })
        {
            var player = new SceneObject(runtime, name).AddComponent<ClipPlayer>();
            player.AddClip(lap);
            player.Play("lap");
        }

        for (var i = 0; i < 40; i++)
        {
            runtime.Step();
        }

        Assert.Equal(["a", "b"], passes);
    }

    [Fact]
    public void Clearing_a_clips_events_lets_a_second_set_up_start_from_nothing()
    {
        var runtime = new Runtime();
        var lap = new Clip("lap", 1f, WrapMode.Loop);
        var calls = 0;
        var player = new SceneObject(runtime, "car").AddComponent<ClipPlayer>();
        player.AddClip(lap);
        // Sets the clip up twice, as a scene built again would. Without the clearing, both
        // handlers would stay on the clip and one pass would count 2. The events are added after
        // AddClip and must still reach the player, which plays the shared clip here.
        for (var build = 0; build < 2; build++)
        {
            lap.ClearEvents();
            lap.AddEvent(new ClipEvent(0.5f, "half", _ => calls++));
        }

        player.Play("lap");
        for (var i = 0; i < 40; i++)
        {
            runtime.Step();
        }

        Assert.Single(lap.Events);
        Assert.Equal(1, calls);
    }
}
