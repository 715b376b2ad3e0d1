/*
 * Checks that a cache with room for two entries evicts by last use rather than by age, and that
 * adding an existing key replaces its value.
 */
using Yorbline.Imaging.Text;

namespace Yorbline.Imaging.Tests;

public sealed class LruCacheTests
{
    [Fact]
    public void The_least_recently_used_entry_goes_first_and_the_count_stays_bounded()
    {
        var cache = new LruCache<string, int>(capacity: 2);
        cache.Add("lap", 1);
        cache.Add("pit", 2);
        // Reading "lap" leaves "pit" as the entry unused for longest, so "flag" pushes that one
        // out.
        cache.TryGet("lap", out _);

        cache.Add("flag", 3);
        cache.Add("flag", 4);

        Assert.Equal(2, cache.Count);
        Assert.False(cache.TryGet("pit", out _));
        Assert.True(cache.TryGet("lap", out var lap) && lap == 1);
        Assert.True(cache.TryGet("flag", out var flag) && flag == 4);
    }
}
