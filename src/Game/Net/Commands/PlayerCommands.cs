/*
 * Takes packets about the player's own state, such as items, settings, rewards, quests and
 * fortune, to the objects that keep it. Apart from the reward, each is a plain forward: the base
 * class runs the target's check and drops a packet that fails it. The aliases above the namespace
 * pick one packet type where short names such as Info and List would be unclear.
 */
using Protocol.Packets.Player;
using FortuneReward = Protocol.Packets.Player.FortuneReward;
using LanguagePack = Protocol.Packets.Player.Language.Info;
using Settings = Protocol.Packets.Account.Settings.Info;
using TopPlayers = Protocol.Packets.Player.Top.List;

namespace Game.Net.Commands;

public sealed class PlayerInfoCommand()
    : Forward<Info, PlayerInfoManager>((to, packet) => to.ReceivedPlayerInfo(packet));

public sealed class PlayerStatusCommand() : Forward<Status, PlayerInfo>((to, packet) => to.ParseStatus(packet));

/// <summary>
/// Updates the storage with one language pack, while InitializationCommand gives the same storage
/// the configuration's languages through Parse.
/// </summary>
public sealed class LanguageCommand()
    : Forward<LanguagePack, LocalizationStorageManager>((to, packet) => to.Update(packet, true));

public sealed class PlayerItemsCommand() : Forward<PlayerItems, CurrencyManager>((to, packet) => to.Parse(packet));

public sealed class GameSettingsCommand() : Forward<Settings, GameSettingsManager>((to, packet) => to.Parse(packet));

public sealed class FigureCardsCommand() : Forward<FigureCards, FigureCardsManager>((to, packet) => to.Parse(packet));

/// <summary>A reward that cannot be taken leaves a chest that is being opened nothing to wait for, as a refusal does.</summary>
public sealed class RewardCommand : NetCommand<Reward, RewardManager>
{
    public override void Execute(Reward packet)
    {
        // A plain forward would drop a bad packet without a word, so the check is made by hand
        // here to give the failure a step of its own.
        if (IsBad(packet))
            Target.OPEN_CHEST_REFUSED.Invoke();
        else
            Target.Parse(packet);
    }
}

public sealed class TopPlayersCommand() : Forward<TopPlayers, TopManager>((to, packet) => to.Parse(packet));

public sealed class SaleCommand() : Forward<Offers, SaleManager>((to, packet) => to.Parse(packet));

public sealed class ActiveQuestCommand() : Forward<ActiveQuest, QuestManager>((to, packet) => to.Parse(packet));

public sealed class PlayerFortuneStatusCommand()
    : Forward<PlayerFortuneStatus, FortuneManager>((to, packet) => to.Parse(packet));

public sealed class FortuneRewardCommand() : Forward<FortuneReward, FortuneManager>((to, packet) => to.Parse(packet));
