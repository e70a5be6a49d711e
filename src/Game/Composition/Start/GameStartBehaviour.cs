namespace Game.UI;

/// <summary>
/// The game's start component: sets the device up, installs the scene into the context, and hands over to the application
/// flow. At quit it disposes the context.
/// </summary>
/// <param name="hostServices">What the host adds to the context: the settings, and any replacement of a default.</param>
public sealed class GameStartBehaviour(params object[] hostServices) : EngineStartBehaviour
{
    private const int FrameRate = 60;
    private const int SlowFrameRate = 30;
    private const int SmallMemoryMegabytes = 1024;
    private const int TinyMemoryMegabytes = 512;

    private readonly OneListener _initializedListener = new();

    public OneListener INITIALIZED => _initializedListener;
    public bool Initialized { get; private set; }

    protected override void OnCreate()
    {
        LoggerExtension.Init(LoggerDebugType.SandboxThread);
        ConfigureDevice();
        base.OnCreate();
    }

    /// <summary>Chooses the frame rate and the texture quality once, from the machine's memory and processor.</summary>
    public static void ConfigureDevice()
    {
        int memoryMegabytes = Device.Current.MemoryMegabytes;
        QualitySettings.VSyncCount = 0;
        Application.TargetFrameRate = FrameRate;
        if (memoryMegabytes <= SmallMemoryMegabytes)
            Application.TargetFrameRate = SlowFrameRate;
        if (memoryMegabytes <= TinyMemoryMegabytes || BundleRuntimeUtils.IsSuperSlowProcessor)
            QualitySettings.GlobalTextureMipmapLimit = 1;
        if (BundleRuntimeUtils.IsSlowProcessor)
            Application.TargetFrameRate = SlowFrameRate;
    }

    protected override MVC.GameContext ContextFactory() => new Game.GameContext();

    protected override void AddBehaviours() { }

    protected override void PreinitializeContext(MVC.GameContext context)
    {
        Initialized = false;
        Screen.SleepTimeout = 0;
        Screen.SleepTimeout = Screen.NeverSleep;
        Application.BackgroundLoadingPriority = LoadingPriority.Low;
        Application.RunInBackground = true;

        // The layers went in under their interface with the application; here they, the shade and every other
        // component of the scene go in again under their own types.
        if (Node.Get<DarkPopupComponent>() is { } darkPopup)
            context.Install(darkPopup);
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
        _initializedListener.Invoke();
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
