namespace Tovrin.DelvoraCore.Play;

/// <summary>The kind-specific part of a classification, before wish, points and flags are added.</summary>
public sealed class PlayCoreInfo
{
    public readonly byte NumOfCards;
    public readonly float Max;
    public readonly PlayType Type;

    private PlayCoreInfo(byte numOfCards, PlayType type, float max)
    {
        NumOfCards = numOfCards;
        Type = type;
        Max = max;
    }

    public bool IsValid => Type > PlayType.Invalid;

    public static PlayCoreInfo CreateValid(byte numOfCards, PlayType type, float max) =>
        type is PlayType.Unknown or PlayType.Invalid
            ? throw new InvalidOperationException("Invalid type")
            : new PlayCoreInfo(numOfCards, type, max);

    // Nothing of one can change, so every classification that finds none of a kind shares the one answer.
    private static readonly PlayCoreInfo Invalid = new(0, PlayType.Invalid, 0);
    private static readonly PlayCoreInfo Empty = new(0, PlayType.Empty, 0);
    private static readonly PlayCoreInfo Unknown = new(0, PlayType.Unknown, 0);

    public static PlayCoreInfo CreateInvalid() => Invalid;

    public static PlayCoreInfo CreateEmpty() => Empty;

    public static PlayCoreInfo CreateUnknown() => Unknown;
}
