/*
 * Copies a LevelUpWindowModel into the window's controls and makes one card for each reward. The
 * controls come from the template, and the cards from the shared _itemsFactory through two
 * ModelRows, one for each kind of reward. OnModelChanged rebuilds the cards from nothing each
 * time, and the mediator calls Clear when the window starts to hide. A card then copies its own
 * item model into its icon, name and count.
 */
namespace Game.UI;

/// <summary>Congratulates on a new level and shows its rewards.</summary>
public sealed partial class LevelUpWindowView : BaseWindowViewWithModel<LevelUpWindowModel>
{
    /// <summary>
    /// Two sets, because ModelRows is typed by view and model; both draw on the one _itemsFactory
    /// and have to be cleared together with it.
    /// </summary>
    private readonly ModelRows<LevelUpResourceItemView, LevelUpResourceItemModel> _resourceItemViews = new();
    private readonly ModelRows<LevelUpChestItemView, LevelUpChestItemModel> _chestsItemViews = new();

    private TextOverride _yourRewardText;
    private TextOverride _yourLevelText;
    private TextOverride _txtExperience;
    private Slider _experienceSlider;
    private TextOverride _txtLevel;
    private ImageOverride _imgAvatar;
    private MultiplyComponentPoolFactory _itemsFactory;

    /// <summary>
    /// Empties both sets of rows before the factory takes all its instances back, so that no set
    /// goes on holding a card that has been released. It needs _itemsFactory, and so a built
    /// template.
    /// </summary>
    public void Clear()
    {
        _resourceItemViews.Clear();
        _chestsItemViews.Clear();
        _itemsFactory.ReleaseAllInstances();
    }

    protected override void OnModelChanged(LevelUpWindowModel model)
    {
        // Without this, a second change of the model would add its cards to those of the first.
        Clear();
        _yourRewardText.Text = model.YourRewardText;
        // The caption that heads the rewards is hidden when the list is empty.
        _yourRewardText.Node.SetActive(model.Rewards.Count > 0);
        _yourLevelText.Text = model.YourLevelText;
        _txtLevel.Text = model.LevelText;
        _txtExperience.Text = model.ExperienceText;
        _experienceSlider.Value = model.ExperienceProgress;
        _imgAvatar.AsyncSprite = model.Avatar;
        foreach (var reward in model.Rewards)
        {
            // The model's own class picks the row set, not its Type; a class with no case here
            // gets no card.
            switch (reward)
            {
                case LevelUpChestItemModel chest:
                    _chestsItemViews.Add(_itemsFactory, chest);
                    break;
                case LevelUpResourceItemModel resource:
                    _resourceItemViews.Add(_itemsFactory, resource);
                    break;
            }
        }
    }
}

/// <summary>A reward row of a new level.</summary>
public abstract class LevelUpItemView<T> : FastBehaviourWithModel<T>
    where T : LevelUpItemModel
{
    /// <summary>
    /// Fields rather than properties, and internal, because LevelUpRows.Row passes them as out
    /// arguments from outside the class.
    /// </summary>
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
