using Yorbline.Engine.Ui;
using Yorbline.Game;
using Yorbline.Workshop.Career;

namespace Yorbline.Workshop.Tests;

public sealed class RaceEntryTests
{
    private const string RaceNext = "TrackWin/Header/BTN_Next";

    /// <summary>Longest a screen or a whole race may take here, in play seconds.</summary>
    private const double Seconds = 600;

    [Fact]
    public void Training_cars_that_lap_behind_the_closing_curtain_do_not_end_the_race_before_it_starts()
    {
        using var session = new CareerSession(seed: 1);
        new CareerPlayer(session, seed: 1).Begin();
        var ui = GameUI.instance;
        var laps = trackStorage.Get(myAccount.instance!.account.mInfo!.currentTrack).Rotation_Num;
        var trainingField = session.Game.Runtime.FindObjectsOfType<trackcarCtrl>().Where(static c => !c.bMyCar).ToList();
        Assert.NotEmpty(trainingField);

        // The training field has run more laps than the race has, as it does after a while on the training track.
        session.WaitUntil(() => trainingField.All(c => c.getCarTrackCount > laps), "the training field to lap", Seconds);
        ui.OnTrack();
        session.WaitUntil(() => session.Canvas.Find(RaceNext) is UiControl { VisibleInHierarchy: true, InteractableInHierarchy: true }, "the race button", Seconds);
        session.Press(RaceNext);

        // Every training car crosses its line while the curtain closes for the race.
        foreach (var car in trainingField)
        {
            var clip = car.mAnim!.Find(car.strClip!)!;
            clip.Time = clip.Length - 0.01f;
        }

        session.WaitUntil(static () => GameManager.instance.mGameState == GAMESTATE.RACE && GV.gEntireLoad, "the race to be built", Seconds);
        session.WaitUntil(() => ui.RaceResultSucc is { Shown: true }, "the race's result", Seconds);

        var leader = session.Game.Runtime.FindObjectsOfType<trackcarCtrl>().Max(static c => c.getCarTrackCount);
        Assert.True(leader > laps, $"The race ended with its leader on lap {leader} of {laps}.");
    }
}
