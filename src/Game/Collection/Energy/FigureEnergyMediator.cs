/*
 * Keeps the row of card experience up to date while it is shown and opens an info menu when a
 * potion is tapped. OnShow creates the model, fills it and binds the view; later currency actions
 * of type CardExp run SetData again, which rebuilds the values and signals the change. OnHide
 * drops the model, and SetData does nothing without one.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>
/// The row of card experience at the top of the figures tab, one potion per class. A tap names the class's potion and
/// says what it is for.
/// </summary>
public sealed class FigureEnergyMediator(FigureEnergyView view) : MediatorBase
{
    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private IMenuManager _menuManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private UILinkStorageManager _uiLinkStorageManager;

    private FigureEnergyModel? _model;

    protected override void OnShow()
    {
        // The model must exist before SetData runs, or that call returns early and the row is
        // bound without values.
        _model = new FigureEnergyModel { NullValue = "0" };
        _currencyManager.ITEM_ACTION.Subscribe(WhileShown, OnItemAction);
        SetData();
        view.Bind(_model, WhileShown);
        view.ON_CLICK.Subscribe(WhileShown, OnClick);
        // Publishes the frame effect under a key for as long as the row is shown; OnHide unlinks
        // the same key.
        _uiLinkStorageManager.Link(
            UILinkKey.LobbyWindowView_FiguresEnergyView_FrameEffectComponent,
            view.FrameEffectComponent
        );
    }

    protected override void OnHide()
    {
        _uiLinkStorageManager.Unlink(UILinkKey.LobbyWindowView_FiguresEnergyView_FrameEffectComponent);
        _model = null;
        // The menu is placed at a potion of this row, so it is closed along with it.
        _menuManager.Hide(MenuId.HeroEnergyInfoMenu);
    }

    private void SetData()
    {
        if (_model is null)
            return;
        // Cleared first, so a class that is no longer among the currency's params falls back to
        // NullValue and does not keep its old number.
        _model.EnergyValues.Clear();
        foreach (int uniqueness in _currencyManager.GetParams(ItemType.CardExp))
        {
            _model.EnergyValues[uniqueness] = _currencyManager
                .Get(ItemType.CardExp, uniqueness)
                .ToString(CultureInfo.InvariantCulture);
        }
        // The dictionary itself signals nothing, so one call after the loop announces the whole
        // new set.
        _model.SetChanged();
    }

    /// <summary>
    /// Other currencies are ignored; a CardExp action rereads all classes, not just the one that
    /// moved.
    /// </summary>
    private void OnItemAction(CurrencyItemActionData action)
    {
        if (action.Type == ItemType.CardExp)
            SetData();
    }

    /// <summary>
    /// The index selects both the title and the stars: 3 gives the key "exp_potion_3" and the
    /// sprite name formatted with 3. The help text is the same for every class.
    /// </summary>
    private void OnClick(int index, Node placeholder) =>
        _menuManager.Show(
            MenuId.HeroEnergyInfoMenu,
            new HeroEnergyInfoMenuData
            {
                ArrowType = GeneralInfoMenuArrowType.TopCenter,
                TextType = GeneralInfoMenuTextType.Center,
                Position = placeholder.Position,
                Text = _localizationManager.Get("hero_exp_help"),
                TitleText = _localizationManager.Get(
                    string.Format(CultureInfo.InvariantCulture, "exp_potion_{0}", index)
                ),
                StarsImage = _spriteManager.GetSprite(
                    string.Format(CultureInfo.InvariantCulture, GUIConstants.UniquenessSpriteFormat, index)
                ),
            }
        );
}
