using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI;

/// <summary>Decides the next act of the game model's own seat; it only reads the game.</summary>
public interface IAiAdviser<TP> where TP : Player
{
    AiAdvise Advise(IGame<TP> game, List<ICard> myCards, List<ICard> myFirst8Cards);
}
