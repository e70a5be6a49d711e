using System.Buffers.Binary;
using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>What the server's store needs of SQLite: its file in the data folder, a look at a file that changes nothing, and SQL with numbered parameters.</summary>
internal static class Sqlite
{
    // SQLite's primary result codes for a file that cannot be written.
    public const int ReadOnly = 8;
    public const int CannotOpen = 14;

    // Keeps a connection from copying the -wal into the file when it closes.
    private const int NoCheckpointOnClose = 1006;

    private const int HeaderSize = 100;
    private const int WalHeaderSize = 32;
    private const int WalFrameHeaderSize = 24;

    /// <summary>A connection, not yet open, to the file in the folder, which is made if need be; without a folder, to a database in memory.</summary>
    public static SqliteConnection Connect(string? directory, string fileName, out string source)
    {
        source = directory is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(directory).FullName, fileName);
        return Connect(source);
    }

    public static SqliteConnection Connect(string source, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) =>
        new(
            new SqliteConnectionStringBuilder
            {
                DataSource = source,
                Pooling = false,
                Mode = mode,
            }.ToString()
        );

    /// <summary>
    /// Reads the file through a connection that writes nothing, and leaves the file and its -wal as they were: it does
    /// not copy the -wal into the file when it closes, and takes away the empty -wal and the index that reading made.
    /// </summary>
    public static T Inspect<T>(string path, Func<SqliteConnection, T> read)
    {
        var (wal, index) = (path + "-wal", path + "-shm");
        var (hadWal, hadIndex) = (File.Exists(wal), File.Exists(index));
        try
        {
            using var database = Connect(path, SqliteOpenMode.ReadOnly);
            database.Open();
            SQLitePCL.raw.sqlite3_db_config(database.Handle, NoCheckpointOnClose, 1, out _);
            return read(database);
        }
        finally
        {
            if (!hadWal && File.Exists(wal) && new FileInfo(wal).Length == 0)
                File.Delete(wal);
            if (!hadIndex && !File.Exists(wal))
                File.Delete(index);
        }
    }

    /// <summary>
    /// Whether the file holds fewer pages than its header counts, not counting those that its -wal holds; a file cut
    /// short can pass SQLite's own check, which reads only the pages that its tables reach.
    /// </summary>
    /// <param name="held">The file, where the caller holds it open already.</param>
    public static bool IsCut(string path, FileStream? held = null)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        long length;
        var file = held ?? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            file.Position = 0;
            length = file.Length;
            if (length < HeaderSize)
                return false;
            file.ReadExactly(header);
        }
        finally
        {
            if (held is null)
                file.Dispose();
        }

        // The page count is valid only where the file's last writer knew of it.
        if (!header[..16].SequenceEqual("SQLite format 3\0"u8) || !header[92..96].SequenceEqual(header[24..28]))
            return false;
        int pageSize = BinaryPrimitives.ReadUInt16BigEndian(header[16..18]);
        if (pageSize == 1)
            pageSize = 65536;
        long pages = BinaryPrimitives.ReadUInt32BigEndian(header[28..32]);
        var whole = length / pageSize;
        if (pages <= whole)
            return false;

        var logged = WalPages(path + "-wal", pageSize);
        if (logged.Count < pages - whole)
            return true;
        for (var page = whole + 1; page <= pages; page++)
        {
            if (!logged.Contains((uint)page))
                return true;
        }
        return false;
    }

    /// <summary>The pages of which the -wal holds a copy of the same salt as its header, which SQLite would read from there.</summary>
    private static HashSet<uint> WalPages(string path, int pageSize)
    {
        HashSet<uint> pages = [];
        if (!File.Exists(path))
            return pages;

        using var wal = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        Span<byte> header = stackalloc byte[WalHeaderSize];
        if (wal.Length < WalHeaderSize)
            return pages;
        wal.ReadExactly(header);
        if (BinaryPrimitives.ReadUInt32BigEndian(header[8..12]) != pageSize)
            return pages;

        Span<byte> frame = stackalloc byte[WalFrameHeaderSize];
        for (
            long at = WalHeaderSize;
            at + WalFrameHeaderSize + pageSize <= wal.Length;
            at += WalFrameHeaderSize + pageSize
        )
        {
            wal.Position = at;
            wal.ReadExactly(frame);
            if (!frame[8..16].SequenceEqual(header[16..24]))
                break;
            pages.Add(BinaryPrimitives.ReadUInt32BigEndian(frame[..4]));
        }
        return pages;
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

    public static object? Scalar(SqliteConnection database, string sql, params object[] values)
    {
        using var command = Command(database, sql, values);
        return command.ExecuteScalar();
    }

    public static List<object[]> Rows(
        SqliteConnection database,
        string sql,
        SqliteTransaction? transaction,
        object[] values
    )
    {
        using var command = Command(database, sql, values, transaction);
        using var reader = command.ExecuteReader();
        List<object[]> rows = [];
        while (reader.Read())
        {
            var row = new object[reader.FieldCount];
            reader.GetValues(row);
            rows.Add(row);
        }
        return rows;
    }
}
