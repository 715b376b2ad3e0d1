using System.Runtime.CompilerServices;

namespace Yorbline.Desktop.Tests.Window;

/// <summary>A test that opens the game's real window; it is skipped where there is no X display.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "Needs an X display: DISPLAY is not set (./check starts a virtual screen and sets it).";
        }
    }
}
