using LocalServer.Binding;
using LocalServer.Clans;
using LocalServer.Logs;
using LocalServer.Shop;
using LocalServer.Support;
using LocalServer.Web;
using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// The game server without its transport. Everything it does happens under one lock, either in answer to a message or
/// on the tick of its clock, so nothing is left pending when those calls return.
/// </summary>
public sealed class GameServer : IDisposable
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(50);

    // Clans live by the second; a test that moves the clock by days runs every tick in between.
    private static readonly TimeSpan ClanInterval = TimeSpan.FromSeconds(1);

    private readonly ServerContext _context;
    private readonly AccountStore _accounts;
    private readonly Matchmaker _matchmaker;
    private readonly ClanLife _clanLife;
    private readonly StorageTrouble _timed;
    private readonly List<Session> _sessions = [];
    private readonly ITimer _timer;
    private bool _isDisposed;
    private DateTime _nextClanUpdate;

    /// <exception cref="ConfigurationException">The game's data is faulty.</exception>
    /// <exception cref="IOException">The database cannot be opened.</exception>
    public GameServer(ServerOptions options)
    {
        _context = new ServerContext(options);
        Web = new WebSite(new BundleShelf(Path.Combine(options.ContentDirectory, "bundles")), () => Status, Gate);
        _accounts = new AccountStore(options.DataDirectory, StoredTables.Of(_context.Configuration));
        Web.Atomically = _accounts.Atomically;
        var signIns = new SignIns(_context, _accounts);
        var links = new PlatformLinks(_context, _accounts, signIns);
        Web.Add(new SupportDesk(_context, _accounts));
        Web.Add(signIns);
        Web.Add(new LogShelf(_context));

        var profiles = new Profiles(_context, _accounts);
        Matches = new MatchDirectory(_context, profiles);
        _matchmaker = new Matchmaker(_context, Matches);

        var offers = new OfferDesk(_context, _accounts);
        Router = new RequestRouter(_context, _accounts);

        // The client takes a price off before the answer, so a request that failed is followed by what is stored.
        Router.AfterFailure(
            (account, _) =>
            {
                account.Send(Profiles.InfoOf(account));
                account.Send(profiles.ItemsOf(account));
            }
        );
        new LoginRequests(_context, _accounts, profiles).Register(Router);
        var players = new PlayerRequests(_context, _accounts, profiles, offers, links);
        players.Register(Router);
        Quests = new QuestBook(_context, _accounts, profiles) { ChestsCanBeOpened = true };
        new ShopRequests(_context, _accounts, profiles, offers, Quests).Register(Router);
        Bots = new BotPopulation(_context.Configuration);
        RegisterLobby(players, profiles);
        links.Register(Router);
        new MatchRequests(_matchmaker).Register(Router);
        var keptRewards = new KeptRewards(_accounts, profiles);
        keptRewards.Register(Router);
        var missions = new UnfinishedMissions(_accounts);
        new CampaignRequests(_context, Matches, _matchmaker, profiles, keptRewards, missions).Register(Router);
        new CardRequests(_context, profiles).Register(Router);
        new TutorialProgress(_context, profiles, Quests).Register(Router);

        var clans = Clans = AtStart(() =>
            new ClanDirectory(
                _context,
                _accounts,
                _accounts.Clans,
                _context.Configuration.Clans,
                ClanRegions.Of(_context.Configuration)
            )
        );
        AtStart(() => _accounts.Atomically(() => clans.Adopt(Bots.Clans)));
        Tops = new Leaderboards(_accounts, Bots, clans);
        Tops.Register(Router);
        _accounts.Loaded = account => account.Clan = clans.InfoOf(account.Id);
        var clanRequests = new ClanRequests(clans, _accounts);
        clanRequests.Register(Router);
        _clanLife = new ClanLife(clans, clanRequests);
        players.Loaded = account => account.Send(clanRequests.RequestsOf(account.Id));
        AtStart(() => missions.Refund(_context, profiles));
        _timed = new StorageTrouble(_context, _accounts);
        _timer = options.Time.CreateTimer(_ => Tick(), null, TickInterval, TickInterval);
    }

    public WebSite Web { get; }

    /// <summary>Where clients reach the web pages of this server, which its configuration tells them.</summary>
    public Uri? WebAddress
    {
        get;
        set
        {
            lock (Gate)
            {
                field = value;
                if (value is not null)
                    _context.Announce(value);
            }
        }
    }

    public MatchDirectory Matches { get; }

    public ServiceStatus Status
    {
        get;
        set
        {
            lock (Gate)
            {
                field = value;
                if (value == ServiceStatus.Maintenance)
                    CloseSessions();
            }
        }
    }

    internal Lock Gate { get; } = new();

    internal RequestRouter Router { get; }

    /// <summary>The active quests. Whatever opens chests tells it, which lets it give chest quests.</summary>
    internal QuestBook Quests { get; }

    /// <summary>The leaderboards' bots and their clans.</summary>
    internal BotPopulation Bots { get; }

    /// <summary>The leaderboards, which rank the clans of <see cref="Clans"/>.</summary>
    internal Leaderboards Tops { get; }

    /// <summary>An account by its id, as the server holds it.</summary>
    internal Account? FindAccount(int id)
    {
        lock (Gate)
            return _accounts.Find(id);
    }

    internal AccountStore Accounts => _accounts;

    internal ClanDirectory Clans { get; }

    public Session Connect(IClientChannel channel)
    {
        lock (Gate)
        {
            var session = new Session(this, channel);
            _sessions.Add(session);
            if (_isDisposed || Status == ServiceStatus.Maintenance)
                session.Close();
            return session;
        }
    }

    public void Dispose()
    {
        lock (Gate)
        {
            if (_isDisposed)
                return;
            _isDisposed = true;
            _timer.Dispose();
            if (Matches.PayAtStop() is { } lost)
                _context.Log(ServerLogLevel.Error, lost);
            CloseSessions();
            _accounts.Dispose();
        }
    }

    private void AtStart(Action work) =>
        AtStart(() =>
        {
            work();
            return true;
        });

    /// <summary>What the start writes, such as the first clans: a store that cannot take it stops the start in one line.</summary>
    private T AtStart<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (SqliteException failure)
        {
            _accounts.Dispose();
            throw new IOException(
                $"The database {_accounts.Source} cannot be written, so the game cannot start: {failure.Message} "
                    + "Make room on its disk, or choose another data folder.",
                failure
            );
        }
    }

    /// <summary>Quests, the wheel, names and regions.</summary>
    private void RegisterLobby(PlayerRequests players, Profiles profiles)
    {
        Quests.Register(Router);
        new QuestCounter(Quests, _context.Configuration.Info.Fight).Follow(Matches);

        var wheel = new Wheel(_context, _accounts, profiles);
        wheel.Register(Router);

        players.Loading += account =>
        {
            account.Send(Quests.ActiveOf(account));
            account.Send(wheel.StatusOf(account));
        };

        players.OtherInfo = id => Bots.InfoOf(id, Clans.InfoOf(id)) ?? Clans.BotInfoOf(id);
        new NameRequests(_context, _accounts, profiles).Register(Router);
        new PlayerRegions(_context.Configuration.Regions, _accounts).Register(Router);
    }

    internal void OnClosed(Session session) => _sessions.Remove(session);

    internal void OnOffline(Account account)
    {
        _matchmaker.Remove(account);
        account.Seat?.Match.Disconnect(account.Seat);
    }

    private void CloseSessions()
    {
        foreach (var session in _sessions.ToArray())
            session.Close();
    }

    private void Tick()
    {
        lock (Gate)
        {
            if (_isDisposed)
                return;

            try
            {
                // Matchmaking stores nothing; a match that it starts must reach its players whatever the store does.
                _matchmaker.Update();
                _timed.Run("the matches", Matches.Update, opensItsOwn: true);
                if (_context.Now >= _nextClanUpdate)
                {
                    _nextClanUpdate = _context.Now + ClanInterval;
                    _timed.Run("the clans", _clanLife.Update);
                }
            }
            catch (Exception failure)
            {
                _context.Log(ServerLogLevel.Error, $"A tick failed: {failure}");
            }
        }
    }
}
