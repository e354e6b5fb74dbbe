namespace Tovrin.Delvora.Backend.Tables;

/// <summary>The invitations to a table, which go when the seat they name is no longer kept.</summary>
public interface ITableInvitations
{
    /// <summary>Forgets the invitations to the table: the one of that invitee, or all of them.</summary>
    void Forget(string tableId, string? inviteeUid);
}
