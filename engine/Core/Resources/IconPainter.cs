using System.Numerics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Resources;

/// A sprite whose drawing is one short routine.
public sealed record IconPainter(string Name, int Width, int Height, Action<ISpritePen> Draw, Borders Borders = default) : ISpritePainter
{
    public Vector2 Size { get; init; } = new(Width, Height);

    public void Paint(ISpritePen pen) => Draw(pen);
}
