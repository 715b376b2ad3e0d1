using System.Globalization;

namespace Yorbline.Game;

/// <summary>
/// The set-up of the app analytics and its login event. Analytics stay on this machine: each step is a line
/// of the game's log at debug level. No user id is kept, since nothing here would send it anywhere.
/// </summary>
public partial class AccountManager
{
    /// <summary>The sign-up method the analytics are told on an Android phone.</summary>
    public const string AndroidSignUpMethod = "Google";

    /// <summary>The sign-up method the analytics are told on an iPhone.</summary>
    public const string IPhoneSignUpMethod = "GameCenter";

    /// <summary>The sign-up method the analytics are told on a developer's machine.</summary>
    public const string EditorSignUpMethod = "EDITOR";

    /// <summary>The sign-up method of the device the game runs on.</summary>
    public static string SignUpMethod => GamePlatform.IsEditor
        ? EditorSignUpMethod
        : GamePlatform.Current == DevicePlatform.IPhone ? IPhoneSignUpMethod : AndroidSignUpMethod;

    /// <summary>Switches the analytics' data collection on and tells them the sign-up method.</summary>
    public void InitializeAnalytics()
    {
        Runtime.Log.Debug("Enabling data collection.");
        Runtime.Log.Debug("Set user properties.");
        Runtime.Log.Debug(string.Create(CultureInfo.InvariantCulture, $"Analytics sign_up_method = {SignUpMethod}"));
    }

    /// <summary>The analytics' standard login event, once per start when the lobby first shows.</summary>
    public void AnalyticsLogin() => Runtime.Log.Debug("Analytics login");
}
