/*
 * Fills the bubble with an element's name, icon and one row per tier, lighting the tier whose
 * level equals ActiveLevel. While it is shown, the view is linked under a UI key, which HideStart
 * releases.
 */
namespace Game.UI.PopupMenu;

/// <summary>Explains an element: what each of its tiers needs and does, with the one that is reached lit.</summary>
public sealed class BuffInfoMenuMediator : BuffInfoBaseMenuMediator<BuffInfoMenuView, BuffInfoMenuData>
{
    public const string kPlaceholderGray = "placeholder_gray";
    public const string kPlaceholderYellow = "placeholder_yellow";

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private UILinkStorageManager _uiLinkStorageManager;

    protected override void ShowStart()
    {
        base.ShowStart();
        // With no tier reached, the first one supplies the heading: for levels 1 to 3 and
        // ActiveLevel 0, tier 1 names the bubble and all rows stay gray. An empty InfoList would
        // throw here.
        var shown = Array.Find(Data.InfoList, IsActive) ?? Data.InfoList[0];
        Target.SetData(
            _localizationManager.Get(shown.Name),
            _spriteManager.GetSprite(shown.Icon),
            Data.InfoList.Select(TierRow)
        );
        Target.Node.Position = Data.Position + Data.PositionDelta;
        _uiLinkStorageManager.Link(UILinkKey.BuffInfoMenuView, Target);
    }

    protected override void HideStart()
    {
        base.HideStart();
        _uiLinkStorageManager.Unlink(UILinkKey.BuffInfoMenuView);
    }

    private bool IsActive(ElementEffectInfo tier) => tier.Level == Data.ActiveLevel;

    private BuffInfoMenuTextEntity TierRow(ElementEffectInfo tier) =>
        new(
            _localizationManager.Describe(tier),
            $"x{tier.Count}",
            _spriteManager.GetSprite(IsActive(tier) ? kPlaceholderYellow : kPlaceholderGray)
        );
}
