using Protocol.Packets.Player;

namespace Game.Tutorial;

/// <summary>Adds a reward's items to the player's.</summary>
public sealed class TutorialApplyRewardAction(Reward reward) : TutorialAction
{
    [Inject]
    private CurrencyManager _currencyManager;

    private readonly Reward _reward = reward;

    public override bool Do() => throw new NotImplementedException();
}
