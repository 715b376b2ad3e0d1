using System.Collections;

namespace Yorbline.Game;

/// <summary>The screens that show the game service's leaderboard and achievements, registered as a runtime service by the content.</summary>
public interface IGameServiceScreens
{
    /// <summary>Shows the leaderboard.</summary>
    void ShowLeaderboard();

    /// <summary>Shows every achievement with its progress.</summary>
    void ShowAchievements();
}

/// <summary>
/// The hub's side of the game service: the leaderboard report, its two screens and the sign-out. A screen
/// opened while signed out signs in first and shows itself only when that worked.
/// </summary>
public partial class AccountManager
{
    /// <summary>The start-up sign-in on an Android phone, which the tables wait for; it then sets up the analytics.</summary>
    public IEnumerator GoogleServiceLogin() => StartUpSignIn(DevicePlatform.Android);

    /// <summary>The start-up sign-in on an iPhone, which the tables wait for; it then sets up the analytics.</summary>
    public IEnumerator gameCenterLogin() => StartUpSignIn(DevicePlatform.IPhone);

    /// <summary>Reports the player's leaderboard points.</summary>
    public void plusGoogleLeaderBoard(long cubeCnt) => Runtime.GetService<LocalGameServices>()?.ReportScore(cubeCnt);

    /// <summary>Shows the leaderboard, signing in first when needed.</summary>
    public void OnGoogleLeaderBoard() => WhenSignedIn(static screens => screens.ShowLeaderboard());

    /// <summary>Shows the achievements, signing in first when needed.</summary>
    public void OnGoogleA_Board() => WhenSignedIn(static screens => screens.ShowAchievements());

    /// <summary>Signs out of the game service; its reports are dropped until the next sign-in.</summary>
    public void SnSLogOut() => Runtime.GetService<LocalGameServices>()?.SignOut();

    /// <summary>Whether the player is signed in to the game service.</summary>
    public bool checkSNSlogin() => Runtime.GetService<LocalGameServices>() is { SignedIn: true };

    /// <summary>Runs <paramref name="then"/> once the player is signed in; nothing when the sign-in fails.</summary>
    public void SignInThen(Action then)
    {
        ArgumentNullException.ThrowIfNull(then);
        if (Runtime.GetService<LocalGameServices>() is not { } services)
        {
            return;
        }

        if (!services.SignedIn)
        {
            services.SignIn();
        }

        if (services.SignedIn)
        {
            then();
        }
    }

    /// <summary>
    /// Signs in to the game service, which stores the outcome, when the game runs on that platform's device;
    /// once signed in, the analytics are set up.
    /// </summary>
    private IEnumerator StartUpSignIn(DevicePlatform platform)
    {
        if (GamePlatform.Current != platform)
        {
            yield break;
        }

        if (Runtime.GetService<LocalGameServices>() is { } services)
        {
            services.SignIn();
        }

        InitializeAnalytics();
        yield return null;
    }

    private void WhenSignedIn(Action<IGameServiceScreens> show)
    {
        if (Runtime.GetService<IGameServiceScreens>() is not { } screens)
        {
            return;
        }

        SignInThen(() => show(screens));
    }
}
