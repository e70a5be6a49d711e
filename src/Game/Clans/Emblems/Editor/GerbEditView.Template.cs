namespace Game.UI.Windows;

public sealed partial class GerbEditView
{
    private const float Size = 132;

    public static Node Template() =>
        View<GerbEditView>(view =>
            Stack(Icon(out view._selection, Size * 1.12f), view.Emblem(Size)).Tappable(out view._button)
        );
}
