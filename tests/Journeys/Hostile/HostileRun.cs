using Game.UI.Windows;
using Journeys.Soak;
using Protocol.Wire;

namespace Journeys.Hostile;

/// <summary>
/// A random player against a server whose frames a <see cref="Mutator"/> changes on their way to the game. It fails on
/// whatever fails a journey but the consequences that a bad frame may have, on a screen that waits with nothing changing,
/// and, at the end, on stored files that a clean start cannot use as it uses those of a clean run with the same seed.
/// </summary>
public sealed class HostileRun : IDisposable
{
    /// <summary>Longer than the longest phase of a round and the longest search, so that only a wait that lasts is stuck.</summary>
    private const float LongestStill = 120;

    /// <summary>The lines of the log that are kept for a failure's report.</summary>
    private const int KeptLines = 20_000;

    /// <summary>The language pack and its checksum, as the game stores them.</summary>
    private const string LanguageFiles = "prefs_LocalizationCheckSum_*";

    /// <summary>
    /// What a bad frame may lead to: the decoder's report of a body that did not fit, which it then reads as far as it can,
    /// the line of a packet turned away, a match fetched afresh, and, when a reply that the game waits for was turned away,
    /// the silence that ends the wait on the screen of a failed connection. A value that is wrong but allowed (another count of
    /// stars, say) is taken, so a fight may end otherwise than the server's, which the server notes and the next round's
    /// snapshot mends. A language pack with an entry gone bad is applied without it, so the screens show that text's key.
    /// </summary>
    private static readonly string[] Consequences =
    [
        Journey.Resynchronization,
        "Missing text: ",
        "Can`t parse packet",
        Witness.BadPacket,
        ": the result of player",
        "No message for 10 seconds",
    ];

    private readonly int _seed;
    private readonly Random _random;
    private readonly Journey _game;
    private readonly RandomPlayer _player;
    private readonly Dictionary<string, byte[]> _cleanLanguageFiles;
    private object? _still;
    private float _stillSince;

    public HostileRun(int seed, double share)
    {
        (_seed, _random) = (seed, new Random(seed));
        _cleanLanguageFiles = CleanRun(seed);
        Mutator = new Mutator(seed, share);
        _game = new Journey(Options(seed));
        foreach (string consequence in Consequences)
            _game.Expect(consequence);
        _game.Wire.OnReplyFrame = Mutate;

        // The account is made on a clean line; from the lobby on, the server is hostile.
        Mutator.IsOn = false;
        _game.StartFresh();
        Mutator.IsOn = true;
        PlayerId = _game.Player.UserId;
        MVC.Log.Written += CountReports;
        _player = new RandomPlayer(_game, _random, isSandbox: false);
    }

    public Mutator Mutator { get; }
    public int PlayerId { get; }

    /// <summary>The seconds of the game's clock that the hostile play has taken.</summary>
    public float PlayedFor { get; private set; }

    /// <summary>The packets that the game turned away, the frames that it could read only in part, the match's fetches.</summary>
    public (int BadPackets, int PartlyRead, int Rebuilds) Reports => (_badPackets, _partlyRead, _rebuilds);

    private int _badPackets;
    private int _partlyRead;
    private int _rebuilds;
    private int _logged;

    /// <summary>Plays until so many packets have been mutated.</summary>
    public void PlayUntil(int mutated)
    {
        var states = _game.Get<GameStateManager>();
        states.CHANGE_STATE.Add(state => _rebuilds += state == GameState.ReconnectMatch ? 1 : 0);
        float start = Time.RealTime;
        try
        {
            while (Mutator.Mutated < mutated)
            {
                TakeTurn();
                // A long run's log and the wire's records would fill the memory; its problems have been taken as they
                // came. The lines are counted here, as the witness formats all of its lines anew on each reading.
                if (_logged > KeptLines)
                {
                    _game.Witness.ClearLog();
                    _game.Wire.ClearRecords();
                    _logged = 0;
                }
            }
            PlayedFor = Time.RealTime - start;
        }
        catch (Exception failure)
        {
            string screen = _game.Screenshot($"hostile-{_seed}-failed");
            // Runs of several seeds side by side would overwrite each other's log under the test's name.
            string log = ArtifactPath($"seed-{_seed}.log");
            File.WriteAllLines(log, _game.Witness.Lines);
            throw new InvalidOperationException(
                $"Seed {_seed} failed after {Mutator.Mutated} mutated packets; the screen was {screen}, the log {log}",
                failure
            );
        }
    }

