using BackOfficeSDK;
using Engine;
using Game.Managers;
using Game.Plugins;
using Integration;
using PellowindSDK;
using Log = MVC.Log;

namespace Game.Tests.Plugins;

public sealed class AnalyticsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly string _usualFolder = Application.DataFolder;
    private readonly BackOfficeAnalyticsManager _analytics = new();

    public AnalyticsTests()
    {
        FrameLoop.Reset();
        Application.DataFolder = _folder.FullName;
    }

    public void Dispose()
    {
        Application.DataFolder = _usualFolder;
        _folder.Delete(recursive: true);
        Log.Reset();
    }

    [Fact]
    public void TheStandInReportsThatItIsReadyAndKeepsItsFilesSmall()
    {
        bool? reported = null;
        BackOffice.Initialize.Add(success => reported = success);
        Assert.Null(BackOffice.InstallUID);

        _analytics.Init();
        FrameLoop.Step();
        for (var i = 0; i < 40; i++)
            _analytics.SendBadConnection(new string('x', 50_000));
        _analytics.SendOpenWindow(BackOfficeWindowType.MissionInfo, BackOfficeWindowSourceType.Lobby, 2, 5);

        Assert.Equal((true, true), (reported, BackOffice.IsInitialized));
        Assert.EndsWith(
            "\"name\":\"OpenWindow\",\"parameters\":{\"Type\":\"MissionInfo_2_5\",\"SourceType\":\"Lobby\"}}",
            File.ReadLines(LocalAnalyticsPlugin.EventsFile).Last()
        );
        var sent = LocalAnalyticsPlugin.ReadEvents();
        Assert.Equal(("OpenWindow", "MissionInfo_2_5"), (sent[^1].Name, sent[^1]["Type"]));
        Assert.All(sent[..^1], older => Assert.Equal(50_000, older["ProblemType"].Length));
        Assert.InRange(
            _folder.GetFiles("analytics*").Sum(file => file.Length),
            1,
            2 * (LocalAnalyticsPlugin.MaxFileBytes + 51_000)
        );
    }

    [Fact]
    public void NumberedParametersAreAllSentInOrderAndExtraEntriesAreDropped()
    {
        var sdk = Install(BackOffice.AndroidClassPath, new RecordingPlugin());
        _analytics.Init();

        _analytics.SendFightFinishSpheres(7, 3, 0, [new(15, -2)], "PVP");
        _analytics.SendReceivedFromChest(
            "Chest",
            0,
            0,
            1,
            0,
            0,
            Enumerable.Range(1, 12).Select(id => new BackOfficeChestUnitData(id, 5))
        );

        Assert.StartsWith(
            "sendEvent|FightFinishSpheres||ItemID=7;Round=3;Place=0;Sphere1=15;SphereLevel1=-2;Sphere2=0;",
            sdk.Calls[^2]
        );
        Assert.EndsWith("SphereLevel13=0;|BattleType=PVP;", sdk.Calls[^2]);
        Assert.EndsWith("UnitId10=10;Count10=5;|SourceType=Chest;", sdk.Calls[^1]);
    }

    [Fact]
    public void TheSdkIsOpenedAndToldOfAUserOnceAndItsFailuresStopNobody()
    {
        List<string> errors = [];
        Log.Written += entry => errors.AddRange(entry.IsError ? [entry.Text] : []);
        var sdk = Install(BackOffice.AndroidClassPath, new RecordingPlugin { Fails = true });
        _analytics.Init();
        sdk.Fails = false;

        for (var restart = 0; restart < 2; restart++)
        {
            _analytics.Init();
            _analytics.SetUser(42, isNewUser: true);
        }

        Assert.Single(errors);
        Assert.Equal(["appOpen", "setGameUserId", "sendEvent"], sdk.Calls.Select(call => call.Split('|')[0]));
    }

    [Fact]
    public void EachDataFolderHasItsOwnLastingDeviceId()
    {
        var first = DeviceUtilities.GetDeviceId();
        Application.DataFolder = _folder.CreateSubdirectory("other").FullName;
        var second = DeviceUtilities.GetDeviceId();
        Application.DataFolder = _folder.FullName;

        Assert.NotEqual(first, second);
        Assert.Equal(first, DeviceUtilities.GetDeviceId());
    }

    [Theory]
    [InlineData("r1&arg=App&arg=5\nr2&arg=App&arg=7", "granted 12", "removeMotivatedRewards|r1\nr2")]
    [InlineData("r1&arg=App&arg=5\nr2&arg=App&arg=x", "InternalError", "initialize|app")]
    [InlineData("", "granted 0", "initialize|app")]
    public void VideoRewardsAreGrantedAllTogetherOrNotAtAll(string reply, string outcome, string lastCall)
    {
        var sdk = Install(Pellowind.AndroidClassPath, new RecordingPlugin());
        List<string> outcomes = [];
        Pellowind.ReceiveMotivatedRewards += Grant;
        Pellowind.FailedRequestMotivatedRewards.Add(Fail);
        Pellowind.Initialize("app");

        NativePlugins.SendMessage(nameof(Pellowind), Pellowind.RewardsReply, reply);
        FrameLoop.Step();
        Pellowind.ReceiveMotivatedRewards -= Grant;
        Pellowind.FailedRequestMotivatedRewards.Remove(Fail);

        Assert.Equal([outcome], outcomes);
        Assert.Equal(lastCall, sdk.Calls[^1]);

        bool Grant(MotivatedRewardInfo[] rewards)
        {
            outcomes.Add($"granted {rewards.Sum(reward => reward.AmountOfReward)}");
            return true;
        }

        void Fail(AdError error) => outcomes.Add(error.ToString());
    }

    private static RecordingPlugin Install(string className, RecordingPlugin plugin)
    {
        NativePlugins.Install(className, plugin);
        return plugin;
    }

    private sealed class RecordingPlugin : INativePlugin
    {
        public List<string> Calls { get; } = [];

        public bool Fails { get; set; }

        public object? Call(string method, params object?[] arguments)
        {
            if (Fails)
                throw new InvalidOperationException("The plugin is broken.");
            Calls.Add(string.Join('|', [method, .. arguments]).Replace(CustomParams.Separator, ";"));
            return null;
        }
    }
}
