using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Functions.Social;

/// <summary>
/// Which page of a player list a request asks for. Lists run in ascending order of the players' ids; a page goes on
/// after the id its cursor names, and a search keeps the players whose username starts with the search text.
/// </summary>
public sealed record PlayerListPage(string? AfterId, string? UsernamePrefix, int PageSize, bool IsBeyondEnd)
{
    public const int DefaultSize = 10;
    public const int MaxSize = 100;

    public static PlayerListPage Of(FunctionCall call)
    {
        var request = call.As<GenericGetItemsBasedOnFriendRequest>();
        var size = request.pageSize ?? DefaultSize;
        if (size is < 1 or > MaxSize)
        {
            throw new FunctionFailure("Invalid argument: pageSize must be from 1 to 100");
        }

        var search = request.filter?.username;
        if (search?.Length > Users.BoundedArguments.MaxTextLength || request.page?.id?.Length > Users.BoundedArguments.MaxTextLength)
        {
            throw new FunctionFailure("Invalid argument: the filter or the page is longer than 128 characters");
        }

        // Paging on within a search, the client names the search text as its cursor, which tells no place to go on
        // from: a search has its first page only.
        var beyondEnd = request.page?.username is { } cursor && cursor == search;
        return new PlayerListPage(request.page?.id, string.IsNullOrEmpty(search) ? null : search.ToLowerInvariant(), size, beyondEnd);
    }
}
