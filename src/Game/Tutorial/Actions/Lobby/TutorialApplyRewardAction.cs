using Protocol.Packets.Player;

namespace Game.Tutorial;

/// <summary>Adds a reward's items to the player's, on the client only, as a resumed tutorial rebuilds what it had given.</summary>
public sealed class TutorialApplyRewardAction(Reward reward) : TutorialAction
{
    [Inject]
    private CurrencyManager _currencyManager;

    private readonly Reward _reward = reward;

    public override bool Do()
    {
        _currencyManager.AddItems(_reward.Items, isReward: false, CurrencySourceType.Chests, _reward.Param1);
        return true;
    }
}
