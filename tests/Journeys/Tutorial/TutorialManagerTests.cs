using Game.Configurators;
using Game.Logics;
using Game.Plugins;
using Game.Tutorial;
using Game.Tutorial.Logics;
using MVC.Managers;
using Net;
using Packet;
using static Journeys.Tutorial.TutorialStandIns;
using SentStep = Protocol.Packets.Player.TutorialStep;

namespace Journeys.Tutorial;

/// <summary>
/// The tutorial's manager on the real client, with steps that stand in for the real ones: where a saved value resumes,
/// which values reach the server and analytics, and what a skip gives back.
/// </summary>
public sealed class TutorialManagerTests
{
    /// <summary>
    /// Both end values leave the tutorial at index 27, not running; they differ in what is left in
    /// the player's model, 27 for this one and 28 for Skipped.
    /// </summary>
    private const int Finished = 2700;
    private const int Skipped = 2800;

    /// <summary>
    /// Indexes count from 0, so 1800 names step 18 and resumes at index 17. A value between restore
    /// points falls back to the one below: 2599 belongs to step 25 but resumes at 22, and 1700 lies
    /// below the first point, so it starts again at 0.
    /// </summary>
    [Fact]
    public void EachSavedValueResumesAtItsRestorePointAndReloadsTheOverlaysThatAreStillThere()
    {
        using var game = Journey.InLobby();
        var tutorial = Enable(game, typeof(Parked));
        (int Saved, int Index, bool IsRestore)[] cases =
        [
            (Finished, 27, false),
            (Skipped, 27, false),
            (0, 0, false),
            (99, 0, false),
            (1501, 0, false),
            (1700, 0, false),
            (1800, 17, true),
            (2200, 17, true),
            (2300, 22, true),
            (2599, 22, true),
            (2600, 25, true),
        ];

        // One manager takes the values in turn with no Break between them, so each Process must
        // also replace what the round before it left running.
        foreach (var (saved, index, isRestore) in cases)
        {
            game.Player.TutorialStep = saved;
            tutorial.Process();
            // With index 27 nothing runs and no overlays are due, so waiting for IsLoaded there
            // could only time out.
            game.WaitUntil(() => index == 27 || tutorial.IsLoaded);

            // Comparing whole tuples puts the saved value into the failure message, which tells
            // which case broke.
            Assert.Equal(
                (saved, index, isRestore, index < 27),
                (saved, tutorial.StepIndex, tutorial.IsRestoreSession, tutorial.IsRunning)
            );
            // Process replaces the saved value with its step number by whole division, 1501
            // becoming 15 and 99 becoming 0. A test that calls Process again must therefore write
            // the full value again first.
            Assert.Equal(saved / 100, game.Player.TutorialStep);
        }

        // Nine of the eleven rounds ran the tutorial; a single store variant shows that their
        // match set-ups did not pile up.
        Assert.Single(game.Get<GameLogicConfiguration>().Collection.OfType<TutorialStoreGameLogic>());
        Assert.False(game.Get<InputManager>().IsActive);
        Assert.False(game.Get<WindowsSchedulerManager>().IsEnabled);
    }

    [Fact]
    public void APlayerInAMatchGetsNoTutorial()
    {
        using var game = Journey.InLobby();
        var tutorial = Enable(game, typeof(Parked));
        // In a free lobby 0 starts the tutorial, so here only the match can be what holds it back.
        game.Player.TutorialStep = 0;

        // Each pair has just one sign of a match, the status or a match id other than zero, and
        // either must be enough.
        foreach (var (status, matchId) in new[] { (GameStatus.InGame, 0L), (GameStatus.Lobby, 12L) })
        {
            (game.Player.GameStatus, game.Player.MatchId) = (status, matchId);
            tutorial.Process();
            Assert.False(tutorial.IsRunning);
        }

        Assert.Equal(0, game.Player.TutorialStep);
    }

    /// <summary>
    /// The columns are the saved value, the values recorded, the values the server gets, the steps
    /// analytics gets, and whether it is a debug build. The start is sent as 0 but reported as -1,
    /// and only when the saved value is 0: with 99 neither appears.
    /// </summary>
    public static TheoryData<int, int[], int[], string[], bool> Recordings =>
        new()
        {
            // A new player: the start goes to analytics once, and each value to the server once.
            { 0, [100, 200, 200, 100, 300], [0, 100, 200, 300], ["-1", "100", "200", "300"], false },
            { 99, [100, 200], [100, 200], ["100", "200"], false },
            // Replayed after a restart: nothing before the saved value is saved or reported again.
            { 1501, [100, 1300, 1500, 1501, 1600], [1600], ["1600"], false },
            // A debug build saves only the start, and reports as usual.
            { 0, [100, 200], [0], ["-1", "100", "200"], true },
        };

    [Theory]
    [MemberData(nameof(Recordings))]
    public void AValueIsSavedOnlyOnceAndOnlyAboveTheLastSaved(
        int saved,
        int[] recorded,
        int[] sent,
        string[] reported,
        bool isDebug
    )
    {
        using var game = Journey.InLobby(new JourneyOptions { Defines = isDebug ? ["DEBUG_MODE"] : [] });
        var tutorial = Enable(game, typeof(Parked));
        // Listening starts before Process because a saved value of 0 makes Process itself send the
        // first packet.
        var steps = Listen(game);
        int analyticsBefore = Reported().Count;
        game.Player.TutorialStep = saved;
        tutorial.Process();
        foreach (int value in recorded)
            game.Get<ActionManager>().AddAction(new TutorialSetStepAction(value, onlySaveStep: true));

        // Time passes before the checks so that a late or repeated packet would be in the list
        // too.
        game.Wait(1);
        Assert.Equal(sent, steps.Select(step => step.Number));
        Assert.All(steps, step => Assert.True(step.NeedSendToDevToDev));
        Assert.Equal(reported, Reported().Skip(analyticsBefore));
        // Saving alone does not move the tutorial: every row resumes at index 0 and is still there
        // after its values are recorded.
        Assert.Equal(0, tutorial.StepIndex);
    }

