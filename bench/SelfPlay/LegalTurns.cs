using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.AI.Rule;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Bench.SelfPlay;

// The bench has a folder of rules benchmarks whose namespace would hide the advisor's table of rules.

/// <summary>What a seat may legally do on its turn in a trick, the wish respected: the plays, and whether it may pass.</summary>
public sealed class LegalTurns
{
    private static readonly PlayType[] LeadKinds =
    [
        PlayType.Single, PlayType.Double, PlayType.Triple, PlayType.FullHouse, PlayType.SimpleRow, PlayType.DoublesInRow,
        PlayType.Bomb4, PlayType.BombRow,
    ];

    public LegalTurns(Game<Player> game)
    {
        var hand = game.MyCards;
        var current = game.CurrentRound!.CurrentPlayInfo;
        Leads = current.IsEmpty || current.IsDogs;
        Plays = [.. (Leads ? AllLeads(hand, current) : PlayBeater.Instance.GetAllBeatings(hand, current))
            .Where(play => TurnTypeValidationAnalyzer.ValidateTurnPlay(hand, play, current, false).IsValid)];
        MayPass = !Leads && !(current.MustNumber != 0 && MustNumberAnalyzer.Instance.CheckPossiblePlaysWithWishedNumber(hand, current));
    }

    public bool Leads { get; }

    public List<PlayInfoCards> Plays { get; }

    public bool MayPass { get; }

    private static IEnumerable<PlayInfoCards> AllLeads(IReadOnlyList<ICard> hand, IPlayInfo current)
    {
        var dogs = hand.Where(card => card.IsDogs).Select(card => new List<ICard> { card });
        return LeadKinds
            .SelectMany(kind => Rules.PlaySelector.Select(hand, kind, 0, 0))
            .Concat(dogs)
            .Select(cards => PlayInfoCards.From(cards, 0, current));
    }
}
