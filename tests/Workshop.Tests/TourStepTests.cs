/*
 * Guards the naming of the tour's pictures and the content of the contact sheets. Names from the
 * tour, versus, developer and sheet lists are pooled, because they must be unique across all four,
 * ignoring case.
 */
using Yorbline.Workshop.Sheets;
using Yorbline.Workshop.Tour;

namespace Yorbline.Workshop.Tests;

public sealed class TourStepTests
{
    [Fact]
    public void Every_screen_and_sheet_gets_a_picture_of_its_own()
    {
        var names = TourSteps.All.Concat(TourSteps.Versus).Select(s => s.Name).Concat(TourDevSteps.Names).Concat(ContactSheets.All.Select(s => s.Name)).ToList();
        var files = names.Select((name, i) => TourRun.FileName(i, name)).ToList();

        Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        // Three digits leave room for indexes up to 999.
        Assert.All(files, file => Assert.Matches("^[0-9]{3}-[a-z0-9-]+\\.png$", file));
    }

    [Fact]
    public void A_contact_sheet_has_a_labelled_tile_for_every_entry()
    {
        Assert.All(ContactSheets.All, sheet =>
        {
            Assert.NotEmpty(sheet.Entries);
            Assert.All(sheet.Entries, entry => Assert.False(string.IsNullOrWhiteSpace(entry.Label)));
        });
    }
}
