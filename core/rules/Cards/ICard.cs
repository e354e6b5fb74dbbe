namespace Tovrin.DelvoraCore.Cards;

/// <summary>A card; ordered by value, then by the colour's name.</summary>
public interface ICard : IComparable<ICard>
{
    int Value { get; }

    int Points { get; }

    CardColor Color { get; }

    string Id { get; }

    bool IsPhoenix { get; }

    bool IsMahjong { get; }

    bool IsDogs { get; }

    bool IsDragon { get; }

    /// <summary>The value a Phoenix stands for inside a play; absent on every other card.</summary>
    int? Alias { get; set; }

    ICard Copy();

    bool ValueColorEquals(ICard? other);
}
