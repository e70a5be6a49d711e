/*
 * Plays the clan features through logged-in clients against a TestServer: search, founding,
 * joining, chat, ranks, chest donations and a restart. A test sends packets and checks either the
 * direct answers or what other clients have in Received after CatchUp. Bots act only when the
 * server's clock moves, so tests that need them call RunUntil or advance Time. Helpers at the end
 * find or found a clan, put items straight into an account and report a member's role after a
 * change. Many tests note Received.Count first and look only at what arrives later.
 */
using LocalServer.Clans;
using Packet;
using Protocol.Classes;
using Protocol.Classes.Clan.Content;
using Protocol.Packets;
using ClanPackets = Protocol.Packets.Clan;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests.Clans;

public sealed class ClanTests : IDisposable
{
    private static readonly ClanData Data = TestServer.Configuration.Clans;

    /// <summary>The seeded clans and the leaderboards' bot clans, which the store takes in.</summary>
    private static readonly int ClansAtStart = Data.Seeds.Length + TestServer.Configuration.Tops.Clans;

    /// <summary>
    /// xUnit creates the class anew for each test case, so clans, accounts and the clock start
    /// fresh each time.
    /// </summary>
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ASearchListsJoinableClansFirstAndTheHighestRatedFirst()
    {
        var client = _server.LogIn();

        var items = Search(client, new ClanPackets.Search()).Items;

        // The answer is cut off at SearchResults when there are more clans than that.
        Assert.Equal(Math.Min(ClansAtStart, Data.Rules.SearchResults), items.Length);
        // False sorts before true, so closed clans go last. The sort is stable, so clans with
        // equal ratings keep the order they came in and cannot fail the test.
        Assert.Equal(
            items
                .OrderBy(item => item.Type == ClanType.Closed)
                .ThenByDescending(item => item.Grade)
                .Select(item => item.ClanID),
            items.Select(item => item.ClanID)
        );
        // Without a closed and a full clan in the list, the order above would prove little.
        Assert.Contains(items, item => item.Type == ClanType.Closed);
        Assert.Contains(items, item => item.MembersCount == Data.MaxMembers);
    }

    /// <summary>
    /// Each entry pairs a search with a condition that should pick the same clans from the
    /// unfiltered list. The members condition checks only the lower bound, which is enough as long
    /// as no clan exceeds 50 members. The text has spaces around it and a lower-case spelling, so
    /// trimming and ignoring case are covered too.
    /// </summary>
    public static TheoryData<string, ClanPackets.Search, Func<ClanPackets.List.Item, bool>> Filters =>
        new()
        {
            {
                "text",
                new() { Text = " oak " },
                item => item.Name.Contains("oak", StringComparison.OrdinalIgnoreCase)
            },
            {
                "members",
                new()
                {
                    Count = new() { Min = 30, Max = 50 },
                },
                item => item.MembersCount >= 30
            },
            {
                "rating",
                new() { Grade = 30000 },
                item => item.Grade >= 30000
            },
            {
                "region",
                new() { Region = "de" },
                item => item.Region == "de"
            },
            {
                "joinable",
                new() { CanJoin = true },
                item => item.Type != ClanType.Closed && item.MembersCount < 50 && item.Requirement == 0
            },
        };

    [Theory]
    [MemberData(nameof(Filters))]
    public void EachFilterKeepsExactlyTheClansThatPassIt(
        string filter,
        ClanPackets.Search search,
        Func<ClanPackets.List.Item, bool> passes
    )
    {
        var client = _server.LogIn();
        // This list is the reference, so it has to hold every clan that passes: if SearchResults
        // cut it short, a correct filter could find clans that are missing here.
        var all = Search(client, new ClanPackets.Search()).Items;

        var found = Search(client, search).Items;

        Assert.NotEmpty(found);
        // A filter that is ignored would return the whole list, so fewer results are required.
        Assert.True(found.Length < all.Length, filter);
        // Both sides are sorted by ID, since only the selection matters here and not the ranking.
        Assert.Equal(all.Where(passes).Select(item => item.ClanID).Order(), found.Select(item => item.ClanID).Order());
    }

