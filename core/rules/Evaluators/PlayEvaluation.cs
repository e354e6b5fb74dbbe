namespace Tovrin.DelvoraCore.Evaluators;

/// <summary>The grade of a play against the unseen cards; higher is stronger.</summary>
public enum PlayEvaluation
{
    LOW = 2,
    MEDIUM = 3,
    HIGH = 4,
    UNBEATABLE = 5,
}
