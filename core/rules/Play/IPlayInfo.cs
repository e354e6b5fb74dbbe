namespace Tovrin.DelvoraCore.Play;

/// <summary>A classified play: ordered by type, then height, then number of cards.</summary>
public interface IPlayInfo : IComparer<IPlayInfo>, IComparable<IPlayInfo>
{
    bool IsEmpty { get; }

    byte NumOfCards { get; }

    /// <summary>The wish still open after this play; 0 for none.</summary>
    byte MustNumber { get; }

    float Max { get; }

    int MaxAsInt { get; }

    int MaxFloored { get; }

    PlayType Type { get; }

    int Points { get; }

    bool PhoenixInside { get; }

    bool MahjongInside { get; }

    bool IsValid { get; }

    bool IsValidDragonPlay { get; }

    bool IsDogs { get; }

    bool IsBomb { get; }

    bool IsRow { get; }

    bool IsSimpleRow { get; }
}
