namespace Game.UI.Components;

/// <summary>The full-screen background behind popups, which reports taps on itself.</summary>
public sealed partial class DarkPopupComponent : BehaviourComponent
{
    private DarkMaterialComponent _materialComponent;
    private Button _darkBackgroundButton;

    public OneListener BACKGROUND_CLICK { get; } = new();

    public DarkMaterialComponent MaterialComponent => _materialComponent;

    public void Show() => _materialComponent.ShowComponent();

    public void Hide() => _materialComponent.HideComponent();

    protected override void OnEnable() => _darkBackgroundButton.AddClickListener(WhileEnabled, BACKGROUND_CLICK);
}
