using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>
/// The lowest play of the breakdown that beats the table play; bombs sort last, so they come only
/// when no play of the table's kind fits.
/// </summary>
public class FirstBestOrFirstBeatingSupplier
{
    public FirstBestOrFirstBeatingSupplier()
        : this(new BestPlaysBreaker(), Beat.PlayBeater.Instance)
    {
    }

    public FirstBestOrFirstBeatingSupplier(IBestPlaysBreaker bestPlaysBreaker, IPlayBeater playBeater)
    {
        BestPlaysBreaker = bestPlaysBreaker;
        PlayBeater = playBeater;
    }

    public IBestPlaysBreaker BestPlaysBreaker { get; }

    public IPlayBeater PlayBeater { get; }

    public Optional<PlayInfoCards> GetFirstBestOrFirstBeating(IReadOnlyList<ICard> myCards, IPlayInfo currentPlayInfo) =>
        BestPlaysBreaker.Break(myCards)
            .FirstOrOptional(play => PlayBeater.DoesBeatPlay(play, currentPlayInfo))
            .Or(() => PlayBeater.GetAllBeatings(myCards, currentPlayInfo).FirstOrOptional());
}
