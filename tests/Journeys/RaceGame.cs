using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>The step into an official race that journeys share: through the ladder's race button onto the built race.</summary>
internal static class RaceGame
{
    /// <summary>The ladder's race button.</summary>
    public const string NextButton = "TrackWin/Header/BTN_Next";

    /// <summary>Opens the ladder from the lobby, presses its race button and waits until the race is built.</summary>
    public static void Enter(TestGame game)
    {
        GameUI.instance.OnTrack();
        game.WaitUntil(() => game.Node(NextButton).VisibleInHierarchy, "the ladder's race button");
        game.Press(NextButton);
        game.WaitUntil(static () => GameManager.instance.mGameState == GAMESTATE.RACE && GV.gEntireLoad, "the race to be built");
    }
}
