using LocalServer.Tops;
using Packet;
using Protocol.Classes.Player;
using ClanPackets = Protocol.Packets.Clan;

namespace LocalServer.Clans;

/// <summary>
/// Every clan, and who belongs where. A change is stored at once, and what changed is sent to the members who are online;
/// how clans look on the wire is in <c>ClanDirectory.Wire.cs</c>.
/// </summary>
internal sealed partial class ClanDirectory
{
    public const int FirstBotId = 1_000_000;

    private readonly ServerContext _context;
    private readonly AccountStore _accounts;
    private readonly ClanStore _store;
    private readonly Dictionary<int, ClanRecord> _clans = [];
    private readonly Dictionary<int, ClanRecord> _byMember = [];

    public ClanDirectory(
        ServerContext context,
        AccountStore accounts,
        ClanStore store,
        ClanData data,
        ClanRegions regions
    )
    {
        (_context, _accounts, _store, Data, Regions) = (context, accounts, store, data, regions);
        Chest = new ChestClock(data.Chest);
        foreach (var clan in store.LoadAll())
        {
            // A bot's portrait follows from its name, also for bots kept from before it did.
            foreach (var bot in clan.Members.Where(member => member.IsBot))
                bot.Icon = _context.Configuration.FaceOf(bot.Name).Avatar;
            Add(clan);
        }
        if (_clans.Count == 0)
            accounts.Atomically(Seed);
        accounts.RolledBack += Restore;
    }

    public ClanData Data { get; }

    public ClanRegions Regions { get; }

    public ChestClock Chest { get; }

    public DateTime Now => _context.Now;

    public Random Random => _context.Random;

    public IEnumerable<ClanRecord> All => _clans.Values;

    public ClanRecord? Find(int clanId) => _clans.GetValueOrDefault(clanId);

    public ClanRecord? ClanOf(int memberId) => _byMember.GetValueOrDefault(memberId);

    public Account? AccountOf(int playerId) => playerId >= FirstBotId ? null : _accounts.Find(playerId);

    public ClanInfo? InfoOf(int playerId) =>
        ClanOf(playerId) is { } clan && clan.Member(playerId) is { } member
            ? new ClanInfo
            {
                ClanID = clan.Id,
                Role = member.Role,
                Rating = (int)Math.Min(int.MaxValue, clan.Grade),
                Name = clan.Name,
                Icon = clan.Icon,
            }
            : null;

    /// <summary>
    /// A bot as a player whose profile can be opened from the clan's screens; null for anybody else. A bot that has left
    /// its clan still stands by the lines it wrote in the chats that keep them, with its name, picture and level as it
    /// wrote them, and no clan.
    /// </summary>
    public Protocol.Packets.Player.Info? BotInfoOf(int playerId)
    {
        if (ClanOf(playerId) is { } clan && clan.Member(playerId) is { IsBot: true } bot)
            return BotInfo(bot.Id, bot.Name, bot.Icon, bot.Level, bot.Rating, InfoOf(playerId), clan.Region);
        if (playerId < FirstBotId)
            return null;

        var line = _clans
            .Values.SelectMany(other => other.Chat)
            .Where(message => message.OwnerId == playerId)
            .MaxBy(message => message.Sent);
        return line is null
            ? null
            : BotInfo(playerId, line.OwnerName, line.OwnerIcon, line.OwnerLevel, rating: 0, clan: null, region: "");
    }

    private Protocol.Packets.Player.Info BotInfo(
        int id,
        string name,
        string icon,
        byte level,
        int rating,
        ClanInfo? clan,
        string region
    ) =>
        new()
        {
            Player = new ShortPlayer
            {
                PlayerID = id,
                Level = level,
                Rating = rating,
                Name = name,
                Avatar = icon,
                HeroID = _context.Configuration.PlayableHeroes.FirstOrDefault(hero => hero.Avatar == icon)?.ID ?? 0,
                ClanInfo = clan,
            },
            Region = region,
            City = "",
            Statistic = new(),
        };

