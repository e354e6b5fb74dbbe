namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>Texts of a request with a length the server is willing to look up, store or compare.</summary>
public static class BoundedArguments
{
    public const int MaxTextLength = 128;

    public static string BoundedText(this FunctionCall call, string key) =>
        Bounded(call.Text(key), key) ?? throw new FunctionFailure("Invalid argument: " + key + " is required");

    public static string? OptionalBoundedText(this FunctionCall call, string key) => Bounded(call.OptionalText(key), key);

    private static string? Bounded(string? text, string key) => text switch
    {
        null => null,
        "" => throw new FunctionFailure("Invalid argument: " + key + " is empty"),
        { Length: > MaxTextLength } => throw new FunctionFailure("Invalid argument: " + key + " is longer than 128 characters"),
        _ => text,
    };
}
