/*
 * Takes links out of the mail outbox, changes the account behind them, and then follows them to
 * see that they have lost their effect. Reset links are posted as the form would post them, while
 * verification links are fetched with a plain GET. Since the account store and the user document
 * both carry the address, the helper that changes it writes to both.
 */
using System.Net;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.Backend.Tests.Auth;

/// <summary>A mailed link does only what is still true of the account: it names the address it went to and outlives no change.</summary>
public sealed class MailLinkTests : IClassFixture<RunningBackend>
{
    private readonly RunningBackend _backend;

    public MailLinkTests(RunningBackend backend)
    {
        _backend = backend;
    }

    private Uri Address => _backend.App.Address;

    private MailOutbox Mails => _backend.App.Services.GetRequiredService<MailOutbox>();

    [Theory]
    [InlineData("another reset link was used")]
    [InlineData("the password was changed")]
    [InlineData("the address was changed")]
    public async Task A_reset_link_is_void_once_the_password_or_the_address_changed(string change)
    {
        var email = UniqueEmail.New();
        using var player = await RawClient.SignUp(Address, email, "secret1");
        await player.Post("auth/send-password-reset", "{\"email\":\"" + email + "\"}");
        await player.Post("auth/send-password-reset", "{\"email\":\"" + email + "\"}");
        // Two reset mails go out before anything changes, so that one link can be used up while
        // the other is still unused. The older one is tried in all three cases.
        var (older, newer) = (Mails.LinksFor(email, MailOutbox.ResetKind)[0], Mails.LinksFor(email, MailOutbox.ResetKind)[1]);

        switch (change)
        {
            case "another reset link was used":
                // The page text is the evidence of success here: without this check, a failed
                // first reset would leave the older link's refusal unexplained.
                Assert.Contains("changed", await Reset(newer, "newsecret"));
                break;
            case "the password was changed":
                Assert.Equal(HttpStatusCode.OK, (await player.Post("auth/update-password", "{\"password\":\"newsecret\"}")).Status);
                break;
            default:
                ChangeAddress(player.Uid, UniqueEmail.New());
                break;
        }

        // In the address case the password is still secret1, so the change of address alone has to
        // void the link.
        Assert.Contains("not valid", await Reset(older, "stolen!"));
    }

    [Fact]
    public async Task A_verification_link_verifies_only_while_the_account_still_holds_the_address_it_was_sent_to()
    {
        var email = UniqueEmail.New();
        using var player = await RawClient.SignUp(Address, email, "secret1");
        await player.Post("auth/send-verification", null);
        var link = Mails.LinksFor(email, MailOutbox.VerifyKind).Single();

        // The link is already mailed at this point, so it names an address that the account no
        // longer holds when it is visited.
        ChangeAddress(player.Uid, UniqueEmail.New());
        using var http = new HttpClient();
        var visit = await http.GetStringAsync(link).Within();
        var (_, user) = await player.Post("auth/user", null);

        Assert.Contains("not valid", visit);
        Assert.Contains("\"emailVerified\":false", user);
    }

    /// <summary>
    /// Cuts the code out of the link's query and puts it into the form body as it stands, still
    /// escaped as in the URL. The password is not escaped, so callers must pass one without
    /// characters such as &amp; or + that have a meaning in a form.
    /// </summary>
    private async Task<string> Reset(string link, string password) =>
        (await RawClient.PostUnsigned(Address, "auth/reset", "code=" + new Uri(link).Query["?code=".Length..] + "&password=" + password,
            "application/x-www-form-urlencoded")).Body;

    /// <summary>As an address change would, by hand: no request of the wire changes an address that an account holds.</summary>
    private void ChangeAddress(string uid, string email)
    {
        var accounts = _backend.App.Services.GetRequiredService<AccountStore>();
        // The current password hash is read back and stored again unchanged, so the address is the
        // only credential that differs afterwards.
        var password = accounts.ByUid(uid)!.Password!;
        _backend.App.Services.GetRequiredService<SqliteDatabase>().InTransaction((connection, transaction) =>
            accounts.SetCredentials(connection, transaction, uid, email, password));
        _backend.App.Services.GetRequiredService<UserDocuments>().Update(uid, document => document["email"] = email);
    }
}
