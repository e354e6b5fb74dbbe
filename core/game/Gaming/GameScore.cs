namespace Tovrin.DelvoraCore.Gaming;

/// <summary>A table's target score, numbered by its points; a team wins strictly above it.</summary>
public enum GameScore
{
    /// <summary>Asked for by a participant who leaves the table's score as it is.</summary>
    Undefined = 0,
    S1 = 1,
    S500 = 500,
    S1000 = 1000,
}
