namespace Tovrin.Engine.Raylib.Rendering;

/// Packs pictures into sheets of a fixed width, row after row, in the order given; a row is as high as its
/// tallest picture, and a picture that no longer fits below starts a new sheet.
public static class ShelfPacker
{
    public static IReadOnlyList<SheetPlace> Pack(IReadOnlyList<(int Width, int Height)> sizes, int sheetWidth, int sheetHeight, int padding)
    {
        var places = new List<SheetPlace>(sizes.Count);
        int sheet = 0, x = 0, y = 0, rowHeight = 0;
        foreach (var (width, height) in sizes)
        {
            if (width > sheetWidth || height > sheetHeight)
                throw new ArgumentException($"A picture of {width} x {height} does not fit a sheet of {sheetWidth} x {sheetHeight}.", nameof(sizes));
            if (x + width > sheetWidth)
                (x, y, rowHeight) = (0, y + rowHeight + padding, 0);
            if (y + height > sheetHeight)
                (sheet, x, y, rowHeight) = (sheet + 1, 0, 0, 0);
            places.Add(new SheetPlace(sheet, x, y));
            x += width + padding;
            rowHeight = Math.Max(rowHeight, height);
        }
        return places;
    }
}
