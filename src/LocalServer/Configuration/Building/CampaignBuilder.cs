/*
 * Turns the chapter sources into the protocol's campaign, numbering chapters and missions from 1
 * by their place in the source. Text keys and the link to the preceding mission come from the same
 * numbers, so reordering the source renames them all. Board is a separate entry: it reads a line
 * of figure words against an already built FightInfo and places the pieces. Nothing is kept
 * between calls, and a board that cannot be placed raises a ConfigurationException.
 */
using System.Globalization;
using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Classes.Info.Campaign;

namespace LocalServer.Configuration;

/// <summary>Turns campaign.json into the chapters that the client sees and the boards that only the server knows.</summary>
internal static class CampaignBuilder
{
    /// <summary>
    /// Divides the rewards of a replayed mission, rounding down: 100 gold becomes 33, and 2 becomes
    /// 0 and is dropped.
    /// </summary>
    private const int ReplayShare = 3;
    private const int FrontRow = 2;
    private const int BackRow = 0;
    /// <summary>
    /// Columns in the order a row fills them, so three figures take 2, 3 and 1. The length is also
    /// the most a row can hold.
    /// </summary>
    private static readonly int[] ColumnsFromTheMiddle = [2, 3, 1, 4, 0, 5];

    public static Campaign Build(ChapterSource[] chapters) =>
        new() { Chapters = [.. Enumerable.Range(1, chapters.Length).Select(id => Chapter(chapters, id))] };

    /// <summary>Stands the figures of a board such as "6+ 8 2" on their own half, sorted by column and then row.</summary>
    public static MatchPlayerChess[] Board(string text, FightInfo fight)
    {
        // A plus sign adds one level, so "6+" is figure 6 at level 2 and "8" is figure 8 at level
        // 1. Single-target figures go to the front row, those with other damage types to the back.
        var rows = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => (Figure: Figure(word, fight), Level: 1 + word.Count('+')))
            .GroupBy(piece => piece.Figure.DamageType == DamageType.SingleTarget ? FrontRow : BackRow);

        List<MatchPlayerChess> board = [];
        foreach (var row in rows)
        {
            // This must come before the Zip below, which stops at the shorter sequence and would
            // silently lose a seventh figure.
            if (row.Count() > ColumnsFromTheMiddle.Length || row.Any(piece => piece.Level > piece.Figure.Levels.Length))
                throw new ConfigurationException(
                    $"The campaign board \"{text}\" has too long a row or too high a level."
                );

            foreach (var ((figure, level), column) in row.Zip(ColumnsFromTheMiddle))
                board.Add(
                    new MatchPlayerChess
                    {
                        Id = figure.ID,
                        Level = level,
                        Position = new Point(column, row.Key),
                    }
                );
        }
        return PlayerPieces.InBoardOrder(board);
    }

    /// <summary>
    /// Compares ids as text after cutting the trailing plus signs, so "06" does not find figure 6.
    /// </summary>
    private static FigureInfo Figure(string word, FightInfo fight) =>
        fight.Figures.FirstOrDefault(figure => figure.ID.ToString(CultureInfo.InvariantCulture) == word.TrimEnd('+'))
        ?? throw new ConfigurationException($"A campaign board names the figure \"{word}\", which does not exist.");

    /// <summary>
    /// The id is the place counted from 1. The figure pool accumulates: chapter 3 offers the new
    /// figures of chapters 1 to 3. A chapter without missions gets hero 0.
    /// </summary>
    private static Chapter Chapter(ChapterSource[] chapters, int id)
    {
        var chapter = chapters[id - 1];
        return new Chapter
        {
            ChapterID = (byte)id,
            LocationID = chapter.Location,
            HeroID = chapter.Missions.LastOrDefault()?.Hero ?? 0,
            Name = $"chapter_{id}_name",
            Description = $"chapter_{id}_desc",
            Missions = [.. chapter.Missions.Select((mission, index) => Mission(mission, id, index + 1))],
            Rewards = chapter.Rewards,
            FigurePool = [.. chapters[..id].SelectMany(reached => reached.NewFigures)],
        };
    }

    /// <summary>
    /// The first mission requires mission 0, an id that no mission here has; later ones require the
    /// mission just before.
    /// </summary>
    private static Mission Mission(MissionSource mission, int chapterId, int id) =>
        new()
        {
            MissionID = (byte)id,
            RequiredMissionID = (byte)(id - 1),
            HeroID = mission.Hero,
            Name = $"mission_{chapterId}_{id}_name",
            Description = $"mission_{chapterId}_{id}_desc",
            Icon = "",
            Difficulty = mission.Difficulty,
            Rewards = Rewards(mission, share: 1),
            SecondRewards = Rewards(mission, ReplayShare),
        };

    /// <summary>Gold, then the card experience by class; a row that the share leaves empty is dropped.</summary>
    private static Item[] Rewards(MissionSource mission, int share) =>
        [
            .. new[]
            {
                new Item { Type = ItemType.Gold, Count = mission.Gold / share },
            }
                .Concat(
                    mission
                        .CardExp.OrderBy(pair => pair.Key)
                        .Select(pair => new Item
                        {
                            Type = ItemType.CardExp,
                            ParamId = (int)pair.Key,
                            Count = pair.Value / share,
                        })
                )
                .Where(item => item.Count > 0),
        ];
}
