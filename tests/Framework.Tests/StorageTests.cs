/*
 * Checks the key store on a real folder: what reaches the disk, what a missing or damaged value
 * reads as, which names are refused and what clearing removes. The store in _storage is installed
 * in the context of Rig, so its work ends with that context. NextRun stands beside it as a new
 * store on the same folder, which sees just what is on disk.
 */
using Storage;

namespace Framework.Tests;

public sealed class StorageTests : Rig
{
    private readonly StorageDataManager _storage;

    /// <summary>
    /// The constructor of Rig has run by now, so the store joins a context that is already
    /// initialized.
    /// </summary>
    public StorageTests() => App.Install(_storage = new StorageDataManager());

    /// <summary>What the next start of the game would find.</summary>
    private static StorageDataManager NextRun => new();

    [Fact]
    public void TheLastChangeOfEachKeyIsOnDiskAfterQuitting()
    {
        for (int round = 0; round < 30; round++)
        {
            _storage.Set($"kept{round}", "old");
            _storage.Delete($"kept{round}");
            _storage.Set($"kept{round}", "new");
            _storage.Set($"gone{round}", "old");
            _storage.Delete($"gone{round}");
        }

        // Disposing has to wait for pending writes; without that, a key could be left with "old"
        // or a deleted file could remain.
        App.Dispose();

        Assert.All(Enumerable.Range(0, 30), round => Assert.Equal("new", NextRun.Get<string>($"kept{round}")));
        Assert.Empty(Directory.GetFiles(Folder, "*gone*"));
    }

    [Fact]
    public void AMissingNumberIgnoresItsDefaultButAMissingTextDoesNot()
    {
        Assert.Equal(0, _storage.Get("count", 1));
        Assert.Equal("fallback", _storage.Get("text", "fallback"));

        // Asked after the two reads: the number then counts as present although nothing was set,
        // while the text stays missing.
        Assert.True(_storage.Has("count"));
        Assert.False(_storage.Has("text"));
    }

    [Fact]
    public void ADamagedFileReadsAsMissing()
    {
        File.WriteAllBytes(Path.Combine(Folder, "prefs_text.bytes"), [14, 200, 0]);

        Assert.Equal("fallback", _storage.Get("text", "fallback"));
        // Damage is passed over silently, with the default returned and no log entry.
        Assert.Empty(Logged);
    }

    [Fact]
    public void AtEveryMomentOfAWriteTheFileHoldsTheOldValueOrTheNew()
    {
        // The two values differ in letter and length, so a cut-off or mixed file would match
        // neither.
        string[] values = [new('a', 300_000), new('b', 500_000)];
        string path = Path.Combine(Folder, "prefs_big.bytes");
        // Puts the file in place before the reading starts, since FileMode.Open fails on a missing
        // file. That also makes any moment without a file during a write fail the test.
        NextRun.Set("big", values[0]);
        var writer = new Thread(() =>
        {
            for (int i = 1; i <= 40; i++)
                NextRun.Set("big", values[i % 2]);
        });

        // A process killed at some moment leaves what a reader sees at that moment.
        writer.Start();
        while (writer.IsAlive)
        {
            // The wide sharing lets the writer write, replace or delete the file while it is being
            // read.
            using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            Assert.True(values.Contains(BinaryJSON.Read<string>(new BinaryReader(file).ReadBytes(1_000_000))));
        }
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("..")]
    public void NamesThatLeadOutOfTheFolderAreRefused(string name)
    {
        Assert.Throws<ArgumentException>(() => _storage.Set(name, 1));
        Assert.Throws<ArgumentException>(() => _storage.ChangeSubPath(name));
    }

    [Fact]
    public void ClearingRemovesOnlyTheStoresOwnFilesInTheCurrentFolder()
    {
        File.WriteAllText(Path.Combine(Folder, "server.db"), "");
        _storage.ChangeSubPath("other");
        _storage.Set("key", "other");
        _storage.ChangeSubPath("");
        _storage.Set("key", "main");

        _storage.Clear();
        Settle();

        // Clearing spares a foreign file in the same folder and, as the next check shows, the
        // store's own file in another folder.
        Assert.Equal(["server.db"], Directory.GetFiles(Folder).Select(Path.GetFileName));
        Assert.True(File.Exists(Path.Combine(Folder, "other", "prefs_key.bytes")));
    }

    [Fact]
    public void ABackgroundReadCompletesInATick()
    {
        NextRun.Set("key", "stored");

        var read = _storage.GetAsync("key", "fallback");
        Settle();
        // The background part is finished after Settle, yet the result is handed over only in a
        // tick.
        Assert.False(read.IsCompleted);
        Tick();

        Assert.Equal("stored", read.Result);
    }
}
