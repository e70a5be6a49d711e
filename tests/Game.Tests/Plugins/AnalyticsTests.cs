/*
 * Checks what an analytics event looks like once BackOfficeAnalyticsManager has sent it: a line in
 * the local plugin's events file, a log entry, or the arguments of a native plugin call. Tests of
 * plugin calls install a RecordingPlugin under the SDK's class path before they initialise the
 * SDK, then read its Calls. The constructor points Application.DataFolder at a fresh temporary
 * folder and Dispose puts the former one back, so the files of one test do not reach the next.
 * Device ids and the rewards reply of Pellowind are covered here as well.
 */
using System.Text.RegularExpressions;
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
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the folder that was set
    /// before the test replaced it.
    /// </summary>
    private readonly string _usualFolder = Application.DataFolder;
    private readonly BackOfficeAnalyticsManager _analytics = new();

    public AnalyticsTests()
    {
        FrameLoop.Reset();
        Application.DataFolder = _folder.FullName;
    }

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards. The data folder is put
    /// back before the temporary one is deleted, so the setting does not point at a missing
    /// directory. Log.Reset is needed because tests here add lambdas to Log.Written and keep no
    /// reference to remove them by.
    /// </summary>
    public void Dispose()
    {
        Application.DataFolder = _usualFolder;
        _folder.Delete(recursive: true);
        Log.Reset();
    }

    [Fact]
    public void TheStandInReportsThatItIsReadyAndKeepsItsFilesSmall()
    {
        // Null means that no report has come, which a plain false could not be told from.
        bool? reported = null;
        BackOffice.Initialize.Add(success => reported = success);
        Assert.Null(BackOffice.InstallUID);

        _analytics.Init();
        FrameLoop.Step();
        // Forty events of 50,000 characters make some 2,000,000 characters, enough to put the size
        // limit on the files to the test.
        for (var i = 0; i < 40; i++)
            _analytics.SendBadConnection(new string('x', 50_000));
        _analytics.SendOpenWindow(BackOfficeWindowType.MissionInfo, BackOfficeWindowSourceType.Lobby, 2, 5);

        Assert.Equal((true, true), (reported, BackOffice.IsInitialized));
        Assert.EndsWith(
            "\"name\":\"OpenWindow\",\"parameters\":{\"Type\":\"MissionInfo_2_5\",\"SourceType\":\"Lobby\"}}",
            File.ReadLines(LocalAnalyticsPlugin.EventsFile).Last()
        );
        // Events are read back oldest first, so the window event sent last is at the end. The
        // older ones must still have all 50,000 characters: making room may drop events but not
        // cut them short.
        var sent = LocalAnalyticsPlugin.ReadEvents();
        Assert.Equal(("OpenWindow", "MissionInfo_2_5"), (sent[^1].Name, sent[^1]["Type"]));
        Assert.All(sent[..^1], older => Assert.Equal(50_000, older["ProblemType"].Length));
        // The bound allows two files, each going over MaxFileBytes by at most one event: 50,000
        // characters of problem text and 1,000 for the rest of the line.
        Assert.InRange(
            _folder.GetFiles("analytics*").Sum(file => file.Length),
            1,
            2 * (LocalAnalyticsPlugin.MaxFileBytes + 51_000)
        );
    }

    [Fact]
    public void NumberedParametersAreAllSentInOrderAndExtraEntriesAreDropped()
    {
        // The plugin has to be in place before Init, which opens the SDK through it.
        var sdk = Install(BackOffice.AndroidClassPath, new RecordingPlugin());
        _analytics.Init();

        _analytics.SendFightFinishSpheres(7, 3, 0, [new(15, -2)], "PVP");
        // Twelve units are given but the event has ten numbered pairs, so units 11 and 12 are left
        // out and the list ends at UnitId10.
        _analytics.SendReceivedFromChest(
            "Chest",
            0,
            0,
            1,
            0,
            0,
            Enumerable.Range(1, 12).Select(id => new BackOfficeChestUnitData(id, 5))
        );

        // The two sends are the last two calls, so the spheres are at ^2 and the chest at ^1. One
        // sphere was given, and the remaining slots up to 13 are still sent, as zeros. Numbers
        // come in one argument and texts in the next, with a bar between them.
        Assert.StartsWith(
            "sendEvent|FightFinishSpheres||ItemID=7;Round=3;Place=0;Sphere1=15;SphereLevel1=-2;Sphere2=0;",
            sdk.Calls[^2]
        );
        Assert.EndsWith("SphereLevel13=0;|BattleType=PVP;", sdk.Calls[^2]);
        Assert.EndsWith("UnitId10=10;Count10=5;|SourceType=Chest;", sdk.Calls[^1]);
    }

    /// <summary>
    /// Sends one event of each awkward kind and compares the file and the log with the tables
    /// below. The id is masked both as a parameter of its own and inside a longer text, where it
    /// occurs twice.
    /// </summary>
    [Fact]
    public void EventsAreWrittenAndLoggedWithTheirParametersByNameInOrderAndTheDeviceIdMasked()
    {
        List<string> logged = [];
        Log.Written += entry => logged.AddRange(entry.Channel is Channel.BackOfficeAnalytics ? [entry.Text] : []);
        // What the warm-up finds of every event type beforehand changes nothing of what is sent.
        BaseBackOfficeAnalyticsEvent.WarmEveryType();
        _analytics.Init();
        _analytics.SetUser(42, isNewUser: false);
        var deviceId = DeviceUtilities.GetDeviceId();

        _analytics.SendNewUserCreated(deviceId, 42, "Other");
        _analytics.SendTutorialHint(
            BackOfficeGuideStepType.FortuneWheel,
            BackOfficeGuideType.NonForced,
            BackOfficeGuideStatusType.Showed
        );
        // The quotation mark and the euro sign are escaped in the file but plain in the log, and
        // the null product id is sent as "none".
        _analytics.SendInAppPurchase("4,99 \"€\"", "EUR", null);
        _analytics.SendFightFinishSpheres(7, 3, 1, [new(15, -2)], "PVP");
        _analytics.SendBadConnection($"lost {deviceId} twice {deviceId}");
        // The balance is beyond the range of a 32-bit integer and must arrive whole. Properties
        // left unset are sent too, as 0 or an empty text, and the true flag is sent as 1.
        _analytics.SendProductMovement(
            new ProductMovementInfo
            {
                ProductType = "Gold",
                ProductAmount = -30,
                ProductBalance = 5_000_000_000,
                Action = "Spend",
                LevelId = 2,
                IsDepositorClient = true,
            }
        );

        // The time differs from run to run, so it is cut from the start of each line:
        // {"time":"...","user":"42" becomes {"user":"42".
        string[] written =
        [
            .. File.ReadLines(LocalAnalyticsPlugin.EventsFile)
                .Select(line => Regex.Replace(line, "^\\{\"time\":\"[^\"]+\",", "{")),
        ];
        Assert.Equal(ExpectedLines, written);
        // The log is compared from its end, so entries made by Init or SetUser do not matter. The
        // file is compared whole, which also shows that a user who is not new adds no event.
        Assert.Equal(ExpectedLog, logged[^ExpectedLog.Length..]);
    }

    // As the events were written and logged while each was sent by reflection over its properties, anew each time.
    private static readonly string[] ExpectedLines =
    [
        """
            {"user":"42","name":"NewAccount","parameters":{"IngameUserID":42,"DeviceID":"***","PlatformID":"Other"}}
            """,
        """
            {"user":"42","name":"TutorialHint","parameters":{"Type":0,"Status":0,"Step":"FortuneWheel"}}
            """,
        """
            {"user":"42","name":"Purchase","parameters":{"Amount":"4,99 \u0022\u20AC\u0022","Currency":"EUR","ProductId":"none"}}
            """,
        """
            {"user":"42","name":"FightFinishSpheres","parameters":{"ItemID":7,"Round":3,"Place":1,"Sphere1":15,"SphereLevel1":-2,"Sphere2":0,"SphereLevel2":0,"Sphere3":0,"SphereLevel3":0,"Sphere4":0,"SphereLevel4":0,"Sphere5":0,"SphereLevel5":0,"Sphere6":0,"SphereLevel6":0,"Sphere7":0,"SphereLevel7":0,"Sphere8":0,"SphereLevel8":0,"Sphere9":0,"SphereLevel9":0,"Sphere10":0,"SphereLevel10":0,"Sphere11":0,"SphereLevel11":0,"Sphere12":0,"SphereLevel12":0,"Sphere13":0,"SphereLevel13":0,"BattleType":"PVP"}}
            """,
        """
            {"user":"42","name":"BadConnection","parameters":{"ProblemType":"lost *** twice ***"}}
            """,
        """
            {"user":"42","name":"EventsProductMovement","parameters":{"ProductAmount":-30,"ProductBalance":5000000000,"UserCost":0,"LevelId":2,"BundleVer":0,"IsDepositorClient":1,"ProductType":"Gold","Action":"Spend","TriggerId":"","TriggerSourceId":""}}
            """,
    ];

    /// <summary>
    /// Texts come before numbers here, while the file has the numbers first. The names can differ
    /// too: ProductMovement here is EventsProductMovement in the file.
    /// </summary>
    private static readonly string[] ExpectedLog =
    [
        """
            NewAccount -> DeviceID=***; PlatformID=Other; IngameUserID=42; 
            """,
        """
            TutorialHint -> Step=FortuneWheel; Type=0; Status=0; 
            """,
        """
            Purchase -> Amount=4,99 "€"; Currency=EUR; ProductId=none; 
            """,
        """
            FightFinishSpheres -> BattleType=PVP; ItemID=7; Round=3; Place=1; Sphere1=15; SphereLevel1=-2; Sphere2=0; SphereLevel2=0; Sphere3=0; SphereLevel3=0; Sphere4=0; SphereLevel4=0; Sphere5=0; SphereLevel5=0; Sphere6=0; SphereLevel6=0; Sphere7=0; SphereLevel7=0; Sphere8=0; SphereLevel8=0; Sphere9=0; SphereLevel9=0; Sphere10=0; SphereLevel10=0; Sphere11=0; SphereLevel11=0; Sphere12=0; SphereLevel12=0; Sphere13=0; SphereLevel13=0; 
            """,
        """
            BadConnection -> ProblemType=lost *** twice ***; 
            """,
        """
            ProductMovement -> ProductType=Gold; Action=Spend; TriggerId=; TriggerSourceId=; ProductAmount=-30; ProductBalance=5000000000; UserCost=0; LevelId=2; BundleVer=0; IsDepositorClient=1; 
            """,
    ];

    /// <summary>
    /// The first Init meets a broken plugin and must log one error without throwing. Of the two
    /// rounds that follow, the first opens the SDK and names the user, and the second adds no call.
    /// </summary>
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
        // The one sendEvent goes with isNewUser being true. The text before the first bar is the
        // method's name.
        Assert.Equal(["appOpen", "setGameUserId", "sendEvent"], sdk.Calls.Select(call => call.Split('|')[0]));
    }

    /// <summary>
    /// The id belongs to the current data folder: a second folder gets another id, and going back
    /// to the first folder brings its id back.
    /// </summary>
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

    /// <summary>
    /// Each line of a reply is one reward with its id first and its amount last. In the first row 5
    /// and 7 add up to 12, and both ids are then sent back for removal. In the second the amount x
    /// spoils the whole reply, so r1 is not granted either. An empty reply grants an empty list and
    /// removes nothing.
    /// </summary>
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
        // These handlers sit on static members that outlive the test, so they are taken off by
        // hand before the assertions, which might throw.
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

    /// <summary>
    /// Returns the plugin it was given, so a test can create, install and keep it in one
    /// expression.
    /// </summary>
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
            // Throws before recording, so a failed call leaves nothing in Calls.
            if (Fails)
                throw new InvalidOperationException("The plugin is broken.");
            // One call becomes one text with bars between its parts; a null argument leaves an
            // empty part. The SDK's own separator is turned into a semicolon to keep the expected
            // texts readable.
            Calls.Add(string.Join('|', [method, .. arguments]).Replace(CustomParams.Separator, ";"));
            return null;
        }
    }
}
