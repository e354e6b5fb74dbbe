using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Social;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>"getParticipantCallable": another player's profile as the caller may see it.</summary>
public sealed class GetParticipantCloudFunction(Profiles profiles, SocialStore social) : ICloudFunction
{
    public string Name => "getParticipantCallable";

    public JsonNode? Call(FunctionCall call)
    {
        var participant = call.Text("participantId");
        var mayViewPrivate = participant == call.CallerId || social.AreFriends(call.CallerId, participant);
        return Records.ToNode(profiles.Participant(participant, mayViewPrivate));
    }
}
