/*
 * Sends two auth/link requests from one anonymous account at the same time, each with its own
 * address, and checks that a single one takes effect. Either may win, so the test reads the
 * winning address from the account store and compares the user document and the mail outbox with
 * it. The fixture's slow hashing keeps both requests in flight together.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.Backend.Tests.Auth;

/// <summary>Two links of one anonymous account at once, each hashing long enough for the other to start.</summary>
public sealed class LinkRaceTests : IClassFixture<CostlyHashBackend>
{
    private readonly CostlyHashBackend _backend;

    public LinkRaceTests(CostlyHashBackend backend)
    {
        _backend = backend;
    }

    private T Service<T>()
        where T : notnull => _backend.App.Services.GetRequiredService<T>();

    [Fact]
    public async Task Of_two_links_at_once_one_wins_the_other_is_refused_with_10_and_the_mail_goes_to_the_address_held()
    {
        using var player = await RawClient.Anonymous(_backend.App.Address);
        string[] emails = [UniqueEmail.New("first"), UniqueEmail.New("second")];

        // WhenAll enumerates the lazy query at once, so both posts have started before either
        // answer is awaited.
        var answers = await Task.WhenAll(emails.Select(email =>
            player.Post("auth/link", new JsonObject { ["email"] = email, ["password"] = "secret1" }.ToJsonString())));
        var held = Service<AccountStore>().ByUid(player.Uid)!.Email;
        await player.Post("auth/send-verification", null);
        // Also lazy: the outbox is read when the last assertion enumerates it.
        var mailed = emails.Where(email => Service<MailOutbox>().LinksFor(email, MailOutbox.VerifyKind).Count > 0);

        Assert.Single(answers, answer => answer.Status == HttpStatusCode.OK);
        Assert.Single(answers, answer => RawClient.CodeOf(answer.Body) == 10);
        Assert.Equal(held, Service<UserDocuments>().Get(player.Uid)!["email"]!.GetValue<string>());
        Assert.Equal([held!], mailed);
    }
}
