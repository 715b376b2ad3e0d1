using System.Diagnostics;

namespace Yorbline.Workshop;

/// <summary>Starts the workshop again in a process of its own, as a tool that needs fresh statics or a window does.</summary>
public static class WorkshopProcess
{
    /// <summary>How to start the workshop with the arguments, its output read by the caller.</summary>
    public static ProcessStartInfo StartInfo(IEnumerable<string> arguments)
    {
        ArgumentNullException.ThrowIfNull(arguments);
        var program = Environment.ProcessPath ?? throw new InvalidOperationException("The workshop cannot find its own program.");
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Run through the dotnet host, the workshop's own assembly comes first.
        var entry = typeof(WorkshopProcess).Assembly.Location;
        if (!Path.GetFileNameWithoutExtension(program).Equals(Path.GetFileNameWithoutExtension(entry), StringComparison.OrdinalIgnoreCase))
        {
            start.ArgumentList.Add(entry);
        }

        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return start;
    }
}
