using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Emblems;

/// The picture that marks a card's colour or a special card, drawn inside a square box of the given size.
public interface IEmblem
{
    void Draw(ISpritePen pen, Vector2 centre, float size, Color32 color);
}
