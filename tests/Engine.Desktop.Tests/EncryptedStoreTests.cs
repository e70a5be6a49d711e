/*
 * Checks an encrypted store by opening it afresh over the same folder, as a restarted program
 * would, so what a later instance reads has come from disk. xUnit makes a new object for each
 * test, so each has its own folder.
 */
namespace Engine.Desktop.Tests;

public sealed class EncryptedStoreTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void ASecretOutlivesTheProcessUnreadablyAndIsGoneOnceTamperedWith()
    {
        new EncryptedStore(_folder.FullName).Write("../Auth", "open sesame");

        var store = new EncryptedStore(_folder.FullName);
        Assert.Equal("open sesame", store.Read("../Auth"));
        // Taken as a path, "../Auth" would climb out of the folder; one directory holding one file
        // shows it did not.
        var secrets = Assert.IsType<DirectoryInfo>(Assert.Single(_folder.GetFileSystemInfos()));
        Assert.True(OperatingSystem.IsWindows() || !secrets.UnixFileMode.HasFlag(UnixFileMode.OtherExecute));
        string file = Assert.Single(secrets.GetFiles()).FullName;
        Assert.DoesNotContain("sesame", File.ReadAllText(file));

        File.WriteAllText(file, "forged");
        Assert.Null(store.Read("../Auth"));
    }

    [Fact]
    public void ADamagedKeyRingIsReplaced()
    {
        new EncryptedStore(_folder.FullName).Write("login", "lost");
        // Files at every depth are spoilt, so no intact key is left beside the old secret.
        foreach (var file in _folder.GetFiles("*", SearchOption.AllDirectories))
            File.WriteAllText(file.FullName, "rubbish");

        var store = new EncryptedStore(_folder.FullName);
        Assert.Null(store.Read("login"));
        store.Write("login", "new");

        Assert.Equal("new", new EncryptedStore(_folder.FullName).Read("login"));
    }
}
