/*
 * Carries one account as a value, in which a missing e-mail is what marks it anonymous.
 */
namespace Tovrin.Delvora.Backend.Auth;

public sealed record Account(string Uid, string? Email, bool EmailVerified, PasswordHash? Password)
{
    public bool IsAnonymous => Email is null;
}
