/*
 * Runs the quest window from ShowStart to HideStart on a model made anew for each showing. SetData
 * refills that model from the active quest and its record: on showing, on each quest update, and
 * when the countdown runs out. While a replacement costs crystals, a one-second tick rewrites just
 * the line with the time left. Both replace buttons pass through MayAskReplace, which relies on
 * two time stamps that the click handlers and OnActiveQuestUpdated keep.
 */
using System.Globalization;
using Protocol.Classes.Info;
using Protocol.Packets.Player;

namespace Game.UI.Windows;

/// <summary>
/// Shows the active quest, and asks the server to pay out its reward or to replace it, free once its time has come and
/// else for crystals. It redraws itself from each quest the server sends back.
/// </summary>
public sealed class QuestInfoWindowMediator
    : BaseExtendedCurrencyWindowMediator<QuestInfoWindowView, QuestInfoWindowModel, QuestInfoWindowData>
{
    /// <summary>
    /// Carries the tick subscription. SetData ends it before it may subscribe again, so no more
    /// than one tick handler is alive.
    /// </summary>
    private readonly SerialLifetime _countdown = new();

    [Inject]
    private QuestManager _questManager;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private BackOfficeAnalyticsManager _analytics;

    /// <summary>How long a replacement waits for the server's answer before a click may ask again.</summary>
    private const float ReplaceAnswerPatience = 10;

    /// <summary>How long the paid button takes no click after it took the free one's place under the pointer.</summary>
    private const float PaidButtonSettleSeconds = 0.6f;

    /// <summary>
    /// Set only while the window is shown. SetData and CountDown return on null, so a call that
    /// comes after hiding changes nothing.
    /// </summary>
    private QuestInfoWindowModel? _model;

    // When the last replacement was asked for, while its answer is on its way.
    private float? _replaceAskedAt;

    // When the paid button last took the place of the free one.
    private float _paidShownAt = float.NegativeInfinity;

    public override void ShowStart()
    {
        base.ShowStart();
        _model = new QuestInfoWindowModel();
        _replaceAskedAt = null;
        // Makes the time since the switch infinite, so a window that opens with the paid button
        // already showing takes a click at once.
        _paidShownAt = float.NegativeInfinity;
        // Fills the model before it is bound, so the first drawing already has the quest.
        SetData();
        Target.Bind(_model, UntilHideStarts);
        Target.REWARD_CLICKED.Subscribe(UntilHideStarts, OnRewardClicked);
        Target.REPLACE_FREE_CLICKED.Subscribe(UntilHideStarts, OnReplaceFreeClicked);
        Target.REPLACE_BUY_CLICKED.Subscribe(UntilHideStarts, OnReplaceBuyClicked);
        _questManager.ACTIVE_QUEST_UPDATED.Subscribe(UntilHideStarts, OnActiveQuestUpdated);
        LinkUIKey(UILinkKey.QuestInfoWindowView_RewardButton, Target.RewardButton);
    }

    public override void HideStart()
    {
        base.HideStart();
        // The tick hangs on its own lifetime, not on UntilHideStarts, so it has to be ended by
        // hand.
        _countdown.End();
        _model = null;
        UnlinkUI(UILinkKey.QuestInfoWindowView_RewardButton);
    }

    private (ActiveQuest Active, Quest Record)? Current => _questManager.WithRecord(_initializationManager);

    private void OnActiveQuestUpdated(ActiveQuest quest)
    {
        // Any update of the active quest counts as the answer and lets the player ask again.
        _replaceAskedAt = null;
        // Read before SetData overwrites it. Only a step from free to paid starts the settling
        // time; a quest that was already paid for leaves the stamp alone.
        bool wasFree = _model?.IsFreeReplace == true;
        SetData();
        if (wasFree && _model is { IsFreeReplace: false })
            _paidShownAt = Time.RealTime;
    }

    /// <summary>
    /// Whether a replacement may be asked for now: not while one is on its way, which would spend crystals for a
    /// second one, and not on a paid button that has only just come in place of the free one under a quick click.
    /// </summary>
    private bool MayAskReplace(bool paid)
    {
        float now = Time.RealTime;
        // Asked at 100, a click at 109 is refused and one at 110 passes, since 10 is not less than
        // 10. An answer that never comes thus blocks the buttons for ten seconds, not for good.
        if (_replaceAskedAt is { } asked && now - asked < ReplaceAnswerPatience)
            return false;
        if (paid && now - _paidShownAt < PaidButtonSettleSeconds)
            return false;
        return true;
    }

    private void SetData()
    {
        // Ended before any return, so an old tick does not run on once the quest is gone or its
        // replacement has become free.
        _countdown.End();
        if (_model is not { } model)
            return;

        // Fails to match only on null, that is without an active quest or without a record for its
        // id; below this both parts are set.
        if (Current is not var (active, record))
        {
            // Nothing to show until the server names a quest.
            model.ReplaceTextModel.SetChanged();
            model.SetChanged();
            return;
        }

        model.NameText = _localizationManager.Get(record.Name);
        model.DescriptionText = FormatDescription(record);
        model.QuestIconImage = _spriteManager.GetSprite(record.Icon);
        model.RewardIconImage = record.Reward is { } reward
            ? _spriteManager.GetSprite(ItemIcons.ForQuest(reward, _initializationManager.Info.Chests))
            : null;
        // A single item shows no number: a count of 3 gives "3", while a count of 1 or no reward
        // gives an empty text.
        model.RewardCountText = record.Reward is { Count: > 1 } counted ? $"{counted.Count}" : "";

        model.IsFreeReplace = FreeReplaceSecondsLeft(active) == 0;
        if (!model.IsFreeReplace)
        {
            int price = _questManager.QuestChangePrice;
            model.ReplaceButtonHintText = _localizationManager.Get("quest_crystals_change");
            model.ReplaceButtonText = $"{price}";
            // Set only in the paid branch. In the free one the old value remains, but the button
            // it colours is hidden.
            model.IsEnoughItems = IsEnoughItems(price, ItemType.Crystal);
            _timer.ONE_SECOND_TICK.Subscribe(_countdown.Current, CountDown);
            // Called at once, as the first tick would otherwise leave the line without its time
            // for up to a second.
            CountDown();
        }
        else
        {
            model.ReplaceTextModel.ReplaceText = _localizationManager.Get("quest_help_free");
            model.ReplaceButtonText = _localizationManager.Get("free_change");
            model.ReplaceButtonHintText = "";
        }

        int target = _questManager.GetQuestTargetProgress(record);
        // The cast comes before the division, so 3 of 4 gives 0.75 and not 0. A target of 0 gives
        // an empty bar instead of NaN or infinity.
        model.Progress = target > 0 ? (float)active.Progress / target : 0;
        model.ProgressTitleText = _localizationManager.Get("progress");
        model.ProgressValueText = $"{active.Progress}/{target}";
        model.IsRewardEnabled = active.Progress >= target;
        model.RewardButtonText = _localizationManager.Get("reward");
        // The replace line is an observable of its own, drawn by its own component, so it needs
        // its own call besides the model's.
        model.ReplaceTextModel.SetChanged();
        model.SetChanged();
    }

    /// <summary>
    /// Fractions are cut off: 59.9 seconds give 59 and 0.4 gives 0, so the replacement already
    /// counts as free within the last second.
    /// </summary>
    private long FreeReplaceSecondsLeft(ActiveQuest active) =>
        _serverTimeManager.ServerTime > active.FreeResetTime
            ? 0
            : (long)Math.Truncate(_serverTimeManager.SecondsUntil(active.FreeResetTime));

    private void CountDown()
    {
        if (_model is not { } model || _questManager.ActiveQuest is not { } active)
            return;

        long left = FreeReplaceSecondsLeft(active);
        // SetData asks the same function, finds 0 and takes the free branch, which neither
        // subscribes to the tick nor calls back here; that ends the countdown.
        if (left <= 0)
        {
            SetData();
            return;
        }

        string timer = TimeFormatManager.FormatDynamicTimer(left, maxCounter: 2);
        model.ReplaceTextModel.ReplaceText = $"{_localizationManager.Get("quest_help_for_crystals")} {timer}";
        model.ReplaceTextModel.SetChanged();
    }

    private string FormatDescription(Quest record)
    {
        string format = _localizationManager.Get(record.Description);
        // All three are passed whatever the text uses, as string.Format ignores spare arguments. A
        // stray brace or a {3} throws, and the catch below then shows the raw text.
        object[] parameters =
        [
            ParameterText(record, 1, record.Param1),
            ParameterText(record, 2, record.Param2),
            ParameterText(record, 3, record.Param3),
        ];
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, parameters);
        }
        catch (FormatException)
        {
            Log.Warning(Channel.UI, $"[QuestInfoWindowMediator] the description of quest {record.ID} is not a format");
            return format;
        }
    }

    /// <summary>
    /// The number counts from 1. Only the first parameter of the two quest types below is an id to
    /// be turned into a name; other values are shown as digits, and so is an id that no record has.
    /// A missing list is searched as an empty one.
    /// </summary>
    private string ParameterText(Quest record, int number, int value)
    {
        if (number == 1 && record.Type == QuestType.MatchFigureByID)
        {
            var figure = Array.Find(_fightRecordMap.Info.Figures ?? [], figure => figure.ID == value);
            return figure is null ? $"{value}" : _localizationManager.Get(figure.Name);
        }

        if (number == 1 && record.Type == QuestType.ActivateElementByID)
        {
            var effect = Array.Find(_fightRecordMap.Info.ElementsEffects ?? [], effect => (int)effect.Element == value);
            return effect is null ? $"{value}" : _localizationManager.Get(effect.Name);
        }

        return $"{value}";
    }

    private void OnRewardClicked() => _questManager.GetQuestReward();

    private void OnReplaceFreeClicked()
    {
        if (_questManager.ActiveQuest is not { } active || !MayAskReplace(paid: false))
            return;

        // Stamped before the request goes out: if the update came back during ChangeQuest, a later
        // stamp would overwrite the cleared one and block the next click.
        _replaceAskedAt = Time.RealTime;
        _analytics.SendQuests(active.QuestID, BackOfficeQuestsActionType.Changed, BackOfficeQuestsCostType.Free, 0);
        _questManager.ChangeQuest();
    }

    private void OnReplaceBuyClicked()
    {
        if (_questManager.ActiveQuest is not { } active || !MayAskReplace(paid: true))
            return;

        int price = _questManager.QuestChangePrice;
        // Checked against the price at the time of the click, not the model's flag. The stamp is
        // not set yet, so after the popup the player may click again without waiting.
        if (!IsEnoughItems(price, ItemType.Crystal))
        {
            ShowNoEnoughCurrencyPopup(ItemType.Crystal);
            return;
        }

        _replaceAskedAt = Time.RealTime;
        _analytics.SendQuests(active.QuestID, BackOfficeQuestsActionType.Changed, BackOfficeQuestsCostType.Crystals, 0);
        _currencyManager.SpentCurrency(ItemType.Crystal, price, CurrencySourceType.QuestChange, 0, active.QuestID);
        _questManager.ChangeQuest();
    }
}
