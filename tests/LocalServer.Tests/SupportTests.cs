/*
 * Tests the support pages of a listening TestServer, from opening a ticket to reading and
 * replying. Each test logs a BareClient in over the game protocol, and Player turns it into a
 * Client with the announced address, the player's id and the support key. Client.Ask sends the
 * page requests and returns their JSON, from which StateOfOnly, OnlyTicket and Unread pick a
 * single value. Answers fall due on the server's fake clock, so the tests advance it instead of
 * waiting.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Support;
using Protocol.Packets;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests;

/// <summary>The support pages over real HTTP, at the address that the configuration announces.</summary>
public sealed class SupportTests : IDisposable
{
    /// <summary>
    /// The pages are fetched by HttpClient and need a real port. xUnit creates the class anew for
    /// each test case, so no tickets carry over.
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
    public async Task ATicketWaitsIsAnsweredByTheClockIsReadAndCanBeRepliedTo()
    {
        var player = Player(_server.LogIn());

        // The page puts its result under its own name. A missing key gives null here, which fails
        // the comparison instead of throwing.
        Assert.Equal(
            1,
            (await player.Ask("setMessageList.php", ("type_id", "2"), ("title", "Lost"), ("message", "My chest?")))[
                "setMessageList"
            ]
                ?["status"]?.GetValue<int>()
        );
        Assert.Equal("scheduled", await StateOfOnly(player));
        Assert.Equal(0, await Unread(player));

        // One second short of the delay the ticket is still scheduled, and the last second makes
        // it answered, which pins the exact limit.
        _server.Time.Advance(SupportDesk.AnswerDelay - TimeSpan.FromSeconds(1));
        Assert.Equal("scheduled", await StateOfOnly(player));
        _server.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("answered", await StateOfOnly(player));
        // The player's own message left the count at 0; only the desk's answer raises it.
        Assert.Equal(1, await Unread(player));

        var ticket = await OnlyTicket(player);
        var messages = (await player.Ask("getMessage.php", ("id", $"{ticket}")))["messages"]!.AsArray();
        // Comparing the sequences checks the order too: the question comes before the answer.
        Assert.Equal(["message", "answer"], messages.Select(message => message!["type"]!.GetValue<string>()));
        Assert.Equal("My chest?", messages[0]!["message"]!.GetValue<string>());
        Assert.NotEmpty(messages[1]!["message"]!.GetValue<string>());

        Assert.NotNull((await player.Ask("readTicket.php", ("id", $"{ticket}")))["readTicket"]);
        Assert.Equal("read", await StateOfOnly(player));
        Assert.Equal(0, await Unread(player));

        // A reply puts the same ticket back to scheduled, and a full delay has to pass again.
        Assert.NotNull((await player.Ask("setMessage.php", ("id", $"{ticket}"), ("message", "Thanks")))["setMessage"]);
        Assert.Equal("scheduled", await StateOfOnly(player));
        _server.Time.Advance(SupportDesk.AnswerDelay);
        Assert.Equal("answered", await StateOfOnly(player));
        // Two messages from the player and an answer to each.
        Assert.Equal(4, (await player.Ask("getMessage.php", ("id", $"{ticket}")))["messages"]!.AsArray().Count);
    }

    [Fact]
    public async Task EveryPageWantsThePlayersOwnKeyAndTicket()
    {
        var (owner, other) = (Player(_server.LogIn("a")), Player(_server.LogIn("b")));
        await owner.Ask("setMessageList.php", ("type_id", "2"), ("title", "Mine"), ("message", "Private"));
        var ticket = await OnlyTicket(owner);

        // Joins the owner's id with the other player's key, so the key is a real one but belongs
        // to someone else.
        var stranger = other with { Id = owner.Id };
        foreach (
            var page in (string[])["getMessageList.php", "unReadTiketCount.php", "getMessage.php", "setMessage.php"]
        )
        {
            // The ticket and the message are filled in, so that a missing parameter cannot be the
            // reason for the refusal.
            Assert.Equal(
                "support_error_identity",
                (await stranger.Ask(page, ("id", $"{ticket}"), ("message", "x")))["error"]?.GetValue<string>()
            );
            Assert.Equal(
                "support_error_identity",
                (await (owner with { Key = "" }).Ask(page))["error"]?.GetValue<string>()
            );
        }
        // Here the other player identifies himself correctly, but the ticket is not his. The
        // expected error is that of a missing ticket, not of a wrong identity.
        Assert.Equal(
            "support_error_not_found",
            (await other.Ask("getMessage.php", ("id", $"{ticket}")))["error"]?.GetValue<string>()
        );
        Assert.Equal(
            "support_error_not_found",
            (await other.Ask("readTicket.php", ("id", $"{ticket}")))["error"]?.GetValue<string>()
        );
        // A title of two spaces counts as empty.
        Assert.Equal(
            "support_error_request",
            (await owner.Ask("setMessageList.php", ("type_id", "2"), ("title", "  "), ("message", "Empty title")))[
                "error"
            ]
                ?.GetValue<string>()
        );
        // The refused requests must have left nothing behind: the other player has no ticket, and
        // the owner has just the first one, without the blank title.
        Assert.Empty((await other.Ask("getMessageList.php"))["messageList"]!.AsArray());
        Assert.Single((await owner.Ask("getMessageList.php"))["messageList"]!.AsArray());
    }

    [Fact]
    public async Task TheDesksAnswerIsReadInTheLanguageThatThePlayerHasNow()
    {
        var client = _server.LogIn();
        var player = Player(client);
        // English is in force while the ticket is written and the answer falls due, so the later
        // languages differ from it.
        client.Send(new Protocol.Packets.Account.Settings.Save { Language = "en", Sounds = true });
        await player.Ask("setMessageList.php", ("type_id", "2"), ("title", "Lost"), ("message", "My chest?"));
        _server.Time.Advance(SupportDesk.AnswerDelay);
        var ticket = await OnlyTicket(player);
        var texts = TestServer.Configuration.Texts;

        // The same ticket is read each time and only the saved language changes. Client.Ask sends
        // "en" in every query, so a match for "ar" or "de" shows that the saved setting decides.
        foreach (var language in (string[])["en", "ar", "de"])
        {
            client.Send(new Protocol.Packets.Account.Settings.Save { Language = language, Sounds = true });
            // Waits for an answer on the connection that carried the save, because the page
            // request travels on another one and has no order relative to it.
            client.Ask<Player.Status>(new Player.GetStatus());
            var messages = (await player.Ask("getMessage.php", ("id", $"{ticket}")))["messages"]!.AsArray();
            Assert.Equal(texts.TextsOf(language)["support_auto_answer"], messages[1]!["message"]!.GetValue<string>());
        }
    }

    /// <summary>
    /// The cases cover markup, characters with a meaning inside a query, and text beyond ASCII.
    /// Unencoded, an &amp; would split a value and a # would cut the query off.
    /// </summary>
    [Theory]
    [InlineData("<b>Tom & \"Jerry\"</b>")]
    [InlineData("100% + 1 = ?&id=7#top")]
    [InlineData("Grüße aus Köln, 漢字 and عربي")]
    public async Task OddCharactersComeBackAsTheyWereTyped(string text)
    {
        var player = Player(_server.LogIn());
        await player.Ask("setMessageList.php", ("type_id", "2"), ("title", text), ("message", text + "\nmore"));

        var ticket = (await player.Ask("getMessageList.php"))["messageList"]![0]!;
        var messages = (await player.Ask("getMessage.php", ("id", $"{ticket["id"]}")))["messages"]!;
        Assert.Equal(text, ticket["title"]!.GetValue<string>());
        Assert.Equal(text + "\nmore", messages[0]!["message"]!.GetValue<string>());
    }

    private Client Player(BareClient client)
    {
        var status = client.Ask<Player.Status>(new Player.GetStatus());
        var parameters = client.Ask<BasicInfo>(new GetInfo()).GameParams;
        // The address is put together from what the server tells its clients, and must equal the
        // one on which it really listens.
        var address = new Uri($"{parameters["SUPPORT_SERVER_URL"]}:{parameters["SUPPORT_SERVER_PORT"]}/");
        Assert.Equal(_server.Address, address);
        return new Client(_http, address, client.Id, status.SupportKey);
    }

    /// <summary>
    /// Single throws unless the player has exactly one ticket, so this and OnlyTicket only suit
    /// such tests.
    /// </summary>
    private static async Task<string?> StateOfOnly(Client player) =>
        (await player.Ask("getMessageList.php"))["messageList"]!.AsArray().Single()!["state"]?.GetValue<string>();

    private static async Task<int> OnlyTicket(Client player) =>
        (await player.Ask("getMessageList.php"))["messageList"]!.AsArray().Single()!["id"]!.GetValue<int>();

    /// <summary>
    /// A missing key gives null, which equals neither 0 nor 1, so a malformed answer fails the
    /// test.
    /// </summary>
    private static async Task<int?> Unread(Client player) =>
        (await player.Ask("unReadTiketCount.php"))["unReadTiketCount"]?["count"]?.GetValue<int>();

    /// <summary>Builds the query as the game does, with every value percent-encoded.</summary>
    private sealed record Client(HttpClient Http, Uri Address, int Id, string Key)
    {
        public async Task<JsonNode> Ask(string page, params (string Name, string Value)[] parameters)
        {
            (string, string)[] common =
            [
                ("viewer_id", $"{Id}"),
                ("server_key", Key),
                ("social_id", "0"),
                ("game_id", "6"),
                ("user_id", $"{Id}"),
                ("firstName", "Player One"),
                ("lastName", ""),
                ("isDonator", "False"),
                ("clientVersion", "1.0 (7)"),
                ("language", "en"),
                ("deviceName", "Desk Top"),
            ];
            // Only the values are encoded, names go in as they are: a title of "a b" becomes
            // title=a%20b.
            var query = string.Join(
                "&",
                common.Concat(parameters).Select(pair => $"{pair.Item1}={Uri.EscapeDataString(pair.Item2)}")
            );
            // GetStringAsync throws on a status other than success, so the errors that the tests
            // read must come in the body of a successful response.
            var body = await Http.GetStringAsync(new Uri(Address, $"{page}?{query}"), Cancellation);
            // An array or a bare value fails the cast, and the exception then shows the body.
            return JsonNode.Parse(body) as JsonObject ?? throw new JsonException($"Not an object: {body}");
        }
    }
}
