/*
 * Runs the wheel window from ShowStart to HideStart, with its state in _model, which is null
 * outside that span. A click leads to Spin, which asks FortuneManager and blocks the window. The
 * answer arrives either in OnRewardReceived, which turns the wheel, or in OnErrorReceived, which
 * only unblocks. OnWheelStopped credits and shows the prize, and OnWinFinished unblocks. The spin
 * sequence and the closing delay are both owned by this mediator, so HideStart can kill them
 * together.
 */
using Protocol.Classes;
using Protocol.Packets.Player;
using FortuneReward = Protocol.Packets.Player.FortuneReward;
using WheelReward = Protocol.Classes.Info.FortuneReward;

namespace Game.UI.Windows;

/// <summary>
/// The fortune wheel. A spin is asked of the server, which names the sector; the wheel then turns onto it, the prize is
/// credited when it stops and shown for a while, and the window is ready again.
/// </summary>
public sealed class FortuneWindowMediator
    : BaseExtendedCurrencyWindowMediator<FortuneWindowView, FortuneWindowModel, FortuneWindowData>
{
    public const float AnimationDefaultTimeScale = 1;
    public const float AnimationFastTimeScale = 2;
    public const float WheelAnimationTime = 9.12f;
    public const float WinAnimationTime = 2.4f;
    public const float CloseAnimationTime = 1.2f;
    public const int FrequencyPlayback = 60;
    /// <summary>
    /// Full turns in a spin, not a rate: StartAnimateWheel multiplies it by 360.
    /// </summary>
    public const int WheelSpeed = 4;
    /// <summary>
    /// One sector in degrees, 360 / 6, so it must agree with FortuneWheelComponent.Sectors.
    /// </summary>
    public const int SizeSegment = 60;

    private readonly SerialLifetime _touch = new();
    private readonly SerialLifetime _countdown = new();

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private FortuneManager _fortuneManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private InputManager _inputManager;

    [Inject]
    private BackOfficeAnalyticsManager _analytics;

    private FortuneWindowModel? _model;
    private Sequence? _sequence;
    /// <summary>
    /// The sector the wheel rests on, times 60; the next turn is measured from it.
    /// </summary>
    private int _angleShift;
    /// <summary>
    /// Whether the closing animation ends in the base Back or the base Close.
    /// </summary>
    private bool _shouldBackOnClose;

    // The wheel's turn when the last tick sounded.
    private float _eulerAngles;
    /// <summary>
    /// Set by the click and read when the reward arrives, to decide whether crystals are spent and
    /// which cost is reported.
    /// </summary>
    private bool _isPaidSpin;

    // The prize of a sector that has arrived and is not credited yet.
    private Item[]? _pendingPrize;

    private FortuneWheelComponent Wheel => Target.WheelComponent;

    private FortuneOwnComponent Own => Target.OwnComponent;

    public override void ShowStart()
    {
        base.ShowStart();
        // Angle 0 has sector 1 at the pointer, which is a shift of 60. The two must be reset
        // together, or the next spin stops on the wrong sector.
        _angleShift = SizeSegment;
        Wheel.Angle = 0;
        Wheel.ShowReward(false);
        // A new model is unblocked and has CurrentDay 0, so SetData fills the wheel for any other
        // day. Bind comes last, once the texts are in place.
        _model = new FortuneWindowModel();
        SetData();
        _timer.ONE_SECOND_TICK.Subscribe(_countdown.Current, CountDown);
        CountDown();
        _fortuneManager.STATUS_CHANGED.Subscribe(UntilHideStarts, OnStatusChanged);
        _fortuneManager.REWARD_RECIEVED.Subscribe(UntilHideStarts, OnRewardReceived);
        _fortuneManager.ERROR_RECIEVED.Subscribe(UntilHideStarts, OnErrorReceived);
        Target.FREE_SPIN_CLICKED.Subscribe(UntilHideStarts, OnFreeSpinClicked);
        Target.PAID_SPIN_CLICKED.Subscribe(UntilHideStarts, OnPaidSpinClicked);
        Own.SetAnimationSpeed(1);
        Own.StartAnimation(OwnAnimationType.Pasive_idel_1);
        Target.Bind(_model, UntilHideStarts);
        LinkUIKey(UILinkKey.FortuneWindowView_FreeSpinButton, Target.FreeSpinButton);
    }

    public override void HideStart()
    {
        base.HideStart();
        _touch.End();
        _countdown.End();
        // The blocker of the closing animation would take the touches meant for what the window uncovers.
        Target.ReleaseInput();
        // A window closed by force before the wheel stopped still owes the player the prize.
        CreditPendingPrize();
        _model = null;
        Tweens.Kill(this);
        _sequence = null;
        UnlinkUI(UILinkKey.FortuneWindowView_FreeSpinButton);
    }

    public override void Back(bool byEscapeClick = false)
    {
        // A spin or a closing under way holds off every Back, by escape or not.
        if (_model is { IsUIBlocked: true })
            return;

        if (!byEscapeClick)
        {
            base.Back(byEscapeClick);
            return;
        }

        _shouldBackOnClose = true;
        StartCloseAnimation();
    }

    public override void Close(bool byIconClick = false)
    {
        // Unlike Back, a close that does not come from the icon skips the block and the animation,
        // so it can land in the middle of a spin.
        if (!byIconClick)
        {
            base.Close(byIconClick);
            return;
        }

        if (_model is { IsUIBlocked: true })
            return;

        _shouldBackOnClose = false;
        StartCloseAnimation();
    }

    private Protocol.Classes.Info.Fortune Config => _initializationManager.Info.Fortune;

    /// <summary>
    /// A day without a configured price costs 0.
    /// </summary>
    private int PriceOf(int day) => Array.Find(Config.Prices, price => price.Day == day)?.Price ?? 0;

    private void OnStatusChanged(PlayerFortuneStatus status) => SetData();

    private void SetData()
    {
        if (_model is not { } model)
            return;

        int day = _fortuneManager.FortuneDay;
        model.IsFreeSpin = _fortuneManager.IsFreeSpinAvailable;
        model.TitleText = _localizationManager.Get("fortune_up");
        model.FortuneInfoText = _localizationManager.Get("fortune_help");
        model.DayText = string.Format(_localizationManager.Get("fortune_day"), day);
        model.FreeSpinText = _localizationManager.Get("fortune_free");
        model.SpinForText = _localizationManager.Get("fortune_crystals");
        int price = PriceOf(day);
        model.SpinPriceText = $"{price}";
        model.IsEnoughItems = IsEnoughItems(price, ItemType.Crystal);
        // During a spin the wheel keeps the prizes it turns with.
        if (!model.IsUIBlocked)
        {
            // CurrentDay moves only together with the prizes. If the day changes during a spin,
            // the two still differ when Unblock calls this again, and the wheel is refilled then.
            if (day != model.CurrentDay)
                SetRewards(model, day);
            model.CurrentDay = day;
        }

        model.SetChanged();
    }

    private void SetRewards(FortuneWindowModel model, int day)
    {
        // Prizes are added in the configured order, and their place decides the sector: the first
        // item shows on sector 1.
        var wheel = model.WheelModel;
        wheel.Items.Clear();
        foreach (var reward in Config.Rewards.Where(reward => reward.Day == day))
        {
            if (reward.RewardItems is not [var item, ..])
                continue;

            // A single chest shows no number; two chests show "2".
            wheel.Items.Add(
                new FortuneItemModel
                {
                    CountText = item is { Type: ItemType.Chest, Count: 1 } ? "" : $"{item.Count}",
                    Icon = _spriteManager.GetSprite(ItemIcons.ForWheel(item, _initializationManager.Info.Chests)),
                }
            );
        }

        wheel.SetChanged();
    }

    private void CountDown()
    {
        // Once the time has run out the last text stays. Only TimerModel is marked as changed, so
        // a tick does not redraw the whole window.
        if (_fortuneManager.FreeSpinTimerText() is not { } timer || _model is null)
            return;

        _model.TimerModel.TimerText = string.Format(_localizationManager.Get("fortune_next"), timer);
        _model.TimerModel.SetChanged();
    }

    private void OnFreeSpinClicked()
    {
        _isPaidSpin = false;
        Spin();
    }

    private void OnPaidSpinClicked()
    {
        // The paid button stays clickable without enough crystals, and this check turns such a
        // click into the popup.
        if (!IsEnoughItems(PriceOf(_fortuneManager.FortuneDay), ItemType.Crystal))
        {
            ShowNoEnoughCurrencyPopup(ItemType.Crystal);
            return;
        }

        _isPaidSpin = true;
        Spin();
    }

    private void Spin()
    {
        if (_model is not { } model)
            return;

        // From here the window stays blocked until an error arrives or OnWinFinished runs.
        _fortuneManager.FortuneSpin();
        model.IsSpinButtonDisabled = true;
        model.IsUIBlocked = true;
        model.SetChanged();
    }

    private void OnErrorReceived(ErrorType error) => Unblock();

    private void OnRewardReceived(FortuneReward reward)
    {
        if (_model is not { } model)
            return;

        int day = _fortuneManager.FortuneDay;
        model.WinSector = reward.WinSector;
        model.WinDay = day;
        var items = model.WheelModel.Items;
        // Sectors count from 1 and the list from 0, so sector 3 reads items[2]. A sector outside
        // the list leaves the icon null and the text empty.
        var won = reward.WinSector >= 1 && reward.WinSector <= items.Count ? items[reward.WinSector - 1] : null;
        model.WheelModel.RewardIcon = won?.Icon;
        model.WheelModel.RewardText = won?.CountText ?? "";
        // Crystals are spent when the reward arrives, not at the click, so a spin that ends in an
        // error spends none here.
        if (_isPaidSpin)
            _currencyManager.SpentCurrency(ItemType.Crystal, PriceOf(day), CurrencySourceType.Fortune, 0, day);

        _analytics.SendFortune(
            day,
            _isPaidSpin ? BackOfficeFortuneCostType.Crystals : BackOfficeFortuneCostType.Free,
            reward.WinSector
        );
        // Kept until the wheel stops, so that the balance does not give the result away. Without a
        // matching entry it is null and nothing is credited.
        _pendingPrize = Array.Find(Config.Rewards, Matches(reward.WinSector, day))?.RewardItems;
        Own.SetAnimationSpeed(1);
        Own.StartAnimation(OwnAnimationType.Active_idel_4);
        StartAnimateWheel(reward.WinSector);
    }

    /// <summary>
    /// The same sector appears under several days, so both values have to match.
    /// </summary>
    private static Predicate<WheelReward> Matches(int sector, int day) =>
        reward => reward.SegmentId == sector && reward.Day == day;

    private void StartAnimateWheel(int sectorId)
    {
        Tweens.Kill(this);
        float start = Wheel.Angle;
        _eulerAngles = start;
        // Four full turns clockwise, adjusted by the distance between the old and the new sector.
        // From sector 1 to sector 3: −1440 − 60 + 180 = −1320, which rests at 120, or 60·(3 − 1).
        // From there to sector 1: −1440 − 180 + 60 = −1560, ending at −2880, which is eight full
        // turns and so 0.
        float turn = -WheelSpeed * 360 - _angleShift + sectorId * SizeSegment;
        var wheelTurn = Tweens
            .Value(
                start,
                start + turn,
                WheelAnimationTime,
                angle =>
                {
                    Wheel.Angle = angle;
                    // One swipe sounds for each turn of more than 60° since the last. The angle
                    // starts at 0 and only falls, because even the shortest turn is −1140, so
                    // comparing absolute values gives the distance. OutCirc slows the wheel, so
                    // the sounds spread out towards the end.
                    if (MathF.Abs(MathF.Abs(_eulerAngles) - MathF.Abs(angle)) > SizeSegment)
                    {
                        _eulerAngles = angle;
                        _audioManager.Play("sound_swipe", AudioClipChannel.Effect);
                    }
                }
            )
            .SetEase(Ease.OutCirc);
        _sequence = Tweens.Sequence();
        _sequence.SetOwner(this);
        _sequence.TimeScale = AnimationDefaultTimeScale;
        // At normal speed the wheel turns for 9.12 seconds and the prize shows for 2.4.
        _sequence
            .Append(wheelTurn)
            .AppendCallback(OnWheelStopped)
            .AppendInterval(WinAnimationTime)
            .AppendCallback(OnWinFinished);
        // Holds the new resting sector for the next spin; it must follow the calculation of turn,
        // which needs the old one.
        _angleShift = sectorId * SizeSegment;

        _touch.End();
        _inputManager.ON_INPUT_TOUCH_BY_VIEW.Subscribe(_touch.Current, OnTouch);
    }

    private void OnTouch()
    {
        // The first touch doubles the speed for the rest of the turn; later ones have nothing to
        // add.
        _touch.End();
        _sequence?.TimeScale = AnimationFastTimeScale;
        Own.SetAnimationSpeed(AnimationFastTimeScale);
    }

    private void OnWheelStopped()
    {
        // Touches stop counting and the speed returns to normal, so a hurried spin still shows its
        // prize for the full time.
        _touch.End();
        _sequence?.TimeScale = AnimationDefaultTimeScale;
        Own.SetAnimationSpeed(1);
        Own.StartAnimation(OwnAnimationType.Active_idel_1);
        _audioManager.Play("appear_objects", AudioClipChannel.Effect);
        CreditPendingPrize();
        if (_model is { } model)
            Wheel.SetReward(model.WheelModel.RewardIcon, model.WheelModel.RewardText);
        Wheel.ShowReward(true);
    }

    private void CreditPendingPrize()
    {
        if (_pendingPrize is not { } prize)
            return;

        // Cleared before crediting: both OnWheelStopped and HideStart call this, and the prize
        // must be added only once.
        _pendingPrize = null;
        _currencyManager.AddItems(prize, isReward: false, CurrencySourceType.Fortune, _fortuneManager.FortuneDay);
    }

    private void OnWinFinished()
    {
        Own.StartAnimation(OwnAnimationType.Pasive_idel_1);
        Wheel.ShowReward(false);
        _sequence = null;
        Unblock();
    }

    /// <summary>The spin is over, or never began: the window may be touched again and shows the status anew.</summary>
    private void Unblock()
    {
        if (_model is not { } model)
            return;

        // The block has to be lifted before SetData, which leaves the prizes alone while it is
        // set.
        model.IsSpinButtonDisabled = false;
        model.IsUIBlocked = false;
        SetData();
    }

    private void StartCloseAnimation()
    {
        if (_model is not { } model)
            return;

        // The block also makes further Back and icon clicks return early, so the animation cannot
        // start twice.
        model.IsUIBlocked = true;
        model.SetChanged();
        Own.StartAnimation(OwnAnimationType.Out);
        // The delay of 1.2 seconds outlasts the mascot's Out clip, whose last key is at 1.1. It
        // calls the base methods directly, since the overrides would return at the block just set.
        // HideStart kills the delay if the window goes away sooner.
        Tweens
            .After(
                CloseAnimationTime,
                () =>
                {
                    if (_shouldBackOnClose)
                        base.Back();
                    else
                        base.Close();
                }
            )
            .SetOwner(this);
    }
}
