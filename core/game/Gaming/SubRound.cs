using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>One trick: its acts in the order they happened.</summary>
public class SubRound<TP> : ISubRound<TP> where TP : Player
{
    public List<IGamePlayEvent<TP>> GamePlayEvents { get; } = new();

    // Counted by every seat at the end of every trick: loops, no iterators.
    public int Points
    {
        get
        {
            var points = 0;
            foreach (var gamePlayEvent in GamePlayEvents)
            {
                if (gamePlayEvent.Type != GamePlayEventType.Played)
                {
                    continue;
                }

                foreach (var card in gamePlayEvent.Cards!)
                {
                    points += card.Points;
                }
            }

            return points;
        }
    }

    public Optional<IGamePlayEvent<TP>> GetLastPlayerEvent(TP player)
    {
        var last = GamePlayEvents.LastOrDefault(gamePlayEvent => ReferenceEquals(gamePlayEvent.Actor, player));
        return last is null ? Optional<IGamePlayEvent<TP>>.Empty() : Optional<IGamePlayEvent<TP>>.Of(last);
    }
}
