using Yorbline.Desktop.Hosting;

namespace Yorbline.Workshop.Tour;

/// <summary>The tour played in the desktop's own window.</summary>
public sealed class DesktopTourWindow(DesktopHost host) : ITourWindow
{
    /// <inheritdoc/>
    public void StepWorld(int steps) => host.StepWorld(steps);

    /// <inheritdoc/>
    public void RenderFrame() => host.RenderFrame();

    /// <inheritdoc/>
    public void SaveScreenshot(string path) => host.SaveScreenshot(path);
}
