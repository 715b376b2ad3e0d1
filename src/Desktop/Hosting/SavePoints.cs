using Yorbline.Engine.Diagnostics;

namespace Yorbline.Desktop.Hosting;

/// <summary>
/// The save points a desktop adds to a phone's: a window that only loses focus saves and plays on, and since a
/// desktop may keep the game in front for days, the lobby also saves once a minute. A save that cannot be written
/// is logged and the game goes on, as it would after any other failed save.
/// </summary>
public sealed class SavePoints(Log log, Action save, Func<bool> inLobby)
{
    /// <summary>Real time spent in the lobby between two of its saves.</summary>
    public static readonly TimeSpan LobbyInterval = TimeSpan.FromMinutes(1);

    private TimeSpan inLobbyFor;

    /// <summary>Saves when the window loses focus.</summary>
    public void FocusChanged(bool focused)
    {
        if (!focused)
        {
            Save();
        }
    }

    /// <summary>Counts real time played; after each minute spent in the lobby, saves.</summary>
    public void Advance(TimeSpan realTime)
    {
        if (!inLobby())
        {
            inLobbyFor = TimeSpan.Zero;
            return;
        }

        inLobbyFor += realTime;
        if (inLobbyFor >= LobbyInterval)
        {
            Save();
        }
    }

    private void Save()
    {
        inLobbyFor = TimeSpan.Zero;
        try
        {
            save();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Error($"The game could not be saved: {ex.Message}", ex);
        }
    }
}
