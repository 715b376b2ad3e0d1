namespace Yorbline.Game;

/// <summary>The names of the apps installed on the device, registered as a runtime service by a platform that lists them.</summary>
public interface IInstalledPackages
{
    /// <summary>The package name of every installed app.</summary>
    IEnumerable<string> PackageNames { get; }
}
