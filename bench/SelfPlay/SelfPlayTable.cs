using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Bench.SelfPlay;

/// <summary>One game at a real in-process server, four harness seats stepped in turn on one thread.</summary>
public sealed class SelfPlayTable
{
    private const int StepLimit = 200_000;

    private readonly HarnessSeat[] _seats;

    /// <param name="policies">The policies of table seats 1 to 4; seats 1 and 3 are one team.</param>
    public SelfPlayTable(int dealSeed, IReadOnlyList<ISeatPolicy> policies)
    {
        var random = new Random(dealSeed);
        var server = new GameServer(NoOpLoggingService.Instance, () => CardDisctributor.DistributeCards(random));
        _seats = [.. policies.Select((policy, index) => new HarnessSeat("seat" + (index + 1), server, policy))];
        foreach (var seat in _seats)
        {
            seat.Join();
        }

        _seats[0].RoundOver += seat => Rounds.Add(RoundOutcome.Of(seat.Game));
    }

    /// <summary>Every round of the game, the last one included, as table seat 1 saw it.</summary>
    public List<RoundOutcome> Rounds { get; } = [];

    public IEnumerable<string> Refusals => _seats.SelectMany(seat => seat.Refusals);

    public void Play(int targetScore)
    {
        _seats[0].SetTargetScore(targetScore);
        for (var step = 0; step < StepLimit; step++)
        {
            if (_seats.All(seat => seat.Game.IsGameOver))
            {
                return;
            }

            var progressed = false;
            foreach (var seat in _seats)
            {
                progressed |= seat.Step();
            }

            if (!progressed)
            {
                throw new InvalidOperationException("The table stalled after " + Rounds.Count + " rounds");
            }
        }

        throw new InvalidOperationException("The game did not end within " + StepLimit + " steps");
    }
}
