namespace Yorbline.Desktop.Rendering;

/// <summary>A GPU copy that knows the last frame that drew it.</summary>
internal interface IDrawnCopy
{
    long LastFrame { get; set; }
}

/// <summary>
/// Counts frames for a set of GPU copies and frees those not drawn for a while, or, after a scene change, those
/// the new scene's first frame did not draw, so that they stay neither on the GPU nor in memory.
/// </summary>
internal sealed class UnusedCopies<TKey, TEntry>(Dictionary<TKey, TEntry> uploaded, Action<TEntry> free)
    where TKey : notnull
    where TEntry : IDrawnCopy
{
    /// <summary>Frames a copy may go undrawn before it is freed; checked every so many frames.</summary>
    private const long ForgetAfterFrames = 600;

    private readonly List<TKey> unused = [];

    /// <summary>The frame being drawn, to stamp on the copies it draws.</summary>
    public long Frame { get; private set; }

    /// <summary>
    /// Counts a frame and now and then frees what has not been drawn for a while; with <paramref name="sweep"/>,
    /// frees at once everything this frame did not draw, as after a scene change.
    /// </summary>
    public void EndFrame(bool sweep)
    {
        if (sweep)
        {
            FreeWhere(static (lastFrame, frame) => lastFrame != frame);
        }

        Frame++;
        if (Frame % ForgetAfterFrames == 0)
        {
            FreeWhere(static (lastFrame, frame) => frame - lastFrame > ForgetAfterFrames);
        }
    }

    private void FreeWhere(Func<long, long, bool> unusedNow)
    {
        foreach (var (key, entry) in uploaded)
        {
            if (unusedNow(entry.LastFrame, Frame))
            {
                unused.Add(key);
            }
        }

        foreach (var key in unused)
        {
            if (uploaded.Remove(key, out var entry))
            {
                free(entry);
            }
        }

        unused.Clear();
    }
}
