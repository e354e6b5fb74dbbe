namespace Tovrin.Testing.Backend;

/// <summary>Addresses no other test uses, so that tests sharing one stand-in never meet each other's accounts.</summary>
public static class UniqueEmail
{
    public static string New(string start = "player") => start + "-" + Guid.NewGuid().ToString("N")[..8] + "@example.com";
}
