namespace Game.Tutorial;

/// <summary>
/// Maps the tutorial's three overlays to their templates in a mediator context. Mapping them again releases the views
/// that they had to new mediators: the views stay, hidden, and the next request binds them again, as the idle guide's
/// hints come and go every few seconds of a player's pause.
/// </summary>
public sealed class TutorialMediatorConfiguration(IMediatorContext context) : IConfigurable
{
    private readonly IMediatorContext _context = context;
    private readonly List<IMediatorProvider> _providers = [];

    public void Config(IContext context)
    {
        Map<TutorialCharacterInfoMediator, TutorialCharacterInfoView>(TutorialFeature.CharacterInfoPath, true);
        Map<TutorialElementsMediator, TutorialElementsView>(TutorialFeature.ElementsPath, true);
        Map<TutorialBlockMediator, TutorialBlockView>(TutorialFeature.BlockerPath, true);
    }

    /// <summary>Releases every view, and lets the next request of each mediator create it anew and bind it the released view.</summary>
    public void UnloadAll()
    {
        _providers.Clear();
        Config(_context);
        _providers.Clear();
    }

    /// <param name="immediately">Has no effect: a mediator's view loads when the mediator is first asked for.</param>
    public void Map<TMediator, TView>(string path, bool immediately)
        where TView : Component
    {
        var provider = new NotificationPrefabProvider<TView>(path, keepsView: true);
        _providers.Add(provider);
        _context.MapSingleton(typeof(TMediator), typeof(TView), provider);
    }
}
