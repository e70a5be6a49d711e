namespace Game.UI;

/// <summary>Congratulates on a new level and shows its rewards.</summary>
public sealed partial class LevelUpWindowView : BaseWindowViewWithModel<LevelUpWindowModel>
{
    private readonly List<LevelUpResourceItemView> _resourceItemViews = [];
    private readonly List<LevelUpChestItemView> _chestsItemViews = [];

    private TextOverride _yourRewardText;
    private TextOverride _yourLevelText;
    private TextOverride _txtExperience;
    private Slider _experienceSlider;
    private TextOverride _txtLevel;
    private ImageOverride _imgAvatar;
    private MultiplyComponentPoolFactory _itemsFactory;

    public void Clear()
    {
        foreach (var row in _resourceItemViews)
            row.Model = null;
        foreach (var row in _chestsItemViews)
            row.Model = null;
        _resourceItemViews.Clear();
        _chestsItemViews.Clear();
        _itemsFactory.ReleaseAllInstances();
    }

    protected override void OnModelChanged(LevelUpWindowModel model)
    {
        Clear();
        _yourRewardText.Text = model.YourRewardText;
        _yourRewardText.Node.SetActive(model.Rewards.Count > 0);
        _yourLevelText.Text = model.YourLevelText;
        _txtLevel.Text = model.LevelText;
        _txtExperience.Text = model.ExperienceText;
        _experienceSlider.Value = model.ExperienceProgress;
        _imgAvatar.AsyncSprite = model.Avatar;
        foreach (var reward in model.Rewards)
        {
            switch (reward)
            {
                case LevelUpChestItemModel chest:
                    var chestRow = _itemsFactory.Get<LevelUpChestItemView>();
                    chestRow.Model = chest;
                    chestRow.Node.SetAsLastSibling();
                    _chestsItemViews.Add(chestRow);
                    break;
                case LevelUpResourceItemModel resource:
                    var resourceRow = _itemsFactory.Get<LevelUpResourceItemView>();
                    resourceRow.Model = resource;
                    resourceRow.Node.SetAsLastSibling();
                    _resourceItemViews.Add(resourceRow);
                    break;
            }
        }
    }
}

/// <summary>A reward row of a new level.</summary>
public abstract class LevelUpItemView<T> : FastBehaviourWithModel<T>
    where T : LevelUpItemModel
{
    internal TextOverride CountLabel;
    internal ImageOverride IconImage;
    internal TextOverride NameLabel;

    protected override void OnModelChanged(T model)
    {
        IconImage.AsyncSprite = model.Icon;
        NameLabel.Text = model.NameText;
        CountLabel.Text = model.CountText;
    }
}

public sealed partial class LevelUpResourceItemView : LevelUpItemView<LevelUpResourceItemModel>;

public sealed partial class LevelUpChestItemView : LevelUpItemView<LevelUpChestItemModel>;
