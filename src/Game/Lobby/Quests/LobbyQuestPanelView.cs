namespace Game.UI.Windows;

/// <summary>The battle tab's button for the active quest, with the strip that slides out to count its progress.</summary>
public sealed partial class LobbyQuestPanelView : FastBehaviourWithModel<LobbyQuestPanelModel>
{
    private ButtonLabel _questButton;
    private TextOverride _nameText;
    private TextOverride _progressText;
    private Slider _progressSlider;
    private RectNode _movablePanel;
    private Node _rewardEffect;
    private Node _rewardMark;

    // Where the strip rests, out of sight behind the button.
    private float _restX;

    public OneListener QUEST_CLICKED { get; } = new();

    public ButtonLabel QuestButton => _questButton;

    protected override void OnCreate()
    {
        _restX = _movablePanel.AnchoredPosition.X;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _questButton.AddClickListener(WhileEnabled, QUEST_CLICKED);
    }

    protected override void OnModelChanged(LobbyQuestPanelModel model)
    {
        _rewardEffect.SetActive(model.HasReward);
        _rewardMark.SetActive(model.HasReward);
        _nameText.Text = model.NameText;
        _progressText.Text = model.ProgressText;
        _progressSlider.Value = model.SliderValue;
        float x = _restX + _movablePanel.Rect.Width * model.MovableValue;
        _movablePanel.AnchoredPosition = _movablePanel.AnchoredPosition with { X = x };
        _movablePanel.SetActive(model.State != LobbyQuestPanelState.None);
    }
}
