/*
 * Checks the countdown that runs as a rewarded video: it answers true once it is sat out and false
 * when it is skipped or refused. The constructor binds the component to bare widgets, and xUnit
 * builds a new instance for each test, so the list of answers starts empty every time.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.lobby;

namespace Yorbline.Game.Tests.economy;

public sealed class RewardedVideoStandInTests
{
    private readonly LobbyFixture lobby = new();
    private readonly RewardedVideoStandIn video;
    private readonly Label seconds = new("Seconds");
    private readonly Button skip = new("Skip");
    private readonly List<bool> heard = [];

    public RewardedVideoStandInTests()
    {
        video = new SceneObject(lobby.Runtime, "Video").AddComponent<RewardedVideoStandIn>();
        video.Bind(new UiNode("Panel"), seconds, null, skip);
    }

    [Fact]
    public void Sitting_out_the_countdown_earns_the_reward_even_while_the_game_is_stopped()
    {
        // Game time stands still from here on, so the countdown can only finish if it runs on real
        // time.
        lobby.Runtime.Time.TimeScale = 0f;
        video.Show(heard.Add);
        lobby.Wait(1.5);
        Assert.Equal("4", seconds.Text);
        Assert.Empty(heard);

        lobby.Wait(RewardedVideoStandIn.LengthSeconds);

        Assert.Equal([true], heard);
        Assert.False(video.IsShowing);
    }

    [Fact]
    public void Skipping_earns_nothing_and_answers_once()
    {
        video.Show(heard.Add);
        lobby.Wait(1);

        skip.OnClick!();
        // Waits beyond the full length, where a countdown still running would add a second answer.
        lobby.Wait(RewardedVideoStandIn.LengthSeconds + 1);

        Assert.Equal([false], heard);
    }

    [Fact]
    public void The_back_key_skips_and_the_one_who_asked_finds_its_own_close_back_in_the_slot()
    {
        var closes = 0;
        Action close = () => closes++;
        lobby.Manager.OnBack = close;
        Action? slotWhenAnswered = null;
        video.Show(watched =>
        {
            heard.Add(watched);
            // The slot is read inside the answer, which proves that the caller's close was put
            // back before the answer was given and not after it.
            slotWhenAnswered = lobby.Manager.OnBack;
        });

        lobby.PressBack();

        Assert.Equal([false], heard);
        Assert.Same(close, slotWhenAnswered);
        Assert.Equal(0, closes);
    }

    [Fact]
    public void A_second_request_while_one_runs_is_told_no_at_once()
    {
        video.Show(heard.Add);
        var second = new List<bool>();

        video.Show(second.Add);

        Assert.Equal([false], second);
        Assert.True(video.IsShowing);
    }
}
