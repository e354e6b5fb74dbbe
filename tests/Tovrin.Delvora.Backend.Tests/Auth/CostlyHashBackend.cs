using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Tests.Support;

namespace Tovrin.Delvora.Backend.Tests.Auth;

/// <summary>A stand-in whose password hashes cost what they cost in earnest.</summary>
public sealed class CostlyHashBackend : RunningBackend
{
    protected override BackendSettings Adjust(BackendSettings settings) => settings with { PasswordIterations = 200_000 };
}
