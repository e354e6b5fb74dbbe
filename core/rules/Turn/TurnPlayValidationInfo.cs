using System.Globalization;

namespace Tovrin.DelvoraCore.Turn;

/// <summary>Whether a seat may play these cards now, and if not, the first rule that refuses them.</summary>
public class TurnPlayValidationInfo
{
    public TurnPlayValidationInfo(TurnPlayValidationType type)
    {
        Type = type;
    }

    public TurnPlayValidationType Type { get; }

    public bool IsValid => Type == TurnPlayValidationType.Valid;

    public static TurnPlayValidationInfo Valid() => new(TurnPlayValidationType.Valid);

    public static TurnPlayValidationInfo Invalid(TurnPlayValidationType type) =>
        type == TurnPlayValidationType.Valid
            ? throw new ArgumentException("It should not be Valid type")
            : new TurnPlayValidationInfo(type);

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}: {1}, {2}: {3}", "IsValid", IsValid, "Type", Type);
}
