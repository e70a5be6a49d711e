namespace Game.UI;

/// <summary>The area in which a drag turns a preview, with the buttons that turn its turntable.</summary>
public sealed class ObjectsRenderTouchComponent : BehaviourComponent
{
    private ButtonBehaviour _previousButton;
    private ButtonBehaviour _nextButton;

    public OneListener PREVIOUS_CLICKED { get; } = new();

    public OneListener NEXT_CLICKED { get; } = new();

    public static RectNode Template() =>
        View<ObjectsRenderTouchComponent>(view =>
            Overlay(
                IconButton(out view._previousButton, Tone.Blue, "icon_back").At(Align.Left, 8).Hidden(),
                IconButton(out view._nextButton, Tone.Blue, "icon_next").At(Align.Right, -8).Hidden()
            )
        );

    public void SetButtonsActive(bool on)
    {
        _previousButton.Node.SetActive(on);
        _nextButton.Node.SetActive(on);
    }

    protected override void OnEnable()
    {
        _previousButton.AddClickListener(PREVIOUS_CLICKED);
        _nextButton.AddClickListener(NEXT_CLICKED);
    }

    protected override void OnDisable()
    {
        _previousButton.RemoveAllClickListeners();
        _nextButton.RemoveAllClickListeners();
    }
}
