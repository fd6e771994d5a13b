using System.Data.Common;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Trevalo.Platform.Sqlite;

/// <summary>Opens SQLite databases and runs their commands. Failures are <see cref="DbException"/>s.</summary>
public static class SqliteAccess
{
    public const string UriPrefix = "URI=file:";

    private const int LockWaitSeconds = 2;

    /// <summary>Opens, or creates, the database named by <see cref="UriPrefix"/> and a path.</summary>
    public static DbConnection Open(string connectionString)
    {
        if (!connectionString.StartsWith(UriPrefix, StringComparison.Ordinal))
            throw new ArgumentException($"A connection string starts with \"{UriPrefix}\".", nameof(connectionString));

        // The provider has no URI keyword. Its pool would hold the file open after the connection is closed.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = connectionString[UriPrefix.Length..],
            Pooling = false,
            DefaultTimeout = LockWaitSeconds,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    /// <summary>Sets the statement, whose parameters $1, $2 and so on take <paramref name="values"/>.</summary>
    public static DbCommand With(this DbCommand command, string sql, params ReadOnlySpan<object> values)
    {
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.Add(new SqliteParameter($"${i + 1}", values[i]));

        return command;
    }

    /// <summary>The first value of the result as text; empty for NULL and when there is no row.</summary>
    public static string ReadValue(this DbCommand command) => TextOf(command.ExecuteScalar());

    /// <summary>The first column of every row of the result, as text.</summary>
    public static List<string> ReadColumn(this DbCommand command)
    {
        using var reader = command.ExecuteReader();
        var column = new List<string>();
        while (reader.Read())
            column.Add(TextOf(reader.GetValue(0)));

        return column;
    }

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
