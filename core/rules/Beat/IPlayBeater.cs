using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Beat;

/// <summary>Whether a play beats the table play, and every answer a hand holds to a play.</summary>
public interface IPlayBeater
{
    List<PlayInfoCards> GetAllBeatings(IReadOnlyList<ICard> myCards, IPlayInfo playInfo);

    bool DoesBeatPlay(PlayInfoCards playInfoCards, IPlayInfo playInfoToBeat);

    bool DoesBeatPlay(IPlayInfo playInfoFromCandidate, IPlayInfo playInfoToBeat);
}
