using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Beat;

public class PlayBeater(SpecificPlayBeaterProvider specificPlayBeaterProvider) : IPlayBeater
{
    public static readonly PlayBeater Instance = new();

    public PlayBeater() : this(new SpecificPlayBeaterProvider())
    {
    }

    public SpecificPlayBeaterProvider SpecificPlayBeaterProvider { get; } = specificPlayBeaterProvider;

    /// <summary>Each answer is described as a lead, so a Phoenix single among them carries the height 1.5.</summary>
    public List<PlayInfoCards> GetAllBeatings(IReadOnlyList<ICard> myCards, IPlayInfo playInfo)
    {
        // Every search asks this at each step: one list sized once, no iterator.
        var answers = SpecificPlayBeaterProvider.ProvideByType(playInfo.Type).GetAllBeatings(myCards, playInfo);
        var beatings = new List<PlayInfoCards>(answers.Count);
        foreach (var answer in answers)
        {
            beatings.Add(PlayInfoCards.From(answer));
        }

        return beatings;
    }

    public bool DoesBeatPlay(PlayInfoCards playInfoCards, IPlayInfo playInfoToBeat) =>
        DoesBeatPlay(playInfoCards.PlayInfo, playInfoToBeat);

    public bool DoesBeatPlay(IPlayInfo playInfoFromCandidate, IPlayInfo playInfoToBeat)
    {
        var (candidate, toBeat) = (playInfoFromCandidate, playInfoToBeat);
        if (toBeat.Type is PlayType.Empty or PlayType.Dogs)
        {
            return true;
        }

        if (candidate.Type != toBeat.Type)
        {
            // Any bomb beats a non-bomb; a straight flush also beats a four of a kind.
            return toBeat.Type != PlayType.BombRow &&
                   (candidate.Type == PlayType.BombRow || (candidate.Type == PlayType.Bomb4 && toBeat.Type != PlayType.Bomb4));
        }

        if (candidate.NumOfCards == toBeat.NumOfCards && candidate.Max > toBeat.Max)
        {
            return true;
        }

        // A longer straight flush beats a shorter one whatever their tops.
        return toBeat.Type == PlayType.BombRow && candidate.NumOfCards > toBeat.NumOfCards;
    }
}
