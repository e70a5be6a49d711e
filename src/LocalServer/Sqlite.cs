using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>What the server's stores share: a file of their own in the data folder, and SQL with numbered parameters.</summary>
internal static class Sqlite
{
    /// <summary>A connection, not yet open, to the file in the folder, which is made if need be; without a folder, to a database in memory.</summary>
    public static SqliteConnection Connect(string? directory, string fileName, out string source)
    {
        source = directory is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(directory).FullName, fileName);
        return new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
    }

    /// <summary>A command whose parameters are $1, $2 and so on, in the transaction if there is one.</summary>
    public static SqliteCommand Command(
        SqliteConnection database,
        string sql,
        object[] values,
        SqliteTransaction? transaction = null
    )
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}
