using System.Numerics;
using Raylib_cs;
using Tovrin.Engine.Primitives;
using Color = Tovrin.Engine.Primitives.Color;

namespace Tovrin.Engine.Raylib.Rendering;

/// Sends textured quads and triangles to Raylib's batch, with every corner already placed in window pixels,
/// so that any scale, rotation or mirroring of the scene reaches the screen unchanged.
public static class QuadEmitter
{
    /// A local rectangle (y up) showing the given texture pixels (y down); a null texture fills it plainly.
    public static void Quad(Rect local, Matrix3x2 toWindow, RaylibTexture? texture, Rect source, Color color)
    {
        Begin(texture, color);
        Corner(local.XMin, local.YMax, source.XMin, source.YMin, toWindow, texture);
        Corner(local.XMin, local.YMin, source.XMin, source.YMax, toWindow, texture);
        Corner(local.XMax, local.YMin, source.XMax, source.YMax, toWindow, texture);
        Corner(local.XMax, local.YMax, source.XMax, source.YMin, toWindow, texture);
        End();
    }

    /// A triangle fan around outline[0]; texture pixels follow the points' places in the local rectangle.
    /// Each triangle goes as a quad with its last corner doubled: Raylib's batch drops the texture when the draw
    /// mode changes, and staying with quads keeps fills in the same batch as everything else.
    public static void Fan(IReadOnlyList<Vector2> outline, Rect local, Matrix3x2 toWindow, RaylibTexture? texture, Rect source, Color color)
    {
        Begin(texture, color);
        for (var i = 1; i + 1 < outline.Count; i++)
        {
            Point(outline[0], local, source, toWindow, texture);
            Point(outline[i], local, source, toWindow, texture);
            Point(outline[i + 1], local, source, toWindow, texture);
            Point(outline[i + 1], local, source, toWindow, texture);
        }
        End();
    }

    // The texture is set after the mode: a change of mode (after Raylib's own lines or triangles) resets it.
    private static void Begin(RaylibTexture? texture, Color color)
    {
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture?.Handle.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Color4f(color.R, color.G, color.B, color.A);
    }

    private static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Point(Vector2 point, Rect local, Rect source, Matrix3x2 toWindow, RaylibTexture? texture)
    {
        var u = source.XMin + (point.X - local.XMin) / local.Width * source.Width;
        var v = source.YMax - (point.Y - local.YMin) / local.Height * source.Height;
        Corner(point.X, point.Y, u, v, toWindow, texture);
    }

    private static void Corner(float x, float y, float u, float v, Matrix3x2 toWindow, RaylibTexture? texture)
    {
        if (texture is not null)
            Rlgl.TexCoord2f(u / texture.Width, v / texture.Height);
        var placed = Vector2.Transform(new Vector2(x, y), toWindow);
        Rlgl.Vertex2f(placed.X, placed.Y);
    }
}
