using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tovrin.Common;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>
/// "setOrUpdateUserDetailsCallable": the caller's username and display name, either or both. A refusal's message is the
/// JSON of a <see cref="GameServerError"/>, whose code the details form shows as a text of its own.
/// </summary>
public sealed class SetOrUpdateUserDetailsCloudFunction(UserDocuments documents, Usernames usernames) : ICloudFunction
{
    private static readonly Regex UsernamePattern = new("^(?=.{3,30}$)(?!.*[_]{3})[a-z0-9_]+$", RegexOptions.CultureInvariant);

    private static readonly Regex FriendlyNamePattern =
        new("""^(?=.{2,50}$)(?![- ])(?!.*[-' ]{2})(?!.*[ -]$)[^*|\":<>[\]{}`\\();@#&$=!%/0-9]+$""", RegexOptions.CultureInvariant);

    public string Name => "setOrUpdateUserDetailsCallable";

    public JsonNode? Call(FunctionCall call)
    {
        var username = Text(call, "username", GameServerErrors.UsernameInvalid);
        if (username is not null && !WhollyMatches(UsernamePattern, username))
        {
            throw Refusal(GameServerErrors.UsernameInvalid);
        }

        var name = Text(call, "friendlyName", GameServerErrors.FriendlyNameInvalid);
        if (name is not null && (InvisibleCharacters.AnyHiddenIn(name) || !InvisibleCharacters.AnyVisibleIn(name)))
        {
            throw Refusal(GameServerErrors.FriendlyNameInvalid);
        }

        name = name?.Trim();
        if (name is not null && !WhollyMatches(FriendlyNamePattern, name))
        {
            throw Refusal(GameServerErrors.FriendlyNameInvalid);
        }

        if (username is null && name is null)
        {
            return null;
        }

        // Every username is written under the documents' lock, so nobody can take it between this check and the write.
        documents.Update(call.CallerId, document =>
        {
            if (username is not null && usernames.OwnerOf(username) is { } owner && owner != call.CallerId)
            {
                throw Refusal(GameServerErrors.UsernameConflict);
            }

            if (username is not null)
            {
                document["username"] = username;
            }

            if (name is not null)
            {
                document["name"] = name;
            }
        });
        return null;
    }

    private static string? Text(FunctionCall call, string key, GameServerError invalid)
    {
        try
        {
            return call.OptionalText(key);
        }
        catch (FunctionFailure)
        {
            throw Refusal(invalid);
        }
    }

    /// <summary>"$" also matches before a final line break, so a match must also cover the whole text.</summary>
    private static bool WhollyMatches(Regex pattern, string text) => pattern.Match(text) is { Success: true } match && match.Length == text.Length;

    private static FunctionFailure Refusal(GameServerError error) => new(Json.ToJson(error));
}
