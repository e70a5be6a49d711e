/*
 * Loads one chest's template, stands an instance on the stage and plays its flying clip. SetChest
 * starts the load, OnLoaded places the chest, and ReleaseChest undoes both, whether the load has
 * finished or not. It runs before each new chest and on hiding.
 */
namespace Game.UI;

/// <summary>Shows a hovering chest.</summary>
public sealed class ChestRenderMediator : BaseRenderMediator
{
    private static readonly Vector3 kChestPosition = Vector3.Zero;
    private static readonly Vector3 kChestScale = new(-1, 1, 1);
    private static readonly Vector3 kChestRotation = new(0, -40, 0);

    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private InitializationManager _initializationManager;

    private PrefabResult? _prefabResult;
    private Node? _chest;

    // The chest's template is awaited once, and no longer than the chest is wanted.
    private readonly SerialLifetime _untilLoaded = new();

    protected override Node ActivePlaceholder => RenderComponent.ChestPlaceholder;

    public void SetChest(int id)
    {
        ReleaseChest();
        // An id without a record throws here, when the previous chest is already gone.
        var record = _initializationManager.Info.Chests.First(chest => chest.ID == id);
        _prefabResult = ChestStage.Load(_prefabManager, record);
        _prefabResult.WhenLoaded(_untilLoaded.Current, OnLoaded);
    }

    protected override void OnHide()
    {
        base.OnHide();
        ReleaseChest();
    }

    private void OnLoaded(PrefabResult result)
    {
        _untilLoaded.End();
        // Without an asset the place stays empty, and the result is kept for ReleaseChest to
        // unload.
        if (!result.HasAsset)
            return;

        _chest = ChestStage.Stand(
            result,
            RenderComponent.ChestPlaceholder,
            kChestPosition,
            kChestScale,
            kChestRotation
        );
        _chest.Require<ChestAnimatedView>().StartAnimation(ChestAnimationType.Fly);
    }

    private void ReleaseChest()
    {
        if (_chest is not null)
            _prefabManager.Release(_chest);
        // Ends the wait, so that a late load cannot stand a chest that is no longer wanted.
        _untilLoaded.End();
        _prefabResult?.Unload(destroyInstances: true);
        (_prefabResult, _chest) = (null, null);
    }
}
