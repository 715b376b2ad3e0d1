using Yorbline.Engine.Input;

namespace Yorbline.Game.Tests.lobby;

public sealed class BackKeyPollTests
{
    [Fact]
    public void A_tap_that_is_down_only_during_a_step_without_a_fixed_step_still_goes_back_once()
    {
        var game = new LobbyFixture();
        var backs = 0;
        game.Manager.OnBack = () => backs++;
        game.Wait(GameUI.BackKeyBlockSeconds);

        // Logic steps come at 60 a second and fixed steps at 50, so every sixth step has none; tap in one of those.
        while (!NextStepHasNoFixedStep(game))
        {
            game.Step();
        }

        game.Runtime.Input.PressKey(Key.Escape);
        game.Step();
        game.Runtime.Input.ReleaseKey(Key.Escape);
        game.Wait(GameUI.BackKeyBlockSeconds);

        Assert.Equal(1, backs);
    }

    private static bool NextStepHasNoFixedStep(LobbyFixture game)
    {
        var time = game.Runtime.Time;
        return Math.Floor((time.Time + Engine.Timing.GameTime.StepSeconds) / Engine.Timing.GameTime.FixedStepSeconds)
            == Math.Floor(time.FixedTime / Engine.Timing.GameTime.FixedStepSeconds + 1e-9);
    }
}
