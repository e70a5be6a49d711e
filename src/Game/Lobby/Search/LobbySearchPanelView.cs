/*
 * Shows the search model and reports clicks on flags and on the reward line. Each seat view
 * receives its own seat model, so a change of one seat redraws that seat alone, while the panel
 * itself draws the blocker, the ring and the reward flags. The reward flags are matched to seats
 * through _activeRewardSlots, which persists between updates.
 */
namespace Game.UI.Windows;

/// <summary>Three seats, the flags that can be won from those in them, and the ring that counts the match in.</summary>
public sealed partial class LobbySearchPanelView : FastBehaviourWithModel<LobbySearchPanelModel>
{
    private readonly LobbySearchPlayerView[] _players = new LobbySearchPlayerView[LobbySearchPanelModel.kSlotsCount];
    private readonly LobbyAnimatedFlagView[] _rewardFlags = new LobbyAnimatedFlagView[
        LobbySearchPanelModel.kSlotsCount
    ];

    /// <summary>The seats whose flags have flown to the reward area, in the order of the flags there.</summary>
    private readonly List<int> _activeRewardSlots = [];
    private LobbyUserFlagsPanelView _flagsPanelView;
    private Node _blocker;
    private Node _cancelPanel;
    private Node _progressPanel;
    private ImageOverride _progressFill;
    private Node _progressThumb;
    private TextOverride _maxRewardText;
    private Button _maxRewardButton;
    private Node _maxRewardAnchor;

    /// <summary>With the seat and the place for the explanation.</summary>
    public OneListener<int, Node> FLAG_CLICKED { get; } = new();
    public OneListener<Node> MAX_REWARD_CLICKED { get; } = new();

    public LobbyUserFlagsPanelView FlagsPanelView => _flagsPanelView;

    protected override void OnCreate()
    {
        foreach (var player in _players)
            player.FLAG_CLICKED.Add(FLAG_CLICKED.Invoke);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _maxRewardButton.AddClickListener(WhileEnabled, () => MAX_REWARD_CLICKED.Invoke(_maxRewardAnchor));
    }

    /// <summary>
    /// Seats are handed out when the model itself is exchanged, not at each change; a null model
    /// empties them all.
    /// </summary>
    protected override void OnApplyModel(LobbySearchPanelModel? model)
    {
        foreach (var (slot, player) in _players.Index())
            player.Model = model?.Players[slot];
    }

    protected override void OnModelChanged(LobbySearchPanelModel model)
    {
        Node.SetActive(model.IsActive);
        _blocker.SetActive(model.IsUIBlocked);
        _cancelPanel.SetActive(!model.ProgressPanelEnabled);
        _progressPanel.SetActive(model.ProgressPanelEnabled);
        _progressFill.FillAmount = model.Progress;
        // The negative angle turns clockwise, along with the ring's fill: at progress 0.25 the
        // star stands at -90 degrees.
        _progressThumb.LocalEulerAngles = new Vector3(0, 0, -360 * model.Progress);
        _maxRewardText.Text = model.MaxRewardText;
        ShowRewardFlags(model);
    }

    private void ShowRewardFlags(LobbySearchPanelModel model)
    {
        // Lost seats are removed before new ones are appended, so the remaining ones keep their
        // order. With seats 0 and 2 covered, losing seat 0 leaves 2 alone: the first flag stays
        // and the second is hidden.
        _activeRewardSlots.RemoveAll(slot => !model.Players[slot].IsRewardEnabled);
        foreach (
            var seat in model.Players.Where(seat => seat.IsRewardEnabled && !_activeRewardSlots.Contains(seat.Slot))
        )
            _activeRewardSlots.Add(seat.Slot);

        foreach (var (index, flag) in _rewardFlags.Index())
        {
            // GrantFlags leaves at least MaxRewardCount seats covered, so the index is in range.
            // Show ignores a flag that is already out, so the many updates during the countdown do
            // not restart its flight.
            if (index < model.MaxRewardCount)
                flag.Show(_players[_activeRewardSlots[index]].FlagPosition);
            else
                flag.Hide();
        }
    }
}
