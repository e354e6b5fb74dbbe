using System.Net;
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.Testing.Backend;
using Xunit;

namespace Tovrin.Delvora.Backend.Tests.Auth;

/// <summary>
/// Sign-ups and links of one address at once, each hashing long enough for the others to pass the check made before
/// it: the address goes to one account, and nobody sees a server error.
/// </summary>
public sealed class EmailRaceTests : IClassFixture<CostlyHashBackend>
{
    private const int AtOnce = 6;

    private readonly CostlyHashBackend _backend;

    public EmailRaceTests(CostlyHashBackend backend)
    {
        _backend = backend;
    }

    private Uri Address => _backend.App.Address;

    [Theory]
    [InlineData("auth/signup")]
    [InlineData("auth/link")]
    public async Task Of_requests_for_one_address_at_once_one_succeeds_and_the_others_are_told_the_address_is_in_use(string path)
    {
        var email = UniqueEmail.New("race");
        var body = new JsonObject { ["email"] = email, ["password"] = "secret1" }.ToJsonString();
        var players = path == "auth/link" ? await Task.WhenAll(Enumerable.Range(0, AtOnce).Select(_ => RawClient.Anonymous(Address))) : null;

        var answers = await Task.WhenAll(Enumerable.Range(0, AtOnce).Select(i =>
            players is null ? RawClient.PostUnsigned(Address, path, body) : players[i].Post(path, body)));

        Assert.Single(answers, answer => answer.Status == HttpStatusCode.OK);
        Assert.All(answers.Where(answer => answer.Status != HttpStatusCode.OK),
            answer => Assert.Equal((HttpStatusCode.BadRequest, 8), (answer.Status, RawClient.CodeOf(answer.Body))));
    }
}
