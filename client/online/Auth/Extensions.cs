/*
 * Copies the service's account field by field into the AuthUser that the app works with.
 */
using Tovrin.Delvora.Services.Auth;

namespace Tovrin.Delvora.Authentication;

public static class Extensions
{
    public static AuthUser ToAuthUser(this BackendUser user) => new(
        user.UserId, user.ProviderId, user.ProviderData, user.DisplayName, user.Email, user.PhotoUrl, user.IsEmailVerified, user.IsAnonymous);
}
