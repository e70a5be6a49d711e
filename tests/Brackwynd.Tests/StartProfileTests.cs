namespace Brackwynd.Tests;

public sealed class StartProfileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-profile-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task TheProfileIsWrittenIntoTheDataFolderOnceTheStartIsOver()
    {
        var profile = new FileInfo(Path.Combine(_folder.FullName, StartProfile.FileName));

        StartProfile.Begin(_folder.FullName, TimeSpan.FromMilliseconds(200));
        // Generic code over a type of the test's own is compiled as it first runs, which the profile writes down.
        _ = new List<(StartProfileTests, int)> { (this, 1) }
            .Select(pair => pair.Item2)
            .Sum();
        for (int tries = 0; tries < 100 && !profile.Exists; tries++)
        {
            await Task.Delay(100, TestContext.Current.CancellationToken);
            profile.Refresh();
        }

        Assert.True(profile.Exists, "no profile was written for the next start");
        Assert.True(profile.Length > 0);
    }
}
