/*
 * Drives the card window from one model, which ShowStart builds and HideStart drops. InitModel
 * fills the texts, the button and the numbers of the first grade; turning the preview runs
 * SetUnitStats again for the new grade, while the page toggle changes only the two states. An
 * upgrade click checks the cards and then the gold, and either explains the shortage or upgrades,
 * reports through the window data and closes. Values are assigned silently, so each nested model
 * must be announced with SetChanged after it is written.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>
/// One figure of the collection: its three grades on a turntable, their stats with what the next card level adds, its
/// element bonuses and its ultimate, and the upgrade. Before upgrading it checks the card experience and the gold, and
/// explains what is missing.
/// </summary>
public sealed class FigureCardUpgradeMediator : BaseWindowMediator<FigureCardUpgradeView, FigureCardUpgradeData>
{
    /// <summary>
    /// The grade the window opens on, for the stats and for the grade number alike.
    /// </summary>
    public const int kFigureDefaultLevel = 1;
    public const string kDefaultStatsFormat = FigureCardStatsText.kDefaultStatsFormat;
    public const string kAttackSpeedFormat = FigureCardStatsText.kAttackSpeedFormat;
    /// <summary>
    /// Limits only the stats icons of the page switch: of the six stat rows, the first four give
    /// theirs. The bonus icons are not cut.
    /// </summary>
    public const int kMaxInfoIconsCount = 4;
    private const float StepsPerSecond = 10;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private FigureCardsManager _figureCardsManager;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private UltimateInfoManager _ultimateInfoManager;

    private FigureCardUpgradeModel? _model;
    /// <summary>
    /// Kept by the mediator across showings, unlike _model, so ShowStart sets its grade back each
    /// time.
    /// </summary>
    private readonly UnitGradeNumberModel _unitGradeModel = new();
    private UnitRenderMediator? _unitRenderMediator;
    private int _unitGameLevel;

    public override void ShowStart()
    {
        base.ShowStart();
        _model = InitModel();
        _unitGameLevel = kFigureDefaultLevel;
        (_unitGradeModel.IsActive, _unitGradeModel.Grade) = (true, _unitGameLevel);

        // The preview is tied to this showing and attached to its render component before it is
        // told which figure to draw.
        var unit = _unitRenderMediator = OwnWhileShown(
            _inject.Injected(new UnitRenderMediator()),
            Target.ObjectsRenderComponent
        );
        unit.SetUnit(Data.Id);
        // The arrows turn the preview to the figure's other grades, whose numbers the card then shows.
        Target.ObjectsRenderComponent.RenderTouchComponent.SetButtonsActive(true);
        unit.GRADE_CHANGED.Subscribe(UntilHideStarts, OnGradeChanged);

        // The model is already filled at this point. The bindings end when hiding starts, which is
        // also when _model becomes null.
        Target.Bind(_model, UntilHideStarts);
        Target.GradeNumberComponent.Bind(_unitGradeModel, UntilHideStarts);
        // The grade and the active flag were assigned before the binding, so they are announced
        // here.
        _unitGradeModel.SetChanged();
        Target.ON_UPGRADE_CLICK.Subscribe(UntilHideStarts, OnUpgradeClick);
        Target.InfoView.TOGGLE_CHANGED.Subscribe(UntilHideStarts, OnToggleChanged);
        _audioManager.Preload("amazing_pop");

        LinkUIKey(UILinkKey.FigureCardUpgradeView_UpgradeButton, Target.UpgradeButton);
        LinkUIKey(UILinkKey.FigureCardUpgradeView_UpgradeButtonEffectComponent, Target.UpgradeButtonEffectComponent);
    }

    public override void HideStart()
    {
        base.HideStart();
        // From here on a late grade or toggle event finds null and returns at once.
        _model = null;
        UnlinkUIs();
    }

    private FigureCardUpgradeModel InitModel()
    {
        var figure = Data.FigureModel;
        var model = new FigureCardUpgradeModel
        {
            TitleText = string.Format(
                CultureInfo.InvariantCulture,
                "{0} {1} {2}",
                figure.Name,
                figure.LevelModel.Level,
                _localizationManager.Get("lvl")
            ),
            FigureModel = figure,
        };
        // Needs FigureModel, set just above, because its IsMaxLevel decides whether a next level
        // is compared.
        SetUnitStats(model, kFigureDefaultLevel);

        if (figure.IsMaxLevel)
        {
            model.UpgradeHintText = model.UpgradeButtonText = _localizationManager.Get("max_card_lvl");
            (model.IsUpgradeButtonEnabled, model.IsUpgradeWithPrice) = (false, false);
        }
        else
        {
            // The hint names the level that the upgrade leads to: a current level of 3 gives 4.
            model.UpgradeHintText = string.Format(
                CultureInfo.InvariantCulture,
                _localizationManager.Get("upg_fig_lvl"),
                _figureCardsManager.Get(Data.Id).CurrentLevel + 1
            );
            model.UpgradeButtonText = figure.UpgradePrice.ToString(CultureInfo.InvariantCulture);
            // Joins the two conditions that OnUpgradeClick tests one by one to tell which is
            // missing. Gold equal to the price is enough.
            model.IsUpgradeButtonEnabled =
                figure.LevelModel.IsEnoughItems && _currencyManager.Get(ItemType.Gold, 0) >= figure.UpgradePrice;
            model.IsUpgradeWithPrice = true;
        }

        // The two states are opposites: the stats page is displayed, so the switch offers the
        // bonuses. OnToggleChanged keeps them paired.
        model.State = FigureCardState.Stats;
        model.InfoModel.State = FigureCardInfoState.Buffs;
        model.FigureEnergyImage = _spriteManager.GetSprite(
            string.Format(CultureInfo.InvariantCulture, GUIConstants.HeroEnergyFormat, figure.Uniqueness)
        );
        model.SetChanged();
        return model;
    }

    /// <summary>
    /// Recomputes what the card shows for a grade. It writes to the model it is given and not to
    /// _model, which is still unassigned when InitModel calls it.
    /// </summary>
    private void SetUnitStats(FigureCardUpgradeModel model, int grade)
    {
        var record = _fightRecordMap.ActorsMap[ChessRecord.GetID(Data.Id, grade)];
        var card = _figureCardsManager.Get(Data.Id);
        var stats = BuffHelper.GetStats(Data.Id, grade, card.LevelData[card.CurrentLevel].Buffs, _fightRecordMap.Info);
        // Both sets of stats use the same grade and differ only in the card level's buffs. With no
        // next level the current stats stand in for it, so each difference is zero and no gain is
        // shown.
        var next =
            model.FigureModel.IsMaxLevel || card.NextLevel is not { } nextLevel
                ? stats
                : BuffHelper.GetStats(Data.Id, grade, nextLevel.Buffs, _fightRecordMap.Info);

        model.StatsModel.Stats = StatRows(stats, next);

        var buffs = GetBuffModels(Data.Id);
        // Two or more elements need the panel with toggles. One fills the single panel, and none
        // leaves its Buff null, which it shows as empty. SelectedIndex is not touched, so a change
        // of grade keeps the chosen element.
        if (buffs.Count > 1)
        {
            model.IsAllBuffsEnabled = true;
            model.AllBuffsModel.Buffs = buffs;
        }
        else
        {
            model.IsAllBuffsEnabled = false;
            model.BuffModel.Buff = buffs.FirstOrDefault();
        }

        model.Ultimate = GetUltimateModel(record, stats, grade);
        model.InfoModel.BuffsIcons = [.. buffs.Select(buff => buff.Icon)];
        // Taken from the rows assigned above, so it must come after them.
        model.InfoModel.StatsIcons = [.. model.StatsModel.Stats.Take(kMaxInfoIconsCount).Select(row => row.Icon)];

        model.AllBuffsModel.SetChanged();
        model.BuffModel.SetChanged();
        model.StatsModel.SetChanged();
        model.InfoModel.SetChanged();
        model.SetChanged();
    }

    /// <summary>
    /// The order matters beyond the page itself, since the first rows also supply the switch's
    /// icons. Magic power is multiplied by 100 for the percent sign: 0.25 becomes "25%".
    /// </summary>
    private List<FigureCardStatsModel> StatRows(Stats stats, Stats next) =>
        [
            IntegerRow("hp", GUIConstants.MaxHP, stats.MaxHP.AsFloat, next.MaxHP.AsFloat),
            IntegerRow("damage", GUIConstants.Damage, stats.MeanDamage(), next.MeanDamage()),
            IntegerRow("armor", GUIConstants.Armor, stats.Armor.AsFloat, next.Armor.AsFloat),
            AttackSpeedRow(stats, next),
            IntegerRow(
                "attackradius",
                GUIConstants.AttackRadius,
                stats.AttackRadius.AsFloat,
                next.AttackRadius.AsFloat
            ),
            IntegerRow(
                "magicpower",
                GUIConstants.MagicPower,
                stats.MagicPower.AsFloat * 100,
                next.MagicPower.AsFloat * 100,
                "%"
            ),
        ];

    private FigureCardStatsModel IntegerRow(string key, string icon, float value, float next, string postfix = "") =>
        Row(key, icon, FigureCardStatsText.Integer(value, next, postfix));

    /// <summary>
    /// The number shown rises as the stored one falls: 0.05 gives 1 / 0.05 / 10 = 2 and 0.04 gives
    /// 2.5. A next level that lowers 0.05 to 0.04 therefore reads as 2 with a gain of 0.5.
    /// </summary>
    private FigureCardStatsModel AttackSpeedRow(Stats stats, Stats next) =>
        Row(
            "attackspeed",
            GUIConstants.AttackSpeed,
            FigureCardStatsText.AttackSpeed(
                1 / stats.AttackSpeed.AsFloat / StepsPerSecond,
                1 / next.AttackSpeed.AsFloat / StepsPerSecond
            )
        );

    private FigureCardStatsModel Row(string key, string icon, string text) =>
        new(_spriteManager.GetSprite(icon), _localizationManager.Get(key), text);

    /// <summary>
    /// Gives one model per element of the figure, with the tiers in the order of the configuration;
    /// a figure without an entry in the map gets an empty list.
    /// </summary>
    private List<FigureCardBuffModel> GetBuffModels(int id)
    {
        List<FigureCardBuffModel> models = [];
        foreach (var element in _fightRecordMap.ElementsMap.GetValueOrDefault(id, []))
        {
            var tiers = _fightRecordMap.Info.ElementsEffects.Where(effect => effect.Element == element).ToList();
            // The icon and the title come from the first tier, so an element without tiers cannot
            // be shown. Skipping it leaves no gap, as Index counts the models added so far.
            if (tiers.Count == 0)
                continue;
            var model = new FigureCardBuffModel
            {
                Icon = _spriteManager.GetSprite(tiers[0].Icon),
                Title = _localizationManager.Get(tiers[0].Name),
                Index = models.Count,
            };
            // The localized description receives the count as {0} and the size of the effect as
            // {1}. The sign is dropped: a count of 2 with an effect of -15 gives "x2" and passes 2
            // and 15.
            model.Values.AddRange(
                tiers.Select(tier => new FigureCardBuffTextModel(
                    string.Format(CultureInfo.InvariantCulture, "x{0}", tier.Count),
                    string.Format(
                        CultureInfo.InvariantCulture,
                        _localizationManager.Get(tier.Description),
                        tier.Count,
                        (float)Math.Abs(tier.EffectValue)
                    )
                ))
            );
            models.Add(model);
        }
        return models;
    }

    /// <summary>
    /// Returns null when no ultimate has the record's UltimateId. The description is made from the
    /// stats and the grade, so it is built anew for each grade.
    /// </summary>
    private FigureCardStatsModel? GetUltimateModel(ChessRecord record, Stats stats, int grade)
    {
        if (Array.Find(_fightRecordMap.Info.Ultimates, ultimate => ultimate.ID == record.UltimateId) is not { } info)
            return null;
        return new FigureCardStatsModel(
            _spriteManager.GetSprite(info.Icon),
            string.Format(
                CultureInfo.InvariantCulture,
                "{0} {1}",
                _localizationManager.Get("ultimate"),
                _localizationManager.Get(info.Name)
            ),
            _ultimateInfoManager.GetUltimateDescText(info, stats, grade)
        );
    }

    private void OnToggleChanged(bool isOn)
    {
        if (_model is null)
            return;
        // On means the bonus page: the switch then shows the stats icons as the way back, and the
        // number of elements, judged in SetUnitStats, picks the panel.
        if (isOn)
        {
            _model.InfoModel.State = FigureCardInfoState.Stats;
            _model.State = _model.IsAllBuffsEnabled ? FigureCardState.AllBuffs : FigureCardState.Buff;
        }
        else
        {
            _model.InfoModel.State = FigureCardInfoState.Buffs;
            _model.State = FigureCardState.Stats;
        }
        _model.InfoModel.SetChanged();
        _model.SetChanged();
    }

    private void OnUpgradeClick()
    {
        var figure = Data.FigureModel;
        if (figure.IsMaxLevel)
            return;

        // Cards are checked before gold, so a player short of both is told about the cards first.
        if (!figure.LevelModel.IsEnoughItems)
        {
            OpenShortOf("not_enough_card", "not_enough_card_desc", "ok", null);
            return;
        }

        if (_currencyManager.Get(ItemType.Gold, 0) < figure.UpgradePrice)
        {
            // Unlike the shortage of cards, this one passes a callback, so confirming leads on to
            // the shop.
            OpenShortOf("not_enough_gold", "not_enough_gold_desc", "shop", OnShopConfirmationSuccess);
            return;
        }

        // The upgrade is made before it is reported, so listeners run after UpgradeCard has been
        // called, and the window closes last.
        _figureCardsManager.UpgradeCard(Data.Id);
        Data.FireCardUpgraded();
        Close();
    }

    /// <summary>Explains what the upgrade lacks, over this window.</summary>
    private void OpenShortOf(string title, string text, string button, ConfirmationWindowCallback? confirm) =>
        _windowsManager.ForceOpen(
            WindowId.CONFIRMATION,
            ConfirmationWindowData.CreateConfirmData(
                title,
                text,
                button,
                confirm,
                goBackAfterConfirmation: true,
                blocking: false,
                closeAsBack: false
            ),
            destroyChain: false
        );

    /// <summary>
    /// Only reports the wish and closes; opening the shop is left to whoever listens on the window
    /// data.
    /// </summary>
    private void OnShopConfirmationSuccess()
    {
        Data.OnShouldOpenShop.Invoke();
        Close();
    }

    /// <summary>
    /// The title, the price and the button do not depend on the grade, so only the stats, the
    /// bonuses, the ultimate and the grade number are renewed.
    /// </summary>
    private void OnGradeChanged(int grade)
    {
        if (_model is null)
            return;
        SetUnitStats(_model, grade);
        _unitGradeModel.Grade = grade;
        _unitGradeModel.SetChanged();
    }
}
