namespace Yorbline.Engine.Ui;

/// <summary>
/// The layout under way on this thread, by a number no other layout has. What a node measured or laid out in a
/// pass since the last full one stands until the node changes; a full pass, after the window's scale, the
/// text shaper or the texts changed, finds everything afresh.
/// </summary>
internal static class UiLayoutPass
{
    /// <summary>The number while no layout is under way.</summary>
    public const long None = 0;

    private static long last;
    private static long lastFull;

    [ThreadStatic]
    private static long current;

    /// <summary>The number of the layout under way on this thread, or <see cref="None"/>.</summary>
    public static long Current => current;

    /// <summary>The number of the last full pass; what was found before it is found again.</summary>
    public static long LastFullPass => Volatile.Read(ref lastFull);

    /// <summary>Starts a layout as a pass of its own; disposing it returns to the pass it was started in.</summary>
    public static Scope Begin(bool full)
    {
        var scope = new Scope(current);
        current = Interlocked.Increment(ref last);
        if (full)
        {
            Volatile.Write(ref lastFull, current);
        }

        return scope;
    }

    /// <summary>A layout under way, until disposed.</summary>
    public readonly struct Scope(long outer) : IDisposable
    {
        /// <summary>Ends the pass and returns to the outer one.</summary>
        public void Dispose() => current = outer;
    }
}
