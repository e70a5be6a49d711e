/*
 * Lays the selection sprite behind the emblem and 12 percent larger, so its edge shows around it.
 */
namespace Game.UI.Windows;

public sealed partial class GerbEditView : ITemplated
{
    private const float Size = 132;

    public RectNode Template() => Stack(Icon(out _selection, Size * 1.12f), Emblem(Size)).Tappable(out _button);
}
