using System.Text.Json.Serialization;

namespace Tovrin.DelvoraCore.Elements;

public sealed partial class CurrentUserElement
{
    /// <summary>The table the user record names as the user's current one, its realtime database and when he joined.</summary>
    public sealed class CurrentTable
    {
        public string? id;
        public string? databaseUrl;
        [JsonConverter(typeof(IsoDateTimeConverter))]
        public DateTime? joined;

        public override string ToString() => RecordText.Of(this);
    }
}
