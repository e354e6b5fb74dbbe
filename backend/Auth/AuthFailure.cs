namespace Tovrin.Delvora.Backend.Auth;

/// <summary>A refused authentication request; the code travels to the client with the text.</summary>
public sealed class AuthFailure(AuthErrorCode code, string message) : Exception(message)
{
    public AuthErrorCode Code { get; } = code;

    public static AuthFailure EmailInUse() => new(AuthErrorCode.EmailAlreadyInUse, "The email address is already in use by another account");
}
