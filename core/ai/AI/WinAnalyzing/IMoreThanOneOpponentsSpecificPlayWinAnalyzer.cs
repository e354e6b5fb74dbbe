using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>Can my hand answer the table play and then be played out as unbeatable plays.</summary>
public interface IMoreThanOneOpponentsSpecificPlayWinAnalyzer
{
    WinAnalysis Analyze(IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> cardsLeft, IPlayInfo currentPlayInfo);
}
