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

    public CampaignMatch(ServerContext context, Profiles profiles, Account account, Chapter chapter, Mission mission)
        : base(
            context,
            profiles,
            MatchType.Campaign,
            chapter.FigurePool.Select(context.Configuration.Info.Fight.GetFigure)
        )
    {
        _chapter = chapter;
        _mission = mission;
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

    private protected override Item[] Settle(Account account, int place)
    {
        if (place != 1)
            return [];

        var progress = account.Profile.Own;
        if (progress.ChapterID != _chapter.ChapterID || progress.MissionID >= _mission.MissionID)
            return _mission.SecondRewards;

        if (_mission != _chapter.Missions[^1])
        {
            progress.MissionID = _mission.MissionID;
            return _mission.Rewards;
        }

        progress.ChapterID++;
        progress.MissionID = 0;
        return [.. _mission.Rewards, .. _chapter.Rewards];
    }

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
