/*
 * Turns the server's chest packets and the player's clicks into the four models that the clan
 * chest's views draw. Mediate makes the models and listens for packets while mediated; OnShow
 * binds models and clicks only while the panel is shown. The wide packet brings the chest and the
 * player's donations, the plain one the chest alone, and both run UpdateAll. Each model is written
 * first and published by SetChanged afterwards. Between packets, Tick counts the timers down and a
 * donation is counted locally.
 */
using System.Globalization;
using Protocol.Classes.Clan;
using Protocol.Classes.Info;
using ChestInfo = Protocol.Classes.Clan.ChestInfo;
using ClanPackets = Protocol.Packets.Clan;

namespace Game.UI.Windows;

/// <summary>
/// The clan chest beside the chat: its level and stars, the potion that it asks for, the two countdowns, and the reward
/// that the player's donations will bring. A donation shows at once; the chest's stars follow with the server's answer.
/// </summary>
public sealed class ClanChestMediator(ClanChestView view) : MediatorBase
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private ClanManager _clanManager;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private ITextNotificationManager _textNotificationManager;

    [Inject]
    private RewardManager _rewardManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    /// <summary>
    /// Keeps the wait for an opened chest's reward apart from the shown scope, so hiding the panel
    /// does not drop it.
    /// </summary>
    private readonly SerialLifetime _awaitingReward = new();
    private ClanChestModel _chest = new();
    private ClanChestTimersModel _timers = new();
    private ClanChestFigureCardModel _card = new();
    private ClanChestInfoModel _info = new();
    /// <summary>
    /// Null until the first packet; until then the update methods return early and IsMaxLevel is
    /// true.
    /// </summary>
    private ChestInfo? _chestInfo;
    /// <summary>
    /// Set only by the wide packet, so a plain chest packet is drawn with the donations kept here.
    /// </summary>
    private DonateInfo? _donateInfo;

    public ClanChestModel Chest => _chest;

    public ClanChestFigureCardModel Card => _card;

    public ClanChestInfoModel Info => _info;

    private ClanChest? Config => _initializationManager.Info.ClanChest;

    /// <summary>
    /// True wherever no further level can be reached: no chest yet, a level that the configuration
    /// lacks, no level after it, or a star capacity of zero. If the levels end at 10, level 10 is
    /// the last because LevelOf(11) is null.
    /// </summary>
    private bool IsMaxLevel =>
        _chestInfo is not { } chest
        || LevelOf(chest.Level) is not { } level
        || LevelOf(chest.Level + 1) is null
        || level.StarCapacity == 0;

    /// <summary>
    /// Must run before OnShow, which binds the models made here; views bound earlier would go on
    /// watching models that are no longer written.
    /// </summary>
    public override void Mediate(object target)
    {
        base.Mediate(target);
        (_chest, _timers, _card, _info) = (new(), new(), new(), new());
        // Both subscriptions last while mediated, not just while shown, so a packet that comes to
        // a hidden panel still fills the models.
        _clanManager.CLAN_WIDE_INFO.Subscribe(WhileMediated, SetData);
        _clanManager.CLAN_CHEST_INFO.Subscribe(WhileMediated, OnChestInfo);
    }

    protected override void OnShow()
    {
        var scope = WhileShown;
        _currencyManager.ITEM_ACTION.Subscribe(scope, OnItemAction);
        view.FigureCardView.DONATE_CLICKED.Subscribe(scope, OnDonateClicked);
        view.REWARD_CLICKED.Subscribe(scope, OnRewardClicked);
        view.INFO_CHEST_CLICKED.Subscribe(scope, () => SetState(ClanChestState.Info));
        view.InfoView.CLOSE_CLICKED.Subscribe(scope, () => SetState(ClanChestState.Chest));
        view.INFO_CLICKED.Subscribe(scope, OnInfoClicked);
        view.Bind(_chest, scope);
        view.TimersView.Bind(_timers, scope);
        view.InfoView.Bind(_info, scope);
        view.FigureCardView.Bind(_card, scope);
        view.SetInfoAvailable(_windowsManager.IsRegistered(WindowId.CLAN_CHEST_INFO));
        _timer.ONE_SECOND_TICK.Subscribe(scope, Tick);
        // Fills the countdown texts at once instead of a second later. The call takes a second off
        // both counters, which is why SecondsUntil adds one.
        Tick();
    }

    public override void UnMediate()
    {
        // The reward's wait has its own lifetime, so without this a late reward would still open
        // the chest window.
        _awaitingReward.End();
        base.UnMediate();
    }

    /// <summary>
    /// The estimate's captions are set before UpdateAll, because UpdateEstimate publishes that
    /// model; the page and the chest's captions go out with the SetChanged at the end. The page is
    /// chosen anew each time, so a player reading the estimate is taken to the chest or to a
    /// waiting reward.
    /// </summary>
    public void SetData(ClanPackets.Chest.WideInfo wideInfo)
    {
        _chestInfo = wideInfo.ChestInfo;
        _donateInfo = wideInfo.DonateInfo;
        _info.YourRewardText = Localize("reward");
        _info.NoRewardText = Localize("clan_chest_no_reward");
        _info.ChanceOfText = Localize("chance_of");
        UpdateAll();
        _chest.State = _donateInfo?.Reward == true ? ClanChestState.Reward : ClanChestState.Chest;
        _chest.RewardButtonText = Localize("get_reward");
        _chest.YourRewardText = Localize("reward");
        _chest.SetChanged();
    }

    /// <summary>The reward's cards: each donated count times the level's bonus, halves rounded to even.</summary>
    public static int RewardCards(int donated, int bonusPercent) =>
        (int)MathF.Round((1 + bonusPercent / 100f) * donated, MidpointRounding.ToEven);

    /// <summary>The share of the level's gold range that the donations earn.</summary>
    public static double GoldShare(IEnumerable<ClanChestIterationInfo> iterations, int[] donated)
    {
        // For example, 5 potions of a grade whose limit is 10 in each of 2 iterations, with a
        // DonationPercent of 50, add 5 / 20 * 0.5 = 0.125.
        double share = 0;
        for (int grade = 1; grade <= donated.Length; grade++)
        {
            if (donated[grade - 1] == 0)
                continue;
            // A grade is the array index plus one and is matched against CardPrice; donations of a
            // grade without an entry earn no gold.
            if (iterations.FirstOrDefault(iteration => iteration.CardPrice == grade) is not { } iteration)
                continue;
            int most = iteration.MaxDonatePerIteration * iteration.IterationCount;
            // A limit of zero would make the share infinite, and without the cast the integer
            // division would drop the fraction.
            if (most > 0)
                share += (double)donated[grade - 1] / most * (iteration.DonationPercent / 100.0);
        }
        return share;
    }

    /// <summary>
    /// Leaves the page and the donations alone, so this packet does not close an open estimate.
    /// </summary>
    private void OnChestInfo(ChestInfo info)
    {
        _chestInfo = info;
        UpdateAll();
        _chest.SetChanged();
    }

    /// <summary>
    /// The chest comes first because the estimate copies its icon. The card and the estimate
    /// publish themselves and the timers are published here, but the chest is left to the caller,
    /// which may still change its page.
    /// </summary>
    private void UpdateAll()
    {
        UpdateChest();
        UpdateCard();
        UpdateEstimate();
        _timers.SetChanged();
    }

    private void UpdateChest()
    {
        if (_chestInfo is not { } chest)
            return;

        var level = LevelOf(chest.Level);
        _timers.ResetTime = SecondsUntil(chest.ResetTime);
        _chest.ChestIconImage = ChestSprite(level);
        _chest.IsMaxChestLevel = IsMaxLevel;
        _chest.ChestMaxLevelText = Localize("max_lvl");
        _chest.ChestLevelActualText = chest.Level.ToString(CultureInfo.InvariantCulture);
        _chest.ChestLevelNextText = (chest.Level + 1).ToString(CultureInfo.InvariantCulture);
        _chest.ChestBonusText = string.Format("+{0}%", level?.Bonus ?? 0);
        int capacity = level?.StarCapacity ?? 0;
        _chest.ChestStarsText = string.Format("{0}/{1}", chest.Stars, capacity);
        // A chest that can rise no further shows a full bar. Otherwise 30 stars of 120 give 0.25,
        // and the clamp holds surplus stars at 1.
        _chest.ChestStarsSliderValue =
            _chest.IsMaxChestLevel || capacity <= 0 ? 1 : Math.Clamp((float)chest.Stars / capacity, 0, 1);
        // With a reward level of 0 the icon stays as it was; while it is null, the view shows the
        // chest's own icon instead.
        if (_donateInfo is { RewardChestLevel: not 0 } donate)
            _chest.ChestRewardIconImage = ChestSprite(LevelOf(donate.RewardChestLevel));
    }

    private void UpdateCard()
    {
        if (_chestInfo is not { } chest)
            return;

        // One number is the star count, the potion's id, the key of its iteration and part of its
        // text and sprite names: 2 gives exp_potion_2 and hero_energy_02_glow.
        int grade = chest.CardExperienceID;
        _card.StarsCount = grade;
        _card.CardEnergyId = grade;
        _card.DonateCount = _donateInfo?.Count ?? 0;
        _card.MaxDonateCount = IterationOf(grade)?.MaxDonatePerIteration ?? 0;
        _card.CardEnergyNameText = Localize("exp_potion_" + grade);
        _card.CardEnergyIcon = _spriteManager.GetSprite($"hero_energy_0{grade}_glow");
        _card.DonateButtonText = Localize("donate_clan");
        _card.DonateTimeLabelText = Localize("timer_change");
        // Reads the potion's id and both donation counts, so they must be set above; it also
        // publishes the card.
        UpdatePotions();
        _timers.UpdateTime = SecondsUntil(chest.UpdateTime);
    }

    /// <summary>
    /// Stands apart from UpdateCard so that a change in the player's stock, or a donation, can
    /// refresh the card without a packet.
    /// </summary>
    private void UpdatePotions()
    {
        int count = _currencyManager.Get(ItemType.CardExp, _card.CardEnergyId);
        _card.CardEnergyCountText = string.Format("x{0}", count);
        _card.CardsCount = count;
        _card.IsDonateButtonEnabled =
            _donateInfo?.IsAvailable == true && count > 0 && _card.DonateCount < _card.MaxDonateCount && !IsMaxLevel;
        _card.CardDonateText = string.Format(
            "{0}: {1}/{2}",
            Localize("clan_chest"),
            _card.DonateCount,
            _card.MaxDonateCount
        );
        _card.SetChanged();
    }

    private void UpdateEstimate()
    {
        if (_chestInfo is not { } chest || _donateInfo is not { } donate)
            return;

        var level = LevelOf(chest.Level);
        // Index 0 holds grade 1, the order that GoldShare counts on.
        int[] donated = [donate.Star1Count, donate.Star2Count, donate.Star3Count];
        int bonus = level?.Bonus ?? 0;
        _info.ChestIconImage = _chest.ChestIconImage;
        _info.ChestLevelText = string.Format(Localize("clan_chest_level"), chest.Level);
        (_info.DonatedCard1, _info.DonatedCard2, _info.DonatedCard3) = (
            Count(donated[0]),
            Count(donated[1]),
            Count(donated[2])
        );
        _info.DonatedNullText = Localize("clan_chest_no_cards");
        _info.IsDonatedNullTextEnabled = donated.All(count => count == 0);
        _info.IsRewardEnabled = !_info.IsDonatedNullTextEnabled;
        // With a bonus of 25, 10 donated potions make 12.5 and so 12 cards, while 6 make 7.5 and
        // so 8.
        _info.RewardCard1 = RewardCards(donated[0], bonus).ToString(CultureInfo.InvariantCulture);
        _info.RewardCard2 = RewardCards(donated[1], bonus).ToString(CultureInfo.InvariantCulture);
        _info.RewardCard3 = RewardCards(donated[2], bonus).ToString(CultureInfo.InvariantCulture);
        // A share of 0.125 with gold from 1000 to 2000 reads 125-250; an unknown level reads 0-0.
        double share = GoldShare(Config?.IterationsInfo ?? [], donated);
        _info.RewardGold = string.Format(
            "{0}-{1}",
            Math.Round(share * (level?.MinGold ?? 0), MidpointRounding.ToEven),
            Math.Round(share * (level?.MaxGold ?? 0), MidpointRounding.ToEven)
        );
        _info.RewardCard45 = "1";
        _info.IsRewardCardEnabled4 = (level?.Bonus4Star ?? 0) != 0;
        _info.IsRewardCardEnabled5 = (level?.Bonus5Star ?? 0) != 0;
        _info.IsRewardChanceEnabled = _info.IsRewardCardEnabled4 || _info.IsRewardCardEnabled5;
        _info.SetChanged();
    }

    /// <summary>
    /// Zero becomes an empty text, on which ClanChestInfoView hides that potion's count.
    /// </summary>
    private static string Count(int count) => count == 0 ? "" : count.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Counts down locally until UpdateAll sets the seconds anew from the server's time. The
    /// counters may fall below zero; only the text stops there.
    /// </summary>
    private void Tick()
    {
        _timers.ResetTime--;
        _timers.UpdateTime--;
        _timers.ChestTimeText = string.Format(
            "{0} {1}",
            Localize("left"),
            TimeFormatManager.FormatDynamicTimer(Math.Max(_timers.ResetTime, 0), 2)
        );
        _timers.DonateTimeValueText = TimeFormatManager.FormatDynamicTimer(Math.Max(_timers.UpdateTime, 0), 2);
        _timers.SetChanged();
    }

    private void OnItemAction(CurrencyItemActionData action)
    {
        if (action.Type == ItemType.CardExp && action.ParamId == _card.CardEnergyId)
            UpdatePotions();
    }

    private void OnDonateClicked()
    {
        if (_chestInfo is not { } chest || _donateInfo is not { } donate)
            return;

        if (_card.IsDonateButtonEnabled)
        {
            // The potion is spent and the request sent without waiting for an answer. The chest's
            // stars are not touched, as they come with the next chest packet.
            _currencyManager.SpentCurrency(
                ItemType.CardExp,
                1,
                CurrencySourceType.ClanChest,
                _card.CardEnergyId,
                chest.Level
            );
            _serverRequestManager.ClanChestDonate();
            donate.Count++;
            switch (_card.StarsCount)
            {
                case 1:
                    donate.Star1Count++;
                    break;
                case 2:
                    donate.Star2Count++;
                    break;
                case 3:
                    donate.Star3Count++;
                    break;
            }
            // Must precede UpdatePotions, which compares it with the limit: at 4 of 5, this click
            // makes it 5 and turns the button off.
            _card.DonateCount++;
            UpdatePotions();
            return;
        }

        // Only the first reason that fits is told, so an unavailable donation outranks the last
        // level, and that outranks an empty stock.
        if (!donate.IsAvailable)
            _textNotificationManager.NotifyError("no_donate_clan_2");
        else if (IsMaxLevel)
            _textNotificationManager.NotifyError("no_donate_clan_1");
        else if (_card.CardsCount <= 0)
            _textNotificationManager.NotifyError("no_donate_clan");
    }

    /// <summary>
    /// Ends any earlier wait first, so that two clicks do not open two windows, and listens before
    /// it sends the request, so that the answer finds its listener.
    /// </summary>
    private void OnRewardClicked()
    {
        SetState(ClanChestState.Chest);
        _awaitingReward.End();
        _rewardManager.REWARD_RECIEVED.Subscribe(_awaitingReward.Current, OnReward);
        _serverRequestManager.OpenClanChest();
    }

    private void OnReward(Protocol.Packets.Player.Reward reward)
    {
        // Other kinds of reward pass by and leave the wait open.
        if (reward.Type != RewardType.OpenClanChest)
            return;

        _awaitingReward.End();
        Log.Info(Channel.Clan, $"[{nameof(ClanChestMediator)}] the clan chest {reward.Param1} is opened");
        _windowsManager.Open(WindowId.CHEST_WINDOW, new ChestWindowData(reward.Param1, reward));
    }

    private void OnInfoClicked() =>
        _windowsManager.ForceOpen(WindowId.CLAN_CHEST_INFO, new ClanChestInfoWindowData(), false);

    private void SetState(ClanChestState state)
    {
        _chest.State = state;
        _chest.SetChanged();
    }

    private ClanChestLevel? LevelOf(int level) => Config?.Levels?.FirstOrDefault(record => record.Level == level);

    private ClanChestIterationInfo? IterationOf(int grade) =>
        Config?.IterationsInfo?.FirstOrDefault(record => record.CardPrice == grade);

    /// <summary>A level or chest that the configuration lacks shows the plain chest.</summary>
    private AsyncSprite? ChestSprite(ClanChestLevel? level) =>
        _spriteManager.GetSprite(
            _initializationManager.Info.Chests?.FirstOrDefault(chest => chest.ID == level?.ChestID)?.Image
                ?? "icon_chest"
        );

    /// <summary>
    /// The cast cuts the fraction before one is added: 10.4 seconds give 11, which the next Tick
    /// lowers to 10 before it is shown. A past moment can give a negative number.
    /// </summary>
    private int SecondsUntil(DateTime time) => (int)(time - _serverTimeManager.ServerTime).TotalSeconds + 1;

    private string Localize(string key) => _localizationManager.Get(key);
}
