/*
 * Carries the outcome of a rule check: a pass is one shared, read-only instance without an error,
 * while a refusal is a new instance holding its reason.
 */
namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class ServerValidation
{
    private static readonly ServerValidation ValidInstance = new(null, true);

    public ServerValidation(GameServerError? error, bool isValid)
    {
        Error = error;
        IsValid = isValid;
    }

    public GameServerError? Error { get; }

    public bool IsValid { get; }

    public static ServerValidation Valid() => ValidInstance;

    public static ServerValidation Invalid(GameServerError error) => new(error, false);
}
