using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets.Player;

namespace LocalServer.Accounts;

/// <summary>
/// How far a player has come in the tutorial, as the client reports it: the step number times 100, then
/// <see cref="Finished"/> or <see cref="Skipped"/>. The tutorial is played on the client alone, which credits itself
/// what the tutorial gives and sends nothing but these reports. A client that resumes the tutorial gives that again
/// to itself, so the account gets it only once the tutorial ends: all of it when it is finished, and what the player
/// had already been shown when it is skipped (the won chest, or what it held and the raised card), as the client then
/// loads the account and shows what it holds.
/// </summary>
internal sealed class TutorialProgress(ServerContext context, Profiles profiles, Quests.QuestBook quests)
{
    public const int Finished = 2700;
    public const int Skipped = 2800;

    /// <summary>The chest that the tutorial's match rewards, and that the tutorial opens in the lobby.</summary>
    public const int RewardChestId = 2;

    /// <summary>The figure whose card the tutorial raises to <see cref="UpgradedLevel"/>.</summary>
    public const int UpgradedFigureId = 8;

    public const byte UpgradedLevel = 2;

    /// <summary>The step saved as the match's reward is shown: a chest, which the shop then lists as theirs.</summary>
    public const int ChestWonFrom = 1800;

    /// <summary>The step saved as the chest opens, which shows its contents as the player's.</summary>
    public const int ChestOpenedFrom = 2000;

    /// <summary>The step saved right after the card was raised.</summary>
    public const int CardRaisedFrom = 2500;

    // What the client shows in the chest, and so credits itself, when a chest has none of these.
    private const int GoldWithout = 60;
    private const int CardExperienceWithout = 8;

    public void Register(RequestRouter router) => router.On<TutorialStep>(Report);

    /// <summary>The contents that the tutorial shows for opening the chest: not a roll, but the middle of each range.</summary>
    public static Item[] ContentsOf(ChestInfo chest) =>
        [
            new Item { Type = ItemType.Gold, Count = Middle(chest, ChestRewardType.Gold) ?? GoldWithout },
            new Item
            {
                Type = ItemType.CardExp,
                ParamId = 1,
                Count = Middle(chest, ChestRewardType.Grade1) ?? CardExperienceWithout,
            },
        ];

    /// <summary>Keeps the step if it is further than the stored one, so that a report made again changes nothing.</summary>
    private void Report(Account account, TutorialStep request)
    {
        var profile = account.Profile;
        var stored = profile.TutorialStep;
        if (request.Number <= stored || request.Number > Skipped)
            return;

        try
        {
            profiles.Atomically(
                account,
                () =>
                {
                    profile.TutorialStep = request.Number;
                    if (request.Number == Finished)
                        Grant(account, chest: true, card: true);
                    else if (request.Number == Skipped && stored is >= ChestWonFrom and < ChestOpenedFrom)
                        profiles.Credit(
                            account,
                            [
                                new Item
                                {
                                    Type = ItemType.Chest,
                                    Count = 1,
                                    ParamId = RewardChestId,
                                },
                            ]
                        );
                    else if (request.Number == Skipped && stored < Finished)
                        Grant(account, chest: stored >= ChestOpenedFrom, card: stored >= CardRaisedFrom);
                }
            );
        }
        catch
        {
            profile.TutorialStep = stored;
            throw;
        }

        // The player opened the chest in the tutorial while their quest was already given, so it counts as any other
        // opened chest, once the account holds what it gave.
        if (request.Number == Finished || (request.Number == Skipped && stored is >= ChestOpenedFrom and < Finished))
            quests.ChestOpened(account, RewardChestId);
    }

    /// <summary>
    /// The match's reward is the chest that the player opens in the lobby, so the account gets what the chest showed;
    /// the card is then raised with part of it, as the player did.
    /// </summary>
    private void Grant(Account account, bool chest, bool card)
    {
        if (!chest)
            return;

        var opened =
            context.Configuration.Shop.Chest(RewardChestId)
            ?? throw new InvalidOperationException($"There is no chest {RewardChestId}");
        var contents = ContentsOf(opened);
        profiles.Credit(account, contents);

        var level = profiles.CardLevels.LevelOf(account, UpgradedFigureId);
        try
        {
            if (card && level < UpgradedLevel)
                level = profiles.CardLevels.Raise(account, UpgradedFigureId);
        }
        catch (Refusal refusal)
        {
            // The client refused it too, from the same numbers.
            context.Log(
                ServerLogLevel.Warning,
                $"Player {account.Id} ended the tutorial, but the card of figure {UpgradedFigureId} could not be "
                    + $"raised: {refusal.Code}"
            );
        }
        var told =
            $"Player {account.Id} ended the tutorial: {string.Join(", ", contents.Select(Describe))}, and the "
            + $"card of figure {UpgradedFigureId} is at level {level}";
        profiles.WhenStored(() => context.Log(ServerLogLevel.Info, told));
    }

    private static int? Middle(ChestInfo chest, ChestRewardType type) =>
        chest.Rewards.FirstOrDefault(reward => reward.Type == type) is { } reward
            ? (reward.MinCount + reward.MaxCount) / 2
            : null;

    private static string Describe(Item item) => $"{item.Count} {item.Type}";
}
