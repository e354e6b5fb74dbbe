namespace Tovrin.DelvoraCore.Server;

/// <summary>The refusal of a table message: the first rule it broke and a text. JSON {code, message}.</summary>
public class GameServerError
{
    public GameServerErrorCode code;
    public string? message;

    public GameServerError()
    {
    }

    public GameServerError(GameServerErrorCode code, string? message)
    {
        this.code = code;
        this.message = message;
    }

    public override bool Equals(object? obj) =>
        obj is GameServerError other && other.GetType() == GetType() && code == other.code && message == other.message;

    public override int GetHashCode() => HashCode.Combine(code, message);

    public override string ToString() => $"code: {code}, message: {message}";
}
