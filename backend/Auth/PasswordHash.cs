/*
 * Keeps the salt and iteration count that Verify needs to derive the hash again.
 */
namespace Tovrin.Delvora.Backend.Auth;

public sealed record PasswordHash(byte[] Hash, byte[] Salt, int Iterations);
