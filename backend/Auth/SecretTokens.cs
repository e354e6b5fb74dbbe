using System.Security.Cryptography;
using System.Text;

namespace Tovrin.Delvora.Backend.Auth;

/// <summary>256-bit random tokens for sessions and mail links; only their SHA-256 is ever stored.</summary>
public static class SecretTokens
{
    public static string NewToken() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(32))
        .TrimEnd('=').Replace('+', '-').Replace('/', '_');

    public static byte[] HashOf(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    /// <summary>The hash as text, which names a session among the open connections.</summary>
    public static string HashTextOf(string token) => Convert.ToHexStringLower(HashOf(token));

    /// <summary>Lower-case hex ids, whose ordinal order is the same as a culture-aware one.</summary>
    public static string NewUserId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(14));
}
