namespace Tovrin.Delvora.Backend.Auth;

/// <summary>The authentication service's numbering, which the client's screens map to their texts.</summary>
public enum AuthErrorCode
{
    Failure = 1,
    EmailAlreadyInUse = 8,
    RequiresRecentLogin = 9,
    CredentialAlreadyInUse = 10,
    InvalidEmail = 11,
    WrongPassword = 12,
    TooManyRequests = 13,
    UserNotFound = 14,
    NetworkRequestFailed = 19,
    WeakPassword = 23,
    NotSignedIn = 24,
    InvalidLink = 25,
}
