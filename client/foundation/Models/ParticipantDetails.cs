using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Models;

/// <summary>A participant at a table as the client sees it: the id and the public record.</summary>
public class ParticipantDetails(string id, ParticipantElement details)
{
    public readonly string Id = id;

    public readonly ParticipantElement Details = details;

    public override string ToString() => "Id: " + Id + ", Details: " + Details;
}
