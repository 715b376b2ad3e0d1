namespace Yorbline.Game;

/// <summary>The game server's two race requests; the online client provides it as a service.</summary>
public interface IPvpRaceServer
{
    /// <summary>
    /// Asks for a rival's recorded run: race type "c" (city) or "d" (drag), the league group and the score as
    /// decimal text. <paramref name="reply"/> gets the success flag and the reply text.
    /// </summary>
    void PrepareRace(string raceType, string group, string score, Action<bool, string?> reply);

    /// <summary>Uploads the player's race: the title, race type, league group, score and the replay.</summary>
    void FinishRace(string title, string raceType, string group, string score, string replay, Action<bool> done);
}
