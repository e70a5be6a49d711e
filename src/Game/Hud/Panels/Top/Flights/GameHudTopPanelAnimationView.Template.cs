namespace Game.UI;

public partial class GameHudTopPanelAnimationView
{
    public static RectNode Template() =>
        View<GameHudTopPanelAnimationView>(view =>
        {
            var home = Gap();
            view._playerDamagePoolFactory = home.Add(Pool(PlayerDamageView.Template, home));
            view._flyStarPoolFactory = home.Add(Pool(FlyStarView.Template, home));
            return home;
        });

    private static ComponentPoolFactory Pool(Func<Node> flyer, Node home) =>
        new(new Template("Flyer", null, flyer), home, poolStorage: home);
}
