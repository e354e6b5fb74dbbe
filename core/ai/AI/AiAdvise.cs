using System.Globalization;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI;

/// <summary>One piece of advice for a seat's next act; the lists are handed over, not copied.</summary>
public class AiAdvise
{
    // A list's own text form shows none of its cards; the log names its kind instead.
    private const string CardListText = "List<ICard>";
    private const string GiveListText = "List<KeyValuePair<string, ICard>>";

    private AiAdvise(
        AdviseType type,
        List<ICard>? cardsToPlay,
        int? mustNumber,
        List<KeyValuePair<string, ICard>>? threeCardsToGive,
        string? toSendDragonPlayerId)
    {
        Type = type;
        CardsToPlay = cardsToPlay;
        MustNumber = mustNumber;
        ThreeCardsToGive = threeCardsToGive;
        ToSendDragonPlayerId = toSendDragonPlayerId;
    }

    public AdviseType Type { get; }
    public string? ToSendDragonPlayerId { get; }
    public List<ICard>? CardsToPlay { get; }
    public int? MustNumber { get; }
    public List<KeyValuePair<string, ICard>>? ThreeCardsToGive { get; }
    public bool PlayCards => CardsToPlay is { Count: > 0 };

    public static AiAdvise ShouldPass() => Of(AdviseType.Pass);

    public static AiAdvise ShouldPlay(List<ICard> cards) => new(AdviseType.Play, cards, null, null, null);

    public static AiAdvise ShouldPlay(List<ICard> cards, byte wish) =>
        new(AdviseType.Play, cards, wish == 0 ? null : wish, null, null);

    public static AiAdvise ShouldPlay(ICard card) => ShouldPlay(new List<ICard> { card });

    public static AiAdvise ShouldGiveCards(List<KeyValuePair<string, ICard>> threeCardsToGive) =>
        new(AdviseType.Send3Cards, null, null, threeCardsToGive, null);

    public static AiAdvise ShouldGiveDragon(string playerId) => new(AdviseType.GiveDragon, null, null, null, playerId);

    public static AiAdvise ShouldSayTichu() => Of(AdviseType.SayTichu);

    public static AiAdvise ShouldSayGrandTichu() => Of(AdviseType.SayGrandTichu);

    public static AiAdvise ShouldCollectNext6Cards() => Of(AdviseType.CollectNext6Cards);

    public static AiAdvise ShouldCollect3Cards() => Of(AdviseType.Collect3Cards);

    public static AiAdvise BeReadyToGive() => Of(AdviseType.BeReadyToSend3Cards);

    public static AiAdvise DoNothing() => Of(AdviseType.DoNothing);

    public string ToStringShortForm() => Type switch
    {
        AdviseType.GiveDragon => FieldsText.Of((nameof(Type), Type), (nameof(ToSendDragonPlayerId), ToSendDragonPlayerId)),
        AdviseType.Play => FieldsText.Of((nameof(Type), Type), (nameof(PlayCards), PlayCards), (nameof(MustNumber), MustNumber)),
        AdviseType.Send3Cards => FieldsText.Of(
            (nameof(Type), Type), (nameof(ThreeCardsToGive), ThreeCardsToGive is null ? null : GiveListText)),
        _ => FieldsText.Of((nameof(Type), Type)),
    };

    /// <summary>
    /// The fields' text as <see cref="FieldsText"/> writes it, made in one piece: the self-play bench hashes this text
    /// of every advice into the digest that shows the decisions unchanged, while a seat's log line makes it only for
    /// debug lines kept.
    /// </summary>
    public override string ToString() => string.Concat(
        [
            nameof(Type) + ": ", Type.ToString(),
            ", " + nameof(PlayCards) + ": ", PlayCards ? bool.TrueString : bool.FalseString,
            ", " + nameof(ToSendDragonPlayerId) + ": ", ToSendDragonPlayerId,
            ", " + nameof(CardsToPlay) + ": ", CardsToPlay is null ? null : CardListText,
            ", " + nameof(MustNumber) + ": ", MustNumber?.ToString(CultureInfo.InvariantCulture),
            ", " + nameof(ThreeCardsToGive) + ": ", GivenCardsText(),
        ]);

    private static AiAdvise Of(AdviseType type) => new(type, null, null, null, null);

    private string? GivenCardsText() =>
        ThreeCardsToGive?.Aggregate(string.Empty, (text, pair) =>
            text + string.Format(CultureInfo.InvariantCulture, "{0} {1}\n", pair.Key, pair.Value));
}
