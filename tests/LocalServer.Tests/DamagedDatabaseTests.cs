using LocalServer.Accounts;
using LocalServer.Tests.Support;
using Microsoft.Data.Sqlite;
using Protocol.Packets.Account;

namespace LocalServer.Tests;

public sealed class DamagedDatabaseTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-damaged");

    private string File => Path.Combine(_folder.FullName, "server.db");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("middle")]
    [InlineData("whole")]
    public void ADamagedDatabaseStopsTheStartWithWhatToDoAndIsLeftAsItWas(string damage)
    {
        FillWithAccounts();
        var bytes = System.IO.File.ReadAllBytes(File);
        if (damage == "whole")
            Array.Fill(bytes, (byte)0x5A);
        else
            Array.Fill(bytes, (byte)0xFF, bytes.Length / 2, 8192);
        System.IO.File.WriteAllBytes(File, bytes);

        var failure = Assert.Throws<IOException>(() => new AccountStore(_folder.FullName));

        Assert.Contains(File, failure.Message);
        Assert.Contains("damaged", failure.Message);
        Assert.Contains("Move that file elsewhere", failure.Message);
        Assert.Equal(bytes, System.IO.File.ReadAllBytes(File));
    }

    [Fact]
    public void AHealthyDatabaseOpensAgain()
    {
        FillWithAccounts();

        using var store = new AccountStore(_folder.FullName);
    }

    [Fact]
    public void AStoreThatFailsInPlayIsNamedInOneLineAndToThePlayer()
    {
        var server = new TestServer(dataDirectory: _folder.FullName);
        try
        {
            server.LogIn("first");
            Execute("DROP TABLE accounts");

            var refusal = server.Connect().Refused(new Android { DeviceId = "second" });

            Assert.Equal(ErrorType.STORAGE_FAILED, refusal);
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

    private void Execute(string sql)
    {
        using var database = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = File, Pooling = false }.ToString()
        );
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private void FillWithAccounts()
    {
        new AccountStore(_folder.FullName).Dispose();
        using var database = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = File, Pooling = false }.ToString()
        );
        database.Open();
        using var insert = database.CreateCommand();
        insert.CommandText = "INSERT INTO accounts (device_hash, profile) VALUES (randomblob(32), $profile)";
        insert.Parameters.AddWithValue("$profile", new string('x', 2000));
        for (int i = 0; i < 300; i++)
            insert.ExecuteNonQuery();
    }
}
