namespace Game.UI;

public partial class StorePanelItemBuffView
{
    public static Node Template() =>
        View<StorePanelItemBuffView>(view =>
            Icon(out view._iconImage, 46).Holding(UIEffectComponent.Template().Ref(out view._effectComponent))
        );
}
