using System.Numerics;
using RlColor = Raylib_cs.Color;

namespace Tovrin.Engine.Raylib.Sprites.Emblems;

/// The picture that marks a card's colour or a special card, drawn inside a square box of the given size.
public interface IEmblem
{
    void Draw(SpritePen pen, Vector2 centre, float size, RlColor color);
}
