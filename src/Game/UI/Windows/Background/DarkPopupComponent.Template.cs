namespace Game.UI.Components;

public partial class DarkPopupComponent
{
    public static RectNode Template() =>
        View<DarkPopupComponent>(view =>
            Overlay(
                DarkMaterialComponent.Template().Ref(out view._materialComponent).With(out view._darkBackgroundButton)
            )
        );
}
