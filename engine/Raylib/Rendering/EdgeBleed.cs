namespace Tovrin.Engine.Raylib.Rendering;

/// Gives the invisible pixels next to a picture's edge the colour of the edge. Filtering a scaled texture mixes
/// neighbouring pixels, colour and alpha alike; without this, the black of empty pixels shows as a dark rim.
public static class EdgeBleed
{
    public static void Spread(Span<byte> rgba, int width, int height, int passes)
    {
        var coloured = new bool[width * height];
        for (var i = 0; i < coloured.Length; i++)
            coloured[i] = rgba[i * 4 + 3] != 0;
        var reached = new List<int>();
        for (var pass = 0; pass < passes; pass++)
        {
            reached.Clear();
            for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = y * width + x;
                if (!coloured[i] && TakeNeighbours(rgba, coloured, width, height, x, y))
                    reached.Add(i);
            }
            if (reached.Count == 0)
                return;
            foreach (var i in reached)
                coloured[i] = true;
        }
    }

    // Averages the colours of the coloured neighbours into the pixel, leaving it invisible.
    private static bool TakeNeighbours(Span<byte> rgba, bool[] coloured, int width, int height, int x, int y)
    {
        int r = 0, g = 0, b = 0, count = 0;
        void Take(int nx, int ny, Span<byte> pixels)
        {
            if (nx < 0 || ny < 0 || nx >= width || ny >= height || !coloured[ny * width + nx])
                return;
            var n = (ny * width + nx) * 4;
            (r, g, b, count) = (r + pixels[n], g + pixels[n + 1], b + pixels[n + 2], count + 1);
        }
        Take(x - 1, y, rgba);
        Take(x + 1, y, rgba);
        Take(x, y - 1, rgba);
        Take(x, y + 1, rgba);
        if (count == 0)
            return false;
        var p = (y * width + x) * 4;
        (rgba[p], rgba[p + 1], rgba[p + 2]) = ((byte)(r / count), (byte)(g / count), (byte)(b / count));
        return true;
    }
}
