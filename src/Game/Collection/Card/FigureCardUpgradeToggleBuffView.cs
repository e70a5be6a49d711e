/*
 * Gives a row's owner setters for its texts and visibility, and reports a selection by sending
 * ToggleIndex through TOGGLE_SELECTED.
 */
namespace Game.UI.Windows;

/// <summary>A row of a bonus: an element's toggle beside one tier's figures needed and its effect.</summary>
public sealed partial class FigureCardUpgradeToggleBuffView : FigureCardUpgradeItemBuffView
{
    private ToggleOverride _toggle;
    private RectNode _toggleNode;
    private TextOverride _levelText;
    private RectNode _levelImage;
    private TextOverride _descriptionText;

    public OneListener<int> TOGGLE_SELECTED { get; } = new();

    public int ToggleIndex { get; set; }

    /// <summary>
    /// Hides through alpha and raycasts, not by deactivating the node, so the toggle keeps its
    /// space and the columns stay aligned.
    /// </summary>
    public bool IsToggleVisible
    {
        set
        {
            var group = _toggleNode.GetOrAdd<CanvasGroup>();
            (group.Alpha, group.BlocksRaycasts) = (value ? 1 : 0, value);
        }
    }

    /// <summary>
    /// Set without notification, so a refresh by the owner does not come back as a player's choice.
    /// </summary>
    public bool IsOn
    {
        set => _toggle.SetWithoutNotify(value);
    }

    public ToggleGroup? ToggleGroup
    {
        set => _toggle.Group = value;
    }

    public bool IsLevelImageVisible
    {
        set => _levelImage.SetActive(value);
    }

    public string Level
    {
        set => _levelText.Text = value;
    }

    public string Description
    {
        set => _descriptionText.Text = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _toggle.AddToggleListener(WhileEnabled, OnToggle);
    }

    /// <summary>
    /// Switching off is ignored; moving from one row to another therefore reports the newly chosen
    /// index alone.
    /// </summary>
    private void OnToggle(bool isOn)
    {
        if (isOn)
            TOGGLE_SELECTED.Invoke(ToggleIndex);
    }
}
