namespace Game.UI.Windows;

/// <summary>One star of a mission's difficulty: lit, or only its back.</summary>
public sealed partial class CampaignMissionStarView : BehaviourComponent
{
    private RectNode _backImage;
    private RectNode _starImage;

    public bool IsStarEnabled
    {
        set
        {
            _starImage.SetActive(value);
            _backImage.SetActive(!value);
        }
    }
}
