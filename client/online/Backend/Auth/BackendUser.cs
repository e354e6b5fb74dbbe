/*
 * Describes an account as read from the service's JSON; AuthClient builds one from each answer
 * that carries a user and keeps the latest as its current user.
 */
using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Services.Auth;

/// <summary>The signed-in account as the authentication service last described it.</summary>
public sealed record BackendUser(
    string UserId,
    string ProviderId,
    IReadOnlyList<ProviderInfo> ProviderData,
    string? DisplayName,
    string? Email,
    Uri? PhotoUrl,
    bool IsEmailVerified,
    bool IsAnonymous)
{
    public const string EmailPasswordProviderId = "password";

    /// <summary>
    /// Only the e-mails may be missing and become null; another absent field throws. Display name
    /// and photo are not read and stay null.
    /// </summary>
    internal static BackendUser From(JsonNode user) => new(
        user["uid"]!.GetValue<string>(),
        user["providerId"]!.GetValue<string>(),
        user["providerData"]!.AsArray()
            .Select(entry => new ProviderInfo(entry!["providerId"]!.GetValue<string>(), entry["email"]?.GetValue<string>()))
            .ToList(),
        null,
        user["email"]?.GetValue<string>(),
        null,
        user["emailVerified"]!.GetValue<bool>(),
        user["isAnonymous"]!.GetValue<bool>());
}
