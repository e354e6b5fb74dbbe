using Tovrin.Engine.Raylib.Rendering;

namespace Tovrin.Engine.Tests.Raylib;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Pictures_fill_rows_then_rows_fill_sheets_with_room_between_them()
    {
        (int, int)[] sizes = [(100, 50), (100, 80), (100, 30), (100, 150)];

        var places = ShelfPacker.Pack(sizes, sheetWidth: 220, sheetHeight: 200, padding: 10);

        // The second row starts below the first's tallest picture; the last is too tall for what is left.
        Assert.Equal([new(0, 0, 0), new(0, 110, 0), new(0, 0, 90), new(1, 0, 0)], places);
    }

    [Fact]
    public void A_picture_larger_than_a_sheet_is_refused()
    {
        Assert.Throws<ArgumentException>(() => ShelfPacker.Pack([(300, 10)], 220, 200, 10));
    }
}