    [Fact]
    public void CreatingAClanCostsItsPriceOnceAndMakesTheFounderItsLeader()
    {
        var client = _server.LogIn();
        var create = new ClanPackets.Create
        {
            Name = "Night Owls",
            Icon = "2_2_2",
            Type = ClanType.Invite,
            Region = "nowhere",
        };

        var start = client.Owned(ItemType.Gold);
        // Start plus this amount is CreatePrice - 1, one coin short, so the next Give makes the
        // balance exact.
        Give(client, ItemType.Gold, 0, Data.CreatePrice - start - 1);
        Assert.Equal(ErrorType.INSUFFICIENT_ITEM, client.Refused(create));
        Give(client, ItemType.Gold, 0, 1);
        // The spaces are trimmed before the length is measured, leaving two letters. The founding
        // below still succeeds with the exact price, so a refusal costs nothing.
        Assert.Equal(ErrorType.TOO_SHORT_NAME, client.Refused(new ClanPackets.Create { Name = " ab " }));

        var info = client.Ask<Player.Info>(create);

        Assert.True(info.Player.ClanInfo is { Role: Role.Leader, Name: "Night Owls", Icon: "2_2_2" });
        Assert.Equal(0, client.Owned(ItemType.Gold));
        // The account now has no gold, so this answer also shows that membership is tested before
        // the price.
        Assert.Equal(ErrorType.ALREADY_IN_CLAN, client.Refused(create));
        var clan = client.Ask<ClanPackets.Info>(new ClanPackets.Get { ClanID = info.Player.ClanInfo.ClanID });
        // An unknown region falls back to the first of the game's regions.
        Assert.Equal(("NIG", ClanType.Invite, "us"), (clan.Tag, clan.Type, clan.Region));
        // The new clan has to enter the ranking at once, and the positions must run from 1 without
        // gaps or ties.
        var top = client.Ask<ClanPackets.Top.List>(new ClanPackets.Top.Get { Type = TopType.Global });
        Assert.Contains(top.Clans, entry => entry.Id == clan.ClanID);
        Assert.Equal(Enumerable.Range(1, top.Clans.Length), top.Clans.Select(entry => entry.Position));
    }

    [Fact]
    public void JoiningFollowsTheClansAdmission()
    {
        var client = _server.LogIn();
        var items = Search(client, new ClanPackets.Search()).Items;
        // The clans below are picked so that each has just one obstacle. A clan that is both full
        // and closed, for example, could be refused for either reason and would prove nothing.
        var closed = items.First(item => item.Type == ClanType.Closed);
        var full = items.First(item => item.MembersCount == Data.MaxMembers && item.Type != ClanType.Closed);
        var invite = items.First(item =>
            item.Type == ClanType.Invite && item.MembersCount < Data.MaxMembers && item.Requirement == 0
        );
        var demanding = items.First(item =>
            item.Type != ClanType.Closed && item.Requirement > 0 && item.MembersCount < Data.MaxMembers
        );
        var open = items.First(item =>
            item.Type == ClanType.Open && item.MembersCount < Data.MaxMembers && item.Requirement == 0
        );

        Assert.Equal(ErrorType.CLAN_IS_CLOSED, client.Refused(new ClanPackets.Member.Join { ClanID = closed.ClanID }));
        Assert.Equal(ErrorType.CLAN_ALREADY_FULL, client.Refused(new ClanPackets.Member.Join { ClanID = full.ClanID }));
        // An invite clan cannot be joined directly, even by a player who meets its requirement.
        Assert.Equal(
            ErrorType.INVITE_NOT_EXISTS,
            client.Refused(new ClanPackets.Member.Join { ClanID = invite.ClanID })
        );
        Assert.Equal(
            ErrorType.DOESNT_MEET_REQUIREMENTS,
            client.Refused(new ClanPackets.Member.Join { ClanID = demanding.ClanID })
        );
        Assert.Equal(ErrorType.CLAN_NOT_EXISTS, client.Refused(new ClanPackets.Member.Join { ClanID = 999 }));

        var joined = client.Ask<Player.Info>(new ClanPackets.Member.Join { ClanID = open.ClanID });
        Assert.True(joined.Player.ClanInfo is { Role: Role.Member } mine && mine.ClanID == open.ClanID);
        var left = client.Ask<Player.Info>(new ClanPackets.Member.Leave());
        Assert.Null(left.Player.ClanInfo);
        Assert.Equal(ErrorType.NOT_IN_CLAN, client.Refused(new ClanPackets.Member.Leave()));
        // The member count is back at its value from before the join, so leaving really removed
        // the player.
        Assert.Equal(
            open.MembersCount,
            client.Ask<ClanPackets.Info>(new ClanPackets.Get { ClanID = open.ClanID }).Members.Length
        );
    }

