namespace Tovrin.DelvoraCore.Elements;

/// <summary>The answer of creating a table with friends: the same members, with the same meaning, as a join's answer.</summary>
public sealed class CreateTableWithFriendsResponse : JoinTableResponse
{
}
