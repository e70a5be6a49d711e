using System.Security.Cryptography;
using Packet;
using Protocol.Classes.Player;

namespace LocalServer.Accounts;

/// <summary>A player: the stored profile, and where the player is at the moment.</summary>
internal sealed class Account(int id, Profile profile)
{
    public int Id { get; } = id;

    public Profile Profile { get; } = profile;

    public Session? Session { get; set; }

    /// <summary>The seat of the running match, or of the last one, whose report can still be asked for.</summary>
    public Seat? Seat { get; set; }

    /// <summary>Opens the player's support tickets. Never stored: each run of the server gives a new one.</summary>
    public string SupportKey { get; } = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    /// <summary>Never stored: no match outlives the server.</summary>
    public GameStatus GameStatus { get; set; }

    /// <summary>Kept by the clans, which hold the membership.</summary>
    public ClanInfo? Clan { get; set; }

    /// <summary>Does nothing while the player is offline.</summary>
    public void Send(ServerPacket packet) => Session?.Send(packet);

    public void SendStatus() =>
        Send(
            new Protocol.Packets.Player.Status
            {
                TutorialStep = Profile.TutorialStep,
                GameStatus = GameStatus,
                MatchId = GameStatus == GameStatus.Lobby ? 0 : Seat?.Match.Info.MatchID ?? 0,
                SupportKey = SupportKey,
            }
        );

    public ShortPlayer Describe() =>
        new()
        {
            PlayerID = Id,
            Level = Profile.Level,
            Experience = Profile.Experience,
            Rating = Profile.Rating,
            Name = Profile.Name,
            Avatar = Profile.Avatar,
            HeroID = Profile.HeroId,
            ClanInfo = Clan,
        };
}
