/*
 * Runs the clan form: it holds the chosen values in fields, mirrors them as text in one
 * ClanCreateEditEntity and pushes that to the view. On showing, the derived class supplies the
 * starting values through SetData, and the shared texts are built from them. After that, a view
 * event changes a field, refreshes the entity and the view, then calls an On...Changed hook so
 * that the derived class can store the change. The emblem and the region come back from chooser
 * windows through callbacks.
 */
namespace Game.UI.Windows;

/// <summary>What the creation and the edit form share: the emblem, the type, the rating needed, the region and the text.</summary>
public abstract class ClanCreateEditMediator(ClanCreateEditView target) : ClanBaseMediator<ClanCreateEditView>(target)
{
    [Inject]
    protected GameParams _gameParams;

    [Inject]
    protected ITextNotificationManager _textNotificationManager;

    [Inject]
    protected GerbManager _gerbManager;

    [Inject]
    protected InitializationManager _initializationManager;

    [Inject]
    protected IWindowsManager _windowsManager;

    [Inject]
    protected ISpriteManager _spriteManager;

    /// <summary>The types offered: Open and Invite. Closed never is.</summary>
    protected readonly string[] _clanTypes = ["clan_type_0", "clan_type_2"];

    /// <summary>
    /// These lifetimes are handed to OpenChooser and are separate from WhileShown, so UnMediate has
    /// to end them itself.
    /// </summary>
    private readonly SerialLifetime _regionChoice = new();
    private readonly SerialLifetime _gerbChoice = new();
    /// <summary>
    /// An index into _clanTypes, not the number in the key: 1 stands for "clan_type_2".
    /// </summary>
    protected int _clanType;
    protected long _needRating;
    protected string _country = "";
    protected string _gerb = "";
    protected ClanCreateEditEntity _entity = new();

    public int MaxRating => _gameParams.GetParam(GameParamsKeys.MAX_CLAN_RATING, 1000);

    protected override void OnShow()
    {
        base.OnShow();
        Target.CREATE_EDIT.Subscribe(WhileShown, CreateEditHandler);
        Target.CHANGE_GERB.Subscribe(WhileShown, OnChangeGerb);
        Target.CLAN_TYPE.Subscribe(WhileShown, OnClanType);
        Target.COUNTRY.Subscribe(WhileShown, OnCountry);
        Target.LEVEL_NEEDED.Subscribe(WhileShown, OnLevelNeeded);
        Target.SUBMIT_LEVEL.Subscribe(WhileShown, OnSubmitLevel);
        // Selecting the field ignores the text passed along and shows the stored rating again,
        // which drops typed text that was not submitted.
        Target.SELECT_LEVEL.Subscribe(WhileShown, _ => SetRating(_needRating));
        Target.DESCRIPTION.Subscribe(WhileShown, OnDescription);
        _entity = new ClanCreateEditEntity();
        // Must run before the lines below: it fills _gerb, _clanType, _needRating and _country,
        // from which they make their texts. It also has to set ClanNameTitle and ClanDesc, which
        // nothing else in this method sets.
        SetData(_entity);
        _entity.ClanNameDefault = Localize("clan_name_help");
        _entity.ClanFlagTitle = Localize("clan_flag");
        _entity.ChangeFlag = Localize("edit");
        _entity.ClanTypeTitle = Localize("clan_type");
        _entity.RatingNeededTitle = Localize("clans_population_needed");
        _entity.CountryTitle = Localize("clan_region_select");
        _entity.ClanDescDefault = Localize("clan_descripion_text");
        _entity.ClanDescTitle = Localize("clan_descripion");
        _entity.Gerb = _gerbManager.Get(_gerb);
        _entity.ClanType = TypeText();
        _entity.RatingNeeded = PriceFormat.FormatWhite(_needRating);
        SetCountryTexts(_country);
        UpdateCreateEditButton();
    }

    public override void UnMediate()
    {
        base.UnMediate();
        _regionChoice.End();
        _gerbChoice.End();
    }

    protected abstract void CreateEditHandler();

    protected abstract bool IsCreateEditButtonEnabled();

    protected abstract string GetCreateEditText();

    protected abstract string GetCreateEditTitleText();

    protected abstract void SetData(ClanCreateEditEntity entity);

    /// <summary>
    /// The five hooks do nothing by default. ClanEditMediator overrides them to copy each change
    /// into the window's data.
    /// </summary>
    protected virtual void OnGerbChanged(string gerb) { }

    protected virtual void OnRegionChanged(string region) { }

