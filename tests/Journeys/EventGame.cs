using System.Numerics;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>The steps of an event race that journeys share: a team that has prestiged, the window, a card, and home.</summary>
internal static class EventGame
{
    /// <summary>A lobby whose player has prestiged once, so the event races are open.</summary>
    public static TestGame Open(Microsoft.Extensions.Time.Testing.FakeTimeProvider? clock = null)
    {
        var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        myRes.instance!.mRes.prestigeCount = 1;
        GameUI.instance.checkEventRaceLock(true);
        game.Advance(1);
        return game;
    }

    /// <summary>Gives the player's car and crew the upgrades a keen player buys first.</summary>
    public static void Tune()
    {
        var car = myAccount.instance!.account.mInfo!.mCarInfo!;
        car.engineLv = 10;
        car.R_IntakeLv = 10;
        car.TireLv = 10;
        car.SpoilerLv = 10;
        car.BoostLv = 10;
        var crew = myAccount.instance!.account.mInfo!.mCrewInfo!;
        crew.chiefLv = crew.driverLv = crew.jackLv = crew.tireLv = crew.gasLv = 10;
    }

    /// <summary>The nuts of the ladder's kind the player holds.</summary>
    public static BigInteger Nuts(EventMode mode) => EventModes.Nut(mode) switch
    {
        NutKind.Gold => GV.GNuts,
        NutKind.Silver => GV.SNuts,
        _ => GV.BNuts,
    };

    /// <summary>Opens the event window from the lobby's event button.</summary>
    public static void OpenWindow(TestGame game)
    {
        game.Press("leftBtn/BTN_Event");
        game.WaitUntil(static () => GameUI.instance.eventWin!.View!.Root.VisibleInHierarchy, "the event window");
    }

    /// <summary>Starts a level through its card: the ladder's button for the three ladders, the city course's button for the city course.</summary>
    public static void Enter(TestGame game, int raceIndex, int level)
    {
        OpenWindow(game);
        var view = GameUI.instance.eventWin!.View!;
        var mode = raceIndex == EventModes.CityRace ? view.CityCourse! : view.Modes[(int)EventModes.ForRace(raceIndex)!.Value];
        game.Press(mode.Button.Path);
        game.Advance(0.3);
        var card = level - EventModes.FirstLevel;
        view.List.CenterOn(card, animate: false);
        game.Advance(0.1);
        game.Press(GameUI.instance.eventWin.Cards[card].View.Start.Path);
        game.WaitUntil(static () => GameManager.instance.mGameState == GAMESTATE.EVENTRACE && !GameUI.instance.EventMoving, "the event course to open");
    }

    /// <summary>Confirms the result and waits for the training track.</summary>
    public static void Home(TestGame game)
    {
        game.Advance(1);
        game.Press(GameUI.instance.raceResult!.Root.Find("Card/BTN_OK")!.Path);
        WaitForLobby(game);
    }

    /// <summary>Waits until the player is back on a working training track.</summary>
    public static void WaitForLobby(TestGame game) =>
        game.WaitUntil(
            static () => GameManager.instance.mGameState == GAMESTATE.TRAININGRACE && GV.gEntireLoad && !GameUI.instance.EventMoving && !GameUI.instance.loadingWin!.Visible,
            "the training track after the event race");
}
