/*
 * Tests how the account store takes over clans that an earlier build kept in a separate clans.db.
 * Each test first calls SplitAsEarlierBuildsKeptIt, which lets a real server write its data and
 * then moves the clan tables out with plain SQL. A server or store is then started on that folder,
 * and its answers and the bytes on disk are compared with what was there before. The steps share
 * one folder, so each connection or server must be closed before the next step that relies on its
 * file being complete.
 */
using LocalServer.Accounts;
using LocalServer.Configuration;
using Microsoft.Data.Sqlite;
using ClanPackets = Protocol.Packets.Clan;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests.Clans;

/// <summary>Builds before the one file kept the clans in clans.db beside the accounts' server.db.</summary>
public sealed class EarlierClansFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the tests get separate folders
    /// and cannot see each other's databases.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-earlier-clans");

    private string Accounts => Path.Combine(_folder.FullName, AccountStore.FileName);

    private string EarlierClans => Path.Combine(_folder.FullName, AccountStore.EarlierClansFile);

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheClansAreCarriedIntoTheAccountsFileOnceWithNothingLost()
    {
        var (clanId, bodies) = SplitAsEarlierBuildsKeptIt();
        // Taken before a server starts on the split folder, so that the last assertion can show
        // that two starts left the old file byte for byte the same.
        var earlier = File.ReadAllBytes(EarlierClans);

        using (var first = new TestServer(dataDirectory: _folder.FullName))
        {
            var client = first.LogIn("founder");
            Assert.Equal(clanId, client.Profile().Player.ClanInfo?.ClanID);
            // Compared before the second clan is founded, as its row would be one more than the
            // old bodies.
            Assert.Equal(bodies, Bodies(Accounts, "clans"));

            // A clan founded now gets a new number, and the founder's clan changes after the carrying over.
            var other = first.LogIn("another founder");
            // Founding costs gold, so the account gets the full price on top of whatever it starts
            // with.
            Give(first, other, Configuration.Clans.CreatePrice);
            var founded = other.Ask<Player.Info>(new ClanPackets.Create { Name = "Newer clan", Type = ClanType.Open });
            // Holds only if the numbering goes on from the carried clans; a counter that began
            // again would hand out a number already taken.
            Assert.True(founded.Player.ClanInfo!.ClanID > clanId);
            // Makes the two files differ: the accounts file now has the founder outside the clan,
            // while clans.db still lists the founder as a member.
            client.Send(new ClanPackets.Member.Leave());
        }

        using var second = new TestServer(dataDirectory: _folder.FullName);
        // A second carrying over would bring the old membership back, so the null shows that the
        // clans were taken in once only.
        Assert.Null(second.LogIn("founder").Profile().Player.ClanInfo);
        Assert.Equal(earlier, File.ReadAllBytes(EarlierClans));
    }

    [Fact]
    public void ADamagedClansFileIsRefusedByNameBeforeAnythingIsWritten()
    {
        SplitAsEarlierBuildsKeptIt();
        // The changed property name keeps the body's length and quoting, so the damage lies in
        // what the record says and not in the database file. There is no WHERE, so it reaches each
        // clan.
        using (var database = Open(EarlierClans))
            Execute(database, """UPDATE clans SET body = replace(body, '"Members"', '"Nembers"')""");
        var accounts = File.ReadAllBytes(Accounts);

        // Assert.Throws wants exactly IOException; a derived type such as FileNotFoundException
        // would fail the test.
        var failure = Assert.Throws<IOException>(() => new AccountStore(_folder.FullName));

        Assert.Contains(EarlierClans, failure.Message);
        Assert.Contains("start without the clans it holds", failure.Message);
        Assert.Equal(accounts, File.ReadAllBytes(Accounts));
    }

    private static GameConfiguration Configuration => TestServer.Configuration;

    /// <summary>A folder as an earlier build left it: the accounts alone in server.db, the clans in clans.db.</summary>
    private (int ClanId, List<string> Bodies) SplitAsEarlierBuildsKeptIt()
    {
        int clanId;
        // The server is disposed at the end of this block, before the tables are read and taken
        // apart below.
        using (var server = new TestServer(dataDirectory: _folder.FullName))
        {
            var client = server.LogIn("founder");
            Give(server, client, Configuration.Clans.CreatePrice);
            clanId = client
                .Ask<Player.Info>(new ClanPackets.Create { Name = "Old guard", Type = ClanType.Open })
                .Player.ClanInfo!.ClanID;
        }
        var bodies = Bodies(Accounts, "clans");
        using (var clans = Open(EarlierClans))
        {
            // Attaching the accounts file lets one connection copy rows from one database to the
            // other. SELECT * matches columns by position, so the tables created below need the
            // same columns in the same order as their sources.
            Execute(clans, $"ATTACH '{Accounts}' AS accounts");
            Execute(
                clans,
                """
                PRAGMA journal_mode = WAL;
                CREATE TABLE clans (id INTEGER PRIMARY KEY, body TEXT NOT NULL);
                CREATE TABLE counters (name TEXT PRIMARY KEY, value INTEGER NOT NULL);
                INSERT INTO clans SELECT * FROM accounts.clans;
                INSERT INTO counters SELECT * FROM accounts.clan_counters;
                PRAGMA user_version = 1;
                DETACH accounts;
                """
            );
        }
        // Must come after the copy, which reads two of these tables. Setting user_version to 0
        // gives the file the value SQLite reports for a database that never set one.
        using (var database = Open(Accounts))
            Execute(
                database,
                "DROP TABLE clans; DROP TABLE clan_counters; DROP TABLE missions; PRAGMA user_version = 0"
            );
        return (clanId, bodies);
    }

    private static List<string> Bodies(string file, string table)
    {
        using var database = Open(file);
        // Ordered by id because the callers compare two lists position by position, and SQL
        // promises no order without it.
        return
        [
            .. Sqlite.Rows(database, $"SELECT body FROM {table} ORDER BY id", null, []).Select(row => (string)row[0]),
        ];
    }

    private static void Give(TestServer server, BareClient client, int gold)
    {
        // The account must already hold a gold item: Find gives null otherwise and the line below
        // throws. Save then hands the raised count back to the store.
        var account = server.Server.Accounts.Find(client.Id)!;
        account.Profile.Items.Find(item => item.Type == ItemType.Gold)!.Count += gold;
        server.Server.Accounts.Save(account);
    }

    private static SqliteConnection Open(string file)
    {
        // With pooling on, a disposed connection could keep the file open, which may block
        // deleting the folder or reading the file's bytes.
        var database = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()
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
}