    [Fact]
    public void TheFinalValueMovesToTheEndWithoutSavingAndReportsTheFinish()
    {
        using var game = Journey.InLobby();
        var tutorial = Enable(game, typeof(Parked));
        var steps = Listen(game);
        game.Player.TutorialStep = 2600;
        tutorial.Process();
        // Counted after Process, so that only what the final value causes is compared. The packet
        // list, in contrast, was opened before Process and must stay empty through the resume as
        // well.
        int analyticsBefore = Reported().Count;

        game.Get<ActionManager>().AddAction(new TutorialSetStepAction(Finished, onlySaveStep: false));

        // 2600 resumed at index 25, and 2700 moves on to index 26, its own step counted from 0.
        Assert.Equal(26, tutorial.StepIndex);
        Assert.Empty(steps);
        Assert.Equal(["2700", "-2"], Reported().Skip(analyticsBefore));
    }

    [Fact]
    public void SkipSavesItGivesEverythingBackAndReturnsToTheLobby()
    {
        using var game = Journey.InLobby();
        var logics = game.Get<GameLogicConfiguration>();
        GameLogic[] before = [.. logics.Collection];
        // The four Instant steps finish by themselves, so the tutorial comes to rest on the Parked
        // one at index 4, and the skip has a running step to end.
        var tutorial = Enable(game, typeof(Instant), typeof(Instant), typeof(Instant), typeof(Instant), typeof(Parked));
        var requests = Listen<ClientPacket>(game);
        game.Player.TutorialStep = 0;
        tutorial.Process();
        // The tap below needs a visible button, so loaded overlays alone are not enough.
        game.WaitUntil(() => tutorial.IsLoaded && Journey.IsVisible(game.Find<TutorialBlockView>().Node));

        Assert.Equal(4, tutorial.StepIndex);
        Assert.False(game.Get<InputManager>().IsActive);
        game.Tap(game.Find<TutorialBlockView>().Node.GetInChildren<ButtonLabel>()!);
        game.WaitUntil(() => requests.OfType<Protocol.Packets.Player.Load>().Any());

        // The four finished steps add no packets of their own. The skip's value goes out with its
        // analytics flag off, unlike the start's.
        Assert.Equal(
            [(0, true), (Skipped, false)],
            requests.OfType<SentStep>().Select(step => (step.Number, step.NeedSendToDevToDev))
        );
        Assert.False(tutorial.IsRunning);
        Assert.Equal(27, tutorial.StepIndex);
        Assert.False(tutorial.IsLoaded);
        Assert.Equal(before, logics.Collection);
        Assert.True(game.Get<InputManager>().IsActive);
        Assert.True(game.Get<WindowsSchedulerManager>().IsEnabled);
        Assert.True(game.Get<ExitManager>().IsAccessToExit);
        Assert.Equal(AppState.Lobby, game.State);
        game.WaitForLobby();

        // The log tells each step's start, and how it ended, by the name alone.
        Assert.All(
            ["Start Instant", "Success Instant", "Start Parked", "Fault Parked", "Fault TutorialBlockerAction"],
            text =>
                Assert.Contains(game.Witness.Lines, line => line.EndsWith("]</b>: " + text, StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// Break differs from a skip in that input and the windows' scheduler stay off, so a caller
    /// must follow it with something that turns them on.
    /// </summary>
    [Fact]
    public void ABreakGivesTheMatchSetUpAndOverlaysBackButLeavesInputOffUntilTheNextProcessResumes()
    {
        using var game = Journey.InLobby();
        var logics = game.Get<GameLogicConfiguration>();
        GameLogic[] before = [.. logics.Collection];
        var tutorial = Enable(game, typeof(Parked));
        game.Player.TutorialStep = 2300;
        tutorial.Process();
        game.WaitUntil(() => tutorial.IsLoaded);

        tutorial.Break();

        Assert.False(tutorial.IsRunning);
        Assert.False(tutorial.IsLoaded);
        Assert.Equal(before, logics.Collection);
        Assert.False(game.Get<InputManager>().IsActive);
        Assert.False(game.Get<WindowsSchedulerManager>().IsEnabled);
        var requests = Listen<ClientPacket>(game);
        game.Get<ServerRequestManager>().PlayerGetStatus();
        // Requests still reach the sender after a break, one packet for one call.
        Assert.Single(requests);

        // The first Process left 23 here. Without the full value the second would see a number
        // below 100, which starts from the beginning as 99 does.
        game.Player.TutorialStep = 2300;
        tutorial.Process();
        game.WaitUntil(() => tutorial.IsLoaded);
        Assert.Equal((22, true), (tutorial.StepIndex, tutorial.IsRestoreSession));
    }

    private static List<SentStep> Listen(Journey game) => Listen<SentStep>(game);

    /// <summary>
    /// The returned list is live: it grows with each matching packet sent after this call, and
    /// holds none sent earlier.
    /// </summary>
    private static List<T> Listen<T>(Journey game)
        where T : ClientPacket
    {
        List<T> sent = [];
        game.Get<ServerRequestManager>()
            .PACKET_SENDED.Add(packet =>
            {
                if (packet is T wanted)
                    sent.Add(wanted);
            });
        return sent;
    }

    private static List<string> Reported() =>
        [
            .. LocalAnalyticsPlugin
                .ReadEvents()
                .Where(sent => sent.Name == "Tutorial")
                .Select(sent => sent.Parameters["Step"]),
        ];
}
