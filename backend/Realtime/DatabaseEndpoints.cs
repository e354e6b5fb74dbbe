/*
 * Serves the realtime tree over HTTP: GET answers with a copy of one node, PUT creates one chat
 * line. Both handlers get the user id from the request, parse the path and ask TreeAccessRules
 * before they touch the tree. A refusal is either a returned error or a thrown BadRequest, and
 * HttpJson.Guarded wraps both handlers.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Realtime;

/// <summary>One-time reads of the tree, and the one write that clients make: a new chat line.</summary>
public static class DatabaseEndpoints
{
    public const int MaxChatLength = 500;

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/db/{**path}", (string? path, HttpRequest request, RealtimeTree tree, TreeAccessRules rules, SessionIdentity identity) =>
            HttpJson.Guarded(() =>
            {
                var node = Readable(path, identity.UidOf(request), rules);
                var value = tree.Read(node);
                return Task.FromResult(HttpJson.Ok(new JsonObject { ["exists"] = value is not null, ["value"] = value }));
            }));

        routes.MapPut("/db/{**path}", (string? path, HttpRequest request, RealtimeTree tree, TreeAccessRules rules,
                SessionIdentity identity, ChatLimiter limiter) =>
            HttpJson.Guarded(async () =>
            {
                var uid = identity.UidOf(request);
                var node = ParsePath(path);
                var value = await HttpJson.ReadBody(request);
                if (!rules.CanPushChat(uid, node) || !IsChatLine(value, uid))
                {
                    return HttpJson.Error("Permission denied", StatusCodes.Status403Forbidden);
                }

                // Comes after the permission and shape checks, so a malformed or forbidden line
                // uses up none of the user's allowance.
                if (limiter.Limiter.IsOver(uid))
                {
                    return HttpJson.Error("Too many chat lines; wait a moment", StatusCodes.Status429TooManyRequests);
                }

                // Counted before the create, so a line whose key is already taken still counts
                // towards the limit.
                limiter.Limiter.Record(uid);
                // TryCreate returns false when the node exists, so a PUT cannot overwrite an
                // earlier chat line.
                return tree.TryCreate(TreeWrite.Set(node, value))
                    ? HttpJson.Ok(null)
                    : HttpJson.Error("Permission denied", StatusCodes.Status403Forbidden);
            }));
    }

    public static TreePath Readable(string? path, string uid, TreeAccessRules rules)
    {
        var node = ParsePath(path);
        return rules.CanRead(uid, node) ? node : throw new BadRequest("Permission denied", StatusCodes.Status403Forbidden);
    }

    private static TreePath ParsePath(string? path)
    {
        try
        {
            // A missing path parses to the root, which has no segments and so fails both access
            // rules.
            return TreePath.Parse(path ?? "");
        }
        catch (ArgumentException exception)
        {
            throw new BadRequest(exception.Message);
        }
    }

    /// <summary>
    /// Count 2 leaves no room for extra properties, and userId must equal the caller's id, so
    /// nobody writes in another's name. Length counts UTF-16 units: 500 pass, 501 or an empty
    /// message fail.
    /// </summary>
    private static bool IsChatLine(JsonNode? value, string uid) =>
        value is JsonObject { Count: 2 } line
        && line["message"] is JsonValue message && message.GetValueKind() == JsonValueKind.String
        && message.GetValue<string>().Length is > 0 and <= MaxChatLength
        && line["userId"] is JsonValue user && user.GetValueKind() == JsonValueKind.String && user.GetValue<string>() == uid;
}
