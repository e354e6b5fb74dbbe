namespace Tovrin.DelvoraCore.Elements;

/// <summary>An invited friend's seat, as the creator's local seat number.</summary>
public sealed class CreateTableRequestFriend
{
    public int seat;

    public CreateTableRequestFriend()
    {
    }

    public CreateTableRequestFriend(int seat)
    {
        this.seat = seat;
    }

    public override string ToString() => RecordText.Of(this);
}
