using System.Diagnostics.CodeAnalysis;
using Game.Constants;
using LocalServer;
using Microsoft.Extensions.Time.Testing;
using Net;
using Log = MVC.Log;

namespace Journeys.Driver;

/// <summary>
/// The real game against the real local server, in this process and on a fake clock, driven as a player would. A logged
/// error, a missing sprite, text or template, or a resynchronized match fails the test unless it was expected.
/// </summary>
public sealed partial class Journey : IDisposable
{
    public const string Resynchronization = "The match was resynchronized";

    public static readonly Uri ServerAddress = new("http://127.0.0.1:7000/");

    /// <summary>The step that the client reports when the player skips the tutorial.</summary>
    public const int TutorialSkipped = 2800;

    private readonly List<DirectoryInfo> _otherDataFolders = [];
    private DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("brackwynd-journey-");
    private ProtectedStore _credentials = new();
    private JourneyOptions _options;
    private IContext? _context;
    private bool _hasFailed;

    /// <summary>A machine with an empty data folder and a running server; the game is not launched yet.</summary>
    public Journey(JourneyOptions? options = null)
    {
        _options = options ?? new JourneyOptions();
        var tutorialStep = _options.PlaysTutorial ? _options.Server.NewAccountTutorialStep : TutorialSkipped;
        Server = new GameServer(
            _options.Server with
            {
                Time = Clock,
                Log = Witness.OnServerLogged,
                NewAccountTutorialStep = tutorialStep,
            }
        );
        Server.WebAddress = ServerAddress;
        Wire = new Wire(Server);
        LocalizationProvider.Missed.Add(Witness.OnTextMissed);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 6, 2, 12, 0, 0, TimeSpan.Zero));
    public Witness Witness { get; } = new();
    public GameServer Server { get; }
    public Wire Wire { get; }
    public string DataFolder => _dataFolder.FullName;

    /// <summary>Every application state entered since the launch, after the first.</summary>
    public List<AppState> States { get; } = [];

    public IContext Context => _context ?? throw new InvalidOperationException("The game has not been launched");
    public AppState? State => _context?.Require<AppStateManager>().Current;
    public GameState MatchState => Get<GameStateManager>().Current;
    public PlayerInfo Player => Get<PlayerInfo>();
    public IWindowsManager Windows => Get<IWindowsManager>();

    /// <summary>A new player who has consented and stands in the lobby.</summary>
    public static Journey InLobby(JourneyOptions? options = null) => Begin(options, game => game.StartFresh());

    /// <summary>A new player in the first preparation of a match against bots.</summary>
    /// <param name="arrange">Changes the match on the server before anybody has seen it; the player has seat 0.</param>
    public static Journey InMatch(Action<LocalServer.Matches.Match>? arrange = null, JourneyOptions? options = null) =>
        Begin(
            options,
            game =>
            {
                game.Server.Matches.Created += arrange;
                game.StartFresh();
                game.StartMatch();
            }
        );

    /// <summary>An object of the game's context, such as a manager.</summary>
    public T Get<T>() => Context.Require<T>();

    /// <summary>Starts the game, again if it ran before, and returns when the splash screen has given way.</summary>
    public void Launch(JourneyOptions? options = null)
    {
        Quit();
        _options = options ?? _options;
        ResetProcess();
        var settings = new ClientSettings(ServerAddress) { BattleScript = _options.BattleScript };
        GameScenes.Start(() => settings, _options.WithDeveloperScreen, new Link(Wire, typeof(ISocketFactory)));
        if (_options.WithDeveloperScreen)
            WaitUntil(() => Scenes.Find<Game.DevTools.DeveloperIdAuth>() is not null);
        else
            EnterGame();
    }

    /// <summary>Returns when the game's main scene has started, as after the developer's start screen.</summary>
    public void EnterGame()
    {
        WaitUntil(() => Scenes.Find<GameStartBehaviour>() is { Initialized: true });
        _context = Scenes.Find<GameStartBehaviour>()?.Context;
        if (!_options.OffersFreeSpin)
            Get<FortuneManager>().NeedOpenWindow = false;
        WatchStates();

        // The personal offer's window would offer itself over the lobby of every journey.
        Get<SaleManager>().NeedOpenWindow = _options.OffersSale;
    }

    /// <summary>Closes the game as its window's close button does. The data folder and the server stay.</summary>
    public void Quit()
    {
        if (_context is null)
            return;

        _context = null;
        Settle();
        Application.Shutdown();
        Settle();
        StopDrawing();
    }

    /// <summary>Quits and moves to another data folder with nothing in it, as another computer would start.</summary>
    /// <returns>The way back to the folder that was in use.</returns>
    public Action UseAnotherDataFolder()
    {
        Quit();
        var (folder, credentials) = (_dataFolder, _credentials);
        _otherDataFolders.Add(folder);
        _dataFolder = Directory.CreateTempSubdirectory("brackwynd-journey-");
        _credentials = new ProtectedStore();
        return () =>
        {
            Quit();
            _otherDataFolders.Remove(folder);
            _otherDataFolders.Add(_dataFolder);
            (_dataFolder, _credentials) = (folder, credentials);
        };
    }

    /// <summary>Launches the game for the first time, consents, and returns when the lobby stands open.</summary>
    public void StartFresh()
    {
        Launch();
        AcceptConsent();
        WaitForLobby();
    }

    public void AcceptConsent()
    {
        WaitUntil(() => NativeDialog.Current is not null);
        Tap(NativeDialog.Current!.ButtonNodes[^1]);
    }

    public void WaitForLobby() => WaitForWindow(WindowId.LOBBY_WINDOW);

    /// <summary>
    /// Chooses a language in the settings, which store it a few frames later, and starts the game again, which then
    /// speaks it from its first screen.
    /// </summary>
    public void RelaunchIn(string language)
    {
        Get<GameSettingsManager>().ChangeLanguage(language);
        Step(5);
        Launch();
    }

    /// <inheritdoc cref="RelaunchIn"/>
    /// <remarks>Returns when the lobby stands open.</remarks>
    public void RelaunchToLobbyIn(string language)
    {
        RelaunchIn(language);
        WaitForLobby();
    }

    /// <summary>Searches from the lobby, and returns when the first preparation can be played.</summary>
    public void StartMatch()
    {
        Tap(Caption("pvp"));
        WaitUntil(() =>
            State == AppState.Game && MatchState == GameState.Prepare && Windows.CurrentWindowId == WindowId.UNDEFINED
        );
        Wait(1.5f);
    }

    /// <summary>From now on, problems whose text contains this do not fail the test.</summary>
    public void Expect(string text) => Witness.Expect(text);

    public void Dispose()
    {
        Quit();
        Server.Dispose();
        LocalizationProvider.Missed.Remove(Witness.OnTextMissed);
        FrameLoop.Reset();
        Log.Reset();
        Defines.Use();
        _dataFolder.Delete(recursive: true);
        _otherDataFolders.ForEach(folder => folder.Delete(recursive: true));
        if (!_hasFailed && Witness.TakeProblems() is { } problems)
            Assert.Fail(problems);
    }

    private static Journey Begin(JourneyOptions? options, Action<Journey> opening)
    {
        var game = new Journey(options);
        try
        {
            opening(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void ResetProcess()
    {
        FrameLoop.Reset(Clock);
        Log.Reset();
        Log.Written += Witness.OnLogged;
        Net.Logs.PacketLogs.Clear();
        Defines.Use(_options.Defines);
        Application.DataFolder = DataFolder;
        Device.Current = _options.Device;
        ProtectedStore.Current = _credentials;
        WebRequest.Handler = Wire;
        Screen.Resize(_options.Width, _options.Height);
        States.Clear();
    }

    private void WatchStates()
    {
        var previous = MatchState;
        Get<AppStateManager>().CHANGE_STATE.Add(States.Add);
        Get<GameStateManager>()
            .CHANGE_STATE.Add(state =>
            {
                if (state == GameState.ReconnectMatch && previous != GameState.DisposedGame)
                    Witness.Report(Resynchronization);
                previous = state;
            });
    }

    /// <summary>Fails the test, and leaves the log where it can be read.</summary>
    [DoesNotReturn]
    public void Fail(string reason)
    {
        _hasFailed = true;
        string logPath = ArtifactPath(
            "logs",
            $"{TestContext.Current.TestMethod?.MethodName ?? $"run-{Environment.ProcessId}"}.log"
        );
        File.WriteAllLines(logPath, Witness.Lines);
        string where = _context is null
            ? "before the game began"
            : $"in {State}/{MatchState}, showing {Windows.CurrentWindowId}/{Windows.CurrentPopupId}";
        Assert.Fail($"{reason}\n\nThis was at {Time.RealTime:F1} s, {where}. The log is in {logPath}");
    }
}
