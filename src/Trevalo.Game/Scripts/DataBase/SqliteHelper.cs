/*
 * Opens the store's connection in the constructor and holds it until Dispose. Derived classes run
 * their SQL through the protected methods, which create a command for each call and dispose it
 * before returning, so results come back as plain strings rather than open readers.
 */
using System.Data.Common;
using Trevalo.Platform;
using Trevalo.Platform.Sqlite;

namespace Trevalo.Game;

/// <summary>An open connection to the SQLite store of the game's older versions.</summary>
public class SqliteHelper : IDisposable
{
    public const string StoreFile = "my_db.s3db";

    public readonly string db_connection_string;
    public readonly DbConnection db_connection;

    public SqliteHelper()
    {
        db_connection_string = SqliteAccess.UriPrefix + Device.DataFolder.PathOf(StoreFile);
        Log.Info("db_connection_string" + db_connection_string);
        db_connection = SqliteAccess.Open(db_connection_string);
    }

    public DbCommand getDbCommand() => db_connection.CreateCommand();

    /// <summary>
    /// LogoDb also calls this when its schema script fails, since its caller then never receives an
    /// object to dispose.
    /// </summary>
    public void Dispose() => db_connection.Dispose();

    protected void Execute(string sql, params ReadOnlySpan<object> values)
    {
        using var command = getDbCommand();
        command.With(sql, values).ExecuteNonQuery();
    }

    protected string QueryValue(string sql, params ReadOnlySpan<object> values)
    {
        using var command = getDbCommand();
        return command.With(sql, values).ReadValue();
    }

    protected List<string> QueryColumn(string sql, params ReadOnlySpan<object> values)
    {
        using var command = getDbCommand();
        return command.With(sql, values).ReadColumn();
    }
}
