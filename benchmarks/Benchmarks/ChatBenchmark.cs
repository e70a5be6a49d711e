/*
 * Measures the cost of one incoming chat message by driving the client without a player. Run
 * enters a clan through the lobby, fills its chat to 100 messages by raising the clan manager's
 * event itself, then times a bare frame and a frame with a new message in turn. Print reduces each
 * series to its median and slowest value.
 */
using System.Diagnostics;
using Engine;
using Game.Managers;
using Game.UI.Windows;
using Journeys.Clans;
using Journeys.Driver;
using Protocol.Classes.Clan;
using Protocol.Classes.Clan.Content;
using Protocol.Types;
using ClanPackets = Protocol.Packets.Clan;

namespace Benchmarks;

/// <summary>
/// The own clan's chat, full with its 100 rows, taking one new text after another from members that take turns: how
/// long the client takes from the message to the frame that shows it, against a frame at rest.
/// </summary>
internal static class ChatBenchmark
{
    private const int Messages = 60;
    private const int Senders = 4;

    public static void Run()
    {
        using var game = Journey.InLobby();
        var chat = JoinClan(game, "Iron Vanguard");
        var clans = game.Get<ClanManager>();
        long id = 1_000_000;
        // The id is raised before use, so the first message gets 1,000,001 and no two messages
        // share one.
        void Say(int sender) =>
            clans.CLAN_MESSAGE.Invoke(
                new ClanPackets.Chat.Message.Info
                {
                    Message = new Message
                    {
                        ID = ++id,
                        MessageType = MessageType.Normal,
                        Owner = new MemberInfo
                        {
                            MemberID = 900_000 + sender,
                            Name = $"Member {sender}",
                            Role = Role.Member,
                            Level = 3,
                        },
                        Content = new Text { String = $"A text of some length, number {id}, to wrap in its row" },
                    },
                }
            );

        // Ends only because the event adds to Messages before Invoke returns; i merely picks the
        // sender.
        for (int i = 0; chat.Model!.Messages.Count < 100; i++)
            Say(i % Senders);
        game.Wait(1);

        var rest = new double[Messages];
        var added = new double[Messages];
        for (int i = 0; i < Messages; i++)
        {
            // Both kinds are timed in the same pass, so a slow spell of the machine falls on both
            // series.
            rest[i] = Timed(() => game.Step(1));
            added[i] = Timed(() =>
            {
                Say(i % Senders);
                game.Step(1);
            });
        }
        // Sixty more texts must leave the count at 100, so older ones have to drop out as new ones
        // arrive.
        if (chat.Model!.Messages.Count != 100 || chat.Rows[^1].Model is not ClanChatOtherMessageModel)
            throw new InvalidOperationException("The chat did not show the new texts");

        Console.WriteLine($"{"", 34}{"median", 10}{"slowest", 10}");
        Print("a frame at rest", rest);
        Print("a new text into 100 rows", added);
    }

    private static ClanChatView JoinClan(Journey game, string name)
    {
        game.OpenClansTab();
        game.OpenClan(name);
        game.Tap(game.Named("Join"));
        // Waits for exactly one chat view that already has a row.
        game.WaitUntil(() => game.All<ClanChatView>() is [{ Rows.Count: > 0 }]);
        return game.Find<ClanChatView>();
    }

    private static double Timed(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void Print(string name, double[] times)
    {
        // With 60 times the median is sorted[30], the upper of the two middle values.
        double[] sorted = [.. times.Order()];
        Console.WriteLine(
            FormattableString.Invariant($"{name, -34}{sorted[sorted.Length / 2], 7:F2} ms{sorted[^1], 7:F2} ms")
        );
    }
}
