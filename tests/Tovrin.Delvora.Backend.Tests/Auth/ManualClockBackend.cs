using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Tests.Support;

namespace Tovrin.Delvora.Backend.Tests.Auth;

/// <summary>A stand-in on a clock that only the test moves: a sign-in ages, and a wait runs out, when the test says.</summary>
public sealed class ManualClockBackend : RunningBackend
{
    public ManualClock Clock { get; } = new();

    protected override void Replace(IServiceCollection services) => services.AddSingleton<TimeProvider>(Clock);
}
