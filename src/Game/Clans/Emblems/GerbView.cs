namespace Game.UI.Components;

/// <summary>The plain emblem, shown wherever a clan is.</summary>
public class GerbView : GerbBaseView<GerbModel>
{
    public static RectNode Template(float size = 64) => View<GerbView>(view => view.Emblem(size));
}