    [Fact]
    public void ABotAnswersAJoinRequestOnlyWhenTheClockMoves()
    {
        var client = _server.LogIn();
        var invite = Search(client, new ClanPackets.Search())
            .Items.First(item =>
                item.Type == ClanType.Invite && item.MembersCount < Data.MaxMembers && item.Requirement == 0
            );
        var send = new ClanPackets.Request.Player.Send { ClanID = invite.ClanID };

        var pending = client.Ask<ClanPackets.Request.Player.List>(send);

        // The clock has not moved since the request, so its whole lifetime is still ahead.
        Assert.Equal(
            [(invite.ClanID, Data.RequestLifetime)],
            pending.Requests.Select(request => (request.ClanID, request.ActiveTime))
        );
        Assert.Equal(ErrorType.REQUEST_ALREADY_SENT, client.Refused(send));
        // A pending request is repeated on Load, so a client that starts again still knows of it.
        var reloaded = Assert.Single(client.Send(new Player.Load()).OfType<ClanPackets.Request.Player.List>());
        Assert.Equal([invite.ClanID], reloaded.Requests.Select(request => request.ClanID));
        var before = client.Received.Count;
        // One second before the earliest possible answer nothing may have been decided.
        _server.Time.Advance(TimeSpan.FromSeconds(Data.Bots.AnswerSeconds.Min - 1));
        client.CatchUp();
        Assert.DoesNotContain(client.Received.Skip(before), packet => packet is Player.Info);

        // A bot may refuse; the answer then is an empty list of requests, and asking again is allowed.
        for (var asked = 1; !client.Received.Skip(before).OfType<Player.Info>().Any(); asked++)
        {
            // Marks the start of this round, so an answer to an earlier request cannot end the
            // wait at once.
            var known = client.Received.Count;
            _server.RunUntil(() =>
                client.Received.Skip(known).Any(packet => packet is Player.Info or ClanPackets.Request.Player.List)
            );
            if (
                client
                    .Received.Skip(known)
                    .OfType<ClanPackets.Request.Player.List>()
                    .Any(list => list.Requests.Length == 0)
            )
            {
                // Nine refusals are tolerated; a tenth fails the test instead of letting it ask
                // forever.
                Assert.True(asked < 10, "The bots never accept");
                client.Ask<ClanPackets.Request.Player.List>(send);
            }
        }

        // Single also requires that the player was let in only once over all the rounds.
        Assert.Equal(
            invite.ClanID,
            client.Received.Skip(before).OfType<Player.Info>().Single().Player.ClanInfo?.ClanID
        );
        var tab = client.Send(new ClanPackets.OpenTab());
        // The notice of the acceptance is the newest message, so it stands last in the list.
        var notice = tab.OfType<ClanPackets.Chat.List>().Single().Messages[^1];
        Assert.True(
            notice.Content is Rotation { RotationType: RotationType.Accepted } rotation
                && rotation.PlayerID == client.Id
        );
        // The roles are ordered, so this accepts an elder or any higher rank as the one who
        // answered.
        Assert.True(notice.Owner is { Role: >= Role.Elder });
    }

