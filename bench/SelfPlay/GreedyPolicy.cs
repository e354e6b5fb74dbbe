using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Bench.SelfPlay;

/// <summary>
/// A simple greedy team: never calls, gives its three lowest cards, leads its longest combination that is no bomb
/// (the lowest of the longest), answers with the lowest play that beats and is no bomb, passes on its partner's trick,
/// and bombs only when nothing else is legal. It names no wish and gives the Dragon to the opponent holding more cards.
/// It follows the adviser only for what has a single answer (taking cards, readiness).
/// </summary>
public sealed class GreedyPolicy : ISeatPolicy
{
    public AiAdvise Decide(Game<Player> game)
    {
        var advice = game.Advise();
        return advice.Type switch
        {
            AdviseType.SayGrandTichu => AiAdvise.ShouldCollectNext6Cards(),
            AdviseType.Send3Cards => LowestGifts(game),
            AdviseType.GiveDragon => AiAdvise.ShouldGiveDragon((game.Right.NumOfCards > game.Left.NumOfCards ? game.Right : game.Left).Id),
            AdviseType.SayTichu when !game.Me.CanPlay => AiAdvise.DoNothing(),
            AdviseType.SayTichu or AdviseType.Play or AdviseType.Pass => Turn(game),
            _ => advice,
        };
    }

    private static AiAdvise LowestGifts(Game<Player> game)
    {
        var lowest = game.MyCards.Order().Take(3).ToList();
        return AiAdvise.ShouldGiveCards(
        [
            new(game.Right.Id, lowest[0]),
            new(game.Left.Id, lowest[1]),
            new(game.Op.Id, lowest[2]),
        ]);
    }

    private static AiAdvise Turn(Game<Player> game)
    {
        var turns = new LegalTurns(game);
        if (!turns.Leads && turns.MayPass && ReferenceEquals(game.StartedPlayer, game.Op))
        {
            return AiAdvise.ShouldPass();
        }

        var plain = turns.Plays.Where(play => !play.PlayInfo.IsBomb).ToList();
        var choice = turns.Leads
            ? plain.OrderByDescending(play => play.Cards.Count).ThenBy(play => play.PlayInfo.Max).FirstOrDefault()
            : plain.MinBy(play => play.PlayInfo.Max);
        if (choice is null && turns.MayPass)
        {
            return AiAdvise.ShouldPass();
        }

        choice ??= turns.Plays.MinBy(Strength);
        return AiAdvise.ShouldPlay(choice!.Cards.ToList());
    }

    private static float Strength(PlayInfoCards play) => play.Cards.Count * 100 + play.PlayInfo.Max;
}
