namespace Tovrin.DelvoraCore.Gaming;

/// <summary>The target scores a table can be played to.</summary>
public static class GameScores
{
    public static readonly IReadOnlyList<GameScore> AvailableScores =
        Array.AsReadOnly(new[] { GameScore.S1, GameScore.S500, GameScore.S1000 });

    public static readonly IReadOnlyList<int> AvailableScoreValues =
        Array.AsReadOnly(AvailableScores.Select(score => (int)score).ToArray());
}