    [Fact]
    public void AYoungClansChatIsWrittenByTheMembersThatItsListShowsFirstAndASeededOneIsLedByItsStrongest()
    {
        var clans = _server.Server.Clans.All.ToArray();
        Assert.Equal(ClansAtStart, clans.Length);
        foreach (var clan in clans)
        {
            var byRating = clan.Members.OrderByDescending(member => member.Rating).ToArray();
            // Only the SeededSpeakers highest rated members may appear as authors of the first
            // messages.
            int[] first = [.. byRating.Take(ClanDirectory.SeededSpeakers).Select(member => member.Id)];
            // Other message types, such as notices, are left out because this rule concerns
            // written text only.
            var written = clan.Chat.Where(message => message.Type == MessageType.Normal).ToArray();
            Assert.NotEmpty(written);
            Assert.All(written, message => Assert.Contains(message.OwnerId, first));
            // The bot clans of the leaderboards are in the list too, but the rule about the leader
            // is checked for the seeds alone.
            if (Data.Seeds.Any(seed => seed.Name == clan.Name))
                Assert.Equal(Role.Leader, byRating[0].Role);
        }
    }

    [Fact]
    public void OpeningTheTabAnswersTheClanTheChatTheChestAndTheOwnMember()
    {
        var client = _server.LogIn();
        Assert.Equal(ErrorType.NOT_IN_CLAN, client.Refused(new ClanPackets.OpenTab()));
        var open = OpenClan(client);
        client.Send(new ClanPackets.Member.Join { ClanID = open.ClanID });

        var answers = client.Send(new ClanPackets.OpenTab());

        // The sequence of the four answers is part of the check, not just their presence.
        Assert.Equal(
            [
                typeof(ClanPackets.ShortInfo),
                typeof(ClanPackets.Chat.List),
                typeof(ClanPackets.Chest.WideInfo),
                typeof(ClanPackets.Member.Info),
            ],
            answers.Select(answer => answer.GetType())
        );
        var chat = answers.OfType<ClanPackets.Chat.List>().Single().Messages;
        // Message IDs have to ascend, oldest first.
        Assert.Equal(
            chat.OrderBy(message => message.ID).Select(message => message.ID),
            chat.Select(message => message.ID)
        );
        Assert.All(chat, message => Assert.NotNull(message.Owner));
        Assert.True(
            answers.OfType<ClanPackets.Member.Info>().Single() is { MemberInfo.Role: Role.Member, Online: 0 } own
                && own.MemberInfo.MemberID == client.Id
        );
        // The search result was taken before joining, so the clan must now count one member more.
        Assert.Equal(open.MembersCount + 1, answers.OfType<ClanPackets.ShortInfo>().Single().MembersCount);
    }

    [Fact]
    public void AClanNameWithHiddenCharactersIsRefusedAndTheChatAndDescriptionDropThem()
    {
        var client = _server.LogIn();
        // With the full price in hand, the refusals can only come from the names.
        Give(client, ItemType.Gold, 0, Data.CreatePrice);
        // A null character, a right-to-left override and a directional isolate each make the name
        // unacceptable. A name is refused as a whole, while the longer texts below are accepted
        // and lose only these characters.
        foreach (var name in new[] { "Night\0Owls", "Night \u202EslwO", "\u2067Night Owls" })
            Assert.Equal(ErrorType.TEXT_OBSCENE, client.Refused(new ClanPackets.Create { Name = name }));

        var info = client.Ask<Player.Info>(
            new ClanPackets.Create
            {
                Name = "Night Owls",
                Description = "We \u202Efly\0 at\nnight\u2069",
                Type = ClanType.Open,
            }
        );
        client.Send(new ClanPackets.Chat.Message.Send { Text = "hoot\u202E\u0007 \u2066hoot" });

        var clan = client.Ask<ClanPackets.Info>(new ClanPackets.Get { ClanID = info.Player.ClanInfo!.ClanID });
        // The line break is a control character too, but it has to survive in a description.
        Assert.Equal("We fly at\nnight", clan.Description);
        var message = client.Received.OfType<ClanPackets.Chat.Message.Info>().Last().Message;
        Assert.Equal("hoot hoot", Assert.IsType<Text>(message.Content).String);
        // The text is judged after the hidden characters are dropped, and then nothing remains.
        Assert.Equal(ErrorType.TEXT_EMPTY, client.Refused(new ClanPackets.Chat.Message.Send { Text = "\u202E\0" }));
    }

