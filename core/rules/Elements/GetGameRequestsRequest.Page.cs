/*
 * Marks a position in the invitation list by id alone, where the friend lists' Page also takes a
 * username.
 */
namespace Tovrin.DelvoraCore.Elements;

public sealed partial class GetGameRequestsRequest
{
    /// <summary>Continue after the invitation with this id.</summary>
    public sealed class Page
    {
        public string? id;

        public Page()
        {
        }

        public Page(string? id)
        {
            this.id = id;
        }

        public override string ToString() => RecordText.Of(this);
    }
}
