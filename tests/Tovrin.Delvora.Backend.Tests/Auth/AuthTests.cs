/*
 * Tests accounts and sessions through real clients against a running backend: sign-up, sign-in,
 * throttling, linking, mailed links and sign-out. The backend is shared by the tests of the class,
 * so those that create accounts take a new address each and don't meet each other's users.
 * Refusals are checked by the error code of the AuthException, and mailed links are taken from the
 * backend's outbox and opened over plain HTTP.
 */
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Delvora.Services.Auth;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.Backend.Tests.Auth;

public sealed class AuthTests : IClassFixture<RunningBackend>
{
    private readonly RunningBackend _backend;

    public AuthTests(RunningBackend backend)
    {
        _backend = backend;
    }

    /// <summary>
    /// Each row breaks one thing only: the first has a password that is accepted elsewhere, the
    /// second a well-formed address. That ties 11 to the address and 23 to the password.
    /// </summary>
    [Theory]
    [InlineData("not-an-address", "secret1", 11)]
    [InlineData("someone@example.com", "short", 23)]
    public async Task Sign_up_refuses_bad_credentials_with_the_services_code(string email, string password, int code)
    {
        var client = _backend.NewClient();

        var failure = await Assert.ThrowsAsync<AuthException>(() => client.Auth.CreateUserWithEmailAndPasswordAsync(email, password));

        Assert.Equal(code, failure.ErrorCode);
        Assert.Null(client.Auth.CurrentUser);
    }

    [Fact]
    public async Task An_address_in_use_and_a_wrong_password_are_refused_with_8_and_12_then_throttled_with_13()
    {
        var email = UniqueEmail.New();
        await _backend.NewClient().Auth.CreateUserWithEmailAndPasswordAsync(email, "secret1").Within();
        // Another client makes the attempts, so the refusals can't come from the session of the
        // one that created the account.
        var other = _backend.NewClient();

        var inUse = await Assert.ThrowsAsync<AuthException>(() => other.Auth.CreateUserWithEmailAndPasswordAsync(email, "secret2"));
        var codes = new List<int>();
        // The attempts run one after another because their order counts: five wrong passwords
        // answer 12 and the sixth answers 13. After that even the right password gets 13.
        for (var i = 0; i < 6; i++)
        {
            codes.Add((await Assert.ThrowsAsync<AuthException>(() => other.Auth.SignInWithEmailAndPasswordAsync(email, "wrong!!"))).ErrorCode);
        }

        Assert.Equal(8, inUse.ErrorCode);
        Assert.Equal([12, 12, 12, 12, 12, 13], codes);
        var throttled = await Assert.ThrowsAsync<AuthException>(() => other.Auth.SignInWithEmailAndPasswordAsync(email, "secret1"));
        Assert.Equal(13, throttled.ErrorCode);
    }

    [Theory]
    [InlineData("\u200B")]
    [InlineData("\u202E")]
    [InlineData("\u0000")]
    [InlineData("\uFEFF")]
    [InlineData("\u2060")]
    public async Task An_address_with_a_hidden_character_is_refused_as_badly_formatted_and_makes_no_second_account(string hidden)
    {
        var email = UniqueEmail.New();
        await _backend.NewClient().Auth.CreateUserWithEmailAndPasswordAsync(email, "secret1").Within();

        // Apart from the character put in at index 3, this is the address already registered. Code
        // 11 and not 8 shows that it is refused for its form and not as an address in use.
        var lookalike = await Assert.ThrowsAsync<AuthException>(() =>
            _backend.NewClient().Auth.CreateUserWithEmailAndPasswordAsync(email.Insert(3, hidden), "secret1"));

        Assert.Equal(11, lookalike.ErrorCode);
    }

    [Fact]
    public async Task A_sign_in_with_an_address_longer_than_any_address_is_refused_as_badly_formatted()
    {
        var client = _backend.NewClient();

        // The address has 3,012 characters and an ordinary shape, so its length is what sets it
        // apart. The expected code is 11, not the 12 of a wrong password.
        var failure = await Assert.ThrowsAsync<AuthException>(() =>
            client.Auth.SignInWithEmailAndPasswordAsync(new string('a', 3_000) + "@example.com", "secret1"));

        Assert.Equal(11, failure.ErrorCode);
    }

