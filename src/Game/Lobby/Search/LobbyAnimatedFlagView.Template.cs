namespace Game.UI.Windows;

public partial class LobbyAnimatedFlagView
{
    private const float Size = 84;

    public static RectNode Template() =>
        View<LobbyAnimatedFlagView>(view =>
            Stack(Icon("flag_unactive", Size).Faded(0.4f), Icon("flag_active", Size).Ref(out view._flagObject).Hidden())
        );
}