    public ClanRecord Create(
        Account founder,
        string name,
        string icon,
        ClanType type,
        long requirement,
        string region,
        string description
    )
    {
        var clan = new ClanRecord
        {
            Id = _store.Next("clan", 0),
            Name = name,
            Tag = TagOf(name),
            Icon = icon,
            Type = type,
            Requirement = requirement,
            Region = region,
            Description = description,
            NextBotEvent = Now.AddSeconds(Data.Bots.EventEverySeconds),
            NextBotRequest = Now.AddSeconds(Data.Bots.RequestToPlayerClanEverySeconds),
        };
        Chest.Roll(clan, Now);
        Add(clan);
        Enter(clan, MemberOf(founder, Role.Leader), RotationType.Joined, actor: null);
        return clan;
    }

    /// <summary>Adds a member and tells everybody: the chat gets a notice, the newcomer a new clan.</summary>
    public void Enter(ClanRecord clan, MemberRecord member, RotationType rotation, MemberRecord? actor)
    {
        Chest.Roll(clan, Now);
        member.Donation = new DonationRecord { Cycle = Chest.CycleAt(Now), Period = Chest.PeriodAt(Now) };
        clan.Members.Add(member);
        _byMember[member.Id] = clan;
        clan.Requests.RemoveAll(request => request.PlayerId == member.Id);
        foreach (var other in _clans.Values.Where(other => other != clan))
            other.Requests.RemoveAll(request => request.PlayerId == member.Id);
        Notice(clan, actor ?? member, member, rotation);
        Changed(clan);
        OwnClanChanged(member.Id);
    }

    /// <summary>Takes a member out; a leader's place goes to the highest ranked, and an empty clan is dissolved.</summary>
    public void Remove(ClanRecord clan, MemberRecord member, RotationType rotation, MemberRecord? actor)
    {
        clan.Members.Remove(member);
        _byMember.Remove(member.Id);
        if (clan.Members.Count == 0)
        {
            _clans.Remove(clan.Id);
            _store.Delete(clan);
        }
        else
        {
            if (member.Role == Role.Leader)
            {
                var heir = clan
                    .Members.OrderByDescending(other => other.Role)
                    .ThenByDescending(other => other.Rating)
                    .First();
                heir.Role = Role.Leader;
                MemberChanged(clan, heir);
            }
            Notice(clan, actor ?? member, member, rotation);
            Changed(clan);
        }
        OwnClanChanged(member.Id);
    }

    /// <summary>Without a rotation the change goes unannounced, as the former leader's step down in a handover.</summary>
    public void SetRole(ClanRecord clan, MemberRecord member, Role role, MemberRecord actor, RotationType? rotation)
    {
        member.Role = role;
        if (rotation is { } announced)
            Notice(clan, actor, member, announced);
        MemberChanged(clan, member);
        Changed(clan);
    }

    public MessageRecord Post(ClanRecord clan, MemberRecord owner, MessageType type, Action<MessageRecord> fill)
    {
        var message = new MessageRecord
        {
            Id = ++clan.LastMessageId,
            OwnerId = owner.Id,
            OwnerName = owner.Name,
            OwnerIcon = owner.Icon,
            OwnerRole = owner.Role,
            OwnerLevel = owner.Level,
            Type = type,
            Sent = Now,
        };
        fill(message);
        clan.Chat.Add(message);
        if (clan.Chat.Count > Data.Rules.ChatKept)
            clan.Chat.RemoveRange(0, clan.Chat.Count - Data.Rules.ChatKept);
        Broadcast(clan, () => new ClanPackets.Chat.Message.Info { Message = Wire(message) });
        return message;
    }

    /// <summary>Takes a join request's row off every member's chat.</summary>
    public void Withdraw(ClanRecord clan, MessageRecord? request)
    {
        if (request is null)
            return;
        request.Type = MessageType.Deleted;
        Broadcast(clan, () => new ClanPackets.Chat.Message.Info { Message = Wire(request) });
    }

    public void Save(ClanRecord clan) => _store.Save(clan);

    public void Broadcast(ClanRecord clan, Func<ServerPacket> packet)
    {
        foreach (var member in clan.Members.Where(member => !member.IsBot))
            AccountOf(member.Id)?.Send(packet());
    }

    public MemberRecord MemberOf(Account account, Role role) =>
        Refreshed(new MemberRecord { Id = account.Id, Role = role }, account);

