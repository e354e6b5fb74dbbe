using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>One act inside a trick, made through the factory of its kind.</summary>
public class GamePlayEvent<TP> : IGamePlayEvent<TP> where TP : Player
{
    public GamePlayEvent(
        TP actor, TP? target, GamePlayEventType type, List<ICard>? cards, IPlayInfo? playInfo, ICard? oneOfThreeCards)
    {
        Actor = actor;
        Target = target;
        Type = type;
        Cards = cards;
        PlayInfo = playInfo;
        OneOfThreeCards = oneOfThreeCards;
        _madeUtc = DateTime.UtcNow;
    }

    // The local time is worked out when asked: taking it at every act cost self-play a tenth of its time.
    private readonly DateTime _madeUtc;

    public TP Actor { get; }
    public TP? Target { get; }
    public GamePlayEventType Type { get; }
    public List<ICard>? Cards { get; }
    public IPlayInfo? PlayInfo { get; }
    public DateTime DateTime => _madeUtc.ToLocalTime();
    public ICard? OneOfThreeCards { get; }

    public static GamePlayEvent<TP> Played(TP actor, List<ICard> cards, IPlayInfo playInfo) =>
        new(actor, null, GamePlayEventType.Played, cards, playInfo, null);

    public static GamePlayEvent<TP> Passed(TP actor, List<ICard>? cardsThatPassedOn, IPlayInfo playInfoThatPassedOn) =>
        new(actor, null, GamePlayEventType.Passed, cardsThatPassedOn, playInfoThatPassedOn, null);

    public static GamePlayEvent<TP> GaveDragon(TP actor, TP target) =>
        new(actor, target, GamePlayEventType.GaveDragon, null, null, null);

    public static GamePlayEvent<TP> SentCard(TP actor, TP target, ICard card) =>
        new(actor, target, GamePlayEventType.GaveOneOfThreeCards, null, null, card);
}
