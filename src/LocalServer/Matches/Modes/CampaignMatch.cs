using Fight;
using Protocol.Classes;
using Protocol.Classes.Info.Campaign;
using Protocol.Classes.Player;
using Protocol.Packets.Match;

namespace LocalServer.Matches;

/// <summary>A mission: one person, with all the time they like, against an opponent whose boards are scripted.</summary>
internal sealed class CampaignMatch : Match
{
    private const int OpponentId = -1;

    private readonly Chapter _chapter;
    private readonly Mission _mission;
    private readonly MatchPlayer _opponent;
    private readonly KeptRewards _keptRewards;
    private readonly UnfinishedMissions _missions;
    private readonly List<KeptReward> _earned = [];

    public CampaignMatch(
        ServerContext context,
        Profiles profiles,
        KeptRewards keptRewards,
        UnfinishedMissions missions,
        Account account,
        Chapter chapter,
        Mission mission
    )
        : base(
            context,
            profiles,
            MatchType.Campaign,
            chapter.FigurePool.Select(context.Configuration.Info.Fight.GetFigure)
        )
    {
        _chapter = chapter;
        _mission = mission;
        _keptRewards = keptRewards;
        _missions = missions;
        Info.ChapterID = chapter.ChapterID;
        Info.MissionID = mission.MissionID;

        AddSeat(account.Describe(), account);
        _opponent = AddSeat(DescribeOpponent(), account: null).Player;
        _opponent.Hp = context.Configuration.Parameter("CAMPAIGN_HERO_HP");
        _opponent.ReadyState = ReadyState.Ready;
        SetOpponentsBoard();
    }

    private protected override DateTime? PrepareDeadline => null;

    private protected override void OnRoundStarting() => SetOpponentsBoard();

    private protected override PvPWin CreateReport() =>
        new CampaignWin { ChapterID = Info.ChapterID, MissionID = Info.MissionID };

    /// <summary>
    /// A victory pays the mission's rewards, those of a replay after the first. The first victory in the last mission
    /// of a chapter also pays the chapter's rewards and moves the player on to the next chapter.
    /// </summary>
    private protected override Item[] Settle(Account account, int place)
    {
        // Settled again if the first one could not be stored.
        _earned.Clear();
        if (place != 1)
            return [];

        var progress = account.Profile.Own;
        var isReplay = progress.ChapterID != _chapter.ChapterID || progress.MissionID >= _mission.MissionID;
        Earn(RewardType.CampaignMission, isReplay ? _mission.SecondRewards : _mission.Rewards);
        if (isReplay)
            return _mission.SecondRewards;

        if (_mission != _chapter.Missions[^1])
        {
            progress.MissionID = _mission.MissionID;
            return _mission.Rewards;
        }

        progress.ChapterID++;
        progress.MissionID = 0;
        Earn(RewardType.CampaignChapter, _chapter.Rewards);
        return [.. _mission.Rewards, .. _chapter.Rewards];
    }

    /// <summary>
    /// The rewards wait for the player in the campaign's report windows, which credit them. The mission has ended, so
    /// its energy is not given back, in the same transaction.
    /// </summary>
    private protected override void Pay(Account account, Item[] rewards)
    {
        _missions.End(account);
        _keptRewards.Keep(account, _earned);
    }

    /// <summary>Sent even without items: the client opens its report, and after a chapter's its comic, on it.</summary>
    private void Earn(RewardType type, Item[] items) =>
        _earned.Add(
            new KeptReward
            {
                Type = type,
                Items = items,
                Param1 = _chapter.ChapterID,
                Param2 = _mission.MissionID,
            }
        );

    private ShortPlayer DescribeOpponent()
    {
        var hero = Context.Configuration.Info.Heroes.First(hero => hero.ID == _mission.HeroID);
        return new ShortPlayer
        {
            PlayerID = OpponentId,
            Level = _mission.Difficulty,
            Name = hero.Name,
            Avatar = hero.Avatar,
            HeroID = hero.ID,
        };
    }

    /// <summary>The opponent makes no actions: the client takes its board and its level from each round's snapshot.</summary>
    private void SetOpponentsBoard()
    {
        _opponent.Actors = Context.Configuration.CampaignBoard(Info.ChapterID, Info.MissionID, Info.Round);
        var level = Rules.Info.HeroLevels.First(level => level.MaxChessCount >= _opponent.Actors.Length);
        (_opponent.Level, _opponent.Experience, _opponent.Stars) = (level.Level, level.Experience, 0);
    }
}
