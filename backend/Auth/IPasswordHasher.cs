namespace Tovrin.Delvora.Backend.Auth;

/// <summary>Makes and checks the stored form of a password; each check costs the work its stored hash names.</summary>
public interface IPasswordHasher
{
    PasswordHash Hash(string password);

    bool Verify(string password, PasswordHash stored);
}
