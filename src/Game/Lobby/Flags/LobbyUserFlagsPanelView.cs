namespace Game.UI.Windows;

/// <summary>The player's flags and the time to the next one; a tap asks what they are for.</summary>
public sealed partial class LobbyUserFlagsPanelView : BehaviourComponent
{
    private TextOverride _flagsCountText;
    private TextOverride _flagsIncomeText;
    private Button _flagsButton;
    private Node _infoAnchor;

    /// <summary>With the place for the explanation.</summary>
    public OneListener<Node> FLAGS_CLICKED { get; } = new();

    public string FlagsCountText
    {
        set => _flagsCountText.Text = value;
    }

    public string FlagsIncomeText
    {
        set => _flagsIncomeText.Text = value;
    }

    protected override void OnEnable() =>
        _flagsButton.AddClickListener(WhileEnabled, () => FLAGS_CLICKED.Invoke(_infoAnchor));
}
