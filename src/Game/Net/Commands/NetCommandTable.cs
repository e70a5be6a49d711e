/*
 * Binds command types to the listener that runs them when their packets arrive. Register passes
 * types and no instances, and names no packet, so which packet a command serves follows from the
 * command's own type arguments. Commands for refused requests are not in this list; the clan ones,
 * for example, are added through ErrorListener.
 */
namespace Game.Net.Commands;

/// <summary>The command of every server packet. Of two commands for one packet, the one registered later runs first.</summary>
public sealed class NetCommandTable : INetCommandTable
{
    /// <summary>
    /// The order of two lines matters only when their commands take the same packet: the lower one
    /// then runs first, so moving it up would reverse them.
    /// </summary>
    public void Register(NetListener listener)
    {
        listener.Add<UserAuthInfoCommand>();
        listener.Add<PlayerAuthCommand>();
        listener.Add<InitializationCommand>();
        listener.Add<PlayerInfoCommand>();
        listener.Add<PlayerStatusCommand>();
        listener.Add<LanguageCommand>();
        listener.Add<PlayerItemsCommand>();
        listener.Add<GameSettingsCommand>();
        listener.Add<PlayServiceBindedCommand>();
        listener.Add<PlatformsLinkedCommand>();
        listener.Add<FigureCardsCommand>();
        listener.Add<MatchCardsCommand>();
        listener.Add<MatchEnemiesCommand>();
        listener.Add<RewardCommand>();
        listener.Add<LogSettingsCommand>();
        listener.Add<SearchInfoCommand>();
        listener.Add<TopPlayersCommand>();
        listener.Add<TopClansCommand>();
        listener.Add<MarketCommand>();
        listener.Add<MatchInfoCommand>();
        listener.Add<MatchPvpWinCommand>();
        listener.Add<MatchCampaignWinCommand>();
        listener.Add<MatchStateInfoCommand>();
        listener.Add<ActionsInfoCommand>();
        listener.Add<MatchPlayerStatusCommand>();
        listener.Add<PlayerReadyCommand>();
        listener.Add<ChatMessageCommand>();
        listener.Add<UserAuthInfoAnalyticsCommand>();
        listener.Add<PlayerAuthAnalyticsCommand>();
        listener.Add<SaleCommand>();
        listener.Add<ReservedLotCommand>();
        // Its Info is the purchase packet, a different type from the Info of PlayerInfoCommand and
        // that of MatchInfoCommand, so the three do not compete for one packet.
        listener.Add<PurchasesProcessedCommand>();
        listener.Add<ClanInfoCommand>();
        listener.Add<ClanShortInfoCommand>();
        listener.Add<ClanWideInfoCommand>();
        listener.Add<ClanChatListCommand>();
        listener.Add<ClanMessageCommand>();
        listener.Add<ClanSearchListCommand>();
        listener.Add<ClanRequestsCommand>();
        listener.Add<ClanChestInfoCommand>();
        listener.Add<ClanMemberInfoCommand>();
        listener.Add<ActiveQuestCommand>();
        listener.Add<PlayerFortuneStatusCommand>();
        listener.Add<FortuneRewardCommand>();
    }
}
