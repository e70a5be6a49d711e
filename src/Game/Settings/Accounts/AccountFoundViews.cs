/*
 * Puts the account models on screen and reports the button clicks. When the bound model is shown,
 * OnModelChanged copies its texts into the labels and passes each card's data to UpdateItem, which
 * sets the card through its write-only properties. Clicks go the other way, from the buttons to
 * CONFIRM_CLICKED and CANCEL_CLICKED, which the mediator listens to. The views keep no account
 * data themselves, so what they show changes only through the model.
 */
using Protocol.Types;

namespace Game.UI.Windows;

/// <summary>One account's card.</summary>
public sealed partial class AccountFoundItem : BehaviourComponent
{
    private Node _servicePanel;
    private ImageOverride _serviceImage;
    private ImageOverride _avatar;
    private TtfTextOverride _name;
    private TextOverride _level;
    private TextOverride _gold;
    private TextOverride _crystal;

    /// <summary>
    /// Also hides the image for a platform that has no icon, apart from the panel that
    /// PlatformEnabled switches.
    /// </summary>
    public Platform Platform
    {
        set => ServiceIcons.Show(_serviceImage, value);
    }

    public bool PlatformEnabled
    {
        set => _servicePanel.SetActive(value);
    }

    public AsyncSprite? Avatar
    {
        set => _avatar.AsyncSprite = value;
    }

    public string Name
    {
        set => _name.Text = value;
    }

    public string Level
    {
        set => _level.Text = value;
    }

    public string Gold
    {
        set => _gold.Text = value;
    }

    public string Crystal
    {
        set => _crystal.Text = value;
    }
}

/// <summary>The card of the found account over a question and two buttons.</summary>
public abstract partial class AccountFoundBaseView<T> : BaseWindowViewWithModel<T>
    where T : AccountFoundModel
{
    protected AccountFoundItem _foundItem;
    protected TextOverride _topHint;
    protected TextOverride _bottomHint;
    protected ButtonLabel _confirmButton;
    protected ButtonLabel _cancelButton;

    public OneListener CONFIRM_CLICKED { get; } = new();
    public OneListener CANCEL_CLICKED { get; } = new();

    /// <summary>
    /// Sets all seven properties, because a card keeps its old value for whatever is left out. It
    /// takes the card as an argument so that the replace window can fill its second card the same
    /// way.
    /// </summary>
    public static void UpdateItem(AccountFoundItem item, AccountFoundItemData data)
    {
        item.Avatar = data.Avatar;
        item.Name = data.NameText;
        item.Level = data.LevelText;
        item.Gold = data.GoldText;
        item.Crystal = data.CrystalText;
        item.Platform = data.Platform;
        item.PlatformEnabled = data.PlatformEnabled;
    }

    protected override void OnEnable()
    {
        // The click listeners last only while the view is enabled, so they are added again on each
        // enabling without piling up.
        base.OnEnable();
        _confirmButton.AddClickListener(WhileEnabled, CONFIRM_CLICKED);
        _cancelButton.AddClickListener(WhileEnabled, CANCEL_CLICKED);
    }

    protected override void OnModelChanged(T model)
    {
        TitleLabel = model.TitleText;
        _topHint.Text = model.TopHintText;
        _bottomHint.Text = model.BottomHintText;
        _confirmButton.Text = model.ConfirmButtonText;
        _cancelButton.Text = model.CancelButtonText;
        // Without data the card is left as it was, neither cleared nor hidden.
        if (model.FoundItemData is { } found)
            UpdateItem(_foundItem, found);
    }
}

public sealed partial class AccountFoundView : AccountFoundBaseView<AccountFoundModel>;

/// <summary>The found account beside the current one, when saving would replace a link.</summary>
public sealed partial class AccountReplaceView : AccountFoundBaseView<AccountReplaceModel>
{
    private AccountFoundItem _currentItem;
    private TextOverride _newAccountText;
    private TextOverride _currentAccountText;

    protected override void OnModelChanged(AccountReplaceModel model)
    {
        // The base fills the title, hints, buttons and the found account's card; only the second
        // card and the two captions are left to do here.
        base.OnModelChanged(model);
        if (model.ReplaceItemData is { } current)
            UpdateItem(_currentItem, current);
        _newAccountText.Text = model.NewAccountText;
        _currentAccountText.Text = model.CurrentAccountText;
    }
}
