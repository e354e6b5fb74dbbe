/*
 * Maps the play type of a selection to the giver that decides the Phoenix's place and value;
 * PhoenixPlacement asks it anew for each selection.
 */
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;

public static class AllPhoenixAliasTransformInfoProviders
{
    public static IPhoenixAliasTransformInfoGiver GetByType(PlayType playType)
    {
        LogManager.Log(CallingMethod.Current(), "PlayType for Phoenix Alias Transform Info Provider: " + playType);
        // A type not listed gets the default giver, so the Phoenix keeps its place without an
        // alias instead of this throwing.
        return playType switch
        {
            PlayType.Double or PlayType.Triple => new DoubleAndTriplePlayPhoenixAliasInfoGiver(),
            PlayType.FullHouse => new FullHousePlayPhoenixAliasInfoGiver(),
            PlayType.SimpleRow => new SimpleRowPlayPhoenixAliasInfoGiver(),
            PlayType.DoublesInRow => new DoublesPlayPhoenixAliasInfoGiver(),
            _ => new DefaultPlayPhoenixAliasInfoGiver(),
        };
    }
}
