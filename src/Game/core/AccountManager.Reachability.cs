namespace Yorbline.Game;

/// <summary>Whether the online side can be reached: the device's network and the game server's state at start-up.</summary>
public partial class AccountManager
{
    /// <summary>The value of <see cref="serverInfo"/> after the game server could not be reached at start-up.</summary>
    public const int ServerDown = 1;

    /// <summary>State of the game server found at start-up; <see cref="ServerDown"/> when it could not be reached.</summary>
    public int serverInfo;

    /// <summary>True while the device can reach the internet; without a platform that can tell, it cannot.</summary>
    public bool InternetReachable => Runtime.GetService<INetworkReachability>()?.IsReachable ?? false;
}
