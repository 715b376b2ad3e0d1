/*
 * Checks that the crew's speech bubble shows a line in the lobby and stays hidden once a race is
 * built. The time allowed for a line to come also serves as the time the bubble must stay silent
 * in the race.
 */
using Yorbline.Content.Screens.Main;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class CrewChatterJourney
{
    /// <summary>Game seconds within which a line must come: the pause between two lines, a line's length and some.</summary>
    private const double LineWithinSeconds = crewSpeeachSciprt.PauseSeconds + 10;

    [Fact]
    public void The_crew_chatters_beside_its_button_on_the_training_track_and_falls_silent_in_a_race()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var bubble = game.Canvas.Root.FindChild(CrewChatter.BubbleName)!;
        var line = (Label)bubble.FindChild("Label")!;

        game.WaitUntil(() => bubble.VisibleInHierarchy, "a line of chatter", LineWithinSeconds);

        // InRange includes both ends, so the last valid text id is the first plus the count, less
        // one.
        Assert.InRange(int.Parse(line.TextId!, System.Globalization.CultureInfo.InvariantCulture), crewSpeeachSciprt.FirstLineText, crewSpeeachSciprt.FirstLineText + crewSpeeachSciprt.LineCount - 1);
        Assert.False(string.IsNullOrWhiteSpace(line.DisplayedText));

        GameUI.instance.OnTrack();
        game.Advance(0.5);
        game.Press("TrackWin/Header/BTN_Next");
        game.WaitUntil(() => game.Game.Runtime.ActiveScene.Name == GameScenes.Race && GV.gEntireLoad, "the race to be built");

        Assert.False(bubble.Visible);
        // Long enough for a line to have come in the lobby, so the silence is not just a pause
        // between two lines.
        game.Advance(LineWithinSeconds);
        Assert.False(bubble.Visible);
    }
}
