using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>Can my hand, leading, be played out as unbeatable plays ending with one last play.</summary>
public interface IMoreThanOneOpponentsEmptyPlayWinAnalyzer
{
    WinAnalysis Analyze(IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> cardsLeft);
}
