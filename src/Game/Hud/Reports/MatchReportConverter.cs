/*
 * Turns the raw result of each player into a model whose texts and sprites are ready to show.
 * ConvertPvpPlayer and ConvertPlayer both start from ConvertPlayerBase and then add what differs:
 * flags and reward status for PvP, mission and chapter for a campaign. GetInfoText stands apart
 * and explains the own player's flags from the whole list of players. Missing parts of a result,
 * such as statistics, rewards, figures or a clan, become placeholders or empty values.
 */
using Protocol.Packets.Match;

namespace Game.UI.Windows;

/// <summary>Turns the players of a match's result into the lines and texts of its report.</summary>
public sealed class MatchReportConverter
{
    /// <summary>
    /// Stands in for a statistic when the player has none, so that it differs from a real 0.
    /// </summary>
    private const string NoValue = "--";

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private ExperienceMap _experienceMap;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private ElementsManager _elementsManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private AvatarManager _avatarManager;

    [Inject]
    private GerbManager _gerbManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    public MatchReportPlayerModel ConvertPvpPlayer(ReportPlayer player, int userFlags)
    {
        var line = ConvertPlayerBase(player);
        line.FlagIcon = _spriteManager.GetSprite(GUIConstants.FLAGS_ICON(GetFlagsCount(player)));
        // Only an own player who has left the fight without a flag gets a reason. It depends on
        // userFlags: at 0 the text says "battlefinish_no_flags", otherwise
        // "battlefinish_no_reward".
        if (line is { IsOwnPlayer: true, InBattle: false } && GetFlagsCount(player) == 0)
            line.RewardStatusText = _localizationManager.Get(
                userFlags == 0 ? "battlefinish_no_flags" : "battlefinish_no_reward"
            );
        return line;
    }

    public MatchReportPlayerModel ConvertPlayer(ReportPlayer player, CampaignWin mission)
    {
        var line = ConvertPlayerBase(player);
        line.IsCampaign = true;
        // The name of a campaign opponent is a localization key, while the own name is shown as it
        // is. This relies on IsOwnPlayer, which the base conversion has set.
        line.Name = line.IsOwnPlayer ? line.Name : _localizationManager.Get(line.Name);
        line.MissionText = Numbered("mission", mission.MissionID);
        line.ChapterText = Numbered("chapter", mission.ChapterID);
        return line;
    }

    /// <summary>A line for each player who finished behind the own: whether beating it earned a flag.</summary>
    public string GetInfoText(ReportPlayer[] players)
    {
        // There is nothing to explain if the own player is not in the list or left in another way
        // than by finishing. The window opens no bubble on an empty text.
        if (Array.Find(players, IsOwn) is not { LeaveReason: LeaveReasonType.Finish } own)
            return "";

        var flags = GetFlagsCount(own);
        // Players behind the own are sorted by place, and the first ones, as many as there are
        // flags, get the text for an earned flag. With own place 2 and 1 flag, place 3 gets
        // "reward_reason_disc_2" and place 4 gets "reward_reason_disc_4". A player with place 0 is
        // left out. Names are escaped because the text may hold markup.
        var lines = players
            .Where(player => player.Place > own.Place)
            .OrderBy(player => player.Place)
            .Select(player => Markup.Escape(player.PlayerInfo.Name))
            .Select(
                (name, i) =>
                    _localizationManager.Format(
                        i < flags ? "reward_reason_disc_2" : "reward_reason_disc_4",
                        name,
                        flags
                    )
            );
        return string.Join("\r\n\r\n", lines.Select(line => $"• {line}"));
    }

    /// <summary>
    /// Takes the first reward of the type; no rewards at all, or none of this type, count as 0. The
    /// result can be negative, as with a lost rating.
    /// </summary>
    private static int CountOf(ItemType type, ReportPlayer player) =>
        player.Rewards?.FirstOrDefault(item => item.Type == type)?.Count ?? 0;

    /// <summary>
    /// Clamped at 0, because the count picks the flag icon and is compared with positions in a
    /// list.
    /// </summary>
    private static int GetFlagsCount(ReportPlayer player) => Math.Max(CountOf(ItemType.Flag, player), 0);

    /// <summary>
    /// The value is shown unchanged and the gain is put behind it with its sign: 1200 and 15 read
    /// 1200 and +15, a loss of 8 reads -8. A gain of 0 leaves the bare number.
    /// </summary>
    private static string GetAccumValueText(int value, ItemType rewardType, ReportPlayer player) =>
        CountOf(rewardType, player) is not 0 and var gain
            ? value + Markup.Colored($"{gain:+0;-0}", ColorConstants.kGreenAddedValueText)
            : $"{value}";

    private bool IsOwn(ReportPlayer player) => player.PlayerInfo.PlayerID == _playerInfo.UserId;

