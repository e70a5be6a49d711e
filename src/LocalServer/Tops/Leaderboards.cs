using LocalServer.Clans;
using Protocol.Classes.Player;
using ClanTop = Protocol.Packets.Clan.Top;
using PlayerTop = Protocol.Packets.Player.Top;

namespace LocalServer.Tops;

/// <summary>
/// The leaderboards of players and clans, for the whole game or for the asker's region. A board holds the first
/// places and, when it lies further down, the asker's own. Clans, and who is in which, come from the clans' directory
/// as it stands at the asking, the same that the search and a clan's details read.
/// </summary>
internal sealed class Leaderboards(AccountStore store, BotPopulation bots, ClanDirectory clans)
{
    public const int BoardSize = 100;

    public void Register(RequestRouter router)
    {
        router.On<PlayerTop.Get>((account, request) => account.Send(Players(account, Scope(request.Type))));
        router.On<ClanTop.Get>((account, request) => account.Send(Clans(account, Scope(request.Type))));
    }

    public PlayerTop.List Players(Account asker, TopType type)
    {
        var region = asker.Profile.Region;
        var people = store.All().Select(account => (Player: account.Describe(), account.Profile.Region));
        var ranked = people
            .Concat(
                bots.Bots.Select(bot =>
                    (Player: BotPopulation.InClan(bot.Player, clans.InfoOf(bot.Player.PlayerID)), bot.Region)
                )
            )
            .Where(entry => type == TopType.Global || entry.Region == region)
            .Select(entry => entry.Player)
            .OrderByDescending(player => player.Rating)
            .ThenByDescending(player => player.Level)
            .ThenBy(player => player.PlayerID)
            .Select((player, index) => Row(player, index + 1));
        return new PlayerTop.List { Type = type, Players = [.. Board(ranked, row => row.PlayerId == asker.Id)] };
    }

    public ClanTop.List Clans(Account asker, TopType type)
    {
        var ownClan = asker.Describe().ClanInfo?.ClanID ?? 0;
        var ranked = clans
            .All.Where(clan => type == TopType.Global || clan.Region == asker.Profile.Region)
            .OrderByDescending(clan => clan.Grade)
            .ThenBy(clan => clan.Id)
            .Select(
                (clan, index) =>
                    new ClanTop.List.Clan
                    {
                        Position = index + 1,
                        Id = clan.Id,
                        Icon = clan.Icon,
                        Name = clan.Name,
                        Region = clan.Region,
                        Grade = clan.Grade,
                        MembersCount = (byte)Math.Clamp(clan.Members.Count, 0, byte.MaxValue),
                    }
            );
        return new ClanTop.List { Type = type, Clans = [.. Board(ranked, row => ownClan > 0 && row.Id == ownClan)] };
    }

    /// <summary>The first places, and the own row wherever it lies beneath them.</summary>
    private static IEnumerable<T> Board<T>(IEnumerable<T> ranked, Func<T, bool> isOwn)
    {
        var place = 0;
        foreach (var row in ranked)
        {
            if (++place <= BoardSize || isOwn(row))
                yield return row;
        }
    }

    private static TopType Scope(TopType type) =>
        Enum.IsDefined(type) ? type : throw new Refusal(ErrorType.INVALID_PACKET);

    private static PlayerTop.List.Player Row(ShortPlayer player, int position) =>
        new()
        {
            Position = position,
            PlayerId = player.PlayerID,
            Icon = player.Avatar,
            Name = player.Name,
            Level = player.Level,
            Experience = player.Experience,
            ClanId = player.ClanInfo?.ClanID ?? 0,
            ClanName = player.ClanInfo?.Name ?? "",
            ClanIcon = player.ClanInfo?.Icon ?? "",
            Rating = player.Rating,
        };
}
