namespace Tovrin.DelvoraCore.Elements;

/// <summary>The username and the display name chosen; either may be left out.</summary>
public sealed class UserDetailsUpdateBody
{
    public string? username;
    public string? friendlyName;

    public UserDetailsUpdateBody()
    {
    }

    public UserDetailsUpdateBody(string? username, string? friendlyName)
    {
        this.username = username;
        this.friendlyName = friendlyName;
    }

    public override string ToString() => RecordText.Of(this);
}
