using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Social;

/// <summary>
/// The paging of the three lists: items in ascending id order, a search by id or by the start of the username
/// (ignoring case; an empty search is none), and "continue after this id". A page that names the search text
/// itself as its position has nothing more: the client sends that for the page after a search.
/// </summary>
public static class PagedList
{
    public const int DefaultPageSize = 10;
    public const int MaxPageSize = 50;

    public static JsonObject Page<T>(FunctionCall call, IEnumerable<T> items, Func<T, string> id, Func<T, string?> username)
    {
        var request = call.As<GenericGetItemsBasedOnFriendRequest>();
        var size = Math.Clamp(request.pageSize ?? DefaultPageSize, 1, MaxPageSize);
        var search = request.filter?.username;
        var selected = items.OrderBy(id, StringComparer.Ordinal).AsEnumerable();
        if (request.filter?.id is { Length: > 0 } filterId)
        {
            selected = selected.Where(item => id(item) == filterId);
        }

        if (!string.IsNullOrEmpty(search))
        {
            if (request.page?.username == search)
            {
                selected = [];
            }

            selected = selected.Where(item => username(item)?.StartsWith(search, StringComparison.OrdinalIgnoreCase) == true);
        }

        if (request.page?.id is { Length: > 0 } after)
        {
            selected = selected.Where(item => string.CompareOrdinal(id(item), after) > 0);
        }

        return new JsonObject
        {
            ["items"] = new JsonArray(selected.Take(size).Select(item => Records.ToNode(item)).ToArray()),
            ["pageSize"] = size,
        };
    }
}
