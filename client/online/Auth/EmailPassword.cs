namespace Tovrin.Delvora.Authentication;

/// <summary>What the e-mail sign-in form holds. Its text form never shows the password.</summary>
public sealed class EmailPassword(string email, string password)
{
    public string Email { get; } = email;

    public string Password { get; } = password;

    public override string ToString() => "EmailPassword { Email = " + Email + ", Password = *** }";
}
