namespace Tovrin.Delvora.DatabaseActions;

/// <summary>
/// A seat's listener that wants to hear that a join failed, so that it does not wait for a table that never comes.
/// The table operations tell it when the listener passed to a join implements it.
/// </summary>
public interface ITableJoinFailureListener
{
    void OnTableJoinFailed(Exception? failure);
}