    public MemberRecord NewBot(string name, int rating)
    {
        // Drawn still, so that every draw after it stays as before.
        _ = Random.Next(_context.Configuration.PlayableHeroes.Count);
        return new MemberRecord
        {
            Id = _store.Next("bot", FirstBotId),
            IsBot = true,
            Name = name,
            Icon = _context.Configuration.FaceOf(name).Avatar,
            Rating = rating,
            Level = (byte)Math.Clamp(1 + rating / 120, 1, 20),
            Role = Role.Member,
            OnlineFromHour = Random.Next(24),
            OnlineHours = 2 + Random.Next(6),
            LastSeen = Now.AddMinutes(-Random.Next(60 * 48)),
        };
    }

    public string BotName() => Data.Bots.AllNames[Random.Next(Data.Bots.AllNames.Length)];

    /// <summary>A member's new rank reaches their own client twice: as a member record and in their profile.</summary>
    private void MemberChanged(ClanRecord clan, MemberRecord member)
    {
        if (member.IsBot || AccountOf(member.Id) is not { } account)
            return;
        account.Send(MemberPacket(member));
        OwnClanChanged(member.Id);
    }

    /// <summary>Membership reaches the client only as a new own profile.</summary>
    private void OwnClanChanged(int playerId)
    {
        if (AccountOf(playerId) is not { } account)
            return;
        account.Clan = InfoOf(playerId);
        account.Send(Profiles.InfoOf(account));
    }

    private void Changed(ClanRecord clan)
    {
        if (_clans.ContainsKey(clan.Id))
            _store.Save(clan);
    }

    private void Notice(ClanRecord clan, MemberRecord actor, MemberRecord subject, RotationType rotation) =>
        Post(
            clan,
            actor,
            MessageType.Rotation,
            message => (message.SubjectId, message.SubjectName, message.Rotation) = (subject.Id, subject.Name, rotation)
        );

    private static MemberRecord Refreshed(MemberRecord member, Account account)
    {
        member.Name = account.Profile.Name;
        member.Icon = account.Profile.Avatar;
        member.Level = account.Profile.Level;
        member.Rating = account.Profile.Rating;
        return member;
    }

    /// <summary>
    /// Brings the clans in memory back to what the file holds after a transaction failed: a clan founded in it is gone,
    /// one dissolved in it is back, and each other clan is the same object with its stored members, chat and chest.
    /// </summary>
    private void Restore()
    {
        var stored = _store.Stored;
        foreach (var id in _clans.Keys.Where(id => !stored.ContainsKey(id)).ToArray())
            _clans.Remove(id);
        foreach (var (id, body) in stored)
        {
            if (!_clans.TryGetValue(id, out var clan))
                _clans[id] = ClanStore.Read(body);
            else if (ClanStore.Write(clan) != body)
                StoredRecords.CopyInto(ClanStore.Read(body), clan);
        }
        _byMember.Clear();
        foreach (var clan in _clans.Values)
        {
            foreach (var member in clan.Members)
                _byMember[member.Id] = clan;
        }
        foreach (var account in _accounts.InMemory)
            account.Clan = InfoOf(account.Id);
    }

    private void Add(ClanRecord clan)
    {
        _clans[clan.Id] = clan;
        foreach (var member in clan.Members)
            _byMember[member.Id] = clan;
    }

    /// <summary>A seeded clan starts with some talk behind it, and with some stars in its chest.</summary>
    /// <summary>
    /// The members who wrote a young clan's chat: those whom its member list, which goes by rating, shows first, so that
    /// a player who opens the list finds the authors there.
    /// </summary>
    public const int SeededSpeakers = 4;

