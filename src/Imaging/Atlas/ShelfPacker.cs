namespace Yorbline.Imaging.Atlas;

/// <summary>Places rectangles on a page in rows ("shelves"), left to right, each row as tall as its tallest item.</summary>
internal sealed class ShelfPacker
{
    private readonly int width;
    private readonly int height;
    private readonly int padding;
    private int shelfTop;
    private int shelfHeight;
    private int cursorX;

    public ShelfPacker(int width, int height, int padding)
    {
        this.width = width;
        this.height = height;
        this.padding = padding;
        shelfTop = padding;
        cursorX = padding;
    }

    /// <summary>Finds room for a rectangle, keeping <c>padding</c> pixels clear around it; false when the page is full.</summary>
    public bool TryPlace(int itemWidth, int itemHeight, out int x, out int y)
    {
        if (cursorX + itemWidth + padding > width)
        {
            shelfTop += shelfHeight + padding;
            shelfHeight = 0;
            cursorX = padding;
        }

        if (cursorX + itemWidth + padding > width || shelfTop + itemHeight + padding > height)
        {
            x = y = 0;
            return false;
        }

        x = cursorX;
        y = shelfTop;
        cursorX += itemWidth + padding;
        shelfHeight = Math.Max(shelfHeight, itemHeight);
        return true;
    }
}
