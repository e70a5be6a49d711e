/*
 * Builds a one-chest item from the given id and hands it to the currency manager as a tutorial
 * gain, not a reward, all within the one call to Do.
 */
namespace Game.Tutorial;

/// <summary>Gives the player one chest, on the client only.</summary>
public sealed class TutorialAddChestAction(int chestId) : TutorialAction
{
    [Inject]
    private CurrencyManager _currencyManager;

    private readonly int _chestId = chestId;

    public override bool Do()
    {
        Item chest = new()
        {
            Type = ItemType.Chest,
            Count = 1,
            ParamId = _chestId,
        };
        _currencyManager.AddItems([chest], isReward: false, CurrencySourceType.Tutorial, 0);
        return true;
    }
}
