/*
 * Replaces the caller's settings with three values from the request, all read before the document
 * is touched, so a refused argument changes nothing.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>"updateSettingsCallable": the caller's privacy settings, all three at once.</summary>
public sealed class UpdateSettingsCloudFunction(UserDocuments documents) : ICloudFunction
{
    public string Name => "updateSettingsCallable";

    public JsonNode? Call(FunctionCall call)
    {
        var visibility = call.Text("profileVisibility");
        // The comparison is case-sensitive, so "public" is refused; PlayerProfiles withholds
        // statistics from viewers who are not friends when this is PRIVATE.
        if (visibility is not ("PUBLIC" or "PRIVATE"))
        {
            throw new FunctionFailure("Invalid argument: profileVisibility must be PUBLIC or PRIVATE");
        }

        var settings = new JsonObject
        {
            ["profileVisibility"] = visibility,
            ["allowFriendRequests"] = call.Bool("allowFriendRequests"),
            ["allowGameInvites"] = call.Bool("allowGameInvites"),
        };
        // The whole settings node is replaced, so any further key kept there would be lost unless
        // it is added above.
        documents.Update(call.CallerId, document => document["settings"] = settings);
        return null;
    }
}
