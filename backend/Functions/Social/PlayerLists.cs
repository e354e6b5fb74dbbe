using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Functions.Users;
using Tovrin.Delvora.Backend.Storage;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>
/// Pages of a user's lists of players, each item built from the listed player's document. Fetching a list counts
/// its news as seen, so the badge that the next sign-in shows starts again from nought.
/// </summary>
public sealed class PlayerLists(SqliteDatabase database, UserDocuments documents)
{
    /// <param name="item">The item of one row: the player's id, the player, whether the owner is his friend, and the row.</param>
    public JsonNode? Page<TPage, TItem>(FunctionCall call, PlayerRelation relation, Func<string, CurrentUserElement, bool, SqliteDataReader, TItem> item)
        where TPage : PageElement<TItem>, new()
    {
        var page = PlayerListPage.Of(call);
        var items = page.IsBeyondEnd ? [] : Read(call.CallerId, relation, page, item);
        ClearCounter(call.CallerId, relation.Counter);
        return Records.ToNode(new TPage { items = items, pageSize = page.PageSize });
    }

    private List<TItem> Read<TItem>(
        string owner, PlayerRelation relation, PlayerListPage page, Func<string, CurrentUserElement, bool, SqliteDataReader, TItem> item)
    {
        var sql = "SELECT r." + relation.PlayerColumn + ", d.json, " +
                  "EXISTS (SELECT 1 FROM friendships f WHERE f.uid = $owner AND f.friend_uid = r." + relation.PlayerColumn + ")" +
                  relation.ExtraColumns +
                  " FROM " + relation.Table + " r JOIN documents d ON d.collection = $users AND d.id = r." + relation.PlayerColumn +
                  " WHERE r." + relation.OwnerColumn + " = $owner AND ($after IS NULL OR r." + relation.PlayerColumn + " > $after)" +
                  " AND ($prefix IS NULL OR substr(json_extract(d.json, '$.username'), 1, length($prefix)) = $prefix)" +
                  " ORDER BY r." + relation.PlayerColumn + " LIMIT $size";
        using var connection = database.Open();
        return connection.Query(null, sql,
            reader => item(reader.GetString(0), PlayerProfiles.Read(JsonNode.Parse(reader.GetString(1))!.AsObject()), reader.GetBoolean(2), reader),
            ("$owner", owner), ("$users", UserDocuments.Collection), ("$after", page.AfterId), ("$prefix", page.UsernamePrefix),
            ("$size", page.PageSize));
    }

    private void ClearCounter(string uid, string counter)
    {
        if (documents.Get(uid)?["notifications"]?["counters"]?[counter]?.GetValue<int>() is null or 0)
        {
            return;
        }

        documents.Update(uid, document => document["notifications"]!["counters"]![counter] = 0);
    }
}
