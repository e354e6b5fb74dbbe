/*
 * Opens sessions and sockets, performs a password change, reset or deletion, and then asks
 * auth/user whether the session still counts; code 24 is the answer for one that has ended. The
 * last two tests use the full client and move the manual clock past the recent sign-in limit. That
 * clock is shared by the whole class and is only moved forward, so each test creates its own
 * account and thereby starts with a fresh sign-in.
 */
using System.Net;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Services.Auth;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.Backend.Tests.Auth;

/// <summary>Sessions end at a password change, a reset or a deletion, and the sensitive steps need a recent sign-in.</summary>
public sealed class SessionEndTests : IClassFixture<ManualClockBackend>
{
    private readonly ManualClockBackend _backend;

    public SessionEndTests(ManualClockBackend backend)
    {
        _backend = backend;
    }

    private Uri Address => _backend.App.Address;

    [Fact]
    public async Task A_password_change_ends_every_other_session_and_closes_its_socket_but_keeps_the_one_that_changed_it()
    {
        var email = UniqueEmail.New();
        using var changer = await RawClient.SignUp(Address, email, "secret1");
        // A second session of the same account, which did not make the change and so has to end.
        using var elsewhere = await RawClient.SignIn(Address, email, "secret1");
        await using var socket = await elsewhere.OpenSocket();
        await socket.ListenToDocument(1, elsewhere.Uid);
        // Waiting for the document proves that the socket was open and being served before the
        // password change, so its closing can be put down to that change.
        await Eventually.True(() => socket.For(1).Count == 1, "the document");

        var (changed, _) = await changer.Post("auth/update-password", "{\"password\":\"secret2\"}");
        await socket.Closed.Within();

        Assert.Equal(HttpStatusCode.OK, changed);
        Assert.Equal(HttpStatusCode.OK, (await changer.Post("auth/user", null)).Status);
        Assert.Equal(24, RawClient.CodeOf((await elsewhere.Post("auth/user", null)).Body));
    }

    [Fact]
    public async Task A_password_reset_ends_every_session_of_the_account()
    {
        var email = UniqueEmail.New();
        using var player = await RawClient.SignUp(Address, email, "secret1");
        await player.Post("auth/send-password-reset", "{\"email\":\"" + email + "\"}");
        // Single holds because the address is new and was sent one reset mail.
        var link = new Uri(_backend.App.Services.GetRequiredService<MailOutbox>().LinksFor(email, MailOutbox.ResetKind).Single());
        var code = link.Query["?code=".Length..];

        var (reset, body) = await RawClient.PostUnsigned(Address, "auth/reset", "code=" + code + "&password=newsecret", "application/x-www-form-urlencoded");

        Assert.Equal(HttpStatusCode.OK, reset);
        Assert.Contains("changed", body);
        // The reset was posted without a session, so unlike a password change it has no session to
        // spare: the player's own ends too.
        Assert.Equal(24, RawClient.CodeOf((await player.Post("auth/user", null)).Body));
    }

    [Fact]
    public async Task Deleting_an_account_ends_its_session_and_closes_its_socket()
    {
        using var player = await RawClient.Anonymous(Address);
        await using var socket = await player.OpenSocket();
        await socket.ListenToDocument(1, player.Uid);
        await Eventually.True(() => socket.For(1).Count == 1, "the document");

        var (deleted, _) = await player.Post("auth/delete", null);
        await socket.Closed.Within();

        Assert.Equal(HttpStatusCode.OK, deleted);
        Assert.Equal(24, RawClient.CodeOf((await player.Post("auth/user", null)).Body));
    }

    [Fact]
    public async Task A_password_change_and_an_email_accounts_deletion_need_a_recent_sign_in_which_reauthentication_renews()
    {
        var email = UniqueEmail.New();
        var client = _backend.NewClient();
        await client.Auth.CreateUserWithEmailAndPasswordAsync(email, "secret1").Within();
        // One second beyond the limit, so the sign-in made by the account's creation no longer
        // counts as recent.
        _backend.Clock.Advance(_backend.Settings.RecentSignInLimit + TimeSpan.FromSeconds(1));

        // Both steps are tried while the sign-in is stale, and both must fail with 9 without
        // changing anything: the reauthentication that follows still uses secret1.
        var change = await Assert.ThrowsAsync<AuthException>(() => client.Auth.UpdatePasswordAsync("secret2"));
        var deletion = await Assert.ThrowsAsync<AuthException>(() => client.Auth.DeleteUserAsync());
        await client.Auth.ReauthenticateAsync(email, "secret1").Within();
        await client.Auth.UpdatePasswordAsync("secret2").Within();
        // Deletion comes last because it removes the account. It needs no further
        // reauthentication, as the password change kept this session and the clock has not moved
        // since.
        await client.Auth.DeleteUserAsync().Within();

        Assert.Equal(9, change.ErrorCode);
        Assert.Equal(9, deletion.ErrorCode);
        Assert.Null(client.Auth.CurrentUser);
    }

    [Fact]
    public async Task An_anonymous_account_deletes_without_a_recent_sign_in()
    {
        var client = _backend.NewClient();
        await client.Auth.SignInAnonymouslyAsync().Within();
        // The same advance that makes an email account's deletion fail with 9, so success here
        // comes from the account being anonymous.
        _backend.Clock.Advance(_backend.Settings.RecentSignInLimit + TimeSpan.FromSeconds(1));

        await client.Auth.DeleteUserAsync().Within();

        Assert.Null(client.Auth.CurrentUser);
    }
}
