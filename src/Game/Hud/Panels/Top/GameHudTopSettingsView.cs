/*
 * Exposes the menu's state as write-only properties and its input as listeners. The mediator's
 * PrepareMenu writes the state, and the listeners lead back to the mediator, which changes the
 * settings or opens windows.
 */
namespace Game.UI;

/// <summary>The menu that drops from the top panel. Its two toggles are on while muted.</summary>
public sealed partial class GameHudTopSettingsView : BehaviourComponent
{
    private Button _menuCloseButton;
    private ButtonLabel _figuresButton;
    private ButtonLabel _infoButton;
    private ButtonLabel _leaveButton;
    private Toggle _muteSoundButton;
    private Toggle _muteMusicButton;

    public OneListener MENU_CLOSE_CLICKED { get; } = new();
    public OneListener FIGURES_CLICKED { get; } = new();
    public OneListener INFO_CLICKED { get; } = new();
    public OneListener LEAVE_CLICKED { get; } = new();
    public OneListener<bool> MUTE_SOUND_CHANGED { get; } = new();
    public OneListener<bool> MUTE_MUSIC_CHANGED { get; } = new();

    /// <summary>
    /// Set without notifying; otherwise showing the stored setting would raise MUTE_SOUND_CHANGED
    /// and write it back.
    /// </summary>
    public bool IsSoundMuted
    {
        set => _muteSoundButton.SetWithoutNotify(value);
    }

    public bool IsMusicMuted
    {
        set => _muteMusicButton.SetWithoutNotify(value);
    }

    /// <summary>
    /// Removes the entry from view, while the two properties below keep theirs visible and only
    /// disable them.
    /// </summary>
    public bool IsLeaveShowed
    {
        set => _leaveButton.Node.SetActive(value);
    }

    public bool IsFiguresAvailable
    {
        set => _figuresButton.IsEnabled = value;
    }

    public bool IsInfoAvailable
    {
        set => _infoButton.IsEnabled = value;
    }

    /// <summary>
    /// The toggles carry no lifetime, so they are hooked up once here. In OnEnable they would gain
    /// another listener with each opening of the menu.
    /// </summary>
    protected override void OnCreate()
    {
        _muteSoundButton.AddToggleListener(MUTE_SOUND_CHANGED.Invoke);
        _muteMusicButton.AddToggleListener(MUTE_MUSIC_CHANGED.Invoke);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _menuCloseButton.AddClickListener(WhileEnabled, MENU_CLOSE_CLICKED);
        _figuresButton.AddClickListener(WhileEnabled, FIGURES_CLICKED);
        _infoButton.AddClickListener(WhileEnabled, INFO_CLICKED);
        _leaveButton.AddClickListener(WhileEnabled, LEAVE_CLICKED);
    }
}
