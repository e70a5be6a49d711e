using System.Buffers.Binary;
using Snapshot = Protocol.Packets.Match.Info;

namespace Fight;

/// <summary>The simulation's entry point, and the small round rules that go with it.</summary>
public static class MatchHelper
{
    private const int HashEntrySize = 16;

    /// <summary>Runs the fight on the defender's board and returns its log.</summary>
    public static List<FightAction> CalculateMatch(
        MatchPlayer defender,
        MatchPlayer attacker,
        int matchId,
        int round,
        FightInfo info,
        MatchCardPlayer[]? cardPlayers
    )
    {
        var fight = new Fight(info, unchecked(round + matchId + attacker.PlayerInfo.PlayerID), round);
        fight.StartFight([.. ActorsOf(defender, Fight.Defender), .. ActorsOf(attacker, Fight.Attacker)]);
        return fight.Actions;

        IEnumerable<FightActorData> ActorsOf(MatchPlayer player, byte team)
        {
            var cards = ConvertToCardsMap(player.PlayerInfo.PlayerID, cardPlayers);
            return player.Actors.Select(chess => ConvertToActor(chess, team, cards));
        }
    }

    public static FightActorData ConvertToActor(MatchPlayerChess chess, byte team, FigureCardLevel[] cardLevels) =>
        new(
            chess.Id,
            chess.Level,
            team,
            RotationByTeam(team),
            team == Fight.Attacker ? Mirror(chess.Position) : chess.Position,
            Array.Find(cardLevels, card => card.FigureID == chess.Id)?.Level ?? 1
        );

    public static FigureCardLevel[] ConvertToCardsMap(int playerId, MatchCardPlayer[]? cardPlayers) =>
        cardPlayers?.FirstOrDefault(player => player.PlayerId == playerId)?.Cards ?? [];

    /// <summary>Where an attacker's cell lies on the defender's board.</summary>
    public static Point Mirror(Point cell) => new(Fight.BoardSize - 1 - cell.X, Fight.BoardSize - 1 - cell.Y);

    public static float RotationByTeam(byte team) => team == Fight.Attacker ? 180 : 0;

    public static bool IsReservePosition(Point cell) => cell.Y < 0;

    public static bool IsMatchEnded(Snapshot match) => match.Players.Count(player => player.Hp > 0) < 2;

    /// <summary>Wins count up and losses down; a change of result restarts the streak at 0.</summary>
    public static int ProcessStrike(int strike, bool isWin) =>
        isWin ? (strike < 0 ? 0 : strike + 1) : (strike > 0 ? 0 : strike - 1);

    /// <summary>Raises the level by at most one.</summary>
    public static void TryToLevelUp(MatchPlayer player, MatchInfo info)
    {
        if (Array.Find(info.HeroLevels, level => level.Level == player.Level + 1)?.Experience <= player.Experience)
            player.Level++;
    }

    /// <summary>Adds seconds as every peer does: rounded to whole milliseconds, halves away from zero.</summary>
    public static DateTime AddSeconds(DateTime time, double seconds) =>
        time.AddTicks((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero) * TimeSpan.TicksPerMillisecond);

    /// <summary>The round's outcome as the client reports it: damage, kills and finish time of every player.</summary>
    public static string CreateWinResult(IReadOnlyList<PlayerFight> fights)
    {
        var bytes = new byte[fights.Count * HashEntrySize];
        for (var i = 0; i < fights.Count; i++)
        {
            var entry = bytes.AsSpan(i * HashEntrySize);
            BinaryPrimitives.WriteInt32LittleEndian(entry, fights[i].Damage);
            BinaryPrimitives.WriteInt32LittleEndian(entry[4..], fights[i].KilledFigures);
            BinaryPrimitives.WriteInt64LittleEndian(entry[8..], fights[i].FinishTime.Ticks);
        }

        return Convert.ToBase64String(bytes);
    }

    public static (int[] Damages, int[] Killed, DateTime[] FinishTimes) ParseWinResult(string hash, int playerCount)
    {
        var bytes = Convert.FromBase64String(hash);
        var (damages, killed, times) = (new int[playerCount], new int[playerCount], new DateTime[playerCount]);
        for (var i = 0; i < playerCount; i++)
        {
            var entry = bytes.AsSpan(i * HashEntrySize, HashEntrySize);
            damages[i] = BinaryPrimitives.ReadInt32LittleEndian(entry);
            killed[i] = BinaryPrimitives.ReadInt32LittleEndian(entry[4..]);
            times[i] = new DateTime(BinaryPrimitives.ReadInt64LittleEndian(entry[8..]));
        }

        return (damages, killed, times);
    }
}
