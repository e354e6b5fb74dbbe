using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>Depth-limited search, with only me and one opponent holding cards, of a lead that wins.</summary>
public interface ITwoPlayersEmptyPlayWinAnalyzer
{
    /// <param name="withDogsYouPlayAgain">The Dogs, played by the side to move, give it the lead back.</param>
    WinAnalysis Analyze(IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards, bool withDogsYouPlayAgain, uint depth);
}
