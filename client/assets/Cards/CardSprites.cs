/*
 * Yields the painters of a whole deck one by one as the caller enumerates, the suits first, then
 * the special cards and the back; every enumeration builds new painters.
 */
using Tovrin.Delvora.Assets.Emblems;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets.Cards;

/// The 56 card faces, named by card id, and the card back.
public static class CardSprites
{
    public static IEnumerable<ISpritePainter> Painters()
    {
        // Four suits of thirteen values give 52 cards, from "blue2" to "green14".
        foreach (var suit in CardSuit.All)
        for (var value = 2; value <= 14; value++)
            yield return new SuitCardPainter(suit, value);
        yield return new SpecialCardPainter("mahjong", "MAHJONG", "1", new SparrowEmblem(), CardPalette.Sparrow);
        // With a null symbol the corner shows just the emblem, slightly larger.
        yield return new SpecialCardPainter("dogs", "DOGS", null, new PawEmblem(), CardPalette.Dogs);
        yield return new SpecialCardPainter("phoenix", "PHOENIX", null, new PhoenixEmblem(), CardPalette.Phoenix);
        yield return new SpecialCardPainter("dragon", "DRAGON", null, new DragonEmblem(), CardPalette.Dragon);
        yield return new CardBackPainter();
    }
}
