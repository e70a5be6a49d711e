/*
 * Checks the leaderboards of players and clans, and the bots that fill them, by asking an
 * in-process server what a real client would ask. Each test starts its own TestServer, logs a
 * client in and reads boards through Top, profiles through ProfileOf and clans through direct
 * requests, then compares the answers with each other. Some tests also reach into the server's own
 * objects to change a rating, a clan membership or a portrait, and then ask again to see the
 * change. The restart tests run two servers one after the other with different seeds, so whatever
 * must stay the same cannot depend on the seed.
 */
using Protocol.Packets.Account;
using ClanTop = Protocol.Packets.Clan.Top;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests;

public sealed class TopTests
{
    [Fact]
    public void TheOwnPlaceBeyondTheFirstHundredComesAfterThemAndMovesInWithTheRating()
    {
        using var server = new TestServer();
        var (client, other) = (server.LogIn("ann"), server.LogIn("bob"));

        // A newcomer's rating is too low for the first hundred, so the board has 100 rows plus the
        // asker's own as the last, at index 100. That row carries its true position, which is why
        // positions are checked as 1 to 100 only for the slice before it.
        var board = Top(client, TopType.Global);
        Assert.Equal(101, board.Length);
        Assert.Equal([.. Enumerable.Range(1, 100)], board[..100].Select(row => row.Position));
        Assert.Equal(client.Id, board[100].PlayerId);
        // The second client's board ends with that client, so the extra row depends on who asks.
        Assert.True(board[100].Position > 101 && Top(other, TopType.Global)[100].PlayerId == other.Id);
        Assert.Equal(board.Select(row => row.Rating).OrderDescending(), board.Select(row => row.Rating));

        // One point above the hundredth place the own row is inside, and nobody is pinned; one point below it is not.
        var account = server.Server.FindAccount(client.Id)!;
        var hundredth = board[99].Rating;
        // Written straight into the server's account, so the next request has to rank by the
        // current rating. The asker pushes one row out of the first hundred, and with no extra row
        // appended the length falls from 101 to 100.
        account.Profile.Rating = hundredth + 1;
        var inside = Top(client, TopType.Global);
        Assert.Equal(100, inside.Length);
        var own = Assert.Single(inside, row => row.PlayerId == client.Id);
        Assert.Equal((account.Profile.Name, hundredth + 1), (own.Name, own.Rating));

        account.Profile.Rating = hundredth - 1;
        var outside = Top(client, TopType.Global);
        Assert.Equal((101, client.Id), (outside.Length, outside[^1].PlayerId));
        // Only a lower bound, because other players may also stand between the hundredth rating
        // and the asker's.
        Assert.True(outside[^1].Position >= 101);
    }

    [Fact]
    public void ARegionalBoardHoldsThoseOfTheAskersRegion()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        // The asker's region follows from the reported offset: 540 gives "kr", the region that the
        // checks below expect.
        client.Send(new SetTimeZone { TimeOffset = 540 });

        var board = Top(client, TopType.Region);
        // Positions are counted within the region from 1 without gaps, not carried over from the
        // world's board.
        Assert.Equal([.. Enumerable.Range(1, board.Length)], board.Select(row => row.Position));
        Assert.Contains(board, row => row.PlayerId == client.Id);
        Assert.All(board, row => Assert.Equal("kr", ProfileOf(client, row.PlayerId).Region));
        // The lower bound keeps the region check above from passing on a board that holds hardly
        // anyone but the asker.
        Assert.InRange(board.Length, 5, 100);

