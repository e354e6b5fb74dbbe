namespace Tovrin.DelvoraCore.Elements;

/// <summary>A user named by id or by username, as list searches and list positions name him.</summary>
public abstract class UserKeyElement
{
    public string? id;
    public string? username;

    protected UserKeyElement()
    {
    }

    protected UserKeyElement(string? id, string? username)
    {
        this.id = id;
        this.username = username;
    }

    public override string ToString() => RecordText.Of(this);
}
