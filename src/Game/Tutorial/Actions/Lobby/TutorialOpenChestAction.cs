namespace Game.Tutorial;

/// <summary>
/// Spends one chest and opens the chest window with the chest's scripted contents, which the window credits. The
/// server is told nothing: it grants the same contents when the tutorial ends.
/// </summary>
public sealed class TutorialOpenChestAction(int chestId) : TutorialAction
{
    [Inject]
    private CurrencyManager _currencyManager;

    private readonly int _chestId = chestId;

    public override bool Do()
    {
        var reward = _tutorialManager.TutorialConfig.CreateChestReward(_chestId);
        _currencyManager.SpentCurrency(ItemType.Chest, 1, CurrencySourceType.Chests, _chestId, _chestId);
        _windowsManager.ForceOpen(WindowId.CHEST_WINDOW, new ChestWindowData(_chestId, reward), false);
        return true;
    }
}
