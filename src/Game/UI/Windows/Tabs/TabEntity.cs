namespace Game.UI;

/// <summary>One tab of a window. Its content is loaded and its mediator created when it is first selected.</summary>
public sealed class TabEntity(string prefabPath, string titleKey, Func<AsyncTabItemMediator> createMediator)
{
    public string PrefabPath => prefabPath;

    public string TitleKey => titleKey;

    public AsyncTabItemMediator? Mediator { get; private set; }

    public AsyncTabItemView? View { get; set; }

    public bool IsReady => Mediator is not null && View.IsAlive();

    public AsyncTabItemMediator GetOrCreateMediator(IInject inject) => Mediator ??= inject.Injected(createMediator());
}
