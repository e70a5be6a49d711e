namespace Game.UI;

/// <summary>The area in which a drag turns a preview, with the buttons that turn its turntable.</summary>
public sealed partial class ObjectsRenderTouchComponent : BehaviourComponent
{
    private ButtonBehaviour _previousButton;
    private ButtonBehaviour _nextButton;

    public OneListener PREVIOUS_CLICKED { get; } = new();

    public OneListener NEXT_CLICKED { get; } = new();

    public void SetButtonsActive(bool on)
    {
        _previousButton.Node.SetActive(on);
        _nextButton.Node.SetActive(on);
    }

    protected override void OnEnable()
    {
        _previousButton.AddClickListener(WhileEnabled, PREVIOUS_CLICKED);
        _nextButton.AddClickListener(WhileEnabled, NEXT_CLICKED);
    }
}
