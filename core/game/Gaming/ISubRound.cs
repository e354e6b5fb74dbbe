using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>One trick of a round.</summary>
public interface ISubRound<TP> where TP : Player
{
    /// <summary>The card points of every play of the trick, bombs included.</summary>
    int Points { get; }

    List<IGamePlayEvent<TP>> GamePlayEvents { get; }

    Optional<IGamePlayEvent<TP>> GetLastPlayerEvent(TP player);
}
