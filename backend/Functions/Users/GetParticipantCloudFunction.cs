using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>"getParticipantCallable": another player's profile as the caller may see it.</summary>
public sealed class GetParticipantCloudFunction(PlayerProfiles profiles) : ICloudFunction
{
    public string Name => "getParticipantCallable";

    public JsonNode? Call(FunctionCall call) => Records.ToNode(profiles.Participant(call.CallerId, call.BoundedText("participantId")));
}
