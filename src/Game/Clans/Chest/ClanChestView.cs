/*
 * Draws the clan chest's models and passes button clicks on, without any game logic of its own.
 * Each view has the same shape: the fields are filled by its template, OnEnable ties the buttons
 * to listeners for as long as the view is enabled, and OnModelChanged copies the whole model into
 * the nodes. The main view also exposes its three nested views, so that the mediator can bind a
 * separate model to each. Since every change redraws a view in full, no node depends on what was
 * shown before.
 */
namespace Game.UI.Windows;

/// <summary>The clan chest's panel with its three pages: the chest, the reward estimate and a waiting reward.</summary>
public sealed partial class ClanChestView : BehaviourWithModel<ClanChestModel>
{
    private ClanChestFigureCardView _figureCardView;
    /// <summary>
    /// Lives on the chest page, though one of its labels is placed inside the donation card.
    /// </summary>
    private ClanChestTimersView _timersView;
    private ClanChestInfoView _infoView;
    private ImageOverride _chestIcon;
    /// <summary>
    /// Separate from _chestIcon because the waiting reward may belong to another level than the
    /// present chest.
    /// </summary>
    private ImageOverride _rewardIcon;
    private Slider _stars;
    private TextOverride _starsText;
    private TextOverride _level;
    private TextOverride _nextLevel;
    private TextOverride _maxLevel;
    private TextOverride _bonus;
    private TextOverride _yourReward;
    private Node _nextLevelPanel;
    private Node _chestPage;
    private Node _infoPage;
    private Node _rewardPage;
    private ButtonBehaviour _infoButton;
    private ButtonBehaviour _infoChestButton;
    private ButtonLabel _rewardButton;

    public OneListener INFO_CLICKED { get; } = new();
    public OneListener INFO_CHEST_CLICKED { get; } = new();
    public OneListener REWARD_CLICKED { get; } = new();

    /// <summary>
    /// Exposed so that the mediator can bind the card's model and hear its donate button; the same
    /// holds for the two views below.
    /// </summary>
    public ClanChestFigureCardView FigureCardView => _figureCardView;

    public ClanChestTimersView TimersView => _timersView;

    public ClanChestInfoView InfoView => _infoView;

    /// <summary>The table of levels is another window, which may not be there.</summary>
    public void SetInfoAvailable(bool isAvailable)
    {
        // Affects only the button to the table of levels; the eye button opens a page of this
        // panel and so does not depend on that window.
        _infoButton.IsEnabled = isAvailable;
        _infoButton.Interactable = isAvailable;
    }

    /// <summary>
    /// The listeners end with WhileEnabled, so enabling the view again does not make one click
    /// count twice.
    /// </summary>
    protected override void OnEnable()
    {
        _infoButton.AddClickListener(WhileEnabled, INFO_CLICKED);
        _infoChestButton.AddClickListener(WhileEnabled, INFO_CHEST_CLICKED);
        _rewardButton.AddClickListener(WhileEnabled, REWARD_CLICKED);
    }

    protected override void OnModelChanged(ClanChestModel model)
    {
        _chestIcon.AsyncSprite = model.ChestIconImage;
        // With no icon for the reward's level, the present chest's icon stands in, so the reward
        // page is not left without a picture.
        _rewardIcon.AsyncSprite = model.ChestRewardIconImage ?? model.ChestIconImage;
        _stars.Value = model.ChestStarsSliderValue;
        _starsText.Text = model.ChestStarsText;
        _level.Text = model.ChestLevelActualText;
        _nextLevel.Text = model.ChestLevelNextText;
        _maxLevel.Text = model.ChestMaxLevelText;
        _bonus.Text = model.ChestBonusText;
        _yourReward.Text = model.YourRewardText;
        _rewardButton.Text = model.RewardButtonText;
        // At the last level there is no next one to announce, and the caption takes the place of
        // the star count on the bar.
        _nextLevelPanel.SetActive(!model.IsMaxChestLevel);
        _starsText.Node.SetActive(!model.IsMaxChestLevel);
        _maxLevel.Node.SetActive(model.IsMaxChestLevel);
        // The three tests compare one state with different values, so exactly one page is active.
        _chestPage.SetActive(model.State == ClanChestState.Chest);
        _infoPage.SetActive(model.State == ClanChestState.Info);
        _rewardPage.SetActive(model.State == ClanChestState.Reward);
    }
}

/// <summary>The potion asked for, the player's count of it and the donate button.</summary>
public sealed partial class ClanChestFigureCardView : BehaviourWithModel<ClanChestFigureCardModel>
{
    private ButtonLabel _donateButton;
    private TextOverride _donateText;
    private TextOverride _timerLabel;
    private TextOverride _name;
    private TextOverride _count;
    private ImageOverride _icon;

    public OneListener DONATE_CLICKED { get; } = new();

