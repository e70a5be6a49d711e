namespace Game.Tutorial;

/// <summary>A hand swipes up over the first locked market card with a figure, until a slot's lock changes.</summary>
public sealed class GuideUnlockFigureAction : GuideForcedAction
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
