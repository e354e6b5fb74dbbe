namespace Tovrin.Delvora.Authentication.Validation;

/// <summary>A password the service will take: at least six characters and no white space.</summary>
public static class PasswordValidator
{
    public const int MinimumLength = 6;

    public static bool IsValid(string? password) =>
        password is not null && password.Length >= MinimumLength && !password.Any(char.IsWhiteSpace);
}
