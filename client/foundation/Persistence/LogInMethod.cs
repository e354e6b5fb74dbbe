namespace Tovrin.Delvora.Persistence;

/// <summary>The ways of signing in, stored by name.</summary>
public enum LogInMethod
{
    Facebook = 0,
    Email = 1,
    Google = 2,

    // Spelled as the stored settings of existing installs hold it.
    Anonimously = 3,
}
