/*
 * Shows one player's avatar, HP and place, and turns presses on the avatar into a tap or a long
 * tap with the player's id. Both gestures come from one button, so _shouldIgnoreClick keeps a long
 * press from also counting as a tap. The panel binds a model to the entry and listens to both
 * events.
 */
namespace Game.UI;

/// <summary>A player's entry in the top panel. A tap asks for that player's board, a long press for the player's bubble.</summary>
public partial class GameHudMyPlayerView : BehaviourWithModel<GamePlayerHudModel>
{
    private ImageOverride _avatarImage;
    private ButtonLabelWithDelay _avatarButton;
    private Slider _hpSlider;
    protected ImageOverride _sliderBackgroundImage;
    private StatusBarMarksImage _marksImage;
    private GamePlayerAvatarFrameComponent _avatarFrameComponent;
    private Node _infoMenuWrapper;
    private Node _animDamageArt;
    private bool _shouldIgnoreClick;

    public OneListener<int> AVATAR_CLICKED { get; } = new();
    public OneListener<int> AVATAR_LONG_TAP { get; } = new();

    /// <summary>
    /// Is 0 while no model is bound.
    /// </summary>
    public int PlayerId => Model?.PlayerID ?? 0;
    public Button AvatarButton => _avatarButton;
    public Node AvatarImageTransform => _avatarImage.Node;
    public Node InfoMenuWrapper => _infoMenuWrapper;

    /// <summary>
    /// A new press clears the flag that the last long tap set.
    /// </summary>
    protected override void OnCreate()
    {
        _avatarButton.ON_PRESS.Add(() => _shouldIgnoreClick = false);
        _avatarButton.CLICK_WITH_DELAY.Add(OnLongTap);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _avatarButton.AddClickListener(WhileEnabled, OnClick);
    }

    /// <summary>
    /// At zero HP or below the avatar turns grey and the skull appears.
    /// </summary>
    protected override void OnModelChanged(GamePlayerHudModel model)
    {
        _avatarImage.AsyncSprite = model.Avatar;
        _avatarImage.IsGrey = model.HP <= 0;
        _hpSlider.MaxValue = _marksImage.Value = model.MaxHP;
        _hpSlider.Value = model.HP;
        _avatarFrameComponent.SetPlace(model.Place, model.PlaceBack);
        _animDamageArt.SetActive(model.HP <= 0);
    }

    /// <summary>
    /// Raised after the 0.5 delay set in the template. The flag is set first, so the click on
    /// release is dropped.
    /// </summary>
    private void OnLongTap()
    {
        _shouldIgnoreClick = true;
        AVATAR_LONG_TAP.Invoke(PlayerId);
    }

    private void OnClick()
    {
        if (!_shouldIgnoreClick && !_avatarButton.Canceled)
            AVATAR_CLICKED.Invoke(PlayerId);
    }
}
