namespace Tovrin.DelvoraCore.Play;

/// <summary>
/// The kind-specific part of a classification, before wish, points and flags are added. A value, since every play of
/// every search is classified and the part lives only until its description is made.
/// </summary>
public readonly struct PlayCoreInfo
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

    public static PlayCoreInfo CreateInvalid() => new(0, PlayType.Invalid, 0);

    public static PlayCoreInfo CreateEmpty() => new(0, PlayType.Empty, 0);

    public static PlayCoreInfo CreateUnknown() => new(0, PlayType.Unknown, 0);
}
