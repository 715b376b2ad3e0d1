using Yorbline.Game;
using Yorbline.Workshop.Career;

namespace Yorbline.Workshop.Tests;

public sealed class PitStopTests
{
    /// <summary>Long enough for a worn car to reach the pit call, a stop and a lap after it, in play seconds.</summary>
    private const double Seconds = 120;

    [Theory]
    [InlineData(1f)]
    [InlineData(4f)]
    public void A_pit_call_while_the_car_leaves_the_box_is_ignored_and_the_laps_go_on_counting(float speed)
    {
        using var session = new CareerSession(seed: 1, speed);
        new CareerPlayer(session, seed: 1).Begin();
        var info = myAccount.instance!.account.mInfo!;
        info.mCarInfo!.mDurability = 1;
        session.WaitUntil(static () => GameUI.instance.pitButton is { ActiveSelf: true }, "the worn car's pit call", Seconds);
        CallPit(session);
        session.WaitUntil(static () => GameManager.instance.mGameState == GAMESTATE.PITIN, "the pit stop", Seconds);

        // The pit-out clip has ended and the race goes on, but the car is not yet back and its pit button still shows.
        session.WaitUntil(static () => GameManager.instance.mGameState == GAMESTATE.TRAININGRACE, "the end of the pit-out clip", Seconds);
        Assert.True(GameUI.instance.pitButton is { ActiveSelf: true }, "The pit button was gone before the car was back.");
        CallPit(session);
        var laps = info.TrainingCount;
        session.WaitUntil(() => info.TrainingCount > laps, "a lap after the pit stop", Seconds);

        Assert.Equal(GAMESTATE.TRAININGRACE, GameManager.instance.mGameState);
        Assert.Equal(1f, GV.gDuraMinus);
    }

    private static void CallPit(CareerSession session) =>
        session.Game.Runtime.FindObjectOfType<PitInCtrl>()!.OnPitIn_00();
}
