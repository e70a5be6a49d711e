/*
 * Stands board units on a preview stage and makes them perform at a fixed interval. A subclass
 * fills a model with InitObjectModel, then hands it to Place, which takes a pooled view and
 * subscribes new handlers to the model. From then on a change to the model's slots reaches the
 * view through those handlers. Remove undoes this, and the subclass must call it for each exhibit
 * it placed.
 */
namespace Game.UI;

/// <summary>A preview of the board's own unit views, which perform now and then.</summary>
public abstract class BaseUnitRenderMediator : BaseRenderMediator
{
    [Inject]
    protected GameManager _gameManager;

    [Inject]
    protected IInject _inject;

    [Inject]
    private GamePoolManager _gamePoolManager;

    private float _unitAnimationStartTime;

    protected abstract float UnitAnimationRepeatTime { get; }

    protected override void OnShow()
    {
        base.OnShow();
        // The first performance waits a full interval: shown at 10 with an interval of 5, the unit
        // performs after 15.
        _unitAnimationStartTime = Time.RealTime + UnitAnimationRepeatTime;
    }

    protected abstract void PlayRandomUnitAnimation();

    protected abstract UnitHandler[] CreateHandlers(HandlerMetadata metadata);

    /// <summary>
    /// Must run before Place, because a handler reads its slot as soon as it subscribes.
    /// </summary>
    protected void InitObjectModel(ObjectModel model, int level)
    {
        var idle = _gameManager.GetAnimationData(model, AnimationData.Idle);
        model.Set(DataType.Position, Vector3.Zero);
        model.Set(DataType.Rotation, Vector3.Zero);
        model.Set(DataType.AnimationPreviousSet, default(AnimationData));
        model.Set(DataType.AnimationSet, idle);
        model.Set(DataType.AnimationIdle, idle);
        model.Set(DataType.AnimationChooseMe, idle);
        model.Set(DataType.LevelView, level);
        model.Set(DataType.TransparentEnabled, false);
        model.Set(DataType.Materials, new MaterialsMap());
    }

    protected void PlayUnitAnimation(ObjectModel model, string name)
    {
        // The current animation is saved first, since the next call overwrites it.
        model.Set(DataType.AnimationPreviousSet, model.GetData<AnimationData>(DataType.AnimationSet));
        model.Set(
            DataType.AnimationSet,
            _gameManager.GetAnimationData(model, name) with
            {
                Start = TimeLineGameLogic.Time,
            }
        );
    }

    /// <summary>Takes the model's view from the pool and stands it on a placeholder.</summary>
    protected Exhibit Place(ObjectModel model, Node placeholder)
    {
        var view = _gamePoolManager.DequeueUnitView<UnitBehaviour>(model.PrefabName);
        view.Node.SetParent(placeholder);
        var exhibit = new Exhibit(model, view, [.. view.Metadatas.SelectMany(CreateHandlers)]);
        foreach (var handler in exhibit.Handlers)
            handler.Subscribe(model);
        return exhibit;
    }

    protected void Remove(Exhibit exhibit)
    {
        // Handlers let go before the view is pooled, as some of them restore its materials or size
        // while unsubscribing.
        foreach (var handler in exhibit.Handlers)
            handler.Unsubscribe();
        _gamePoolManager.EnqueueUnitView(exhibit.View);
    }

    protected override void OnTick()
    {
        if (Time.RealTime > _unitAnimationStartTime)
        {
            // Counted from this frame, so a long stall leads to one performance and not several in
            // a row.
            _unitAnimationStartTime = Time.RealTime + UnitAnimationRepeatTime;
            PlayRandomUnitAnimation();
        }
        base.OnTick();
    }

    /// <summary>A model on the stage, with the pooled view that shows it.</summary>
    protected sealed record Exhibit(ObjectModel Model, UnitBehaviour View, UnitHandler[] Handlers);
}
