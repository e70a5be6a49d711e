using System.Globalization;
using Protocol.Packets.Player;

namespace Game.UI.Windows;

/// <summary>
/// Opens a chest: the chest falls, its lid flies open, each touch shows the next reward, then all of them, and the last
/// touch closes the window. The rewards are credited as soon as they are known.
/// </summary>
public sealed class ChestWindowMediator : BaseWindowMediator<ChestWindowView, ChestWindowData>
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private InputManager _inputManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private RewardManager _rewardManager;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private ITimer _timer;

    [Inject]
    private ConnectionErrorGameManager _connectionErrorGameManager;

    private readonly SerialLifetime _awaitingReward = new();
    private readonly SerialLifetime _awaitingOpening = new();
    private readonly SerialLifetime _touches = new();

    /// <summary>A wait that the back key left behind the window, until the answer comes or cannot come.</summary>
    private readonly SerialLifetime _lateReward = new();

    // The chest of this opening: a window that is opened again for another chest, before it was let go, shows that one.
    private ChestAnimatedMediator? _chest;
    private ChestWindowModel _model = new();

    public override void ShowStart()
    {
        base.ShowStart();
        _model = new ChestWindowModel { TitleText = _localizationManager.Get("your_gifts"), AnimationStepCurrent = -1 };
        Target.Bind(_model, UntilHideStarts);
        if (Data.Reward is { Type: RewardType.OpenChest or RewardType.OpenClanChest } reward)
        {
            OnRewardRecieved(reward);
            return;
        }

        _rewardManager.REWARD_RECIEVED.Subscribe(_awaitingReward.Current, OnRewardRecieved);
        _rewardManager.OPEN_CHEST_REFUSED.Subscribe(_awaitingReward.Current, OnOpeningRefused);
        _currencyManager.UpdateEnergy();
        AwaitedAnswer.Watch(_netConnection, _timer, _awaitingReward.Current, "the chest's opening", GiveUp);
        _serverRequestManager.OpenChest(Data.ChestId);
        _currencyManager.SpentCurrency(ItemType.Chest, 1, CurrencySourceType.Chests, Data.ChestId, Data.ChestId);
    }

    /// <summary>
    /// The back key closes the window while it waits for what the chest holds. The chest was spent at once, so the
    /// answer is still awaited behind the window and its contents credited when it comes; one that does not come within
    /// the silence limit fails the connection, after which the game fetches afresh what the server holds.
    /// </summary>
    public override void Back(bool byEscapeClick = false)
    {
        if (!_awaitingReward.IsActive)
        {
            base.Back(byEscapeClick);
            return;
        }

        _awaitingReward.End();
        _lateReward.End();
        var late = _lateReward.Current;
        // The window's data goes with it.
        var chestId = Data.ChestId;
        _rewardManager.REWARD_RECIEVED.Subscribe(
            late,
            reward =>
            {
                if (reward.Type is not (RewardType.OpenChest or RewardType.OpenClanChest))
                    return;
                _lateReward.End();
                _currencyManager.AddItems(reward.Items, isReward: false, SourceOf(reward), chestId);
            }
        );
        _rewardManager.OPEN_CHEST_REFUSED.Subscribe(late, _lateReward.End);
        AwaitedAnswer.Watch(_netConnection, _timer, late, "the chest's opening", closed => GiveUp(_lateReward, closed));
        base.Back(byEscapeClick);
    }

    /// <summary>Ends a wait whose answer will not come in time; the failed connection's screen tells the player.</summary>
    private void GiveUp(bool closed) => GiveUp(_awaitingReward, closed);

    private void GiveUp(SerialLifetime awaited, bool closed)
    {
        awaited.End();
        if (!closed)
            _connectionErrorGameManager.ShowError(NetworkError.ConnectionFailed);
        if (awaited == _awaitingReward)
            Close();
    }

    private static CurrencySourceType SourceOf(Reward reward) =>
        reward.Type == RewardType.OpenClanChest ? CurrencySourceType.ClanChest : CurrencySourceType.Chests;

    public override void HideStart()
    {
        base.HideStart();
        _awaitingOpening.End();
        _awaitingReward.End();
        _touches.End();
        UnlinkUIs();
    }

    /// <summary>A refused opening leaves nothing to reveal.</summary>
    private void OnOpeningRefused()
    {
        _awaitingReward.End();
        Close();
    }

    private void OnRewardRecieved(Reward reward)
    {
        if (reward.Type is not (RewardType.OpenChest or RewardType.OpenClanChest))
            return;

        _awaitingReward.End();
        _model.Rewards.Clear();
        foreach (var item in reward.Items)
        {
            if (GetRowModel(item) is { } row)
                _model.Rewards.Add(row);
        }

        _model.AnimationSteps = _model.Rewards.Count + 1;

        // The rows were made first, so that they count up from what the player had.
        _currencyManager.AddItems(reward.Items, isReward: false, SourceOf(reward), Data.ChestId);

        // Heard before it is shown: a chest that has no record fails at once.
        var chest = _inject.Injected(new ChestAnimatedMediator(Data.ChestId));
        chest.OPEN_ANIMATION_FINISHED.Subscribe(_awaitingOpening.Current, OnOpenAnimationFinished);
        chest.LOAD_FAILED.Subscribe(_awaitingOpening.Current, OnOpenAnimationFinished);
        _chest = OwnWhileShown(chest, Target);
    }

    private void OnOpenAnimationFinished()
    {
        _awaitingOpening.End();
        _model.AnimationStepCurrent = 0;
        _model.SetChanged();
        PlayRewardSound(0);
        _inputManager.ON_INPUT_TOUCH.Subscribe(_touches.Current, OnTouch);
        LinkUIKey(UILinkKey.ChestWindow_ChestHintTransform, Target.ChestHint);
    }

    private void OnTouch()
    {
        int step = ++_model.AnimationStepCurrent;
        if (step >= _model.AnimationSteps)
        {
            _touches.End();
            Close();
            return;
        }

        if (step < _model.AnimationSteps - 1)
            _chest?.StartAnimation(ChestAnimationType.Tap);
        PlayRewardSound(step);
        _model.SetChanged();
    }

    private void PlayRewardSound(int step)
    {
        if (step >= _model.AnimationSteps - 1 || _model.Rewards[step].SoundKey.Length == 0)
            return;

        _audioManager.Stop(AudioClipChannel.Sound);
        _audioManager.PlaySingle(_model.Rewards[step].SoundKey, AudioClipChannel.Sound);
    }

    private ChestWindowItemModel? GetRowModel(Item item)
    {
        long had = _currencyManager.Get(item.Type, item.ParamId);
        ChestWindowItemModel? row = item.Type switch
        {
            ItemType.Crystal => Resource(
                GUIConstants.ItemCrystalSprite,
                "crisrals",
                GUIConstants.CrystalResourceSprite,
                "your_crystals",
                ChestRewardAnimationType.Chest_reward_Card_Crystals,
                "reward_gems",
                ShopItemVisualType.Blue
            ),
            ItemType.Gold => Resource(
                GUIConstants.ItemGoldSprite,
                "gold",
                GUIConstants.GoldResourceSprite,
                "your_gold",
                ChestRewardAnimationType.Chest_reward_Card,
                "reward_coins",
                ShopItemVisualType.Blue
            ),
            ItemType.Energy => Resource(
                GUIConstants.ItemEnergySprite,
                "energy",
                GUIConstants.EnergyResourceSprite,
                "your_energy",
                ChestRewardAnimationType.Chest_reward_Card_Energy,
                "reward_gems",
                ShopItemVisualType.BlueDark
            ),
            ItemType.CardExp => Unit(item.ParamId),
            _ => null,
        };
        if (row is null)
        {
            Log.NotImplementedException($"A chest's reward of type {item.Type}");
            return null;
        }

        row.Count = item.Count;
        row.AnimationData = row.AnimationData with { ValueStart = had, ValueEnd = had + item.Count };
        return row;

        ChestWindowItemModel Resource(
            string icon,
            string name,
            string resource,
            string caption,
            ChestRewardAnimationType animation,
            string sound,
            ShopItemVisualType look
        ) =>
            new ChestWindowResourceItemModel
            {
                Icon = _spriteManager.GetSprite(icon),
                NameText = _localizationManager.Get(name),
                RecourceIcon = _spriteManager.GetSprite(resource),
                AnimationData = new(_localizationManager.Get(caption), 0, 0, animation),
                SoundKey = sound,
                VisualType = look,
            };
    }

    private ChestWindowUnitItemModel Unit(int uniqueness)
    {
        bool isKnown = uniqueness is >= 1 and <= 5;
        if (!isKnown)
            Log.NotImplementedException($"Card experience of the class {uniqueness}");

        string Of(string format) => string.Format(CultureInfo.InvariantCulture, format, uniqueness);
        return new ChestWindowUnitItemModel
        {
            Uniqueness = uniqueness,
            Icon = _spriteManager.GetSprite(Of(GUIConstants.HeroEnergyFormat)),
            NameText = _localizationManager.Get($"exp_potion_{uniqueness}"),
            RecourceIcon = _spriteManager.GetSprite(Of(GUIConstants.HeroEnergyFormat)),
            AnimationData = new(
                "",
                0,
                0,
                isKnown ? (ChestRewardAnimationType)uniqueness : ChestRewardAnimationType.empty
            ),
            SoundKey = uniqueness switch
            {
                1 or 2 => "reward_green",
                3 => "reward_blue",
                4 => "reward_violet",
                5 => "reward_gold",
                _ => "",
            },
            VisualType = isKnown ? (ShopItemVisualType)(uniqueness + 3) : ShopItemVisualType.ChessGray,
        };
    }
}
