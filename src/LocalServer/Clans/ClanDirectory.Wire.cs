/*
 * Stored clan records become the packets that clients receive, with times sent as ages in seconds
 * measured from the server's clock. InfoPacket builds on MemberPacket, which joins Wire and
 * Online. These are not pure reads: for players, Wire copies the account's current profile into
 * the record and Online moves LastSeen forward, and neither saves the clan.
 */
using Protocol.Classes.Clan;
using Protocol.Classes.Clan.Content;
using ClanPackets = Protocol.Packets.Clan;

namespace LocalServer.Clans;

/// <summary>How clans, their members and their messages look on the wire.</summary>
internal sealed partial class ClanDirectory
{
    /// <summary>0 when online, else the seconds since the member was last seen.</summary>
    public long Online(MemberRecord member)
    {
        if (!member.IsBot)
        {
            if (AccountOf(member.Id)?.Session is not null)
                member.LastSeen = Now;
            var since = (long)(Now - member.LastSeen).TotalSeconds;
            return since <= 0 ? 0 : since;
        }
        // The remainder can be negative in C#, hence the added 24. For a window of 4 hours from
        // 22, at 01:00 this gives -21 + 24 = 3, which is online.
        var intoWindow = ((Now.Hour - member.OnlineFromHour) % 24 + 24) % 24;
        if (intoWindow < member.OnlineHours)
            return 0;
        // The end may fall tomorrow or later today, so it steps back to the last one passed. For
        // the same window at 03:30, tomorrow 02:00 becomes today 02:00, or 5400 seconds ago.
        var windowEnd = Now.Date.AddHours(member.OnlineFromHour + member.OnlineHours);
        while (windowEnd > Now)
            windowEnd = windowEnd.AddDays(-1);
        // At the very moment the window closes the difference is 0, which would read as online, so
        // 1 is the least.
        return Math.Max(1, (long)(Now - windowEnd).TotalSeconds);
    }

    public MemberInfo Wire(MemberRecord member)
    {
        // A player whose account is not found keeps the values last stored in the record.
        if (!member.IsBot && AccountOf(member.Id) is { } account)
            Refreshed(member, account);
        return new MemberInfo
        {
            MemberID = member.Id,
            Icon = member.Icon,
            Name = member.Name,
            Role = member.Role,
            Level = member.Level,
        };
    }

    /// <summary>
    /// Wire must run before Grade is read, since it refreshes the rating in the record.
    /// </summary>
    public ClanPackets.Member.Info MemberPacket(MemberRecord member) =>
        new()
        {
            MemberInfo = Wire(member),
            Online = Online(member),
            Grade = member.Rating,
            Donated = member.Donation.Week,
        };

    /// <summary>
    /// Sorting follows the conversion, so members are ranked by their refreshed ratings.
    /// </summary>
    public ClanPackets.Info InfoPacket(ClanRecord clan) =>
        new()
        {
            ClanID = clan.Id,
            Name = clan.Name,
            Icon = clan.Icon,
            Type = clan.Type,
            Requirement = clan.Requirement,
            Region = clan.Region,
            Description = clan.Description,
            Tag = clan.Tag,
            Members = [.. clan.Members.Select(MemberPacket).OrderByDescending(member => member.Grade)],
        };

    public ClanPackets.ShortInfo ShortPacket(ClanRecord clan) =>
        new()
        {
            ClanID = clan.Id,
            Name = clan.Name,
            Icon = clan.Icon,
            Grade = clan.Grade,
            OnlineCount = (byte)clan.Members.Count(member => Online(member) == 0),
            MembersCount = (byte)clan.Members.Count,
        };

    /// <summary>
    /// The owner's details are those Post copied when the message was written, so a later change of
    /// name or role does not alter old lines. A type without a case, such as Deleted after
    /// Withdraw, goes out with null content.
    /// </summary>
    public Message Wire(MessageRecord message) =>
        new()
        {
            ID = message.Id,
            Owner = new MemberInfo
            {
                MemberID = message.OwnerId,
                Icon = message.OwnerIcon,
                Name = message.OwnerName,
                Role = message.OwnerRole,
                Level = message.OwnerLevel,
            },
            MessageType = message.Type,
            Content = message.Type switch
            {
                MessageType.Normal => new Text { String = message.Text ?? "" },
                MessageType.Rotation => new Rotation
                {
                    PlayerID = message.SubjectId,
                    Name = message.SubjectName,
                    RotationType = message.Rotation,
                },
                MessageType.Request => new Request
                {
                    PlayerID = message.SubjectId,
                    Name = message.SubjectName,
                    Avatar = message.SubjectAvatar,
                    Rating = message.SubjectRating,
                    Level = message.SubjectLevel,
                },
                _ => null,
            },
            SendTime = Math.Max(0, (long)(Now - message.Sent).TotalSeconds),
        };
}