    /// <summary>
    /// A number of 0 means that there is none, so not even the word is shown.
    /// </summary>
    private string Numbered(string key, int number) => number == 0 ? "" : $"{_localizationManager.Get(key)} {number}";

    /// <summary>
    /// Fills what both kinds of report share. A leave reason of None is read as still fighting,
    /// which the view and the reward status depend on.
    /// </summary>
    private MatchReportPlayerModel ConvertPlayerBase(ReportPlayer player)
    {
        var who = player.PlayerInfo;
        // The limit comes from the record of the player's hero level. Without such a record it
        // stays null and shows as a dash: 5 figures read "5/-", and a missing list with a limit of
        // 8 reads "-/8".
        var limit = Array
            .Find(_matchRecordMap.Info.HeroLevels, level => level.Level == player.HeroLevel)
            ?.MaxChessCount;
        // Both results feed the experience bar: 150 in a span of 600 gives 0.25. The cast to float
        // further down has to come before the division, or whole numbers would cut the fraction to
        // 0.
        _experienceMap.GetLevelProgress(who.Level, who.Experience, out var experience, out var levelSpan);

        return new MatchReportPlayerModel
        {
            IsOwnPlayer = IsOwn(player),
            InBattle = player.LeaveReason == LeaveReasonType.None,
            Name = who.Name,
            Avatar = _avatarManager.GetIconAvatarByType(who.Avatar, AvatarType.Round),
            AvatarFrame = _spriteManager.GetSprite(IsOwn(player) ? "avatar_me_frame_gold" : "avatar_me_frame_gray"),
            Level = who.Level,
            BackImage = _fightRecordMap.GetSpriteForBackName(IsOwn(player)),
            PlaceIcon = _fightRecordMap.GetSpriteByFlagPlace(player.Place),
            PlaceText = player.Place > 0 ? $"{player.Place}" : "",
            TrophyText = GetAccumValueText(who.Rating, ItemType.Rating, player),
            // A level that spans nothing (the last one) shows full rather than divide by zero.
            ExperienceFactor = levelSpan > 0 ? (float)experience / levelSpan : 1,
            ExperienceText = GetAccumValueText(experience, ItemType.PlayerExp, player),
            HasClan = who.ClanInfo is not null,
            ClanName = who.ClanInfo?.Name ?? "",
            ClanGerb = _gerbManager.Get(who.ClanInfo?.Icon),
            VictoryText = player.Statistic?.Win.ToString() ?? NoValue,
            DefeatText = player.Statistic?.Lose.ToString() ?? NoValue,
            KillText = player.Statistic?.KilledFigure.ToString() ?? NoValue,
            FiguresLimitText = $"{player.Figures?.Length.ToString() ?? "-"}/{limit?.ToString() ?? "-"}",
            Figures = Array.ConvertAll(player.Figures ?? [], figure => ConvertFigure(figure, who.PlayerID)),
            Buffs = GetBuffModels(player.Figures ?? []),
        };
    }

    /// <summary>
    /// The id and level together select the actor's record, and the level also gives the rank
    /// image. The player's id travels with the figure so that a tap can find its owner again.
    /// </summary>
    private MatchReportUnitModel ConvertFigure(ReportPlayerFigure figure, int playerId)
    {
        var record = _fightRecordMap.ActorsMap[ChessRecord.GetID(figure.ID, figure.Level)];
        return new MatchReportUnitModel
        {
            Id = figure.ID,
            Level = figure.Level,
            CardLevel = figure.CardLevel,
            PlayerId = playerId,
            Uniqueness = record.UniquenessType,
            AvatarImage = _avatarManager.GetIconAvatarByType(record.AvatarImageName, AvatarType.Round),
            RankImage = _fightRecordMap.GetBuffSpriteByRank(figure.Level, center: true),
        };
    }

    /// <summary>
    /// Elements that the figures touch but have not activated are dropped, so the result may be
    /// empty for a player with figures.
    /// </summary>
    private GameHudBuffModel[] GetBuffModels(ReportPlayerFigure[] figures) =>
        [.. _elementsManager.GetElements(figures).Values.Where(element => element.IsActive).Select(ConvertElement)];

    /// <summary>
    /// The count is used twice, as the number shown and for the order value. The rank image follows
    /// the element's level, not that of a figure.
    /// </summary>
    private GameHudBuffModel ConvertElement(ElementData element)
    {
        var (info, count) = element;
        return new GameHudBuffModel(
            info,
            _spriteManager.GetSprite(info.Icon),
            FrameIcon: null,
            count,
            GameHudBuffModel.OrderOf(info, count)
        )
        {
            RankIcon = _fightRecordMap.GetBuffSpriteByRank(info.Level, center: true),
        };
    }
}
