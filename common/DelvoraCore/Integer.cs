using System.Globalization;

namespace Tovrin.DelvoraCore;

/// <summary>A mutable number shared by reference, so that a round, a team and the game see one score.</summary>
public sealed class Integer
{
    public int Value;

    public Integer()
    {
    }

    public Integer(int value)
    {
        Value = value;
    }

    public override string ToString() => "Value: " + Value.ToString(CultureInfo.InvariantCulture);
}
