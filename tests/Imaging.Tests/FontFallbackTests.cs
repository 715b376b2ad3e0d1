/*
 * Checks what the text shaper does when few or no usable fonts can be found. Each test works in
 * its own temporary folder, since xUnit creates a new instance of the class per test, and Dispose
 * deletes that folder once the test's shaper has been released by its using declaration.
 * CopySystemFont fills the folder from the fonts installed on the machine, so the tests that call
 * it fail where those fonts are absent.
 */
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Text;
using Yorbline.Imaging.Text;

namespace Yorbline.Imaging.Tests;

public sealed class FontFallbackTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("yorbline-fonts-").FullName;

    [Fact]
    public void With_only_a_last_resort_font_latin_still_shapes_and_the_gaps_are_reported()
    {
        CopySystemFont("DejaVuSans.ttf");
        var warnings = new List<string>();
        var log = new Log();
        log.Listen(entry => warnings.Add(entry.Message));
        // System folders stay out of the search, or an installed Noto face would fill the very
        // gaps this test expects.
        using var shaper = new SkiaTextShaper(new FontLocator([folder], searchSystemFolders: false), log);

        var latin = shaper.Shape("Box box", FontStyle.Regular, 20);
        var thai = shaper.Shape("สวัสดี", FontStyle.Regular, 20);

        Assert.False(latin.HasMissingGlyphs);
        Assert.True(latin.Width > 0);
        Assert.True(thai.HasMissingGlyphs);
        Assert.Contains("NotoSans-Regular.ttf", shaper.Fonts.MissingFaces);
        Assert.Contains("NotoSansThaiUI-Regular.ttf", shaper.Fonts.MissingFaces);
        Assert.Contains(warnings, message => message.Contains("NotoSans-Regular.ttf", StringComparison.Ordinal) && message.Contains("DejaVuSans.ttf", StringComparison.Ordinal));
    }

    [Fact]
    public void A_font_in_the_extra_folder_wins_over_the_system_copy()
    {
        var copy = CopySystemFont("NotoSans-Regular.ttf");

        // The name is asked for in different letter case from the file's, so the match must ignore
        // case as well as prefer the extra folder.
        Assert.Equal(copy, new FontLocator([folder]).Find("notosans-regular.TTF"));
    }

    [Fact]
    public void No_usable_font_at_all_is_a_clear_error()
    {
        // The file has a name the shaper looks for but content no font reader accepts, so finding
        // a file is not enough to count as having a font.
        File.WriteAllText(Path.Combine(folder, "NotoSans-Regular.ttf"), "not a font");
        using var shaper = new SkiaTextShaper(new FontLocator([folder], searchSystemFolders: false));

        var error = Assert.Throws<InvalidOperationException>(() => shaper.Shape("Go", FontStyle.Bold, 20));
        Assert.Contains(folder, error.Message, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string CopySystemFont(string fileName)
    {
        var source = new FontLocator().Find(fileName) ?? throw new InvalidOperationException($"{fileName} is not installed.");
        var target = Path.Combine(folder, fileName);
        File.Copy(source, target);
        return target;
    }
}
