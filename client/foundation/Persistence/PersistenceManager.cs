using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Persistence;

/// <summary>
/// The last known copies of the user's record and of the social lists, one JSON file each in the app's data folder,
/// so the menu can start without the network. Holds nothing but the paths: several managers share the same files.
/// </summary>
public sealed partial class PersistenceManager
{
    public const string CurrentUserFileName = "current-user.json";
    public const string FriendsFileName = "friends.json";
    public const string FriendRequestsFileName = "friendRequests.json";
    public const string GameRequestsFileName = "gameRequests.json";

    public PersistenceManager(string folder)
    {
        CurrentUser = new PersistedItem<CurrentUserElement>(PathOf(folder, CurrentUserFileName));
        Friends = new PersistedItem<Dictionary<string, FriendListItemElement>>(PathOf(folder, FriendsFileName));
        FriendRequests = new PersistedItem<Dictionary<string, FriendRequestListItemElement>>(PathOf(folder, FriendRequestsFileName));
        GameRequests = new PersistedItem<Dictionary<string, GameRequestListItemElement>>(PathOf(folder, GameRequestsFileName));
    }

    public PersistedItem<CurrentUserElement> CurrentUser { get; }

    /// <summary>Each friend's record by the friend's id.</summary>
    public PersistedItem<Dictionary<string, FriendListItemElement>> Friends { get; }

    public PersistedItem<Dictionary<string, FriendRequestListItemElement>> FriendRequests { get; }

    public PersistedItem<Dictionary<string, GameRequestListItemElement>> GameRequests { get; }

    private static string PathOf(string folder, string fileName) => folder + "/" + fileName;
}
