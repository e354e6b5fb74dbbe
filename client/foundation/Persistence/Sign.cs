namespace Tovrin.Delvora.Persistence;

/// <summary>The signs put before earned points: a plus before gains; losses carry their own minus.</summary>
public static class Sign
{
    public const string PLUS = "+";
    public const string NONE = "";
}
