/*
 * Checks that a game account can be linked to a platform account, looked up through it and taken
 * over by another player. Token signs in over HTTP at the test server's own page, and the tests
 * pass the token it returns in a bind packet sent by a client. A plain bind saves a link, Probe
 * only asks who holds it, and Force moves it to the sender. The remaining tests cover refused
 * tokens and sign-in bodies, and what the database files contain.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;
using LocalServer.Binding;
using Microsoft.Data.Sqlite;
using Protocol.Packets.Account;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests;

/// <summary>Linking accounts to platform accounts that the server's own sign-in page gives out.</summary>
public sealed class BindingTests : IDisposable
{
    /// <summary>
    /// The server has to listen on a real address because Token and the sign-in checks reach it
    /// through HttpClient, not through a test client.
    /// </summary>
    private readonly TestServer _server = new(listen: true);
    private readonly HttpClient _http = new();

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task AFreeSaveLinksAndAProbeFromAnotherDeviceGetsTheOwnersLoginWhichEndsNoOther()
    {
        var ownerDevice = _server.Connect();
        // The login is kept so that the test can use it once more after another device has been
        // given a login to the same account.
        var ownerLogin = ownerDevice.SignIn("folder A");
        ownerDevice.LogIn(ownerLogin);
        var other = _server.LogIn("folder B");

        var saved = ownerDevice.Send(new BindGooglePlus { Token = await Token(Platform.Android, "Ann") });
        Assert.True(
            saved
                is [
                    BindingSuccess { Platform: Platform.Android, PlayerAuthInfo: null },
                    BindingInfo { Platforms: [Platform.Android] },
                ]
        );
        // Loading the profile reports the links again, so the save is shown to be held by the
        // server and not just echoed.
        Assert.Contains(
            ownerDevice.Send(new Player.Load()),
            packet => packet is BindingInfo { Platforms: [Platform.Android] }
        );
        Assert.Contains(other.Send(new Player.Load()), packet => packet is BindingInfo { Platforms: [] });

        // The name differs in case and spaces from the one that was linked, yet both sign in as
        // the id "ann", so the probe finds the owner.
        var found = other.Ask<BindingSuccess>(
            new BindGooglePlus { Token = await Token(Platform.Android, " ann "), Probe = true }
        );
        var login = Assert.IsType<AuthInfo>(found.PlayerAuthInfo);
        Assert.Equal((ownerDevice.Id, "Player " + ownerDevice.Id), (login.PlayerID, found.Name));
        Assert.Equal(200, found.Gold);
        Assert.NotEmpty(login.AuthKey);

        // The probe handed out a further login. Both it and the owner's earlier one must work, so
        // issuing a key may not cancel those already given.
        Assert.Equal(AuthState.Ok, _server.Connect().LogIn(login));
        Assert.Equal(AuthState.Ok, _server.Connect().LogIn(ownerLogin));

        var nobody = other.Ask<BindingSuccess>(
            new BindGooglePlus { Token = await Token(Platform.Android, "Bo"), Probe = true }
        );
        // A probe for an account without a link still succeeds, but carries no login.
        Assert.Null(nobody.PlayerAuthInfo);
    }

    [Fact]
    public async Task ASaveOfALinkedIdAnswersItsOwnerUnlessForcedWhichMovesTheLink()
    {
        var (owner, other) = (_server.LogIn("a"), _server.LogIn("b"));
        owner.Send(new BindFacebook { ViewerID = "ann", Token = await Token(Platform.Facebook, "Ann") });

        // The same token serves the conflict, the forced save and the last probe, so using a token
        // does not spend it.
        var token = await Token(Platform.Facebook, "ann");
        var conflict = other.Ask<BindingSuccess>(new BindFacebook { ViewerID = "ann", Token = token });
        Assert.Equal(
            (Platform.Facebook, owner.Id, ""),
            (conflict.Platform, conflict.PlayerAuthInfo?.PlayerID, conflict.PlayerAuthInfo?.AuthKey)
        );

        // Force gives the link to the sender. The owner's next load then lists no platform, and a
        // probe by the former owner names the other player.
        var forced = other.Send(
            new BindFacebook
            {
                ViewerID = "ann",
                Token = token,
                Force = true,
            }
        );
        Assert.True(
            forced is [BindingSuccess { PlayerAuthInfo: null }, BindingInfo { Platforms: [Platform.Facebook] }]
        );
        Assert.Contains(owner.Send(new Player.Load()), packet => packet is BindingInfo { Platforms: [] });
        var probe = owner.Ask<BindingSuccess>(
            new BindFacebook
            {
                ViewerID = "ann",
                Token = token,
                Probe = true,
            }
        );
        Assert.Equal(other.Id, probe.PlayerAuthInfo?.PlayerID);
    }

    [Fact]
    public async Task OnlyAFreshTokenOfThePlatformAndItsOwnAccountIsTaken()
    {
        var player = _server.LogIn();
        // A genuine token, used below in the wrong places: for another platform, and on a
        // connection that has not logged in. The clock has not moved yet, so age cannot be the
        // reason for those refusals.
        var android = await Token(Platform.Android, "Ann");

        Assert.Equal(ErrorType.NOT_AUTHORIZED_CLIENT, player.Refused(new BindGooglePlus { Token = "made up" }));
        Assert.Equal(ErrorType.NOT_AUTHORIZED_CLIENT, player.Refused(new BindGooglePlus()));
        Assert.Equal(
            ErrorType.NOT_AUTHORIZED_CLIENT,
            player.Refused(new BindFacebook { ViewerID = "ann", Token = android })
        );
        // The token was issued for "ann" while the packet claims "bo"; the two ids must agree.
        Assert.Equal(
            ErrorType.NOT_AUTHORIZED_CLIENT,
            player.Refused(new BindGameCenter { PlayerID = "bo", Token = await Token(Platform.IOS, "Ann") })
        );
        Assert.Equal(
            ErrorType.NOT_AUTHORIZED_CLIENT,
            _server.Connect().Refused(new BindGooglePlus { Token = android })
        );

        // A token is refused as soon as its full lifetime has passed, so the limit itself no
        // longer counts as fresh.
        _server.Time.Advance(SignIns.TokenLifetime);
        Assert.Equal(ErrorType.NOT_AUTHORIZED_CLIENT, player.Refused(new BindGooglePlus { Token = android }));

        foreach (
            var body in (string[])
                [
                    """{"platform":5,"name":""}""",
                    """{"platform":9,"name":"Ann"}""",
                    """{"platform":5,"name":"a/b"}""",
                    "[]",
                    "not json",
                ]
        )
        {
            // Each malformed body must be answered with status 400, be it an empty name, a name
            // with a slash, JSON of the wrong shape or no JSON at all.
            using var answer = await _http.PostAsync(
                new Uri(_server.Address, SignIns.SignInPath),
                new StringContent(body),
                Cancellation
            );
            Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        }
    }

    [Fact]
    public async Task ADatabaseOfBeforeLinksGainsItsTablesAndNoTokenOrKeyIsStoredInTheClear()
    {
        var folder = Directory.CreateTempSubdirectory("brackwynd-links");
        try
        {
            // Builds a database that has the accounts table but none for links. Pooling is off so
            // that disposing the connection really closes the file before the server opens it.
            using (
                var old = new SqliteConnection(
                    $"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=False"
                )
            )
            {
                old.Open();
                using var create = old.CreateCommand();
                create.CommandText = """
                    CREATE TABLE accounts (id INTEGER PRIMARY KEY AUTOINCREMENT, device_hash BLOB NOT NULL UNIQUE,
                    key_hash BLOB, key_issued INTEGER, profile TEXT);
                    """;
                create.ExecuteNonQuery();
            }

            // Declared inside the try block, so the server is disposed before the finally block
            // deletes its folder.
            using var server = new TestServer(listen: true, dataDirectory: folder.FullName);
            var (owner, other) = (server.LogIn("a"), server.LogIn("b"));
            var token = await Token(Platform.Android, "Ann", server);
            owner.Send(new BindGooglePlus { Token = token });
            var login = other.Ask<BindingSuccess>(new BindGooglePlus { Token = token, Probe = true }).PlayerAuthInfo;
            // The login proves that the key is in force, so the search below looks for a key that
            // the server has accepted.
            Assert.Equal(AuthState.Ok, server.Connect().LogIn(login!));

            // The pattern also takes in files that SQLite keeps beside the database, such as a
            // journal or write-ahead log, where a secret could be left as well.
            foreach (var file in folder.GetFiles("server.db*"))
            {
                using var copy = new MemoryStream();
                // The server still has the files open, so the stream must allow others to read,
                // write and delete; a stricter share mode could fail to open them.
                using (
                    var stream = new FileStream(
                        file.FullName,
                        FileMode.Open,
                        FileAccess.Read,
                        FileShare.ReadWrite | FileShare.Delete
                    )
                )
                    stream.CopyTo(copy);
                var bytes = copy.ToArray();
                Assert.All(
                    [token, login!.AuthKey],
                    secret => Assert.Equal(-1, bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(secret)))
                );
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Signs in at the page and returns the token. A token is to be used on the server that issued
    /// it, so a test with a server of its own passes it here. The id in the answer is checked on
    /// the way: it is the name trimmed and in lower case, as " ann " gives "ann".
    /// </summary>
    private async Task<string> Token(Platform platform, string name, TestServer? server = null)
    {
        using var answer = await _http.PostAsJsonAsync(
            new Uri((server ?? _server).Address, SignIns.SignInPath),
            new { platform = (int)platform, name },
            Cancellation
        );
        var signIn = JsonNode.Parse(await answer.Content.ReadAsStringAsync(Cancellation))!;
        Assert.Equal(name.Trim().ToLowerInvariant(), signIn["id"]?.GetValue<string>());
        return signIn["token"]!.GetValue<string>();
    }
}
