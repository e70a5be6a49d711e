/*
 * Lays a hidden bright flag over a faded one marking its place.
 */
namespace Game.UI.Windows;

public partial class LobbyAnimatedFlagView : ITemplated
{
    private const float Size = 84;

    public RectNode Template() =>
        Stack(Icon("flag_unactive", Size).Faded(0.4f), Icon("flag_active", Size).Ref(out _flagObject).Hidden());
}
