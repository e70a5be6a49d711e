using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets.Player;

namespace LocalServer.Quests;

/// <summary>
/// Every player has one active quest. Its progress is counted from what the player does, up to its target; the
/// reward can then be collected, which brings the next quest. A quest may be replaced, for crystals until its free
/// replacement is due.
/// </summary>
internal sealed class QuestBook(ServerContext context, AccountStore store, Profiles profiles)
{
    private readonly Quest[] _quests = context.Configuration.Info.Quests;

    /// <summary>Whether the server opens chests, without which no chest quest is given.</summary>
    public bool ChestsCanBeOpened { get; set; }

    private TimeSpan FreeChangeDuration =>
        TimeSpan.FromSeconds(context.Configuration.Parameter("QUEST_FREE_CHANGE_DURATION"));

    public void Register(RequestRouter router)
    {
        router.On<GetQuest>((account, _) => account.Send(ActiveOf(account)));
        router.On<ChangeQuest>((account, _) => Change(account));
        router.On<GetQuestReward>((account, _) => Collect(account));
    }

    /// <summary>Gives a player without a quest their first one.</summary>
    public ActiveQuest ActiveOf(Account account)
    {
        var state = StateOf(account);
        return new ActiveQuest
        {
            QuestID = state.Id,
            Progress = state.Progress,
            FreeResetTime = state.FreeResetTime,
        };
    }

    /// <summary>Moves the active quest on by the given steps if it is of this type and the test holds.</summary>
    public void Count(Account account, QuestType type, Func<Quest, int> steps)
    {
        var state = StateOf(account);
        if (RecordOf(state) is not { } quest || quest.Type != type)
            return;

        var target = QuestCatalog.TargetOf(quest);
        var progress = Math.Clamp(state.Progress + steps(quest), 0, target);
        if (progress == state.Progress)
            return;

        state.Progress = progress;
        store.Save(account);
        account.Send(ActiveOf(account));
    }

    /// <summary>For the shop's chests: a chest of this id has been opened.</summary>
    public void ChestOpened(Account account, int chestId) =>
        Count(account, QuestType.OpenTrophyChest, quest => quest.Param2 == 0 || quest.Param2 == chestId ? 1 : 0);

    private void Change(Account account)
    {
        var state = StateOf(account);
        var isFree = context.Now >= state.FreeResetTime;
        if (!isFree)
        {
            var price = context.Configuration.Parameter("QUEST_CHANGE_PRICE");
            Refusal.Unless(profiles.TrySpend(account, ItemType.Crystal, price), ErrorType.INSUFFICIENT_ITEM);
        }

        var resetTime = isFree ? context.Now + FreeChangeDuration : state.FreeResetTime;
        account.Profile.Quest = Draw(except: state.Id, resetTime);
        store.Save(account);
        account.Send(ActiveOf(account));
    }

    private void Collect(Account account)
    {
        var state = StateOf(account);
        var quest = RecordOf(state);
        Refusal.Unless(
            quest is not null && state.Progress >= QuestCatalog.TargetOf(quest),
            ErrorType.QUEST_NOT_COMPLETED
        );

        var reward = new Item
        {
            Type = quest.Reward.Type,
            ParamId = quest.Reward.ParamId,
            Count = quest.Reward.Count,
        };
        account.Profile.Quest = Draw(except: state.Id, state.FreeResetTime);
        profiles.Credit(account, [reward]);

        account.Send(
            new Reward
            {
                Type = RewardType.Quest,
                Items = [reward],
                Param1 = quest.ID,
            }
        );
        account.Send(ActiveOf(account));
    }

    private QuestState StateOf(Account account)
    {
        if (account.Profile.Quest is { } state && RecordOf(state) is not null)
            return state;

        // A new player, or one whose quest has been taken out of the game: the first replacement is free at once.
        state = Draw(except: 0, context.Now);
        account.Profile.Quest = state;
        store.Save(account);
        return state;
    }

    private Quest? RecordOf(QuestState state) => Array.Find(_quests, quest => quest.ID == state.Id);

    private QuestState Draw(int except, DateTime freeResetTime)
    {
        var offered = _quests.Where(IsOffered).ToArray();
        var others = offered.Where(quest => quest.ID != except).ToArray();
        var pool = others.Length > 0 ? others : offered;
        return new QuestState { Id = pool[context.Random.Next(pool.Length)].ID, FreeResetTime = freeResetTime };
    }

    private bool IsOffered(Quest quest) => quest.Type != QuestType.OpenTrophyChest || ChestsCanBeOpened;
}
