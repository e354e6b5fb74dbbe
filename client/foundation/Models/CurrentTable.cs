/*
 * Copies table id, database address and join time out of the core's user element into a read-only
 * object, which CurrentUserDetails replaces together with its record.
 */
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Models;

/// <summary>The online table the user's record names, and the realtime database that holds it.</summary>
public sealed class CurrentTable
{
    public CurrentTable(string? id, string? databaseUrl, DateTime? joined)
    {
        Id = id;
        DatabaseUrl = databaseUrl;
        Joined = joined;
    }

    public string? Id { get; }

    public string? DatabaseUrl { get; }

    public DateTime? Joined { get; }

    public static CurrentTable From(CurrentUserElement.CurrentTable tableElement) =>
        new(tableElement.id, tableElement.databaseUrl, tableElement.joined);

    /// <summary>
    /// The "O" format gives the same round-trip date in any culture; a null value leaves its label
    /// with nothing after it.
    /// </summary>
    public override string ToString() => "Id: " + Id + ", DatabaseUrl: " + DatabaseUrl + ", Joined: " + Joined?.ToString("O");
}
