namespace Game.UI.Components;

/// <summary>The full-screen background behind popups, which reports taps on itself.</summary>
public sealed partial class DarkPopupComponent : BehaviourComponent
{
    private DarkMaterialComponent _materialComponent;
    private Button _darkBackgroundButton;

    public OneListener BACKGROUND_CLICK { get; } = new();

    /// <summary>The frame in which the press of the latest tap on the background began.</summary>
    public int PressedInFrame { get; private set; }

    public DarkMaterialComponent MaterialComponent => _materialComponent;

    public void Show() => _materialComponent.ShowComponent();

    public void Hide() => _materialComponent.HideComponent();

    protected override void OnEnable()
    {
        _darkBackgroundButton.AddClickListener(WhileEnabled, BACKGROUND_CLICK);
        _darkBackgroundButton.StateChanged.Subscribe(WhileEnabled, OnStateChanged);
    }

    private void OnStateChanged(SelectionState state)
    {
        if (state == SelectionState.Pressed)
            PressedInFrame = Time.FrameCount;
    }
}
