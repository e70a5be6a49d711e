namespace Game.UI.Windows;

/// <summary>One star of a mission's difficulty: lit, or only its back.</summary>
public sealed class CampaignMissionStarView : BehaviourComponent, ITemplated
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

    public RectNode Template() =>
        Stack(
                Icon("icon_star", 64).Tint(Palette.Ink).Faded(0.5f).Ref(out _backImage),
                Icon("icon_star", 64).Ref(out _starImage)
            )
            .Size(64);
}
