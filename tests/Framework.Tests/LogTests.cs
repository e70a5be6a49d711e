/*
 * Checks the static Log: its ring of entries, its filters by severity and channel name, the text
 * of a line, and reading by running number. Rig resets Log before a test and collects what
 * Log.Written raises in Logged, while Configure picks another kind of logger and a fixed set of
 * channels. The first test skips Configure and runs on the state after the reset.
 */
using Engine;
using Game;
using FrameworkChannel = MVC.MVCContext.Game.Channel;

namespace Framework.Tests;

public sealed class LogTests : Rig
{
    [Fact]
    public void TheProductionRingDropsInformationAndWrapsWithoutLosingAWriter()
    {
        Log.Info(Channel.Net, "dropped");
        System.Threading.Tasks.Parallel.For(0, 1003, number => Log.Warning(Channel.Net, number));

        // The 1003 warnings fill the 1000 places and go 3 into the second round, which is what
        // CountLogs shows. A thousand distinct numbers mean that no two parallel writers shared a
        // place. Logged has 1004 because Written is raised for the dropped line as well.
        Assert.Equal(3, Log.CountLogs);
        Assert.Equal(1000, Log.Logs.Select(entry => Assert.IsType<int>(entry.Data)).Distinct().Count());
        Assert.Equal(1004, Logged.Count);
    }

    [Fact]
    public void ALineCarriesHeaderTimeAndChannel()
    {
        Configure(LoggerDebugType.SandboxThread);

        Log.Info(Channel.Net, "hello");
        Clock.Advance(TimeSpan.FromMilliseconds(50));
        LogConsole.Warning("from the engine");

        // The clock starts at 09:05:03, and 50 milliseconds later the fraction appears as ".05"; a
        // whole second has none.
        Assert.Equal(
            ["Brackwynd 09:05:03 <b>[Net]</b>: hello", "Brackwynd 09:05:03.05 <b>[Log]</b>: from the engine"],
            Log.Logs[..Log.CountLogs].Select(Log.GetLog)
        );
    }

    [Fact]
    public void TheConsoleLoggerFiltersByNameAcrossEnumerations()
    {
        Configure(LoggerDebugType.Engine);

        Log.Info(FrameworkChannel.Start, "passes");
        Log.Info(FrameworkChannel.Audio, "filtered");
        Log.Error(Channel.Audio, "errors pass");

        // Configure lists the game's Start, which lets the framework's Start through by name.
        // Audio is not listed, so its information is dropped while its error is kept.
        Assert.Equal(["Start", "Audio"], Log.Logs[..Log.CountLogs].Select(entry => entry.Channel?.ToString()));
    }

    [Fact]
    public void AChannelIsEnabledByItsNameWhateverItsEnumeration()
    {
        Configure(LoggerDebugType.ProductionThread);

        Assert.True(Log.IsEnabled(Channel.Net));
        Assert.True(Log.IsEnabled(FrameworkChannel.Start));
        Assert.False(Log.IsEnabled(FrameworkChannel.Audio));
        Assert.False(Log.IsEnabled(Channel.TimeCommands));
    }

    [Fact]
    public void AReaderByRunningNumberGoesOnPastTheWrapAndAChangeOfLogger()
    {
        Configure(LoggerDebugType.ProductionThread);
        // A running number, not a place in the ring: TryRead moves it on past the 1000 mark and
        // into the next logger, so nothing is read twice or missed.
        long position = 0;
        var read = new List<int>();
        void ReadAll()
        {
            while (Log.TryRead(ref position, out var entry))
                read.Add(Assert.IsType<int>(entry.Data));
        }

        int logged = 0;
        for (; logged < 990; logged++)
            Log.Warning(Channel.Net, logged);
        ReadAll();
        for (; logged < 1020; logged++)
            Log.Warning(Channel.Net, logged);
        ReadAll();
        Configure(LoggerDebugType.SandboxThread);
        for (; logged < 1030; logged++)
            Log.Warning(Channel.Net, logged);
        ReadAll();

        Assert.Equal(Enumerable.Range(0, 1030), read);
        Assert.Equal(1030, Log.Sequence);

        // A reader that fell more than a ring behind moves up to the oldest entry kept.
        for (; logged < 12_000; logged++)
            Log.Warning(Channel.Net, logged);
        long behind = 1030;
        Assert.True(Log.TryRead(ref behind, out var oldest));
        // This logger keeps 10,000 entries, so after 12,000 the oldest is number 2000. The values
        // equal the running numbers because the test logs nothing else.
        Assert.Equal(2000, oldest.Data);
    }

    private static void Configure(LoggerDebugType kind)
    {
        (Log.LoggerDebugType, Log.Header, Log.IsUseTimeFormat) = (kind, "Brackwynd", true);
        // These are values of the game's enumeration alone, so a framework channel can pass only
        // through an equal name.
        Log.Channels = [Channel.Exceptions, Channel.Net, Channel.Start];
        Log.UpdateChannels();
    }
}
