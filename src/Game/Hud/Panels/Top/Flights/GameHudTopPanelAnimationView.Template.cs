namespace Game.UI;

public partial class GameHudTopPanelAnimationView
{
    public static RectNode Template() =>
        View<GameHudTopPanelAnimationView>(view =>
        {
            var home = Gap();
            view._playerDamagePoolFactory = home.Add(Pool(PlayerDamageView.Template, home, RocksAtOnce));
            view._flyStarPoolFactory = home.Add(Pool(FlyStarView.Template, home));
            return home;
        });

    /// <summary>Every rival can lose the same round, and their rocks are made with the panel rather than in the fight.</summary>
    private const int RocksAtOnce = 3;

    private static ComponentPoolFactory Pool(Func<Node> flyer, Node home, int count = 0) =>
        new(new Template("Flyer", null, flyer), home, count, poolStorage: home);
}