    protected override void OnEnable() => _donateButton.AddClickListener(WhileEnabled, DONATE_CLICKED);

    protected override void OnModelChanged(ClanChestFigureCardModel model)
    {
        _donateText.Text = model.CardDonateText;
        _timerLabel.Text = model.DonateTimeLabelText;
        _name.Text = model.CardEnergyNameText;
        _count.Text = model.CardEnergyCountText;
        _donateButton.Text = model.DonateButtonText;
        // The flag is worked out by the mediator, which reads it again on a click to choose
        // between donating and telling why not.
        _donateButton.IsEnabled = model.IsDonateButtonEnabled;
        _icon.AsyncSprite = model.CardEnergyIcon;
    }
}

/// <summary>The chest's reset and the next change of the asked potion.</summary>
public sealed partial class ClanChestTimersView : BehaviourWithModel<ClanChestTimersModel>
{
    private TextOverride _reset;
    private TextOverride _change;

    /// <summary>
    /// Only copies finished texts; the seconds in the model are the mediator's counters and are not
    /// drawn.
    /// </summary>
    protected override void OnModelChanged(ClanChestTimersModel model)
    {
        _reset.Text = model.ChestTimeText;
        _change.Text = model.DonateTimeValueText;
    }
}

/// <summary>What the player gave this cycle, and what the reward will hold.</summary>
public sealed partial class ClanChestInfoView : BehaviourWithModel<ClanChestInfoModel>
{
    private ButtonBehaviour _closeButton;
    private TextOverride _level;
    private ImageOverride _icon;
    private TextOverride _donated1;
    private TextOverride _donated2;
    private TextOverride _donated3;
    private TextOverride _donatedNull;
    private TextOverride _gold;
    private TextOverride _card1;
    private TextOverride _card2;
    private TextOverride _card3;
    private TextOverride _rewardTitle;
    private TextOverride _noReward;
    private TextOverride _chanceTitle;
    private TextOverride _chanceOne;
    private TextOverride _chanceTwo;
    /// <summary>
    /// Holds the whole reward column, chance row included, so hiding it leaves room for the
    /// no-reward note in the same stack.
    /// </summary>
    private Node _rewardPanel;
    private Node _chancePanel;
    private Node _mark4;
    private Node _mark5;
    private Node _markBetween;

    public OneListener CLOSE_CLICKED { get; } = new();

    /// <summary>
    /// Reads the texts from the labels, not from the model, so it gives what is on display, in the
    /// order of the grades 1 to 3.
    /// </summary>
    public string[] RewardCards => [_card1.Text, _card2.Text, _card3.Text];

    protected override void OnEnable() => _closeButton.AddClickListener(WhileEnabled, CLOSE_CLICKED);

    protected override void OnModelChanged(ClanChestInfoModel model)
    {
        _level.Text = model.ChestLevelText;
        _icon.AsyncSprite = model.ChestIconImage;
        // An empty text means that none of this grade was given, and hides its entry.
        Show(_donated1, model.DonatedCard1);
        Show(_donated2, model.DonatedCard2);
        Show(_donated3, model.DonatedCard3);
        _donatedNull.Text = model.DonatedNullText;
        _donatedNull.Node.SetActive(model.IsDonatedNullTextEnabled);
        _rewardPanel.SetActive(model.IsRewardEnabled);
        // The opposite of the reward panel's flag, so the two never overlap in their shared stack.
        _noReward.Node.SetActive(!model.IsRewardEnabled);
        _noReward.Text = model.NoRewardText;
        _rewardTitle.Text = model.YourRewardText;
        _gold.Text = model.RewardGold;
        (_card1.Text, _card2.Text, _card3.Text) = (model.RewardCard1, model.RewardCard2, model.RewardCard3);
        _chancePanel.SetActive(model.IsRewardChanceEnabled);
        _chanceTitle.Text = model.ChanceOfText;
        // Both labels get the same number; the lines below choose the one that stands after the
        // last visible icon.
        _chanceOne.Text = _chanceTwo.Text = model.RewardCard45;
        // With only a 4-star chance the number follows the first icon. Once a 5-star chance
        // exists, it moves behind the second.
        _chanceOne.Node.SetActive(!model.IsRewardCardEnabled5);
        _chanceTwo.Node.SetActive(model.IsRewardCardEnabled5);
        _mark4.SetActive(model.IsRewardCardEnabled4);
        _mark5.SetActive(model.IsRewardCardEnabled5);
        // The slash parts two icons, so it shows only when both are there.
        _markBetween.SetActive(model.IsRewardCardEnabled4 && model.IsRewardCardEnabled5);
    }

    /// <summary>
    /// Switches the label's parent rather than the label, so that the node around the text goes
    /// with it. A label without a parent only gets its text.
    /// </summary>
    private static void Show(TextOverride count, string text)
    {
        count.Text = text;
        count.Node.Parent?.SetActive(text.Length > 0);
    }
}