    protected virtual void OnTypeChanged(int type) { }

    protected virtual void OnRatingChanged(long rating) { }

    protected virtual void OnDescriptionChanged(string description) { }

    /// <summary>
    /// Asks the derived class for the button's texts and state again, then pushes the whole entity.
    /// OnShow ends with it, so this is also the first time the view gets its data.
    /// </summary>
    protected void UpdateCreateEditButton()
    {
        _entity.CreateEditText = GetCreateEditText();
        _entity.CreateEditTitleText = GetCreateEditTitleText();
        _entity.IsCreateEditButtonEnabled = IsCreateEditButtonEnabled();
        Target.SetData(_entity);
    }

    /// <summary>The region's name, cut to 12 characters and an ellipsis from 14 on; a key that no region has reads as unknown.</summary>
    protected string RegionName(string key)
    {
        // Without a Regions list the result is null as well, so the name reads as unknown instead
        // of failing.
        var region = _initializationManager.Info.Regions?.FirstOrDefault(region => region.Key == key);
        return region is null
            ? Localize("clan_region_unknown")
            : ClanRegionWindowMediator.Cut(Localize(string.Format(RegionMap.NameFormat, region.Key)));
    }

    /// <summary>
    /// The clamp keeps an index outside the offered types from throwing; 5 would show the last
    /// type.
    /// </summary>
    private string TypeText() => Localize(_clanTypes[Math.Clamp(_clanType, 0, _clanTypes.Length - 1)]);

    private void SetCountryTexts(string key)
    {
        _entity.Country = RegionName(key);
        _entity.FlagIcon = _spriteManager.GetSprite(string.Format(RegionMap.IconFormat, key));
    }

    private void OnClanType(bool isNext)
    {
        // The choice wraps at both ends: with two types, next from 1 gives 2 and so 0, while
        // previous from 0 gives -1 and so 1.
        int next = _clanType + (isNext ? 1 : -1);
        _clanType =
            next < 0 ? _clanTypes.Length - 1
            : next >= _clanTypes.Length ? 0
            : next;
        _entity.ClanType = TypeText();
        Target.SetData(_entity);
        OnTypeChanged(_clanType);
    }

    private void OnLevelNeeded(bool isMore, int step)
    {
        // Steps from what the label shows, so a number typed but not yet submitted counts. Text
        // that is no number, or a value outside the int range such as 3000000000, counts as 0.
        long shown =
            SearchAdvancedPropertiesMediator.TryReadNumber(Target.ShownRating, out long value)
            && value is >= int.MinValue and <= int.MaxValue
                ? value
                : 0;
        SetRating(SearchAdvancedPropertiesMediator.StepAround(shown, isMore ? step : -step, MaxRating));
    }

    private void OnSubmitLevel(string text) =>
        SetRating(SearchAdvancedPropertiesMediator.TryReadNumber(text, out long value) ? value : 0);

    private void SetRating(long value)
    {
        // With a maximum of 1000, 1200 becomes 1000 and -50 becomes 0. Math.Clamp throws if the
        // maximum is below zero.
        _needRating = Math.Clamp(value, 0, MaxRating);
        _entity.RatingNeeded = PriceFormat.FormatWhite(_needRating);
        Target.SetData(_entity);
        OnRatingChanged(_needRating);
    }

    private void OnDescription(string text)
    {
        // The view already shows this text, so nothing is pushed. The entity must still keep it,
        // or the next SetData for another field would put the old description back.
        _entity.ClanDesc = text;
        OnDescriptionChanged(text);
    }

    private void OnChangeGerb()
    {
        var data = new ClanGerbWindowData { Gerb = _gerb };
        _windowsManager.OpenChooser(WindowId.CLAN_GERB, data, data.GerbSelected, _gerbChoice, OnGerbSelected);
    }

    private void OnGerbSelected(string gerb)
    {
        _gerb = gerb;
        _entity.Gerb = _gerbManager.Get(gerb);
        Target.SetData(_entity);
        OnGerbChanged(gerb);
    }

    private void OnCountry()
    {
        var data = new ClanRegionWindowData { CountryKey = _country };
        _windowsManager.OpenChooser(WindowId.CLAN_REGION, data, data.OnRegionSelected, _regionChoice, OnRegionSelected);
    }

    private void OnRegionSelected(string key)
    {
        // The field changes first because the next opening of the chooser starts from it; the hook
        // runs last, once the form shows the choice.
        _country = key;
        SetCountryTexts(key);
        Target.SetData(_entity);
        OnRegionChanged(key);
    }
}
