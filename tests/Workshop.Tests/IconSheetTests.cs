/*
 * Checks the icon sheet family by family and as one painted file. Icons are compared by the
 * SHA-256 of their pixels, so two that differ only in name count as duplicates, but only within
 * one family. The totals for materials and epic parts are fixed numbers and must change along with
 * the icons.
 */
using System.Security.Cryptography;
using Yorbline.Workshop.Sheets;

namespace Yorbline.Workshop.Tests;

public sealed class IconSheetTests
{
    public static TheoryData<string> Families => [.. IconSheet.Families.Select(f => f.Name)];

    [Theory]
    [MemberData(nameof(Families))]
    public void No_two_icons_of_a_family_are_the_same_picture(string family)
    {
        var icons = IconSheet.Families.Single(f => f.Name == family).Icons();
        var pictures = icons.Select(icon => Convert.ToHexString(SHA256.HashData(IconSheet.Pixels(icon)))).ToList();

        Assert.NotEmpty(icons);
        Assert.Equal(pictures.Count, pictures.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void The_sheet_shows_every_material_and_every_epic_part()
    {
        var families = IconSheet.Families.ToDictionary(f => f.Name, f => f.Icons().Count);

        Assert.Equal(70, families["Materials"]);
        Assert.Equal(13, families["Epic parts"]);
    }

    [Fact]
    public void The_sheet_is_painted_with_one_place_for_each_icon_and_sponsor_mark()
    {
        var path = Path.Combine(Path.GetTempPath(), $"yorbline-icons-{Guid.NewGuid():N}.png");
        try
        {
            var count = IconSheet.Paint(path);

            Assert.Equal(IconSheet.Families.Sum(f => f.Icons().Count) + Content.Textures.SignTextures.Brands.Count, count);
            Assert.True(new FileInfo(path).Length > 0);
        }
        finally
        {
            // File.Delete does not throw for a missing file, so a Paint that fails before writing
            // still surfaces its own exception.
            File.Delete(path);
        }
    }
}
