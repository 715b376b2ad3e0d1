/*
 * Compares the sign brands with the game's sponsor range, whose ends are both included, hence the
 * plus one. Distinct names and distinct background colours must each reach that count.
 */
using Yorbline.Content.Textures;
using Yorbline.Game;

namespace Yorbline.Content.Tests;

public sealed class SponsorMarksTests
{
    [Fact]
    public void Every_sponsor_has_a_mark_and_colours_of_its_own()
    {
        var sponsors = EventTrackMgr.LastSponsor - EventTrackMgr.FirstSponsor + 1;

        Assert.Equal(sponsors, SignTextures.Brands.Count);
        Assert.Equal(sponsors, SignTextures.Brands.Select(b => b.Name).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(sponsors, SignTextures.Brands.Select(b => b.Back).Distinct().Count());
    }
}
