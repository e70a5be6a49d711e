namespace Game.UI;

/// <summary>
/// Loads the opened chest onto the window's stage, its view, and tells when its fall has thrown the lid open. The
/// window makes one for each opening once the chest's contents are known, and lets it go as it hides.
/// </summary>
public sealed class ChestAnimatedMediator(int chestId) : MediatorBase
{
    private static readonly Vector3 kChestPosition = Vector3.Zero;
    private static readonly Vector3 kChestScale = new(-2, 2, 2);
    private static readonly Vector3 kChestRotation = new(0, -40, 0);

    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private InitializationManager _initializationManager;

    private readonly SerialLifetime _untilLoaded = new();
    private readonly SerialLifetime _chestHeard = new();
    private ChestWindowView? _view;
    private PrefabResult? _prefabResult;
    private Node? _chest;
    private ChestAnimatedView? _chestView;

    public OneListener OPEN_ANIMATION_FINISHED { get; } = new();

    /// <summary>The chest could not be shown: no record, or a template that failed to load.</summary>
    public OneListener LOAD_FAILED { get; } = new();

    public override void Mediate(object view)
    {
        base.Mediate(view);
        _view = (ChestWindowView)view;
    }

    protected override void OnShow()
    {
        var record = Array.Find(_initializationManager.Info.Chests, chest => chest.ID == chestId);
        if (record is null)
        {
            Log.Warning(Channel.UI, $"[ChestWindow] there is no chest {chestId}");
            LOAD_FAILED.Invoke();
            return;
        }

        _prefabResult ??= ChestStage.Load(_prefabManager, record);
        _prefabResult.WhenLoaded(_untilLoaded.Current, OnLoaded);
    }

    public void StartAnimation(ChestAnimationType type) => _chestView?.StartAnimation(type);

    protected override void OnHide()
    {
        _untilLoaded.End();
        _chestHeard.End();
        if (_chest is not null)
            _prefabManager.Release(_chest);
        (_chest, _chestView) = (null, null);
    }

    public override void UnMediate()
    {
        Hide();
        base.UnMediate();
        _prefabResult?.Unload(destroyInstances: true);
        _prefabResult = null;
        _view = null;
    }

    private void OnLoaded(PrefabResult result)
    {
        _untilLoaded.End();
        if (!result.HasAsset || _view is null)
        {
            Log.Warning(Channel.UI, $"[ChestWindow] the chest {chestId} could not be loaded");
            LOAD_FAILED.Invoke();
            return;
        }

        _chest = ChestStage.Stand(result, _view.ChestPlaceholder, kChestPosition, kChestScale, kChestRotation);
        _chestView = _chest.Require<ChestAnimatedView>();
        _chestView.Handler.OPEN_ANIMATION_FINISHED.Subscribe(_chestHeard.Current, OPEN_ANIMATION_FINISHED.Invoke);
        _chestView.StartAnimation(ChestAnimationType.Fall);
    }
}
