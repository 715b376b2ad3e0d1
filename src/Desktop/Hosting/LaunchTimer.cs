using System.Diagnostics;
using Yorbline.Engine.Diagnostics;

namespace Yorbline.Desktop.Hosting;

/// <summary>
/// Logs, once each, how long after the process started the first frame was shown and the first frame in which
/// the player's car had moved: what a player waits from a click on the game to a car on its way.
/// </summary>
public sealed class LaunchTimer(Log log, Func<bool> carMoved)
{
    /// <summary>Starts the line that gives the first frame, in seconds after the process started.</summary>
    public const string FirstFramePrefix = "Launch: first frame shown after ";

    /// <summary>Starts the line that gives the first frame with the car moving, in seconds after the process started.</summary>
    public const string CarMovingPrefix = "Launch: the car moving on screen after ";

    private bool framed;
    private bool moving;

    /// <summary>Seconds since this process started.</summary>
    public static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>Call after each shown frame.</summary>
    public void FrameShown()
    {
        if (moving)
        {
            return;
        }

        if (!framed)
        {
            framed = true;
            log.Info(Line(FirstFramePrefix));
        }

        if (carMoved())
        {
            moving = true;
            log.Info(Line(CarMovingPrefix));
        }
    }

    private static string Line(string prefix) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{prefix}{SinceProcessStart():0.000} s");
}
