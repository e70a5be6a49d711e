/*
 * Lets other layouts place a plain emblem at the size they need.
 */
namespace Game.UI.Components;

public partial class GerbView
{
    public static RectNode Template(float size = 64) => View<GerbView>(view => view.Emblem(size));
}
