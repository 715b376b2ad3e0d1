namespace Yorbline.Desktop.Hosting;

/// <summary>Tells the shared dotnet launcher from a program's own launcher, for starting a copy of a program.</summary>
public static class DotnetHost
{
    /// <summary>True for the shared dotnet launcher, which runs the program file named first on its command line.</summary>
    public static bool IsLauncher(string processPath)
    {
        var name = Path.GetFileName(processPath);
        return name.Equals("dotnet", StringComparison.OrdinalIgnoreCase) || name.Equals("dotnet.exe", StringComparison.OrdinalIgnoreCase);
    }
}