    [Fact]
    public void AChatTextReachesEveryMemberTheSenderToo()
    {
        var (leader, member) = (_server.LogIn("a"), _server.LogIn("b"));
        var clanId = Found(leader, ClanType.Open);
        member.Send(new ClanPackets.Member.Join { ClanID = clanId });
        // Takes in the packets caused by the join, so that the count below starts right before the
        // chat message.
        leader.CatchUp();
        var known = leader.Received.Count;

        // Longer than TextLength allows: the text is shortened to that length, not refused.
        member.Send(new ClanPackets.Chat.Message.Send { Text = new string('x', 250) });
        leader.CatchUp();

        foreach (var client in new[] { leader, member })
        {
            var message = client.Received.OfType<ClanPackets.Chat.Message.Info>().Last().Message;
            Assert.Equal((member.Id, 0L), (message.Owner.MemberID, message.SendTime));
            Assert.Equal(new string('x', Data.Rules.TextLength), Assert.IsType<Text>(message.Content).String);
        }
        // The other member gets exactly one packet for a message, with no extra update beside it.
        Assert.Single(leader.Received.Skip(known));
        Assert.Equal(ErrorType.TEXT_EMPTY, member.Refused(new ClanPackets.Chat.Message.Send { Text = "   " }));
        Assert.Equal(
            ErrorType.TEXT_CAPS,
            member.Refused(new ClanPackets.Chat.Message.Send { Text = "WHY IS NOBODY HERE" })
        );
        // The long text above and these FloodCount - 1 lines make FloodCount messages while the
        // clock stands still, so the next one is too many.
        for (var sent = 1; sent < Data.Rules.FloodCount; sent++)
            member.Send(new ClanPackets.Chat.Message.Send { Text = $"line {sent}" });
        Assert.Equal(ErrorType.TEXT_FLOOD, member.Refused(new ClanPackets.Chat.Message.Send { Text = "one more" }));
    }

    [Fact]
    public void BotsLiveOnTheServersClock()
    {
        var client = _server.LogIn();
        var clan = OpenClan(client);
        client.Send(new ClanPackets.Member.Join { ClanID = clan.ClanID });
        var known = client.Received.Count;
        // The clock has not moved, so catching up must bring nothing new, even in a clan full of
        // bots.
        client.CatchUp();
        Assert.Equal(known, client.Received.Count);

        // Looks only at messages received since the join and owned by a bot, so that nothing the
        // player wrote can satisfy the wait below.
        bool Heard(Func<Protocol.Classes.Clan.Message, bool> what) =>
            client
                .Received.Skip(known)
                .OfType<ClanPackets.Chat.Message.Info>()
                .Any(info => info.Message.Owner.MemberID >= ClanDirectory.FirstBotId && what(info.Message));

        // Waits for both kinds, a written text and a change of members, in whichever order they
        // come.
        _server.RunUntil(() =>
            Heard(message => message.Content is Text) && Heard(message => message.Content is Rotation)
        );

        var rotation = client
            .Received.Skip(known)
            .OfType<ClanPackets.Chat.Message.Info>()
            .Select(info => info.Message.Content)
            .OfType<Rotation>()
            .First();
        Assert.Contains(
            rotation.RotationType,
            (RotationType[])[RotationType.Joined, RotationType.Leaved, RotationType.Removed]
        );
        // The bots' coming and going must not touch the player, who stays in the clan.
        Assert.NotEqual(client.Id, rotation.PlayerID);
        Assert.Equal(clan.ClanID, client.Profile().Player.ClanInfo?.ClanID);
    }

