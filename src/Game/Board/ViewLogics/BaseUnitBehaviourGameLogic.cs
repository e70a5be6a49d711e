namespace Game.Logics;

/// <summary>
/// Keeps one pooled view, with its handlers subscribed, for every object of a player's board that it accepts. It builds at most
/// one new scene object a frame.
/// </summary>
/// <param name="layerName">The location layer of the views; when empty, the one named like their template.</param>
public abstract class BaseUnitBehaviourGameLogic(int playerId, string layerName) : GameLogic, IUnitsLogic, IClearLogic
{
    private const int Unseen = -1;

    [Inject]
    protected GamePoolManager _gamePoolManager;

    [Inject]
    protected GameComponent _gameComponent;

    protected ObjectsMap _objectsMap = new(playerId);

    private readonly Dictionary<int, ObjectBehaviour> _visibleUnits = new(10);
    private readonly Dictionary<int, UnitHandler[]> _handlers = new(10);
    private readonly HashSet<int> _deletedUnitIds = [];
    private int _revisionAdd;
    private int _revisionDelete;

    public int PlayerId { get; } = playerId;

    public override void Initialize() => _objectsMap = Model.PlayersMap[PlayerId].ObjectsMap;

    public override void Update()
    {
        if (_revisionDelete != _objectsMap.RevisionDelete)
            DeleteGoneUnits();
        if (_revisionAdd != _objectsMap.RevisionAdd)
            CreateNewUnits();
    }

    public override void Dispose()
    {
        _revisionAdd = _revisionDelete = Unseen;
        Clear();
    }

    public void Clear()
    {
        foreach (int id in _visibleUnits.Keys.ToArray())
            DeleteUnit(id);
        _handlers.Clear();
    }

    protected abstract bool IsAccessForUnit(ObjectModel model);

    protected abstract List<UnitHandler> GetHandlers(HandlerMetadata[] metadatas);

    protected abstract string GetBehaviourName(ObjectModel model);

    /// <summary>
    /// True when the handlers know nothing of this logic's board, so that every board's logic of the same kind can use
    /// those that the view keeps. Only one kind of logic may say so for a template.
    /// </summary>
    protected virtual bool SharesHandlers => false;

    protected static bool IsOnReserve(ObjectModel model) => CellHelper.IsReservePosition(model.Position);

    /// <summary>True when a new scene object had to be built.</summary>
    protected bool CreateUnit(ObjectModel model)
    {
        if (!IsAccessForUnit(model))
            return false;

        var view = _gamePoolManager.DequeueUnitView<ObjectBehaviour>(
            GetBehaviourName(model),
            layerName,
            out bool isNew
        );
        foreach (var handler in HandlersOf(view))
            handler.Subscribe(model);
        _visibleUnits[model.Id] = view;
        return isNew;
    }

    protected void DeleteUnit(int id)
    {
        if (!_visibleUnits.Remove(id, out var view))
            return;

        foreach (var handler in HandlersOf(view))
            handler.Unsubscribe();
        _gamePoolManager.EnqueueUnitView(view);
    }

    private UnitHandler[] HandlersOf(ObjectBehaviour view)
    {
        if (SharesHandlers)
            return view.SharedHandlers ??= [.. GetHandlers(view.Metadatas)];
        if (!_handlers.TryGetValue(view.Node.InstanceId, out var handlers))
            _handlers[view.Node.InstanceId] = handlers = [.. GetHandlers(view.Metadatas)];
        return handlers;
    }

    private void DeleteGoneUnits()
    {
        _revisionDelete = _objectsMap.RevisionDelete;
        _deletedUnitIds.Clear();
        foreach (int id in _visibleUnits.Keys)
        {
            if (!_objectsMap.ContainsId(id))
                _deletedUnitIds.Add(id);
        }

        foreach (int id in _deletedUnitIds)
            DeleteUnit(id);
    }

    private void CreateNewUnits()
    {
        foreach (var model in _objectsMap)
        {
            if (!_visibleUnits.ContainsKey(model.Id) && CreateUnit(model))
                return;
        }
        _revisionAdd = _objectsMap.RevisionAdd;
    }
}
