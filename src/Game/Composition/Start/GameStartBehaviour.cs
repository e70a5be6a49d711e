namespace Game.UI;

/// <summary>
/// The game's start component: sets the device up, installs the scene into the context, and hands over to the application
/// flow. At quit it disposes the context.
/// </summary>
/// <param name="hostServices">What the host adds to the context: the settings, and any replacement of a default.</param>
public sealed class GameStartBehaviour(params object[] hostServices) : EngineStartBehaviour
{
    private const int SmallMemoryMegabytes = 1024;

    public OneListener INITIALIZED { get; } = new();
    public bool Initialized { get; private set; }

    protected override void OnCreate()
    {
        LoggerExtension.Init(LoggerDebugType.SandboxThread);
        int memory = Device.Current.MemoryMegabytes;
        bool isSlow = memory <= SmallMemoryMegabytes || BundleRuntimeUtils.IsSlowProcessor;
        Application.TargetFrameRate = isSlow ? 30 : 60;
        base.OnCreate();
    }

    protected override MVC.GameContext ContextFactory() => new Game.GameContext();

    protected override void PreinitializeContext(MVC.GameContext context)
    {
        var connectionSettings = Node.Require<NetConnectionSettingsProvider>();
        connectionSettings.Init();
        context
            .Install([.. Node.GetAllInChildren<Component>(includeInactive: true).Where(IsGameComponent)])
            .Install(new Link(connectionSettings, typeof(INetConnectionSettingsProvider)))
            .Install(hostServices);

        if (Defines.OFFLINE_MODE)
            new StorageDataManager().ChangeSubPath(OfflineServerRequestManager.StorageFolder);
    }

    protected override void PostInitializeContext(MVC.GameContext context)
    {
        Initialized = true;
        INITIALIZED.Invoke();
        context.Require<NetConnection>().IsNeedToProcessPackets = true;
        context.Require<AppStateManager>().SwitchToState(AppState.PrivacyPolicy);
    }

    protected override void OnApplicationQuit()
    {
        // Apart, so that a failing listener cannot keep the storage from finishing its writes.
        LogConsole.Guard(() => Context?.Get<EngineApplicationBehaviour>()?.FireApplicationQuit());
        LogConsole.Guard(() => Context?.Dispose());
    }

    /// <summary>The toolkit's widgets are of no use to the context.</summary>
    private static bool IsGameComponent(Component component)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            if (type.Namespace == typeof(Canvas).Namespace)
                return false;
        }

        return true;
    }
}
