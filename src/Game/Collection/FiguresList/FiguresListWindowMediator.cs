/*
 * Builds the figures list from the fight records, the session's filters and the market pool's
 * chances, and stores filter changes. ShowStart creates and fills the model, binds it to the view
 * and listens to the toggles until hiding starts. A toggle edits the settings held by the model,
 * stores them and rebuilds the rows through SetData, which ends by announcing the change. A new
 * revision target in the pool leads to the same rebuild while chances are shown.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>
/// Every figure of the game during a match: its price, elements, ultimate and its chance to turn up in the player's
/// market. The filters by element and price and the chance column last for the session.
/// </summary>
public sealed class FiguresListWindowMediator : BaseWindowMediator<FiguresListWindowView, FiguresListWindowData>
{
    /// <summary>
    /// Looked up by the figure's uniqueness as a number, not by its sell price; a uniqueness with
    /// no entry throws while the rows are built.
    /// </summary>
    private readonly IReadOnlyDictionary<int, Color> _colorsMap = ColorConstants.kPriceTexts;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private MatchModeManager _matchModeManager;

    [Inject]
    private GameSettingsManager _gameSettingsManager;

    /// <summary>
    /// Null except between ShowStart and HideStart; the handlers check it and do nothing once
    /// hiding has begun.
    /// </summary>
    private FiguresListWindowModel? _model;

    public override void ShowStart()
    {
        base.ShowStart();
        _model = new FiguresListWindowModel
        {
            Settings =
                _gameSettingsManager.GetSessionSetting<FiguresListSettingsModel>(
                    GameSessionKeys.FigureListSettings,
                    null
                ) ?? new FiguresListSettingsModel(),
        };
        // The model is filled before it is bound, so the view starts with complete filters and
        // rows.
        SetData();
        Target.Bind(_model, UntilHideStarts);
        Target.BUFF_TOGGLE.Subscribe(UntilHideStarts, OnBuffToggle);
        Target.PRICE_TOGGLE.Subscribe(UntilHideStarts, OnPriceToggle);
        Target.CHANCE_TOGGLE.Subscribe(UntilHideStarts, OnChanceToggle);
        // Without a pool there is nothing to listen to, and each chance reads 0%.
        Data.Pool?.RevisionTargetChanged.Subscribe(UntilHideStarts, _ => UpdateChancesModel());
        UpdateChancesModel();
    }

    public override void HideStart()
    {
        base.HideStart();
        _model = null;
    }

    private void UpdateChancesModel()
    {
        // With the chance column off, no load is requested and the rows stay as they are.
        if (_model is null || _model.Settings.IsChancesDisabled)
            return;
        // The rebuild uses the chances the pool holds right after the request; a later change of
        // its revision target runs this method again.
        Data.Pool?.FireLoadRequest();
        SetData();
    }

    private void SetData()
    {
        if (_model is not { } model)
            return;
        var settings = model.Settings;
        model.TitleText = _localizationManager.Get("list_figures");
        model.ChancesText = _localizationManager.Get("chess_chance_battle");

        var figures = _fightRecordMap.Info.Figures;
        model.BuffFilters.Clear();
        foreach (var element in Enum.GetValues<ElementType>().Where(element => element != ElementType.None))
        {
            // An element gets a filter only if some figure has it, so no chip is made for an
            // unused element.
            if (figures.Any(figure => figure.Elements.Contains(element)))
                model.BuffFilters.Add(new FigureListBuffFilterModel((int)element, ElementIcon(element)));
        }

        model.Items.Clear();
        // Counts only the rows that pass the filters, so the alternating backs stay regular when
        // figures are skipped.
        int index = 0;
        foreach (var figure in figures.OrderBy(figure => (int)figure.UniquenessType).ThenBy(figure => figure.ID))
        {
            if (figure.IsSummon)
                continue;
            int price = _matchModeManager.GetActorSellPrice(figure.ID);
            if (settings.DisabledPrices.Contains(price))
                continue;
            // One enabled element is enough to keep a figure: with elements 1 and 2, switching off
            // 1 leaves it listed, and switching off both hides it. Any is false for an empty list,
            // so a figure without elements is skipped too.
            if (!figure.Elements.Any(element => !settings.DisabledBuffs.Contains((int)element)))
                continue;

            // At most one decimal is shown, so 12.34 becomes 12.3% and 5 becomes 5%. A figure
            // missing from the pool's chances reads 0%.
            string chance = settings.IsChancesDisabled
                ? ""
                : string.Format(
                    CultureInfo.InvariantCulture,
                    "{0:0.#}%",
                    Data.Pool?.ChessChances.GetValueOrDefault(figure.ID) ?? 0
                );
            var item = new FiguresListItemModel
            {
                Id = figure.ID,
                Index = index++,
                Name = _localizationManager.Get(figure.Name),
                Icon = _spriteManager.GetSprite(figure.Avatar),
                TextColor = _colorsMap[(int)figure.UniquenessType],
                UltimateIcon = _fightRecordMap.GetUltimateSprite(_fightRecordMap.ActorsMap[figure.ID].UltimateId),
                PriceText = price.ToString(CultureInfo.InvariantCulture),
                ChanceText = chance,
            };
            // A figure with no entry in the map gets no icons, and an element with no icon is left
            // out of the row.
            foreach (var element in _fightRecordMap.ElementsMap.GetValueOrDefault(figure.ID, []))
            {
                if (ElementIcon(element) is { } icon)
                    item.Buffs.Add(icon);
            }
            model.Items.Add(item);
        }
        // Announced once, after both lists are rebuilt, so the view does not read them half
        // filled.
        model.SetChanged();
    }

    /// <summary>
    /// Gives null when no effect is listed for the element.
    /// </summary>
    private AsyncSprite? ElementIcon(ElementType element) =>
        Array.Find(_fightRecordMap.Info.ElementsEffects, effect => effect.Element == element) is { } info
            ? _spriteManager.GetSprite(info.Icon)
            : null;

    private void OnChanceToggle(bool isOn)
    {
        if (_model is null)
            return;
        // The switch is on when chances are shown, while the setting records that they are off,
        // hence the negation.
        _model.Settings.IsChancesDisabled = !isOn;
        StoreSettings();
        // Switching on also asks the pool to load; switching off only needs the rows rebuilt with
        // blank chances.
        if (isOn)
            UpdateChancesModel();
        else
            SetData();
    }

    private void OnPriceToggle(int price, bool isOn) => Toggle(_model?.Settings.DisabledPrices, price, isOn);

    private void OnBuffToggle(int element, bool isOn) => Toggle(_model?.Settings.DisabledBuffs, element, isOn);

    /// <summary>
    /// The lists hold what is switched off, so turning a filter on removes its id and turning it
    /// off adds it. Checking before adding keeps each id single, so one Remove is enough to enable
    /// it again.
    /// </summary>
    private void Toggle(List<int>? disabled, int id, bool isOn)
    {
        if (disabled is null)
            return;
        if (isOn)
            disabled.Remove(id);
        else if (!disabled.Contains(id))
            disabled.Add(id);
        StoreSettings();
        SetData();
    }

    /// <summary>
    /// Uses the key that ShowStart reads, so the filters return when the window is next opened in
    /// the session.
    /// </summary>
    private void StoreSettings() =>
        _gameSettingsManager.SetSessionSetting(GameSessionKeys.FigureListSettings, _model?.Settings);
}
