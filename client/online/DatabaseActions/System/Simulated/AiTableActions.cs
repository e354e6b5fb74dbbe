/*
 * Connects one computer player to the game server that its table runs in the same process. Joining
 * and profile lookups go straight to that server, while table messages take the inherited
 * SendMessageToAll, which reads SenderId and Server from here. One instance belongs to one seat of
 * one table, as both server and profile are fixed at construction.
 */
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.DatabaseActions.System.Simulated;

/// <summary>One computer seat's acts onto its table's in-process server; it offers only what a computer seat uses.</summary>
public class AiTableActions(IGameServer gameServer, ParticipantDetails userDetails) : InProcessTableActions
{
    private const string UnknownName = "todo";

    public IGameServer GameServer { get; } = gameServer;

    public ParticipantDetails UserDetails { get; } = userDetails;

    /// <summary>
    /// Stamped on each message this seat sends, and the same id JoinTable registers, so the server
    /// sees one identity for both.
    /// </summary>
    protected override string SenderId => UserDetails.Id;

    protected override IGameServer Server => GameServer;

    /// <summary>
    /// The seat joins under its own profile's id; the userId argument is not read.
    /// </summary>
    public override void JoinTable(string userId, GameConfig gameConfig, ICurrentGameTableActionResponsesListener listener) =>
        GameServer.Join(UserDetails.Id, gameConfig, listener);

    /// <summary>
    /// Calls back before returning, on the caller's thread. Power and level come from the server's
    /// game profile, and the seat is handed back unchanged so the caller can match the answer to
    /// its request.
    /// </summary>
    public override void GetPlayerById(string userId, byte seat, Action<ParticipantDetails, byte> onParticipantDetailFetched)
    {
        var profile = GameServer.GetGameProfile(userId);
        onParticipantDetailFetched(new ParticipantDetails(userId, new ParticipantElement(UnknownName, null, profile.Power, profile.Level)), seat);
    }

    public override void SendChatMessage(ChatMessage message) => throw new NotImplementedException();

    public override Task ExitTable() => throw new NotImplementedException();
}
