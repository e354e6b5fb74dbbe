using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.PlayTools;

/// <summary>The Phoenix as it enters a play for another value: a copy, since the deck's cards are shared and never changed.</summary>
public static class PhoenixStandIn
{
    public static ICard For(ICard phoenix, int value)
    {
        var standIn = phoenix.Copy();
        standIn.Alias = value;
        return standIn;
    }
}
