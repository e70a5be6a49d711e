namespace LocalServer.Clans;

/// <summary>One clan as it is stored: its settings, members, chat, join requests and chest.</summary>
internal sealed class ClanRecord
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Tag { get; set; } = "";
    public string Icon { get; set; } = "";
    public ClanType Type { get; set; }
    public long Requirement { get; set; }
    public string Region { get; set; } = "";
    public string Description { get; set; } = "";
    public List<MemberRecord> Members { get; set; } = [];
    public List<MessageRecord> Chat { get; set; } = [];
    public List<JoinRequestRecord> Requests { get; set; } = [];
    public ChestRecord Chest { get; set; } = new();
    public long LastMessageId { get; set; }
    public DateTime NextBotEvent { get; set; }
    public DateTime NextBotRequest { get; set; }

    /// <summary>The clan's rating: the sum of its members' ratings.</summary>
    public long Grade => Members.Sum(member => (long)member.Rating);

    public MemberRecord? Member(int id) => Members.Find(member => member.Id == id);

    public bool HasPlayers => Members.Exists(member => !member.IsBot);

    /// <summary>What is out of range in a clan read from the store, or null when nothing is.</summary>
    public static string? Fault(ClanRecord clan) =>
        clan switch
        {
            { Members: null } or { Chat: null } or { Requests: null } or { Chest: null } => "a member is null",
            { Name: null } or { Tag: null } or { Icon: null } or { Region: null } or { Description: null } =>
                "a member is null",
            _ when !Enum.IsDefined(clan.Type) => $"its type is {clan.Type}",
            { Requirement: < 0 } or { Chest.Stars: < 0 } or { LastMessageId: < 0 } => "a count is below 0",
            _ when clan.Members.Exists(member => member is null || member.Donation is null) => "a member is null",
            _ when clan.Members.Exists(member => !Enum.IsDefined(member.Role) || member.Donation.Count < 0) =>
                "a member's role or donations are out of range",
            _ when clan.Members.Exists(member =>
                    member.Donation.Grades is null || member.Donation.RewardGrades is null
                ) => "a member is null",
            _ when clan.Chat.Contains(null!) || clan.Requests.Contains(null!) => "a line or a request is null",
            _ => null,
        };
}

internal sealed class MemberRecord
{
    public int Id { get; set; }
    public bool IsBot { get; set; }
    public string Name { get; set; } = "";
    public string Icon { get; set; } = "";
    public byte Level { get; set; }
    public int Rating { get; set; }
    public Role Role { get; set; }

    /// <summary>A bot is online for a few hours each day, from this hour of the server's clock.</summary>
    public int OnlineFromHour { get; set; }
    public int OnlineHours { get; set; }
    public DateTime LastSeen { get; set; }
    public DonationRecord Donation { get; set; } = new();
    public List<DateTime> RecentTexts { get; set; } = [];
}

/// <summary>A member's donations to the chest, and the reward of the last cycle that waits for them.</summary>
internal sealed class DonationRecord
{
    public long Cycle { get; set; }
    public long Period { get; set; }
    public int Count { get; set; }
    public int[] Grades { get; set; } = [0, 0, 0];
    public int Week { get; set; }
    public bool Reward { get; set; }
    public byte RewardLevel { get; set; }
    public int[] RewardGrades { get; set; } = [0, 0, 0];
}

internal sealed class ChestRecord
{
    public long Cycle { get; set; }
    public byte Level { get; set; }
    public int Stars { get; set; }
}

internal sealed class MessageRecord
{
    public long Id { get; set; }
    public int OwnerId { get; set; }
    public string OwnerName { get; set; } = "";
    public string OwnerIcon { get; set; } = "";
    public Role OwnerRole { get; set; }
    public byte OwnerLevel { get; set; }
    public MessageType Type { get; set; }
    public DateTime Sent { get; set; }
    public string? Text { get; set; }
    public int SubjectId { get; set; }
    public string SubjectName { get; set; } = "";
    public string SubjectAvatar { get; set; } = "";
    public int SubjectRating { get; set; }
    public byte SubjectLevel { get; set; }
    public RotationType Rotation { get; set; }
}

/// <summary>Somebody who asked to join: a bot asking the player's clan, or a player asking a bots' clan.</summary>
internal sealed class JoinRequestRecord
{
    public int PlayerId { get; set; }
    public DateTime Sent { get; set; }
    public long MessageId { get; set; }
    public MemberRecord? Bot { get; set; }
    public DateTime AnswerAt { get; set; }
    public bool WillAccept { get; set; }
}
