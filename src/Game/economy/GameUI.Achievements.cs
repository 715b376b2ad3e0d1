namespace Yorbline.Game;

/// <summary>The achievement line of official race wins.</summary>
public partial class GameUI
{
    /// <summary>Achievement line counted by winning the newest open track.</summary>
    public const int TrackWinAchievementLine = 1;

    partial void TrackReached(int trackId) => GameManager.instance.increaseOtherAchievement(TrackWinAchievementLine, trackId);
}
