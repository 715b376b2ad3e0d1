using Yorbline.Engine.Scenes;
using Yorbline.Engine.Storage;

namespace Yorbline.Content.Composition;

/// <summary>One running game: its world, its save and what it has to tell the player.</summary>
public sealed class YorblineGame : IDisposable
{
    private readonly List<string> notices = [];
    private readonly GameSave save;
    private readonly SteadyClock clock;
    private bool quit;
    private bool disposed;

    internal YorblineGame(Runtime runtime, GameSave save, SteadyClock clock)
    {
        Runtime = runtime;
        this.save = save;
        this.clock = clock;
    }

    /// <summary>Raised with a sentence for the player: a damaged record, a save that failed, a start that cannot go on.</summary>
    public event Action<string>? Notice;

    /// <summary>Raised once, with a sentence for the player, when start-up cannot reach the lobby.</summary>
    public event Action<string>? StartUpFailed;

    /// <summary>The world being played.</summary>
    public Runtime Runtime { get; }

    /// <summary>The data folder, or null for a game saved in memory.</summary>
    public string? DataFolder => save.Folder;

    /// <summary>Every notice so far, oldest first, for a screen that opens after they were raised.</summary>
    public IReadOnlyList<string> Notices => notices;

    /// <summary>Why start-up stopped, or null while it has not failed.</summary>
    public string? StartUpError { get; private set; }

    /// <summary>Advances the world by one logic step.</summary>
    public void Step() => Runtime.Step();

    /// <summary>The app goes to the background (a save point) or comes back.</summary>
    public void Pause(bool paused) => Runtime.Pause(paused);

    /// <summary>Quits as the player would: every record is saved first. Only the first call does anything.</summary>
    public void Quit()
    {
        if (quit)
        {
            return;
        }

        quit = true;
        Runtime.MakeCurrent();
        Runtime.Quit();
    }

    /// <summary>Releases the data folder for another game.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        save.Dispose();
    }

    internal void Tell(string message)
    {
        notices.Add(message);
        Runtime.Log.Warning(message);
        Notice?.Invoke(message);
    }

    internal void TellFailure(string message)
    {
        notices.Add(message);
        Runtime.Log.Error(message);
        Notice?.Invoke(message);
    }

    internal void Fail(string message)
    {
        StartUpError ??= message;
        notices.Add(message);
        StartUpFailed?.Invoke(message);
    }

    /// <summary>Keeps the clock's reading in the same write as the records, so the next run starts no earlier.</summary>
    internal void StampClock() => clock.Save();
}
