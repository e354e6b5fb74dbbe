using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tovrin.Common;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>
/// "setOrUpdateUserDetailsCallable": a username (unique) and a display name, each checked as the form checks them.
/// A refusal's text is the numbered error's JSON, which the client decodes.
/// </summary>
public sealed partial class SetOrUpdateUserDetailsCloudFunction(UserDocuments documents) : ICloudFunction
{
    private readonly Lock _usernames = new();

    public string Name => "setOrUpdateUserDetailsCallable";

    public JsonNode? Call(FunctionCall call)
    {
        var username = call.OptionalText("username");
        var name = call.OptionalText("friendlyName")?.Trim();
        if (username is not null && !UsernamePattern().IsMatch(username))
        {
            throw Refused(GameServerErrors.UsernameInvalid);
        }

        if (name is not null && !FriendlyNamePattern().IsMatch(name))
        {
            throw Refused(GameServerErrors.FriendlyNameInvalid);
        }

        // The uniqueness check and the write must not interleave with another user's.
        lock (_usernames)
        {
            if (username is not null && IsTaken(username, call.CallerId))
            {
                throw Refused(GameServerErrors.UsernameConflict);
            }

            documents.Update(call.CallerId, document =>
            {
                if (username is not null)
                {
                    document["username"] = username;
                }

                if (name is not null)
                {
                    document["name"] = name;
                }
            });
        }

        return null;
    }

    private bool IsTaken(string username, string uid) => documents.UidOfUsername(username) is { } owner && owner != uid;

    private static FunctionFailure Refused(GameServerError error) => new(Json.ToJson(error));

    [GeneratedRegex("^(?=.{3,30}$)(?!.*[_]{3})[a-z0-9_]+$", RegexOptions.None, 200)]
    private static partial Regex UsernamePattern();

    [GeneratedRegex("^(?=.{2,50}$)(?![- ])(?!.*[-' ]{2})(?!.*[ -]$)[^*|\":<>[\\]{}`\\\\();@#&$=!%/0-9]+$", RegexOptions.None, 200)]
    private static partial Regex FriendlyNamePattern();
}
