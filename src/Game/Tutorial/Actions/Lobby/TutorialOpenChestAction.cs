namespace Game.Tutorial;

/// <summary>Spends one chest and opens the chest window with the chest's scripted contents.</summary>
public sealed class TutorialOpenChestAction(int chestId) : TutorialAction
{
    [Inject]
    private CurrencyManager _currencyManager;

    private readonly int _chestId = chestId;

    public override bool Do() => throw new NotImplementedException();
}
