/*
 * Holds the details of one account, fixed at construction, and works out which sign-in method it
 * belongs to. ToAuthUser fills it from the service's user, so a later reload or sign-out does not
 * change an instance already handed out. LogInMethod is worked out on each read from the anonymous
 * flag, then the provider id, then the linked providers.
 */
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Services.Auth;

namespace Tovrin.Delvora.Authentication;

/// <summary>The signed-in user as the app sees it, at the moment the record was made.</summary>
public sealed class AuthUser(
    string id,
    string providerId,
    IReadOnlyList<ProviderInfo>? providerData,
    string? name,
    string? email,
    Uri? picUrl,
    bool isEmailVerified,
    bool isAnonymous)
{
    /// <summary>The provider id the authentication service gives the accounts it holds itself.</summary>
    public const string ServiceProviderId = "delvora";

    private static readonly Dictionary<string, LogInMethod> MethodsByProvider = new(StringComparer.Ordinal)
    {
        [BackendUser.EmailPasswordProviderId] = LogInMethod.Email,
        ["facebook.com"] = LogInMethod.Facebook,
        ["google.com"] = LogInMethod.Google,
    };

    public string Id { get; } = id;

    public string ProviderId { get; } = providerId;

    /// <summary>
    /// Null becomes an empty list, so LogInMethod can loop over it without a check.
    /// </summary>
    public IReadOnlyList<ProviderInfo> ProviderData { get; } = providerData ?? [];

    public string? Name { get; } = name;

    public string? Email { get; } = email;

    public Uri? PicUrl { get; } = picUrl;

    public bool IsEmailVerified { get; } = isEmailVerified;

    public bool IsAnonymous { get; } = isAnonymous;

    public LogInMethod LogInMethod
    {
        get
        {
            if (IsAnonymous)
            {
                return LogInMethod.Anonimously;
            }

            if (MethodsByProvider.TryGetValue(ProviderId, out var method))
            {
                return method;
            }

            // An account held by the service itself names no method, so the first linked provider
            // found in the table decides: "delvora" with a linked "password" gives Email. With no
            // known link the getter throws, as for an unknown provider.
            if (string.Equals(ProviderId, ServiceProviderId, StringComparison.OrdinalIgnoreCase))
            {
                foreach (var provider in ProviderData)
                {
                    if (MethodsByProvider.TryGetValue(provider.ProviderId, out var linked))
                    {
                        return linked;
                    }
                }
            }

            throw new NotImplementedException("Unknown provider ID: " + ProviderId);
        }
    }

    public override string ToString() => "AuthUser { Id = " + Id + ", ProviderId = " + ProviderId + ", IsAnonymous = " + IsAnonymous + " }";
}
