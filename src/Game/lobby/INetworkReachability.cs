namespace Yorbline.Game;

/// <summary>Whether the device can reach the internet, registered as a runtime service by a platform that can tell.</summary>
public interface INetworkReachability
{
    /// <summary>True while the internet can be reached.</summary>
    bool IsReachable { get; }
}
