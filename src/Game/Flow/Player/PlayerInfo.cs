using Protocol.Packets.Player;

namespace Game.Managers;

/// <summary>The own player, as the server last described it. Nothing resets it: after a restart new packets overwrite it.</summary>
public sealed class PlayerInfo : IPacketCheck<Status>
{
    public OneListener PLAYER_CHANGED { get; } = new();
    public OneListener STATUS_CHANGED { get; } = new();

    public int Rating { get; set; }
    public string UserName { get; set; } = "";
    public string? Region { get; set; }
    public string? City { get; set; }

    /// <summary>0 until the login or the first own player record sets it.</summary>
    public int UserId { get; set; }
    public string UserAvatar { get; set; } = "";
    public byte Level { get; set; }
    public int TotalExperience { get; set; }

    /// <summary>The experience gathered within the current level.</summary>
    public int Experience { get; set; }

    /// <summary>The experience that the current level spans.</summary>
    public int NextExperience { get; set; }
    public GameStatus GameStatus { get; set; }
    public ClanInfo? ClanInfo { get; set; }
    public string? FacebookId { get; set; }

    /// <summary>0 outside a match.</summary>
    public long MatchId { get; set; }
    public bool IsDepositor { get; set; }
    public string? SupportKey { get; set; }
    public int TutorialStep { get; set; }

    /// <summary>What only the player sees of itself; empty until its record has arrived.</summary>
    public OwnInfo Info { get; set; } = new();

    public void Parse(Info data, int currentXp, int nextXp)
    {
        var player = data.Player;
        UserId = player.PlayerID;
        UserName = player.Name;
        UserAvatar = player.Avatar;
        Level = player.Level;
        Rating = player.Rating;
        Region = data.Region?.Trim();
        City = data.City?.Trim();
        ClanInfo = player.ClanInfo;
        Info = data.OwnInfo ?? Info;
        TotalExperience = player.Experience;
        UpdateExperience(currentXp, nextXp);
    }

    public void ParseStatus(Status data)
    {
        GameStatus = data.GameStatus;
        MatchId = data.MatchId;
        IsDepositor = data.IsDepositor;
        TutorialStep = data.TutorialStep;
        SupportKey = data.SupportKey;
        STATUS_CHANGED.Invoke();
    }

    public void UpdateExperience(int currentXp, int nextXp)
    {
        Experience = currentXp;
        NextExperience = nextXp;
        FirePlayChange();
    }

    public void FirePlayChange() => PLAYER_CHANGED.Invoke();

    void IPacketCheck<Status>.Check(PacketCheck check, Status status) => check.Defined(status.GameStatus);
}
