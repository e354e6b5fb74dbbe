namespace Tovrin.Delvora.Backend.Social;

/// <summary>An invitation to a friends table; its id is the inviter's user id.</summary>
public sealed record GameRequest(string InviteeId, string InviterId, string TableId, int Score, byte Seat);
