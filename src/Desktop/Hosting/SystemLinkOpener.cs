using System.ComponentModel;
using System.Diagnostics;
using Yorbline.Engine.Diagnostics;
using Yorbline.Game;

namespace Yorbline.Desktop.Hosting;

/// <summary>Opens a web page with the desktop's own opener; app links of the phone have no opener here and are only logged.</summary>
internal sealed class SystemLinkOpener(Log log) : ILinkOpener
{
    /// <inheritdoc/>
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            log.Info($"No opener for '{address}' on this machine.");
            return;
        }

        try
        {
            // The address goes to the opener as one argument of its own, never through a shell.
            using var opened = Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Warning($"The page {uri.AbsoluteUri} could not be opened: {ex.Message}");
        }
    }
}