    /// <summary>
    /// Quits, and starts again on a clean line from what the game stored: it must sign in to the same account without
    /// registering again, keep the language pack of a clean run with its checksum, and hold the server's settings.
    /// </summary>
    public void CheckStoredFiles()
    {
        Mutator.IsOn = false;
        _game.Launch();
        // A player who was in a match when the run ended goes back into it.
        if (!_game.TryWaitUntil(IsPlaying, 60))
            _game.Fail("A clean start from the stored files reached neither the lobby nor the match");
        if (_game.Player.UserId != PlayerId)
            _game.Fail(
                $"The stored login was lost: the clean start signed in as {_game.Player.UserId}, not {PlayerId}"
            );

        foreach (var (name, clean) in _cleanLanguageFiles)
        {
            string path = Path.Join(_game.DataFolder, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(clean))
                _game.Fail($"The stored language pack differs from a clean run's: {name}");
        }

        var account = _game.Server.FindAccount(PlayerId) ?? throw new InvalidOperationException("No account");
        string held = PacketJson.Write(_game.Get<GameSettingsManager>().CurrentSettings);
        string onServer;
        lock (_game.Server.Gate)
            onServer = PacketJson.Write(account.Profile.Settings);
        if (held != onServer)
            _game.Fail($"The stored settings {held} differ from the server's {onServer}");
    }

    /// <summary>A file of the run's own among the journeys' artifacts, such as its log or its figures.</summary>
    public static string ArtifactPath(string file)
    {
        string root = typeof(Journey)
            .Assembly.GetCustomAttributes(typeof(System.Reflection.AssemblyMetadataAttribute), false)
            .Cast<System.Reflection.AssemblyMetadataAttribute>()
            .Single(data => data.Key == "Artifacts")
            .Value!;
        return Path.Combine(Directory.CreateDirectory(Path.Combine(root, "hostile")).FullName, file);
    }

    private bool IsPlaying() =>
        _game.Windows.CurrentWindowId == WindowId.LOBBY_WINDOW
        || _game.State == AppState.Game && _game.MatchState.Is(GameState.Prepare, GameState.Ready, GameState.Battle);

    public void Dispose()
    {
        MVC.Log.Written -= CountReports;
        _game.Dispose();
    }

    private static JourneyOptions Options(int seed) =>
        new()
        {
            FramesPerSecond = 20,
            Server = new() { Seed = seed },
        };

    /// <summary>The language files that a clean run with the same seed stores, by name.</summary>
    private static Dictionary<string, byte[]> CleanRun(int seed)
    {
        using var clean = new Journey(Options(seed));
        clean.StartFresh();
        clean.Quit();
        return Directory
            .EnumerateFiles(clean.DataFolder, LanguageFiles, SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(clean.DataFolder, path), File.ReadAllBytes);
    }

    /// <summary>
    /// Notes each mutant in the log, where an errand that sees its window stay away looks for a hostile value that was
    /// taken, such as the id of a clan that does not exist, which the game cannot tell from a real one.
    /// </summary>
    private byte[] Mutate(byte[] frame)
    {
        byte[] sent = Mutator.Apply(frame);
        if (!ReferenceEquals(sent, frame))
            MVC.Log.Info(Channel.Test, $"{Hand.Mutant} {Mutator.Mutated}");
        return sent;
    }

    private void CountReports(MVC.LogData entry)
    {
        _logged++;
        if (entry.LogType != MVC.LogType.Warning)
            return;
        string text = entry.Text;
        if (text.Contains(Witness.BadPacket, StringComparison.Ordinal))
            _badPackets++;
        else if (text.StartsWith("Try to recover", StringComparison.Ordinal))
            _partlyRead++;
    }

    private void TakeTurn()
    {
        if (_random.Next(3) == 0)
            _player.Fumble();
        else
            _player.PlaySensibly();
        WatchScreen();
    }

    /// <summary>What the player sees change when anything happens: the state, the window, the tab, the round.</summary>
    private object Still =>
        (
            _game.State,
            _game.State == AppState.Game ? _game.MatchState : null,
            _game.Windows.CurrentWindowId,
            _game.Windows.CurrentPopupId,
            _game.All<LobbyWindowView>() is [var lobby, ..]
                ? (lobby.GetActiveTab(), lobby.BattleTabView.IsSearchingGame)
                : default,
            _game.State == AppState.Game && _game.Get<MatchManager>().HasMatch
                ? (int?)_game.Get<MatchManager>().Match.Round
                : null,
            Hand.Interface?.IsActive
        );

    private void WatchScreen()
    {
        var still = Still;
        if (!still.Equals(_still))
            (_still, _stillSince) = (still, Time.RealTime);
        else if (Time.RealTime - _stillSince > LongestStill)
            _game.Fail($"The game has waited {LongestStill} s with nothing changing: {still}");
    }
}
