/*
 * Takes the server's match packets to the managers that act on them. Most commands are plain
 * forwards, whose base class runs the target's packet check before it delivers. The info and
 * campaign-win commands feed more than one manager, so they check and deliver by hand. Battle
 * actions depend on the game state as well, and player status and readiness on there being a
 * match.
 */
using Protocol.Packets.Match;
using Actions = Protocol.Packets.Match.Actions;
using StateInfo = Protocol.Packets.Match.StateInfo;

namespace Game.Net.Commands;

public sealed class MatchCardsCommand() : Forward<MatchCards, MatchManager>((to, packet) => to.Parse(packet));

public sealed class MatchEnemiesCommand()
    : Forward<MatchEnemies, MatchManager>((to, packet) => to.ParseEnemies(packet));

public sealed class SearchInfoCommand() : Forward<SearchInfo, MatchManager>((to, packet) => to.Parse(packet));

public sealed class MarketCommand() : Forward<Actions.Market, MarketManager>((to, packet) => to.Parse(packet));

public sealed class MatchPvpWinCommand() : Forward<PvPWin, MatchManager>((to, packet) => to.ParsePvPWin(packet));

public sealed class MatchStateInfoCommand() : Forward<StateInfo, MatchManager>((to, packet) => to.Parse(packet));

public sealed class ChatMessageCommand()
    : Forward<ChatMessage, GameManager>((to, packet) => to.ParseChatMessage(packet));

public sealed class MatchInfoCommand : NetCommand<Info, MatchManager>
{
    [Inject]
    private CampaignManager _campaignManager;

    [Inject]
    private GuideManager _guideManager;

    public override void Execute(Info packet)
    {
        // Both checks come before the first parse, so a packet that the campaign manager refuses
        // leaves the match manager unchanged too.
        if (IsBad(packet, _campaignManager))
            return;

        Target.ParseInfo(packet);
        _campaignManager.Parse(packet);
        // The guide comes last, when the match and the campaign have both taken the packet.
        _guideManager.TryToRunCampaignSteps(packet);
    }
}

public sealed class MatchCampaignWinCommand : NetCommand<CampaignWin, MatchManager>
{
    [Inject]
    private CampaignManager _campaignManager;

    public override void Execute(CampaignWin packet)
    {
        if (IsBad(packet, _campaignManager))
            return;

        Target.ParseCampaignWin(packet);
        _campaignManager.Parse(packet);
    }
}

/// <summary>Actions that arrive while the match is being rebuilt are dropped: the snapshot holds their result.</summary>
public sealed class ActionsInfoCommand : NetCommand<Actions.Info, GameManager>
{
    [Inject]
    private GameStateManager _gameStateManager;

    public override void Execute(Actions.Info packet)
    {
        // The state is tested first, so a packet that comes in any other state is dropped without
        // reaching the check.
        if (_gameStateManager.Current.Is(GameState.Prepare, GameState.Ready, GameState.Battle) && !IsBad(packet))
            Target.Parse(packet);
    }
}

public sealed class MatchPlayerStatusCommand() : ForwardInMatch<MatchPlayerStatus>((to, packet) => to.Parse(packet));

public sealed class PlayerReadyCommand() : ForwardInMatch<PlayerReady>((to, packet) => to.Parse(packet));