    private void SeedHistory(ClanRecord clan)
    {
        const int Lines = 6;
        var speakers = clan.Members.OrderByDescending(member => member.Rating).Take(SeededSpeakers).ToArray();
        var minutesAgo = Lines * 40;
        for (var line = 0; line < Lines; line++)
        {
            var speaker = speakers[Random.Next(speakers.Length)];
            minutesAgo -= 10 + Random.Next(30);
            var sent = Now.AddMinutes(-minutesAgo);
            Post(
                clan,
                speaker,
                MessageType.Normal,
                message => (message.Text, message.Sent) = (Data.Bots.Lines[Random.Next(Data.Bots.Lines.Length)], sent)
            );
        }
        var iteration = Chest.IterationAt(Now);
        foreach (var donor in clan.Members.Where((_, index) => index % 3 == 0))
        {
            if (!Chest.IsFull(clan.Chest) && donor.Donation.Count < iteration.MaxDonatePerIteration)
                Chest.Donate(clan, donor, iteration.CardPrice);
        }
    }

    /// <summary>
    /// Founds the clans of the leaderboards' bots that the store does not hold yet, under their own ids and with their
    /// own bots. From then on they are clans like any other: ranked, searched, opened and joined from here, and living on
    /// the server's clock.
    /// </summary>
    public void Adopt(IEnumerable<BotClan> clans)
    {
        foreach (var bots in clans.Where(bots => Find(bots.Id) is null))
        {
            var clan = new ClanRecord
            {
                Id = bots.Id,
                Name = bots.Name,
                Tag = TagOf(bots.Name),
                Icon = bots.Icon,
                Type = ClanType.Open,
                Region = Regions.Known(bots.Region),
                Description = "",
                NextBotEvent = Now.AddSeconds(Random.Next(Data.Bots.EventEverySeconds)),
                NextBotRequest = Now.AddSeconds(Data.Bots.RequestToPlayerClanEverySeconds),
            };
            Chest.Roll(clan, Now);
            foreach (var (bot, role) in bots.Members.Take(Data.MaxMembers))
                clan.Members.Add(
                    new MemberRecord
                    {
                        Id = bot.Player.PlayerID,
                        IsBot = true,
                        Name = bot.Player.Name,
                        Icon = bot.Player.Avatar,
                        Rating = bot.Player.Rating,
                        Level = bot.Player.Level,
                        Role = role,
                        OnlineFromHour = Random.Next(24),
                        OnlineHours = 2 + Random.Next(6),
                        LastSeen = Now.AddMinutes(-Random.Next(60 * 48)),
                        Donation = new DonationRecord { Cycle = clan.Chest.Cycle, Period = Chest.PeriodAt(Now) },
                    }
                );
            Add(clan);
            SeedHistory(clan);
            _store.Save(clan);
        }
    }

    private static string TagOf(string name)
    {
        var letters = new string([.. name.Where(char.IsLetterOrDigit).Select(char.ToUpperInvariant)]);
        return letters.Length >= 3 ? letters[..3] : letters.PadRight(3, 'X');
    }

    private void Seed()
    {
        foreach (var seed in Data.Seeds)
        {
            var clan = new ClanRecord
            {
                Id = _store.Next("clan", 0),
                Name = seed.Name,
                Tag = seed.Tag,
                Icon = seed.Icon,
                Type = seed.Type,
                Requirement = seed.Requirement,
                Region = Regions.Known(seed.Region),
                Description = seed.Description,
                NextBotEvent = Now.AddSeconds(Random.Next(Data.Bots.EventEverySeconds)),
                NextBotRequest = Now.AddSeconds(Data.Bots.RequestToPlayerClanEverySeconds),
            };
            Chest.Roll(clan, Now);
            var names = Data.Bots.AllNames.OrderBy(_ => Random.Next()).Take(seed.Members).ToArray();
            // The strongest lead, as the member list, which goes by rating, shows them.
            var bots = names
                .Select(name => NewBot(name, Random.Next(seed.Rating.Min, seed.Rating.Max + 1)))
                .OrderByDescending(bot => bot.Rating)
                .ToArray();
            foreach (var (index, bot) in bots.Index())
            {
                bot.Role = index switch
                {
                    0 => Role.Leader,
                    1 or 2 => Role.Coleader,
                    < 6 => Role.Elder,
                    _ => Role.Member,
                };
                bot.Donation = new DonationRecord { Cycle = clan.Chest.Cycle, Period = Chest.PeriodAt(Now) };
                clan.Members.Add(bot);
            }
            Add(clan);
            SeedHistory(clan);
            _store.Save(clan);
        }
    }
}
