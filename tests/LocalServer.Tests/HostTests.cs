/*
 * Runs the server on a local port and checks what shows only there: what a copied data folder
 * brings back, what bad frames do to a socket and its match, the HTTP routes for status and
 * bundles, pings, a taken port and the Origin header. Tests use either the clients of TestServer
 * or a plain HttpClient or ClientWebSocket aimed at server.Address. xUnit makes a new instance for
 * each test, so each has its own temporary _folder, deleted by Dispose after the test's servers
 * are gone.
 */
using System.IO.Compression;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Xml.Linq;
using Net;
using Protocol.Packets;
using Protocol.Packets.Account;
using Protocol.Packets.Match;
using Player = Protocol.Packets.Player;
using Settings = Protocol.Packets.Account.Settings;

namespace LocalServer.Tests;

/// <summary>The server as a client meets it: on a real port, with a real database.</summary>
public sealed class HostTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-server");

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void AccountRewardsAndProgressOutliveAKilledServerButItsMatchDoesNotNorTheEnergyItCost()
    {
        // This text is searched for in the saved files further down, so it has to be long enough
        // not to turn up there by chance.
        const string Device = "the device of a careful player";
        using var first = new TestServer(listen: true, dataDirectory: Path.Combine(_folder.FullName, "live"));
        // Subscribed before the first match, so it holds for the searched match and for both
        // missions.
        first.Server.Matches.Created += match => Moves.MakeInvincible(match.Seats[0]);
        var client = first.Connect();
        var login = client.SignIn(Device);
        client.LogIn(login);
        client.Send(new Settings.Save { Language = "en", Sounds = true });
        client.Send(new Player.TutorialStep { Number = 2700 });
        var gold = client.Owned(ItemType.Gold);
        client.OnRound = Moves.GetReady;

        gold += PlayToReport(new Search()) + PlayToReport(new StartCampaign { ChapterID = 1, MissionID = 1 });
        client.Send(new Player.GetReward { Type = RewardType.CampaignMission });
        // Gold for a new level comes in packets of its own and not in the report's rewards, so it
        // is added here; the sum is 0 if no level was gained.
        gold += client
            .Received.OfType<Player.Reward>()
            .Where(reward => reward.Type == RewardType.LevelUp)
            .SelectMany(reward => reward.Items)
            .Where(item => item.Type == ItemType.Gold)
            .Sum(item => item.Count);
        // Taken before the second mission starts, because starting it spends energy and moves
        // EnergyResetTime. The restarted server has to come back to this state and not to the
        // later one.
        var beforeMission = client.Profile();
        client.Send(new StartCampaign { ChapterID = 1, MissionID = 2 });
        var profile = client.Profile();
        Assert.True(profile.OwnInfo!.EnergyResetTime > beforeMission.OwnInfo!.EnergyResetTime);

        // The files as a kill would leave them: copied while the server still has them open.
        var remains = _folder.CreateSubdirectory("remains");
        // The -shm file is only SQLite's index into the write-ahead log and is rebuilt on opening,
        // so it can stay behind. The log itself is copied, as it may hold the latest commits.
        foreach (var file in _folder.GetFiles("live/*").Where(file => !file.Name.EndsWith("-shm")))
        {
            var bytes = File.ReadAllBytes(file.CopyTo(Path.Combine(remains.FullName, file.Name)).FullName);
            // Neither the login key nor the device's name may stand in plain text in any copied
            // file, the write-ahead log included; -1 means not found.
            Assert.All(
                [login.AuthKey, Device],
                secret => Assert.Equal(-1, bytes.IndexOf(Encoding.UTF8.GetBytes(secret)))
            );
        }

        // The first server is still running, so no orderly shutdown can have helped the copy.
        using var second = new TestServer(listen: true, dataDirectory: remains.FullName);
        var returned = second.Connect();
        Assert.Equal(AuthState.Ok, returned.LogIn(login));
        // Music was left out of the saved settings and so reads false. GamesPlayed is 1 although a
        // searched match and a mission were both played to their reports. The status is Lobby
        // because the running mission is gone.
        Assert.True(
            returned.Send(new Player.Load())
                is [
                    Player.Info { OwnInfo.MissionID: 1, Statistic.GamesPlayed: 1 },
                    Player.Status { GameStatus: GameStatus.Lobby, TutorialStep: 2700 },
                    Settings.Info { Music: false, Sounds: true },
                    ..,
                ]
        );
        Assert.Equivalent(profile.Player, returned.Profile().Player);
        // The mission that was being played never ended, so the energy it cost is back.
        Assert.Equivalent(beforeMission.OwnInfo, returned.Profile().OwnInfo);
        Assert.Equal(gold, returned.Owned(ItemType.Gold));
        Assert.Equal(ErrorType.MATCH_NOT_FOUND, returned.Refused(new Get()));

        // Plays one match from its start packet to its report and returns the gold in the first
        // player's line. Single makes the test fail if that line lists gold twice or not at all.
        int PlayToReport(Packet.ClientPacket start)
        {
            client.Send(start);
            first.RunUntil(() => client.Status == GameStatus.InGame);
            first.RunUntil(() => client.Status == GameStatus.PendingReport);
            return client.Report().Players[0].Rewards.Single(item => item.Type == ItemType.Gold).Count;
        }
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("oversized")]
    [InlineData("not a request")]
    public void ABadFrameClosesItsSocketAndTheMatchGoesOn(string kind)
    {
        using var server = new TestServer(listen: true);
        var (vandal, bystander) = (server.LogIn("a"), server.LogIn("b"));
        // The vandal is passed first and so is Players[0], the entry checked at the end.
        server.StartMatch(null, vandal, bystander);

        // Each kind fails in its own way: bytes that are no packet, a valid packet without its
        // last three bytes, a text that alone has as many characters as a message may have bytes,
        // and a well-formed packet that only the server sends.
        var answer = vandal.Send(
            kind switch
            {
                "garbage" => [0xFF, 0xFF, 0xFF, 0xFF, 1, 2],
                "truncated" => PacketSerializer.Pack(new Protocol.Packets.Match.Actions.Leave())[..^3],
                "oversized" => PacketSerializer.Pack(
                    new SendMessage { Text = new string('x', Session.MaxMessageSize) }
                ),
                _ => PacketSerializer.Pack(new Player.Status()),
            }
        );

        Assert.True(answer is [ErrorPacket { Type: ErrorType.INVALID_PACKET }] && vandal.IsClosed);
        // Reaching round 2 shows that the match still advances. The vandal is Offline and has not
        // left, so the cut-off Leave was not carried out either.
        server.RunUntil(() => bystander.Match.Round == 2);
        Assert.Equal(PlayerStatus.Offline, bystander.Match.Players[0].PlayerStatus);
    }

    [Fact]
    public async Task TheStatusScriptTellsTheAddressMaintenanceAndARequiredUpdate()
    {
        using var server = new TestServer(listen: true);
        using var http = new HttpClient { BaseAddress = server.Address };
        var client = server.LogIn();
        // Sends a new request at each call. GetStringAsync throws on an error status, so an answer
        // also proves success, even when its body is empty.
        Task<string> Ask() => http.GetStringAsync("Brackwynd.php?ver=1.0%20(0)", Cancellation);

        Assert.Equal($$"""{"url":"127.0.0.1:{{server.Address.Port}}","status":-1}""", await Ask());

        server.Server.Status = ServiceStatus.Maintenance;
        // Maintenance also ends the connections that are open, and the client notices that only
        // once it handles what has arrived.
        client.CatchUp();
        Assert.EndsWith("\"status\":1}", await Ask());
        Assert.True(client.IsClosed);

        server.Server.Status = ServiceStatus.UpdateRequired;
        Assert.Empty(await Ask());
    }

    [Fact]
    public async Task TheManifestLeadsToItsBundlesAndNoPathLeadsFurther()
    {
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory("bundles/main").FullName, "Gong.json"), "{}");
        // This file lies beside the bundles folder but inside the content folder, so a path that
        // climbs out of the bundles would find it.
        File.WriteAllText(Path.Combine(_folder.FullName, "secret"), "no");
        using var server = new TestServer(listen: true, contentDirectory: _folder.FullName);
        using var http = new HttpClient { BaseAddress = server.Address };

        var manifest = XElement.Parse(await http.GetStringAsync("brack_wynd/prefabs/7/manifest.xml", Cancellation));
        var bundle = manifest.Descendants("texture").Single();
        // The platform's url is a format string with a place for the version. The interpolation
        // turns a missing attribute into an empty string, so Format never gets null.
        var prefix = string.Format(
            $"{manifest.Descendants("platform").First().Attribute("url")?.Value}",
            bundle.Attribute("version")?.Value
        );
        var zip = await http.GetByteArrayAsync(prefix + bundle.Attribute("name")?.Value, Cancellation);
        // A HEAD request has to announce the same length as the GET before it delivered.
        var head = await http.SendAsync(new(HttpMethod.Head, prefix + "main"), Cancellation);

        Assert.Equal(("gong", "true"), (bundle.Value, bundle.Attribute("needToLoad")?.Value));
        Assert.Equal("Gong.json", new ZipArchive(new MemoryStream(zip)).Entries.Single().FullName);
        Assert.Equal(zip.Length, head.Content.Headers.ContentLength);
        // The encoded separators reach the server as written, whereas HttpClient resolves the
        // plain dots of the last path before sending. The third path asks for a file inside a
        // bundle, which is served only as a whole.
        foreach (var path in (string[])["..%2F..%2Fsecret", "..%5Csecret", "main/Gong.json", "../../../secret"])
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(prefix + path, Cancellation)).StatusCode);
    }

    /// <summary>A client that has nothing to ask, as in the tutorial, learns that the line is alive from the pongs.</summary>
    [Fact]
    public async Task AClientThatSendsOnlyPingsGetsTheirPongsAndStaysConnected()
    {
        using var server = new TestServer(listen: true);
        using var socket = new ClientWebSocket();
        // With a timeout set, the socket sends pings and aborts when a pong stays out for longer
        // than 400 ms.
        socket.Options.KeepAliveInterval = TimeSpan.FromMilliseconds(100);
        socket.Options.KeepAliveTimeout = TimeSpan.FromMilliseconds(400);
        await socket.ConnectAsync(new UriBuilder(server.Address) { Scheme = "ws" }.Uri, Cancellation);
        var buffer = new byte[64 * 1024];
        // This one receive stays open through the whole test: first it must bring nothing, then it
        // takes the answer to the request.
        var answer = socket.ReceiveAsync(buffer, Cancellation);

        // Two seconds of real time are five timeouts, so a server that sent no pongs would have
        // lost the connection by now.
        await Task.Delay(TimeSpan.FromSeconds(2), Cancellation);
        Assert.Equal(WebSocketState.Open, socket.State);
        // Pongs are control frames and do not complete a receive, so anything that did would be an
        // unasked packet.
        Assert.False(answer.IsCompleted);

        var request = new GetLogSettings();
        await socket.SendAsync(PacketSerializer.Pack(request), WebSocketMessageType.Binary, true, Cancellation);
        var received = await answer;
        // UnpackWithError takes the packet without the prefix of its frame, so the slice starts
        // behind it.
        Assert.IsType<LogSettings>(
            PacketSerializer.UnpackWithError(buffer[Protocol.Wire.Frames.kPrefixSize..received.Count])
        );
    }

    [Fact]
    public void APortInUseIsOneClearError()
    {
        using var server = new TestServer(listen: true);

        // Throws accepts exactly IOException and no derived type, so a more specific socket error
        // must not come through.
        var failure = Assert.Throws<IOException>(() =>
            ServerHost.Start(new() { Configuration = TestServer.Configuration }, server.Address.Port)
        );

        Assert.StartsWith($"Cannot listen on port {server.Address.Port}", failure.Message);
    }

    [Fact]
    public async Task AWebPageCannotConnect()
    {
        using var server = new TestServer(listen: true);
        // Without this option the status code of a failed handshake is not kept, and the last
        // check could not tell a refusal from another failure.
        using var page = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
        // Browsers send Origin with a WebSocket handshake and the game's clients here do not,
        // which is how a page is told apart.
        page.Options.SetRequestHeader("Origin", "https://example.com");

        await Assert.ThrowsAsync<WebSocketException>(() =>
            page.ConnectAsync(new UriBuilder(server.Address) { Scheme = "ws" }.Uri, Cancellation)
        );

        Assert.Equal(HttpStatusCode.Forbidden, page.HttpStatusCode);
    }
}
