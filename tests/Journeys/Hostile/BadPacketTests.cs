/*
 * Pushes one malformed packet at a time into a running game and checks that it is refused without
 * harm. Two tables supply the cases, one for a match and one for the lobby, each with a builder
 * that runs against the live game and a fragment of the expected log line. The packets enter
 * through Wire.Push, so the server knows nothing of them and its own match stays good. In a match
 * the test then waits for one fresh fetch; in the lobby it compares a value read before and after.
 */
using Packet;
using Protocol.Classes;
using Protocol.Classes.Match;
using Protocol.Packets.Match;
using Protocol.Packets.Match.Actions;
using Protocol.Packets.Player;
using ActionsInfo = Protocol.Packets.Match.Actions.Info;
using ClanChest = Protocol.Packets.Clan.Chest.WideInfo;
using ClanRequests = Protocol.Packets.Clan.Request.Player.List;
using PlayerTop = Protocol.Packets.Player.Top.List;
using Snapshot = Protocol.Packets.Match.Info;

namespace Journeys.Hostile;

/// <summary>
/// A packet that lacks a member, or holds a value that the game has no use for, is turned away with one line that names
/// it: what the game had stays, and in a match the match is fetched afresh and goes on.
/// </summary>
public sealed class BadPacketTests
{
    /// <summary>
    /// Each row holds a name for failure messages, a builder, and the text that the report must
    /// contain. The builders run only once the match is in preparation, since they read its round,
    /// players and market. Where a row reuses live values, just the part under test is wrong. The
    /// row of seven slots counts on a market of five, to which it adds two.
    /// </summary>
    public static TheoryData<string, Func<Journey, ServerPacket>, string> InMatch =>
        new()
        {
            { "a market without slots", _ => new Market(), "Slots is missing" },
            {
                "a market with an unknown figure",
                game => new Market { Slots = [new MarketSlot(99_999), .. Slots(game).Skip(1)] },
                "Slots[0].FigureId is 99999"
            },
            {
                "a market of no slots",
                _ => new Market { Slots = [] },
                "Slots has too few slots"
            },
            {
                "a market of three slots",
                game => new Market { Slots = [.. Slots(game).Take(3)] },
                "Slots has too few slots"
            },
            {
                "a market of seven slots",
                game => new Market { Slots = [.. Slots(game), new MarketSlot(0), new MarketSlot(0)] },
                "Slots has too many slots"
            },
            {
                "actions without their list",
                game => new ActionsInfo { Round = game.Get<MatchManager>().Match.Round, PlayerId = game.Player.UserId },
                "Actions is missing"
            },
            {
                "a merge past the levels of its figure",
                game => new ActionsInfo
                {
                    Round = game.Get<MatchManager>().Match.Round,
                    PlayerId = game.Player.UserId,
                    Actions =
                    [
                        new MergeChess
                        {
                            // The step follows the last one known and the figure comes from the
                            // current market, which leaves the level as the odd value.
                            Type = ActionType.Merge,
                            Step = game.Own.LastStep + 1,
                            Id = Slots(game).First(slot => slot.FigureId != 0).FigureId,
                            Level = 9,
                            Position = new(0, 0),
                        },
                    ],
                },
                "Actions[0].Id is figure"
            },
            {
                "card levels without their cards",
                game => new MatchCards { Players = [new MatchCardPlayer { PlayerId = game.Player.UserId }] },
                "Players[0].Cards is missing"
            },
            {
                "pairings with a stranger",
                game => new MatchEnemies { Enemies = [.. game.Get<MatchManager>().Match.Players.Select(_ => 424_242)] },
                "names a player who is not in the match"
            },
            {
                "a status of no known kind, which may have ended the match",
                game => new Status { GameStatus = (GameStatus)65536, MatchId = game.Player.MatchId },
                "GameStatus is 65536"
            },
            {
                "a snapshot with a figure of the reserve on the board",
                game => WithOwnFigures(game, new Point(0, -1)),
                "Position is the cell [0_-1], off the own half of the board"
            },
            {
                "a snapshot with a figure on the rival's half",
                game => WithOwnFigures(game, new Point(3, 5)),
                "Position is the cell [3_5], outside the own half of the board"
            },
            {
                "a snapshot with two figures on one cell",
                game => WithOwnFigures(game, new(5, 2), new(5, 2)),
                "Actors puts two figures on one cell"
            },
            {
                "a snapshot with a streak longer than any match",
                game =>
                {
                    // The edit is made on a copy, because Wire.Replies keeps the recorded packet
                    // itself. Last throws if no snapshot has been recorded.
                    var snapshot = Copy(game.Wire.Replies.OfType<Snapshot>().Last());
                    // Far below the lower bound of -1000, and printed as the -2147483648 in the
                    // expected text.
                    snapshot.Players[0].Strike = int.MinValue;
                    return snapshot;
                },
                "Strike is -2147483648, outside -1000 to 1000"
            },
            {
                "a snapshot that seats a player twice",
                game =>
                {
                    var snapshot = Copy(game.Wire.Replies.OfType<Snapshot>().Last());
                    // Repeats the last seat: players A and B become A, B, B, so the own player is
                    // still present and only the repetition is at fault.
                    snapshot.Players = [.. snapshot.Players, snapshot.Players[^1]];
                    return snapshot;
                },
                "Players holds a player twice"
            },
            {
                "a snapshot of no known kind of match",
                game =>
                {
                    var snapshot = Copy(game.Wire.Replies.OfType<Snapshot>().Last());
                    // A C# enum can hold any number of its underlying type, so the cast yields a
                    // value that has no name.
                    snapshot.Type = (Protocol.Types.MatchType)int.MinValue;
                    return snapshot;
                },
                "Type is -2147483648, which is not defined"
            },
            {
                "a snapshot without the own player",
                game => new Snapshot
                {
                    Round = 1,
                    Type = game.Get<MatchManager>().Match.Type,
                    StateTime = DateTime.UtcNow,
                    Players = [],
                },
                "does not hold the own player"
            },
        };

