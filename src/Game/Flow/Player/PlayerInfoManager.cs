using Protocol.Packets.Player;

namespace Game.Managers;

/// <summary>Requests players' records, and takes the own player's into <see cref="PlayerInfo"/>.</summary>
public sealed class PlayerInfoManager : Manager, IPacketCheck<Info>
{
    [Inject]
    private PlayerInfo _player;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private ExperienceMap _experienceMap;

    /// <summary>Every player record that arrives, own or not.</summary>
    public OneListener<Info> RECIEVED_INFO { get; } = new();

    public void GetPlayerInfo(int playerId) => _serverRequestManager.PlayerGetInfo(playerId);

    public void GetPlayerStatus() => _serverRequestManager.PlayerGetStatus();

    public void ReceivedPlayerInfo(Info data)
    {
        if (_player.UserId == 0 || _player.UserId == data.Player.PlayerID)
        {
            _experienceMap.GetLevelProgress(
                data.Player.Level,
                data.Player.Experience,
                out int currentXp,
                out int nextXp
            );
            _player.Parse(data, currentXp, nextXp);
        }

        RECIEVED_INFO.Invoke(data);
    }

    void IPacketCheck<Info>.Check(PacketCheck check, Info data) =>
        check
            .With(data.Player, (inner, player) => inner.Has(player.Name).NotNegative(player.Experience))
            .Has(data.Statistic);
}
