using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>One trick: its acts in the order they happened.</summary>
public class SubRound<TP> : ISubRound<TP> where TP : Player
{
    public List<IGamePlayEvent<TP>> GamePlayEvents { get; } = new();

    public int Points => GamePlayEvents
        .Where(gamePlayEvent => gamePlayEvent.Type == GamePlayEventType.Played)
        .Sum(gamePlayEvent => gamePlayEvent.Cards!.Sum(card => card.Points));

    public Optional<IGamePlayEvent<TP>> GetLastPlayerEvent(TP player)
    {
        var last = GamePlayEvents.LastOrDefault(gamePlayEvent => ReferenceEquals(gamePlayEvent.Actor, player));
        return last is null ? Optional<IGamePlayEvent<TP>>.Empty() : Optional<IGamePlayEvent<TP>>.Of(last);
    }
}
