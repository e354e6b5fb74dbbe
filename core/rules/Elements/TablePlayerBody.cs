namespace Tovrin.DelvoraCore.Elements;

/// <summary>A player's node in the table's realtime database: the player's table seat.</summary>
public sealed class TablePlayerBody
{
    public byte seat;

    public override string ToString() => RecordText.Of(this);
}
