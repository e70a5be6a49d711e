/*
 * Passes plain values on to the nodes that Template creates, and holds no loading state of its
 * own; PreloaderComponent decides what is shown and when.
 */
namespace Game.UI.Components;

/// <summary>The loading screen: a bar, a hint, and a line with the player's id and the version.</summary>
public sealed partial class PreloaderView : Component
{
    private Slider _preloaderSlider;
    private TextOverride _preloaderSliderText;
    private TextOverride _hintText;
    /// <summary>
    /// Holds the scroll icon and the hint's label, so hiding it removes both.
    /// </summary>
    private Node _hintPlate;
    private TextOverride _buildVersion;
    private TextOverride _playerId;

    public Node BuildVersionTextContainer => _buildVersion.Node;
    public Node PlayerIdTextContainer => _playerId.Node;

    public bool HintVisible
    {
        get => _hintPlate.IsActive;
        set => _hintPlate.SetActive(value);
    }

    /// <summary>
    /// Switches both tags together; their text is set separately by SetBuildPlayerText.
    /// </summary>
    public bool BuildPlayerIdVisible
    {
        set
        {
            BuildVersionTextContainer.SetActive(value);
            PlayerIdTextContainer.SetActive(value);
        }
    }

    public void SetBuildPlayerText(string playerId, string buildVersion) =>
        (_playerId.Text, _buildVersion.Text) = (playerId, buildVersion);

    public void SetHintText(string text) => _hintText.Text = text;

    /// <summary>
    /// Takes a fraction and not a percent: the component divides by 100, so 45 percent arrives as
    /// 0.45.
    /// </summary>
    public void SetSliderValue(float value) => _preloaderSlider.Value = value;

    public void SetSliderText(string text) => _preloaderSliderText.Text = text;
}
