/*
 * Pins down which rows a Texture reports as changed since a version the caller remembers, as a
 * pair of first row and row count, with each Touch raising the version.
 */
using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Tests.Graphics;

public sealed class TextureTests
{
    [Fact]
    public void The_rows_changed_since_a_version_span_every_band_touched_after_it()
    {
        var texture = new Texture("page", 4, 100, new byte[4 * 100 * 4]);
        texture.Touch(10, 5);
        var seen = texture.Version;
        texture.Touch(40, 10);
        texture.Touch(20, 2);

        // Rows 40 to 49 and 20 to 21 span 20 up to 50, hence 30 rows, including the untouched ones
        // between.
        Assert.Equal((20, 30), texture.RowsChangedSince(seen));
        Assert.Equal((10, 40), texture.RowsChangedSince(0));
        Assert.Equal((0, 0), texture.RowsChangedSince(texture.Version));
    }

    [Fact]
    public void A_whole_touch_or_changes_no_longer_kept_mean_every_row()
    {
        var texture = new Texture("page", 4, 100, new byte[4 * 100 * 4]);
        texture.Touch(10, 5);
        var seen = texture.Version;
        texture.Touch();
        Assert.Equal((0, 100), texture.RowsChangedSince(seen));

        var busy = new Texture("busy", 4, 100, new byte[4 * 100 * 4]);
        for (var i = 0; i < 100; i++)
        {
            busy.Touch(i, 1);
        }

        // Version 1 is too far back for the changes still kept, so all rows are reported. Version
        // 98 was reached by touching row 97, which leaves rows 98 and 99.
        Assert.Equal((0, 100), busy.RowsChangedSince(1));
        Assert.Equal((98, 2), busy.RowsChangedSince(98));
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, -1)]
    [InlineData(95, 6)]
    public void A_band_outside_the_texture_is_refused(int top, int rows)
    {
        var texture = new Texture("page", 4, 100, new byte[4 * 100 * 4]);

        Assert.ThrowsAny<ArgumentOutOfRangeException>(() => texture.Touch(top, rows));
        Assert.Equal(0, texture.Version);
    }
}
