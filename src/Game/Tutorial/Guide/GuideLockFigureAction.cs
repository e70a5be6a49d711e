namespace Game.Tutorial;

/// <summary>A hand swipes down over the first unlocked market card with a figure, until a slot's lock changes.</summary>
public sealed class GuideLockFigureAction : GuideForcedAction
{
    [Inject]
    private MarketManager _marketManager;

    [Inject]
    private GameManager _gameManager;

    private GuideDragAndDropAction? _action;
    private GameMarketItemModel? _itemModel;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
