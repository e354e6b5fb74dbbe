using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI;

/// <summary>Stands in while the computer players' rule system is not built: advice fails rather than being guessed.</summary>
public class UnavailableAiAdviser<TP> : IAiAdviser<TP> where TP : Player
{
    public AiAdvise Advise(IGame<TP> game, List<ICard> myCards, List<ICard> myFirst8Cards) =>
        throw new NotSupportedException("The computer players' adviser is not available");
}
