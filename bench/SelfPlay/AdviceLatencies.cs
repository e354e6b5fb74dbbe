using System.Globalization;
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.Bench.SelfPlay;

/// <summary>Advice times by state: the kind of act, and for plays how many hold cards and whether the seat leads.</summary>
public sealed class AdviceLatencies
{
    // Made once: the state is asked for inside the timed games, at every advice.
    private static readonly string[,] PlayStates = MakePlayStates();

    private readonly Dictionary<string, List<double>> _microsByState = new();

    public static string StateOf(Game<Player> game, AiAdvise advice)
    {
        if (advice.Type is not (AdviseType.Play or AdviseType.Pass))
        {
            return advice.Type.ToString();
        }

        var current = game.CurrentRound!.CurrentPlayInfo;
        var holding = game.Players.Count(player => player.NumOfCards > 0);
        return PlayStates[holding, current.IsEmpty || current.IsDogs ? 0 : 1];
    }

    private static string[,] MakePlayStates()
    {
        var states = new string[5, 2];
        for (var holding = 0; holding <= 4; holding++)
        {
            states[holding, 0] = string.Format(CultureInfo.InvariantCulture, "{0} holding, lead", holding);
            states[holding, 1] = string.Format(CultureInfo.InvariantCulture, "{0} holding, answer", holding);
        }

        return states;
    }

    /// <summary>
    /// A running hash of every piece of advice in the order given, so that two builds can be shown to advise alike
    /// on every state of the same seeded games.
    /// </summary>
    public ulong Digest { get; private set; } = 14695981039346656037UL;

    public void AddAdvice(AiAdvise advice)
    {
        // The text of the advice, then "id=alias" of each card to play joined by ",", then ";": hashed piece by piece,
        // so that the digest costs the games no strings of its own.
        Hash(advice.ToString());
        var cards = advice.CardsToPlay ?? [];
        Span<char> alias = stackalloc char[11];
        for (var i = 0; i < cards.Count; i++)
        {
            Hash(i == 0 ? "" : ",");
            Hash(cards[i].Id);
            Hash("=");
            var written = 0;
            cards[i].Alias?.TryFormat(alias, out written, provider: CultureInfo.InvariantCulture);
            Hash(alias[..written]);
        }

        Hash(";");
    }

    public void Add(string state, TimeSpan elapsed)
    {
        if (!_microsByState.TryGetValue(state, out var micros))
        {
            _microsByState[state] = micros = [];
        }

        micros.Add(elapsed.TotalMicroseconds);
    }

    public IEnumerable<string> Report()
    {
        yield return string.Format(CultureInfo.InvariantCulture, "advice digest {0:x16}", Digest);
        var all = _microsByState.Values.SelectMany(micros => micros).ToList();
        yield return Line("all states", all);
        foreach (var (state, micros) in _microsByState.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            yield return Line(state, micros);
        }
    }

    private static string Line(string state, List<double> micros)
    {
        var sorted = micros.Order().ToList();
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0,-22} calls {1,8}  median {2,9:F1} us  p99 {3,9:F1} us  max {4,10:F1} us",
            state,
            sorted.Count,
            Percentile(sorted, 0.5),
            Percentile(sorted, 0.99),
            sorted.Count == 0 ? 0 : sorted[^1]);
    }

    private static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];

    private void Hash(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            Digest = (Digest ^ character) * 1099511628211UL;
        }
    }
}
