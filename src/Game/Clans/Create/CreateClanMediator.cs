/*
 * Fills the shared create and edit form with starting values, checks the name and the gold, and
 * hands the founding to a CreateClanAction. The latest action stays in _action, so that a new
 * attempt or the end of mediation can complete one that is still running. The button's state and
 * its text use the same CreatePrice that the press checks.
 */
namespace Game.UI.Windows;

/// <summary>The creation form of the clans tab. It costs gold, and the name needs three characters.</summary>
public sealed class CreateClanMediator(ClanCreateEditView target) : ClanCreateEditMediator(target)
{
    public const int MinNameLength = 3;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private ActionManager _actionManager;

    private CreateClanAction? _action;

    public int CreatePrice => _gameParams.GetParam(GameParamsKeys.PRICE_CREATE_CLAN, 100000);

    protected override void OnShow()
    {
        base.OnShow();
        _currencyManager.CHANGE_ITEMS.Subscribe(WhileShown, UpdateCreateEditButton);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        TryToCompleteAction();
    }

    protected override void CreateEditHandler()
    {
        // Trimmed before the count: two letters between spaces have length 2 and are refused.
        string name = Target.NameText.Trim();
        if (name.Length < MinNameLength)
        {
            _textNotificationManager.NotifyError("clans_name_error");
            return;
        }

        if (_currencyManager.Get(ItemType.Gold, 0) < CreatePrice)
        {
            _textNotificationManager.NotifyError("clan_create_no_gold");
            return;
        }

        TryToCompleteAction();
        // The price is fixed here, so the amount booked later is the one in force at the press.
        _action = new CreateClanAction(
            name,
            _gerb,
            (ClanType)_clanType,
            _needRating,
            _country,
            Target.DescriptionText.Trim(),
            CreatePrice
        );
        _actionManager.AddAction(_action);
    }

    protected override bool IsCreateEditButtonEnabled() => _currencyManager.Get(ItemType.Gold, 0) >= CreatePrice;

    protected override string GetCreateEditText() => PriceFormat.FormatWhite(CreatePrice);

    protected override string GetCreateEditTitleText() => Localize("clan_create_for");

    protected override void SetData(ClanCreateEditEntity entity)
    {
        _gerb = _gerbManager.DefaultGerb();
        _clanType = (int)ClanType.Open;
        _needRating = 0;
        // A missing or empty region list gives an empty country.
        _country = _initializationManager.Info.Regions?.FirstOrDefault()?.Key ?? "";
        entity.ClanDesc = "";
        entity.ClanNameTitle = Localize("clan_name");
    }

    private void TryToCompleteAction()
    {
        // An action that has already completed is left alone, which keeps its result.
        if (_action is { IsComplete: false } running)
            running.Complete(false);
        _action = null;
    }
}
