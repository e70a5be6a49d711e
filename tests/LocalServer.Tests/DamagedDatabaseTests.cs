/*
 * Checks how AccountStore meets a folder whose server.db is damaged, cut short, empty, of a newer
 * build, not writable or held by a running server. Most tests have a real server write the file
 * through FillWithAccounts, spoil it with Damage or Execute, and then construct a store over the
 * same folder. The expected end is an IOException whose message names the cause, with the file
 * left as it was found. FillWithAccounts has to run before any damage, since it starts and closes
 * a server and then clears away the files beside server.db.
 */
using System.Diagnostics;
using LocalServer.Accounts;
using LocalServer.Configuration;
using LocalServer.Tests.Support;
using Microsoft.Data.Sqlite;
using Protocol.Packets.Account;

namespace LocalServer.Tests;

/// <summary>
/// xUnit constructs the class anew for each test case, so each row of a theory gets an empty folder
/// of its own and Dispose removes it afterwards.
/// </summary>
public sealed class DamagedDatabaseTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-damaged");

    /// <summary>
    /// This name hides System.IO.File inside the class, which is why the static file methods below
    /// are called by their full name.
    /// </summary>
    private string File => Path.Combine(_folder.FullName, "server.db");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>What a damage does to the file of a server that holds an account and its clan, with the words it is told by.</summary>
    public static TheoryData<string, string> Damages =>
        new()
        {
            { "every byte", "file is not a database" },
            { "pages in the middle", "damaged" },
            { "a member's name in an account", "the account 1 cannot be read" },
            { "an account's text", "the account 1 cannot be read" },
            { "a count below 0", "the account 1 cannot be read: it holds -5 of item Gold/0" },
            { "a member's name in a clan", "cannot be read" },
            { "a clan's text", "cannot be read" },
            { "the end of the file", "it is shorter than its header says" },
            { "an account without a profile", "the account 1 holds no profile" },
            { "the table of accounts", "its table of accounts is gone" },
            { "a card level below 1", "the row 1 of card_levels holds -3 as its level" },
            { "a card level above the top", "above its top card of" },
            { "a card of a figure that has none", "which has no cards" },
            { "a mission's energy beyond its price", "of missions holds 1000000 as its energy" },
            { "a login of no account", "of extra_logins holds the account 999" },
            { "a clan counter that is text", "a String where a Number belongs" },
        };

    /// <summary>
    /// The limits that rows of the tables are held against, built once from the configuration. The
    /// cases of a card level, a mission's energy or an unknown figure need them, as SQLite would
    /// take such values without complaint.
    /// </summary>
    private static readonly StoredTables Ranges = StoredTables.Of(TestServer.Configuration);

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileStopsTheStartInOneLineWithWhatToDoAndIsLeftAsItWas(string damage, string told)
    {
        FillWithAccounts();
        Damage(damage);
        // Read after the damage, so that the comparison at the end shows what the refused start
        // did to the file and not what the test did.
        var bytes = System.IO.File.ReadAllBytes(File);

        var failure = Assert.Throws<IOException>(() => new AccountStore(_folder.FullName, Ranges));

        Assert.Contains(File, failure.Message);
        Assert.Contains(told, failure.Message);
        Assert.Contains("Move that file elsewhere", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
        Assert.Equal(bytes, System.IO.File.ReadAllBytes(File));
        // A refused open must not leave anything beside the database either, such as a -wal, a
        // journal or a copy.
        Assert.Equal(["server.db"], _folder.GetFiles().Select(file => file.Name));
    }

    [Fact]
    public void AFileCutShortWithItsWalBesideItIsRefusedAndNeitherChanges()
    {
        FillWithAccounts();
        // Held open until the end, because SQLite folds the -wal into the main file and deletes it
        // when the last connection closes.
        var kept = KeepWal();
        using (var database = Open())
        {
            // Each row gets its own value back, so this writes through the connection without
            // changing what the accounts say.
            Execute(database, "UPDATE accounts SET profile = profile");
            var cut = new FileInfo(File).Length / 2;
            // Two connections still have the file open, so the stream has to share reading and
            // writing with them.
            using (var file = new FileStream(File, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
                file.SetLength(cut);
            // Both files are read after the cut and before the store tries them, and they are
            // compared while the connections are still open, since closing these could change
            // them.
            var (main, wal) = (System.IO.File.ReadAllBytes(File), System.IO.File.ReadAllBytes(File + "-wal"));

            Assert.Throws<IOException>(() => new AccountStore(_folder.FullName));

            Assert.Equal(main, System.IO.File.ReadAllBytes(File));
            Assert.Equal(wal, System.IO.File.ReadAllBytes(File + "-wal"));
        }
        kept.Dispose();
    }

    [Fact]
    public void AHealthyFileOpensAgainWithItsWalAndAFileOfEarlierBuildsTakesDefaults()
    {
        FillWithAccounts();
        // Taking two members out of the stored JSON imitates a profile written before they
        // existed. The store must fill them in on reading, which the language checked below shows.
        using (var database = Open())
            Execute(database, """UPDATE accounts SET profile = json_remove(profile, '$.Settings', '$.Shop')""");

        using var store = new AccountStore(_folder.FullName);

        Assert.Equal(LanguagePacks.English, store.Find(1)!.Profile.Settings.Language);
    }

    [Fact]
    public void AFileOfANewerBuildIsRefused()
    {
        FillWithAccounts();
        // SQLite keeps user_version in the file's header and gives it no meaning of its own, so
        // the refusal comes from the store comparing it.
        using (var database = Open())
            Execute(database, "PRAGMA user_version = 99");

        var failure = Assert.Throws<IOException>(() => new AccountStore(_folder.FullName));

        Assert.Contains("newer build", failure.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderThatCannotBeWrittenIsToldAsSuch(bool holdsAFile)
    {
        var folder = Path.Combine(_folder.FullName, "read-only");
        Directory.CreateDirectory(folder);
        // A read-only mount stops even root, whom permission bits would not stop. Mounting needs
        // rights that many machines withhold, and then the case is skipped rather than failed.
        if (!Mount("-t", "tmpfs", "-o", "size=1m", "tmpfs", folder))
            Assert.Skip("This machine cannot mount a folder");
        try
        {
            // With a file, the store has to notice that an existing database cannot be written;
            // without one, that it cannot create it. The store is closed at the end of this block,
            // as a file open for writing would make the read-only remount fail.
            if (holdsAFile)
            {
                using var store = new AccountStore(folder);
                store.IssueLogin(
                    "device",
                    DateTime.UtcNow,
                    id => new Profile
                    {
                        Name = $"P{id}",
                        HeroId = 1,
                        Avatar = "",
                    }
                );
            }
            // Asserted rather than skipped, because on a folder that is still writable the rest
            // would prove nothing.
            Assert.True(Mount("-o", "remount,ro", folder));

            var failure = Assert.Throws<IOException>(() => new AccountStore(folder));

            Assert.StartsWith($"The folder {folder} cannot be written", failure.Message);
        }
        finally
        {
            // Unmounted even after a failed assertion, since Dispose cannot delete a folder that
            // is still a mount point.
            Mount(folder);
        }
    }

    [Fact]
    public void AStoreThatFailsInPlayIsNamedInOneLineAndToThePlayer()
    {
        var server = new TestServer(dataDirectory: _folder.FullName);
        try
        {
            server.LogIn("first");
            // Dropped through the server's own connection while it runs, so the start has passed
            // its checks and the next sign-in is the first to meet the loss.
            server.Server.Accounts.Scalar("DROP TABLE accounts");

            var refusal = server.Connect().Refused(new Android { DeviceId = "second" });

            Assert.Equal(ErrorType.STORAGE_FAILED, refusal);
            // Single also proves that one failure is logged once, not by several layers in turn.
            var line = Assert.Single(server.Errors.ToArray());
            Assert.Contains(_folder.FullName, line);
            Assert.Contains("no such table", line);
            Assert.DoesNotContain("\n", line);
            server.Errors.Clear();
        }
        finally
        {
            server.Dispose();
        }
    }

    [Theory]
    [InlineData("secrets/keys/key.xml", true)]
    [InlineData("logs/game.log", true)]
    [InlineData("logs/game.log", false)]
    [InlineData(null, false)]
    public void AnEmptyFileIsAFreshStartOnlyWhereNothingShowsAnEarlierOne(string? left, bool isEarlier)
    {
        // An empty file is also what SQLite leaves when it has only just created a database, so
        // its content cannot tell a fresh start from a lost one. The other files of the folder
        // decide: a log from yesterday means refusal, while the same log written just now, or no
        // file at all, means a new database.
        System.IO.File.WriteAllBytes(File, []);
        if (left is not null)
        {
            var path = Path.Combine(_folder.FullName, left);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            System.IO.File.WriteAllText(path, "left");
            // What this process writes, as the game's log of this start, shows no earlier start.
            if (isEarlier)
                System.IO.File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddDays(-1));
        }

        if (isEarlier)
        {
            var failure = Assert.Throws<IOException>(() => new AccountStore(_folder.FullName, Ranges));
            Assert.Contains(File, failure.Message);
            Assert.Contains("it is empty", failure.Message);
            Assert.DoesNotContain('\n', failure.Message);
            // The refusal must not turn the empty file into a valid new database, or the next
            // start would pass unnoticed.
            Assert.Equal(0, new FileInfo(File).Length);
        }
        else
        {
            using var store = new AccountStore(_folder.FullName, Ranges);
            Assert.Empty(store.All());
        }
    }

    [Fact]
    public void ASecondStoreOnTheFileIsRefusedInOneLineWhileTheFirstGoesOn()
    {
        using var server = new TestServer(dataDirectory: _folder.FullName);
        server.LogIn("first");

        // No lock file of the folder's is in play here: the store holds its own file.
        var failure = Assert.Throws<IOException>(() => new AccountStore(_folder.FullName));

        Assert.Contains(File, failure.Message);
        Assert.Contains("in use by another", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
        // A check that only reads the file may still look at it beside the server.
        using (var reader = Open())
            Execute(reader, "SELECT count(*) FROM accounts");
        // The refused store must not have disturbed the first: it still writes, giving the next
        // id, and still reads the account made before.
        Assert.Equal(2, server.LogIn("second").Id);
        Assert.Equal("Player 1", server.Server.FindAccount(1)!.Profile.Name);
    }

    /// <param name="arguments">What mount is given; a folder alone unmounts it.</param>
    private static bool Mount(params string[] arguments)
    {
        // Process.Start throws when the program does not exist, which counts as a failed mount,
        // just like an exit code other than 0.
        try
        {
            using var mount = Process.Start(
                new ProcessStartInfo(arguments.Length == 1 ? "umount" : "mount", arguments)
                {
                    RedirectStandardError = true,
                }
            )!;
            mount.WaitForExit();
            return mount.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Works in two stages: damage that SQL can express is done through a connection, and damage to
    /// raw bytes is done on the closed file. A name known to neither switch changes nothing.
    /// </summary>
    private void Damage(string damage)
    {
        using (var database = Open())
        {
            switch (damage)
            {
                case "a member's name in an account":
                    // Renaming the member leaves valid JSON that lacks a member the profile needs,
                    // unlike the next case, where the text itself breaks off.
                    Execute(database, """UPDATE accounts SET profile = replace(profile, '"Count"', '"Bount"')""");
                    break;
                case "an account's text":
                    Execute(database, """UPDATE accounts SET profile = substr(profile, 1, 40) WHERE id = 1""");
                    break;
                case "a count below 0":
                    Execute(database, """UPDATE accounts SET profile = json_set(profile, '$.Items[0].Count', -5)""");
                    break;
                case "a member's name in a clan":
                    Execute(database, """UPDATE clans SET body = replace(body, '"Stars"', '"Scars"')""");
                    break;
                case "a clan's text":
                    // Dropping the first character takes the opening brace away, so the text is no
                    // longer JSON.
                    Execute(database, """UPDATE clans SET body = substr(body, 2)""");
                    break;
                case "an account without a profile":
                    Execute(database, "UPDATE accounts SET profile = NULL WHERE id = 1");
                    break;
                case "the table of accounts":
                    Execute(database, "DROP TABLE accounts");
                    break;
                case "a card level below 1":
                    Execute(database, $"INSERT INTO card_levels VALUES (1, {Moves.Knight}, -3)");
                    break;
                case "a card level above the top":
                    Execute(database, $"INSERT INTO card_levels VALUES (1, {Moves.Knight}, 200)");
                    break;
                case "a card of a figure that has none":
                    Execute(database, "INSERT INTO card_levels VALUES (1, 99999, 2)");
                    break;
                case "a mission's energy beyond its price":
                    Execute(database, "INSERT INTO missions VALUES (1, 1, 1, 1000000)");
                    break;
                case "a login of no account":
                    // SQLite checks foreign keys per connection, so this lets the row of account
                    // 999 in and has no effect on the store's own connection.
                    Execute(database, "PRAGMA foreign_keys = OFF");
                    Execute(database, "INSERT INTO extra_logins VALUES (999, zeroblob(32), 1)");
                    break;
                case "a clan counter that is text":
                    // SQLite keeps text that is no number as text even in a numeric column, so the
                    // update succeeds and only a check of the stored type can find it.
                    Execute(database, "UPDATE clan_counters SET value = 'many'");
                    break;
            }
        }
        // Read only after the connection has closed, so that the SQL changes have moved from the
        // -wal into the main file.
        var bytes = System.IO.File.ReadAllBytes(File);
        switch (damage)
        {
            case "every byte":
                Array.Fill(bytes, (byte)0x5A);
                break;
            case "pages in the middle":
                // The header and the length stay right, so only a look at the pages finds this.
                // The fill needs a file of at least 16384 bytes and throws on a shorter one.
                Array.Fill(bytes, (byte)0xFF, bytes.Length / 2, 8192);
                break;
            case "the end of the file":
                // The header still counts the pages that were there before, which is how the loss
                // shows.
                bytes = bytes[..^2500];
                break;
        }
        System.IO.File.WriteAllBytes(File, bytes);
    }

    /// <summary>A connection that keeps the -wal beside the file while it is open, as a killed server leaves it.</summary>
    private SqliteConnection KeepWal()
    {
        var reader = Open();
        SQLitePCL.raw.sqlite3_db_config(reader.Handle, 1006, 1, out _);
        // SQLite opens the file only when a statement needs it, so without this read the
        // connection would not yet hold the -wal.
        Execute(reader, "SELECT count(*) FROM accounts");
        return reader;
    }

    /// <summary>
    /// Without pooling, disposing the connection really closes the file. A pooled one would keep it
    /// open and get in the way of the byte edits and of the next store.
    /// </summary>
    private SqliteConnection Open()
    {
        var database = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = File, Pooling = false }.ToString()
        );
        database.Open();
        return database;
    }

    private static void Execute(SqliteConnection database, string sql)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>A server's file with an account, its clan, and many more accounts, so that it has pages to damage.</summary>
    private void FillWithAccounts()
    {
        using (var server = new TestServer(dataDirectory: _folder.FullName))
        {
            var client = server.LogIn("player");
            var account = server.Server.Accounts.Find(client.Id)!;
            // Pays for founding the clan below, without which the clan cases would find no row to
            // damage.
            account.Profile.Items.Find(item => item.Type == ItemType.Gold)!.Count += 1000;
            server.Server.Accounts.Save(account);
            client.Send(new Protocol.Packets.Clan.Create { Name = "Damage control", Type = ClanType.Open });
            for (var other = 0; other < 100; other++)
                server.LogIn($"other {other}");
        }
        // Runs after the server has closed, when all data is in server.db. GetFiles does not look
        // into subfolders, so those stay.
        foreach (var file in _folder.GetFiles().Where(file => file.Name != "server.db"))
            file.Delete();
    }
}
