/*
 * Ties each quest type to the meaning of its three parameters, and checks the configured quests
 * against the game's data. TargetOf picks the parameter that holds the target, and QuestBook uses
 * it to cap progress and to decide when a reward may be collected. Check walks the quests in order
 * and stops at the first broken rule. Its later steps lean on the earlier ones: the type is known
 * before the target is read, and the reward exists before its type is.
 */
using Protocol.Classes.Info;
using Protocol.Packets;
using static LocalServer.Configuration.DataRules;

namespace LocalServer.Quests;

/// <summary>What each kind of quest asks for, and the check of quests.json.</summary>
internal static class QuestCatalog
{
    /// <summary>The progress at which a quest is done, read from the parameter that the clients read too.</summary>
    public static int TargetOf(Quest quest) =>
        quest.Type switch
        {
            QuestType.OpenTrophyChest or QuestType.Win => quest.Param1,
            QuestType.ActivateElements => quest.Param2,
            _ => quest.Param3,
        };

    /// <exception cref="ConfigurationException">Names the first faulty quest.</exception>
    public static void Check(IReadOnlyList<Quest> quests, BasicInfo info, IReadOnlyDictionary<string, string> texts)
    {
        Require(quests.Count > 1, "quests.json needs at least two quests, so that one can be replaced.");
        HashSet<int> seen = [];
        foreach (var quest in quests)
        {
            var name = $"Quest {quest.ID}";
            // QuestBook draws a first quest with 0 as the id to leave out, so 0 must not belong to
            // a real one.
            Require(quest.ID > 0, $"{name} needs an id above 0.");
            // Stored progress finds its quest by id and takes the first match, so a second quest
            // with that id would never be reached.
            Require(seen.Add(quest.ID), $"The quest id {quest.ID} is used twice.");
            // An undefined number would otherwise pass through the default arms of TargetOf and
            // Fits.
            Require(Enum.IsDefined(quest.Type), $"{name} has no known type.");
            // With a target of 0, a fresh quest at progress 0 would already count as done.
            Require(TargetOf(quest) > 0, $"{name} needs a target above 0.");
            Require(!string.IsNullOrWhiteSpace(quest.Icon), $"{name} needs an icon.");
            foreach (var key in (string[])[quest.Name, quest.Description])
                Require(texts.ContainsKey(key ?? ""), $"The English texts lack \"{key}\".");
            Require(quest.Reward is { Count: > 0 }, $"{name} needs a reward.");
            Require(
                quest.Reward.Type is ItemType.Gold or ItemType.Crystal
                    || (quest.Reward.Type == ItemType.CardExp && Enum.IsDefined((UniquenessType)quest.Reward.ParamId)),
                $"{name} rewards {quest.Reward.Type} {quest.Reward.ParamId}, which cannot be shown."
            );
            Require(Fits(quest, info), $"{name} asks for what no match can give: {Describe(quest)}.");
            if (ElementIconOf(quest, info) is { } icon)
                Require(quest.Icon == icon, $"{name} is about one element, and shows its icon {icon}.");
        }
    }

    /// <summary>The icon of the element that a quest is about, which is the one it shows; null for other quests.</summary>
    private static string? ElementIconOf(Quest quest, BasicInfo info) =>
        quest.Type == QuestType.ActivateElementByID
            ? info.Fight.ElementsEffects.FirstOrDefault(tier => (int)tier.Element == quest.Param1)?.Icon
            : null;

    private static bool Fits(Quest quest, BasicInfo info)
    {
        var figures = info.Fight.Figures.Where(figure => !figure.IsSummon).ToArray();
        var board = info.Match.HeroLevels[^1].MaxChessCount;
        // Checks the parameters other than the target. For example, FightFigureByPrice with 3, 2,
        // 5 asks for five rounds with at least two figures of price 3 on the board, so 2 must not
        // exceed the piece limit of the last hero level.
        return quest.Type switch
        {
            QuestType.Win => quest.Param2 is >= 1 and <= MultiplayerMatch.SeatCount,
            QuestType.MatchFigureByID => Array.Find(figures, figure => figure.ID == quest.Param1) is { } figure
                && quest.Param2 >= 1
                && quest.Param2 <= figure.Levels.Length,
            QuestType.FightFigureByPrice => quest.Param2 >= 1
                && quest.Param2 <= board
                && figures.Any(figure => figure.Price == quest.Param1),
            QuestType.ActivateElementByID => info.Fight.ElementsEffects.Any(tier =>
                (int)tier.Element == quest.Param1 && tier.Level == quest.Param2 && tier.Count > 0
            ),
            QuestType.ActivateElements => quest.Param1 >= 1 && quest.Param1 <= board,
            _ => quest.Param2 >= 0,
        };
    }

    private static string Describe(Quest quest) => $"{quest.Type} {quest.Param1}, {quest.Param2}, {quest.Param3}";
}
