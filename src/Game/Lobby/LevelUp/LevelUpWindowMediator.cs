/*
 * Turns the player's level and experience, and the reward held in Data, into a LevelUpWindowModel
 * for the view. ShowStart builds and binds the model and then collects the reward, ShowEnd starts
 * listening for a touch, and OnTouch closes the window and may open the chest window. The chest id
 * travels in the model: CreateModel writes it and OnTouch reads it, so the model has to be in
 * place before touches count. HideStart empties the view's reward rows.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>Shows a new level with its rewards, collects them as it opens, and on a touch opens the level's chest.</summary>
public sealed class LevelUpWindowMediator : BaseWindowMediator<LevelUpWindowView, LevelUpWindowData>
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private InputManager _inputManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private AvatarManager _avatarManager;

    [Inject]
    private RewardManager _rewardManager;

    /// <summary>
    /// Starts as an empty model rather than null; its ChestId of 0 means no chest, until ShowStart
    /// puts the filled model here.
    /// </summary>
    private LevelUpWindowModel _model = new();

    public override void ShowStart()
    {
        base.ShowStart();
        _model = CreateModel();
        Target.Bind(_model, UntilHideStarts);
        // Collected after the model is built, so the level and experience shown are those
        // PlayerInfo held before this call.
        _rewardManager.CollectReward(Data.Reward);
    }

    /// <summary>
    /// Touches count once the window stands: while it comes in, its closing is held back but the chest's opening is
    /// queued, so that each touch would queue another opening of the one chest.
    /// </summary>
    public override void ShowEnd()
    {
        base.ShowEnd();
        _inputManager.ON_INPUT_TOUCH.Subscribe(UntilHideStarts, OnTouch);
    }

    public override void HideStart()
    {
        base.HideStart();
        Target.Clear();
    }

    private void OnTouch()
    {
        // The window closes first, and the chest window is asked for afterwards, by the id that
        // CreateModel stored.
        Close();

        // A level that gives no chest has nothing more to open.
        if (_model.ChestId != 0)
            _windowsManager.Open(WindowId.CHEST_WINDOW, new ChestWindowData(_model.ChestId));
    }

    private LevelUpWindowModel CreateModel()
    {
        int experience = _playerInfo.Experience,
            next = _playerInfo.NextExperience;
        // With 30 of 120 the bar stands at 0.25 and the text reads "30/120". A next of 0 or less
        // would make the division meaningless, so the bar is full and the text is the bare
        // experience, as it also is once experience reaches next.
        float progress = next > 0 ? (float)experience / next : 1;
        string level = _playerInfo.Level.ToString(CultureInfo.InvariantCulture);
        var model = new LevelUpWindowModel
        {
            YourRewardText = _localizationManager.Get("reward"),
            YourLevelText = _localizationManager.Format(
                "level_up_2",
                string.Format(
                    CultureInfo.InvariantCulture,
                    "<color=#{0}><size=72>{1}</size></color>",
                    ColorConstants.kWhiteLeveUpText,
                    level
                )
            ),
            LevelText = level,
            ExperienceProgress = progress,
            Avatar = _avatarManager.GetIconAvatarByType(_playerInfo.UserAvatar, AvatarType.Round),
            ExperienceText = progress < 1 ? $"{experience}/{next}" : $"{experience}",
        };
        // Rows keep the order of the reward's items, since each is appended as it is met.
        foreach (var item in Data.Reward.Items)
        {
            switch (item.Type)
            {
                case ItemType.Crystal:
                    model.Rewards.Add(Resource("crisrals", GUIConstants.ItemCrystalSprite, item.Count));
                    break;
                case ItemType.Gold:
                    model.Rewards.Add(Resource("gold", GUIConstants.ItemGoldSprite, item.Count));
                    break;
                case ItemType.Chest:
                    // Find gives null for an id that the chest list lacks; the row is added and
                    // ChestId set even then. A count of 3 reads "x3", while a single chest shows
                    // no count.
                    var chest = Array.Find(_initializationManager.Info.Chests, each => each.ID == item.ParamId);
                    model.Rewards.Add(
                        new LevelUpChestItemModel
                        {
                            Icon = _spriteManager.GetSprite(chest?.Image),
                            NameText = _localizationManager.Get(chest?.Name),
                            CountText = item.Count > 1 ? $"x{item.Count}" : "",
                        }
                    );
                    // One id is held, so if a reward listed several chests, the last would be the
                    // one a touch opens.
                    model.ChestId = item.ParamId;
                    break;
                // An item of another type is reported and gets no row, and the loop goes on with
                // the rest.
                default:
                    Log.NotImplementedException($"A level's reward of type {item.Type}");
                    break;
            }
        }

        return model;
    }

    /// <summary>
    /// Unlike a chest, a resource shows its count as a bare number, even when it is 1.
    /// </summary>
    private LevelUpResourceItemModel Resource(string name, string icon, int count) =>
        new()
        {
            NameText = _localizationManager.Get(name),
            Icon = _spriteManager.GetSprite(icon),
            CountText = count.ToString(CultureInfo.InvariantCulture),
        };
}