    [Fact]
    public void JoinRequestsToAPlayersClanAreAnsweredFromElderUp()
    {
        var (leader, member) = (_server.LogIn("a"), _server.LogIn("b"));
        var clanId = Found(leader, ClanType.Invite);
        member.Ask<ClanPackets.Request.Player.List>(new ClanPackets.Request.Player.Send { ClanID = clanId });
        leader.CatchUp();
        // The request reaches the leader as a chat message, and its ID is needed below to
        // recognise the deletion.
        var ask = LastRequest(leader);
        Assert.Equal(member.Id, Assert.IsType<Request>(ask.Content).PlayerID);

        leader.Send(new ClanPackets.Request.Member.Accept { PlayerID = member.Id });
        member.CatchUp();

        Assert.Equal(clanId, member.Received.OfType<Player.Info>().Last().Player.ClanInfo?.ClanID);
        // The answered request is withdrawn from the chat by a message of type Deleted with the
        // same ID.
        Assert.Contains(
            leader.Received,
            packet =>
                packet is ClanPackets.Chat.Message.Info { Message.MessageType: MessageType.Deleted } deleted
                && deleted.Message.ID == ask.ID
        );

        // With time passing, bots ask to join a player's clan as well. IDs from FirstBotId upwards
        // tell them from players.
        _server.RunUntil(() => LastRequest(leader) is { Content: Request { PlayerID: >= ClanDirectory.FirstBotId } });
        var bot = Assert.IsType<Request>(LastRequest(leader).Content).PlayerID;
        member.CatchUp();
        // The member was only just accepted and is below elder, so even a valid request is out of
        // reach.
        Assert.Equal(
            ErrorType.DIDNT_HAVE_RIGHT,
            member.Refused(new ClanPackets.Request.Member.Accept { PlayerID = bot })
        );
        leader.CatchUp();
        leader.Send(new ClanPackets.Request.Member.Reject { PlayerID = bot });
        // Rejecting uses the request up, so it cannot be accepted afterwards.
        Assert.Equal(
            ErrorType.INVITE_NOT_EXISTS,
            leader.Refused(new ClanPackets.Request.Member.Accept { PlayerID = bot })
        );

        // The rejected bot's message is still the last request in Received, so the wait must be
        // for another PlayerID.
        _server.RunUntil(() => LastRequest(leader) is { Content: Request asking } && asking.PlayerID != bot);
        var second = Assert.IsType<Request>(LastRequest(leader).Content).PlayerID;
        leader.Send(new ClanPackets.Request.Member.Accept { PlayerID = second });

        var members = leader.Ask<ClanPackets.Info>(new ClanPackets.Get { ClanID = clanId }).Members;
        // The actual IDs are sorted, so the expected list has to ascend as well: the leader logged
        // in before the member, and bot IDs lie above both.
        Assert.Equal([leader.Id, member.Id, second], members.Select(entry => entry.MemberInfo.MemberID).Order());
    }

    /// <summary>
    /// Reads the messages received so far and throws if none is a request, so a first request must
    /// have arrived before it is used in a wait.
    /// </summary>
    private static Protocol.Classes.Clan.Message LastRequest(BareClient client) =>
        client
            .Received.OfType<ClanPackets.Chat.Message.Info>()
            .Select(info => info.Message)
            .Last(message => message.MessageType == MessageType.Request);

    [Fact]
    public void RanksChangeOnlyDownwardsFromAHigherRankAndAMemberDemotedIsExcluded()
    {
        var (leader, member) = (_server.LogIn("a"), _server.LogIn("b"));
        var clanId = Found(leader, ClanType.Open);
        member.Send(new ClanPackets.Member.Join { ClanID = clanId });
        leader.CatchUp();

        // A plain member may neither change the rank of others nor edit the clan.
        Assert.Equal(
            ErrorType.DIDNT_HAVE_RIGHT,
            member.Refused(new ClanPackets.Member.Promote { MemberID = leader.Id })
        );
        Assert.Equal(ErrorType.DIDNT_HAVE_RIGHT, member.Refused(new ClanPackets.Update { Icon = "1_1_1" }));
        // An ID that belongs to no member of the clan gets its own error, although the leader has
        // the right to demote.
        Assert.Equal(ErrorType.CLAN_NOT_THE_SAME, leader.Refused(new ClanPackets.Member.Demote { MemberID = 424242 }));

        // The ladder runs member, elder, coleader. Each Promote or Demote moves one step, so the
        // calls below depend on the order they are made in.
        Assert.Equal(Role.Elder, RoleAfter(leader, member, new ClanPackets.Member.Promote { MemberID = member.Id }));
        Assert.Equal(Role.Coleader, RoleAfter(leader, member, new ClanPackets.Member.Promote { MemberID = member.Id }));
        Assert.Equal(Role.Elder, RoleAfter(leader, member, new ClanPackets.Member.Demote { MemberID = member.Id }));
        // The target is an elder at this point, which still does not allow acting on the leader.
        Assert.Equal(
            ErrorType.DIDNT_HAVE_RIGHT,
            member.Refused(new ClanPackets.Member.Demote { MemberID = leader.Id })
        );
        Assert.Equal(Role.Member, RoleAfter(leader, member, new ClanPackets.Member.Demote { MemberID = member.Id }));
        // There is no rank below member, so this demotion removes the player and leaves no clan
        // info.
        Assert.Null(RoleAfter(leader, member, new ClanPackets.Member.Demote { MemberID = member.Id }));

        var info = leader.Received.OfType<ClanPackets.Info>().Last();
        Assert.Equal([leader.Id], info.Members.Select(entry => entry.MemberInfo.MemberID));
    }