        var clans = client.Ask<ClanTop.List>(new ClanTop.Get { Type = TopType.Region });
        Assert.Equal(TopType.Region, clans.Type);
        Assert.All(clans.Clans, clan => Assert.Equal("kr", clan.Region));
        // The regional clan list must equal the world's list filtered to "kr", in the same order.
        // This also fixes the order of clans with equal grades, which the descending check alone
        // would leave open.
        var everywhere = client.Ask<ClanTop.List>(new ClanTop.Get { Type = TopType.Global }).Clans;
        Assert.Equal(everywhere.Select(clan => clan.Grade).OrderDescending(), everywhere.Select(clan => clan.Grade));
        Assert.Equal(
            everywhere.Where(clan => clan.Region == "kr").Select(clan => clan.Id),
            clans.Clans.Select(clan => clan.Id)
        );
    }

    [Fact]
    public void EveryRankedClanOpensWithItsMembersAndABotsClanListsThatBot()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        var board = client.Ask<ClanTop.List>(new ClanTop.Get { Type = TopType.Global }).Clans;
        // Guards the loop below, which would prove nothing on an empty board.
        Assert.InRange(board.Length, 30, 100);

        foreach (var ranked in board)
        {
            var clan = client.Ask<Protocol.Packets.Clan.Info>(new Protocol.Packets.Clan.Get { ClanID = ranked.Id });
            Assert.Equal(
                (ranked.Id, ranked.Name, ranked.Icon, ranked.Region),
                (clan.ClanID, clan.Name, clan.Icon, clan.Region)
            );
            // The row's totals have to agree with the members that the opened clan lists: their
            // number, and the sum of their grades.
            Assert.Equal(ranked.MembersCount, clan.Members.Length);
            Assert.Equal(ranked.Grade, clan.Members.Sum(member => member.Grade));
        }

        // A ClanId above 0 means that the player is in a clan. The asker's row is left out so that
        // the row found is a bot's.
        var bot = Top(client, TopType.Global).First(row => row.ClanId > 0 && row.PlayerId != client.Id);
        var own = client.Ask<Protocol.Packets.Clan.Info>(new Protocol.Packets.Clan.Get { ClanID = bot.ClanId });
        Assert.Contains(own.Members, member => member.MemberInfo.MemberID == bot.PlayerId);
    }

    [Fact]
    public void EveryRankedClansEmblemIsMadeOfPartsThatTheGameDraws()
    {
        using var server = new TestServer();
        var board = server.LogIn().Ask<ClanTop.List>(new ClanTop.Get { Type = TopType.Global }).Clans;

        // An icon is a list of numbers joined by underscores, so "3_12" would be checked as 3 and
        // 12. An empty or non-numeric piece fails the test as well, since int.Parse throws on it.
        Assert.All(
            board,
            clan =>
                Assert.All(
                    clan.Icon.Split('_'),
                    part => Assert.InRange(int.Parse(part), 1, LocalServer.Clans.ClanData.EmblemChoices)
                )
        );
    }

    [Fact]
    public void ABotWhoLeavesItsClanIsRankedAndDescribedWithoutIt()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        var row = Top(client, TopType.Global).First(row => row.ClanId > 0 && row.PlayerId != client.Id);
        // A bot has no client to send a leave request, so the test removes it through the server's
        // own clans, holding the server's Gate while it changes state that the server also uses.
        lock (server.Server.Gate)
        {
            var clan = server.Server.Clans.Find(row.ClanId)!;
            server.Server.Clans.Remove(clan, clan.Member(row.PlayerId)!, RotationType.Leaved, actor: null);
        }

        // Single requires the bot to keep a row on the board after leaving; only its clan fields
        // are emptied, to 0 and an empty name.
        var again = Top(client, TopType.Global).Single(other => other.PlayerId == row.PlayerId);
        Assert.Equal((0, ""), (again.ClanId, again.ClanName));
        Assert.Null(ProfileOf(client, row.PlayerId).Player.ClanInfo);
    }

    [Fact]
    public void ABotsProfileShowsItsClanAndTheBotsStayPutOverARestart()
    {
        // Declared outside the using blocks because the first server's board is compared after
        // that server is gone.
        Player.Top.List.Player[] first;
        Player.Info profile;
        using (var server = new TestServer(seed: 1))
        {
            var client = server.LogIn();
            first = Top(client, TopType.Global);
            var row = first.First(row => row.ClanId > 0);
            profile = ProfileOf(client, row.PlayerId);
            Assert.Equal(
                (row.Name, row.Rating, row.ClanId),
                (profile.Player.Name, profile.Player.Rating, profile.Player.ClanInfo?.ClanID)
            );
            Assert.Equal(row.ClanName, profile.Player.ClanInfo?.Name);
            // OwnInfo is left out when a client asks for somebody else's profile.
            Assert.Null(profile.OwnInfo);
            var clan = client
                .Ask<ClanTop.List>(new ClanTop.Get { Type = TopType.Global })
                .Clans.Single(clan => clan.Id == row.ClanId);
            Assert.Equal((clan.Name, clan.Icon, clan.Region), (row.ClanName, row.ClanIcon, profile.Region));
        }

        using (var server = new TestServer(seed: 2))
        {
            var client = server.LogIn();
            // The slice drops the asker's own row at index 100, leaving the hundred ranked rows,
            // which must match in id, name and order although the seed changed from 1 to 2.
            Assert.Equal(
                first[..100].Select(row => (row.PlayerId, row.Name)),
                Top(client, TopType.Global)[..100].Select(row => (row.PlayerId, row.Name))
            );
        }
    }

    /// <summary>
    /// A bot shows one portrait wherever it is shown, the one its name fits where the name is a known one, and the same
    /// after a restart; a bot kept with another portrait, as they were once made, comes back with the fitting one.
    /// </summary>
    [Fact]
    public void ABotShowsThePortraitThatItsNameFitsOnTheBoardsInItsClanAndAfterARestart()
    {
        var directory = Directory.CreateTempSubdirectory().FullName;
        // Maps each known name to its portrait, so an entry with HeroId 3 becomes "HeroAvatar3".
        // DistinctBy keeps the first entry of a name, so the clan data's faces win over the
        // configured bot names, and ToDictionary does not throw on a name found in both.
        var fits = LocalServer
            .Clans.ClanData.Load()
            .Bots.Faces.Concat(TestServer.Configuration.BotNames)
            .DistinctBy(entry => entry.Name)
            .ToDictionary(entry => entry.Name, entry => $"HeroAvatar{entry.HeroId}");
        try
        {
            Dictionary<int, (string Name, string Icon)> before;
            int spoiled;
            using (var first = new TestServer(seed: 1, dataDirectory: directory))
            {
                before = Shown(first.LogIn());
                // Makes sure that at least one bot with a known name is shown, and with a given
                // portrait; otherwise the check below could pass without comparing anything.
                Assert.Contains(before.Values, bot => bot.Icon == "HeroAvatar2" && fits.ContainsKey(bot.Name));
                Assert.All(
                    before.Values.Where(bot => fits.ContainsKey(bot.Name)),
                    bot => Assert.Equal(fits[bot.Name], bot.Icon)
                );
                lock (first.Server.Gate)
                {
                    var clan = first.Server.Clans.All.First(clan => clan.Members.Any(member => member.IsBot));
                    // The replacement always differs from the present portrait: HeroAvatar1
                    // becomes HeroAvatar8, and any other becomes HeroAvatar1. The bot's id is kept
                    // so that this very bot can be looked up after the restart.
                    var bot = clan.Members.First(member => member.IsBot);
                    (spoiled, bot.Icon) = (bot.Id, bot.Icon == "HeroAvatar1" ? "HeroAvatar8" : "HeroAvatar1");
                    // Stores the wrong portrait in the shared directory, which the second server
                    // then loads.
                    first.Server.Clans.Save(clan);
                }
            }

            using var second = new TestServer(seed: 2, dataDirectory: directory);
            var after = Shown(second.LogIn());
            Assert.Equal(before[spoiled], after[spoiled]);
            // The second server may show further bots, so these are filtered out. A bot that is no
            // longer shown still fails the test, because the sequences would differ in length.
            Assert.Equal(
                before.OrderBy(bot => bot.Key),
                after.Where(bot => before.ContainsKey(bot.Key)).OrderBy(bot => bot.Key)
            );
        }
        finally
        {
            // Both servers are disposed by now: the second one's using declaration ends with the
            // try block, before the finally runs.
            Directory.Delete(directory, recursive: true);
        }
    }

    /// <summary>Every bot on the world's board and in a ranked clan, with the name and the portrait it is shown with.</summary>
    private static Dictionary<int, (string Name, string Icon)> Shown(BareClient client)
    {
        var shown = new Dictionary<int, (string Name, string Icon)>();
        // A bot can turn up both on the board and in a clan. The second sighting must agree with
        // the first, so a bot shown with two names or portraits fails here, before any dictionary
        // is returned.
        void See(int id, string name, string icon)
        {
            if (shown.TryGetValue(id, out var seen))
                Assert.Equal(seen, (name, icon));
            shown[id] = (name, icon);
        }

        // Every row but the asker's is taken for a bot, so this helper suits a server where nobody
        // else has logged in.
        foreach (var row in Top(client, TopType.Global).Where(row => row.PlayerId != client.Id))
            See(row.PlayerId, row.Name, row.Icon);
        foreach (var ranked in client.Ask<ClanTop.List>(new ClanTop.Get { Type = TopType.Global }).Clans)
        {
            var clan = client.Ask<Protocol.Packets.Clan.Info>(new Protocol.Packets.Clan.Get { ClanID = ranked.Id });
            foreach (var member in clan.Members.Select(member => member.MemberInfo))
                See(member.MemberID, member.Name, member.Icon);
        }

        return shown;
    }

    /// <summary>
    /// Checks that the answer names the requested type, so a test cannot go on with the wrong
    /// board.
    /// </summary>
    private static Player.Top.List.Player[] Top(BareClient client, TopType type)
    {
        var list = client.Ask<Player.Top.List>(new Player.Top.Get { Type = type });
        Assert.Equal(type, list.Type);
        return list.Players;
    }

    private static Player.Info ProfileOf(BareClient client, int id) =>
        client.Ask<Player.Info>(new Player.GetInfo { PlayerID = id });
}
