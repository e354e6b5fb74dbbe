/*
 * Carries a short profile whose picture member is picUrl, where ParticipantElement uses pic.
 */
namespace Tovrin.DelvoraCore.Elements;

public sealed class PublicUserElement
{
    public string? name;
    public int level;
    public long power;
    public string? picUrl;

    public override string ToString() => RecordText.Of(this);
}
