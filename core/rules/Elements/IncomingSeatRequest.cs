namespace Tovrin.DelvoraCore.Elements;

/// <summary>A pending request of another player for the user's seat.</summary>
public sealed class IncomingSeatRequest
{
    public byte requestedSeat;

    public override string ToString() => RecordText.Of(this);
}
