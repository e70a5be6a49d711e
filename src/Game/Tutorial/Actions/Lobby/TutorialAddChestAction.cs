namespace Game.Tutorial;

/// <summary>Gives the player one chest.</summary>
public sealed class TutorialAddChestAction(int chestId) : TutorialAction
{
    [Inject]
    private CurrencyManager _currencyManager;

    private readonly int _chestId = chestId;

    public override bool Do() => throw new NotImplementedException();
}
