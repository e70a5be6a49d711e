/*
 * Switches a seat between its empty and its taken face and copies the opponent's data into the
 * card. Model changes drive all of it but the pulse, which depends on the time and is asked for at
 * every update.
 */
namespace Game.UI.Windows;

/// <summary>One seat of a search: a looking glass while it is empty, the opponent and his flag once it is taken.</summary>
public sealed partial class LobbySearchPlayerView : FastBehaviourWithModel<LobbySearchPlayerModel>
{
    private const string CircleClip = "Circle";
    /// <summary>
    /// Names both the clip in the template and the animator's switch in OnUpdate, so the two must
    /// agree.
    /// </summary>
    private const string PulseClip = "IdlePulse";

    private Node _searchPanel;
    private TextOverride _searchText;
    private Animator _searchAnimator;
    private Node _playerPanel;
    private TtfTextOverride _nameText;
    private ImageOverride _avatarImage;
    private TextOverride _levelText;
    private ImageOverride _flagImage;
    private Button _flagButton;
    private Node _flagInfoAnchor;

    /// <summary>With the seat and the place for the explanation.</summary>
    public OneListener<int, Node> FLAG_CLICKED { get; } = new();

    /// <summary>
    /// Position rather than LocalPosition, since the flag that starts from here hangs under another
    /// parent.
    /// </summary>
    public Vector3 FlagPosition => _flagImage.Node.Position;

    protected override void OnEnable() =>
        _flagButton.AddClickListener(WhileEnabled, () => FLAG_CLICKED.Invoke(Model?.Slot ?? 0, _flagInfoAnchor));

    /// <summary>
    /// With three empty seats, the first pulses for 3 seconds from the start time, then the second,
    /// then the third, and round again.
    /// </summary>
    protected override void OnUpdate() => _searchAnimator.SetBool(PulseClip, Model?.IsPulsingAt(Time.Now) ?? false);

    protected override void OnModelChanged(LobbySearchPlayerModel model)
    {
        _searchPanel.SetActive(!model.IsPlayerActive);
        _playerPanel.SetActive(model.IsPlayerActive);
        _searchText.Text = model.SearchOpponentText;
        _nameText.Text = model.Player?.Name;
        _levelText.Text = $"{model.Player?.Level}";
        _avatarImage.AsyncSprite = model.Avatar;
        _flagImage.AsyncSprite = model.Flag;
        // A covered opponent's flag cannot be clicked, so only uncovered seats ask for the
        // explanation.
        _flagButton.Interactable = !model.IsRewardEnabled;
    }
}
