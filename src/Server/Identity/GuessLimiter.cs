using System.Collections.Concurrent;

namespace Yorbline.Server.Identity;

/// <summary>
/// Counts failed guesses of a secret per key (an address or a player) in a sliding window, so that recovery codes
/// cannot be found by trying many.
/// </summary>
internal sealed class GuessLimiter(TimeProvider clock, int limit, TimeSpan window)
{
    private const int SweepThreshold = 10_000;

    private readonly ConcurrentDictionary<string, Queue<DateTimeOffset>> failures = new(StringComparer.Ordinal);

    /// <summary>True while any of the keys has used up its failures in the window.</summary>
    public bool IsBlocked(params string[] keys)
    {
        var now = clock.GetUtcNow();
        foreach (var key in keys)
        {
            if (failures.TryGetValue(key, out var times))
            {
                lock (times)
                {
                    Prune(times, now);
                    if (times.Count >= limit)
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    /// <summary>Counts one failed guess against each key.</summary>
    public void Fail(params string[] keys)
    {
        var now = clock.GetUtcNow();
        if (failures.Count > SweepThreshold)
        {
            Sweep(now);
        }

        foreach (var key in keys)
        {
            var times = failures.GetOrAdd(key, _ => new Queue<DateTimeOffset>());
            lock (times)
            {
                Prune(times, now);
                times.Enqueue(now);
            }
        }
    }

    private void Prune(Queue<DateTimeOffset> times, DateTimeOffset now)
    {
        while (times.Count > 0 && now - times.Peek() >= window)
        {
            times.Dequeue();
        }
    }

    private void Sweep(DateTimeOffset now)
    {
        foreach (var (key, times) in failures)
        {
            lock (times)
            {
                Prune(times, now);
                if (times.Count == 0)
                {
                    failures.TryRemove(key, out _);
                }
            }
        }
    }
}
