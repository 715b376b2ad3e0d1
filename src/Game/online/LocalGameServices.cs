using System.Globalization;

namespace Yorbline.Game;

/// <summary>
/// The game services of this machine, standing in for a phone platform's: the player is signed in from the
/// start, achievement progress and the one leaderboard score are kept in the save, and every report is
/// written to the log. Nothing leaves the machine.
/// </summary>
public sealed class LocalGameServices : IAchievementService
{
    /// <summary>Encrypted-store key of the stored sign-in outcome.</summary>
    public const string SignInKey = "GLogin";

    /// <summary>The sign-in outcome stored on success.</summary>
    public const string SignedInText = "Success";

    /// <summary>Encrypted-store key prefix of an achievement's progress in percent.</summary>
    public const string AchievementKeyPrefix = "localAchievement.";

    /// <summary>Encrypted-store key of the best leaderboard score.</summary>
    public const string LeaderboardKey = "localLeaderboard";

    /// <inheritdoc/>
    public bool SignedIn { get; private set; }

    /// <summary>Signs the player in, as the start-up does once, and stores the outcome.</summary>
    public void SignIn()
    {
        SignedIn = true;
        GameStores.Encrypted.SetString(SignInKey, SignedInText);
    }

    /// <summary>Signs the player out; reports are dropped until the next sign-in.</summary>
    public void SignOut() => SignedIn = false;

    /// <inheritdoc/>
    public void ReportProgress(string achievementId, double percent)
    {
        ArgumentNullException.ThrowIfNull(achievementId);
        if (!SignedIn)
        {
            return;
        }

        // Progress is reported as often as the counters move; only a whole percent more is worth a write.
        var clamped = (float)Math.Floor(Math.Clamp(percent, 0d, 100d));
        if (clamped <= Progress(achievementId))
        {
            return;
        }

        GameStores.Encrypted.SetFloat(AchievementKeyPrefix + achievementId, clamped);
        Engine.Scenes.Runtime.Current.Log.Debug(string.Create(CultureInfo.InvariantCulture, $"Achieve success {achievementId} {clamped}"));
    }

    /// <summary>The stored progress of an achievement, in percent; 0 for none.</summary>
    public static float Progress(string achievementId) => GameStores.Encrypted.GetFloat(AchievementKeyPrefix + achievementId);

    /// <summary>Reports the leaderboard score; the best one is kept.</summary>
    public void ReportScore(long score)
    {
        if (!SignedIn)
        {
            return;
        }

        var store = GameStores.Encrypted;
        var best = long.TryParse(store.GetString(LeaderboardKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var kept) ? kept : 0;
        store.SetString(LeaderboardKey, Math.Max(best, score).ToString(CultureInfo.InvariantCulture));
        Engine.Scenes.Runtime.Current.Log.Debug(string.Create(CultureInfo.InvariantCulture, $"On success {score}"));
    }

    /// <summary>The best leaderboard score kept; 0 for none.</summary>
    public static long BestScore() =>
        long.TryParse(GameStores.Encrypted.GetString(LeaderboardKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var best) ? best : 0;
}
