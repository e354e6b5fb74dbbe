using Microsoft.Data.Sqlite;

namespace Tovrin.Delvora.Backend.Storage;

/// <summary>A keeper of some of a user's data, which the account's deletion erases in one transaction with it.</summary>
public interface IUserDataEraser
{
    void Erase(SqliteConnection connection, SqliteTransaction transaction, string uid);
}
