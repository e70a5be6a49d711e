namespace Game.UI.Windows;

/// <summary>The edit form of the own clan. It starts from the window's data, which keeps the player's changes.</summary>
public sealed class ClanEditMediator(ClanCreateEditView target, ClanEditWindowData data)
    : ClanCreateEditMediator(target)
{
    [Inject]
    private ClanManager _clanManager;

    protected override void CreateEditHandler()
    {
        _clanManager.EditClan(_gerb, (ClanType)_clanType, _needRating, _country, Target.DescriptionText.Trim());
        _windowsManager.Back(WindowId.CLAN_EDIT);
    }

    protected override bool IsCreateEditButtonEnabled() => true;

    protected override string GetCreateEditText() => Localize("save");

    protected override string GetCreateEditTitleText() => "";

    /// <summary>A closed clan shows as invite-only, the nearer of the two types offered.</summary>
    protected override void SetData(ClanCreateEditEntity entity)
    {
        if (string.IsNullOrEmpty(_country))
            _country = data.CountryKey;
        _gerb = data.Gerb;
        _clanType = data.ClanType == ClanType.Open ? 0 : 1;
        _needRating = data.Rating;
        entity.ClanDesc = data.Description;
        entity.ClanNameTitle = data.Name;
    }

    protected override void OnGerbChanged(string gerb) => data.Gerb = gerb;

    protected override void OnRegionChanged(string region) => data.CountryKey = region;

    protected override void OnTypeChanged(int type) => data.ClanType = (ClanType)type;

    protected override void OnRatingChanged(long rating) => data.Rating = rating;

    protected override void OnDescriptionChanged(string description) => data.Description = description;
}