    /// <summary>
    /// The fourth column reads what the packet would have changed, and must give something that
    /// Equal can compare by value; hence the card levels are joined into one string. Where no
    /// reward is saved, the reading is -1 and not 0, so that wrongly storing the mission's reward,
    /// whose Param1 is 0, would show. Rows that read only the state check no more than that the
    /// lobby stands.
    /// </summary>
    public static TheoryData<string, Func<Journey, ServerPacket>, string, Func<Journey, object>> InLobby =>
        new()
        {
            {
                "items without their list",
                _ => new PlayerItems(),
                "Items is missing",
                game => game.Get<CurrencyManager>().Get(ItemType.Gold, 0)
            },
            {
                "a negative count of gold",
                _ => new PlayerItems { Items = [new Item { Type = ItemType.Gold, Count = -5 }] },
                "Items[0].Count is -5",
                game => game.Get<CurrencyManager>().Get(ItemType.Gold, 0)
            },
            {
                "a profile without its player",
                _ => new Protocol.Packets.Player.Info(),
                "Player is missing",
                game => game.Player.UserName
            },
            {
                "a card of an unknown figure",
                _ => new FigureCards { Cards = [new() { FigureID = 99_999, Level = 2 }] },
                "Cards[0].FigureID is the card of figure 99999",
                game =>
                    string.Join(
                        ",",
                        game.Get<FigureCardsManager>().GetAllData().Values.Select(card => card.CurrentLevel)
                    )
            },
            {
                "clan requests without their list",
                _ => new ClanRequests(),
                "Requests is missing",
                game => game.Get<ClanRequestsManager>().RequestActiveTime
            },
            {
                "a wheel that turns at the end of time",
                _ => new PlayerFortuneStatus { Day = 1, NextFreeSpinTime = DateTime.MaxValue },
                "NextFreeSpinTime is",
                game => game.Get<FortuneManager>().IsFreeSpinAvailable
            },
            {
                "a mission's reward of a chapter that the campaign lacks",
                _ => new Reward
                {
                    Type = RewardType.CampaignMission,
                    Items = [],
                    Param1 = 0,
                    Param2 = 1,
                },
                "Param2 is mission 1 of chapter 0",
                game => game.Get<RewardManager>().GetSavedReward(RewardType.CampaignMission)?.Param1 ?? -1
            },
            {
                "a chapter's reward past the campaign's chapters",
                _ => new Reward
                {
                    Type = RewardType.CampaignChapter,
                    Items = [],
                    Param1 = 257,
                },
                "Param1 is chapter 257",
                game => game.Get<RewardManager>().GetSavedReward(RewardType.CampaignChapter)?.Param1 ?? -1
            },
            { "a leaderboard without its players", _ => new PlayerTop(), "Players is missing", game => game.State! },
            {
                "a reserved lot that the shop does not have",
                _ => new Protocol.Packets.Purchase.ReservedLot { ID = int.MaxValue },
                "ID is 2147483647, which is unknown",
                game => game.State!
            },
            {
                "a clan chat entry of an unknown type",
                _ => new Protocol.Packets.Clan.Chat.Message.Info
                {
                    Message = new()
                    {
                        ID = 1,
                        Owner = new(),
                        MessageType = MessageType.Rotation,
                        Content = new Protocol.Classes.Clan.Content.Rotation
                        {
                            Name = "Ann",
                            RotationType = (RotationType)999,
                        },
                    },
                },
                "Content is a change of membership of an unknown type",
                game => game.State!
            },
            {
                "a clan chest of no rarity",
                _ => new ClanChest
                {
                    ChestInfo = new() { Level = 1, CardExperienceID = 0 },
                    DonateInfo = new(),
                },
                "ChestInfo.CardExperienceID is 0, which is no rarity",
                game => game.State!
            },
        };

