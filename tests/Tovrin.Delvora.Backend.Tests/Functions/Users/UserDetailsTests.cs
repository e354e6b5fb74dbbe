/*
 * Checks how usernames, friendly names and settings are validated and stored. Players change their
 * details through a callable, and the tests then read the stored document on the server, so that a
 * refusal is judged both by its message and by what was left unwritten. Detail errors arrive as
 * JSON carrying an error code, whereas settings errors are plain text naming the field. Fields of
 * the details call may be left out, but the settings call insists on them.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.DependencyInjection;
using Tovrin.Common;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Tests.Support;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Backend.Tests.Functions.Users;

public sealed class UserDetailsTests : IClassFixture<RunningBackend>
{
    private const string Function = "setOrUpdateUserDetailsCallable";

    private readonly RunningBackend _backend;

    public UserDetailsTests(RunningBackend backend)
    {
        _backend = backend;
    }

    /// <summary>
    /// Reads the document from the server's store, passes it through the timestamp conversion and
    /// parses the result into the element type, so the tests see what was written and not what a
    /// call answered.
    /// </summary>
    private CurrentUserElement Document(string uid) =>
        Json.FromJson<CurrentUserElement>(DocumentTimestamps.Untagged(_backend.App.Services.GetRequiredService<UserDocuments>().Get(uid))!.ToJsonString());

    /// <summary>
    /// Usernames fail here for being short, for a capital, for three underscores in a row, for
    /// white space or for length, at 31 characters. The long friendly name has 51 characters. The
    /// row with "good_name" pairs a valid username with a bad name, to show that the valid half is
    /// not stored alone.
    /// </summary>
    [Theory]
    [InlineData("ab", null, GameServerErrorCode.UsernameInvalid)]
    [InlineData("Alice", null, GameServerErrorCode.UsernameInvalid)]
    [InlineData("al___ice", null, GameServerErrorCode.UsernameInvalid)]
    [InlineData("alice\n", null, GameServerErrorCode.UsernameInvalid)]
    [InlineData("al ice", null, GameServerErrorCode.UsernameInvalid)]
    [InlineData("a234567890123456789012345678901", null, GameServerErrorCode.UsernameInvalid)]
    [InlineData(null, "A", GameServerErrorCode.FriendlyNameInvalid)]
    [InlineData(null, "Alice 2", GameServerErrorCode.FriendlyNameInvalid)]
    [InlineData(null, "-Alice", GameServerErrorCode.FriendlyNameInvalid)]
    [InlineData(null, "Mary--Ann", GameServerErrorCode.FriendlyNameInvalid)]
    [InlineData(null, "O' Neil", GameServerErrorCode.FriendlyNameInvalid)]
    [InlineData(null, "Alice-", GameServerErrorCode.FriendlyNameInvalid)]
    [InlineData(null, "Al\"ice", GameServerErrorCode.FriendlyNameInvalid)]
    [InlineData(null, "Al[ice]", GameServerErrorCode.FriendlyNameInvalid)]
    [InlineData(null, "Al\\ice", GameServerErrorCode.FriendlyNameInvalid)]
    [InlineData(null, "al@ice", GameServerErrorCode.FriendlyNameInvalid)]
    [InlineData("good_name", "Al;ice", GameServerErrorCode.FriendlyNameInvalid)]
    [InlineData(null, "Konstantina Papadopoulou Alexandropoulou Theodoraki", GameServerErrorCode.FriendlyNameInvalid)]
    public async Task A_bad_username_or_name_is_refused_with_its_code_as_json_and_nothing_is_written(
        string? username, string? friendlyName, GameServerErrorCode code)
    {
        var player = await SignedInPlayer.Create(_backend);

        // The field a case does not test is sent as null, which counts as left out, so the code
        // returned belongs to the other field.
        var message = await player.Refusal(Function, new Dictionary<string, object?> { ["username"] = username, ["friendlyName"] = friendlyName });

        Assert.Equal(code, Json.FromJson<GameServerError>(message).code);
        Assert.Equal("", Document(player.Uid).username);
        // A player created without details starts with empty strings, so both fields still being
        // empty means the refused call wrote nothing.
        Assert.Equal("", Document(player.Uid).name);
    }

    /// <summary>
    /// The refused names hold direction controls, zero-width characters, control characters or line
    /// separators, or consist only of fillers or combining accents with no letter to carry them.
    /// The last three show that Greek, Cyrillic and accented Latin letters pass.
    /// </summary>
    [Theory]
    [InlineData("Ali\u202Ece", false)]
    [InlineData("Ali\u2066ce", false)]
    [InlineData("Al\u200Bice", false)]
    [InlineData("Al\u200Dice", false)]
    [InlineData("Al\u0000ice", false)]
    [InlineData("Al\u0007ice", false)]
    [InlineData("\uFEFFAlice", false)]
    [InlineData("Alice\u2028", false)]
    [InlineData("Al\u2029ice", false)]
    [InlineData("\u200B\u200C", false)]
    [InlineData("\u3164\u3164", false)]
    [InlineData("\u115F\u1160", false)]
    [InlineData("\u0301\u0301", false)]
    [InlineData("Γιώργος Παπαδόπουλος", true)]
    [InlineData("Анна Каренина", true)]
    [InlineData("Zoë Ångström", true)]
    public async Task A_name_with_hidden_characters_or_nothing_visible_is_refused_and_names_in_any_script_are_kept(string name, bool kept)
    {
        var player = await SignedInPlayer.Create(_backend);

        var refusal = await Record.ExceptionAsync(() => player.Call(Function, new Dictionary<string, object?> { ["friendlyName"] = name }));

        // No exception is recorded when the call succeeds, so the message is null for a kept name
        // and the serialized error for a refused one; one comparison covers both outcomes.
        Assert.Equal(kept ? null : Json.ToJson(GameServerErrors.FriendlyNameInvalid), refusal?.Message);
        Assert.Equal(kept ? name : "", Document(player.Uid).name);
    }

    [Fact]
    public async Task Details_reach_the_document_listener_and_a_taken_username_is_refused_with_46()
    {
        var username = SignedInPlayer.NewUsername();
        var player = await SignedInPlayer.Create(_backend);
        var usernames = new ConcurrentQueue<object?>();
        // Snapshots arrive apart from the test's own flow, hence the concurrent queue. It collects
        // the usernames seen, and the test later waits for the right one instead of relying on a
        // particular snapshot.
        player.Client.DocumentStore.Document("users", player.Uid).Listen(snapshot => usernames.Enqueue(snapshot.ToDictionary()["username"]));

        // The spaces at both ends are trimmed before the name is stored, while the hyphen, the
        // inner space and the apostrophe are kept.
        await player.Call(Function, new Dictionary<string, object?> { ["username"] = username, ["friendlyName"] = "  Anne-Marie O'Neil " });
        // Sending one's own username again is not a conflict, or this call would throw. It also
        // leaves the friendly name out, which must not erase it.
        await player.Call(Function, new Dictionary<string, object?> { ["username"] = username });
        var other = await SignedInPlayer.Create(_backend);
        var conflict = await other.Refusal(Function, new Dictionary<string, object?> { ["username"] = username, ["friendlyName"] = "Bob" });

        await Eventually.True(() => usernames.Contains(username), "the listener hears of the username");
        Assert.Equal("Anne-Marie O'Neil", Document(player.Uid).name);
        Assert.Equal(Json.ToJson(GameServerErrors.UsernameConflict), conflict);
        // "Bob" is a valid name, yet it is not stored, because the username conflict refuses the
        // call as a whole.
        Assert.Equal("", Document(other.Uid).name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_left_out_or_null_field_keeps_its_value(bool sendNull)
    {
        var username = SignedInPlayer.NewUsername();
        var player = await SignedInPlayer.Create(_backend, username);
        var body = new Dictionary<string, object?> { ["friendlyName"] = "New Name" };
        // One case sends the username as an explicit null and the other leaves the key out; both
        // must keep the username given when the player was created.
        if (sendNull)
        {
            body["username"] = null;
        }

        await player.Call(Function, body);

        Assert.Equal(username, Document(player.Uid).username);
        Assert.Equal("New Name", Document(player.Uid).name);
    }

    [Fact]
    public async Task The_current_user_is_the_callers_own_document_with_its_timestamp()
    {
        var username = SignedInPlayer.NewUsername();
        // The stamp may come rounded to its second, so the bounds are taken a second wide.
        var before = DateTime.UtcNow.AddSeconds(-1);
        var player = await SignedInPlayer.Create(_backend, username);
        var after = DateTime.UtcNow.AddSeconds(1);

        var user = await player.Call<CurrentUserElement>("getCurrentUserCallable");

        Assert.Equal(username, user.username);
        Assert.Equal(1000, user.power);
        Assert.NotNull(user.createdTimestamp);
        // The stamp is converted to UTC first, because comparing DateTime values ignores their
        // kind and a local time would be off by the zone's offset.
        Assert.InRange(user.createdTimestamp!.Value.ToUniversalTime(), before, after);
    }

    [Fact]
    public async Task Settings_are_written_to_the_document_and_a_bad_visibility_is_refused()
    {
        var player = await SignedInPlayer.Create(_backend);

        await player.Call("updateSettingsCallable", new Dictionary<string, object?>
        {
            ["profileVisibility"] = "PRIVATE", ["allowFriendRequests"] = false, ["allowGameInvites"] = true,
        });
        var refusal = await player.Refusal("updateSettingsCallable", new Dictionary<string, object?>
        {
            ["profileVisibility"] = "SECRET", ["allowFriendRequests"] = true, ["allowGameInvites"] = true,
        });
        // Here a missing field is an error and not "keep the old value" as in the details call, so
        // a partial settings body is refused.
        var missing = await player.Refusal("updateSettingsCallable", new Dictionary<string, object?> { ["profileVisibility"] = "PUBLIC" });

        // Read after both refusals, so finding PRIVATE, false and true also shows that neither
        // refused call changed the settings stored by the first.
        var settings = Document(player.Uid).settings!;
        Assert.Equal((ProfileVisibility.PRIVATE, false, true), (settings.profileVisibility, settings.allowFriendRequests, settings.allowGameInvites));
        Assert.Contains("profileVisibility", refusal);
        Assert.Contains("allowFriendRequests is required", missing);
    }
}
