namespace Yorbline.Game;

/// <summary>
/// The hub's achievement reports to the platform's game service. Without a service, or while the player is
/// not signed in, they do nothing; an iPhone skips the steps its service has no achievement for.
/// </summary>
public partial class AccountManager
{
    /// <summary>The id an achievement step has where it has none on the iPhone service.</summary>
    public const string NoPlatformAchievement = "None";

    /// <summary>Full progress of a platform achievement, in percent.</summary>
    public const double CompletePercent = 100;

    /// <summary>A new step is shown: Android makes it visible at 0 %, the iPhone reports it reached.</summary>
    public void plusAchieveUnLock(string id) =>
        Report(id, GamePlatform.Current == DevicePlatform.IPhone ? CompletePercent : 0);

    /// <summary>A step is reached.</summary>
    public void plusAchieveRevealing(string id) => Report(id, CompletePercent);

    /// <summary>A step's progress.</summary>
    public void plusAchieveIncrease(string id, double percent) => Report(id, percent);

    /// <summary>The platform id of an achievement row on this device.</summary>
    public static string PlatformAchievementId(AchieveStorage.Item row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return (GamePlatform.Current == DevicePlatform.IPhone ? row.ID_Apple : row.ID_Google);
    }

    private void Report(string id, double percent)
    {
        if (Runtime.GetService<IAchievementService>() is not { SignedIn: true } service)
        {
            return;
        }

        if (GamePlatform.Current == DevicePlatform.IPhone && id == NoPlatformAchievement)
        {
            return;
        }

        service.ReportProgress(id, percent);
    }
}