    /// <summary>
    /// Proves that a refused packet leads to exactly one fetch, after which the game shows the
    /// server's market again.
    /// </summary>
    [Theory]
    [MemberData(nameof(InMatch))]
    public void ABadPacketInAMatchFetchesTheMatchAfresh(string what, Func<Journey, ServerPacket> bad, string fault)
    {
        using var game = Journey.InMatch();
        // Both texts must be expected before the push, because Step fails on any problem noted by
        // then: the journey reports the entry into ReconnectMatch, and the witness reports the
        // refusal's log line.
        game.Expect(Journey.Resynchronization);
        game.Expect(Witness.BadPacket);
        int fetches = 0;
        // Added after the match has begun, so it counts only what the packet sets off.
        game.Get<GameStateManager>().CHANGE_STATE.Add(state => fetches += state == GameState.ReconnectMatch ? 1 : 0);

        var packet = bad(game);
        game.Wire.Push(packet);
        // One frame has to be enough for the report checked next. The wire has no roughness here,
        // so the lane adds no delay and the packet is due at once.
        game.Step();

        AssertReported(game, packet, fault, what);
        // The state alone does not show that cards have arrived, and the comparison below needs
        // them.
        game.WaitUntil(() => game.MatchState == GameState.Prepare && game.Offer.Length > 0, what: "the match again");
        // Zero would mean that the packet was refused without a fetch, and two that the first
        // fetch did not settle the matter.
        Assert.Equal(1, fetches);
        // Seat 0 is the player's. The server never saw the bad packet, so its slots are the
        // measure.
        Assert.Equal(game.ServerMatch.Seats[0].Market.Slots.Select(slot => slot.FigureId), game.Offer);
    }

    /// <summary>
    /// Proves that a refusal in the lobby changes neither the value that the row watches nor the
    /// state. Resynchronization is not expected here, so entering ReconnectMatch would fail the
    /// test.
    /// </summary>
    [Theory]
    [MemberData(nameof(InLobby))]
    public void ABadPacketInTheLobbyLeavesWhatTheGameHad(
        string what,
        Func<Journey, ServerPacket> bad,
        string fault,
        Func<Journey, object> kept
    )
    {
        using var game = Journey.InLobby();
        game.Expect(Witness.BadPacket);
        // Must be read before the push, as there is nothing else to compare with afterwards.
        var before = kept(game);

        var packet = bad(game);
        game.Wire.Push(packet);
        // One second is 30 frames at the default rate, and each of them fails on any unexpected
        // problem, so a late consequence is caught too.
        game.Wait(1);

        AssertReported(game, packet, fault, what);
        Assert.Equal(before, kept(game));
        Assert.Equal(AppState.Lobby, game.State);
    }

    /// <summary>The last snapshot, with figures added to the own player's board.</summary>
    private static Snapshot WithOwnFigures(Journey game, params Point[] cells)
    {
        var snapshot = Copy(game.Wire.Replies.OfType<Snapshot>().Last());
        // Single throws unless the own player is seated exactly once.
        var own = snapshot.Players.Single(player => player.PlayerInfo.PlayerID == game.Player.UserId);
        // The game has accepted this market, so its figure is a known one and the cell stays the
        // only fault.
        int figure = Slots(game).First(slot => slot.FigureId != 0).FigureId;
        // Figures already on the board are kept. Passing the cell (5, 2) twice adds two figures
        // there, which is how the row with a shared cell gets its clash.
        own.Actors =
        [
            .. own.Actors,
            .. cells.Select(cell => new MatchPlayerChess
            {
                Id = figure,
                Level = 1,
                Position = cell,
            }),
        ];
        return snapshot;
    }

    /// <summary>
    /// Packing and unpacking builds a separate object with its own players and lists, so changes do
    /// not reach the packet it came from.
    /// </summary>
    private static T Copy<T>(T packet)
        where T : ServerPacket => (T)Net.PacketSerializer.UnpackWithError(Net.PacketSerializer.Pack(packet));

    /// <summary>
    /// Empty while the game has no market; the callers that use First then throw instead of
    /// building a packet with a wrong figure.
    /// </summary>
    private static MarketSlot[] Slots(Journey game) => game.Get<MarketManager>().Market?.Slots ?? [];

    /// <summary>
    /// Demands exactly one report for the packet's type, holding the expected fault.
    /// </summary>
    private static void AssertReported(Journey game, ServerPacket packet, string fault, string what)
    {
        // The full name is needed because several packets are called Info and differ only by
        // namespace. The colon keeps a longer name with the same beginning from matching.
        string line = $"Bad packet {packet.GetType().FullName}: ";
        // Searches within each entry, since the lines come as the logger formats them and may not
        // begin with this text.
        var reports = game.Witness.Lines.Where(entry => entry.Contains(line)).ToArray();
        Assert.True(reports is [_], $"{what}: {reports.Length} reports of {line}");
        Assert.Contains(fault, reports[0]);
    }
}
