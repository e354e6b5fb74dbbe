namespace Tovrin.DelvoraCore.Elements;

/// <summary>The target score and the invited friends, by user id, of a table created with friends.</summary>
public sealed class CreateTableRequest
{
    public int score;
    public Dictionary<string, CreateTableRequestFriend>? friends;

    public CreateTableRequest()
    {
    }

    public CreateTableRequest(int score, Dictionary<string, CreateTableRequestFriend> friends)
    {
        this.score = score;
        this.friends = friends;
    }

    public override string ToString() => RecordText.Of(this);
}