    [Fact]
    public void ALeaderPromotingAColeaderHandsOverTheLead()
    {
        var (leader, member) = (_server.LogIn("a"), _server.LogIn("b"));
        var clanId = Found(leader, ClanType.Open);
        member.Send(new ClanPackets.Member.Join { ClanID = clanId });
        // Two promotions bring the member to coleader, the step from which the next one passes on
        // the lead.
        leader.Send(new ClanPackets.Member.Promote { MemberID = member.Id });
        leader.Send(new ClanPackets.Member.Promote { MemberID = member.Id });

        Assert.Equal(Role.Leader, RoleAfter(leader, member, new ClanPackets.Member.Promote { MemberID = member.Id }));
        // A clan keeps one leader, so the old one steps down to coleader in the same change.
        Assert.Equal(Role.Coleader, leader.Received.OfType<Player.Info>().Last().Player.ClanInfo?.Role);

        // When the leader leaves, the remaining coleader takes over and the clan is not left
        // without a lead.
        member.Send(new ClanPackets.Member.Leave());
        leader.CatchUp();
        Assert.Equal(Role.Leader, leader.Received.OfType<Player.Info>().Last().Player.ClanInfo?.Role);
    }

    [Fact]
    public void DonationsFillTheChestUpToTheLimitOfThePeriod()
    {
        var (donor, other) = (_server.LogIn("a"), _server.LogIn("b"));
        var clanId = Found(donor, ClanType.Open);
        other.Send(new ClanPackets.Member.Join { ClanID = clanId });
        var chest = donor.Send(new ClanPackets.OpenTab()).OfType<ClanPackets.Chest.WideInfo>().Single();
        // The grade asked for depends on the day of the server's clock, so the test reads it
        // instead of assuming one.
        var grade = chest.ChestInfo.CardExperienceID;
        var limit = Data.Chest.Iterations.Single(iteration => iteration.CardPrice == grade).MaxDonatePerIteration;

        Assert.Equal(ErrorType.INSUFFICIENT_ITEM, donor.Refused(new ClanPackets.Chest.Donate()));
        // One card more than the limit, so the refusal after the loop comes from the limit and not
        // from a lack of cards.
        Give(donor, ItemType.CardExp, grade, limit + 1);
        for (var donated = 1; donated <= limit; donated++)
        {
            var after = donor.Ask<ClanPackets.Chest.WideInfo>(new ClanPackets.Chest.Donate());
            // One card is worth as many stars as its grade, so two cards of grade 3 make 6. This
            // holds only while the stars stay below the capacity of the first level, since a full
            // level starts counting again.
            Assert.Equal((donated, donated * grade), (after.DonateInfo.Count, after.ChestInfo.Stars));
        }

        Assert.Equal(ErrorType.DONATION_CARD_LIMIT, donor.Refused(new ClanPackets.Chest.Donate()));
        // The spare card is still there, so the refused donation was not charged.
        Assert.Equal(1, donor.Owned(ItemType.CardExp));
        Assert.Equal(limit, donor.Profile().Statistic.CardsDonated);
        other.CatchUp();
        // The other member is told of the chest's progress without asking.
        Assert.Equal(limit * grade, other.Received.OfType<ClanPackets.Chest.Info>().Last().ChestInfo.Stars);
        // The cycle in which the donations were made is still running, so there is no reward to
        // open yet.
        Assert.Equal(ErrorType.CLAN_CHEST_REWARD_NOT_AVAILABLE, donor.Refused(new ClanPackets.Chest.Open()));
        // In the last period of a cycle both times coincide, hence the comparison that allows
        // equality.
        Assert.True(
            chest.ChestInfo.UpdateTime > _server.Time.GetUtcNow().UtcDateTime
                && chest.ChestInfo.ResetTime >= chest.ChestInfo.UpdateTime
        );
    }

