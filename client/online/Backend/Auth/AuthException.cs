namespace Tovrin.Delvora.Services.Auth;

/// <summary>A refusal of the authentication service, with its numeric code (8 e-mail in use, 12 wrong password, ...).</summary>
public sealed class AuthException(int errorCode, string message) : Exception(message)
{
    public int ErrorCode { get; } = errorCode;
}