    [Fact]
    public async Task A_session_survives_a_restart_of_the_app_and_sign_out_revokes_it()
    {
        var email = UniqueEmail.New();
        var first = _backend.NewClient("survivor");
        var user = await first.Auth.CreateUserWithEmailAndPasswordAsync(email, "secret1").Within();
        var profileSession = FindSessionFile("survivor");
        // The session is copied while it is still valid and written back after sign-out. The last
        // client thus finds a session file, and having no user shows that the session itself was
        // revoked, not just deleted locally.
        var stolen = File.ReadAllText(profileSession);

        // The same profile name leads the new client to the saved session, which stands for a
        // restart of the app.
        var restarted = _backend.NewClient("survivor");
        await restarted.SetUp().Within();
        Assert.Equal(user.UserId, restarted.Auth.CurrentUser?.UserId);
        Assert.Equal(BackendUser.EmailPasswordProviderId, restarted.Auth.CurrentUser!.ProviderData.Single().ProviderId);

        await restarted.Auth.SignOutAsync().Within();
        File.WriteAllText(profileSession, stolen);
        var afterSignOut = _backend.NewClient("survivor");
        await afterSignOut.SetUp().Within();
        Assert.Null(afterSignOut.Auth.CurrentUser);
    }

    [Fact]
    public async Task Linking_keeps_the_anonymous_user_and_the_verification_link_works_once()
    {
        var client = _backend.NewClient();
        var anonymous = await client.Auth.SignInAnonymouslyAsync().Within();
        var email = UniqueEmail.New();

        var linked = await client.Auth.LinkWithEmailCredentialAsync(email, "secret1").Within();
        await client.Auth.SendEmailVerificationAsync().Within();
        var link = _backend.App.Services.GetRequiredService<MailOutbox>().LinksFor(email, MailOutbox.VerifyKind).Single();
        using var http = new HttpClient();
        var firstVisit = await http.GetStringAsync(link).Within();
        // GetStringAsync throws on an error status, so the used link must still answer with a
        // success status and say "not valid" in its page.
        var secondVisit = await http.GetStringAsync(link).Within();
        // The address was verified outside the client, so its user has to be reloaded before
        // IsEmailVerified is read.
        await client.Auth.ReloadAsync().Within();

        Assert.True(anonymous.IsAnonymous);
        Assert.Equal(anonymous.UserId, linked.UserId);
        Assert.False(linked.IsAnonymous);
        Assert.Contains("verified", firstVisit);
        Assert.Contains("not valid", secondVisit);
        Assert.True(client.Auth.CurrentUser!.IsEmailVerified);
    }

    [Fact]
    public async Task A_password_reset_link_changes_the_password_once()
    {
        var email = UniqueEmail.New();
        await _backend.NewClient().Auth.CreateUserWithEmailAndPasswordAsync(email, "secret1").Within();
        var client = _backend.NewClient();
        await client.Auth.SendPasswordResetEmailAsync(email).Within();
        var link = _backend.App.Services.GetRequiredService<MailOutbox>().LinksFor(email, MailOutbox.ResetKind).Single();
        // Cuts off the leading "?code=", so "?code=abc" gives "abc"; the code must be the first
        // and only part of the query.
        var code = new Uri(link).Query["?code=".Length..];
        using var http = new HttpClient();
        var form = new Dictionary<string, string> { ["code"] = code, ["password"] = "newsecret" };

        // PostAsync doesn't throw on an error status, so the text of the refused second try can be
        // read as well.
        var first = await (await http.PostAsync(new Uri(new Uri(link), "/auth/reset"), new FormUrlEncodedContent(form))).Content.ReadAsStringAsync();
        var second = await (await http.PostAsync(new Uri(new Uri(link), "/auth/reset"), new FormUrlEncodedContent(form))).Content.ReadAsStringAsync();

        Assert.Contains("changed", first);
        Assert.Contains("not valid", second);
        await client.Auth.SignInWithEmailAndPasswordAsync(email, "newsecret").Within();
        await Assert.ThrowsAsync<AuthException>(() => _backend.NewClient().Auth.SignInWithEmailAndPasswordAsync(email, "secret1"));
    }

    /// <summary>
    /// Profiles lie beside the data folder, not in it. Single fails unless the profile holds
    /// exactly one session file, so a client must have signed in first.
    /// </summary>
    private string FindSessionFile(string profile) =>
        Directory.GetFiles(Path.Combine(Path.GetDirectoryName(_backend.Settings.DataFolder)!, "profiles", profile), "backend-session.json").Single();
}
