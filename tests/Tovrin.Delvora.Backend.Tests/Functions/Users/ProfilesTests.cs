/*
 * Checks what one player may see of another, and who owns a device's push token. Profile tests set
 * up a participant with known settings and fetch it as a second player, with or without a
 * friendship between them. The token test lets two players store and remove the same token and
 * reads the result from the server's token store, because the callables do not list tokens.
 */
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Backend.Push;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Tests.Functions.Users;

public sealed class ProfilesTests : IClassFixture<RunningBackend>
{
    private readonly RunningBackend _backend;

    public ProfilesTests(RunningBackend backend)
    {
        _backend = backend;
    }

    /// <summary>
    /// The friendship matters only for a private profile: a stranger sees the statistics of a
    /// public one, while a private one shows them to a friend and withholds them from a stranger.
    /// </summary>
    [Theory]
    [InlineData("PUBLIC", false, true)]
    [InlineData("PRIVATE", true, true)]
    [InlineData("PRIVATE", false, false)]
    public async Task A_participant_never_shows_the_email_and_a_private_one_shows_statistics_to_friends_only(
        string visibility, bool viewerIsFriend, bool statsShown)
    {
        var username = SignedInPlayer.NewUsername();
        var participant = await SignedInPlayer.Create(_backend, username, "Zoe");
        // Without a linked address there would be nothing to leak, and the checks for its absence
        // would prove nothing.
        await participant.Client.Auth.LinkWithEmailCredentialAsync(username + "@example.com", "secret1").Within();
        await participant.Call("updateSettingsCallable", new Dictionary<string, object?>
        {
            ["profileVisibility"] = visibility, ["allowFriendRequests"] = false, ["allowGameInvites"] = true,
        });
        var viewer = await SignedInPlayer.Create(_backend, SignedInPlayer.NewUsername());
        if (viewerIsFriend)
        {
            // The participant has to send the request. Its settings above turn incoming friend
            // requests off, so one sent by the viewer would be refused.
            await participant.Call("friendRequestCallable", new Dictionary<string, object?> { ["friendId"] = viewer.Uid });
            await viewer.Call("friendRequestAcceptanceCallable", new Dictionary<string, object?> { ["friendId"] = participant.Uid, ["accept"] = true });
        }

        // The raw answer is kept beside the typed one, because a key that the element type does
        // not declare could go unnoticed after conversion.
        var raw = (Dictionary<string, object?>)(await viewer.Call("getParticipantCallable", new Dictionary<string, object?> { ["participantId"] = participant.Uid }))!;
        var seen = Tovrin.Common.Json.From<ParticipantElement>(raw);

        Assert.DoesNotContain("email", raw.Keys);
        // Searches the whole answer as text, so the address is also found when nested or stored
        // under another key, which the check of the top-level keys would miss.
        Assert.DoesNotContain(username + "@example.com", Tovrin.Common.Json.ToJson(raw));
        Assert.Equal((username, "Zoe", 1000L, 1L), (seen.username, seen.name, seen.power, seen.level));
        Assert.Equal(visibility, seen.publicProfileSettings!.profileVisibility.ToString());
        Assert.False(seen.publicProfileSettings.allowFriendRequests);
        Assert.Equal(statsShown, seen.stats is not null);
    }

    [Fact]
    public async Task An_unknown_participant_is_refused()
    {
        var viewer = await SignedInPlayer.Create(_backend);

        var refusal = await viewer.Refusal("getParticipantCallable", new Dictionary<string, object?> { ["participantId"] = "feedbeef" });

        Assert.Equal("There is no player with this id", refusal);
    }

    [Fact]
    public async Task A_device_token_belongs_to_whoever_stored_it_last_and_only_its_owner_removes_it()
    {
        var tokens = _backend.App.Services.GetRequiredService<PushTokens>();
        var first = await SignedInPlayer.Create(_backend);
        var second = await SignedInPlayer.Create(_backend);
        // The random part keeps the token from being known to the shared backend already.
        var token = new Dictionary<string, object?> { ["fcmNotificationToken"] = "device-" + Guid.NewGuid().ToString("N") };

        await first.Call("storeFCMNotificationToken", token);
        // Storing the same token again moves it to the second player. The first player's removal
        // then returns without error but changes nothing, so the count taken after it is still 1.
        await second.Call("storeFCMNotificationToken", token);
        await first.Call("removeFCMNotificationToken", token);
        var afterStrangerRemoved = tokens.Of(second.Uid).Count;
        await second.Call("removeFCMNotificationToken", token);
        var empty = await first.Refusal("storeFCMNotificationToken", new Dictionary<string, object?> { ["fcmNotificationToken"] = "" });

        // The first player lost the token when the second stored it, and the refused empty token
        // has not been added either.
        Assert.Empty(tokens.Of(first.Uid));
        Assert.Equal(1, afterStrangerRemoved);
        Assert.Empty(tokens.Of(second.Uid));
        Assert.Equal("Invalid argument: fcmNotificationToken is empty", empty);
    }
}
