using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Raylib.Sprites.Icons;

/// A sprite whose drawing is one short routine.
public sealed record IconPainter(string Name, int Width, int Height, Action<SpritePen> Draw, Borders Borders = default) : ISpritePainter
{
    public void Paint(SpritePen pen) => Draw(pen);
}
