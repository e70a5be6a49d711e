namespace Game.UI;

/// <summary>Lends the rocks and stars that fly over the HUD. They come home to its node, so that they end with the panel.</summary>
public sealed partial class GameHudTopPanelAnimationView : BehaviourComponent
{
    private ComponentPoolFactory _playerDamagePoolFactory;
    private ComponentPoolFactory _flyStarPoolFactory;

    public PlayerDamageView GetPlayerDamageView() => _playerDamagePoolFactory.Get<PlayerDamageView>()!;

    public FlyStarView GetFlyStarView() => _flyStarPoolFactory.Get<FlyStarView>()!;

    public void Release(PlayerDamageView view) => _playerDamagePoolFactory.Release(view);

    public void Release(FlyStarView view) => _flyStarPoolFactory.Release(view);

    public void Clear()
    {
        _playerDamagePoolFactory.ReleaseAllInstances();
        _flyStarPoolFactory.ReleaseAllInstances();
    }
}
