namespace Yorbline.Game;

/// <summary>The platform's game service as far as achievements go, registered as a runtime service by the platform.</summary>
public interface IAchievementService
{
    /// <summary>True while the player is signed in to the game service.</summary>
    bool SignedIn { get; }

    /// <summary>Reports the progress of one platform achievement, in percent.</summary>
    void ReportProgress(string achievementId, double percent);
}
