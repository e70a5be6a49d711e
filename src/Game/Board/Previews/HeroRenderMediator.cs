/*
 * Stands a single hero on the stage's first place and plays its animation at each interval.
 * SetHero swaps the hero by returning the old view to the pool before it takes a new one, and
 * hiding returns the last. It needs the stage, so it must be called while the preview is shown.
 */
namespace Game.UI;

/// <summary>Shows one hero, who cheers every few seconds.</summary>
public sealed class HeroRenderMediator : BaseUnitRenderMediator
{
    private const int kHeroLevelCampaignEnemy = 3;
    private const int kHeroLevelDefault = 1;
    private const int kHeroPlaceholder = 1;
    private const float kHeroAnimationDelay = 5;
    private const string kHeroAnimationName = "Win";

    [Inject]
    private InitializationManager _initializationManager;

    private Exhibit? _hero;

    protected override float UnitAnimationRepeatTime => kHeroAnimationDelay;

    protected override Node? ActivePlaceholder => RenderComponent.GetUnitPlaceholder(kHeroPlaceholder);

    public void SetHero(int id, bool isCampaignEnemy)
    {
        RemoveHero();
        if (ActivePlaceholder is { } placeholder)
            _hero = Place(CreateHero(id, isCampaignEnemy ? kHeroLevelCampaignEnemy : kHeroLevelDefault), placeholder);
    }

    protected override void OnHide()
    {
        // The base call drops the stage, so the removal after it works from the exhibit alone.
        base.OnHide();
        RemoveHero();
    }

    protected override UnitHandler[] CreateHandlers(HandlerMetadata metadata) =>
        ObjectHandlers.ForHero(metadata, _inject);

    protected override void PlayRandomUnitAnimation()
    {
        if (_hero is not null)
            PlayUnitAnimation(_hero.Model, kHeroAnimationName);
    }

    private ObjectModel CreateHero(int heroId, int level)
    {
        var hero = _initializationManager.Info.Heroes.First(hero => hero.ID == heroId);
        var model = new ObjectModel(heroId, new ChessRecord(hero, 0, null, hero.Prefab), isUnit: true);
        InitObjectModel(model, level);
        // Set before the model reaches Place, where handlers read their slots on subscribing.
        model.Set(DataType.HeroScale, hero.Scale);
        return model;
    }

    private void RemoveHero()
    {
        if (_hero is not null)
            Remove(_hero);
        // Cleared so that hiding after a removal does not return the same view to the pool twice.
        _hero = null;
    }
}
