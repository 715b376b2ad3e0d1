using System.Reflection;

namespace Yorbline.Desktop.Tests.Window;

/// <summary>Finds the game's executable as the build of this repository left it.</summary>
public static class GameBuild
{
    private const string SolutionFile = "Yorbline.slnx";
    private const string AssemblyFile = "Yorbline.Desktop.dll";

    /// <summary>The repository's top folder, found above the running tests.</summary>
    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    /// <summary>The game's main assembly, built in the same configuration as these tests.</summary>
    public static string DesktopAssembly
    {
        get
        {
            var configuration = typeof(GameBuild).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
            var path = Path.Combine(RepositoryRoot, "src", "Desktop", "bin", configuration, "net10.0", AssemblyFile);
            return File.Exists(path)
                ? path
                : throw new FileNotFoundException($"The game is not built: no {path}. Build src/Desktop in {configuration} first.");
        }
    }

    private static string FindRepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException($"No {SolutionFile} above {AppContext.BaseDirectory}.");
    }
}
