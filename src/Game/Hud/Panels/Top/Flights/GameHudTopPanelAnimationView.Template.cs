namespace Game.UI;

public partial class GameHudTopPanelAnimationView : ITemplated
{
    public RectNode Template()
    {
        var home = Gap();
        _playerDamagePoolFactory = home.Add(Pool(View<PlayerDamageView>, home, RocksAtOnce));
        _flyStarPoolFactory = home.Add(Pool(View<FlyStarView>, home));
        return home;
    }

    /// <summary>Every rival can lose the same round, and their rocks are made with the panel rather than in the fight.</summary>
    private const int RocksAtOnce = 3;

    private static ComponentPoolFactory Pool(Func<Node> flyer, Node home, int count = 0) =>
        new(new Template("Flyer", null, flyer), home, count, poolStorage: home);
}
