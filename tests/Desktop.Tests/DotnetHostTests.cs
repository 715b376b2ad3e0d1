/*
 * Checks which process paths IsLauncher accepts: dotnet, with or without a folder or an .exe
 * ending, but not the program's own executables.
 */
using Yorbline.Desktop.Hosting;

namespace Yorbline.Desktop.Tests;

public sealed class DotnetHostTests
{
    [Theory]
    [InlineData("/usr/share/dotnet/dotnet", true)]
    [InlineData("dotnet.exe", true)]
    [InlineData("/opt/yorbline/Yorbline.Desktop", false)]
    [InlineData("/opt/yorbline/Yorbline.Workshop", false)]
    [InlineData("Yorbline.Desktop.exe", false)]
    public void Only_the_shared_launcher_needs_the_program_file_named(string processPath, bool launcher) =>
        Assert.Equal(launcher, DotnetHost.IsLauncher(processPath));
}
