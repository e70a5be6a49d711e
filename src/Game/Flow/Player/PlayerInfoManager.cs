/*
 * Sends requests for player records and handles the records that come back. ReceivedPlayerInfo
 * decides whether a record is the own player's, works out the progress within the level, stores it
 * in PlayerInfo, and then passes the record on to listeners in either case. The checks state what
 * a record must satisfy, with extra rules for the part about the own player.
 */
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

    [Inject]
    private CampaignManager _campaignManager;

    [Inject]
    private InitializationManager _initializationManager;

    /// <summary>Every player record that arrives, own or not.</summary>
    public OneListener<Info> RECIEVED_INFO { get; } = new();

    public void GetPlayerInfo(int playerId) => _serverRequestManager.PlayerGetInfo(playerId);

    public void GetPlayerStatus() => _serverRequestManager.PlayerGetStatus();

    public void ReceivedPlayerInfo(Info data)
    {
        // While UserId is 0 the first record to arrive is taken as the own player's, and Parse
        // then fixes the id. With UserId 7, a record of player 9 only reaches the listeners.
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

        // Comes after Parse, so that listeners who look at PlayerInfo find the own record already
        // applied.
        RECIEVED_INFO.Invoke(data);
    }

    /// <summary>
    /// OwnInfo may be missing, as PlayerInfo.Parse also allows, so its rules apply only when it is
    /// there.
    /// </summary>
    void IPacketCheck<Info>.Check(PacketCheck check, Info data) =>
        check
            .With(
                data.Player,
                (inner, player) =>
                    inner
                        .Has(player.Name)
                        .NotNegative(player.Experience)
                        .Known(player.HeroID, _initializationManager.HasHero)
            )
            .Has(data.Statistic)
            .WithIfAny(data.OwnInfo, OwnProgress);

    /// <summary>The own player's progress and clocks, which the campaign and the economy count on.</summary>
    private void OwnProgress(PacketCheck check, OwnInfo own) =>
        check
            .That(
                _campaignManager.HasChapter(own.ChapterID),
                nameof(own.ChapterID),
                $"is {own.ChapterID}, which is unknown"
            )
            .Moment(own.FlagLimitResetTime)
            .Moment(own.EnergyResetTime);
}
