/*
 * Checks the parts of a player's profile that client requests can change: name, settings, time
 * offset, quest and fortune wheel. A test starts a TestServer, logs a client in, sends packets and
 * compares the answers with the stored account or with a later answer. The last two tests run two
 * servers one after the other on the same _folder. The first must be disposed before the second
 * starts, since both use the same stored data, and one test edits server.db between them.
 */
using Microsoft.Data.Sqlite;
using Packet;
using Protocol.Packets;
using Protocol.Packets.Account;
using Player = Protocol.Packets.Player;
using Settings = Protocol.Packets.Account.Settings;

namespace LocalServer.Tests;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// empty folder. Only servers given this path as dataDirectory write here.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-profiles");

    /// <summary>
    /// Runs after each test case, when the using blocks have already closed the servers and the
    /// database. The delete is recursive because server.db lies inside.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The length is judged after trimming: "  Ab    " has eight characters but counts as two. The
    /// last five names have an acceptable length and fail only through a control character or a
    /// Unicode direction mark, which trimming does not remove.
    /// </summary>
    [Theory]
    [InlineData("Ab", ErrorType.TOO_SHORT_NAME)]
    [InlineData("  Ab    ", ErrorType.TOO_SHORT_NAME)]
    [InlineData("", ErrorType.TOO_SHORT_NAME)]
    [InlineData("Abcdefghijk", ErrorType.TOO_LONG_NAME)]
    [InlineData("Ab\ncd", ErrorType.TEXT_OBSCENE)]
    [InlineData("Ann\0", ErrorType.TEXT_OBSCENE)]
    [InlineData("Ann\u202Eyaw", ErrorType.TEXT_OBSCENE)]
    [InlineData("\u202AAnn", ErrorType.TEXT_OBSCENE)]
    [InlineData("An\u2066n\u2069", ErrorType.TEXT_OBSCENE)]
    public void AFaultyNameIsRefusedAndCostsNothing(string name, ErrorType error)
    {
        using var server = new TestServer();
        var client = server.LogIn();
        // Read before the request, so that a price charged for a refused name would show in the
        // second reading.
        var gold = client.Owned(ItemType.Gold);

        Assert.Equal(error, client.Refused(new Player.ChangeName { Name = name }));

        Assert.Equal(gold, client.Owned(ItemType.Gold));
        // An accepted name is stored trimmed, so the comparison must use the trimmed form to
        // notice a faulty name that slipped through.
        Assert.NotEqual(name.Trim(), client.Profile().Player.Name);
    }

    [Fact]
    public void SettingsKeepOnlyALanguageThatTheGameHas()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        // A valid save comes first, to give the refused ones something to overwrite.
        client.Send(new Settings.Save { Language = "en", Sounds = true });

        // Covers a very long text, an empty one and a short code the game lacks. Each request also
        // sets Music and leaves Sounds unset, so a save applied in part would change the switches
        // even if the language were kept.
        foreach (var language in new[] { new string('x', 60_000), "", "xx" })
        {
            Assert.Equal(
                ErrorType.INVALID_PACKET,
                client.Refused(new Settings.Save { Language = language, Music = true })
            );
        }

        // Looks at the account itself, because the refusals alone do not show what was stored.
        var stored = server.Server.FindAccount(client.Id)!.Profile.Settings;
        Assert.Equal(("en", true, false), (stored.Language, stored.Sounds, stored.Music));
    }

    /// <summary>Numbers at the ends of their range, where a sum, a negation or Math.Abs would throw or wrap.</summary>
    public static TheoryData<string, ClientPacket> ExtremeRequests =>
        new()
        {
            {
                "the lowest time offset",
                new SetTimeZone { TimeOffset = int.MinValue }
            },
            {
                "the highest time offset",
                new SetTimeZone { TimeOffset = int.MaxValue }
            },
            {
                "a mission before the first",
                new Protocol.Packets.Match.StartCampaign { ChapterID = 0, MissionID = byte.MaxValue }
            },
            {
                "the lowest figure",
                new Player.UpFigureCardLevel { FigureID = int.MinValue }
            },
            {
                "the lowest lot",
                new Player.BuyItem { LotID = int.MinValue }
            },
            {
                "the lowest chest",
                new Player.OpenChest { Id = int.MinValue }
            },
            {
                "the lowest day of the wheel",
                new Player.FortuneSpin { Day = int.MinValue }
            },
            {
                "the lowest player",
                new Player.GetInfo { PlayerID = int.MinValue }
            },
            {
                "the lowest tutorial step",
                new Player.TutorialStep { Number = int.MinValue }
            },
        };

    /// <summary>
    /// The text in each row labels the case and appears in the failure message; it does not affect
    /// the request.
    /// </summary>
    [Theory]
    [MemberData(nameof(ExtremeRequests))]
    public void ANumberAtTheEndOfItsRangeIsAnsweredWithoutAFailure(string what, ClientPacket request)
    {
        using var server = new TestServer();
        var client = server.LogIn();

        var answer = client.Send(request);

        // A specific refusal is an acceptable answer here. Only UNKNOWN counts as a failure.
        Assert.DoesNotContain(answer, packet => packet is ErrorPacket { Type: ErrorType.UNKNOWN });
        // Also catches an error that the server recorded without telling the client.
        Assert.True(server.Errors.IsEmpty, $"{what}: {string.Join(" | ", server.Errors)}");
        // A further request shows that the session still works after the extreme number.
        Assert.Equal(client.Id, client.Profile().Player.PlayerID);
    }

    [Fact]
    public void ARenameIsTrimmedPaidPushedAndKeptWithTheQuestWheelAndRegionOverARestart()
    {
        var folder = _folder.FullName;
        var price = TestServer.Configuration.Parameter("CHANGE_NAME_PRICE");
        Player.ActiveQuest quest;
        Player.PlayerFortuneStatus wheel;
        int gold;
        using (var server = new TestServer(dataDirectory: folder))
        {
            var client = server.LogIn();
            // This offset must lead to the region "de" below. Another offset is sent at the end of
            // the block, yet the region has to be "de" after the restart too, so a later offset
            // must not replace it.
            client.Send(new SetTimeZone { TimeOffset = 60 });
            client.Send(new Player.FortuneSpin { Day = 1 });
            quest = client.Ask<Player.ActiveQuest>(new Player.ChangeQuest());
            // Taken after the spin, so that whatever the wheel gave does not enter the price
            // calculation.
            gold = client.Owned(ItemType.Gold);

            var info = client.Ask<Player.Info>(new Player.ChangeName { Name = "  <Ann>  " });

            Assert.Equal(("<Ann>", "de"), (info.Player.Name, info.Region));
            Assert.NotNull(info.OwnInfo);
            // C# evaluates arguments from left to right: gold - price uses the old amount, and
            // only then is gold set to the new one. With 500 gold and a price of 100, both sides
            // are 400, and the later checks compare with 400.
            Assert.Equal(gold - price, gold = client.Owned(ItemType.Gold));
            // Asking for the name already held is answered with the profile but must cost nothing.
            client.Ask<Player.Info>(new Player.ChangeName { Name = "<Ann>" });
            Assert.Equal(gold, client.Owned(ItemType.Gold));
            // Kept as the state to compare after the restart, so nothing that moves the wheel may
            // be sent after this.
            wheel = client.Ask<Player.PlayerFortuneStatus>(new Player.Load());
            Assert.Equal(quest.QuestID, client.Ask<Player.ActiveQuest>(new Player.GetQuest()).QuestID);
            client.Send(new SetTimeZone { TimeOffset = 540 });
        }

        using (var server = new TestServer(dataDirectory: folder))
        {
            var client = server.LogIn();
            // One Load brings the profile, the quest and the wheel together. Single fails if one
            // of them is missing or sent twice.
            var load = client.Send(new Player.Load());

            var info = load.OfType<Player.Info>().Single();
            Assert.Equal(("<Ann>", "de"), (info.Player.Name, info.Region));
            var (newQuest, newWheel) = (
                load.OfType<Player.ActiveQuest>().Single(),
                load.OfType<Player.PlayerFortuneStatus>().Single()
            );
            Assert.Equal((quest.QuestID, quest.FreeResetTime), (newQuest.QuestID, newQuest.FreeResetTime));
            Assert.Equal(
                (wheel.Day, wheel.FreeSpinAvailable, wheel.NextFreeSpinTime),
                (newWheel.Day, newWheel.FreeSpinAvailable, newWheel.NextFreeSpinTime)
            );
            Assert.Equal(gold, client.Owned(ItemType.Gold));
        }
    }

    [Fact]
    public void AProfileStoredBeforeQuestsAndTheWheelGetsThemAtItsNextLoad()
    {
        var folder = _folder.FullName;
        // Logging in and loading once creates the account row that the SQL below edits.
        using (var server = new TestServer(dataDirectory: folder))
            server.LogIn().Send(new Player.Load());

        // Without Pooling=False the connection pool could keep server.db open after the using
        // block, which can block the deletion of the folder.
        using (var database = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False"))
        {
            database.Open();
            using var command = database.CreateCommand();
            // Removes just these keys from the JSON and keeps the rest of the profile. The
            // statement has no WHERE clause, so the count of 1 holds because a single account
            // exists.
            command.CommandText =
                "UPDATE accounts SET profile = json_remove(profile, '$.Quest', '$.Fortune', '$.Region')";
            Assert.Equal(1, command.ExecuteNonQuery());
        }

        using (var server = new TestServer(dataDirectory: folder))
        {
            var load = server.LogIn().Send(new Player.Load());
            // The quest is checked against the configured ids instead of a fixed one, as any
            // configured quest will do.
            Assert.Contains(
                load.OfType<Player.ActiveQuest>().Single().QuestID,
                TestServer.Configuration.Info.Quests.Select(quest => quest.ID)
            );
            Assert.True(load.OfType<Player.PlayerFortuneStatus>().Single() is { Day: 1, FreeSpinAvailable: true });
            Assert.Equal("", load.OfType<Player.Info>().Single().Region);
        }
    }
}
