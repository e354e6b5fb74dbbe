namespace Tovrin.Delvora.Services.Auth;

/// <summary>A sign-in provider linked to an account ("password" for e-mail and password).</summary>
public sealed record ProviderInfo(string ProviderId, string? Email);
