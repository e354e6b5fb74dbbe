namespace Tovrin.Delvora.Backend.Storage;

/// <summary>
/// Something a user takes part in that must be left before the account goes, with its own commits (a table seat):
/// it runs before the deletion's transaction, which it would otherwise wait for.
/// </summary>
public interface IUserDeparture
{
    void Leave(string uid);
}
