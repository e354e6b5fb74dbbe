using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Beat;

public class UnbeatableAnalyzer : IUnbeatableAnalyzer
{
    public UnbeatableAnalyzer()
        : this(Beat.PlayBeater.Instance, new BestPlaysBreaker())
    {
    }

    public UnbeatableAnalyzer(IPlayBeater playBeater, IBestPlaysBreaker bestPlaysBreaker)
    {
        PlayBeater = playBeater;
        BestPlaysBreaker = bestPlaysBreaker;
    }

    public IPlayBeater PlayBeater { get; }

    public IBestPlaysBreaker BestPlaysBreaker { get; }

    public bool IsUnbeatable(IPlayInfo candidate, IReadOnlyList<ICard> opponentCards) =>
        PlayBeater.GetAllBeatings(opponentCards, candidate).Count == 0;

    public Optional<IReadOnlyList<ICard>> FindFirstUnbeatableOrderedByMax(IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards) =>
        LowestCards(BestPlaysBreaker.Break(myCards)
            .Where(play => !play.PlayInfo.IsDogs && IsUnbeatable(play.PlayInfo, opponentCards)));

    public Optional<IReadOnlyList<ICard>> FindFirstUnbeatableOrderedByMax(
        IReadOnlyList<ICard> myCards, IReadOnlyList<ICard> opponentCards, IPlayInfo currentPlayInfo) =>
        LowestCards(PlayBeater.GetAllBeatings(myCards, currentPlayInfo)
            .Where(play => !play.PlayInfo.IsDogs && IsUnbeatable(AsPlayedOn(play, currentPlayInfo), opponentCards)));

    /// <summary>A beating is listed as a lead; on the table a single Phoenix stands half a step above the current single.</summary>
    private static IPlayInfo AsPlayedOn(PlayInfoCards play, IPlayInfo currentPlayInfo) =>
        PlayAnalyzer.GetValidPlayInfo(play.Cards, play.PlayInfo.MustNumber, currentPlayInfo);

    private static Optional<IReadOnlyList<ICard>> LowestCards(IEnumerable<PlayInfoCards> plays) =>
        plays.OrderBy(play => play.PlayInfo.MaxFloored).FirstOrOptional().Map(play => play.Cards);
}
