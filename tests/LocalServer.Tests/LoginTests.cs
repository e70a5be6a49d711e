/*
 * Checks how a device signs in and logs in, and what a client is served before and after. SignIn
 * gives a device its PlayerID, AuthTS and AuthKey, and LogIn presents them; requests outside a
 * short list are refused until that succeeds. EveryRequest finds the request types by reflection,
 * so a new one is covered without a change here. xUnit makes an instance for each test, so _server
 * starts without accounts and the first player gets number 1.
 */
using Net;
using Packet;
using Protocol.Packets;
using Protocol.Packets.Account;
using Protocol.Packets.Match;
using Player = Protocol.Packets.Player;
using Settings = Protocol.Packets.Account.Settings;

namespace LocalServer.Tests;

public sealed class LoginTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AKnownDeviceGetsItsAccountBackUnderANewKey()
    {
        var client = _server.Connect();

        // The tuple is evaluated from left to right, so device a signs in again only after b has,
        // and still gets player 1 back.
        var (first, other, again) = (client.SignIn("a"), client.SignIn("b"), client.SignIn("a"));

        Assert.Equal((true, true, false), (first.IsNewAppUser, other.IsNewAppUser, again.IsNewAppUser));
        Assert.Equal((1, 2, 1), (first.PlayerID, other.PlayerID, again.PlayerID));
        // The second sign-in of device a has replaced the key of the first.
        Assert.Equal(AuthState.BadAuthKey, client.LogIn(first));
        Assert.Equal(AuthState.Ok, client.LogIn(again));
        Assert.Equal(_server.Time.GetUtcNow().Ticks, client.Received.OfType<PlayerAuthState>().Last().ServerTime);
    }

    [Fact]
    public void AWrongLoginOpensNothing()
    {
        var client = _server.Connect();
        var (login, other) = (client.SignIn("a"), client.SignIn("b"));

        // Player and time fit together, but the key belongs to the other device.
        Assert.Equal(
            AuthState.BadAuthKey,
            client.LogIn(
                new()
                {
                    PlayerID = 1,
                    AuthTS = login.AuthTS,
                    AuthKey = other.AuthKey,
                }
            )
        );
        Assert.Equal(AuthState.BadAuthKey, client.LogIn(new() { PlayerID = 1, AuthTS = login.AuthTS }));
        // The key is right and only its time is missing, which counts as expired and not as a bad
        // key.
        Assert.Equal(AuthState.SessionExpired, client.LogIn(new() { PlayerID = 1, AuthKey = login.AuthKey }));
        // Only players 1 and 2 exist. The time is missing here as well, so an unknown player is
        // reported ahead of an expired session.
        Assert.Equal(AuthState.WrongPlayerID, client.LogIn(new() { PlayerID = 9, AuthKey = login.AuthKey }));
        Assert.Equal(ErrorType.NOT_AUTHORIZED_CLIENT, client.Refused(new Player.Load()));
    }

    [Fact]
    public void OnlyTheStartUpRequestsAreServedBeforeALogin()
    {
        // This is the complete list: a request type that is newly served without a login fails the
        // test until it is added.
        Type[] open =
        [
            typeof(GetLogSettings),
            typeof(SetAppsflyerInfo),
            typeof(SetAdvertisingID),
            typeof(Android),
            typeof(IOS),
            typeof(PlayerAuth),
        ];
        var client = _server.Connect();

        // Anything but that single error counts as served, even no answer at all. The query is
        // lazy, so the requests are sent only when the comparison below reads it.
        var served = EveryRequest()
            .Where(request => client.Send(request) is not [ErrorPacket { Type: ErrorType.NOT_AUTHORIZED_CLIENT }]);

        Assert.Equal(open.ToHashSet(), served.Select(request => request.GetType()).ToHashSet());
    }

    [Fact]
    public void NoEmptyRequestBreaksTheServerInTheLobbyOrInAMatch()
    {
        var client = _server.LogIn();
        foreach (var request in EveryRequest())
            client.Send(request);
        // The loop has also sent a Search, which must not be pending when the match starts.
        client.Send(new CancelSearch());

        _server.StartMatch(null, client);
        // Leave would take the client out of the match, and the requests sorted after it would no
        // longer meet one.
        foreach (
            var request in EveryRequest().Where(request => request is not (Get or Protocol.Packets.Match.Actions.Leave))
        )
            client.Send(request);

        Assert.False(client.IsClosed);
    }

    [Fact]
    public void LoadingAnswersInOrderAndThePackHasTheAnnouncedChecksum()
    {
        var client = _server.LogIn();

        var language = client.Ask<BasicInfo>(new GetInfo()).Languages.First();

        // The pattern has no slice, so the answer must be exactly these ten packets in this order.
        Assert.True(
            client.Send(new Player.Load())
                is [
                    Player.Info,
                    Player.Status,
                    Settings.Info,
                    Player.FigureCards,
                    Player.ActiveQuest,
                    Player.PlayerFortuneStatus,
                    Player.PlayerItems,
                    Player.Offers,
                    BindingInfo { Platforms: [] },
                    Protocol.Packets.Clan.Request.Player.List { Requests: [] },
                ]
        );
        Assert.Equal(
            language.Checksum,
            client.Ask<Player.Language.Info>(new Player.Language.Get { Language = language.LanguageId }).Checksum
        );
    }

    [Fact]
    public void AnotherPlayersProfileLacksThePrivatePart()
    {
        var (ann, bob) = (_server.LogIn("ann"), _server.LogIn("bob"));

        Assert.NotNull(ann.Profile().OwnInfo);
        // The same kind of packet answers for both players, but OwnInfo is filled in only for
        // one's own profile.
        Assert.Null(ann.Ask<Player.Info>(new Player.GetInfo { PlayerID = bob.Id }).OwnInfo);
    }

    [Fact]
    public void ASecondLoginTakesOverTheAccountAndItsMatch()
    {
        var first = _server.LogIn();
        var match = _server.StartMatch(null, first);

        // LogIn without a name stands for the same device both times, so this is a second
        // connection to one account.
        var second = _server.LogIn();
        second.Send(new Player.GetStatus());

        Assert.True(first.IsClosed);
        Assert.Equal((match.Info.MatchID, PlayerStatus.Online), (second.Match.MatchID, second.Own.PlayerStatus));
    }

    /// <summary>
    /// Creates each request with its parameterless constructor, so its fields hold their defaults.
    /// Packets that are not requests are dropped, and sorting by name gives each run the same
    /// order.
    /// </summary>
    private static IEnumerable<ClientPacket> EveryRequest() =>
        PacketSerializer
            .PacketTypes.OrderBy(type => type.FullName)
            .Select(Activator.CreateInstance)
            .OfType<ClientPacket>();
}
