/*
 * Builds a PlayInfo from a short text split at blanks, so that tests need not spell out its
 * constructor. A missing height becomes 0 and a missing card count comes from the type: "Double 8"
 * gives height 8 and 2 cards.
 */
using System.Globalization;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests.GameRules;

/// <summary>Play descriptions written short: "Type height cards", for example "SimpleRow 8 5" or "Single 7.5 1".</summary>
public static class Plays
{
    public static IPlayInfo Of(string play, byte mustNumber = 0)
    {
        var parts = play.Split(' ');
        // The name must match the enum member in case too, otherwise Enum.Parse throws.
        var type = Enum.Parse<PlayType>(parts[0]);
        var max = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 0;
        var numOfCards = parts.Length > 2 ? byte.Parse(parts[2], CultureInfo.InvariantCulture) : DefaultCount(type);
        return new PlayInfo(numOfCards, type, max, mustNumber, 0, false, false);
    }

    private static byte DefaultCount(PlayType type) => type switch
    {
        PlayType.Dogs or PlayType.Single => 1,
        PlayType.Double => 2,
        PlayType.Triple => 3,
        PlayType.Bomb4 => 4,
        PlayType.FullHouse or PlayType.SimpleRow or PlayType.BombRow => 5,
        PlayType.DoublesInRow => 4,
        _ => 0,
    };
}
