using Yorbline.Game;

namespace Yorbline.Desktop.Hosting;

/// <summary>The exit question's Quit: the window closes after the current frame, saving as a close does.</summary>
internal sealed class WindowQuit(DesktopHost host) : IAppQuit
{
    /// <inheritdoc/>
    public void Quit() => host.RequestQuit();
}
