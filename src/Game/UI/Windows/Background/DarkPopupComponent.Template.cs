/*
 * Builds the darkening together with the button that hears taps on it.
 */
namespace Game.UI.Components;

public partial class DarkPopupComponent : ITemplated
{
    public RectNode Template() => Overlay(View(out _materialComponent).With(out _darkBackgroundButton));
}
