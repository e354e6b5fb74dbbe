/*
 * Static properties carry the data across the scene change, independent of any menu object. Each
 * is null until its method is first called, a later call replaces the value, and only this class
 * can set them.
 */
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Scenes.MainMenu;

/// <summary>What the menu hands to the table scene before loading it.</summary>
internal static class GameTableHandOver
{
    public static GameRequestAcceptanceResponse? GameRequestAcceptanceResponse { get; private set; }

    public static Components.CreateGameWithFriendsComponentStateful.CreateGameWithFriendsData? CreateGameWithFriendsData { get; private set; }

    public static void CreateGameWithFriends(Components.CreateGameWithFriendsComponentStateful.CreateGameWithFriendsData data) =>
        CreateGameWithFriendsData = data;

    public static void AcceptedGameRequest(GameRequestAcceptanceResponse response) => GameRequestAcceptanceResponse = response;
}