    [Fact]
    public void ClansLiveOnAfterARestart()
    {
        // A directory of its own, because both servers of this test must share it and the one in
        // _server plays no part.
        var directory = Directory.CreateTempSubdirectory().FullName;
        try
        {
            int clanId;
            using (var first = new TestServer(dataDirectory: directory))
            {
                var client = first.LogIn();
                Give(first, client, ItemType.Gold, 0, Data.CreatePrice);
                // Found would credit the gold in _server, where this client has no account, so the
                // price is given beforehand and give is switched off.
                clanId = Found(client, ClanType.Closed, give: false);
            }
            using var second = new TestServer(dataDirectory: directory);
            // The default login leads to the same account as on the first server.
            var again = second.LogIn();

            var info = again.Ask<Player.Info>(new Player.GetInfo { PlayerID = again.Id });

            Assert.Equal(clanId, info.Player.ClanInfo?.ClanID);
            // The founded clan comes on top of the starting ones, and those must not be added a
            // second time by the restart.
            Assert.Equal(
                Math.Min(ClansAtStart + 1, Data.Rules.SearchResults),
                Search(again, new ClanPackets.Search()).Items.Length
            );
        }
        finally
        {
            // The second server is declared inside the try block, so it is disposed before its
            // directory is deleted.
            Directory.Delete(directory, recursive: true);
        }
    }

    private static ClanPackets.List Search(BareClient client, ClanPackets.Search search) =>
        client.Ask<ClanPackets.List>(search);

    /// <summary>
    /// Picks the first open clan that has room and no requirement, so a new player can join without
    /// an invite. First throws if the data holds no such clan.
    /// </summary>
    private static ClanPackets.List.Item OpenClan(BareClient client) =>
        Search(client, new ClanPackets.Search())
            .Items.First(item =>
                item.Type == ClanType.Open && item.MembersCount < Data.MaxMembers && item.Requirement == 0
            );

    /// <summary>
    /// Founds a clan and returns its ID. The client's ID in the name keeps the clans of different
    /// clients apart. With give set, the client must belong to _server.
    /// </summary>
    private int Found(BareClient client, ClanType type, bool give = true)
    {
        if (give)
            Give(client, ItemType.Gold, 0, Data.CreatePrice);
        var info = client.Ask<Player.Info>(new ClanPackets.Create { Name = $"Clan of {client.Id}", Type = type });
        return info.Player.ClanInfo!.ClanID;
    }

    private static Role? RoleAfter(BareClient actor, BareClient target, ClientPacket change)
    {
        // A change that is accepted is answered with one clan info, so a refused one fails here
        // and not with a puzzling role later.
        Assert.Single(actor.Send(change).OfType<ClanPackets.Info>());
        target.CatchUp();
        // Takes the newest profile the target has received. A null role means that the target is
        // in no clan.
        return target.Received.OfType<Player.Info>().Last().Player.ClanInfo?.Role;
    }

    private void Give(BareClient client, ItemType type, int paramId, int count) =>
        Give(_server, client, type, paramId, count);

    /// <summary>
    /// Writes straight into the stored profile, past the game's own ways of earning items. The
    /// count is added to a stack of the same type and ParamId, or starts a new one, and may be
    /// negative to take items away.
    /// </summary>
    private static void Give(TestServer server, BareClient client, ItemType type, int paramId, int count)
    {
        // The client must have logged in on this very server, or no account is found.
        var account = server.Server.Accounts.Find(client.Id)!;
        if (account.Profile.Items.Find(item => item.Type == type && item.ParamId == paramId) is { } owned)
            owned.Count += count;
        else
            account.Profile.Items.Add(
                new Item
                {
                    Type = type,
                    ParamId = paramId,
                    Count = count,
                }
            );
        // Saving is needed for the items to outlast the server.
        server.Server.Accounts.Save(account);
    }
}
