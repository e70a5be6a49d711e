using Protocol.Packets;

namespace Game.Managers;

/// <summary>Keeps the configuration that the server sends after log-in.</summary>
public class InitializationManager : Manager
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private TimeFormatManager _timeFormatManager;

    private BasicInfo? _info;

    /// <summary>Fires before the record maps are filled, so listeners must not read them at once.</summary>
    public OneListener INITIALIZED { get; } = new();

    public BasicInfo Info => _info ?? throw new InvalidOperationException("The configuration has not arrived yet.");

    /// <summary>Whether the configuration has this hero; before it has arrived, nothing can be said against one.</summary>
    public bool HasHero(int id) => _info is null || _info.Heroes?.Any(hero => hero.ID == id) == true;

    public override void Initialize()
    {
        base.Initialize();
        _timeFormatManager.Localization = _localizationManager;
    }

    public void Parse(BasicInfo data)
    {
        _info = data;
        INITIALIZED.Invoke();
    }
}
