namespace Tovrin.DelvoraCore.Elements;

/// <summary>The time left for each player at the table, by player id.</summary>
public sealed class TimeLimitCheck
{
    public Dictionary<string, int>? playerIdToTimeLeft;

    public override string ToString() => RecordText.Of(this);
}
