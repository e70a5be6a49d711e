/*
 * Checks which log channels the game enables at start and how a channels file replaces them. The
 * log and the data folder are static, so each test starts from a reset log and a temporary folder,
 * and Dispose undoes both before deleting the folder.
 */
using Engine;
using Game.Extensions;
using Log = MVC.Log;
using LoggerDebugType = MVC.LoggerDebugType;

namespace Game.Tests.Composition;

public sealed class LoggingSetUpTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the folder from before
    /// the redirection.
    /// </summary>
    private readonly string _dataFolder = Application.DataFolder;
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-logging-");

    public LoggingSetUpTests()
    {
        Log.Reset();
        Application.DataFolder = _folder.FullName;
    }

    public void Dispose()
    {
        Log.Reset();
        Application.DataFolder = _dataFolder;
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void TheGameEnablesItsChannelsWithTheCatchAllsFirstAndFourSilent()
    {
        LoggerExtension.Init(LoggerDebugType.SandboxThread);

        Assert.Equal(
            [Channel.Exceptions, Channel.Test, Channel.Test, Channel.Core, Channel.Exceptions],
            Log.Channels[..5]
        );
        // Two catch-alls and a list of 34, less the four silent ones, make 32.
        Assert.Equal(2 + 34 - 4, Log.Channels.Count);
        Assert.Equal((false, true), (Log.IsChannelContains(Channel.Socket), Log.IsChannelContains(Channel.Net)));
        Assert.Equal(("Brackwynd", true), (Log.Header, Log.IsUseTimeFormat));
    }

    [Fact]
    public void AChannelsFileReplacesTheChannelsUpToALineThatNamesNone()
    {
        LoggerExtension.Init(LoggerDebugType.SandboxThread);
        Directory.CreateDirectory(LoggerExtension.LibraryFolder);
        string file = Path.Combine(LoggerExtension.LibraryFolder, "Log.txt");

        // An empty file loads successfully and leaves the 32 channels in place.
        File.WriteAllText(file, "");
        Assert.True(LoggerExtension.LoadConfiguration());
        Assert.Equal(32, Log.Channels.Count);

        // The blank line is skipped. "Nowhere" ends the reading with false, yet Net and Clan
        // already stand in place of the old list, and Game is not reached.
        File.WriteAllLines(file, ["Net", "", "Clan", "Nowhere", "Game"]);
        Assert.False(LoggerExtension.LoadConfiguration());
        Assert.Equal([Channel.Net, Channel.Clan], Log.Channels);
    }
}
