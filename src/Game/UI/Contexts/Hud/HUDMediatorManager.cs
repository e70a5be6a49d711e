/*
 * Gives each mapped panel a HUDPrefabProvider, while the inherited code decides when it is
 * requested and released.
 */
namespace MVC.HUD;

/// <summary>Binds HUD panels to states.</summary>
public class HUDMediatorManager(IMediatorContext context, IStateListener stateListener)
    : StatePrefabMediatorManager(context, stateListener)
{
    protected override ISceneNodeTargetPrefabProvider ProviderFatory<T>(string prefabPath, State[] stateList) =>
        new HUDPrefabProvider<T>(prefabPath);
}
