namespace Game.Managers;

/// <summary>Hands out texts together with the choice of label that can draw them.</summary>
public interface ITextManager
{
    /// <summary>Takes the text itself, not a localization key.</summary>
    AsyncText GetText(string? text);
}

/// <summary>Keeps one <see cref="AsyncText"/> for each text until the language or its fonts change.</summary>
public class AsyncTextManager : Manager, ITextManager
{
    private readonly Dictionary<string, AsyncText> _texts = [];

    [Inject]
    private ILocalizationManager _localizationManager;

    private AsyncText? _emptyAsyncText;

    public override void Initialize()
    {
        base.Initialize();
        _localizationManager.LocalizationChanged.Subscribe(WhileAlive, OnLocalizationChanged);
    }

    public override void Dispose()
    {
        Clear();
    }

    public AsyncText GetText(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return _emptyAsyncText ??= new AsyncText("", _localizationManager);

        if (!_texts.TryGetValue(text, out var known))
            _texts[text] = known = new AsyncText(text, _localizationManager);
        return known;
    }

    public void Clear()
    {
        foreach (var text in _texts.Values)
            text.Dispose();
        _texts.Clear();
    }

    private void OnLocalizationChanged() => Clear();
}
