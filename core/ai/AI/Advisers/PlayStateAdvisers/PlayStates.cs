using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;

/// <summary>The questions about a trick's state that choose its adviser.</summary>
public static class PlayStates
{
    /// <summary>After the Dogs the next player leads freely, as into an empty trick.</summary>
    public static bool IsOpenTrick(IPlayInfo current) => current.IsEmpty || current.IsDogs;

    public static bool IsIn(Player player) => player.NumOfCards != 0;

    public static bool SaidTichuOrGrandTichu(Player player) => player.TichuSaid || player.GrandTichuSaid;
}
